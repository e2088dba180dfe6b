using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The stadium record of "club/get-stadium-3", read once where it arrives: the level, each facility by its key
/// in the reply's order, the four totals with the facility upgraded last, and the look (none on a first visit).
/// A value left out keeps its default; <see cref="facilities"/> stays null without a "facilities" object.
/// </summary>
public sealed class StadiumReply
{
    /// <summary>The reply held a "data" object.</summary>
    public bool hasData;

    public int level;

    public Dictionary<string, StadiumFacilityRecord>? facilities;

    public float matchRevenue, homeAdvantage, sponsorRevenue, injuryReduction;

    /// <summary>The key of the facility upgraded last, as sent.</summary>
    public string? prevFacility;

    public StadiumAppearanceRecord? appearance;

    public static StadiumReply FromReply(JObject? reply)
    {
        var read = new StadiumReply();
        if (reply?["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["stadium"] is not JObject stadium) return read;
        RecordGuard.Fill(stadium, read, static (s, r) => r.Fill(s));
        if (stadium["facilities"] is JObject facilities)
        {
            read.facilities = [];
            foreach (var entry in facilities.Properties())
            {
                var facility = new StadiumFacilityRecord();
                if (entry.Value is JObject body) RecordGuard.Fill(body, facility, static (b, f) => f.Fill(b));
                read.facilities[entry.Name] = facility;
            }
        }
        if (stadium["boosts"] is JObject boosts) RecordGuard.Fill(boosts, read, static (b, r) => r.FillBoosts(b), "StadiumReply boosts");
        if (stadium["appearance"] is JObject look)
        {
            read.appearance = new StadiumAppearanceRecord();
            RecordGuard.Fill(look, read.appearance, static (l, a) => a.Fill(l));
        }
        return read;
    }

    private void Fill(JToken stadium)
    {
        if (stadium.Present("level", out var v)) level = v.Whole32();
    }

    private void FillBoosts(JToken boosts)
    {
        if (boosts.Present("match_revenue", out var v)) matchRevenue = (float)v.Number();
        if (boosts.Present("home_advantage", out v)) homeAdvantage = (float)v.Number();
        if (boosts.Present("sponsor_revenue", out v)) sponsorRevenue = (float)v.Number();
        if (boosts.Present("injury_reduction", out v)) injuryReduction = (float)v.Number();
        if (boosts.Present("prev_facility", out v)) prevFacility = v.Shown();
    }
}
