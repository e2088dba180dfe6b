/*
 * Follows a facility upgrade from the buy, through its running time, to its end by the clock or by
 * credits, and checks the reply made for the older list. Each test starts from a new designed
 * club, and levels, cash or credits are written into the saved world where a case needs them.
 * Money is compared in the world itself, so a test sees what was stored besides what the reply
 * says. An upgrade must be running before it can be skipped, so the tests buy first and then skip.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>Buying a facility's level, ending it for credits, and the stadium in the older list's shape.</summary>
public sealed class StadiumUpgradeRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000070";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> PostAsync(string path, params (string, string)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private JObject OwnClub(JObject world) => (JObject)world["Clubs"]!.First(c => c["StadiumRecord"] is JObject);

    private long Cash() => (long)OwnClub(_harness.World())["Cash"]!;

    private long Credits() => (long)_harness.World()["User"]!["Credits"]!;

    /// <summary>
    /// An argument left null leaves its value as it is, so a test changes only what it names.
    /// </summary>
    private Task EditAsync(int[]? levels = null, long? cash = null, long? credits = null) => _harness.EditWorldAsync(world =>
    {
        var club = OwnClub(world);
        if (levels is not null) club["StadiumRecord"]!["Levels"] = new JArray(levels);
        if (cash is { } c) club["Cash"] = c;
        if (credits is { } k) world["User"]!["Credits"] = k;
    });

    private async Task<JObject> FacilityAsync(string key) =>
        (JObject)(await PostAsync(StadiumRoutes.GetStadiumPath)).Data["stadium"]!["facilities"]![key]!;

    /// <summary>
    /// Without bypass the field is left out, not sent as false. This is how the older list buys,
    /// and the stadium's size then counts as well.
    /// </summary>
    private Task<ServerHarness.Reply> BuyAsync(string key, bool bypass = true) =>
        bypass ? PostAsync(StadiumRoutes.UpgradePath, ("facility_name", key), ("bypass_stadium_lvl", "true"))
            : PostAsync(StadiumRoutes.UpgradePath, ("facility_name", key));

    [Fact]
    public async Task ABoughtLevelTakesItsPriceRunsOverARestartAndRaisesTheLevelAndTotalsOnceItsTimeIsUp()
    {
        // Price and total are read before the buy, because a running upgrade changes what the
        // stadium reply shows.
        var price = (long)(await FacilityAsync("seats"))["upgrade_cost"]!;
        var totalBefore = (double)(await PostAsync(StadiumRoutes.GetStadiumPath)).Data["stadium"]!["boosts"]!["match_revenue"]!;
        var cashBefore = Cash();

        var bought = await BuyAsync("seats");
        var seconds = (long)bought.Data["upgrade_finished"]!;
        Assert.True(seconds > 0);
        Assert.True((bool)bought.Data["show_notification"]!);
        Assert.Equal(cashBefore - price, Cash());
        Assert.Equal(cashBefore - price, (long)bought.Body["user"]!["cash"]!);
        // The cost must also be booked in the ledger, as a negative amount.
        Assert.Contains(_harness.World()["Ledger"]!, entry => (long)entry["Amount"]! == -price);

        await _harness.Server.DisposeAsync();
        await _harness.RestartAsync();
        var running = await FacilityAsync("seats");
        // The harness clock stands still over the restart, so exactly the same number of seconds
        // must remain.
        Assert.Equal(("upgrading", seconds), ((string?)running["state"], (long)running["upgrade_finished"]!));
        // Whole-number division rounded up to started ten minutes: 600 seconds give 1199 / 600 = 1
        // credit, 601 give 1200 / 600 = 2.
        Assert.Equal((seconds + 599) / 600, (long)running["instant_upgrade_cost"]!);
        // Food could be bought in a new club, so this refusal comes from the seats upgrade that
        // survived the restart.
        Assert.Equal("upgrade_running", (string?)(await BuyAsync("food")).Body["error"]);

        // Moves the clock exactly to the end, which already counts as finished.
        _harness.Now = _harness.Now.AddSeconds(seconds);
        var stadium = (JObject)(await PostAsync(StadiumRoutes.GetStadiumPath)).Data["stadium"]!;
        Assert.Equal(2, (int)stadium["facilities"]!["seats"]!["level"]!);
        Assert.Equal("seats", (string?)stadium["boosts"]!["prev_facility"]);
        Assert.True((double)stadium["boosts"]!["match_revenue"]! > totalBefore);
    }

    /// <summary>
    /// Null levels keep those of a new club. In order: requirements not met, a name that is no
    /// facility, seats at their top level, a pitch whose requirements are met but whose size
    /// minimum is not, and too little cash.
    /// </summary>
    public static TheoryData<int[]?, string, bool, string> Refusals => new()
    {
        { null, "vipbooth", true, "not_available" },
        { null, "stands", true, "not_available" },
        { [0, 25, 1, 1, 1, 1, 0, 0, 0, 0], "seats", true, "not_available" },
        { [0, 5, 5, 5, 5, 5, 0, 0, 0, 0], "pitch", false, "not_available" },
        { null, "seats", true, "not_enough_cash" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusedBuyTakesNothing(int[]? levels, string key, bool bypass, string error)
    {
        // Only the cash case lowers the balance to 10; the others keep the club's cash, so money
        // is not what refuses them.
        await EditAsync(levels, cash: error == "not_enough_cash" ? 10 : null);
        var cash = Cash();
        var untouched = _harness.World()["Clubs"]!.ToString();
        Assert.Equal(error, (string?)(await BuyAsync(key, bypass)).Body["error"]);
        Assert.Equal(cash, Cash());
        Assert.Equal(untouched, _harness.World()["Clubs"]!.ToString());
    }

    [Fact]
    public async Task AnOlderListsBuyIsHeldToTheSizeTheFacilityAsks()
    {
        // These levels meet what the VIP booth asks of other facilities. The first buy fails on
        // size alone, and the same buy with the bypass goes through.
        await EditAsync([0, 10, 10, 10, 10, 10, 0, 0, 0, 0]);
        Assert.Equal("not_available", (string?)(await BuyAsync("vipbooth", bypass: false)).Body["error"]);
        Assert.Null((await BuyAsync("vipbooth", bypass: true)).Body["error"]);
    }

    [Fact]
    public async Task EndingAnUpgradeAtOnceTakesOneCreditPerStartedTenMinutesUnlessShort()
    {
        // Nothing is running yet, so there is no upgrade to end.
        Assert.Equal("error", (string?)(await PostAsync(StadiumRoutes.SkipPath, ("facility_name", "seats"))).Body["error"]);
        var seconds = (long)(await BuyAsync("seats")).Data["upgrade_finished"]!;
        var cost = (seconds + 599) / 600;
        // One credit short of the price. The refusal must leave those credits untouched.
        await EditAsync(credits: cost - 1);
        Assert.Equal("not_enough_credits", (string?)(await PostAsync(StadiumRoutes.SkipPath, ("facility_name", "seats"))).Body["error"]);
        Assert.Equal(cost - 1, Credits());

        // Five more than the price. Naming food while seats is running must cost nothing, or the
        // final balance would not be 5.
        await EditAsync(credits: cost + 5);
        Assert.Equal("error", (string?)(await PostAsync(StadiumRoutes.SkipPath, ("facility_name", "food"))).Body["error"]);
        Assert.Null((await PostAsync(StadiumRoutes.SkipPath, ("facility_name", "seats"))).Body["error"]);
        Assert.Equal(5, Credits());
        // The clock has not moved since the buy, so the skip alone brought seats to level 2.
        var seats = await FacilityAsync("seats");
        Assert.Equal((2, "ready"), ((int)seats["level"]!, (string?)seats["state"]));
    }

    [Fact]
    public async Task TheOlderShapeTellsTheSizeMinimumsPricesAndTheRunningUpgrade()
    {
        // The levels give a size of 2, below the minimums of 3 and 5, so the later facilities stay
        // closed. The large cash sum covers the food upgrade bought further down.
        await EditAsync([0, 24, 24, 25, 25, 12, 10, 0, 0, 0], cash: 100_000_000);
        var first = (JObject)(await PostAsync(StadiumRoutes.OlderStadiumPath)).Data["stadium"]!;
        Assert.Equal(2, (int)first["level"]!);
        var facilities = (JObject)first["facilities"]!;
        Assert.Equal([5, 1, 1, 1, 1, 1, 3, 3, 5, 5], facilities.Properties().Select(p => (int)p.Value["min_level"]!));
        Assert.Equal(0, (long)facilities["roof"]!["upgrade_finished"]!);
        // Assert.Null on a token means the key is missing: the older shape leaves out the price
        // where no upgrade can be bought.
        Assert.Null(facilities["roof"]!["upgrade_cost"]);
        Assert.False((bool)facilities["roof"]!["can_upgrade"]!);
        Assert.False((bool)facilities["vipbooth"]!["can_upgrade"]!);
        Assert.True((long)facilities["food"]!["upgrade_cost"]! > 0);
        Assert.Equal(0.5, (double)facilities["seats"]!["next_level"]!["match_revenue"]!);
        Assert.NotNull(first["boosts"]!["injury_reduction"]);

        await BuyAsync("food", bypass: false);
        var food = (JObject)(await PostAsync(StadiumRoutes.OlderStadiumPath)).Data["stadium"]!["facilities"]!["food"]!;
        // While the upgrade runs, the price gives way to the seconds left.
        Assert.Null(food["upgrade_cost"]);
        Assert.True((long)food["upgrade_finished"]! > 0);
        Assert.False((bool)food["can_upgrade"]!);
    }

    /// <summary>
    /// A new club has only five levels in all, the lowest total in these tests, and must still be
    /// given a size of 1.
    /// </summary>
    [Fact]
    public async Task ASizeNeverFallsBelowOne() =>
        Assert.Equal(1, (int)(await PostAsync(StadiumRoutes.OlderStadiumPath)).Data["stadium"]!["level"]!);
}
