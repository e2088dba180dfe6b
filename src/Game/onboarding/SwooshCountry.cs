using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>The swoosh over a tapped country: it runs across once and switches itself off, ready for the next tap.</summary>
public sealed class SwooshCountry : Component
{
    public const float RunSeconds = 0.4f;
    public const float ResetAfterSeconds = 0.5f;
    public const float EndX = 160f;
    public const float StartX = -158f;
    public const float StartAlpha = 0.3f;

    protected override void OnEnable()
    {
        Transform.TweenLocalPositionX(EndX, RunSeconds).SetEase(Ease.OutQuad).SetTarget(this);
        Owner.GetComponent<Image>()?.TweenAlpha(0f, RunSeconds).SetEase(Ease.OutQuad).SetTarget(this);
        CallAfter(ResetAfterSeconds, ResetSelf);
    }

    public void ResetSelf()
    {
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { X = StartX };
        if (Owner.GetComponent<Image>() is { } image) image.Color = image.Color.WithAlpha(StartAlpha);
        Owner.SetActive(false);
    }
}
