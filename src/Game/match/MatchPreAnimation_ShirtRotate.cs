using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>Sways a pre-match shirt slowly about the vertical axis, a little either side of facing front.</summary>
public sealed class MatchPreAnimation_ShirtRotate : Component
{
    public const float SwaySeconds = 5f;
    public const float CentreSeconds = 0.5f;
    public const float Front = 180f;

    public bool rightShirt;

    protected override void OnStart() =>
        Transform.TweenLocalRotation(new Vector3(0f, rightShirt ? 190f : 170f, 0f), SwaySeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

    public void RotateToCenter()
    {
        Tweens.Kill(Transform);
        Transform.TweenLocalRotation(new Vector3(0f, Front, 0f), CentreSeconds).SetEase(Ease.InOutSine);
    }
}
