using System.Diagnostics;
using Engine.Hosting;
using Engine.Resources;
using Engine.UI.Building;
using Kelvo;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace MatchBench;

/// <summary>
/// The substitution pop-up, the heaviest effect: two cards, each filming its own footballer into a 512 texture.
/// Prints what opening it costs (two cards and two footballers made, dressed and posed) and the frame cost while it
/// shows, beside the same screen's frames with no pop-up, headless and, with a display, in a window (drawing included).
/// </summary>
internal static class SubstitutionPopUpBench
{
    private const int Runs = 30;
    private const int FramesShown = 120;

    public static void Run()
    {
        Print("headless", new HeadlessHost());
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) Console.WriteLine("  window: no display (run under xvfb-run -a)");
        else Print("window 540x960", new WindowHost("substitution pop-up bench", 540, 960, targetFrameRate: 0));
    }

    private static void Print(string label, Host host)
    {
        using (host)
        {
            Templates.Instantiate(ConfigManager.TemplatePath);
            GameTheme.Apply();
            var presenter = Templates.Instantiate(MatchEffectsPresenterTemplate.Path, UiNode.Canvas("Screen").Object)!.GetComponent<MatchEffectsPresenter>()!;
            var player = OutfieldPlayer();
            var empty = Frames(host, FramesShown);
            var opening = new List<double>();
            var shown = new List<double>();
            long shownBytes = 0;
            for (var run = -1; run < Runs; run++)
            {
                presenter.ClearDummies();
                host.Step(HeadlessHost.FrameSeconds);
                var watch = Stopwatch.StartNew();
                presenter.ShowMatchEffect(MatchEffect.SUBSTITUTION, 4f, player, player, false, true);
                host.Step(HeadlessHost.FrameSeconds);
                var opened = watch.Elapsed.TotalMilliseconds;
                var before = GC.GetAllocatedBytesForCurrentThread();
                var frames = Frames(host, FramesShown);
                if (run < 0) continue;
                shownBytes += GC.GetAllocatedBytesForCurrentThread() - before;
                opening.Add(opened);
                shown.AddRange(frames);
            }
            Console.WriteLine($"  {label}: opening (the call and its first frame) median {Median(opening):0.00} ms, slowest {opening.Max():0.00} ms");
            Console.WriteLine($"    frames while it shows: median {Median(shown):0.000} ms, slowest {shown.Max():0.00} ms, "
                              + $"{shownBytes / (double)shown.Count:0} bytes allocated a frame; with no pop-up: median {Median(empty):0.000} ms");
            host.Shutdown();
        }
    }

    private static List<double> Frames(Host host, int count)
    {
        var times = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            var watch = Stopwatch.StartNew();
            host.Step(HeadlessHost.FrameSeconds);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    private static double Median(List<double> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    /// <summary>An outfield player of the shipped squad, with his looks, rarity and skills.</summary>
    private static MatchPlayer OutfieldPlayer()
    {
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "players.json")));
        return MatchPlayer.PlayerFromToken(reply["data"]!["players"]!.First(p => p["is_gk"]?.Value<bool>() != true));
    }
}
