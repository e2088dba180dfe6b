using Newtonsoft.Json.Linq;

/// <summary>
/// The screens no menu opens, reached in a real window the way a player reaches them: the staff messages'
/// page buttons to the community, the older stadium list, the ladder with a ladder match and the older world tour.
/// </summary>
public sealed class HiddenScreensRoadRenderTests
{
    [DisplayFact]
    public async Task EachIsReachedFromItsStaffMessageAndOnScreen()
    {
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders", "hidden-screens"))))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            TransferRoad.FindAReplacement(road);
            Road.VisitEverySideMenuEntry(road);
            ClubRoad.VisitTheClub(road);
            StadiumRoad.BuyAndVisitTheOlderList(road);
            InboxRoad.VisitTheCommunity(road);
            Road.PlayTheFirstMatch(road);
            Road.LeaveFullTime(road);
            Road.WaitForTheLeague(road);
            Road.PlayTheFirstLeagueMatch(road);
            road.Step("older world tour", () =>
            {
                WorldTourRoad.OpenTheWorldTour(road);
                road.PressText(Road.Term(WorldTourNew_Slide.StartButtonTerm));
                road.WaitFor("the tour started", () => !LoadingSpinner.spinnerIsActive && road.Server.World()["WorldTour"]?["Started"]?.Value<bool>() == true);
                CountryTourRoad.OpenFromTheStaffMessage(road);
                road.Picture("country-tour");
            });
            road.Step("ladder and a ladder match", () =>
            {
                LadderRoad.OpenFromTheStaffMessage(road);
                road.Picture("ladder");
                road.PressText(Road.Term(LadderMatch_PageTemplate.ChallengeTerm));
                MatchRoad.EnterTheMatch(road);
                var engine = road.Host.World.FindLive<MatchController>().First();
                // The picture is of the match being played, not of its preparing card.
                road.WaitFor("the ladder match in play", () => engine.matchActive && engine.currentMinute > 1
                                                               && engine.loadingSpinner?.ActiveInHierarchy != true, 60f);
                road.Picture("ladder-match");
            });
        }
        foreach (var name in new[] { "community", "stadium-list", "country-tour", "ladder", "ladder-match" })
            Assert.Contains(window!.Pictures, picture => Path.GetFileNameWithoutExtension(picture).EndsWith(name, StringComparison.Ordinal));
    }
}
