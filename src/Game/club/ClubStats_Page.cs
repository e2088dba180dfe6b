/// <summary>A club's seasons, one row each; its one slide does the work.</summary>
public sealed class ClubStats_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Clubs/Stats");
}
