/*
 * Plays scripted match reports through a SlideRunner and checks what the main slide shows: texts,
 * clips, field zones, scorer rows and the tactics button. Report supplies two short periods, and a
 * callback picks the events of chosen minutes. Tests of the whole flow call runner.Play, then read
 * what the runner recorded or the rows the slide built. Tests of one reaction call SetMatch, run
 * the host until matchActive is set and only then use the slide. The button test plays nothing and
 * fills the engine's fields itself before OnData.
 */
using Newtonsoft.Json.Linq;
using static MatchJson;
using static SlideRunner;

/// <summary>The main match slide driven by a replayed report, as the Match Center drives it.</summary>
public sealed class MatchSlideTests
{
    /// <summary>
    /// One callback serves minutes 1 to 14 and 46 to 47. A test scripts a minute by returning its
    /// events and returns null for the others, so scripted minutes must lie within these two
    /// ranges.
    /// </summary>
    private static JObject Report(Func<int, JObject[]?> events) => new()
    {
        ["half1"] = Period(1, 14, events),
        ["half2"] = Period(46, 47, events),
    };

    [Fact]
    public void AClipModeMinutePlaysTwoLinesThenTheClipThenTheLineAfterWithTheClockHeld()
    {
        using var runner = new SlideRunner(speed: 4);
        var reply = Reply(Match(Report(m => m switch
        {
            12 => [Lines(HomeId, "h5", ("Build-up", null), ("Cross", null), ("Goal!", "goal3"), ("What a finish", null))],
            13 => [Lines(AwayId, "a2", ("Unknown clip", "no_such_clip"), ("After it", null))],
            _ => null,
        })));

        runner.Play(reply);

        // Skipping to the first line of minute 12 keeps texts of earlier minutes out of the
        // comparison. Only the third line carries a clip, so InClip must be true there and false
        // again for the line after it.
        var minute12 = runner.Shown.SkipWhile(s => s.Text != "Build-up").Take(4).ToList();
        Assert.Equal(["Build-up", "Cross", "Goal!", "What a finish"], minute12.Select(s => s.Text));
        Assert.Equal([false, false, true, false], minute12.Select(s => s.InClip));
        Assert.All(minute12, s => Assert.False(s.ClockRunning));
        // The viewer takes no clip of that group; its lines still play and the match goes on.
        Assert.Equal(["Unknown clip", "After it"], runner.Texts.SkipWhile(t => t != "Unknown clip").Take(2));
        // This count covers the whole run, whereas the ClockRunning check above looks only at the
        // four lines of minute 12.
        Assert.Equal(0, runner.FramesGroupAndClockRan);
        Assert.True(runner.Engine.IsActiveAndEnabled && !runner.Engine.runningListActions);
        Assert.Empty(runner.Slide.clipViewer.CurrentClips);
    }

    /// <summary>
    /// The settings are milliseconds and the fraction is dropped, not rounded: 2500 gives 2 and
    /// 1999 gives 1. A value below 1000, such as 800, gives 0.
    /// </summary>
    [Theory]
    [InlineData(2500, 800, 2f, 0f)]
    [InlineData(1999, 1000, 1f, 1f)]
    public void PausesAfterLinesAreWholeSeconds(int timeout, int timeoutEmpty, float line, float empty)
    {
        using var runner = new SlideRunner(speed: 4);
        var match = Match(Report(_ => null));
        // Both values must be in the reply before SetMatch, because the pauses are taken from the
        // loaded match.
        match["settings"]!["timeout"] = timeout;
        match["settings"]!["timeout_empty"] = timeoutEmpty;
        runner.Engine.SetMatch(Reply(match), MatchId);
        runner.Host.RunUntil(() => runner.Engine.matchActive);

        Assert.Equal(line, runner.Slide.Clips.LineSeconds);
        Assert.Equal(empty, runner.Slide.Clips.EmptyLineSeconds);
    }

    [Fact]
    public void EachActionLightsItsZoneAndTheOtherTextsLeaveThemAsTheyAre()
    {
        using var runner = new SlideRunner(speed: 3);
        runner.Engine.SetMatch(Reply(Match(Report(_ => null))), MatchId);
        runner.Host.RunUntil(() => runner.Engine.matchActive);
        var slide = runner.Slide;
        bool Lit(Engine.UI.Image zone) => zone.Owner.ActiveSelf;

        slide.OnMatchAction(new MatchAction { fieldhl = "h3" });
        Assert.True(Lit(slide.H3));
        // Lighting a5 must also put out h3, which was lit by the action before.
        slide.OnMatchAction(new MatchAction { fieldhl = "a5" });
        Assert.Equal([false, false, false, false, true], new[] { slide.A1, slide.A2, slide.A3, slide.A4, slide.A5 }.Select(Lit));
        Assert.False(Lit(slide.H3));
        // An action with "mid" names no zone and leaves a5 lit, while the unknown name h99 passed
        // straight to DoEffects clears all ten zones.
        slide.OnMatchAction(new MatchAction { fieldhl = "mid" });
        Assert.True(Lit(slide.A5));
        slide.DoEffects("h99");
        Assert.DoesNotContain(new[] { slide.H1, slide.H2, slide.H3, slide.H4, slide.H5, slide.A1, slide.A2, slide.A3, slide.A4, slide.A5 }, Lit);
    }

    [Fact]
    public void EveryScorerHasOneRowWithAllHisMinutesAndEveryRedCardARowOfItsOwn()
    {
        using var runner = new SlideRunner(speed: 3);
        var reply = Reply(Match(Report(m => m switch
        {
            3 => [Goal(HomeId, 110), Goal(HomeId, 109)],
            5 => [Event(AwayId, 1, "Off!", "red", new JObject { ["red"] = 205 }), Event(AwayId, 1, "Off!", "red", new JObject { ["red"] = 206 })],
            12 => [Goal(HomeId, 110), Goal(AwayId, 210)],
            _ => null,
        })));

        runner.Play(reply);

        var home = runner.Slide.playerScoredHome;
        // Player 110 scores in minutes 3 and 12, so his second goal extends his first row instead
        // of adding one, and the rows keep the order of first goals.
        Assert.Equal([("Home10", "3',12'"), ("Home9", "3'")], home.Select(r => (r.playerName.Text, r.gameMinute.Text)));
        var away = runner.Slide.playerScoredAway;
        // A sending-off shows its minute plus one, so minute 5 reads 6', while the goal of minute
        // 12 stays 12'.
        Assert.Equal([("Away5", "6'"), ("Away6", "6'"), ("Away10", "12'")], away.Select(r => (r.playerName.Text, r.gameMinute.Text)));
        Assert.Equal(home.Count, runner.Slide.playerScoredRowHomeHolder.Owner.Children.Count);
    }

    [Fact]
    public void ALateJoinBuildsTheRowsOfEveryMinuteBeforeIt()
    {
        using var runner = new SlideRunner(speed: 3);
        runner.Engine.SetMatch(Reply(Match(Report(_ => null))), MatchId);
        runner.Host.RunUntil(() => runner.Engine.matchActive);
        var stats = runner.Engine.matchStats[HomeId];
        // The scorer is 110 + minute % 2, so minutes 0 and 30 go to player 110 and minute 29 to
        // player 111. Catching up at 30 stops before that minute; including it would turn the
        // first row into 0',30'.
        foreach (var minute in new[] { 0, 29, 30 })
            stats.scoredPlayers[minute] = [new Kelvo.MatchReport.Shot { player = 110 + minute % 2, team = HomeId }];

        runner.Slide.OnCatchUp(30);

        Assert.Equal([("Home10", "0'"), ("Home11", "29'")], runner.Slide.playerScoredHome.Select(r => (r.playerName.Text, r.gameMinute.Text)));
    }

    [Theory]
    [InlineData(MatchRunningType.LIVEMATCH, MatchState.FIRSTHALF, HomeId, true)]
    [InlineData(MatchRunningType.LIVEMATCH, MatchState.FIRSTHALF, AwayId, true)]
    [InlineData(MatchRunningType.LIVEMATCH, MatchState.PENALTIES, HomeId, false)]
    [InlineData(MatchRunningType.LIVEMATCH, MatchState.FIRSTHALF, 77, false)]
    [InlineData(MatchRunningType.RELIVE, MatchState.FIRSTHALF, HomeId, false)]
    [InlineData(MatchRunningType.POSTMATCH, MatchState.ENDGAME, HomeId, false)]
    public void TheTacticsButtonShowsOnlyForTheOwnClubsLiveMatchOutsidePenalties(MatchRunningType type,
        MatchState state, long myClub, bool shown)
    {
        using var runner = new SlideRunner(myClub: myClub);
        var engine = runner.Engine;
        engine.match = new Kelvo.Match(Match(Report(_ => null)));
        engine.matchRunningType = type;
        engine.matchState = state;

        runner.Slide.OnData(engine);

        Assert.Equal(shown, runner.Slide.tacticsButton.Owner.ActiveSelf);
        // Club 77 plays for neither side, which hides the whole group. With a playing club the
        // group stays visible even where the button is hidden, as in penalties or a replay.
        Assert.Equal(myClub != 77, runner.Slide.boostersAndTacs.ActiveSelf);
        if (shown) Assert.Equal("<sprite=24> " + LocalizeHelper.Get(Match_Slide.TacticsTerm), runner.Slide.tacticsButton.labelText!.Text);
    }
}
