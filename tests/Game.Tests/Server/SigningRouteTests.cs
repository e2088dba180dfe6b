/*
 * Runs the buy, sell and squad routes against a real server harness, with one designed club built
 * anew before each test. The tests find a listed player in the stored world, post requests as the
 * club's owner, and compare the cash in the replies with the prices. Time is moved by setting the
 * harness clock, so a price falls without waiting. World edits put the club into states that a new
 * club is not in, such as no cash or an overfull squad.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class SigningRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000061";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);

    private Task<ServerHarness.Reply> BuyAsync(long id) => _harness.PostAsync("player/buy-player", ("player_id", Id(id)), ("token", Token));

    private async Task<List<JObject>> SquadAsync() =>
        [.. (await _harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!.OfType<JObject>()];

    /// <summary>
    /// Reads the stored world instead of calling a route, so it gives the id of a listing without
    /// sending a request.
    /// </summary>
    private long Listed(int index = 0) => (long)_harness.World()["TransferListings"]![index]!["Player"]!["Id"]!;

    private async Task<JObject> ListedAsync(long id) =>
        (JObject)(await _harness.PostAsync("player/get-player", ("player_id", Id(id)), ("token", Token))).Data["player"]!;

    [Fact]
    public async Task APlayerBoughtAtHisLowestPriceAndSoldTheSameDayIsALoss()
    {
        var listing = _harness.World()["TransferListings"]!.OrderBy(l => (long)l["MinPrice"]!).First();
        var id = (long)listing["Player"]!["Id"]!;
        // Just before the listing ends his price has fallen to its floor.
        _harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)listing["ExpiryUnix"]! - 1);
        // Read after the clock has moved and just before the buy, so the difference in cash is the
        // price alone.
        var cash = (long)(await _harness.PostAsync("player/get-players", ("token", Token))).Body["user"]!["cash"]!;
        var bought = await BuyAsync(id);
        Assert.Null(bought.Body["error"]);
        var paid = cash - (long)bought.Body["user"]!["cash"]!;
        Assert.Equal((long)listing["MinPrice"]!, paid);
        var offered = (long)(await SquadAsync()).Single(p => (long)p["id"]! == id)["sell_price"]!;

        var sold = await _harness.PostAsync("player/sell-player", ("player_id", Id(id)), ("token", Token));

        Assert.True((bool)sold.Data["success"]!);
        // The balance after the buy is cash - paid, so what lies above it came from the sale: with
        // 1000 in cash, 300 paid and 950 at the end, he sold for 250.
        var got = (long)sold.Body["user"]!["cash"]! - (cash - paid);
        Assert.Equal(offered, got);
        Assert.True(got <= paid, $"bought for {paid}, sold for {got}");
    }

    [Fact]
    public async Task ABuyChargesTheFallenPriceAndAddsHimAsNewOffTheLineupForGood()
    {
        var id = Listed();
        var shown = (long)(await ListedAsync(id))["transfer"]!["price"]!;
        // The price was read ten minutes before the buy, so the charge may be lower than the one
        // shown. The range below includes both ends, so an equal price passes too.
        _harness.Now = _harness.Now.AddMinutes(10);
        var cash = (long)(await _harness.PostAsync("player/get-players", ("token", Token))).Body["user"]!["cash"]!;

        var bought = await BuyAsync(id);

        var price = cash - (long)bought.Body["user"]!["cash"]!;
        Assert.InRange(price, 1, shown);
        Assert.True((bool)bought.Data["player"]!["is_new"]!);
        // The squad is read after a restart, so the new flag and the empty lineup position must
        // have been saved and not only sent in the reply.
        await _harness.RestartAsync();
        var signed = Assert.Single(await SquadAsync(), p => (long)p["id"]! == id);
        Assert.True((bool)signed["is_new"]!);
        Assert.Equal("", (string)signed["field_position"]!);
        Assert.Null(signed["transfer"]);
        // Once bought he is no longer for sale, and a second buy is refused as an unknown player.
        Assert.Equal("unknown_player", (string)(await BuyAsync(id)).Body["error"]!);
    }

    [Theory]
    [InlineData("Cash", 0L, "not_enough_cash")]
    [InlineData("WageBudget", 100L, "wage_bill_too_high")]
    public async Task ACashOrWageRefusalChangesNothing(string field, long value, string error)
    {
        // The theory's field name picks the property to overwrite on the own club, so one test
        // body covers both refusals.
        await _harness.EditWorldAsync(w => w["Clubs"]!.First(c => (long)c["Id"]! == (long)w["OwnClubId"]!)[field] = value);
        var id = Listed();

        Assert.Equal(error, (string)(await BuyAsync(id)).Body["error"]!);

        // 18 is the squad size before the buy; the listing must also still carry its transfer
        // block.
        Assert.Equal(18, (await SquadAsync()).Count);
        Assert.NotNull((await ListedAsync(id))["transfer"]);
    }

    [Fact]
    public async Task AFullSquadNamesHowManyMustGoAndTheWorstAreOfferedWithPrices()
    {
        await _harness.EditWorldAsync(w =>
        {
            var players = (JArray)w["Players"]!;
            var own = players.First(p => (long)p["ClubId"]! == (long)w["OwnClubId"]!);
            // 18 players and 13 copies make 31. The reply asks for 2 to go, which leaves 29 and
            // room for the new one as the thirtieth.
            for (var i = 0; i < 13; i++)
            {
                var copy = (JObject)own.DeepClone();
                copy["Id"] = 9_000_000 + i;
                copy["LineupPosition"] = "";
                // Ten equal skills of 1 + i make the copies stronger as their ids rise, so the
                // three worst must come back as ids 9,000,000 to 9,000,002 in that order.
                copy["Skills"] = new JArray(Enumerable.Repeat(1 + i, 10));
                players.Add(copy);
            }
        });

        var full = await BuyAsync(Listed());
        Assert.Equal("squad_is_full", (string)full.Body["error"]!);
        Assert.Equal(2, (int)full.Data["count"]!);

        var worst = (await _harness.PostAsync("club/get-worst-players", ("amount", "3"), ("token", Token))).Data["players"]!;
        Assert.Equal([9_000_000L, 9_000_001, 9_000_002], worst.Select(p => (long)p["id"]!));
        Assert.All(worst, p => Assert.True((long)p["sell_price"]! > 0));
        Assert.Equal("out_of_range", (string)(await _harness.PostAsync("club/get-worst-players", ("amount", "0"), ("token", Token))).Body["error"]!);
    }
}
