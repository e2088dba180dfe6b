using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A club season stats reply ("club/get-history-stats-2"), read once. Only a reply without "error", with a
/// "data" object of content and no "season_update" is shown; its seasons come in order, the current one first,
/// and a season that cannot be read is left out with a warning.
/// </summary>
public sealed class ClubStatsReply
{
    public bool shown;

    /// <summary>The server is between seasons: nothing to show, and nothing went wrong.</summary>
    public bool seasonUpdate;

    public List<ClubStats> stats = [];

    public static ClubStatsReply FromReply(JObject reply)
    {
        var result = new ClubStatsReply();
        if (reply.ContainsKey("error") || reply["data"] is not JObject { HasValues: true } data) return result;
        if (data.ContainsKey("season_update")) return new ClubStatsReply { seasonUpdate = true };
        result.shown = RecordGuard.Fill(data, result, static (d, r) =>
        {
            if (d.Present("stats", out var v)) r.stats = RecordGuard.Entries(((JArray)v).Where(JsonRead.HasContent), ClubStats.StatFromToken, "Club season");
        });
        return result.shown ? result : new ClubStatsReply();
    }
}
