using Engine.Scene;
using Engine.Tweening;

/// <summary>A ball bouncing on the menu button while a match is live: up, down, a squash on landing, and up again.</summary>
public sealed class LiveBallAnimation : Component
{
    public const float RiseSeconds = 0.5f;
    public const float FallSeconds = 0.5f;

    private const float TopPause = 0.1f;
    private const float LoopPause = 0.05f;
    private const float SquashY = 0.8f;
    private const float SquashSeconds = 0.15f;
    private const float UnsquashSeconds = 0.1f;

    /// <summary>Local y at the top of a bounce.</summary>
    public float moveUpTo = -1f;

    /// <summary>Local y at the bottom of a bounce.</summary>
    public float moveDownTo = -20f;

    protected override void OnEnable() =>
        Transform.TweenLocalPositionY(moveUpTo, RiseSeconds).SetEase(Ease.OutCirc).OnComplete(() => Tweens.DelayedCall(TopPause, GoDown).SetTarget(Transform));

    protected override void OnDisable() => Tweens.Kill(Transform);

    private void GoDown() =>
        Transform.TweenLocalPositionY(moveDownTo, FallSeconds).SetEase(Ease.InQuad)
            .OnComplete(() => Transform.TweenScaleY(SquashY, SquashSeconds).OnComplete(GoUp));

    private void GoUp()
    {
        Transform.TweenScaleY(1f, UnsquashSeconds);
        Transform.TweenLocalPositionY(moveUpTo, RiseSeconds).SetEase(Ease.OutQuad)
            .OnComplete(() => Tweens.DelayedCall(LoopPause, GoDown).SetTarget(Transform));
    }
}
