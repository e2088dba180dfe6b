/// <summary>The league's top players of one statistic.</summary>
public sealed class LeagueTopPlayers_Page : BriskoPage
{
    public override string GetPageName() =>
        LocalizeHelper.Get("Tournaments/TourneyNames/League") + " - " + LocalizeHelper.Get("Players/Stats/Top Players");
}
