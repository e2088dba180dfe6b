using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of a world-tour action, read once: whether it carries "error", the match made ("data"."match_id"),
/// the next country and its wait ("next_country", "next_country_in") and a tier of lifetime rewards ("rewards").
/// </summary>
public sealed class WorldTourActionReply
{
    public bool error;
    public long? matchId;
    public string? nextCountry;
    public int? nextCountryIn;

    /// <summary>"data"."rewards" as lifetime milestones; null when absent.</summary>
    public List<WorldTourReply.LifetimeReward>? rewards;

    /// <summary>"data"."rewards" came: a claim paid something.</summary>
    public bool hasRewards;

    public static WorldTourActionReply FromReply(JObject? reply)
    {
        var read = new WorldTourActionReply();
        if (reply is null) return read;
        read.error = reply["error"] is { } error && error.Type != JTokenType.Null;
        if (reply["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("match_id", out var v)) r.matchId = v.Whole();
            if (d.Present("next_country", out v)) r.nextCountry = v.Shown();
            if (d.Present("next_country_in", out v)) r.nextCountryIn = v.Whole32();
        }, "WorldTourActionReply");
        if (data.Present("rewards", out var rewards))
        {
            read.hasRewards = true;
            if (rewards is JArray list) read.rewards = WorldTourReply.LifetimeReward.ListFrom(list);
        }
        return read;
    }
}
