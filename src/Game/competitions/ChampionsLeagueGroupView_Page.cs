/// <summary>The champions league's eight groups, opened on the own group.</summary>
public sealed class ChampionsLeagueGroupView_Page : GroupViewPage
{
    public override string GetPageName() => ChampionsLeagueNotQualified_Page.Title;

    protected override void OnEnable()
    {
        var tournament = PageManager.Instance.GetPageOptions().GetObject(ChampionsLeagueHub_Slide.DataOption, null) as InternationalTournamentsObject;
        SetupData(tournament?.allGroupsStandings);
        HideLoadingOverlay();
    }
}
