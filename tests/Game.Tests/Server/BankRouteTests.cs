/*
 * Walks the bank's quote and buy routes through a day, a restart and an offer's lifetime. xUnit
 * builds a new instance for each test, so InitializeAsync gives each its own server, club and
 * clock set to noon. The tests set credits or offers by editing the world, move time through the
 * harness clock, and compare the replies with the balances stored in the world. Buying advances
 * the day's price from 0 to 20 to 40, so the order of calls matters.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The bank: a day's free, then priced injections, closed until midnight, its kept offer, and what the world file keeps.</summary>
public sealed class BankRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000084";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
        // Mid-day, so the reset is a known time away.
        _harness.Now = new DateTimeOffset(_harness.Now.UtcDateTime.Date.AddHours(12), TimeSpan.Zero);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Adds the session token to the given fields and returns the whole body, since error and user
    /// stand beside data.
    /// </summary>
    private async Task<JObject> PostAsync(string path, params (string, string)[] fields) =>
        (await _harness.PostAsync(path, [.. fields, ("token", Token)])).Body;

    private async Task<JObject> QuoteAsync() => (JObject)(await PostAsync(BankRoutes.QuotePath))["data"]!;

    /// <summary>
    /// Reads the stored world, not a reply, so a test sees what was really booked. Cash belongs to
    /// the own club, found by its id, while credits belong to the user.
    /// </summary>
    private (long Cash, long Credits) Balances()
    {
        var world = _harness.World();
        var own = (long)world["OwnClubId"]!;
        return ((long)world["Clubs"]!.First(c => (long)c["Id"]! == own)["Cash"]!, (long)world["User"]!["Credits"]!);
    }

    [Fact]
    public async Task ADayGivesOneFreeThenTwoPricedInjectionsThenClosesUntilMidnightAndTheUsesSurviveARestart()
    {
        // The two priced injections cost 20 + 40 = 60 credits, so 100 covers them and leaves 40.
        await _harness.EditWorldAsync(w => w["User"]!["Credits"] = 100);
        var (cash, _) = Balances();
        Assert.Equal(JObject.Parse("""{"cash":50000,"cost":0}"""), await QuoteAsync());

        // The data of a purchase is the next quote, not the one just bought: the free injection
        // answers with a cost of 20.
        var bought = await PostAsync(BankRoutes.BuyPath);
        Assert.Equal(JObject.Parse("""{"cash":50000,"cost":20}"""), bought["data"]);
        Assert.Equal(cash + 50_000, (long)bought["user"]!["cash"]!);

        // The restart falls between the first and second injection, so the price stays at 20 only
        // if the day's use was saved.
        await _harness.RestartAsync();
        Assert.Equal(JObject.Parse("""{"cash":50000,"cost":20}"""), await QuoteAsync());
        await PostAsync(BankRoutes.BuyPath);
        Assert.Equal(JObject.Parse("""{"cash":50000,"cost":40}"""), await QuoteAsync());
        await PostAsync(BankRoutes.BuyPath);
        // From noon to midnight is 12 hours, or 43200 seconds. Three injections of 50,000 make the
        // 150,000 checked below, and the refused fourth adds nothing.
        Assert.Equal(JObject.Parse("""{"cash":0,"cost":0,"resets_int":43200}"""), await QuoteAsync());
        Assert.Equal("bank_closed", (string?)(await PostAsync(BankRoutes.BuyPath))["error"]);
        Assert.Equal((cash + 150_000, 40L), Balances());

        // Lands exactly on midnight, which already counts as the new day, so the free injection is
        // back.
        _harness.Now = _harness.Now.AddHours(12);
        Assert.Equal(JObject.Parse("""{"cash":50000,"cost":0}"""), await QuoteAsync());
    }

    [Fact]
    public async Task AnInjectionBeyondTheCreditsIsRefusedAndChangesNothing()
    {
        // Uses up the free injection, so the next costs 20; the 19 credits set below are one short
        // of it.
        await PostAsync(BankRoutes.BuyPath);
        await _harness.EditWorldAsync(w => w["User"]!["Credits"] = 19);
        var before = Balances();

        Assert.Equal("not_enough_credits", (string?)(await PostAsync(BankRoutes.BuyPath))["error"]);

        Assert.Equal(before, Balances());
        Assert.Equal(JObject.Parse("""{"cash":50000,"cost":20}"""), await QuoteAsync());
    }

    /// <summary>
    /// Either the cash or the price moves, not both: 50,000 plus 20 percent is 60,000 at the usual
    /// 20 credits, and 20 credits less 25 percent is 15 for the usual 50,000.
    /// </summary>
    [Theory]
    [InlineData("cash_extra", "percent_extra", 20, 60_000L, 20L)]
    [InlineData("cash_price", "price_off", 25, 50_000L, 15L)]
    public async Task AKeptOfferRaisesTheCashOrLowersThePriceUntilItRunsOut(string type, string key, int percent, long paid, long charged)
    {
        // The free injection goes first, because a price cut could not show on a cost of 0.
        await PostAsync(BankRoutes.BuyPath);
        var expires = _harness.Now.AddHours(2).ToUnixTimeSeconds();
        await _harness.EditWorldAsync(w =>
        {
            w["User"]!["Credits"] = 100;
            w["Bank"]!["Offer"] = new JObject { ["Type"] = type, ["Percent"] = percent, ["ExpiresUnix"] = expires };
        });
        var before = Balances();

        Assert.Equal(new JObject { ["type"] = type, [key] = percent, ["expires_in"] = 7200 }, (await QuoteAsync())["offer"]);
        await PostAsync(BankRoutes.BuyPath);

        Assert.Equal((before.Cash + paid, before.Credits - charged), Balances());
        // The clock now stands exactly at the expiry time, so an offer is gone at that second and
        // not only after it.
        _harness.Now = _harness.Now.AddHours(2);
        Assert.False((await QuoteAsync()).ContainsKey("offer"));
    }

    [Fact]
    public async Task TheFirstOfferEngagementStartsTheBanksExtraCashOfferOnceAndTellsItsTimeLeft()
    {
        async Task<JToken?> OfferAsync() => (await PostAsync("delta-dna/request-engagement", ("decision_point", "first_offer")))["data"]!["engagement"];

        Assert.Equal(JObject.Parse("""{"parameters":{"action":"bonus_offer","offer":{"type":"cash_extra","percent_extra":20,"expires_in":172800}}}"""),
            await OfferAsync());
        Assert.Equal(20, (int)(await QuoteAsync())["offer"]!["percent_extra"]!);

        // The offer runs 172800 seconds, or 48 hours. After 47 hours 3600 seconds are left, so
        // asking again reports the running offer and does not start it afresh, even after a
        // restart. One hour later both the engagement and the bank's offer are gone.
        _harness.Now = _harness.Now.AddHours(47);
        await _harness.RestartAsync();
        Assert.Equal(3600, (long)(await OfferAsync())!["parameters"]!["offer"]!["expires_in"]!);
        _harness.Now = _harness.Now.AddHours(1);
        Assert.Null(await OfferAsync());
        Assert.False((await QuoteAsync()).ContainsKey("offer"));
    }
}
