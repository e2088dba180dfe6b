/// <summary>A franchise's newest managers; its one slide does the work.</summary>
public sealed class FanSectionNewManagers_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Manager Ranks");
}
