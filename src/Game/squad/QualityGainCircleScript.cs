using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A gain badge of the big card: it fades in while a flare turns over it once. It flares at most once between
/// resets; <see cref="playOnlyViaActiveCall"/> keeps enabling from flaring it, <see cref="playOnlyOnce"/> lets only
/// the first enabling do so.
/// </summary>
public sealed class QualityGainCircleScript : Component
{
    public const float FlareDegrees = 540f;

    public CanvasGroup badge = null!;
    public SceneObject flareEffect = null!;
    public CanvasGroup flareGroup = null!;
    public bool hasBeenActivated;
    public bool playOnlyOnce;
    public bool playOnlyViaActiveCall = true;
    public int playAmount;

    /// <summary>How many flares have started, for the checks.</summary>
    public int FlaresStarted { get; private set; }

    private bool _resetDone;

    protected override void OnEnable()
    {
        _resetDone = false;
        if (playOnlyViaActiveCall || hasBeenActivated || (playOnlyOnce && playAmount >= 1)) return;
        playAmount++;
        Flare();
    }

    protected override void OnDisable()
    {
        if (_resetDone) return;
        hasBeenActivated = false;
        ResetSkillGainEffects();
    }

    public void StartParticle()
    {
        if (!hasBeenActivated) Flare();
    }

    public void ResetSkillGainEffects()
    {
        _resetDone = true;
        Kill();
        badge.Alpha = 0f;
        flareEffect.Transform.LocalRotation = Quaternion.Identity;
        hasBeenActivated = false;
        Owner.SetActive(false);
    }

    private void Flare()
    {
        FlaresStarted++;
        badge.TweenAlpha(1f, 0.2f).SetEase(Ease.InSine).SetTarget(this);
        flareEffect.Transform.TweenLocalRotation(new Vector3(0f, 0f, FlareDegrees), 0.6f).SetTarget(this);
        flareGroup.TweenAlpha(1f, 0.4f).SetEase(Ease.InSine).SetTarget(this).OnComplete(() =>
        {
            flareGroup.TweenAlpha(0f, 0.2f).SetEase(Ease.InSine).SetTarget(this);
            hasBeenActivated = true;
        });
    }

    private void Kill() => Tweens.Kill(this);
}
