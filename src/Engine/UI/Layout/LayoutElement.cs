using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// Overrides the sizes an element reports to the layout group above it. A negative value leaves that size to the
/// element's own content (labels, images, groups); <see cref="IgnoreLayout"/> takes the element out of the layout.
/// </summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;
    public float MinHeight { get; set; } = -1;
    public float PreferredWidth { get; set; } = -1;
    public float PreferredHeight { get; set; } = -1;
    public float FlexibleWidth { get; set; } = -1;
    public float FlexibleHeight { get; set; } = -1;

    internal LayoutSizes Override(LayoutSizes sizes, int axis)
    {
        var horizontal = axis == Axis.Horizontal;
        var min = horizontal ? MinWidth : MinHeight;
        var preferred = horizontal ? PreferredWidth : PreferredHeight;
        var flexible = horizontal ? FlexibleWidth : FlexibleHeight;
        return new LayoutSizes(min >= 0 ? min : sizes.Min, preferred >= 0 ? preferred : sizes.Preferred, flexible >= 0 ? flexible : sizes.Flexible);
    }
}
