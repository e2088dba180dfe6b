using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The reply of "club/get-worst-players", read once: whether it failed, and the players with their sale prices.</summary>
public sealed class WorstPlayersReply
{
    public bool hasError;
    public List<Player> players = [];

    public static WorstPlayersReply FromReply(JObject? reply)
    {
        var read = new WorstPlayersReply { hasError = reply is null || reply.ContainsKey("error") };
        if (read.hasError) return read;
        read.hasError = !RecordGuard.Fill(reply!, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "data");
            var data = (JObject)d["data"]!;
            RecordGuard.Reading(data, "players");
            r.players = Player.PlayersFromToken((JArray)data["players"]!);
        });
        return read;
    }
}
