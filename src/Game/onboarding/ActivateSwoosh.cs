using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A pressed login button's swoosh and press: the swoosh runs over it as it dips and comes back.</summary>
public sealed class ActivateSwoosh : Component
{
    /// <summary>The wide button's swoosh runs further and a little slower than the play button's.</summary>
    public const string PlayButtonName = "LetMePlay";

    public SceneObject theSwoosh = null!, theButton = null!;

    public void goSwoosh()
    {
        theSwoosh.SetActive(true);
        var (from, to, seconds) = theButton.Name == PlayButtonName ? (-180f, 180f, 0.3f) : (-223f, 226f, 0.4f);
        var run = theSwoosh.Transform;
        run.LocalPosition = run.LocalPosition with { X = from };
        run.TweenLocalPositionX(to, seconds).SetEase(Ease.OutQuad).SetTarget(this);
        theSwoosh.GetComponent<Image>()?.TweenAlpha(0f, 0.4f).SetEase(Ease.InOutQuad).SetTarget(this);
        theButton.Transform.TweenScale(0.9f, 0.1f).SetEase(Ease.OutQuad).SetTarget(this);
        theButton.Transform.TweenScale(1f, 0.1f).SetEase(Ease.OutQuad).SetDelay(0.1f).SetTarget(this);
    }
}
