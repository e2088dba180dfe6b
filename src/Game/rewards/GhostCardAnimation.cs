using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>A card that grows out of nothing at its start and slides to its end each time it is switched on.</summary>
public sealed class GhostCardAnimation : Component
{
    public Vector3 StartPosition, EndPosition, endSize;
    public float delay;
    public float speed = 0.3f;

    protected override void OnEnable()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalPosition = StartPosition;
        Transform.TweenLocalPosition(EndPosition, speed).SetDelay(delay).SetTarget(this);
        Transform.TweenScale(endSize, speed).SetDelay(delay).SetTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
