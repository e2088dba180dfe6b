using System.Diagnostics;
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
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var windowed = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        using Host host = windowed ? new WindowHost("stadium bench", targetFrameRate: 0) : new HeadlessHost(1080, 1920);
        Console.WriteLine(windowed ? "Stadium at level 25, windowed (GPU drawing included):" : "Stadium at level 25, no display: headless, bookkeeping only:");
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        var record = TopRecord();

        var made = Stopwatch.StartNew();
        var config = StadiumPlaceholderParts.Config();
        Console.WriteLine($"  Stand-in parts made: {made.Elapsed.TotalMilliseconds:F2} ms");
        MeasureBuilds(host, config, StadiumReply.FromReply(record));

        var connect = Fixture("connect");
        DataManager.Instance.Club = Club.ClubFromToken(connect.SelectToken("data.club")!);
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(ClubStadium_Slide.StadiumPath, record.ToString());
        PageManager.Instance.ShowPage(PageState.Page_Club_Stadium, true, 0);
        Step(host, 120);
        var slide = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<ClubStadium_Slide>()!;
        Console.WriteLine($"  Parts on the page: {slide.clubStadiumPrefabLoader.prefabHolder.Children.Count}, "
                          + $"{slide.clubStadiumPrefabLoader.prefabHolder.GetComponentsInChildren<Engine.Graphics.Rendering.MeshRenderer>().Sum(r => r.Mesh?.TriangleCount ?? 0):N0} triangles");
        var times = new List<double>(Frames);
        for (var i = 0; i < Frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Step(host, 1);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        Print("Stadium page frame", times);
    }

    private static void MeasureBuilds(Host host, StadiumConfig config, StadiumReply record)
    {
        var scene = new SceneObject("BenchStadium");
        var loader = scene.AddComponent<ClubStadiumPrefabLoader>();
        loader.config = config;
        var times = new List<double>(Builds);
        for (var i = 0; i < Builds; i++)
        {
            loader.prefabHolder = new SceneObject("Parts", scene);
            var started = Stopwatch.GetTimestamp();
            loader.GetData(record, 1 + i % 3, 1 + i % 3);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            loader.prefabHolder.Destroy();
            Step(host, 1);
        }
        Print("Level-25 stadium build", times);
        scene.Destroy();
    }

    private static void Step(Host host, int frames)
    {
        if (host is HeadlessHost headless) headless.RunFrames(frames);
        else ((WindowHost)host).Run(maxFrames: frames);
    }

    private static JObject TopRecord()
    {
        var record = Fixture("stadium");
        foreach (var facility in ((JObject)record["data"]!["stadium"]!["facilities"]!).Properties()) facility.Value["level"] = 25;
        return record;
    }

    private static JObject Fixture(string name) => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name + ".json")));

    private static void Print(string name, List<double> times)
    {
        times.Sort();
        Console.WriteLine($"  {name}: median {times[times.Count / 2]:F3} ms, slowest {times[^1]:F3} ms over {times.Count}");
    }
}
