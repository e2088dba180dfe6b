/*
 * Plays the negotiation's first visit on a NegotiationTable that leaves the tutorial due. Begin
 * presses a button and waits for step 1, then On moves the tutorial forward, choosing a tap, a
 * drag or a distraction by the current step. From there the tests finish the tutorial, leave it,
 * skip the game or strike a poor deal, and check the game's fields, the stored settings and the
 * open page. Begin has to come before On, because On does nothing unless tutorialModeOn is set.
 */
using Engine.Storage;

/// <summary>The negotiation's first visit: the twelve tutorial steps from Start or How to play, leaving them early, the free skip and the retry of a poor result.</summary>
public sealed class NegotiationTutorialTests : IDisposable
{
    /// <summary>
    /// With firstVisit true the table does not write 0 to TutorialDueKey. xUnit builds the class
    /// anew for every test case, so each InlineData row starts with its own table.
    /// </summary>
    private readonly NegotiationTable _table = new(firstVisit: true);

    public void Dispose() => _table.Dispose();

    /// <summary>
    /// Looked up from the current page on each use, so read it only while the negotiation page is
    /// open.
    /// </summary>
    private MinigameHandshake Game => _table.Game;

    /// <summary>
    /// The match is on raw text, so it depends on the order of the keys and on the numbers being
    /// written as strings. Other events sent to the same path are not counted.
    /// </summary>
    private int TutorialEvents => _table.Harness.Fake!.RequestsTo(DeltaDNAEventHelper.SendEventPath)
        .Count(r => r.Body.Contains("\"tutorialPart\":\"3\",\"tutorialStep\":\"3\",\"tutorialSubstep\":\"10\",\"tutorialVersion\":\"2\""));

    private void Begin(string button)
    {
        _table.Harness.Tap(button);
        _table.Until(() => Game.currentTutorialStep == 1, "the first tutorial step");
    }

    /// <summary>Waits until the step lets the tutorial go on, then taps the tutorial layer.</summary>
    private void TapOn()
    {
        // Read before the tap, since the tap changes it and the check below compares against the
        // old step.
        var step = Game.currentTutorialStep;
        _table.Until(() => Game.canProgressTutorial, $"step {step} to allow going on");
        _table.Harness.Tap(NegotiationTable.TutorialLayer);
        // The last step leaves the tutorial: the game resets its steps.
        Assert.Equal(step == MinigameHandshake.LastTutorialStep - 1 ? 0 : step + 1, Game.currentTutorialStep);
    }

    /// <summary>Plays the tutorial on to the step, as asked of the manager: taps, the drag of step 5, the distraction of step 7.</summary>
    private void On(int toStep)
    {
        // The game puts its step back to 0 when the tutorial ends, which is below toStep, so
        // tutorialModeOn is what stops the loop then.
        while (Game.tutorialModeOn && Game.currentTutorialStep < toStep)
            switch (Game.currentTutorialStep)
            {
                case 5:
                    // Holds the hand at canvas x 0 for at most 30 frames, ending early at step 6.
                    // PlayFor does not fail when time runs out, hence the check of the step below.
                    _table.PlayFor(1f, () => 0f, () => Game.currentTutorialStep == 6);
                    // Releasing also clears the table's holding state, so a later drag takes a
                    // fresh grip.
                    _table.LetGo();
                    Assert.Equal(6, Game.currentTutorialStep);
                    Assert.Equal(MinigameHandshake.StepFiveDragTo, _table.PlayerX, 0.01f);
                    break;
                case 7:
                    _table.Until(() => Game.distractions.Any(d => d.isDistracting), "the tutorial's distraction");
                    Assert.True(Game.distractions[2].isDistracting);
                    _table.TapActiveDistractions();
                    // No frames are waited for here: the tap itself has to bring step 8.
                    Assert.Equal(8, Game.currentTutorialStep);
                    break;
                default:
                    TapOn();
                    break;
            }
    }

    [Fact]
    public void Start_runs_the_twelve_steps_with_the_event_then_a_game_with_the_free_skip()
    {
        Begin(NegotiationTable.Start);
        Assert.Equal(1, TutorialEvents);
        // The fallback is 1, so reading 0 proves that the game stored the value.
        Assert.Equal(0, Settings.GetInt(MinigameHandshake.TutorialDueKey, 1));
        Assert.False(Game.playing);
        Assert.Equal(LocalizeHelper.Get("Clubs/Sponsor/tut_txt1"), Game.tutorialTextBoxBig.textBoxText.Text);

        // On stops at step 4 without tapping it, so the wait that follows lets the arrow finish
        // before its colour is checked.
        On(4);
        _table.Until(() => Game.canProgressTutorial, "the arrow");
        Assert.True(Game.moneyBagLarge.ActiveSelf && Game.stepFourHolder.ActiveSelf);
        Assert.Equal(HandshakeDealArrow.ArrowEndColor, Game.arrowHead.Color);
        On(7);
        Assert.True(Game.isDistracted);
        On(10);
        _table.Until(() => Game.canProgressTutorial, "the lightning");
        Assert.True(Game.handLightning.ActiveSelf);
        // The deal follows the hands the tutorial moves.
        Assert.Equal(106, int.Parse(Game.dealScoreLabel.Text.TrimEnd('%')));
        On(12);

        _table.Until(() => Game.playing, "the real game");
        Assert.False(Game.tutorialModeOn);
        Assert.True(Game.skipNegotiationTut.Owner.ActiveSelf);
        Assert.False(Game.skipNegotiation.Owner.ActiveSelf);
        // Counted again at the end, to show that the later steps sent no second event.
        Assert.Equal(1, TutorialEvents);
    }

    [Fact]
    public void How_to_play_on_the_first_visit_runs_the_tutorial_without_the_event_and_still_offers_the_free_skip()
    {
        Begin(NegotiationTable.HowToPlay);
        Assert.Equal(0, TutorialEvents);
        Assert.True(Game.turnSkipTutOn && Game.retryOnce);
        Assert.Equal(0, Settings.GetInt(MinigameHandshake.TutorialDueKey, 1));
        On(2);
        _table.Harness.Tap(NegotiationTable.LeaveTutorial);
        _table.Until(() => Game.playing, "the real game");
        Assert.True(Game.skipNegotiationTut.Owner.ActiveSelf);

        _table.Harness.Tap(NegotiationTable.FreeSkip);
        // 110 is 100 plus a deal of 10, and the free skip is not recorded as a skip.
        Assert.Equal((110, 0), (Settings.GetInt(Sponsor_Slide.ScoreKey), Settings.GetInt(Sponsor_Slide.SkippedKey)));
        Assert.False(Game.retryHolder.ActiveSelf);
        _table.Harness.Advance(MinigameHandshake.HandOffDelay + 0.2f);
        Assert.True(_table.OnFinances);
    }

    /// <summary>
    /// The rows leave at a plain step (2), before the drag (5), at the distraction (7) and near the
    /// end (11).
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(11)]
    public void Leaving_the_tutorial_from_a_step_backs_the_scene_out_into_a_real_game(int step)
    {
        Begin(NegotiationTable.Start);
        On(step);
        _table.Harness.Tap(NegotiationTable.LeaveTutorial);
        Assert.False(Game.skipHowTo.Owner.ActiveSelf);
        // Five seconds is 150 frames, a tighter limit than the usual 25 seconds.
        _table.Until(() => Game.playing, "the real game", 5f);
        Assert.False(Game.tutorialModeOn);
        Assert.Equal(0, Game.currentTutorialStep);
        Assert.False(Game.handPointerClick.ActiveSelf || Game.tutorialTextBoxSmall.Owner.ActiveSelf || Game.handSiloutte.ActiveSelf);
        Assert.DoesNotContain(Game.distractions, d => d.isDistracting);
        Assert.False(Game.isDistracted);
        // Nothing the tutorial had pending moves the hands any more.
        _table.PlayFor(3f);
        Assert.Equal(MinigameHandshake.NegotiatorRestX, _table.NegotiatorX, 0.01f);
        Assert.Equal(MinigameHandshake.PlayerRestX, _table.PlayerX, 0.01f);
    }

    [Fact]
    public void A_poor_first_result_offers_retry_and_proceed_each_time_and_proceed_hands_off()
    {
        Begin(NegotiationTable.Start);
        On(2);
        _table.Harness.Tap(NegotiationTable.LeaveTutorial);
        // The second round shows that a retried game offers the choice again.
        for (var round = 0; round < 2; round++)
        {
            _table.Until(() => Game.playing, "a game");
            // Deal 5 puts the negotiator's hand at x 103 - 412 + 0.5 = -308.5 and the manager's
            // 390 further, at 81.5.
            _table.MeetAtDeal(5);
            // A meeting at 5 first warns; with the warning dealt with, the next one strikes.
            Assert.True(Game.warningModeOn);
            Game.warningModeOn = false;
            Game.warningModeCompleted = true;
            _table.MeetAtDeal(5);
            Assert.Equal(105, Game.finalDealScore);
            Assert.True(Game.retryHolder.ActiveSelf);
            // Waits a second beyond the delay to show that no hand-off runs while the choice is
            // open.
            _table.Harness.Advance(MinigameHandshake.HandOffDelayWithConfetti + 1f);
            Assert.False(_table.OnFinances);
            // Only the first round retries, so the second leaves the choice open for Proceed.
            if (round == 0) _table.Harness.Tap(NegotiationTable.Retry);
        }
        _table.Harness.Tap(NegotiationTable.Proceed);
        _table.Harness.Frames(2);
        Assert.True(_table.OnFinances);
        Assert.Equal(1, Settings.GetInt(Sponsor_Slide.PlayedKey));
    }
}
