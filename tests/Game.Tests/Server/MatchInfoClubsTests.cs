namespace Game.Tests.Server;

/// <summary>The match info names both clubs as the connect reply does, with their ranks.</summary>
public sealed class MatchInfoClubsTests
{
    private const string Token = "a3f0c1d2-5e6b-4c7d-8e9f-000000000341";

    [Fact]
    public async Task BothClubsComeWithTheirRanksBeforeAndAfterTheMatch()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var fields = new[] { ("match_id", (string)fixture["MatchId"]!), ("token", Token) };
        var kickOff = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);

        foreach (var now in new[] { kickOff.AddHours(-1), kickOff.AddDays(1) })
        {
            harness.Now = now;
            var data = (await harness.PostAsync("match/get-match-info", fields)).Data;
            Assert.Equal((long)fixture["HomeClubId"]!, (long)data["home_team"]!["id"]!);
            Assert.Equal((long)fixture["AwayClubId"]!, (long)data["away_team"]!["id"]!);
            Assert.Null(data["home_team"]!["players"]);
            foreach (var side in new[] { "home_team", "away_team" })
            {
                var ranks = data[side]!["ranks"]!;
                Assert.All(new[] { "world", "country" }, key => Assert.True((int)ranks[key]! >= 1, side + " " + key));
                // A club outside the fan sections (a computer-run one, a club supporting none) has no fan rank.
                Assert.True((int)ranks["club"]! >= 0, side + " club");
                Assert.True((int)ranks["world"]! >= (int)ranks["country"]!);
            }
        }
    }
}
