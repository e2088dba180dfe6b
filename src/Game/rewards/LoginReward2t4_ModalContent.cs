using Kelvo;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Newtonsoft.Json.Linq;

/// <summary>
/// The gifts of days 2 to 4 on three cards: the day's card counts down or waits to be claimed, earlier days show
/// claimed and later ones how far off they are. A claim keeps the paid reply for the hub; closing unclaimed flies
/// the day's gift and countdown back to where the hub shows them.
/// </summary>
public sealed class LoginReward2t4_ModalContent : Component
{
    public LoginReward2t4_Gift day2 = null!, day3 = null!, day4 = null!;
    public MainButton closeButton = null!;
    public Button closeCollider = null!;
    public CanvasGroup backgroundFrame = null!;

    public LoginReward2t4_Gift? giftOfTheDay;

    /// <summary>The claim reply, once the gift was paid.</summary>
    public ApiReply? savedData;

    /// <summary>Whole seconds left on the running card, for the hub's own countdown.</summary>
    public long savedTimer;

    public int whichDaySaved;
    public long whichTimeSaved;
    public ManagerHub_Slide? managerHubSlide;
    public bool canClose = true;
    public Vector2 rewardEndPos, timerEndPos;

    private readonly LoginGiftClaim _claim = new();

    /// <summary>Set once a claim was paid or closing began: the hub's countdown starts from what the cards showed then.</summary>
    public bool IsLeaving { get; private set; }

    protected override void OnCreate()
    {
        closeButton.ButtonClick = Close;
        closeCollider.OnClick.AddListener(Close);
    }

    public LoginReward2t4_Gift Card(int day) => day switch { 2 => day2, 3 => day3, _ => day4 };

    /// <summary>With less than a second left the gift is due: it cannot be closed unclaimed.</summary>
    public void SetData(string giftType, int whichDay, long timeLeft)
    {
        (whichDaySaved, whichTimeSaved) = (whichDay, timeLeft);
        if (timeLeft < 1)
        {
            closeButton.Owner.SetActive(false);
            canClose = false;
        }
        SetThisGift(Card(whichDay), whichDay, timeLeft, giftType);
        if (PageManager.Instance.CurrentSlide is not ManagerHub_Slide hub) return;
        managerHubSlide = hub;
        hub.HideRewardCountdown();
        hub.HideRewardGift();
    }

    public void SetThisGift(LoginReward2t4_Gift dayObj, int day, long timeLeft, string giftType)
    {
        giftOfTheDay = dayObj;
        dayObj.SetUp(giftType, day, this, timeLeft);
        // Each later gift comes a game day after the one before: a day sooner while today's is already due.
        var wait = timeLeft < 1 ? 0 : 1;
        switch (day)
        {
            case 2:
                day3.SetInDays(1 + wait);
                day4.SetInDays(2 + wait);
                break;
            case 3:
                day2.SetClaimed();
                day4.SetInDays(1 + wait);
                break;
            default:
                day2.SetClaimed();
                day3.SetClaimed();
                break;
        }
    }

    /// <summary>The top bar holds its count while the gift is on its way and counts again if it is refused.</summary>
    public void Claim(LoginReward2t4_Gift card)
    {
        SetTopBarHeld(true);
        _claim.Post(card.giftType, reply =>
        {
            savedData = reply;
            card.SetClaimed();
            // The next card waits as long as the reply says, a game day that may be shorter than a day.
            var next = LoginGiftClaim.Countdown(reply) is > 0 and var told ? told : (long)LoginGiftCountdown.ShownFrom;
            switch (card.whichDay)
            {
                case 4:
                    SoundManager.Instance.soundConfig.clubStaffBoosterAdded.Play();
                    SetTopBarHeld(false);
                    break;
                case 3:
                    SetThisGift(day4, 4, next, "DAY_4");
                    break;
                case 2:
                    SetThisGift(day3, 3, next, "DAY_3");
                    break;
            }
            IsLeaving = true;
            LoginGiftClaim.SendTutorialStep(3, card.whichDay == 2 ? 30 : 40);
            Modal.Instance.Hide(false);
            if (card.giftType == "DAY_2") LoginGiftClaim.ScheduleNext(reply, LocalNotificationHelper.NotificationType.DAY_3_GIFT_READY);
            else if (card.giftType == "DAY_3") LoginGiftClaim.ScheduleNext(reply, LocalNotificationHelper.NotificationType.DAY_4_GIFT_READY);
        }, () => SetTopBarHeld(false));
    }

    /// <summary>Closing unclaimed flies the day's gift and countdown to the hub's card and countdown, and the hub grows them back.</summary>
    public void Close()
    {
        if (!canClose || IsLeaving) return;
        IsLeaving = true;
        closeButton.Owner.SetActive(false);
        (rewardEndPos, timerEndPos) = PageManager.Instance.CurrentPageState == PageState.Page_ManagerHub
            ? (RetentionReward_ModalContent.HubCardEnd, RetentionReward_ModalContent.HubTimerEnd)
            : (Vector2.Zero, Vector2.Zero);
        SoundManager.Instance.soundConfig.generalClose.Play();
        backgroundFrame.TweenAlpha(0f, 0.2f).SetEase(Ease.OutCubic).SetTarget(this);
        var card = Card(whichDaySaved);
        var gift = card.giftImg.Transform;
        var timer = card.timerText.Transform;
        gift.Owner.SetParent(Owner, true);
        timer.Owner.SetParent(Owner, true);
        foreach (var each in new[] { day2, day3, day4 })
            each.Owner.GetComponent<CanvasGroup>()!.TweenAlpha(0f, 0.2f).SetDelay(0.1f).SetEase(Ease.OutCubic).SetTarget(this);

        gift.TweenLocalPosition(new Vector3(rewardEndPos, 0f), 0.45f).SetEase(Ease.OutExpo).SetTarget(this);
        gift.TweenScale(0.08554433f, 0.45f).SetTarget(this).OnComplete(() => gift.TweenScale(0f, 0.2f).SetTarget(this).OnComplete(() =>
        {
            Modal.Instance.Hide(false);
            if (whichDaySaved == 4) managerHubSlide?.GrowRewardCard();
            else managerHubSlide?.GrowRewardGift();
        }));
        Tweens.DelayedCall(0.15f, () =>
        {
            timer.TweenScale(0.279222f, 0.25f).SetTarget(this).OnComplete(() => timer.TweenScale(0f, 0.1f).SetTarget(this));
            timer.TweenLocalPosition(new Vector3(timerEndPos, 0f), 0.25f).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() =>
                Tweens.DelayedCall(0.2f, () =>
                {
                    timer.Owner.SetActive(false);
                    managerHubSlide?.GrowRewardTimeLeft();
                }).SetTarget(this));
        }).SetTarget(this);
    }

    private static void SetTopBarHeld(bool held)
    {
        if (PageManager.IsInstantiated) PageManager.Instance.topAppBar.HoldCashCount(held);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
