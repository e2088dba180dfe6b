/*
 * Runs gift and chest cards against a local server whose world can be edited and read back, so a
 * claim is checked both on screen and in the stored credits. InitializeAsync starts the server and
 * creates the club, then OpenAsync sets the credits, builds the client and pops the shop; a test
 * that needs another balance calls OpenAsync again. Cards are filled from the shop fixture's
 * special section, and ClaimsSent, RewardsOpen and WorldCredits read the outcome. xUnit makes a
 * new instance for each test, so the fields are not carried from one to the next.
 */
using Engine.Resources;
using Game.Tests.Server;
using LocalServer.World;
using Newtonsoft.Json.Linq;
using Kind = ShopConfig.ShopBackgroundType;

/// <summary>
/// The special section's gift and chest cards in the shop, in the shared dialog host, claiming against LocalServer:
/// their looks, the confirm, the reward dialog that follows, and claims that fail.
/// </summary>
public sealed class SpecialShopProductTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000005a2";
    private const string Shop = "/TopCameraManager/Modal/Content/Shop_Modal/";
    private const long StartCredits = 500;

    private ServerHarness _server = null!;
    private PageHarness _harness = null!;
    private Shop_Modal _shop = null!;

    public async Task InitializeAsync()
    {
        _server = await ServerHarness.StartAsync();
        await _server.ConnectAsync(Token);
        await _server.CreateDesignedClubAsync(Token);
        await OpenAsync(StartCredits);
    }

    /// <summary>The career with so many credits, the shop open over a page; a restart moves the server, so the client starts after it.</summary>
    private async Task OpenAsync(long credits)
    {
        // Null on the first call, from InitializeAsync. A second call within a test drops the old
        // client, which would still point at the server's former address.
        _harness?.Dispose();
        await _server.EditWorldAsync(w => w["User"]!["Credits"] = credits);
        _harness = PageHarness.WithLocalServer(_server.Server);
        DataManager.Instance.ApiToken = Token;
        // The server's world, the client's data and the number in the top bar start from the same
        // balance, so a later difference comes from the claim.
        DataManager.Instance.SetPro(credits);
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        TopBar.currentlyDisplayedPro = credits;
        // One completed gift flag is enough to make an available chest tappable.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        _shop = OpenShop();
    }

    public async Task DisposeAsync()
    {
        _harness.Dispose();
        await _server.DisposeAsync();
    }

    private static TopAppBar TopBar => PageManager.Instance.TopAppBar();

    private Shop_Modal OpenShop()
    {
        var shop = ModalConfig.PopShared<Shop_Modal>(Templates.Find(Shop_ModalTemplate.Path), ModalConfig.FillMoment.After, null);
        _harness.Frames(1);
        return shop;
    }

    /// <summary>The fixture's special value of the key, changed as the case needs.</summary>
    private static JObject Value(string key, Action<JObject>? change = null)
    {
        // The change edits a clone, so the fixture's own JSON stays as it was.
        var value = (JObject)Fixtures.Data("shop.json", "sections").First(s => (string?)s["section"] == "special")[key]!.DeepClone();
        change?.Invoke(value);
        return value;
    }

    /// <summary>
    /// The name is the last part of the path that the taps look up, so the default has to match
    /// "Sections/Cards/Card".
    /// </summary>
    private SpecialShopProductPrefab Card(string name = "Card")
    {
        var card = Templates.Instantiate(Templates.Find(ShopCardsTemplate.Special)!, _shop.Owner.Find("Sections/Cards")!);
        card.Name = name;
        return card.GetComponent<SpecialShopProductPrefab>()!;
    }

    /// <summary>
    /// The data is the first chest's whatever the key; the key only changes the offer name handed
    /// to the card. So "chest9" looks like a normal chest to the client, while the server answers
    /// its claim with an error.
    /// </summary>
    private SpecialShopProductPrefab Chest(string key = SpecialOffers.Chest1, Action<JObject>? change = null)
    {
        var card = Card();
        card.SetSpecialShopChest(Value(SpecialOffers.Chest1, change), _shop, key, SpecialShopProductPrefab.SpecialProductType.CHEST1);
        _harness.Frames(2);
        return card;
    }

    /// <summary>
    /// Evaluated anew at each use, so an assert sees the claims sent up to that moment. Single
    /// throws if a claim carries no type field or more than one.
    /// </summary>
    private IEnumerable<string> ClaimsSent => _harness.ServerCalls.Where(c => c.Path == SpecialShopProductPrefab.ClaimPath)
        .Select(c => c.Fields.Single(f => f.Key == "type").Value);

    /// <summary>
    /// With no dialog open the chain gives null, so this reads false instead of throwing.
    /// </summary>
    private bool RewardsOpen => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null;

    private long WorldCredits => (long)_server.World()["User"]!["Credits"]!;

    [Fact]
    public void AReadyGiftIsOrangeAndClaimsAtATapIntoTheRewardDialog()
    {
        var gift = Card();
        gift.SetSpecialShopCreditsl(Value(SpecialOffers.Gift), _shop, SpecialOffers.Gift);
        Assert.True(_shop.BiWeeklyGiftIsReady);
        Assert.Equal(gift.shopConfig.GetBackgroundColor(Kind.OFFER), gift.productBackground.Sprite);
        Assert.Equal(LocalizeHelper.Get(SpecialShopProductPrefab.ClaimTerm), gift.bottomRightText.Text);
        // One tap is enough: unlike a chest, the gift has no confirm view to accept before the
        // claim goes out.
        _harness.Frames(1).Tap(Shop + "Sections/Cards/Card");
        Assert.True(_harness.RunUntil(() => RewardsOpen));
        Assert.Equal([SpecialOffers.Gift], ClaimsSent);
        Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        Assert.Equal(StartCredits + SpecialOffers.GiftCredits, WorldCredits);
    }

    [Fact]
    public void AClaimedGiftIsGreyCheckedAndCannotBeTapped()
    {
        var gift = Card();
        gift.SetSpecialShopCreditsl(Value(SpecialOffers.Gift, v => v["available"] = false), _shop, SpecialOffers.Gift);
        Assert.False(_shop.BiWeeklyGiftIsReady);
        Assert.True(gift.checkMark.Owner.ActiveInHierarchy);
        Assert.Equal(LocalizeHelper.Get(SpecialShopProductPrefab.ClaimedTerm), gift.bottomRightText.Text);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.LIGHTERGREY), gift.topText.Color);
        Assert.Equal(gift.shopConfig.grayscaleMaterial, gift.centerImage.Material);
        Assert.False(gift.button.isInteractable);
        // The tap is made anyway and given three frames, so the empty list shows that the button
        // ignored it.
        _harness.Frames(1).Tap(Shop + "Sections/Cards/Card").Frames(3);
        Assert.Empty(ClaimsSent);
    }

    [Fact]
    public async Task AnEpicChestConfirmedWithTwoTapsCountsTheCreditsDownAndRevealsThreeEpicChestsAndTheClaimHolds()
    {
        var chest = Chest();
        Assert.Equal(chest.shopConfig.GetBackgroundColor(Kind.OFFER), chest.productBackground.Sprite);
        Assert.Equal(RarityConfig.GetChest(5, false), chest.centerImage.Sprite);
        Assert.Equal(LocalizeHelper.Get(SpecialShopProductPrefab.RarityChestTerm).Replace("[rarity]", LocalizeHelper.GetRarityName(RarityConfig.Rarity.EPIC)), chest.topText.Text);
        // The three texts agree with each other: 200 less 25% is 150.
        Assert.Equal(("150 " + SpriteHelper.CREDIT_COIN, "200 " + SpriteHelper.CREDIT_COIN, "-25%"), (chest.bottomRightText.Text, chest.bottomLeftText.Text, chest.savePercent.Text));
        Assert.Equal(SpecialShopProductPrefab.FormerPriceAlpha, chest.bottomLeftText.Color.A, 0.001f);
        Assert.True(chest.strikeOut.Owner.ActiveInHierarchy);

        _harness.Tap(Shop + "Sections/Cards/Card").Frames(2);
        Assert.True(_shop.canvasGroupConfirmView.Owner.ActiveInHierarchy);
        Assert.False(_shop.shopSectionHolder.Owner.ActiveInHierarchy);
        // The first tap on Accept sends nothing, as the empty list shows half a second later; the
        // second one sends the claim.
        _harness.Advance(0.5f).Tap(Shop + "Confirm/Accept").Advance(0.5f);
        Assert.Empty(ClaimsSent);
        _harness.Tap(Shop + "Confirm/Accept");
        Assert.True(_harness.RunUntil(() => RewardsOpen));
        Assert.Equal([SpecialOffers.Chest1], ClaimsSent);
        Assert.Equal(StartCredits - 150, TopBar.currentlyDisplayedPro);
        var reveal = Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!;
        // Polled rather than asserted at once, as the count may be set some frames after the
        // dialog opens.
        Assert.True(_harness.RunUntil(() => reveal.amountOfChestsToSpawn == 3));
        Assert.Equal(RarityConfig.Rarity.EPIC, reveal.chestRarityToSpawn);
        Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));

        Assert.Equal(StartCredits - 150, WorldCredits);
        // The restart shows that the claim outlives the running server: the balance is still 350,
        // and a second claim of the same chest is refused.
        await _server.RestartAsync();
        Assert.Equal(StartCredits - 150, WorldCredits);
        Assert.Equal("offer_not_available", (string?)(await _server.PostAsync(SpecialShopProductPrefab.ClaimPath, ("type", SpecialOffers.Chest1), ("token", Token))).Body["error"]);
    }

    [Fact]
    public async Task ShortCreditsReopenTheShopAtCreditsWithNothingSpent()
    {
        // 100 credits cannot pay the chest's 150. The claim is called directly, so the confirm
        // view plays no part.
        await OpenAsync(100);
        _ = AppManager.Instance;
        var chest = Chest();
        chest.ClaimSpecialOffer(SpecialOffers.Chest1);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Shop_Modal>() is { Owner.Name: "Shop_Modal" }));
        Assert.Equal(100L, WorldCredits);
        Assert.False(RewardsOpen);
    }

    [Fact]
    public void AFreeChestCountsNothingDown()
    {
        // With a cost of 0 the card leaves its counter flag false, and the top bar still reads 500
        // once the rewards are open.
        var chest = Chest(SpecialOffers.Chest2, v => v["cost"] = 0);
        Assert.False(chest.forceUpdateProTopBarCounter);
        chest.ClaimSpecialOffer(SpecialOffers.Chest2);
        Assert.True(_harness.RunUntil(() => RewardsOpen));
        Assert.Equal(StartCredits, TopBar.currentlyDisplayedPro);
    }

    [Fact]
    public void WithoutEitherGiftFlagAnAvailableChestIgnoresTaps()
    {
        // OpenAsync completed this flag, so clearing it leaves neither set. Completing the other
        // one alone further down makes a new chest tappable, which shows that either will do.
        PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        var chest = Chest();
        Assert.False(chest.button.isInteractable);
        _harness.Tap(Shop + "Sections/Cards/Card").Frames(2);
        Assert.False(_shop.canvasGroupConfirmView.Owner.ActiveInHierarchy);

        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        Assert.True(Chest().button.isInteractable);
    }

    [Fact]
    public void AChestNotAvailableIsGreyAndReopensSoon()
    {
        var chest = Chest(change: v =>
        {
            v["available"] = false;
            // A rarity other than the 5 of the ready chest shows that a closed chest still draws
            // the picture of its own rarity.
            v["rarity"] = 3;
        });
        Assert.Equal(chest.shopConfig.GetBackgroundColor(Kind.DISABLED), chest.productBackground.Sprite);
        Assert.Equal(RarityConfig.GetChest(3, false), chest.centerImage.Sprite);
        Assert.Equal(chest.shopConfig.grayscaleMaterial, chest.centerImage.Material);
        Assert.Equal(LocalizeHelper.Get(SpecialShopProductPrefab.ReopensSoonTerm), chest.bottomRightText.Text);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.LIGHTERGREY), chest.bottomRightText.Color);
        Assert.False(chest.button.isInteractable);
    }

    [Fact]
    public void AnErrorReplyOpensNothingHidesTheOverlayAndLeavesTheWorldAsItWas()
    {
        // The world is compared as whole text, so a change to anything in it would fail the test,
        // not just spent credits.
        var before = _server.World().ToString();
        var chest = Chest("chest9");
        // Raised before the claim, so the wait below has an overlay to see removed by the failed
        // reply.
        PageManager.ShowLoadingOverlay(true);
        chest.ClaimSpecialOffer("chest9");
        Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        _harness.Frames(3);
        Assert.Same(_shop.Owner, Modal.Instance.CurrentContent);
        Assert.Equal(before, _server.World().ToString());
    }
}
