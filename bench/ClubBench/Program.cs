using System.Diagnostics;
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Lists;
using Engine.Net;
using Engine.Resources;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace ClubBench;

/// <summary>
/// The club page's frame costs, headless, over fake replies from the fixtures: the own club's overview with its
/// four footballers filmed into their picture, and the players slide's list of a 40-player squad scrolling at a
/// steady speed. Prints the median and slowest frame and the bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Squad = 40;
    private const int Frames = 600;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        using var host = new HeadlessHost(1080, 1920);
        // The UI's drawing runs as for the GPU; the renderer only counts.
        RenderDevice.Current = new QuadCounter(1080, 1920);
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        host.RunFrames(2);
        var connect = Fixture("connect");
        var store = DataManager.Instance;
        store.SetClubId((long)connect.SelectToken("data.club.id")!);
        store.SetClubKit(ClubKit.FromJToken(connect.SelectToken("data.club.kit")!));
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Club_Page.ClubPath, Fixture("club-own").ToString())
            .ReplyJson(ClubPlayers_Slide.PlayersPath, Squad40().ToString());
        Console.WriteLine($"Club page, headless, its 4 footballers and a squad of {Squad}:");

        pages.ShowPage(PageState.Page_Club, true, 0);
        host.Advance(3f);
        Measure(host, "Overview with its footballers", Frames, () => { });

        pages.ShowPage(PageState.Page_Club, true, 2);
        host.Advance(3f);
        var list = pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!.players.scroller;
        var direction = 1f;
        Measure(host, "Players list scrolling 30 units a frame", Frames, () =>
        {
            var next = list.ScrollPosition + 30 * direction;
            if (next > list.ScrollSize || next < 0) direction = -direction;
            list.ScrollPosition = next;
        });
        host.Shutdown();
    }

    private static JObject Fixture(string name) => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name + ".json")));

    private static JObject Squad40()
    {
        var fixture = (JArray)Fixture("players")["data"]!["players"]!;
        var players = new JArray(Enumerable.Range(0, Squad).Select(i =>
        {
            var json = (JObject)fixture[i % fixture.Count].DeepClone();
            json["id"] = 10_000 + i;
            return json;
        }));
        return new JObject { ["data"] = new JObject { ["players"] = players } };
    }

    private static void Measure(HeadlessHost host, string name, int frames, Action perFrame)
    {
        for (var i = 0; i < 100; i++)
        {
            perFrame();
            host.RunFrames(1);
        }
        var times = new List<double>(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            perFrame();
            var started = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        times.Sort();
        Console.WriteLine($"  {name}: median {times[times.Count / 2]:F3} ms, slowest {times[^1]:F3} ms over {times.Count} frames, {bytes:N0} bytes a frame");
    }
}
