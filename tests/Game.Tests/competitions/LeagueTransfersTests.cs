/*
 * Tests the league transfers slide, from the paged request to the drawn row. Entry and Page build
 * replies, Open registers one and opens the slide, and PressShowMore loads the following page. A
 * test that pages on must replace the registered reply before it presses the button. Open hands
 * the harness to its caller, who disposes it.
 */
using Newtonsoft.Json.Linq;

/// <summary>The league transfers slide: pages of twenty newest first, the show-more row, skipped entries and the failure of a reply without its list.</summary>
public sealed class LeagueTransfersTests
{
    private const int TransfersSlide = 4;

    private static JObject Entry(int index, long time, bool withPlayer = true)
    {
        var players = (JArray)LeagueReplies.Read("players")["data"]!["players"]!;
        // Skips the fixture's first player, which the keeper test takes directly, and wraps round
        // the rest: with five players, indexes 0 to 3 give players 1 to 4 and index 4 gives player
        // 1 again. The fixture needs at least two players, or the modulo divides by zero.
        var player = (JObject)players[1 + index % (players.Count - 1)].DeepClone();
        player["id"] = 7000 + index;
        var entry = new JObject
        {
            ["club"] = new JObject { ["id"] = 90 + index, ["name_medium"] = "Buyer <" + index + ">", ["country"] = "DE" },
            ["price"] = 1500000,
            ["time"] = time,
        };
        // Without a player the key is left out, which makes an entry that the list skips.
        if (withPlayer) entry["player"] = player;
        return entry;
    }

    private static string Page(IEnumerable<JObject> entries) => new JObject { ["data"] = new JObject { ["transfers"] = new JArray(entries) } }.ToString();

    /// <summary>
    /// Times rise with the index, so the reply is oldest first and the slide has to turn it round.
    /// </summary>
    private static string Page(int count, int from = 0) => Page(Enumerable.Range(from, count).Select(i => Entry(i, 1000 + i)));

    private static (PageHarness Harness, LeagueTransferScrollerController Controller) Open(string reply, PageOptions? options = null, PageState page = PageState.Page_Tournaments_League)
    {
        var harness = LeagueReplies.Harness();
        harness.Fake!.ReplyJson(LeagueTransfers_Slide.TransfersPath, reply);
        harness.Open(page, options, startAtSlide: TransfersSlide).Advance(0.5f);
        return (harness, harness.Get<LeagueTransferScrollerController>("Slides/Transfers/List"));
    }

    /// <summary>
    /// Presses the button in the last row, so the list must currently end in the show-more row.
    /// </summary>
    private static void PressShowMore(PageHarness harness, LeagueTransferScrollerController controller)
    {
        var last = controller.listOfCellData.Count - 1;
        controller.myReportScroller.JumpToDataIndex(last);
        harness.Frames(2);
        ((LeagueTransferCellView)controller.myReportScroller.GetCellViewAtDataIndex(last)!).showMoreButton.ButtonClick!();
        harness.Advance(0.5f);
    }

    [Fact]
    public void AnEmptyFirstPageShowsTheNoTransfersText()
    {
        var (harness, controller) = Open(Page(0));
        using var _ = harness;

        Assert.True(controller.noTransfersLabel.Owner.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Game/Error/NoTransfers"), controller.noTransfersLabel.Text);
        Assert.Empty(controller.listOfCellData);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// Twenty entries are a full page and give 21 rows with the button; 19 give 19 rows without it.
    /// </summary>
    [Theory]
    [InlineData(20, 21, true)]
    [InlineData(19, 19, false)]
    public void OnlyAFullPageEndsInTheShowMoreRow(int entries, int rows, bool showMore)
    {
        var (harness, controller) = Open(Page(entries));
        using var _ = harness;

        Assert.Equal(rows, controller.listOfCellData.Count);
        Assert.Equal(showMore, controller.listOfCellData[^1].isShowMoreButton);
        // The limit sent is 19 although a full page counts twenty entries, so don't take one
        // number for the other.
        Assert.Equal("19", harness.Fake!.RequestsTo(LeagueTransfers_Slide.TransfersPath).Single().Field("limit"));
    }

    [Fact]
    public void ShowMoreAsksForTheNextOffsetsAndEachPageRunsNewestFirstBelowTheEarlierOne()
    {
        var (harness, controller) = Open(Page(20));
        using var _ = harness;
        // ToList keeps a copy of the dates, apart from the list that later pages add to.
        var firstPage = controller.listOfCellData.Take(20).Select(r => r.soldDate).ToList();
        Assert.Equal(firstPage.OrderByDescending(t => t), firstPage);

        // One entry without a player still counts towards the full page.
        harness.Fake!.ReplyJson(LeagueTransfers_Slide.TransfersPath, Page(Enumerable.Range(20, 20).Select(i => Entry(i, 5000 + i, withPlayer: i != 25))));
        PressShowMore(harness, controller);
        // Twenty rows from the first page, 19 from the second because entry 25 has no player, and
        // the button row.
        Assert.Equal(20 + 19 + 1, controller.listOfCellData.Count);
        Assert.True(controller.listOfCellData[^1].isShowMoreButton);
        // Row 19 has time 1000 and row 20 has 5039: each page is sorted on its own, with no
        // re-sorting across pages as in the top-players list.
        Assert.True(controller.listOfCellData[19].soldDate < controller.listOfCellData[20].soldDate, "the second page follows the first, though newer");

        harness.Fake.ReplyJson(LeagueTransfers_Slide.TransfersPath, Page(0));
        PressShowMore(harness, controller);
        // The third offset is 40 and not 39, so the skipped entry counts here too. An offset taken
        // from the visible rows would fetch one entry twice.
        Assert.Equal(["0", "20", "40"], harness.Fake.RequestsTo(LeagueTransfers_Slide.TransfersPath).Select(r => r.Field("offset")));
        Assert.DoesNotContain(controller.listOfCellData, r => r.isShowMoreButton);
        // An empty later page only removes the button; the no-transfers text is for an empty first
        // page.
        Assert.False(controller.noTransfersLabel.Owner.ActiveSelf);
    }

    [Fact]
    public void ARowShowsTheEscapedBuyerWithItsFlagThePriceAndAKeepersSingleCircle()
    {
        var players = (JArray)LeagueReplies.Read("players")["data"]!["players"]!;
        var keeper = Entry(0, 10);
        keeper["player"] = players[0].DeepClone();
        // Only the g sum is above zero, and the single circle shows that 80.
        keeper["player"]!["skill_sum"] = new JObject { ["a"] = 0, ["m"] = 0, ["d"] = 0, ["g"] = 80 };
        var (harness, controller) = Open(Page([keeper]));
        using var _ = harness;
        controller.myReportScroller.JumpToDataIndex(0);
        harness.Frames(2);
        var cell = (LeagueTransferCellView)controller.myReportScroller.GetCellViewAtDataIndex(0)!;

        // The entry's country is "DE" in capitals, yet the row must show the flag for "de".
        Assert.Equal(Engine.Text.RichText.Escape("Buyer <0>") + InlineFlags.getFlag("de"), cell.clubNameText.Text);
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(1500000, abbrValue: false), cell.soldAmountText.Text);
        Assert.True(cell.keeperCircle.Owner.ActiveSelf);
        Assert.Equal(80f, cell.keeperCircle.scoreValue);
        Assert.False(cell.attackCircle.Owner.ActiveSelf);
    }

    [Fact]
    public void AReplyWithoutTransfersIsReportedAsTheAPIClientsFailure()
    {
        using var harness = LeagueReplies.Harness();
        // The reply is valid JSON and has its data object, so what fails is the missing list and
        // not the parsing.
        harness.Fake!.ReplyJson(LeagueTransfers_Slide.TransfersPath, """{"data": {}}""");
        var reported = new List<APICallManager.ErrorType>();
        // Subscribed before the page opens, as the error is raised while the slide loads.
        APICallManager.OnApiError += (type, _) => reported.Add(type);

        harness.Open(PageState.Page_Tournaments_League, startAtSlide: TransfersSlide).Advance(0.5f);

        Assert.Equal([APICallManager.ErrorType.SUCCESS_ERROR], reported);
        Assert.Empty(harness.Get<LeagueTransferScrollerController>("Slides/Transfers/List").listOfCellData);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void TheSuperLeagueSendsTheGroupAsGivenAndTitlesItsColumns()
    {
        // The group is passed as the text "03", because a number would lose its leading zero on
        // the way to the request.
        var (harness, _) = Open(Page(3), new PageOptions().Add("division_num", 2).Add("division_type", "sl").Add("group", "03"), PageState.Page_Tournaments_SuperLeague);
        using var __ = harness;
        var request = harness.Fake!.RequestsTo(LeagueTransfers_Slide.TransfersPath).Single();

        Assert.Equal(("sl2", "03"), (request.Field("division"), request.Field("group")));
        Assert.Equal(LocalizeHelper.Get("Clubs/Buyer Club"), harness.Get<SuperLeagueTransfers_Slide>("Slides/Transfers").text_Label2.Text);
    }
}
