/// <summary>The franchise standings, world or one country; its one slide does the work.</summary>
public sealed class FanSectionClubFranchiseRank_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/Fan Rank");
}
