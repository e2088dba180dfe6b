/// <summary>The Masters League group's slide: the table is built the first time it shows.</summary>
public sealed class MastersTournamentsGroupView_Slide : Slide
{
    public MastersTournamentsGroupView_Page groupViewPage = null!;
    public bool setup;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        onlyRunOnShowOnce = false;
        base.OnEnable();
    }

    protected override void OnShow()
    {
        if (setup) return;
        setup = true;
        groupViewPage.scroller.SetupScroller(Owner.SiblingIndex);
    }
}
