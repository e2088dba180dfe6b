/*
 * Tests the tactics screen with a fake transport, so that a test can alter the fixture reply,
 * count the requests and read their fields. The constructor registers success replies for the save
 * paths and completes the lessons; Open then registers the tactics reply, shows the page and waits
 * for the spinner to go. From there the tests act on the slide, its field and slider, and check
 * sounds, dialogs, stored settings and posts. Settings and tutorial flags that influence loading
 * must be set between the constructor and Open. Later tests cover hostile replies, the lessons and
 * memory use at rest.
 */
using Engine.Net;
using Engine.Storage;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The tactics screen on the tactics fixture through the fake transport: its line-up rules, the slider's saves and the tutorials.</summary>
public sealed class TacticsScreenTests : IDisposable
{
    private const string Success = """{"data":{"success":true}}""";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public TacticsScreenTests()
    {
        var fake = _harness.Fake!;
        // Saves are answered with success, so a change made in a test does not end in an error
        // dialog.
        foreach (var path in App.Showcase.Tactics.TacticsScenes.SavePaths) fake.ReplyJson(path, Success);
        fake.ReplyJson(DeltaDNAEventHelper.SendEventPath, "{\"data\":{}}");
        // Completed by default; a test about a lesson marks its own event as uncompleted before it
        // calls Open.
        TutorialDone();
    }

    public void Dispose() => _harness.Dispose();

    private Tactics_Slide Lineup => _harness.Page.GetComponent<Tactics_Page>()!.tacticsSlide;

    private static void TutorialDone()
    {
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.MarkEventAsCompleted(done);
    }

    /// <summary>
    /// The edit changes a freshly loaded copy of the fixture before it is registered, which is how
    /// a test gives the screen an unusual reply.
    /// </summary>
    private Tactics_Slide Open(Action<JObject>? edit = null)
    {
        var reply = Fixtures.Load("tactics.json");
        edit?.Invoke(reply);
        // The reply has to be registered before the page opens, because opening it sends the
        // request.
        _harness.Fake!.ReplyJson(Tactics_Page.GetTacticsPath, reply.ToString());
        _harness.Open(PageState.Page_Tactics);
        Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        _harness.Frames(2);
        return Lineup;
    }

    private int Posts(string path) => _harness.Fake!.RequestsTo(path).Count();

    /// <summary>
    /// Compares clips by reference, so two sounds that share one clip cannot be told apart here.
    /// </summary>
    private static bool Playing(AudioContainerSound sound) => SoundManager.Instance.soundSources.Any(s => s.IsPlaying && s.Clip == sound.clip);

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    [Fact]
    public void OnceLoadedThePageSwipesToTheAdvancedSlide()
    {
        Open();
        _harness.Advance(1f).Frames(2);
        // Swiping is blocked while the page loads and slides in, so this is read after a second
        // has passed.
        Assert.False(PageManager.IsSlidingBlocked());
        _harness.Pages.GoToSlide(1, false);
        _harness.Frames(2);
        var advanced = _harness.Page.GetComponent<Tactics_Page>()!.tacticsAdvancedSlide;
        Assert.Equal(1f, advanced.thisCanvasGroup!.Alpha);
        Assert.Equal(1, _harness.Pages.CurrentSlideIndex);
        Assert.Equal("- Advanced", advanced.GetSlideName());
        Assert.Equal("Captain", advanced.text_Captain.Text);
    }

    [Fact]
    public void AnUnknownHolderKeepsTheLayoutAndAChoiceIsTheCurrentOneNextTime()
    {
        // No player in the fixture has this id. The captain's name and circle disappear, while the
        // corner taker beside him is still filled in.
        Open(r => r["data"]!["tactics"]!["captain"] = 999999);
        var advanced = _harness.Page.GetComponent<Tactics_Page>()!.tacticsAdvancedSlide;
        Assert.Equal("", advanced.captainPlayer.Text);
        Assert.False(advanced.captainCircle.Owner.ActiveSelf);
        var corner = advanced._players.Single(p => p.id == advanced._tactics.corners);
        Assert.Equal(corner.name!.shortName, advanced.cornerKickPlayer.Text);
        Assert.True(advanced.cornerKickerCircle.Owner.ActiveSelf);

        advanced.PopCornerModal();
        var picker = Modal.Instance.CurrentContent!.GetComponent<TacticsPlayerSelect_ModalContent>()!;
        // A player other than the current one, so that the blue mark has to move.
        var chosen = picker.spawnedButtons.First(b => b.id != corner.id);
        chosen.thisButton.ButtonClick!();
        _harness.Advance(0.5f).Frames(2);
        Assert.Equal([chosen.id.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            _harness.Fake!.RequestsTo(TacticsAdvanced_Slide.SetCornerPath).Select(r => r.Field("player_id")!));
        advanced.PopCornerModal();
        picker = Modal.Instance.CurrentContent!.GetComponent<TacticsPlayerSelect_ModalContent>()!;
        // The fake reply to the save says only success, so the new holder comes from the client's
        // own record of the choice.
        Assert.Equal(chosen.id, picker.spawnedButtons.Single(b => b.thisButton.ButtonColor == MainButton.ButtonColors.Blue).id);
        Assert.Equal("Select corner taker", picker.text_Header.Text);
        Assert.Equal("Showing: Crossing & Technique", picker.text_Tip.Text);
    }

    [Fact]
    public void EveryMutatedReplyEndsOnThePitchOrInTheErrorMessage()
    {
        _ = AppManager.Instance;
        // Two players without looks keep the mutations few; the rest of the reply is the fixture's.
        var reply = Fixtures.Load("tactics.json");
        // Players are removed from the end, since each value in the reply becomes something to
        // mutate and a full squad would multiply the runs.
        var players = (JArray)reply["data"]!["players"]!;
        while (players.Count > 2) players.RemoveAt(players.Count - 1);
        foreach (var player in players) ((JObject)player).Remove("appearance");

        // The last mutation's message goes before the next load, so each one is judged on its own.
        void Load(PageHarness h)
        {
            // An error dialog left open would match the failure test below and be counted against
            // the next mutation.
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            h.Advance(0.3f);
            // The page is opened once per mutation; without addHistory: false each load would add
            // to the page history.
            h.Open(PageState.Page_Tactics, addHistory: false);
        }
        // The first condition recognises the error dialog and the second a page with players and
        // no dialog. A mutation that reaches neither is stuck, and the returned list holds those
        // that ended in the error.
        var failed = _harness.FeedMutatedReplies(Tactics_Page.GetTacticsPath, reply, Load,
            h => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null,
            h => !Modal.Instance.IsVisible && h.Page.GetComponent<Tactics_Page>()?.tacticsSlide._playersList.Count > 0);

        // A reply is refused only for what the screen cannot do without: the data and its players.
        // Damage in tactics or finals_info must still lead to a usable page.
        Assert.Contains(failed, m => m.Path == "data" && m.Change == "removed");
        Assert.Contains(failed, m => m.Path == "data.players" && m.Change == "removed");
        Assert.DoesNotContain(failed, m => m.Path.StartsWith("data.tactics", StringComparison.Ordinal));
        Assert.DoesNotContain(failed, m => m.Path.StartsWith("data.finals_info", StringComparison.Ordinal));
    }

    [Fact]
    public void AReplyWithoutDataEndsTheWaitWithTheErrorMessageAtOnce()
    {
        _harness.Fake!.ReplyJson(Tactics_Page.GetTacticsPath, "{\"error\":\"no_club\"}");
        _harness.Open(PageState.Page_Tactics);
        // The short limit matters: the dialog must come from the reply itself and not from some
        // longer wait running out.
        Assert.True(_harness.RunUntil(() => Modal.Instance.IsVisible && !LoadingSpinner.spinnerIsActive, 1f));
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>());
    }

    [Fact]
    public void TheFirstChangeIsSilentAndLaterOnesSoundByTheRule()
    {
        // Clips of their own, since the catalogue shares its clips between entries.
        var (gain, notBetter) = (Sounds.tacticsPlayerLineupStrengthIncreased.clip, Sounds.tacticsPresetTacticsClickedNotBetter.clip);
        // The new clips last two seconds, so they are still playing when the checks look for them.
        Sounds.tacticsPlayerLineupStrengthIncreased.clip = Engine.Audio.AudioClip.Silent("gain", 2f);
        Sounds.tacticsPresetTacticsClickedNotBetter.clip = Engine.Audio.AudioClip.Silent("not-better", 2f);
        // The sound config is shared through SoundManager, so the clips go back even when an
        // assertion in between throws.
        try
        {
            SoundsByTheRule();
        }
        finally
        {
            (Sounds.tacticsPlayerLineupStrengthIncreased.clip, Sounds.tacticsPresetTacticsClickedNotBetter.clip) = (gain, notBetter);
        }
    }

    private void SoundsByTheRule()
    {
        var slide = Open();
        Assert.Equal("", slide.tacticsField.strengthIntLabel!.Text);
        // The flag is used up by the change that loading itself makes, which is why filling the
        // pitch stays silent.
        Assert.False(slide.ignoreFirstFieldChangeSound);
        Assert.False(Playing(Sounds.tacticsPlayerLineupStrengthIncreased), "gain");
        Assert.False(Playing(Sounds.tacticsPresetTacticsClickedNotBetter), "not better");
        // teamStrHolder must follow the current strength after each change, as the next change is
        // compared with it to choose the sound.
        Assert.Equal(slide.currentTeamStrength, slide.teamStrHolder);

        // A falling strength sounds "not better".
        var starter = slide._playersList.First(p => p.onField && !p.IsSub(false) && !p.isGoalkeeper);
        // Removing a starter takes his skill out of the sum, so the strength falls.
        slide.tacticsField.RemovePlayerFromField(starter, false);
        Assert.True(Playing(Sounds.tacticsPresetTacticsClickedNotBetter));
        Assert.Equal(slide.currentTeamStrength, slide.teamStrHolder);

        // A rise sounds the gain on a free source; with every source busy nothing starts.
        var box = slide.tacticsField.fieldPositions.First(b => b.ShownPlayer is null && !b.bench);
        // The box is empty and not on the bench, so putting the same player there can only raise
        // the strength.
        slide.tacticsField.SetPlayerFieldBox(box, starter, false, false);
        Assert.True(Playing(Sounds.tacticsPlayerLineupStrengthIncreased));
        // Stopped first, or the gain from the step above would still be playing and be mistaken
        // for a new one.
        foreach (var source in SoundManager.Instance.soundSources) source.Stop();
        var busy = Engine.Audio.AudioClip.Silent("busy", 5f);
        foreach (var source in SoundManager.Instance.soundSources)
        {
            source.Clip = busy;
            source.Play();
        }
        // A fall and a rise in turn, so both sounds had a reason to start.
        slide.tacticsField.RemovePlayerFromField(starter, false);
        slide.tacticsField.SetPlayerFieldBox(box, starter, false, false);
        Assert.False(Playing(Sounds.tacticsPlayerLineupStrengthIncreased) || Playing(Sounds.tacticsPresetTacticsClickedNotBetter));
        // The strength is still recorded when no sound could play; otherwise the next change would
        // be compared with an old value.
        Assert.Equal(slide.currentTeamStrength, slide.teamStrHolder);
    }

    [Fact]
    public void ABenchPlayerNeverCountsAndDefensiveAndAttackingMidfieldersCountTheirMidfield()
    {
        var players = PitchBench.FixtureSquad();
        // Clears the pitch so that only the three players placed below can count.
        foreach (var p in players) p.onField = false;
        var dmcl = players[1];
        var oml = players[2];
        var bench = players[3];
        (dmcl.onField, dmcl.fieldPositionEnum) = (true, MatchPlayer.FieldPositions.DMCL);
        (oml.onField, oml.fieldPositionEnum) = (true, MatchPlayer.FieldPositions.OML);
        (bench.onField, bench.fieldPositionEnum) = (true, MatchPlayer.FieldPositions.SUB3);
        // The substitute has onField set like the others, so it is his position alone that keeps
        // him out of the sum.
        Assert.Equal(dmcl.skillSum!.midfield + oml.skillSum!.midfield, Tactics_Slide.TeamStrength(players));
    }

    /// <summary>
    /// With 100 stored, the steps to 103, 104 and 106 open nothing and leave 104 stored, not 106.
    /// With nothing stored, 1503 is already a record. After 1510 has been shown, 1530 opens no
    /// second dialog and is not stored.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 100, 103, 104, 106 }, false, 104)]
    [InlineData(0, new[] { 1500, 1510 }, true, 1510)]
    [InlineData(0, new[] { 1500, 1503 }, true, 1503)]
    [InlineData(0, new[] { 1500, 1510, 1530 }, true, 1510)]
    public void TheRecordFollowsTheStoredBest(int stored, int[] strengths, bool shown, int storedAfter)
    {
        var slide = Open();
        Settings.SetInt(Tactics_Slide.LastBestStrengthKey, stored);
        var pops = 0;
        // Each check gets the strength before and after one change, so the list is walked in
        // neighbouring pairs from the second entry on.
        for (var i = 1; i < strengths.Length; i++)
        {
            // Only the step from hidden to visible counts; a record dialog still open from an
            // earlier change is not counted again.
            var wasVisible = Modal.Instance.IsVisible;
            slide.LineupStrengthModalCheck(strengths[i - 1], strengths[i]);
            if (!wasVisible && Modal.Instance.IsVisible) pops++;
        }
        Assert.Equal(shown ? 1 : 0, pops);
        Assert.Equal(storedAfter, Settings.GetInt(Tactics_Slide.LastBestStrengthKey));
    }

    [Fact]
    public void TheRecordIsNeverShownOverAnotherDialogAndAfterwardsStillIs()
    {
        var slide = Open();
        Settings.SetInt(Tactics_Slide.LastBestStrengthKey, 100);
        ConfigManager.Instance!.modalConfig.PopComingSoon();
        slide.LineupStrengthModalCheck(100, 110);
        Assert.Null(Modal.Instance.CurrentContent!.GetComponent<TacticsLineupConfettiModal>());
        // The flag stays false when another dialog is in the way, so the record is not used up and
        // the change from 110 to 116 can still show it.
        Assert.False(slide.strengthLineUpShownOnce);
        Modal.Instance.Hide(false);
        // The dialog needs time to close, or the next check would find it still in the way.
        _harness.Advance(0.5f).Frames(2);
        slide.LineupStrengthModalCheck(110, 116);
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<TacticsLineupConfettiModal>());
    }

    [Fact]
    public void TheRecordShowsItsNumberAndItsButtonGrowsAtTwoSeconds()
    {
        Open();
        // Opened directly, without a strength change, so only the dialog itself is tested.
        ConfigManager.Instance!.modalConfig.PopLineUpStrengthImprovement(12345);
        var record = Modal.Instance.CurrentContent!.GetComponent<TacticsLineupConfettiModal>()!;
        Assert.Equal("12345", record.tacticsLineValueLabel.Text);
        Assert.Equal("Awesome", record.confirmButton.labelText!.Text);
        Assert.Equal("New line-up strength record!", record.tacticsLineupHeaderLabel.Text);
        _harness.Advance(1.9f);
        // At 1.9 seconds the button still has no size; 0.7 later, at 2.6, it is fully grown. The
        // two moments enclose the start at two seconds.
        Assert.Equal(0f, record.confirmButton.Transform.LocalScale.X);
        Assert.True(record.confettiController!.particleSystems[0].ParticleCount > 0);
        _harness.Advance(0.7f);
        Assert.Equal(1f, record.confirmButton.Transform.LocalScale.X, 2);
        record.confirmButton.ButtonClick!();
        _harness.Advance(0.5f).Frames(2);
        Assert.False(Modal.Instance.IsVisible);
        // Closing destroys the dialog's object as well as hiding it.
        Assert.True(record.Owner.IsDestroyed);
    }

    [Fact]
    public void AStartAtNormalSavesNothingUntilAMoveAndReleaseThenEachNewValueOnce()
    {
        var slider = Open().tacticsSlider;
        // Loading the normal mentality does not move the slider, so no change has been heard and
        // the value is still 0. The release that follows therefore has nothing to save.
        Assert.Equal(0, slider.currentSliderVal);
        slider.OnPointerUp(null!);
        Assert.Equal(0, Posts(SliderEvents.SetMentalityPath));
        slider.slider.Value = 5;
        slider.OnPointerUp(null!);
        // The second release repeats the value 5 that was just saved, so it sends nothing.
        slider.OnPointerUp(null!);
        // Going back to 4 is a new value although the screen started there, and it is saved.
        slider.slider.Value = 4;
        slider.OnPointerUp(null!);
        Assert.Equal(["5", "4"], _harness.Fake!.RequestsTo(SliderEvents.SetMentalityPath).Select(r => r.Field("mentality")!));
    }

    [Fact]
    public void AStartAtAttackingIsOneSilentChangeAndTheFirstReleaseSavesIt()
    {
        var slider = Open(r => r["data"]!["tactics"]!["mentality"] = 6).tacticsSlider;
        // Here loading does move the slider, so its value is 6 before the player touches it.
        Assert.Equal(6, slider.currentSliderVal);
        // The mentality sound has several clips and any of them could be chosen, so the whole set
        // is searched.
        Assert.DoesNotContain(SoundManager.Instance.soundSources, source => source.IsPlaying && Sounds.tacticsAdjustMentality.clips.Contains(source.Clip));
        Assert.Equal("Attacking", slider.tooltip.text_Stance.Text);
        Assert.Equal(SliderTooltip.Steps[5].Y, slider.tooltip.Transform.LocalPosition.Y);
        // Released without a move: the change made by loading is enough for one save of 6.
        slider.OnPointerUp(null!);
        Assert.Equal(["6"], _harness.Fake!.RequestsTo(SliderEvents.SetMentalityPath).Select(r => r.Field("mentality")!));
    }

    [Fact]
    public void EachStepMovesTheRowsAndSoundsAndAllOutAdviceComesOncePerInstallation()
    {
        var slide = Open();
        var slider = slide.tacticsSlider;
        var forwards = slide.tacticsField.row_Forewards;
        var before = forwards.OffsetMin;
        // The rows move with the value itself, so the new offset can be read without a frame in
        // between.
        slider.slider.Value = 7;
        Assert.NotEqual(before, forwards.OffsetMin);
        Assert.Contains(SoundManager.Instance.soundSources, s => s.IsPlaying && Sounds.tacticsAdjustMentality.clips.Contains(s.Clip));
        Assert.True(Modal_Staff.Instance.IsVisible);
        // The stored 1 is what keeps the advice from returning in later sessions.
        Assert.Equal(1, Settings.GetInt(SliderEvents.FullAttackKey));
        Modal_Staff.Instance.Hide();
        _harness.Advance(1f).Frames(2);
        // Steps down first, since setting 7 again while at 7 would not be a change and would prove
        // nothing.
        slider.slider.Value = 6;
        slider.slider.Value = 7;
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void AllOutAttackOnAnotherPageBringsNoAdvice()
    {
        var slider = Open().tacticsSlider;
        // Only the page state is changed; the slider still exists and still hears its value
        // change.
        _harness.Pages.CurrentPageState = PageState.Page_MatchCenter;
        slider.slider.Value = 7;
        Assert.False(Modal_Staff.Instance.IsVisible);
        // The key is untouched, so the advice can still appear later on the tactics page.
        Assert.Equal(0, Settings.GetInt(SliderEvents.FullAttackKey));
    }

    [Fact]
    public void TheFirstVisitBlocksTheTopBarExplainsAndPointsAndReportsWithoutAToken()
    {
        // Undoes one of the lessons the constructor completed, before Open, as loading decides
        // whether the lesson starts.
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        // A recognisable value, so that it can be searched for in the event that is sent.
        DataManager.Instance.ApiToken = "secret-session-token";
        var slide = Open();
        Assert.True(_harness.Pages.TopAppBar().blockerOfTheTopBar!.ActiveSelf);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.True(slide.tutorialArrow!.ActiveSelf);
        Assert.True(slide.imageBlocker!.ActiveSelf);
        // The lesson is still running at this point; the flag is raised when it ends.
        Assert.False(slide.lastTutModalPopped);
        // The event is sent some frames after the lesson starts, so it is waited for.
        Assert.True(_harness.RunUntil(() => Posts(DeltaDNAEventHelper.SendEventPath) > 0));
        var body = JObject.Parse(_harness.Fake!.RequestsTo(DeltaDNAEventHelper.SendEventPath).First().Body);
        Assert.Equal("", (string)body["params"]!["token"]!);
        Assert.Equal("10", (string)body["params"]!["tutorialSubstep"]!);
        // Searches the whole parameter text, because an empty token field alone would not rule out
        // a copy under another name.
        Assert.DoesNotContain("secret-session-token", body["params"]!.ToString());
    }

    [Fact]
    public void TheLineupAtRestTakesNoMemoryFrameAfterFrame()
    {
        var lineup = Open();
        // A renderer that counts, so the UI's drawing runs too.
        var quads = new Engine.Graphics.QuadCounter(1080, 1920);
        // Set before the warm-up frames, so that whatever drawing allocates the first time is not
        // measured.
        Engine.Graphics.RenderDevice.Current = quads;
        // Past the page's slide-in and the boxes' first contacts.
        _harness.Advance(2f).Frames(30);
        // A reply still on its way on a loaded machine would be read inside the measured frames.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight));
        _harness.Frames(2);
        // This counter covers the calling thread only, so work on other threads does not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A long run catches allocations that happen only now and then, not just those made in
        // each frame.
        _harness.Frames(300);
        // Taken before the assertions, whose message text allocates memory itself.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Proves that the measured frames had work to do: a page without boxes or drawing would
        // also allocate nothing.
        Assert.True(lineup.tacticsField.fieldPositions.Count > 20 && quads.Quads > 100, $"{quads.Quads} quads drawn");
        Assert.Equal(0L, bytes);
    }

    [Fact]
    public void TheLessonPointsAtThePresetButtonAndATapOnAReserveRowPicksNobody()
    {
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        var slide = Open();
        // The explanation is closed and given time to leave, so that the arrow and the tap are
        // tested on the bare screen.
        Modal_Staff.Instance.Hide();
        _harness.Advance(2f);
        var button = ((Engine.UI.RectTransform)slide.tacticsField.button_Refresh!.Owner.Transform).ScreenRect;
        var arrow = ((Engine.UI.RectTransform)slide.tutorialArrow!.Transform).ScreenRect.Center;
        // The arrow's centre lies level with the button and to its right. It moves back and forth,
        // so the allowed distance includes its travel.
        Assert.InRange(arrow.Y, button.Y, button.YMax);
        Assert.InRange(arrow.X, button.XMax, button.XMax + 120f + Tactics_Slide.TutorialArrowTravel);

        // Hidden rows and rows of pitch players are left out; of the rest the one with the
        // smallest Y is taken.
        var first = slide.tacticsList.Owner.GetComponentsInChildren<TacticsPlayerRow>()
            .Where(r => r.Owner.ActiveInHierarchy && r.player is { onField: false }).OrderBy(r => RowRect(r).Y).First();
        var centre = RowRect(first).Center;
        // A real tap at the row's centre goes through the host's input, so whatever blocks touches
        // during the lesson takes part in the test.
        _harness.Host.Tap(centre.X, centre.Y);
        _harness.Frames(2);

        Assert.Null(slide._clickPlayerPicked);
    }

    [Fact]
    public void ALessonForASquadWithoutPlayersEndsItselfLeavesTheTopBarFreeAndLaterVisitsFilled()
    {
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP);
        // With an empty squad there is nobody to move, so the lesson could never be finished by
        // the player.
        var slide = Open(reply => reply["data"]!["players"] = new JArray());

        Assert.False(_harness.Pages.TopAppBar().blockerOfTheTopBar!.ActiveSelf);
        Assert.False(slide.tutorialArrow!.ActiveSelf);
        Assert.False(slide.imageBlocker!.ActiveSelf);
        Assert.True(slide.lastTutModalPopped);
        // The three events are stored as completed, so a later visit with players does not start
        // the lesson again.
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP));
    }

    private static Engine.Graphics.Rect RowRect(TacticsPlayerRow row) => ((Engine.UI.RectTransform)row.Transform).ScreenRect;
}
