using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The answer to a verified store purchase, read once: a success carries no "error" and a "data"."purchase"
/// object with its "rewards" list, which the reward dialog reads from the whole reply.
/// </summary>
public sealed class PurchaseReply
{
    public bool hasError;
    public JObject reply = new();

    public bool HasRewards => !hasError && reply["data"] is JObject { } data && data["purchase"] is JObject { } purchase && purchase["rewards"] is JArray;

    public static PurchaseReply FromReply(JObject? reply) => new()
    {
        hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]),
        reply = reply ?? new JObject(),
    };
}
