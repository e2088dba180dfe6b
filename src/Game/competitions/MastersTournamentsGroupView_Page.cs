/*
 * Takes the group standings from the page options and keeps group A for the scroller, which reads
 * it by slide index. OnEnable prefers the current tournament and otherwise falls back to the
 * previous tournament's standings. It sets the page name before SetupData, because SetupData
 * copies that name into the group.
 */
using static InternationalTournamentsObject;

/// <summary>The Masters League's one group: its ranked table and the own fixtures, titled and backed as the Masters League.</summary>
public sealed class MastersTournamentsGroupView_Page : BriskoPage
{
    public enum Slides
    {
        GroupA = 1,
    }

    public Slide[] slides = [];
    public MastersTournamentsGroupViewScroller scroller = null!;
    /// <summary>
    /// Only index 0 is filled here. A null entry is allowed and makes SetupScroller hide the
    /// fixtures and the button.
    /// </summary>
    public readonly GroupStandings?[] dataForSlides = new GroupStandings?[GroupViewPage.Letters.Length];
    public string pageName = "";

    public override string GetPageName() => pageName;

    public override Slide? GetSlide(string name) => name == nameof(Slides.GroupA) && slides.Length > 0 ? slides[0] : null;

    protected override void OnEnable()
    {
        var options = PageManager.Instance.GetPageOptions();
        AllGroupsStandings? groups;
        // The loading overlay is hidden only on this path; the fallback leaves it as it is.
        if (options.GetObject(InternationalTournamentsHub_Slide.GroupViewOption, null) is InternationalTournamentsObject current)
        {
            groups = current.allGroupsStandings;
            HideLoadingOverlay();
        }
        else groups = (options.GetObject(InternationalTournamentsHub_Slide.PreviousGroupViewOption, null) as InternationalTournamentsObject)?.previousTourny?.previousGroupsStandings;
        pageName = LocalizeHelper.Get("Tournaments/TourneyNames/Masters League");
        SetupData(groups);
        InternationalTournamentLooks.SetBackground("masters");
        PageManager.Instance.UpdatePageUI(false);
    }

    public void SetupData(AllGroupsStandings? groups)
    {
        // Missing standings, a missing group table and a missing "A" all end as null, which is
        // stored as well and so replaces an earlier group.
        var group = groups?.groups?.GetValueOrDefault("A");
        if (group is not null) group.groupTournament = pageName;
        dataForSlides[0] = group;
    }
}
