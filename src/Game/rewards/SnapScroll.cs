/*
 * Moves a strip of equally wide sections sideways so that one section at a time is in view.
 * SetupScrollSnap comes first, because the section count it stores decides which arrows show and
 * how far GoToSectionNeighbour may go. JumpToSectionAnchor does the moving, and neighbour steps go
 * through it, so the index, the listeners and the arrows change together.
 */
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// Pages the shop's strip one section at a time: a short tween to a section by index, arrows towards the sides
/// that have more sections, and the new index reported on every jump.
/// </summary>
public sealed class SnapScroll : Component
{
    public const float SECTION_WIDTH = 1280f;
    public const float JumpSeconds = 0.2f;
    public const float ArrowSwayX = 632f;
    public const float ArrowSwaySeconds = 0.75f;

    public delegate void OnNewSectionIndex(int index);

    public enum SwipeDirection
    {
        LEFT = 0,
        RIGHT = 1,
    }

    public OnNewSectionIndex? OnNewIndex;
    public RectTransform scrollSection = null!;
    public RectTransform[] sections = [];
    /// <summary>
    /// Counted from 1, while currentSectionIndex counts from 0; the value 1 leaves the strip at
    /// position 0.
    /// </summary>
    public int startSection = 1;
    public int sectionsCount;
    public Image swipeArrowLeft = null!;
    public Image swipeArrowRight = null!;
    public int currentSectionIndex;
    public int tweenID;
    public int swipeArrowTweenID1;
    public int swipeArrowTweenID2;

    protected override void OnEnable()
    {
        swipeArrowTweenID1 = Sway(swipeArrowRight, ArrowSwayX);
        swipeArrowTweenID2 = Sway(swipeArrowLeft, -ArrowSwayX);
    }

    protected override void OnDisable()
    {
        // The sway loops without end, so it has to be killed by its handle here.
        Tweens.Kill(swipeArrowTweenID1);
        Tweens.Kill(swipeArrowTweenID2);
    }

    /// <summary>
    /// Runs from the arrow's present X to x and back, 0.75 seconds each way: from 600 to 632 for
    /// the right arrow.
    /// </summary>
    private static int Sway(Image arrow, float x) =>
        arrow.Transform.TweenLocalPositionX(x, ArrowSwaySeconds).SetEase(Ease.InQuad).SetLoops(-1, LoopType.Yoyo).Handle;

    public void SetupScrollSnap(RectTransform[]? tranformArray)
    {
        // Null keeps the present sections and only refreshes the arrows.
        if (tranformArray is not null)
        {
            sections = tranformArray;
            sectionsCount = tranformArray.Length;
            scrollSection.AnchoredPosition = new((startSection - 1) * SECTION_WIDTH, 0f);
        }
        SetSwipeArrows();
    }

    /// <summary>Callers pass indexes of sections that exist.</summary>
    public void JumpToSectionAnchor(int index)
    {
        // Stops an unfinished jump, so two tweens never pull the strip at once.
        Tweens.Kill(tweenID);
        // The strip moves left as the index grows: index 2 ends at -2560.
        tweenID = scrollSection.TweenLocalPositionX(-index * SECTION_WIDTH, JumpSeconds).SetEase(Ease.InOutQuad).Handle;
        currentSectionIndex = index;
        // Listeners are told as the tween starts, not when it ends, and already see the new
        // currentSectionIndex.
        OnNewIndex?.Invoke(index);
        SetSwipeArrows();
    }

    public void SetSwipeArrows()
    {
        // With three sections, index 0 shows only the right arrow, 1 both and 2 only the left.
        // With none, both are hidden.
        swipeArrowLeft.Owner.SetActive(currentSectionIndex > 0);
        swipeArrowRight.Owner.SetActive(currentSectionIndex < sectionsCount - 1);
    }

    /// <summary>
    /// Ignores the index; SetSwipeArrows restores the state that fits the position.
    /// </summary>
    public void ToggleSwipeArrowsVisibility(bool toggle)
    {
        swipeArrowLeft.Owner.SetActive(toggle);
        swipeArrowRight.Owner.SetActive(toggle);
    }

    /// <summary>One section towards the direction, staying within the strip.</summary>
    public void GoToSectionNeighbour(SwipeDirection direction)
    {
        if (sectionsCount == 1) return;
        if (direction == SwipeDirection.LEFT && currentSectionIndex > 0) JumpToSectionAnchor(currentSectionIndex - 1);
        else if (direction == SwipeDirection.RIGHT && currentSectionIndex < sectionsCount - 1) JumpToSectionAnchor(currentSectionIndex + 1);
    }
}
