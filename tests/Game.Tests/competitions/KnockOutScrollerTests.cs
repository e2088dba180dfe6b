/*
 * Drives the cup page's knock-out board by calling its drag methods directly and reads the outcome
 * from currentDivisionAnchor, the index of the leftmost of three visible columns. A drag runs from
 * StartSyncDrag through one or more Drag calls to EndDrag; it may turn one page at most, and
 * EndDrag makes the next one possible. The Board helper opens the page and starts the first drag,
 * and each test using it disposes the harness. Advancing the harness lets a page step finish
 * before positions are read.
 */
using System.Numerics;
using Engine.Lists;
using Newtonsoft.Json.Linq;

/// <summary>The knock-out board on the cup page: its first page, paging by sideways drags, the edges, the spacing and the followers.</summary>
public sealed class KnockOutScrollerTests
{
    /// <summary>
    /// The start column is the round minus one, held between 0 and the column count minus three.
    /// With 5 columns the limit is 2, so round 4 gives 2 and not 3; with 4 columns the limit is 1.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 0, 0, 1, 2, 2 })]
    [InlineData(4, new[] { 0, 0, 1, 1 })]
    public void TheClubsRoundIsTheSecondColumnExceptInTheFirstRoundAndOnTheLastPage(int columns, int[] anchors)
    {
        Assert.Equal(anchors, Enumerable.Range(0, columns).Select(round => KnockOutScroller.StartColumn(round, columns)));
    }

    /// <summary>The second-phase board (5 columns) opened on its second page, the drag begun on its anchor column.</summary>
    private static (PageHarness Harness, KnockOutScroller Board) Board(int lastRound = 3)
    {
        var reply = CupReplies.Cup();
        // Must be written before the page opens, as it decides the opening page. The lower the
        // number, the further right the board starts: 5 opens at anchor 0, 3 at anchor 1 and 1 at
        // anchor 2.
        CupReplies.Data(reply)["club_last_round"] = lastRound;
        var harness = CupReplies.Open(reply);
        var slide = CupReplies.Slide(harness);
        var board = lastRound > 5 ? slide.knockoutView1 : slide.knockoutView2;
        // Starting the drag here lets the tests call Drag straight away.
        board.StartSyncDrag(board.divisionScrollRects[board.currentDivisionAnchor]);
        return (harness, board);
    }

    /// <summary>
    /// A drag to the right goes back a column and one to the left goes forward. 20 px stays under
    /// the threshold, and 30 px sideways with 40 px vertically is mostly vertical, so neither
    /// pages.
    /// </summary>
    public static TheoryData<float, float, int> Moves => new()
    {
        // One drag event on a 1080-px-wide screen (threshold 27 px), and the anchor after it from 1.
        { 30, 10, 0 },
        { -30, 10, 2 },
        { 20, 0, 1 },
        { 30, 40, 1 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void ASidewaysDragPastTheThresholdPagesOneColumn(float dx, float dy, int anchor)
    {
        var (harness, board) = Board();
        using var _ = harness;

        board.Drag(new Vector2(dx, dy));
        Assert.Equal(27f, board.dragThreshold, 3);
        Assert.Equal(anchor, board.currentDivisionAnchor);
    }

    /// <summary>
    /// The anchor goes from 1 to 2, stays there for the rest of the drag, and returns to 1 with the
    /// rightward drag that follows EndDrag.
    /// </summary>
    [Fact]
    public void OneDragPagesOnceHoweverFarItGoesAndTheNextDragPagesAgain()
    {
        var (harness, board) = Board();
        using var _ = harness;

        board.Drag(new Vector2(-40, 0));
        // Gives the page step time to finish, so the second movement does not arrive in the middle
        // of it.
        harness.Advance(1f);
        board.Drag(new Vector2(-40, 0));
        Assert.Equal(2, board.currentDivisionAnchor);
        board.EndDrag();
        board.Drag(new Vector2(40, 0));
        Assert.Equal(1, board.currentDivisionAnchor);
    }

    /// <summary>
    /// 97 px vertically still lets the sideways movement page from 1 to 0, while 98 px holds the
    /// anchor at 1. After EndDrag both cases end at 0: the first is already there, the second pages
    /// now.
    /// </summary>
    [Theory]
    [InlineData(97f, 0)]
    [InlineData(98f, 1)]
    public void AVerticalMovementPast97Point2PixelsBlocksPagingUntilTheFingerIsLifted(float dy, int anchor)
    {
        var (harness, board) = Board();
        using var _ = harness;

        board.Drag(new Vector2(0, dy));
        board.Drag(new Vector2(40, 0));
        Assert.Equal(anchor, board.currentDivisionAnchor);
        board.EndDrag();
        board.Drag(new Vector2(40, 0));
        // A new drag pages again, or stops at the first page.
        Assert.Equal(0, board.currentDivisionAnchor);
    }

    /// <summary>
    /// Starts on the last page, where a leftward drag has no column left and raises the right-side
    /// event. The second Drag of the same drag must not raise it again.
    /// </summary>
    [Fact]
    public void DragsPastEitherEdgeRaiseTheirEventOncePerDrag()
    {
        var (harness, board) = Board(lastRound: 1);
        using var _ = harness;
        var (left, right) = (0, 0);
        board.ScrollBeyondLeftSide = () => left++;
        board.ScrollBeyondRightSide = () => right++;

        board.Drag(new Vector2(-40, 0));
        board.Drag(new Vector2(-40, 0));
        Assert.Equal((0, 1, 2), (left, right, board.currentDivisionAnchor));
        board.EndDrag();
        // Puts the board on its first page without paging through the others, so that the left
        // edge can be tested next.
        board.AdjustStartPosition(0);
        board.Drag(new Vector2(40, 0));
        board.Drag(new Vector2(40, 0));
        Assert.Equal((1, 1, 0), (left, right, board.currentDivisionAnchor));
    }

    /// <summary>
    /// The gaps keep each later cell level with the middle of the cells that feed it. In the third
    /// visible column a top padding of 1.5 cells puts the first cell's centre at 2 cells, the
    /// middle of the first four anchor cells.
    /// </summary>
    [Fact]
    public void SetupAtTheSecondPageSpacesTheVisibleColumnsZeroOneAndThreeCellsAndLeavesTheFirstAlone()
    {
        var (harness, board) = Board();
        using var _ = harness;
        var lists = board.divisionScrollRects.Select(c => c.Owner.GetComponent<ListView>()!).ToArray();
        // Any value the setup would not produce will do: finding 7 again shows that the column
        // left of the page was not touched.
        lists[0].Spacing = 7f;

        board.SetupScroller();
        var cell = board.matchCellSize.Y;
        Assert.Equal(1, board.currentDivisionAnchor);
        Assert.Equal([7f, 0f, cell, 3 * cell, 3 * cell], lists.Select(l => l.Spacing));
        // The cast cuts the fraction before the integer division, so the expected value rounds
        // exactly this way.
        Assert.Equal((int)(3 * cell) / 2, lists[3].Padding.Top);
        Assert.Equal(lists[3].Padding.Top, lists[3].Padding.Bottom);
    }

    /// <summary>
    /// Scrolls the anchor column halfway, pages forward once, and expects the three columns then
    /// visible to stand at the same normalized position.
    /// </summary>
    [Fact]
    public void AfterAPageStepEveryVisibleColumnStandsWhereTheOldAnchorColumnStood()
    {
        var (harness, board) = Board(lastRound: 5);
        using var _ = harness;
        var anchorList = board.divisionScrollRects[0].Owner.GetComponent<ListView>()!;
        anchorList.ScrollPosition = anchorList.ScrollSize / 2;
        // Taken before the drag, because paging makes column 1 the anchor.
        var half = KnockOutScroller.NormalizedOf(board.divisionScrollRects[0]);

        board.Drag(new Vector2(-40, 0));
        harness.Frames(2);
        // During the step the leaving column and the arriving one are both opaque; the leaving one
        // is hidden only when the step is over.
        Assert.Equal([1f, 1f, 1f, 1f, 0f], board.divisionScrollRects.Select(c => c.Owner.GetComponent<Engine.UI.CanvasGroup>()!.Alpha));
        harness.Advance(1f);
        board.EndDrag();
        harness.Frames(2);

        Assert.Equal([0f, 1f, 1f, 1f, 0f], board.divisionScrollRects.Select(c => c.Owner.GetComponent<Engine.UI.CanvasGroup>()!.Alpha));
        Assert.All(board.divisionScrollRects.Skip(1).Take(3), c => Assert.Equal(half, KnockOutScroller.NormalizedOf(c), 2));
        Assert.True(board.allowedToDrag);
        // At anchor 1 the board has moved left by exactly one cell width.
        Assert.Equal(-board.matchCellSize.X, board.scheduleBoard.AnchoredPosition.X, 1);
    }
}
