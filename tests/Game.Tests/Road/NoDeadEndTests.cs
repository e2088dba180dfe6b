/// <summary>
/// Every page and dialog a new player's road reaches, opened the way a player opens it, has a way back (Escape,
/// a back button or a close button) that leads elsewhere; the competitions' is on screen from the first day.
/// </summary>
public sealed class NoDeadEndTests
{
    /// <summary>The top bar's controls on the hub and the next-match hub's, by name.</summary>
    private static readonly (PageState Page, string[] Controls)[] Screens =
    [
        (PageState.Page_ManagerHub, ["PageAssistant", "Cash", "Credits"]),
        (PageState.Page_Next_Match, ["PrepareTactics", "League", "Cup", "International", "WorldTour", "PageAssistant"]),
    ];

    [Fact]
    public async Task EveryScreenTheRoadReachesLeadsBackElsewhere()
    {
        await using var road = await RoadPlayer.StartAsync();
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        TransferRoad.FindAReplacement(road);
        Road.VisitEverySideMenuEntry(road);
        ClubRoad.VisitTheClub(road);
        StadiumRoad.LeaveTheStadiumScreens(road);
        ClubHistoryRoad.VisitTheFixturesAndTheHistory(road);
        ClubSeasonRoad.VisitTheStatsAndTheAchievements(road);
        SocialRoad.SearchAndReportAClub(road);
        InboxRoad.LeaveTheInboxScreens(road);
        PromoRoad.LeaveThePromoCodes(road);
        SettingsRoad.VisitTheSettings(road);
        FriendsRoad.VisitTheFriends(road);
        FranchiseRoad.LeaveTheChooser(road);
        TrainingRoad.LeaveTheTrainingPage(road);
        DrillRoad.LeaveTheDrillMidRun(road);
        PlayerCardRoad.LookAtAPlayer(road);
        CardActionsRoad.TrainAPlayer(road);
        YouthRoad.LeaveTheRevealAndTheGraph(road);
        foreach (var (page, controls) in Screens)
            foreach (var control in controls)
                road.Step($"{page}: {control}", () => Road.OpenAndLeave(road, page, control));
        LeaveEveryCompetition(road);
        LeagueFinishRoad.WinAndEnterTheLeague(road);
        GiftsRoad.ClaimTheFirstGift(road);
        WelcomeBackRoad.ClaimTheWelcomeBack(road);
        GiftsRoad.ClaimTheSecondGift(road);
        TrainingReportRoad.LeaveTheReportAndTheCamps(road);
        PersonalTrainingRoad.LeaveTheListAndTheOrder(road);
        FinancesRoad.SignASponsorAndReadTheStatement(road);
        StaffRoad.VisitTheStaff(road);
        BankRoad.BuyACashInjection(road);
        ShopRoad.BuyACreditPack(road);
        StadiumRoad.LeaveTheOlderStadiumList(road);
        FanRoad.LeaveTheFanPages(road);
        // The new managers are a franchise's, so one is chosen first.
        FranchiseRoad.ChooseAFranchise(road);
        NewManagersRoad.WriteToANewManager(road);
        LeagueFinishRoad.EndTheSeasonAndClaimTheEvaluation(road);
    }

    /// <summary>
    /// A player who leaves the transfer lesson for later, whose top bar shows no back elsewhere yet, leaves every
    /// competition and world-tour page by the control on screen, and the back the competitions showed is gone
    /// again on the hub.
    /// </summary>
    [Fact]
    public async Task EveryCompetitionLeadsBackOnScreenBeforeTheTransferLesson()
    {
        await using var road = await RoadPlayer.StartAsync();
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        LeaveEveryCompetition(road);
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)) road.Fail("the road took the transfer lesson on its way");
        road.Step("no back left on the hub", () =>
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Menu/Home"));
            road.ArriveAt(PageState.Page_ManagerHub);
            road.Wait(1f);
            if (road.Shown("Back") is not null) road.Fail("the hub shows the back the competitions showed, ahead of the transfer lesson");
        });
    }

    [Fact]
    public async Task TheRealWorldClubsConfirmationLeadsBackToTheLists()
    {
        await using var road = await RoadPlayer.StartAsync(signupVersion: 1);
        Road.SignIn(road);
        TeamSelectRoad.LeaveTheConfirmation(road);
        TeamSelectRoad.PickARealWorldClub(road);
    }

    /// <summary>The ladder, the country tour, the first match, then every competition and world-tour page, each left again.</summary>
    private static void LeaveEveryCompetition(RoadPlayer road)
    {
        LadderRoad.LeaveTheLadderScreens(road);
        CountryTourRoad.LeaveTheTour(road);
        Road.PlayTheFirstMatchFromHome(road);
        LeagueRoad.LeaveEveryLeagueScreen(road);
        LeagueStatsRoad.VisitTheStatisticsAndTransfers(road);
        CupRoad.LeaveTheCup(road);
        ChampionsLeagueRoad.VisitTheInternationalTournaments(road);
        WorldTourRoad.LeaveTheWorldTourScreens(road);
        WorldTourMatchRoad.LeaveTheLifetimeView(road);
        WorldTourMatchRoad.LeaveTheTourAfterAMatch(road);
    }
}
