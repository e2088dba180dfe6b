/// <summary>
/// The stadium on a new player's road: the own-club hub's stadium tile opens the 3D stadium, whose first visit
/// stores curvy roofs and northern surroundings without asking; the seats' label opens their panel, whose price
/// buys the next level from the top bar's cash and starts a countdown that is still running after a restart; the
/// staff message sent after that upgrade opens the older stadium list with the seats being built; its edit dialog opens and each is left by its way back.
/// </summary>
public static class StadiumRoad
{
    private static ClubStadium_Slide? Slide() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubStadium_Slide>();

    private static bool EditUp() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<StadiumEdit_ModalContent>() is not null;

    public static void VisitTheStadium(RoadPlayer road) => road.Step("stadium", () =>
    {
        OpenTheStadium(road);
        road.Picture("stadium");
        var stored = road.Server.World()["Clubs"]!.Select(c => c["StadiumRecord"] is Newtonsoft.Json.Linq.JObject stadium ? stadium["Appearance"] : null)
            .Single(a => a is Newtonsoft.Json.Linq.JObject)!;
        if ((int)stored["Grade"]! != 1 || (int)stored["Environment"]! != 1) road.Fail("the first visit did not store curvy roofs and northern surroundings: " + stored);
        BuyTheSeats(road);
        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        OpenTheStadium(road);
        if (Slide() is not { isCurrentlyUpgrading: true, isCurrentlyUpgradingType: ClubStadium_Slide.UpgradeType.SEATS })
            road.Fail("the seats' upgrade is not counting down after the restart");
        VisitTheOlderList(road, seatsBuilding: true, fromTheStaffMessage: true);
        LeaveTheEditDialogAndTheStadium(road);
    });

    /// <summary>Without a restart, for the window: the seats bought, then the older list from the staff message that follows.</summary>
    public static void BuyAndVisitTheOlderList(RoadPlayer road) => road.Step("older stadium list from its message", () =>
    {
        OpenTheStadium(road);
        BuyTheSeats(road);
        VisitTheOlderList(road, seatsBuilding: true, fromTheStaffMessage: true);
        LeaveTheEditDialogAndTheStadium(road);
    });

    private static void BuyTheSeats(RoadPlayer road)
    {
        var cash = DataManager.Instance.CASH;
        road.PressText(LocalizeHelper.Get("Clubs/Stadium/Seats"));
        road.WaitFor("the seats' panel", () => Slide() is { isExternalFacilityShowing: true } && road.Shown("UpgradeCash") is not null);
        road.Wait(0.6f);
        road.PressNamed("UpgradeCash");
        road.Wait(0.4f);
        road.PressNamed("UpgradeCash");
        road.WaitFor("the seats' countdown", () => Slide() is { isCurrentlyUpgrading: true } && !LoadingSpinner.spinnerIsActive);
        road.Picture("stadium-upgrade");
        if (DataManager.Instance.CASH >= cash) road.Fail("the seats' price was not taken from the top bar's cash");
        road.PressNamed("Close");
        road.WaitFor("the panel to close", () => Slide() is { isExternalFacilityShowing: false });
        road.Wait(0.5f);
    }

    /// <summary>The seats' next level bought on the stadium, which is then left by its way back.</summary>
    public static void UpgradeTheSeats(RoadPlayer road) => road.Step("stadium upgrade", () =>
    {
        OpenTheStadium(road);
        BuyTheSeats(road);
        LeaveTheStadium(road);
    });

    public static void LeaveTheStadiumScreens(RoadPlayer road) => road.Step("stadium screens", () =>
    {
        OpenTheStadium(road);
        LeaveTheEditDialogAndTheStadium(road);
    });

    /// <summary>The older stadium list opened by push data over whatever page shows, and left by its way back to it.</summary>
    public static void LeaveTheOlderStadiumList(RoadPlayer road) => road.Step("older stadium list", () => VisitTheOlderList(road, seatsBuilding: false));

    /// <summary>
    /// The staff message sent after the first upgrade, or push data naming the older stadium list over whatever
    /// shows, opens it; its way back leads back to where it was opened from.
    /// </summary>
    private static void VisitTheOlderList(RoadPlayer road, bool seatsBuilding, bool fromTheStaffMessage = false)
    {
        var from = PageManager.Instance.CurrentPageState;
        if (fromTheStaffMessage) InboxRoad.OpenAStaffMessagesPage(road, PageState.Page_Club_Own_Stadium, ClubOwnStadium_Page.TitleTerm);
        else
        {
            AppManager.Instance.ProcessPushMessage(true, "", "", new Dictionary<string, string> { ["p"] = nameof(PageState.Page_Club_Own_Stadium) });
            road.ArriveAt(PageState.Page_Club_Own_Stadium);
        }
        ClubOwnStadium_Slide? list = null;
        road.WaitFor("the older stadium list", () =>
            (list = PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubOwnStadium_Slide>()) is { stadiumData: not null }
            && !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the older stadium list is still a stand-in");
        if (seatsBuilding && list!.listData.FirstOrDefault(c => c.type == "seats")?.cellStatus != "building")
            road.Fail("the older list does not show the seats being upgraded");
        road.Picture("stadium-list");
        // The stadium manager's first word may come up over the list; it is closed on the way back.
        for (var i = 0; i < 3 && road.OnPage(PageState.Page_Club_Own_Stadium); i++) Road.LeaveByTheWayBack(road);
        if (fromTheStaffMessage)
        {
            road.ArriveAt(PageState.Page_Inbox);
            road.WaitFor("the inbox to settle", () => !LoadingSpinner.spinnerIsActive);
            Road.LeaveByTheWayBack(road);
        }
        road.ArriveAt(from);
        road.WaitFor("the page it was opened over", () => !LoadingSpinner.spinnerIsActive && (from != PageState.Page_Club_Stadium || Slide() is { IsBuilt: true }), 15f);
        road.Wait(1f);
    }

    private static void OpenTheStadium(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("Stadium") is not null);
        road.PressNamed("Stadium");
        road.ArriveAt(PageState.Page_Club_Stadium);
        road.WaitFor("the stadium", () => Slide() is { IsBuilt: true } && !LoadingSpinner.spinnerIsActive, 15f);
        road.Wait(1f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the stadium is still a stand-in");
    }

    private static void LeaveTheEditDialogAndTheStadium(RoadPlayer road)
    {
        road.PressNamed("Edit");
        road.WaitFor("the edit dialog", EditUp);
        road.Wait(0.5f);
        road.Picture("stadium-edit");
        Road.LeaveByTheWayBack(road);
        if (!road.OnPage(PageState.Page_Club_Stadium) || EditUp()) road.Fail("the edit dialog did not lead back to the stadium");
        LeaveTheStadium(road);
    }

    private static void LeaveTheStadium(RoadPlayer road)
    {
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    }
}
