using Engine.Tweening;
using Engine.UI.Tweening;

/// <summary>The pop-up of one skill's gain in a personal-training row.</summary>
public sealed class SkillGainEffect : GainPopEffect
{
    protected override float Rise => 32f;

    protected override float SpinTime => 0.4f;

    protected override void Blink()
    {
        flareGroup.TweenAlpha(1f, 0.2f).SetEase(Ease.InSine).SetTarget(this);
        flareGroup.TweenAlpha(0f, 0.2f).SetDelay(0.2f).SetEase(Ease.InSine).SetTarget(this);
    }
}
