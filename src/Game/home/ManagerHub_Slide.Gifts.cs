using System.Globalization;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The login gift's card and its countdown, which open the gift's dialog when it is due; the dialogs themselves,
/// the welcome back and the season's evaluation, and their order, are <see cref="HubRewardFlow"/>'s.
/// </summary>
public sealed partial class ManagerHub_Slide
{
    public const string API_CALL_CLAIM_GIFTS = "club/claim-gifts";
    public const string API_CALL_CLAIM_SEASON_EVALUATION = "club/claim-season-evaluation";
    public const string WelcomeBackGift = "welcome_back";
    public const string InactiveWelcomeTerm = "Staff/Staff_modals/inactivewelcome";
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string DaysTerm = "Misc/Time/days";
    public const int WelcomeBackChests = 3;
    public const float AfterRewardDelay = 0.2f;

    /// <summary>Days in the seven-day phase of "DAY_11".</summary>
    public const int SevenDayPhase = 7;

    public SceneObject rewardCardObj = null!;

    public Image rewardCardImage = null!;

    public SceneObject rewardGiftObj = null!;

    public Label timeLeftRewardLabel = null!;

    /// <summary>The gift's countdown when the gift mode started it; not counted down.</summary>
    public long timeLeftReward;

    public long hoursTimerReward, minutesTimerReward, secondsTimerReward;

    public string? stringHoursReward, stringMinutesReward, stringSecondsReward;

    /// <summary>The claim reply a login-reward dialog handed back.</summary>
    public ApiReply? savedRewardData;

    public bool show5to11;

    public JToken? seasonEvalModalData;

    private Engine.Timing.Routine? _rewardTimer;

    /// <summary>The reward dialogs' sequencing, beside the slide on its object.</summary>
    internal HubRewardFlow rewards = null!;

    /// <summary>Shows the gift's card in the place of the strip and the manager panel, and opens the dialog its day asks for.</summary>
    public void SetGiftMode(Gift giftToUse)
    {
        giftForPlayer = giftToUse;
        rewardCardHolder.SetActive(true);
        achObj.SetActive(false);
        managerInfoObj.SetActive(false);
        var type = giftToUse.type ?? "";
        if (giftToUse.hasCountdown && giftToUse.timeLeft > 0)
        {
            timeLeftReward = giftToUse.timeLeft;
            StartRewardCounter();
            timeLeftRewardLabel.Owner.SetActive(true);
            ShowCardOrGift(card: type is "DAY_1" or "DAY_4" or "DAY_11");
        }
        var due = giftToUse.hasCountdown && giftToUse.timeLeft <= 0;
        switch (type)
        {
            case "DAY_1":
                SetCardTier(1);
                if (giftToUse.hasCountdown && !TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_REWARD_CHECK)) AnnounceFirstGift(due);
                else if (giftToUse.hasCountdown && due) PopReward(type);
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_REWARD_CHECK);
                break;
            case "DAY_2" or "DAY_3" or "DAY_4":
                SetCardTier(2);
                if (!due && TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_REWARD_DAY2_CHECK)) break;
                PopRewardDay2to4(type, type[^1] - '0', giftToUse.timeLeft);
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_REWARD_DAY2_CHECK);
                break;
            case "DAY_11":
                SetCardTier(3);
                SevenDayPhaseGift(giftToUse, due);
                break;
        }
    }

    /// <summary>
    /// The secretary announces the first gift on the hub's first visit, also when a short game day has made it due
    /// already: its dialog then waits behind her message, as a countdown that ends under a dialog does.
    /// </summary>
    private void AnnounceFirstGift(bool due)
    {
        if (due)
        {
            ShowCardOrGift(card: true);
            timeLeftRewardLabel.Text = LoginGiftCountdown.Text(0, 0, 0);
            timeLeftRewardLabel.Owner.SetActive(true);
        }
        ConfigManager.Instance!.modalConfig.PopRetentionRewardModal();
        if (due) StartRewardCounter();
    }

    private void SevenDayPhaseGift(Gift gift, bool due)
    {
        if (gift.hasDays && !gift.hasCountdown)
        {
            rewardCardObj.SetActive(true);
            rewardTimerObj.SetActive(true);
            timeLeftRewardLabel.Owner.SetActive(true);
            timeLeftRewardLabel.Color = ColorSwatches.TextOrange;
            timeLeftRewardLabel.Text = (SevenDayPhase - gift.day).ToString(CultureInfo.InvariantCulture) + " " + LocalizeHelper.Translate(DaysTerm);
        }
        show5to11 = false;
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMATCH_REWARD_DAY5_CHECK))
        {
            show5to11 = true;
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.NEXTMATCH_REWARD_DAY5_CHECK);
        }
        if (gift.hasDays && gift.day is >= 1 and <= SevenDayPhase)
        {
            var dayFlag = (TutorialEvent)((int)TutorialEvent.NEXTMATCH_REWARD_DAY5_CHECK + gift.day);
            if (!TutorialProgress.IsEventCompleted(dayFlag))
            {
                show5to11 = true;
                TutorialProgress.MarkEventAsCompleted(dayFlag);
            }
        }
        if (due || show5to11) PopRewardDay5to11(gift.type ?? "", gift.day, gift.hasCountdown, gift.timeLeft);
    }

    /// <summary>The card picture of a gift tier; a tier the assets lack leaves the picture empty.</summary>
    private void SetCardTier(int tier)
    {
        var tiers = ConfigManager.Instance!.playerCardConfig.unknownRarityCardTier;
        rewardCardImage.Sprite = tier < tiers.Length ? tiers[tier] : null;
    }

    private void ShowCardOrGift(bool card)
    {
        rewardCardObj.SetActive(card);
        rewardGiftObj.SetActive(!card);
    }

    public void StartRewardCounter()
    {
        rewardTimerObj.SetActive(true);
        timeLeftRewardLabel.Color = ColorSwatches.TextOrange;
        StopRoutine(_rewardTimer);
        _rewardTimer = StartRoutine(EverySecond(RewardTimer));
    }

    public void StartRewardCounterIsGift(long timeLeftForReward) => StartRewardCounterShowing(timeLeftForReward, card: false);

    public void StartRewardCounterIsCard(long timeLeftForReward) => StartRewardCounterShowing(timeLeftForReward, card: true);

    private void StartRewardCounterShowing(long timeLeftForReward, bool card)
    {
        if (giftForPlayer is null) return;
        giftForPlayer.timeLeft = timeLeftForReward;
        ShowCardOrGift(card);
        timeLeftRewardLabel.Owner.SetActive(true);
        StartRewardCounter();
    }

    /// <summary>One second off the gift; past zero, once no dialog is up, its day's dialog opens (or the evaluation first).</summary>
    public void RewardTimer()
    {
        if (giftForPlayer is not { } gift) return;
        gift.timeLeft--;
        var t = gift.timeLeft;
        if (t >= 0)
        {
            hoursTimerReward = t / 3600;
            minutesTimerReward = t % 3600 / 60;
            secondsTimerReward = t % 60;
            stringHoursReward = t > 3599 ? hoursTimerReward.ToString(CultureInfo.InvariantCulture) + ":" : "";
            stringMinutesReward = (t > 3599 && minutesTimerReward < 10 ? "0" : "") + minutesTimerReward.ToString(CultureInfo.InvariantCulture) + ":";
            stringSecondsReward = secondsTimerReward.ToString("00", CultureInfo.InvariantCulture);
            timeLeftRewardLabel.Text = stringHoursReward + stringMinutesReward + stringSecondsReward;
            return;
        }
        if (Modal.Instance.IsVisible || Modal_Staff.Instance.IsVisible) return;
        StopRoutine(_rewardTimer);
        if (showSeasonEvalModal) ShowSeaonEvalModal(seasonEvalModalData, typeOfModalToPopAfterSeason.Gift, "", gift);
        else SetGiftMode(gift);
        rewardTimerObj.SetActive(false);
    }

    /// <summary>Seconds left on the gift's running countdown; 0 without a gift.</summary>
    public long RewardSecondsLeft => giftForPlayer?.timeLeft ?? 0;

    /// <summary>The countdown as its label shows it.</summary>
    public string RewardTimeLeftText => timeLeftRewardLabel.Text;

    /// <summary>Hides the gift's card and countdown while a dialog shows them in its own place.</summary>
    public void HideRewardCountdown()
    {
        timeLeftRewardLabel.Owner.SetActive(false);
        rewardCardObj.SetActive(false);
    }

    /// <summary>The gift's card grows back into its place once a dialog has flown it there.</summary>
    public void GrowRewardCard() => GrowBack(rewardCardObj);

    /// <summary>The campaign's dialog shows its own countdown while it is up, and gives the hub's back on leaving.</summary>
    public void SetRewardTimerShown(bool shown) => rewardTimerObj.SetActive(shown);

    /// <summary>Hides the gift's picture while a day's dialog shows it on its card.</summary>
    public void HideRewardGift() => rewardGiftObj.SetActive(false);

    /// <summary>The gift's picture grows back into its place once a dialog has flown it there.</summary>
    public void GrowRewardGift() => GrowBack(rewardGiftObj);

    /// <summary>The countdown grows back into its place once a dialog has flown it there.</summary>
    public void GrowRewardTimeLeft() => GrowBack(timeLeftRewardLabel.Owner);

    private static void GrowBack(SceneObject part)
    {
        part.SetActive(true);
        part.Transform.LocalScale = System.Numerics.Vector3.Zero;
        part.Transform.TweenScale(1f, 0.5f).SetEase(Engine.Tweening.Ease.OutElastic).SetTarget(part.Transform);
    }

    public void PopReward(string rewardStringType) => rewards.PopReward(rewardStringType);

    public void PopRewardDay2to4(string rewardStringType, int whichDay, long timeLeftRewardModal) =>
        rewards.PopRewardDay2to4(rewardStringType, whichDay, timeLeftRewardModal);

    public void PopRewardDay5to11(string rewardStringType, int whichDay, bool hasTimer, long timeLeftRewardModel) =>
        rewards.PopRewardDay5to11(rewardStringType, whichDay, hasTimer, timeLeftRewardModel);

    /// <summary>Shows the packs the collected gift brought; packs that cannot be read are said.</summary>
    public void InvokedRewardModal() => rewards.InvokedRewardModal();

    /// <summary>The secretary welcomes a returning manager; the claim follows her message.</summary>
    public void StarterReturnRewardFlow() => rewards.StarterReturnRewardFlow();

    public void ShowSeaonEvalModal(JToken? data, typeOfModalToPopAfterSeason modalAfterSeason, string stringToUse, Gift? gift) =>
        rewards.ShowSeaonEvalModal(data, modalAfterSeason, gift);
}
