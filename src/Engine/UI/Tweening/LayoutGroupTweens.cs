using System.Numerics;
using Engine.Tweening;
using Engine.UI.Layout;

namespace Engine.UI.Tweening;

/// <summary>Spacing tweens of layout groups, which open or close a row of children; the group is the target.</summary>
public static class LayoutGroupTweens
{
    public static Tweener<float> TweenSpacing(this LinearLayoutGroup group, float end, float duration) =>
        Tweens.To(() => group.Spacing, spacing => group.Spacing = spacing, end, duration).SetTarget(group);

    public static Tweener<Vector2> TweenSpacing(this GridLayoutGroup group, Vector2 end, float duration) =>
        Tweens.To(() => group.Spacing, spacing => group.Spacing = spacing, end, duration).SetTarget(group);
}
