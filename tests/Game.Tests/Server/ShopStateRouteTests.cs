/*
 * Follows the shop catalogue of one career through purchases, clock changes and restarts of a
 * LocalServer. InitializeAsync gives each test a fresh server with a signed-in club; the tests
 * then buy through BuyAsync, read the catalogue with ShopAsync and look products up by id. Reading
 * the shop is not neutral, because the first read of a UTC day can pay out the loyalty pack, so
 * the number and timing of ShopAsync calls matter. Credits reads the world instead and triggers no
 * payout.
 */
using LocalServer.Routes;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The shop a career reads: the catalogue marked with what it bought, kept over a restart, and its loyalty pack paying once a UTC day.</summary>
public sealed class ShopStateRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000008a4";
    private const long DaySeconds = 86_400;

    private ServerHarness _harness = null!;
    /// <summary>
    /// Numbers the order ids. xUnit makes a new instance of the class for each test, so the count
    /// starts again with each fresh server but runs on across restarts within a test.
    /// </summary>
    private int _orders;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> ShopAsync() => (await _harness.PostAsync(ShopRoutes.GetShopPath, ("platform", "quicksdk"), ("token", Token))).Data;

    /// <summary>
    /// Returns the whole body, not just its data, because a refusal is read from "error". The
    /// counter is raised before use, giving order-1, order-2 and so on, so no two purchases in a
    /// test share an order id.
    /// </summary>
    private async Task<JObject> BuyAsync(string product) =>
        (await _harness.PostAsync(PurchaseRoutes.VerifyPath, ("product_id", product), ("order_id", "order-" + ++_orders), ("token", Token))).Body;

    /// <summary>
    /// Searches all sections and passes over those without a products array. Single also makes the
    /// lookup a check: it throws when an id is missing or is listed twice.
    /// </summary>
    private static JObject Product(JObject shop, int id) =>
        shop["sections"]!.SelectMany(s => s["products"] as JArray ?? []).OfType<JObject>().Single(p => (int)p["id"]! == id);

    private static bool CanBuy(JObject shop, int id) => (bool)Product(shop, id)["can_buy"]!;

    private long Credits() => (long)_harness.World()["User"]!["Credits"]!;

    [Fact]
    public async Task ANewCareersShopReadsIntoEverySectionWithNoCardDroppedAndEveryOfferOpen()
    {
        var shop = await ShopAsync();

        Assert.Equal("credits", (string?)shop["selected_section"]);
        Assert.Contains("special", shop["tabs"]!.Values<string>());
        foreach (var products in shop["sections"]!.Select(s => s["products"]).OfType<JArray>())
        {
            var read = ShopProduct.ShopProductListFromJToken(products);
            // Compares the cards sent with the cards that were read with a value, so a dropped
            // card and one left without a value both show up as a shortfall.
            Assert.Equal(products.Count, read.Count(p => p.Value is not null));
            Assert.All(read.Where(p => p.Setion == SectionType.PLAYERS), p => Assert.NotNull(p.Value![0].Player));
        }
        Assert.All(new[] { 1, 13, 14, 20, 40, 41 }, id => Assert.True(CanBuy(shop, id), $"product {id}"));
        Assert.Null(Product(shop, 13)["rebuy_in"]);
        // Product 15 names 14 as its requirement and stays closed until 14 is bought; the next
        // test buys 14 and sees it open.
        Assert.Equal(14, (int)Product(shop, 15)["required_product"]!["id"]!);
        Assert.False(CanBuy(shop, 15));
        Assert.Equal((0, 100), ((int)Product(shop, 20)["days_left"]!, (int)Product(shop, 20)["daily_payout"]!));
        var special = shop["sections"]!.Single(s => (string?)s["section"] == "special");
        Assert.All(new[] { SpecialOffers.Gift, SpecialOffers.Chest1, SpecialOffers.Chest2 }, key => Assert.True((bool)special[key]!["available"]!));
        Assert.Equal("2", (string?)special[SpecialOffers.Chest1]!["value_times_sticker"]);
    }

    [Fact]
    public async Task BoughtProductsShowTheirStatesOnTheNextReadAndAfterARestartAndABundleReopensAfterAWeek()
    {
        foreach (var id in new[] { "1", "13", "14", "40" }) Assert.Null((await BuyAsync(id))["error"]);
        await _harness.PostAsync(ShopRoutes.ClaimTimedOfferPath, ("type", SpecialOffers.Gift), ("token", Token));

        await _harness.RestartAsync();
        var shop = await ShopAsync();
        Assert.All(new[] { 1, 13, 14, 40 }, id => Assert.False(CanBuy(shop, id), $"product {id}"));
        // The clock stands still unless a test moves it, so the full week of 604,800 seconds is
        // still left, even after the restart.
        Assert.Equal(7 * DaySeconds, (long)Product(shop, 13)["rebuy_in"]!);
        Assert.True(CanBuy(shop, 15));
        Assert.Null(Product(shop, 15)["required_product"]);
        Assert.False((bool)shop["sections"]!.Single(s => (string?)s["section"] == "special")[SpecialOffers.Gift]!["available"]!);
        Assert.All(new[] { "1", "13", "40" }, id => Assert.Equal("invalid_purchase", (string?)BuyAsync(id).Result["error"]));

        // Stops one second before the week ends, where rebuy_in must read 1, then takes the last
        // second to show that the bundle opens exactly at seven days. Product 1 stays closed after
        // the same wait.
        _harness.Now += TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1);
        Assert.Equal(1L, (long)Product(await ShopAsync(), 13)["rebuy_in"]!);
        _harness.Now += TimeSpan.FromSeconds(1);
        shop = await ShopAsync();
        Assert.True(CanBuy(shop, 13));
        Assert.Null(Product(shop, 13)["rebuy_in"]);
        Assert.False(CanBuy(shop, 1));
    }

    [Fact]
    public async Task TheOfferedPlayerJoinsTheSquadAsHisCardShowedHim()
    {
        // The card has to be read before the purchase, since it is the promise that the joined
        // player is compared with: name, rarity and skills in the same order.
        var card = Product(await ShopAsync(), 40)["value"]![0]!["player"]!;
        var joined = (await BuyAsync("40"))["data"]!["purchase"]!["rewards"]!.Single()["player"]!;

        Assert.Equal(((string?)card["name"]!["full_name"], (int)card["rarity"]!), ((string?)joined["name"]!["full_name"], (int)joined["rarity"]!));
        Assert.Equal(card["skills"]!.Values<int>(), joined["skills"]!.Values<int>());
        var own = (long)_harness.World()["OwnClubId"]!;
        Assert.Contains(_harness.World()["Players"]!, p => (long)p["Id"]! == (long)joined["id"]! && (long)p["ClubId"]! == own);
    }

    [Fact]
    public async Task TheLoyaltyPackPaysItsDailyCreditsOnTheFirstReadOfEachUtcDayUntilItsDaysRunOut()
    {
        var start = Credits();
        Assert.Null((await BuyAsync("20"))["error"]);
        // Buying pays 300 at once. The daily 100 does not start on the day of purchase, so the
        // read that follows leaves the balance and the thirty days untouched.
        Assert.Equal(start + 300, Credits());
        var shop = await ShopAsync();
        Assert.False(CanBuy(shop, 20));
        Assert.Equal((30, 100), ((int)Product(shop, 20)["days_left"]!, (int)Product(shop, 20)["daily_payout"]!));
        Assert.Equal(start + 300, Credits());
        Assert.Equal("invalid_purchase", (string?)(await BuyAsync("20"))["error"]);

        // Noon to just past midnight is the next UTC day; a second read that day pays nothing more.
        _harness.Now += TimeSpan.FromHours(12) + TimeSpan.FromSeconds(1);
        // Posts directly instead of using ShopAsync, because the new balance stands in the body's
        // user object, outside the data. The read pays 100 and takes one day, leaving 29.
        var paid = await _harness.PostAsync(ShopRoutes.GetShopPath, ("token", Token));
        Assert.Equal(start + 400, (long)paid.Body["user"]!["credits"]!);
        Assert.Equal((29, 0), ((int)Product(paid.Data, 20)["days_left"]!, (int)Product(paid.Data, 20)["last_payout"]!));
        // The time is now 20:00:01 on the same UTC day, so neither the restart nor another read
        // may pay again; last_payout counts the 72,000 seconds since the payment.
        _harness.Now += TimeSpan.FromHours(20);
        await _harness.RestartAsync();
        shop = await ShopAsync();
        Assert.Equal(start + 400, Credits());
        Assert.Equal((29, 20 * 3600), ((int)Product(shop, 20)["days_left"]!, (int)Product(shop, 20)["last_payout"]!));

        // Days without a read are not paid, and not counted: the pack pays its thirty days.
        _harness.Now += TimeSpan.FromDays(3);
        // Each pass reads once and then moves on a day, paying the 29 days left. With the first
        // payout that makes 30 x 100, plus the 300 at purchase: 3,300 in all. The shop kept from
        // the last pass already shows the pack on sale again.
        for (var day = 0; day < 29; day++, _harness.Now += TimeSpan.FromDays(1)) shop = await ShopAsync();
        Assert.Equal(start + 300 + 30 * 100, Credits());
        Assert.True(CanBuy(shop, 20));
        Assert.Equal(0, (int)Product(shop, 20)["days_left"]!);
    }

    [Fact]
    public async Task AWorldFromBeforeTheShopStatesLoadsWithEverythingOnSale()
    {
        // A purchase comes first, so the log that loses its two fields belongs to a career that
        // has already bought something.
        Assert.Null((await BuyAsync("3"))["error"]);
        await _harness.EditWorldAsync(w =>
        {
            var log = (JObject)w["PurchaseLog"]!;
            log.Remove("LastBoughtUnix");
            log.Remove("Loyalties");
        });
        Assert.True(CanBuy(await ShopAsync(), 20));
        // Buying after the load shows that the missing records are built up again: the pack closes
        // on the next read.
        Assert.Null((await BuyAsync("20"))["error"]);
        Assert.False(CanBuy(await ShopAsync(), 20));
    }
}
