using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// Arranges its active children (those not ignoring layout) inside its rectangle less the padding. The layout
/// pass asks each group for its own sizes bottom-up, then has it place its children top-down, width before height
/// so text heights are measured at their final widths. Positions are measured from the top-left corner.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly LayoutSizes[] _calculated = new LayoutSizes[2];
    private readonly List<RectTransform> _children = [];

    public Padding Padding { get; set; }

    public ChildAlignment ChildAlignment { get; set; } = ChildAlignment.UpperLeft;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Owner.Path}: layout groups need a RectTransform.");

    /// <summary>The children this group arranges, as gathered by the last pass.</summary>
    protected IReadOnlyList<RectTransform> Children => _children;

    /// <summary>This group's own sizes on an axis, from the last pass.</summary>
    public LayoutSizes Calculated(int axis) => _calculated[axis];

    /// <summary>Works out this group's sizes on an axis from its children's (already calculated) sizes.</summary>
    protected abstract LayoutSizes CalculateSizes(int axis);

    /// <summary>Places the children along an axis inside the group's current rectangle.</summary>
    protected abstract void SetChildren(int axis);

    internal void Calculate(int axis)
    {
        if (axis == Axis.Horizontal) GatherChildren();
        _calculated[axis] = CalculateSizes(axis);
    }

    internal void Arrange(int axis) => SetChildren(axis);

    protected override void OnEnable() => LayoutControllers.Add(this);

    protected override void OnDisable() => LayoutControllers.Remove(this);

    protected override void OnDestroy() => LayoutControllers.Remove(this);

    /// <summary>0 for left or top, 0.5 for centre, 1 for right or bottom.</summary>
    protected float AlignmentOnAxis(int axis)
    {
        var index = (int)ChildAlignment;
        return axis == Axis.Horizontal ? index % 3 * 0.5f : index / 3 * 0.5f;
    }

    /// <summary>Where content of the given size (without padding) starts on an axis so it sits at the alignment.</summary>
    protected float StartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var required = requiredSpaceWithoutPadding + Padding.Along(axis);
        var surplus = Axis.Of(RectTransform.Size, axis) - required;
        return Padding.Start(axis) + surplus * AlignmentOnAxis(axis);
    }

    /// <summary>
    /// Puts a child at a distance from the group's left (or top) edge, hanging from that edge; with a size, sizes it
    /// too. Leaves the child untouched when it already sits there, so settled layouts cost no re-layout.
    /// </summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float? size = null)
    {
        var anchorMin = child.AnchorMin;
        var anchorMax = child.AnchorMax;
        var sizeDelta = child.SizeDelta;
        var anchored = child.AnchoredPosition;
        var edge = axis == Axis.Horizontal ? 0f : 1f;
        var length = size ?? Axis.Of(child.Size, axis);
        anchorMin = Axis.With(anchorMin, axis, edge);
        anchorMax = Axis.With(anchorMax, axis, edge);
        sizeDelta = Axis.With(sizeDelta, axis, length);
        var pivot = Axis.Of(child.Pivot, axis);
        anchored = Axis.With(anchored, axis, axis == Axis.Horizontal ? position + length * pivot : -position - length * (1 - pivot));
        if (anchorMin == child.AnchorMin && anchorMax == child.AnchorMax
            && Axis.Near(Axis.Of(sizeDelta, axis), Axis.Of(child.SizeDelta, axis))
            && Axis.Near(Axis.Of(anchored, axis), Axis.Of(child.AnchoredPosition, axis))) return;
        child.Set(anchorMin, anchorMax, child.Pivot, anchored, sizeDelta);
    }

    private void GatherChildren()
    {
        _children.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveInHierarchy || child.Transform is not RectTransform rect || LayoutUtility.IgnoresLayout(child)) continue;
            _children.Add(rect);
        }
    }
}
