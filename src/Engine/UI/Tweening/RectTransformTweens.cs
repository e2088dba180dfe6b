using System.Numerics;
using Engine.Tweening;

namespace Engine.UI.Tweening;

/// <summary>Size and anchored-position tweens of a UI element; the rect transform is the tween's target.</summary>
public static class RectTransformTweens
{
    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.SizeDelta, size => rect.SizeDelta = size, end, duration).SetTarget(rect);

    public static Tweener<Vector2> TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tweens.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, end, duration).SetTarget(rect);
}
