/// <summary>
/// The cup's steps of the road: once the league's first round is played the cup is drawn, and the tournaments
/// hub's cup tile opens its bracket with the own club in the first round; the way back returns to the hub.
/// </summary>
public static class CupRoad
{
    public static void VisitTheCup(RoadPlayer road) => road.Step("cup", () =>
    {
        OpenFromTheTournamentsHub(road);
        road.WaitFor("the cup's bracket", () => !LoadingSpinner.spinnerIsActive
            && road.Host.World.FindLive<Cup_Schedule_Slide>().FirstOrDefault() is { knockoutView1.Owner.ActiveInHierarchy: true });
        road.Wait(1f);
        var own = PageManager.Instance.burgerMenu.labelClub.ParsedText;
        if (!road.Shows(own)) road.Fail($"the bracket does not show the own club \"{own}\"");
        road.Picture("cup");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>Whatever the cup shows, before its draw too, its way back leads to the tournaments hub.</summary>
    public static void LeaveTheCup(RoadPlayer road) => road.Step("cup left", () =>
    {
        OpenFromTheTournamentsHub(road);
        road.WaitFor("the cup to settle", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheWayBack(road);
    });

    private static void OpenFromTheTournamentsHub(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Tournaments/Tournaments"));
        road.ArriveAt(PageState.Page_Tournaments);
        road.Wait(1f);
        road.PressText(Road.Term("Tournaments/TourneyNames/Cup"));
        road.ArriveAt(PageState.Page_Tournaments_Cup);
    }
}
