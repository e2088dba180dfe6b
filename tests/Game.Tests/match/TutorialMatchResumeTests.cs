/// <summary>A tutorial left part-way, by the stored minute; the skip button; leaving during a lesson.</summary>
public sealed class TutorialMatchResumeTests
{
    /// <summary>
    /// The clock resumes at the stored minute itself, and the events already in place stop at 11,
    /// since minute 12 is still to be played. Once the clock reaches 13 the stored minute has moved
    /// with it, so leaving again would resume from there.
    /// </summary>
    [Fact]
    public async Task TwelveStoredResumesAtTwelveWithTheSkipButtonAndTheStatisticsOfTheMinutesBefore()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: 12);
        var engine = tutorial.Engine;
        Assert.True(tutorial.RunUntil(() => engine._running, 10f));

        Assert.Equal(12, engine.currentMinute);
        Assert.True(tutorial.Overlay.endMatchButton.Owner.ActiveSelf);
        Assert.False(tutorial.Overlay.StaffBox.ActiveSelf);
        Assert.NotEmpty(engine.matchEvents);
        Assert.True(engine.matchEvents.Keys.Max() <= 11);
        Assert.False(Modal_Staff.Instance.IsVisible);

        Assert.True(tutorial.RunUntil(() => engine.currentMinute == 13, 30f));
        Assert.Equal(13, TutorialMatchApp.StoredMinute);
    }

    /// <summary>
    /// The stored 40 is not the minute resumed at: play jumps ahead, with events filled in no
    /// further than 76, and the next stop is the lesson at 78.
    /// </summary>
    [Fact]
    public async Task FortyStoredResumesJustBeforeTheSubstitutionLesson()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: 40);
        var engine = tutorial.Engine;
        Assert.True(tutorial.RunUntil(() => engine._running, 10f));
        Assert.True(engine.matchEvents.Keys.Max() <= 76);

        tutorial.RunToStop(78);
        // The lesson names the user's own forward, so the expected text is built from the player
        // found at that position and not from a fixed name.
        var forward = engine.match!.clubs!.FindPlayerByPos(DataManager.Instance.CLUBID, Kelvo.MatchPlayer.FieldPositions.FCR)!;
        Assert.Equal(LocalizeHelper.Get(MatchTutorialOverlay.PlayerTiredTerm).Replace("[player_att]", forward.name!.lastName, StringComparison.Ordinal),
            tutorial.Overlay.StaffText.Text);
        Assert.True(tutorial.Overlay.Arrow.ActiveSelf);
        Assert.True(tutorial.MainSlide.tacticsButton.Owner.ActiveSelf);
    }

    [Fact]
    public async Task ClosingTheTacticsDialogWithTheArrowInsideBringsTheArrowHomeHidden()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: 40);
        tutorial.RunToStop(78);
        var overlay = tutorial.Overlay;
        tutorial.MainSlide.tacticsButton.ButtonClick!();
        tutorial.Pages.Frames(2);
        // While the tactics dialog is open the arrow is a child of the dialog's content, which
        // puts it at risk when that content goes away.
        Assert.Same(Modal.Instance.CurrentContent, overlay.Arrow.Parent);

        Modal.Instance.Hide(false);
        tutorial.Pages.Advance(1f);
        // The overlay uses the same arrow again, so it has to outlive the dialog, return to its
        // owner and stay hidden until a step asks for it.
        Assert.False(overlay.Arrow.IsDestroyed);
        Assert.Same(overlay.Owner, overlay.Arrow.Parent);
        Assert.False(overlay.Arrow.ActiveSelf);

        // Starting the lesson's first step again shows that the returned arrow still works,
        // including its turn of -90 degrees.
        overlay.SetTutorialMoment78Part1("Chu");
        tutorial.Pages.Advance(1f);
        Assert.True(overlay.Arrow.ActiveSelf);
        Assert.Equal(-90f, TutorialMatchServerTests.Turn(overlay), 0.5f);
    }

    [Fact]
    public async Task NinetyStoredEndsTheMatchOneSecondAfterItStarts()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: 90);
        var engine = tutorial.Engine;
        // Waits for either state, so that a match ending at once fails on the next assertion and
        // not on a timeout.
        Assert.True(tutorial.RunUntil(() => engine.matchActive || engine._matchEnded, 10f));
        Assert.False(engine._matchEnded);
        // Although 90 was stored the clock stands at minute 1: the match starts and is then ended,
        // without being moved to minute 90.
        Assert.Equal(1, engine.currentMinute);

        Assert.True(tutorial.RunUntil(() => engine._matchEnded, 3f));
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>());
        Assert.False(Engine.Storage.Settings.HasKey(MatchController.PLAYER_PREF_TUT_MATCH_TIME));
    }

    /// <summary>
    /// Resuming depends on certain ranges and not on any stored minute: 12 and 40 resume in the
    /// tests above, while 2, 14 and 76 begin again at minute 1 with the staff message.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(14)]
    [InlineData(76)]
    public async Task AStoredMinuteOutsideTheResumeRowsStartsTheTutorialFromItsBeginning(int stored)
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: stored);
        tutorial.RunToStop(1);
        Assert.True(tutorial.RunUntil(() => Modal_Staff.Instance.IsVisible, 5f));
    }

    [Fact]
    public async Task TheSkipAsksFirstCancellingGoesOnAndConfirmingEndsTheMatchWithTheWhistle()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: 10);
        var engine = tutorial.Engine;
        var skip = tutorial.Overlay.endMatchButton;
        Assert.True(tutorial.RunUntil(() => engine._running, 10f));
        Assert.True(skip.Owner.Find(MatchTutorialOverlay.SkipTextObjectName)!.ActiveSelf);

        // Cancelling sets the clock going within the tap itself; no frame is played before the
        // check.
        Confirmation(tutorial, skip).cancelButton.ButtonClick!();
        Assert.True(engine._running);
        Assert.False(engine._matchEnded);

        var whistle = SoundManager.Instance.soundConfig.matchFullTimeWhistle.clip;
        Confirmation(tutorial, skip).confirmButton.ButtonClick!();
        // Looks for the clip among all sound sources, since which of them plays it does not
        // matter. The whistle and the end of the match are both due within the tap, while the
        // dialog gets ten more frames.
        Assert.Contains(SoundManager.Instance.soundSources, source => source.IsPlaying && source.Clip == whistle);
        Assert.True(engine._matchEnded);
        Assert.False(skip.Owner.ActiveSelf);
        Assert.False(tutorial.Overlay.StaffBox.ActiveSelf || tutorial.Overlay.Arrow.ActiveSelf);
        tutorial.Pages.Frames(10);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>());
    }

    [Fact]
    public async Task LeavingTheMatchCenterDuringTheBoosterLessonLeavesSwipingUnblocked()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(storedMinute: 5);
        tutorial.RunToStop(5);
        // Kept from before the page change, so that the destroyed engine can still be examined
        // after the Match Center is left.
        var engine = tutorial.Engine;
        Assert.True(PageManager.IsSlidingBlocked() && PageManager.Instance.KeepBlockSliding);

        tutorial.Pages.Open(PageState.Page_Club_Own_Overview);
        Assert.True(engine.IsDestroyed);
        // The page manager outlives the page, so a block left set here would carry over to the
        // pages opened next.
        Assert.False(PageManager.Instance.KeepBlockSliding);
    }

    /// <summary>Taps the skip button: the engine stops under the confirmation.</summary>
    private static ConfirmModal_ModalContent Confirmation(TutorialMatchApp tutorial, MainButton skip)
    {
        // The clock must already stand when the confirmation is up; each call opens a new one, and
        // its caller decides by tapping cancel or confirm.
        skip.ButtonClick!();
        tutorial.Pages.Frames(2);
        Assert.False(tutorial.Engine._running);
        Assert.Equal(LocalizeHelper.Get(MatchTutorialOverlay.ConfirmSkipTerm), Modal.Instance.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!.mainLabel.Text);
        return Modal.Instance.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!;
    }
}
