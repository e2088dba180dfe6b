using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A run of light over a pressed control: switched on, it runs across once, fading, and switches itself off ready for the next.</summary>
public abstract class Swoosh : Component
{
    public const float EndX = 160f;
    public const float StartAlpha = 0.3f;

    protected abstract float RunSeconds { get; }

    protected abstract float ResetAfterSeconds { get; }

    /// <summary>Where the light waits for its next run.</summary>
    protected abstract float StartX { get; }

    protected override void OnEnable()
    {
        Transform.TweenLocalPositionX(EndX, RunSeconds).SetEase(Ease.OutQuad).SetTarget(this);
        Owner.GetComponent<Image>()?.TweenAlpha(0f, RunSeconds).SetEase(Ease.OutQuad).SetTarget(this);
        CallAfter(ResetAfterSeconds, ResetSelf);
    }

    public void ResetSelf()
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = StartX };
        if (Owner.GetComponent<Image>() is { } image) image.Color = image.Color.WithAlpha(StartAlpha);
        Owner.SetActive(false);
    }
}
