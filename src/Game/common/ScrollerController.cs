using Engine.Lists;
using Engine.Scene;

/// <summary>
/// The data source of a recycling list: how many rows, how tall each is and the cell that shows it. The base
/// has no rows; each screen's controller overrides all three.
/// </summary>
public class ScrollerController<TData, TCellView> : Component, IListController where TCellView : ScrollerCellView<TData>
{
    public virtual int GetNumberOfCells(ListView scroller) => 0;

    public virtual float GetCellViewSize(ListView scroller, int dataIndex) => 0f;

    public virtual CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex) => null;
}
