/*
 * Feeds a list with a fixed number of equally tall rows, building each cell from one template and
 * filling it with its data index, so that a caption tells which row it is.
 */
using Engine.Lists;
using Engine.UI.Building;

/// <summary>Thirty rows of 100 units for the swipe probe page's list.</summary>
public sealed class RowsProbe : ScrollerController<int, RowProbeCell>
{
    public const int Rows = 30;
    public const float RowHeight = 100f;

    /// <summary>
    /// The first callback has to store the cell before the second can hand it its label.
    /// </summary>
    private static readonly CellTemplate Row = new("Row", node =>
    {
        RowProbeCell cell = null!;
        node.With<RowProbeCell>(c => cell = c).Text("Caption", "", TextRole.Body, t => t.Fill().With<Engine.UI.Label>(l => cell.caption = l));
        return cell;
    });

    public override int GetNumberOfCells(ListView scroller) => Rows;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView<RowProbeCell>(Row);
        cell.SetData(dataIndex, () => { });
        return cell;
    }
}
