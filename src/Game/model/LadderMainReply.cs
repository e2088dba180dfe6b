using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The ladder page's reply ("tournament/get-ladder-main"), read once where it arrives: the season update, the
/// offered opponents with their points, the season's time left, the rating, the unclaimed rewards, the running
/// match, the daily maximum and the four ranks. Each part is read under its own guard; an absent key stays unset.
/// </summary>
public sealed partial class LadderMainReply
{
    /// <summary>The reply carries an "error" of any kind.</summary>
    public bool hasError;

    public bool hasData;

    public bool seasonUpdate;

    public List<Opponent> opponents = [];

    public long? endsIn;

    public int rating;

    public List<Reward> rewards = [];

    public Opponent? liveMatch;

    public long liveMatchId;

    /// <summary>The daily maximum as text, when today's challenges are used up.</summary>
    public string? ladderMaxReached;

    public int? globalRank, countryRank, franchiseRank, divisionRank;

    public static LadderMainReply FromReply(JObject? reply)
    {
        var read = new LadderMainReply();
        if (reply is null) return read;
        read.hasError = reply.ContainsKey("error");
        if (reply["data"] is not JObject data) return read;
        read.hasData = true;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("season_update", out var v)) r.seasonUpdate = v.Flag();
        }, "LadderMainReply.season_update");
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("rating", out var v)) r.rating = v.Whole32();
            if (d.Present("ends_in", out v)) r.endsIn = v.Whole();
        }, "LadderMainReply.rating");
        if (data["opponents"] is JArray opponents)
            foreach (var entry in opponents.OfType<JObject>())
                if (Opponent.From(entry) is { } opponent) read.opponents.Add(opponent);
        if (data["rewards"] is JArray rewards)
            foreach (var entry in rewards.OfType<JObject>())
                read.rewards.Add(Reward.From(entry));
        if (data["live_match"] is JObject { HasValues: true } live && Opponent.From(live) is { } liveOpponent)
        {
            read.liveMatch = liveOpponent;
            RecordGuard.Fill(live, read, static (d, r) =>
            {
                if (d.Present("match_id", out var v)) r.liveMatchId = v.Whole();
            }, "LadderMainReply.live_match");
        }
        if (data.Present("ladder_max_reached", out var max)) read.ladderMaxReached = MaxText(max);
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("global_rank", out var v)) r.globalRank = v.Whole32();
            if (d.Present("country_rank", out v)) r.countryRank = v.Whole32();
            if (d.Present("franchise_rank", out v)) r.franchiseRank = v.Whole32();
            if (d.Present("division_rank", out v)) r.divisionRank = v.Whole32();
        }, "LadderMainReply.ranks");
        return read;
    }

    /// <summary>The daily maximum a reply names, as text; an object or list names none.</summary>
    public static string MaxText(JToken value) => value.Shown();
}
