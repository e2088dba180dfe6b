using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A light that runs off the play button when it is pressed; it is not put back, so a later press lights it where
/// it stopped. The team selection's play button has its own press, so this swoosh plays in its scene only.
/// </summary>
public sealed class SwooshPlayButton : Component
{
    public const float RunSeconds = 0.5f;
    public const float EndX = 80f;

    public void ActivatePlaySwoosh()
    {
        if (Owner.GetComponent<Image>() is not { } light) return;
        light.Color = light.Color.WithAlpha(0.5f);
        light.TweenAlpha(0f, RunSeconds).SetEase(Ease.OutQuad).SetTarget(this);
        Transform.TweenLocalPositionX(EndX, RunSeconds).SetEase(Ease.OutQuad).SetTarget(this);
    }
}
