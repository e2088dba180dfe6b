/// <summary>
/// The club on a new player's road: the side menu's Club entry opens the own-club hub, its overview tile the
/// club's overview, the world rank its ranking (each row with its manager's picture and the flag after the name),
/// a ranked club that club's page; each is left by its way back.
/// </summary>
public static class ClubRoad
{
    public static void VisitTheClub(RoadPlayer road) => road.Step("club", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("Overview") is not null);
        road.Picture("club-hub");

        road.PressNamed("Overview");
        road.ArriveAt(PageState.Page_Club);
        var clubName = DataManager.Instance.Club.name ?? "";
        road.WaitFor("the overview", () => !LoadingSpinner.spinnerIsActive && road.Shows(Road.Term("Clubs/World Rank"))
                                           && OverviewOf()?.playerClub is not null);
        road.Wait(1f);
        road.Picture("club-overview");

        road.PressText(Road.Term("Clubs/World Rank"));
        road.ArriveAt(PageState.Page_Club_Manager_Ranks);
        road.WaitFor("the ranking", () => !LoadingSpinner.spinnerIsActive && RankedOtherClub() is not null);
        road.WaitFor("each row's manager picture and flag", () => ShownRankRows().Any()
            && ShownRankRows().All(r => r.profilePicture.picture.Sprite is not null && r.nationalityImage.Enabled));
        if (ShownRankRows().FirstOrDefault(FlagBeforeTheName) is { } row) road.Fail($"the flag of {row.managerName.Text} is not after the name");
        road.Picture("club-ranking");

        road.PressText(RankedOtherClub()!);
        road.WaitFor("another club's overview", () => road.OnPage(PageState.Page_Club) && !LoadingSpinner.spinnerIsActive
                                                       && road.Shows(Road.Term("Clubs/Challenge")));
        road.Wait(1f);
        road.Picture("club-other");

        foreach (var page in new[] { PageState.Page_Club_Manager_Ranks, PageState.Page_Club, PageState.Page_Club_Own_Hub })
        {
            Road.LeaveByTheWayBack(road);
            road.ArriveAt(page);
            road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        }
        Road.LeaveByTheWayBack(road);
        if (clubName.Length == 0) road.Fail("the overview never named the club");
    });

    private static IEnumerable<FanClubRankCellView> ShownRankRows() =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentsInChildren<FanClubRankCellView>().Where(r => r.Owner.ActiveInHierarchy) ?? [];

    private static bool FlagBeforeTheName(FanClubRankCellView row) =>
        ((Engine.UI.RectTransform)row.nationalityImage.Transform).ScreenRect.X <= ((Engine.UI.RectTransform)row.managerName.Transform).ScreenRect.X;

    private static ClubMain_Slide? OverviewOf() => PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Club_Page>()?.main;

    /// <summary>The name of the first club on the ranking's screen that is not the player's own.</summary>
    private static string? RankedOtherClub() =>
        PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<ClubManagerRanking_Slide>()?.fanClubManagerRanksScrollerController.listData
            .OfType<FanClubRankScrollerData>().FirstOrDefault(r => r.clubId != DataManager.Instance.CLUBID)?.clubName;
}
