using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of "transfer/get-transfer", read once: the own squad weakest first (the first is the weakest link)
/// and the market's maximum potential; a reply that cannot be read leaves no players.
/// </summary>
public sealed class TransferSquadReply
{
    public List<Player> transfers = [];

    /// <summary>"data"."max_potential"; null when the reply has no "data".</summary>
    public int? maxPotential;

    public Player? WeakestLink => transfers.Count > 0 ? transfers[0] : null;

    public static TransferSquadReply FromReply(JObject? reply)
    {
        var read = new TransferSquadReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "max_potential");
            r.maxPotential = d.Present("max_potential", out var cap) ? (int)cap : 0;
            RecordGuard.Reading(d, "transfers");
            if (d.Present("transfers", out var players)) r.transfers = Player.PlayersFromToken(players);
        });
        return read;
    }
}
