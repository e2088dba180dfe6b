/// <summary>
/// The training report and the camps on the road: the day's training leads to the report, whose camp button
/// leads to the camps; both screens have their way back.
/// </summary>
public static class TrainingReportRoad
{
    /// <summary>Before any training: the training, its report and the camps, each left by its way back.</summary>
    public static void LeaveTheReportAndTheCamps(RoadPlayer road) => road.Step("training report and camps", () =>
    {
        CloseMessages(road);
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Training/Training"));
        road.ArriveAt(PageState.Page_Training);
        DrillRoad.PlayToTheTraining(road);
        PlayTheGainsToTheReport(road);
        AnswerALesson(road);
        OpenTheCamps(road);
        // A first visit's message may come up over the camps after they show; it is closed on the way back.
        for (var i = 0; i < 3 && road.OnPage(PageState.Page_Training_Camp); i++) Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Training_Report);
        // Back on the report it asks for its timer and gains again; a player waits for them before leaving.
        road.WaitFor("the report's replies", () => !LoadingSpinner.spinnerIsActive && !PageManager.Instance.BlockBackButton);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>The side menu and messages left up over the screen are closed before going on.</summary>
    public static void CloseMessages(RoadPlayer road)
    {
        for (var i = 0; i < 3 && (PageManager.Instance.BurgerMenu().burgerMenuPanelOpen || Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible
                                  || Modal.IsInstantiated && Modal.Instance.IsVisible); i++)
        {
            road.Escape();
            road.Wait(1f);
        }
    }

    private static void OpenTheCamps(RoadPlayer road)
    {
        if (!road.OnPage(PageState.Page_Training_Report)) road.Fail("the camps are asked for away from the report");
        road.PressNamed(TrainingReport_PageTemplate.CampButtonName);
        road.ArriveAt(PageState.Page_Training_Camp);
        road.WaitFor("the camps", () => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<TrainingCamp_Slide>()?.frameRegular is
            { Alpha: >= 1f } frame && frame.Owner.ActiveInHierarchy);
        road.WaitFor("the camps' reply", () => !LoadingSpinner.spinnerIsActive);
    }

    private static void PlayTheGainsToTheReport(RoadPlayer road)
    {
        road.WaitFor("the training's gains", () => PageManager.Instance.BlockBackButton);
        road.Wait(TrainingRoad.RevealSeconds);
        // The overlay's own lesson comes with the first training only.
        if (road.Shows(Road.Term(StatOverlayScript.GotItTerm))) road.PressText(Road.Term(StatOverlayScript.GotItTerm));
        road.Wait(0.5f);
        road.PressText(Road.Term(StatOverlayScript.ProceedTerm));
        road.ArriveAt(PageState.Page_Training_Report);
        road.WaitFor("the overlay to go", () => !PageManager.Instance.BlockBackButton);
    }

    /// <summary>An animated report ends in a staff lesson while some are left; it is read and closed.</summary>
    private static void AnswerALesson(RoadPlayer road)
    {
        road.Wait(6f);
        if (!(Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible)) return;
        road.Wait(1f);
        var button = road.Shows(Road.Term(TrainingReport_Slide.OkayTerm)) ? TrainingReport_Slide.OkayTerm : TrainingReport_Slide.GotItTerm;
        road.PressText(Road.Term(button));
        road.WaitFor("the lesson to go", () => !Modal_Staff.Instance.IsVisible);
    }
}
