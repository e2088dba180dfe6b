/*
 * Exercises the youth academy through the player routes of an in-process game server. For each
 * test the framework creates a new instance and runs InitializeAsync, so _harness holds a server
 * and a club that no other test has touched. YouthAsync reads the academy, PullAsync buys players
 * from a tier, and the tests compare the replies with the stored world. Many tests begin with
 * PullAsync(0), because the free welcome pull has to be used before the ordinary rules can be
 * observed.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The youth academy's routes: the welcome pull, the tiers and their day, refusals that change nothing, what a restart keeps, and the chest.</summary>
public sealed class YouthRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000092";

    /// <summary>
    /// Assigned in InitializeAsync, which runs before the test body; the constructor cannot await
    /// the start.
    /// </summary>
    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> YouthAsync() => (await _harness.PostAsync("player/get-youth", ("goodwill", "1"), ("token", Token))).Data;

    /// <summary>
    /// The tier is also the index into the "pulls" list of YouthAsync. Criteria are optional fields
    /// that narrow the search and raise the price.
    /// </summary>
    private Task<ServerHarness.Reply> PullAsync(int tier, params (string Name, string Value)[] criteria) =>
        _harness.PostAsync("player/pull-youth2", [("youth_type", tier.ToString(CultureInfo.InvariantCulture)), ("goodwill", "1"), ("token", Token), .. criteria]);

    private async Task<List<long>> SquadAsync() =>
        [.. (await _harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!.Select(p => (long)p["id"]!)];

    [Fact]
    public async Task TheWelcomePullIsFreeAndItsPlayersAndGoodwillOutliveARestartWhileASoldOneStaysGone()
    {
        var first = await YouthAsync();
        Assert.True((bool)first["is_first_pull"]!);
        // The clock is not set to a fixed moment here, so only the range of one day can be
        // checked.
        Assert.True((long)first["time_to_midnight"]! is > 0 and <= 86_400);
        var credits = (long)_harness.World()["User"]!["Credits"]!;

        var pull = await PullAsync(0);
        var players = pull.Data["players"]!.ToList();
        Assert.Equal(3, players.Count);
        Assert.Equal(10, (int)pull.Data["goodwill_added"]!);
        Assert.Equal(credits, (long)pull.Body["user"]!["credits"]!);
        Assert.All(players, p => Assert.InRange((int)p["age"]!["years"]!, 16, 18));
        var ids = players.Select(p => (long)p["id"]!).ToList();
        var sellable = players.First(p => (int)p["potential"]! < 225);
        Assert.True((bool)(await _harness.PostAsync("player/sell-player", ("player_id", ((long)sellable["id"]!).ToString(CultureInfo.InvariantCulture)), ("token", Token))).Data["success"]!);

        await _harness.RestartAsync();

        var squad = await SquadAsync();
        Assert.DoesNotContain((long)sellable["id"]!, squad);
        Assert.All(ids.Where(id => id != (long)sellable["id"]!), id => Assert.Contains(id, squad));
        var youth = await YouthAsync();
        // Once the welcome pull is used the flag is left out or null, not false.
        Assert.Null(youth["is_first_pull"]);
        Assert.Equal(10, (int)youth["goodwill"]!["points"]!);
        Assert.Equal([0L, 30, 60, 120], youth["pulls"]!.Select(p => (long)p["cost"]!));
        // Tier 0 is available too, so the welcome pull has not used up that tier's turn for the
        // day.
        Assert.All(youth["pulls"]!, p => Assert.True((bool)p["available"]!));
    }

    [Fact]
    public async Task APulledTierWaitsForMidnightAndItsPriceFallsEachDayWhileTheNarrowedSearchCostsMore()
    {
        await PullAsync(0);
        await _harness.EditWorldAsync(w => w["User"]!["Credits"] = 1000);

        var pull = await PullAsync(2, ("position", "g"), ("style", "phy"));
        // The plain price of tier 2 is 60; with position and style given it is 72.
        Assert.Equal(1000 - 72, (long)pull.Body["user"]!["credits"]!);
        Assert.All(pull.Data["players"]!, p => Assert.Equal("GK", (string)p["fp"]!));
        var tier = (await YouthAsync())["pulls"]![2]!;
        Assert.False((bool)tier["available"]!);
        Assert.True((long)tier["free_in"]! > 0);
        Assert.Equal("pull_not_available", (string)(await PullAsync(2)).Body["error"]!);

        _harness.Now = _harness.Now.AddDays(3);
        tier = (await YouthAsync())["pulls"]![2]!;
        Assert.True((bool)tier["available"]!);
        // Three days after the pull the price has fallen by 8 for each day: 60 - 24 = 36.
        Assert.Equal(60 - 3 * 8, (long)tier["cost"]!);
    }

    [Theory]
    [InlineData("youth_type", "4")]
    [InlineData("style", "fast")]
    [InlineData("position", "x")]
    public async Task ABadTierOrCriterionIsRefused(string field, string value)
    {
        // Each row spoils one field of an otherwise valid request. The indexer form matters:
        // [field] comes last and replaces an earlier youth_type, where Add would throw on the
        // duplicate key.
        var fields = new Dictionary<string, string> { ["youth_type"] = "1", ["goodwill"] = "1", ["token"] = Token, [field] = value };
        var reply = await _harness.PostAsync("player/pull-youth2", [.. fields.Select(f => (f.Key, f.Value))]);
        Assert.NotNull(reply.Body["error"]);
        // A refused request must not use up the free welcome pull.
        Assert.True((bool)(await YouthAsync())["is_first_pull"]!);
    }

    [Fact]
    public async Task ShortCreditsAndAFullSquadAreRefusedAndChangeNothing()
    {
        await PullAsync(0);
        await _harness.EditWorldAsync(w => w["User"]!["Credits"] = 10);
        var before = _harness.World();

        Assert.Equal("not_enough_credits", (string)(await PullAsync(3)).Body["error"]!);
        Assert.True(JToken.DeepEquals(before["Players"], _harness.World()["Players"]));

        var squad = (await SquadAsync()).Count;
        await _harness.EditWorldAsync(w =>
        {
            var players = (JArray)w["Players"]!;
            var one = players.First(p => (long)p["ClubId"]! == (long)w["OwnClubId"]!);
            // Fills the squad to 29 with copies of an own player. From a squad of 23 the loop adds
            // six, with ids 900023 to 900028, so the copies do not share an id.
            for (var i = squad; i < 29; i++)
            {
                var copy = (JObject)one.DeepClone();
                copy["Id"] = 900_000 + i;
                players.Add(copy);
            }
        });
        before = _harness.World();
        // Tier 0 costs nothing, so the 10 credits left cannot be the reason for this refusal; the
        // room in the squad is.
        var full = await PullAsync(0);
        Assert.Equal("max_squad_size_exceeded", (string)full.Body["error"]!);
        Assert.Equal(2, (int)full.Body["data"]!["count"]!);
        Assert.True(JToken.DeepEquals(before["Players"], _harness.World()["Players"]));
        // The club entry holds the academy's state, so this also shows that no goodwill was added.
        Assert.True(JToken.DeepEquals(before["Clubs"], _harness.World()["Clubs"]));
    }

    [Fact]
    public async Task AFullBarPaysItsChestAndKeepsWhatLiesAboveTheMaximumAndAShortBarIsRefused()
    {
        await PullAsync(0);
        // One pull has given 10 points, which is not enough for the chest.
        Assert.NotNull((await _harness.PostAsync("player/claim-youth-goodwill", ("token", Token))).Body["error"]);
        await _harness.EditWorldAsync(w => w["Clubs"]!.First(c => (long)c["Id"]! == (long)w["OwnClubId"]!)["Youth"]!["Goodwill"] = 55);
        Assert.True((bool)(await YouthAsync())["goodwill"]!["claimable"]!);

        var claim = await _harness.PostAsync("player/claim-youth-goodwill", ("token", Token));

        Assert.Equal(["cash", "credits"], claim.Data["rewards"]!.Select(r => (string)r["type"]!));
        var goodwill = (await YouthAsync())["goodwill"]!;
        // Claiming takes 50 points off and does not reset the bar: 55 - 50 = 5, which is too few
        // for another claim.
        Assert.Equal(5, (int)goodwill["points"]!);
        Assert.False((bool)goodwill["claimable"]!);
        Assert.Equal(2, (int)goodwill["reward_rarity"]!);
    }

    [Fact]
    public async Task AnOlderWorldWithoutTheAcademyLoadsWithTheWelcomePullDue()
    {
        // The welcome pull is used first, so a flag that is true afterwards can only come from the
        // missing Youth entry.
        await PullAsync(0);
        await _harness.EditWorldAsync(w => ((JObject)w["Clubs"]!.First(c => (long)c["Id"]! == (long)w["OwnClubId"]!)).Remove("Youth"));

        Assert.True((bool)(await YouthAsync())["is_first_pull"]!);
    }
}
