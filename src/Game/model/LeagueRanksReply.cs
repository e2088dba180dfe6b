using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The league ranks reply ("tournament/get-league"): its clubs, each read on its own; without "data" nothing changes.</summary>
public sealed class LeagueRanksReply
{
    public bool hasData;

    public List<Club> clubs = [];

    public static LeagueRanksReply FromReply(JObject reply)
    {
        var result = new LeagueRanksReply { hasData = reply.ContainsKey("data") };
        if (reply["data"] is JObject data) RecordGuard.Fill(data, result, static (d, r) =>
        {
            if (d.Present("clubs", out var v)) r.clubs = Club.ClubsFromToken(v);
        });
        return result;
    }
}
