using System.Diagnostics;
using Engine.Device;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using LocalServer;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace MatchBench;

/// <summary>
/// Two generated matches replayed by the match engine headless at the fastest text speed, the way the Match
/// Center drives it (the clock starts at kick-off, every text counts as shown at once): a plain 90-minute
/// league match, and a drawn cup match with extra time and a penalty shoot-out. Prints the frames each
/// replay takes, the time those frames cost and the bytes allocated a frame. The network's reachability
/// is answered by a stand-in: asking the system, as the app manager does every 5 s, is not the engine's cost.
/// Then the frame cost of the substitution pop-up (<see cref="SubstitutionPopUpBench"/>).
/// </summary>
internal static class Program
{
    private const int FastestTextSpeed = 3;
    private const int Runs = 5;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var home = Squad(5000001, 0);
        var away = Squad(5000002, 1000);
        var league = Reply(MatchGenerator.Generate(910001, home, away, new MatchOptions(Language: "en")));
        var cup = Reply(FirstWithShootOut(home, away));
        Console.WriteLine($"Match engine replays at speed {FastestTextSpeed}, headless, median of {Runs} runs after one warm-up:");
        Print("90 minutes", league);
        Print("extra time and penalties", cup);
        Console.WriteLine("The substitution pop-up (two cards, each filming its footballer), median of the frames of 30 showings after one warm-up:");
        SubstitutionPopUpBench.Run();
        ClipSlideBench.Run(league);
    }

    private static void Print(string label, JObject reply)
    {
        Replay(reply);
        var runs = Enumerable.Range(0, Runs).Select(_ => Replay(reply)).OrderBy(r => r.Milliseconds).ToList();
        var (frames, minutes, actions, milliseconds, bytes, quietFrames, quietBytes) = runs[Runs / 2];
        Console.WriteLine($"  {label}: {minutes} minutes, {actions} actions, {frames} frames in {milliseconds:0.0} ms "
                          + $"({milliseconds * 1000 / frames:0.0} µs a frame), {bytes / (double)frames:0} bytes allocated a frame; "
                          + $"{quietFrames} frames that start neither a minute nor an action: {quietBytes / (double)Math.Max(1, quietFrames):0} bytes a frame");
    }

    private static (int Frames, int Minutes, int Actions, double Milliseconds, long Bytes, int QuietFrames, long QuietBytes) Replay(JObject reply)
    {
        using var host = new HeadlessHost();
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, FastestTextSpeed);
        var engine = new SceneObject("Match").AddComponent<MatchController>();
        int minutes = 0, actions = 0;
        var ended = false;
        engine.OnMatchStart += engine.Play;
        engine.OnNewMinute += _ => minutes++;
        engine.OnMatchAction += _ =>
        {
            actions++;
            engine.textShown = true;
        };
        engine.OnEndMatch += () => ended = true;
        engine.textShown = true;
        engine.SetMatch(reply, 910001);
        int frames = 0, quietFrames = 0;
        long quietBytes = 0;
        var watch = Stopwatch.StartNew();
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (!ended)
        {
            var (minutesBefore, actionsBefore) = (minutes, actions);
            var frameStart = GC.GetAllocatedBytesForCurrentThread();
            host.RunFrames(1);
            frames++;
            if (minutes != minutesBefore || actions != actionsBefore) continue;
            quietFrames++;
            quietBytes += GC.GetAllocatedBytesForCurrentThread() - frameStart;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (frames, minutes, actions, watch.Elapsed.TotalMilliseconds, bytes, quietFrames, quietBytes);
    }

    private static JObject FirstWithShootOut(JObject home, JObject away)
    {
        for (var seed = 1; ; seed++)
        {
            var match = MatchGenerator.Generate(seed, home, away, new MatchOptions(Language: "en", Knockout: true, MatchType: "c"));
            if (match["report"]!["penalties"] is not null) return match;
        }
    }

    private static JObject Reply(JObject match) => new()
    {
        ["data"] = new JObject { ["match_type"] = match["prematch"]!["match_type"], ["match"] = match, ["is_live"] = false },
    };

    /// <summary>The shipped club with the shipped squad, under its own ids.</summary>
    private static JObject Squad(long clubId, long idOffset)
    {
        var fixtures = Path.Combine(ServerFiles.Root, "fixtures");
        var club = (JObject)JObject.Parse(File.ReadAllText(Path.Combine(fixtures, "connect.json")))["data"]!["club"]!.DeepClone();
        club["id"] = clubId;
        var players = (JArray)JObject.Parse(File.ReadAllText(Path.Combine(fixtures, "players.json")))["data"]!["players"]!.DeepClone();
        foreach (var player in players) player["id"] = (long)player["id"]! + idOffset;
        club["players"] = players;
        return club;
    }
}
