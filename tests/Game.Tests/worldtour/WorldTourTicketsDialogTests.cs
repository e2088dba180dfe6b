/*
 * Checks the tickets dialog against scripted replies, with a fake transport and a clock the tests
 * advance by hand. The constructor sets stored tour values and opens the tour page; Open then
 * hands the slide a reply and returns the resulting dialog, and Confirm takes a price button
 * through its confirmation step. The tests read the dialog's buttons and labels, or count the
 * requests the fake transport recorded. Scripted replies have to be registered before the press
 * that triggers their request.
 */
using Engine.Net;
using Engine.Services;
using Newtonsoft.Json.Linq;
using static WorldTourReplies;

/// <summary>The tickets dialog over the world tour page: its three offers by the reply, the pack's countdown, purchases and the video ticket.</summary>
public sealed class WorldTourTicketsDialogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// harness, created before the constructor body uses it.
    /// </summary>
    private readonly PageHarness _harness = Harness(Fixture());

    public WorldTourTicketsDialogTests()
    {
        // Both values are set before the page opens, so the page starts from them.
        DataManager.Instance.WorldTourPoints = 500;
        DataManager.Instance.WorldTourTierLastVisit = 3;
        _harness.OpenTour();
    }

    public void Dispose() => _harness.Dispose();

    private FakeHttpTransport Fake => _harness.Fake!;

    /// <summary>
    /// Passes the reply straight to the slide, so a test controls the dialog's input without a tap
    /// or a request. If no dialog appears within the 0.3 seconds, the null surfaces at the caller's
    /// first use of the result.
    /// </summary>
    private WorldTourTickets_ModalContent Open(JObject reply)
    {
        Slide(_harness).SetupWorldTourTicketsModal(Kelvo.WorldTourReply.FromReply(reply));
        _harness.Advance(0.3f);
        return Dialog()!;
    }

    /// <summary>
    /// Gives null both when no modal is visible and when the visible one holds other content, such
    /// as the shop, so callers can compare the result with a dialog they kept.
    /// </summary>
    private static WorldTourTickets_ModalContent? Dialog() =>
        Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<WorldTourTickets_ModalContent>() : null;

    private static JObject Offer(int tickets, int max, int cashToday, int creditsToday) => With(d =>
    {
        (d["tickets"], d["tickets_max"]) = (tickets, max);
        (d["tickets_buy_cash_today"], d["tickets_buy_credits_today"]) = (cashToday, creditsToday);
    });

    /// <summary>Presses a price button, and again when its price asks to be confirmed.</summary>
    private void Confirm(MainButton button)
    {
        var path = "/" + button.Owner.Path;
        _harness.Tap(path).Frames(3);
        // Buttons without a confirmation get a single tap, since a second one could press again.
        // The others are tapped again after 1.1 seconds.
        if (button.useConfirm) _harness.Advance(1.1f).Tap(path).Frames(3);
    }

    /// <summary>
    /// In these rows the fill is the smallest of the missing tickets, what is left of 10 credit
    /// tickets today, and 5. With 3 of 10 tickets and 3 bought, 7 are missing and 7 allowed, so 5
    /// are offered; with 8 of 10 and 9 bought, 2 are missing but 1 is allowed, so 1. The cash offer
    /// goes grey when the tickets are full or all 3 cash tickets are used.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, 0, false, "grey", 0)]
    [InlineData(3, 10, 0, 3, true, "cash", 5)]
    [InlineData(8, 10, 0, 9, true, "cash", 1)]
    [InlineData(5, 10, 1, 10, true, "cash", 0)]
    [InlineData(5, 10, 3, 10, false, "grey", 0)]
    public void TheOffersFollowTheTicketsAndTodaysAllowances(int tickets, int max, int cashToday, int creditsToday, bool canBuy, string single, int fill)
    {
        var dialog = Open(Offer(tickets, max, cashToday, creditsToday));

        Assert.Equal(canBuy, dialog.canBuyTickets);
        if (single == "grey")
        {
            Assert.True(dialog.ticketLeftButton!.Owner.ActiveSelf);
            Assert.Equal((MainButton.ButtonColors.Grey, false), (dialog.ticketLeftButton.ButtonColor, dialog.ticketLeftButton.IsInteractable));
        }
        else
        {
            Assert.False(dialog.ticketLeftButton!.Owner.ActiveSelf);
            Assert.True(dialog.buttonBuyTicketsWithCash.Owner.ActiveSelf);
            Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(25_000, true), dialog.buttonBuyTicketsWithCash.labelTextCurrency!.Text);
        }
        // Exactly one of the two centre buttons shows: the priced one when there is something to
        // fill, otherwise the full one, which cannot be pressed.
        Assert.Equal(fill > 0, dialog.ticketCenterButton.Owner.ActiveSelf);
        Assert.Equal(fill == 0, dialog.ticketCenterFullButton.Owner.ActiveSelf);
        if (fill > 0)
        {
            Assert.Equal($"{fill} tickets", dialog.ticketCenterHeader.Text);
            // Each ticket in the fill costs 5, so a fill of 5 is priced 25 and a fill of 1 is
            // priced 5.
            Assert.Equal($"<sprite=12>{fill * 5}", dialog.ticketCenterButton.labelTextCurrency!.Text);
        }
        else Assert.False(dialog.ticketCenterFullButton.IsInteractable);
        Assert.Equal($"Bought today: <sprite=4>{cashToday}/3 - <sprite=5>{creditsToday}/10", dialog.modalButtomText.Text);
    }

    [Fact]
    public void AnActivePackShowsItsCountdownAndAtZeroTheDialogReopensFromANewReply()
    {
        var dialog = Open(With(d => (d["tickets_max"], d["globetrotter_expires_in"]) = (25, 125)));
        Assert.True(dialog.labelGlobetrotterActive.Owner.ActiveSelf);
        Assert.Equal("Active", dialog.labelGlobetrotterActive.Text);
        Assert.False(dialog.ticketRightButton.Owner.ActiveSelf);
        _harness.Frames(2);
        // Of the 125 seconds barely any have passed, so just over two minutes reads as "2m". After
        // 30 more, about 95 seconds remain and the label turns to "<2m".
        Assert.Equal("2m", dialog.globetrotterCountdown!.Owner.GetComponent<Engine.UI.Label>()!.Text.Trim());
        _harness.Advance(30f);
        Assert.Equal("<2m", dialog.globetrotterCountdown.Owner.GetComponent<Engine.UI.Label>()!.Text);

        // Counted before the expiry, to show that at zero the dialog closes first and the new
        // request goes out only after a further short delay.
        var asked = Fake.RequestsTo(WorldTourNew_Slide.GetWorldTourPath).Count();
        _harness.Advance(95f);
        Assert.Null(Dialog());
        Assert.Equal(asked, Fake.RequestsTo(WorldTourNew_Slide.GetWorldTourPath).Count());
        _harness.Advance(0.6f);
        // Being visible is not enough: the dialog must be a different object from the expired one,
        // which proves it was rebuilt.
        Assert.True(_harness.RunUntil(() => Dialog() is { } again && again != dialog));
        Assert.Equal("1", Fake.RequestsTo(WorldTourNew_Slide.GetWorldTourPath).Last().Field("start"));
    }

    [Fact]
    public void APurchaseThatGoesThroughClosesTheDialogAndReloadsThePage()
    {
        Fake.ReplyJson(WorldTourTickets_ModalContent.BuyTicketsPath, """{"data":{"success":true,"tickets":4}}""");
        var dialog = Open(Fixture());
        var page = _harness.Pages.CurrentPageObject;
        Confirm(dialog.buttonBuyTicketsWithCash);

        // Single also proves that the arming tap sent nothing, because Confirm tapped the button
        // twice if it asks for confirmation.
        var buy = Assert.Single(Fake.RequestsTo(WorldTourTickets_ModalContent.BuyTicketsPath));
        Assert.Equal(("1", "1"), (buy.Field("amount"), buy.Field("pay_cash")));
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentPageObject != page && PageHarness.NothingInFlight));
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// Only the last row is answered outside the dialog: too few credits replaces it with the shop.
    /// The other errors must leave both the dialog and the page as they were.
    /// </summary>
    [Theory]
    [InlineData("fill", "tickets_full", false)]
    [InlineData("fill", "limit_reached", false)]
    [InlineData("globetrotter", "already_active", false)]
    [InlineData("fill", "not_enough_credits", true)]
    public void ARefusalLeavesTheDialogUnlessTheReplyFilterAnswersIt(string offer, string error, bool filterAnswers)
    {
        Engine.Device.Network.Override = Engine.Device.Reachability.LocalNetwork;
        _ = AppManager.Instance;
        var path = offer == "fill" ? WorldTourTickets_ModalContent.BuyTicketsPath : WorldTourTickets_ModalContent.BuyGlobetrotterPath;
        Fake.ReplyJson(path, new JObject { ["error"] = error }.ToString());
        // Needed by the row that opens the shop, which would otherwise have no scripted shop reply
        // to load from; the other rows do not use it.
        Fake.ReplyJson(Shop_Modal.ShopPath, Fixtures.Load("shop.json").ToString());
        var dialog = Open(Fixture());
        var page = _harness.Pages.CurrentPageObject;
        var button = offer == "fill" ? dialog.ticketCenterButton : dialog.ticketRightButton;
        Confirm(button);
        _harness.Advance(0.5f);

        var sent = Assert.Single(Fake.RequestsTo(path));
        if (offer == "fill") Assert.Equal(("fill", "false"), (sent.Field("amount"), sent.Field("pay_cash")));
        // A successful purchase replaces the page object, so keeping the same one shows that a
        // refusal triggers no reload.
        Assert.Same(page, _harness.Pages.CurrentPageObject);
        Assert.Equal(!filterAnswers, Dialog() == dialog);
        if (filterAnswers) Assert.Equal("Shop_Modal", Modal.Instance.CurrentContent?.Name);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void TheVideoIsOfferedOnlyWhenThereIsOneAndTodaysVideoTicketIsFree(bool video, bool allowed, bool watch)
    {
        OutsideServices.Ads.IsVideoAvailable = video;
        // Held true in all rows, so the outcome depends only on the video being available and on
        // the reply allowing today's ticket.
        OffersManager.Instance.VideoOfferable = true;
        var dialog = Open(With(d => d["video_ticket_available"] = allowed));

        // The left button also serves as the grey sold-out button, so being active does not prove
        // a video offer; the label has to be checked too.
        Assert.Equal(watch, dialog.ticketLeftButton!.Owner.ActiveSelf && dialog.ticketLeftButton.labelText!.Text == "Watch");
        Assert.Equal(!watch, dialog.buttonBuyTicketsWithCash.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateVideoAnswerLeavesTheCashButtonsConfirmAndItsNextTapBuys(bool videoNow)
    {
        Fake.ReplyJson(WorldTourTickets_ModalContent.BuyTicketsPath, """{"data":{"success":true,"tickets":4}}""");
        var dialog = Open(Fixture());
        var cash = dialog.buttonBuyTicketsWithCash;
        // Arms the confirmation by hand and stops there. The Confirm helper would send the second
        // tap too, leaving no armed state for the late video answer to disturb.
        _harness.Tap("/" + cash.Owner.Path).Frames(3).Advance(1.1f);
        Assert.Equal("Confirm", cash.labelText!.Text);

        // The state is set before the notification, so whatever reacts to the call already sees
        // the new values. Both answers are tried, since either could redraw the offers and lose
        // the confirmation.
        OutsideServices.Ads.IsVideoAvailable = videoNow;
        OffersManager.Instance.VideoOfferable = videoNow;
        OffersManager.Instance.VideoAvailabilityChanged(videoNow);
        _harness.Frames(3);

        Assert.True(cash.Owner.ActiveSelf && cash.confirmOn);
        Assert.Equal("Confirm", cash.labelText.Text);
        _harness.Tap("/" + cash.Owner.Path).Frames(3);
        var buy = Assert.Single(Fake.RequestsTo(WorldTourTickets_ModalContent.BuyTicketsPath));
        Assert.Equal(("1", "1"), (buy.Field("amount"), buy.Field("pay_cash")));
    }

    [Fact]
    public void AWatchedVideoClaimsOnceAlsoAfterTheDialogClosedAndALaterVideoClaimsNothing()
    {
        OutsideServices.Ads.IsVideoAvailable = true;
        OffersManager.Instance.VideoOfferable = true;
        OffersManager.Instance.TransactionId = "tx-75";
        Fake.ReplyJson(EngagementReward.ClaimPath, """{"data":{"rewards":[{"type":"wt-ticket","amount":1}]}}""");
        var dialog = Open(Fixture());
        _harness.Tap("/" + dialog.ticketLeftButton!.Owner.Path).Frames(3);
        // Starting the video uses up the offer at once, so the cash button takes the left place
        // before any reward arrives.
        Assert.False(OffersManager.Instance.VideoOfferable);
        Assert.True(dialog.buttonBuyTicketsWithCash.Owner.ActiveSelf);

        _harness.Tap("/" + dialog.closeButton.Owner.Path).Advance(0.5f);
        Assert.Null(Dialog());
        // The reward arrives with the dialog already closed and must still be claimed. The second
        // call stands for a later video nobody started here, and must add no claim.
        OffersManager.Instance.VideoRewarded("world_tour", 1);
        _harness.Frames(3);
        OffersManager.Instance.VideoRewarded("world_tour", 1);
        _harness.Frames(3);

        var claim = Assert.Single(Fake.RequestsTo(EngagementReward.ClaimPath));
        Assert.Equal("tx-75", claim.Field("transaction_id"));
        // The API token may appear in the claim only under the field named token.
        Assert.DoesNotContain(claim.Fields, f => f.Value == DataManager.Instance.ApiToken && f.Key != "token");
    }
}
