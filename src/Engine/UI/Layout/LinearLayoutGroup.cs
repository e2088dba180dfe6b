/*
 * Turns the children's minimum, preferred and flexible sizes into a size for the group, then
 * divides the group's real size among them. On each axis CalculateSizes must run first, because
 * SetChildren reads its totals back through Calculated. Along MainAxis sizes add up and children
 * follow one another; across it the largest child counts and each child is placed on its own.
 */
namespace Engine.UI.Layout;

/// <summary>
/// Lines its children up along one axis with spacing. Children may have their size controlled by the group (from
/// their min, preferred and flexible sizes) and may be forced to take a share of free space.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    public bool ChildControlWidth { get; set; } = true;
    public bool ChildControlHeight { get; set; } = true;
    public bool ChildForceExpandWidth { get; set; } = true;
    public bool ChildForceExpandHeight { get; set; } = true;

    /// <summary>Lays children out from the end (right or bottom) instead.</summary>
    public bool ReverseArrangement { get; set; }

    /// <summary>The axis the children line up along.</summary>
    protected abstract int MainAxis { get; }

    protected override LayoutSizes CalculateSizes(int axis)
    {
        var padding = Padding.Along(axis);
        float totalMin = padding, totalPreferred = padding, totalFlexible = 0;
        var across = axis != MainAxis;
        for (var i = 0; i < Children.Count; i++)
        {
            var sizes = ChildSizes(Children[i], axis);
            if (across)
            {
                // The running total already holds the padding, so each child is compared with
                // padding included: padding 10 and children of 30 and 50 give 60.
                totalMin = Math.Max(sizes.Min + padding, totalMin);
                totalPreferred = Math.Max(sizes.Preferred + padding, totalPreferred);
                totalFlexible = Math.Max(sizes.Flexible, totalFlexible);
            }
            else
            {
                totalMin += sizes.Min + Spacing;
                totalPreferred += sizes.Preferred + Spacing;
                totalFlexible += sizes.Flexible;
            }
        }
        // Every child added a gap, but n children have n - 1 gaps; an empty group keeps just its
        // padding.
        if (!across && Children.Count > 0)
        {
            totalMin -= Spacing;
            totalPreferred -= Spacing;
        }
        return new LayoutSizes(totalMin, Math.Max(totalMin, totalPreferred), totalFlexible);
    }

    protected override void SetChildren(int axis)
    {
        var size = Axis.Of(RectTransform.Size, axis);
        var controls = Controls(axis);
        var alignment = AlignmentOnAxis(axis);
        if (axis != MainAxis)
        {
            var inner = size - Padding.Along(axis);
            for (var i = 0; i < Children.Count; i++)
            {
                var child = Children[i];
                var sizes = ChildSizes(child, axis);
                // The minimum wins over the maximum, as the child cannot shrink below it.
                var space = Math.Max(sizes.Min, Math.Min(inner, sizes.Flexible > 0 ? size : sizes.Preferred));
                Place(child, axis, StartOffset(axis, space), space, controls, alignment);
            }
            return;
        }
        var totals = Calculated(axis);
        var position = Padding.Start(axis);
        var flexibleShare = 0f;
        var surplus = size - totals.Preferred;
        if (surplus > 0)
        {
            // With no flexible child the whole line shifts by the alignment; StartOffset adds the
            // padding itself, so it is taken out here.
            if (totals.Flexible == 0) position = StartOffset(axis, totals.Preferred - Padding.Along(axis));
            else flexibleShare = surplus / totals.Flexible;
        }
        // How far children grow from minimum towards preferred: totals of 100 and 300 in a size of
        // 200 give 0.5, so a child with 20 and 60 gets 40. Equal totals would divide by zero.
        var minToPreferred = totals.Min != totals.Preferred ? Math.Clamp((size - totals.Min) / (totals.Preferred - totals.Min), 0f, 1f) : 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[ReverseArrangement ? Children.Count - 1 - i : i];
            var sizes = ChildSizes(child, axis);
            var childSize = sizes.Min + (sizes.Preferred - sizes.Min) * minToPreferred + sizes.Flexible * flexibleShare;
            Place(child, axis, position, childSize, controls, alignment);
            position += childSize + Spacing;
        }
    }

    /// <summary>
    /// A controlled child fills the space; any other keeps its size and is aligned within it, so 50
    /// centred in 100 starts 25 further on.
    /// </summary>
    private static void Place(RectTransform child, int axis, float position, float space, bool controls, float alignment)
    {
        if (controls) SetChildAlongAxis(child, axis, position, space);
        else SetChildAlongAxis(child, axis, position + (space - Axis.Of(child.Size, axis)) * alignment);
    }

    private bool Controls(int axis) => axis == Axis.Horizontal ? ChildControlWidth : ChildControlHeight;

    /// <summary>
    /// An uncontrolled child reports its current size as both minimum and preferred, so its slot is
    /// not squeezed. Forced expansion raises the flexible size to at least 1.
    /// </summary>
    private LayoutSizes ChildSizes(RectTransform child, int axis)
    {
        var sizes = Controls(axis)
            ? LayoutUtility.GetSizes(child, axis)
            : new LayoutSizes(Axis.Of(child.Size, axis), Axis.Of(child.Size, axis), 0);
        var expand = axis == Axis.Horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        return expand ? sizes with { Flexible = Math.Max(sizes.Flexible, 1) } : sizes;
    }
}
