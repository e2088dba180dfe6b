/*
 * Sets up one shop card at a time from products in the shop fixture and checks its texts,
 * stickers, pictures, backgrounds and button. Set-up opens a probe page, puts a shop on it and
 * records in _clicked what the shop's ProductClicked event reports. Tests take a product from
 * Product, changed where the case needs it, create the card with Card and then call the set-up
 * method of that card's class, passing the shop. Pictures arrive later from the server, so checks
 * on them wait with RunUntil, while texts and backgrounds can be read at once.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Newtonsoft.Json.Linq;
using Kind = ShopConfig.ShopBackgroundType;

/// <summary>
/// The shop's product cards set up from the shop fixture's products, headless, with pictures from LocalServer's
/// content route (a missing ".png" is a placeholder, any other name is not found).
/// </summary>
public sealed class ShopCardTests : IAsyncLifetime
{
    /// <summary>
    /// The scene path of the card holder. The trailing slash lets a card's name be appended for
    /// taps and drags; Card trims it again to find the holder.
    /// </summary>
    private const string Cards = "Shop/Sections/Cards/";
    private PageHarness _harness = null!;
    private Shop_Modal _shop = null!;
    /// <summary>
    /// Products in the order the shop reported them, so comparing the whole list also catches a
    /// click reported twice.
    /// </summary>
    private readonly List<ShopProduct> _clicked = [];

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        var shop = Templates.Instantiate(Templates.Find(Shop_ModalTemplate.Path)!, _harness.Page);
        // The name has to be exactly this, because the Cards path looks the shop up by it.
        shop.Name = "Shop";
        _shop = shop.GetComponent<Shop_Modal>()!;
        _shop.ProductClicked += _clicked.Add;
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>A product of the fixture's section, changed as the case needs.</summary>
    private static ShopProduct Product(string section, int index, Action<JObject>? change = null)
    {
        // The entry is cloned before the change is applied, so an edit for one case stays out of
        // the JSON it was read from. The section must exist, or First throws.
        var entry = (JObject)Fixtures.Data("shop.json", "sections").First(s => (string?)s["section"] == section)["products"]![index]!.DeepClone();
        change?.Invoke(entry);
        return ShopProduct.ShopProductFromJToken(entry)!;
    }

    private T Card<T>(string template, string name = "Card") where T : ShopProductPrefab
    {
        var card = Templates.Instantiate(Templates.Find(template)!, _harness.Page.Find(Cards.TrimEnd('/'))!);
        // Tests with several cards give each its own name, since taps and drags find a card by its
        // path.
        card.Name = name;
        return card.GetComponent<T>()!;
    }

    /// <summary>
    /// Looks at the whole chain of parents: a part that is itself switched on still counts as
    /// hidden when an ancestor is off.
    /// </summary>
    private static bool Shown(Component part) => part.Owner.ActiveInHierarchy;

    private static Engine.Graphics.Sprite? BackgroundOf(ShopProductPrefab card, Kind type) => card.shopConfig.GetBackgroundColor(type);

    /// <summary>
    /// The shop pictures requested so far, taken from the harness's list of sent requests and read
    /// anew at each use.
    /// </summary>
    private IEnumerable<string> PicturesAsked => _harness.Sent.Select(r => r.Path).Where(p => p.Contains("/shop/", StringComparison.Ordinal));

    [Fact]
    public void FirstAndPreCreditsCardsAskForTheirPictureEvenWithoutOneAndDarkenWhenItFails()
    {
        var first = Card<FirstShopProductPrefab>(ShopCardsTemplate.First, "First");
        // This product cannot be bought, which is why the disabled background and the dead button
        // are expected further down.
        first.SetFirstShopProduct(Product("first", 0, p => p["can_buy"] = false), _shop);
        var pre = Card<PreCreditsShopProductPrefab>(ShopCardsTemplate.PreCredits, "Pre");
        // Here the image field is removed altogether, whereas the bundle in the next test has an
        // empty one.
        pre.SetPreCreditProduct(Product("pre_credits", 0, p => p.Remove("image")), _shop);
        Assert.True(_harness.RunUntil(() => first.productBackgroundOverlay.Color == ShopProductPrefab.PictureFailedTint
            && pre.productBackgroundOverlay.Color == ShopProductPrefab.PictureFailedTint));
        // Both requests end in "/shop/" with no file name behind it, which shows that the cards
        // asked although they had no picture to name. The server does not find that path, so the
        // failure tint follows.
        Assert.Equal(2, PicturesAsked.Count(p => p.EndsWith("/shop/", StringComparison.Ordinal)));
        Assert.Equal(BackgroundOf(first, Kind.DISABLED), first.productBackground.Sprite);
        Assert.False(first.button.isInteractable);
        Assert.False(Shown(first.topProductName));
    }

    [Fact]
    public void ACardWithAPictureShowsItOpaqueAndACardWithoutOneAsksForNone()
    {
        var credits = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "Credits");
        credits.SetCreditsShopProduct(Product("credits", 0), _shop);
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles, "Bundle");
        // An empty image name must lead to no request at all; the check on PicturesAsked below
        // would show a second path if it did.
        bundle.SetBundlesShopProduct(Product("bundles", 1, p => p["image"] = ""), _shop);
        // The sprite alone is not enough, as the colour must also have reached full white, which
        // means opaque and without tint.
        Assert.True(_harness.RunUntil(() => credits.centerImage.Sprite is not null && credits.centerImage.Color == Engine.Graphics.Color.White));
        Assert.Equal(["/shop/credits1.png"], PicturesAsked.Select(p => p[p.IndexOf("/shop/", StringComparison.Ordinal)..]));
    }

    [Fact]
    public void OnlyTheCreditsCardReadsItsBonusOverItsDiscount()
    {
        // Gives a product a 20 percent bonus and a 15 percent discount at once, so that each card
        // shows which of the two its percent text takes.
        void BothStickers(JObject p)
        {
            p["can_buy"] = true;
            p["bonus"] = new JObject { ["bonus_percent"] = "20" };
            p["discount"] = 15;
            p["quicksdk_price_before_text"] = "¥80";
        }
        var credits = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "Credits");
        credits.SetCreditsShopProduct(Product("credits", 2, BothStickers), _shop);
        var first = Card<FirstShopProductPrefab>(ShopCardsTemplate.First, "First");
        first.SetFirstShopProduct(Product("first", 0, BothStickers), _shop);
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles, "Bundle");
        bundle.SetBundlesShopProduct(Product("bundles", 1, BothStickers), _shop);
        var loyalty = Card<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty, "Loyalty");
        loyalty.SetLoyaltyShopProduct(Product("loyalty", 0, BothStickers), _shop);

        Assert.Equal("+20%", credits.percentText.Text);
        // The three other kinds write their discount in savePercent, although their bonus sticker
        // is visible as well.
        Assert.All(new[] { first.savePercent, bundle.savePercent, loyalty.savePercent }, l => Assert.Equal("-15%", l.Text));
        Assert.All(new (Image Bonus, Image Discount)[] { (credits.bonusSticker, credits.dicountSticker), (first.bonusSticker, first.dicountSticker),
            (bundle.bonusSticker, bundle.dicountSticker), (loyalty.bonusSticker, loyalty.dicountSticker) }, s => Assert.True(Shown(s.Bonus) && Shown(s.Discount)));
        Assert.Equal(BackgroundOf(credits, Kind.OFFER), credits.productBackground.Sprite);
    }

    [Fact]
    public void ACreditPackWithABonusShowsTheAmountBeforeAndOneWithoutItStretchesTheMainAmount()
    {
        var bonus = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "Bonus");
        bonus.SetCreditsShopProduct(Product("credits", 1), _shop);
        Assert.Equal((true, "+10%"), (Shown(bonus.topSecondaryText), bonus.percentText.Text));
        // The secondary text holds the amount before the bonus, 270 for this product, followed by
        // the coin sprite.
        Assert.Equal(UtilityFunctions.CashToString(270) + SpriteHelper.CREDIT_COIN, bonus.topSecondaryText.Text);

        var noBefore = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "NoBefore");
        // An amount before of zero counts as having none: the secondary text goes, and the main
        // text's anchors widen to 0 and 1, the full width of its parent.
        noBefore.SetCreditsShopProduct(Product("credits", 1, p => p["value"]![0]!["amount_before"] = 0), _shop);
        Assert.False(Shown(noBefore.topSecondaryText));
        Assert.Equal((0f, 1f), (noBefore.topMainText.RectTransform.AnchorMin.X, noBefore.topMainText.RectTransform.AnchorMax.X));

        var cash = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "Cash");
        // A cash product goes through the same credits card; its amount is formatted with the cash
        // flag and carries the cash coin.
        cash.SetCreditsShopProduct(Product("cash", 0), _shop);
        Assert.Equal(UtilityFunctions.CashToString(250_000, true) + SpriteHelper.CASH_COIN, cash.topMainText.Text);
    }

    /// <summary>
    /// Products 14 and 15 have a term of their own. Any other id, such as 9 here, leaves the text
    /// that the template came with.
    /// </summary>
    [Theory]
    [InlineData(14, BundlesShopProductPrefab.UnlockProfessionalTerm)]
    [InlineData(15, BundlesShopProductPrefab.UnlockSuperstarTerm)]
    [InlineData(9, null)]
    public void ALockedBundleNamesTheBundleToBuyFirst(int requiredId, string? term)
    {
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles);
        // Read before set-up, because afterwards the template's own wording may have been
        // replaced.
        var template = bundle.unlockText.Text;
        bundle.SetBundlesShopProduct(Product("bundles", 2, p => p["required_product"]!["id"] = requiredId), _shop);
        Assert.Equal(term is null ? template : LocalizeHelper.Get(term), bundle.unlockText.Text);
        Assert.True(Shown(bundle.unlockText) && Shown(bundle.productBackgroundOverlay));
        Assert.Equal(bundle.shopConfig.bundleLockedBackground, bundle.productBackgroundOverlay.Sprite);
        Assert.False(Shown(bundle.topProductName) || Shown(bundle.reopenText));
        // A locked bundle has no click handler, so a tap cannot start a purchase.
        Assert.Null(bundle.button.OnButtonClick);
    }

    /// <summary>
    /// Days are counted as whole days passed plus one: 1 and 86,399 seconds both read 1, and
    /// exactly 86,400 seconds already reads 2.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(86_399, "1")]
    [InlineData(86_400, "2")]
    public void ABoughtBundleReopensInWholeDays(int rebuyIn, string days)
    {
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles);
        bundle.SetBundlesShopProduct(Product("bundles", 0, p => p["rebuy_in"] = rebuyIn), _shop);
        Assert.Equal(LocalizeHelper.Get(BundlesShopProductPrefab.ReopensInTerm).Replace("[days]", days), bundle.reopenText.Text);
        Assert.Equal(bundle.shopConfig.bundleReopensBackground, bundle.productBackgroundOverlay.Sprite);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.LIGHTERGREY), bundle.topProductName.Color);
        // While it waits to reopen, the card is dimmed by its text colour and its button takes no
        // input.
        Assert.False(bundle.button.isInteractable);
    }

    [Fact]
    public void ALockedBundleThatAlsoReopensShowsBothTextsOverTheReopenPicture()
    {
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles);
        // Product 2 already requires another bundle; adding a rebuy time makes both states true,
        // and the reopen picture wins over the locked one.
        bundle.SetBundlesShopProduct(Product("bundles", 2, p => p["rebuy_in"] = 100), _shop);
        Assert.True(Shown(bundle.unlockText) && Shown(bundle.reopenText));
        Assert.Equal(bundle.shopConfig.bundleReopensBackground, bundle.productBackgroundOverlay.Sprite);
    }

    [Fact]
    public void ABundleNeitherLockedNorReopeningKeepsItsTemplate()
    {
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles);
        var background = bundle.productBackground.Sprite;
        // A rebuy time of zero does not count as reopening. With no lock either, set-up leaves the
        // card as the template made it.
        bundle.SetBundlesShopProduct(Product("bundles", 0, p => p["rebuy_in"] = 0), _shop);
        Assert.False(Shown(bundle.topProductName) || Shown(bundle.unlockText) || Shown(bundle.reopenText) || Shown(bundle.productBackgroundOverlay));
        Assert.Equal(background, bundle.productBackground.Sprite);
        Assert.True(bundle.button.isInteractable);
        // The button looks usable here but has no handler, so both halves of the state are pinned
        // down.
        Assert.Null(bundle.button.OnButtonClick);
    }

    /// <summary>
    /// The flag tells whether the camp stands between the two known types or at the end of the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(new[] { "credits", "camp", "cash" }, true)]
    [InlineData(new[] { "credits", "cash", "camp" }, false)]
    public void ABundlesRowsSkipTheCampItDoesNotKnow(string[] types, bool campBetween)
    {
        var bundle = Card<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles);
        // The same amount is given to each entry, so the rows can differ only by how their type is
        // formatted.
        bundle.SetBundlesShopProduct(Product("bundles", 1, p => p["value"] = new JArray(types.Select(t => new JObject { ["type"] = t, ["amount"] = 300 }))), _shop);
        var credits = UtilityFunctions.CashToString(300) + SpriteHelper.CREDIT_COIN;
        var cash = UtilityFunctions.CashToString(300, true) + SpriteHelper.CASH_COIN;
        Assert.Equal(credits, bundle.textList[0].Text);
        // Cash takes row 1 in both orders: with credits, camp, cash the camp uses up no row, so
        // cash moves up from index 2.
        Assert.Equal(cash, bundle.textList[1].Text);
        // A trailing camp shows the row after cash as the template has it.
        Assert.Equal(!campBetween, Shown(bundle.textList[2]));
        Assert.Equal("", bundle.textList[2].Text);

        // The pre-credits card does know the camp and keeps the list's own places, so its text
        // stands at index 1 in the first case and index 2 in the second.
        var pre = Card<PreCreditsShopProductPrefab>(ShopCardsTemplate.PreCredits, "Pre");
        pre.SetPreCreditProduct(Product("pre_credits", 0, p => p["value"] = new JArray(types.Select(t => new JObject { ["type"] = t, ["amount"] = 300 }))), _shop);
        Assert.Equal(LocalizeHelper.Get(ShopProductPrefab.CampTerm), pre.textList[Array.IndexOf(types, "camp")].Text);
    }

    [Fact]
    public void AnOfferedLoyaltyPackShowsItsPayoutsAndTheirSum()
    {
        var loyalty = Card<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty);
        loyalty.SetLoyaltyShopProduct(Product("loyalty", 0), _shop);
        string Credits(long amount) => UtilityFunctions.CashToString(amount) + " " + SpriteHelper.CREDIT_COIN;
        // The total is the payment at once plus thirty daily ones: 300 + 100 * 30 = 3300.
        Assert.Equal([Credits(300), Credits(100), Credits(300 + 100 * 30)], new[] { loyalty.cashPrizeValue, loyalty.dailyPrizeValue, loyalty.totalPrizeValue }.Select(l => l.Text));
        Assert.Equal(LocalizeHelper.Get(LoyaltyShopProductPrefab.PotentialValueTerm), loyalty.totalPrizeText.Text);
        Assert.Equal("¥30", loyalty.realPrice.Text);
        Assert.NotNull(loyalty.button.OnButtonClick);
    }

    /// <summary>
    /// The cases sit on both sides of each limit: below 900 seconds the text is in minutes, from
    /// 900 up to 86,399 in hours, and from 86,400 on it asks for a restart, with no number in it.
    /// </summary>
    [Theory]
    [InlineData(899, LoyaltyShopProductPrefab.LastPaidMinutesTerm, "[mins]")]
    [InlineData(900, LoyaltyShopProductPrefab.LastPaidHoursTerm, "[hours]")]
    [InlineData(86_399, LoyaltyShopProductPrefab.LastPaidHoursTerm, "[hours]")]
    [InlineData(86_400, LoyaltyShopProductPrefab.RebootToClaimTerm, null)]
    public void ARunningLoyaltyPackTellsItsLastPayout(int lastPayout, string term, string? placeholder)
    {
        var loyalty = Card<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty);
        // A pack that cannot be bought but has days left is a running one; these three fields
        // together select that state.
        loyalty.SetLoyaltyShopProduct(Product("loyalty", 0, p =>
        {
            p["can_buy"] = false;
            p["days_left"] = 12;
            p["last_payout"] = lastPayout;
        }), _shop);
        // Only the terms with a placeholder need a number filled in, and the test uses the same
        // helpers for it as the expected unit suggests.
        var shown = placeholder switch
        {
            "[mins]" => LocalizeHelper.Get(term).Replace(placeholder, KelvoHelper.SecondsToMinutesOnly(lastPayout)),
            "[hours]" => LocalizeHelper.Get(term).Replace(placeholder, KelvoHelper.SecondsToHoursOnly(lastPayout)),
            _ => LocalizeHelper.Get(term),
        };
        Assert.Equal(shown, loyalty.realPrice.Text);
        Assert.Equal(BackgroundOf(loyalty, Kind.FLAT), loyalty.productBackground.Sprite);
        Assert.Equal(LocalizeHelper.Get(LoyaltyShopProductPrefab.DaysLeftTerm).Replace("[days]", "12"), loyalty.daysLeft.Text);
        Assert.True(Shown(loyalty.activeText) && !loyalty.button.isInteractable);
        // The price label now carries the payout text, so the card must no longer act as a buy
        // button.
        Assert.Null(loyalty.button.OnButtonClick);
    }

    [Fact]
    public void AnOfferedPlayerCarriesTheShopsPriceToHisBigCardWhoseBuyIsTheCardsClick()
    {
        var card = Card<PlayerShopProductPrefab>(ShopCardsTemplate.Players);
        var product = Product("players", 0);
        card.SetPlayerShopProduct(product, _shop);
        var player = product.Value![0].Player!;
        // Set-up writes the shop's price into the player's own free agent data, which is where the
        // big card reads it from.
        Assert.Equal("¥30", player.FreeAgent!.PriceString);
        Assert.Same(player, card.playerCard.CardInfo);
        Assert.False(card.boughtObject.ActiveInHierarchy);
        // Calls the buy request directly, without opening the big card. It must end in the same
        // ProductClicked event as a tap on a shop card would.
        player.FreeAgent.OnBuyRequest!(_ => { });
        Assert.Equal([product], _clicked);
        // The texts agree with the price of 30 checked above: 30 is 25 percent below 40.
        Assert.Equal(("-25%", "¥40"), (card.savePercent.Text, card.bottomOrgPrice.Text));
    }

    [Fact]
    public void TappingAnOfferedPlayerOpensHisBigCardAtTheShopsPriceAndItsBuyIsTheCardsClick()
    {
        var card = Card<PlayerShopProductPrefab>(ShopCardsTemplate.Players);
        var product = Product("players", 0);
        card.SetPlayerShopProduct(product, _shop);
        // One frame lets the new card take its place on the page before the tap is aimed at it.
        _harness.Frames(1).Tap(Cards + "Card");
        // The big card appears some frames after the tap, and its player field is filled later
        // still, so the wait covers both.
        Assert.True(_harness.RunUntil(() => PlayerCard.activePlayerCard?.GetComponent<PlayerCardController3D>() is { player: not null }));
        var big = PlayerCard.activePlayerCard!.GetComponent<PlayerCardController3D>()!;
        Assert.Equal(PlayerCardController3D.CardStatus.PURCHASEABLE_SHOP, big.cardStatus);
        Assert.Equal("¥30", big.statBuyButton.labelTextCurrency!.Text);
        // Buying from the big card must report the very product the small card was set up with,
        // and only once.
        big.BuyPlayer();
        Assert.Equal([product], _clicked);
    }

    [Fact]
    public void ABoughtPlayerShowsTheMarkerAndCannotBeTapped()
    {
        var card = Card<PlayerShopProductPrefab>(ShopCardsTemplate.Players);
        card.SetPlayerShopProduct(Product("players", 1), _shop);
        Assert.True(card.boughtObject.ActiveInHierarchy);
        Assert.False(card.button.isInteractable);
        // The player is already owned, so the handler is missing as well as the button being
        // inactive.
        Assert.Null(card.button.OnButtonClick);
    }

    [Fact]
    public void TheStrikeLineSpansTheFormerPriceAFrameLater()
    {
        var credits = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits);
        credits.SetCreditsShopProduct(Product("credits", 3), _shop);
        // The line stays hidden at first because its width depends on the rendered price text,
        // which is measured after a frame.
        Assert.False(Shown(credits.strikeOut));
        _harness.Frames(2);
        Assert.True(Shown(credits.strikeOut));
        Assert.Equal(credits.bottomLeftText.RenderedBounds.Width + ShopProductPrefab.StrikeOverhang, credits.strikeOut.RectTransform.SizeDelta.X, 0.01f);
        // Guards the check above: were the text measured as empty, the line could match a width of
        // nothing and still pass.
        Assert.True(credits.bottomLeftText.RenderedBounds.Width > 10f);
    }

    [Fact]
    public void TappingACardThatCanBeBoughtHandsItsProductToTheShop()
    {
        var credits = Card<CreditsShopProductPrefab>(ShopCardsTemplate.Credits);
        var product = Product("credits", 0);
        credits.SetCreditsShopProduct(product, _shop);
        // A real tap through the input system, which needs one frame for placing the card and two
        // more for the click to arrive.
        _harness.Frames(1).Tap(Cards + "Card").Frames(2);
        Assert.Equal([product], _clicked);
    }

    [Fact]
    public void DragsReachTheSectionFromCreditBundleAndPlayerCardsOnly()
    {
        var dragged = new List<string>();
        var placed = 0;
        // Creates, sets up and places one card. The drag handler is assigned after set-up, so
        // nothing that set-up stores in that property can replace it.
        void Place<T>(string template, string name, Action<T> setUp) where T : ShopProductPrefab
        {
            var card = Card<T>(template, name);
            setUp(card);
            card.OnShopProductDrag = _ => dragged.Add(name);
            // Six cards land at x = -450, -270, -90, 90, 270 and 450, half size, so each drag
            // starts on its own card. The counter rises with each card placed.
            card.Transform.LocalPosition = new System.Numerics.Vector3(-450 + 180 * placed++, 0, 0);
            card.Transform.LocalScale = new System.Numerics.Vector3(0.5f);
        }
        Place<CreditsShopProductPrefab>(ShopCardsTemplate.Credits, "Credits", c => c.SetCreditsShopProduct(Product("credits", 0), _shop));
        Place<BundlesShopProductPrefab>(ShopCardsTemplate.Bundles, "Bundles", c => c.SetBundlesShopProduct(Product("bundles", 1), _shop));
        Place<PlayerShopProductPrefab>(ShopCardsTemplate.Players, "Players", c => c.SetPlayerShopProduct(Product("players", 0), _shop));
        Place<FirstShopProductPrefab>(ShopCardsTemplate.First, "First", c => c.SetFirstShopProduct(Product("first", 0), _shop));
        Place<PreCreditsShopProductPrefab>(ShopCardsTemplate.PreCredits, "Pre", c => c.SetPreCreditProduct(Product("pre_credits", 0), _shop));
        Place<LoyaltyShopProductPrefab>(ShopCardsTemplate.Loyalty, "Loyalty", c => c.SetLoyaltyShopProduct(Product("loyalty", 0), _shop));
        _harness.Frames(1);
        // Each card is dragged in the same way and for the same distance, so a missing name can
        // only come from the card's own kind.
        foreach (var name in new[] { "Credits", "Bundles", "Players", "First", "Pre", "Loyalty" }) _harness.Drag(Cards + name, 120, 0).Frames(1);
        // One drag may be reported several times, so repeats are folded before comparing; the
        // names keep the order in which they first came.
        Assert.Equal(["Credits", "Bundles", "Players"], dragged.Distinct());
    }
}
