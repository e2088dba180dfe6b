using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The bank's answer, read once where it arrives: the cash the next injection gives, its credit price (0 is
/// free), the seconds until a used-up bank re-opens, and a running sale offer. A reply without its cash or
/// price, or used up without its re-open time, counts as failed; an offer that cannot be read is left out.
/// </summary>
public sealed class CashBuyReply
{
    public const string PriceOfferType = "cash_price";
    public const string ExtraOfferType = "cash_extra";

    public bool hasError;
    public long cash;
    public long cost;
    public long resetsIn;
    public Offer? offer;

    /// <summary>Free when it costs nothing and gives something; otherwise used up when it costs or gives nothing.</summary>
    public bool IsFree => cost == 0 && cash != 0;

    public bool IsUsedUp => !IsFree && (cost < 1 || cash < 1);

    public sealed class Offer
    {
        /// <summary>"cash_price", "cash_extra", or another the bank does not show.</summary>
        public string type = "";
        public int priceOff;
        public float percentExtra;
        public long expiresIn;
    }

    public static CashBuyReply FromReply(JObject? reply)
    {
        var read = new CashBuyReply { hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]) };
        if (read.hasError) return read;
        read.hasError = reply!["data"] is not JObject data || !RecordGuard.Fill(data, read, Fill);
        if (!read.hasError && reply["data"]!.Present("offer", out var offer))
        {
            var o = new Offer();
            if (RecordGuard.Fill(offer, o, FillOffer)) read.offer = o;
        }
        return read;
    }

    private static void Fill(JToken d, CashBuyReply r)
    {
        r.cash = d["cash"]!.Whole();
        r.cost = d["cost"]!.Whole();
        if (r.IsUsedUp) r.resetsIn = d["resets_int"]!.Whole();
    }

    private static void FillOffer(JToken d, Offer o)
    {
        o.type = d["type"]!.Shown();
        if (d.Present("price_off", out var off)) o.priceOff = off.Whole32();
        if (d.Present("percent_extra", out var extra)) o.percentExtra = (float)extra.Number();
        if (d.Present("expires_in", out var expires)) o.expiresIn = expires.Whole();
    }
}
