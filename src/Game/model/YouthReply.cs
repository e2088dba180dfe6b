/*
 * FromReply reads the page in stages and stops early on an error, on missing "data", or when a
 * season update or first pull takes the place of the normal page. Otherwise it reads the tiers,
 * which decide whether the reply is readable, and then the offer, price factors and goodwill,
 * which are optional and cost only themselves when they fail. Callers should check hasError and
 * unreadable before using the rest.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The youth academy's page data, read once where it arrives: an "error" or the season's update, the first-pull
/// welcome, the seconds to midnight, one entry per tier, a running offer, the search's price factors and the
/// goodwill. Each part is read under its own guard; a reply whose "data" cannot be read is <see cref="unreadable"/>.
/// </summary>
public sealed class YouthReply
{
    public const string PriceOfferType = "youth_price";
    public const string PotentialOfferType = "youth_pot";

    public bool hasError;
    public bool unreadable;
    public bool seasonUpdate;
    public bool isFirstPull;
    public long timeToMidnight;
    public List<Tier> pulls = [];
    public Offer? offer;
    public float? posAndStyleMultiplier, posOrStyleMultiplier;
    public Goodwill? goodwill;

    public sealed class Tier
    {
        public int drop;
        public int type;
        public float cost;
        public bool available;
        /// <summary>
        /// Null when the tier carries no "free_in", so that 0 seconds remains a value of its own.
        /// </summary>
        public long? freeIn;
        public bool showFirst;
        public float averageChance, wonderChance;
    }

    public sealed class Offer
    {
        public long expiresIn;
        public string type = "";

        /// <summary>"price_off" or "potential" by pull type, as the offer's type says; none for any other type.</summary>
        public int[]? percents;
    }

    public sealed class Goodwill
    {
        public int points, pointsMax, rewardRarity;
        public bool claimable;
    }

    public static YouthReply FromReply(JObject? reply)
    {
        // The key alone counts as an error, even when its value is null.
        var read = new YouthReply { hasError = reply is null || reply.ContainsKey("error") };
        if (read.hasError) return read;
        if (reply!["data"] is not JObject data)
        {
            read.unreadable = true;
            return read;
        }
        // The two flags may be absent, but "time_to_midnight" is read without a presence test and
        // so is required. It comes last, so the flags are already set if it fails.
        var flags = RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("season_update", out var update)) r.seasonUpdate = update.Flag();
            if (d.Present("is_first_pull", out var first)) r.isFirstPull = first.Flag();
            r.timeToMidnight = d["time_to_midnight"]!.Whole();
        });
        // With a season update or first pull the reply is readable but pulls stays empty, and
        // offer, factors and goodwill stay null.
        if (!flags || read.seasonUpdate || read.isFirstPull)
        {
            read.unreadable = !flags;
            return read;
        }
        // One tier that cannot be read makes the whole reply unreadable. The tiers added before it
        // stay in pulls, and the optional parts below are still read.
        read.unreadable = !RecordGuard.Fill(data, read, static (d, r) =>
        {
            foreach (var pull in (JArray)d["pulls"]!)
            {
                // The initializer reads every required value before the tier is added, so a
                // half-read tier does not reach the list. The chances go by position: [60, 5]
                // gives averageChance 60 and wonderChance 5.
                var tier = new Tier
                {
                    drop = pull["drop"]!.Whole32(),
                    type = pull["type"]!.Whole32(),
                    cost = (float)pull["cost"]!.Number(),
                    available = pull["available"]!.Flag(),
                    averageChance = (float)pull["chances"]![0]!.Number(),
                    wonderChance = (float)pull["chances"]![1]!.Number(),
                };
                if (pull.Present("free_in", out var freeIn)) tier.freeIn = freeIn.Whole();
                if (pull.Present("show_first", out var first)) tier.showFirst = first.Flag();
                r.pulls.Add(tier);
            }
        });
        // The result is ignored, so a bad offer does not make the page unreadable. The field is
        // assigned last, which leaves it null rather than half filled.
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (!d.Present("offer", out var o)) return;
            var offer = new Offer { expiresIn = o["expires_in"]!.Whole(), type = o["type"]!.Shown() };
            // The type names the key that holds the percents: "youth_price" with "price_off": [10,
            // 20] gives [10, 20]. Another type keeps the offer with percents null, as does a
            // missing list.
            var key = offer.type switch { PriceOfferType => "price_off", PotentialOfferType => "potential", _ => null };
            if (key is not null && o.Present(key, out var percents)) offer.percents = percents.Select(p => p.Whole32()).ToArray();
            r.offer = offer;
        }, "Youth offer");
        // Each factor is optional; an unreadable first one also leaves the second null.
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("cost_multiplier_pos_and_style", out var both)) r.posAndStyleMultiplier = (float)both.Number();
            if (d.Present("cost_multiplier_pos_or_style", out var one)) r.posOrStyleMultiplier = (float)one.Number();
        }, "Youth search factors");
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (!d.Present("goodwill", out var g)) return;
            // All four values are needed: if one fails, the assignment does not happen and
            // goodwill stays null.
            r.goodwill = new Goodwill
            {
                points = g["points"]!.Whole32(),
                pointsMax = g["points_max"]!.Whole32(),
                rewardRarity = g["reward_rarity"]!.Whole32(),
                claimable = g["claimable"]!.Flag(),
            };
        }, "Youth goodwill");
        return read;
    }
}
