/*
 * Walks one road step from the side menu to the own club's overview, searches there for another
 * manager, opens his club and its report form, then backs out screen by screen. Each press is
 * followed by a wait on what the next screen must show, so the order of the calls matters. The
 * searched club is read from the server's world and its id is compared with the page's options,
 * while the dialogs are reached through the shared modal.
 */
using Engine.UI.Widgets;

/// <summary>
/// The club search and report on a new player's road: the own overview's search finds another manager by the
/// name he goes by and opens his club, whose report form is closed again; each is left by its way back.
/// </summary>
public static class SocialRoad
{
    public static void SearchAndReportAClub(RoadPlayer road) => road.Step("club search", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("Overview") is not null);
        road.PressNamed("Overview");
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the overview", () => !LoadingSpinner.spinnerIsActive && road.Shown("Search") is not null);
        road.Wait(1f);

        road.PressNamed("Search");
        road.WaitFor("the search", () => Open<SearchClub_ModalContent>() is not null);
        // A club whose manager name is null or has two characters or fewer is passed over, and
        // First throws if no other club qualifies.
        var other = road.Server.World()["Clubs"]!.First(c => (long)c["Id"]! != DataManager.Instance.CLUBID && ((string?)c["ManagerName"])?.Length > 2);
        var manager = (string)other["ManagerName"]!;
        var clubName = (string)other["NameMedium"]!;
        road.PressNamed("SearchField");
        var field = Open<SearchClub_ModalContent>()!.searchfield;
        // The keys below go straight to the field object, so only this check notices a press that
        // did not focus the box.
        if (!field.IsFocused) road.Fail("the search box took no focus");
        foreach (var key in manager) field.Type(key.ToString());
        road.WaitFor("the found clubs", () => !LoadingSpinner.spinnerIsActive && road.Shows(clubName));
        road.Picture("club-search");

        road.PressText(clubName);
        // The own overview is Page_Club too, so the page state alone would already hold before the
        // press; the closed modal and the challenge text tell the found club apart.
        road.WaitFor("the found club's overview", () => road.OnPage(PageState.Page_Club) && !Modal.Instance.IsVisible
                                                        && !LoadingSpinner.spinnerIsActive && road.Shows(Road.Term("Clubs/Challenge")));
        if (PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0) != (long)other["Id"]!) road.Fail("another club opened");
        road.Wait(1f);

        road.PressNamed("Report");
        road.WaitFor("the report form", () => Open<Report_ModalContent>() is not null && road.Shows(StartingReason()));
        road.Picture("club-report");
        road.Escape();
        road.WaitFor("the report form to close", () => !Modal.Instance.IsVisible);

        // Both overviews are the club page, so the way back is told by the club it shows.
        road.Escape();
        // A missing club id reads as 0, which also passes as no longer the other club.
        road.WaitFor("the own overview again", () => road.OnPage(PageState.Page_Club) && !LoadingSpinner.spinnerIsActive
                                                     && PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0) != (long)other["Id"]!);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    private static string StartingReason() => DataManager.Instance.LANGUAGE == Report_ModalContent.ChineseLanguage
        ? Report_ModalContent.StartingReasonChinese
        : Report_ModalContent.StartingReason;

    /// <summary>
    /// Gives null while no modal is visible or its content lacks the component, so waits can poll
    /// it until the dialog is up.
    /// </summary>
    private static T? Open<T>() where T : Engine.Scene.Component =>
        Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<T>() : null;
}
