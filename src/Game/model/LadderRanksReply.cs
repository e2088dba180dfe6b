using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A rank table's reply ("tournament/get-ladder", "world-tour/get-ranks"): the own ranks per scope, the page of
/// rows and the rows around the own position, and in world-tour mode the season. Lists and ranks that are absent
/// or empty stay null, so the page keeps those of the reply before.
/// </summary>
public sealed partial class LadderRanksReply
{
    public bool hasError;

    /// <summary>The reply carries its "data" object and no "error".</summary>
    public bool hasData;

    public OwnRanks? ownRanks;

    public List<Row>? rows, ownRows;

    public int? currentSeason;

    public bool showSeasonTabs;

    public long? seasonEnd;

    /// <param name="worldTour">Reads "ranks" and "surrounding_ranks" in place of "ladder" and "own_ladder".</param>
    public static LadderRanksReply FromReply(JObject? reply, bool worldTour)
    {
        var read = new LadderRanksReply();
        if (reply is null) return read;
        read.hasError = reply.ContainsKey("error");
        if (read.hasError || reply["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["own_ranks"] is JObject { HasValues: true } own) read.ownRanks = OwnRanks.From(own);
        read.rows = Rows(data[worldTour ? "ranks" : "ladder"]);
        read.ownRows = Rows(data[worldTour ? "surrounding_ranks" : "own_ladder"]);
        if (worldTour)
            RecordGuard.Fill(data, read, static (d, r) =>
            {
                if (d.Present("current_season", out var v)) r.currentSeason = v.Whole32();
                if (d.Present("show_season_tabs", out v)) r.showSeasonTabs = v.Flag();
                if (d.Present("season_end", out v)) r.seasonEnd = v.Whole();
            }, "LadderRanksReply.season");
        return read;
    }

    private static List<Row>? Rows(JToken? list) =>
        list is JArray { Count: > 0 } rows ? rows.OfType<JObject>().Select(Row.From).ToList() : null;
}
