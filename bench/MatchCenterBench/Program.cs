using System.Diagnostics;
using Engine.Device;
using Engine.Hosting;
using Engine.Resources;
using Engine.Storage;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace MatchCenterBench;

/// <summary>
/// The Match Center page replaying the first league match of a generated career (90 minutes) at the fastest text speed: the page with its
/// score bar, clock, shirts in the bar's corners (two figures filmed every frame) and the engine. Headless it
/// times every frame from kick-off to the end and counts the bytes a frame allocates; with a display it draws in
/// a raylib window, uncapped, for a fixed number of frames. Prints the median, 95th percentile, slowest and mean.
/// </summary>
internal static class Program
{
    private const int FastestTextSpeed = 3;
    private const int WindowFrames = 900;
    private const int KickOffFrames = 60;
    private const long MatchId = 910001;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var reply = Reply();
        Console.WriteLine($"Match Center replay at speed {FastestTextSpeed}:");
        using (var headless = new HeadlessHost())
            Print("headless (no drawing)", Run(headless, reply, frames => headless.RunFrames(frames), maxFrames: null));
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine("  window: no display (run under xvfb-run -a)");
            return;
        }
        using var window = new WindowHost("MatchCenterBench", targetFrameRate: 100000);
        Print("window (raylib, 540x960)", Run(window, reply, frames => window.Run(maxFrames: frames), WindowFrames));
    }

    /// <summary>Opens the page on the reply, waits for kick-off, then times each frame until the end or the frame limit.</summary>
    private static (List<double> Micros, long Bytes, int Actions, int QuietFrames, long QuietBytes) Run(Host host, JObject reply, Action<int> step, int? maxFrames)
    {
        DataManager.ResetDataManagerInstance();
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, FastestTextSpeed);
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        DataManager.Instance.SetClubId((long)reply["data"]!["home_team"]!["id"]!);
        pages.ShowPage(PageState.Page_MatchCenter, PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchId).SetData(reply), false, 0);
        MatchController? engine = null;
        while (engine is not { matchActive: true })
        {
            step(1);
            engine = pages.CurrentPageObject?.Owner.GetComponent<Match_Page>()?._matchController;
        }
        var (ended, actions, lastEvent) = (false, 0, 0);
        var micros = new List<double>(maxFrames ?? 4096);
        engine.OnEndMatch += () => ended = true;
        engine.OnMatchAction += _ => (actions, lastEvent) = (actions + 1, micros.Count);
        engine.OnNewMinute += _ => lastEvent = micros.Count;
        engine.OnEndMatchAction += _ => lastEvent = micros.Count;
        var (quietFrames, quietBytes) = (0, 0L);
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (!ended && (maxFrames is null || micros.Count < maxFrames))
        {
            var frameStart = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            step(1);
            micros.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
            // Between actions: past the kick-off's pop-ups, two frames on from the last minute or action beginning
            // or ending (what an action brings is set up in the frame after it).
            if (ended || micros.Count <= KickOffFrames || micros.Count - 1 - lastEvent < 3) continue;
            quietFrames++;
            quietBytes += GC.GetAllocatedBytesForCurrentThread() - frameStart;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (micros, bytes / Math.Max(1, micros.Count), actions, quietFrames, quietBytes / Math.Max(1, quietFrames));
    }

    private static void Print(string label, (List<double> Micros, long Bytes, int Actions, int QuietFrames, long QuietBytes) run)
    {
        var sorted = run.Micros.Order().ToList();
        double At(double share) => sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
        Console.WriteLine($"  {label}: {sorted.Count} frames, {run.Actions} actions: median {At(0.5) / 1000:0.00} ms, p95 {At(0.95) / 1000:0.00} ms, "
                          + $"slowest {sorted[^1] / 1000:0.00} ms, mean {sorted.Average() / 1000:0.00} ms; {run.Bytes} bytes allocated a frame; "
                          + $"{run.QuietFrames} frames between actions: {run.QuietBytes} bytes a frame");
    }

    /// <summary>The first league match of a new career, generated as the match info gives it, with both clubs as the connect reply tells them.</summary>
    private static JObject Reply()
    {
        var now = DateTimeOffset.UtcNow;
        var world = WorldGenerator.NewWorld(seed: 1, now);
        var franchise = world.Franchises[0];
        WorldGenerator.CreateClub(world, new ClubDesign("Harbour Town", "Harbour", "DE", "Kiel", "Li Wei", franchise.Kit, franchise.Id), now);
        var fixture = world.Fixtures.First(f => f.HomeClubId == world.OwnClubId || f.AwayClubId == world.OwnClubId);
        var (home, away) = (world.Clubs.First(c => c.Id == fixture.HomeClubId), world.Clubs.First(c => c.Id == fixture.AwayClubId));
        var at = now.ToUnixTimeSeconds();
        var match = MatchGenerator.Generate(MatchId, WorldJson.ClubWithSquad(world, home, at), WorldJson.ClubWithSquad(world, away, at), new MatchOptions(Language: "en"));
        return new JObject
        {
            ["data"] = new JObject
            {
                ["match_type"] = "l", ["match"] = match, ["is_live"] = false, ["can_skip"] = true,
                ["home_team"] = WorldJson.Club(world, home), ["away_team"] = WorldJson.Club(world, away),
            },
        };
    }
}
