/*
 * Scales its object up to 1.1 and back in an endless yoyo; OnEnable keeps the tween's handle
 * because OnDestroy needs it to stop the loop.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>The live marker's pulse, from enabling until the marker goes.</summary>
public sealed class LiveMatchEffect : Component
{
    public const float PulseScale = 1.1f;
    public const float PulseSeconds = 1f;

    public int tweenId;

    protected override void OnEnable() =>
        tweenId = Transform.TweenScale(new Vector3(PulseScale), PulseSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).Handle;

    protected override void OnDestroy() => Tweens.Kill(tweenId);
}
