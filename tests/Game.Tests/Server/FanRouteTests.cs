/*
 * Covers the routes for a manager whose club supports a franchise. CareerAsync sets up such a
 * career and hands back the harness with the franchise's id, and Post adds the token to every
 * later request. The tests then read ranks, standings or the fan league, move harness.Now or edit
 * the world to earn a reward, and claim it through the one reward route that serves both duels and
 * league chests. Payment is checked against the saved credits, mostly across a restart as well.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The fan side's routes over a career supporting a franchise: ranks, the duel to its claim, standings, the fan league and refusals.</summary>
public sealed class FanRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000088";

    /// <summary>
    /// The calls depend on their order: connect, name the manager, then create the club with a
    /// franchise id taken from the saved world. The harness is not disposed here; the caller owns
    /// it, which is why each test binds it to an "await using" variable straight away.
    /// </summary>
    private static async Task<(ServerHarness Harness, long Franchise)> CareerAsync()
    {
        var harness = await ServerHarness.StartAsync(signupVersion: 1);
        await harness.ConnectAsync(Token);
        await harness.PostAsync("user/set-manager-name", ("manager_name", "Chen Hao"), ("token", Token));
        var franchise = (long)harness.World()["Franchises"]![0]!["Id"]!;
        await harness.PostAsync("user/create-club", ("franchise_id", franchise.ToString(CultureInfo.InvariantCulture)),
            ("no_league", "true"), ("language", "en"), ("token", Token));
        return (harness, franchise);
    }

    private static Task<ServerHarness.Reply> Post(ServerHarness harness, string path, params (string, string)[] fields) =>
        harness.PostAsync(path, [.. fields, ("token", Token)]);

    [Fact]
    public async Task TheOwnFranchiseListsItsTopSevenAndNewestTwentyWithADuelAWonOneIsPaidOnceAndKeptOverARestart()
    {
        var (harness, franchise) = await CareerAsync();
        await using var _ = harness;
        // Franchise id 0 stands for the supported franchise, as the id in the reply confirms.
        var ranksReply = await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", "0"));
        // If the reply has no data object, the server's log lines become the failure message,
        // which shows the cause on the server's side.
        Assert.True(ranksReply.Body["data"] is JObject, string.Join("\n", harness.LogLines));
        var ranks = ranksReply.Data;
        Assert.Equal(franchise, (long)ranks["franchise"]!["id"]!);
        Assert.Equal(7, ranks["rank_info"]!["clubs_ranks"]!["clubs"]!.Count());
        Assert.Equal(20, ranks["new_clubs"]!.Count());
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], ranks["rank_info"]!["clubs_ranks"]!["clubs"]!.Select(c => (int)c["ranks"]!["club"]!));
        var quest = ranks["quest_info"]!;
        // The kind of duel is not fixed, so the test only requires one of the known kinds.
        Assert.Contains((string)quest["quest"]!["type"]!, LocalServer.World.FanDuels.Kinds);
        Assert.False((bool)quest["rewards"]![0]!["claimable"]!);
        Assert.Equal("nothing_to_claim", (string?)(await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", "fan"))).Body["error"]);

        // Lost duels give way to the next; within a few the own side wins one.
        JToken won = quest;
        // Each pass moves the clock 3.1 days and reads the ranks again, stopping at the first duel
        // that can be claimed. After 12 passes without a win the loop gives up and the assert
        // below fails with its own message.
        for (var duel = 0; duel < 12 && !(bool)won["rewards"]![0]!["claimable"]!; duel++)
        {
            harness.Now += TimeSpan.FromDays(3.1);
            won = (await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", "0"))).Data["quest_info"]!;
        }
        Assert.True((bool)won["rewards"]![0]!["claimable"]!, "no duel was won");
        // A won duel waiting for its claim has no time left to run, so its countdown reads 0.
        Assert.Equal(0, (long)won["quest"]!["ends"]!);
        var score = won["quest"]!["score"]!.Select(s => (long)s).ToList();
        // Index 0 holds the own side's score, and the win must be a strict one.
        Assert.True(score[0] > score[1]);
        // Read just before the claim, so the comparison after the restart covers only the claim
        // itself: one payment of the credits reward, with nothing added by the refused second
        // claim.
        var credits = (long)harness.World()["User"]!["Credits"]!;

        var claim = (await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", "fan"))).Data;
        Assert.Equal(["cash", "credits"], claim["rewards"]!.Select(r => (string)r["type"]!));
        Assert.Equal("nothing_to_claim", (string?)(await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", "fan"))).Body["error"]);
        await harness.RestartAsync(signupVersion: 1);
        Assert.Equal(credits + (long)claim["rewards"]![1]!["amount"]!, (long)harness.World()["User"]!["Credits"]!);
        var next = (await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", "0"))).Data["quest_info"]!;
        Assert.False((bool)next["rewards"]![0]!["claimable"]!);
        // The clock has not moved since the claim, so the next duel still has its full length
        // ahead of it.
        Assert.Equal(LocalServer.World.FanDuels.DuelSeconds, (long)next["quest"]!["ends"]!);
    }

    [Fact]
    public async Task ARivalHasNoDuelAFranchiseWithoutSupportersIsInactiveAndStandingsPageByFanScore()
    {
        var (harness, franchise) = await CareerAsync();
        await using var _ = harness;
        var world = harness.World();
        // A franchise counts as supported when another manager's club or the own one belongs to
        // it. From that set the test picks a rival with supporters and a franchise with none, and
        // First throws if the generated world lacks either.
        var supported = world["OtherManagers"]!.Select(c => (long)c["FranchiseId"]!).Append(franchise).ToHashSet();
        var ids = world["Franchises"]!.Select(f => (long)f["Id"]!).ToList();
        var rival = ids.First(id => id != franchise && supported.Contains(id));
        var lonely = ids.First(id => !supported.Contains(id));

        var rivalRanks = (await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", rival.ToString(CultureInfo.InvariantCulture)))).Data;
        // The duel key is absent for a rival rather than present and empty.
        Assert.Null(rivalRanks["quest_info"]);
        Assert.Equal("franchise_inactive",
            (string?)(await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", lonely.ToString(CultureInfo.InvariantCulture)))).Body["error"]);

        var page = (await Post(harness, "club/get-fan-league-standings", ("country", ""), ("limit", "21"), ("offset", "0"))).Data;
        var listed = page["franchises"]!.ToList();
        // The page is full at 21 unless the world has fewer franchises, in which case all of them
        // are listed.
        Assert.Equal(Math.Min(21, ids.Count), listed.Count);
        // Inactive franchises are left out before the order is checked, so only the active ones
        // have to run from highest to lowest score.
        var scores = listed.Where(f => (bool)f["active"]!).Select(f => (float)f["fan_score"]!).ToList();
        Assert.Equal(scores.OrderByDescending(s => s), scores);
        Assert.Equal(franchise, (long)page["own"]!["id"]!);
        Assert.NotEmpty(page["countries"]!);

        var supporters = (await Post(harness, "club/get-clubs-ranks", ("franchise_id", franchise.ToString(CultureInfo.InvariantCulture)),
            ("limit", "21"), ("offset", "20"))).Data;
        Assert.Equal(21, supporters["clubs"]!.Count());
        // Ranks go on across pages: an offset of 20 skips ranks 1 to 20, so the first row is rank
        // 21. A full page from there needs at least 41 supporting clubs.
        Assert.Equal(21, (int)supporters["clubs"]![0]!["rank"]!);
        Assert.True((bool)supporters["own"]!["own_club"]!);
    }

    [Fact]
    public async Task TheFanLeagueRanksTenFranchisesToSundayEveningAndRefusesUnearnedChests()
    {
        var (harness, franchise) = await CareerAsync();
        await using var _ = harness;
        var league = (await Post(harness, "tournament/get-fan-league-2", ("franchise_id", franchise.ToString(CultureInfo.InvariantCulture)))).Data;
        // The route gives only the seconds left, so they are added to the current time to find the
        // weekday and hour at which the league ends.
        var end = harness.Now.AddSeconds((long)league["tournament_countdown"]!);
        Assert.Equal((DayOfWeek.Sunday, 20), (end.DayOfWeek, end.Hour));
        var standings = league["data"]!["standings"]!.ToList();
        Assert.Equal(10, standings.Count);
        Assert.Equal(Enumerable.Range(1, 10), standings.Select(s => (int)s["rank"]!));
        Assert.Contains(standings, s => (long)s["id"]! == franchise);
        Assert.False((bool)league["rewards"]!["personal"]!["claimable"]!);
        Assert.Equal("nothing_to_claim", (string?)(await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", "personal"))).Body["error"]);
        // An unearned chest gets the same refusal under this reward type as under "personal", not
        // an error about the type.
        Assert.Equal("nothing_to_claim", (string?)(await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", "chest"))).Body["error"]);
        var links = (await Post(harness, "user/get-community-links")).Data;
        Assert.Equal(["news", "int", "national"], links.Properties().Select(p => p.Name));
    }

    /// <summary>Three won matches this week earn the personal chest; a heap of wins last week tops that week's table for the team chest.</summary>
    [Theory]
    [InlineData("personal", 0)]
    [InlineData("team", 1)]
    public async Task AnEarnedLeagueChestRaisesTheBalanceOnTheNextReadAndAfterARestartAndASecondIsRefused(string chest, int weeksBack)
    {
        var (harness, franchise) = await CareerAsync();
        await using var _ = harness;
        // A fresh WorldState is used only for its default timing, so the week can be worked out by
        // the server's own functions rather than copied here.
        var standardDays = new LocalServer.World.WorldState();
        // Counts back from the end of the current week. With weeksBack 0 one week is subtracted,
        // giving this week's start; with 1 it is two weeks, giving the start of last week.
        var weekStart = LocalServer.World.FanLeague.WeekEnd(standardDays, harness.Now.ToUnixTimeSeconds())
                        - LocalServer.World.FanLeague.WeekSeconds(standardDays) * (weeksBack + 1);
        var wins = weeksBack == 0 ? 3 : 60;
        await harness.EditWorldAsync(world =>
        {
            var own = (long)world["OwnClubId"]!;
            var other = world["Clubs"]!.Select(c => (long)c["Id"]!).First(id => id != own);
            var fixtures = (JArray)world["Fixtures"]!;
            // Each added match is a 2-0 home win for the own club with its own id and kick-off
            // second. The 60 wins of the team case fall between 60 and 119 seconds after the
            // week's start, well inside that week.
            for (var i = 0; i < wins; i++)
                fixtures.Add(new JObject
                {
                    ["Id"] = 990_000 + i, ["MatchId"] = 990_000 + i, ["MatchType"] = "friendly", ["HomeClubId"] = own, ["AwayClubId"] = other,
                    ["MatchTimeUnix"] = weekStart + 60 + i, ["HomeScore"] = 2, ["AwayScore"] = 0,
                });
        });
        var league = (await Post(harness, "tournament/get-fan-league-2", ("franchise_id", franchise.ToString(CultureInfo.InvariantCulture)))).Data;
        Assert.True((bool)league["rewards"]![chest]!["claimable"]!, league["rewards"]!.ToString());
        var credits = (long)harness.World()["User"]!["Credits"]!;

        var paid = (await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", chest))).Data["rewards"]!;
        // Single throws unless the chest holds exactly one credits reward, so the expected balance
        // can't miss a second one.
        var raised = credits + (long)paid.Single(r => (string)r["type"]! == "credits")["amount"]!;
        // The balance is taken from the next read rather than the claim's reply, which shows that
        // later requests see the payment too.
        Assert.Equal(raised, (long)(await Post(harness, "tournament/get-fan-league-2", ("franchise_id", "0"))).Body["user"]!["credits"]!);
        Assert.Equal("nothing_to_claim", (string?)(await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", chest))).Body["error"]);

        await harness.RestartAsync(signupVersion: 1);
        var after = await Post(harness, "tournament/get-fan-league-2", ("franchise_id", franchise.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(raised, (long)after.Body["user"]!["credits"]!);
        Assert.False((bool)after.Data["rewards"]![chest]!["claimable"]!);
        // The snapshot comes after the read above, so anything that read saved is already in it.
        // The refused claim must then leave the saved text identical, not just the balance.
        var kept = harness.WorldText();
        Assert.Equal("nothing_to_claim", (string?)(await Post(harness, "tournament/claim-fan-league-reward", ("reward_type", chest))).Body["error"]);
        Assert.Equal(kept, harness.WorldText());
    }
}
