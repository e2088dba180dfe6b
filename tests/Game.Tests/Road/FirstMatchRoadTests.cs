/// <summary>
/// The stretch from a fresh data folder to the first match's full time on the machine's date and a running world
/// clock: for every day length the options offer and several careers each, the player waits on the hub before the
/// kick-off, a moment of the game's calendar or three minutes of the machine's, which leaves the world's first
/// fixtures behind, and the scripted match still plays its lessons to full time.
/// </summary>
public sealed class FirstMatchRoadTests
{
    private const double StandardDayMinutes = 24 * 60;

    /// <summary>Game day in minutes, seed, and whether the wait on the hub is three real minutes rather than three game minutes.</summary>
    public static TheoryData<double, int, bool> Careers()
    {
        var careers = new TheoryData<double, int, bool>();
        foreach (var dayMinutes in new[] { 1, 3, StandardDayMinutes })
        foreach (var seed in new[] { 1, 2, 3 })
        foreach (var realMinutes in new[] { false, true })
            careers.Add(dayMinutes, seed, realMinutes);
        return careers;
    }

    [Theory]
    [MemberData(nameof(Careers))]
    public async Task TheFirstMatchPlaysItsLessonsToFullTimeWhateverTheDayAndTheWait(double dayMinutes, int seed, bool realMinutes)
    {
        await using var road = await RoadPlayer.StartOnTheMachineClockAsync(seed, TimeSpan.FromMinutes(dayMinutes));
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        // Three minutes of the game's calendar pass in a blink on a short day; three of the machine's pass a whole game day of three minutes.
        var wait = TimeSpan.FromMinutes(3) * (realMinutes ? 1 : dayMinutes / StandardDayMinutes);
        road.Step("wait on the hub", () => road.Wait((float)wait.TotalSeconds));
        Road.PlayTheFirstMatch(road);
    }
}
