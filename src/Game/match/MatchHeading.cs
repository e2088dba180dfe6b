using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The header of a match: its competition's name, and the round or matchday the tournament info tells.</summary>
public static class MatchHeading
{
    private static readonly Dictionary<string, string> MatchTypeTerms = new(StringComparer.Ordinal)
    {
        ["l"] = "Tournaments/TourneyNames/League",
        ["c"] = "Tournaments/TourneyNames/Cup",
        ["cl"] = "Tournaments/TourneyNames/Champions League",
        ["clf"] = "Tournaments/TourneyNames/Champions League",
        ["clknl"] = "Tournaments/TourneyNames/Champions League",
        ["pro"] = "Tournaments/Pro League",
        ["prof"] = "Tournaments/Pro League",
        ["proknl"] = "Tournaments/Pro League",
        ["conf"] = "Tournaments/Conference League",
        ["conff"] = "Tournaments/Conference League",
        ["confknl"] = "Tournaments/Conference League",
        ["wt"] = "Tournaments/TourneyNames/World Tour",
        ["wt2"] = "Tournaments/TourneyNames/World Tour",
        ["ld"] = "Tournaments/TourneyNames/Ladder Match",
        ["fl"] = "Tournaments/TourneyNames/Fan League",
    };

    /// <summary>
    /// The match header: the competition, and the details of the tournament info when there is one. The tutorial
    /// keeps its fixed name: the matchday the server tells for it would make it a final and a matchday at once.
    /// </summary>
    public static string Describe(string matchType, bool tutorial, JToken? tournamentInfo)
    {
        var description = tutorial
            ? LocalizeHelper.Get("Tournaments/TourneyNames/Pre-Season Tournament") + " - " + LocalizeHelper.Get("Tournaments/RoundNames/Final")
            : LocalizeHelper.Get(MatchTypeTerms.GetValueOrDefault(matchType, "Tournaments/TourneyNames/Friendly"));
        if (tutorial || !JsonUtilityFunctions.CheckIfJTokenExists(tournamentInfo) || tournamentInfo is not JObject info)
            return description;
        var detail = "";
        if (info.Present("country", out var v)) detail += LocalizeHelper.CountryName((string?)v);
        if (info.Present("match_day", out v)) detail += LocalizeHelper.Get("Tournaments/Matchday") + " " + MatchReplyLoader.TextOf(v);
        if (info.Present("int_cup", out v))
        {
            var round = info.Present("cup_round", out var r) ? (int)r : 0;
            detail += KelvoHelper.SetChampionsLeagueHeader((string?)v, round);
        }
        if (info.Present("round_name", out v) && matchType != "cl") detail += KelvoHelper.SetCupRoundHeader((string?)v);
        if (info.Present("legged_result", out v))
            detail += " - " + LocalizeHelper.Get("Matches/first_leg_result").Replace("[match_result]", MatchReplyLoader.TextOf(v), StringComparison.Ordinal);
        return description + " - " + detail;
    }
}
