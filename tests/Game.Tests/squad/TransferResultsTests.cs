/*
 * Runs searches against canned list replies and reads the outcome from the slide and its row
 * controller. Each test opens a market visit, searches through the form and then checks which
 * panel is active, which rows exist or how wide the wage bar is. List supplies the replies by
 * trimming and editing the shared fixture. Replies that a later request must see are queued up
 * front or set on the fake transport just before that request is made.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The market's results: the list or the book, paging, failures, the empty list and the wage bar.</summary>
public sealed class TransferResultsTests
{
    /// <summary>
    /// Entries are cut from the end until count are left, and only then does edit run, so an edit
    /// that walks the array touches just the players that will be sent. The default of 16 is a full
    /// page.
    /// </summary>
    private static string List(Action<JArray>? edit = null, int count = 16)
    {
        var reply = TransferMarketVisit.ListFixture;
        var transfers = (JArray)reply["data"]!["transfers"]!;
        while (transfers.Count > count) transfers.RemoveAt(transfers.Count - 1);
        edit?.Invoke(transfers);
        return reply.ToString();
    }

    private static AttributesScrollerController Rows(TransferMarketVisit market) => market.Slide.attributesScrollerController;

    [Fact]
    public void TheViewToggleChoosesTheListOrTheBook()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20));
        market.Search();
        Assert.True(market.Slide.attributesView.ActiveSelf);
        Assert.False(market.Slide.binderObject.ActiveSelf);
        Assert.False(market.Slide.slideContent.ActiveSelf);
        Assert.True(Transfer_Slide.searchResultHappend);

        // The view toggle is a button of the form, so the test goes back from the results before
        // tapping it and searching again.
        market.Harness.Tap("Slides/Market/Results/BackToSearch").Advance(1f).Frames(3);
        market.Tap("Buttons/Row4/PlayerCards").Search();

        Assert.True(market.Slide.binderObject.ActiveSelf);
        Assert.False(market.Slide.attributesView.ActiveSelf);
        Assert.Equal(16, market.Slide.binder.CurrentPlayersInBinder);
    }

    /// <summary>
    /// The button depends on how many players the reply holds, not on how many get a row. With 16
    /// players and 2 at price 0 there are 14 rows and still a button, while 15 priced players give
    /// 15 rows and none. NumberOfEntries leaves the button out, although it is the last item of
    /// listData.
    /// </summary>
    [Theory]
    [InlineData(16, 2, 14, true)]
    [InlineData(15, 0, 15, false)]
    public void UnpricedPlayersGetNoRowAndAFullPageEndsInShowMore(int players, int unpriced, int rows, bool showMore)
    {
        var list = List(t => { foreach (var p in t.Take(unpriced)) p["transfer"]!["price"] = 0; }, players);
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: list);
        market.Search();

        var controller = Rows(market);
        Assert.Equal(rows, controller.NumberOfEntries);
        Assert.Equal(showMore, controller.showMoreButtonAdded);
        Assert.Equal(showMore, controller.listData[^1] is ShowMoreScrollerData);
    }

    [Fact]
    public void ShowMoreAppendsTheNextPageSortedOnItsOwnAndAFailedPageKeepsTheList()
    {
        // The second page holds 4 players with new ids and falling prices, 3,000,000 down to
        // 2,997,000, so an ascending order on screen can only come from sorting.
        var second = List(t =>
        {
            for (var i = 0; i < t.Count; i++)
            {
                t[i]["id"] = 9000 + i;
                t[i]["transfer"]!["price"] = 3_000_000 - i * 1000;
            }
        }, 4);
        // The two queued replies are used in order: the full page answers the search and the error
        // answers the first press of show more.
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: List(),
            more: fake => fake.ReplyOnce(Transfer_Slide.ListPath, FakeReply.Json(List())).ReplyOnce(Transfer_Slide.ListPath, FakeReply.Json("""{"error": "busy"}""")));
        market.Search();
        var controller = Rows(market);

        controller.OnShowMoreCellView!();
        market.Harness.Advance(0.5f).Frames(3);
        // After the failed page the 16 rows and the button are still there and the spinner is
        // gone, so the player can try again.
        Assert.Equal(16, controller.NumberOfEntries);
        Assert.True(controller.showMoreButtonAdded);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal("16", market.LastSearch["offset"]);

        market.Fake.ReplyJson(Transfer_Slide.ListPath, second);
        controller.OnShowMoreCellView!();
        market.Harness.Advance(0.5f).Frames(3);
        Assert.Equal(20, controller.NumberOfEntries);
        Assert.False(controller.showMoreButtonAdded);
        var prices = controller.listData.OfType<AttributeScrollerData>().Select(r => r.playerForPhoto.transfer!.price).ToList();
        // Prices rise within the first 16 rows and again within the last 4. The drop from row 15
        // to row 16 proves that the new page was appended and not merged into one sorted list.
        Assert.Equal(prices.Take(16).Order(), prices.Take(16));
        Assert.Equal(prices.Skip(16).Order(), prices.Skip(16));
        Assert.True(prices[16] < prices[15]);
    }

    [Fact]
    public void AnErrorSearchKeepsTheFormAndAnEmptyListOffersTheWayBack()
    {
        // An error reply leaves the form on screen, which is why the next search can be made
        // without going back first.
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: """{"error": "busy"}""");
        market.Search();
        Assert.True(market.Slide.slideContent.ActiveSelf);
        Assert.False(market.Slide.resultsObject.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        market.Fake.ReplyJson(Transfer_Slide.ListPath, """{"data": {"transfers": [], "current_budget": 0, "maximum_budget": 0}}""");
        market.Search();
        Assert.True(market.Slide.noResultsPanel.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Players/Transfer/NoPlayersFound_TransferSearch"), market.Slide.noSearchResults.Text);

        // Back from the empty results returns to the form on the same page and clears the static
        // searchResultHappend flag; it does not leave the market.
        AppManager.Instance.BackPressed();
        market.Harness.Advance(1f).Frames(3);
        Assert.Equal(PageState.Page_Transfer, market.Harness.Pages.CurrentPageState);
        Assert.True(market.Slide.slideContent.ActiveSelf);
        Assert.False(Transfer_Slide.searchResultHappend);
    }

    /// <summary>
    /// The whole bar is 451 wide. A bill of 100,000 against 1,000,000 takes a tenth, 45.1, and
    /// leaves 405.9. A bill of 1,000,000 against 100,000 is held at the full 451 with nothing left,
    /// and the bar reports overspending instead of its minimum mode.
    /// </summary>
    [Theory]
    [InlineData(1_000_000f, 100_000f, 45.1f, 405.9f, true)]
    [InlineData(100_000f, 1_000_000f, 451f, 0f, false)]
    public void TheWageBarSplitsItsWidthByTheBillAgainstTheBudget(float available, float spent, float spentWidth, float availableWidth, bool minimum)
    {
        var list = List();
        var reply = JObject.Parse(list);
        // The bill travels as current_budget and the limit as maximum_budget.
        reply["data"]!["current_budget"] = spent;
        reply["data"]!["maximum_budget"] = available;
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: reply.ToString());
        market.Search();

        var bar = market.Slide.wageHandlerScriptAttributes;
        Assert.Equal(spentWidth, ((RectTransform)bar.wageSpent.Transform).SizeDelta.X, 1);
        Assert.Equal(availableWidth, ((RectTransform)bar.wageAvailable.Transform).SizeDelta.X, 1);
        Assert.Equal(minimum, bar.wageSpentMinimumMode);
        Assert.Equal(!minimum, bar.spendingExceedsFunds);
    }
}
