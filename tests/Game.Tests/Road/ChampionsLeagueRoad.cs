/// <summary>
/// The international tournaments' steps of the road: the tournaments hub's international tile opens the menu; its
/// Champions League button passes the hub to the own group, whose way back skips the hub; the Masters League's
/// button reaches its hub, whose back button returns to the menu.
/// </summary>
public static class ChampionsLeagueRoad
{
    public static void VisitTheInternationalTournaments(RoadPlayer road) => road.Step("international tournaments", () =>
    {
        OpenTheMenu(road);
        road.Picture("international-menu");
        road.PressText(Road.Term("Tournaments/TourneyNames/Champions League"));
        AtTheOwnGroup(road);
        road.Picture("champions-league");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_International_Tournaments);
        road.WaitFor("the current tournaments", () => !LoadingSpinner.spinnerIsActive);
        road.PressText(Road.Term("Tournaments/TourneyNames/Masters League"));
        road.WaitFor("the Masters League past its hub's request", () => !LoadingSpinner.spinnerIsActive
            && PageManager.Instance.CurrentPageState != PageState.Page_International_Tournaments);
        road.Wait(1f);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_International_Tournaments);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>The group page, past its hub, showing the own club.</summary>
    private static void AtTheOwnGroup(RoadPlayer road)
    {
        road.ArriveAt(PageState.Page_Tournaments_CL_GroupView);
        road.WaitFor("the group", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        var own = PageManager.Instance.burgerMenu.labelClub.ParsedText;
        if (!road.Shows(own)) road.Fail($"the group does not show the own club \"{own}\"");
    }

    private static void OpenTheMenu(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Tournaments/Tournaments"));
        road.ArriveAt(PageState.Page_Tournaments);
        road.Wait(1f);
        road.PressText(Road.Term("Tournaments/International_pagename"));
        road.ArriveAt(PageState.Page_International_Tournaments);
        road.WaitFor("the current tournaments", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
    }
}
