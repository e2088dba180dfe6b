/*
 * Serves a list with Count rows whose kind follows from the index alone. The list asks for the
 * count, a size and a cell; size and template both go through KindOf, so they agree for a given
 * row. Requests counts the cells asked for, which shows how many rows a list really fetched.
 */
using Engine.Lists;
using Engine.UI;
using Engine.UI.Events;

namespace Engine.Tests.Lists;

/// <summary>A controller over many rows of three kinds (heights 60, 100 and 160), each kind with its own template.</summary>
public sealed class RowsController : IListController
{
    public static readonly float[] Heights = [60, 100, 160];

    private readonly CellTemplate[] _templates;

    public RowsController(int count)
    {
        Count = count;
        _templates = Heights.Select((_, kind) => new CellTemplate($"Kind{kind}", node =>
        {
            node.Image(null);
            var cell = node.Object.AddComponent<RowCell>();
            // The click handler captures this one cell, so clicks add up on the cell object and
            // not on the row it shows.
            node.Child("Button", b => b.Fill(20, 10, 20, 10).Image(null).With<Button>(button => button.OnClick.AddListener(() => cell.Clicks++)).With<DragForwarder>());
            return cell;
        })).ToArray();
    }

    public int Count { get; set; }

    public int Requests { get; private set; }

    /// <summary>
    /// Kinds repeat in threes: row 4 gives 4 % 3 = 1, hence height 100 and template Kind1. The
    /// index must not be negative, or the remainder would miss the array.
    /// </summary>
    public static int KindOf(int dataIndex) => dataIndex % 3;

    public int GetNumberOfCells(ListView list) => Count;

    public float GetCellViewSize(ListView list, int dataIndex) => Heights[KindOf(dataIndex)];

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        Requests++;
        var cell = list.GetCellView<RowCell>(_templates[KindOf(dataIndex)]);
        // Row is set on each request, so a cell that served another index before carries the new
        // one.
        cell.Row = dataIndex;
        return cell;
    }

    public sealed class RowCell : CellView
    {
        public int Row { get; set; } = -1;
        public int Clicks { get; set; }
        public int Refreshes { get; private set; }
        public override void RefreshCellView() => Refreshes++;
    }
}
