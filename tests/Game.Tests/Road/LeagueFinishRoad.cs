using Newtonsoft.Json.Linq;

/// <summary>
/// The league season on the road: its rounds played live until the first win of the season, whose post-match dialog gives way
/// to the league-unlocked dialog and its button to the next-match hub; then, past the last round, the hub shows
/// the season's evaluation, whose claim pays the prize into the top bar and which no later read shows again.
/// </summary>
public static class LeagueFinishRoad
{
    public static void WinAndEnterTheLeague(RoadPlayer road) => road.Step("first league win", () =>
    {
        // The road's first league match may have been the win already, and shown the dialog at its full time.
        if ((bool?)road.Server.World()["User"]?["EnteredLeague"] == true) return;
        for (var round = 1; NextOwnLeagueFixture(road) is { } fixture; round++)
        {
            var dialog = PlayLive(road, fixture, round);
            var won = dialog._value == PostMatch_ModalContent.result.win;
            road.PressOn(dialog.buttonClose.Owner, "the post-match dialog's button");
            road.WaitFor("the post-match dialog to go", () => !MatchRoad.PostMatchUp());
            if (won)
            {
                SeeTheLeagueUnlocked(road);
                return;
            }
            road.Wait(2f);
            if (LeagueUnlockedUp()) road.Fail($"round {round} was not won, yet the league-unlocked dialog came");
            while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
            Road.LeaveByTheWayBack(road);
            if (road.OnPage(PageState.Page_MatchCenter)) road.Fail($"full time of round {round} leads nowhere");
        }
        road.Fail("no league round of the season was won");
    });

    public static void EndTheSeasonAndClaimTheEvaluation(RoadPlayer road) => road.Step("season evaluation", () =>
    {
        SeasonEvaluation_Modal? evaluation = null;
        bool Shown() => (evaluation = Modal.Instance.CurrentContent?.GetComponent<SeasonEvaluation_Modal>()) is not null && evaluation.Owner.ActiveInHierarchy;
        // Steps before may have moved the clock past the last round already, and the hub then shows it at once.
        if (!road.OnPage(PageState.Page_ManagerHub) || !road.Until(Shown, 5f))
        {
            // Away from the hub while the clock moves: it asks again when it is come to.
            OpenTheNextMatchHub(road);
            var lastKickOff = OwnLeagueFixtures(road.Server.World()).Max(f => (long)f["MatchTimeUnix"]!);
            road.Server.Now = Later(road.Server.Now, DateTimeOffset.FromUnixTimeSeconds(lastKickOff) + LocalServer.Match.FixtureMatches.PlayedAfter + TimeSpan.FromHours(1));
            GoHome(road);
            road.WaitFor("the season's evaluation", Shown, 30f);
        }
        Road.Answer(road, "Staff/Staff_modals/Welcome to the new season, boss!", "Misc/Buttons/Thanks");
        road.Wait(1f);
        road.Picture("season-evaluation");
        // The claim was paid when the hub asked for it; the top bar holds the cash from before until the prize lands.
        var shownBefore = PageManager.Instance.TopAppBar().currentlyDisplayedCash;
        road.PressOn(evaluation!.buttonClaim.Owner, "the evaluation's claim");
        TakeTheReward(road);
        var club = OwnClub(road.Server.World());
        var prize = (long?)evaluation.data?.rewards?["rewards"]?[0]?["amount"] ?? 0;
        if (prize <= 0 || (long)club["Cash"]! - shownBefore < prize) road.Fail($"the top bar did not hold its cash for the prize of {prize} to land");
        road.WaitFor("the prize in the top bar", () => PageManager.Instance.TopAppBar().currentlyDisplayedCash == (long)club["Cash"]!, 30f);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);

        // Read again, from another page and after a restart, the hub has no evaluation to show.
        OpenTheNextMatchHub(road);
        GoHome(road);
        NoEvaluation(road, "on the next read");
        Road.Restart(road);
        NoEvaluation(road, "after a restart");
    });

    /// <summary>The round's kick-off by the world clock, then from home to the next-match hub's kick-off and live to the post-match dialog.</summary>
    private static PostMatch_ModalContent PlayLive(RoadPlayer road, JObject fixture, int round)
    {
        road.Server.Now = Later(road.Server.Now, DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!) + TimeSpan.FromMinutes(1));
        GoHome(road);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        OpenTheNextMatchHub(road);
        road.WaitFor($"round {round}'s kick-off button", () => road.Shown("KickOff") is not null);
        road.Wait(1f);
        road.PressNamed("KickOff");
        MatchRoad.EnterTheMatch(road);
        var engine = road.Host.World.FindLive<MatchController>().First();
        road.WaitFor($"round {round} to start live", () => engine.matchRunningType == MatchRunningType.LIVEMATCH && engine.matchActive, 60f);
        MatchRoad.PlayToThePostMatch(road, $"league round {round}");
        road.Wait(3f);
        // A staff word over the dialog is answered first.
        for (var i = 0; i < 3 && Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible; i++)
        {
            road.Escape();
            road.Wait(1f);
        }
        return road.Host.World.FindLive<PostMatch_ModalContent>().First();
    }

    /// <summary>The league-unlocked dialog after a first win's post-match dialog, its button to the next-match hub.</summary>
    public static void SeeTheLeagueUnlocked(RoadPlayer road)
    {
        LeagueUnlocked_ModalContent? unlocked = null;
        road.WaitFor("the league-unlocked dialog", () => (unlocked = LeagueUnlocked()) is not null, 5f);
        road.Wait(1.5f);
        var title = Road.Term("Staff/Postmatch/firstwin_enterleague");
        if (title.Contains("[level]", StringComparison.Ordinal) && !unlocked!.header.Text.Contains(LeagueUnlocked_ModalContent.LevelSprite, StringComparison.Ordinal))
            road.Fail($"the league-unlocked title shows no level sprite: \"{unlocked.header.Text}\"");
        road.Picture("league-unlocked");
        road.PressOn(unlocked!.closeModal.Owner, "the league-unlocked dialog's button");
        road.ArriveAt(PageState.Page_Next_Match);
        road.WaitFor("the league-unlocked dialog to go", () => !LeagueUnlockedUp());
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
    }

    /// <summary>The cash reward shown without chests, continued with its button.</summary>
    private static void TakeTheReward(RoadPlayer road)
    {
        Rewards_ModalContent? reward = null;
        road.WaitFor("the reward dialog", () => (reward = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>()) is not null, 10f);
        road.WaitFor("the prize to show", () => reward!.AwaitsContinue, 30f);
        road.Wait(0.5f);
        road.Picture("season-evaluation-reward");
        road.PressText(Road.Term(RewardRevealContent.AwesomeTerm));
        road.WaitFor("the reward dialog to go", () => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is null, 10f);
    }

    private static void NoEvaluation(RoadPlayer road, string when)
    {
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the hub's reply", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(2f);
        if (Modal.Instance.CurrentContent?.GetComponent<SeasonEvaluation_Modal>() is not null) road.Fail($"the evaluation shows again {when}");
    }

    private static void OpenTheNextMatchHub(RoadPlayer road)
    {
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Matches/NextMatch/NextMatch"));
        road.ArriveAt(PageState.Page_Next_Match);
        road.WaitFor("the next-match hub's reply", () => !LoadingSpinner.spinnerIsActive);
    }

    private static void GoHome(RoadPlayer road)
    {
        if (!road.OnPage(PageState.Page_ManagerHub))
        {
            while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Menu/Home"));
        }
        road.ArriveAt(PageState.Page_ManagerHub);
        road.WaitFor("the hub's reply", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
    }

    /// <summary>The first own round still ahead of the world clock; the one just played may not have kept its score yet.</summary>
    private static JObject? NextOwnLeagueFixture(RoadPlayer road) =>
        OwnLeagueFixtures(road.Server.World()).Where(f => (long)f["MatchTimeUnix"]! > road.Server.Now.ToUnixTimeSeconds()).MinBy(f => (long)f["MatchTimeUnix"]!);

    private static IEnumerable<JObject> OwnLeagueFixtures(JObject world)
    {
        var own = (long)world["OwnClubId"]!;
        return world["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "league"
                                                               && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own));
    }

    private static JObject OwnClub(JObject world) => (JObject)world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!);

    private static DateTimeOffset Later(DateTimeOffset a, DateTimeOffset b) => a > b ? a : b;

    private static LeagueUnlocked_ModalContent? LeagueUnlocked() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<LeagueUnlocked_ModalContent>() : null;

    private static bool LeagueUnlockedUp() => LeagueUnlocked() is not null;
}
