using Engine.Tweening;

namespace Engine.UI.Tweening;

/// <summary>Fades of a whole subtree through its canvas group; the group is the tween's target.</summary>
public static class CanvasGroupTweens
{
    public static Tweener<float> TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, duration).SetTarget(group);
}
