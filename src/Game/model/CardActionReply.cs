using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of a big card's training, sale or purchase, read once where it arrives: its "error", whether it had
/// "data", "data"."success", the returned player and, for a full squad, how many must be sold ("data"."count").
/// </summary>
public sealed class CardActionReply
{
    public string? error;
    public bool hasError;
    public bool hasData;
    public bool success;

    /// <summary>"data"."success" was there and false.</summary>
    public bool refused;
    public Player? player;
    public int? count;

    public static CardActionReply FromReply(JObject? reply)
    {
        var read = new CardActionReply { hasError = reply is null || reply.ContainsKey("error") };
        if (reply is null) return read;
        RecordGuard.Fill(reply, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "error");
            if (d["error"] is { } error) r.error = error.Shown();
            RecordGuard.Reading(d, "data");
            if (d["data"] is not JObject data) return;
            r.hasData = true;
            if (data["count"] is { } count) r.count = count.Whole32();
            if (data["success"] is { } success) r.refused = !(r.success = success.Flag());
            if (data["player"] is JObject player) r.player = Player.PlayerFromToken(player);
        });
        return read;
    }
}
