using System.Diagnostics;
using System.Globalization;
using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace TrainingBench;

/// <summary>
/// The training report's list, headless: 40 players with their gains scrolling at a steady speed while every
/// row fades between its compact and detailed columns, as during the expand toggle, and at rest. Prints the
/// median and slowest frame and the bytes a frame allocates.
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
        var host = new HeadlessHost(1080, 1920);
        // The UI's drawing runs as for the GPU; the renderer only counts.
        RenderDevice.Current = new QuadCounter(1080, 1920);
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        _ = PageManager.Instance;
        host.RunFrames(2);

        var (controller, slide) = Report();
        controller.FillData(TrainingGainsReply.FromReply(Gains()));
        Console.WriteLine($"Training report list, headless, {controller.listOfCellData.Count} rows:");
        var direction = 1f;
        var frame = 0;
        Measure(host, "Scrolling 30 units a frame, every row fading", () =>
        {
            var list = controller.scroller;
            var next = list.ScrollPosition + 30 * direction;
            if (next > list.ScrollSize || next < 0) direction = -direction;
            list.ScrollPosition = next;
            // A toggle's fade each second: compact out, detailed in, and back.
            var t = frame++ % 60 / 59f;
            (slide.cellBasicAlpha, slide.cellExpandedAlpha) = t < 0.5f ? (1f - t * 2f, 0f) : (0f, (t - 0.5f) * 2f);
        });
        Measure(host, "At rest", () => { });
        host.Shutdown();
        host.Dispose();
    }

    /// <summary>The report's list with its owner, which stays off so that only the list runs.</summary>
    private static (TrainingReportScrollerController, TrainingReport_Slide) Report()
    {
        var owner = new SceneObject("BenchReport");
        owner.SetActive(false);
        var slide = owner.AddComponent<TrainingReport_Slide>();
        slide.errorLabel = new SceneObject("Empty");
        var canvas = UiNode.Canvas("BenchTrainingReport");
        canvas.Object.SetActive(false);
        TrainingReportScrollerController controller = null!;
        canvas.Child("List", l =>
        {
            l.Fill(20, 400, 20, 170).Image(null, Color.Clear).ClipChildren();
            var view = l.Object.AddComponent<ListView>();
            view.Spacing = 6;
            controller = l.Object.AddComponent<TrainingReportScrollerController>();
            (controller.scroller, controller.trainingReportSlide, controller.trainingReportCellView) = (view, slide, TrainingReportCellViewTemplate.Cell);
        });
        canvas.Object.SetActive(true);
        return (controller, slide);
    }

    private static JObject Gains()
    {
        var fixture = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "player-gains.json")))["data"]!;
        var players = (JArray)fixture["players"]!;
        var gains = (JObject)fixture["gains"]!;
        var squad = new JArray();
        var squadGains = new JObject();
        for (var i = 0; i < Squad; i++)
        {
            var source = players[i % players.Count];
            var player = (JObject)source.DeepClone();
            var id = (10_000 + i).ToString(CultureInfo.InvariantCulture);
            player["id"] = 10_000 + i;
            squad.Add(player);
            squadGains[id] = gains[(string)source["id"]!]?.DeepClone() ?? new JObject();
        }
        return new JObject { ["data"] = new JObject { ["players"] = squad, ["gains"] = squadGains } };
    }

    private static void Measure(HeadlessHost host, string name, Action perFrame)
    {
        for (var i = 0; i < 100; i++)
        {
            perFrame();
            host.RunFrames(1);
        }
        var times = new List<double>(Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            perFrame();
            var started = Stopwatch.GetTimestamp();
            host.RunFrames(1);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        times.Sort();
        Console.WriteLine($"  {name}: median {times[times.Count / 2]:F3} ms, slowest {times[^1]:F3} ms over {times.Count} frames, "
                          + $"{(GC.GetAllocatedBytesForCurrentThread() - before) / Frames:N0} bytes a frame");
    }
}
