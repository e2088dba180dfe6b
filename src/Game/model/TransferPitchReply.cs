using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The "tactics/get-tactics" reply as the transfer pitch reads it, once: the squad with line-up places and the mentality.</summary>
public sealed class TransferPitchReply
{
    public bool failed = true;

    public List<MatchPlayer> players = [];

    public int mentality;

    public static TransferPitchReply FromReply(JObject? reply)
    {
        var read = new TransferPitchReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        read.failed = !RecordGuard.Fill(data, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "players");
            r.players = MatchPlayer.MatchPlayersFromToken(d["players"]!);
            RecordGuard.Reading(d, "tactics");
            if (d["tactics"] is JObject tactics && tactics.Present("mentality", out var mentality)) r.mentality = (int)mentality;
        });
        return read;
    }
}
