using Engine.Scene;
using Engine.UI;

namespace Engine.Lists;

/// <summary>
/// A cell of a list view: one row's view, made from a template and reused for other rows as the list scrolls.
/// A cell keeps no state beyond what its row gave it, since any row may land in it next.
/// </summary>
public class CellView : Component
{
    /// <summary>The template the cell was made from; cells are pooled and reused per identifier.</summary>
    public string CellIdentifier { get; internal set; } = "";

    /// <summary>The row the cell shows; -1 while it waits in the pool.</summary>
    public int DataIndex { get; internal set; } = -1;

    public int CellIndex { get; internal set; } = -1;

    /// <summary>Whether the cell is in view (or within the list's margin) and showing a row.</summary>
    public bool IsVisible { get; internal set; }

    public ListView? List { get; internal set; }

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>Called by <see cref="ListView.RefreshActiveCellViews"/>: show the row again (its data may have changed).</summary>
    public virtual void RefreshCellView()
    {
    }
}
