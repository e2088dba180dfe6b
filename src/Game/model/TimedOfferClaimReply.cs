using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The reply of a timed-offer claim, read once: a success carries no "error" and a "data"."rewards" list.</summary>
public sealed class TimedOfferClaimReply
{
    public bool error;

    /// <summary>"data", handed to the reward dialog whole when it holds the rewards.</summary>
    public JObject? data;

    public bool HasRewards => !error && data?["rewards"] is JArray;

    public static TimedOfferClaimReply FromReply(JObject? reply)
    {
        var read = new TimedOfferClaimReply();
        if (reply is null) return read;
        read.error = reply["error"] is { } error && error.Type != JTokenType.Null;
        read.data = reply["data"] as JObject;
        return read;
    }
}
