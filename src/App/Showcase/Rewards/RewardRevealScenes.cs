using Kelvo;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// The reward dialogs over the "placeholder-page" frame, played by themselves: three rare chests before cash,
/// credits, a player, a camp and a staff booster under confetti; and the achievement gift's three chests.
/// </summary>
public static class RewardRevealScenes
{
    public const string RewardReveal = "reward-reveal";
    public const string AchievementGift = "achievement-gift";

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>A reply granting one of each kind the dialog shows; the player is the squad fixture's first.</summary>
    public static JObject RevealFixture() => new()
    {
        ["data"] = new JObject
        {
            ["rewards"] = new JArray
            {
                new JObject { ["type"] = "staff_booster", ["amount"] = 1 },
                new JObject { ["type"] = "training", ["level"] = 2 },
                new JObject { ["type"] = "player", ["player"] = ShowcaseFixtures.SquadToken[0]!.DeepClone() },
                new JObject { ["type"] = "credits", ["amount"] = 1500 },
                new JObject { ["type"] = "cash", ["amount"] = 250000 },
            },
        },
    };

    [SceneBuilder(RewardReveal)]
    public static void BuildRewardReveal()
    {
        PlaceholderPageScene.Build();
        var copy = Engine.Resources.Templates.Instantiate(Dialogs.rewardsModal!);
        var content = copy.GetComponent<Rewards_ModalContent>()!;
        Modal.Instance.SetContent(copy);
        Modal.Instance.OnShow = () => content.SetupRewardFlow(RevealFixture(), 3, RarityConfig.Rarity.RARE, (int)ConfettiController.ColorStyles.style1);
        Modal.Instance.Show(false);
        copy.AddComponent<RewardAutoPlay>().content = content;
    }

    [SceneBuilder(AchievementGift)]
    public static void BuildAchievementGift()
    {
        PlaceholderPageScene.Build();
        Dialogs.PopAchievementGift(3, RarityConfig.Rarity.EPIC, ApiReply.Of(RevealFixture()));
        Modal.Instance.CurrentContent!.AddComponent<RewardAutoPlay>().content = Modal.Instance.CurrentContent.GetComponent<AchievementGift_ModalContent>();
    }
}
