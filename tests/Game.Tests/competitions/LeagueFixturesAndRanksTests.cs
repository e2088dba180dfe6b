/*
 * Opens the league page on its fixtures slide (1) or ranks slide (2) with prepared replies and
 * reads the rows and cells that result. A reply is edited before it is given to
 * LeagueReplies.Harness; after that the page is opened and time advanced so the slide can load and
 * fill its list. In the fixtures list, header rows count as rows, so on the first matchday fixture
 * n stands at row n + 1. Cells are asked for by row index, headers included.
 */
using Newtonsoft.Json.Linq;

/// <summary>The league's fixtures under matchday headers with the jump to the own next matchday, and the ranks by strength.</summary>
public sealed class LeagueFixturesAndRanksTests
{
    private static LeagueFixtureScrollerController Fixtures(PageHarness harness) => harness.Get<LeagueFixtureScrollerController>("Slides/Fixtures/List");

    private static JObject FirstFixtures(int count)
    {
        var reply = LeagueReplies.Fixtures();
        // Fixtures are dropped from the end, so the rest keep their order and matchdays. A count
        // above what the reply holds leaves it whole.
        var fixtures = (JArray)reply["data"]!["fixtures"]!;
        while (fixtures.Count > count) fixtures.RemoveAt(fixtures.Count - 1);
        return reply;
    }

    /// <summary>
    /// A matchday has 14 fixtures, so a header comes before fixtures 1, 15 and 29. The rows run:
    /// header 0, fixtures 1 to 14, header 15, fixtures 16 to 29, header 30, fixtures 31 and 32,
    /// which makes 33.
    /// </summary>
    [Fact]
    public void ThirtyFixturesGetHeadersBeforeTheFirstTheFifteenthAndTheTwentyNinth()
    {
        using var harness = LeagueReplies.Harness(fixtures: FirstFixtures(30));
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: 1).Advance(0.5f);

        var rows = Fixtures(harness).listOfCellData;
        Assert.Equal(33, rows.Count);
        Assert.Equal([0, 15, 30], rows.Select((r, i) => (r, i)).Where(x => x.r.isHeader).Select(x => x.i));
        Assert.Equal([1, 2, 3], rows.Where(r => r.isHeader).Select(r => r.matchDayIntNumber));
        // The list may have opened further down, so it is brought back to the top before the first
        // header's cell is read.
        Fixtures(harness).scroller.JumpToDataIndex(0);
        harness.Frames(2);
        var header = (ManagerHubFixtureCell)Fixtures(harness).scroller.GetCellViewAtDataIndex(0)!;
        Assert.Equal(LocalizeHelper.Get("Tournaments/Matchday") + ":  1", header.dateLabel.Text);
    }

    /// <summary>
    /// The list is filled at the top and jumps afterwards, so the test stops at the moment the rows
    /// appear, checks position 0, and only then runs on.
    /// </summary>
    [Fact]
    public void TheListOpensAtTheMatchdayOfTheOwnFirstFixtureWithoutAScoreAFrameAfterFilling()
    {
        using var harness = LeagueReplies.Harness();
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: 1);
        var controller = Fixtures(harness);
        Assert.True(harness.RunUntil(() => controller.listOfCellData.Count > 0));
        Assert.Equal(0, controller.scroller.FirstVisibleDataIndex);

        harness.Frames(2);

        // Row 30 is the header of the third matchday: the jump goes to the header above the own
        // fixture, not to the fixture itself.
        Assert.Equal(30, controller.indexOfOldestUnplayedMatch);
        Assert.Equal(30, controller.scroller.FirstVisibleDataIndex);
        Assert.True(controller.listOfCellData[30].isHeader);
        Assert.Equal(3, controller.listOfCellData[30].matchDayIntNumber);
    }

    /// <summary>
    /// With no fixture left to play there is nothing to jump to. The score is read from row 1,
    /// since row 0 is the header.
    /// </summary>
    [Fact]
    public void WithEveryFixtureScoredTheListStaysAtTheTop()
    {
        var reply = LeagueReplies.Fixtures();
        foreach (var fixture in reply["data"]!["fixtures"]!) (fixture["show_score"], fixture["home_score"], fixture["away_score"]) = (true, 1, 1);
        using var harness = LeagueReplies.Harness(fixtures: reply);
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: 1).Advance(0.5f);

        Assert.Equal(0, Fixtures(harness).scroller.FirstVisibleDataIndex);
        Assert.Equal("1-1", ((ManagerHubFixtureCell)Fixtures(harness).scroller.GetCellViewAtDataIndex(1)!).scoreLabel.Text);
    }

    /// <summary>
    /// Three fixtures play three parts: row 1 is live, row 2 is playable but blocked by the live
    /// match, and row 3 is simply unplayed. The blocked row is pressed first, because pressing the
    /// live one leaves the page.
    /// </summary>
    [Fact]
    public void DuringALiveMatchAPlayableRowIsBlockedUnseenWhileTheLiveOneOpensTheRedirectAndAnUnplayedOneShowsXX()
    {
        var reply = FirstFixtures(14);
        var fixtures = (JArray)reply["data"]!["fixtures"]!;
        // This flag on the whole reply marks a live match; the matching flags on fixture 0 say
        // which one it is.
        reply["data"]!["has_live_match"] = true;
        foreach (var fixture in fixtures) fixture["show_score"] = false;
        fixtures[0]["play_info"]!["play_now"] = true;
        (fixtures[0]["is_live"], fixtures[0]["play_info"]!["is_live"]) = (true, true);
        fixtures[1]["play_info"]!["play_now"] = true;
        using var harness = LeagueReplies.Harness(fixtures: reply);
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: 1).Advance(0.5f);
        var list = Fixtures(harness).scroller;

        var blocked = (ManagerHubFixtureCell)list.GetCellViewAtDataIndex(2)!;
        Assert.True(blocked.matchIsBlocked);
        // The blocked button is made transparent rather than taken away, so a press can still
        // reach the row and must do nothing.
        Assert.Equal(0f, blocked.playMatchButton.Color.A);
        blocked.ButtonPress();
        harness.Frames(2);
        Assert.Equal(PageState.Page_Tournaments_League, harness.Pages.CurrentPageState);
        Assert.Equal("X-X", ((ManagerHubFixtureCell)list.GetCellViewAtDataIndex(3)!).scoreLabel.Text);

        var live = (ManagerHubFixtureCell)list.GetCellViewAtDataIndex(1)!;
        Assert.Same(live.matchIsLiveSprite, live.playMatchButtonSprite.Sprite);
        live.ButtonPress();
        harness.Frames(3);
        Assert.Equal(PageState.Page_MatchRedirect, harness.Pages.CurrentPageState);
        // The redirect page has to receive the match id from the pressed row's fixture; the
        // default of 0 would show that it was not passed on.
        Assert.Equal((long)fixtures[0]["match_id"]!, harness.Pages.GetPageOptions().GetLong("matchId", 0));
    }

    /// <summary>
    /// In order: an error, data without fixtures, a reply carrying season_update with no fixtures,
    /// and a fixture whose match_id is not a number.
    /// </summary>
    public static TheoryData<string> Unlisted => new()
    {
        """{"error": "unknown_league"}""",
        """{"data": {}}""",
        """{"data": {"fixtures": [], "season_update": false}}""",
        """{"data": {"fixtures": [{"match_id": "x"}], "has_live_match": false}}""",
    };

    /// <summary>
    /// Besides an empty list, the loading overlay must be gone, or the page would stay covered
    /// after a reply it cannot use.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unlisted))]
    public void AnErrorAnEmptyReplyAnySeasonUpdateOrABadFixtureLeaveTheListEmptyWithoutTheOverlay(string reply)
    {
        using var harness = LeagueReplies.Harness(fixtures: JObject.Parse(reply));
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: 1).Advance(0.5f);

        Assert.Empty(Fixtures(harness).listOfCellData);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// The division field is the type followed by the number, so sl and 2 give sl2. The group 03
    /// goes out unchanged for the super league, while the league sends it as the number 3.
    /// </summary>
    [Fact]
    public void TheSuperLeagueSendsTheGroupAsGivenAndTheLeagueTheNumberItRead()
    {
        using var harness = LeagueReplies.Harness();
        harness.Open(PageState.Page_Tournaments_SuperLeague, new PageOptions().Add("division_num", 2).Add("division_type", "sl").Add("group", "03"), startAtSlide: 1).Advance(0.5f);
        // Both pages are opened on one harness, so the requests are recorded in the order of
        // opening.
        harness.Open(PageState.Page_Tournaments_League, new PageOptions().Add("division_num", 1).Add("division_type", "ll").Add("group", "03"), startAtSlide: 1).Advance(0.5f);

        var sent = harness.Fake!.RequestsTo(LeagueFixtures_Slide.FixturesPath).Select(r => (r.Field("division"), r.Field("group"))).ToList();
        Assert.Equal([("sl2", "03"), ("ll1", "3")], sent);
    }

    /// <summary>
    /// The reply's order is 900, 1200, 1000, so the expected order shows a sort and not the order
    /// received.
    /// </summary>
    [Fact]
    public void RanksListTheClubsByTheirStrengthsSumWithTheCardButtonHidden()
    {
        var ranks = LeagueReplies.Ranks();
        var clubs = (JArray)ranks["data"]!["clubs"]!;
        while (clubs.Count > 3) clubs.RemoveAt(3);
        // Each total is split evenly over four strengths and must divide by 4, or the integer
        // division would lose part of the sum. For 1200 each strength is 300, the value expected
        // below for the leader's attack.
        foreach (var (club, total) in clubs.Zip([900, 1200, 1000]))
            club["team_strength"] = new JObject { ["a"] = total / 4, ["m"] = total / 4, ["d"] = total / 4, ["g"] = total / 4 };
        using var harness = LeagueReplies.Harness(ranks: ranks);
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: 2).Advance(0.5f);

        var controller = harness.Get<LeagueRanksScrollerController>("Slides/Ranks/List");
        Assert.Equal([1200, 1000, 900], controller.listOfCellData.Select(r => r.totalTeamStrenght));
        // The ranks request carries neither a division nor a group, unlike the fixtures request.
        Assert.DoesNotContain(harness.Fake!.RequestsTo(LeagueRanks_Slide.RanksPath).Single().Fields, f => f.Key is "division" or "group");
        var cell = (LeagueRanksCellView)controller.leagueRanksScroller!.GetCellViewAtDataIndex(0)!;
        Assert.False(cell.buttonShowPlayerCard.Owner.ActiveSelf);
        Assert.Equal(300f, cell.attackCircle.scoreValue);
    }
}
