/*
 * Checks the fake match a career is served: its shape, that it stays the same as the clock moves
 * on, and that its away club is both the one the hub names and the own club's first league
 * opponent. The last test strips clubs of their squads in the stored world and expects loading to
 * fill them again. Every test starts its own harness, connects and creates a designed club before
 * relying on the match, then compares server replies with the state read through harness.World().
 */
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
        // Connecting alone gives no club, so this request has to stay ahead of
        // CreateDesignedClubAsync to meet the refusal.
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
        // Read from the raw JSON because Assert.Null passes only when the key is absent; an
        // explicit JSON null would come back as a JValue object and fail.
        Assert.Null(reply.Data["match"]!["report"]!["extra_half1"]);
        Assert.Matches(@"^\d+-\d+$", PostMatch.GetPostMatch(reply.Data["postmatch"]!).score);

        // Only data is compared after the jump of three days, so the rest of the body is free to
        // follow the clock.
        harness.Now = harness.Now.AddDays(3);
        Assert.True(JToken.DeepEquals(reply.Body["data"], (await FakeMatchAsync(harness)).Body["data"]));

        var hub = await harness.PostAsync("club/get-manager-hub", ("fake_match", "1"), ("token", Token));
        var away = hub.Data["fake_match"]!["match"]!["clubs"]!["away"]!;
        Assert.Equal((string?)reply.Data["match"]!["clubs"]!["away"]!["name"], (string?)away["name"]);
        Assert.NotNull(away["kit"]);
        Assert.NotNull(away["manager_name"]);
        // Without the fake_match field the hub must leave the key out altogether.
        Assert.Null((await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data["fake_match"]);
    }

    /// <summary>A short game day puts a champions-league matchday before the league's first round.</summary>
    [Theory]
    [InlineData(1440.0)]
    [InlineData(3.0)]
    public async Task TheHubTheFakeMatchAndTheFirstLeagueFixtureNameOneClubWithAFullSquad(double dayMinutes)
    {
        await using var harness = await ServerHarness.StartAsync(dayLength: TimeSpan.FromMinutes(dayMinutes));
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        var world = harness.World();
        var own = (long)world["OwnClubId"]!;
        // The type filter matters: the own club's earliest fixture of another type may come first,
        // and that opponent is not the one expected here.
        var firstLeague = world["Fixtures"]!.OfType<JObject>()
            .Where(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own))
            .MinBy(f => (long)f["MatchTimeUnix"]!)!;
        // The opponent is whichever side is not the own club: with own 7, a fixture of 12 at home
        // to 7 gives 12.
        var opponent = (long)firstLeague["HomeClubId"]! == own ? (long)firstLeague["AwayClubId"]! : (long)firstLeague["HomeClubId"]!;
        var opponentName = (string?)world["Clubs"]!.Single(c => (long)c["Id"]! == opponent)["Name"];

        var hub = await harness.PostAsync("club/get-manager-hub", ("fake_match", "1"), ("token", Token));
        var fake = new Kelvo.Match((await FakeMatchAsync(harness)).Data["match"]!);
        Assert.Equal(opponentName, (string?)hub.Data["fake_match"]!["match"]!["clubs"]!["away"]!["name"]);
        Assert.Equal((opponent, opponentName), (fake.clubs!.away!.id, fake.clubs.away.name));
        Assert.True(fake.clubs.away.players!.Count >= 11);
    }

    /// <summary>Edition clubs used to wait for their squads, and the first match's opponent was not kept.</summary>
    [Fact]
    public async Task NoWorldNewOrLoadedFromBeforeServesAClubWithFewerThanElevenPlayers()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        var fresh = harness.World();
        AssertFullSquads(fresh);
        // Gathers the club ids in the groups of the champions league and of each international
        // edition. The own club is left out so that its squad survives the edit below, and the set
        // merges clubs that appear in several editions.
        var editionClubs = new[] { fresh["ChampionsLeague"]! }.Concat(fresh["InternationalEditions"]!)
            .SelectMany(e => e["Groups"]!.SelectMany(g => g.Values<long>())).Where(id => id != (long)fresh["OwnClubId"]!).ToHashSet();
        var someone = editionClubs.First();

        await harness.EditWorldAsync(world =>
        {
            // ToList is needed because Remove changes the array that is being enumerated.
            foreach (var player in world["Players"]!.Where(p => editionClubs.Contains((long)p["ClubId"]!)).ToList()) player.Remove();
            foreach (var club in world["Clubs"]!.Where(c => editionClubs.Contains((long)c["Id"]!))) club["SquadPending"] = true;
            ((JObject)world["User"]!).Remove("FirstMatchOpponentId");
        });

        var loaded = harness.World();
        AssertFullSquads(loaded);
        // The opponent id was removed above, so loading has to work out the same one again.
        Assert.Equal(fresh["User"]!["FirstMatchOpponentId"], loaded["User"]!["FirstMatchOpponentId"]);
        // The same squad as a new world draws for that club, under new ids.
        Assert.Equal(Squad(fresh, someone), Squad(loaded, someone));
        // Filling in happens once: a further restart must leave the file's text exactly as it is.
        var before = File.ReadAllText(harness.WorldFile);
        await harness.RestartAsync();
        Assert.Equal(before, File.ReadAllText(harness.WorldFile));
    }

    private static void AssertFullSquads(JObject world)
    {
        // A club without players forms no group here, so GetValueOrDefault reads it as 0 and the
        // assertion fails with the club's name instead of a missing key.
        var squads = world["Players"]!.GroupBy(p => (long)p["ClubId"]!).ToDictionary(g => g.Key, g => g.Count());
        Assert.All(world["Clubs"]!, club => Assert.True(squads.GetValueOrDefault((long)club["Id"]!) >= 11, $"{club["Name"]} has {squads.GetValueOrDefault((long)club["Id"]!)} players"));
    }

    /// <summary>
    /// Describes each player by name, position and skills in stored order. The id is left out
    /// because refilled squads get new ones, and a different order counts as a different squad.
    /// </summary>
    private static string[] Squad(JObject world, long clubId) =>
        [.. world["Players"]!.Where(p => (long)p["ClubId"]! == clubId).Select(p => $"{p["FirstName"]} {p["LastName"]} {p["Position"]} {string.Join(",", p["Skills"]!.Values<int>())}")];

    private static Task<ServerHarness.Reply> FakeMatchAsync(ServerHarness harness) =>
        harness.PostAsync("tutorial/get-fake-match", ("token", Token));
}
