/// <summary>
/// The new managers on a new player's road: the fan section's show-more under its newest managers lists the
/// franchise's newest; a row's message button opens the compose page; each is left by its way back.
/// </summary>
public static class NewManagersRoad
{
    public static void WriteToANewManager(RoadPlayer road) => road.Step("new managers", () =>
    {
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        // Whatever the page before left open is closed first.
        road.Wait(1f);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        Road.OpenTheSideMenu(road);
        road.PressOn(PageManager.Instance.BurgerMenu().buttonMenuFans.Owner, "the side menu's fans");
        road.ArriveAt(PageState.Page_Fan_Menu);
        road.Wait(1.5f);
        road.PressNamed("FanSection");
        road.ArriveAt(PageState.Page_FanSection);
        road.WaitFor("the fan section's content", () => Current<FanSection_Slide>() is { clubInfoCanvas.Alpha: 1f } && !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        if (Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);

        road.PressNamed("ShowMoreNew");
        road.ArriveAt(PageState.Page_New_Managers);
        road.WaitFor("the newest managers", () => !LoadingSpinner.spinnerIsActive
                                                  && Current<FanSectionNewManagers_Slide>()?.fanSectionNewManagerScrollerController.listData.Count > 0);
        road.Wait(0.5f);
        road.Picture("new-managers");
        road.PressText(Road.Term("Users/Send Message"));
        road.ArriveAt(PageState.Page_InboxCompose);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_New_Managers);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_FanSection);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Fan_Menu);
        Road.LeaveByTheWayBack(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Fan_Menu) && !LoadingSpinner.spinnerIsActive);
    });

    private static T? Current<T>() where T : class => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<T>();
}
