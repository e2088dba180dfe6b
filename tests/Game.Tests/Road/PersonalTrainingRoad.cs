/// <summary>
/// Personal training on the road: the report's personal-training button leads to the list, where a row's
/// train button buys a training that the credits pay for; the order dialog and the page have their ways back.
/// </summary>
public static class PersonalTrainingRoad
{
    /// <summary>After the day's team training: a player trained from the list until a training costs credits.</summary>
    public static void TrainFromTheList(RoadPlayer road) => road.Step("personal training", () =>
    {
        OpenTheList(road);
        var before = Credits(road);
        for (var press = 0; press < 2 && Credits(road) == before; press++)
        {
            road.PressNamed(PersonalTrainingCellViewTemplate.TrainButtonName);
            road.WaitFor("the trained player", () => !LoadingSpinner.spinnerIsActive && road.Host.World.FindLive<PersonalTrainingCellView>().Any(c => c.data.hasBeenUpdated));
            road.Wait(1.5f);
            if (road.Shows(Road.Term("Misc/Buttons/Awesome"))) road.PressText(Road.Term("Misc/Buttons/Awesome"));
            road.Wait(1f);
        }
        if (Credits(road) >= before) road.Fail($"the trainings left the credits at {before}");
        road.WaitFor("the top bar's credits", () => DataManager.Instance.PRO == Credits(road));
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Training_Report);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>The list and its order dialog, each left by its way back.</summary>
    public static void LeaveTheListAndTheOrder(RoadPlayer road) => road.Step("personal training and its order", () =>
    {
        OpenTheList(road);
        road.PressNamed(TrainingPersonal_PageTemplate.FilterButtonName);
        road.WaitFor("the order dialog", () => Modal.Instance.IsVisible);
        road.Escape();
        road.WaitFor("the order dialog to go", () => !Modal.Instance.IsVisible);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Training_Report);
        Road.LeaveByTheWayBack(road);
    });

    private static void OpenTheList(RoadPlayer road)
    {
        // The hub's greetings come one after another, a moment apart: the road goes on after two quiet seconds.
        for (var (tries, quiet) = (0, 0); tries < 10 && quiet < 2; tries++)
        {
            road.Wait(1f);
            var greeted = (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);
            quiet = greeted ? 0 : quiet + 1;
            if (greeted) TrainingReportRoad.CloseMessages(road);
        }
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Training/Training"));
        road.ArriveAt(PageState.Page_Training_Report);
        road.WaitFor("the report's replies", () => !LoadingSpinner.spinnerIsActive);
        road.PressText(Road.Term(TrainingReport_Slide.PersonalTrainingTerm));
        road.ArriveAt(PageState.Page_Training_Personal);
        road.WaitFor("the list", () => !LoadingSpinner.spinnerIsActive && road.Host.World.FindLive<PersonalTrainingCellView>().Any(c => c.Owner.ActiveInHierarchy));
        road.Wait(0.5f);
    }

    private static long Credits(RoadPlayer road) => (long)road.Server.World()["User"]!["Credits"]!;
}
