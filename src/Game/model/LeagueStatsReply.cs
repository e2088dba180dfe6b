using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A league statistics reply ("tournament/get-league-stats"): the group's players best first by goals, assists
/// and average rating. A list is null when the reply does not carry its array.
/// </summary>
public sealed class LeagueStatsReply
{
    public const string Goals = "goals", Assists = "assists", Rating = "rating";

    /// <summary>No "error" and a "data" object: only then is anything filled.</summary>
    public bool usable;

    public bool hasStats;

    public List<Player>? goals, assists, rating;

    public List<Player>? Of(string statsType) => statsType switch
    {
        Goals => goals,
        Assists => assists,
        Rating => rating,
        _ => null,
    };

    public static LeagueStatsReply FromReply(JObject reply)
    {
        var result = new LeagueStatsReply { usable = !reply.ContainsKey("error") && reply["data"] is JObject };
        if (!result.usable) return result;
        RecordGuard.Fill(reply["data"]!, result, static (d, r) =>
        {
            if (!d.Present("stats", out var stats)) return;
            r.hasStats = true;
            if (stats.Present(Goals, out var v)) r.goals = Player.PlayersFromToken(v);
            if (stats.Present(Assists, out v)) r.assists = Player.PlayersFromToken(v);
            if (stats.Present(Rating, out v)) r.rating = Player.PlayersFromToken(v);
        });
        return result;
    }
}
