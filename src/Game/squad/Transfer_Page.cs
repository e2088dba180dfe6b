/// <summary>The transfer market; its one slide does the work.</summary>
public sealed class Transfer_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Players/Transfer/Transfer");
}
