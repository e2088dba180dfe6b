using Engine.Lists;
using Engine.Scene;
using Engine.UI.Events;

/// <summary>
/// One column of a tournament's knock-out board: its rows as cells of one template, and its drags handed to the
/// board so the visible columns page and scroll together.
/// </summary>
public abstract class KnockOutColumnController<TRow> : Component, IListController, IBeginDragHandler, IDragHandler, IEndDragHandler
    where TRow : CLMatchCellData
{
    public KnockOutScroller knockOutScroller = null!;
    public ListView scroller = null!;
    public readonly List<TRow> listOfCellData = [];
    public bool isGroupScroller;

    /// <summary>The cell template of the column.</summary>
    protected abstract CellTemplate Template { get; }

    /// <summary>The knock-out slide's shirt pictures, which the cells copy.</summary>
    protected abstract KnockOutShirtFarm Shirts { get; }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public virtual float GetCellViewSize(ListView list, int dataIndex) => knockOutScroller.matchCellSize.Y * (isGroupScroller ? 2 : 1);

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<KnockOutMatchCellView>(Template);
        cell.slideParent = Shirts;
        Show(cell, listOfCellData[dataIndex]);
        return cell;
    }

    protected abstract void Show(KnockOutMatchCellView cell, TRow row);

    /// <summary>Takes the rows in and shows them.</summary>
    protected void Reload()
    {
        scroller.Controller = this;
        scroller.ReloadData();
    }

    public void OnBeginDrag(PointerEventData eventData) => knockOutScroller.StartSyncDrag(Owner.GetComponent<KelvoScrollRect>()!);

    public void OnDrag(PointerEventData eventData) => knockOutScroller.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => knockOutScroller.OnEndDrag(eventData);
}
