/*
 * Posts to the tactics routes of a running test server and checks who holds which place after
 * single moves, a whole new line-up, a restart and a generated match. InitializeAsync has to start
 * the harness, connect the token and create the club in that order, because the helpers post with
 * that token and read that club's squad. Changes go out through MoveAsync or FullAsync, and
 * LineupAsync asks the server again for the outcome. The refusal tests compare the world's bytes
 * before and after the request.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// xUnit builds a new instance for each test case, so a line-up changed by one case is not seen by
/// the next.
/// </summary>
public sealed class TacticsRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000042";
    /// <summary>
    /// The order matters where a test pairs these places with squad ids by index; elsewhere the
    /// places are sorted before they are compared.
    /// </summary>
    private static readonly string[] Eleven = ["gk", "dl", "dcl", "dcr", "dr", "ml", "mcl", "mcr", "mr", "fcl", "fcr"];
    private static readonly string[] Bench = ["sub1", "sub2", "sub3", "sub4", "sub5"];

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> TacticsAsync() => (await _harness.PostAsync("tactics/get-tactics", ("token", Token))).Data;

    /// <summary>
    /// Maps place to player id and leaves out players whose place is empty. ToDictionary throws on
    /// a repeated key, so a place held by two players fails the test here already.
    /// </summary>
    private async Task<Dictionary<string, long>> LineupAsync() =>
        (await TacticsAsync())["players"]!.Where(p => (string)p["field_position"]! != "").ToDictionary(p => (string)p["field_position"]!, p => (long)p["id"]!);

    /// <summary>
    /// Keeps the order of the reply, reserves included, so tests can pick players by index from 0
    /// to 17.
    /// </summary>
    private async Task<List<long>> SquadIdsAsync() => [.. (await TacticsAsync())["players"]!.Select(p => (long)p["id"]!)];

    private Task<ServerHarness.Reply> MoveAsync(params (string Name, string Value)[] fields) =>
        _harness.PostAsync("tactics/set-players-pos", [.. fields, ("token", Token)]);

    private Task<ServerHarness.Reply> FullAsync(params (string Name, string Value)[] fields) =>
        _harness.PostAsync("tactics/set-full-lineup", [.. fields, ("token", Token)]);

    [Fact]
    public async Task ANewCareerStartsInA442WithFiveOnTheBenchAndItsTactics()
    {
        var data = await TacticsAsync();
        var players = data["players"]!.ToList();

        Assert.Equal(18, players.Count);
        // Sorting both sides checks that the sixteen places are filled once each, whichever
        // players hold them; the other two of the eighteen have an empty place.
        Assert.Equal(Eleven.Concat(Bench).Order(), players.Select(p => (string)p["field_position"]!).Where(p => p != "").Order());
        Assert.Equal(2, players.Count(p => (string)p["field_position"]! == ""));
        // Integer division puts three type numbers on one line: 15, 16 and 17 all give 5, which
        // TypeLine returns for "FC".
        Assert.All(players, p => Assert.Equal(TypeLine((string)p["fp"]!), (int)p["type_int"]! / 3));
        Assert.All(players, p => Assert.InRange((double)p["routine"]!, 0.5, 3.0));
        var injured = Assert.Single(players, p => (long)p["status"]!["injury"]! > 0);
        Assert.Equal("fcl", (string)injured["field_position"]!);
        Assert.True((long)injured["status"]!["injury_end"]! > 0);
        Assert.Equal("sub2", (string)Assert.Single(players, p => (long)p["status"]!["red"]! > 0)["field_position"]!);

        var tactics = data["tactics"]!;
        Assert.Equal((4, 1, 1), ((int)tactics["mentality"]!, (int)tactics["playing_style"]!, (int)tactics["focus_side"]!));
        // The takers are checked against the starting eleven only, so a captain or penalty taker
        // on the bench would fail.
        var eleven = players.Where(p => Eleven.Contains((string)p["field_position"]!)).Select(p => (long)p["id"]!).ToHashSet();
        Assert.All(new[] { "captain", "corners", "penalty", "freekick" }, taker => Assert.Contains((long)tactics[taker]!, eleven));
        Assert.Equal(JObject.Parse("""{"c":false,"cl":false}"""), data["finals_info"]);
    }

    [Fact]
    public async Task ASwapAPlaceGivenAwayAndARemovalAreKeptOnePlayerPerPlace()
    {
        var before = await LineupAsync();
        // The first squad player without a place, so that giving him one has to push somebody else
        // out.
        var reserve = (await SquadIdsAsync()).First(id => !before.ContainsValue(id));

        // Three kinds of move follow: two players trade places in one request, a reserve takes an
        // occupied place, and an empty place takes a player out.
        await MoveAsync(("player1_id", $"{before["dl"]}"), ("player1_pos", "dr"), ("player2_id", $"{before["dr"]}"), ("player2_pos", "dl"));
        await MoveAsync(("player1_id", $"{reserve}"), ("player1_pos", "mcl"));
        await MoveAsync(("player1_id", $"{before["fcr"]}"), ("player1_pos", ""));

        var after = await LineupAsync();
        Assert.Equal((before["dr"], before["dl"]), (after["dl"], after["dr"]));
        Assert.Equal(reserve, after["mcl"]);
        // The player who held "mcl" is not moved elsewhere; he ends up without a place.
        Assert.DoesNotContain(before["mcl"], after.Values);
        Assert.False(after.ContainsKey("fcr"));
        Assert.Equal(after.Count, after.Values.Distinct().Count());

        // Reading the line-up again after a restart shows that it was stored and not just held in
        // memory.
        await _harness.RestartAsync();
        Assert.Equal(after, await LineupAsync());
    }

    /// <summary>
    /// "other club" is no id but a marker, which the test replaces with the id of a real player of
    /// another club. That case shows that existing is not enough: the player must belong to the own
    /// club.
    /// </summary>
    [Theory]
    [InlineData("player1_pos", "libero", "unknown_position")]
    [InlineData("player1_pos", "SUBOUT", "unknown_position")]
    [InlineData("player1_id", "1", "unknown_player")]
    [InlineData("player1_id", "other club", "unknown_player")]
    [InlineData("player1_id", "twelve", "not_a_number")]
    public async Task ABadPlaceOrPlayerIsRefusedAndChangesNothing(string field, string value, string error)
    {
        var lineup = await LineupAsync();
        var world = _harness.WorldBytes();
        var other = _harness.World()["Players"]!.First(p => (long)p["ClubId"]! != (long)_harness.World()["OwnClubId"]!)["Id"]!.ToString();
        // The request starts out valid, "dl" moving to "dr", and one field is then spoiled, so the
        // error can come only from that field.
        var fields = new Dictionary<string, string> { ["player1_id"] = $"{lineup["dl"]}", ["player1_pos"] = "dr" };
        fields[field] = value == "other club" ? other : value;

        var reply = await MoveAsync([.. fields.Select(f => (f.Key, f.Value))]);

        Assert.Equal(error, (string?)reply.Body["error"]);
        Assert.Equal(world, _harness.WorldBytes());
    }

    [Fact]
    public async Task TheFullLineUpReplacesTheWholeLineUp()
    {
        var ids = await SquadIdsAsync();
        // Fifteen of the eighteen players are not named here and lose their places, as does the
        // one sent as "none". "SUB4" is accepted in upper case and read back as "sub4", so two
        // places remain filled.
        var reply = await FullAsync(("lineup[" + ids[17] + "]", "gk"), ("lineup[" + ids[0] + "]", "none"), ("lineup[" + ids[5] + "]", "SUB4"));

        Assert.True((bool)reply.Data["success"]!);
        Assert.Equal(new Dictionary<string, long> { ["gk"] = ids[17], ["sub4"] = ids[5] }, await LineupAsync());
    }

    /// <summary>
    /// In the names {0} becomes ids[2] and {1} becomes ids[3]. The duplicate case thus sends "dl"
    /// for two different players, ids[0] and ids[3].
    /// </summary>
    [Theory]
    [InlineData("lineup[{0}]", "centre", "unknown_position")]
    [InlineData("lineup[1]", "gk", "unknown_player")]
    [InlineData("lineup[x]", "gk", "not_a_number")]
    [InlineData("lineup[{1}]", "dl", "duplicate_position")]
    [InlineData("nothing", "gk", "missing_field")]
    public async Task ABadFullLineUpIsRefusedWhole(string name, string value, string error)
    {
        var ids = await SquadIdsAsync();
        var world = _harness.WorldBytes();

        // A valid entry goes first, so unchanged bytes prove that it was not kept when the second
        // one failed. "nothing" sends no line-up entry, just the token.
        var reply = await FullAsync(name == "nothing" ? [] : [("lineup[" + ids[0] + "]", "dl"), (string.Format(name, ids[2], ids[3]), value)]);

        Assert.Equal(error, (string?)reply.Body["error"]);
        Assert.Equal(world, _harness.WorldBytes());
    }

    [Fact]
    public async Task AMatchGeneratedAfterwardsFieldsTheSavedElevenAndBench()
    {
        var ids = await SquadIdsAsync();
        var own = (long)_harness.World()["OwnClubId"]!;
        (string, string)[] saved = [.. Eleven.Concat(Bench).Select((place, i) => ("lineup[" + ids[17 - i] + "]", place))];
        // Places are paired with the squad from its end: "gk" goes to ids[17] and "sub5", at index
        // 15, to ids[2], which leaves ids[1] and ids[0] out.
        await FullAsync(saved);
        var fixture = _harness.World()["Fixtures"]!.First(f => (long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own);
        // The season's first fixture lies ahead: it shows its clubs as they will kick off.
        var match = (await _harness.PostAsync("match/play-match-live", ("match_id", (string)fixture["MatchId"]!), ("token", Token))).Data["match"]!;
        // The clubs are the properties of an object, not an array, and the own club may be home or
        // away, so it is found by its id.
        var side = match["clubs"]!.Children<JProperty>().Select(p => p.Value).Single(c => (long)c["id"]! == own);

        var fielded = side["lineup"]!.ToDictionary(p => ((string)p["field_position"]!).ToLowerInvariant(), p => (long)p["id"]!);
        // The range strips "lineup[", seven characters, and the closing bracket: "lineup[123]"
        // gives 123.
        Assert.Equal(saved.ToDictionary(s => s.Item2, s => long.Parse(s.Item1[7..^1])), fielded);
    }

    [Fact]
    public async Task AWorldWrittenBeforeLineUpsWereKeptLoadsIntoA442()
    {
        // The server is stopped before its file is edited, so that it cannot write the file
        // meanwhile; the restart then loads the edited world.
        await _harness.Server.DisposeAsync();
        var world = _harness.World();
        foreach (var player in world["Players"]!.OfType<JObject>())
            foreach (var key in new[] { "LineupPosition", "Type", "Routine", "InjuryEndUnix", "RedCards" }) player.Remove(key);
        foreach (var club in world["Clubs"]!.OfType<JObject>()) club.Remove("Tactics");
        await File.WriteAllTextAsync(_harness.WorldFile, world.ToString());

        await _harness.RestartAsync();

        // No such file means that the world without these keys was loaded and not set aside as
        // corrupt, so the line-up below was filled in for the existing squad.
        Assert.Empty(Directory.GetFiles(_harness.DataFolder, "world.corrupt-*.json"));
        Assert.Equal(Eleven.Concat(Bench).Order(), (await LineupAsync()).Keys.Order());
        Assert.Equal(4, (int)(await TacticsAsync())["tactics"]!["mentality"]!);
    }

    // 0 goalkeepers, 1 centre-backs, 2 full-backs, 3 central midfielders, 4 wingers, 5 forwards.
    private static int TypeLine(string position) => position switch
    {
        "GK" => 0,
        "DC" => 1,
        "DL" or "DR" => 2,
        "ML" or "MR" => 4,
        "FC" => 5,
        _ => 3,
    };
}
