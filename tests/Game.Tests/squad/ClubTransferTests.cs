/*
 * Opens the club's transfer page over replies cut from a JSON fixture and reads the rows its
 * scroller controller ends up with. The first test follows paging from the first request through a
 * tap on the show-more cell to the appended rows; the second covers a list that fits on one page.
 * The remaining tests separate two kinds of bad data: a reply without a single usable sale ends in
 * the error modal, while a bad sale among good ones is only left out with a warning.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The club's transfer history over fed replies: its pages, its rows and its failure look.</summary>
public sealed class ClubTransferTests
{
    /// <summary>
    /// Parses the file again at each access, so a test may change the tree it gets without touching
    /// what the next access returns. Keep the result in a local when several edits must land in the
    /// same reply.
    /// </summary>
    private static JObject Fixture => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "club-transfers.json")));

    private static ClubTransfer_ScrollerController Rows(PageHarness harness) =>
        harness.Get<ClubTransfer_ScrollerController>("Slides/Main/List");

    /// <summary>The fixture's sales from <paramref name="first"/> on, each a day older than the one before, the newest on the given day.</summary>
    private static JObject Page(int first, int count, long newest)
    {
        var reply = Fixture;
        var transfers = new JArray(((JArray)reply["data"]!["transfers"]!).Skip(first).Take(count));
        // Times go back by 86,400 seconds, one day, per entry: entry 0 is at newest and entry 20
        // is at newest minus 1,728,000. This gives the newest-first order that the paging test
        // checks across both pages.
        for (var i = 0; i < transfers.Count; i++) transfers[i]["transfer_history"]!["time"] = newest - i * 86_400L;
        reply["data"]!["transfers"] = transfers;
        return reply;
    }

    [Fact]
    public void TwentyRowsAndShowMoreWhosePressAsksForTheNextPageAndAppendsTheLastFive()
    {
        const long newest = 1_740_000_000;
        // The first reply holds 21 sales, one more than a page shows. The second is asked for from
        // offset 20, so its first sale carries the time the 21st had, newest minus 20 days, and
        // the dates run on without a break where the pages join.
        var fake = new FakeHttpTransport().ReplyOnce(ClubTransfer_Slide.HistoryPath, FakeReply.Json(Page(0, 21, newest).ToString()))
            .ReplyOnce(ClubTransfer_Slide.HistoryPath, FakeReply.Json(Page(16, 5, newest - 20 * 86_400L).ToString()));
        using var harness = PageHarness.WithFakeTransport(fake);
        harness.Open(PageState.Page_Club_Transfers, new PageOptions().Add("club_id", 77L));
        var rows = Rows(harness);
        // The 21 entries are 20 sales and the show-more entry at index 20. After the second page
        // they are 20 + 5 = 25 sales, and no such entry is left.
        Assert.True(harness.RunUntil(() => rows.listOfCellData.Count == 21 && !LoadingSpinner.spinnerIsActive));
        Assert.True(rows.showMoreButtonIsPresent && rows.listOfCellData[20].isShowMoreButton);
        var first = fake.RequestsTo(ClubTransfer_Slide.HistoryPath).Single();
        Assert.Equal(("21", "77"), (first.Field("limit"), first.Field("club_id")));
        harness.Frames(3);

        rows.myReportScroller!.JumpToDataIndex(20);
        // The scroller needs frames after the jump before the cell at index 20 exists and has its
        // place on screen; the tap below is aimed at that rectangle.
        harness.Frames(3);
        // Cells share their name, so the press goes to the show-more cell's place on screen.
        var showMore = (ClubTransfer_CellView)rows.myReportScroller.GetCellViewAtDataIndex(20)!;
        var at = ((Engine.UI.RectTransform)showMore.showMoreButton.Transform).ScreenRect.Center;
        harness.Host.Tap(at.X, at.Y);
        Assert.True(harness.RunUntil(() => rows.listOfCellData.Count == 25 && !LoadingSpinner.spinnerIsActive));

        var second = fake.RequestsTo(ClubTransfer_Slide.HistoryPath).Last();
        Assert.Equal(("20", "21"), (second.Field("offset"), second.Field("limit")));
        // Five sales came back for a limit of 21, so there is nothing further to ask for and the
        // button must be gone.
        Assert.False(rows.showMoreButtonIsPresent);
        var dates = rows.listOfCellData.Select(r => r.soldDate).ToList();
        Assert.Equal(dates.OrderDescending(), dates);
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [Fact]
    public void ExactlyTwentySalesShowNoShowMoreKeepersOneCircleAndFeesWithTheCashSprite()
    {
        var reply = Fixture;
        var transfers = (JArray)reply["data"]!["transfers"]!;
        // Takes out the entry at index 20 so that exactly 20 sales remain. This is the edge case:
        // a full page, but no extra sale to show that another page exists.
        transfers.RemoveAt(20);
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(ClubTransfer_Slide.HistoryPath, reply.ToString()));
        harness.Open(PageState.Page_Club_Transfers).Frames(3);

        var rows = Rows(harness);
        Assert.Equal(20, rows.listOfCellData.Count);
        Assert.False(rows.showMoreButtonIsPresent);
        var keeper = (ClubTransfer_CellView)rows.myReportScroller!.GetCellViewAtDataIndex(rows.listOfCellData.FindIndex(r => r.isAKeeper))!;
        Assert.Equal([false, false, false, true], new[] { keeper.defenseCircle, keeper.midCircle, keeper.attackCircle, keeper.keeperCircle }
            .Select(c => c.Owner.ActiveSelf));
        var record = (ClubTransfer_CellView)rows.myReportScroller.GetCellViewAtDataIndex(rows.listOfCellData.FindIndex(r => r.soldAmount == 1_500_000))!;
        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(1_500_000m, false), record.soldAmountText.Text);
        Assert.Equal("<sprite=3>1,500,000", record.soldAmountText.Text);
    }

    /// <summary>
    /// An error reply, a sale without a name, a sale without its transfer history, and a list that
    /// is not an array. The two bad sales are alone in their replies, so leaving them out would
    /// leave nothing to show, and the error modal opens instead.
    /// </summary>
    public static TheoryData<string> BadReplies => new()
    {
        """{"error": "unknown_club"}""",
        """{"data": {"transfers": [{"id": 1, "transfer_history": {"time": 1, "price": 2}}]}}""",
        """{"data": {"transfers": [{"id": 1, "name": {"full_name": "A B"}}]}}""",
        """{"data": {"transfers": "none"}}""",
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void AReplyWithoutItsSalesOrWithABadOneEndsInTheErrorMessage(string reply)
    {
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(ClubTransfer_Slide.HistoryPath, reply));
        harness.Open(PageState.Page_Club_Transfers).Frames(3).Advance(1f);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.True(Modal.Instance.IsVisible);
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>());
        Assert.Empty(Rows(harness).listOfCellData);
    }
    public static TheoryData<string, JToken> BadSales => new()
    {
        { "a huge price", JToken.Parse("""{"transfer_history": {"time": 5, "price": 99999999999999999999999}}""") },
        { "a text time", JToken.Parse("""{"transfer_history": {"time": "today", "price": 5}}""") },
        { "a text name", JToken.Parse("""{"name": "A B"}""") },
        { "a huge id", JToken.Parse("""{"id": 99999999999999999999999}""") },
    };

    [Theory]
    [MemberData(nameof(BadSales))]
    public void ABadSaleIsLeftOutWithAWarningAndTheOthersShow(string _, JToken bad)
    {
        var reply = Fixture;
        var transfers = (JArray)reply["data"]!["transfers"]!;
        while (transfers.Count > 3) transfers.RemoveAt(3);
        var broken = (JObject)transfers[1];
        // Overwrites whole members of the second sale, so a replaced transfer_history keeps none
        // of its former fields. With the string added below, the reply has four entries: two good
        // sales that become rows, and two bad ones that each log a warning.
        foreach (var member in ((JObject)bad).Properties()) broken[member.Name] = member.Value.DeepClone();
        transfers.Add("not a sale");
        using var log = new DebugLogProbe(debug: false);
        using var harness = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(ClubTransfer_Slide.HistoryPath, reply.ToString()));
        harness.Open(PageState.Page_Club_Transfers).Frames(3).Advance(1f);

        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(2, Rows(harness).listOfCellData.Count);
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("Transfer history entry read stopped", StringComparison.Ordinal)));
    }
}
