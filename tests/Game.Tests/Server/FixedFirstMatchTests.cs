using Kelvo;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class FixedFirstMatchTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000039";

    [Fact]
    public async Task TheFakeMatchIsTheSameNinetyMinutesAtHomeWithFullSquadsAndTheHubNamesItsAwayClub()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        Assert.Equal("no_club", (string?)(await FakeMatchAsync(harness)).Body["error"]);
        await harness.CreateDesignedClubAsync(Token);
        var clubId = (long)harness.World()["OwnClubId"]!;

        var reply = await FakeMatchAsync(harness);
        var match = new Kelvo.Match(reply.Data["match"]!);
        Assert.Equal(("l", false), ((string?)reply.Data["match_type"], (bool)reply.Data["is_live"]!));
        Assert.Equal(clubId, match.clubs!.home!.id);
        foreach (var club in new[] { match.clubs.home, match.clubs.away! })
        {
            Assert.Equal(16, club.players!.Count);
            Assert.Contains(club.players, p => p.fieldPositionEnum == MatchPlayer.FieldPositions.FCR);
            Assert.Contains(club.players, p => p.fieldPositionEnum == MatchPlayer.FieldPositions.SUB5);
        }
        Assert.NotEmpty(match.report!.half2!);
        Assert.Null(reply.Data["match"]!["report"]!["extra_half1"]);
        Assert.Matches(@"^\d+-\d+$", PostMatch.GetPostMatch(reply.Data["postmatch"]!).score);

        harness.Now = harness.Now.AddDays(3);
        Assert.True(JToken.DeepEquals(reply.Body["data"], (await FakeMatchAsync(harness)).Body["data"]));

        var hub = await harness.PostAsync("club/get-manager-hub", ("fake_match", "1"), ("token", Token));
        var away = hub.Data["fake_match"]!["match"]!["clubs"]!["away"]!;
        Assert.Equal((string?)reply.Data["match"]!["clubs"]!["away"]!["name"], (string?)away["name"]);
        Assert.NotNull(away["kit"]);
        Assert.NotNull(away["manager_name"]);
        Assert.Null((await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data["fake_match"]);
    }

    private static Task<ServerHarness.Reply> FakeMatchAsync(ServerHarness harness) =>
        harness.PostAsync("tutorial/get-fake-match", ("token", Token));
}
