/// <summary>
/// The league's steps of the road: after the first match the side menu's tournaments hub leads to the own table
/// with the own club in it; the next-match hub's way to its competition reaches it through the redirect, which the way
/// back skips.
/// </summary>
public static class LeagueRoad
{
    public static void VisitTheLeague(RoadPlayer road) => road.Step("league", () =>
    {
        road.Step("league from the tournaments hub", () =>
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Tournaments/Tournaments"));
            road.ArriveAt(PageState.Page_Tournaments);
            road.Wait(1f);
            road.PressText(Road.Term("Tournaments/TourneyNames/League"));
            WaitForTheTable(road);
            // The next-match hub's button may have made the first visit, whose messages are gone then.
            while (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
            road.Picture("league-table");
            Road.LeaveByTheControl(road);
            road.ArriveAt(PageState.Page_Tournaments);
        });
        LeaveThroughTheNextMatch(road);
    });

    /// <summary>The next-match hub's way to its competition opens the table, and its way back returns to the hub, not to the redirect.</summary>
    public static void LeaveThroughTheNextMatch(RoadPlayer road) => road.Step("league from the next match", () =>
    {
        // The menu's entry of the page on screen leads nowhere and leaves the menu over it.
        if (PageManager.Instance.CurrentPageState != PageState.Page_Next_Match)
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Matches/NextMatch/NextMatch"));
        }
        road.ArriveAt(PageState.Page_Next_Match);
        road.WaitFor("the next match's way to its competition", () => road.Shown("MatchTomorrowKick") is not null && !LoadingSpinner.spinnerIsActive);
        // The hub's panels slide in first.
        road.Wait(2.5f);
        road.PressNamed("MatchTomorrowKick");
        WaitForTheTable(road);
        while (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Next_Match);
    });

    /// <summary>
    /// After the first match, which opens the tournaments: each of the hub's league screens, the super league's
    /// division picker among them, leads back elsewhere, and the next-match hub's league button too.
    /// </summary>
    public static void LeaveEveryLeagueScreen(RoadPlayer road)
    {
        Road.WaitForTheLeague(road);
        road.Step("league screens", () =>
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Tournaments/Tournaments"));
            road.ArriveAt(PageState.Page_Tournaments);
            road.Wait(1f);
            road.PressText(Road.Term("Tournaments/TourneyNames/League"));
            WaitForTheTable(road);
            while (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
            Road.LeaveByTheControl(road);
            road.ArriveAt(PageState.Page_Tournaments);
            road.Wait(1f);
            road.PressText(Road.Term("Tournaments/TourneyNames/Super League"));
            road.ArriveAt(PageState.Page_Tournaments_SuperLeague);
            road.WaitFor("the change-league button", () => road.Shows(Road.Term("Tournaments/Select league")) && !LoadingSpinner.spinnerIsActive);
            while (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
            road.Wait(1f);
            road.PressText(Road.Term("Tournaments/Select league"));
            road.WaitFor("the division picker", () => Modal.Instance.IsVisible);
            road.Wait(1f);
            Road.LeaveByTheControl(road);
            Road.LeaveByTheControl(road);
            road.ArriveAt(PageState.Page_Tournaments);
            Road.LeaveByTheControl(road);
        });
        LeaveThroughTheNextMatch(road);
    }

    private static void WaitForTheTable(RoadPlayer road)
    {
        road.ArriveAt(PageState.Page_Tournaments_League);
        road.WaitFor("the league table", () => !LoadingSpinner.spinnerIsActive
            && road.Host.World.FindLive<LeagueTableScrollerController>().FirstOrDefault()?.listData.Count == 14);
        var own = PageManager.Instance.BurgerMenu().labelClub.ParsedText;
        if (!road.Shows(own)) road.Fail($"the table does not show the own club \"{own}\"");
    }
}
