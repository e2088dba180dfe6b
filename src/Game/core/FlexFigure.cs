using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>The flex figure's animation: once switched on, both arms curl up and down until the figure goes.</summary>
public sealed class FlexFigure : Component
{
    public const float CurlDegrees = 70f;
    public const float CurlSeconds = 0.35f;

    public Transform leftArm = null!, rightArm = null!;

    protected override void OnEnable()
    {
        leftArm.TweenLocalRotation(new Vector3(0f, 0f, -CurlDegrees), CurlSeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        rightArm.TweenLocalRotation(new Vector3(0f, 0f, CurlDegrees), CurlSeconds).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(leftArm);
        Tweens.Kill(rightArm);
    }
}
