using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>A shirt swinging about its upright axis, endlessly; the right one turns the other way.</summary>
public sealed class RotateShirt : Component
{
    public const float RightAngle = 200f;
    public const float LeftAngle = 160f;
    public const float SwingSeconds = 5f;

    public bool rightShirt;

    protected override void OnStart() =>
        Transform.TweenLocalRotation(new Vector3(0, rightShirt ? RightAngle : LeftAngle, 0), SwingSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(Transform);
}
