/*
 * Compares what the slides show with the engine's own data instead of fixed numbers, so the checks
 * hold for whichever match the server's fixture supplies. Both tests open the page, wait for the
 * match to become active, fetch the slides, run to the end, activate the report and wait for the
 * rows to stop growing. They then share the three assertion helpers for statistics, players and
 * report rows. The difference lies in the source of possession and ratings: a replay has them
 * inside its match data, a live match in the engine's separate post-match record.
 */
using System.Globalization;
using Engine.Storage;
using Kelvo;

/// <summary>
/// The four slides inside the Match Center against the LocalServer, a replay and a live match played to the end.
/// Until the main slide exists, the test activates the report at the end as that slide's end handler does.
/// </summary>
public sealed class MatchCenterSlidesServerTests
{
    [Fact]
    public async Task AReplayFillsEverySlideAndTheEndBringsPossessionRatingsAndTheReport()
    {
        await using var app = await MatchCenterApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, 3);
        app.Open(withReply: true);
        Assert.True(app.RunUntil(() => app.Engine.matchActive));
        var (info, stats, players, report) = Slides(app);
        var engine = app.Engine;

        var clubs = engine.match!.clubs!;
        Assert.Equal("#ID: " + app.MatchId, info.matchId.Text);
        // Only the beginning is compared, so the header may go on after the match type.
        Assert.StartsWith(LocalizeHelper.Get(engine.matchType == "l" ? "Matches/MatchType/LeagueMatch" : "Matches/Match"), info.header.Text);
        Assert.Equal(info.GetSquadStrenght(clubs.home!.players!).ToString("N0", CultureInfo.CurrentCulture), info.textH_TeamStrength.Text);
        Assert.NotEqual("0", info.textA_TeamStrength.Text);
        Assert.Equal(LocalizeHelper.Mentality(clubs.away!.matchData!.mentality), info.textA_Mentality.Text);
        Assert.False(stats.statsPanel.posession.ActiveSelf);
        // Equal bars are the 0.5 share that AssertStatistics expects while neither side has a
        // shot.
        Assert.Equal(stats.statsPanel.shotsBar.leftBar.RectTransform.Size.X, stats.statsPanel.shotsBar.rightBar.RectTransform.Size.X);
        Assert.False(report.Owner.ActiveSelf);

        Assert.True(app.RunUntil(() => engine._matchEnded, 120f), "the replay never ended");
        // Checked before the test's own call below, which proves that the replay's end had already
        // activated the report. The second activation must not double any row, as AssertReportRows
        // compares complete lists.
        Assert.True(report.Owner.ActiveSelf);
        app.Page.ActivateReport();
        // RowsSettled stands last because it runs 130 frames per call; the cheap conditions before
        // it keep it from running until the player rows are done and the report has more than two
        // children.
        Assert.True(app.RunUntil(() => !players._renderInProgress && report.content.ChildCount > 2 && RowsSettled(app, report), 30f));

        var possession = engine.match.data!.postMatch!.possesion!;
        Assert.True(stats.statsPanel.posession.ActiveSelf);
        Assert.Equal(possession.home + "%", stats.statsPanel.P_Home.Text);
        AssertStatistics(engine, stats);
        AssertPlayersAtTheEnd(engine, players, engine.match.data.postMatch.ratings!.home!);
        AssertReportRows(engine, report);
    }

    [Fact]
    public async Task ALiveMatchFillsEverySlideFromItsMinutesAndItsOwnPostMatchRecord()
    {
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds: 0.05);
        app.Server.Now = app.KickOff.AddMinutes(1);
        app.Open();
        Assert.True(app.RunUntil(() => app.Engine.matchActive, 30f), "the live match never started");
        var (info, stats, players, report) = Slides(app);
        var engine = app.Engine;
        Assert.Equal(MatchRunningType.LIVEMATCH, engine.matchRunningType);
        // At the start of a live match the statistics have not been rendered; the text and bar
        // checks after the end therefore see values drawn during play.
        Assert.False(stats._rendered);

        Assert.True(app.RunUntil(() => engine._matchEnded, 60f), "the live match never ended");
        app.Page.ActivateReport();
        Assert.True(app.RunUntil(() => !players._renderInProgress && RowsSettled(app, report), 30f));

        Assert.NotNull(engine.postMatchData);
        Assert.Equal(engine.postMatchData!.possession!.home + "%", stats.statsPanel.P_Home.Text);
        AssertStatistics(engine, stats);
        AssertPlayersAtTheEnd(engine, players, engine.postMatchData.ratings!.home!);
        AssertReportRows(engine, report);
        Assert.Equal(20f, info.layoutGroup.Padding.Top);
    }

    /// <summary>
    /// Call it once the page is open. A slide of another type fails the cast, while a missing one
    /// comes back as null, since the ! operator checks nothing at run time.
    /// </summary>
    private static (MatchInfo_Slide, Match_Stats_Slide, Match_Players_Slide, Match_Report_Slide) Slides(MatchCenterApp app) =>
        ((MatchInfo_Slide)app.Page.matchInfoSlide!, (Match_Stats_Slide)app.Page.matchStatsSlide!, (Match_Players_Slide)app.Page.playersSlide!,
            (Match_Report_Slide)app.Page.matchReportSlide!);

    /// <summary>The end render has passed minute 120 once a frame has gone by with no new row.</summary>
    private static bool RowsSettled(MatchCenterApp app, Match_Report_Slide report)
    {
        // Counts the rows, lets 130 frames pass and counts again, so asking the question moves the
        // game on. The span is longer than the 120 report minutes, which keeps a run of minutes
        // without commentary from passing for the end if a frame handles one minute.
        var before = report.content.ChildCount;
        app.Pages.Frames(130);
        return report.content.ChildCount == before;
    }

    private static void AssertStatistics(MatchController engine, Match_Stats_Slide stats)
    {
        var home = engine.matchStats[engine.homeTeamId];
        var away = engine.matchStats[engine.awayTeamId];
        Assert.Equal((home.shots.ToString(CultureInfo.InvariantCulture), away.shots.ToString(CultureInfo.InvariantCulture)),
            (stats.statsPanel.S_Home.Text, stats.statsPanel.S_Away.Text));
        var bar = stats.statsPanel.shotsBar;
        // Six home shots against two away shots give 6 / 8 = 0.75 of the full bar. No shots at all
        // would divide zero by zero, hence the even split. The cast to float keeps the division
        // from being cut to 0 or 1.
        var share = home.shots + away.shots == 0 ? 0.5f : home.shots / (float)(home.shots + away.shots);
        Assert.Equal(share * bar.fullBar, bar.leftBar.RectTransform.Size.X, 1);
    }

    /// <summary>Line-up order, ratings of one decimal, the bench grey.</summary>
    private static void AssertPlayersAtTheEnd(MatchController engine, Match_Players_Slide players, IDictionary<string, float> ratings)
    {
        var rows = players._playerRowListHome;
        Assert.Equal(engine.match!.clubs!.home!.players!.Count, rows.Count);
        var order = rows.Select(r => r.player!.fieldPositionEnum).ToList();
        // Several players may share a position: the sorted copy then holds the same values in the
        // same places, so ties cannot fail the check.
        Assert.Equal(order.Order(), order);
        foreach (var row in rows)
        {
            var id = row.player!.id.ToString(CultureInfo.InvariantCulture);
            // A player without a rating, or with a rating of 0, is left out of the comparison. A
            // rating of 7 must read with its decimal, as 7.0 in a culture with a decimal point.
            if (ratings.TryGetValue(id, out var rating) && rating != 0f) Assert.Equal(rating.ToString("F1", CultureInfo.CurrentCulture), row.rating.Text);
            // Works both ways: a substitute must have this sprite and a starter must not.
            Assert.Equal(row.player.IsSub(false), row.Owner.GetComponent<Engine.UI.Image>()!.Sprite == ConfigManager.Instance!.colorConfig.buttonBlack);
        }
    }

    /// <summary>Every report event with commentary up to minute 120 has one row, in minute order.</summary>
    private static void AssertReportRows(MatchController engine, Match_Report_Slide report)
    {
        // Inactive rows are included, because the report may be hiding unimportant ones. Children
        // without a title row yield null and are dropped by OfType.
        var titles = report.content.Children.Select(c => c.GetComponentInChildren<MatchEventTitleRow>(true)).OfType<MatchEventTitleRow>().ToList();
        // An event counts only if the first text of its first text block is not empty. Ordering by
        // minute and keeping the order within a minute gives the sequence the rows must have.
        var expected = engine.matchEvents.Where(m => m.Key is >= 1 and <= Match_Report_Slide.LastMinute).OrderBy(m => m.Key)
            .SelectMany(m => m.Value.Where(e => e.text is [{ texts: [{ text: { Length: > 0 } }, ..] }, ..]).Select(e => e.playerName1)).ToList();
        // Two empty lists would be equal, so the comparison below needs at least one expected row.
        Assert.NotEmpty(expected);
        Assert.Equal(expected.Select(Engine.Text.RichText.Escape), titles.Select(t => t.text_Name1.Text));
        // A forced end (a live match's end message) starts with the important rows only; a replay's own end with all.
        Assert.Equal(engine.forceMatchEnd, report._important);
        // A row's panel is visible if the event is important or the report is showing all events.
        Assert.All(titles, t => Assert.Equal(t.importantEvent || !report._important, t.Owner.GetComponentInParent<ExpandPanel>(true)!.Owner.ActiveSelf));
        Assert.Contains(titles, t => t.importantEvent);
    }
}
