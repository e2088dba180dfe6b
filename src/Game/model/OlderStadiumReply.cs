/*
 * Reads the older stadium reply in independent parts: size, totals, then each facility. FromReply
 * returns an object even for a null reply, so callers check hasData first.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The older stadium list's record of "club/getStadium2", read once where it arrives: the stadium's size, the
/// four totals and the facilities in the reply's order.
/// </summary>
public sealed class OlderStadiumReply
{
    /// <summary>
    /// Set once "data" is an object, before "stadium" is looked at, so true can still come with
    /// size 0 and no facilities.
    /// </summary>
    public bool hasData;
    public int size;
    public float matchRevenue, homeAdvantage, sponsorRevenue, injuryReduction;
    public List<OlderStadiumFacilityRecord> facilities = [];

    public static OlderStadiumReply FromReply(JObject? reply)
    {
        var read = new OlderStadiumReply();
        if (reply?["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["stadium"] is not JObject stadium) return read;
        RecordGuard.Fill(stadium, read, static (s, r) =>
        {
            if (s.Present("level", out var v)) r.size = v.Whole32();
        });
        // Guarded apart from the size, so a bad total cannot cost the level already read.
        if (stadium["boosts"] is JObject boosts)
            RecordGuard.Fill(boosts, read, static (b, r) =>
            {
                if (b.Present("match_revenue", out var v)) r.matchRevenue = (float)v.Number();
                if (b.Present("home_advantage", out v)) r.homeAdvantage = (float)v.Number();
                if (b.Present("sponsor_revenue", out v)) r.sponsorRevenue = (float)v.Number();
                if (b.Present("injury_reduction", out v)) r.injuryReduction = (float)v.Number();
            }, "OlderStadiumReply boosts");
        if (stadium["facilities"] is JObject facilities)
            foreach (var entry in facilities.Properties())
            {
                var facility = new OlderStadiumFacilityRecord { key = entry.Name };
                // A facility whose value is not an object is still listed, with its key and
                // default values, so the list matches the reply's members in number and order.
                if (entry.Value is JObject body) RecordGuard.Fill(body, facility, static (b, f) => f.Fill(b));
                read.facilities.Add(facility);
            }
        return read;
    }
}
