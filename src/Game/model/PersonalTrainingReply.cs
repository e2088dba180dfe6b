using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The personal-training list's answer, read once where it arrives: whether it carried "error" or "data", the
/// squad with its training prices and the running offer, if any. A bad offer costs only the offer.
/// </summary>
public sealed class PersonalTrainingReply
{
    public bool hasError;
    public bool hasData;
    public bool hasPlayers;
    public List<Player> players = [];
    public Offer? offer;

    /// <summary>"training_ti" gives more points (<see cref="tiBefore"/> to <see cref="tiAfter"/>); any other type cuts the prices.</summary>
    public sealed class Offer
    {
        public const string ExtraTiType = "training_ti";

        public string type = "";
        public long expiresIn;
        public int? priceOff;
        public int tiBefore, tiAfter;
    }

    public static PersonalTrainingReply FromReply(JObject? reply)
    {
        var read = new PersonalTrainingReply { hasError = reply is null || reply.ContainsKey("error") };
        if (reply?["data"] is not JObject data) return read;
        read.hasData = true;
        if (data["players"] is JArray players)
        {
            read.hasPlayers = true;
            read.players = Player.PlayersFromToken(players);
        }
        if (data["offer"] is JObject offer)
        {
            var parsed = new Offer();
            if (RecordGuard.Fill(offer, parsed, FillOffer)) read.offer = parsed;
        }
        return read;
    }

    private static void FillOffer(JToken d, Offer offer)
    {
        RecordGuard.Reading(d, "type");
        if (d["type"] is { } type) offer.type = type.Shown();
        RecordGuard.Reading(d, "expires_in");
        if (d["expires_in"] is { } expires) offer.expiresIn = expires.Whole();
        RecordGuard.Reading(d, "price_off");
        if (d["price_off"] is { } off) offer.priceOff = off.Whole32();
        if (d["ti"] is not JObject ti) return;
        RecordGuard.Reading(ti, "before");
        if (ti["before"] is { } before) offer.tiBefore = before.Whole32();
        RecordGuard.Reading(ti, "after");
        if (ti["after"] is { } after) offer.tiAfter = after.Whole32();
    }
}
