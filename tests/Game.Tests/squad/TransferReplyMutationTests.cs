/*
 * Takes one good reply, breaks it in many ways and checks after each break that the market page
 * still settles. FeedMutatedReplies gets the reply path, the good reply, an action that makes the
 * page ask for it, and two tests of the screen, one for the failure look and one for the data
 * look. The mutations it returns are searched for a broken "transfers" path, so a run in which no
 * such break reached the failure look does not pass. The last test feeds one hand-made reply
 * instead, in which good and bad values stand side by side.
 */
using Newtonsoft.Json.Linq;

/// <summary>Every key of the market's replies removed or mistyped in turn: the market comes to rest on its data or its failure look.</summary>
public sealed class TransferReplyMutationTests
{
    [Fact]
    public void ABadSquadReplyEndsOnTheFormOrTheErrorMessage()
    {
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20));
        var good = JObject.Parse(TransferMarketVisit.SquadReply(TransferMarketVisit.Player(87, 20, 20), cap: 100));

        // Opening the page is enough to ask for the squad. The failure look is the data error
        // modal, and the data look is a generated player card on the slide.
        var failed = market.Harness.FeedMutatedReplies(Transfer_Slide.SquadPath, good, h => h.Open(PageState.Page_Transfer),
            _ => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null,
            h => h.Page.GetComponentInChildren<Transfer_Slide>()?.generatedPlayerCard is not null);

        Assert.Contains(failed, m => m.Path.Contains("transfers", StringComparison.Ordinal));
    }

    [Fact]
    public void ABadListReplyEndsOnTheResultsOrKeepsTheForm()
    {
        var listed = TransferMarketVisit.Player(87, 20, 20, id: 9);
        listed["transfer"] = new JObject { ["price"] = 1_000_000, ["min_price"] = 600_000, ["drop_per_second"] = 10 };
        var good = new JObject { ["data"] = new JObject { ["transfers"] = new JArray(listed), ["current_budget"] = 1000, ["maximum_budget"] = 30000 } };
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20));

        // The list is asked for only by a search, so each round reopens the page and taps Search.
        // Here the failure look is the form still showing with the results off, not a modal.
        var failed = market.Harness.FeedMutatedReplies(Transfer_Slide.ListPath, good, h =>
            {
                // The last mutation's error message would stand over the search button.
                if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
                h.Open(PageState.Page_Transfer).Advance(1f).Frames(3);
                h.Tap(TransferMarketVisit.Form + "Buttons/Foot/Search");
            },
            h => h.Page.GetComponentInChildren<Transfer_Slide>() is { } slide && slide.slideContent.ActiveSelf && !slide.resultsObject.ActiveSelf,
            h => h.Page.GetComponentInChildren<Transfer_Slide>()?.resultsObject.ActiveSelf == true);

        Assert.Contains(failed, m => m.Path.Contains("transfers", StringComparison.Ordinal));
    }
    [Fact]
    public void ABadBudgetOrRowLeavesTheOtherPlayersOnTheResults()
    {
        var listed = TransferMarketVisit.Player(87, 20, 20, id: 9);
        listed["transfer"] = new JObject { ["price"] = 1_000_000, ["min_price"] = 600_000, ["drop_per_second"] = 10 };
        var bad = TransferMarketVisit.Player(80, 20, 20, id: 10);
        // The price has 23 digits, far beyond the largest long (about 9.2e18), so it cannot be
        // read as a whole number.
        bad["transfer"] = JToken.Parse("""{"price": 99999999999999999999999}""");
        var reply = new JObject { ["data"] = new JObject
        {
            ["transfers"] = new JArray(listed, bad, "not a player"), ["current_budget"] = "lots", ["maximum_budget"] = 30000,
        } };
        using var quiet = new DebugLogProbe(debug: false);
        using var market = TransferMarketVisit.Open(TransferMarketVisit.Player(87, 20, 20), list: reply.ToString());

        market.Tap("Buttons/Foot/Search");
        var slide = market.Slide;
        Assert.True(market.Harness.RunUntil(() => slide.resultsObject.ActiveSelf && PageHarness.NothingInFlight));

        Assert.False(Modal.Instance.IsVisible);
        // The text entry is dropped, but player 10 stays in spite of his unreadable price.
        Assert.Equal([9L, 10L], slide.transferListData!.players.Select(p => p.id));
        // "lots" reads as 0 while the good maximum beside it is kept, so one bad budget does not
        // spoil the other.
        Assert.Equal((0f, 30000f), (slide.transferListData.currentBudget, slide.transferListData.maximumBudget));
    }
}
