/// <summary>
/// A world tour match on a new player's road: the tour's next match kicked off from its cell through the match
/// redirect, played in the Match Center, full time back to the world tour with the gain, the ticket spent and
/// the points kept after a restart; and the lifetime view, which leads back elsewhere.
/// </summary>
public static class WorldTourMatchRoad
{
    private static string Term(string term) => Road.Term(term);

    private static WorldTourNew_Slide? Slide() => PageManager.Instance.CurrentSlide as WorldTourNew_Slide;

    /// <summary>The started tour's page with its reply read.</summary>
    private static WorldTourNew_Slide OpenTheStartedTour(RoadPlayer road)
    {
        WorldTourRoad.OpenTheWorldTour(road);
        road.WaitFor("the tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(3f);
        CloseTheDialogs(road);
        return Slide()!;
    }

    /// <summary>Answers the staff's words and closes the dialogs over the page.</summary>
    private static void CloseTheDialogs(RoadPlayer road)
    {
        for (var i = 0; i < 5 && MatchRoad.AnyDialogUp(); i++)
        {
            if (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) road.Escape();
            else if (Modal.Instance.CurrentContent is null) road.Fail("the dialog host shows with no dialog in it");
            else Road.LeaveByTheWayBack(road);
            road.Wait(1f);
        }
        if (MatchRoad.AnyDialogUp()) road.Fail("a dialog over the world tour does not close");
    }

    public static void PlayAWorldTourMatch(RoadPlayer road) => road.Step("world tour match", () =>
    {
        var slide = OpenTheStartedTour(road);
        var (tickets, points, played) = (slide.availableTickets, slide.pointsTotal, slide.intWorldTourMatchesPlayed);
        road.Picture("world-tour-matches");
        var go = Term(WorldTourNew_Slide.GoToMatchTerm);
        road.WaitFor($"\"{go}\"", () => road.Shows(go));
        road.PressText(go);
        MatchRoad.EnterTheMatch(road);
        MatchRoad.PlayToThePostMatch(road, "world tour match");
        road.Wait(3f);
        MatchRoad.GoToTheTournament(road, road.Host.World.FindLive<PostMatch_ModalContent>().First(), PageState.Page_New_World_Tour);
        road.WaitFor("the tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        var after = Slide()!;
        var cell = after.matchSlots[played];
        if (after.availableTickets != tickets - 1) road.Fail($"the match left {after.availableTickets} tickets of {tickets}");
        if (cell.points.Text is not ("3pts" or "1pts" or "0pts")) road.Fail($"the played cell shows \"{cell.points.Text}\" points");
        var gained = int.Parse(cell.points.Text[..^3], System.Globalization.CultureInfo.InvariantCulture);
        if (after.pointsTotal != points + gained || after.worldtourPointDifference != gained)
            road.Fail($"the points went from {points} to {after.pointsTotal} with a gain of {after.worldtourPointDifference}, not the match's {gained}");
        road.Wait(3f);
        road.Picture("world-tour-after-match");

        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the hub without its overlay", () => !LoadingSpinner.spinnerIsActive);
        var again = OpenTheStartedTour(road);
        if (again.pointsTotal != points + gained) road.Fail($"after a restart the tour counts {again.pointsTotal} points, not {points + gained}");
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>The lifetime view opened from its button leads back elsewhere.</summary>
    public static void LeaveTheLifetimeView(RoadPlayer road) => road.Step("world tour lifetime view", () =>
    {
        var slide = OpenTheStartedTour(road);
        road.PressNamed("Expand");
        road.WaitFor("the lifetime view", () => slide.isExpanded && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.Picture("world-tour-lifetime");
        Road.LeaveByTheWayBack(road);
    });
}
