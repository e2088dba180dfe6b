/// <summary>
/// The club's seasons and achievements on a new player's road: the history's stats button opens the season
/// stats and the own-club hub's tile the achievements; once a match is played the same
/// tile leads to the achievements again, where the first level is claimed through the reward dialog and the page shows it claimed.
/// </summary>
public static class ClubSeasonRoad
{
    /// <summary>Both pages by their entries, then, with a match played, the claim from the hub's strip.</summary>
    public static void VisitTheSeasonAndClaimAnAchievement(RoadPlayer road)
    {
        // The pages are visited before the claim, so the later visit finds any announcement of a
        // reached level already closed unless a new level has come since.
        VisitTheStatsAndTheAchievements(road);
        ClaimTheFirstAchievement(road);
    }

    /// <summary>
    /// Expects a club with a single season behind its stats, and ends by leaving the own-club hub.
    /// </summary>
    public static void VisitTheStatsAndTheAchievements(RoadPlayer road) => road.Step("club season stats and achievements", () =>
    {
        OpenTheOwnClubHub(road);
        road.PressNamed("History");
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the history", () => !LoadingSpinner.spinnerIsActive && Current<Club_Page>()?.history.lastReply?.shown == true);
        road.Wait(0.5f);
        road.PressNamed("ButtonStats");
        road.ArriveAt(PageState.Page_Club_HistoryStats);
        // Exactly one row is required: a club with none, or with two seasons, never meets this
        // condition.
        road.WaitFor("the season's row", () => !LoadingSpinner.spinnerIsActive && CurrentSlide<ClubStats_Slide>()?.scrollerToFill._data.Count == 1);
        road.Wait(0.5f);
        road.Picture("club-stats");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the history again", () => !LoadingSpinner.spinnerIsActive && Current<Club_Page>()?.history.lastReply?.shown == true);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles again", () => !LoadingSpinner.spinnerIsActive && road.Shown("Achievements") is not null);
        road.PressNamed("Achievements");
        road.ArriveAt(PageState.Page_Achievements);
        road.WaitFor("the achievements", () => !LoadingSpinner.spinnerIsActive && CurrentSlide<ClubAchievements_Slide>()?.lastReply?.shown == true);
        // An announcement would lie over the page, so it is closed before the way back is pressed.
        CloseTheAnnouncement(road);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>
    /// Claims the first level of "play_ball" and checks the result in the page, the top bar and the
    /// server's world. The level must be reached but unclaimed beforehand, because the final check
    /// asks for a claimed level of exactly 1.
    /// </summary>
    public static void ClaimTheFirstAchievement(RoadPlayer road) => road.Step("first achievement claimed", () =>
    {
        OpenTheOwnClubHub(road);
        road.PressNamed("Achievements");
        road.ArriveAt(PageState.Page_Achievements);
        road.WaitFor("the achievements", () => !LoadingSpinner.spinnerIsActive && CurrentSlide<ClubAchievements_Slide>()?.lastReply?.shown == true);
        CloseTheAnnouncement(road);
        // Kept to recognise the page built after the claim, which has to be a different instance.
        var page = CurrentSlide<ClubAchievements_Slide>()!;
        var rows = page.achScrollerController.listData;
        var index = rows.FindIndex(r => r.name == "play_ball");
        // FindIndex gives -1 when the achievement is not listed, so that is tested before the row
        // is read.
        if (index < 0 || !rows[index].isClaimable) road.Fail("the matches played offer no claim");
        var list = page.achScrollerController.myReportScroller!;
        // The list is moved to the row first and given a moment to lay it out, so that a cell
        // exists for that index and can be pressed.
        list.JumpToDataIndex(index);
        road.Wait(0.3f);
        var cell = (AchievementCellView)list.GetCellViewAtDataIndex(index)!;
        // Must be read before the claim is pressed, as it is the base for the payment check at the
        // end.
        var cashBefore = DataManager.Instance.CASH;
        road.PressOn(cell.claimBtn.Owner, "the match count's claim");
        Rewards_ModalContent? dialog = null;
        // The dialog is stored while waiting, and a present middle chest shows that its content
        // has been built; the steps below rely on both.
        road.WaitFor("the reward's chests", () => (dialog = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>())?.giftM is not null);
        // The chest takes a press only once its collider is on, which comes later than the chest
        // itself.
        road.WaitFor("the chests to sway", () => dialog!.giftM!.GetComponent<OpenRewardChest>()!.colliderEnabled);
        // The chest is an object on the dialog's stage, so a screen point is worked out for it and
        // pressed instead of a named control.
        road.PressAt(RewardStagePoint.Of(dialog!, dialog!.giftM!), "the middle chest");
        road.WaitFor("the cash to show", () => dialog.AwaitsContinue, 30f);
        road.Wait(0.5f);
        road.PressText(Road.Term(RewardRevealContent.AwesomeTerm));
        // The old page could satisfy the reply check by itself, so the wait also asks for a slide
        // other than the one remembered, with the dialog gone and the new reply shown.
        road.WaitFor("the page shown anew", () => !Modal.Instance.IsVisible && CurrentSlide<ClubAchievements_Slide>() is { } anew && anew != page
                                                  && anew.lastReply?.shown == true && !LoadingSpinner.spinnerIsActive, 30f);
        if (CurrentSlide<ClubAchievements_Slide>()!.achScrollerController.listData.Single(r => r.name == "play_ball").claimedLevel != 1)
            road.Fail("the achievement does not show its level claimed");
        var world = road.Server.World();
        var club = world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
        // The client's cash is first brought level with the server's, so the payment check below
        // speaks for both figures.
        road.WaitFor("the top bar's cash", () => DataManager.Instance.CASH == (long)club["Cash"]!);
        // The rise must equal one level's cash exactly: with 500 before and a level worth 200,
        // only 700 passes. Any other income or expense between the two readings would therefore
        // fail the step.
        if ((long)club["Cash"]! != cashBefore + LocalServer.Routes.ClubAchievementsRoutes.CashPerLevel) road.Fail("the claim did not pay its level's cash");
        road.Wait(0.5f);
        road.Picture("club-achievements");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_ManagerHub);
    });

    /// <summary>A level reached is announced once, by the first visit after it.</summary>
    private static void CloseTheAnnouncement(RoadPlayer road)
    {
        // Gives an announcement time to appear; if no dialog is up after that, there is nothing to
        // close and the step goes on.
        road.Wait(0.5f);
        if (!Modal.Instance.IsVisible) return;
        // Comparing with "not false" lets a dialog without this component through, since null is
        // not false. Only an announcement whose close button is still locked holds the wait, for
        // at most 6 seconds.
        road.WaitFor("the announcement's close to be usable",
            () => Modal.Instance.CurrentContent?.GetComponent<AchievementUnlocked_ModalContent>()?.closeModal.IsInteractable != false, 6f);
        road.PressNamed("Close");
        road.WaitFor("the announcement to close", () => !Modal.Instance.IsVisible);
    }

    private static void OpenTheOwnClubHub(RoadPlayer road)
    {
        // Starting from the manager hub gives both callers the same way in, whatever page they
        // were on.
        GoHome(road);
        Road.OpenTheSideMenu(road);
        // The entry reads the club's name, which other labels on screen may read too.
        road.PressOn(PageManager.Instance.BurgerMenu().labelClub.Owner, "the side menu's club");
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("History") is not null);
        road.Wait(0.5f);
    }

    private static void GoHome(RoadPlayer road)
    {
        if (!road.OnPage(PageState.Page_ManagerHub))
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Menu/Home"));
        }
        road.ArriveAt(PageState.Page_ManagerHub);
        // The menu panel must be shut as well as the page loaded, because the caller opens the
        // side menu again right after.
        road.WaitFor("the hub to settle", () => !LoadingSpinner.spinnerIsActive && !PageManager.Instance.BurgerMenu().burgerMenuPanelOpen);
        road.Wait(0.5f);
    }

    /// <summary>
    /// Finds a component on the page object itself, such as Club_Page, and gives null when the
    /// current page has none.
    /// </summary>
    private static T? Current<T>() where T : Engine.Scene.Component => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<T>();

    /// <summary>
    /// Searches the page's children too, which the slides need because they sit below the page
    /// object.
    /// </summary>
    private static T? CurrentSlide<T>() where T : Engine.Scene.Component => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<T>();
}
