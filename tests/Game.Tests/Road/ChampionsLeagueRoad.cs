/// <summary>
/// The international tournaments' steps of the road: the tournaments hub's international tile opens the menu; its
/// Champions League button passes the hub to the own group, whose way back skips the hub; the Masters League's
/// button passes its hub to the group of sixteen, whose way back returns to the menu. The own next group match, once the world clock
/// reaches it, is played from the next-match hub's international tab, and full time leads through the hub back to
/// the group with its result.
/// </summary>
public static class ChampionsLeagueRoad
{
    public static void VisitTheInternationalTournaments(RoadPlayer road) => road.Step("international tournaments", () =>
    {
        OpenTheMenu(road);
        road.Picture("international-menu");
        road.PressText(Road.Term("Tournaments/TourneyNames/Champions League"));
        AtTheOwnGroup(road);
        road.Picture("champions-league");
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_International_Tournaments);
        road.WaitFor("the current tournaments", () => !LoadingSpinner.spinnerIsActive);
        road.PressText(Road.Term("Tournaments/TourneyNames/Masters League"));
        // The own club is not among the Masters League's, whose hub goes straight to its group of sixteen.
        road.ArriveAt(PageState.Page_Masters_Tournaments_GroupView);
        road.WaitFor("the Masters League's group", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.Picture("masters-league");
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_International_Tournaments);
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Tournaments);
        Road.LeaveByTheControl(road);
    });

    public static void PlayTheNextGroupMatch(RoadPlayer road) => road.Step("champions-league group match", () =>
    {
        var world = road.Server.World();
        var own = (long)world["OwnClubId"]!;
        var playedBy = (road.Server.Now - LocalServer.Match.FixtureMatches.PlayedAfter).ToUnixTimeSeconds();
        var first = world["Fixtures"]!.Where(f => (string?)f["MatchType"] == "cl" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own)
                && (int)f["HomeScore"]! < 0 && (long)f["MatchTimeUnix"]! > playedBy)
            .MinBy(f => (long)f["MatchTimeUnix"]!);
        if (first is null) road.Fail("the own club has no group match left to play");
        var matchId = (long)first!["MatchId"]!;
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)first["MatchTimeUnix"]!);
        if (road.Server.Now < kickOff) road.ServerClockForward(kickOff - road.Server.Now + TimeSpan.FromMinutes(1));
        // Back later through the tournaments: the side menu's entry to the page already shown would neither ask
        // again nor close the menu, which then lies over the tabs.
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Tournaments/Tournaments"));
        road.ArriveAt(PageState.Page_Tournaments);
        road.WaitFor("the tournaments' reply", () => !LoadingSpinner.spinnerIsActive);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Matches/NextMatch/NextMatch"));
        road.ArriveAt(PageState.Page_Next_Match);
        road.WaitFor("the next match's reply", () => !LoadingSpinner.spinnerIsActive && !PageManager.Instance.BurgerMenu().burgerMenuPanelOpen);
        road.Wait(1f);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        var hub = road.Host.World.FindLive<NextMatch_Slide>().First();
        road.WaitFor("the international tab", () => road.Shown("International") is not null);
        road.PressNamed("International");
        if (!road.Until(() => hub.leagueIdType == NextMatch_Slide.LeagueType.INTERNATIONAL && hub.currentMatchID == matchId, 10f))
            road.Fail($"the international tab shows {hub.leagueIdType} match {hub.currentMatchID}, not the own group match {matchId} "
                + $"(available {hub.internationalLeagueMatchAvailable}, live league {hub.leaguePlayIsLive}, cup {hub.cupPlayIsLive}, season update {hub.seasonUpdateOn})");
        road.WaitFor("the group match's kick-off button", () => road.Shown("KickOff") is not null);
        road.Wait(1f);
        road.PressNamed("KickOff");
        MatchRoad.EnterTheMatch(road);
        MatchRoad.PlayToThePostMatch(road, "champions-league group match");
        var dialog = road.Host.World.FindLive<PostMatch_ModalContent>().First();
        MatchRoad.GoToTheTournament(road, dialog, PageState.Page_Tournaments_CL_GroupView);
        AtTheOwnGroup(road);
        var played = road.Server.World()["Fixtures"]!.First(f => (long)f["MatchId"]! == matchId);
        var score = $"{(int)played["HomeScore"]!} - {(int)played["AwayScore"]!}";
        if ((int)played["HomeScore"]! < 0 || !road.Shows(score)) road.Fail($"the group does not show the match's result \"{score}\"");
        road.Picture("champions-league-result");
        Road.LeaveByTheWayBack(road);
        // A day on, the page the way back leads to may greet the new day with its gift.
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(2f);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
    });

    /// <summary>The group page, past its hub, showing the own club.</summary>
    private static void AtTheOwnGroup(RoadPlayer road)
    {
        road.ArriveAt(PageState.Page_Tournaments_CL_GroupView);
        road.WaitFor("the group", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        var own = PageManager.Instance.BurgerMenu().labelClub.ParsedText;
        if (!road.Shows(own)) road.Fail($"the group does not show the own club \"{own}\"");
    }

    private static void OpenTheMenu(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Tournaments/Tournaments"));
        road.ArriveAt(PageState.Page_Tournaments);
        road.Wait(1f);
        road.PressText(Road.Term("Tournaments/International_pagename"));
        road.ArriveAt(PageState.Page_International_Tournaments);
        road.WaitFor("the current tournaments", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
    }
}
