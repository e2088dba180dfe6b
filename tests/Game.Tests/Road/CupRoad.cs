/// <summary>
/// The cup's steps of the road: once the league's first round is played the cup is drawn; the next-match hub's
/// cup tab shows the own first-round match, whose pre-match header opens the bracket, and so does the tournaments hub's
/// cup tile, with the own club in the first round; each way back returns where it came from.
/// </summary>
public static class CupRoad
{
    public static void VisitTheCup(RoadPlayer road)
    {
        OpenFromTheNextMatchHub(road);
        OpenFromTheTournamentsHubAndLeave(road);
    }

    /// <summary>The cup tab of the next-match hub holds the own cup match; its pre-match page's header leads to the bracket and back.</summary>
    private static void OpenFromTheNextMatchHub(RoadPlayer road) => road.Step("cup from the next match", () =>
    {
        // Full time of the league match may have led here already.
        if (!road.OnPage(PageState.Page_Next_Match))
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Matches/NextMatch/NextMatch"));
            road.ArriveAt(PageState.Page_Next_Match);
        }
        road.WaitFor("the hub's reply", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        var hub = road.Host.World.FindLive<NextMatch_Slide>().First();
        road.PressNamed("Cup");
        road.WaitFor("the cup tab", () => hub.leagueIdType == NextMatch_Slide.LeagueType.CUP, 5f);
        road.Wait(1f);
        var world = road.Server.World();
        var own = (long)world["OwnClubId"]!;
        var cupMatch = world["Fixtures"]!.First(f => (string?)f["MatchType"] == "cup" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own));
        if (hub.currentMatchID != (long)cupMatch["MatchId"]!) road.Fail($"the cup tab shows match {hub.currentMatchID}, not the own cup match {cupMatch["MatchId"]}");
        road.Picture("next-match-cup");
        // The match's pre-match page heads it with its competition, which opens the bracket.
        road.PressNamed("Prepare");
        AtThePreMatchPage(road);
        road.PressNamed("Competition");
        road.ArriveAt(PageState.Page_Tournaments_Cup);
        WaitForTheBracket(road);
        Road.LeaveByTheControl(road);
        AtThePreMatchPage(road);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Next_Match);
    });

    /// <summary>The pre-match page, a page without slides, once its header and kick-off have come in.</summary>
    private static void AtThePreMatchPage(RoadPlayer road)
    {
        road.WaitFor("the pre-match page", () => PageManager.Instance.CurrentPageState == PageState.Page_PreMatch && road.Shown("KickOff") is not null);
        road.Wait(1.5f);
    }

    private static void WaitForTheBracket(RoadPlayer road)
    {
        road.WaitFor("the cup's bracket", () => !LoadingSpinner.spinnerIsActive
            && road.Host.World.FindLive<Cup_Schedule_Slide>().FirstOrDefault() is { knockoutView1.Owner.ActiveInHierarchy: true });
        road.Wait(1f);
        var own = PageManager.Instance.BurgerMenu().labelClub.ParsedText;
        // The own club's tie may lie further down the first round: scroll down to it, as a player would.
        var board = road.Host.World.FindLive<Cup_Schedule_Slide>().First().knockoutView1.Owner;
        for (var scrolls = 0; scrolls < 6 && !road.Shows(own); scrolls++)
        {
            var centre = RoadPlayer.Centre(board);
            road.DragTo(centre, centre - new System.Numerics.Vector2(0f, 250f));
            road.Wait(0.5f);
        }
        if (!road.Shows(own)) road.Fail($"the bracket does not show the own club \"{own}\"");
    }

    private static void OpenFromTheTournamentsHubAndLeave(RoadPlayer road) => road.Step("cup", () =>
    {
        OpenFromTheTournamentsHub(road);
        WaitForTheBracket(road);
        road.Picture("cup");
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheControl(road);
    });

    /// <summary>Whatever the cup shows, before its draw too, its way back leads to the tournaments hub.</summary>
    public static void LeaveTheCup(RoadPlayer road) => road.Step("cup left", () =>
    {
        OpenFromTheTournamentsHub(road);
        road.WaitFor("the cup to settle", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheControl(road);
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
