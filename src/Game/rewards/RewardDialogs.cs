using Kelvo;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

/// <summary>The shop, quests, login gifts and rewards.</summary>
public static class RewardDialogs
{
    /// <summary>The bank loads itself once it is in the host.</summary>
    public static void PopCashInjection(this ModalConfig dialogs) =>
        ModalConfig.PopShared<CashInjection_ModalContent>(dialogs.cashModal, ModalConfig.FillMoment.After, c => c.Show());

    public static void PopBonusOffer(this ModalConfig dialogs, JToken dataFromSales) =>
        ModalConfig.PopShared<SalesOffers_ModalContent>(dialogs.salesOfferModal, ModalConfig.FillMoment.After, c => c.SetSales(dataFromSales));

    public const string UseCreditsTerm = "Staff/Staff_modals/use_credits";

    /// <summary>The credits icon in a staff message's text: the secretary's "[credits]" stands for it.</summary>
    private const string StaffCreditsSprite = "<sprite=5>";

    public static void PopCancelQuestModal(this ModalConfig dialogs, SceneObject obj) => ModalConfig.PopShared<CancelQuestModal_ModalContent>(dialogs.cancelQuestModal, ModalConfig.FillMoment.After, c => c.Show(obj));

    /// <summary>The host shows only once the shop reports its sections built, unless it was hidden meanwhile; until then it holds the shop unseen.</summary>
    public static void PopShop(this ModalConfig dialogs, SectionType shopSection)
    {
        // A dialog still fading out would take the shop with it when its fade ends.
        Modal.Instance.StopHiding();
        var shop = ModalConfig.PopShared<Shop_Modal>(dialogs.shopModal, ModalConfig.FillMoment.Between, c => c.Set(shopSection), show: false);
        shop.OnShopRenderingComplete = () =>
        {
            if (!Modal.Instance.IsHiding) Modal.Instance.Show(false);
        };
    }

    /// <summary>A reward dialog hands over to the shop once its hide has completed; with the tutorial text the secretary explains credits above it.</summary>
    public static void CloseModalAndOpenShop(this ModalConfig dialogs, bool showTutText)
    {
        Modal.Instance.Hide(false);
        Tweens.DelayedCall(ModalConfig.ShopAfterHideDelay, () =>
        {
            if (!showTutText)
            {
                dialogs.PopShop(SectionType.NONE);
                return;
            }
            dialogs.PopShop(SectionType.FIRST);
            Tweens.DelayedCall(ModalConfig.ShopTutorialTextDelay, () => dialogs.PopStaffModal(PersonnelTypes.SECRETARY,
                LocalizeHelper.Get(UseCreditsTerm).Replace("[credits]", StaffCreditsSprite, StringComparison.Ordinal), LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0));
        });
    }

    public static void PopAchievementGift(this ModalConfig dialogs, int giftAmount, RarityConfig.Rarity giftRarity, ApiReply? reply) =>
        ModalConfig.PopShared<AchievementGift_ModalContent>(dialogs.achModal, ModalConfig.FillMoment.After, c => c.SpawnGift(giftAmount, (int)giftRarity, reply));

    public static void PopLoginRewardModal(this ModalConfig dialogs, string rewardType) =>
        ModalConfig.PopShared<LoginReward_ModalContent>(dialogs.loginRewardModal, ModalConfig.FillMoment.Before, c => c.rewardType = rewardType);

    public static void PopLoginRewardModalDay2To4(this ModalConfig dialogs, string rewardType, int whichDay, long timeLeft) =>
        ModalConfig.PopShared<LoginReward2t4_ModalContent>(dialogs.loginRewardModalDay2To4, ModalConfig.FillMoment.After, c => c.SetData(rewardType, whichDay, timeLeft));

    public static void PopRewardModal(this ModalConfig dialogs, JToken data, bool returnToShop) => dialogs.PopRewardModal(data, returnToShop, 0, RarityConfig.Rarity.COMMON);

    /// <summary>The reward flow starts when the fade-in has ended, without confetti; the template is the holder's catalogue's.</summary>
    public static void PopRewardModal(this ModalConfig dialogs, JToken data, bool returnToShop, int chestAmount, RarityConfig.Rarity rarityType) =>
        ModalConfig.PopShared<Rewards_ModalContent>(ConfigManager.Instance!.modalConfig.rewardsModal, ModalConfig.FillMoment.OnShow, c =>
        {
            c.openShopAfterClose = returnToShop;
            c.SetupRewardFlow(data, chestAmount, rarityType, -1);
        });

    public static void PopRewardModal(this ModalConfig dialogs, JToken data, int chestAmount, RarityConfig.Rarity rarityType) => dialogs.PopRewardModal(data, false, chestAmount, rarityType);

    public static void PopBonusPacksClaimed(this ModalConfig dialogs, JToken bonusPacks, bool shouldCountDown) =>
        ModalConfig.PopShared<BonusPacks_ModalContent>(dialogs.bonusPacksClaimedModal, ModalConfig.FillMoment.After, c => c.Show(bonusPacks, shouldCountDown));

    /// <summary>The reward content runs and closes itself.</summary>
    public static void PopRetentionRewardModal(this ModalConfig dialogs) => ModalConfig.PopStaff<RetentionReward_ModalContent>(dialogs.retentionModal, null);

    public static void PopAchievementUnlockedModal(this ModalConfig dialogs, string type, int reachedLevel) =>
        ModalConfig.PopShared<AchievementUnlocked_ModalContent>(dialogs.achUnlockedModal, ModalConfig.FillMoment.After, c => c.SetData(type, reachedLevel));
}
