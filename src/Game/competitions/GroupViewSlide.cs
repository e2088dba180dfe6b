/// <summary>A group's slide: each time it becomes current the page's scroller moves in and shows its group.</summary>
public abstract class GroupViewSlide : Slide
{
    public GroupViewPage groupViewPage = null!;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        onlyRunOnShowOnce = false;
        base.OnEnable();
    }

    // Its own place among the slides: the page manager learns the new index only after the slide has shown.
    protected override void OnShow() => groupViewPage.scroller.SetupScroller(Owner.SiblingIndex);
}
