using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The friend list of a new career, paged by world rank, and removing friends that stays after a restart.</summary>
public sealed class FriendsRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000090";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static string Text(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Task<ServerHarness.Reply> Post(string path, params (string Name, string Value)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> Friends(int offset) => (await Post("user/get-friends", ("offset", Text(offset)), ("facebook_token", ""))).Data;

    [Fact]
    public async Task ANewCareerHasThreeFriendsByRankAndARemovedOneStaysGoneAfterARestart()
    {
        var data = await Friends(0);
        var friends = data["friends"]!.OfType<JObject>().ToList();
        Assert.Equal(3, (int)data["total"]!);
        Assert.Equal(3, friends.Count);
        Assert.Equal(friends.Select(f => (int)f["rank"]!).Order(), friends.Select(f => (int)f["rank"]!));
        Assert.All(friends, f => Assert.False((bool)f["is_facebook_friend"]!));
        Assert.NotNull(friends[0]["team_strength"]);
        Assert.NotNull(data["own_club"]!["rank"]);
        Assert.Equal(5, (int)data["gift_value"]!);
        Assert.Empty((await Friends(20))["friends"]!);

        var gone = (long)friends[1]["user_id"]!;
        Assert.True((bool)(await Post("user/delete-friend", ("user_id", Text(gone)))).Data["success"]!);
        Assert.Equal("not_a_friend", (string?)(await Post("user/delete-friend", ("user_id", Text(gone)))).Body["error"]);
        await _harness.RestartAsync();
        data = await Friends(0);
        Assert.Equal(2, (int)data["total"]!);
        Assert.DoesNotContain(gone, data["friends"]!.Select(f => (long)f["user_id"]!));
    }

    [Fact]
    public async Task ANegativeOffsetIsRefused()
    {
        Assert.Equal("out_of_range", (string?)(await Post("user/get-friends", ("offset", "-1"))).Body["error"]);
    }
}
