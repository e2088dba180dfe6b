using Kelvo;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class MatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000003";

    [Fact]
    public async Task MatchInfoIsTheGeneratedMatchOfTheFixtureAndTheSameForTheSameId()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;

        var reply = await MatchInfoAsync(harness, matchId);
        var match = new Kelvo.Match(reply.Data["match"]!);

        Assert.False((bool)reply.Data["is_live"]!);
        Assert.Equal("l", (string?)reply.Data["match_type"]);
        Assert.Equal(harness.Server.LiveBase, match.settings!.nodeURL);
        Assert.NotNull(match.settings.effects);
        Assert.NotNull(match.data?.postMatch?.ratings);
        var world = harness.World();
        foreach (var (club, side) in new[] { (match.clubs!.home!, "HomeClubId"), (match.clubs.away!, "AwayClubId") })
        {
            var squad = world["Players"]!.Where(p => (long)p["ClubId"]! == (long)fixture[side]!).Select(p => (long)p["Id"]!).ToHashSet();
            Assert.Equal((long)fixture[side]!, club.id);
            Assert.Equal(16, club.players!.Count);
            Assert.All(club.players, player => Assert.Contains(player.id, squad));
            Assert.Single(club.players, player => player.fieldPositionEnum == MatchPlayer.FieldPositions.GK);
        }
        Assert.NotEmpty(match.report!.half1!);
        Assert.NotEmpty(match.report.half2!);
        Assert.Matches(@"^\d+-\d+$", PostMatch.GetPostMatch(reply.Data["postmatch"]!).score);

        Assert.True(JToken.DeepEquals(reply.Body, (await MatchInfoAsync(harness, matchId)).Body));
        var other = world["Fixtures"]!.Select(f => (string)f["MatchId"]!).First(id => id != matchId);
        Assert.False(JToken.DeepEquals(reply.Data["match"]!["report"], (await MatchInfoAsync(harness, other)).Data["match"]!["report"]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("club")]
    public async Task AnIdThatIsNoFixtureMatchGetsAnErrorAndTheWorldStaysAsItWas(string matchId)
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var before = await File.ReadAllBytesAsync(harness.WorldFile);

        var reply = await MatchInfoAsync(harness, matchId == "club" ? (string)fixture["HomeClubId"]! : matchId);

        Assert.NotNull(reply.Body["error"]);
        Assert.Null(reply.Body["data"]);
        Assert.Equal(before, await File.ReadAllBytesAsync(harness.WorldFile));
    }

    private static Task<ServerHarness.Reply> MatchInfoAsync(ServerHarness harness, string matchId) =>
        harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token));
}
