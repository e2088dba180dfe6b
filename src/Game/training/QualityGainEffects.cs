using Engine.Tweening;
using Engine.UI.Tweening;

/// <summary>The pop-up of one position group's gain in a personal-training row.</summary>
public sealed class QualityGainEffects : GainPopEffect
{
    protected override float Rise => 20f;

    protected override float SpinTime => 0.6f;

    protected override void Blink() =>
        flareGroup.TweenAlpha(1f, 0.4f).SetEase(Ease.InSine).SetTarget(this)
            .OnComplete(() => flareGroup.TweenAlpha(0f, 0.2f).SetEase(Ease.InSine).SetTarget(this));
}
