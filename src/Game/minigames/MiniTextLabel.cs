/*
 * Animates a spawned label once and then destroys its object. Both tweens begin in OnStart and
 * finish together, and the rise's completion does the clean-up.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A floating label (a praise, a get-ready): it rises and fades, then goes.</summary>
public class MiniTextLabel : Component
{
    private const float RiseSeconds = 1.2f;
    private const float Rise = 160f;
    private const float FadeShare = 0.4f;

    public Label labelText = null!;
    public CanvasGroup group = null!;

    protected override void OnStart()
    {
        var rect = (RectTransform)Transform;
        // The target is relative to where the label stands when it starts, so a position set
        // before then is kept.
        rect.TweenAnchoredPosition(rect.AnchoredPosition + new Vector2(0, Rise), RiseSeconds).SetEase(Ease.OutCubic).OnComplete(AnimationEnded);
        // The fade waits 0.72 s and lasts 0.48 s, ending with the rise at 1.2 s.
        group.TweenAlpha(0f, RiseSeconds * FadeShare).SetDelay(RiseSeconds * (1 - FadeShare));
    }

    public void AnimationEnded() => Owner.Destroy();
}
