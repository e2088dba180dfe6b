/*
 * Takes the tournament's code and groups from the page options, preferring the current season's
 * record to the previous one's. It then names the groups, sets the background and passes the
 * groups to SetupData.
 */
using static InternationalTournamentsObject;

/// <summary>An international tournament's groups, this season's or, for a member of another tournament, last season's; titled and backed by its code.</summary>
public sealed class InternationalTournamentsGroupView_Page : GroupViewPage
{
    public string pageName = "";

    public override string GetPageName() => pageName;

    protected override void OnEnable()
    {
        var options = PageManager.Instance.GetPageOptions();
        string? code;
        AllGroupsStandings? groups;
        if (options.GetObject(InternationalTournamentsHub_Slide.GroupViewOption, null) is InternationalTournamentsObject current)
        {
            (code, groups) = (current.tourny, current.allGroupsStandings);
            HideLoadingOverlay();
        }
        else
        {
            // With neither option present, code and groups are both null and the title is empty.
            var previous = (options.GetObject(InternationalTournamentsHub_Slide.PreviousGroupViewOption, null) as InternationalTournamentsObject)?.previousTourny;
            (code, groups) = (previous?.tourny, previous?.previousGroupsStandings);
        }
        var named = InternationalTournamentLooks.Background(code) is not null;
        pageName = named ? InternationalTournamentLooks.PageTitle(code) : "";
        // Runs before SetupData because the scroller reads groupTournament for each fixture. A
        // code without a background passes through as the name itself.
        foreach (var group in groups?.groups?.Values ?? Enumerable.Empty<GroupStandings>()) group.groupTournament = named ? pageName : code;
        InternationalTournamentLooks.SetBackground(code);
        SetupData(groups);
        // Called last, once pageName holds the new title.
        PageManager.Instance.UpdatePageUI(false);
    }
}
