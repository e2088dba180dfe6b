/// <summary>A new club's first champions-league group match, played from the next-match hub back to its group.</summary>
public sealed class ChampionsLeagueRoadTests
{
    [Fact]
    public async Task TheFirstGroupMatchIsPlayedFromTheNextMatchHubAndFullTimeReturnsToTheGroup()
    {
        await using var road = await RoadPlayer.StartAsync();
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        Road.PlayTheFirstMatch(road);
        Road.LeaveFullTime(road);
        Road.WaitForTheLeague(road);
        ChampionsLeagueRoad.PlayTheFirstGroupMatch(road);
    }
}
