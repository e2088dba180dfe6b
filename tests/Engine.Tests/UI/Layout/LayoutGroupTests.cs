/*
 * Checks layout groups, grids and content size fitters by the rectangles they give to real scene
 * objects. A test builds a small tree on the shared UiTestScreen, runs one frame so that the
 * layout pass takes place, and compares the result with numbers worked out by hand. One test
 * forces a rebuild instead of waiting for a frame. Text sizes depend on the font, so tests with
 * labels compare against the label's own preferred size rather than fixed numbers. Rectangles are
 * read through Placed, which measures from the parent's top-left corner with Y growing downwards.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

namespace Engine.Tests.UI.Layout;

/// <summary>
/// xUnit creates a new instance of the class for each test case, so the screen is never shared
/// between cases and Dispose runs after each of them.
/// </summary>
public class LayoutGroupTests : IDisposable
{
    /// <summary>
    /// Must stay long enough to fill more than two lines at font size 40 in 560 units, and, when
    /// doubled, more than three times the height of one line in 500 units.
    /// </summary>
    private const string LongText = "A long line of text that has to wrap over several lines once the panel gives it its width.";
    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The label starts without a size of its own, so its final rectangle comes from the group or
    /// fitter under test. The fixed font size makes one-line heights comparable between labels.
    /// </summary>
    private static Label Text(SceneObject parent, string name, string text)
    {
        var label = new SceneObject(name, parent, new RectTransform()).AddComponent<Label>();
        label.Text = text;
        label.FontSize = 40;
        return label;
    }

    /// <summary>A top-left box's place in its parent: left and top edges from the parent's top-left, and its size.</summary>
    private static Rect Placed(RectTransform rect)
    {
        // Both rectangles are in screen pixels, so the difference equals layout units only while
        // the screen's scale is 1. The parent must itself have a RectTransform.
        var parent = rect.ParentRect!.ScreenRect;
        var own = rect.ScreenRect;
        return new Rect(own.X - parent.X, own.Y - parent.Y, own.Width, own.Height);
    }

    /// <summary>
    /// Compares with a tolerance of 0.01 on each edge and size, because the rectangles are
    /// differences of floats. The message names the object, since one test may check several.
    /// </summary>
    private static void AssertPlaced(Rect expected, RectTransform rect)
    {
        var placed = Placed(rect);
        Assert.True(MathF.Abs(placed.X - expected.X) < 0.01f && MathF.Abs(placed.Y - expected.Y) < 0.01f
            && MathF.Abs(placed.Width - expected.Width) < 0.01f && MathF.Abs(placed.Height - expected.Height) < 0.01f,
            $"{rect.Owner.Name} is at {placed}, not {expected}.");
    }

    /// <summary>
    /// Sizes have to travel both ways here: widths come down from the panel, the wrapped text
    /// height follows from the width, and the heights then go up through the row to the fitted
    /// panel.
    /// </summary>
    [Fact]
    public void NestedGroupsTakeTheirSizesFromLabels()
    {
        var panel = _screen.Box("Panel", 40, 40, 600, 100);
        var column = panel.AddComponent<VerticalLayoutGroup>();
        column.Padding = Padding.All(20);
        column.Spacing = 10;
        // With expansion off, children keep their preferred heights, which the sums below rely on.
        column.ChildForceExpandHeight = false;
        panel.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var title = Text(panel, "Title", "Squad");
        var body = Text(panel, "Body", LongText);
        var row = new SceneObject("Row", panel, new RectTransform());
        var line = row.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 16;
        line.ChildForceExpandWidth = false;
        var left = Text(row, "Left", "Age");
        var right = Text(row, "Right", "Position");

        _screen.Host.RunFrames(1);

        var oneLine = title.PreferredHeight;
        // 600 wide less padding of 20 on both sides leaves 560.
        Assert.Equal(560, body.RectTransform.Size.X, 1);
        Assert.True(body.RectTransform.Size.Y > oneLine * 2, "The body wraps at the panel's inner width.");
        Assert.Equal(body.PreferredHeight, body.RectTransform.Size.Y, 1);
        AssertPlaced(new Rect(20, 20, 560, oneLine), title.RectTransform);
        // Top padding, title, gap, body and a second gap come before the row.
        Assert.Equal(20 + oneLine + 10 + body.RectTransform.Size.Y + 10, Placed((RectTransform)row.Transform).Y, 1);
        Assert.Equal(left.PreferredWidth, left.RectTransform.Size.X, 1);
        // The row has no padding, so the second label starts after the first one's width plus the
        // spacing of 16.
        Assert.Equal(left.PreferredWidth + 16, Placed(right.RectTransform).X, 1);
        var rowHeight = ((RectTransform)row.Transform).Size.Y;
        // Both labels in the row hold one line at the title's font size, so the row is as high as
        // the title.
        Assert.Equal(oneLine, rowHeight, 1);
        // The starting height of 100 must be gone: the fitter replaces it with the content's
        // height plus top and bottom padding.
        Assert.Equal(20 + oneLine + 10 + body.RectTransform.Size.Y + 10 + rowHeight + 20, ((RectTransform)panel.Transform).Size.Y, 1);
    }

    [Fact]
    public void ARebuildOnRequestAppliesAtOnce()
    {
        var panel = _screen.Box("Panel", 0, 0, 500, 100);
        panel.AddComponent<VerticalLayoutGroup>();
        panel.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var label = Text(panel, "Body", "One line");
        _screen.Host.RunFrames(1);
        // Taken while the text still fits on one line, as the base for the comparison after the
        // change.
        var before = ((RectTransform)panel.Transform).Size.Y;

        label.Text = LongText + " " + LongText;
        // No frame runs between the text change and the check, so the new height can only come
        // from this call.
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)panel.Transform);

        Assert.True(((RectTransform)panel.Transform).Size.Y > before * 3);
    }

    [Fact]
    public void SwitchingAGroupOffAndOnLaysItsChildrenOutAgain()
    {
        var panel = _screen.Box("Panel", 0, 0, 400, 400);
        var group = panel.AddComponent<VerticalLayoutGroup>();
        var a = UiTestScreen.Box(panel, "A", 0, 0, 100, 100);
        var b = UiTestScreen.Box(panel, "B", 0, 0, 100, 100);
        _screen.Host.RunFrames(1);
        // Two children share 400 with no spacing set, so the second starts at 200.
        Assert.Equal(200, Placed((RectTransform)b.Transform).Y, 1);

        // While the group is off nothing may put the child back. The anchored position has Y
        // pointing up, so -300 ends 300 below the parent's top edge.
        group.Enabled = false;
        ((RectTransform)b.Transform).AnchoredPosition = new Vector2(300, -300);
        _screen.Host.RunFrames(1);
        Assert.Equal(300, Placed((RectTransform)b.Transform).Y, 1);

        group.Enabled = true;
        _screen.Host.RunFrames(1);
        // Enabling the group must by itself trigger a new layout, as nothing else has changed
        // since the last frame. The whole rectangle is checked, so the moved child's X has to
        // return to 0 as well.
        AssertPlaced(new Rect(0, 200, 400, 200), (RectTransform)b.Transform);
        AssertPlaced(new Rect(0, 0, 400, 200), (RectTransform)a.Transform);

        // A child switched off leaves the space to the others.
        a.SetActive(false);
        _screen.Host.RunFrames(1);
        AssertPlaced(new Rect(0, 0, 400, 400), (RectTransform)b.Transform);
    }

    [Fact]
    public void FreeSpaceIsSharedByFlexibleSizeAndElementsCanStayOut()
    {
        var bar = _screen.Box("Bar", 0, 0, 1000, 100);
        var group = bar.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        // Horizontal padding only: the elements start at X 10 and keep the bar's full height of
        // 100.
        group.Padding = new Padding(10, 10, 0, 0);
        group.Spacing = 20;
        var fixedOne = UiTestScreen.Box(bar, "Fixed", 0, 0, 10, 10).AddComponent<LayoutElement>();
        // Has a minimum but no flexible width, so it stays at 100 and takes no part in sharing the
        // free space.
        fixedOne.MinWidth = 100;
        var one = UiTestScreen.Box(bar, "One", 0, 0, 10, 10).AddComponent<LayoutElement>();
        one.FlexibleWidth = 1;
        var two = UiTestScreen.Box(bar, "Two", 0, 0, 10, 10).AddComponent<LayoutElement>();
        two.FlexibleWidth = 2;
        var badge = UiTestScreen.Box(bar, "Badge", 900, 0, 50, 50).AddComponent<LayoutElement>();
        // Left out of the count too: three elements remain, which gives two gaps of 20, and the
        // badge keeps the place it was created with.
        badge.IgnoreLayout = true;
        _screen.Host.RunFrames(1);

        // 1000 less padding 20, spacing 40 and the fixed 100 leaves 840, shared 1:2.
        AssertPlaced(new Rect(10, 0, 100, 100), (RectTransform)fixedOne.Owner.Transform);
        Assert.Equal(280, ((RectTransform)one.Owner.Transform).Size.X, 1);
        Assert.Equal(560, ((RectTransform)two.Owner.Transform).Size.X, 1);
        // Left padding, fixed element, gap, the first flexible element and another gap: 430.
        Assert.Equal(10 + 100 + 20 + 280 + 20, Placed((RectTransform)two.Owner.Transform).X, 1);
        AssertPlaced(new Rect(900, 0, 50, 50), (RectTransform)badge.Owner.Transform);
    }

    /// <summary>
    /// The child leaves 500 - 200 = 300 free across and 400 - 200 = 200 down. Upper left uses none
    /// of it, middle centre half (150, 100) and lower right all of it (300, 200).
    /// </summary>
    [Theory]
    [InlineData(ChildAlignment.UpperLeft, 0, 0)]
    [InlineData(ChildAlignment.MiddleCenter, 150, 100)]
    [InlineData(ChildAlignment.LowerRight, 300, 200)]
    public void UncontrolledChildrenSitAtTheAlignment(ChildAlignment alignment, float x, float y)
    {
        var box = _screen.Box("Box", 0, 0, 500, 400);
        var group = box.AddComponent<VerticalLayoutGroup>();
        // With control and expansion both off the group only positions the child, which keeps its
        // 200 by 200.
        group.ChildControlWidth = group.ChildControlHeight = false;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = false;
        group.ChildAlignment = alignment;
        var child = UiTestScreen.Box(box, "Child", 0, 0, 200, 200);
        _screen.Host.RunFrames(1);

        AssertPlaced(new Rect(x, y, 200, 200), (RectTransform)child.Transform);
    }

    /// <summary>
    /// Cells are 110 apart (100 plus 10). Index 3 with two columns is row 1, column 1: (110, 110)
    /// from the left, but X 0 when columns count from the right. With two rows filled from the
    /// bottom, index 4 opens the third column in the lower row: (220, 110). The lower row is at 110
    /// and not near 1000, so the start corner orders cells within their block and does not move the
    /// block to the bottom.
    /// </summary>
    [Theory]
    [InlineData(GridCorner.UpperLeft, GridAxis.Horizontal, 3, 110, 110)]
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, 3, 0, 110)]
    [InlineData(GridCorner.UpperRight, GridAxis.Horizontal, 4, 110, 220)]
    [InlineData(GridCorner.LowerLeft, GridAxis.Vertical, 3, 110, 0)]
    [InlineData(GridCorner.LowerLeft, GridAxis.Vertical, 4, 220, 110)]
    public void GridPlacesCellsFromItsStartCorner(GridCorner corner, GridAxis axis, int index, float x, float y)
    {
        var grid = _screen.Box("Grid", 0, 0, 1000, 1000);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 100);
        layout.Spacing = new Vector2(10, 10);
        layout.StartCorner = corner;
        layout.StartAxis = axis;
        layout.Constraint = axis == GridAxis.Horizontal ? GridConstraint.FixedColumnCount : GridConstraint.FixedRowCount;
        layout.ConstraintCount = 2;
        // ToList creates the boxes now and once; the lazy query would create none before the
        // frame. Their 10 by 10 size is replaced by the cell size.
        var cells = Enumerable.Range(0, 5).Select(i => UiTestScreen.Box(grid, $"Cell{i}", 0, 0, 10, 10)).ToList();
        grid.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        _screen.Host.RunFrames(1);

        AssertPlaced(new Rect(x, y, 100, 100), (RectTransform)cells[index].Transform);
        // Two columns give 2 * 100 + 10 = 210. Five cells in two rows need three columns: 3 * 100
        // + 2 * 10 = 320.
        Assert.Equal(axis == GridAxis.Horizontal ? 210 : 320, ((RectTransform)grid.Transform).Size.X, 1);
    }

    /// <summary>
    /// No constraint is set, so the width decides. Three columns take 3 * 100 + 2 * 20 = 340 of 350
    /// and a fourth would need 460. Cell 3 therefore opens the second row, and seven cells fill
    /// three rows of 50, or 150.
    /// </summary>
    [Fact]
    public void AFlexibleGridFitsAsManyColumnsAsTheWidthAllows()
    {
        var grid = _screen.Box("Grid", 0, 0, 350, 1000);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(20, 0);
        grid.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 7).Select(i => UiTestScreen.Box(grid, $"Cell{i}", 0, 0, 10, 10)).ToList();
        _screen.Host.RunFrames(1);

        AssertPlaced(new Rect(0, 50, 100, 50), (RectTransform)cells[3].Transform);
        Assert.Equal(150, ((RectTransform)grid.Transform).Size.Y, 1);
    }

    /// <summary>
    /// No group is involved: the fitter sits on the label itself and reads the size the label
    /// prefers.
    /// </summary>
    [Fact]
    public void FittersSizeALabelToItsText()
    {
        var label = UiNode.Create("Tag", _screen.Root.Object).Size(10, 10).With<Label>(l => l.Text = "Captain").Get<Label>();
        var fitter = label.Owner.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        _screen.Host.RunFrames(1);

        Assert.Equal(label.PreferredWidth, label.RectTransform.Size.X, 1);
        Assert.Equal(label.Layout.ContentHeight, label.RectTransform.Size.Y, 1);
        // Guards against a trivial match, as the label was created only 10 wide.
        Assert.True(label.RectTransform.Size.X > 50);
    }
}
