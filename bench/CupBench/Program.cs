using System.Diagnostics;
using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;

namespace CupBench;

/// <summary>
/// The cup board's frame cost, headless: the second phase's 5-column board with its 32 clubs' shirts ordered
/// from the render farm, paged forward and back by one sideways drag each (the page animation, the spacing
/// tweens and the re-layout of the moving columns), and at rest. Prints the median and slowest frame and the
/// bytes a frame allocates.
/// </summary>
internal static class Program
{
    private const int Pagings = 40;
    private const int RestFrames = 300;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var host = new HeadlessHost(1080, 1920);
        // The UI's drawing runs as for the GPU; the renderer only counts.
        RenderDevice.Current = new QuadCounter(1080, 1920);
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        var cup = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "cup.json"));
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Cup_Schedule_Slide.CupPath, cup);
        DataManager.Instance.SetClubId(1024);
        pages.ShowPage(PageState.Page_Tournaments_Cup);
        host.RunFrames(120);
        var slide = host.World.FindLive<Cup_Schedule_Slide>().Single();
        var board = slide.knockoutView2;
        Console.WriteLine($"Cup board, headless, {board.divisionScrollRects.Length} columns, {slide.renderedShirts.Count} rendered shirts:");

        var times = new List<double>();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Pagings; i++)
        {
            var forward = board.currentDivisionAnchor < board.divisionScrollRects.Length - KnockOutScroller.VISIBLE_DIVISIONS;
            board.StartSyncDrag(board.divisionScrollRects[board.currentDivisionAnchor]);
            board.Drag(new Vector2(forward ? -40 : 40, 0));
            while (!board.dragAnimationFinished) times.Add(Frame(host));
            board.EndDrag();
            times.Add(Frame(host));
        }
        Print("Paging one column a drag", times, (GC.GetAllocatedBytesForCurrentThread() - before) / times.Count);

        times.Clear();
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < RestFrames; i++) times.Add(Frame(host));
        Print("At rest", times, (GC.GetAllocatedBytesForCurrentThread() - before) / RestFrames);
        host.Shutdown();
        host.Dispose();
    }

    private static double Frame(HeadlessHost host)
    {
        var started = Stopwatch.GetTimestamp();
        host.RunFrames(1);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private static void Print(string name, List<double> times, long bytesPerFrame)
    {
        times.Sort();
        Console.WriteLine($"  {name}: median {times[times.Count / 2]:F2} ms, slowest {times[^1]:F2} ms, {bytesPerFrame / 1024.0:F1} KB allocated a frame, over {times.Count} frames");
    }
}
