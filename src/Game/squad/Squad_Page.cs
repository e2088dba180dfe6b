/// <summary>The squad page; its one slide does the work.</summary>
public sealed class Squad_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Players/Squad");
}
