using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The next-match hub's reply, read once where it arrives: the status of every competition, each competition's
/// next match and the world tour. Each part is read on its own, so a value that cannot be read costs only the
/// rest of its part (with a warning naming the key); a competition whose play info cannot be read is not offered.
/// </summary>
public partial class NextMatchReply
{
    /// <summary>The international tournaments in the order they are looked for; only the first present is read.</summary>
    public static readonly string[] InternationalKeys = ["cl", "pro", "conf"];

    public bool hasError;

    /// <summary>The reply carries its "data" object; without it the hub has nothing to show.</summary>
    public bool hasData;

    /// <summary>"data"."match" with its "match_status", unless the reply has "error".</summary>
    public MatchData? match;

    /// <summary>The text of "data"."season_day", when it came.</summary>
    public string? seasonDay;

    public static NextMatchReply FromReply(JObject reply)
    {
        var next = new NextMatchReply { hasError = reply.ContainsKey("error") };
        if (reply["data"] is not JObject data) return next;
        next.hasData = true;
        if (data.Present("season_day", out var day) && day is JValue) next.seasonDay = day.Shown();
        if (!next.hasError && data["match"] is JObject match && match["match_status"] is JObject status) next.match = MatchData.From(match, status);
        return next;
    }
}
