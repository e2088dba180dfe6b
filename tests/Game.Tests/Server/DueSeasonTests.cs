/*
 * Lets a full season fall due at once by moving the clock past its last match, then reads every
 * fixture twice. The count of generated matches, the club's cash and a restart together show that
 * results are made and paid a single time.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>A whole season whose days went by while nobody played: kept once, paid once, never made again.</summary>
public sealed class DueSeasonTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000057";

    [Fact]
    public async Task ReadsOfADueSeasonKeepEachResultOncePayTheOwnClubOnceAndMakeNoMatchAgain()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        var ownId = (long)world["OwnClubId"]!;
        var cashBefore = OwnClub(world, ownId)["Cash"]!.Value<long>();
        var scheduled = world["Fixtures"]!.OfType<JObject>().ToList();
        // One day after the last scheduled match, so every fixture of the season is due at the
        // first read.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds(scheduled.Max(f => (long)f["MatchTimeUnix"]!)).AddDays(1);
        // The first read settles the season; the cup's later rounds are made on the way, once the rounds before are kept.
        await harness.PostAsync("club/get-manager-hub", ("token", Token));
        var fixtures = harness.World()["Fixtures"]!.OfType<JObject>().ToList();
        Assert.True(fixtures.Count > scheduled.Count);

        var earned = 0L;
        foreach (var fixture in fixtures)
        {
            var data = (await harness.PostAsync("match/get-match-info", ("match_id", (string)fixture["MatchId"]!), ("token", Token))).Data;
            // The side stays null for matches between other clubs; their income must not enter the
            // sum.
            var side = (long)fixture["HomeClubId"]! == ownId ? "home" : (long)fixture["AwayClubId"]! == ownId ? "away" : null;
            if (side is not null) earned += (long)data["postmatch"]!["attendance_cash"]![side]! + (long)data["postmatch"]!["bonus_cash"]![side]!;
        }
        var made = harness.Server.MatchesGenerated;
        // One generated match per fixture, even after each was read. The second round of reads
        // below must leave this number as it is.
        Assert.Equal(fixtures.Count, made);

        foreach (var fixture in fixtures)
            await harness.PostAsync("match/get-match-info", ("match_id", (string)fixture["MatchId"]!), ("token", Token));
        await harness.PostAsync("club/get-manager-hub", ("token", Token));
        Assert.Equal(made, harness.Server.MatchesGenerated);

        world = harness.World();
        Assert.All(world["Fixtures"]!, f => Assert.True((int)f["HomeScore"]! >= 0));
        Assert.True(earned > 0);
        // Cash may grow only by the attendance and bonus money of the own matches; a second
        // payment for any of them would break the equality.
        Assert.Equal(cashBefore + earned, OwnClub(world, ownId)["Cash"]!.Value<long>());
        Assert.True(OwnClub(world, ownId)["Xp"]!.Value<long>() > 0);

        await harness.RestartAsync();
        await harness.PostAsync("club/get-manager-hub", ("token", Token));
        // Reading again after a restart must not settle the season a second time.
        Assert.Equal(cashBefore + earned, OwnClub(harness.World(), ownId)["Cash"]!.Value<long>());
    }

    private static JObject OwnClub(JObject world, long ownId) => world["Clubs"]!.OfType<JObject>().Single(c => (long)c["Id"]! == ownId);
}
