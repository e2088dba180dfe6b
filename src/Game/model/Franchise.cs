/*
 * Reads a franchise's details from JSON, key by key. The one-argument FranchiseFromToken creates
 * the object and delegates to the two-argument one, whose signature also lets it be passed
 * straight to RecordGuard.Fill. FanStandingsReply uses it that way to drop a franchise that fails,
 * and FanFranchiseKit to fall back to the default kit.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A real-world club that user clubs support.</summary>
public class Franchise
{
    public long id;
    public string? name;
    public string? nameShort;
    public string? nameMed;
    public string? nickName;
    public string? league;
    public int reputation;
    public bool active;
    public int reputation_rank;
    public int world_rank;
    public int country_rank;
    public string? country;
    public int clubsCount;
    /// <summary>
    /// Null when the data had no "kit"; FanFranchiseKit replaces that with the default kit.
    /// </summary>
    public ClubKit? kit;
    public float won;
    public float draw;
    public float fan_score;
    public string? city;

    public static Franchise FranchiseFromToken(JToken franchiseData)
    {
        var franchise = new Franchise();
        FranchiseFromToken(franchiseData, franchise);
        return franchise;
    }

    /// <summary>No guard: a value that cannot be read stops the fill and throws to the caller.</summary>
    public static void FranchiseFromToken(JToken franchiseData, Franchise franchise)
    {
        // Absent keys leave their fields as they were. Fields are set in this order, so a throw at
        // "won" leaves the name and kit already filled; discard the object after a failure.
        var d = franchiseData;
        if (d.Present("id", out var v)) franchise.id = (long)v;
        if (d.Present("name", out v)) franchise.name = (string?)v;
        if (d.Present("name_short", out v)) franchise.nameShort = (string?)v;
        if (d.Present("name_medium", out v)) franchise.nameMed = (string?)v;
        if (d.Present("nickname", out v)) franchise.nickName = (string?)v;
        if (d.Present("league", out v)) franchise.league = (string?)v;
        if (d.Present("reputation", out v)) franchise.reputation = (int)v;
        if (d.Present("active", out v)) franchise.active = (bool)v;
        if (d.Present("reputation_rank", out v)) franchise.reputation_rank = (int)v;
        if (d.Present("world_rank", out v)) franchise.world_rank = (int)v;
        if (d.Present("country_rank", out v)) franchise.country_rank = (int)v;
        if (d.Present("country", out v)) franchise.country = (string?)v;
        if (d.Present("clubs_count", out v)) franchise.clubsCount = (int)v;
        if (d.Present("kit", out v)) franchise.kit = ClubKit.FromJToken(v);
        if (d.Present("won", out v)) franchise.won = (float)v;
        if (d.Present("draw", out v)) franchise.draw = (float)v;
        if (d.Present("fan_score", out v)) franchise.fan_score = (float)v;
    }
}
