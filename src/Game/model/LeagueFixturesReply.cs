using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A league fixtures reply ("tournament/get-league-fixtures-3"), read once. The list is shown only when the reply
/// has no "error", a "data" with members and no "season_update" key at all; a fixture that cannot be read drops the list.
/// </summary>
public sealed class LeagueFixturesReply
{
    /// <summary>The fixtures are to be listed.</summary>
    public bool listable;

    public bool hasLiveMatch;

    public List<Fixture> fixtures = [];

    public static LeagueFixturesReply FromReply(JObject reply)
    {
        var result = new LeagueFixturesReply();
        if (reply.ContainsKey("error") || reply["data"] is not JObject { HasValues: true } data || data.ContainsKey("season_update")) return result;
        result.listable = RecordGuard.Fill(data, result, static (d, r) => r.Fill(d));
        if (!result.listable) result.fixtures = [];
        return result;
    }

    private void Fill(JToken d)
    {
        if (d.Present("has_live_match", out var v)) hasLiveMatch = v.Flag();
        if (d.Present("fixtures", out v)) fixtures = Fixture.FixturesFromToken((JArray)v);
    }
}
