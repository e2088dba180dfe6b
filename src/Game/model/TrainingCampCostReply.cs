using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The answer to what the training camps cost, read once where it arrives: per camp (1 to 3) whether it is open,
/// its price and its balls in defence, midfield and attack; when they open again; an offer and a bonus pack,
/// each only when sent. A reply that cannot be read whole counts as failed.
/// </summary>
public sealed class TrainingCampCostReply
{
    public const string PriceOfferType = "training_camp_price";
    public const string BoostOfferType = "training_camp_ti";

    public bool hasError;

    /// <summary>By camp number − 1.</summary>
    public bool[] open = new bool[3];

    public int[] prices = new int[3];

    public int[][] intensities = [new int[3], new int[3], new int[3]];

    /// <summary>Seconds until the closed camps open again.</summary>
    public long nextSeason;

    public Offer? offer;

    public BonusPack? bonusPack;

    /// <summary>A time-limited discount or boost on the open camps.</summary>
    public sealed class Offer
    {
        public long expiresIn;
        public string type = "";

        /// <summary>Percent by camp number − 1; 0 where none was sent.</summary>
        public int[] priceOff = new int[3];

        public int[] boost = new int[3];

        public int[][] bonusValues = [new int[3], new int[3], new int[3]];
    }

    public sealed class BonusPack
    {
        public int campId;
        public long id;
    }

    public static TrainingCampCostReply FromReply(JObject? reply)
    {
        var cost = new TrainingCampCostReply { hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]) };
        if (cost.hasError) return cost;
        cost.hasError = reply!["data"] is not JObject data || !RecordGuard.Fill(data, cost, Fill);
        return cost;
    }

    private static void Fill(JToken d, TrainingCampCostReply c)
    {
        var values = d["training_values"]!;
        for (var camp = 0; camp < 3; camp++) c.intensities[camp] = Balls(values[camp]!);
        if (d.Present("bonus_pack", out var pack))
        {
            c.bonusPack = new BonusPack { campId = Math.Clamp(pack["camp_id"]!.Whole32(), 1, 3), id = pack["id"]!.Whole() };
            return;
        }
        var cost = d["cost"]!;
        for (var camp = 1; camp <= 3; camp++)
        {
            c.open[camp - 1] = cost["camp_open"]![camp]!.Flag();
            c.prices[camp - 1] = cost["camp_cost"]![camp]!.Whole32();
        }
        c.nextSeason = cost["next_season"]!.Whole();
        if (d.Present("offer", out var offer)) c.offer = ReadOffer(offer);
    }

    private static Offer ReadOffer(JToken o)
    {
        var offer = new Offer { expiresIn = o["expires_in"]!.Whole(), type = o["type"]!.Shown() };
        for (var camp = 1; camp <= 3; camp++)
        {
            var key = camp.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (o.Present("price_off", out var off) && off.Present(key, out var percent)) offer.priceOff[camp - 1] = percent.Whole32();
            if (o.Present("ti", out var ti) && ti.Present(key, out var boost)) offer.boost[camp - 1] = boost.Whole32();
            if (o.Present("bonus_values", out var bonus)) offer.bonusValues[camp - 1] = Balls(bonus[camp - 1]!);
        }
        return offer;
    }

    private static int[] Balls(JToken area) => [area[0]!.Whole32(), area[1]!.Whole32(), area[2]!.Whole32()];
}
