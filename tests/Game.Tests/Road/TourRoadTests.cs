/// <summary>
/// The tours played through whole on a new player's road: the world tour's five matches and its travel to the
/// next country, and a country of the older tour from its first match to its claim and the flight on.
/// </summary>
public sealed class TourRoadTests
{
    /// <summary>Signed in with a designed club, past the tactics lesson, the retention message and the first match, which opens the tours.</summary>
    private static async Task<RoadPlayer> ANewClub()
    {
        var road = await RoadPlayer.StartAsync();
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        Road.PlayTheFirstMatch(road);
        Road.LeaveFullTime(road);
        return road;
    }

    [Fact]
    public async Task TheWorldTourPlaysFiveMatchesThenTravelsToTheNextCountry()
    {
        await using var road = await ANewClub();
        WorldTourRoad.StartTheTourAndBuyATicket(road);
        WorldTourMatchRoad.PlayTheTourToTheNextCountry(road);
    }

    [Fact]
    public async Task ACountryOfTheOlderTourIsPlayedThroughClaimedAndFlownOnFrom()
    {
        await using var road = await ANewClub();
        CountryTourRoad.PlayAWholeCountry(road);
    }
}
