/*
 * Plays whole matches in the Match Center against a LocalServer and checks what the main slide
 * showed on the way. A test starts the app, places the server's clock relative to kick-off, opens
 * the match and waits for matchActive; Watch then hooks a Seen tally to the slide and engine, and
 * the run goes on until OnEndMatch. Because of that order the tally holds nothing from before the
 * match became active. The first two tests finally compare the slide's scorer rows with the
 * engine's own statistics.
 */
using Engine.Storage;
using LocalServer.Api;

/// <summary>The Match Center's main slide against the LocalServer: a clip-mode replay and a live match in clips.</summary>
public sealed class MatchSlideServerTests
{
    private const int ClipMode = 4;

    [Fact]
    public async Task AWholeClipModeReplayPlaysItsClipsAndReachesFullTimeWithOneRowPerScorer()
    {
        await using var app = await MatchCenterApp.StartAsync();
        // A day after kick-off the match is long over, so it opens as a replay.
        app.Server.Now = app.KickOff.AddDays(1);
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, ClipMode);
        app.Open(withReply: true);
        Assert.True(app.RunUntil(() => app.Engine.matchActive));
        var (slide, seen) = Watch(app);
        var ended = false;
        app.Engine.OnEndMatch += () => ended = true;

        Assert.True(app.RunUntil(() => ended, 600f), "the replay never reached full time");

        Assert.True(app.Engine.useMatchSequence);
        Assert.Contains("kickoff", seen.Clips);
        Assert.Contains("refblow", seen.Clips);
        Assert.True(seen.Zones > 0, "no action lit a zone");
        Assert.Equal(0, seen.FramesGroupAndClockRan);
        AssertOneRowPerScorer(app.Engine, slide);
    }

    [Fact]
    public async Task ALiveMatchInClipsPlaysTheIntroThenItsMinutesAndEndsWithItsRows()
    {
        // The switch is set on the server before the match is opened, since it decides whether a
        // live match runs in clips.
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds: 0.3, before: server => server.Server.Switches.Set(ReplySwitches.LiveClipsOn, true));
        app.Server.Now = app.KickOff.AddMinutes(1);
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, 2);
        app.Open(withReply: true);
        var intro = new List<string>();
        // Hooked before matchActive, because the intro clips run ahead of it and Watch would come
        // too late.
        app.Page.clipViewer!.OnClipStarted += intro.Add;
        // Live clips bring the intro clips first; the match starts after the third.
        Assert.True(app.RunUntil(() => app.Engine.matchActive, 120f));
        Assert.Equal(["intro1", "intro2", "intro3"], intro.Take(3));
        var (slide, seen) = Watch(app);
        var ended = false;
        app.Engine.OnEndMatch += () => ended = true;

        Assert.True(app.RunUntil(() => ended, 300f), "the live match never ended");

        Assert.Equal(MatchRunningType.LIVEMATCH, app.Engine.matchRunningType);
        Assert.True(app.Engine.useMatchSequence);
        Assert.NotEmpty(seen.Clips);
        // A minute that comes while the last one's clips still run cuts them short, so not every line is shown.
        Assert.True(seen.Lines > 0);
        // Full time puts the boosters and the tactics button away.
        Assert.False(slide.boostersAndTacs.ActiveSelf);
        AssertOneRowPerScorer(app.Engine, slide);
    }

    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(true, 0.3)]
    public async Task ALiveLeagueMatchClosesThePreparingBoxAtItsFirstMinuteAndNeverShowsItAgain(bool clips, double minuteSeconds)
    {
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds, server => server.Server.Switches.Set(ReplySwitches.LiveClipsOn, clips));
        app.Server.Now = app.KickOff.AddSeconds(5);
        app.Open();
        Assert.True(app.RunUntil(() => app.Engine.matchActive, 120f));
        var engine = app.Engine;
        var (_, seen) = Watch(app);
        var ended = false;
        engine.OnEndMatch += () => ended = true;
        // Minus one means that no minute has been shown yet.
        var firstShownAt = -1d;
        var boxAfterFirstMinute = new List<int>();
        bool BoxUp() => engine.loadingSpinner!.ActiveSelf;

        // The condition doubles as a probe each time it is checked. If the first line or clip is
        // seen at 12.0, a box still up at 12.9 is let pass, but one at 13.1 is recorded with its
        // minute.
        Assert.True(app.RunUntil(() =>
        {
            if (firstShownAt < 0 && (seen.Lines > 0 || seen.Clips.Count > 0)) firstShownAt = Engine.Timing.Time.GameTime;
            // The box fades out in well under a second once the first minute is on screen.
            else if (firstShownAt >= 0 && Engine.Timing.Time.GameTime - firstShownAt > 1d && BoxUp()) boxAfterFirstMinute.Add(engine.currentMinute);
            return ended;
        }, 300f), "the live match never ended");
        // Two more seconds let the last check catch a box that opens late at full time.
        app.Pages.Advance(2f);

        Assert.Equal("l", engine.matchType);
        Assert.Equal(MatchRunningType.LIVEMATCH, engine.matchRunningType);
        Assert.Equal(clips, engine.useMatchSequence);
        if (clips) Assert.NotEmpty(seen.Clips);
        Assert.True(firstShownAt >= 0, "no minute was shown");
        Assert.Empty(boxAfterFirstMinute);
        Assert.False(BoxUp(), "the box came back at full time");
    }

    private sealed class Seen
    {
        public List<string> Clips { get; } = [];
        public int Lines { get; set; }
        public int Zones { get; set; }
        public int FramesGroupAndClockRan { get; set; }
    }

    private static (Match_Slide Slide, Seen Seen) Watch(MatchCenterApp app)
    {
        var slide = (Match_Slide)app.Page.matchSlide!;
        var seen = new Seen();
        slide.clipViewer.OnClipStarted += seen.Clips.Add;
        app.Engine.OnMatchAction += action =>
        {
            seen.Lines++;
            // Matches exactly two characters, so h3 and a5 count, while h6, h10 and null do not.
            if (action.fieldhl is ['h' or 'a', >= '1' and <= '5']) seen.Zones++;
        };
        app.Engine.OnNewMinute += _ =>
        {
            // Sampled when a minute arrives, not on every frame: in a replay no minute may come
            // while an action group is playing and the clock also runs.
            if (app.Engine.matchRunningType == MatchRunningType.RELIVE && app.Engine.runningListActions && app.Engine._running)
                seen.FramesGroupAndClockRan++;
        };
        return (slide, seen);
    }

    /// <summary>The rows hold each scorer once with all his goals, and a row for every sending-off.</summary>
    private static void AssertOneRowPerScorer(MatchController engine, Match_Slide slide)
    {
        foreach (var (clubId, rows) in new[] { (engine.match!.clubs!.home!.id, slide.playerScoredHome), (engine.match.clubs.away!.id, slide.playerScoredAway) })
        {
            var stats = engine.matchStats[clubId];
            // Goals are stored in groups, so they are flattened first and then counted per player
            // id.
            var goals = stats.scoredPlayers.SelectMany(m => m.Value).GroupBy(g => g.player).ToDictionary(g => g.Key, g => g.Count());
            // A playerId of 0 marks a sending-off row, which is counted apart below.
            var scorerRows = rows.Where(r => r.playerId != 0).ToList();
            Assert.Equal(goals.Keys.Order(), scorerRows.Select(r => r.playerId).Order());
            // A scorer's minutes share one label, separated by commas, so two goals must split
            // into two parts.
            Assert.All(scorerRows, r => Assert.Equal(goals[r.playerId], r.gameMinute.Text.Split(',').Length));
            Assert.Equal(stats.redCardPlayers.Sum(m => m.Value.Count), rows.Count(r => r.playerId == 0));
        }
    }
}
