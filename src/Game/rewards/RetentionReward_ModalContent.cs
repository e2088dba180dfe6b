/*
 * Runs the login gift announcement from entrance to exit inside the staff host. OnCreate puts the
 * parts in their hidden starting state and, only when the current slide is the manager hub, hides
 * the hub's own countdown and starts the entrance. OnStart then copies the hub's countdown text
 * each second until the button is pressed. AnimateOut stops the copying, flies the card and the
 * countdown to their places on the page, hides the host and has the hub grow its own card and time
 * back. Tweens here are targeted at this component, so destroying it kills them.
 */
using System.Numerics;
using System.Collections;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The secretary announces the next login gift with its card and the hub's countdown, copied every second;
/// leaving flies card and countdown back to where the page shows them. Off the hub it shows nothing.
/// </summary>
public sealed class RetentionReward_ModalContent : StaffMessageContent
{
    public const string AvailableInTerm = "Game/Available in";
    public const string MainTerm = "Game/Login reward";
    public const string TomorrowTerm = "Game/See you tomorrow";
    public const string AwesomeTerm = "Misc/Buttons/Awesome";
    public const long OneDay = 86400;

    /// <summary>
    /// These are local positions in two different spaces: the card's counts from the content root,
    /// while the timer's counts from the Timer node, because the label moves inside its group.
    /// Moving that node in the template shifts where the countdown lands.
    /// </summary>
    public static readonly Vector2 NextMatchCardEnd = new(611.7f, 242.1f), NextMatchTimerEnd = new(546.4f, 240.8f);
    public static readonly Vector2 HubCardEnd = new(215f, 70f), HubTimerEnd = new(469f, 17f);

    public Label buttonLabel = null!, availableInLabel = null!, timerLabel = null!;
    public MainButton mainButton = null!;
    public SceneObject cardObj = null!;
    public CanvasGroup timerCanvas = null!;
    public ManagerHub_Slide? managerHubSlide;
    public Vector2 cardEndPos, timerEndPos;

    /// <summary>
    /// Stays null when the dialog opened off the hub, since no copying starts then.
    /// </summary>
    private Routine? _copy;

    protected override void OnCreate()
    {
        ShowStaffMember(PersonnelTypes.SECRETARY);
        PageManager.Instance.topAppBar.SetImageBlocker(false);
        mainButton.ButtonClick = AnimateOut;
        Alpha(staffMember).Alpha = 0f;
        Alpha(frames).Alpha = 0f;
        staffMember.Transform.LocalPosition = staffMember.Transform.LocalPosition with { Y = StaffMemberAwayY };
        frames.Transform.LocalPosition = frames.Transform.LocalPosition with { X = FramesAwayX };
        cardObj.Transform.LocalScale = Vector3.Zero;
        availableInLabel.Text = LocalizeHelper.Get(AvailableInTerm);
        mainLabel.Text = LocalizeHelper.Get(MainTerm);
        timerLabel.Text = "";
        timerLabel.Color = ColorSwatches.TextOrange;
        timerCanvas.Alpha = 0f;
        // Off the hub the method ends with the parts still transparent or at zero scale, and
        // managerHubSlide stays null, which also keeps OnStart from copying.
        if (PageManager.Instance.CurrentSlide is not ManagerHub_Slide hub) return;
        managerHubSlide = hub;
        hub.HideRewardCountdown();
        // Both tests must hold: with 90000 seconds left the first fails, as a day has 86400, and
        // the button reads the "Awesome" term even if the countdown ends on a later day.
        var tomorrow = hub.timeLeftReward < OneDay && LoginGiftCountdown.EndsOnALaterDay(hub.timeLeftReward);
        buttonLabel.Text = LocalizeHelper.Get(tomorrow ? TomorrowTerm : AwesomeTerm);
        AnimateIn(hub);
    }

    private void AnimateIn(ManagerHub_Slide hub)
    {
        AnimationIn();
        cardObj.Transform.TweenScale(1f, 0.6f).SetDelay(0.5f).SetEase(Ease.OutElastic).SetTarget(this);
        timerCanvas.TweenAlpha(1f, 0.3f).SetDelay(0.7f).SetTarget(this);
        timerLabel.Transform.LocalScale = Vector3.Zero;
        timerLabel.Transform.TweenScale(1f, 0.7f).SetDelay(0.7f).SetEase(Ease.OutElastic).SetTarget(this);
    }

    // Routines run once the content is live in its host.
    protected override void OnStart()
    {
        if (managerHubSlide is { } hub) _copy = StartRoutine(EverySecond(() => CopyTimer(hub)));
    }

    /// <summary>The tick at once, then one a second while the dialog lives.</summary>
    private static IEnumerator EverySecond(Action tick)
    {
        while (true)
        {
            tick();
            yield return new WaitSeconds(1f);
        }
    }

    /// <summary>The hub's countdown as it reads now; a gift that comes due meanwhile waits until she is answered.</summary>
    private void CopyTimer(ManagerHub_Slide hub) => timerLabel.Text = hub.RewardTimeLeftText;

    private void StopCopying()
    {
        StopRoutine(_copy);
        _copy = null;
    }

    /// <summary>Where the card and the countdown go by the page they return to.</summary>
    public static (Vector2 Card, Vector2 Timer) EndPositions(PageState page) => page switch
    {
        PageState.Page_Next_Match => (NextMatchCardEnd, NextMatchTimerEnd),
        PageState.Page_ManagerHub => (HubCardEnd, HubTimerEnd),
        _ => (Vector2.Zero, Vector2.Zero),
    };

    public void AnimateOut()
    {
        // A second press during the exit would start every tween and the hide again.
        mainButton.IsInteractable = false;
        // Freezes the countdown text, so it doesn't change while it flies off.
        StopCopying();
        (cardEndPos, timerEndPos) = EndPositions(PageManager.Instance.CurrentPageState);
        // The callback is empty because the card's chain below closes the host, not the staff
        // member's slide.
        SlideOut(() => { });
        var card = cardObj.Transform;
        card.TweenLocalPosition(new Vector3(cardEndPos, 0f), 0.45f).SetEase(Ease.OutExpo).SetTarget(this);
        // The card shrinks for 0.45 s and then vanishes in 0.2 s, so the host hides after about
        // 0.65 s.
        card.TweenScale(0.08554433f, 0.45f).SetTarget(this).OnComplete(() => card.TweenScale(0f, 0.2f).SetTarget(this).OnComplete(() =>
        {
            Modal_Staff.Instance.Hide();
            managerHubSlide?.GrowRewardCard();
        }));
        // The countdown leaves 0.15 s later, flies for 0.25 s and spends 0.2 s on the alpha tween,
        // ending at about 0.6 s. That is just before the card's chain hides the host at 0.65 s;
        // lengthening this chain could let the hide come first.
        Tweens.DelayedCall(0.15f, () =>
        {
            var timer = timerLabel.Transform;
            timer.TweenScale(0.279222f, 0.25f).SetTarget(this).OnComplete(() => timer.TweenScale(0f, 0.1f).SetTarget(this));
            timer.TweenLocalPosition(new Vector3(timerEndPos, 0f), 0.25f).SetEase(Ease.OutExpo).SetTarget(this).OnComplete(() =>
                timerCanvas.TweenAlpha(1f, 0.2f).SetTarget(this).OnComplete(() =>
                {
                    timerLabel.Owner.SetActive(false);
                    managerHubSlide?.GrowRewardTimeLeft();
                }));
        }).SetTarget(this);
    }

    private static CanvasGroup Alpha(SceneObject part) => part.GetComponent<CanvasGroup>()!;

    protected override void OnDestroy() => Tweens.Kill(this);
}
