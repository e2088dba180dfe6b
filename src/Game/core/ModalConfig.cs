using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;
using Placeholder = Placeholder_ModalContent;

/// <summary>
/// The catalogue of the game's dialogs: one template per dialog and one Pop per way of opening it. Each Pop
/// copies the template, fills the copy at its moment (<see cref="FillMoment"/>), hands it to the shared or the
/// staff host and shows it; a second Pop on a host replaces the first at once. The catalogue keeps no state
/// between calls. Dialogs not built yet are placeholders, filled with what the Pop would hand the real content.
/// </summary>
public sealed partial class ModalConfig
{
    /// <summary>Where the dialog templates are registered, each under its content's name.</summary>
    public const string TemplateFolder = "Modals/";

    public const float ShopAfterHideDelay = 0.4f;
    public const float ShopTutorialTextDelay = 0.15f;
    public const float PageAssistantAfterIntroDelay = 0.2f;
    public const float FilterTrainingScale = 1.25f;

    public Template? staffModal;

    public Template? staffModalNoButton;

    public Template? errorMsgModal;

    public Template? lostConnectionModel;

    public Template? cashModal;

    public Template? confirmModal;

    public Template? achModal;

    public Template? achUnlockedModal;

    public Template? tacticsModal;

    public Template? comingSoonModal;

    public Template? inviteFriendsModal;

    public Template? bonusPacksClaimedModal;

    public Template? selectClubModal;

    public Template? superLeagueModal;

    public Template? leagueLevelModal;

    public Template? lineupStrengthModalImproved;

    public Template? worldTourTierUpgradeModal;

    public Template? retentionModal;

    public Template? loginRewardModal;

    public Template? loginRewardModalDay2To4;

    public Template? loginRewardModalDay5to11;

    public Template? cancelQuestModal;

    public Template? salesOfferModal;

    public Template? helpModal;

    public Template? quitAppModal;

    public Template? searchClubModal;

    public Template? reportModal;

    public Template? colorPickerModal;

    public Template? clubInfoModal;

    public Template? stadiumEditModal;

    public Template? franchiseFanModal;

    public Template? clubCountryModal;

    public Template? pageAssistantModal;

    public Template? rewardsModal;

    public Template? shopModal;

    public Template? tacticsPresetSelect_Modal;

    public Template? youthSearchModal;

    public Template? rateAppModal;

    public Template? seasonEvaluation_Modal;

    public Template? leagueUnlockedModal;

    public Template? customTrainingModal;

    public Template? filterTrainingModal;

    /// <summary>The catalogue as the registered templates make it.</summary>
    public static ModalConfig FromTemplates() => new()
    {
        staffModal = Templates.Find(TemplateFolder + "StaffModal_ModalContent"),
        staffModalNoButton = Templates.Find(TemplateFolder + "StaffModalNoButton_ModalContent"),
        errorMsgModal = Templates.Find(TemplateFolder + "DataError_MoadalContent"),
        lostConnectionModel = Templates.Find(TemplateFolder + "LostConnectionError_ModalContent"),
        cashModal = Templates.Find(TemplateFolder + "CashInjection_ModalContent"),
        confirmModal = Templates.Find(TemplateFolder + "ConfirmModal_ModalContent"),
        achModal = Templates.Find(TemplateFolder + "AchievementGift_ModalContent"),
        achUnlockedModal = Templates.Find(TemplateFolder + "AchievementUnlocked_ModalContent"),
        tacticsModal = Templates.Find(TemplateFolder + "LiveTactics_ModalContent"),
        comingSoonModal = Templates.Find(TemplateFolder + "ComingSoon_ModalContent"),
        inviteFriendsModal = Templates.Find(TemplateFolder + "InviteFriends_ModalContent"),
        bonusPacksClaimedModal = Templates.Find(TemplateFolder + "BonusPacks_ModalContent"),
        selectClubModal = Templates.Find(TemplateFolder + "SelectClub_ModalContent"),
        superLeagueModal = Templates.Find(TemplateFolder + "SuperLeagueTable_ModalContent"),
        leagueLevelModal = Templates.Find(TemplateFolder + "LeagueLevelUp_ModalContent"),
        lineupStrengthModalImproved = Templates.Find(TemplateFolder + "TacticsLineupConfettiModal"),
        worldTourTierUpgradeModal = Templates.Find(TemplateFolder + "WorldTourTierUpgradeModal"),
        retentionModal = Templates.Find(TemplateFolder + "RetentionReward_ModalContent"),
        loginRewardModal = Templates.Find(TemplateFolder + "LoginReward_ModalContent"),
        loginRewardModalDay2To4 = Templates.Find(TemplateFolder + "LoginReward2t4_ModalContent"),
        loginRewardModalDay5to11 = Templates.Find(TemplateFolder + "LoginReward5t11_ModalContent"),
        cancelQuestModal = Templates.Find(TemplateFolder + "CancelQuestModal_ModalContent"),
        salesOfferModal = Templates.Find(TemplateFolder + "SalesOffers_ModalContent"),
        helpModal = Templates.Find(TemplateFolder + "Helpshift_ModalContent"),
        quitAppModal = Templates.Find(TemplateFolder + "ExitApp_ModalContent"),
        searchClubModal = Templates.Find(TemplateFolder + "SearchClub_ModalContent"),
        reportModal = Templates.Find(TemplateFolder + "Report_ModalContent"),
        colorPickerModal = Templates.Find(TemplateFolder + "ColorPicker_ModalContent"),
        clubInfoModal = Templates.Find(TemplateFolder + "ClubInfoEdit_ModalContent"),
        stadiumEditModal = Templates.Find(TemplateFolder + "StadiumEdit_ModalContent"),
        franchiseFanModal = Templates.Find(TemplateFolder + "FranchiseFan_ModalContent"),
        clubCountryModal = Templates.Find(TemplateFolder + "ClubCountrySelect_ModalContent"),
        pageAssistantModal = Templates.Find(TemplateFolder + "PageAssistant_ModalContent"),
        rewardsModal = Templates.Find(TemplateFolder + "Rewards_ModalContent"),
        shopModal = Templates.Find(TemplateFolder + "Shop_Modal"),
        tacticsPresetSelect_Modal = Templates.Find(TemplateFolder + "TacticsPresetSelect_Modal"),
        youthSearchModal = Templates.Find(TemplateFolder + "YouthSearch_ModalContent"),
        rateAppModal = Templates.Find(TemplateFolder + "RateApp_ModalContent"),
        seasonEvaluation_Modal = Templates.Find(TemplateFolder + "SeasonEvaluation_Modal"),
        leagueUnlockedModal = Templates.Find(TemplateFolder + "LeagueUnlocked_ModalContent"),
        customTrainingModal = Templates.Find(TemplateFolder + "CustomTraining_ModalContent"),
        filterTrainingModal = Templates.Find(TemplateFolder + "SquadTrainingFilter_ModalContent"),
    };

    public void PopStaffModal(PersonnelTypes personnelType, string mainText, string buttonText, PageState pageStateLink, int slideNumber)
    {
        Modal_Staff.Instance.OnHide = TransferTutorialStep;
        PopStaff<StaffModal_ModalContent>(staffModal, c => c.Set(personnelType, mainText, buttonText, pageStateLink, slideNumber, ""));
    }

    /// <summary>
    /// The main button runs <paramref name="buttonClick"/> instead of the message's slide-out, or without one only hides
    /// the message; the close button keeps the message's own closing.
    /// </summary>
    public void PopStaffModal(PersonnelTypes personnelType, string mainText, string buttonText, MainButton.ButtonClickEvent? buttonClick) =>
        PopStaff<StaffModal_ModalContent>(staffModal, c =>
        {
            c.Set(personnelType, mainText, buttonText, PageState.Page_Empty, 0, "");
            c.mainButton.ButtonClick = buttonClick ?? (() => Modal_Staff.Instance.Hide());
        });

    /// <summary>
    /// Closing is the caller's, from <paramref name="buttonClick"/>, the confirm button's only action; cancel and
    /// close run <paramref name="cancelClick"/> after hiding.
    /// </summary>
    public void PopConfirmModal(string msg, Action? buttonClick, Action? cancelClick) =>
        PopShared<ConfirmModal_ModalContent>(confirmModal, FillMoment.Before, c =>
        {
            c.SetContent(msg);
            if (buttonClick is not null) c.confirmButton.ButtonClick += () => buttonClick();
            if (cancelClick is null) return;
            c.cancelButton.ButtonClick += () => cancelClick();
            c.closeButton.ButtonClick += () => cancelClick();
        });

    public void PopDiscordConfirmModal() => PopShared<ConfirmModal_ModalContent>(confirmModal, FillMoment.Before, c => c.SetDiscordContent());

    public void PopStaffModalNoButton(PersonnelTypes personnelType, string mainText, bool deletedOldClub)
    {
        Modal_Staff.Instance.OnHide = () => { };
        PopStaff<StaffModalNoButton_ModalContent>(staffModalNoButton, c => c.Set(personnelType, mainText, deletedOldClub));
    }

    public void PopCashInjection() => PopShared<Placeholder>(cashModal, FillMoment.After, c => c.Fill("Show"));

    public void PopBonusOffer(JToken dataFromSales) => PopShared<Placeholder>(salesOfferModal, FillMoment.After, c => c.Fill("SetSales", dataFromSales));

    public void PopCancelQuestModal(SceneObject obj) => PopShared<CancelQuestModal_ModalContent>(cancelQuestModal, FillMoment.After, c => c.Show(obj));

    public void PopSuperLeagueTableModal(JToken divisionInfo, SuperLeagueTable_Slide? slide) =>
        PopShared<Placeholder>(superLeagueModal, FillMoment.After, c => c.Fill("Show", divisionInfo, slide));

    public void PopLeagueLevelUp() => PopShared<Placeholder>(leagueLevelModal, FillMoment.Before, null);

    public void PopSeasonEvaluation(JToken data) => PopShared<SeasonEvaluation_Modal>(seasonEvaluation_Modal, FillMoment.Between, c => c.Set(data));

    public void PopLineUpStrengthImprovement(int lineupStrength) =>
        PopShared<TacticsLineupConfettiModal>(lineupStrengthModalImproved, FillMoment.Between, c => c.Set(lineupStrength));

    public void PopWorldTourTierUpgradeModal(int rankTier) =>
        PopShared<Placeholder>(worldTourTierUpgradeModal, FillMoment.Between, c => c.Fill("Set", rankTier));

    /// <summary>The host shows only once the shop reports its sections built; until then it holds the shop unseen.</summary>
    public void PopShop(SectionType shopSection)
    {
        var shop = PopShared<Placeholder>(shopModal, FillMoment.Between, c => c.Fill("Set", shopSection), show: false);
        shop.OnRenderingComplete = () => Modal.Instance.Show(false);
    }

    /// <summary>A reward dialog hands over to the shop once its hide has completed; with the tutorial text the secretary explains credits above it.</summary>
    public void CloseModalAndOpenShop(bool showTutText)
    {
        Modal.Instance.Hide(false);
        Tweens.DelayedCall(ShopAfterHideDelay, () =>
        {
            if (!showTutText)
            {
                PopShop(SectionType.NONE);
                return;
            }
            PopShop(SectionType.FIRST);
            Tweens.DelayedCall(ShopTutorialTextDelay, () => PopStaffModal(PersonnelTypes.SECRETARY,
                LocalizeHelper.Get("Staff/Staff_modals/use_credits"), LocalizeHelper.Get("Misc/Buttons/Got It"), PageState.Page_Empty, 0));
        });
    }

    public void PopLiveTactics(MatchController controller, bool reset)
    {
        PopShared<LiveTactics_ModalContent>(tacticsModal, FillMoment.After, c => c.SetLiveTactics(controller, reset));
        controller.tacticsModalOpen = true;
    }

    public TacticsPresetSelect_Modal PopTacticsPresetSelect(List<List<Kelvo.MatchPlayer.FieldPositions>> formations, List<List<long>> lineUps) =>
        PopShared<TacticsPresetSelect_Modal>(tacticsPresetSelect_Modal, FillMoment.Before, c => c.SetContent(formations, lineUps));

    public void PopComingSoon() => PopShared<ComingSoon_ModalContent>(comingSoonModal, FillMoment.Before, null);

    public void PopAchievementGift(int giftAmount, RarityConfig.Rarity giftRarity, JObject? data) =>
        PopShared<Placeholder>(achModal, FillMoment.After, c => c.Fill("SpawnGift", giftAmount, giftRarity, data));

    public DataError_MoadalContent PopErrorMessage(string error, bool addRedirect) =>
        PopShared<DataError_MoadalContent>(errorMsgModal, FillMoment.Before, c => c.SetErrorMessge(error, addRedirect));

    public void PopLostConnection() => PopShared<LostConnectionError_ModalContent>(lostConnectionModel, FillMoment.Before, null);

    public void HideErrorMessage() => Modal.Instance.Hide(false);

    /// <summary>The loading overlay goes, so that it does not cover the question.</summary>
    public void PopQuitApp()
    {
        PopShared<ExitApp_ModalContent>(quitAppModal, FillMoment.Before, c => c.SetModal());
        if (PageManager.IsInstantiated) PageManager.HideLoadingOverlay();
    }

    public void PopSearchClubModal() => PopShared<Placeholder>(searchClubModal, FillMoment.Before, c => c.Fill("SetContent"));

    public void PopReportModal(long reportedClubId) =>
        PopShared<Placeholder>(reportModal, FillMoment.Before, c => c.Fill("SetContent", reportedClubId));

    public void PopSelectClub(JToken dataForClubs, SelectClub_ModalContent.ClubConflictLoginType conflictLoginType, string userAccount) =>
        PopShared<Placeholder>(selectClubModal, FillMoment.OnBeforeShow, c => c.Fill("Set", dataForClubs, conflictLoginType, userAccount));

    /// <summary>
    /// The first time on the device the president introduces the assistant, whose button closes the message and
    /// opens the assistant once the close has completed; the flag is set before the introduction is seen.
    /// </summary>
    public void PopPageAssistant(PageAssistant_ModalContent.Content content)
    {
        if (!PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.PAGE_ASSISTANT_FIRST_TIME_SHOWN))
        {
            OpenPageAssistant(content);
            return;
        }
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.PAGE_ASSISTANT_FIRST_TIME_SHOWN);
        PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get("Help/Advice_explainintro"), LocalizeHelper.Get("Help/I am ready to learn"), () =>
        {
            Modal_Staff.Instance.Hide();
            Tweens.DelayedCall(PageAssistantAfterIntroDelay, () => OpenPageAssistant(content));
        });
    }

    public void OpenPageAssistant(PageAssistant_ModalContent.Content content) =>
        PopShared<PageAssistant_ModalContent>(pageAssistantModal, FillMoment.OnBeforeShow, c => c.Setup(content));

    public void PopInviteFriends() => PopShared<Placeholder>(inviteFriendsModal, FillMoment.Before, c => c.Fill("Set"));

    public void PopBonusPacksClaimed(JToken bonusPacks, bool shouldCountDown) =>
        PopShared<Placeholder>(bonusPacksClaimedModal, FillMoment.After, c => c.Fill("Show", bonusPacks, shouldCountDown));

    public void PopHelpModal() => PopShared<Helpshift_ModalContent>(helpModal, FillMoment.Before, c => c.SetContent());

    /// <summary>The reward content runs and closes itself.</summary>
    public void PopRetentionRewardModal() => PopStaff<Placeholder>(retentionModal, null);

    public void PopLoginRewardModal(string rewardType) =>
        PopShared<LoginReward_ModalContent>(loginRewardModal, FillMoment.Before, c => c.rewardType = rewardType);

    public void PopLoginRewardModalDay2To4(string rewardType, int whichDay, long timeLeft) =>
        PopShared<LoginReward2t4_ModalContent>(loginRewardModalDay2To4, FillMoment.Before, c => c.SetData(rewardType, whichDay, timeLeft));

    public void PopAchievementUnlockedModal(string type, int reachedLevel) =>
        PopShared<Placeholder>(achUnlockedModal, FillMoment.After, c => c.Fill("SetData", type, reachedLevel));

    public void PopLeagueUnlockedModal() => PopShared<Placeholder>(leagueUnlockedModal, FillMoment.After, c => c.Fill("SetData"));

    public void PopRewardModal(JToken data, bool returnToShop) => PopRewardModal(data, returnToShop, 0, RarityConfig.Rarity.COMMON);

    /// <summary>The reward flow starts when the fade-in has ended, without confetti; the template is the holder's catalogue's.</summary>
    public void PopRewardModal(JToken data, bool returnToShop, int chestAmount, RarityConfig.Rarity rarityType) =>
        PopShared<Placeholder>(ConfigManager.Instance!.modalConfig.rewardsModal, FillMoment.OnShow, c =>
        {
            c.Fill("openShopAfterClose", returnToShop);
            c.Fill("SetupRewardFlow", data, chestAmount, rarityType, -1);
        });

    public void PopRewardModal(JToken data, int chestAmount, RarityConfig.Rarity rarityType) => PopRewardModal(data, false, chestAmount, rarityType);

    public void PopColorPickerModal(Action<string, int> colorCallback, Color initColor, int palletNum, int type, Kelvo.Player p) =>
        PopShared<Placeholder>(colorPickerModal, FillMoment.After, c => c.Fill("SetData", colorCallback, initColor, palletNum, type, p));

    public void PopStadiumColorPickerModal(Action<string, int> colorCallback, Color initColor, int palletNum) =>
        PopShared<Placeholder>(colorPickerModal, FillMoment.After, c => c.Fill("SetData", colorCallback, initColor, palletNum));

    public void PopClubInfoModal(Action<JToken> callback, int type, string inputPlaceholder, string secondary) =>
        PopShared<Placeholder>(clubInfoModal, FillMoment.After, c => c.Fill("SetData", callback, type, inputPlaceholder, secondary));

    public void PopFranchiseFanModal(Action<Kelvo.Franchise> callback) =>
        PopShared<Placeholder>(franchiseFanModal, FillMoment.After, c => c.Fill("SetData", callback));

    public void PopClubCountryModal(List<string> countries, Kelvo.Club club, Action<JToken> callback, int price) =>
        PopShared<Placeholder>(clubCountryModal, FillMoment.After, c => c.Fill("SetData", countries, club, callback, price));

    public void PopClubCountryModal(List<string> countries, string current, Action<string> callback) =>
        PopShared<Placeholder>(clubCountryModal, FillMoment.After, c => c.Fill("SetDataCountryCode", countries, current, callback));

    public void PopCustomTrainingModal(Kelvo.Player player, Action<Kelvo.Player, Kelvo.Player.CustomTraining> callback) =>
        PopShared<Placeholder>(customTrainingModal, FillMoment.After, c => c.Fill("Set", player, callback));

    public void PopFilterTrainingModal(TrainingPersonal_Slide.SortingOption sort, Action<TrainingPersonal_Slide.SortingOption> callback) =>
        PopShared<Placeholder>(filterTrainingModal, FillMoment.After, c => c.Fill("Set", sort, callback), FilterTrainingScale);

    public void PopRateApp() => PopShared<RateApp_ModalContent>(rateAppModal, FillMoment.Before, null);

    /// <summary>
    /// On the message's close, on the transfer page with the first three transfer steps done and the fourth not,
    /// the tutorial goes on to the tactics page.
    /// </summary>
    private static void TransferTutorialStep()
    {
        var pages = PageManager.Instance;
        if (pages.CurrentPageState != PageState.Page_Transfer) return;
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_3)) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_2)) return;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1)) return;
        pages.ShowPage(PageState.Page_Tactics, true, 0);
    }

    /// <summary>A fresh copy of the template in the shared host, filled at the moment given; <paramref name="fill"/> none fills nothing.</summary>
    private static T PopShared<T>(Template? template, FillMoment moment, Action<T>? fill, float scale = 1f, bool show = true) where T : class
    {
        var copy = Templates.Instantiate(template!);
        var content = copy.GetComponent<T>()!;
        if (moment == FillMoment.Before) fill?.Invoke(content);
        var host = Modal.Instance;
        host.SetContentToScale(copy, new Vector3(scale));
        if (moment == FillMoment.Between) fill?.Invoke(content);
        if (fill is not null && moment == FillMoment.OnBeforeShow) host.OnBeforeShow = () => fill(content);
        if (fill is not null && moment == FillMoment.OnShow) host.OnShow = () => fill(content);
        if (show) host.Show(false);
        if (moment == FillMoment.After) fill?.Invoke(content);
        return content;
    }

    /// <summary>A fresh copy of the template in the staff host, filled as the host becomes active.</summary>
    private static void PopStaff<T>(Template? template, Action<T>? onBeforeShow) where T : class
    {
        var copy = Templates.Instantiate(template!);
        var content = copy.GetComponent<T>()!;
        var host = Modal_Staff.Instance;
        if (onBeforeShow is not null) host.OnBeforeShow = () => onBeforeShow(content);
        host.SetContent(copy);
        host.Show();
    }
}
