/// <summary>The champions league's bracket: the groups, then the round of 16 to the final.</summary>
public sealed class ChampionsLeagueKnockOut_Page : BriskoPage
{
    public override string GetPageName() => ChampionsLeagueNotQualified_Page.Title;
}
