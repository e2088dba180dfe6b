/// <summary>
/// A new player's road through the real game on a fresh data folder and a fresh LocalServer, played only with
/// presses and Escape: sign-in, the first club, the hub, the tactics lesson, every side-menu entry, the first
/// match to full time and away from it, and a restart on the same folder.
/// </summary>
public sealed class NewPlayerRoadTests
{
    [Fact]
    public async Task ANewPlayerPlaysTheRoadWithoutALockOrADeadEnd()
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
        StadiumRoad.VisitTheStadium(road);
        ClubHistoryRoad.VisitTheFixturesAndTheHistory(road);
        SocialRoad.SearchAndReportAClub(road);
        InboxRoad.AnswerAManager(road);
        InboxRoad.VisitTheCommunity(road);
        PromoRoad.ClaimAPromoCode(road);
        SettingsRoad.VisitTheSettings(road);
        FriendsRoad.VisitTheFriends(road);
        FranchiseRoad.ChooseAFranchise(road);
        TrainingRoad.TrainTheSquad(road);
        PlayerCardRoad.LookAtAPlayer(road);
        CardActionsRoad.TrainAPlayer(road);
        PersonalTrainingRoad.TrainFromTheList(road);
        YouthRoad.PullTheWelcomeYouths(road);
        Road.PlayTheFirstMatch(road);
        Road.LeaveFullTime(road);
        Road.WaitForTheLeague(road);
        LeagueRoad.VisitTheLeague(road);
        Road.PlayTheFirstLeagueMatch(road);
        LeagueStatsRoad.VisitTheStatisticsAndTransfers(road);
        CupRoad.VisitTheCup(road);
        ChampionsLeagueRoad.VisitTheInternationalTournaments(road);
        ClubSeasonRoad.VisitTheSeasonAndClaimAnAchievement(road);
        Road.Restart(road);
        WorldTourRoad.StartTheTourAndBuyATicket(road);
        WorldTourMatchRoad.PlayAWorldTourMatch(road);
        LadderRoad.PlayALadderMatch(road);
        CountryTourRoad.PlayACountryMatch(road);
        // Before the league's rounds, whose days until a first win may outlast the group's matchdays.
        ChampionsLeagueRoad.PlayTheNextGroupMatch(road);
        LeagueFinishRoad.WinAndEnterTheLeague(road);
        GiftsRoad.ClaimTheFirstGift(road);
        WelcomeBackRoad.ClaimTheWelcomeBack(road);
        GiftsRoad.ClaimTheSecondGift(road);
        FinancesRoad.SignASponsorAndReadTheStatement(road);
        StaffRoad.VisitTheStaff(road);
        BankRoad.BuyACashInjection(road);
        ShopRoad.BuyACreditPack(road);
        FanRoad.WinAFanDuel(road);
        LeagueFinishRoad.EndTheSeasonAndClaimTheEvaluation(road);
        NewManagersRoad.WriteToANewManager(road);
    }

    [Fact]
    public async Task ANewPlayerWhoPicksARealWorldClubIsWelcomedAndTakesTheLessonToTheHub()
    {
        await using var road = await RoadPlayer.StartAsync(signupVersion: 1);
        Road.SignIn(road);
        TeamSelectRoad.PickARealWorldClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        Road.Restart(road);
    }
}
