/// <summary>The world tour page against a LocalServer career: started from its first visit, a ticket bought for cash, and the point campaign's banner.</summary>
public sealed class WorldTourServerTests
{
    /// <summary>
    /// Waits pair this with a check that the reply has arrived, because a stored reply alone would
    /// let a test go on while a request is still running or the spinner still shows.
    /// </summary>
    private static bool AtRest => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive;

    [Fact]
    public async Task TheTourStartsFromItsFirstVisitAndATicketBoughtForCashTakesTheBarsCashAndShowsAfterTheReload()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        _ = AppManager.Instance;
        harness.Open(PageState.Page_New_World_Tour, new PageOptions().Add(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR, true)).Frames(3);
        // Opening with the first-visit option must send no tour request. That also gives the
        // Single below its meaning: the one request it finds came from the start button.
        Assert.DoesNotContain(harness.ServerCalls, c => c.Path == WorldTourNew_Slide.GetWorldTourPath);

        harness.Tap("Slides/Main/Start/Card/StartButton");
        var slide = WorldTourReplies.Slide(harness);
        Assert.True(harness.RunUntil(() => slide.reply is not null && AtRest));
        Assert.Equal("1", harness.ServerCalls.Single(c => c.Path == WorldTourNew_Slide.GetWorldTourPath).Fields.Single(f => f.Key == "start").Value);
        Assert.Equal("Tickets 5/10", slide.ticketsButton.labelText!.Text);
        Assert.True(slide.ticketCountdown.Owner.ActiveSelf);

        harness.Tap("Slides/Main/Tour/Tickets/Button");
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<WorldTourTickets_ModalContent>() is not null && AtRest));
        harness.Advance(0.3f);
        // Read before the purchase, so the later check measures the 25,000 price as a difference
        // and needs no fixed opening balance.
        var cash = DataManager.Instance.CASH;
        var buy = "/" + Modal.Instance.CurrentContent!.GetComponent<WorldTourTickets_ModalContent>()!.buttonBuyTicketsWithCash.Owner.Path;
        // The reload swaps the page object, so the wait compares against this one and fetches the
        // slide again; the slide variable above belongs to the old page and already has a reply.
        var page = harness.Pages.CurrentPageObject;
        // The first tap only arms the confirmation; the second, 1.1 seconds later, buys.
        harness.Tap(buy).Advance(1.1f).Tap(buy);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject != page && AtRest && WorldTourReplies.Slide(harness).reply is not null));
        harness.Frames(3);

        Assert.Equal(cash - 25_000, DataManager.Instance.CASH);
        Assert.Equal("Tickets 6/10", WorldTourReplies.Slide(harness).ticketsButton.labelText!.Text);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public async Task ThePointCampaignsBannerShowsItsMultiplierAndCountdownWhileTheCalendarRunsItAndNotAfter()
    {
        // The lambda captures this variable, so assigning it later moves the server's clock
        // without restarting the career.
        var serverNow = SquadCareer.Created;
        await using var career = await SquadCareer.StartAsync(() => serverNow);
        var harness = career.Harness;
        _ = AppManager.Instance;
        harness.Open(PageState.Page_New_World_Tour, new PageOptions().Add(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR, true)).Frames(3);
        harness.Tap("Slides/Main/Start/Card/StartButton");
        Assert.True(harness.RunUntil(() => WorldTourReplies.Slide(harness).reply is not null && AtRest));
        Assert.False(WorldTourReplies.Slide(harness).campaignObject.ActiveSelf);

        serverNow = SquadCareer.Created.AddHours(18);
        harness.Open(PageState.Page_New_World_Tour);
        // Fetched after opening, so that the wait below looks at the new page's reply and not at
        // the one the earlier page held.
        var slide = WorldTourReplies.Slide(harness);
        Assert.True(harness.RunUntil(() => slide.reply is not null && AtRest));
        Assert.True(slide.campaignObject.ActiveSelf);
        Assert.StartsWith("2x points!", slide.campaignLabel.Text);
        // Half a game day in, the campaign has a whole day to run: 18 hours left.
        Assert.InRange(slide.campaignCountdown.seconds, 17.9f * 3600, 18 * 3600);

        // With 18 hours left at hour 18 the campaign ends at hour 36, so hour 37 is past it and
        // the banner must be hidden.
        serverNow = SquadCareer.Created.AddHours(37);
        harness.Open(PageState.Page_New_World_Tour);
        slide = WorldTourReplies.Slide(harness);
        Assert.True(harness.RunUntil(() => slide.reply is not null && AtRest));
        Assert.False(slide.campaignObject.ActiveSelf);
    }
}
