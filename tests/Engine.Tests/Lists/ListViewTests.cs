/*
 * Checks the recycling list view on a simulated screen, with 10,000 rows of three kinds supplied
 * by a RowsController. The constructor builds the list and runs one frame, so tests start with the
 * first cells in place. Most tests then scroll, jump or drag, run frames to let cells follow, and
 * compare row indices and screen positions. Changes to the controller's Count reach the list only
 * through ReloadData.
 */
using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.Tests.UI;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;

namespace Engine.Tests.Lists;

public class ListViewTests : IDisposable
{
    /// <summary>
    /// Equals the height of the list's box, whose top is at screen y 200; pointer positions in the
    /// tests must fall between 200 and 1200 to hit it.
    /// </summary>
    private const float ViewHeight = 1000;
    private readonly UiTestScreen _screen = new();
    private readonly RowsController _rows = new(10_000);
    private readonly ListView _list;

    public ListViewTests()
    {
        var obj = _screen.Box("List", 0, 200, 1080, ViewHeight);
        obj.AddComponent<Image>();
        obj.AddComponent<RectMask>();
        _list = obj.AddComponent<ListView>();
        _list.Spacing = 10;
        _list.Padding = new Padding(0, 0, 30, 30);
        _list.Controller = _rows;
        _screen.Host.RunFrames(1);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Holds the cells in use as well as the switched-off ones waiting in the pool, so its count
    /// tells how many were made.
    /// </summary>
    private List<RowsController.RowCell> Alive => _list.Container.Owner.GetComponentsInChildren<RowsController.RowCell>().ToList();

    /// <summary>The cell's top edge in screen pixels, less the list's top edge.</summary>
    private float TopInView(CellView cell) => cell.RectTransform.ScreenRect.Y - _list.ScrollView.ViewRect.ScreenRect.Y;

    [Fact]
    public void OnlyTheRowsInViewAndTheMarginHaveCells()
    {
        var sizes = Enumerable.Range(0, 10_000).Sum(i => RowsController.Heights[RowsController.KindOf(i)]);
        // The row heights, a gap of 10 between neighbours (one fewer than the rows), and 30 of
        // padding at both the top and the bottom.
        Assert.Equal(sizes + 9_999 * 10 + 60, _list.ContentSize);
        AssertOnlyViewedRowsLive();

        _list.ScrollPosition = _list.ScrollSize / 2;
        _screen.Host.RunFrames(1);
        AssertOnlyViewedRowsLive();

        _list.ScrollPosition = _list.ScrollSize;
        _screen.Host.RunFrames(1);
        AssertOnlyViewedRowsLive();
        Assert.Equal(9_999, _list.LastVisibleDataIndex);
        Assert.True(Alive.Count < 40, $"{Alive.Count} cells were made for a view of about 12 rows.");
    }

    /// <summary>
    /// Checks both directions: each row in view has a cell, and each live cell is active, shows its
    /// own row and lies within the view or its margin. No other cell may be switched on.
    /// </summary>
    private void AssertOnlyViewedRowsLive()
    {
        var live = _list.ActiveCellViews.Cast<RowsController.RowCell>().ToList();
        var inView = Enumerable.Range(_list.FirstVisibleDataIndex, _list.LastVisibleDataIndex - _list.FirstVisibleDataIndex + 1).ToList();
        Assert.All(inView, i => Assert.Contains(live, c => c.Row == i));
        Assert.All(live, c =>
        {
            Assert.True(c.Owner.ActiveInHierarchy);
            Assert.Equal(c.Row, c.DataIndex);
            var top = TopInView(c);
            // A row's top can lie above the margin while its lower part still reaches in, hence
            // the extra 160 on the upper side.
            Assert.InRange(top, -_list.Margin - 160, ViewHeight + _list.Margin);
        });
        Assert.Equal(live.Count, Alive.Count(c => c.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 1f)]
    public void JumpPutsTheRowAtTheAskedPointOfTheView(float scrollerOffset, float cellOffset)
    {
        _list.JumpToDataIndex(5_000, scrollerOffset, cellOffset, useSpacing: false);
        _screen.Host.RunFrames(1);

        var cell = _list.GetCellViewAtDataIndex(5_000)!;
        var height = RowsController.Heights[RowsController.KindOf(5_000)];
        // The point at cellOffset within the row must meet the point at scrollerOffset within the
        // view. With 0.25 and 1, the row's bottom edge stands 250 pixels below the top of the
        // view.
        Assert.Equal(scrollerOffset * ViewHeight, TopInView(cell) + cellOffset * height, 1);
        Assert.Equal(cell.DataIndex, ((RowsController.RowCell)cell).Row);
    }

    [Fact]
    public void TweenedJumpArrivesWithTheEaseAndCallsBackOnce()
    {
        var done = 0;
        _list.JumpToDataIndex(5_000, ease: Ease.OutCubic, tweenTime: 0.5f, jumpComplete: () => done++);
        // Three frames fall within the half-second tween, so the position must be on its way but
        // not there yet.
        _screen.Host.RunFrames(3);
        Assert.True(_list.IsTweening);
        Assert.InRange(_list.ScrollPosition, 1, _list.GetScrollPositionForDataIndex(5_000));

        _screen.Host.Advance(0.6f);
        Assert.False(_list.IsTweening);
        Assert.Equal(1, done);
        // Spacing is used by default, so the jump stops half a gap early, 10 / 2 = 5, and the row
        // stands 5 pixels below the top of the view.
        Assert.Equal(_list.GetScrollPositionForDataIndex(5_000) - 5f, _list.ScrollPosition, 1);
        Assert.Equal(0, TopInView(_list.GetCellViewAtDataIndex(5_000)!) - 5f, 1);
    }

    [Fact]
    public void JumpsStayWithinTheEnds()
    {
        _list.JumpToDataIndex(0);
        Assert.Equal(0, _list.ScrollPosition);
        // Putting the last row at the top of the view would scroll past the end, so the position
        // stops at ScrollSize. An index beyond the last row ends up there too.
        _list.JumpToDataIndex(9_999, scrollerOffset: 0);
        Assert.Equal(_list.ScrollSize, _list.ScrollPosition);
        _list.JumpToDataIndex(99_999);
        Assert.Equal(_list.ScrollSize, _list.ScrollPosition);
    }

    [Fact]
    public void ReloadKeepsThePositionWhenAskedAndOtherwiseGoesToTheStart()
    {
        // Without spacing the row sits exactly at the top, so any drift caused by the reload shows
        // as a nonzero offset.
        _list.JumpToDataIndex(5_000, useSpacing: false);
        _screen.Host.RunFrames(1);
        var position = _list.ScrollPosition;
        var first = _list.FirstVisibleDataIndex;

        _list.ReloadData(keepPosition: true);
        _screen.Host.RunFrames(1);
        Assert.Equal(position, _list.ScrollPosition);
        Assert.Equal(first, _list.FirstVisibleDataIndex);
        Assert.Equal(0, TopInView(_list.GetCellViewAtDataIndex(5_000)!), 1);

        // Fewer rows than the old position reaches: the list stops at its new end.
        _rows.Count = 100;
        // No frame runs before the check, so the reload itself must bring the position within the
        // shorter content.
        _list.ReloadData(keepPosition: true);
        Assert.Equal(_list.ScrollSize, _list.ScrollPosition);

        _list.ReloadData();
        Assert.Equal(0, _list.ScrollPosition);
        Assert.Equal(0, _list.FirstVisibleDataIndex);
    }

    [Fact]
    public void CellsComeBackFromThePoolOfTheirOwnTemplate()
    {
        var made = Alive.ToHashSet();
        for (var step = 1; step <= 20; step++)
        {
            // Each step is shorter than the view of 1000, so some rows stay in view from one step
            // to the next while others leave and free their cells.
            _list.ScrollPosition = step * 700;
            _screen.Host.RunFrames(1);
        }

        Assert.All(_list.ActiveCellViews, c => Assert.Equal($"Kind{RowsController.KindOf(c.DataIndex)}", c.CellIdentifier));
        // Scrolling twenty views on reuses nearly all of the first cells.
        Assert.True(Alive.Count <= made.Count + 6, $"{Alive.Count} cells after scrolling; {made.Count} at first.");
        // A pooled cell stands for no row, which its index of -1 marks.
        Assert.All(Alive.Where(c => !c.Owner.ActiveSelf), c => Assert.Equal(-1, c.DataIndex));
        var pooled = Enumerable.Range(0, 3).Sum(k => _list.PooledCount($"Kind{k}"));
        // Every cell made is either in use or in the pool of its kind, so none is lost or counted
        // twice.
        Assert.Equal(Alive.Count - _list.ActiveCellViews.Count(), pooled);
    }

    [Fact]
    public void EventsReportVisibilityRecyclingAndScrolling()
    {
        var recycled = new List<int>();
        var shown = new List<int>();
        var scrolled = new List<float>();
        // The handler reads the cell's index, so the event must come before the index is reset to
        // -1. Row 0 in the list proves that order.
        _list.CellViewWillRecycle += c => recycled.Add(c.DataIndex);
        // Subscribed after the first frame, so it notes only the rows that the scroll below brings
        // into view.
        _list.CellViewVisibilityChanged += c => { if (c.IsVisible) shown.Add(c.DataIndex); };
        _list.Scrolled += (_, _, position) => scrolled.Add(position);

        _list.ScrollPosition = 2_000;
        _screen.Host.RunFrames(1);

        Assert.Contains(0, recycled);
        Assert.Contains(_list.FirstVisibleDataIndex, shown);
        Assert.Contains(2_000f, scrolled);

        var refreshes = _list.ActiveCellViews.Cast<RowsController.RowCell>().Sum(c => c.Refreshes);
        _list.RefreshActiveCellViews();
        // Each active cell is refreshed exactly once, so the sum grows by the number of active
        // cells.
        Assert.Equal(refreshes + _list.ActiveCellViews.Count(), _list.ActiveCellViews.Cast<RowsController.RowCell>().Sum(c => c.Refreshes));
    }

    [Fact]
    public void ElasticPullPastTheTopSpringsBack()
    {
        _screen.Host.PointerDown(540, 500);
        _screen.Host.RunFrames(1);
        // The last move is to y 880, a pull of 380 pixels from the press at 500. The position goes
        // negative past the top, and by no more than the pointer moved.
        for (var y = 520; y <= 900; y += 40)
        {
            _screen.Host.PointerMove(540, y);
            _screen.Host.RunFrames(1);
        }
        var pulled = _list.ScrollPosition;
        Assert.InRange(pulled, -380, -20);
        Assert.True(_list.IsScrolling);
        _screen.Host.PointerUp(540, 900);
        _screen.Host.RunFrames(1);

        // Once released, the list must return to the start and come to rest within this second.
        _screen.Host.Advance(1f);
        Assert.Equal(0, _list.ScrollPosition, 0.5);
        Assert.False(_list.IsScrolling);
    }

    [Fact]
    public void AFlingCoastsAndSlowsDown()
    {
        // Dragging up scrolls forward, so the velocity left at release is positive.
        _screen.Host.Drag(new Vector2(540, 1000), new Vector2(540, 400), frames: 4);
        var released = _list.ScrollPosition;
        Assert.True(_list.ScrollView.Velocity.Y > 0);

        _screen.Host.RunFrames(10);
        var coasted = _list.ScrollPosition;
        // The list must go on by itself after the release, by more than 50 pixels in ten frames,
        // and be at rest five seconds later.
        Assert.True(coasted > released + 50);
        _screen.Host.Advance(5f);
        Assert.False(_list.IsScrolling);
    }

    [Fact]
    public void ADragStartedOnAButtonInACellScrollsAndDoesNotClick()
    {
        var cell = (RowsController.RowCell)_list.GetCellViewAtDataIndex(2)!;
        var buttonRect = cell.Owner.Find("Button")!.Transform as RectTransform;
        var at = buttonRect!.ScreenRect.Center;

        // The press lands on the button, but the drag belongs to the list, so the button must not
        // count a click. The two seconds let the coasting end before the next button's place is
        // read.
        _screen.Host.Drag(at, at - new Vector2(0, 300), frames: 6);
        _screen.Host.Advance(2f);

        Assert.Equal(0, cell.Clicks);
        Assert.True(_list.ScrollPosition > 200);

        // A tap on a button in a cell still clicks.
        var tapped = (RowsController.RowCell)_list.GetCellViewAtDataIndex(_list.FirstVisibleDataIndex + 2)!;
        // The row is the third in view because the first may be partly cut off by the top edge.
        // Its rectangle is read again here, after the scrolling.
        _screen.Host.Tap(((RectTransform)tapped.Owner.Find("Button")!.Transform).ScreenRect.Center.X, ((RectTransform)tapped.Owner.Find("Button")!.Transform).ScreenRect.Center.Y);
        Assert.Equal(1, tapped.Clicks);
    }

    [Fact]
    public void WheelScrollsBySensitivity()
    {
        _list.ScrollView.ScrollSensitivity = 30;
        // The wheel call carries no position, so the tap first puts the pointer over the list.
        // Three notches down at 30 each give 90.
        _screen.Host.Tap(540, 600);
        _screen.Host.Scroll(-3);
        _screen.Host.RunFrames(1);
        Assert.Equal(90, _list.ScrollPosition, 1);
    }

    [Fact]
    public void ScrollingLocksWhileTheRowsFit()
    {
        _list.LockWhenCellsFit = true;
        _rows.Count = 3;
        // The reload compares the rows with the view and switches vertical scrolling off or on, so
        // the drag below cannot move three rows, and thirty rows unlock the list again.
        _list.ReloadData();
        Assert.False(_list.ScrollView.Vertical);
        _screen.Host.Drag(new Vector2(540, 600), new Vector2(540, 200), frames: 4);
        Assert.Equal(0, _list.ScrollPosition);

        _rows.Count = 30;
        _list.ReloadData();
        Assert.True(_list.ScrollView.Vertical);
    }

    [Fact]
    public void AHorizontalListLaysCellsOutLeftToRight()
    {
        _list.Direction = ListDirection.Horizontal;
        // The padding runs left, right, top, bottom, so the first cell starts at x 20 and the
        // cells fill the full height of the view.
        _list.Padding = new Padding(20, 20, 0, 0);
        _list.ReloadData();
        _screen.Host.RunFrames(1);

        var cells = _list.ActiveCellViews.ToList();
        Assert.Equal(20, cells[0].RectTransform.ScreenRect.X, 1);
        Assert.Equal(cells[0].RectTransform.ScreenRect.XMax + 10, cells[1].RectTransform.ScreenRect.X, 1);
        Assert.Equal(ViewHeight, cells[0].RectTransform.ScreenRect.Height, 1);

        // Dragging left scrolls a horizontal list forward, just as dragging up does for a vertical
        // one.
        _screen.Host.Drag(new Vector2(800, 700), new Vector2(300, 700), frames: 5);
        Assert.True(_list.ScrollPosition > 300);
        Assert.True(_list.FirstVisibleDataIndex > 0);
    }

    [Fact]
    public void AnEmptyListHasNoCellsAndJumpsCompleteAtOnce()
    {
        _rows.Count = 0;
        _list.ReloadData();
        var done = false;
        // With no row to go to, the callback must come within the call itself despite the
        // one-second tween, or a caller waiting for it would hang.
        _list.JumpToDataIndex(10, tweenTime: 1, jumpComplete: () => done = true);
        Assert.True(done);
        Assert.Empty(_list.ActiveCellViews);
        // An index of -1 stands for no visible row.
        Assert.Equal(-1, _list.FirstVisibleDataIndex);
    }
}
