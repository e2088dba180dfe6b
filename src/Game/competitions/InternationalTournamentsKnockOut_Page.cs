/// <summary>An international tournament's bracket, titled and backed by the tournament it shows.</summary>
public sealed class InternationalTournamentsKnockOut_Page : BriskoPage
{
    public string pageName = "";

    public override string GetPageName() => pageName;

    protected override void OnEnable()
    {
        var code = (PageManager.Instance.GetPageOptions().GetObject(InternationalTournamentsHub_Slide.TournamentOption, null) as InternationalTournamentsObject)?.tourny;
        pageName = InternationalTournamentLooks.PageTitle(code);
        InternationalTournamentLooks.SetBackground(code);
        PageManager.Instance.UpdatePageUI(false);
    }
}
