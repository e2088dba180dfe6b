/// <summary>The first page after a new club: the president's welcome; its one slide does the work.</summary>
public sealed class LandingPage_Page : BriskoPage
{
    public override string GetPageName() => "";
}
