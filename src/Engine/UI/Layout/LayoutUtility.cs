using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// The sizes an element reports to a layout: from its layout group when it has one, else from its label (the
/// text's size) or image (the sprite's size); a layout element then overrides what it sets. The preferred size is
/// never below the minimum.
/// </summary>
public static class LayoutUtility
{
    public static LayoutSizes GetSizes(RectTransform rect, int axis)
    {
        var obj = rect.Owner;
        var sizes = new LayoutSizes(0, 0, 0);
        if (LiveGroup(obj) is { } group) sizes = group.Calculated(axis);
        else
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var component = components[i];
                if (!component.IsActiveAndEnabled) continue;
                var preferred = component switch
                {
                    Label label => axis == Axis.Horizontal ? label.PreferredWidth : label.PreferredHeight,
                    Image { Sprite: { } sprite } image => ImageSize(image, sprite, axis),
                    _ => 0f,
                };
                if (preferred > sizes.Preferred) sizes = sizes with { Preferred = preferred };
            }
        }
        if (obj.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } element) sizes = element.Override(sizes, axis);
        return sizes.Preferred < sizes.Min ? sizes with { Preferred = sizes.Min } : sizes;
    }

    public static float GetMinSize(RectTransform rect, int axis) => GetSizes(rect, axis).Min;

    public static float GetPreferredSize(RectTransform rect, int axis) => GetSizes(rect, axis).Preferred;

    public static float GetFlexibleSize(RectTransform rect, int axis) => GetSizes(rect, axis).Flexible;

    /// <summary>Whether a layout group above leaves this element alone.</summary>
    public static bool IgnoresLayout(SceneObject obj) => obj.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    internal static LayoutGroup? LiveGroup(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { IsActiveAndEnabled: true } group) return group;
        return null;
    }

    internal static ContentSizeFitter? LiveFitter(SceneObject obj) => obj.GetComponent<ContentSizeFitter>() is { IsActiveAndEnabled: true } fitter ? fitter : null;

    /// <summary>Sliced images stretch, so they ask only for their borders; others for the whole sprite.</summary>
    private static float ImageSize(Image image, Engine.Graphics.Sprite sprite, int axis)
    {
        if (image.Type == ImageType.Sliced)
        {
            var ppu = image.PixelsPerUnitMultiplier > 0 ? image.PixelsPerUnitMultiplier : 1f;
            var border = sprite.Border;
            return (axis == Axis.Horizontal ? border.Left + border.Right : border.Top + border.Bottom) / ppu;
        }
        return axis == Axis.Horizontal ? sprite.Width : sprite.Height;
    }
}
