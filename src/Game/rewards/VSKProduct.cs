/*
 * Turns shop JSON into credit pack records. The list method passes each array entry to the
 * single-product method, which creates an empty record, has it fill itself from the token and
 * returns null if that fails, so the list holds just the entries that could be read. Filling goes
 * key by key: a key that is not found leaves its property at the default, while a value that
 * throws rejects the whole product. Key lookup and text conversion are shared with ShopProduct;
 * prices are converted here.
 */
using System.Globalization;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>A credit pack as a reply describes it: credits, prices on two sale channels and the bonuses it brings.</summary>
public class VSKProduct
{
    public string? typeOfProduct { get; set; }
    public string? id { get; set; }
    public long credits { get; set; }
    public string? imageUri { get; set; }
    public int savingPercent { get; set; }
    public string? localizedPrice { get; set; }
    public string? baseID { get; set; }
    public string? steamPriceString { get; set; }
    /// <summary>
    /// Stays 0 when its key is absent, which looks the same as a price of 0. The matching string is
    /// read from a key of its own and is not formatted from this number.
    /// </summary>
    public decimal steamPrice { get; set; }
    public string? steamBeforePriceString { get; set; }
    public decimal steamBeforePrice { get; set; }
    public string? quickSDKPriceString { get; set; }
    public decimal quickSDKPrice { get; set; }
    public string? quickSDKBeforePriceString { get; set; }
    public decimal quickSDKBeforePrice { get; set; }
    public long creditsBefore { get; set; }
    public long bonusCash { get; set; }
    public bool bonusPlayer { get; set; }
    public string? bonusPlayerText { get; set; }
    public string? bonusPlayerTextI2L { get; set; }
    public int bonusPlayerRarity { get; set; }
    public bool bonusTraining { get; set; }
    public int bonusTrainingType { get; set; }
    public string? bonusTrainingText { get; set; }
    public string? bonusTrainingTextI2L { get; set; }
    public bool bonusBooster { get; set; }
    public int bonusBoosterCount { get; set; }
    public string? bonusBoosterText { get; set; }
    public string? bonusBoosterTextI2L { get; set; }
    public bool isStarterPack { get; set; }
    /// <summary>
    /// Read whenever the starter_pack key is found, even if its flag turns out false, so check
    /// isStarterPack before relying on it.
    /// </summary>
    public string? starterPackBeforeId { get; set; }
    public bool isSpecialPack { get; set; }
    public string? specialPackBeforeId { get; set; }
    public string? specialPackHeaderI2L { get; set; }
    public string? specialPackHeaderFallback { get; set; }
    public bool specialPackOneTimeOnly { get; set; }
    public string? specialPackOneTimeHeaderI2l { get; set; }
    /// <summary>
    /// Filled from save_percent, and only for a product with the special_pack key; savingPercent is
    /// a separate property that this value does not reach.
    /// </summary>
    public int savePercent { get; set; }
    /// <summary>
    /// Worked out from typeOfProduct while the JSON is read; setting typeOfProduct later does not
    /// update it.
    /// </summary>
    public bool isGift { get; set; }
    public float costPerCredit { get; set; }

    public static VSKProduct? VSKProductFromJToken(JToken product)
    {
        var filled = new VSKProduct();
        // A failed read can leave the record half filled, so it is dropped here and the caller
        // gets null instead.
        return filled.VSKProductFromJTokenConstructor(product) ? filled : null;
    }

    public static List<VSKProduct> VSKProductListFromJToken(JToken products)
    {
        var list = new List<VSKProduct>();
        // The token must be an array: the cast throws for another kind, and that happens outside
        // the try that guards single products. ToArray gives the loop its own copy to walk.
        foreach (var entry in ((JArray)products).ToArray())
            if (VSKProductFromJToken(entry) is { } product) list.Add(product);
        return list;
    }

    /// <summary>Fills the record; false, with the failure logged, after a value of the wrong kind.</summary>
    public bool VSKProductFromJTokenConstructor(JToken product)
    {
        // One try spans the whole read, so the first value that throws ends it and the properties
        // not yet reached keep their defaults.
        try
        {
            if (Has(product, "id", out var v)) id = Text(v);
            if (Has(product, "base_id", out v)) baseID = Text(v);
            if (Has(product, "credits", out v)) credits = v.Whole();
            if (Has(product, "image", out v)) imageUri = Text(v);
            if (Has(product, "credits_before", out v)) creditsBefore = v.Whole32();
            if (Has(product, "bonus_cash", out v)) bonusCash = v.Whole();
            if (Has(product, "steam_price_text", out v)) steamPriceString = Text(v);
            if (Has(product, "before_pack_steam_price_text", out v)) steamBeforePriceString = Text(v);
            // Price goes through the shortest round-trip text of a double, so a JSON 4.99 becomes
            // exactly 4.99 as a decimal. The Float number style is needed because that text can
            // carry an exponent, as in 1E-05. A price sent as text must use a point: "4,99" throws
            // and the product is rejected.
            if (Has(product, "before_pack_steam_price", out v)) steamBeforePrice = Price(v);
            if (Has(product, "steam_price", out v)) steamPrice = Price(v);
            if (Has(product, "quicksdk_price_text", out v)) quickSDKPriceString = Text(v);
            if (Has(product, "quicksdk_price_before_text", out v)) quickSDKBeforePriceString = Text(v);
            if (Has(product, "quicksdk_price_before", out v)) quickSDKBeforePrice = Price(v);
            if (Has(product, "quicksdk_price", out v)) quickSDKPrice = Price(v);
            if (Has(product, "starter_pack", out v))
            {
                isStarterPack = v.Flag();
                // The special pack reads this same key, so a product with both the starter_pack
                // and special_pack keys gets the same id in both properties.
                if (Has(product, "before_price_pack", out v)) starterPackBeforeId = Text(v);
            }
            if (Has(product, "special_pack", out _)) ReadSpecialPack(product);
            // HasValues is true only for a token with children: {"type": 2} sets the flag and type
            // 2, while {} or a bare true leaves the bonus off. The booster and player blocks below
            // follow the same rule.
            if (HasValues(product, "bonus_training", out var training))
            {
                bonusTraining = true;
                if (Has(training, "type", out v)) bonusTrainingType = v.Whole32();
                if (Has(training, "text", out v)) bonusTrainingText = Text(v);
                if (Has(training, "text_i2l", out v)) bonusTrainingTextI2L = Text(v);
            }
            if (HasValues(product, "bonus_booster", out var booster))
            {
                bonusBooster = true;
                if (Has(booster, "amount", out v)) bonusBoosterCount = v.Whole32();
                if (Has(booster, "text", out v)) bonusBoosterText = Text(v);
                if (Has(booster, "text_i2l", out v)) bonusBoosterTextI2L = Text(v);
            }
            if (HasValues(product, "bonus_player", out var player))
            {
                bonusPlayer = true;
                if (Has(player, "rarity", out v)) bonusPlayerRarity = v.Whole32();
                if (Has(player, "text", out v)) bonusPlayerText = Text(v);
                if (Has(player, "text_i2l", out v)) bonusPlayerTextI2L = Text(v);
            }
            // Keep this step last: a product without a type leaves here as a success, so anything
            // placed below would be skipped for it.
            if (!Has(product, "type", out v)) return true;
            typeOfProduct = Text(v);
            // Lowercasing first makes the match ignore case, and the word may stand anywhere:
            // "Starter_GIFT" counts as a gift.
            isGift = typeOfProduct.ToLowerInvariant().Contains("gift", StringComparison.Ordinal);
            return true;
        }
        catch (Exception e)
        {
            // Properties set before the exception keep their values, so a caller that uses this
            // method directly must discard the record on false.
            Engine.Log.Error("Construct VSKProduct error " + e.StackTrace);
            return false;
        }
    }

    // Its value is not read: the key alone marks the pack.
    private void ReadSpecialPack(JToken product)
    {
        isSpecialPack = true;
        if (Has(product, "before_price_pack", out var v)) specialPackBeforeId = Text(v);
        if (Has(product, "save_percent", out v)) savePercent = v.Whole32();
        if (Has(product, "header_i2l", out v)) specialPackHeaderI2L = Text(v);
        if (Has(product, "header_fallback", out v)) specialPackHeaderFallback = Text(v);
        if (Has(product, "show_one_time_only_header", out v)) specialPackOneTimeOnly = v.Flag();
        if (Has(product, "one_time_offer_i2l", out v)) specialPackOneTimeHeaderI2l = Text(v);
    }

    /// <summary>
    /// Forwarding keeps one lookup rule for both product classes; a change in ShopProduct.Has
    /// decides here too which keys count as present.
    /// </summary>
    private static bool Has(JToken token, string key, out JToken value) => ShopProduct.Has(token, key, out value);

    private static string Text(JToken value) => ShopProduct.Text(value);

    /// <summary>A bonus block counts only when it holds something; an empty one is no bonus.</summary>
    private static bool HasValues(JToken product, string key, out JToken block) => Has(product, key, out block) && block.HasValues;

    /// <summary>The price as the JSON writes it, in base ten.</summary>
    private static decimal Price(JToken value) => value.Type switch
    {
        JTokenType.Integer => (long)value,
        JTokenType.Float => decimal.Parse(((double)value).ToString("R", CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture),
        JTokenType.String => decimal.Parse((string)value!, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new FormatException($"a price was {value.Type}"),
    };
}
