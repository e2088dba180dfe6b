/*
 * Resizes its own rectangle on one axis per Fit call, from the sizes LayoutUtility reports, and is
 * registered with LayoutControllers while enabled.
 */
using System.Numerics;
using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>Sizes its own element to the minimum or preferred size of its content (its layout group, label or image).</summary>
public sealed class ContentSizeFitter : Component
{
    public FitMode HorizontalFit { get; set; } = FitMode.Unconstrained;

    public FitMode VerticalFit { get; set; } = FitMode.Unconstrained;

    internal void Fit(int axis)
    {
        var mode = axis == Axis.Horizontal ? HorizontalFit : VerticalFit;
        // An unconstrained axis keeps whatever size it was given, and so does an owner without a
        // RectTransform.
        if (mode == FitMode.Unconstrained || Transform is not RectTransform rect) return;
        var sizes = LayoutUtility.GetSizes(rect, axis);
        var wanted = mode == FitMode.MinSize ? sizes.Min : sizes.Preferred;
        // Differences under 0.001 are ignored, so rounding noise doesn't resize the element again.
        if (Axis.Near(Axis.Of(rect.Size, axis), wanted)) return;
        rect.SetSize(Axis.With(rect.Size, axis, wanted));
    }

    protected override void OnEnable() => LayoutControllers.Add(this);

    protected override void OnDisable() => LayoutControllers.Remove(this);

    protected override void OnDestroy() => LayoutControllers.Remove(this);
}
