/*
 * Checks the extra-training route: its price steps within a day, the skill points it gives, the
 * daily offer and the refusals. xUnit builds a new instance for each test and runs InitializeAsync
 * first, so every test has its own server with a connected user and a club. Tests pick a player
 * through SquadAsync or PlayerWithoutOfferAsync, train him with TrainAsync and read him back with
 * GetPlayerAsync. Credits and player data are set by editing the world directly.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class ExtraTrainingRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000060";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);

    private Task<ServerHarness.Reply> TrainAsync(long id) => _harness.PostAsync("training/extra-train-player", ("player_id", Id(id)), ("token", Token));

    private async Task<JObject> GetPlayerAsync(long id) => (await _harness.PostAsync("player/get-player", ("player_id", Id(id)), ("token", Token))).Data;

    private async Task<List<JObject>> SquadAsync() =>
        [.. (await _harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!.OfType<JObject>()];

    /// <summary>
    /// Walks the squad until it finds a player who can be trained and whose reply has no offer key,
    /// because an offer changes the price or the points and would upset the fixed numbers in the
    /// tests. A blocked player is skipped before the second request is made.
    /// </summary>
    private async Task<long> PlayerWithoutOfferAsync()
    {
        foreach (var p in await SquadAsync())
        {
            var id = (long)p["id"]!;
            if (!(bool)p["training_blocked"]! && (await GetPlayerAsync(id))["offer"] is null) return id;
        }
        throw new InvalidOperationException("every player has the offer");
    }

    private async Task GiveCreditsAsync(long credits) =>
        await _harness.EditWorldAsync(w => w["User"]!["Credits"] = credits);

    [Fact]
    public async Task TheDaysTrainingsCostNothingThenFiftyThenAHundredThenStopAndANewDayStartsAgain()
    {
        await GiveCreditsAsync(1000);
        var id = await PlayerWithoutOfferAsync();
        var credits = new List<long>();
        // The price is read once before training and again after each one, so costs[i] is what
        // training i takes and the list ends up one longer than credits. From 1000 credits, prices
        // of 0, 50 and 100 leave 1000, 950 and 850, and the final -1 says that no further training
        // is available that day.
        var costs = new List<long> { (long)(await GetPlayerAsync(id))["player"]!["extra_training_cost"]! };
        for (var i = 0; i < 3; i++)
        {
            var reply = await TrainAsync(id);
            credits.Add((long)reply.Body["user"]!["credits"]!);
            costs.Add((long)reply.Data["player"]!["extra_training_cost"]!);
        }
        Assert.Equal([1000L, 950, 850], credits);
        Assert.Equal([0L, 50, 100, -1], costs);
        Assert.Equal("extra_training_limit_reached", (string)(await TrainAsync(id)).Body["error"]!);

        // Moving the clock one day forward is enough to bring back the free training, even after
        // the limit was reached.
        _harness.Now = _harness.Now.AddDays(1);
        Assert.Equal(0L, (long)(await GetPlayerAsync(id))["player"]!["extra_training_cost"]!);
    }

    [Fact]
    public async Task ATrainingRaisesThreeSkillsWithTheirSumsAndTheChangeOutlivesARestart()
    {
        var id = await PlayerWithoutOfferAsync();
        var before = (await GetPlayerAsync(id))["player"]!["skills"]!.Select(s => (int)s).ToArray();

        var player = (JObject)(await TrainAsync(id)).Data["player"]!;
        var gains = player["training_gains"]!.Select(g => (int)g).ToArray();
        var sums = (JObject)player["training_skillsum_increases"]!;

        Assert.Equal(3, gains.Sum());
        // Gains line up with skills by index. Zip stops at the shorter array, so a gains list that
        // was too short would give too few expected values and fail here.
        Assert.Equal(before.Zip(gains, (b, g) => b + g), player["skills"]!.Select(s => (int)s));
        // Each sum adds the gains at four fixed indexes, and index 4 counts in both. One point
        // each at indexes 2, 4 and 5 would give 2 for "a" and 2 for "d".
        Assert.Equal(gains[2] + gains[4] + gains[8] + gains[9], (int)sums["a"]!);
        Assert.Equal(gains[0] + gains[3] + gains[4] + gains[5], (int)sums["d"]!);
        await _harness.RestartAsync();
        Assert.Equal(player["skills"]!.Select(s => (int)s), (await GetPlayerAsync(id))["player"]!["skills"]!.Select(s => (int)s));
        // A price of 50 after the restart shows that the day's training count was saved along with
        // the skills.
        Assert.Equal(50L, (long)(await GetPlayerAsync(id))["player"]!["extra_training_cost"]!);
    }

    [Fact]
    public async Task OnePlayersOfferCutsHisPriceOrRaisesHisPointsUntilTheDayEnds()
    {
        await GiveCreditsAsync(1000);
        var offered = new List<(long Id, JObject Offer)>();
        foreach (var p in await SquadAsync())
            if ((await GetPlayerAsync((long)p["id"]!))["offer"] is JObject offer) offered.Add(((long)p["id"]!, offer));
        // Fails unless exactly one player in the squad has an offer, and returns that entry.
        var (id, today) = Assert.Single(offered);
        // Unix time modulo 86400 is the number of seconds since midnight UTC. At 10:00 that is
        // 36000, which leaves 50400; at midnight itself the result is a full 86400, not 0.
        var secondsToMidnight = 86400 - _harness.Now.ToUnixTimeSeconds() % 86400;
        Assert.Equal(secondsToMidnight, (long)today["expires_in"]!);

        // The first training is free, so a price cut can only show on the second one, whose normal
        // price is 50.
        await TrainAsync(id);
        var paid = await TrainAsync(id);
        var player = (JObject)paid.Data["player"]!;
        if ((string)today["type"]! == "training_price")
        {
            Assert.Equal(25, (int)today["price_off"]!);
            // 25 percent off 50 is 37.5, and the player pays 37, so the fraction is dropped in his
            // favour.
            Assert.Equal(1000 - 37, (long)paid.Body["user"]!["credits"]!);
        }
        else
        {
            Assert.Equal(5, (int)today["ti"]!["after"]!);
            // With this type of offer a training gives 5 points in total instead of the usual 3.
            Assert.Equal(5, player["training_gains"]!.Sum(g => (int)g));
        }
    }

    [Fact]
    public async Task RefusalsChangeNothing()
    {
        // 10 credits are plenty for the free first training but too few for the second at 50.
        await GiveCreditsAsync(10);
        var id = await PlayerWithoutOfferAsync();
        await TrainAsync(id);
        var skills = (await GetPlayerAsync(id))["player"]!["skills"]!.ToString();

        Assert.Equal("not_enough_credits", (string)(await TrainAsync(id)).Body["error"]!);
        Assert.Equal(skills, (await GetPlayerAsync(id))["player"]!["skills"]!.ToString());

        await _harness.EditWorldAsync(w => w["Players"]!.First(p => (long)p["Id"]! == id)["Potential"] = 1);
        Assert.True((bool)(await GetPlayerAsync(id))["player"]!["training_blocked"]!);
        // The balance still could not cover a training at 50, yet the block is the error reported,
        // so it takes precedence over the lack of credits.
        Assert.Equal("training_blocked", (string)(await TrainAsync(id)).Body["error"]!);

        // A player on the transfer list can be looked up but not trained, and his data leaves out
        // the price key altogether.
        var listed = (long)_harness.World()["TransferListings"]!.First()["Player"]!["Id"]!;
        Assert.Equal("unknown_player", (string)(await TrainAsync(listed)).Body["error"]!);
        Assert.Null((await GetPlayerAsync(listed))["player"]!["extra_training_cost"]);
    }
}
