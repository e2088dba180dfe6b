using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>A glow that turns once about its face each time it is switched on.</summary>
public sealed class GlowRotate : Component
{
    public int rotateTime = 10;
    public int rotateTo = -360;

    protected override void OnEnable() =>
        Transform.TweenLocalRotation(new Vector3(0f, 0f, rotateTo), rotateTime).SetTarget(this);

    protected override void OnDisable() => Tweens.Kill(this);
}
