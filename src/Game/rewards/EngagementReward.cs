using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The reward of a watched video, claimed from the server and shown in the reward reveal.</summary>
public static class EngagementReward
{
    public const string ClaimPath = "delta-dna/claim-engagement";

    /// <summary>Chests the reveal shows for a video's reward.</summary>
    public const int ChestAmount = 3;

    /// <summary>
    /// Claims the armed video's reward and shows it: without chests when the dialog up asks so,
    /// else three chests of the reply's rarity (zero-based from the server), clamped to the tiers there are.
    /// </summary>
    public static void Claim()
    {
        var fields = new Dictionary<string, string> { ["transaction_id"] = OffersManager.Instance.TransactionId };
        APICallManager.Instance.PostSilent(fields, ClaimPath, (ApiReply reply) =>
        {
            if (reply.Refused || reply.Data is not { } data
                || !JsonUtilityFunctions.CheckIfJTokenExists(data["rewards"])) return;
            var rarity = data["rarity"] is JValue { Type: JTokenType.Integer } tier ? (long)tier + 1 : 1;
            var dialogs = ConfigManager.Instance!.modalConfig;
            if (Modal.Instance.CurrentContent?.GetComponent<IRewardsWithoutChests>() is not null)
                dialogs.PopRewardModal(reply.Whole, 0, RarityConfig.Rarity.COMMON);
            else
                dialogs.PopRewardModal(reply.Whole, ChestAmount,
                    (RarityConfig.Rarity)Math.Clamp(rarity, (long)RarityConfig.Rarity.COMMON, (long)RarityConfig.Rarity.MYTHICAL));
        });
    }
}
