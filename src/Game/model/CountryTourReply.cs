using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The country-by-country world tour's reply ("tournament/get-world-tour"), read once where it arrives: the
/// countries before a start, the chest tiers and grand prize, the wait before the next tour and the running
/// tour's countries. Each part is read under its own guard; an absent key stays unset.
/// </summary>
public sealed class CountryTourReply
{
    public bool hasError, hasData;

    /// <summary>The country codes of the flag row before a tour is started; null when the reply names none.</summary>
    public List<string>? countries;

    public bool hasRewards;
    public int grandPrizeRarity;

    /// <summary>The country chests as (minimum points, gift rarity), in the reply's order.</summary>
    public List<(int minPoints, int giftRarity)> countryTiers = [];

    public long nextWorldTour;

    /// <summary>The running tour's countries; null when none runs.</summary>
    public List<WorldTourData>? worldTour;

    public static CountryTourReply FromReply(JObject? reply)
    {
        var read = new CountryTourReply();
        if (reply is null) return read;
        read.hasError = reply.ContainsKey("error");
        if (reply["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["countries"] is JArray countries) read.countries = countries.Select(c => c.Type == JTokenType.String ? (string)c! : "").ToList();
        if (data["rewards"] is JObject rewards)
        {
            read.hasRewards = true;
            RecordGuard.Fill(rewards, read, static (d, r) =>
            {
                if (d["grand_prize"] is JObject grand && grand.Present("gift_rarity", out var v)) r.grandPrizeRarity = v.Whole32();
                if (d["country"] is JArray tiers)
                    foreach (var tier in tiers.OfType<JObject>())
                    {
                        var min = tier.Present("min_points", out var m) ? m.Whole32() : 0;
                        var rarity = tier.Present("gift_rarity", out var g) ? g.Whole32() : 0;
                        r.countryTiers.Add((min, rarity));
                    }
            }, "CountryTourReply.rewards");
        }
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("next_world_tour", out var v)) r.nextWorldTour = v.Whole();
        }, "CountryTourReply.next_world_tour");
        if (data["world_tour"] is JArray tour) read.worldTour = tour.Select(WorldTourData.WorldTourDataFromToken).ToList();
        return read;
    }
}
