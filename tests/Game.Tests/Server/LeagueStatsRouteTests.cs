/*
 * Checks the league statistics and transfer routes against the world the server keeps. Each test
 * starts a harness, creates a career with CareerFixtureAsync, posts to the routes under that
 * career's token and compares the replies with harness.World(). Time moves only through
 * harness.Now, which is set just before a matchday so that the next get-league-2 request brings
 * the earlier rounds up to date. The career has to exist before a route is asked, because the
 * posts use its token.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The league statistics and transfers over a career: ranked season records that grow with kept results, sold players, and paged purchases.</summary>
public sealed class LeagueStatsRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000171";

    private static List<JObject> LeagueFixtures(JObject world) => world["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "league").ToList();

    /// <summary>
    /// Takes the earliest kick-off of the round and goes back one minute, so that no match of that
    /// round is due while those of earlier rounds are. A round without league fixtures makes Min
    /// throw.
    /// </summary>
    private static DateTimeOffset BeforeMatchday(JObject world, int matchday) =>
        DateTimeOffset.FromUnixTimeSeconds(LeagueFixtures(world).Where(f => (int)f["Round"]! == matchday).Min(f => (long)f["MatchTimeUnix"]!)).AddMinutes(-1);

    private static Dictionary<long, int> Goals(JObject world) => world["Players"]!.ToDictionary(p => (long)p["Id"]!, p => (int)p["Season"]!["Goals"]!);

    [Fact]
    public async Task EachStatisticRanksTheGroupBestFirstAndAMatchdaysGoalsAndAssistsJoinTheSeasonKeptOverARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        harness.Now = BeforeMatchday(harness.World(), 2);
        await harness.PostAsync("tournament/get-league-2", ("token", Token));
        // Read only after the post above, with the clock just before round 2: round 1 is already
        // counted, so the later difference is round 2 alone.
        var before = Goals(harness.World());

        var all = (await harness.PostAsync("tournament/get-league-stats", ("token", Token), ("limit", "5"))).Data["stats"]!;
        Assert.Equal(["goals", "assists", "rating"], ((JObject)all).Properties().Select(p => p.Name));
        // The rating list is ranked by a field with another name, avg_rating, hence the pairs of
        // list name and field.
        foreach (var (kind, key) in new[] { ("goals", "goals"), ("assists", "assists"), ("rating", "avg_rating") })
        {
            var values = all[kind]!.Select(p => (double)p["stats"]![key]!).ToList();
            Assert.Equal(5, values.Count);
            // Equal values next to each other pass, for example 3, 2, 2, 1; only a rise down the
            // list fails.
            Assert.Equal(values.OrderByDescending(v => v), values);
        }
        // Only a player the group's club sold since is listed without a club.
        var sold = harness.World()["Sales"]!.Select(s => (long)s["Player"]!["Id"]!).ToHashSet();
        // Comparing the two booleans checks both directions: a sold player must have club id 0,
        // and a listed player with club id 0 must be among the sales.
        Assert.All(all["goals"]!, p => Assert.Equal(sold.Contains((long)p["id"]!), (long)p["club"]!["id"]! == 0));

        harness.Now = BeforeMatchday(harness.World(), 3);
        await harness.PostAsync("tournament/get-league-2", ("token", Token));
        var world = harness.World();
        var matchday = LeagueFixtures(world).Where(f => (int)f["Round"]! == 2).ToList();
        // Squads the international editions' clubs got meanwhile come with their drawn season records.
        var after = Goals(world);
        // A round of 2-1 and 0-0 must raise the season goals by 3 in all. Players missing from the
        // first reading are left out, since they have no earlier count to subtract.
        Assert.Equal(matchday.Sum(f => (int)f["HomeScore"]! + (int)f["AwayScore"]!), after.Where(p => before.ContainsKey(p.Key)).Sum(p => p.Value - before[p.Key]));

        await harness.RestartAsync();
        var page = (await harness.PostAsync("tournament/get-league-stats", ("token", Token), ("stats_type", "goals"), ("offset", "0"), ("limit", "10"), ("division", "ll1"), ("group", "1"))).Data["stats"]!;
        Assert.Equal(["goals"], ((JObject)page).Properties().Select(p => p.Name));
        var top = page["goals"]![0]!;
        // The expected goals were read before the restart, so the reply must rest on records that
        // outlived it.
        Assert.Equal(after[(long)top["id"]!], (int)top["stats"]!["goals"]!);
    }

    [Fact]
    public async Task ASoldPlayerKeepsHisLineWithoutAClub()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // The reply is fetched once, but Where is lazy: the filter runs, and reads the world
        // again, as the loop below moves from player to player.
        var own = (await harness.PostAsync("tournament/get-league-stats", ("token", Token), ("stats_type", "goals"), ("limit", "100"))).Data["stats"]!["goals"]!
            .Where(p => (long)p["club_id"]! == (long)harness.World()["OwnClubId"]!);
        JToken? top = null;
        // The first the club may sell: not a keeper it needs, nor a great talent.
        foreach (var player in own)
        {
            // A refused sale answers with an error and the next player is tried; the first
            // accepted one ends the loop, so just one player is sold.
            if ((await harness.PostAsync("player/sell-player", ("token", Token), ("player_id", (string)player["id"]!))).Body["error"] is not null) continue;
            top = player;
            break;
        }
        Assert.NotNull(top);

        // Single also fails if the sold player has dropped off the list or stands on it twice.
        var listed = (await harness.PostAsync("tournament/get-league-stats", ("token", Token), ("stats_type", "goals"), ("limit", "100"))).Data["stats"]!["goals"]!
            .Single(p => (long)p["id"]! == (long)top["id"]!);
        Assert.Equal(0L, (long)listed["club"]!["id"]!);
    }

    [Fact]
    public async Task TransfersAnswerOffsetToOffsetPlusLimitNewestFirstAndPageOnward()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);

        var pages = new List<JArray>();
        // Both ends of the range are included: limit 19 from offset 0 answers rows 0 to 19, which
        // is 20 rows, so steps of 20 neither skip nor repeat one.
        for (var offset = 0; offset < 200; offset += 20)
        {
            var page = (JArray)(await harness.PostAsync("tournament/get-league-transfers", ("token", Token), ("limit", "19"), ("offset", offset.ToString()))).Data["transfers"]!;
            pages.Add(page);
            if (page.Count < 20) break;
        }
        var all = pages.SelectMany(p => p).ToList();
        Assert.True(pages[0].Count == 20, "the seeded group fills a first page");
        // The pages together must hold as many transfers as the world has purchases, which the
        // loop can reach for up to 200 of them.
        Assert.Equal(harness.World()["Purchases"]!.Count(), all.Count);
        var times = all.Select(t => (long)t["time"]!).ToList();
        Assert.Equal(times.OrderByDescending(t => t), times);
        Assert.All(all, t => Assert.Equal((long)t["club"]!["id"]!, (long)t["player"]!["club_id"]!));
        Assert.All(all, t => Assert.True((long)t["price"]! > 0));
        var error = await harness.PostRawAsync("tournament/get-league-transfers", ("token", Token), ("limit", "-1"));
        Assert.True(error.Body.ContainsKey("error"));
    }

    [Fact]
    public async Task AWorldFromBeforePurchasesGetsItsGroupSeededOnLoad()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // With the key gone from the world, a page that is not empty can only come from purchases
        // the server made anew.
        await harness.EditWorldAsync(world => world.Remove("Purchases"));

        var page = (JArray)(await harness.PostAsync("tournament/get-league-transfers", ("token", Token))).Data["transfers"]!;

        Assert.NotEmpty(page);
    }
}
