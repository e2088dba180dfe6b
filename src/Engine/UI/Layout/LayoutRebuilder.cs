using Engine.Scene;

namespace Engine.UI.Layout;

/// <summary>
/// Runs layouts: every frame for all live groups and fitters (the layout phase), or at once for one element when
/// code needs the sizes now. Widths are settled before heights, so wrapped text is measured at its final width.
/// The walks here and in the groups loop by index: they run every frame, and a foreach over a read-only list
/// interface would box an enumerator at every node.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the layout tree the element belongs to, now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => Rebuild(LayoutControllers.RootOf(rect.Owner));

    internal static void Rebuild(SceneObject root)
    {
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            Calculate(root, axis);
            Arrange(root, axis);
        }
    }

    /// <summary>Children first: a group's sizes come from its children's.</summary>
    private static void Calculate(SceneObject obj, int axis)
    {
        if (!obj.ActiveInHierarchy) return;
        var group = LayoutUtility.LiveGroup(obj);
        if (group == null && LayoutUtility.LiveFitter(obj) == null) return;
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Calculate(children[i], axis);
        group?.Calculate(axis);
    }

    /// <summary>Parents first: an element is sized by its fitter, then places its children, which then place theirs.</summary>
    private static void Arrange(SceneObject obj, int axis)
    {
        if (!obj.ActiveInHierarchy) return;
        var group = LayoutUtility.LiveGroup(obj);
        var fitter = LayoutUtility.LiveFitter(obj);
        if (group == null && fitter == null) return;
        fitter?.Fit(axis);
        group?.Arrange(axis);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) Arrange(children[i], axis);
    }
}
