using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class WorldPersistenceTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000003";

    [Fact]
    public async Task CareerAndSessionSurviveARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        var club = (await harness.CreateDesignedClubAsync(Token)).Data["club"]!;

        await harness.RestartAsync();
        var resume = await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token));
        var connect = (await harness.ConnectAsync(Token)).Data;

        Assert.Equal(500000, (long)resume.Body["user"]!["cash"]!);
        Assert.False((bool)connect["new_user"]!);
        Assert.Equal(club.ToString(), connect["club"]!.ToString());
        Assert.DoesNotContain(Token, await File.ReadAllTextAsync(harness.WorldFile));
    }

    [Fact]
    public async Task TheSeedDecidesTheWorld()
    {
        async Task<JToken> ClubChoice(int seed)
        {
            await using var harness = await ServerHarness.StartAsync(seed: seed);
            return (await harness.ConnectAsync(Token)).Data["franchises"]!;
        }

        var first = await ClubChoice(7);
        Assert.True(JToken.DeepEquals(first, await ClubChoice(7)));
        Assert.False(JToken.DeepEquals(first, await ClubChoice(8)));
    }

    [Fact]
    public async Task CorruptWorldFileIsSetAsideAndANewWorldStarts()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        await harness.Server.DisposeAsync();
        await File.WriteAllTextAsync(harness.WorldFile, "{ \"Format\": 1, \"Clubs\": [ {");

        await harness.RestartAsync();

        var aside = Assert.Single(Directory.GetFiles(harness.DataFolder, "world.corrupt-*.json"));
        Assert.Equal("{ \"Format\": 1, \"Clubs\": [ {", await File.ReadAllTextAsync(aside));
        Assert.Contains(harness.LogLines, line => line.Contains("could not be read") && line.Contains(aside));
        var connect = (await harness.ConnectAsync(Token)).Data;
        Assert.True((bool)connect["new_user"]!);
        Assert.False(connect.ContainsKey("club"));
    }

    [Fact]
    public async Task ResetStartsANewCareer()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);

        await harness.RestartAsync(reset: true);

        Assert.Equal("session_expired", (string?)(await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token))).Body["error"]);
        Assert.False((await harness.ConnectAsync(Token)).Data.ContainsKey("club"));
        Assert.Empty(Directory.GetFiles(harness.DataFolder, "*.tmp"));
    }
}
