using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;
using static ManagerHub_Slide;

/// <summary>
/// The dialogs one hub reply can ask for, in their order: the login gift's dialog of its day and the packs it
/// brought, the welcome back and the season's evaluation. A waiting evaluation goes before the gift, and one that
/// comes with a welcome back follows its reward. The state lives on the hub, whose fields the reward dialogs read;
/// the flow sits on the hub's object, so an answer that comes after the hub has gone is not followed.
/// </summary>
public sealed class HubRewardFlow : Component
{
    /// <summary>The hub whose card and state the flow serves, set with the template.</summary>
    public ManagerHub_Slide hub = null!;

    public void PopReward(string rewardStringType)
    {
        var modal = OpenRewardDialog<LoginReward_ModalContent>(ConfigManager.Instance!.modalConfig.loginRewardModal);
        modal.rewardType = rewardStringType;
        Modal.Instance.OnHide = () => KeepClaim(modal.rewardData);
        ShowRewardDialog();
    }

    /// <summary>After day 2 the next gift counts down with the gift's picture, after day 3 with the card, after day 4 not at all.</summary>
    public void PopRewardDay2to4(string rewardStringType, int whichDay, long timeLeftRewardModal)
    {
        var modal = OpenRewardDialog<LoginReward2t4_ModalContent>(ConfigManager.Instance!.modalConfig.loginRewardModalDay2To4);
        Modal.Instance.OnHide = () =>
        {
            if (!KeepClaim(modal.savedData)) return;
            if (whichDay == 2) hub.StartRewardCounterIsGift(modal.savedTimer);
            else if (whichDay == 3) hub.StartRewardCounterIsCard(modal.savedTimer);
        };
        ShowRewardDialog();
        modal.SetData(rewardStringType, whichDay, timeLeftRewardModal);
    }

    public void PopRewardDay5to11(string rewardStringType, int whichDay, bool hasTimer, long timeLeftRewardModel)
    {
        var modal = OpenRewardDialog<LoginReward5t11_ModalContent>(ConfigManager.Instance!.modalConfig.loginRewardModalDay5to11);
        Modal.Instance.OnHide = () => KeepClaim(modal.rewardedData);
        ShowRewardDialog();
        modal.SetData(rewardStringType, whichDay, hasTimer, timeLeftRewardModel);
    }

    private static T OpenRewardDialog<T>(Template? template) where T : class
    {
        var copy = Templates.Instantiate(template!);
        Modal.Instance.SetContent(copy);
        return copy.GetComponent<T>()!;
    }

    private static void ShowRewardDialog()
    {
        Modal.Instance.Show(false);
        HideTopBarBlocker();
    }

    /// <summary>A collected gift's reply is kept and followed up a moment after the dialog has gone; false when none came.</summary>
    private bool KeepClaim(ApiReply? claimReply)
    {
        if (claimReply is null) return false;
        hub.savedRewardData = claimReply;
        CallAfter(AfterRewardDelay, InvokedRewardModal);
        return true;
    }

    /// <summary>Shows the packs the collected gift brought; packs that cannot be read are said.</summary>
    public void InvokedRewardModal()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        HideTopBarBlocker();
        if (hub.savedRewardData?.Data?["claimed"] is not { } claimed || !JsonUtilityFunctions.CheckIfJTokenExists(claimed)) return;
        if (claimed is JContainer packs) ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(packs, true);
        else ReplyFailure.ShowUnreadable(LoginGiftClaim.ClaimPath);
    }

    private static void HideTopBarBlocker()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.topAppBar.SetImageBlocker(false);
    }

    /// <summary>The top bar's counters wait for the reward dialogs.</summary>
    private static void DelayCurrencyCounts(bool delay) => PageManager.Instance.topAppBar.SetCountsDelayed(delay);

    /// <summary>The secretary welcomes a returning manager; the claim follows her message.</summary>
    public void StarterReturnRewardFlow()
    {
        ConfigManager.Instance!.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.Translate(InactiveWelcomeTerm),
            LocalizeHelper.Translate(ClaimTerm), PageState.Page_Empty, 0);
        DelayCurrencyCounts(true);
        Modal_Staff.Instance.Hidden = ClaimWelcomeBack;
    }

    /// <summary>Whatever the reply, the welcome back is not offered again this run; an answer that cannot be read is said.</summary>
    private void ClaimWelcomeBack() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = WelcomeBackGift }, API_CALL_CLAIM_GIFTS, (ApiReply reply) =>
        {
            DataManager.Instance.SetReturnReward(null);
            if (reply.HasErrorKey) return;
            if (reply.Data is not { } data) ReplyFailure.ShowUnreadable(API_CALL_CLAIM_GIFTS);
            else if (data["success"] is JValue { Type: JTokenType.Boolean } success && (bool)success)
                ConfigManager.Instance!.modalConfig.PopRewardModal(data, WelcomeBackChests, RarityOf(data["rarity"]));
            if (!hub.showSeasonEvalModal) return;
            hub.showSeasonEvalModal = false;
            Modal.Instance.OnAfterHide = () =>
            {
                Modal.Instance.OnAfterHide = null;
                ShowSeaonEvalModal(hub.seasonEvalModalData, typeOfModalToPopAfterSeason.Nothing, hub.giftForPlayer);
            };
        }, _ => DataManager.Instance.SetReturnReward(null));

    /// <summary>A rarity number that fits; anything else is common.</summary>
    private static RarityConfig.Rarity RarityOf(JToken? token) =>
        token is JValue { Value: long number } && number is >= int.MinValue and <= int.MaxValue ? (RarityConfig.Rarity)(int)number : RarityConfig.Rarity.COMMON;

    /// <summary>Claims the season's evaluation; it shows at once, after the welcome back, or before the gift.</summary>
    public void ClaimSeasonEvaluation()
    {
        hub.popSeasonEval = false;
        DelayCurrencyCounts(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), API_CALL_CLAIM_SEASON_EVALUATION, (ApiReply reply) =>
        {
            DelayCurrencyCounts(true);
            var evaluation = reply.Data?["season_evaluation"];
            if (!JsonUtilityFunctions.CheckIfJTokenExists(evaluation) || evaluation is not JObject)
            {
                DelayCurrencyCounts(false);
                if (reply.Unreadable || JsonUtilityFunctions.CheckIfJTokenExists(evaluation)) ReplyFailure.ShowUnreadable(API_CALL_CLAIM_SEASON_EVALUATION);
                return;
            }
            hub.seasonEvalModalData = evaluation;
            if (!hub.hasGiftData)
            {
                if (!DataManager.Instance.hasReturnReward) ShowSeaonEvalModal(evaluation, typeOfModalToPopAfterSeason.Nothing, null);
                return;
            }
            ShowSeaonEvalModal(evaluation, typeOfModalToPopAfterSeason.Gift, hub.giftForPlayer);
        });
    }

    /// <summary>An evaluation without its tournament status is not shown.</summary>
    public void ShowSeaonEvalModal(JToken? data, typeOfModalToPopAfterSeason modalAfterSeason, Gift? gift)
    {
        if (data is not JObject evaluation || !JsonUtilityFunctions.CheckIfJTokenExists(evaluation["tournament_status"])) return;
        hub.showSeasonEvalModal = false;
        var dialogs = ConfigManager.Instance!.modalConfig;
        switch (modalAfterSeason)
        {
            case typeOfModalToPopAfterSeason.Gift:
                var modal = OpenRewardDialog<SeasonEvaluation_Modal>(dialogs.seasonEvaluation_Modal);
                modal.Set(evaluation);
                modal.OnAfterHideThis = () =>
                {
                    Modal.Instance.OnAfterHide = null;
                    if (gift is not null) hub.SetGiftMode(gift);
                };
                Modal.Instance.Show(false);
                break;
            case typeOfModalToPopAfterSeason.Nothing:
                dialogs.PopSeasonEvaluation(evaluation);
                break;
            case typeOfModalToPopAfterSeason.ReturningPlayer:
                Modal.Instance.OnAfterHide = StarterReturnRewardFlow;
                break;
        }
    }
}
