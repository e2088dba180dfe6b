using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club season stats reply ("club/get-history-stats-2"), read once. Only a reply without "error", with a
/// "data" object of content and no "season_update" is shown; its seasons come in order, the current one first.
/// </summary>
public sealed class ClubStatsReply
{
    public bool shown;

    public List<ClubStats> stats = [];

    public static ClubStatsReply FromReply(JObject reply)
    {
        var result = new ClubStatsReply();
        if (reply.ContainsKey("error") || reply["data"] is not JObject { HasValues: true } data || data.ContainsKey("season_update")) return result;
        result.shown = RecordGuard.Fill(data, result, static (d, r) =>
        {
            if (d.Present("stats", out var v)) r.stats = ClubStats.StatsFromToken((JArray)v);
        });
        return result.shown ? result : new ClubStatsReply();
    }
}
