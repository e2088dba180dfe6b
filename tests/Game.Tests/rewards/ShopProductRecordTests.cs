/*
 * Feeds short JSON literals to the ShopProduct and VSKProduct readers and compares the resulting
 * objects field by field. The single-entry readers, wrapped by Product and Pack, answer null for
 * an entry they cannot convert, while the list readers skip it and keep the rest in order. Tests
 * that drop whole entries open a DebugLogProbe before parsing, because the readers log an error
 * then.
 */
using Newtonsoft.Json.Linq;

/// <summary>The shop's product and credit-pack records: what each key fills, the early stop without "value", and dropped entries.</summary>
public sealed class ShopProductRecordTests
{
    private static ShopProduct? Product(string json) => ShopProduct.ShopProductFromJToken(JToken.Parse(json));

    [Fact]
    public void WithoutValueTheProductStopsBeforeItsPricesAndOffers()
    {
        var withValue = Product("""{"id": 7, "value": [], "discount": 20}""")!;
        Assert.Empty(withValue.Value!);
        Assert.Equal(20, withValue.Discount);

        // Discount 20 was read above, where an empty array sufficed as value; here it stays 0. The
        // name is filled although it is the last key, so the reader's own order decides what is
        // read, not the order in the JSON.
        var without = Product("""{"id": 7, "discount": 20, "bonus": {"bonus_percent": 10}, "rebuy_in": 5, "days_left": 3, "name": "Pack"}""")!;
        Assert.Null(without.Value);
        Assert.Equal((7, 0, false, 0, 0, "Pack"), (without.Id, without.Discount, without.Bonus, without.RebuyIn, without.DaysLeft, without.Name));
    }

    [Fact]
    public void EveryKeyFillsItsFieldAndContentsKeepTheirOrder()
    {
        // Some values test a conversion: amount 5000000000 exceeds int's limit of 2147483647 and
        // needs a long, the numbers 3 and 10 come back as strings, and pre_bndles is the spelling
        // the reader matches.
        var product = Product("""
            {"id": 4, "can_buy": true, "quicksdk_price_text": "¥30", "quicksdk_price_before_text": "¥40", "size": 2, "name": "Pack",
             "name_key": "k", "sub_header": "s", "sub_header_key": "sk", "image": "a.png", "value_times_sticker": 3, "section": "pre_bndles",
             "value": [{"type": "credits", "amount": 300, "amount_before": 270}, {"type": "cash", "amount": 5000000000, "daily": 2, "days": 30, "rarity": 4, "freeagent": 1}],
             "required_product": {"id": 14}, "bonus": {"bonus_percent": 10}, "offer_expires_in": 86400, "discount": 25, "rebuy_in": 60,
             "daily_payout": 100, "last_payout": 899, "days_left": 12}
            """)!;
        Assert.Equal((4, true, "¥30", "¥40", 2, "a.png", "3"), (product.Id, product.CanBuy, product.QuickSDKPriceText, product.QuickSDKPriceBeforeText, product.Size, product.Image, product.ValueSticker));
        Assert.Equal(SectionType.PRE_BUNDLES, product.Setion);
        Assert.Equal(["credits", "cash"], product.Value!.Select(v => v.Type));
        Assert.Equal((270L, 5_000_000_000L, 2L, 30L, 4L, 1), (product.Value![0].AmountBefore, product.Value[1].Amount, product.Value[1].Daily, product.Value[1].Days, product.Value[1].Rarity, product.Value[1].FreeAgent));
        Assert.Equal(14, product.requiredProduct!.Id);
        Assert.Equal((true, "10", 86400L, 25, 60, 100L, 899, 12), (product.Bonus, product.BonusCreditPercent, product.OfferExpiresIn, product.Discount, product.RebuyIn, product.DailyPayout, product.LastPayout, product.DaysLeft));
    }

    /// <summary>
    /// Bonus depends on bonus_percent, not on the bonus object: an empty object or one with another
    /// key leaves it false without dropping the product.
    /// </summary>
    [Theory]
    [InlineData("""{"value": [], "bonus": {}}""")]
    [InlineData("""{"value": [], "bonus": {"percent": 10}}""")]
    public void ABonusWithoutItsPercentIsNoBonus(string json)
    {
        var product = Product(json)!;
        Assert.False(product.Bonus);
        Assert.Null(product.BonusCreditPercent);
    }

    [Fact]
    public void AnUnreadableRequiredProductLeavesOnlyThatFieldEmpty()
    {
        // The same bad id at the top level drops the whole entry; nested, it costs the required
        // product alone, so the outer id and discount survive.
        var product = Product("""{"id": 15, "value": [], "required_product": {"id": "abc"}, "discount": 5}""")!;
        Assert.Null(product.requiredProduct);
        Assert.Equal((15, 5), (product.Id, product.Discount));
    }

    /// <summary>
    /// Each case breaks one conversion, such as text for a number or an object for a list. The
    /// can_buy case has no value key, so can_buy is read ahead of the early stop. In the last case
    /// 5000000000 is refused for daily_payout, though it is accepted as an amount.
    /// </summary>
    [Theory]
    [InlineData("""{"id": "abc"}""")]
    [InlineData("""{"value": {"type": "credits"}}""")]
    [InlineData("""{"value": [3]}""")]
    [InlineData("""{"value": [], "bonus": 10}""")]
    [InlineData("""{"value": [{"amount": "many"}]}""")]
    [InlineData("""{"can_buy": 1}""")]
    [InlineData("""{"daily_payout": 5000000000, "value": []}""")]
    public void AMalformedEntryIsDroppedAndLogged(string json)
    {
        using var log = new DebugLogProbe(debug: false);
        Assert.Null(Product(json));
        Assert.Contains(log.Entries, e => e.Level == Engine.LogLevel.Error && e.Text.StartsWith("Construct ShopProduct error ", StringComparison.Ordinal));
    }

    [Fact]
    public void AListLeavesOutTheEntriesThatCannotBeRead()
    {
        using var log = new DebugLogProbe(debug: false);
        // Entries 1 and 3 have no value key and are still kept: the early stop gives a partial
        // record, a failed conversion none.
        var list = ShopProduct.ShopProductListFromJToken(JArray.Parse("""[{"id": 1}, {"id": "abc"}, {"id": 3}]"""));
        Assert.Equal([1, 3], list.Select(p => p.Id));
    }

    [Fact]
    public void TheNameIsTheTranslatedTermElseThePlainNameElseEmpty()
    {
        Assert.Equal(LocalizeHelper.Get("Game/Shop/Starter pack"), Product("""{"name_key": "Game/Shop/Starter pack", "name": "Pack"}""")!.getName());
        // Guards the check above: without a real translation, a lookup that hands back its key
        // could satisfy that comparison too.
        Assert.NotEqual("Game/Shop/Starter pack", LocalizeHelper.Get("Game/Shop/Starter pack"));
        Assert.Equal("Pack", Product("""{"name_key": "Game/Shop/no such pack", "name": "Pack"}""")!.getName());
        Assert.Equal("", Product("{}")!.getName());
    }

    /// <summary>
    /// The second argument is the fallback when nothing matches. Matching is case-sensitive, so
    /// Credits gives CASH, and null falls back without throwing.
    /// </summary>
    [Theory]
    [InlineData("pre_bndles", SectionType.PRE_BUNDLES)]
    [InlineData("pre_bundles", SectionType.CASH)]
    [InlineData("Credits", SectionType.CASH)]
    [InlineData(null, SectionType.CASH)]
    public void SectionNamesMatchExactly(string? name, SectionType expected) =>
        Assert.Equal(expected, ShopSection.GetShopSectionType(name, SectionType.CASH));

    [Fact]
    public void EveryProductOfTheShopFixtureReads()
    {
        foreach (var section in Fixtures.Data("shop.json", "sections").Where(s => s["products"] is not null))
        {
            var products = (JArray)section["products"]!;
            // The list reader leaves out a bad entry without throwing, so a lower count is what
            // reveals one.
            Assert.Equal(products.Count, ShopProduct.ShopProductListFromJToken(products).Count);
        }
    }

    private static VSKProduct? Pack(string json) => VSKProduct.VSKProductFromJToken(JToken.Parse(json));

    [Fact]
    public void ACreditPackReadsItsPricesBonusesAndMarks()
    {
        // Prices arrive as numbers and as text: 4.99 and "40.10" both become decimals.
        // special_pack is false, yet isSpecialPack is expected true because the key's presence is
        // the mark; the empty bonus_player counts as no bonus.
        var pack = Pack("""
            {"id": "p1", "base_id": "b", "credits": 300, "image": "c.png", "credits_before": 250, "bonus_cash": 5000, "steam_price": 4.99,
             "quicksdk_price": 30, "quicksdk_price_text": "¥30", "quicksdk_price_before": "40.10", "starter_pack": true, "before_price_pack": "p0",
             "special_pack": false, "save_percent": 25, "header_i2l": "h", "show_one_time_only_header": true,
             "bonus_training": {"type": 2, "text": "camp"}, "bonus_booster": {"amount": 3}, "bonus_player": {}, "type": "BigGift_pack"}
            """)!;
        Assert.Equal(("p1", "b", 300L, "c.png", 250L, 5000L), (pack.id, pack.baseID, pack.credits, pack.imageUri, pack.creditsBefore, pack.bonusCash));
        Assert.Equal((4.99m, 30m, 40.10m, "¥30"), (pack.steamPrice, pack.quickSDKPrice, pack.quickSDKBeforePrice, pack.quickSDKPriceString));
        Assert.Equal((true, "p0", true, "p0", 25, "h", true), (pack.isStarterPack, pack.starterPackBeforeId, pack.isSpecialPack, pack.specialPackBeforeId, pack.savePercent, pack.specialPackHeaderI2L, pack.specialPackOneTimeOnly));
        Assert.Equal((true, 2, "camp", true, 3, false), (pack.bonusTraining, pack.bonusTrainingType, pack.bonusTrainingText, pack.bonusBooster, pack.bonusBoosterCount, pack.bonusPlayer));
        Assert.True(pack.isGift);
    }

    /// <summary>
    /// Without a mark both ids stay null. With special_pack present, even as 0, the special id
    /// takes p0 and the starter id stays null.
    /// </summary>
    [Theory]
    [InlineData("""{"before_price_pack": "p0"}""", null, null)]
    [InlineData("""{"before_price_pack": "p0", "special_pack": 0}""", null, "p0")]
    public void TheBeforeIdNeedsItsMark(string json, string? starter, string? special)
    {
        var pack = Pack(json)!;
        Assert.Equal((starter, special), (pack.starterPackBeforeId, pack.specialPackBeforeId));
    }

    /// <summary>
    /// The word gift is found in any letter case and at any position, as in BigGift_pack above.
    /// </summary>
    [Theory]
    [InlineData("gIfTcard", true)]
    [InlineData("credits", false)]
    public void AGiftIsAnyTypeThatHoldsTheWord(string type, bool gift) => Assert.Equal(gift, Pack($$"""{"type": "{{type}}"}""")!.isGift);

    [Fact]
    public void APackListLeavesOutAnEntryItCannotRead()
    {
        using var log = new DebugLogProbe(debug: false);
        var list = VSKProduct.VSKProductListFromJToken(JArray.Parse("""[{"id": "a"}, {"credits": "abc"}, {"id": "c"}]"""));
        Assert.Equal(["a", "c"], list.Select(p => p.id));
        Assert.Contains(log.Lines, l => l.StartsWith("Construct VSKProduct error ", StringComparison.Ordinal));
    }
}
