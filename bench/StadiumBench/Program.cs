/*
 * Times the level-25 stadium in two ways: Main first rebuilds it repeatedly through a bare
 * ClubStadiumPrefabLoader, then opens the club stadium page and times its frames. One host serves
 * the whole run, a window when DISPLAY is set and headless otherwise, and Step hides which kind it
 * is. The same edited record feeds both halves, parsed into a StadiumReply for the builds and as
 * JSON text through the fake transport for the page.
 */
using BenchKit;
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace StadiumBench;

/// <summary>
/// The 3D stadium at level 25 over the stadium fixture: the time to make the stand-in parts, to build the whole
/// stadium from a record (every part copied under a fresh holder), and the stadium page's frame, windowed with
/// the GPU's drawing when a display is there, else headless. Prints medians and the slowest.
/// </summary>
internal static class Program
{
    private const int Builds = 40;
    private const int Frames = 300;

    private static void Main(string[] args)
    {
        var windowed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        using var host = windowed ? Window(args) : HeadlessGame.Start(args);
        Console.WriteLine(windowed ? "Stadium at level 25, windowed (GPU drawing included):" : "Stadium at level 25, no display: headless, bookkeeping only:");
        var record = TopRecord();

        // Assigned inside the timed lambda, so it holds null until that has run; MeasureBuilds
        // needs it set.
        StadiumConfig config = null!;
        Console.WriteLine($"  Stand-in parts made: {FrameFigures.Time(() => config = StadiumPlaceholderParts.Config()):F2} ms");
        MeasureBuilds(host, config, StadiumReply.FromReply(record));

        var connect = BenchFixtures.Load("connect");
        DataManager.Instance.Club = Club.ClubFromToken(connect.SelectToken("data.club")!);
        // In place before the page is shown, so a request for this path made while it opens gets
        // the level-25 record.
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(ClubStadium_Slide.StadiumPath, record.ToString());
        PageManager.Instance.ShowPage(PageState.Page_Club_Stadium, true, 0);
        // These frames run untimed, which keeps the page's opening out of the figures below.
        Step(host, 120);
        var slide = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<ClubStadium_Slide>()!;
        Console.WriteLine($"  Parts on the page: {slide.clubStadiumPrefabLoader.prefabHolder.Children.Count}, "
                          + $"{slide.clubStadiumPrefabLoader.prefabHolder.GetComponentsInChildren<Engine.Graphics.Rendering.MeshRenderer>().Sum(r => r.Mesh?.TriangleCount ?? 0):N0} triangles");
        var times = new List<double>(Frames);
        // Read after the list got its full capacity, so growing it is not counted as a frame's
        // allocation; only this thread's bytes are.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) times.Add(FrameFigures.Time(() => Step(host, 1)));
        FrameFigures.Print("Stadium page frame", times, (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
    }

    /// <summary>A window drawing as fast as it can, with the game's templates and page manager as the headless start makes them.</summary>
    private static Host Window(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var host = new WindowHost("stadium bench", targetFrameRate: 0);
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        _ = PageManager.Instance;
        return host;
    }

    private static void MeasureBuilds(Host host, StadiumConfig config, StadiumReply record)
    {
        var scene = new SceneObject("BenchStadium");
        var loader = scene.AddComponent<ClubStadiumPrefabLoader>();
        loader.config = config;
        var times = new List<double>(Builds);
        for (var i = 0; i < Builds; i++)
        {
            // Only GetData is timed: the new holder, its destruction and the frame between builds
            // stay outside the measurement.
            loader.prefabHolder = new SceneObject("Parts", scene);
            // Cycles through 1, 2 and 3: build 0 uses 1, build 2 uses 3, build 3 uses 1 again.
            var style = 1 + i % 3;
            times.Add(FrameFigures.Time(() => loader.GetData(record, style, style)));
            loader.prefabHolder.Destroy();
            Step(host, 1);
        }
        times.Sort();
        Console.WriteLine($"  Level-25 stadium build: median {times[times.Count / 2]:F3} ms, slowest {times[^1]:F3} ms (the first, which makes the meshes) over {times.Count}");
        scene.Destroy();
    }

    private static void Step(Host host, int frames)
    {
        // A host that is neither headless nor a WindowHost fails the cast below, so a new kind
        // needs its own branch.
        if (host is HeadlessHost headless) headless.RunFrames(frames);
        else ((WindowHost)host).Run(maxFrames: frames);
    }

    private static JObject TopRecord()
    {
        var record = BenchFixtures.Load("stadium");
        // Overwrites the levels in the loaded record itself; a fixture lacking data, stadium or
        // facilities throws here.
        foreach (var facility in ((JObject)record["data"]!["stadium"]!["facilities"]!).Properties()) facility.Value["level"] = 25;
        return record;
    }
}
