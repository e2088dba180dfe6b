/*
 * Drives a real client against a running server and checks purchases on both sides.
 * InitializeAsync starts the server, creates the club and sets its credits, and then StartClient
 * builds the harness that plays frames and taps. A test goes from OpenShop to Card, which scrolls
 * a product into view, and on to Buy or BuyAndReveal. Results are read from the server's world
 * and, for the balance, from the client as well. After a server restart StartClient has to run
 * again before the client is used.
 */
using Engine.Scene;
using Engine.Services;
using Engine.UI;
using Game.Tests.Server;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

/// <summary>
/// Buying in the shop against LocalServer, through the store's stand-in sheet: a credit pack revealed and the
/// shop back with the new balance, kept over a restart; a replayed order; the starter pack once; a player into
/// the squad.
/// </summary>
public sealed class ShopServerTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000005b7";
    private const long StartCredits = 500;

    private ServerHarness _server = null!;
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _server = await ServerHarness.StartAsync();
        await _server.ConnectAsync(Token);
        await _server.CreateDesignedClubAsync(Token);
        // Set before the client starts, so the balance it first loads is already 500 and later
        // sums have a known base.
        await _server.EditWorldAsync(w => w["User"]!["Credits"] = StartCredits);
        StartClient();
    }

    public async Task DisposeAsync()
    {
        _harness.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>A restart moves the server, so the client starts after it.</summary>
    private void StartClient()
    {
        // There is no harness on the first call; after a restart the old one must go before a new
        // one is built.
        _harness?.Dispose();
        _harness = PageHarness.WithLocalServer(_server.Server);
        Engine.Device.Network.Override = Engine.Device.Reachability.LocalNetwork;
        // The reply filter takes the new balances.
        _ = AppManager.Instance;
        DataManager.Instance.ApiToken = Token;
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        // Both first-gift events are marked complete before a shop opens, so they are not pending
        // when a test starts tapping.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        OutsideServices.Purchases = new PurchaseSheet();
    }

    private Shop_Modal OpenShop()
    {
        ConfigManager.Instance!.modalConfig.PopShop(SectionType.CREDITS);
        Assert.True(_harness.RunUntil(() => ShownShop is not null && !LoadingSpinner.spinnerIsActive));
        return ShownShop!;
    }

    private static Shop_Modal? ShownShop => Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<Shop_Modal>() : null;

    /// <summary>The section's first card, its section paged to.</summary>
    private T Card<T>(Shop_Modal shop, SectionType type) where T : ShopProductPrefab
    {
        var section = shop._shopSectionsList.Single(s => s.sectionType == type);
        shop.scrollSnap.JumpToSectionAnchor(shop._shopSectionsList.IndexOf(section));
        _harness.Advance(0.3f);
        return section.topRow.Owner.Children[0].GetComponent<T>()!;
    }

    /// <summary>
    /// Taps a screen position, not the object itself, so the target must be in view; Card jumps to
    /// the section and lets 0.3 seconds pass for that reason.
    /// </summary>
    private void TapOn(SceneObject target)
    {
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        _harness.Host.Tap(at.X, at.Y);
    }

    /// <summary>Buys the card's product; the reveal opens.</summary>
    private void Buy(ShopProductPrefab card)
    {
        _harness.Advance(0.3f);
        TapOn(card.Owner);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null && !LoadingSpinner.spinnerIsActive));
    }

    /// <summary>Buys the card's product and plays the reveal until the shop is back.</summary>
    private Shop_Modal BuyAndReveal(Shop_Modal shop, ShopProductPrefab card)
    {
        Buy(card);
        // Seconds for which the continue button has stood at full size. Each poll adds 1/30 while
        // its scale is above 0.99 and a smaller scale resets the count to 0, so the click comes
        // after about 30 polls in a row, not while the button is still growing.
        var shownFor = 0f;
        Assert.True(_harness.RunUntil(() =>
        {
            if (Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { } reveal)
            {
                shownFor = reveal.continueBtn.Transform.LocalScale.X > 0.99f ? shownFor + 1f / 30f : 0f;
                if (shownFor > 1f) reveal.continueBtn.ButtonClick?.Invoke();
            }
            // The comparison with the old shop makes the wait end on a newly opened one.
            return ShownShop is { } back && back != shop && !LoadingSpinner.spinnerIsActive;
        }, 60f));
        return ShownShop!;
    }

    /// <summary>
    /// Reads the server's world anew on each access, so a test that needs the earlier balance must
    /// store it first.
    /// </summary>
    private long WorldCredits => (long)_server.World()["User"]!["Credits"]!;

    [Fact]
    public async Task ACreditPackBoughtIsRevealedAndTheShopComesBackWithTheNewBalanceAlsoAfterARestart()
    {
        var shop = OpenShop();
        var pack = Card<CreditsShopProductPrefab>(shop, SectionType.CREDITS);
        var back = BuyAndReveal(shop, pack);

        Assert.Equal(StartCredits + 60, WorldCredits);
        Assert.Equal(StartCredits + 60, DataManager.Instance.PRO);
        // The displayed number may reach 560 later than the stored balance, so it is waited for.
        Assert.True(_harness.RunUntil(() => PageManager.Instance.TopAppBar().currentlyDisplayedPro == StartCredits + 60));
        Assert.Equal(SectionType.NONE, back.OpenedAt);

        await _server.RestartAsync();
        StartClient();
        Assert.Equal(StartCredits + 60, WorldCredits);
    }

    [Fact]
    public async Task AReplayedOrderIsRefusedAndChangesNothing()
    {
        var shop = OpenShop();
        BuyAndReveal(shop, Card<CreditsShopProductPrefab>(shop, SectionType.CREDITS));
        // Takes the order id the client itself sent in its last verify call. Posting it again with
        // the same token makes the second request a true repeat of a completed order.
        var order = _harness.ServerCalls.Last(c => c.Path == PurchaseRoutes.VerifyPath).Fields.Single(f => f.Key == "order_id").Value;
        var credits = WorldCredits;

        var replay = await _server.PostAsync(PurchaseRoutes.VerifyPath, ("product_id", "3"), ("order_id", order), ("token", Token));
        Assert.Equal("invalid_purchase", (string?)replay.Body["error"]);
        Assert.Equal(credits, WorldCredits);
    }

    [Fact]
    public void TheStarterPackIsSoldOnceAndABoughtPlayerJoinsTheSquad()
    {
        var shop = OpenShop();
        var players = _server.World()["Players"]!.Count();
        Buy(Card<FirstShopProductPrefab>(shop, SectionType.FIRST));
        Modal.Instance.Hide(false);
        // The reveal is closed without being played, and its content must be gone before the shop
        // is opened again.
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent is null));
        shop = OpenShop();
        var starter = Card<FirstShopProductPrefab>(shop, SectionType.FIRST);
        Assert.False(starter.button.isInteractable);
        Assert.Equal(players + 1, _server.World()["Players"]!.Count());

        // A free agent is bought from his big card, which shows the signing.
        var agent = Card<PlayerShopProductPrefab>(shop, SectionType.PLAYERS);
        TapOn(agent.Owner);
        Assert.True(_harness.RunUntil(() => _harness.Host.World.FindLive<PlayerCardController3D>().Any()));
        var big = _harness.Host.World.FindLive<PlayerCardController3D>().Single();
        _harness.Advance(1f);
        big.BuyPlayer();
        // Waits for the purchase flag and for open requests to finish, so the server's count is
        // final: one player from the starter pack plus this one.
        Assert.True(_harness.RunUntil(() => big.boughtPlayer && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(players + 2, _server.World()["Players"]!.Count());
    }
}
