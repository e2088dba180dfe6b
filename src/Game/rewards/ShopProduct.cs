using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>One product of a shop section, as one entry of the section's "products" reads.</summary>
public partial class ShopProduct
{
    public int Id { get; set; }
    public bool CanBuy { get; set; }
    public string? QuickSDKPriceText { get; set; }
    public string? QuickSDKPriceBeforeText { get; set; }
    public SectionType Setion { get; set; }
    public int Size { get; set; }
    public string? Image { get; set; }
    public string? Name { get; set; }
    public string? NameKey { get; set; }
    public string? SubHeader { get; set; }
    public string? SubHeaderKey { get; set; }
    public string? ValueSticker { get; set; }
    public List<ProductValue>? Value { get; set; }
    public ShopProduct? requiredProduct { get; set; }
    public bool Bonus { get; set; }
    public string? BonusCreditPercent { get; set; }
    public long OfferExpiresIn { get; set; }
    public int Discount { get; set; }
    public int RebuyIn { get; set; }
    public long DailyPayout { get; set; }
    public int LastPayout { get; set; }
    public int DaysLeft { get; set; }

    /// <summary>A product, or none when the entry could not be read.</summary>
    public static ShopProduct? ShopProductFromJToken(JToken product)
    {
        var filled = new ShopProduct();
        return filled.ShopProductFromJTokenConstructor(product) ? filled : null;
    }

    /// <summary>One product per readable entry, in order; unreadable entries are left out.</summary>
    public static List<ShopProduct> ShopProductListFromJToken(JToken products)
    {
        var list = new List<ShopProduct>();
        foreach (var entry in (JArray)products)
            if (ShopProductFromJToken(entry) is { } product) list.Add(product);
        return list;
    }

    /// <summary>
    /// Fills the product; false after a value it cannot read, which is logged. An entry without "value" stops
    /// after the names: a list-less product reads none of its prices, offers or payouts.
    /// </summary>
    public bool ShopProductFromJTokenConstructor(JToken product)
    {
        BGUtil.Log(product.ToString());
        try
        {
            if (Has(product, "id", out var v)) Id = v.Whole32();
            if (Has(product, "can_buy", out v)) CanBuy = v.Flag();
            if (Has(product, "quicksdk_price_text", out v)) QuickSDKPriceText = Text(v);
            if (Has(product, "quicksdk_price_before_text", out v)) QuickSDKPriceBeforeText = Text(v);
            if (Has(product, "size", out v)) Size = v.Whole32();
            if (Has(product, "name", out v)) Name = Text(v);
            if (Has(product, "name_key", out v)) NameKey = Text(v);
            if (Has(product, "sub_header", out v)) SubHeader = Text(v);
            if (Has(product, "sub_header_key", out v)) SubHeaderKey = Text(v);
            if (Has(product, "image", out v)) Image = Text(v);
            if (Has(product, "value_times_sticker", out v)) ValueSticker = Text(v);
            if (Has(product, "section", out v)) Setion = ShopSection.GetShopSectionType(Text(v), SectionType.NONE);
            if (!Has(product, "value", out var values)) return true;
            var list = ((JArray)values).Select(ProductValue.FromJToken).ToList();
            if (Has(product, "required_product", out v)) requiredProduct = ShopProductFromJToken(v);
            if (Has(product, "bonus", out v) && Has(v, "bonus_percent", out var percent))
            {
                BonusCreditPercent = percent.Shown();
                Bonus = true;
            }
            if (Has(product, "offer_expires_in", out v)) OfferExpiresIn = v.Whole();
            if (Has(product, "discount", out v)) Discount = v.Whole32();
            if (Has(product, "rebuy_in", out v)) RebuyIn = v.Whole32();
            if (Has(product, "daily_payout", out v)) DailyPayout = v.Whole32();
            if (Has(product, "last_payout", out v)) LastPayout = v.Whole32();
            if (Has(product, "days_left", out v)) DaysLeft = v.Whole32();
            Value = list;
            return true;
        }
        catch (Exception e)
        {
            Engine.Log.Error("Construct ShopProduct error " + e.StackTrace);
            return false;
        }
    }

    /// <summary>The translated name when its term translates, else the plain name; never missing.</summary>
    public string getName()
    {
        var name = string.IsNullOrEmpty(NameKey) ? "" : LocalizeHelper.Get(NameKey, "");
        return string.IsNullOrEmpty(name) ? Name ?? "" : name;
    }

    /// <summary>The value under <paramref name="key"/> when present; an object is required to look into.</summary>
    internal static bool Has(JToken token, string key, out JToken value)
    {
        if (token is not JObject obj) throw new FormatException($"\"{key}\" was looked up in a {token.Type}");
        value = obj[key]!;
        return JsonUtilityFunctions.CheckIfJTokenExists(value);
    }

    internal static string Text(JToken value) =>
        value is JValue { Type: JTokenType.String or JTokenType.Integer or JTokenType.Float or JTokenType.Boolean } plain
            ? value.Shown() : throw new FormatException($"a text was {value.Type}");
}
