using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A fan chest's claim ("tournament/claim-fan-league-reward"): refused with an "error", or paid with "data" and its rewards.</summary>
public sealed class FanClaimReply
{
    /// <summary>The reward reveal opens the chest three times.</summary>
    public const int ChestCount = 3;

    public string? error;

    /// <summary>No "error" and a "data" object.</summary>
    public bool hasData;

    /// <summary>No "error" and "data"."rewards" with members.</summary>
    public bool paid;

    public static FanClaimReply FromReply(JObject? reply)
    {
        var read = new FanClaimReply();
        if (reply.DataUnlessError(out read.error) is not { } data) return read;
        read.hasData = true;
        read.paid = data["rewards"].HasContent();
        return read;
    }
}
