/*
 * Opens the club's season stats page on replies built in code and reads the cells of its scroller.
 * Season builds one row, Reply wraps rows into an answer, and Open registers that answer, shows
 * the page and waits until the request has been made and settled. The first row of a reply counts
 * as the current season, which spells its results as text, while later rows swap the best results
 * for trophies and medals. The remaining tests feed broken replies and check that the page ends
 * either on rows or on the error modal.
 */
using Newtonsoft.Json.Linq;

/// <summary>The season stats page over fake replies: the current season as text, past seasons with trophies and medals, and the failure look.</summary>
public sealed class ClubStatsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubStatsTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    private static JObject Season(int season, int rank, int goalsDiff, string? cup = null, string? cl = null, string? pro = null, string? conf = null,
        string? masters = null, string type = "ll")
    {
        var row = new JObject
        {
            ["season"] = season, ["division"] = "2", ["league_type"] = type, ["matches"] = 26, ["won"] = 14, ["drawn"] = 6, ["lost"] = 6,
            ["goals"] = 40, ["goals_against"] = 40 - goalsDiff, ["goals_diff"] = goalsDiff, ["points"] = 48, ["rank"] = rank,
        };
        // A null stage leaves its key out, while an empty string is written. Season 1 in Good
        // covers both: cl is empty and pro is missing, and each must show as a dash.
        foreach (var (key, stage) in new[] { ("cup_round", cup), ("cl_round", cl), ("pro_round", pro), ("conf_round", conf), ("masters_round", masters) })
            if (stage is not null) row[key] = stage;
        return row;
    }

    private static JObject Reply(params JObject[] seasons) => new() { ["data"] = new JObject { ["stats"] = new JArray(seasons) } };

    /// <summary>
    /// Seasons 3 and 2 both have rank 1, so the number on one and the trophy on the other come from
    /// being current or past, not from the result.
    /// </summary>
    private static JObject Good() => Reply(
        Season(3, 1, 0, cup: "won", cl: "semi", pro: "GS", conf: "not_drawn", type: "SL"),
        Season(2, 1, -3, cup: "semi", cl: "runnerup", pro: "won", conf: "1/4", masters: "GS"),
        Season(1, 4, 5, cup: "GS", cl: "", masters: "won"));

    private ClubStats_Slide Open(JObject reply, PageOptions? options = null)
    {
        _harness.Fake!.ReplyJson(ClubStats_Slide.StatsPath, reply.ToString());
        _harness.Open(PageState.Page_Club_HistoryStats, options);
        // The check for a recorded request matters: before the page has sent one, nothing is in
        // flight and the spinner is off, so the wait could end too early.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(ClubStats_Slide.StatsPath).Any()));
        _harness.Frames(2);
        return _harness.Page.GetComponentInChildren<ClubStats_Slide>()!;
    }

    private static ClubStats_CellView Cell(ClubStats_Slide slide, int index) =>
        (ClubStats_CellView)slide.scrollerToFill.myReportScroller!.GetCellViewAtDataIndex(index)!;

    [Fact]
    public void TheCurrentSeasonSaysItsFinishesAsTextAndPastSeasonsShowTrophiesAndMedals()
    {
        var slide = Open(Good());
        // Opened without options, the page asks for the player's own club, which goes out as id 0.
        Assert.Equal("0", _harness.Fake!.RequestsTo(ClubStats_Slide.StatsPath).Last().Fields.Single(f => f.Key == "club_id").Value);
        Assert.Equal(LocalizeHelper.Get("Misc/Stats/Season"), slide.text_Season.Text);
        Assert.Equal(LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Clubs/Stats"), _harness.Page.GetComponent<ClubStats_Page>()!.GetPageName());

        var current = Cell(slide, 0);
        Assert.True(current.isCurrentSeason);
        // A goal difference of 0 still gets a plus sign, and the division number 2 follows the
        // league's short name.
        Assert.Equal(("3", LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + "2", "40-40", "+0", "1"),
            (current.seasonText.Text, current.divisionText.Text, current.goalsForAndAgainstText.Text, current.goalsDifferenceText.Text, current.placementText.Text));
        // In the current season "won" reads 1/1 and "semi" 1/2. Both "not_drawn" in conf and the
        // missing masters key read as a dash.
        Assert.Equal(("1/1", "1/2", LocalizeHelper.Get("Tournaments/RoundNames/Group Stage.abbr"), "-", "-"),
            (current.cupText.Text, current.clText.Text, current.proText.Text, current.confText.Text, current.masterText.Text));
        // League and cup were both won here, yet no trophy may show while the season is current.
        Assert.False(current.leagueTrophyImage.Owner.ActiveSelf || current.cupTrophyImage.Owner.ActiveSelf || current.clMedalImage.Owner.ActiveSelf);

        var past = Cell(slide, 1);
        var icons = ConfigManager.Instance!.iconsConfig;
        Assert.False(past.isCurrentSeason);
        // The placement is blank because the league trophy stands in for rank 1.
        Assert.Equal(("", "-3"), (past.placementText.Text, past.goalsDifferenceText.Text));
        Assert.True(past.leagueTrophyImage.Owner.ActiveSelf);
        Assert.Same(icons.League, past.leagueTrophyImage.Sprite);
        // A past "semi" takes medal 0 and "runnerup" medal 1, while "won" takes the competition's
        // own trophy.
        Assert.Equal((icons.medals[0], icons.medals[1], icons.ProLeague), (past.cupMedalImage.Sprite, past.clMedalImage.Sprite, past.proTrophyImage.Sprite));
        Assert.True(past.cupMedalImage.Owner.ActiveSelf && past.clMedalImage.Owner.ActiveSelf && past.proTrophyImage.Owner.ActiveSelf);
        // Where an icon shows, the text is emptied. A quarter-final or group stage earns no icon
        // and stays as text.
        Assert.Equal(("", "", "", "1/4", LocalizeHelper.Get("Tournaments/RoundNames/Group Stage.abbr")),
            (past.cupText.Text, past.clText.Text, past.proText.Text, past.confText.Text, past.masterText.Text));

        var oldest = Cell(slide, 2);
        Assert.Equal(("4", "+5", "GS", "-", "-"), (oldest.placementText.Text, oldest.goalsDifferenceText.Text, oldest.cupText.Text, oldest.clText.Text, oldest.proText.Text));
        // Rank 4 earns neither medal nor trophy, which is why its number is still written out
        // above.
        Assert.False(oldest.leagueMedalImage.Owner.ActiveSelf || oldest.leagueTrophyImage.Owner.ActiveSelf);
        Assert.Same(icons.MasterLeague, oldest.masterTrophyImage.Sprite);
        Assert.Equal([ClubStats_CellView.OddAlpha, ClubStats_CellView.EvenAlpha, ClubStats_CellView.OddAlpha], new[] { current, past, oldest }.Select(c => c.background.Color.A));
    }

    [Fact]
    public void AnotherClubIsAskedForByItsIdAndItsOnlySeasonIsTheCurrentOne()
    {
        var slide = Open(Reply(Season(1, 2, 4, cl: "runnerup", type: "pd")), ClubCareer.Other());
        Assert.Equal(ClubCareer.OtherClubId.ToString(System.Globalization.CultureInfo.InvariantCulture),
            _harness.Fake!.RequestsTo(ClubStats_Slide.StatsPath).Last().Fields.Single(f => f.Key == "club_id").Value);
        var only = Cell(slide, 0);
        // "runnerup" reads 1/1 here just as "won" does in a current season, and rank 2 stays a
        // number without a medal. The missing cup leaves its text blank, and the "pd" league shows
        // no division number.
        Assert.Equal(("2", "1/1", "", LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division.abbr")),
            (only.placementText.Text, only.clText.Text, only.cupText.Text, only.divisionText.Text));
        Assert.False(only.leagueMedalImage.Owner.ActiveSelf || only.clMedalImage.Owner.ActiveSelf);
    }

    [Fact]
    public void ARecycledCellLosesTheMedalOfTheSeasonItShowedBefore()
    {
        var slide = Open(Reply(Season(3, 5, 0), Season(2, 2, 0, cl: "semi"), Season(1, 4, 0)));
        var cell = Cell(slide, 1);
        Assert.True(cell.leagueMedalImage.Owner.ActiveSelf && cell.clMedalImage.Owner.ActiveSelf);
        // Handing row 2's data to the view of row 1 does what recycling does. Season 1 has rank 4
        // and no cl stage, so both medals must be switched off explicitly.
        cell.SetData(slide.scrollerToFill._data[2]);
        Assert.False(cell.leagueMedalImage.Owner.ActiveSelf || cell.clMedalImage.Owner.ActiveSelf);
        Assert.Equal(("4", "-"), (cell.placementText.Text, cell.clText.Text));
    }

    /// <summary>
    /// Looks at the modal's content as well as its visibility, so that another dialog is not taken
    /// for the error message.
    /// </summary>
    private static bool ShowsErrorMessage => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null;

    /// <summary>
    /// The first column only names the case, and the last says whether the error message is due.
    /// "an error" and "a season update" both carry good stats, so the rows must stay away because
    /// of the flag beside them; the update does so without a message.
    /// </summary>
    public static TheoryData<string, JObject, bool> Failures => new()
    {
        { "an error", new JObject { ["error"] = "unknown_club", ["data"] = Good()["data"] }, true },
        { "nothing", new JObject(), true },
        { "data null", new JObject { ["data"] = null }, true },
        { "data an array", new JObject { ["data"] = new JArray(1) }, true },
        { "data a text", new JObject { ["data"] = "stats" }, true },
        { "empty data", new JObject { ["data"] = new JObject() }, true },
        { "stats a text", new JObject { ["data"] = new JObject { ["stats"] = "none" } }, true },
        { "a season update", new JObject { ["data"] = new JObject { ["season_update"] = true, ["stats"] = Good()["data"]!["stats"] } }, false },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AReplyThatCannotBeShownLeavesNoRowsAndNoOverlayAndSaysSoUnlessTheSeasonIsUpdating(string _, JObject reply, bool message)
    {
        using var quiet = new DebugLogProbe(debug: false);
        var slide = Open(reply);
        Assert.Null(slide.dataFromClubPage);
        Assert.Equal(0, slide.scrollerToFill.myReportScroller!.NumberOfCells);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(message, ShowsErrorMessage);
    }

    [Fact]
    public void ASeasonThatCannotBeReadIsLeftOutAndTheOthersShow()
    {
        using var log = new DebugLogProbe(debug: false);
        // The word in points makes season 1 unreadable. Only that row may drop out, with a log
        // line and no error modal.
        var slide = Open(Reply(Season(2, 1, 0), new JObject { ["season"] = 1, ["points"] = "many" }));
        Assert.Equal([2], slide.dataFromClubPage!.stats.Select(s => s.season));
        Assert.False(ShowsErrorMessage);
        Assert.Contains(log.Lines, l => l.StartsWith("Club season read stopped", StringComparison.Ordinal));
    }

    [Fact]
    public void MutatedRepliesEndOnTheRowsOrTheErrorMessage()
    {
        void Load(PageHarness harness)
        {
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            harness.Advance(0.3f);
            harness.Pages.ShowPage(PageState.Page_Club_HistoryStats, true, 0);
        }
        // The two outcomes exclude each other: a message with no data, or data with no message. A
        // page showing rows under the error modal matches neither.
        _harness.FeedMutatedReplies(ClubStats_Slide.StatsPath, Good(), Load,
            h => ShowsErrorMessage && StatsOf(h) is { dataFromClubPage: null },
            h => !ShowsErrorMessage && StatsOf(h)?.dataFromClubPage is not null);
    }

    /// <summary>
    /// Gives null while there is no page or slide, which makes both conditions above false instead
    /// of throwing.
    /// </summary>
    private static ClubStats_Slide? StatsOf(PageHarness h) => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubStats_Slide>();
}
