/*
 * Plays the dribbling drill through a DrillPage, most tests on a fake transport whose reply they
 * choose and one on a local server with real credits. A test starts the run, waits for the camera
 * or plays the tutorial, then taps lanes, skips, or ends the run at a pulse that gives a known
 * score. Results are read from three places: the drill's own state, the requests recorded for the
 * training, and the overlay or dialog that follows. Delays are checked by advancing the game clock
 * to just before and just after the expected moment. Singletons and tutorial progress are shared
 * static state, so they are reset around each test.
 */
using Engine.Scene;
using Engine.UI;
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>
/// The dribbling drill on the daily training page: the menu and its skip price, the first visit's tutorial and
/// first-play rule, the hand-off of the end score to the training and its overlay, the skip with and without
/// credits, a refusal, and the plays counted for the easy scores and for ten.
/// </summary>
public sealed class DrillTrainingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this reset runs before each one and Dispose
    /// repeats it afterwards. Without it, a completed tutorial event from one test would turn the
    /// next test's first visit into a later one.
    /// </summary>
    public DrillTrainingTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// A field the request lacks reads as an empty string, so a run sent without a skip flag can be
    /// compared with "" in a tuple.
    /// </summary>
    private static string Sent(RecordedRequest request, string field) => request.Field(field) ?? "";

    /// <summary>The hand shown by each tutorial part, found where the part holds it.</summary>
    private static HandClickDribble Hand(SceneObject part) => part.GetComponentInChildren<HandClickDribble>()!;

    /// <summary>
    /// The centre of the object's rectangle in screen coordinates, comparable with half the screen
    /// width. The cast demands a component that sits on a UI object.
    /// </summary>
    private static float ScreenX(Component shown) => ((RectTransform)shown.Owner.Transform).ScreenRect.Center.X;

    [Fact]
    public void TheTutorialsHandTapsAnywhereThenOnTheRightHalfAndTheRunnersStridesKickUpGrass()
    {
        using var page = DrillPage.OnFakeTransport();
        var drill = page.Drill;
        page.PressStart();
        page.WaitForTheCamera();
        var first = Hand(drill.tutorial1GameObject);
        Assert.True(first.Owner.ActiveInHierarchy);
        Assert.Equal(HandClickDribble.ClickAnimation, first.Owner.GetComponent<Engine.Graphics.Animation.Animator>()!.GetCurrentStateInfo(0).Name);
        // The first hand sits in the middle because a tap on either half counts in this part; one
        // unit of tolerance absorbs layout rounding.
        Assert.Equal(page.Harness.Host.ScreenWidth / 2f, ScreenX(first), 1f);
        var dust = page.Runner.kickDust!;
        Assert.True(page.Harness.RunUntil(() => dust.ParticleCount > 0), "no grass kicked up while running");

        // Ten taps finish the first part. The second does not have to follow in the same frame,
        // hence the wait below.
        for (var i = 0; i < 10; i++) page.TapLeftHalf();
        Assert.True(page.Harness.RunUntil(() => drill.tutorialPart2Playing));
        Assert.False(first.Owner.ActiveInHierarchy);
        var dodge = Hand(drill.tutorial2GameObject);
        Assert.True(dodge.Owner.ActiveInHierarchy);
        Assert.True(ScreenX(dodge) > page.Harness.Host.ScreenWidth / 2f);
        // The dodge moves straight on to the third part, so its hand is checked without a wait.
        page.TapRightHalf();
        Assert.True(Hand(drill.tutorial3GameObject).Owner.ActiveInHierarchy);
    }

    [Fact]
    public void AFirstVisitStartsWithTheTutorialThenARunWithoutSkipWhere109OffersRetryAndARetried110GoesToTheTraining()
    {
        using var page = DrillPage.OnFakeTransport();
        var drill = page.Drill;
        Assert.True(drill.mainMenuUI.ActiveInHierarchy);
        Assert.Equal("35<sprite=8>", drill.skipButtonPrice.Text);

        page.PressStart();
        page.WaitForTheCamera();
        Assert.Equal(DoubleDribbleUI.gameState.Tutorial, drill.currentGameState);
        Assert.Equal(LocalizeHelper.Get(DoubleDribbleUI.TapTerm), page.TutorialText(drill.tutorial1Textholder));
        // Three taps are enough to change the text from the tap term to the faster term; one more
        // frame passes before it is read.
        for (var i = 0; i < 3; i++) page.TapLeftHalf();
        page.Harness.Frames(1);
        Assert.Equal(LocalizeHelper.Get(DoubleDribbleUI.FasterTerm), page.TutorialText(drill.tutorial1Textholder));
        // Starts at 3 because three taps are already in: seven more make the ten that end the
        // first part.
        for (var i = 3; i < 10; i++) page.TapLeftHalf();
        Assert.True(page.Harness.RunUntil(() => drill.tutorialPart2Playing), "no second part after ten taps");
        Assert.Equal(LocalizeHelper.Get(DoubleDribbleUI.DodgeTerm), page.TutorialText(drill.tutorial2Textholder));
        // A tap on the left half counts but dodges nothing.
        page.TapLeftHalf();
        Assert.True(drill.tutorialPart2Playing);
        page.TapRightHalf();
        Assert.True(drill.tutorialPart3Playing);
        Assert.Equal(1, page.Runner.currentlane);
        // The dodge to lane 1 is still being animated; the tap back goes in only once the runner
        // has arrived.
        Assert.True(page.Harness.RunUntil(() => !page.Runner.Lerping));
        page.TapLeftHalf();
        Assert.False(drill.tutorialPart3Playing);
        // Brackets the pause between the last dodge and the run: still the tutorial after 1.2 s,
        // playing after 1.4 s.
        page.Harness.Advance(1.2f);
        Assert.Equal(DoubleDribbleUI.gameState.Tutorial, drill.currentGameState);
        page.Harness.Advance(0.2f);
        Assert.Equal(DoubleDribbleUI.gameState.Playing, drill.currentGameState);
        Assert.False(drill.skipButtonGameObject.ActiveInHierarchy);
        Assert.False(drill.conesObject.cones.ActiveSelf);

        // On a first play 109 falls just short of the 110 that goes to the training by itself, so
        // both buttons appear and nothing is sent while the choice is open.
        page.EndTheRunAt(DrillPage.PulseFor109);
        page.Harness.Advance(2.5f);
        Assert.True(drill.retryButtonGameObject.ActiveInHierarchy);
        Assert.True(drill.proceedButtonGameObject.ActiveInHierarchy);
        Assert.Empty(page.TrainingRequests);

        page.Press(page.Buttons.retryBtn.Owner);
        // A retry goes straight into a run; the tutorial is not played a second time.
        page.Harness.Advance(0.3f);
        page.WaitForTheCamera();
        Assert.Equal(DoubleDribbleUI.gameState.Playing, drill.currentGameState);
        page.EndTheRunAt(DrillPage.PulseFor110);
        Assert.False(drill.retryButtonGameObject.ActiveInHierarchy);
        // The event is completed as soon as the run ends, before the training request goes out.
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.MINIGAME_DRIBBLE));
        // Brackets the delay of the request: none after 1.9 s, one after 2.1 s.
        page.Harness.Advance(1.9f);
        Assert.Empty(page.TrainingRequests);
        page.Harness.Advance(0.2f);
        // Single also fails on a second request, so this proves the score is sent just once. The
        // empty skip field marks a played run.
        var sent = page.TrainingRequests.Single();
        Assert.Equal(("0", "110", ""), (Sent(sent, "camp_id"), Sent(sent, "minigame"), Sent(sent, "skip")));
        Assert.True(page.Harness.RunUntil(() => page.Overlay is not null), "no overlay after the training");
        Assert.Equal(110f, page.Overlay!.extraTrainingFromMiniGame);
        // The loading overlay fades out.
        page.Harness.Advance(0.6f);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void TheMenuSitsUnderTheTopBarWhoseBackButtonLeavesAndARunLiftsTheBarAndPlaysAboveIt()
    {
        // The braces dispose the first page before the singletons are reset and a second page is
        // built within the same test.
        using (var page = DrillPage.OnFakeTransport(completedBefore: true))
        {
            // A settled player, whose top bar offers the way back.
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
            // The event is marked after the page was opened, so the page is visited again for the
            // bar to be shown to a settled player.
            page.Visit();
            var bar = page.Harness.Pages.TopAppBar();
            Assert.False(bar.isTopBarUp);
            // The drill changes parent with its state: miniGameHolder for the menu, runHolder for
            // a run, which is what puts it under or above the bar.
            Assert.Same(page.Drill.miniGameHolder, page.Drill.Owner.Parent);
            page.Press(bar.buttonBack.Owner);
            Assert.True(page.Harness.RunUntil(() => page.Harness.Pages.CurrentPageState == PageState.Page_Club_Own_Hub), "the back button in the drill's menu did not lead back");
        }
        GameSingletons.ResetAll();

        using var run = DrillPage.OnFakeTransport(completedBefore: true);
        var topBar = run.Harness.Pages.TopAppBar();
        // Taken before the start because the bar lifts then, and the tap below must land where the
        // button used to be.
        var back = ((Engine.UI.RectTransform)topBar.buttonBack.Owner.Transform).ScreenRect.Center;
        run.PressStart();
        Assert.True(topBar.isTopBarUp);
        Assert.Same(run.Drill.runHolder, run.Drill.Owner.Parent);
        run.WaitForTheCamera();
        // Where the back button was, the run takes the tap.
        run.Harness.Host.Tap(back.X, back.Y);
        run.Harness.Frames(3);
        Assert.Equal(PageState.Page_Training, run.Harness.Pages.CurrentPageState);
        Assert.Equal(DoubleDribbleUI.gameState.Playing, run.Drill.currentGameState);
        // One recorded click shows that the tap reached the run, not merely that the back button
        // ignored it.
        Assert.Single(run.Drill.clicks);
    }

    [Fact]
    public void ProceedTakesTheFirstPlaysScoreToTheTrainingAndCompletesTheDrill()
    {
        using var page = DrillPage.OnFakeTransport();
        page.PressStart();
        page.PlayTheTutorial();
        page.EndTheRunAt(DrillPage.PulseFor109);

        // Proceed accepts a score below 110: the same 109 that offered a retry is sent unchanged
        // and still completes the event.
        page.Press(page.Buttons.proceedBtn.Owner);
        Assert.True(page.Harness.RunUntil(() => page.Overlay is not null), "no overlay after proceed");
        Assert.Equal("109", Sent(page.TrainingRequests.Single(), "minigame"));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.MINIGAME_DRIBBLE));
    }

    [Fact]
    public void OnALaterVisitEveryRunGoesToTheTrainingAnd100StartsTheOverlayWithoutBonusHowToPlayStillTeaches()
    {
        using var page = DrillPage.OnFakeTransport(completedBefore: true);
        // How to play leads into the tutorial even though the event is already completed, which
        // the start button would not do on a later visit.
        page.Press(page.Buttons.howToPlayBtn.Owner);
        page.PlayTheTutorial();
        // Not a first visit: the run after the tutorial may be skipped.
        Assert.True(page.Drill.skipButtonGameObject.ActiveInHierarchy);
        // On a first play 100 would offer a retry; on a later visit it goes to the training like
        // any other score.
        page.EndTheRunAt(DrillPage.PulseFor100);
        Assert.False(page.Drill.retryButtonGameObject.ActiveInHierarchy);

        Assert.True(page.Harness.RunUntil(() => page.Overlay is not null), "no overlay after the run");
        Assert.Equal("100", Sent(page.TrainingRequests.Single(), "minigame"));
        // The overlay takes the whole score, not the part above 100: 110 gives 110 and 120 gives
        // 120, but 100 counts as no bonus and gives 0.
        Assert.Equal(0f, page.Overlay!.extraTrainingFromMiniGame);
    }

    [Fact]
    public void ASkipSendsTheMaximumAndTheOverlayStartsWith120()
    {
        using var page = DrillPage.OnFakeTransport(completedBefore: true);
        page.PressStart();
        page.WaitForTheCamera();
        page.Press(page.Drill.skipButtonGameObject);

        Assert.True(page.Harness.RunUntil(() => page.Overlay is not null), "no overlay after the skip");
        var sent = page.TrainingRequests.Single();
        // A skip is sent with the maximum score, whatever the run had reached when the button was
        // pressed.
        Assert.Equal(("1", "120"), (Sent(sent, "skip"), Sent(sent, "minigame")));
        Assert.Equal(120f, page.Overlay!.extraTrainingFromMiniGame);
        // Skipping ends the run, so the drill is back under the menu's holder.
        Assert.Same(page.Drill.miniGameHolder, page.Drill.Owner.Parent);
    }

    [Fact]
    public async Task OnLocalServerASkipPaysTheSkipCostWhichTheNextReadAndTheKeptWorldShow()
    {
        await using var career = await SquadCareer.StartAsync();
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MINIGAME_DRIBBLE);
        // Credits and cost are read from the server before the skip, so the expected balance is a
        // difference and does not depend on fixed amounts.
        var credits = Credits(career.Post("user/session-info"));
        var skipCost = (int)career.Post(TrainingRedirect_Slide.NextTrainingPath)["data"]!["skip_cost"]!;
        // The page runs on the career's own harness, so the skip is paid on the same server whose
        // balance was just read.
        var page = DrillPage.Open(career.Harness, completedBefore: true);
        page.PressStart();
        page.WaitForTheCamera();
        page.Press(page.Drill.skipButtonGameObject);

        Assert.True(page.Harness.RunUntil(() => page.Overlay is not null), "no overlay after the skip");
        Assert.Equal(120f, page.Overlay!.extraTrainingFromMiniGame);
        // A fresh read rather than a value held by the client, so the payment must have been made
        // on the server.
        Assert.Equal(credits - skipCost, Credits(career.Post("user/session-info")));
        // What a restarted server loads.
        var world = JObject.Parse(career.Harness.Server!.WorldText());
        Assert.Equal(credits - skipCost, (long)world["User"]!["Credits"]!);
    }

    /// <summary>
    /// Replies carry the credits under data or under user; the first one found wins. If neither is
    /// there, the cast throws and the test fails.
    /// </summary>
    private static long Credits(JObject reply) => (long)(reply.SelectToken("data.credits") ?? reply.SelectToken("user.credits"))!;

    [Fact]
    public void ASkipWithoutCreditsFreezesTheRunUnderTheShopAndTheShopsClosingResumesIt13SecondsLater()
    {
        using var page = DrillPage.OnFakeTransport(JObject.Parse("""{"error": "not_enough_credits"}"""), completedBefore: true);
        var drill = page.Drill;
        // The holder is remembered first, so that a shop closing with no run frozen can be seen to
        // leave the drill where it is.
        var menuHolder = drill.Owner.Parent;
        // A shop closed before any skip moves nothing.
        CloseAShop(page);
        Assert.Same(menuHolder, drill.Owner.Parent);
        Assert.Equal(DoubleDribbleUI.gameState.StartScreen, drill.currentGameState);

        page.PressStart();
        // Read after the start, when the drill has moved to the run's holder; the drill must
        // return here when the shop closes.
        var topView = drill.Owner.Parent;
        page.WaitForTheCamera();
        page.Press(drill.skipButtonGameObject);
        Assert.True(page.Harness.RunUntil(() => Modal.Instance.IsVisible), "no shop for the missing credits");
        // Time for the loading overlay to fade before the frozen timer value is taken.
        page.Harness.Advance(0.6f);
        var frozenAt = drill.gameTimerTotal;
        page.Harness.Advance(2f);
        Assert.Equal(frozenAt, drill.gameTimerTotal);
        Assert.Null(page.Overlay);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(PageState.Page_Training, page.Harness.Pages.CurrentPageState);

        CloseAShop(page);
        Assert.Same(topView, drill.Owner.Parent);
        // Closing the shop does not resume at once. The timer still stands after 1.2 s and moves
        // by 1.4 s, which brackets the 1.3 s of getting ready.
        page.Harness.Advance(1.2f);
        Assert.Equal(frozenAt, drill.gameTimerTotal);
        page.Harness.Advance(0.2f);
        Assert.False(drill.isPaused);
        Assert.True(drill.gameTimerTotal > frozenAt);
    }

    /// <summary>
    /// Each case freezes the run differently: false with the runner resting in a lane, true while
    /// it is between two lanes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunASkipFrozeMovesNoLaneUntilItResumesAfterTheShop(bool switchUnderWay)
    {
        using var page = DrillPage.OnFakeTransport(JObject.Parse("""{"error": "not_enough_credits"}"""), completedBefore: true);
        page.PressStart();
        page.WaitForTheCamera();
        if (switchUnderWay)
        {
            // The skip is pressed right after this tap, with no waiting in between, so the freeze
            // catches the switch half done.
            page.TapRightHalf();
            Assert.True(page.Runner.Lerping);
        }
        var lane = page.Runner.currentlane;
        page.Press(page.Drill.skipButtonGameObject);
        Assert.True(page.Harness.RunUntil(() => Modal.Instance.IsVisible), "no shop for the missing credits");
        // Taken once the shop is visible; from here to the resume the runner must stay at exactly
        // this position, taps included.
        var frozenAt = page.Runner.Transform.LocalPosition;
        page.Harness.Advance(1f);
        Assert.Equal(frozenAt, page.Runner.Transform.LocalPosition);

        // The shop and the staff's word closed: the get-ready's 1.3 s still hold the run.
        Modal_Staff.Instance.Hide();
        Modal.Instance.Hide(false);
        Assert.True(page.Harness.RunUntil(() => !Modal.Instance.IsVisible && !Modal_Staff.Instance.IsVisible), "the dialogs never closed");
        CloseAShop(page);
        Assert.True(page.Drill.isPaused);
        // One tap to each side, so at least one of them would start a switch from whichever lane
        // the runner is in.
        page.TapRightHalf();
        page.TapLeftHalf();
        page.Harness.Frames(10);
        Assert.Equal(frozenAt, page.Runner.Transform.LocalPosition);
        Assert.Equal(lane, page.Runner.currentlane);

        Assert.True(page.Harness.RunUntil(() => !page.Drill.isPaused), "the run never resumed");
        Assert.True(page.Harness.RunUntil(() => !page.Runner.Lerping), "a switch never finished after the resume");
        // Reads as "moved only if a switch was under way": the interrupted switch finishes after
        // the resume, while a resting runner stays exactly where it was frozen.
        Assert.Equal(switchUnderWay, frozenAt != page.Runner.Transform.LocalPosition);
        // Taps towards the other lane, so 1 - lane is expected: from lane 0 a right tap gives 1,
        // from lane 1 a left tap gives 0.
        if (lane == 0) page.TapRightHalf();
        else page.TapLeftHalf();
        Assert.Equal(1 - lane, page.Runner.currentlane);
    }

    /// <summary>
    /// Imitates a shop closing by creating a bare Shop_Modal and destroying it at once; no shop is
    /// shown or clicked. Two frames give the drill time to react.
    /// </summary>
    private static void CloseAShop(DrillPage page)
    {
        new Engine.Scene.SceneObject("Shop").AddComponent<Shop_Modal>().Owner.Destroy();
        page.Harness.Frames(2);
    }

    [Fact]
    public void ATrainingCallThatNeverGetsThroughEndsInTheErrorMessageWithoutALoadingOverlay()
    {
        using var page = DrillPage.OnFakeTransport(FakeReply.Unreachable(), completedBefore: true);
        page.PressStart();
        page.WaitForTheCamera();
        page.EndTheRunAt(DrillPage.PulseFor110);

        // Either message will do. As && binds tighter than ||, only the lost connection content
        // also needs the modal to be visible; the data error counts as soon as it exists.
        Assert.True(page.Harness.RunUntil(() => Modal.Instance.IsVisible && page.Harness.Host.World.FindLive<LostConnectionError_ModalContent>().Any()
                                                 || page.Harness.Host.World.FindLive<DataError_MoadalContent>().Any()), "no error message");
        page.Harness.Advance(0.6f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Null(page.Overlay);
    }

    [Fact]
    public void AnotherRefusalOpensTheTrainingReportAndLeavesNoOverlay()
    {
        using var page = DrillPage.OnFakeTransport(JObject.Parse("""{"error": "training_not_ready"}"""), completedBefore: true);
        page.PressStart();
        page.WaitForTheCamera();
        page.EndTheRunAt(DrillPage.PulseFor110);

        // Only missing credits open the shop; this refusal leaves the drill for the report page
        // and must also release the back button.
        Assert.True(page.Harness.RunUntil(() => page.Harness.Pages.CurrentPageState == PageState.Page_Training_Report), "no report after the refusal");
        page.Harness.Advance(0.6f);
        Assert.Null(page.Overlay);
        Assert.False(page.Harness.Pages.BlockBackButton);
    }

    [Fact]
    public void TheFirstFiveStartsRetriesIncludedAreEasyScorePlaysAndTenStartsCountDoubleDribble10()
    {
        using var page = DrillPage.OnFakeTransport();
        page.PressStart();
        page.PlayTheTutorial();
        // The first start has already been counted here, which is why the loop begins at 2.
        Assert.True(page.Drill.day1EasyScore);
        for (var start = 2; start <= 10; start++)
        {
            // A first visit's 100 offers a retry, and each retry counts as a start: nine rounds
            // bring the total to ten.
            page.EndTheRunAt(DrillPage.PulseFor100);
            page.Press(page.Buttons.retryBtn.Owner);
            page.Harness.Advance(0.3f);
            page.WaitForTheCamera();
        }
        var flags = new[] { page.Drill.day1EasyScore, page.Drill.day2EasyScore, page.Drill.day3EasyScore, page.Drill.day4EasyScore, page.Drill.day5EasyScore };
        Assert.All(flags, Assert.True);
        Assert.True(page.Drill.IsEasyScorePlay);
        Assert.Equal(10, Engine.Storage.Settings.GetInt("DoubleDribble10"));

        // An eleventh start on a new visit: it is no longer an easy play, and the stored count
        // stays at 10.
        page.Visit();
        page.PressStart();
        Assert.False(page.Drill.IsEasyScorePlay);
        Assert.Equal(10, Engine.Storage.Settings.GetInt("DoubleDribble10"));
    }
}
