/*
 * Drives LocalServer through a fresh ServerHarness per test and checks what achievement and
 * season-stats replies say as the harness clock moves. Time is the only lever: a test sets
 * harness.Now forward, and the next request shows the matches played by then. The helpers post
 * with the same token and hand back one row, a claim's reply or the cash balance. Order matters,
 * because reading the list uses up the announcement and claiming changes the row, the cash and the
 * stored world. Expected values come from the replies themselves or from harness.World().
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The own club's achievements and their claims, and a club's season stats, against LocalServer's world.</summary>
public sealed class ClubAchievementsRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000112";

    /// <summary>
    /// A club id of 0 asks for the own club. The read isn't neutral: the first one after a level is
    /// reached carries its "pop", so an extra call before an assertion on it would make that
    /// assertion fail.
    /// </summary>
    private static async Task<JObject> AchievementsAsync(ServerHarness harness, long clubId = 0) =>
        (await harness.PostAsync(ClubAchievements_Slide.AchievementsPath, ("club_id", clubId.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("token", Token))).Data;

    /// <summary>
    /// Single makes a missing or doubled achievement type fail here, before any field is compared.
    /// </summary>
    private static JObject Row(JObject data, string type) => (JObject)data["achievements"]!.Single(a => (string?)a["type"] == type);

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string type) =>
        harness.PostAsync(AchievementCellView.ClaimPath, ("type", type), ("token", Token));

    /// <summary>
    /// The balance comes from the "user" object in the reply's Body, beside Data, so a stats
    /// request serves as a plain way to read cash without touching the achievements.
    /// </summary>
    private static async Task<long> CashAsync(ServerHarness harness) =>
        (long)(await harness.PostAsync(ClubStats_Slide.StatsPath, ("club_id", "0"), ("token", Token))).Body["user"]!["cash"]!;

    [Fact]
    public async Task AReachedLevelIsAnnouncedOnceAndClaimedOnceForCashThatStaysAfterARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var fresh = await AchievementsAsync(harness);
        var playBall = Row(fresh, "play_ball");
        // With no match played, the row shows level 0, value 0 against a goal of 1, and the next
        // level as 1.
        Assert.Equal((0, false, 0, 1, 1), ((int)playBall["reached_level"]!, (bool)playBall["claimable"]!, (int)playBall["current_value"]!, (int)playBall["goal_value"]!, (int)playBall["next"]!));
        // Assert.Null wants the key to be absent: a JSON null would come back as a JValue, which
        // is not a null reference.
        Assert.Null(playBall["pop"]);
        Assert.Equal(7, (int)fresh["total"]!);
        Assert.Equal("not_claimable", (string?)(await ClaimAsync(harness, "play_ball")).Body["error"]);

        // Five days on, at least one fixture has been played, which is enough for the first goal
        // of 1; the exact count is left open and handled further down.
        harness.Now = harness.Now.AddDays(5);
        var reached = Row(await AchievementsAsync(harness), "play_ball");
        Assert.True((bool)reached["claimable"]!);
        Assert.Equal((1, 1, 100), ((int)reached["goal_value"]!, (int)reached["gift_rarity"]!, (int)reached["progress"]!));
        Assert.NotNull(reached["pop"]);
        // The same row read a second time, with the clock unmoved, no longer carries the
        // announcement.
        Assert.Null(Row(await AchievementsAsync(harness), "play_ball")["pop"]);

        // Taken before the claim, so that the later checks compare against the balance plus the
        // reward and need no fixed starting sum.
        var cash = await CashAsync(harness);
        var claim = await ClaimAsync(harness, "play_ball");
        Assert.Equal(new JArray(new JObject { ["type"] = "cash", ["amount"] = 10_000 }), claim.Data["rewards"]);
        Assert.Equal(cash + 10_000, await CashAsync(harness));
        var claimed = Row(await AchievementsAsync(harness), "play_ball");
        Assert.Equal(1, (int)claimed["claimed_level"]!);
        // The claimed level is also looked up in the stored world, since that is what the restart
        // below has to bring back.
        Assert.Equal(1, (int)harness.World()["User"]!["MatchCountLevelClaimed"]!);

        await harness.RestartAsync();
        Assert.Equal(cash + 10_000, await CashAsync(harness));
        Assert.Equal(1, (int)Row(await AchievementsAsync(harness), "play_ball")["claimed_level"]!);
        var again = await ClaimAsync(harness, "play_ball");
        // The second level needs 10 matches. With 4 played the repeated claim is refused and cash
        // stays at +10,000; with 10 or more it is a valid claim for level two and adds 20,000. The
        // test accepts both so that it doesn't depend on the fixture list's density.
        var played = (int)claimed["current_value"]!;
        if (played < 10) Assert.Equal("not_claimable", (string?)again.Body["error"]);
        Assert.Equal(cash + 10_000 + (played < 10 ? 0 : 20_000), await CashAsync(harness));
        Assert.Equal("not_claimable", (string?)(await ClaimAsync(harness, "no_such_achievement")).Body["error"]);
    }

    [Fact]
    public async Task AClaimedLevelShowsClaimedUntilTheValueMovesOnAndTheHubStripFollows()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // A match counts as played two hours after its kick-off; the round's return leg kicks off then.
        var ownId = (long)harness.World()["OwnClubId"]!;
        // The own club's earliest kick-off, home or away and whatever the match type, because
        // play_ball must stand at exactly 1 for this test.
        var kickOff = harness.World()["Fixtures"]!.Where(f => (long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId).Min(f => (long)f["MatchTimeUnix"]!);
        // One minute past the threshold lets the first match count while the next one doesn't yet.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds(kickOff) + LocalServer.Match.FixtureMatches.PlayedAfter + TimeSpan.FromMinutes(1);
        var first = Row(await AchievementsAsync(harness), "play_ball");
        Assert.Equal(1, (int)first["current_value"]!);
        await ClaimAsync(harness, "play_ball");
        var claimed = Row(await AchievementsAsync(harness), "play_ball");
        // Right after the claim the row stays on the level just claimed, at 1 of 1 with
        // claimed_time set, and only "next" points to level 2.
        Assert.Equal((1, 1, 2, false), ((int)claimed["current_value"]!, (int)claimed["goal_value"]!, (int)claimed["next"]!, (bool)claimed["claimable"]!));
        Assert.NotNull(claimed["claimed_time"]);
        // With its one reached level claimed, the hub has no achievement left to show.
        Assert.Null((await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data["achievement"]);

        harness.Now = harness.Now.AddDays(2);
        var moved = Row(await AchievementsAsync(harness), "play_ball");
        Assert.Null(moved["claimed_time"]);
        Assert.Equal(10, (int)moved["goal_value"]!);
        // Progress is a percentage of the goal, so against a goal of 10 it is ten times the value:
        // 3 matches give 30.
        Assert.Equal((int)moved["current_value"]! * 10, (int)moved["progress"]!);
    }

    [Fact]
    public async Task AnotherClubsRowsNeverOfferAClaimNorAnnounce()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // Far enough ahead that the other club has a season of matches behind it, so the missing
        // claims are not just due to an empty record.
        harness.Now = harness.Now.AddDays(400);
        var ownId = (long)harness.World()["OwnClubId"]!;
        var other = harness.World()["Clubs"]!.Select(c => (long)c["Id"]!).First(id => id != ownId);
        var data = await AchievementsAsync(harness, other);
        Assert.Equal(other, (long)data["club"]!["id"]!);
        Assert.All(data["achievements"]!, a => Assert.False((bool)a["claimable"]! || a["pop"] is not null));
        // A year away comes back to the next season's first matchday.
        Assert.Equal(1, (int)data["season_day"]!);
        Assert.Equal("unknown_club", (string?)(await harness.PostAsync(ClubAchievements_Slide.AchievementsPath, ("club_id", "999999999"), ("token", Token))).Body["error"]);
    }

    [Fact]
    public async Task TheSeasonStatsListThisSeasonThenTheOnePlayedWithItsLeagueLinePlaceAndCompetitions()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        harness.Now = harness.Now.AddDays(400);
        var rows = (JArray)(await harness.PostAsync(ClubStats_Slide.StatsPath, ("club_id", "0"), ("token", Token))).Data["stats"]!;
        // The newest season comes first: season 2, still without matches, then season 1.
        Assert.Equal([2, 1], rows.Select(r => (int)r["season"]!));
        Assert.Equal(0, (int)rows[0]["matches"]!);
        var played = rows[1];
        // The next season has not kicked off yet, so the all-time record is the first season's.
        var history = (await harness.PostAsync(ClubHistory_Slide.HistoryPath, ("club_id", "0"), ("token", Token))).Data;
        foreach (var key in new[] { "matches", "won", "drawn", "lost", "goals", "goals_against", "goals_diff", "points" })
            Assert.Equal((int)history["performance_history"]![key]!, (int)played[key]!);
        // The season evaluation gives the final league place as text, hence the rank is turned
        // into a string before the two are compared.
        var evaluation = (await harness.PostAsync("club/claim-season-evaluation", ("token", Token))).Data["season_evaluation"]!;
        Assert.Equal((string)evaluation["tournament_status"]!["league"]!["text"]!, ((int)played["rank"]!).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("ll", (string)played["league_type"]!);
        // A new career plays the cup and the champions league, and none of the other tournaments.
        Assert.All(new[] { "cup_round", "cl_round" }, k => Assert.NotEqual("not_qualified", (string?)played[k]));
        Assert.All(new[] { "pro_round", "conf_round", "masters_round" }, k => Assert.Equal("not_qualified", (string?)played[k]));
    }
}
