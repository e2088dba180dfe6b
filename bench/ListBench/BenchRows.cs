/*
 * Feeds a ListView 10,000 made-up rows: Kind maps a row's index to one of three kinds, and that
 * number picks both the height and the template, so size and cell always agree.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>Rows of three heights (header, player, featured), each kind from its own template, like a game screen's list.</summary>
sealed class BenchRows : IListController
{
    /// <summary>
    /// Indexed by kind; the constructor makes one template for each entry, so a new height brings
    /// its own template.
    /// </summary>
    private static readonly float[] Heights = [90, 124, 230];
    private readonly CellTemplate[] _templates;

    public BenchRows() => _templates = Heights.Select((h, kind) => new CellTemplate($"Kind{kind}", node =>
    {
        node.Rounded(UiTheme.Current.Palette.SurfaceRaised, UiTheme.Current.CornerSmall)
            .Child("Badge", b => b.Anchor(Anchor.Left).Size(80, 80).At(24, 0).Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Info))
            .Text("Title", "", TextRole.Body, t => t.Fill(130, 16, 160, 50).Label(l => l.Wrap = false))
            .Text("Value", "", TextRole.Heading, t => t.Fill(0, 0, 32, 0).Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Right;
                l.VerticalAlignment = VerticalAlignment.Middle;
            }));
        return node.Object.AddComponent<BenchCell>();
    })).ToArray();

    /// <summary>
    /// Counts calls to GetCellView, whether or not the list reuses a cell.
    /// </summary>
    public int Requests { get; private set; }

    public int GetNumberOfCells(ListView list) => 10_000;

    public float GetCellViewSize(ListView list, int dataIndex) => Heights[Kind(dataIndex)];

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        Requests++;
        var cell = list.GetCellView<BenchCell>(_templates[Kind(dataIndex)]);
        // Both labels are written on every request, since a reused cell still shows its former
        // row.
        cell.Owner.Find("Title")!.GetComponent<Label>()!.Text = $"Player {dataIndex:N0}";
        cell.Owner.Find("Value")!.GetComponent<Label>()!.Text = (50 + dataIndex % 49).ToString();
        return cell;
    }

    /// <summary>
    /// Of every 25 rows, the first is a header, the seventh is featured and 23 are players: 0, 25
    /// and 50 give 0, while 6 and 31 give 2.
    /// </summary>
    private static int Kind(int index) => index % 25 == 0 ? 0 : index % 25 == 6 ? 2 : 1;
}
