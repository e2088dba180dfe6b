using Engine.Device;
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The daily training page on the fake transport with the training fixtures, and what the tests read of the
/// gains overlay: the overlay, its clock from the moment it was made, and taps on what it shows.
/// </summary>
public sealed class TrainingStage : IDisposable
{
    public const string StartButton = "Slides/Start/Frames/StartArea/StartButton";

    private TrainingStage(PageHarness harness) => Harness = harness;

    public PageHarness Harness { get; }

    public StatOverlayScript? Overlay => Harness.Host.World.FindLive<StatOverlayScript>().FirstOrDefault();

    /// <summary>The page opened from the club page with the training's answer, the gains fixture unless given.</summary>
    public static TrainingStage Open(JObject? training = null)
    {
        var fake = new FakeHttpTransport()
            .ReplyJson(TrainingRedirect_Slide.NextTrainingPath, Fixtures.Load("next-training.json").ToString())
            .ReplyJson(Training_Slide.TrainingPath, (training ?? Fixtures.Load("training-gains.json")).ToString())
            // The report the training leads to loads the squad's gains and the staff.
            .ReplyJson(TrainingReport_Slide.GainsPath, Fixtures.Load("player-gains.json").ToString())
            .ReplyJson(TrainingReport_Slide.PersonnelPath, Fixtures.Load("staff.json").ToString());
        var stage = new TrainingStage(PageHarness.WithFakeTransport(fake));
        // The application manager filters replies: missing credits open the shop.
        Network.Override = Reachability.LocalNetwork;
        _ = AppManager.Instance;
        stage.Harness.Open(PageState.Page_Club_Own_Hub);
        stage.Harness.Open(PageState.Page_Training, new PageOptions().Add(TrainingRedirect_Slide.SkipCostOption, 10), addHistory: true);
        stage.Harness.Frames(6);
        stage.SetTheDrillAside();
        return stage;
    }

    /// <summary>The drill lies over the start slide; these tests press the slide's own button, so the drill goes.</summary>
    public void SetTheDrillAside()
    {
        foreach (var drill in Harness.Host.World.FindLive<DoubleDribbleUI>().ToList()) drill.Owner.Destroy();
        Harness.Frames(1);
    }

    /// <summary>Presses the start button and waits for the overlay; its reveal starts at once on the frame it is made.</summary>
    public StatOverlayScript Start()
    {
        SetTheDrillAside();
        Harness.Tap(StartButton);
        Assert.True(Harness.RunUntil(() => Overlay is not null), "no overlay after the start button");
        return Overlay!;
    }

    /// <summary>Presses an object on the screen, wherever it lies.</summary>
    public void Tap(Engine.Scene.SceneObject target)
    {
        var centre = ((RectTransform)target.Transform).ScreenRect.Center;
        Harness.Host.Tap(centre.X, centre.Y);
        Harness.Frames(3);
    }

    /// <summary>The fields of the one training request sent.</summary>
    public JObject TrainingRequest()
    {
        var sent = Harness.Sent.Single(r => r.Path.EndsWith(Training_Slide.TrainingPath, StringComparison.Ordinal));
        return new JObject { ["camp_id"] = sent.Field("camp_id"), ["minigame"] = sent.Field("minigame") };
    }

    public void Dispose() => Harness.Dispose();
}
