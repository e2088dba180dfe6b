using Engine.Device;
using Engine.Net;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The daily training page with its drill, as the redirect opens it ("skip_cost" 35), on the fake transport or a
/// LocalServer career; a player's steps on it: the buttons pressed where they show, taps on a half of the screen,
/// the tutorial played through, and a run brought to its end at a chosen final pulse score.
/// </summary>
public sealed class DrillPage : IDisposable
{
    public const int SkipCost = 35;

    /// <summary>Final pulse scores that end a run at 100, 109 and 110.</summary>
    public const float PulseFor100 = 117f, PulseFor109 = 149f, PulseFor110 = 152f;

    private DrillPage(PageHarness harness) => Harness = harness;

    public PageHarness Harness { get; }

    public DoubleDribbleUI Drill => Harness.Host.World.FindLive<DoubleDribbleUI>().Single();

    public DoubleDribblePlayerMovement Runner => DoubleDribblePlayerMovement.instance!;

    public StatOverlayScript? Overlay => Harness.Host.World.FindLive<StatOverlayScript>().FirstOrDefault();

    public IEnumerable<RecordedRequest> TrainingRequests => Harness.Sent.Where(r => r.Path.EndsWith(Training_Slide.TrainingPath, StringComparison.Ordinal));

    /// <summary>The page on the fake transport, whose training answer is the gains fixture unless given; a later visit once the drill was completed.</summary>
    public static DrillPage OnFakeTransport(JObject? training = null, bool completedBefore = false) =>
        OnFakeTransport(FakeReply.Json((training ?? Fixtures.Load("training-gains.json")).ToString()), completedBefore);

    public static DrillPage OnFakeTransport(FakeReply training, bool completedBefore)
    {
        var fake = new FakeHttpTransport()
            .Reply(Training_Slide.TrainingPath, training)
            .ReplyJson(TrainingReport_Slide.GainsPath, Fixtures.Load("player-gains.json").ToString())
            .ReplyJson(TrainingReport_Slide.PersonnelPath, Fixtures.Load("staff.json").ToString());
        return Open(PageHarness.WithFakeTransport(fake), completedBefore);
    }

    public static DrillPage Open(PageHarness harness, bool completedBefore)
    {
        var page = new DrillPage(harness);
        if (completedBefore) TutorialProgress.MarkEventAsCompleted(TutorialEvent.MINIGAME_DRIBBLE);
        // The application manager filters replies: missing credits open the shop.
        Network.Override = Reachability.LocalNetwork;
        _ = AppManager.Instance;
        page.Visit();
        return page;
    }

    /// <summary>The training page opened again from the club hub, as the redirect does when a training is due.</summary>
    public void Visit()
    {
        Harness.Open(PageState.Page_Club_Own_Hub);
        Harness.Open(PageState.Page_Training, new PageOptions().Add(TrainingRedirect_Slide.SkipCostOption, SkipCost), addHistory: true);
        Harness.Frames(6);
    }

    public void Press(SceneObject button)
    {
        Assert.True(button.ActiveInHierarchy, button.Name + " is not shown");
        var centre = ((RectTransform)button.Transform).ScreenRect.Center;
        Harness.Host.Tap(centre.X, centre.Y);
        Harness.Frames(2);
    }

    public void PressStart() => Press(Buttons.startGameBtn.Owner);

    public ButtonHandlerDoubleDribble Buttons => Drill.Owner.GetComponent<ButtonHandlerDoubleDribble>()!;

    public void TapLeftHalf() => TapAt(0.25f);

    public void TapRightHalf() => TapAt(0.75f);

    private void TapAt(float share)
    {
        Harness.Host.Tap(Harness.Host.ScreenWidth * share, Harness.Host.ScreenHeight * 0.6f);
        Harness.Frames(1);
    }

    /// <summary>Waits out the camera's move to the pitch.</summary>
    public void WaitForTheCamera() => Harness.Advance(1.3f);

    public string TutorialText(SceneObject holder) => holder.GetComponentInChildren<MiniGameTextBoxSystem>()!.textBoxText.Text;

    /// <summary>The tutorial from Start to its run: ten taps, the dodge to the right and the closing tap.</summary>
    public void PlayTheTutorial()
    {
        WaitForTheCamera();
        for (var i = 0; i < 10; i++) TapLeftHalf();
        Assert.True(Harness.RunUntil(() => Drill.tutorialPart2Playing), "the tutorial's second part never came");
        TapRightHalf();
        Assert.True(Harness.RunUntil(() => !Runner.Lerping), "the runner never reached the right lane");
        TapLeftHalf();
        Harness.Advance(1.4f);
        Assert.Equal(DoubleDribbleUI.gameState.Playing, Drill.currentGameState);
    }

    /// <summary>The run on screen ends at once with this final pulse score.</summary>
    public void EndTheRunAt(float pulse)
    {
        Assert.Equal(DoubleDribbleUI.gameState.Playing, Drill.currentGameState);
        Drill.gameEndTime = Drill.gameTimerTotal;
        Drill.gameScore = pulse;
        Harness.Frames(1);
        Assert.Equal(DoubleDribbleUI.gameState.EndScreen, Drill.currentGameState);
    }

    public void Dispose() => Harness.Dispose();
}
