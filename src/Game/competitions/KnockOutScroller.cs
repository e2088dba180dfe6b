/*
 * Pages a board of round columns sideways and keeps the visible ones aligned vertically.
 * SetupScroller places the board and must run first, with the club's round, cell size and columns
 * already set. Drag then watches each movement and hands a page turn to CheckDragDirection, which
 * moves the anchor, starts the slide, picks the column the others follow and animates the spacing.
 * Dragging and inertia stay off until both the finger is up and the slide has ended, whichever
 * comes last. Every late update copies the leading column's relative position to its followers.
 */
using System.Numerics;
using Engine.Device;
using Engine.Lists;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Tweening;
using Engine.UI.Widgets;

/// <summary>
/// A knock-out bracket board: one scroll column per round, three in view. A quick sideways drag pages the whole
/// board by one column; a drag past either end raises that end's event instead. The visible columns follow the
/// one being dragged up and down, and their cell spacing grows 0, 1, 3 cell heights so each match sits between
/// the two that feed it.
/// </summary>
public sealed class KnockOutScroller : Component
{
    public const int VISIBLE_DIVISIONS = 3;

    public delegate void KnockoutScrollEvent();

    public delegate void ShowColumnCallback(int column);

    public enum ScrollDirection
    {
        Forward = 0,
        Back = 1,
    }

    public RectTransform scheduleBoard = null!;
    public RectTransform scheduleBoardHeaders = null!;

    /// <summary>x: one column's width; y: one match cell's height.</summary>
    public Vector2 matchCellSize;

    /// <summary>
    /// One entry per round, left to right. Each one's object must also carry a ListView and a
    /// CanvasGroup, and at least VISIBLE_DIVISIONS entries are needed, since the visible columns
    /// are indexed without a check.
    /// </summary>
    public KelvoScrollRect[] divisionScrollRects = [];
    public float dragAnimationTime = 0.3f;

    public KnockoutScrollEvent? ScrollBeyondLeftSide;
    public KnockoutScrollEvent? ScrollBeyondRightSide;

    public event ShowColumnCallback? OnShowContentGroup;

    public int currentRoundClub;
    /// <summary>
    /// Index of the leftmost visible column; paging keeps it between 0 and Columns -
    /// VISIBLE_DIVISIONS.
    /// </summary>
    public int currentDivisionAnchor;
    public ScrollDirection scrollDirection;
    public KelvoScrollRect? currentScrollRect;
    public readonly List<KelvoScrollRect> scrollRectsToScroll = [];
    /// <summary>
    /// False while a page turn is under way, which also makes OnLateUpdate lay the affected columns
    /// out again every frame.
    /// </summary>
    public bool allowedToDrag;
    public bool dragEnded;
    public bool dragAnimationFinished;
    /// <summary>
    /// Set once a drag turns vertical or passes an end, and held until the finger lifts, so one
    /// drag raises an end's event only once.
    /// </summary>
    public bool dragBlockedByScroll;
    public float dragThreshold;
    /// <summary>
    /// Relative height of the old leftmost column when a page turn began: 1 at the top, 0 at the
    /// bottom.
    /// </summary>
    public float previousScrollPosition;
    /// <summary>
    /// First column to lay out again during a page turn; the end index is exclusive. Both start at
    /// 0, an empty range, so late updates before setup touch nothing.
    /// </summary>
    public int scrollRectResizeStartIndex;
    public int scrollRectResizeEndIndex;

    private int Columns => divisionScrollRects.Length;

    public void SetupScroller()
    {
        // In pixels: a screen 1000 wide gives 25, which a single drag event's sideways movement
        // must exceed.
        dragThreshold = ScreenInfo.Width * 0.025f;
        scheduleBoard.SizeDelta = scheduleBoard.SizeDelta with { X = matchCellSize.X * Columns };
        scheduleBoardHeaders.Owner.SetActive(true);
        scheduleBoardHeaders.SizeDelta = scheduleBoardHeaders.SizeDelta with { X = matchCellSize.X * Columns };
        // Comes before the next two calls because it sets the anchor they read. With five columns,
        // a club in round 2 starts at column 1, and one in round 3 or 4 at column 2.
        AdjustStartPosition(StartColumn(currentRoundClub, Columns));
        ContentGroupsVisibility(currentDivisionAnchor, currentDivisionAnchor + VISIBLE_DIVISIONS - 1);
        SetupCellOffsets(false);
        allowedToDrag = true;
    }

    /// <summary>The club's round shows as the second column, except in the first round and on the last page.</summary>
    public static int StartColumn(int roundClub, int columns) =>
        roundClub > columns - VISIBLE_DIVISIONS ? columns - VISIBLE_DIVISIONS : roundClub == 0 ? 0 : roundClub - 1;

    public void AdjustStartPosition(int startPosition)
    {
        currentDivisionAnchor = startPosition;
        // The board moves left to bring later columns into view: width 300 and start column 2 give
        // -600.
        var x = -(matchCellSize.X * startPosition);
        scheduleBoard.AnchoredPosition = scheduleBoard.AnchoredPosition with { X = x };
        scheduleBoardHeaders.AnchoredPosition = scheduleBoardHeaders.AnchoredPosition with { X = x };
    }

    /// <summary>Hidden columns stay laid out, only see-through, so they can slide in at once.</summary>
    public void ContentGroupsVisibility(int startIndex, int endIndex)
    {
        for (var i = 0; i < Columns; i++)
        {
            var shown = i >= startIndex && i <= endIndex;
            GroupOf(i).Alpha = shown ? 1f : 0f;
            // Raised on every call for each shown column, including those already visible, so
            // handlers must cope with repeats.
            if (shown) OnShowContentGroup?.Invoke(i);
        }
    }

    public void SetupCellOffsets(bool animate)
    {
        for (var k = 0; k < VISIBLE_DIVISIONS; k++)
        {
            var column = currentDivisionAnchor + k;
            // k = 0, 1, 2 gives 0, 1 and 3 cell heights, so a height of 100 makes the spacing 0,
            // 100 and 300.
            var target = ((1 << k) - 1) * matchCellSize.Y;
            if (animate) ResizeDivision(column, target);
            else ResizeDivisionUpdater(new Vector2(column, target));
        }
        // Columns further right need no animation: they got the widest spacing at setup, or left
        // the view as the third column, which has that spacing too.
        if (animate) return;
        for (var column = currentDivisionAnchor + VISIBLE_DIVISIONS; column < Columns; column++)
            ResizeDivisionUpdater(new Vector2(column, 3 * matchCellSize.Y));
    }

    public void ResizeDivision(int scrollRectId, float spacingTo)
    {
        // Start and end values share the same X, so the tween changes only the spacing while the
        // column index travels along.
        var idAndSpacing = new Vector2(scrollRectId, ListOf(scrollRectId).Spacing);
        Tweens.To(() => idAndSpacing, v =>
            {
                idAndSpacing = v;
                ResizeDivisionUpdater(v);
            }, new Vector2(scrollRectId, spacingTo), dragAnimationTime)
            .SetEase(Ease.OutQuad).SetTarget(this);
    }

    public void ResizeDivisionUpdater(Vector2 idAndSpacing)
    {
        var list = ListOf((int)idAndSpacing.X);
        var spacing = idAndSpacing.Y;
        // Half the spacing above and below centres each match between its two feeders. With height
        // 100, first-column centres at 50 and 150 give 100 in the next, and 100 and 300 give 200
        // in the third. It also makes 8, 4 and 2 matches all 800 tall, so equal relative positions
        // line up.
        var padding = (int)spacing / 2;
        list.Spacing = spacing;
        list.Padding = list.Padding with { Top = padding, Bottom = padding };
        list.ReloadData(keepPosition: true);
    }

    public void StartSyncDrag(KelvoScrollRect activeScrollRect)
    {
        scrollRectsToScroll.Clear();
        currentScrollRect = activeScrollRect;
        activeScrollRect.MovementType = ScrollMovement.Elastic;
        // Only the other visible columns follow. They are clamped because SyncDrag sets their
        // position, while the leader alone may stretch past its ends.
        for (var i = currentDivisionAnchor; i < currentDivisionAnchor + VISIBLE_DIVISIONS && i < Columns; i++)
        {
            var column = divisionScrollRects[i];
            if (column == activeScrollRect) continue;
            column.MovementType = ScrollMovement.Clamped;
            scrollRectsToScroll.Add(column);
        }
    }

    public void OnDrag(PointerEventData eventData) => Drag(eventData.Delta);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    /// <summary>One drag event's movement since the last, in screen pixels.</summary>
    public void Drag(Vector2 delta)
    {
        var (dx, dy) = (delta.X, delta.Y);
        if (allowedToDrag && !dragBlockedByScroll && ContentWithinPagingRange())
        {
            // A finger moving right brings back the previous column, hence -1. The movement must
            // also be more sideways than vertical.
            if (MathF.Abs(dx) > MathF.Abs(dy) && dx > dragThreshold) CheckDragDirection(-1);
            else if (MathF.Abs(dx) > MathF.Abs(dy) && dx < -dragThreshold) CheckDragDirection(1);
        }
        // Checked after paging, so a strong vertical movement blocks only the drag events that
        // follow it.
        if (MathF.Abs(dy) > DragDistanceScreenPercentage(dragThreshold / 3f)) dragBlockedByScroll = true;
    }

    public void EndDrag()
    {
        dragEnded = true;
        dragBlockedByScroll = false;
        // If the slide is still running, DragAnimationFinished sees dragEnded and switches
        // scrolling back on instead.
        if (dragAnimationFinished) ToggleScrolling(true);
    }

    private bool ContentWithinPagingRange()
    {
        if (currentScrollRect is null) return true;
        var list = currentScrollRect.Owner.GetComponent<ListView>()!;
        // A column shorter than the view lays out as tall as the view.
        var y = list.ScrollPosition;
        // Allows paging only near the normal scroll range. With content 1200 and view and board
        // both 800, y must lie between -10 and 700.
        return y > -10 && y < Math.Max(list.ContentSize, list.ViewSize) - scheduleBoard.Size.Y + 300;
    }

    public void SetNormalizedVerticalPosition(float scrollDistance)
    {
        // Moves only the leading column; the followers catch up in the next late update.
        if (currentScrollRect is not null) SetNormalized(currentScrollRect, scrollDistance);
    }

    public void CheckDragDirection(int direction)
    {
        var anchor = currentDivisionAnchor;
        if (direction < 0)
        {
            if (anchor - 1 < 0)
            {
                dragBlockedByScroll = true;
                ScrollBeyondLeftSide?.Invoke();
                return;
            }
            scrollDirection = ScrollDirection.Back;
        }
        else
        {
            // With five columns the last anchor is 2, so a forward drag from there raises the
            // right-hand event.
            if (anchor + 1 > Columns - VISIBLE_DIVISIONS)
            {
                dragBlockedByScroll = true;
                ScrollBeyondRightSide?.Invoke();
                return;
            }
            scrollDirection = ScrollDirection.Forward;
        }
        // Must be read before the anchor moves: the columns laid out during the slide are put back
        // at this height.
        previousScrollPosition = NormalizedOf(divisionScrollRects[anchor]);
        currentDivisionAnchor = anchor + direction;
        HorizontalDrag();
        StartSyncDrag(divisionScrollRects[currentDivisionAnchor]);
        SetupCellOffsets(true);
    }

    public void HorizontalDrag()
    {
        var anchor = currentDivisionAnchor;
        (dragEnded, dragAnimationFinished) = (false, false);
        // Going back from anchor 2 to 1 and forward from 1 to 2 both give columns 2 to 4. The
        // column entering on a backward turn lies outside this range and is laid out once below.
        var back = scrollDirection == ScrollDirection.Back;
        (scrollRectResizeStartIndex, scrollRectResizeEndIndex) = back ? (anchor + 1, anchor + 4) : (anchor, anchor + 3);
        ToggleScrolling(false);
        var incoming = back ? anchor : anchor + 2;
        Relayout(incoming);
        // Four columns show during the slide, the one leaving as well as the one entering;
        // DragAnimationFinished cuts this back to three.
        if (back) ContentGroupsVisibility(anchor, anchor + 3);
        else ContentGroupsVisibility(anchor - 1, anchor + 2);
        var x = -(matchCellSize.X * anchor);
        scheduleBoardHeaders.TweenAnchoredPosition(scheduleBoardHeaders.AnchoredPosition with { X = x }, dragAnimationTime).SetEase(Ease.OutQuad).SetTarget(this);
        scheduleBoard.TweenAnchoredPosition(scheduleBoard.AnchoredPosition with { X = x }, dragAnimationTime).SetEase(Ease.OutQuad).SetTarget(this)
            .OnComplete(DragAnimationFinished);
        ConfigManager.Instance?.soundConfig.cupSwipe.Play();
    }

    public void DragAnimationFinished()
    {
        dragAnimationFinished = true;
        if (dragEnded) ToggleScrolling(true);
        // One last layout, as late updates stop doing this once dragging is allowed again.
        RelayoutResizeRange();
        ContentGroupsVisibility(currentDivisionAnchor, currentDivisionAnchor + VISIBLE_DIVISIONS - 1);
    }

    public void ToggleScrolling(bool enabled)
    {
        allowedToDrag = enabled;
        foreach (var column in divisionScrollRects) column.Inertia = enabled;
    }

    public void SyncDrag()
    {
        if (currentScrollRect is null) return;
        var position = NormalizedOf(currentScrollRect);
        // Passes on the relative position, not the offset: a leader 100 into a scroll size of 400
        // puts a follower with scroll size 200 at 50.
        foreach (var follower in scrollRectsToScroll) SetNormalized(follower, position);
    }

    public static float DragDistanceScreenPercentage(float screenPercent) => screenPercent / 100f * ScreenInfo.Width;

    protected override void OnLateUpdate()
    {
        // The spacing animation changes the columns' heights, so they are returned to the saved
        // position before the followers are synced.
        if (!allowedToDrag) RelayoutResizeRange();
        SyncDrag();
    }

    private void RelayoutResizeRange()
    {
        for (var i = scrollRectResizeStartIndex; i < scrollRectResizeEndIndex && i < Columns; i++) Relayout(i);
    }

    private void Relayout(int column)
    {
        if (column < 0 || column >= Columns) return;
        // Reloading comes first because the position below is worked out from the list's scroll
        // size, which depends on the new spacing.
        ListOf(column).ReloadData(keepPosition: true);
        SetNormalized(divisionScrollRects[column], previousScrollPosition);
    }

    private ListView ListOf(int column) => divisionScrollRects[column].Owner.GetComponent<ListView>()!;

    private CanvasGroup GroupOf(int column) => divisionScrollRects[column].Owner.GetComponent<CanvasGroup>()!;

    /// <summary>1 at the top, 0 at the bottom; a column that cannot scroll stands at its top.</summary>
    public static float NormalizedOf(KelvoScrollRect column)
    {
        var list = column.Owner.GetComponent<ListView>()!;
        // The check also avoids dividing by zero when the content fits the view.
        return list.ScrollSize <= 0 ? 1f : 1f - list.ScrollPosition / list.ScrollSize;
    }

    private static void SetNormalized(KelvoScrollRect column, float position)
    {
        var list = column.Owner.GetComponent<ListView>()!;
        list.ScrollPosition = (1f - position) * list.ScrollSize;
    }
}
