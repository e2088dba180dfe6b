/*
 * Takes one gift card through waiting, ready and claimed. SetUp picks waiting or ready from the
 * time left, OnUpdate and OnPause move a waiting card to ready when the countdown runs out, and
 * SetClaimed closes it. While the countdown runs, each frame also copies the seconds left to the
 * parent dialog. The pulse's tweens carry this component as target, so StopPulse can end them
 * before a new pulse, on claiming, and on disable or destroy.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// One day's card on the day-2-to-4 dialog: it counts down to its gift, then offers the gift with a pulse and a
/// claim, and once claimed shows only its mark.
/// </summary>
public sealed class LoginReward2t4_Gift : Component
{
    public const string TomorrowTerm = "Game/Tomorrow";
    public const string AvailableInTerm = "Game/Available in";
    public const string InDaysTerm = "Game/in x days";
    public const string ClaimTerm = "Game/Claim";

    public SceneObject giftImg = null!, giftEffect = null!, claimed = null!, timerObject = null!;
    public Label titleText = null!, timerText = null!;
    public MainButton claimButton = null!;

    public string giftType = "";
    public int whichDay;
    public LoginReward2t4_ModalContent? parentScript;
    public bool isReady;

    public readonly LoginGiftCountdown countdown = new();

    private Tween? _giftDelayedCall;

    /// <summary>
    /// Looks parentScript up at the tap, so it can be wired before SetUp; a tap without a parent
    /// does nothing.
    /// </summary>
    protected override void OnCreate() => claimButton.ButtonClick = () => parentScript?.Claim(this);

    public void SetUp(string type, int day, LoginReward2t4_ModalContent parent, long timeLeft)
    {
        (giftType, whichDay, parentScript) = (type, day, parent);
        // Zero and negative times count as ready; one second is the shortest wait that starts a
        // timer.
        if (timeLeft < 1) SetReady();
        else StartTimer(timeLeft);
    }

    public void SetReady()
    {
        isReady = true;
        // Needed when the card is made ready with time still left: a running countdown would reach
        // zero later and call SetReady again.
        countdown.Stop();
        titleText.Text = "";
        claimButton.SetLabel(LocalizeHelper.Get(ClaimTerm) + "!");
        claimButton.Owner.SetActive(true);
        giftImg.SetActive(true);
        giftEffect.SetActive(true);
        timerObject.SetActive(false);
        // Ends an earlier pulse first, or two endless swells would pull at the same gift's scale.
        StopPulse();
        _giftDelayedCall = LoginGiftPulse.Start(giftImg.Transform, giftEffect.Transform, 0.34f, this);
    }

    public void StartTimer(double secondsLeft)
    {
        isReady = false;
        timerObject.SetActive(true);
        giftEffect.SetActive(true);
        claimButton.Owner.SetActive(false);
        timerText.Color = ColorSwatches.TextOrange;
        // Chosen once, by calendar date: three hours left at 22:00 says tomorrow, the same at
        // 10:00 says available in.
        titleText.Text = LocalizeHelper.Get(LoginGiftCountdown.EndsOnALaterDay(secondsLeft) ? TomorrowTerm : AvailableInTerm);
        countdown.Start(secondsLeft, timerText);
        KeepTimer();
    }

    /// <summary>
    /// Leaves the card closed: SetReady and StartTimer neither hide the mark nor show the title's
    /// object again.
    /// </summary>
    public void SetClaimed()
    {
        isReady = false;
        countdown.Stop();
        StopPulse();
        claimed.SetActive(true);
        claimButton.Owner.SetActive(false);
        giftImg.SetActive(false);
        giftEffect.SetActive(false);
        titleText.Owner.SetActive(false);
        timerObject.SetActive(false);
    }

    /// <summary>A later day's card says how many days away it is.</summary>
    public void SetInDays(int days) =>
        titleText.Text = days == 1 ? LocalizeHelper.Get(TomorrowTerm) : LocalizeHelper.Get(InDaysTerm).Replace("[days]", days.ToString(CultureInfo.InvariantCulture));

    protected override void OnUpdate()
    {
        // Tick is false on a stopped countdown too, and KeepTimer then writes nothing, so ready
        // and claimed cards pass through here unchanged.
        if (countdown.Tick(Engine.Timing.Time.DeltaTime, timerText)) SetReady();
        else KeepTimer();
    }

    protected override void OnPause(bool paused)
    {
        // Going away only notes the time; coming back takes the absence off, which may itself
        // finish the wait.
        if (countdown.Pause(paused, timerText)) SetReady();
        else if (!paused) KeepTimer();
    }

    /// <summary>The dialog hands the hub the whole seconds left on the running card.</summary>
    private void KeepTimer()
    {
        // The cast drops the fraction, so 59.9 is kept as 59. A parent that is leaving is not
        // written to, so its last value stands.
        if (countdown.timerHasBeenSet && parentScript is { IsLeaving: false } parent) parent.savedTimer = (long)countdown.timerLeftBeforeExpire;
    }

    private void StopPulse()
    {
        // The handle ends the repeating swell; Kill(this) also ends the pop, the glow's turn and a
        // swell under way.
        if (_giftDelayedCall is { } pulse) Tweens.Kill(pulse.Handle);
        _giftDelayedCall = null;
        Tweens.Kill(this);
    }

    protected override void OnDisable() => StopPulse();

    protected override void OnDestroy() => StopPulse();
}
