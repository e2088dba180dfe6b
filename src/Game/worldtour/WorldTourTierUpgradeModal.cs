/*
 * Plays a timed sequence on controls that the template has put in its fields. OnCreate sets the
 * texts and hides what is to appear later; Set then starts the timers and tweens, and the
 * completion of the points burst calls SwitchBadge, whose star fade brings up the button when it
 * ends. SetupRank paints the badge and runs twice, first for the tier below and then for the one
 * reached. Every tween and delayed call takes this component as its target, so OnDestroy can stop
 * them together.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using WorldTourTier = WorldTourNew_Slide.WorldTourTier;

/// <summary>
/// The celebration of a new world-tour tier: the previous tier's badge pops in, switches to the new one with a
/// pulse at about 1.3 s, then the glow, pictures, stars and confetti come, and last the button that closes it.
/// </summary>
public sealed class WorldTourTierUpgradeModal : Component
{
    public const string HeaderTerm = "Tournaments/worldtour_levelup";
    public const string ButtonTerm = "Misc/Buttons/Awesome";

    /// <summary>Where each tier's header sits on the badge.</summary>
    public static readonly IReadOnlyDictionary<WorldTourTier, Vector2> HeaderPlaces = new Dictionary<WorldTourTier, Vector2>
    {
        [WorldTourTier.ROOKIE] = new(-159f, 12.1f),
        [WorldTourTier.BEGINNER] = new(-159f, 12.1f),
        [WorldTourTier.INTERMEDIATE] = new(-117f, 14.4f),
        [WorldTourTier.EXPERT] = new(-120.7f, 13.6f),
        [WorldTourTier.MASTER] = new(-109.2f, 13.4f),
    };

    public MainButton confirmButton = null!;
    public Label labelHeader = null!, rankLabel = null!;
    public CanvasGroup labelHeaderGroup = null!, imagesCanvasGroup = null!, starsCanvasGroup = null!;
    public SceneObject objPoints = null!, confettiHolder = null!, glowObj = null!, rankObj = null!;
    public ParticleSystem? confettiParticle;
    public Image rankHeader = null!, rankBG = null!;
    public Sprite?[] rankSprites = new Sprite?[5];
    public ConfettiController? confettiController;

    protected override void OnCreate()
    {
        labelHeader.Text = LocalizeHelper.Get(HeaderTerm);
        confirmButton.SetLabel(LocalizeHelper.Get(ButtonTerm));
        confirmButton.ButtonClick = () => Modal.Instance.Hide(false);
        // At zero scale the button can't be seen until SwitchBadge's star fade completes, about
        // 1.3 + 0.2 + 1.2 = 2.7 s after Set.
        confirmButton.Transform.LocalScale = Vector3.Zero;
        imagesCanvasGroup.Alpha = 0f;
        starsCanvasGroup.Alpha = 0f;
        labelHeaderGroup.Alpha = 0f;
        objPoints.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// The argument is the tier reached, despite its name: with 3, the badge pops in as 2 and turns
    /// into 3.
    /// </summary>
    public void Set(int startTier)
    {
        var badge = rankObj.Transform;
        badge.LocalScale = new Vector3(0f, 0f, 0f);
        SetupRank(startTier - 1);
        badge.TweenScale(new Vector3(1f, 1f, 0f), 0.5f).SetEase(Ease.OutBack).SetTarget(this);
        labelHeaderGroup.TweenAlpha(1f, 0.3f).SetTarget(this);
        // Confetti is optional: without a config manager or prefab the field stays null, and
        // SwitchBadge skips the emission.
        if (ConfigManager.Instance?.prefabConfig.conffettiSpawn is { } confetti)
            confettiController = Templates.Instantiate(confetti, confettiHolder).GetComponent<ConfettiController>();
        Tweens.DelayedCall(0.6f, () => Play(s => s.teamSelectShritExplode)).SetTarget(this);
        Tweens.DelayedCall(0.8f, () => Play(s => s.youthCardsAwesome)).SetTarget(this);
        Tweens.DelayedCall(1.1f, () =>
        {
            confettiParticle?.Play();
            Play(s => s.trainingExplosion);
        }).SetTarget(this);
        // Delay and duration put the switch at 1.1 + 0.2 = 1.3 s, well after the 0.5 s pop-in, so
        // the two tweens of the badge's scale don't run against each other.
        objPoints.Transform.TweenScale(1f, 0.2f).SetDelay(1.1f).SetEase(Ease.OutBack).SetTarget(this).OnComplete(() => SwitchBadge(startTier));
    }

    private void SwitchBadge(int startTier)
    {
        rankObj.Transform.TweenScale(new Vector3(1.1f, 1.1f, 0f), 0.22f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutExpo).SetTarget(this);
        SetupRank(startTier);
        confettiController?.StartEmission();
        var glow = glowObj.Transform;
        glow.TweenLocalRotation(new Vector3(0f, 0f, 360f), 30f).SetLoops(-1).SetTarget(this);
        glow.TweenScale(1f, 0.6f).SetDelay(1.1f).SetEase(Ease.OutElastic).SetTarget(this)
            .OnComplete(() => glow.TweenScale(0.95f, 3f).SetTarget(this));
        imagesCanvasGroup.TweenAlpha(1f, 1.2f).SetTarget(this);
        imagesCanvasGroup.Transform.TweenLocalPositionY(7f, 1.8f).SetEase(Ease.OutExpo).SetTarget(this);
        starsCanvasGroup.TweenAlpha(1f, 1.2f).SetDelay(0.2f).SetTarget(this)
            .OnComplete(() => confirmButton.Transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic).SetTarget(this));
    }

    /// <summary>The badge of a tier; any other value keeps the template's label, colour and picture.</summary>
    public void SetupRank(int startTier)
    {
        var tier = (WorldTourTier)startTier;
        // An int outside the enum still casts without error, so this lookup is the guard. A tier
        // listed in Badges also needs a HeaderPlaces entry and a slot in rankSprites, or the code
        // below throws.
        if (!WorldTourNew_Slide.Badges.TryGetValue(tier, out var look)) return;
        rankLabel.Text = LocalizeHelper.Get(look.Term);
        rankBG.Color = UtilityFunctions.HexToColor(look.Hex, look.Alpha);
        var place = HeaderPlaces[tier];
        rankHeader.Transform.LocalPosition = new Vector3(place.X, place.Y, 0f);
        rankHeader.Sprite = rankSprites[startTier - 1];
    }

    private static void Play(Func<SoundConfig, AudioContainerSound> sound)
    {
        // The selector runs only once the manager exists, so without one the sequence goes on
        // silently.
        if (SoundManager.IsInstantiated) sound(SoundManager.Instance.soundConfig).Play();
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
