/*
 * Holds a club's figures for one season and reads them from JSON. The list methods skip entries
 * without content and pass the rest to StatFromToken, whose two-argument form does the reading
 * into an existing object. Nothing here catches a failed conversion, so guarding is up to the
 * caller: ClubStatsReply hands StatFromToken to RecordGuard.Entries to lose only the bad season.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>One season of a club: its league line and how far it went in each cup.</summary>
public class ClubStats
{
    /// <summary>
    /// Numbers stay 0 when their key is absent, so 0 does not tell a missing value from one that
    /// was sent.
    /// </summary>
    public int season;
    public string? division;
    /// <summary>League code: "ll", "sl" or "pd".</summary>
    public string? league_type;
    public int matches;
    public int win;
    public int draw;
    public int lost;
    public int goalsFor;
    public int goalsAgainst;
    /// <summary>
    /// Taken from "goals_diff" as sent, not worked out from goalsFor and goalsAgainst, so the three
    /// can disagree.
    /// </summary>
    public int goalDifference;
    public int points;
    public int rank;
    public int cupRank;
    public int clRank;
    public int proRank;
    public int confRank;
    public int mastRank;
    /// <summary>
    /// The rounds are texts from their own "_round" keys, read apart from the cup ranks above; one
    /// can be set while the other is missing.
    /// </summary>
    public string? cupRound;
    public string? clRound;
    public string? proRound;
    public string? confRound;
    public string? mastRound;

    /// <summary>No guard: one season that cannot be read fails the list.</summary>
    public static List<ClubStats> StatsFromToken(JArray statsToken) => StatsFromToken(statsToken.ToList());

    /// <inheritdoc cref="StatsFromToken(JArray)"/>
    public static List<ClubStats> StatsFromToken(List<JToken> statsToken) =>
        statsToken.Where(JsonRead.HasContent).Select(StatFromToken).ToList();

    public static ClubStats StatFromToken(JToken statsToken)
    {
        var stat = new ClubStats();
        StatFromToken(statsToken, stat);
        return stat;
    }

    /// <summary>
    /// Overwrites only what statData carries, so an object that was filled before keeps its old
    /// values for absent keys.
    /// </summary>
    public static void StatFromToken(JToken statData, ClubStats stat)
    {
        var d = statData;
        // The cast also accepts a number sent as text, such as "12", but throws on other text or a
        // value beyond the int range, leaving stat partly filled.
        if (d.Present("season", out var v)) stat.season = (int)v;
        if (d.Present("division", out v)) stat.division = (string?)v;
        if (d.Present("league_type", out v)) stat.league_type = (string?)v;
        if (d.Present("matches", out v)) stat.matches = (int)v;
        if (d.Present("won", out v)) stat.win = (int)v;
        if (d.Present("drawn", out v)) stat.draw = (int)v;
        if (d.Present("lost", out v)) stat.lost = (int)v;
        if (d.Present("goals", out v)) stat.goalsFor = (int)v;
        if (d.Present("goals_against", out v)) stat.goalsAgainst = (int)v;
        if (d.Present("goals_diff", out v)) stat.goalDifference = (int)v;
        if (d.Present("points", out v)) stat.points = (int)v;
        if (d.Present("rank", out v)) stat.rank = (int)v;
        if (d.Present("cup", out v)) stat.cupRank = (int)v;
        if (d.Present("cl", out v)) stat.clRank = (int)v;
        if (d.Present("pro", out v)) stat.proRank = (int)v;
        if (d.Present("conf", out v)) stat.confRank = (int)v;
        if (d.Present("masters", out v)) stat.mastRank = (int)v;
        if (d.Present("cup_round", out v)) stat.cupRound = (string?)v;
        if (d.Present("cl_round", out v)) stat.clRound = (string?)v;
        if (d.Present("pro_round", out v)) stat.proRound = (string?)v;
        if (d.Present("conf_round", out v)) stat.confRound = (string?)v;
        if (d.Present("masters_round", out v)) stat.mastRound = (string?)v;
    }
}
