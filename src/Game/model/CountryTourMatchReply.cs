using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A created world-tour match ("tournament/create-world-tour-match"): its id, or none for an error or an empty reply.</summary>
public sealed class CountryTourMatchReply
{
    public long matchId;

    public static CountryTourMatchReply FromReply(JObject? reply)
    {
        var read = new CountryTourMatchReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("match_id", out var v)) r.matchId = v.Whole();
        });
        return read;
    }
}
