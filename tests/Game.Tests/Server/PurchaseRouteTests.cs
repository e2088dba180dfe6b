/*
 * Buys products through the verify route and compares the career's cash, credits and squad size
 * before and after. InitializeAsync starts a server, connects and creates the club before each
 * test, since Career needs an own club in the world. A refusal is recognised by the error
 * invalid_purchase together with an unchanged career or world.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>Verifying a purchase: a pack pays once per order id, a one-time pack once per career, and the world file keeps both.</summary>
public sealed class PurchaseRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000085";

    /// <summary>
    /// Set by InitializeAsync, which xUnit runs before each test on a new instance, so no test sees
    /// another's orders.
    /// </summary>
    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> VerifyAsync(string product, string order) =>
        (await _harness.PostAsync(PurchaseRoutes.VerifyPath, ("product_id", product), ("order_id", order), ("token", Token))).Body;

    /// <summary>
    /// Read afresh from the world on each call. As a tuple it compares by value, so one assertion
    /// covers all three numbers.
    /// </summary>
    private (long Cash, long Credits, int Players) Career()
    {
        var world = _harness.World();
        var own = (long)world["OwnClubId"]!;
        return ((long)world["Clubs"]!.First(c => (long)c["Id"]! == own)["Cash"]!, (long)world["User"]!["Credits"]!,
            world["Players"]!.Count(p => (long)p["ClubId"]! == own));
    }

    [Fact]
    public async Task ACreditPackPaysOncePerOrderAndTheOrderStaysUsedAfterARestart()
    {
        var before = Career();
        var paid = await VerifyAsync("3", "order-1");

        Assert.Equal(JObject.Parse("""{"product_id":"3","rewards":[{"type":"credits","amount":60}]}"""), paid["data"]!["purchase"]);
        Assert.Equal(before.Credits + 60, (long)paid["user"]!["credits"]!);
        await _harness.RestartAsync();
        Assert.Equal("invalid_purchase", (string?)(await VerifyAsync("3", "order-1"))["error"]);
        // Another product under the used order id is refused too: the order id alone decides.
        Assert.Equal("invalid_purchase", (string?)(await VerifyAsync("4", "order-1"))["error"]);
        await VerifyAsync("3", "order-2");
        // Two paid orders of 60 make 120, the refused ones add nothing, and cash and squad size
        // must not have moved.
        Assert.Equal(before with { Credits = before.Credits + 120 }, Career());
    }

    [Fact]
    public async Task TheStarterPackPaysItsCashCreditsAndAPlayerWhoJoinsTheSquadOnceAndAnUnknownProductNothing()
    {
        var before = Career();
        var rewards = (JArray)(await VerifyAsync("1", "order-7"))["data"]!["purchase"]!["rewards"]!;

        Assert.Equal(["credits", "cash", "player"], rewards.Select(r => (string)r["type"]!));
        Assert.Equal((before.Cash + 250_000, before.Credits + 60, before.Players + 1), Career());
        // The order id is new here, so only the pack's earlier purchase can cause the refusal.
        Assert.Equal("invalid_purchase", (string?)(await VerifyAsync("1", "order-8"))["error"]);
        Assert.Equal("invalid_purchase", (string?)(await VerifyAsync("999", "order-9"))["error"]);
        Assert.Equal((before.Cash + 250_000, before.Credits + 60, before.Players + 1), Career());
    }

    [Theory]
    [InlineData("1", "order-2")]
    [InlineData("16", "order-3")]
    [InlineData("999", "order-4")]
    [InlineData("3", "order-1")]
    public async Task ABoughtOneTimePackALockedBundleAnUnknownProductOrAUsedOrderIsRefusedWithTheWorldAsItWas(string product, string order)
    {
        // Uses up both the one-time pack and order-1, which the first and last rows depend on.
        Assert.Null((await VerifyAsync("1", "order-1"))["error"]);
        var before = _harness.World().ToString();

        Assert.Equal("invalid_purchase", (string?)(await VerifyAsync(product, order))["error"]);
        // Comparing the whole world as text also catches a change outside cash, credits and
        // players.
        Assert.Equal(before, _harness.World().ToString());
    }
}
