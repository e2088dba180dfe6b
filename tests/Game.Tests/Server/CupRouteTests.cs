/*
 * Follows the national cup from before its draw to its final by moving harness.Now and reading the
 * cup and next-match routes. Rounds count down, with 9 the first and 1 the final: rounds 9 to 6
 * form the first phase, 5 to 1 the second. ReadAsync lets the server bring the cup up to the
 * clock, so a test sets the time, reads, and only then looks at the world for new fixtures. The
 * helpers pick entries by round and slot and find winners, which lets the tests trace clubs from
 * one round into the next.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The national cup of a new career on a pinned clock: the draw, the rounds a day apart, shoot-outs, a restart and an older world.</summary>
public sealed class CupRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000072";

    private static List<JObject> CupFixtures(JObject world) => world["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "cup").ToList();

    private static DateTimeOffset Time(long unix) => DateTimeOffset.FromUnixTimeSeconds(unix);

    /// <summary>
    /// Gives the earliest kick-off of a round as Unix seconds. The round's fixtures must already be
    /// made, because Min throws on an empty sequence.
    /// </summary>
    private static long KickOffOf(JObject world, int round) => CupFixtures(world).Where(f => (int)f["Round"]! == round).Min(f => (long)f["MatchTimeUnix"]!);

    /// <summary>
    /// Returns the cup, the status block and the next matches from two calls in a row, so all three
    /// belong to the same clock time.
    /// </summary>
    private static async Task<(JObject Data, JObject Status, JObject Match)> ReadAsync(ServerHarness harness)
    {
        var cup = (await harness.PostAsync("tournament/get-cup", ("token", Token))).Data;
        var next = (JObject)(await harness.PostAsync("match/get-next-match", ("token", Token))).Data["match"]!;
        return (cup, (JObject)next["match_status"]!, next);
    }

    /// <summary>
    /// Rounds and slots are object keys, not array positions, so both numbers are turned into text.
    /// </summary>
    private static JObject Entry(JObject cup, int round, int slot) => (JObject)cup["fixtures"]![round.ToString()]![slot.ToString()]!;

    /// <summary>
    /// A place not yet filled has an empty team info and gives null instead of failing on the
    /// missing id.
    /// </summary>
    private static long? Id(JToken info) => info.HasValues ? (long)info["id"]! : null;

    /// <summary>The side that went through a played entry: the cup's scores are never level.</summary>
    private static long Winner(JObject entry) =>
        (int)entry["home_score"]! > (int)entry["away_score"]! ? (long)entry["home_team_info"]!["id"]! : (long)entry["away_team_info"]!["id"]!;

    [Fact]
    public async Task ANewCareerIsDrawnOnTheFirstMatchdayWithEveryPlaceListedAndPlaysItsFirstRoundTheDayAfter()
    {
        await using var harness = await ServerHarness.StartAsync();
        var first = await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        var ownId = (long)world["OwnClubId"]!;
        var draw = (long)world["Cup"]!["DrawUnix"]!;
        Assert.Equal((long)first["MatchTimeUnix"]!, draw);

        // One minute either side of the draw shows the change: before it the cup is entered but
        // has no fixtures, after it the first phase is on.
        harness.Now = Time(draw).AddMinutes(-1);
        var (cup, status, _) = await ReadAsync(harness);
        Assert.Equal(("entered", "not_drawn", "to_be_drawn"), ((string?)cup["league_status"], (string?)cup["status"], (string?)status["c"]));
        Assert.Null(cup["fixtures"]);

        harness.Now = Time(draw).AddMinutes(1);
        (cup, status, var match) = await ReadAsync(harness);
        Assert.Equal(("phase_1", 9), ((string?)cup["status"], (int)cup["club_last_round"]!));
        // Read from round 9 down to 1: 16, 8, 4 and 2 entries in the first phase, then 16, 8, 4, 2
        // and 1 in the second. Later rounds are listed although their clubs are still unknown.
        Assert.Equal([16, 8, 4, 2, 16, 8, 4, 2, 1], Enumerable.Range(1, 9).Reverse().Select(r => cup["fixtures"]![r.ToString()]!.Count()));
        var firstRound = Enumerable.Range(0, 16).Select(i => Entry(cup, 9, i)).ToList();
        Assert.All(firstRound, e => Assert.True(e["home_team_info"]!.HasValues && e["away_team_info"]!.HasValues && !(bool)e["show_score"]!));
        // Sixteen entries with two filled places each must name 32 different clubs, so none is
        // drawn twice.
        Assert.Equal(32, firstRound.SelectMany(e => new[] { Id(e["home_team_info"]!), Id(e["away_team_info"]!) }).Distinct().Count());
        Assert.All(Enumerable.Range(0, 8), i => Assert.False(Entry(cup, 8, i)["home_team_info"]!.HasValues));
        // The second phase's clubs join once the first phase is over.
        Assert.All(Enumerable.Range(0, 16), i => Assert.False(Entry(cup, 5, i)["home_team_info"]!.HasValues || Entry(cup, 5, i)["away_team_info"]!.HasValues));
        Assert.Null(world["Cup"]!["PhaseTwoClubIds"]!.FirstOrDefault());
        // Single also proves that the own club has exactly one cup fixture after the draw.
        var own = CupFixtures(harness.World()).Single(f => (long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId);
        Assert.Equal(("9", (long)own["MatchId"]!), ((string?)status["c"], (long)match["c"]!["match_id"]!));
        Assert.Equal("c", (string?)Entry(cup, 9, 0)["match_type"]);
        // Three hours before the league's next game day, round 1's return leg.
        var nextDay = harness.World()["Fixtures"]!.Where(f => (string?)f["MatchType"] == "league" && (int)f["Round"]! == 1 && (bool)f["ReturnLeg"]!).Min(f => (long)f["MatchTimeUnix"]!);
        Assert.Equal(Time(nextDay).AddHours(-3), Time((long)own["MatchTimeUnix"]!));
    }

    [Fact]
    public async Task EachPlayedRoundSendsItsWinnersOnAndTheResultsStayOverARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // One minute short of a day after the first kick-off: round 9 is over, while round 8, a
        // day later, has not been played.
        harness.Now = Time(KickOffOf(harness.World(), 9)).AddDays(1).AddMinutes(-1);

        var (cup, _, _) = await ReadAsync(harness);
        var firstRound = Enumerable.Range(0, 16).Select(i => Entry(cup, 9, i)).ToList();
        Assert.All(firstRound, e => Assert.True((bool)e["show_score"]! && (int)e["home_score"]! != (int)e["away_score"]!));
        for (var i = 0; i < 16; i++)
        {
            // Two neighbouring entries feed one entry of the next round, the even one as home side
            // and the odd one as away side. Entries 4 and 5 of round 9 thus meet in slot 2 of
            // round 8.
            var next = Entry(cup, 8, i / 2);
            Assert.Equal(Winner(firstRound[i]), Id(next[i % 2 == 0 ? "home_team_info" : "away_team_info"]!));
            Assert.False((bool)next["show_score"]!);
        }
        Assert.Equal(8, CupFixtures(harness.World()).Count(f => (int)f["Round"]! == 8));

        await harness.RestartAsync();
        var (again, _, _) = await ReadAsync(harness);
        // Comparing the full text shows that scores and pairings are kept and not drawn or played
        // anew after a restart.
        Assert.Equal(cup["fixtures"]!.ToString(), again["fixtures"]!.ToString());
    }

    [Fact]
    public async Task TheFirstPhasesTwoWinnersJoinTheSecondAndALevelMatchIsWonOnPenaltiesCountedIntoItsScore()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        var drawUnix = (long)world["Cup"]!["DrawUnix"]!;
        var day = TimeSpan.FromSeconds((long)world["Cup"]!["DaySeconds"]!);
        // Eleven cup days after the draw leave time for all nine rounds, with the length of a day
        // taken from the world itself.
        harness.Now = Time(drawUnix) + 11 * day;

        var (cup, status, _) = await ReadAsync(harness);
        world = harness.World();
        Assert.Equal("phase_2", (string?)cup["status"]);
        // Round 6 ends with two winners, who cross into the second phase as the away sides of
        // slots 0 and 1 in round 5.
        Assert.Equal([Winner(Entry(cup, 6, 0)), Winner(Entry(cup, 6, 1))], new[] { 0, 1 }.Select(i => Id(Entry(cup, 5, i)["away_team_info"]!)));
        // The first phase has 16 + 8 + 4 + 2 = 30 matches and the second 16 + 8 + 4 + 2 + 1 = 31,
        // together 61.
        Assert.Equal(61, CupFixtures(world).Count);
        // Thirty clubs join for the second phase; with the two winners they fill the 32 places of
        // round 5.
        Assert.Equal(30, world["Cup"]!["PhaseTwoClubIds"]!.Count());
        Assert.All(world["Cup"]!["PhaseTwoClubIds"]!, id => Assert.Equal(18, world["Players"]!.Count(p => (long)p["ClubId"]! == (long)id)));
        Assert.True((bool)Entry(cup, 1, 0)["show_score"]!);
        Assert.Contains((string?)status["c"], new[] { "knocked_out", "winner", "runner_up" });

        var ties = world["Cup"]!["Ties"]!.OfType<JObject>().ToList();
        // Only ties settled on penalties hold an integer here. At least one must exist, or the
        // loop below would pass without checking anything.
        var shootOuts = ties.Where(t => t["HomeShootOut"] is { Type: JTokenType.Integer }).ToList();
        Assert.NotEmpty(shootOuts);
        foreach (var tie in shootOuts)
        {
            var fixture = CupFixtures(world).Single(f => (long)f["MatchId"]! == (long)tie["MatchId"]!);
            Assert.Equal((int)fixture["HomeScore"]!, (int)fixture["AwayScore"]!);
            var entry = Entry(cup, (int)tie["Round"]!, (int)tie["Slot"]!);
            // The fixture keeps its level score, while the cup entry adds the penalties: 1-1 with
            // a shoot-out of 4-3 is shown as 5-4.
            Assert.Equal(((int)fixture["HomeScore"]! + (int)tie["HomeShootOut"]!, (int)fixture["AwayScore"]! + (int)tie["AwayShootOut"]!),
                ((int)entry["home_score"]!, (int)entry["away_score"]!));
            var round = (int)tie["Round"]!;
            // The final has no next round, and round 6 does not follow the halving rule, as both
            // its winners enter round 5 as away sides.
            if (round is 1 or 6) continue;
            var slot = (int)tie["Slot"]!;
            var next = Entry(cup, round - 1, slot / 2);
            Assert.Equal(Winner(entry), Id(next[slot % 2 == 0 ? "home_team_info" : "away_team_info"]!));
        }
    }

    [Fact]
    public async Task AnOlderWorldWithoutACupIsNotQualified()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        world.Remove("Cup");
        world["Fixtures"] = new JArray(world["Fixtures"]!.Where(f => (string?)f["MatchType"] != "cup"));
        // The server is stopped before the file is written, and the restart then loads the changed
        // world. Both the cup and its fixtures are taken out, so nothing of it is left to read.
        await harness.Server.DisposeAsync();
        File.WriteAllText(harness.WorldFile, world.ToString());
        await harness.RestartAsync();

        var (cup, status, match) = await ReadAsync(harness);
        Assert.Equal(("entered", "not_qualified", "dnq"), ((string?)cup["league_status"], (string?)cup["status"], (string?)status["c"]));
        Assert.Null(match["c"]);
    }
}
