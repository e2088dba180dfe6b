/// <summary>The notice that the club plays no part in an international tournament; title and background by the code asked for.</summary>
public sealed class InternationalNotQualified_Page : BriskoPage
{
    public string pageName = "";

    public override string GetPageName() => pageName;

    protected override void OnEnable()
    {
        var code = PageManager.Instance.GetPageOptions().GetObject(InternationalTournamentsHub_Slide.NotQualifiedOption, null) is InternationalTournamentsObject record
            ? record.notThisTouryPageName : null;
        pageName = InternationalTournamentLooks.NotQualifiedTitle(code);
        InternationalTournamentLooks.SetBackground(code);
        PageManager.Instance.UpdatePageUI(false);
    }
}
