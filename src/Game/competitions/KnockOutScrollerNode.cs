using System.Numerics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A knock-out board's look on a node the caller has placed: a header row over a row of round columns, each a
/// clipped scroll list with its own fade, the board and its event handler wired in.
/// </summary>
public static class KnockOutScrollerNode
{
    public const float HeaderHeight = 70f;

    /// <summary>Builds the board with one column per header; <paramref name="column"/> wires each column's list controller.</summary>
    public static KnockOutScroller Build(UiNode node, Vector2 cellSize, string[] headerNames, Action<int, ListView, Label> column)
    {
        var theme = UiTheme.Current;
        var board = node.Object.AddComponent<KnockOutScroller>();
        board.matchCellSize = cellSize;
        var width = cellSize.X * headerNames.Length;
        var columns = new KelvoScrollRect[headerNames.Length];
        var headers = new Label[headerNames.Length];
        node.Child("Headers", row =>
        {
            board.scheduleBoardHeaders = row.Anchor(Anchor.TopLeft).Size(width, HeaderHeight).At(0, 0).Rect;
            for (var i = 0; i < headerNames.Length; i++)
            {
                var at = i;
                row.Child(headerNames[i], h => h.Anchor(Anchor.Left).Size(cellSize.X - 16, HeaderHeight - 14).At(at * cellSize.X + 8, 0)
                    .Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall)
                    .Text("Label", "", TextRole.Caption, t => t.Fill(8, 0, 8, 0).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        l.Bold = true;
                        headers[at] = l;
                    })));
            }
        });
        node.Child("Board", row =>
        {
            board.scheduleBoard = row.Anchor(Anchor.TopLeft).Pivot(0, 1).Anchors(new Vector2(0, 0), new Vector2(0, 1)).Rect;
            board.scheduleBoard.OffsetMin = new Vector2(0, 0);
            board.scheduleBoard.OffsetMax = new Vector2(width, -HeaderHeight);
            for (var i = 0; i < headerNames.Length; i++)
            {
                var at = i;
                row.Child("Column" + (i + 1), c =>
                {
                    c.Anchors(new Vector2(0, 0), new Vector2(0, 1)).Pivot(0, 1);
                    c.Rect.OffsetMin = new Vector2(at * cellSize.X, 0);
                    c.Rect.OffsetMax = new Vector2((at + 1) * cellSize.X, 0);
                    c.Image(null, Engine.Graphics.Color.Clear).ClipChildren().Group();
                    var scroll = c.Object.AddComponent<KelvoScrollRect>();
                    scroll.Horizontal = false;
                    columns[at] = scroll;
                    var list = c.Object.AddComponent<ListView>();
                    column(at, list, headers[at]);
                });
            }
        });
        board.divisionScrollRects = columns;
        return board;
    }
}
