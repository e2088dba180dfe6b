using System.Collections;
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// One booster card of a live match: dealt face up in its box, raised by a tap and played by its activate
/// button, after which it flies to the middle, bursts, and shrinks into its club's booster strip. The same card
/// in its small form shows a booster in force, the user's or the opponent's. The card only animates and reports
/// taps; the main slide decides what they mean.
/// </summary>
public sealed partial class BoosterCard : Component
{
    public const float LoweredY = -250f;
    public const float RaisedY = -160f;
    public const float MoveSeconds = 0.2f;
    public const float SpinDelay = 0.1f;
    public const float SpinSeconds = 1f;
    public const int SpinLoops = 3;
    public const float ShowSeconds = 3.5f;
    public const float FlyHomeSeconds = 0.3f;
    public const float ActiveScale = 0.15f;
    public const float ActiveShowTurn = 170f;
    public const float ActiveShowTurnSeconds = 0.6f;
    public const float ActiveShowTurnDelay = 0.8f;
    public const float ActiveShrinkDelay = 1.2f;
    public const float ActiveShrinkSeconds = 0.5f;
    public const string ActivateTerm = "Misc/Activate";
    public const string PendingTerm = "Matches/Pending";

    public delegate void BoosterClickDelegate(MatchBooster selected, bool activate);

    /// <summary>The card's one output: a tap on its face (false) or on its activate button (true).</summary>
    public BoosterClickDelegate? OnBoosterClick;

    public BoosterGlow defSysm = null!, midSysm = null!, attSysm = null!;
    public BoosterGlow miniDdefSysm = null!, miniMidSysm = null!, miniAttSysm = null!;
    public Button boosterClick = null!;
    public Image boosterGrapic = null!;
    public Label cardTitle = null!, dropShadow = null!;
    public Label effectTextHolder = null!, effectShadowHolder = null!;
    public MainButton activateButton = null!;
    public CanvasGroup canvasGroup = null!;
    public Transform cardFace = null!;
    public bool boosterSelected;
    public bool boostersDisabled;
    public MatchBooster cardType;
    public SceneObject? _centerContainer;
    public SceneObject? _teamContainer;
    public SceneObject colliderImage = null!;
    public MatchController? _controller;

    private float _spin;
    private bool _lifted;
    private bool _effectTextShown;
    private bool _facingForward = true;

    /// <summary>Readies a dealt card: its engine, kind, look and the two places its flight goes through.</summary>
    public void SetCard(MatchBooster type, SceneObject centerContainer, SceneObject homeCon, MatchController con)
    {
        _controller = con;
        cardType = type;
        _centerContainer = centerContainer;
        _teamContainer = homeCon;
        if (Kind(type) is { } kind)
        {
            boosterGrapic.Sprite = kind.Picture;
            var title = LocalizeHelper.Get(kind.TitleTerm);
            foreach (var label in (ReadOnlySpan<Label>)[cardTitle, dropShadow, effectTextHolder, effectShadowHolder]) label.Text = title;
        }
        boosterClick.OnClick.RemoveAllListeners();
        boosterClick.OnClick.AddListener(() =>
        {
            if (!boostersDisabled) Toggle(false);
        });
        activateButton.SetLabel(LocalizeHelper.Get(ActivateTerm));
        activateButton.ButtonClick = () => Toggle(true);
    }

    /// <summary>A tap on the face raises or lowers the card; the activate button plays it. Locked orders ignore both.</summary>
    public void Toggle(bool activate)
    {
        if (_controller is not { } engine || engine.tacticsLocked) return;
        if (!activate)
        {
            // The tutorial's raised card is there to be played: neither a tap on it nor beside it lowers it.
            if (boosterSelected && engine.isTut) return;
            Tweens.Kill(Transform);
            Transform.TweenLocalPositionY(boosterSelected ? LoweredY : RaisedY, MoveSeconds).SetEase(Ease.InCubic);
            if (!boosterSelected) colliderImage.SetActive(true);
            boosterSelected = !boosterSelected;
            activateButton.Owner.SetActive(boosterSelected);
            ShowEffectText(true);
            OnBoosterClick?.Invoke(cardType, false);
            return;
        }
        if (!engine.isTut)
        {
            activateButton.SetLabel(LocalizeHelper.Get(PendingTerm));
            activateButton.ButtonColor = MainButton.ButtonColors.Grey;
            OnBoosterClick?.Invoke(cardType, true);
            engine.boostPending = true;
            StartRoutine(BoosterPending());
            return;
        }
        HideFaceControls();
        ShowEffectText(true);
        Move();
        OnBoosterClick?.Invoke(cardType, true);
    }

    /// <summary>Waits for the booster to arrive in the match (pending cleared) or be refused (cancelled).</summary>
    public IEnumerator BoosterPending()
    {
        while (_controller is { } engine)
        {
            if (!engine.boostPending)
            {
                HideFaceControls();
                Move();
                yield break;
            }
            if (engine.cancelBoost) yield break;
            yield return null;
        }
    }

    /// <summary>The activation flight: to the middle with a burst and a spin, a few seconds on show, then into the club's strip.</summary>
    public void Move()
    {
        var center = _centerContainer;
        LiftIntoTopView();
        if (center is not null)
            Transform.TweenPosition(center.Transform, MoveSeconds).SetEase(Ease.InCubic).OnComplete(CardAnimation);
        _spin = 0f;
        Tweens.To(() => _spin, SetSpin, -360f, SpinSeconds).SetDelay(SpinDelay).SetLoops(SpinLoops).SetTarget(Transform);
        Tweens.DelayedCall(ShowSeconds, () =>
        {
            if (IsDestroyed) return;
            if (_teamContainer is { IsDestroyed: false } team) Transform.TweenPosition(team.Transform, FlyHomeSeconds);
            Transform.TweenScale(ActiveScale, FlyHomeSeconds).OnComplete(() =>
            {
                SettleInto(_teamContainer);
                OnBoosterAnimComplete();
            });
        }).SetTarget(Transform);
    }

    /// <summary>The kind's big burst and the booster sound.</summary>
    public void CardAnimation()
    {
        LargeEffect(cardType)?.Play();
        if (SoundManager.IsInstantiated) SoundManager.Instance.soundConfig.matchBooster.Play();
    }

    /// <summary>The card sits small in its strip; in the tutorial the match goes on.</summary>
    public void OnBoosterAnimComplete()
    {
        SmallEffect(cardType)?.Play();
        if (_controller is { isTut: true } engine) engine.OnContinue?.Invoke();
    }

    /// <summary>Turns a fresh card into the small form of a booster in force, flying into <paramref name="con"/>.</summary>
    public void SetActiveCard(MatchBooster type, SceneObject con, bool topBarOnly)
    {
        cardType = type;
        if (Kind(type) is { } kind) boosterGrapic.Sprite = kind.Picture;
        HideFaceControls();
        SmallEffect(type)?.Play();
        LiftIntoTopView();
        if (topBarOnly)
        {
            Transform.LocalScale = new Vector3(ActiveScale);
            Transform.TweenPosition(con.Transform, 0f).OnComplete(() =>
            {
                canvasGroup.Alpha = 1f;
                SettleInto(con);
            });
            return;
        }
        canvasGroup.Alpha = 1f;
        CardAnimation();
        var turn = 0f;
        Tweens.To(() => turn, t =>
            {
                turn = t;
                TurnFace(Quaternion.CreateFromYawPitchRoll(t * MathF.PI / 180f, 0f, 0f), t);
            }, ActiveShowTurn, ActiveShowTurnSeconds)
            .SetDelay(ActiveShowTurnDelay).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(Transform);
        // The shrink is made now and waits out its delay, so the quiet frames of a match make no tweens.
        Transform.TweenScale(ActiveScale, ActiveShrinkSeconds).SetDelay(ActiveShrinkDelay);
        Transform.TweenPosition(con.Transform, ActiveShrinkSeconds).SetDelay(ActiveShrinkDelay).OnComplete(() => SettleInto(con));
    }

    /// <summary>Stops every running effect of the card.</summary>
    public void StopEffects()
    {
        foreach (var glow in (ReadOnlySpan<BoosterGlow>)[defSysm, midSysm, attSysm, miniDdefSysm, miniMidSysm, miniAttSysm]) glow.Stop();
    }

    /// <summary>A card comes in unseen; the slide shows it once it is set up.</summary>
    public void OnAwake() => canvasGroup.Alpha = 0f;

    public void CancelTween() => Tweens.Kill(Transform);

    /// <summary>A tap beside a raised card lowers it, except in the tutorial, where the card must be played.</summary>
    public void retractCard()
    {
        if (!boosterSelected || _controller is { isTut: true }) return;
        Toggle(false);
        colliderImage.SetActive(false);
    }

    public void DisableEffectText() => ShowEffectText(false);

    protected override void OnCreate()
    {
        OnAwake();
        DisableEffectText();
    }

    protected override void OnDestroy() => CancelTween();

    private void ShowEffectText(bool shown)
    {
        _effectTextShown = shown;
        ShowFaceText();
    }

    /// <summary>The effect line shows only while the face looks forward: turned away it would read mirrored.</summary>
    private void ShowFaceText()
    {
        var shown = _effectTextShown && _facingForward;
        effectTextHolder.Owner.SetActive(shown);
        effectShadowHolder.Owner.SetActive(shown);
    }

    private void TurnFace(Quaternion rotation, float degrees)
    {
        cardFace.LocalRotation = rotation;
        var forward = MathF.Cos(degrees * MathF.PI / 180f) >= 0f;
        if (forward == _facingForward) return;
        _facingForward = forward;
        ShowFaceText();
    }

    private void HideFaceControls()
    {
        cardTitle.Owner.SetActive(false);
        dropShadow.Owner.SetActive(false);
        activateButton.Owner.SetActive(false);
        boosterClick.Owner.SetActive(false);
        colliderImage.SetActive(false);
    }

    /// <summary>Onto the page's effect layer, where it is, so the flight crosses every slide.</summary>
    private void LiftIntoTopView()
    {
        if (_lifted || !PageManager.IsInstantiated) return;
        _lifted = true;
        PageManager.Instance.MoveObjectToEffectLayer(Owner);
    }

    /// <summary>
    /// The small card in its club's strip belongs to the main slide again, so it leaves with the slide instead of
    /// lying over the others.
    /// </summary>
    private void SettleInto(SceneObject? container)
    {
        if (IsDestroyed || container is not { IsDestroyed: false }) return;
        if (_lifted && PageManager.IsInstantiated) PageManager.Instance.TakeObjectOffEffectLayer(Owner, container);
        else Owner.SetParent(container, keepWorldPlacement: true);
        _lifted = false;
    }

    /// <summary>Takes the card away, off the effect layer when it flew there.</summary>
    public void Discard()
    {
        if (IsDestroyed) return;
        if (_lifted && PageManager.IsInstantiated) PageManager.Instance.RemoveObjectFromEffectLayer(Owner);
        else Owner.Destroy();
    }

    private void SetSpin(float degrees)
    {
        _spin = degrees;
        TurnFace(Quaternion.CreateFromAxisAngle(-Vector3.UnitY, degrees * MathF.PI / 180f), degrees);
    }

    private BoosterGlow? LargeEffect(MatchBooster type) => type switch
    {
        MatchBooster.DCARD => defSysm,
        MatchBooster.MCARD => midSysm,
        MatchBooster.ACARD => attSysm,
        _ => null,
    };

    private BoosterGlow? SmallEffect(MatchBooster type) => type switch
    {
        MatchBooster.DCARD => miniDdefSysm,
        MatchBooster.MCARD => miniMidSysm,
        MatchBooster.ACARD => miniAttSysm,
        _ => null,
    };

    private static (string TitleTerm, Engine.Graphics.Sprite? Picture)? Kind(MatchBooster type)
    {
        var icons = ConfigManager.Instance?.iconsConfig ?? DataAssets.Load<IconsConfig>();
        return type switch
        {
            MatchBooster.DCARD => ("Players/Quality/Defense", icons.defenceCard),
            MatchBooster.MCARD => ("Players/Quality/Midfield", icons.midCard),
            MatchBooster.ACARD => ("Players/Quality/Attack", icons.attackCard),
            _ => null,
        };
    }
}
