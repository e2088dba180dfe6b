using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The assistant manager's layer over the tutorial match: his box slides in with a line for each lesson, an arrow
/// bobs beside the control to use (inside the live tactics dialog during its lessons) and, from minute 9, a skip
/// button ends the match after a confirmation.
/// </summary>
public sealed class MatchTutorialOverlay : Component
{
    public const string UseOrderTerm = "Staff/Livematch/use_order";
    public const string OrderCanBeUsedTerm = "Staff/Livematch/order_can_be_used";
    public const string PlayDefensiveTerm = "Staff/Livematch/play_defensive";
    public const string PlayerTiredTerm = "Staff/Livematch/player_tired";
    public const string ConfirmSkipTerm = "Matches/confirm_skipmatch";
    public const string SkipTextObjectName = "SkipTextObject";

    private const float SlideSeconds = 0.2f;
    private const float BobSeconds = 0.4f;
    private const float FadeInDelaySeconds = 0.4f;
    private const float BoxShownX = -640f;
    private const float ContinueDelaySeconds = 1f;
    private const float TacticsButtonX = -250f;
    private const float TacticsButtonY = -310f;
    private const float BobReach = 10f;

    public SceneObject StaffBox = null!;
    public SceneObject Arrow = null!;
    public Image staffImage = null!;
    public Label StaffName = null!;
    public Label StaffText = null!;
    public MainButton endMatchButton = null!;
    public Vector3 staffBoxPos;
    public Vector3 arrowPos;
    public MatchController? _controller;
    public float fadeOut = 0.1f;
    public float fadeIn = 0.8f;

    private CanvasGroup ArrowGroup => Arrow.GetComponent<CanvasGroup>() ?? Arrow.AddComponent<CanvasGroup>();

    public void Init(MatchController engine)
    {
        staffImage.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite(PersonnelTypes.ASSISTANT_MANAGER, false);
        StaffName.Text = UtilityFunctions.CheckAvailablePersonnelTitel(PersonnelTypes.ASSISTANT_MANAGER);
        _controller = engine;
        staffBoxPos = StaffBox.Transform.LocalPosition;
        arrowPos = Arrow.Transform.LocalPosition;
        ArrowGroup.Alpha = 0f;
    }

    /// <summary>Brings the arrow home under the overlay, where it was on screen, and hides it.</summary>
    public void RetreaveArrow()
    {
        KillArrowTweens();
        Arrow.SetParent(Owner, keepWorldPlacement: true);
        Arrow.SetAsLastSibling();
        Arrow.SetActive(false);
    }

    public void Reset()
    {
        RetreaveArrow();
        Tweens.Kill(StaffBox.Transform);
        StaffBox.Transform.LocalPosition = staffBoxPos;
        Arrow.Transform.LocalPosition = arrowPos;
        StaffBox.SetActive(false);
        Arrow.SetActive(false);
    }

    /// <summary>The booster hint: the arrow drops beside the cards.</summary>
    public void SetTutorialMoment5()
    {
        ShowBox(UseOrderTerm);
        Arrow.SetActive(true);
        KillArrowTweens();
        Arrow.Transform.TweenLocalPositionY(-140f, SlideSeconds).SetEase(Ease.InCubic)
            .OnComplete(() => Bob(-150f, vertical: true, SlideSeconds, Ease.InCubic));
        ArrowGroup.TweenAlpha(1f, fadeIn).SetDelay(FadeInDelaySeconds);
    }

    /// <summary>From here the match may be skipped; the button asks first.</summary>
    public void SetTutorialMoment9()
    {
        endMatchButton.Owner.SetActive(true);
        if (endMatchButton.Owner.Find(SkipTextObjectName) is { } text) text.SetActive(true);
        endMatchButton.ButtonClick = () =>
        {
            if (_controller is not { } engine) return;
            engine.PopUp.Hide();
            engine.Pause();
            ConfigManager.Instance?.modalConfig.PopConfirmModal(LocalizeHelper.Get(ConfirmSkipTerm), () =>
            {
                Modal.Instance.Hide(false);
                SkipConfirmButtonClick();
            }, CancelButtonClick);
        };
    }

    public void SetTutorialMoment10() => ShowBox(OrderCanBeUsedTerm, showArrow: false);

    /// <summary>Play defensively: the arrow points at the tactics button.</summary>
    public void SetTutorialMoment24Part1()
    {
        ShowBox(PlayDefensiveTerm);
        PointAtTacticsButton(slideIn: true);
    }

    public void SetTutorialMoment24Part2()
    {
        Replace(null, new Vector2(-50f, 15f), 30f, vertical: false);
        MoveArrowIntoDialog();
    }

    public void SetTutorialMoment24Part3() => Replace(180f, new Vector2(-390f, -150f), -200f, vertical: true);

    /// <summary>The defensive order is in: the score bar hears of the pause, and the match goes on a second later.</summary>
    public void SetTutorialMoment24Part4()
    {
        var engine = _controller;
        engine?.OnPauseMatch?.Invoke(DataManager.Instance.CLUBID);
        RetreaveArrow();
        Tweens.DelayedCall(ContinueDelaySeconds, () =>
        {
            if (engine is { IsDestroyed: false }) engine.OnContinue?.Invoke();
        }).SetTarget(this);
    }

    /// <summary>A tired forward: the arrow points at the tactics button again.</summary>
    public void SetTutorialMoment78Part1(string playerName)
    {
        ShowBox(PlayerTiredTerm, "[player_att]", RichText.Escape(playerName));
        PointAtTacticsButton(slideIn: false);
    }

    public void SetTutorialMoment78Part2()
    {
        Replace(90f, new Vector2(350f, 250f), 400f, vertical: false);
        MoveArrowIntoDialog();
    }

    public void SetTutorialMoment78Part3() => Replace(-90f, new Vector2(300f, 250f), 350f, vertical: false);

    public void SetTutorialMoment78Part4() => Replace(180f, new Vector2(-390f, -150f), -200f, vertical: true);

    /// <summary>
    /// The substitute took the tired forward's place in the live tactics dialog: no more changes in this lesson,
    /// the arrow goes to the submit button and the step is reported.
    /// </summary>
    public void SubstitutionMade()
    {
        if (_controller is { } engine) engine.TutorialSubsDisabled = true;
        SetTutorialMoment78Part4();
        DeltaDNAEventHelper.SendTutorialEvent(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), 3, 1, 40, 2);
    }

    public void SkipConfirmButtonClick()
    {
        endMatchButton.Owner.SetActive(false);
        _controller?.EndMatch();
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchFullTimeWhistle.Play();
        Reset();
    }

    public void CancelButtonClick() => _controller?.Play();

    public void FinishArrow()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.topAppBar.ActivateTutorialArrow();
    }

    /// <summary>A dialog that closes with the arrow inside would take it along: the arrow comes home first.</summary>
    protected override void OnUpdate()
    {
        if (Arrow.Parent != Owner && !(Modal.IsInstantiated && Modal.Instance.IsVisible)) RetreaveArrow();
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(this);
        KillArrowTweens();
        // The arrow may be living in the tactics dialog; it goes with the overlay.
        if (!Arrow.IsDestroyed && Arrow.Parent != Owner) Arrow.Destroy();
    }

    private void ShowBox(string term, string? placeholder = null, string? value = null, bool showArrow = true)
    {
        StaffBox.SetActive(true);
        if (showArrow) Arrow.SetActive(true);
        var text = LocalizeHelper.Get(term);
        StaffText.Text = placeholder is null ? text : text.Replace(placeholder, value, StringComparison.Ordinal);
        Tweens.Kill(StaffBox.Transform);
        StaffBox.Transform.TweenLocalPositionX(BoxShownX, SlideSeconds).SetEase(Ease.InCubic);
    }

    /// <summary>The arrow turns sideways at once and comes to the tactics button, sliding in or set there at once.</summary>
    private void PointAtTacticsButton(bool slideIn)
    {
        KillArrowTweens();
        ArrowGroup.TweenAlpha(1f, fadeIn);
        var arrow = Arrow.Transform;
        arrow.LocalPosition = arrow.LocalPosition with { Y = TacticsButtonY };
        Turn(-90f);
        if (!slideIn)
        {
            arrow.LocalPosition = arrow.LocalPosition with { X = TacticsButtonX };
            Bob(TacticsButtonX - BobReach, vertical: false, SlideSeconds, Ease.InCubic);
            return;
        }
        arrow.TweenLocalPositionX(TacticsButtonX, SlideSeconds).SetEase(Ease.InCubic)
            .OnComplete(() => Bob(TacticsButtonX - BobReach, vertical: false, SlideSeconds, Ease.InCubic));
    }

    /// <summary>The arrow fades out, then jumps to its new turn and place, fades in and bobs there.</summary>
    private void Replace(float? rotation, Vector2 position, float bobTo, bool vertical)
    {
        Arrow.SetActive(true);
        KillArrowTweens();
        ArrowGroup.TweenAlpha(0f, fadeOut);
        var arrow = Arrow.Transform;
        Tweens.DelayedCall(fadeOut, () =>
        {
            if (rotation is { } degrees) Turn(degrees);
            arrow.LocalPosition = new Vector3(position, arrow.LocalPosition.Z);
            ArrowGroup.TweenAlpha(1f, fadeIn);
            Bob(bobTo, vertical, 0f, Ease.InOutSine);
        }).SetTarget(arrow);
    }

    /// <summary>
    /// Turns the arrow about the axis into the screen, so positive turns run clockwise as the player sees them: the
    /// unturned arrow points down, −90° right, 90° left and 180° up.
    /// </summary>
    private void Turn(float degrees) => Arrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, degrees * MathF.PI / 180f);

    private void Bob(float to, bool vertical, float delay, Ease ease)
    {
        var arrow = Arrow.Transform;
        var bob = vertical ? arrow.TweenLocalPositionY(to, BobSeconds) : arrow.TweenLocalPositionX(to, BobSeconds);
        bob.SetEase(ease).SetLoops(-1, LoopType.Yoyo).SetDelay(delay);
    }

    /// <summary>The live tactics dialog is up: the arrow moves into it, keeping its place on screen, on top of it.</summary>
    private void MoveArrowIntoDialog()
    {
        if (!Modal.IsInstantiated || Modal.Instance.CurrentContent is not { } content) return;
        Arrow.SetParent(content, keepWorldPlacement: true);
        Arrow.SetAsLastSibling();
    }

    private void KillArrowTweens()
    {
        Tweens.Kill(Arrow.Transform);
        if (Arrow.GetComponent<CanvasGroup>() is { } group) Tweens.Kill(group);
    }
}
