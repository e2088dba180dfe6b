/*
 * Reads one entry of a product's "value" list. ShopProduct runs FromJToken over the list, and an
 * exception here ends in its catch, which logs it and rejects the product.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public partial class ShopProduct
{
    /// <summary>One kind of content of a product and how much of it.</summary>
    public class ProductValue
    {
        /// <summary>
        /// ValueRows gives a row to "credits", "cash" and "player", and to "camp" on cards that
        /// know it.
        /// </summary>
        public string? Type { get; set; }
        public long Amount { get; set; }
        public long AmountBefore { get; set; }
        public long Rarity { get; set; }
        public long Daily { get; set; }
        public long Days { get; set; }
        public int FreeAgent { get; set; }
        public Player? Player { get; set; }

        /// <summary>Throws on a value it cannot read, which drops the whole product.</summary>
        internal static ProductValue FromJToken(JToken entry)
        {
            // A missing key leaves its default, null or 0, while an entry that is not an object
            // throws at the first lookup.
            var value = new ProductValue();
            if (Has(entry, "type", out var v)) value.Type = Text(v);
            if (Has(entry, "amount", out v)) value.Amount = v.Whole();
            if (Has(entry, "amount_before", out v)) value.AmountBefore = v.Whole();
            if (Has(entry, "rarity", out v)) value.Rarity = v.Whole();
            if (Has(entry, "daily", out v)) value.Daily = v.Whole();
            if (Has(entry, "days", out v)) value.Days = v.Whole();
            if (Has(entry, "freeagent", out v)) value.FreeAgent = v.Whole32();
            if (Has(entry, "player", out v)) value.Player = Player.PlayerFromToken(v);
            return value;
        }
    }
}
