/*
 * Steps a host by hand and times how long a full page of slots waits for its pictures. Run builds
 * one canvas of face slots and a full-body card, then goes through the same page loop for two
 * cases: clear, settle, order, and step frames until no slot lacks a RenderTexture. One Stopwatch
 * serves everything and is restarted for each page and each idle frame. Player varies a shared
 * appearance to make the faces, and Print reduces a list of times to its median and slowest.
 */
using System.Diagnostics;
using Engine.Hosting;
using Engine.Resources;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace Graphics.Bench;

/// <summary>
/// The faces of one page through the portrait studio: 40 face slots order their pictures at once, as a page's
/// list does when it is shown, and frames run until every slot has its picture; then the page changes (the studio
/// clears) and the next page orders again. Measured with the studio still showing faces from the page before, and
/// after a full-body picture, whose change of view makes the first face wait for the frame's end.
/// </summary>
internal static class StudioBench
{
    private const int Faces = 40;
    private const int Pages = 30;

    public static void Run(bool windowed)
    {
        using Host host = windowed ? new WindowHost("studio bench", targetFrameRate: 0) : new HeadlessHost();
        Templates.Instantiate(ConfigManager.TemplatePath);
        var studio = PhotoShoot.Instance;
        var players = Enumerable.Range(1, 12).Select(Player).ToList();
        var screen = UiNode.Canvas("Page");
        var slots = new List<PhotoShootRequester>();
        // Eight columns, 130 units apart and centred on the canvas: slot 0 sits at (-455, -260),
        // slot 39 at (455, 260).
        for (var i = 0; i < Faces; i++)
            screen.Child($"Face{i}", node => PhotoShootRequesterNode.Build(node.Size(120, 120).At(i % 8 * 130 - 455, i / 8 * 130 - 260),
                PlayerModel.ViewModes.HEAD, withBackground: true, slots.Add));
        var fullBody = UiNode.Create("Card", screen.Object).Size(400, 400);
        PhotoShootRequesterNode.Build(fullBody, PlayerModel.ViewModes.FULL, withBackground: false);
        var card = fullBody.Get<PhotoShootRequester>();
        void Frame() => host.Step(HeadlessHost.FrameSeconds);
        for (var i = 0; i < 10; i++) Frame();

        var watch = new Stopwatch();
        foreach (var afterFullBody in new[] { false, true })
        {
            var frames = new List<double>();
            var pages = new List<double>();
            var during = new List<double>();
            // The first three pages run in full but are dropped before recording, so start-up
            // costs stay out of the 30 kept.
            for (var page = 0; page < Pages + 3; page++)
            {
                studio.ClearCache();
                // The wait below ends once no slot's RenderTexture is null, so a slot still
                // holding its old picture would count as served at once.
                foreach (var slot in slots) slot.ReleaseRenderTexture();
                Frame();
                Frame();
                if (afterFullBody)
                {
                    card.SetTexture(players[page % players.Count], true);
                    while (card.RenderTexture is null) Frame();
                }
                var frameTimes = new List<double>();
                watch.Restart();
                // Twelve players fill 40 slots, so each page repeats faces three or four times;
                // adding the page number shifts who sits where.
                for (var i = 0; i < Faces; i++) slots[i].SetTexture(players[(i + page) % players.Count], true);
                while (slots.Exists(s => s.RenderTexture is null))
                {
                    // A frame is timed as a difference, because the running watch also gives the
                    // page's total, orders included.
                    var start = watch.Elapsed.TotalMilliseconds;
                    Frame();
                    frameTimes.Add(watch.Elapsed.TotalMilliseconds - start);
                }
                var total = watch.Elapsed.TotalMilliseconds;
                if (page < 3) continue;
                frames.Add(frameTimes.Count);
                pages.Add(total);
                during.AddRange(frameTimes);
            }
            var label = afterFullBody ? "after a full-body picture" : "studio already showing faces";
            frames.Sort();
            Console.WriteLine($"40 faces of one page, {label}: {frames[frames.Count / 2]:0} frames (most {frames[^1]:0}) over {Pages} pages");
            Print($"40 faces of one page, {label}, ordering to last picture", pages);
            // If the orders fill every slot themselves, no frame is timed, and Print would fail on
            // an empty list.
            if (during.Count > 0) Print($"40 faces of one page, {label}, frame cost meanwhile", during);
            else Console.WriteLine($"40 faces of one page, {label}: every picture came inside its order, no frame needed");
        }
        var idle = new List<double>();
        for (var i = 0; i < 60; i++)
        {
            watch.Restart();
            Frame();
            idle.Add(watch.Elapsed.TotalMilliseconds);
        }
        Print("40 faces of one page, a frame once they are all shown", idle);
        host.Shutdown();
    }

    /// <summary>
    /// Parses the appearance anew for each call, so one player's edits never reach another; n = 7
    /// gives rarity 0 and facial hair 3.
    /// </summary>
    private static Player Player(int n)
    {
        var looks = JObject.Parse(DressingBench.Appearance);
        looks["head_type"] = n;
        looks["hair_style"] = n;
        looks["facial_hair"] = n % 4;
        return new Player { rarity = n % 7, appearance = PlayerAppearance.FromJToken(looks) };
    }

    /// <summary>
    /// Sorts the caller's list in place and needs at least one time; an even count takes the upper
    /// of the two middle ones.
    /// </summary>
    private static void Print(string label, List<double> times)
    {
        times.Sort();
        Console.WriteLine($"{label}: median {times[times.Count / 2]:0.00} ms, slowest {times[^1]:0.00} ms, over {times.Count}");
    }
}
