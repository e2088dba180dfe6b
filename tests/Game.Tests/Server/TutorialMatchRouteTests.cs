/*
 * Checks that two one-time tutorial grants succeed on the first request and are refused on the
 * second. Both tests start a server, connect, create a club and then send the same request twice,
 * reading success from the first reply and an error code from the second. The gift test restarts
 * the server between its two claims, so the refusal there has to come from saved state and not
 * from memory.
 */
using LocalServer.Routes;

namespace Game.Tests.Server;

/// <summary>What the first match's dialog asks of the server: the lost-match gift and the start of the retention rewards.</summary>
public sealed class TutorialMatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000040";

    [Fact]
    public async Task TheLostMatchGiftPaysTenMillionOncePerCareerAndSurvivesARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // Read from the club creation reply, before the gift, so the balance after the claim is
        // checked as this amount plus MatchLostGiftCash.
        var cash = (long)(await harness.CreateDesignedClubAsync(Token)).Data["club"]!["cash"]!;

        var claimed = (await ClaimAsync(harness)).Body;
        Assert.True((bool)claimed["data"]!["success"]!);
        Assert.Equal(cash + TutorialRoutes.MatchLostGiftCash, (long)claimed["user"]!["cash"]!);
        await harness.RestartAsync();
        Assert.Equal("gift_claimed", (string?)(await ClaimAsync(harness)).Body["error"]);
        // The transfer tutorial's gift is its own.
        Assert.True((bool)(await harness.PostAsync("tutorial/claim-gift2", ("gift_type", TutorialRoutes.TransferGift), ("token", Token))).Body["data"]!["success"]!);
    }

    [Fact]
    public async Task TheRetentionRewardsStartOnceAndAnswerAnErrorAfterwards()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);

        Assert.True((bool)(await StartAsync(harness)).Body["data"]!["success"]!);
        Assert.Equal("retention_started", (string?)(await StartAsync(harness)).Body["error"]);
        Assert.True((bool)harness.World()["User"]!["RetentionStarted"]!);
    }

    /// <summary>
    /// The gift's name goes in the field "type" here, while the transfer gift above goes in
    /// "gift_type"; the tests need the route to accept both.
    /// </summary>
    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness) =>
        harness.PostAsync("tutorial/claim-gift2", ("type", TutorialRoutes.MatchLostGift), ("token", Token));

    private static Task<ServerHarness.Reply> StartAsync(ServerHarness harness) =>
        harness.PostAsync("tutorial/start-tutorial-retention", ("token", Token));
}
