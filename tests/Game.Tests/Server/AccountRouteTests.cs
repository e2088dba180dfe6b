using System.Net;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class AccountRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000002";
    private const string NextToken = "3f2b7c1e-0000-4000-8000-000000000003";

    [Fact]
    public async Task DeletingTheUserEndsTheCareerAndItsSessionsAndTheNextConnectStartsANewOne()
    {
        await using var harness = await ServerHarness.StartAsync();
        var firstUser = (long)(await harness.ConnectAsync(Token)).Data["user"]!["id"]!;
        await harness.CreateDesignedClubAsync(Token);

        var deleted = await harness.PostAsync("user/delete-user", ("token", Token));
        Assert.Equal(JObject.Parse("""{"data":{}}"""), deleted.Body);

        Assert.Equal(HttpStatusCode.Forbidden, (await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token))).Status);
        var world = harness.World();
        Assert.Equal(0, (long)world["OwnClubId"]!);
        Assert.Empty(world["Clubs"]!);
        Assert.Empty(world["Fixtures"]!);
        Assert.NotEmpty(world["Franchises"]!);
        Assert.Empty((await harness.ChannelUserAsync()).Data);

        var fresh = (await harness.ConnectAsync(NextToken)).Data;
        Assert.True((bool)fresh["new_user"]!);
        Assert.False(fresh.ContainsKey("club"));
        Assert.NotEqual(firstUser, (long)fresh["user"]!["id"]!);

        await harness.RestartAsync();
        Assert.False((await harness.ConnectAsync(NextToken)).Data.ContainsKey("club"));
    }

    [Fact]
    public async Task TheTransferGiftIsPaidOnceToAClub()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        Assert.Equal("no_club", (string?)(await ClaimAsync(harness)).Body["error"]);
        var cash = (long)(await harness.CreateDesignedClubAsync(Token)).Data["club"]!["cash"]!;

        Assert.Equal("unknown_gift", (string?)(await ClaimAsync(harness, "TRANSFER_1")).Body["error"]);
        var claimed = (await ClaimAsync(harness)).Body;
        Assert.True((bool)claimed["data"]!["success"]!);
        Assert.Equal(cash + TutorialRoutes.TransferGiftCash, (long)claimed["user"]!["cash"]!);
        Assert.True(claimed["user"]!["credits"]!.Type == JTokenType.Integer);

        var again = (await ClaimAsync(harness)).Body;
        Assert.Equal("gift_claimed", (string?)again["error"]);
        Assert.False(again.ContainsKey("data"));
        await harness.RestartAsync();
        var resume = await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token));
        Assert.Equal(cash + TutorialRoutes.TransferGiftCash, (long)resume.Body["user"]!["cash"]!);
    }

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string gift = TutorialRoutes.TransferGift) =>
        harness.PostAsync("tutorial/claim-gift2", ("gift_type", gift), ("token", Token));
}
