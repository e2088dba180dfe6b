/// <summary>
/// The club's season and past on a new player's road: the hub's fixtures button opens the fixtures alone, whose
/// filter updates the list; the own-club hub's history tile opens the history, whose cabinet arrow moves and
/// whose records button opens the club's records.
/// </summary>
public static class ClubHistoryRoad
{
    /// <summary>
    /// Makes two round trips, each ended by the way back: from the manager hub to the fixtures,
    /// then from the own-club hub to the history and its records.
    /// </summary>
    public static void VisitTheFixturesAndTheHistory(RoadPlayer road) => road.Step("club fixtures and history", () =>
    {
        // The menu's Home entry is used only from another page; on the hub the step starts
        // straight away.
        if (PageManager.Instance.CurrentPageState != PageState.Page_ManagerHub)
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Menu/Home"));
        }
        road.ArriveAt(PageState.Page_ManagerHub);
        road.WaitFor("the hub's fixtures button", () => !LoadingSpinner.spinnerIsActive && road.Shown("GoToFixtures") is not null);
        road.PressNamed("GoToFixtures");
        road.ArriveAt(PageState.Page_Club);
        // Needs the fixtures' container active and at least one row loaded, so an empty list keeps
        // the wait going until it fails. The second call may skip the null check because the first
        // comparison has already ruled null out.
        road.WaitFor("the fixtures", () => !LoadingSpinner.spinnerIsActive && Club()?.fixtures.holderOfObjects.Owner.ActiveSelf == true
                                           && Club()!.fixtures.fixtureScrollerController.listOfCellData.Count > 0);
        road.Wait(1f);
        road.Picture("club-fixtures");
        road.PressNamed("Filter");
        road.WaitFor("the fixture filter", () => Modal.Instance.IsVisible && road.Shown("Update") is not null);
        road.Wait(0.5f);
        road.PressNamed("Update");
        // Both the page's own flag and the dialog must say closed. A missing page gives null,
        // which does not equal false, so it does not pass for a closed filter.
        road.WaitFor("the filter to close", () => Club()?.fixtures.filterOpen == false && !Modal.Instance.IsVisible);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_ManagerHub);

        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("History") is not null);
        road.PressNamed("History");
        road.ArriveAt(PageState.Page_Club);
        // Waits for a reply marked as shown rather than for the page alone, since the cabinet
        // arrow and records button are pressed next.
        road.WaitFor("the history", () => !LoadingSpinner.spinnerIsActive && Club()?.history.lastReply?.shown == true);
        road.Wait(1f);
        road.Picture("club-history");
        road.PressNamed("Right");
        road.Wait(0.5f);
        road.PressNamed("ButtonRecords");
        road.ArriveAt(PageState.Page_ClubRecords);
        // The slide sits below the page object, so it is looked up among the children; a record
        // must be on show before the picture is taken.
        road.WaitFor("the records", () => !LoadingSpinner.spinnerIsActive
                                          && PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubRecords_Slide>()?.shownRecord is not null);
        road.Wait(0.5f);
        road.Picture("club-records");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club);
        // The history loads again on return, and the next way back is pressed only when it is
        // shown.
        road.WaitFor("the history again", () => !LoadingSpinner.spinnerIsActive && Club()?.history.lastReply?.shown == true);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>
    /// Looks the page up anew on each call, as the page object changes with navigation. It is null
    /// while another page is current, which the waits read as not ready yet.
    /// </summary>
    private static Club_Page? Club() => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Club_Page>();
}
