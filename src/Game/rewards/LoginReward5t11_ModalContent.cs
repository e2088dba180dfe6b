/*
 * Runs the seven-day campaign dialog from the moment the hub hands in its data until it hides.
 * SetData stores the day and timer state, then DrawDays sets the padlocks and picks one of three
 * states for the last cell: counting down, ready to claim, or no timer at all. While a countdown
 * runs, OnUpdate and OnPause advance it and switch to the ready state when it ends. Claim posts
 * the gift and leaves through Close, which hides at once after a claim and otherwise plays the
 * flight to the hub.
 */
using Kelvo;
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>
/// The seven-day campaign: a padlock per day, those of past days open and today's opening as the dialog shows,
/// and the last day's card, claimable once its countdown has run out. Closing unclaimed flies the card to the hub.
/// </summary>
public sealed class LoginReward5t11_ModalContent : Component
{
    /// <summary>
    /// The template sizes its arrays from this: seven cells and labels, but only six padlock pairs,
    /// since the last cell has none. Its frame width and pip offsets are written for seven days and
    /// would not follow a change here.
    /// </summary>
    public const int LastDay = 7;
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string TitleTerm = "Game/Campaigns/Log in X days";
    public const string DayTerm = "Misc/Day X";

    public static readonly Vector3 ReadyCardAt = new(-43f, -1f, 0f), ReadyGlowAt = new(-43f, 0f, 0f);
    /// <summary>
    /// Measured in the dialog's own space, which is why Close hangs the card on the dialog before
    /// moving it.
    /// </summary>
    public static readonly Vector2 HubCardEnd = new(-200f, 40f);

    public MainButton claimButton = null!, closeButton = null!;
    public Button closeCollider = null!;
    public SceneObject[] padlockClosed = [], padlockOpen = [], dayObjs = [];
    public Label titleText = null!, timerText = null!;
    public Label[] dayLabels = [];
    public SceneObject cardObj = null!, glowObj = null!, timerObject = null!, daysTimer = null!, frame = null!, day7Darkness = null!, day7Timer = null!;

    public string giftType = "";

    /// <summary>The campaign's day, from 1.</summary>
    public int currentDay;

    public bool hasATimer;

    public readonly LoginGiftCountdown countdown = new();

    /// <summary>The claim reply, once the gift was paid.</summary>
    public ApiReply? rewardedData;

    /// <summary>
    /// Also set when a claim is refused, so that Close then hides without the flight. To learn
    /// whether the gift was paid, look at rewardedData, which a refusal leaves untouched.
    /// </summary>
    public bool giftClaimed;
    public bool canClose = true;
    public ManagerHub_Slide? managerHubSlide;
    public Vector2 cardEndPos;

    private readonly LoginGiftClaim _claim = new();
    private bool _closing;

    /// <summary>
    /// Needs the template's wiring to be complete, as the buttons are used without null checks. The
    /// claim button is built with an empty caption and gets its text here.
    /// </summary>
    protected override void OnCreate()
    {
        closeButton.ButtonClick = Close;
        closeCollider.OnClick.AddListener(Close);
        claimButton.SetLabel(LocalizeHelper.Get(ClaimTerm));
        claimButton.ButtonClick = Claim;
    }

    /// <summary>With a timer that has run out the gift is due: it cannot be closed unclaimed.</summary>
    public void SetData(string giftTypeReward, int currentDayOfReward, bool hasTimer, long timeLeft)
    {
        (giftType, currentDay, hasATimer) = (giftTypeReward, currentDayOfReward, hasTimer);
        var title = LocalizeHelper.Get(TitleTerm);
        // An empty translation leaves the label as it was instead of blanking it.
        if (title.Length > 0) titleText.Text = title.Replace("[days]", LastDay.ToString(CultureInfo.InvariantCulture));
        // Reads currentDay and hasATimer, so both must be stored before this call.
        DrawDays(timeLeft);
        if (hasTimer && timeLeft <= 0)
        {
            canClose = false;
            closeButton.Owner.SetActive(false);
        }
        if (PageManager.Instance.CurrentSlide is ManagerHub_Slide hub)
        {
            managerHubSlide = hub;
            hub.SetRewardTimerShown(false);
        }
        for (var i = 0; i < dayLabels.Length; i++)
            dayLabels[i].Text = LocalizeHelper.Get(DayTerm).Replace("[day]", (i + 1).ToString(CultureInfo.InvariantCulture));
    }

    private void DrawDays(long timeLeft)
    {
        // On day 3, padlocks 0 and 1 are swapped for open ones at once, index 2 plays the opening,
        // and 3 to 5 stay as built. On day 7 all six are simply open, because index 6 has no
        // padlock and the loop ends at the array's length.
        for (var i = 0; i < currentDay && i < padlockClosed.Length; i++)
        {
            if (i == currentDay - 1)
            {
                OpenPadlock(i);
                continue;
            }
            padlockClosed[i].SetActive(false);
            padlockOpen[i].SetActive(true);
        }
        // Time left starts the countdown; a timer with none left goes straight to the claim;
        // without a timer the week's pips show and no claim button appears.
        if (hasATimer && timeLeft > 0)
        {
            timerObject.SetActive(true);
            daysTimer.SetActive(false);
            timerText.Color = ColorSwatches.TextOrange;
            countdown.Start(timeLeft, timerText);
        }
        else if (hasATimer)
        {
            CardReady();
            timerText.Text = "";
        }
        else
        {
            timerObject.SetActive(false);
            daysTimer.SetActive(true);
        }
        var glow = glowObj.Transform;
        glow.TweenScale(1.06f, 2f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        // Two whole turns in 30 seconds at linear speed end at the starting angle, so the endless
        // loop shows no jump.
        glow.TweenRotateAround(Vector3.UnitZ, -720f, 30f).SetEase(Ease.Linear).SetLoops(-1).SetTarget(this);
    }

    /// <summary>Today's padlock shakes, drops away and the open one pops up in its place.</summary>
    private void OpenPadlock(int index)
    {
        var closed = padlockClosed[index];
        var open = padlockOpen[index];
        closed.SetActive(true);
        open.SetActive(true);
        open.Transform.LocalScale = Vector3.Zero;
        // After 0.4 seconds come eight swings of 0.05 seconds; an even number of yoyo loops brings
        // the padlock back upright before it shrinks. The open one was scaled to zero above and
        // grows only once the closed one is gone.
        closed.Transform.TweenLocalRotation(new Vector3(0f, 0f, 3f), 0.05f).SetDelay(0.4f).SetLoops(8, LoopType.Yoyo).SetTarget(this).OnComplete(() =>
            closed.Transform.TweenScale(0f, 0.15f).SetTarget(this).OnComplete(() =>
            {
                SoundManager.Instance.soundConfig.clubStaffBoosterAdded.Play();
                closed.SetActive(false);
                open.Transform.TweenScale(1f, 0.2f).SetEase(Ease.OutElastic).SetTarget(this);
            }));
    }

    /// <summary>
    /// Reached from DrawDays when no time is left, and from OnUpdate or OnPause when the countdown
    /// ends. In the first case Stop is called on a countdown that was never started.
    /// </summary>
    private void CardReady()
    {
        cardObj.Transform.LocalPosition = ReadyCardAt;
        glowObj.Transform.LocalPosition = ReadyGlowAt;
        timerObject.SetActive(false);
        daysTimer.SetActive(false);
        countdown.Stop();
        claimButton.Owner.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (countdown.Tick(Engine.Timing.Time.DeltaTime, timerText)) CardReady();
    }

    protected override void OnPause(bool paused)
    {
        if (countdown.Pause(paused, timerText)) CardReady();
    }

    /// <summary>Whatever the answer the dialog goes; a paid reply is kept for the hub, a refusal gives way to its message.</summary>
    public void Claim() => _claim.Post(giftType, reply =>
    {
        SoundManager.Instance.soundConfig.clubStaffBoosterAdded.Play();
        rewardedData = reply;
        if (currentDay == LastDay) LoginGiftClaim.SendTutorialStep(1, 60);
        giftClaimed = true;
        Close();
    }, () => giftClaimed = true);

    /// <summary>After a claim the dialog hides at once; unclaimed, the card flies to the hub's card and the hub's countdown comes back.</summary>
    public void Close()
    {
        // Checked before canClose, because a gift that was due when the dialog opened has canClose
        // false and its claim still has to get out through here.
        if (giftClaimed)
        {
            Modal.Instance.Hide(false);
            return;
        }
        // The background closer can be pressed again during the flight; _closing keeps a second
        // press from starting it twice.
        if (!canClose || _closing) return;
        _closing = true;
        var onHub = PageManager.Instance.CurrentPageState == PageState.Page_ManagerHub;
        cardEndPos = onHub ? HubCardEnd : Vector2.Zero;
        Tweens.DelayedCall(0.15f, () => timerObject.SetActive(false)).SetTarget(this);
        if (!onHub)
        {
            // Off the hub there is nowhere to fly to: the dialog just goes.
            Modal.Instance.Hide(false);
            return;
        }
        foreach (var part in new[] { frame, closeButton.Owner, titleText.Owner, day7Darkness, day7Timer }) part.SetActive(false);
        // The last cell stays active, since the glow inside it is still shrinking.
        for (var i = 0; i < dayObjs.Length - 1; i++) dayObjs[i].SetActive(false);
        var glow = glowObj.Transform;
        glow.TweenScale(0f, 0.15f).SetTarget(this).OnComplete(() => glowObj.SetActive(false));
        var card = cardObj.Transform;
        card.Owner.SetParent(Owner, true);
        card.TweenLocalRotation(Vector3.Zero, 0.3f).SetEase(Ease.InOutBack).SetTarget(this).OnComplete(() =>
        {
            // Counted from the end of the 0.3 second turn, the move runs from 0.2 to 0.65 seconds
            // and the shrinking ends at 0.2 + 0.15 + 0.4 = 0.75, so the card arrives before it
            // vanishes. Only then does the hub get its timer and card back.
            card.TweenLocalPosition(new Vector3(cardEndPos, 0f), 0.45f).SetDelay(0.2f).SetEase(Ease.OutExpo).SetTarget(this);
            card.TweenScale(0.75f, 0.15f).SetDelay(0.2f).SetTarget(this).OnComplete(() =>
                card.TweenScale(0f, 0.4f).SetEase(Ease.InExpo).SetTarget(this).OnComplete(() =>
                {
                    managerHubSlide?.SetRewardTimerShown(true);
                    managerHubSlide?.GrowRewardCard();
                    Modal.Instance.Hide(false);
                }));
        });
    }

    /// <summary>
    /// The glow's tweens loop without end and the delayed call captures this dialog, so everything
    /// targeted at it has to stop with it.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
