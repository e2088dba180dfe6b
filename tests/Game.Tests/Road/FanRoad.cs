/// <summary>
/// The fan side on a new player's road, once the first match is played: the side menu's fans entry, the fan
/// section with its duel waited out on the server's clock and its chest claimed, the manager and franchise
/// rankings it opens, and the fan league; and each of them left by its way back.
/// </summary>
public static class FanRoad
{
    /// <summary>
    /// Caps the waiting loop in WinAFanDuel: with 3.1 days per round, twelve rounds move the
    /// server's clock by up to 37.2 days before the step fails.
    /// </summary>
    public const int MostDuels = 12;

    public static void WinAFanDuel(RoadPlayer road) => road.Step("fan side", () =>
    {
        OpenTheFanMenu(road);
        road.Picture("fan-menu");
        var hub = OpenTheFanSection(road);
        road.Picture("fan-section");
        // The claim is checked before each round, so a duel already won moves no clock. The hub is
        // taken again after each reopening because the condition must read the slide opened last.
        for (var duel = 0; duel < MostDuels && !hub.isClaimable; duel++)
        {
            road.ServerClockForward(TimeSpan.FromDays(3.1));
            Road.LeaveByTheWayBack(road);
            road.ArriveAt(PageState.Page_Fan_Menu);
            hub = OpenTheFanSection(road);
        }
        if (!hub.isClaimable) road.Fail($"no duel won in {MostDuels}");
        // Read before the claim is pressed, so that the comparison after the reward has a balance
        // without the chest's credits in it.
        var credits = (long)road.Server.World()["User"]!["Credits"]!;
        road.PressNamed("Claim");
        Rewards_ModalContent? dialog = null;
        // The condition also assigns: each poll looks the dialog up again, and the one that has
        // its middle chest stays in the variable for the steps below.
        road.WaitFor("the duel's chests", () => (dialog = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>())?.giftM is not null);
        road.WaitFor("the chests to sway", () => dialog!.giftM!.GetComponent<OpenRewardChest>()!.colliderEnabled);
        road.PressAt(RewardStagePoint.Of(dialog!, dialog!.giftM!), "the middle chest");
        // A chest may give one or two rewards: if the dialog has closed a second after the first
        // button press, the loop ends there instead of waiting for a second reward.
        for (var item = 0; item < 2; item++)
        {
            road.WaitFor("the reward to show", () => dialog.AwaitsContinue, 30f);
            road.Wait(0.5f);
            road.PressText(Road.Term(RewardRevealContent.AwesomeTerm));
            road.Wait(1f);
            if (!Modal.Instance.IsVisible) break;
        }
        // The slide must be another object than the claimed one, with its quest data in, so the
        // old slide cannot pass for the new duel.
        road.WaitFor("the fan section shown anew with the next duel", () => !Modal.Instance.IsVisible && Hub() is { isClaimable: false, questData: not null } anew
                                                                          && anew != hub && !LoadingSpinner.spinnerIsActive, 30f);
        if ((long)road.Server.World()["User"]!["Credits"]! <= credits) road.Fail("the duel's chest paid no credits");

        road.PressNamed("ShowMore");
        road.ArriveAt(PageState.Page_Fan_Manager_Ranks);
        // While the slide is not there yet the count is null, and null > 0 is false, so the wait
        // goes on.
        road.WaitFor("the franchise's managers", () => !LoadingSpinner.spinnerIsActive
                                                    && CurrentSlide<FanClubManagerRank_Slide>()?.fanClubManagerRanksScrollerController.listData.Count > 0);
        road.Picture("fan-manager-ranks");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_FanSection);
        road.WaitFor("the fan section", () => Hub() is { clubInfoCanvas.Alpha: 1f } && !LoadingSpinner.spinnerIsActive);
        road.PressNamed("WorldRank");
        road.ArriveAt(PageState.Page_Fan_Franchise_Ranks);
        road.WaitFor("the franchises", () => !LoadingSpinner.spinnerIsActive
                                             && CurrentSlide<FanSectionClubFranchiseRank_Slide>()?.fanSectionGlobalRankScrollerController.listData.Count > 0);
        road.Picture("fan-franchise-ranks");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_FanSection);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Fan_Menu);
        OpenTheFanLeague(road);
        road.Picture("fan-league");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Fan_Menu);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>The fan menu, the fan section and the fan league, each left by its way back.</summary>
    public static void LeaveTheFanPages(RoadPlayer road) => road.Step("fan pages' ways back", () =>
    {
        OpenTheFanMenu(road);
        road.PressNamed("FanSection");
        road.ArriveAt(PageState.Page_FanSection);
        // Either the club change or the fully shown club info counts as an answer here.
        // OpenTheFanSection accepts only the latter, so this visit opens the section itself.
        road.WaitFor("the fan section's answer", () => Hub() is { } hub && (hub.changeClubObj.ActiveSelf || hub.clubInfoCanvas.Alpha == 1f)
                                                        && !LoadingSpinner.spinnerIsActive);
        CloseTheSecretary(road);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Fan_Menu);
        OpenTheFanLeague(road);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Fan_Menu);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>
    /// Null while there is no page or it holds no such component, so it can be polled during a page
    /// change.
    /// </summary>
    private static T? CurrentSlide<T>() where T : Engine.Scene.Component =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<T>();

    /// <summary>
    /// Looked up afresh on each call, so a wait sees the slide that replaces an old one.
    /// </summary>
    private static FanSection_Slide? Hub() => CurrentSlide<FanSection_Slide>();

    private static void OpenTheFanMenu(RoadPlayer road)
    {
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive && !Modal.Instance.IsVisible);
        Road.OpenTheSideMenu(road);
        road.PressOn(PageManager.Instance.BurgerMenu().buttonMenuFans.Owner, "the side menu's fans");
        road.ArriveAt(PageState.Page_Fan_Menu);
        road.Wait(1.5f);
    }

    /// <summary>
    /// Starts from the fan menu. The slide is handed back only once its club info is at full alpha
    /// and the secretary's dialog is closed.
    /// </summary>
    private static FanSection_Slide OpenTheFanSection(RoadPlayer road)
    {
        road.PressNamed("FanSection");
        road.ArriveAt(PageState.Page_FanSection);
        road.WaitFor("the fan section's content", () => Hub() is { clubInfoCanvas.Alpha: 1f } && !LoadingSpinner.spinnerIsActive);
        CloseTheSecretary(road);
        return Hub()!;
    }

    private static void OpenTheFanLeague(RoadPlayer road)
    {
        road.PressNamed("FanLeague");
        road.ArriveAt(PageState.Page_Fan_League);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        CloseTheSecretary(road);
    }

    /// <summary>A first visit's word from the secretary is closed first.</summary>
    private static void CloseTheSecretary(RoadPlayer road)
    {
        // Gives the dialog half a second to come up. The way back is used only if it shows;
        // otherwise it would leave the page itself.
        road.Wait(0.5f);
        if (Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
    }
}
