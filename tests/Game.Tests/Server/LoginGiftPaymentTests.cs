/*
 * Walks one career through four login gifts by moving the harness clock, claiming after each step
 * through the tutorial route and reading cash and credits back from the manager hub. The loop must
 * run in day order, because a claim is ready once the clock has advanced far enough. After the
 * last gift the server restarts, and balances, camp count, squad and next gift are compared with
 * what was seen before it.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>What the first four login gifts paid is paid once: a repeated claim pays nothing, and the world after a restart still holds it.</summary>
public sealed class LoginGiftPaymentTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000000b9";

    [Fact]
    public async Task EachGiftIsPaidOnceAndTheBalancesTheCampAndTheWonPlayerSurviveARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        harness.Now += LoginGifts.FirstAfter;
        var before = await BalancesAsync(harness);
        // Stays 0 unless a gift of type "player" is paid, in which case the squad check after the
        // restart looks for that id.
        long wonPlayer = 0;
        foreach (var day in new[] { "DAY_1", "DAY_2", "DAY_3", "DAY_4" })
        {
            var paid = (JObject)Assert.Single((await ClaimAsync(harness, day)).Data["claimed"]!);
            if ((string?)paid["type"] == "player") wonPlayer = (long)paid["player"]!["id"]!;
            var afterClaim = await BalancesAsync(harness);
            // The clock has not moved since the paid claim, so the repeat must be refused and
            // leave both balances equal.
            Assert.Equal("gift_not_ready", (string?)(await ClaimAsync(harness, day)).Body["error"]);
            Assert.Equal(afterClaim, await BalancesAsync(harness));
            harness.Now += LoginGifts.Between;
        }
        // Cash also moves with the matches of those days; credits only with the gifts.
        var paidOut = await BalancesAsync(harness);
        // One CreditsPerGift over four claims: exactly one gift's worth of credits was paid.
        Assert.Equal(before.Credits + LoginGifts.CreditsPerGift, paidOut.Credits);

        await harness.RestartAsync();
        Assert.Equal(paidOut, await BalancesAsync(harness));
        Assert.Equal(1, (int)harness.World()["User"]!["GiftedTrainingCamps"]!);
        var squad = (JArray)(await harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!;
        Assert.Single(squad, p => (long)p["id"]! == wonPlayer);
        var next = (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data["gifts"]!;
        Assert.Equal(("DAY_11", 1), ((string)next["type"]!, (int)next["days"]!));
        Assert.Equal("gift_not_ready", (string?)(await ClaimAsync(harness, "DAY_4")).Body["error"]);
    }

    private static async Task<(long Cash, long Credits)> BalancesAsync(ServerHarness harness)
    {
        var user = (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Body["user"]!;
        return ((long)user["cash"]!, (long)user["credits"]!);
    }

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string giftType) =>
        harness.PostAsync("tutorial/claim-gift2", ("gift_type", giftType), ("token", Token));
}
