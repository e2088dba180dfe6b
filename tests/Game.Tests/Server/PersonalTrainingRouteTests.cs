/*
 * Tests personal training from the list the player sees to the points a training gives. xUnit
 * makes a new instance of the class for a test, so InitializeAsync gives it a fresh server, a
 * connected account and a designed club, in that order. Tests bring about special states by
 * editing the world or moving the harness clock, then read the outcome from the routes. A regime
 * travels as a specialist skill number and three comma-separated focus numbers.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The personal-training list with its prices and offer, the regimes it stores and the homegrown bonus training.</summary>
public sealed class PersonalTrainingRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000080";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);

    private async Task<List<JObject>> ListAsync() =>
        [.. (await _harness.PostAsync("training/get-extra-training-squad-cost", ("token", Token))).Data["players"]!.OfType<JObject>()];

    private Task<ServerHarness.Reply> SetRegimeAsync(long id, string specialist, string regime) =>
        _harness.PostAsync("training/set-player-custom-training", ("player_id", Id(id)), ("specialist_skill", specialist), ("regime", regime), ("token", Token));

    /// <summary>
    /// The outfield player must not be blocked, because tests go on to train him. The keeper is
    /// just given regimes, so his block does not matter.
    /// </summary>
    private async Task<(long Outfield, long Keeper)> TwoPlayersAsync()
    {
        var list = await ListAsync();
        return ((long)list.First(p => !(bool)p["is_gk"]! && !(bool)p["training_blocked"]!)["id"]!, (long)list.First(p => (bool)p["is_gk"]!)["id"]!);
    }

    [Fact]
    public async Task TheListHoldsTheSquadWithPricesAndTheOfferOnlyWhileTheWorldHoldsOne()
    {
        var reply = await _harness.PostAsync("training/get-extra-training-squad-cost", ("token", Token));
        var players = reply.Data["players"]!.OfType<JObject>().ToList();
        Assert.True(players.Count >= 16);
        Assert.All(players, p =>
        {
            Assert.Equal(0L, (long)p["extra_training_cost"]!);
            // A cost of -1 marks a training that is not on offer: these players are not homegrown,
            // and the last test sees 50 here once one is.
            Assert.Equal(-1L, (long)p["extra_training_cost_homegrown"]!);
            Assert.NotNull(p["potential"]);
            Assert.NotNull(p["born"]);
        });
        Assert.Null(reply.Data["offer"]);

        // The world stores the end as an absolute time on the harness clock, while the reply gives
        // the seconds left: 600 now, and no offer at all after 601 seconds.
        var ends = _harness.Now.ToUnixTimeSeconds() + 600;
        await _harness.EditWorldAsync(w => w["PersonalTrainingOffer"] = new JObject { ["Type"] = "training_price", ["ExpiresUnix"] = ends, ["PriceOff"] = 20 });
        var offer = (JObject)(await _harness.PostAsync("training/get-extra-training-squad-cost", ("token", Token))).Data["offer"]!;
        Assert.Equal(("training_price", 600L, 20), ((string)offer["type"]!, (long)offer["expires_in"]!, (int)offer["price_off"]!));

        _harness.Now = _harness.Now.AddSeconds(601);
        Assert.Null((await _harness.PostAsync("training/get-extra-training-squad-cost", ("token", Token))).Data["offer"]);
    }

    /// <summary>
    /// For an outfield player the first focus fails at 0 and 4, the second at 0 and the third at 3;
    /// two numbers in place of three fail too. Specialist 10 and -1 are out of range, and "x" is no
    /// number. The keeper is refused regimes with a first focus of 1, though 2,0,0 is accepted for
    /// him below.
    /// </summary>
    [Theory]
    [InlineData(false, "1", "0,1,1")]
    [InlineData(false, "1", "4,1,1")]
    [InlineData(false, "1", "1,0,1")]
    [InlineData(false, "1", "1,1,3")]
    [InlineData(false, "1", "1,1")]
    [InlineData(false, "10", "1,1,1")]
    [InlineData(false, "-1", "1,1,1")]
    [InlineData(false, "x", "1,1,1")]
    [InlineData(true, "1", "1,1,1")]
    [InlineData(true, "1", "1,0,1")]
    public async Task ARegimeOutOfRangeIsRefusedAndChangesNothing(bool keeper, string specialist, string regime)
    {
        var (outfield, goalkeeper) = await TwoPlayersAsync();
        var id = keeper ? goalkeeper : outfield;
        // The whole record is compared as text, so a stray write to another of his fields would
        // show as well.
        var before = _harness.World()["Players"]!.First(p => (long)p["Id"]! == id).ToString();

        Assert.NotNull((await SetRegimeAsync(id, specialist, regime)).Body["error"]);
        Assert.Equal(before, _harness.World()["Players"]!.First(p => (long)p["Id"]! == id).ToString());
    }

    [Fact]
    public async Task AStoredRegimeShowsOnTheListAfterARestartAndLeadsTheTraining()
    {
        var (outfield, keeper) = await TwoPlayersAsync();
        // Specialist 9 is the highest value accepted here, next to the 10 refused above.
        Assert.Null((await SetRegimeAsync(outfield, "9", "1,2,2")).Body["error"]);
        Assert.Null((await SetRegimeAsync(keeper, "3", "2,0,0")).Body["error"]);
        Assert.NotNull((await SetRegimeAsync(999_999, "3", "2,0,0")).Body["error"]);
        // The restart comes before both reads, so the list and the training below work from the
        // saved regime.
        await _harness.RestartAsync();

        var custom = (JObject)(await ListAsync()).First(p => (long)p["id"]! == outfield)["custom_training"]!;
        Assert.Equal(9, (int)custom["specialist_skill"]!);
        // The three numbers come back under separate names in the order sent: "1,2,2" gives
        // focus_1 = 1, focus_2 = 2 and focus_3 = 2.
        Assert.Equal((1, 2, 2), ((int)custom["regime"]!["focus_1"]!, (int)custom["regime"]!["focus_2"]!, (int)custom["regime"]!["focus_3"]!));

        var trained = (await _harness.PostAsync("training/extra-train-player", ("player_id", Id(outfield)), ("token", Token))).Data;
        Assert.True((bool)trained["success"]!);
        var gains = trained["player"]!["training_gains"]!.Select(g => (int)g).ToArray();
        // The specialist skill is an index into the gains, so skill 9 must have received at least
        // its one point.
        Assert.True(gains[9] >= 1);
        // Technical focus: everything past the specialist point goes to crossing, passing, technique or finishing.
        Assert.Equal(gains.Sum(), gains[6..].Sum());
    }

    [Fact]
    public async Task AHomegrownPlayersBonusTrainingCostsMoreAndGivesMorePoints()
    {
        var (outfield, _) = await TwoPlayersAsync();
        await _harness.EditWorldAsync(w =>
        {
            // A fixed balance of 1000 makes the charge below exact, whatever a new career starts
            // with.
            w["User"]!["Credits"] = 1000;
            w["Players"]!.First(p => (long)p["Id"]! == outfield)["Homegrown"] = true;
        });
        var listed = (await ListAsync()).First(p => (long)p["id"]! == outfield);
        Assert.Equal(("homegrown", 50L), ((string)listed["training_type"]!, (long)listed["extra_training_cost_homegrown"]!));

        // Training type 2 asks for the homegrown bonus training. It costs the 50 listed, so 1000
        // credits become 950, and its points must add up to the homegrown_ti shown before the
        // purchase.
        var reply = await _harness.PostAsync("training/extra-train-player", ("player_id", Id(outfield)), ("training_type", "2"), ("token", Token));
        Assert.Equal(950L, (long)reply.Body["user"]!["credits"]!);
        Assert.Equal((int)listed["homegrown_ti"]!, reply.Data["player"]!["training_gains"]!.Sum(g => (int)g));
        // The next bonus training is dearer: the price goes from 50 to 100 after one.
        Assert.Equal(100L, (long)reply.Data["player"]!["extra_training_cost_homegrown"]!);
    }
}
