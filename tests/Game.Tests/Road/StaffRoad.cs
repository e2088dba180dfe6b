/// <summary>
/// The club's staff on a new player's road: the own-club hub's staff tile opens the staff slide alone (the hub's
/// manager button, its other entry, is covered by the first match's achievement by now), a waiting candidate is
/// hired, a tapped member opens his perks, the panel's close reloads the slide, and the way back leads to the own-club hub.
/// </summary>
public static class StaffRoad
{
    public static void VisitTheStaff(RoadPlayer road) => road.Step("club staff", () =>
    {
        // The hub the road left last may still put up its gift; it goes before the side menu opens.
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(2f);
        TrainingReportRoad.CloseMessages(road);
        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("Staff") is not null);
        road.PressNamed("Staff");
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the staff", () => !LoadingSpinner.spinnerIsActive && Staff()?.lastReply?.applied == true
                                        && (Staff()!.staffObjHolder.ActiveInHierarchy || Staff()!.hireModeGameObject.ActiveInHierarchy));
        road.Wait(1f);
        if (Staff()!.hireMode)
        {
            // Once the club is old enough a staff member waits to be hired.
            road.Picture("club-staff-hire");
            road.PressNamed("Hire");
            road.WaitFor("the hire", () => Staff()?.hireMode == false && Staff()!.staffObjHolder.ActiveInHierarchy && !LoadingSpinner.spinnerIsActive);
            road.Wait(1f);
        }
        road.Picture("club-staff");

        road.PressText(Road.Term("Staff/Titles/ClubPresident"));
        road.WaitFor("the president's perks", () => Staff()?.infoPanelStaff.ActiveSelf == true);
        road.Wait(0.5f);
        road.Picture("club-staff-panel");
        // With a booster to spend the secretary says what hers gives, once.
        TrainingReportRoad.CloseMessages(road);
        road.PressOn(Staff()!.closeInfoPanelButton.Owner, "the panel's close");
        road.WaitFor("the panel to close", () => Staff()?.infoPanelStaff.ActiveSelf == false && Staff()!.infoPanelDefault.ActiveSelf && !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    private static ClubStaff_Slide? Staff() => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.staff;
}
