/*
 * Checks tutorial gifts, session balances and live match orders by posting to a server started for
 * each test. One test follows the club's cash from its creation through a gift and a restart. The
 * other needs a career with a fixture, whose match id it sends with the orders. Both repeat a
 * one-time call to see that the second is answered with an error.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The calls around a match's end and its orders: balances, the lost-match gift, the retention start, the live booster.</summary>
public sealed class AfterMatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000040";

    [Fact]
    public async Task TheSessionInfoAnswersTheBalancesAndTheLostMatchGiftIsPaidOnce()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // The cash in the creation reply is the baseline, so the balance after the gift can be
        // checked as an exact sum.
        var cash = (long)(await harness.CreateDesignedClubAsync(Token)).Data["club"]!["cash"]!;

        // The balances stand in a user object at the top of the body, beside data, so the whole
        // body is kept.
        var info = (await harness.PostAsync("user/session-info", ("token", Token))).Body;
        Assert.Equal(cash, (long)info["user"]!["cash"]!);
        Assert.NotNull(info["user"]!["credits"]);

        var gift = (await harness.PostAsync("tutorial/claim-gift2", ("type", "MATCH_LOST"), ("token", Token))).Body;
        Assert.True((bool)gift["data"]!["success"]!);
        Assert.Equal(cash + TutorialRoutes.MatchLostGiftCash, (long)gift["user"]!["cash"]!);
        var again = (await harness.PostAsync("tutorial/claim-gift2", ("type", "MATCH_LOST"), ("token", Token))).Body;
        Assert.Equal("gift_claimed", (string?)again["error"]);
        // The claim must be refused after a restart too, which holds only if it was saved with the
        // world and not just kept in memory.
        await harness.RestartAsync();
        Assert.Equal("gift_claimed", (string?)(await harness.PostAsync("tutorial/claim-gift2", ("type", "MATCH_LOST"), ("token", Token))).Body["error"]);
    }

    [Fact]
    public async Task TheRetentionStartsOnceAndABoosterOutsideALiveMatchIsRefused()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);

        Assert.True((bool)(await harness.PostAsync("tutorial/start-tutorial-retention", ("token", Token))).Body["data"]!["success"]!);
        Assert.Equal("retention_started", (string?)(await harness.PostAsync("tutorial/start-tutorial-retention", ("token", Token))).Body["error"]);

        // A known command for a match that is not live is no error: the reply carries data with
        // success false.
        var order = await harness.PostAsync("match/run-live-orders", ("match_id", (string)fixture["MatchId"]!), ("min", "12"),
            ("orders[0][command]", "boost_mid"), ("token", Token));
        Assert.Equal(JObject.Parse("""{ "success": false }"""), order.Body["data"]);
        // Same match and minute with only the command changed, so the error here is about the
        // command's name and not the state of the match.
        var unknown = await harness.PostAsync("match/run-live-orders", ("match_id", (string)fixture["MatchId"]!), ("min", "12"),
            ("orders[0][command]", "boost_all"), ("token", Token));
        Assert.Equal("unknown_order", (string?)unknown.Body["error"]);
    }
}
