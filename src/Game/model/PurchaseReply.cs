using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The answer to a verified store purchase, read once: a success carries no "error" and a "data"."purchase"
/// object with its "rewards" list, which the reward dialog reads from the whole reply; a bought player is the
/// first "player" reward's.
/// </summary>
public sealed class PurchaseReply
{
    public bool hasError;
    public JObject reply = new();

    public bool HasRewards => Rewards is not null;

    public Player? Player => Rewards?.OfType<JObject>().FirstOrDefault(r => (string?)(r["type"] as JValue) == "player")?["player"] is JObject player
        ? Kelvo.Player.PlayerFromToken(player) : null;

    private JArray? Rewards => !hasError && reply["data"] is JObject { } data && data["purchase"] is JObject { } purchase ? purchase["rewards"] as JArray : null;

    public static PurchaseReply FromReply(JObject? reply) => new()
    {
        hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]),
        reply = reply ?? new JObject(),
    };
}
