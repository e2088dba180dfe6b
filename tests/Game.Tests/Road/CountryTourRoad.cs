/// <summary>
/// The country-by-country world tour on a new player's road: opened by a push message naming its page, started,
/// a kick-off played live in the Match Center, full time back to the tour with the result counted in, and the
/// tour as it stands after a restart.
/// </summary>
public static class CountryTourRoad
{
    private static WorldTour_Slide? Slide() => PageManager.Instance.CurrentSlide as WorldTour_Slide;

    /// <summary>A tapped push message naming the tour opens it, its reply read.</summary>
    public static WorldTour_Slide OpenFromAPushMessage(RoadPlayer road)
    {
        AppManager.Instance.ProcessPushMessage(true, "World tour", "", new Dictionary<string, string> { ["p"] = "Page_World_Tour" });
        road.ArriveAt(PageState.Page_World_Tour);
        road.WaitFor("the world tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the world tour is still a stand-in");
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        return Slide()!;
    }

    public static void PlayACountryMatch(RoadPlayer road) => road.Step("country tour", () =>
    {
        road.Step("country tour start", () =>
        {
            var slide = OpenFromAPushMessage(road);
            road.Picture("country-tour-start");
            if (!slide.startTourHolder.ActiveSelf) road.Fail("a new player's world tour does not show its start");
            road.PressText(Road.Term(WorldTour_PageTemplate.StartTerm));
            road.WaitFor("the first country", () => slide.clubHolder.ActiveSelf && slide.nationClubs[0].kickOffButton.Owner.ActiveSelf && !LoadingSpinner.spinnerIsActive, 10f);
            road.Wait(1f);
            road.PressAt(RoadPlayer.Centre(slide.nationClubs[0].kickOffButton.Owner), "the first club's kick-off");
            MatchRoad.EnterTheMatch(road);
        });
        road.Step("country tour match", () => MatchRoad.PlayToThePostMatch(road, "world tour match"));
        road.Step("country tour full time", () =>
        {
            road.Wait(3f);
            var dialog = road.Host.World.FindLive<PostMatch_ModalContent>().First();
            MatchRoad.GoToTheTournament(road, dialog, PageState.Page_World_Tour);
            road.WaitFor("the world tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
            var slide = Slide()!;
            road.WaitFor("the result counted in", () => slide.currentClub == 1 && slide.nationClubs[0].pointsGainedHolder.ActiveSelf
                                                       && !slide.nationClubs[0].downglow.ActiveSelf && slide.nationClubs[1].downglow.ActiveSelf, 10f);
            var points = slide.pointsGained;
            road.Picture("country-tour-result");
            Road.Restart(road);
            var again = OpenFromAPushMessage(road);
            if (again.currentClub != 1 || again.pointsGained != points) road.Fail($"after a restart the tour stands at club {again.currentClub + 1} with {again.pointsGained} points");
        });
    });

    /// <summary>The tour's page leads back elsewhere.</summary>
    public static void LeaveTheTour(RoadPlayer road) => road.Step("country tour ways back", () =>
    {
        OpenFromAPushMessage(road);
        Road.LeaveByTheWayBack(road);
        if (road.OnPage(PageState.Page_World_Tour)) road.Fail("the world tour's way back stays on the tour");
    });
}
