/*
 * Runs the real tactics screens on a headless host against canned HTTP replies and measures single
 * frames. Main opens the tactics page, measures it at rest and under a drag, then opens the live
 * dialog on the same host and drags there. OpenTactics has to come first, since it installs the
 * transport and the templates. Drag plays the finger through the host's pointer calls and hands
 * its moves to Measure, which steps and times the frames.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Device;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;
using Engine.UI;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace LineupBench;

/// <summary>
/// The line-up slide of the tactics screen, headless, with a squad of 46 (the tactics fixture and 28 more, so that
/// 30 wait in the list): the frame cost at rest, and while a starter is dragged over the pitch, every one of its 27 boxes
/// showing, the pointer passing each box in turn; then the same drag of a bench player in the in-match tactics dialog.
/// Prints the median and slowest frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int SquadSize = 46;
    private const int FramesPerBox = 6;
    /// <summary>
    /// Odd, so that index Runs / 2 (2 of 0 to 4) is the true middle run.
    /// </summary>
    private const int Runs = 5;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-lineup-bench-{Guid.NewGuid():N}");
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its data folder.
            using var host = new HeadlessHost(dataFolder: folder);
            var slide = OpenTactics(host);
            Console.WriteLine($"Line-up slide, headless, {SquadSize} players ({slide.tacticsList.listData.Count} in the list), median of {Runs} runs:");
            // Runs are ordered by their median and the middle one is printed whole: its slowest
            // frame and bytes belong to that run and are not medians themselves.
            var rest = Enumerable.Range(0, Runs).Select(_ => Measure(host, 120, _ => { })).OrderBy(r => r.Median).ToList()[Runs / 2];
            Print("at rest", rest);
            // The last argument is read only after the long press, when Drag asks whether the
            // slide has really picked a player up.
            var drags = Enumerable.Range(0, Runs).Select(_ => Drag(host, slide.tacticsField, Kelvo.MatchPlayer.FieldPositions.GK, () => slide._draggedObject is not null))
                .OrderBy(r => r.Median).ToList();
            Print($"dragging over {slide.tacticsField.fieldPositions.Count} boxes", drags[Runs / 2]);
            var live = OpenLiveTactics(host);
            var liveDrags = Enumerable.Range(0, Runs).Select(_ => Drag(host, live.tacticsField, Kelvo.MatchPlayer.FieldPositions.SUB1, () => live._draggedObject is not null))
                .OrderBy(r => r.Median).ToList();
            Print("live tactics, dragging a bench player over the boxes", liveDrags[Runs / 2]);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    private static Tactics_Slide OpenTactics(HeadlessHost host)
    {
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "tactics.json")));
        var players = (JArray)reply["data"]!["players"]!;
        for (var i = players.Count; i < SquadSize; i++)
        {
            // Reserves copy the first 18 players in turn: i = 18 copies player 0, i = 45 copies
            // player 9. Without the deep clone, the new id and empty position would overwrite the
            // player copied from.
            var reserve = (JObject)players[i % 18].DeepClone();
            reserve["id"] = 8000 + i;
            reserve["field_position"] = "";
            players.Add(reserve);
        }
        var transport = new FakeHttpTransport().ReplyJson(Tactics_Page.GetTacticsPath, reply.ToString());
        foreach (var path in new[] { TacticsField.SetPlayersPosPath, TacticsField.SetFullLineupPath, DeltaDNAEventHelper.SendEventPath })
            transport.ReplyJson(path, """{"data":{"success":true}}""");
        // Set before the page is shown, so that its first request already meets the canned
        // replies.
        APICallManager.Transport = transport;
        Templates.Instantiate(ConfigManager.TemplatePath);
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.MarkEventAsCompleted(done);
        PageManager.Instance.ShowPage(PageState.Page_Tactics);
        // The null-conditional chain keeps this false while the page, its component or its slide
        // is missing; an empty player list counts as not loaded too.
        host.RunUntil(() => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Tactics_Page>()?.tacticsSlide is { _playersList.Count: > 0 });
        host.Advance(2f);
        return PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Tactics_Page>()!.tacticsSlide;
    }

    /// <summary>The in-match dialog over a bare engine holding a generated live match of the tactics fixture's squad.</summary>
    private static Tactics OpenLiveTactics(HeadlessHost host)
    {
        var club = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "tactics.json")))["data"]!;
        // Both sides are copies of one squad, so only the club id and name tell them apart.
        var home = new JObject { ["id"] = 1, ["name"] = "Home", ["players"] = club["players"]!.DeepClone() };
        var away = new JObject { ["id"] = 2, ["name"] = "Away", ["players"] = club["players"]!.DeepClone() };
        var match = LocalServer.Match.MatchGenerator.Generate(1, home, away, new LocalServer.Match.MatchOptions(Language: "en", Knockout: false, MatchType: "l"));
        var engine = new Engine.Scene.SceneObject("Match").AddComponent<MatchController>();
        engine.SetMatch(new JObject { ["data"] = new JObject { ["match_type"] = "l", ["match"] = match, ["is_live"] = false } }, 1);
        engine.matchRunningType = MatchRunningType.LIVEMATCH;
        // Matches the home side's id above, which makes the home club the user's own.
        DataManager.Instance.SetClubId(1);
        ConfigManager.Instance!.modalConfig.PopLiveTactics(engine, false);
        host.RunFrames(3);
        return Modal.Instance.CurrentContent!.GetComponent<Tactics>()!;
    }

    // Lifts the player of a box, passes every box, and drops him back in his own (no change, nothing sent).
    private static (double Median, double Slowest, double Bytes) Drag(HeadlessHost host, TacticsField field, Kelvo.MatchPlayer.FieldPositions start, Func<bool> dragging)
    {
        // The box order of the field is also the order in which the finger visits them. Single
        // throws unless exactly one box holds the start position, which is the goalkeeper's on the
        // page and SUB1's in the live dialog, whatever the local's name says.
        var boxes = field.fieldPositions;
        var keeper = Centre(boxes.Single(b => b.GetBoxPosition() == start));
        host.PointerDown(keeper.X, keeper.Y);
        host.RunFrames(1);
        // The finger rests just past the long-press time without moving, which is what starts the
        // drag.
        host.Advance(Tactics_Slide.LongPressSeconds + 0.05f);
        // Stops the bench here, since pointer moves with nothing lifted would give figures that
        // look valid but measure something else.
        if (!dragging()) throw new InvalidOperationException("The drag did not start.");
        var path = boxes.Select(Centre).ToList();
        var result = Measure(host, path.Count * FramesPerBox, frame =>
        {
            var from = path[frame / FramesPerBox];
            var to = path[(frame / FramesPerBox + 1) % path.Count];
            // Six frames lead from one box centre to the next: frame 8 is a third of the way from
            // box 1 to box 2, and the last box leads back to box 0. The float cast matters, as
            // integer division would give 0 throughout and make the finger jump.
            var at = Vector2.Lerp(from, to, frame % FramesPerBox / (float)FramesPerBox);
            host.PointerMove(at.X, at.Y);
        });
        // The return and the release lie outside Measure, so dropping the player does not count in
        // the figures.
        host.PointerMove(keeper.X, keeper.Y);
        host.RunFrames(1);
        host.PointerUp(keeper.X, keeper.Y);
        host.RunFrames(3);
        return result;
    }

    /// <summary>
    /// Calls before(i) ahead of both counters, so moving the pointer is not charged to the frame,
    /// though the work it causes in RunFrames is. Bytes cover this thread only and are a mean over
    /// the frames, which must number at least one.
    /// </summary>
    private static (double Median, double Slowest, double Bytes) Measure(HeadlessHost host, int frames, Action<int> before)
    {
        var times = new double[frames];
        long bytes = 0;
        for (var i = 0; i < frames; i++)
        {
            before(i);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            // Milliseconds times 1000: the times are kept in microseconds, as Print labels them.
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds * 1000;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Array.Sort(times);
        return (times[frames / 2], times[^1], bytes / (double)frames);
    }

    /// <summary>
    /// The cast throws for a component whose transform is not a RectTransform.
    /// </summary>
    private static Vector2 Centre(Engine.Scene.Component c) => ((RectTransform)c.Transform).ScreenRect.Center;

    private static void Print(string label, (double Median, double Slowest, double Bytes) run) =>
        Console.WriteLine($"  {label}: median {run.Median:0} µs a frame, slowest {run.Slowest:0} µs, {run.Bytes:0} bytes allocated a frame");
}
