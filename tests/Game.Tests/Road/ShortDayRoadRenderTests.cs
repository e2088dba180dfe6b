using Newtonsoft.Json.Linq;

/// <summary>
/// A career on game days of three minutes in a real window, on the machine's date with the world clock running:
/// the first match shows its intro clip and its lessons, and the first league match is played live in clips with
/// the eleven the pre-match page shows. The pictures land in "renders-short-day".
/// </summary>
public sealed class ShortDayRoadRenderTests
{
    /// <summary>The pace of a live minute in the app, so the live match is told in its clips.</summary>
    private const double AppLiveMinuteSeconds = 1.0;

    [DisplayFact]
    public async Task TheFirstMatchShowsItsIntroAndTheFirstLeagueMatchPlaysInClipsWithTheSavedEleven()
    {
        WindowHand? window = null;
        await using var road = await RoadPlayer.StartAsync((http, domain) =>
                window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders-short-day")),
            start: DateTimeOffset.UtcNow, dayLength: TimeSpan.FromMinutes(3), minuteSeconds: AppLiveMinuteSeconds);
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        Road.PlayTheFirstMatch(road);
        Road.LeaveFullTime(road);
        road.Step("first league match in clips", () =>
        {
            var world = road.Server.World();
            var own = (long)world["OwnClubId"]!;
            var fixture = world["Fixtures"]!.OfType<JObject>()
                .Where(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own))
                .MinBy(f => (long)f["MatchTimeUnix"]!)!;
            var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);
            // On a short day a match nobody starts is soon played without the club, so the page opens a minute before.
            if (road.Server.Now < kickOff - TimeSpan.FromMinutes(1)) road.ServerClockForward(kickOff - TimeSpan.FromMinutes(1) - road.Server.Now);
            PageManager.Instance.ShowPage(PageState.Page_MatchRedirect, new PageOptions().Add("matchId", (long)fixture["MatchId"]!), true, 0);
            // The pre-match page is one screen, without slides.
            road.WaitFor("the pre-match page", () => PageManager.Instance.CurrentPageState == PageState.Page_PreMatch
                                                     && road.Host.World.FindLive<PreMatch_Slide>().Any(), 30f);
            var slide = road.Host.World.FindLive<PreMatch_Slide>().First();
            var gotIt = Road.Term(Tactics_Page.GotItTerm);
            for (var i = 0; i < 5 && road.Until(() => road.Shows(gotIt), 3f); i++)
            {
                road.Wait(1f);
                road.PressText(gotIt);
                road.Wait(1f);
            }
            var field = (long)fixture["HomeClubId"]! == own ? slide.hFieldReference : slide.aFieldReference;
            HashSet<long> Eleven() => field?.fieldPositions.Select(b => b.ShownPlayer).OfType<Kelvo.MatchPlayer>().Where(p => !p.IsSub(false))
                .Select(p => p.id).ToHashSet() ?? [];
            road.WaitFor("the own eleven on the pre-match pitch", () => Eleven().Count == 11, 30f);
            road.Wait(2f);
            road.Picture("first-league-match-pre-match");
            var eleven = Eleven();
            if (road.Server.Now < kickOff - TimeSpan.FromSeconds(5)) road.ServerClockForward(kickOff - TimeSpan.FromSeconds(5) - road.Server.Now);
            road.PressAt(RoadPlayer.Centre(slide.proceedToMatch.Owner), "the kick-off");
            road.ArriveAt(PageState.Page_MatchCenter, 30f);
            var engine = road.Host.World.FindLive<MatchController>().First();
            road.WaitFor("the live match", () => engine.matchRunningType == MatchRunningType.LIVEMATCH && engine.matchActive, 60f);
            var main = road.Host.World.FindLive<Match_Slide>().First();
            bool ClipShown() => main.rendertexture.Owner.ActiveInHierarchy && engine.useMatchSequence;
            road.WaitFor("a 3D clip of the live match", ClipShown, 120f);
            road.Wait(0.5f);
            // A clip lasts a few seconds; the picture is of one that is still on.
            road.WaitFor("a 3D clip of the live match still on", ClipShown, 120f);
            road.Picture("first-league-match-live-clip");
            var side = engine.match!.clubs!.home!.id == own ? engine.match.clubs.home : engine.match.clubs.away!;
            var playing = side.players!.Where(p => !p.IsSub(true)).Select(p => p.id).ToHashSet();
            if (!playing.SetEquals(eleven))
                road.Fail($"the Match Center plays {string.Join(",", playing.Order())}, the pre-match page showed {string.Join(",", eleven.Order())}");
        });
        Assert.Equal(5, window!.Pictures.Count(p => p.Contains("first-", StringComparison.Ordinal)));
    }
}
