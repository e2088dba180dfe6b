/// <summary>The managers of one franchise ranked by team strength; its one slide does the work.</summary>
public sealed class FanClubManagerRank_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Manager Ranks");
}
