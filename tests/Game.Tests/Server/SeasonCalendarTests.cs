using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The offline calendar: the first round soon after the first match, later rounds on the following game days.</summary>
public sealed class SeasonCalendarTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000058";

    [Fact]
    public async Task TheFirstMatchPaysOnceAtItsFullTimeAndTheFirstRoundKicksOffTenMinutesAfterItIsFirstTold()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var cash = OwnClub(harness)["Cash"]!.Value<long>();
        harness.Now = harness.Now.AddMinutes(7);

        var postMatch = (await harness.PostAsync("tutorial/get-fake-match", ("token", Token))).Data["postmatch"]!;
        var told = harness.Now;
        await harness.PostAsync("tutorial/get-fake-match", ("token", Token));
        // Shown before kick-off, played for a while: nothing is paid before the dialog at its full time.
        Assert.Equal(cash, OwnClub(harness)["Cash"]!.Value<long>());
        harness.Now = harness.Now.AddMinutes(2);
        var fullTime = await harness.PostAsync("tutorial/start-tutorial-retention", ("token", Token));
        await harness.PostAsync("tutorial/start-tutorial-retention", ("token", Token));
        await harness.RestartAsync();
        await harness.PostAsync("tutorial/start-tutorial-retention", ("token", Token));

        var paid = (long)postMatch["attendance_cash"]!["home"]! + (long)postMatch["bonus_cash"]!["home"]!;
        Assert.Equal(cash + paid, OwnClub(harness)["Cash"]!.Value<long>());
        Assert.Equal(cash + paid, (long)fullTime.Body["user"]!["cash"]!);
        harness.Now = told;
        var legs = Legs(harness);
        Assert.Equal(harness.Now.AddMinutes(10), legs[(1, false)]);
        // A round's return leg the game day after its first leg, the next round the day after that.
        Assert.Equal(new DateTimeOffset(2025, 3, 2, 20, 0, 0, TimeSpan.Zero), legs[(1, true)]);
        Assert.Equal(new DateTimeOffset(2025, 3, 3, 20, 0, 0, TimeSpan.Zero), legs[(2, false)]);
        Assert.Equal(TimeSpan.FromDays(2), legs[(3, false)] - legs[(2, false)]);
        Assert.Equal(new DateTimeOffset(2025, 3, 26, 20, 0, 0, TimeSpan.Zero), legs[(13, true)]);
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

    /// <summary>
    /// Three-minute game days, the clock stepped half a day at a time and nobody starting a match: every fixture is
    /// played once its two game hours are over, the computer clubs' as the own club's, so the table moves a leg at a
    /// time for everyone and the season ends with every competition's final played.
    /// </summary>
    [Fact]
    public async Task ASeasonOfThreeMinuteDaysPlaysEveryClubsMatchesToTheFinals()
    {
        var day = TimeSpan.FromMinutes(3);
        await using var harness = await ServerHarness.StartAsync(dayLength: day);
        await harness.CareerFixtureAsync(Token);
        await harness.PostAsync("tutorial/get-fake-match", ("token", Token));
        var lastLeg = Legs(harness).Values.Max();
        Assert.InRange(lastLeg - harness.Now, TimeSpan.FromMinutes(75), TimeSpan.FromMinutes(95));

        var seen = new SortedSet<int>();
        while (harness.Now < lastLeg + day)
        {
            harness.Now += day / 2;
            var played = (await harness.PostAsync("tournament/get-league-2", ("token", Token))).Data["clubs"]!
                .Select(c => (int)c["league_info"]!["games_played"]!).Distinct().ToList();
            Assert.Single(played);
            seen.Add(played[0]);
        }

        var legs = 2 * (WorldGenerator.LeagueSize - 1);
        Assert.Equal(Enumerable.Range(0, legs + 1), seen);
        var fixtures = harness.World()["Fixtures"]!;
        Assert.All(fixtures.Where(f => (string?)f["MatchType"] == "league"), f => Assert.True((int)f["HomeScore"]! >= 0));
        foreach (var final in new[] { "clf", "prof", "conff", "mastersf" })
            Assert.True((int)fixtures.Single(f => (string?)f["MatchType"] == final)["HomeScore"]! >= 0, final);
        Assert.True((int)fixtures.Single(f => (string?)f["MatchType"] == NationalCup.MatchType && (int)f["Round"]! == NationalCup.Final)["HomeScore"]! >= 0);
    }

    /// <summary>Each league leg's one kick-off, by its round and whether it is the return leg.</summary>
    private static Dictionary<(int Round, bool ReturnLeg), DateTimeOffset> Legs(ServerHarness harness) =>
        harness.World()["Fixtures"]!.Where(f => (string?)f["MatchType"] == "league").GroupBy(f => ((int)f["Round"]!, (bool)f["ReturnLeg"]!))
            .ToDictionary(g => g.Key, g => DateTimeOffset.FromUnixTimeSeconds((long)g.Select(f => (long)f["MatchTimeUnix"]!).Distinct().Single()));

    private static JObject OwnClub(ServerHarness harness)
    {
        var world = harness.World();
        return world["Clubs"]!.OfType<JObject>().Single(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
    }
}
