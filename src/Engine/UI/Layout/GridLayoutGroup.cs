/*
 * Reports the space a grid needs and then places every child in a cell of CellSize. CalculateSizes
 * turns the constraint into column and row counts and Span turns those into lengths. The flexible
 * row count reads the rectangle's current width through FittingCells, so the width must be settled
 * before the vertical axis is calculated. SetChildren does all its placing in the vertical pass.
 */
using System.Numerics;

namespace Engine.UI.Layout;

/// <summary>Places its children in cells of one size, row by row or column by column from a start corner.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int _constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;

    public GridAxis StartAxis { get; set; } = GridAxis.Horizontal;

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>
    /// Kept at one or more because it is used as a divisor.
    /// </summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set => _constraintCount = Math.Max(1, value);
    }

    protected override LayoutSizes CalculateSizes(int axis)
    {
        var count = Children.Count;
        if (axis == Axis.Horizontal)
        {
            // A flexible grid can shrink to one column but prefers a roughly square shape: 10
            // children give ceil(3.16) = 4 columns.
            var (minColumns, preferredColumns) = Constraint switch
            {
                GridConstraint.FixedColumnCount => (_constraintCount, _constraintCount),
                GridConstraint.FixedRowCount => (CeilDiv(count, _constraintCount), CeilDiv(count, _constraintCount)),
                _ => (1, (int)MathF.Ceiling(MathF.Sqrt(count))),
            };
            return new LayoutSizes(Span(0, minColumns), Span(0, preferredColumns), 0);
        }
        var rows = Constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(count, _constraintCount),
            GridConstraint.FixedRowCount => _constraintCount,
            _ => CeilDiv(count, FittingCells(0)),
        };
        var space = Span(1, rows);
        return new LayoutSizes(space, space, 0);
    }

    /// <summary>Both axes are placed once the height is known, as the column count may follow from the width.</summary>
    protected override void SetChildren(int axis)
    {
        if (axis == Axis.Horizontal) return;
        var count = Children.Count;
        int columns, rows;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = _constraintCount;
                rows = count > columns ? CeilDiv(count, columns) : 1;
                break;
            case GridConstraint.FixedRowCount:
                rows = _constraintCount;
                columns = count > rows ? CeilDiv(count, rows) : 1;
                break;
            default:
                columns = FittingCells(0);
                rows = FittingCells(1);
                break;
        }
        var rowsFirst = StartAxis == GridAxis.Horizontal;
        var perLine = rowsFirst ? columns : rows;
        int shownColumns, shownRows;
        // Counts only the lines the children can occupy, so alignment works on the filled block: 3
        // children in a grid with room for 5 columns are aligned as 3. This also caps the
        // int.MaxValue that FittingCells may return before it is multiplied.
        if (rowsFirst)
        {
            shownColumns = Math.Clamp(columns, 1, Math.Max(1, count));
            shownRows = Math.Clamp(rows, 1, Math.Max(1, CeilDiv(count, perLine)));
        }
        else
        {
            shownRows = Math.Clamp(rows, 1, Math.Max(1, count));
            shownColumns = Math.Clamp(columns, 1, Math.Max(1, CeilDiv(count, perLine)));
        }
        var startX = StartOffset(0, shownColumns * CellSize.X + (shownColumns - 1) * Spacing.X);
        var startY = StartOffset(1, shownRows * CellSize.Y + (shownRows - 1) * Spacing.Y);
        var fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        for (var i = 0; i < count; i++)
        {
            // With 3 per line, child 3 lands in column 0 of row 1; starting from the right with 3
            // columns shown, it moves to column 2.
            var x = rowsFirst ? i % perLine : i / perLine;
            var y = rowsFirst ? i / perLine : i % perLine;
            if (fromRight) x = shownColumns - 1 - x;
            if (fromBottom) y = shownRows - 1 - y;
            SetChildAlongAxis(Children[i], 0, startX + (CellSize.X + Spacing.X) * x, CellSize.X);
            SetChildAlongAxis(Children[i], 1, startY + (CellSize.Y + Spacing.Y) * y, CellSize.Y);
        }
    }

    /// <summary>How many cells fit across the rectangle on an axis (at least one).</summary>
    private int FittingCells(int axis)
    {
        var step = Axis.Of(CellSize, axis) + Axis.Of(Spacing, axis);
        // Cells that take up no room fit without limit, and leaving here avoids dividing by zero
        // or less.
        if (step <= 0) return int.MaxValue;
        // One spacing is added because n cells have only n - 1 gaps: width 320 with cells of 100
        // and spacing 10 gives 330 / 110 = 3. The small allowance below keeps rounding from losing
        // a cell that fits exactly.
        var room = Axis.Of(RectTransform.Size, axis) - Padding.Along(axis) + Axis.Of(Spacing, axis);
        return Math.Max(1, (int)MathF.Floor((room + 0.001f) / step));
    }

    /// <summary>
    /// The reverse of FittingCells: padding plus the cells and the gaps between them, without a gap
    /// after the last.
    /// </summary>
    private float Span(int axis, int cells) =>
        Padding.Along(axis) + (Axis.Of(CellSize, axis) + Axis.Of(Spacing, axis)) * cells - Axis.Of(Spacing, axis);

    /// <summary>
    /// Rounds up, so 7 children at 3 per line need 3 lines. The sum is done in long because per can
    /// be int.MaxValue, which would overflow an int.
    /// </summary>
    private static int CeilDiv(int count, int per) => per <= 0 ? 0 : (int)((count + (long)per - 1) / per);
}
