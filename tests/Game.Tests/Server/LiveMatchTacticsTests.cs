using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>A match is played with what the manager saved on the tactics screen.</summary>
public sealed class LiveMatchTacticsTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000054";

    [Fact]
    public async Task TheLiveMatchStartsFromTheSavedMentalityStyleFocusAndLineup()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 30);
        var fixture = await harness.CareerFixtureAsync(Token);
        var ownId = (long)harness.World()["OwnClubId"]!;
        var players = (await harness.PostAsync("tactics/get-tactics", ("token", Token))).Data["players"]!;
        var reserve = (long)players.First(p => (string)p["field_position"]! == "")["id"]!;
        foreach (var (path, field, value) in new[] { ("tactics/set-mentality", "mentality", "6"), ("tactics/set-attacking-style", "attacking_style", "5"), ("tactics/set-focus-side", "focus_side", "3") })
            Assert.Null((await harness.PostAsync(path, (field, value), ("token", Token))).Body["error"]);
        Assert.Null((await harness.PostAsync("tactics/set-players-pos", ("player1_id", $"{reserve}"), ("player1_pos", "mcl"), ("token", Token))).Body["error"]);

        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        var match = (await harness.PostAsync("match/play-match-live", ("match_id", (string)fixture["MatchId"]!), ("token", Token))).Data["match"]!;
        var own = match["clubs"]!["home"]!["id"]!.Value<long>() == ownId ? match["clubs"]!["home"]! : match["clubs"]!["away"]!;

        Assert.Equal((6, 5, 3), ((int)own["match_data"]!["mentality"]!, (int)own["match_data"]!["attacking_style"]!, (int)own["match_data"]!["focus"]!));
        Assert.Equal(reserve, (long)own["lineup"]!.Single(p => (string)p["field_position"]! == "MCL")["id"]!);
        Assert.Equal(11, own["lineup"]!.Count(p => !((string)p["field_position"]!).StartsWith("SUB", StringComparison.Ordinal)));
    }
}
