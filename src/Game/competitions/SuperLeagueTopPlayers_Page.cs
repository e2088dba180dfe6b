/// <summary>The super league's top players of one statistic.</summary>
public sealed class SuperLeagueTopPlayers_Page : BriskoPage
{
    public override string GetPageName() =>
        LocalizeHelper.Get("Tournaments/TourneyNames/Super League") + " - " + LocalizeHelper.Get("Players/Stats/Top Players");
}
