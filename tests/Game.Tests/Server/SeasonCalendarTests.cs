using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The offline calendar: the first round soon after the first match, later rounds on the following game days.</summary>
public sealed class SeasonCalendarTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000058";

    [Fact]
    public async Task TheFirstMatchPaysOnceAndTheFirstRoundKicksOffTenMinutesAfterIt()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var cash = OwnClub(harness)["Cash"]!.Value<long>();
        harness.Now = harness.Now.AddMinutes(7);

        var postMatch = (await harness.PostAsync("tutorial/get-fake-match", ("token", Token))).Data["postmatch"]!;
        await harness.PostAsync("tutorial/get-fake-match", ("token", Token));

        var paid = (long)postMatch["attendance_cash"]!["home"]! + (long)postMatch["bonus_cash"]!["home"]!;
        Assert.Equal(cash + paid, OwnClub(harness)["Cash"]!.Value<long>());
        var rounds = Rounds(harness);
        Assert.Equal(harness.Now.AddMinutes(10), rounds[1]);
        Assert.Equal(new DateTimeOffset(2025, 3, 2, 20, 0, 0, TimeSpan.Zero), rounds[2]);
        Assert.Equal(TimeSpan.FromDays(1), rounds[3] - rounds[2]);
    }

    [Theory]
    [InlineData(1440, "2025-03-01T20:00:00Z")]
    [InlineData(60, "2025-03-01T00:50:00Z")]
    public void AShorterGameDayBringsTheRoundsCloser(double dayMinutes, string secondRound)
    {
        var first = new DateTimeOffset(2025, 3, 1, 0, 5, 0, TimeSpan.Zero);
        var day = TimeSpan.FromMinutes(dayMinutes);
        Assert.Equal(DateTimeOffset.Parse(secondRound, System.Globalization.CultureInfo.InvariantCulture), SeasonCalendar.RoundTime(first, 2, day));
        Assert.Equal(day, SeasonCalendar.RoundTime(first, 3, day) - SeasonCalendar.RoundTime(first, 2, day));
    }

    private static Dictionary<int, DateTimeOffset> Rounds(ServerHarness harness) =>
        harness.World()["Fixtures"]!.GroupBy(f => (int)f["Round"]!).ToDictionary(g => g.Key, g => DateTimeOffset.FromUnixTimeSeconds((long)g.First()["MatchTimeUnix"]!));

    private static JObject OwnClub(ServerHarness harness)
    {
        var world = harness.World();
        return world["Clubs"]!.OfType<JObject>().Single(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
    }
}
