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
            StadiumRoad.VisitTheStadium(road);
            InboxRoad.VisitTheCommunity(road);
            Road.PlayTheFirstMatch(road);
            Road.LeaveFullTime(road);
            Road.WaitForTheLeague(road);
            Road.PlayTheFirstLeagueMatch(road);
            WorldTourRoad.StartTheTourAndBuyATicket(road);
            LadderRoad.PlayALadderMatch(road);
            CountryTourRoad.PlayACountryMatch(road);
        }
        foreach (var name in new[] { "community", "stadium-list", "ladder", "country-tour-start" })
            Assert.Contains(window!.Pictures, picture => Path.GetFileNameWithoutExtension(picture).EndsWith(name, StringComparison.Ordinal));
    }
}
