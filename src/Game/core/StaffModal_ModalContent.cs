using Kelvo;
using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// A staff member's message with one answer button, in the staff host: it slides in, and either button slides
/// it out, hides the host and opens the page the message leads to. A copy that asks for it claims the transfer
/// tutorial's gift while it shows, and the cash flies to the top bar as it closes.
/// </summary>
public sealed class StaffModal_ModalContent : StaffMessageContent
{
    public const string ClaimGiftPath = "tutorial/claim-gift2";
    public const string TransferGift = "TRANSFER_2";

    /// <summary>The tutorial step whose answer is reported to analytics.</summary>
    public const string ReportedTutorialStep = "2.1.10";

    public const int CashBurstIcons = 20;
    public const float CashBurstFlightSeconds = 0.3f;

    /// <summary>Where message and button go when no staff member speaks.</summary>
    public static readonly Vector2 NoStaffMessagePosition = new(0f, 46.9f);
    public static readonly Vector2 NoStaffButtonPosition = new(0f, -104.8f);

    public Label buttonLabel = null!;

    public MainButton mainButton = null!;

    public MainButton closeButton = null!;

    /// <summary>The page shown once the message has gone; <see cref="PageState.Page_Empty"/> for none.</summary>
    public PageState gottenPageStateLink;

    public int slideNumberForStat;

    /// <summary>Set when the gift was paid, so closing plays the cash burst.</summary>
    public bool showMoneyExplosion;

    /// <summary>Set on the copy by an opener that wants the transfer tutorial's gift claimed.</summary>
    public bool showCallGiftApi;

    private bool _leaving;

    public void Set(PersonnelTypes personnelType, string mainText, string buttonText, PageState pageStateLink, int slideNumber, string tutStep)
    {
        if (showCallGiftApi && GiftIsDue()) ClaimGift();
        gottenPageStateLink = pageStateLink;
        slideNumberForStat = slideNumber;
        mainButton.ButtonClick = tutStep == ReportedTutorialStep ? ReportAndLeave : AnimationOut;
        closeButton.ButtonClick = AnimationOut;
        mainLabel.Text = mainText;
        buttonLabel.Text = buttonText;
        if (personnelType != PersonnelTypes.NONE) ShowStaffMember(personnelType);
        else ShowNoStaffMember();
        AnimationIn();
    }

    /// <summary>A paid gift lets the burst play on closing; anything else lets the cash counter catch up at once.</summary>
    public void StaffGiftSuccess(ApiReply? reply)
    {
        var paid = reply is { HasErrorKey: false } && reply.DataValue?["success"] is JValue { Type: JTokenType.Boolean, Value: true };
        // Once the message is leaving the burst can no longer play, so the counter must not wait for it.
        if (paid && !_leaving) showMoneyExplosion = true;
        else ReleaseCashCounter();
    }

    public void AnimationOut()
    {
        if (_leaving) return;
        _leaving = true;
        if (showMoneyExplosion) PlayCashBurst();
        SlideOut(DisableStaffModal);
    }

    public void DisableStaffModal()
    {
        Modal_Staff.Instance.Hide();
        if (gottenPageStateLink != PageState.Page_Empty) PageManager.Instance.ShowPage(gottenPageStateLink, true, slideNumberForStat);
        if (TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_1) && !TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_RESPAWN1))
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_RESPAWN1);
        else if (TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_2) && !TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_RESPAWN2))
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_RESPAWN2);
        gottenPageStateLink = PageState.Page_Empty;
    }

    private static bool GiftIsDue() =>
        TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT)
        && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)
        && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);

    private void ClaimGift()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE);
        PageManager.Instance.topAppBar.SetCurrencyCountDelayed(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["gift_type"] = TransferGift }, ClaimGiftPath, StaffGiftSuccess,
            _ => ReleaseCashCounter());
    }

    private static void ReleaseCashCounter() => PageManager.Instance.topAppBar.SetCurrencyCountDelayed(false);

    private void ReportAndLeave()
    {
        var userId = DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture);
        DeltaDNAEventHelper.SendTutorialEvent(userId, 2, 1, 10, 2);
        AnimationOut();
    }

    private void ShowNoStaffMember()
    {
        mainLabel.Transform.LocalPosition = new Vector3(NoStaffMessagePosition, 0f);
        mainButton.Transform.LocalPosition = new Vector3(NoStaffButtonPosition, 0f);
        character.GetComponent<Image>()!.Enabled = false;
        staffTitleBackground.Owner.SetActive(false);
        staffTitleLabel.Text = "";
    }

    /// <summary>The paid cash flies from the message to the top bar's counter, which counts it in when it lands.</summary>
    private void PlayCashBurst()
    {
        showMoneyExplosion = false;
        var bar = PageManager.Instance.topAppBar;
        bar.SetCurrencyCountDelayed(false);
        ConfigManager.Instance!.soundConfig.cashInjectionBought.Play();
        ParticleSpawner.StaticSpawner(mainLabel.Transform, bar.CashTarget, ParticleSpawner.ParticleType.Cash, CashBurstIcons,
            CashBurstFlightSeconds, ParticleSpawner.EffectType.Nothing, false);
        Tweens.DelayedCall(CashBurstFlightSeconds, bar.UpdateCurrencies);
    }
}
