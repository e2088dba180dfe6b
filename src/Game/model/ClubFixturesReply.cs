using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club fixtures reply ("club/get-fixtures-2"), read once. The notices come from "league_status" and
/// "season_update"; the list only from a reply without "error" whose fixtures all carry both clubs.
/// </summary>
public sealed class ClubFixturesReply
{
    public LeagueStatus leagueStatus = LeagueStatus.ENTERED;

    public bool seasonUpdate;

    public int wtAmount;

    /// <summary>Null when the reply does not say.</summary>
    public bool? hasLiveMatch;

    /// <summary>Null when there is no list to show.</summary>
    public List<Fixture>? fixtures;

    public static ClubFixturesReply FromReply(JObject reply)
    {
        var result = new ClubFixturesReply();
        if (reply["data"] is not JObject data) return result;
        var notices = new ClubFixturesReply();
        if (RecordGuard.Fill(data, notices, static (d, r) => r.FillNotices(d))) result = notices;
        if (reply.ContainsKey("error")) return result;
        var list = new ClubFixturesReply();
        if (RecordGuard.Fill(data, list, static (d, r) => r.FillList(d)))
            (result.hasLiveMatch, result.fixtures) = (list.hasLiveMatch, list.fixtures ?? []);
        return result;
    }

    private void FillNotices(JToken d)
    {
        if (d.Present("league_status", out var v))
            leagueStatus = LeagueStatusText.Parse((string?)v);
        if (d.Present("season_update", out v)) seasonUpdate = v.Flag();
        if (d.Present("wt_amount", out v)) wtAmount = v.Whole32();
    }

    private void FillList(JToken d)
    {
        if (d.Present("has_live_match", out var v)) hasLiveMatch = v.Flag();
        if (!d.Present("fixtures", out v)) return;
        fixtures = Fixture.FixturesFromToken((JArray)v);
        if (fixtures.Any(f => f.homeTeam_Info is null || f.awayTeam_Info is null))
            throw new FormatException("a fixture lacks a club");
    }
}
