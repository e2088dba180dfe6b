/// <summary>The own club's hub: five tiles leading to its parts; its one slide does the work.</summary>
public sealed class ClubOwnHub_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Club");
}
