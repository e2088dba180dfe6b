using System.Numerics;

/// <summary>
/// The league's statistics and transfers on the road: after a league matchday the league page's statistics slide
/// shows the group's best three, a show-more leads to the top players and back, and the transfers slide lists the
/// group's purchases; the way back returns to the tournaments hub.
/// </summary>
public static class LeagueStatsRoad
{
    public static void VisitTheStatisticsAndTransfers(RoadPlayer road) => road.Step("league statistics and transfers", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Tournaments/Tournaments"));
        road.ArriveAt(PageState.Page_Tournaments);
        road.Wait(1f);
        road.PressText(Road.Term("Tournaments/TourneyNames/League"));
        road.ArriveAt(PageState.Page_Tournaments_League);
        road.WaitFor("the league table", () => !LoadingSpinner.spinnerIsActive);
        while (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);

        SwipeTo(road, 3);
        var stats = road.Host.World.FindLive<LeagueStats_Slide>().First();
        road.WaitFor("the statistics", () => !LoadingSpinner.spinnerIsActive && stats.goalsLabel.Owner.ActiveInHierarchy
                                             && stats.playerCardTopScorerSpawn.Owner.Children.Count > 0);
        road.Wait(0.5f);
        road.Picture("league-stats");
        road.PressOn(stats.buttonShowMoreTopScorer.Owner, "the top scorer's show-more");
        road.ArriveAt(PageState.Page_Tournaments_League_Top_Players);
        road.WaitFor("the top scorers", () => !LoadingSpinner.spinnerIsActive
                                              && road.Host.World.FindLive<LeagueTopPlayersScrollerController>().FirstOrDefault()?.listOfCellData.Count >= 10);
        road.Picture("league-top-players");
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Tournaments_League);

        SwipeTo(road, 4);
        road.WaitFor("the transfers", () => !LoadingSpinner.spinnerIsActive
                                            && road.Host.World.FindLive<LeagueTransferScrollerController>().FirstOrDefault()?.listOfCellData.Count > 0);
        road.Wait(0.5f);
        road.Picture("league-transfers");
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheControl(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Tournaments) && !LoadingSpinner.spinnerIsActive);
    });

    /// <summary>Swipes the page leftwards until the slide at <paramref name="index"/> is on screen.</summary>
    public static void SwipeTo(RoadPlayer road, int index)
    {
        var (width, y) = (road.Host.ScreenWidth, road.Host.ScreenHeight * 0.9f);
        for (var tries = 0; PageManager.Instance.CurrentSlideIndex < index && tries < 8; tries++)
        {
            road.DragTo(new Vector2(width * 0.85f, y), new Vector2(width * 0.1f, y));
            road.Wait(0.8f);
        }
        road.WaitFor($"slide {index}", () => PageManager.Instance.CurrentSlideIndex == index, 5f);
    }
}
