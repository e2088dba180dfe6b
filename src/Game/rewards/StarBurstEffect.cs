using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// Stars that shoot out of one point in a ring, spin, grow and fade, then take their object with them: the
/// sparkle over cards flying out of a pack.
/// </summary>
public sealed class StarBurstEffect : Component
{
    public const float FlySeconds = 0.7f;
    public const float FadeSeconds = 0.3f;

    public float reach = 420f;
    public readonly List<Image> stars = [];

    protected override void OnStart()
    {
        for (var i = 0; i < stars.Count; i++)
        {
            var star = stars[i];
            var rect = (RectTransform)star.Owner.Transform;
            // Every other star flies a little shorter, so the ring has depth.
            var angle = MathF.Tau * i / stars.Count;
            var distance = reach * (i % 2 == 0 ? 1f : 0.7f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.LocalScale = new Vector3(0.3f, 0.3f, 1f);
            rect.TweenAnchoredPosition(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance, FlySeconds).SetEase(Ease.OutCubic).SetTarget(this);
            rect.TweenScale(1f, FlySeconds).SetEase(Ease.OutBack).SetTarget(this);
            rect.TweenLocalRotation(new Vector3(0f, 0f, i % 2 == 0 ? 180f : -180f), FlySeconds + FadeSeconds).SetTarget(this);
            star.TweenAlpha(0f, FadeSeconds).SetDelay(FlySeconds).SetTarget(this);
        }
        Tweens.DelayedCall(FlySeconds + FadeSeconds, Owner.Destroy).SetTarget(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
