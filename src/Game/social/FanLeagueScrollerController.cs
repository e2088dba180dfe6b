/*
 * Feeds the fan league's list: FillData stores the reply's rows and reloads the list, which then
 * asks back for the count, the row height and the cells.
 */
using Engine.Lists;
using Kelvo;

/// <summary>The fan league's standings in the server's order; a row reports its franchise.</summary>
public sealed class FanLeagueScrollerController : ScrollerController<FanLeagueCellData, FanLeagueCellView>
{
    public const float RowHeight = 75f;

    public CellTemplate? fanLeagueCellView;
    public List<FanLeagueCellData> listData = [];
    public ListView? myReportScroller;
    public int clubNumber;
    public Action<long>? OnRowPressed;

    /// <summary>
    /// Rows are added to those already held, and clubNumber grows by one with each.
    /// </summary>
    public void FillData(FanLeagueReply reply)
    {
        foreach (var row in reply.standings)
        {
            listData.Add(row);
            clubNumber++;
        }
        if (myReportScroller is not { } list) return;
        // The controller is set before the reload, because the reload reads the rows through it.
        list.Controller = this;
        list.ReloadData();
    }

    public override int GetNumberOfCells(ListView scroller) => listData.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var row = listData[dataIndex];
        var cell = scroller.GetCellView<FanLeagueCellView>(fanLeagueCellView!);
        // OnRowPressed is read at the tap, so a handler set after the fill works too.
        cell.SetData(row, () => OnRowPressed?.Invoke(row.id));
        return cell;
    }
}
