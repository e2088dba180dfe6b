/*
 * Plays the handshake game through a NegotiationTable, which holds the page, moves the player's
 * hand and can set up a given deal. PlayFor runs the game for some seconds, optionally with a hand
 * position worked out anew as it goes and a condition that stops it early. Most tests let the
 * hands meet or the 20 seconds run out, then check the final score, which is 100 plus the deal, in
 * the game and in the settings. After a delay the game hands over to the finances page, where the
 * sponsor slide takes up the score and the text box.
 */
using Engine.Device;
using Engine.Storage;

/// <summary>The handshake game on its page, later visits (no tutorial): luring, the early warning, the deal's limits, distractions, skips and the hand-off.</summary>
public sealed class NegotiationPlayTests : IDisposable
{
    private readonly NegotiationTable _table = new();

    public void Dispose() => _table.Dispose();

    private MinigameHandshake Game => _table.Game;

    [Fact]
    public void Left_alone_the_negotiator_stays_at_rest_and_20_seconds_strike_100_which_goes_to_the_sponsor_slide_2_seconds_later()
    {
        _table.Play();
        Assert.True(Game.skipNegotiation.Owner.ActiveSelf);
        Assert.False(Game.skipNegotiationTut.Owner.ActiveSelf);
        // Half a second before the limit the game must still run; the second allowed below then
        // carries it past 20 s.
        _table.PlayFor(19.5f);
        Assert.True(Game.playing);
        Assert.Equal(MinigameHandshake.NegotiatorRestX, _table.NegotiatorX, 0.01f);
        Assert.DoesNotContain(Game.distractions, d => d.isDistracting);

        _table.PlayFor(1f, until: () => Game.gameEnded);
        Assert.True(Game.gameEnded);
        // The negotiator never left its rest, so the deal is 0 and the score 100 + 0.
        Assert.Equal(100, Settings.GetInt(Sponsor_Slide.ScoreKey));
        Assert.Equal("More Practice Needed \n+0%", Game.finalDealTextBox.textBoxText.Text);
        // Kept from before the page change, to prove below that the slide receives this very
        // object and that it outlives the change.
        var box = Game.finalDealTextBox.Owner;

        _table.Harness.Advance(MinigameHandshake.HandOffDelay - 0.3f);
        Assert.False(_table.OnFinances);
        _table.Harness.Advance(0.5f);
        Assert.True(_table.OnFinances);
        Assert.Same(box, _table.Harness.Pages.GetPageOptions().GetObject(Sponsor_Slide.FinalDealOption, null));
        Assert.False(box.IsDestroyed);
        // The slide counts a result in only when it had not been animated yet.
        Assert.True(_table.Harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<Sponsor_Slide>()!.negotiationNumberHasNotBeenAnimatedYet);

        // Closing the settings first makes the checks read what was stored instead of values still
        // held in memory.
        Settings.Close();
        Assert.Equal((100, 1, 0), (Settings.GetInt(Sponsor_Slide.ScoreKey), Settings.GetInt(Sponsor_Slide.PlayedKey), Settings.GetInt(Sponsor_Slide.SkippedKey)));
    }

    [Fact]
    public void An_early_meeting_warns_once_and_holds_the_negotiator_until_the_hands_are_460_apart_then_a_meeting_strikes()
    {
        _table.Play();
        // The count is static and may already be above zero, so later checks compare with this
        // starting value.
        var vibrations = Vibration.Calls;
        // Hand held still within luring distance: the negotiator creeps up and the hands meet at a deal of 0.
        _table.PlayFor(6f, () => -8f, () => Game.warningModeOn);
        Assert.True(Game.warningModeOn);
        Assert.False(Game.gameEnded);
        Assert.Equal(vibrations + 1, Vibration.Calls);
        Assert.True(Game.tutorialTextBoxSmall.Owner.ActiveSelf && Game.warningArrow.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(MinigameHandshake.WarningTerm), Game.tutorialTextBoxSmall.textBoxText.Text);
        var held = _table.NegotiatorX;
        // With the hands 440 apart, short of the 460 needed, the warning stays and the negotiator
        // may not move; 470 below releases it.
        _table.PlayFor(2f, () => held + 440f);
        Assert.Equal(held, _table.NegotiatorX, 0.01f);
        Assert.True(Game.warningModeOn);

        _table.PlayFor(1f, () => held + 470f);
        Assert.False(Game.warningModeOn);
        Assert.True(Game.warningModeCompleted);
        Assert.False(Game.tutorialTextBoxSmall.Owner.ActiveSelf);

        // The same move that only warned before now ends the game, as the warning has been used
        // up. The vibration count shows that it did not come twice.
        _table.PlayFor(8f, () => -8f, () => Game.gameEnded);
        Assert.True(Game.gameEnded);
        Assert.InRange(Game.finalDealScore, 100, 105);
        Assert.Equal(vibrations + 1, Vibration.Calls);
    }

    [Fact]
    public void At_the_20_second_mark_the_deal_is_struck_even_while_the_warning_is_on()
    {
        _table.Play();
        _table.PlayFor(6f, () => -8f, () => Game.warningModeOn);
        // The hand is released while the warning still holds the negotiator, so only the clock can
        // end the game.
        _table.LetGo();
        _table.PlayFor(20f, until: () => Game.gameEnded);
        Assert.True(Game.gameEnded);
        Assert.True(Game.timePassedOfMiniGame >= 20f);
    }

    [Fact]
    public void Keeping_the_hand_in_luring_distance_reaches_120_within_20_seconds_and_the_meeting_never_gives_more()
    {
        // Distractions are pushed beyond the 20 seconds. The range covers later draws, while the
        // time already drawn has to be set separately after the start.
        Game.distractionMinTimer = Game.distractionMaxTimer = 100f;
        _table.Play();
        Game.timeUntilNextDistraction = 100f;
        // The target follows the negotiator, always 410 ahead: close enough to lure, but outside
        // the 400 at which dragging stops.
        _table.PlayFor(20f, () => _table.NegotiatorX + 410f, () => Game.gameEnded);
        Assert.True(Game.gameEnded);
        Assert.True(Game.timePassedOfMiniGame < 20f, "the deal should be met before the time is up");
        Assert.Equal(120, Game.finalDealScore);
        Assert.True(Game.confettiMachine.isEmitting);
    }

    [Fact]
    public void A_careful_play_lures_with_the_mouse_clicks_each_distraction_away_and_strikes_above_110()
    {
        // A fixed draw of the distractions' times, so one always comes before the deal is struck.
        Game.random = new Random(3);
        _table.Play();
        var tapped = 0;
        var warned = false;
        // Held a little short of the closest lure, so the negotiator comes slowly enough for a distraction to come.
        _table.PlayFor(20f, until: () =>
        {
            if (Game.gameEnded) return true;
            warned |= Game.warningModeOn;
            if (Game.distractions.Any(d => d.isDistracting))
            {
                tapped++;
                _table.LetGo();
                _table.TapActiveDistractions();
            }
            _table.HoldAt(_table.NegotiatorX + 425f);
            return false;
        });
        _table.PlayFor(2f, until: () => Game.gameEnded);
        Assert.True(Game.gameEnded);
        Assert.False(warned, "a lure held at a distance never meets early");
        Assert.True(tapped > 0, "a distraction comes once the deal is above 7");
        // Above the 110 that a paid skip would give, and within the maximum of 120.
        Assert.InRange(Game.finalDealScore, 111, 120);
        Assert.Equal(Game.finalDealScore, Settings.GetInt(Sponsor_Slide.ScoreKey));
    }

    /// <summary>
    /// The cases sit around the confetti limit: 18 gives 118 and none, 19 gives 119 and confetti,
    /// which also selects the longer delay before the hand-off.
    /// </summary>
    [Theory]
    [InlineData(18, false, MinigameHandshake.HandOffDelay, "Awesome! \n+18%")]
    [InlineData(19, true, MinigameHandshake.HandOffDelayWithConfetti, "Awesome! \n+19%")]
    [InlineData(20, true, MinigameHandshake.HandOffDelayWithConfetti, "Fantastic! \n+20%")]
    [InlineData(12, false, MinigameHandshake.HandOffDelay, "Great! \n+12%")]
    [InlineData(6, false, MinigameHandshake.HandOffDelay, "Well Done! \n+6%")]
    public void The_final_deal_brings_confetti_above_118_and_the_hand_off_waits_for_it(int deal, bool confetti, float handOff, string box)
    {
        _table.Play();
        _table.MeetAtDeal(deal);
        Assert.True(Game.gameEnded);
        Assert.Equal(100 + deal, Settings.GetInt(Sponsor_Slide.ScoreKey));
        Assert.Equal(confetti, Game.confettiMachine.isEmitting);
        Assert.Equal(box.Replace("\\n", "\n"), Game.finalDealTextBox.textBoxText.Text);
        Assert.False(Game.retryHolder.ActiveSelf);
        // Brackets the hand-off: not yet 0.2 s before the delay is over, done 0.2 s after it.
        _table.Harness.Advance(handOff - 0.2f);
        Assert.False(_table.OnFinances);
        _table.Harness.Advance(0.4f);
        Assert.True(_table.OnFinances);
    }

    [Fact]
    public void Distractions_come_only_above_7_every_4_to_8_seconds_and_the_negotiator_looks_back_once_all_are_tapped_away()
    {
        _table.Play();
        _table.StandStillAtDeal(7);
        // Ten seconds exceed the longest gap of 8, so a distraction would have come if a deal of 7
        // allowed it.
        _table.PlayFor(10f);
        Assert.DoesNotContain(Game.distractions, d => d.isDistracting);
        Assert.InRange(Game.timeUntilNextDistraction, 0f, 8f);

        _table.StandStillAtDeal(8);
        _table.PlayFor(8.1f, until: () => Game.isDistracted);
        Assert.True(Game.isDistracted);
        Assert.Equal(Game.distractedHandColor, Game.negotiatorHandImage.Color);
        // A new gap of 4 to 8 s is drawn when a distraction comes; the lower bound leaves room for
        // the frame time already taken off.
        Assert.InRange(Game.timeUntilNextDistraction, 3.9f, 8f);
        // Retreating is switched on for three frames only and then set back to 0, so the deal
        // stays put for the rest of the test.
        Game.retreatSpeed = 1.2f;
        var before = _table.NegotiatorX;
        _table.Harness.Frames(3);
        Assert.True(_table.NegotiatorX < before, "a distracted negotiator backs off");
        Game.retreatSpeed = 0f;

        _table.TapActiveDistractions();
        Assert.False(Game.isDistracted);
        Assert.Equal(Engine.Graphics.Color.White, Game.negotiatorHandImage.Color);
        Assert.Equal(Game.normalHandOutlineColor, Game.negotiatorOutlineImage.Color);
    }

    [Fact]
    public void A_second_distraction_keeps_the_negotiator_distracted_until_both_are_tapped()
    {
        _table.Play();
        _table.StandStillAtDeal(10);
        Game.distractions[0].ActivateDistraction();
        Game.distractions[1].ActivateDistraction();
        // The distractions are started directly, not by the game's timer, so the game's own flag
        // has to be set by hand.
        Game.isDistracted = true;
        _table.Harness.Tap(NegotiationTable.Distractions + Game.distractions[0].Owner.Name);
        Assert.True(Game.isDistracted);
        _table.Harness.Tap(NegotiationTable.Distractions + Game.distractions[1].Owner.Name);
        Assert.False(Game.isDistracted);
    }

    [Fact]
    public void The_paid_skip_strikes_110_and_is_remembered_as_skipped()
    {
        _table.Play();
        _table.Harness.Tap(NegotiationTable.PaidSkip);
        Assert.True(Game.gameEnded);
        // The skip gives a fixed 110 whatever the deal was, and the second value marks the round
        // as skipped.
        Assert.Equal((110, 1), (Settings.GetInt(Sponsor_Slide.ScoreKey), Settings.GetInt(Sponsor_Slide.SkippedKey)));
        Assert.False(Game.retryHolder.ActiveSelf);
        _table.Harness.Advance(MinigameHandshake.HandOffDelay + 0.2f);
        Assert.True(_table.OnFinances);
    }

    [Fact]
    public void Dragging_keeps_the_hand_400_from_the_negotiators_and_within_minus_8_to_412()
    {
        _table.Play();
        _table.StandStillAtDeal(0);
        // The hand is dragged far beyond each end in turn and must stop at the limit rather than
        // follow.
        _table.PlayFor(0.2f, () => -200f);
        Assert.Equal(MinigameHandshake.PlayerHandMinX, _table.PlayerX, 0.01f);
        Assert.False(Game.goArrow.ActiveSelf);
        _table.PlayFor(0.2f, () => 700f);
        Assert.Equal(MinigameHandshake.PlayerHandMaxX, _table.PlayerX, 0.01f);

        _table.LetGo();
        // Past x -200 the negotiator's hand gets no extra speed, so with none of its own it stays put.
        _table.StandStillAtDeal(12);
        // The hand is pulled to 0 but stops 400 from the negotiator. Dragging alone therefore
        // cannot make the hands meet, and the game goes on.
        _table.PlayFor(0.2f, () => 0f);
        Assert.Equal(_table.NegotiatorX + MinigameHandshake.ClosestByDragging, _table.PlayerX, 0.01f);
        Assert.False(Game.gameEnded);
    }
}
