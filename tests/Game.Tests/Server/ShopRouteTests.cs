/*
 * Runs shop claims against a running LocalServer through ServerHarness, then compares the replies
 * with the world the server keeps. Each test begins with CareerAsync, which gives a signed-in
 * account with a club, and sends its claims through Claim. Waiting is simulated by moving the
 * harness clock, while balances and older worlds are planted with EditWorldAsync, which stops the
 * server, rewrites its file and starts it again.
 */
using LocalServer.World;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The shop's timed offers on LocalServer: what each pays and costs, once in fourteen days, kept across a restart.</summary>
public sealed class ShopRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000005a1";
    private const string ClaimPath = "shop/claim-timed-offer";

    /// <summary>
    /// The caller owns the returned harness and must dispose it, which stops the server and deletes
    /// its data folder.
    /// </summary>
    private static async Task<ServerHarness> CareerAsync()
    {
        var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        return harness;
    }

    private static Task<ServerHarness.Reply> Claim(ServerHarness harness, string type) => harness.PostAsync(ClaimPath, ("type", type), ("token", Token));

    private static long Credits(ServerHarness harness) => (long)harness.World()["User"]!["Credits"]!;

    /// <summary>
    /// Matches clubs against OwnClubId, and First throws when none fits, so the career needs its
    /// club before this is called.
    /// </summary>
    private static long Cash(ServerHarness harness) => (long)harness.World()["Clubs"]!.First(c => (long)c["Id"]! == (long)harness.World()["OwnClubId"]!)["Cash"]!;

    [Fact]
    public async Task TheGiftPaysCreditsAndCashOnceInFourteenDays()
    {
        await using var harness = await CareerAsync();
        var (credits, cash) = (Credits(harness), Cash(harness));
        var reply = await Claim(harness, SpecialOffers.Gift);
        Assert.Equal([("credits", 20L), ("cash", 50_000L)], reply.Data["rewards"]!.Select(r => ((string)r["type"]!, (long)r["amount"]!)));
        Assert.Equal(credits + 20, (long)reply.Body["user"]!["credits"]!);
        Assert.Equal((credits + 20, cash + 50_000), (Credits(harness), Cash(harness)));
        Assert.Equal("offer_not_available", (string?)(await Claim(harness, SpecialOffers.Gift)).Body["error"]);

        // Moves the clock by exactly the waiting time, so the next claim shows that the offer
        // reopens on the boundary itself.
        harness.Now += SpecialOffers.Every;
        Assert.Null((await Claim(harness, SpecialOffers.Gift)).Body["error"]);
    }

    [Fact]
    public async Task AChestTakesItsPriceAndPaysCashAndAPlayerOfItsRarityKeptAfterARestart()
    {
        await using var harness = await CareerAsync();
        // A known balance makes the price visible: 500 less the chest's 150 leaves the 350 checked
        // before and after the restart.
        await harness.EditWorldAsync(w => w["User"]!["Credits"] = 500);
        // Counts the players of the whole world, so one more afterwards means a player was added,
        // not moved from another club.
        var squad = harness.World()["Players"]!.Count();
        var reply = await Claim(harness, SpecialOffers.Chest1);
        var rewards = (JArray)reply.Data["rewards"]!;
        Assert.Equal((string)"cash", (string?)rewards[0]["type"]);
        Assert.Equal(125_000L, (long)rewards[0]["amount"]!);
        Assert.Equal(4, (int)rewards[1]["player"]!["rarity"]!);
        Assert.Equal(350L, Credits(harness));
        Assert.Equal(squad + 1, harness.World()["Players"]!.Count());

        await harness.RestartAsync();
        Assert.Equal(350L, Credits(harness));
        Assert.Equal("offer_not_available", (string?)(await Claim(harness, SpecialOffers.Chest1)).Body["error"]);
        // The second chest keeps its own wait: it opens from the remaining 350 credits while the
        // first is still refused.
        Assert.Single((await Claim(harness, SpecialOffers.Chest2)).Data["rewards"]!, r => (string?)r["type"] == "player");
    }

    [Fact]
    public async Task RefusalsChangeNothing()
    {
        await using var harness = await CareerAsync();
        // One credit below the chest's price of 150, the nearest balance that must be refused.
        await harness.EditWorldAsync(w => w["User"]!["Credits"] = 149);
        var before = harness.World().ToString();
        Assert.Equal("not_enough_credits", (string?)(await Claim(harness, SpecialOffers.Chest1)).Body["error"]);
        Assert.Equal("unknown_offer", (string?)(await Claim(harness, "chest3")).Body["error"]);
        Assert.Equal(before, harness.World().ToString());
    }

    [Fact]
    public async Task AWorldFromBeforeTheOffersLoadsWithEveryOfferReady()
    {
        await using var harness = await CareerAsync();
        await harness.EditWorldAsync(w => w.Remove("SpecialOfferClaims"));
        var entry = SpecialOffers.Entry(JsonConvert.DeserializeObject<WorldState>(harness.WorldText())!, harness.Now);
        Assert.All(new[] { SpecialOffers.Gift, SpecialOffers.Chest1, SpecialOffers.Chest2 }, key => Assert.True((bool)entry[key]!["available"]!));
        // The two figures agree with the price charged: 200 less 25 percent is 150 credits.
        Assert.Equal((200, 25), ((int)entry[SpecialOffers.Chest1]!["cost_before"]!, (int)entry[SpecialOffers.Chest1]!["discount"]!));
        Assert.Null(entry[SpecialOffers.Chest2]!["cost_before"]);
        Assert.Null((await Claim(harness, SpecialOffers.Gift)).Body["error"]);
    }
}
