using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A challenge's answer ("tournament/create-ladder-match"): the new match, or the daily maximum inside an "error" object.</summary>
public sealed class LadderChallengeReply
{
    public long? matchId;

    /// <summary>The daily maximum as text, when the error names it.</summary>
    public string? ladderMaxReached;

    public static LadderChallengeReply FromReply(JObject? reply)
    {
        var read = new LadderChallengeReply();
        if (reply is null) return read;
        if (reply.ContainsKey("error"))
        {
            if (reply["error"] is JObject error && error.Present("ladder_max_reached", out var max)) read.ladderMaxReached = LadderMainReply.MaxText(max);
            return read;
        }
        if (reply["data"] is JObject data) RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("match_id", out var v)) r.matchId = v.Whole();
        });
        return read;
    }
}
