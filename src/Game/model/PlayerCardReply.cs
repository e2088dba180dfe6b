using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The reply of "player/get-player", read once where it arrives: whether it is an error, and the player.</summary>
public sealed class PlayerCardReply
{
    public bool hasError;

    /// <summary>The player of "data"."player"; none when the reply has no readable one.</summary>
    public Player? player;

    /// <summary>The training offer of "data"."offer"; none without one.</summary>
    public PlayerCardOffer? offer;

    public static PlayerCardReply FromReply(JObject? reply)
    {
        var read = new PlayerCardReply { hasError = reply is null || reply.ContainsKey("error") };
        if (read.hasError) return read;
        RecordGuard.Fill(reply!, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "data");
            if (d["data"] is not JObject data) return;
            if (data["player"] is JObject found) r.player = Player.PlayerFromToken(found);
            RecordGuard.Reading(data, "offer");
            if (data["offer"] is JObject offer) r.offer = ReadOffer(offer);
        });
        return read;
    }

    private static PlayerCardOffer ReadOffer(JObject d) => new()
    {
        type = d["type"]?.Shown() ?? "",
        priceOff = (float)(d["price_off"]?.Number() ?? 0),
        expiresIn = d["expires_in"]?.Whole() ?? 0,
        tiBefore = d["ti"]?["before"]?.Whole32() ?? 0,
        tiAfter = d["ti"]?["after"]?.Whole32() ?? 0,
    };
}
