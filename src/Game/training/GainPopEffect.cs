using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A gain that pops up when its object is switched on: it fades in while rising, and a flare turns behind it and
/// blinks once. The two kinds differ only in their rise and the flare's pace.
/// </summary>
public abstract class GainPopEffect : Component
{
    public const float AppearTime = 0.15f, FlareDegrees = 540f;

    public CanvasGroup group = null!;
    public SceneObject flare = null!;
    public CanvasGroup flareGroup = null!;

    protected abstract float Rise { get; }

    protected abstract float SpinTime { get; }

    /// <summary>The flare's blink: fade in, then fade out.</summary>
    protected abstract void Blink();

    protected override void OnEnable()
    {
        group.TweenAlpha(1f, AppearTime).SetEase(Ease.InSine).SetTarget(this);
        Transform.TweenLocalPositionY(Rise, AppearTime).SetEase(Ease.InQuad).SetTarget(this);
        flare.Transform.TweenLocalRotation(new Vector3(0f, 0f, FlareDegrees), SpinTime).SetTarget(this);
        Blink();
    }

    /// <summary>Back to hidden at once, so the next pop starts from the bottom.</summary>
    public void ResetSkillGainEffects()
    {
        Tweens.Kill(this);
        group.Alpha = 0f;
        flareGroup.Alpha = 0f;
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { Y = 0f };
        flare.Transform.LocalRotation = Quaternion.Identity;
        Owner.SetActive(false);
    }
}
