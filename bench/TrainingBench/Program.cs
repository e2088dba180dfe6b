using System.Globalization;
using BenchKit;
using Engine.Graphics;
using Engine.Lists;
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
        using var host = HeadlessGame.Start(args);

        var (controller, slide) = Report();
        controller.FillData(TrainingGainsReply.FromReply(Gains()));
        Console.WriteLine($"Training report list, headless, {controller.listOfCellData.Count} rows:");
        var frame = 0;
        var scroll = FrameFigures.ScrollBackAndForth(controller.scroller);
        FrameFigures.Measure(host, "Scrolling 30 units a frame, every row fading", Frames, () =>
        {
            scroll();
            // A toggle's fade each second: compact out, detailed in, and back.
            var t = frame++ % 60 / 59f;
            (slide.cellBasicAlpha, slide.cellExpandedAlpha) = t < 0.5f ? (1f - t * 2f, 0f) : (0f, (t - 0.5f) * 2f);
        });
        FrameFigures.Measure(host, "At rest", Frames, () => { });
        host.Shutdown();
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
        var fixture = BenchFixtures.Load("player-gains")["data"]!;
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
}
