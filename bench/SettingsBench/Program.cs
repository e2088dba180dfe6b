using System.Diagnostics;
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;

namespace SettingsBench;

/// <summary>
/// The nationality list's costs, headless, over the shipped flag sheet: building its rows from every flag (sorted
/// by country name in each continent), opening the dialog with its list, and the list scrolling at a steady
/// speed. Prints median and slowest times and the bytes allocated.
/// </summary>
internal static class Program
{
    private const int Builds = 200;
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
        var settings = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "settings.json"));
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(ClubSettings_Slide.SettingsPath, settings);
        var flags = ConfigManager.Instance!.flagConfig.flagSprites;
        Console.WriteLine($"Nationality list, headless, {flags.Length} flags:");

        var rows = 0;
        Time("Rows built from every flag", Builds, () => rows = SettingsNationalityScrollerController.Rows(flags).Count);
        Console.WriteLine($"  {rows} rows");

        pages.ShowPage(PageState.Page_Settings, true, 0);
        host.Advance(2f);
        Time("Dialog opened with its list (one frame)", 20, () =>
        {
            ConfigManager.Instance.modalConfig.PopChangeNationality(() => { }, null);
            host.RunFrames(1);
            Modal.Instance.Hide(false);
            host.Advance(0.3f);
        });

        ConfigManager.Instance.modalConfig.PopChangeNationality(() => { }, null);
        host.Advance(0.5f);
        var list = Modal.Instance.CurrentContent!.GetComponent<SettingsChangeNationality_ModalContent>()!.scrollerController.myReportScroller!;
        var direction = 1f;
        var times = new List<double>(Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var next = list.ScrollPosition + 30 * direction;
            if (next > list.ScrollSize || next < 0) direction = -direction;
            list.ScrollPosition = next;
            var started = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        Print("List scrolling 30 units a frame", times, (GC.GetAllocatedBytesForCurrentThread() - before) / Frames, "a frame");
        host.Shutdown();
    }

    private static void Time(string name, int runs, Action run)
    {
        run();
        var times = new List<double>(runs);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var started = Stopwatch.GetTimestamp();
            run();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        Print(name, times, (GC.GetAllocatedBytesForCurrentThread() - before) / runs, "a run");
    }

    private static void Print(string name, List<double> times, long bytes, string per)
    {
        times.Sort();
        Console.WriteLine($"  {name}: median {times[times.Count / 2]:F3} ms, slowest {times[^1]:F3} ms over {times.Count}, {bytes:N0} bytes {per}");
    }
}
