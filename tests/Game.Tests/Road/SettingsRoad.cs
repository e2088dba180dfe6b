using System.Numerics;

/// <summary>
/// The settings on a new player's road: the side menu's Settings entry opens the manager and club slide, whose
/// name dialog closes by its way back; a swipe shows the account and game slide; the page is left by its way back.
/// </summary>
public static class SettingsRoad
{
    public static void VisitTheSettings(RoadPlayer road) => road.Step("settings", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Settings"));
        road.ArriveAt(PageState.Page_Settings);
        var clubName = DataManager.Instance.Club.name ?? "";
        road.WaitFor("the club's settings", () => !LoadingSpinner.spinnerIsActive && road.Shows(Road.Term("Users/Settings/Edit name"))
                                                 && (clubName.Length == 0 || road.Shows(clubName)));
        road.Wait(0.5f);
        road.Picture("settings-club");

        road.PressText(Road.Term("Users/Settings/Edit name"));
        road.WaitFor("the name dialog", () => Modal.Instance.IsVisible && road.Shown("NameField") is not null);
        Road.LeaveByTheWayBack(road);
        road.WaitFor("the name dialog to go", () => !Modal.Instance.IsVisible);

        var width = road.Host.ScreenWidth;
        var y = road.Host.ScreenHeight * 0.85f;
        road.DragTo(new Vector2(width * 0.85f, y), new Vector2(width * 0.1f, y));
        road.WaitFor("the game settings", () => PageManager.Instance.CurrentSlideIndex == 1 && !LoadingSpinner.spinnerIsActive
                                                 && road.Shows("v" + GameSettings_Slide.GetAppVersion()) && road.Shows(Road.Term("Users/Close account")));
        road.Wait(0.5f);
        road.Picture("settings-game");

        Road.LeaveByTheWayBack(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Settings) && !LoadingSpinner.spinnerIsActive);
    });
}
