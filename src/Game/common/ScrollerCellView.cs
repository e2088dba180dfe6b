using Engine.Lists;

/// <summary>A list cell that shows one row's data and reports its taps to the list's owner.</summary>
public abstract class ScrollerCellView<TData> : CellView
{
    public abstract void SetData(TData data, Action OnCellPressed);
}
