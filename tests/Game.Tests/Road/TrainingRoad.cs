/// <summary>
/// The daily team training on the road: the side menu's Training leads to the training page, whose drill plays to
/// the gains overlay, whose button leads on to the report; Training again that day goes straight to the report.
/// </summary>
public static class TrainingRoad
{
    /// <summary>Seconds the overlay takes to reveal the gains and show its button.</summary>
    public const float RevealSeconds = 8.5f;

    public static void TrainTheSquad(RoadPlayer road) => road.Step("daily training", () =>
    {
        OpenTraining(road);
        road.ArriveAt(PageState.Page_Training);
        DrillRoad.PlayToTheTraining(road);
        road.Wait(RevealSeconds);
        road.PressText(Road.Term(StatOverlayScript.GotItTerm));
        road.Wait(0.5f);
        // Back does not step away from the overlay's reveal.
        road.Escape();
        road.Wait(0.5f);
        if (!road.OnPage(PageState.Page_Training)) road.Fail("back stepped away from the training's gains");
        road.PressText(Road.Term(StatOverlayScript.ProceedTerm));
        road.ArriveAt(PageState.Page_Training_Report);
        road.WaitFor("the overlay to go", () => !PageManager.Instance.BlockBackButton && PageManager.Instance.panelTopBar.Owner.ActiveSelf);
        Road.LeaveByTheWayBack(road);

        OpenTraining(road);
        road.ArriveAt(PageState.Page_Training_Report);
        road.Wait(1f);
        if (road.OnPage(PageState.Page_Training)) road.Fail("a second training was offered the same day");
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>The training page, left by its way back before training.</summary>
    public static void LeaveTheTrainingPage(RoadPlayer road) => road.Step("training page", () =>
    {
        OpenTraining(road);
        road.ArriveAt(PageState.Page_Training);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    private static void OpenTraining(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Training/Training"));
    }
}
