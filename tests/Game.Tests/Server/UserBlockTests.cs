/*
 * Checks the user block that the server adds to session replies: balances, menu flags, the offer
 * flag and the live matches. The tests never set a flag themselves; they move time through
 * harness.Now or post a request, then read the block from the next reply. Expected values come
 * from the world as the harness reads it. The order of the steps matters, because the flags follow
 * the clock and what has already been started or claimed.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class UserBlockTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000037";

    [Fact]
    public async Task EverySessionReplyCarriesBalancesMenuFlagsAndTheLiveMatchesUntilTheStreamEnds()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 1);
        await harness.CareerFixtureAsync(Token);
        var clubId = (long)harness.World()["OwnClubId"]!;
        // The own club's earliest fixture, home or away; its kick-off is the point from which the
        // clock is moved below.
        var first = harness.World()["Fixtures"]!.OfType<JObject>()
            .Where(f => (long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId)
            .MinBy(f => (long)f["MatchTimeUnix"]!)!;
        var matchId = (string)first["MatchId"]!;
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)first["MatchTimeUnix"]!);

        // A minute before kick-off no match is due yet, which is why the loop below can expect 0
        // for the whole menu and no live match.
        harness.Now = kickOff.AddSeconds(-60);
        // Four different routes, to show that the block does not depend on the route. The match id
        // "1" is not taken from the world: the reply must carry the block whatever it says about
        // that match.
        var replies = new[]
        {
            await harness.PostAsync("user/get-resume", ("ignore", "ignore"), ("type", "resume"), ("token", Token)),
            await harness.PostAsync("club/get-manager-hub", ("token", Token)),
            await harness.PostAsync("match/get-next-match", ("token", Token)),
            await harness.PostAsync("match/get-match-info", ("match_id", "1"), ("token", Token)),
        };
        foreach (var reply in replies)
        {
            var user = reply.Body["user"]!;
            Assert.Equal((long)harness.World()["Clubs"]!.Single(c => (long)c["Id"]! == clubId)["Cash"]!, (long)user["cash"]!);
            Assert.NotNull(user["credits"]);
            var menu = (JObject)user["notifications"]!["menu"]!;
            // Compares names and order, so adding, dropping or moving a menu key on one side only
            // fails here.
            Assert.Equal(UserBlock.MenuKeys, menu.Properties().Select(p => p.Name));
            Assert.All(menu.Properties(), p => Assert.Equal(0, (int)p.Value));
            Assert.Empty(user["notifications"]!["live_matches"]!);
        }

        // One second past kick-off the match is due but not started, and next_match goes from 0 to
        // 1.
        harness.Now = kickOff.AddSeconds(1);
        Assert.Equal(1, (int)(await harness.PostAsync("club/get-manager-hub", ("token", Token))).Body["user"]!["notifications"]!["menu"]!["next_match"]!);

        // Starting the match moves it from one place to the other: it appears in live_matches,
        // with shirts and short names, and next_match falls back to 0.
        var started = await harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token));
        var live = Assert.Single(started.Body["user"]!["notifications"]!["live_matches"]!);
        Assert.Equal(matchId, (string?)live["match_id"]);
        Assert.NotNull(live["shirts"]!["home"]!["shirt_color_1"]);
        Assert.False(string.IsNullOrEmpty((string?)live["names"]!["away"]!["name_short"]));
        Assert.Equal(0, (int)started.Body["user"]!["notifications"]!["menu"]!["next_match"]!);

        // By half an hour after kick-off the stream must be over, with the harness started at
        // minuteSeconds: 1, so the list is empty again.
        harness.Now = kickOff.AddMinutes(30);
        Assert.Empty((await harness.PostAsync("user/get-resume", ("ignore", "ignore"), ("type", "resume"), ("token", Token))).Body["user"]!["notifications"]!["live_matches"]!);
    }

    [Fact]
    public async Task AReplyWithItsOwnUserKeepsItAndAnExpiredSessionGetsNone()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);

        var claimed = await harness.PostAsync("tutorial/claim-gift2", ("gift_type", TutorialRoutes.TransferGift), ("token", Token));
        // This token was never connected, so there is no session whose user could be added.
        var expired = await harness.PostAsync("club/get-manager-hub", ("token", "3f2b7c1e-0000-4000-8000-0000000000ff"));

        // The claim's reply brings a user object of its own. Missing notifications show that the
        // general block neither replaced it nor was merged into it.
        Assert.Null(claimed.Body["user"]!["notifications"]);
        Assert.Null(expired.Body["user"]);
    }

    [Fact]
    public async Task TheOfferFlagStandsWhileTheShopsFreeGiftWaitsAndFallsOnceItIsTaken()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // Asks the server anew on each call, so the three checks see the flag before the claim,
        // after it and after the wait.
        async Task<bool> Offer() => (bool)(await harness.PostAsync("club/get-manager-hub", ("token", Token))).Body["user"]!["notifications"]!["offer"]!;

        Assert.True(await Offer());
        await harness.PostAsync(ShopRoutes.ClaimTimedOfferPath, ("type", LocalServer.World.SpecialOffers.Gift), ("token", Token));
        Assert.False(await Offer());
        // Moves the clock on by one full interval between gifts, after which the next gift is
        // waiting and the flag stands again.
        harness.Now = harness.Now.Add(LocalServer.World.SpecialOffers.Every);
        Assert.True(await Offer());
    }
}
