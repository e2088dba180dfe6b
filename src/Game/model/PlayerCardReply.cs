using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The reply of "player/get-player", read once where it arrives: whether it is an error, and the player.</summary>
public sealed class PlayerCardReply
{
    public bool hasError;

    /// <summary>The player of "data"."player"; none when the reply has no readable one.</summary>
    public Player? player;

    public static PlayerCardReply FromReply(JObject? reply)
    {
        var read = new PlayerCardReply { hasError = reply is null || reply.ContainsKey("error") };
        if (read.hasError) return read;
        RecordGuard.Fill(reply!, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "data");
            if (d["data"] is JObject data && data["player"] is JObject found) r.player = Player.PlayerFromToken(found);
        });
        return read;
    }
}
