/// <summary>
/// The first club of a server that offers real-world clubs: a country and one of its clubs, a confirmed name,
/// the celebration, the president's welcome on the landing page and its arrow into the side menu.
/// </summary>
public static class TeamSelectRoad
{
    public const string Country = "Countries/Country/de";

    public static void PickARealWorldClub(RoadPlayer road) => road.Step("first club: a real-world club", () =>
    {
        road.ArriveAt(PageState.Page_Login_Select_Team);
        var country = Road.Term(Country);
        road.WaitFor($"\"{country}\" in the country list", () => road.Shows(country) && !LoadingSpinner.spinnerIsActive);
        road.Wait(2.5f);
        road.Picture("team-select");
        road.PressText(country);
        road.Wait(1f);
        var club = DataManager.Instance.FranchisesByCountry["de"].Select(f => f.name!).Order(StringComparer.CurrentCulture).First();
        road.WaitFor($"\"{club}\" at the top of the club list", () => road.Shows(club));
        road.PressText(club);
        road.WaitFor("the confirmation", () => road.Shown("Confirm") is not null);
        road.WaitFor("a name offered", () => Modal.Instance.CurrentContent?.GetComponent<TeamSelectConfirmSelection_ModalContent>() is
            { playerName.Text.Length: > 0, btnRandomName.Owner.ActiveSelf: true });
        road.Wait(0.5f);
        road.Picture("team-select-confirm");
        road.PressNamed("Confirm");
        road.WaitFor("the celebration", () => road.Host.World.FindLive<TeamSelect_Slide>().FirstOrDefault()?.confirmationPanel.ActiveSelf == true);
        road.Wait(1.5f);
        road.Picture("team-select-celebration");
        road.ArriveAt(PageState.Page_Landing_Page);
        Road.Answer(road, LandingPage_Slide.WelcomeTerm, LandingPage_Slide.ThanksTerm);
        road.WaitFor("the top bar's arrow to the side menu", () => PageManager.Instance.TopAppBar().tutorialArrow is { ActiveInHierarchy: true });
        if (DataManager.Instance.User.managerName is not { Length: > 0 }) road.Fail("the manager has no name after the celebration");
    });

    /// <summary>The confirmation lets go by Escape and by Cancel, each time back on the lists with no club made.</summary>
    public static void LeaveTheConfirmation(RoadPlayer road) => road.Step("first club: leaving the confirmation", () =>
    {
        road.ArriveAt(PageState.Page_Login_Select_Team);
        var club = DataManager.Instance.allFranchiseClubs.First(f => f.id == DataManager.Instance.PopularFranchises[0]).name!;
        road.WaitFor($"\"{club}\" in the club list", () => road.Shows(club) && !LoadingSpinner.spinnerIsActive);
        road.Wait(2.5f);
        foreach (var way in new[] { "Escape", "Cancel" })
        {
            road.PressText(club);
            road.WaitFor("the confirmation", () => road.Shown("Cancel") is not null);
            road.Wait(1f);
            if (way == "Escape") road.Escape();
            else road.PressNamed(way);
            road.Wait(1f);
            if (Modal.Instance.IsVisible) road.Fail($"{way} left the confirmation open");
            if (DataManager.Instance.CLUBID != 0) road.Fail($"{way} made a club");
        }
    });

    /// <summary>"Home" of the side menu leads from the landing page to the hub once the tactics lesson has freed it.</summary>
    public static void GoHome(RoadPlayer road) => road.Step("home from the landing page", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Home"));
        road.ArriveAt(PageState.Page_ManagerHub);
        road.WaitFor("the hub without its overlay", () => !LoadingSpinner.spinnerIsActive);
    });
}
