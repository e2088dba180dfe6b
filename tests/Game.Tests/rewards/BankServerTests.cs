/*
 * Runs the bank dialog against a started LocalServer, so a payment is checked in the server's own
 * world and not only in the labels. CareerAsync prepares a connected club and a page harness on
 * its overview page, and each test disposes both. The tests read ClubCash, press the free
 * injection, wait for the priced button and Settled, and compare the cash again.
 */
using Game.Tests.Server;
using Kelvo;

/// <summary>The bank against a LocalServer career: from the top bar to a paid injection, and the first offer's extra cash.</summary>
public sealed class BankServerTests
{
    private const string Token = "6d0c9b1e-7a42-4c55-9e0f-3b8a2d6c1f84";
    private const string CashButton = "/_PageManager/PanelTopBar/Currencies/Cash";

    /// <summary>
    /// The club is created under the token before the client is given that token and opens the club
    /// page. The caller owns both returned objects and must dispose them.
    /// </summary>
    private static async Task<(ServerHarness Server, PageHarness Harness)> CareerAsync()
    {
        var server = await ServerHarness.StartAsync();
        await server.ConnectAsync(Token);
        await server.CreateDesignedClubAsync(Token);
        var harness = PageHarness.WithLocalServer(server.Server);
        DataManager.Instance.ApiToken = Token;
        harness.Open(PageState.Page_Club_Own_Overview);
        return (server, harness);
    }

    /// <summary>
    /// Null while no modal exists or another dialog is showing, so RunUntil conditions can poll it
    /// before the bank is open.
    /// </summary>
    private static CashInjection_ModalContent? Bank => Modal.IsInstantiated ? Modal.Instance.CurrentContent?.GetComponent<CashInjection_ModalContent>() : null;

    private static long ClubCash(ServerHarness server)
    {
        var world = server.World();
        return (long)world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!)["Cash"]!;
    }

    private static bool Settled => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive;

    [Fact]
    public async Task TheTopBarsCashOpensTheBankWhoseFreeInjectionPaysAndThenCostsCreditsAlsoOnTheNextOpening()
    {
        var (server, harness) = await CareerAsync();
        // Locals declared with using are disposed in reverse order, so the harness goes before the
        // server it talks to.
        await using var _ = server;
        using var __ = harness;
        harness.Tap(CashButton);
        Assert.True(harness.RunUntil(() => Bank?.buttonFreeInjection.Owner.ActiveSelf == true && Settled));
        var cash = ClubCash(server);

        Bank!.buttonFreeInjection.ButtonClick!();
        Assert.True(harness.RunUntil(() => Bank!.buttonProInjection.Owner.ActiveSelf && Settled));
        Assert.Equal(cash + 50_000, ClubCash(server));
        Assert.Equal("<sprite=12>20", Bank!.buttonProInjection.labelTextCurrency!.Text);

        // Closing and reopening makes the bank ask the server afresh, which shows that the used
        // free injection is remembered there and not just in the first dialog.
        Modal.Instance.Hide(false);
        harness.Advance(0.5f);
        harness.Tap(CashButton);
        Assert.True(harness.RunUntil(() => Bank?.buttonProInjection.Owner.ActiveSelf == true && Settled));
    }

    [Fact]
    public async Task TheFirstOfferLeadsToTheBankWithAFifthMoreCashWhichTheInjectionPays()
    {
        var (server, harness) = await CareerAsync();
        await using var _ = server;
        using var __ = harness;
        harness.Advance(DeltaDNA_Engage.timerForEngagementReset + 1f);
        Brisko_DeltaDNA.Init(new Brisko_DeltaDNA.DeltaOptions { ANDROID_ENABLED = true, ANDROID_ENGAGEMENTS_ENABLED = true });

        DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.FIRST_OFFER);
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<SalesOffers_ModalContent>() is not null && Settled));
        var offer = Modal.Instance.CurrentContent!.GetComponent<SalesOffers_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Push/offer_cashinjectboosted"), offer.secondaryHeader.Text);
        offer.thanksButton.ButtonClick!();
        Assert.True(harness.RunUntil(() => Bank?.buttonFreeInjection.Owner.ActiveSelf == true && Settled));
        // The offer adds a fifth to the usual 50,000: 10,000 more makes 60,000.
        Assert.Equal(("+20%", "60,000<sprite=4>"), (Bank!.discountLabel.Text, Bank.amountOfMoney.Text));
        var cash = ClubCash(server);

        Bank.buttonFreeInjection.ButtonClick!();
        Assert.True(harness.RunUntil(() => Bank!.buttonProInjection.Owner.ActiveSelf && Settled));
        // The server has to pay the raised amount too, so the offer is more than a changed label.
        Assert.Equal(cash + 60_000, ClubCash(server));
    }
}
