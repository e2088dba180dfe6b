/*
 * Drives the league statistics slide and the top-players lists through a page harness whose fake
 * transport answers with replies built here. Player makes one entry, Ranked a falling run of them,
 * Stats wraps the lists in the shape of a reply, and Harness registers that reply beside the three
 * league ones. The reply has to be registered before the page opens, because opening sends the
 * request. The tests then let time pass and read labels, rows and the recorded requests. The
 * signed-in club sits in the shared DataManager, which LeagueReplies.Harness fills again for each
 * test.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The league statistics boxes and the top-players pages they open, over replies made from the players fixture.</summary>
public sealed class LeagueStatsTests
{
    private const int StatsSlide = 3;

    /// <summary>
    /// Clones a fixture player picked by index modulo the fixture's length, so a test can ask for
    /// more players than the fixture holds. The id 5000 + index keeps such repeats distinct.
    /// </summary>
    private static JObject Player(int index, double value, string stat, long clubId = 77)
    {
        var players = (JArray)LeagueReplies.Read("players")["data"]!["players"]!;
        var player = (JObject)players[index % players.Count].DeepClone();
        player["id"] = 5000 + index;
        // A rating is listed under "rating" in the reply but stored as "avg_rating" on the player;
        // the other statistics use one name for both.
        player["stats"] = new JObject { [stat == "rating" ? "avg_rating" : stat] = value };
        player["club"] = new JObject { ["id"] = clubId, ["name"] = "Club " + index, ["manager_name"] = "Manager " + index };
        return player;
    }

    private static JObject Stats(params (string Stat, JArray Players)[] lists)
    {
        var stats = new JObject();
        // A statistic that isn't passed is missing from the reply altogether, which is a different
        // case from an empty list.
        foreach (var (stat, players) in lists) stats[stat] = players;
        return new JObject { ["data"] = new JObject { ["stats"] = stats } };
    }

    /// <summary>
    /// Values fall by one from 30 - from, so Ranked("goals", 10) runs from 30 down to 21 and is
    /// already in order.
    /// </summary>
    private static JArray Ranked(string stat, int count, int from = 0) =>
        new(Enumerable.Range(from, count).Select(i => Player(i, 30 - i, stat)));

    private static PageHarness Harness(JObject reply)
    {
        var harness = LeagueReplies.Harness();
        harness.Fake!.ReplyJson(LeagueStats_Slide.StatsPath, reply.ToString());
        return harness;
    }

    [Fact]
    public void TheBoxesShowTheValuesAfterTheirTermsWithACardAtEachSpawnPoint()
    {
        using var harness = Harness(Stats(("goals", new JArray(Player(0, 12, "goals"))), ("assists", new JArray(Player(1, 7, "assists"))),
            ("rating", new JArray(Player(2, 6.87, "rating")))));
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: StatsSlide).Advance(0.5f);
        var slide = harness.Get<LeagueStats_Slide>("Slides/Stats");

        Assert.Equal(LocalizeHelper.Get("Players/Stats/Goals(scored by player)") + ": 12", slide.goalsLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Players/Stats/Assists") + ": 7", slide.assistsLabel.Text);
        // 6.87 is rounded to one decimal, while the goals and assists above appear as whole
        // numbers.
        Assert.Equal(LocalizeHelper.Get("Players/Stats/AvrRating") + ": 6.9", slide.ratingLabel.Text);
        foreach (var spawn in new[] { slide.playerCardTopScorerSpawn, slide.playerCardTopAssisterSpawn, slide.playerCardTopPerformerSpawn })
            Assert.Single(spawn.Owner.Children);
        Assert.False(slide.noGoalsLabel.Owner.ActiveSelf);
        // Single also proves that one request with limit 1 fills the three boxes.
        Assert.Equal("1", harness.Fake!.RequestsTo(LeagueStats_Slide.StatsPath).Single().Field("limit"));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void EmptyOrMissingStatisticsShowTheNoDataLabelsAndHideShowMore()
    {
        // Goals is an empty list, and assists and rating have no key at all, so both kinds of
        // missing data are covered.
        using var harness = Harness(Stats(("goals", [])));
        harness.Open(PageState.Page_Tournaments_League, startAtSlide: StatsSlide).Advance(0.5f);
        var slide = harness.Get<LeagueStats_Slide>("Slides/Stats");

        Assert.All(new[] { slide.noGoalsLabel, slide.noAssistsLabel, slide.noRatingLabel }, l => Assert.True(l.Owner.ActiveSelf));
        Assert.All(new[] { slide.buttonShowMoreTopScorer, slide.buttonShowMoreTopAssister, slide.buttonShowMoreTopPerformer }, b => Assert.False(b.Owner.ActiveSelf));
        Assert.Empty(slide.playerCardTopScorerSpawn.Owner.Children);
    }

    [Fact]
    public void ShowMoreOpensTheTopPlayersPageWithTheStatisticAndTheDivisionFilter()
    {
        using var harness = Harness(Stats(("goals", Ranked("goals", 1)), ("assists", Ranked("assists", 1)), ("rating", Ranked("rating", 1))));
        // Division 2 and group 3 differ from the signed-in club's 1 and 1, so finding "ll2" and
        // "3" in the later request proves that the page's options were handed on.
        harness.Open(PageState.Page_Tournaments_League, new PageOptions().Add("division_num", 2).Add("division_type", "ll").Add("group", 3), startAtSlide: StatsSlide).Advance(0.5f);
        harness.Get<LeagueStats_Slide>("Slides/Stats").buttonShowMoreTopAssister.ButtonClick!();
        harness.Advance(0.5f);

        Assert.Equal(PageState.Page_Tournaments_League_Top_Players, harness.Pages.CurrentPageState);
        // The slide has already sent its own request to this path, so the last one belongs to the
        // page just opened.
        var request = harness.Fake!.RequestsTo(LeagueStats_Slide.StatsPath).Last();
        Assert.Equal(("assists", "0", "10", "ll2", "3"), (request.Field("stats_type"), request.Field("offset"), request.Field("limit"), request.Field("division"), request.Field("group")));
    }

    [Fact]
    public void AFullPageEndsInATallShowMoreRowWhoseNextPageIsMergedAndReSorted()
    {
        using var harness = Harness(Stats(("goals", Ranked("goals", 10))));
        harness.Open(PageState.Page_Tournaments_League_Top_Players, new PageOptions().Add(LeagueStats_Slide.OPTS_STAT_ID, "goals")).Advance(0.5f);
        var controller = harness.Get<LeagueTopPlayersScrollerController>("Slides/Main/List");

        // Ten entries fill a page of ten, so an eleventh row, index 10, is added for the button.
        Assert.Equal(11, controller.listOfCellData.Count);
        Assert.Equal(110f, controller.GetCellViewSize(controller.scroller, 10));
        Assert.Equal(75f, controller.GetCellViewSize(controller.scroller, 0));
        // Without filter options this page sends neither field, unlike the super league list
        // tested below.
        Assert.DoesNotContain(harness.Fake!.RequestsTo(LeagueStats_Slide.StatsPath).Single().Fields, f => f.Key is "division" or "group");

        // The second page holds values between the first page's: after the merge the whole list runs downwards.
        var second = new JArray(Enumerable.Range(10, 9).Select(i => Player(i, 35 - 2 * (i - 10), "goals")));
        // The new reply must be in place before the button is pressed. Its nine values run 35, 33
        // and so on to 19, overlapping the first page's 30 to 21, so simply appending them would
        // break the order.
        harness.Fake.ReplyJson(LeagueStats_Slide.StatsPath, Stats(("goals", second)).ToString());
        // Scrolling to the row and letting two frames pass gives row 10 a cell view whose button
        // can be pressed.
        controller.scroller.JumpToDataIndex(10);
        harness.Frames(2);
        ((LeagueTopPlayersCellView)controller.scroller.GetCellViewAtDataIndex(10)!).showMoreButton.ButtonClick!();
        harness.Advance(0.5f);

        Assert.Equal("10", harness.Fake.RequestsTo(LeagueStats_Slide.StatsPath).Last().Field("offset"));
        // 10 + 9 players make 19 rows; nine is short of a full page, so the button row goes.
        Assert.Equal(19, controller.listOfCellData.Count);
        Assert.DoesNotContain(controller.listOfCellData, r => r.isShowMoreButton);
        // Only amounts are compared, so the order of tied players, such as the two with 29, is
        // left open.
        Assert.Equal(controller.listOfCellData.Select(r => r.amount).OrderByDescending(a => a), controller.listOfCellData.Select(r => r.amount));
    }

    [Fact]
    public void ARatingOfSevenShowsADecimalGoalsNoneAndASoldPlayerTheWhiteShirtWithoutManager()
    {
        // The second player has club id 0 but still carries a club and manager name, so the sold
        // text and the empty manager must follow from the id.
        var rating = new JArray(Player(0, 7, "rating"), Player(1, 6.5, "rating", clubId: 0));
        using var harness = Harness(Stats(("rating", rating)));
        harness.Open(PageState.Page_Tournaments_League_Top_Players, new PageOptions().Add(LeagueStats_Slide.OPTS_STAT_ID, "rating")).Advance(0.5f);
        var controller = harness.Get<LeagueTopPlayersScrollerController>("Slides/Main/List");
        controller.scroller.JumpToDataIndex(0);
        harness.Frames(2);

        Assert.Equal(2, controller.listOfCellData.Count);
        var first = (LeagueTopPlayersCellView)controller.scroller.GetCellViewAtDataIndex(0)!;
        Assert.Equal("7.0", first.amountLabel.Text);
        Assert.True(first.managerIcon.ActiveSelf);
        var sold = (LeagueTopPlayersCellView)controller.scroller.GetCellViewAtDataIndex(1)!;
        Assert.Equal(LocalizeHelper.Get("Players/Stamps/Sold"), sold.clubNameLabel.Text);
        Assert.Equal("", sold.clubOwnerLabel.Text);
        Assert.False(sold.managerIcon.ActiveSelf);
    }

    /// <summary>
    /// Tier, division and group of the signed-in club, then the two fields expected in the request.
    /// The normal tier sends "pd" without its division number, while silver in division 2 sends
    /// "sl2".
    /// </summary>
    public static TheoryData<Club.LeaguelLevelType, int, int, string, string> OwnPlacements => new()
    {
        { Club.LeaguelLevelType.normal, 1, 1, "pd", "1" },
        { Club.LeaguelLevelType.silver, 2, 3, "sl2", "3" },
    };

    [Theory]
    [MemberData(nameof(OwnPlacements))]
    public void TheSuperLeagueListWithoutAFilterNamesTheOwnPlacement(Club.LeaguelLevelType tier, int division, int group, string sentDivision, string sentGroup)
    {
        using var harness = Harness(Stats(("goals", Ranked("goals", 3))));
        // Harness has already signed in with the default tier, so this replaces it. The group is
        // set afterwards because SignIn puts it back to 1.
        LeagueReplies.SignIn(tier, division);
        DataManager.Instance.SetGroup(group);
        harness.Open(PageState.Page_Tournaments_Super_League_Top_Players, new PageOptions().Add(LeagueStats_Slide.OPTS_STAT_ID, "goals")).Advance(0.5f);

        var request = harness.Fake!.RequestsTo(LeagueStats_Slide.StatsPath).Single();
        Assert.Equal((sentDivision, sentGroup), (request.Field("division"), request.Field("group")));
        Assert.Equal(3, harness.Get<LeagueTopPlayersScrollerController>("Slides/Main/List").listOfCellData.Count);
    }
}
