/*
 * Builds one standings row for FanLeagueReply from a single entry. The club's identity and kit
 * come from Club.ClubFromToken on the same token, and the league figures are read beside them. The
 * whole read runs inside RecordGuard.Fill, so a failure gives null and FanLeagueReply adds no row.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>One franchise of the fan league's standings.</summary>
public sealed class FanLeagueCellData
{
    public long id;
    public string name = "";
    public ClubKit? kitForTshirt;
    public int thisSeasonsGoal, won, draw, rank, reputation;
    public string points = "";
    public string fanScore = "";

    /// <summary>None when a required key is missing or unreadable.</summary>
    public static FanLeagueCellData? FromToken(JToken entry)
    {
        var read = new FanLeagueCellData();
        return RecordGuard.Fill(entry, read, static (d, r) =>
        {
            var club = Club.ClubFromToken(d);
            (r.id, r.name, r.kitForTshirt) = (club.id, club.name ?? "", club.kit);
            r.thisSeasonsGoal = d["season_goal"]!.Whole32();
            r.won = d["won"]!.Whole32();
            r.draw = d["draw"]!.Whole32();
            r.points = d["p"]!.Shown();
            r.rank = d["rank"]!.Whole32();
            r.reputation = d["reputation"]!.Whole32();
            // Optional, unlike the keys above: without it the row is kept with an empty score.
            r.fanScore = d.Present("fan_score", out var v) ? v.Shown() : "";
        }) ? read : null;
    }
}
