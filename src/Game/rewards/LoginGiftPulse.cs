using Engine.Scene;
using Engine.Tweening;

/// <summary>The gift that is ready to claim: it pops up, its glow turns slowly, and every five seconds it swells once.</summary>
public static class LoginGiftPulse
{
    public const float Rest = 0.34f;
    public const float Swell = 0.38f;
    public const float Every = 5f;

    /// <summary>Starts the pulse on <paramref name="target"/>'s tweens; returns the repeating swell's handle.</summary>
    public static Tween Start(Transform gift, Transform? glow, float popTime, object target)
    {
        gift.LocalScale = System.Numerics.Vector3.Zero;
        gift.TweenScale(Rest, popTime).SetEase(Ease.OutElastic).SetTarget(target);
        glow?.TweenRotateAround(System.Numerics.Vector3.UnitZ, -720f, 64f).SetEase(Ease.Linear).SetLoops(-1).SetTarget(target);
        return Tweens.Value(0f, 1f, Every, _ => { }).OnStepComplete(() => gift.TweenScale(Swell, 0.35f).SetEase(Ease.InOutBack).SetTarget(target)
                .OnComplete(() => gift.TweenScale(Rest, 0.15f).SetEase(Ease.InSine).SetTarget(target)))
            .SetLoops(-1).SetTarget(target);
    }
}
