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
/// The Pops of a feature's own dialogs are that feature's extensions of the catalogue (<c>RewardDialogs</c> and
/// the like), so the catalogue names no feature.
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

    public void PopStaffModalNoButton(PersonnelTypes personnelType, string mainText, bool deletedOldClub)
    {
        Modal_Staff.Instance.OnHide = () => { };
        PopStaff<StaffModalNoButton_ModalContent>(staffModalNoButton, c => c.Set(personnelType, mainText, deletedOldClub));
    }



    public void PopComingSoon() => PopShared<ComingSoon_ModalContent>(comingSoonModal, FillMoment.Before, null);

    public DataError_MoadalContent PopErrorMessage(string error, bool addRedirect) =>
        PopShared<DataError_MoadalContent>(errorMsgModal, FillMoment.Before, c => c.SetErrorMessge(error, addRedirect));

    /// <summary>As <see cref="PopErrorMessage"/> from the holder's catalogue; before start-up has made the holder it is only logged.</summary>
    public static void PopErrorMessageOrLog(string error, bool addRedirect)
    {
        if (ConfigManager.Instance?.modalConfig is { } dialogs) dialogs.PopErrorMessage(error, addRedirect);
        else Engine.Log.Warning($"Error message{(addRedirect ? " (to the next match)" : "")}: {error}");
    }

    public void PopLostConnection() => PopShared<LostConnectionError_ModalContent>(lostConnectionModel, FillMoment.Before, null);

    public void HideErrorMessage() => Modal.Instance.Hide(false);


    /// <summary>A fresh copy of the template in the shared host, filled at the moment given; <paramref name="fill"/> none fills nothing.</summary>
    public static T PopShared<T>(Template? template, FillMoment moment, Action<T>? fill, float scale = 1f, bool show = true) where T : class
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
    public static void PopStaff<T>(Template? template, Action<T>? onBeforeShow) where T : class
    {
        var copy = Templates.Instantiate(template!);
        var content = copy.GetComponent<T>()!;
        var host = Modal_Staff.Instance;
        if (onBeforeShow is not null) host.OnBeforeShow = () => onBeforeShow(content);
        host.SetContent(copy);
        host.Show();
    }
}
