/// <summary>The game's news page and debate groups on the social network; its one slide does the work.</summary>
public sealed class FanMenuCommunity_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Clubs/FanSection/Community");
}
