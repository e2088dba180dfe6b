using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A league table reply ("tournament/get-league-2"), read once where it arrives. A value that cannot be read
/// ends the read there with a warning; the clubs are read each on its own.
/// </summary>
public sealed partial class LeagueReply
{
    public bool hasError;

    /// <summary>The text of "league_status", when present.</summary>
    public string? leagueStatus;

    public long wtAmount;

    /// <summary>"sl_enabled", when present.</summary>
    public bool? slEnabled;

    public bool seasonUpdate;

    /// <summary>"season_day", when present.</summary>
    public int? seasonDay;

    /// <summary>The table's clubs in the order sent.</summary>
    public List<Club> clubs = [];

    /// <summary>The first club's "league_type" text; null when it has none.</summary>
    public string? firstClubLeagueType;

    /// <summary>"super_league_divisions", when present: the upper divisions in the server's order.</summary>
    public List<Division>? divisions;

    public static LeagueReply FromReply(JObject reply)
    {
        var league = new LeagueReply { hasError = reply.ContainsKey("error") };
        if (reply["data"] is JObject data) RecordGuard.Fill(data, league, static (d, l) => l.Fill(d));
        return league;
    }

    private void Fill(JToken d)
    {
        if (d.Present("league_status", out var v)) leagueStatus = v.Shown();
        if (d.Present("wt_amount", out v)) wtAmount = v.Whole();
        if (d.Present("sl_enabled", out v)) slEnabled = v.Flag();
        if (d.Present("season_update", out v)) seasonUpdate = v.Flag();
        if (d.Present("season_day", out v)) seasonDay = v.Whole32();
        if (d.Present("clubs", out v) && v is JArray list)
        {
            clubs = list.Where(JsonRead.HasContent).Select(Club.ClubFromToken).ToList();
            if (list.FirstOrDefault() is { } first && first.Present("league_type", out var type)) firstClubLeagueType = type.Shown();
        }
        if (d.Present("super_league_divisions", out v)) divisions = ((JArray)v).Select(Division.From).ToList();
    }
}
