using Newtonsoft.Json.Linq;

/// <summary>
/// A career on game days of three minutes in a real window, the world clock stepped with the frames and moved on by
/// the road: once the own league's last round is played the league page shows the season change, whose back button
/// leads to the tournaments hub, and after the change the next season's table with its first matchday ahead; with
/// last season's cup won, the club history's trophy cabinet holds it. The pictures land in "renders-season-change".
/// </summary>
public sealed class SeasonChangeRoadRenderTests
{
    private static readonly TimeSpan Day = TimeSpan.FromMinutes(3);

    /// <summary>A fixed day; from there the host's frames step the world clock, so the first gift comes due on the hub.</summary>
    private static readonly DateTimeOffset Start = new(2025, 8, 4, 9, 0, 0, TimeSpan.Zero);

    [DisplayFact]
    public async Task TheLeaguePageShowsTheSeasonChangeAndThenTheNextSeason()
    {
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders-season-change")), start: Start, dayLength: Day))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            Road.PlayTheFirstMatch(road);
            Road.LeaveFullTime(road);
            Road.WaitForTheLeague(road);
            road.Step("season change", () =>
            {
                var world = road.Server.World();
                var lastKickOff = DateTimeOffset.FromUnixTimeSeconds(OwnLeagueFixtures(world).Max(f => (long)f["MatchTimeUnix"]!));
                // Past the last round's full time, well before the change a game day and a quarter after its kick-off.
                road.Server.Now = lastKickOff + Day / 2;
                OpenTheLeague(road);
                var page = road.Host.World.FindLive<LeagueTable_Slide>().First();
                road.WaitFor("the season-change panel", () => !LoadingSpinner.spinnerIsActive && page.suPendingObj.ActiveInHierarchy, 30f);
                road.Wait(1f);
                road.Picture("league-season-change");
                if (PastSeasons(road.Server.World()) != 0) road.Fail("the season changed before its time");
                road.PressOn(page.suPendingObj.Find("Back") ?? throw new RoadFailure("the season-change card has no back button"), "the season-change card's back button");
                road.ArriveAt(PageState.Page_Tournaments);
            });
            road.Step("next season's league", () =>
            {
                while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
                road.Server.Now += Day;
                OpenTheLeague(road);
                var page = road.Host.World.FindLive<LeagueTable_Slide>().First();
                road.WaitFor("the next season's table", () => !LoadingSpinner.spinnerIsActive && !page.suPendingObj.ActiveInHierarchy
                    && road.Host.World.FindLive<LeagueTableScrollerController>().FirstOrDefault()?.listData.Count == 14, 30f);
                var world = road.Server.World();
                if (PastSeasons(world) != 1) road.Fail($"{PastSeasons(world)} seasons are put by, not the first one");
                if (!OwnLeagueFixtures(world).All(f => (long)f["MatchTimeUnix"]! > road.Server.Now.ToUnixTimeSeconds()))
                    road.Fail("the next season's own rounds are not all ahead");
                while (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
                road.Wait(1f);
                road.Picture("league-next-season");
            });
            // The cup's draws and matches leave a win to chance, so last season's cup is won in the world file. The
            // restart is waited for here, not awaited: the window's GL context is current on this thread only, and
            // frames stepped from the thread an await goes on with draw nothing into the pictures.
            road.Server.EditWorldAsync(world =>
            {
                var cup = world["PastSeasons"]![0]!["Competitions"]!.First(c => (string?)c["Code"] == "cup");
                cup["Stages"]![(string)world["OwnClubId"]!] = "won";
            }, samePort: true).GetAwaiter().GetResult();
            road.Step("cup trophy", () => SeeTheCupInTheCabinet(road));
        }
        foreach (var name in new[] { "league-season-change", "league-next-season", "club-history-cup-trophy" })
            Assert.Contains(window!.Pictures, picture => Path.GetFileNameWithoutExtension(picture).EndsWith(name, StringComparison.Ordinal));
    }

    /// <summary>The league from the tournaments hub, by the side menu unless the hub is on screen.</summary>
    private static void OpenTheLeague(RoadPlayer road)
    {
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        if (!road.OnPage(PageState.Page_Tournaments))
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Road.Term("Tournaments/Tournaments"));
            road.ArriveAt(PageState.Page_Tournaments);
        }
        road.Wait(1f);
        road.PressText(Road.Term("Tournaments/TourneyNames/League"));
        road.ArriveAt(PageState.Page_Tournaments_League);
    }

    /// <summary>The own-club hub's history tile, and the cabinet's cup card with its gold.</summary>
    private static void SeeTheCupInTheCabinet(RoadPlayer road)
    {
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        Road.OpenTheSideMenu(road);
        road.PressOn(PageManager.Instance.BurgerMenu().labelClub.Owner, "the side menu's club entry");
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("History") is not null);
        road.Wait(1f);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        road.PressNamed("History");
        road.ArriveAt(PageState.Page_Club);
        var club = PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Club_Page>()!;
        road.WaitFor("the history", () => !LoadingSpinner.spinnerIsActive && club.history.lastReply?.shown == true);
        road.Wait(1f);
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        var cup = club.history.trophyCabinet._data.FirstOrDefault(trophy => trophy.league == "cup");
        if (cup?.gold != 1) road.Fail($"the cabinet's cup shows {cup?.gold.ToString() ?? "no card"}, not the one cup won");
        // The footballers over the cabinet are filmed once the page is in.
        road.Wait(2f);
        road.Picture("club-history-cup-trophy");
    }

    private static int PastSeasons(JObject world) => (world["PastSeasons"] as JArray)?.Count ?? 0;

    private static IEnumerable<JObject> OwnLeagueFixtures(JObject world)
    {
        var own = (long)world["OwnClubId"]!;
        return world["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "league"
                                                               && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own));
    }
}
