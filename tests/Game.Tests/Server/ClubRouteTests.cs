/*
 * Exercises the calls around clubs and their managers on one designed club, created anew for each
 * test by InitializeAsync. Post adds the token, and Club, OtherClubs and OwnClubId fetch a club or
 * look ids up in the stored world at the moment of the call. Tests that change something restart
 * the server and read it back, to show the change was saved and not just held in memory. The
 * ranking theory builds the full list page by page and then derives from it what each filter
 * should return.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>Any club with its manager's level and ties, friendlies against computer clubs, blocks and friends, and the rankings.</summary>
public sealed class ClubRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000062";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The invariant culture keeps the wire form the same on any machine, including the minus sign
    /// of the -1 offset used below.
    /// </summary>
    private static string Text(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Task<ServerHarness.Reply> Post(string path, params (string Name, string Value)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private long OwnClubId => (long)_harness.World()["OwnClubId"]!;

    /// <summary>
    /// Reads the world again on each call and keeps its order, so an index picks the same club as
    /// long as the list doesn't change.
    /// </summary>
    private List<JObject> OtherClubs() => [.. _harness.World()["Clubs"]!.OfType<JObject>().Where(c => (long)c["Id"]! != OwnClubId)];

    private Task<ServerHarness.Reply> Club(long id) => Post("club/get-club", ("club_id", Text(id)));

    [Fact]
    public async Task TheOwnAndAnotherClubCarryLevelsRanksStrengthAndAnUnknownClubDoesNotExist()
    {
        var own = (await Club(OwnClubId)).Data;
        Assert.True((bool)own["own_club"]!);
        Assert.Equal(1, (int)own["manager_level"]!["current"]!["level"]!);
        Assert.Equal(2, (int)own["manager_level"]!["next"]!["level"]!);
        // The reputation level repeats the current manager level, here 1 for a new career.
        Assert.Equal((int)own["manager_level"]!["current"]!["level"]!, (int)own["manager_reputation_level"]!);
        Assert.False((bool)own["is_blocked"]!);
        Assert.NotNull(own["ranks"]!["world"]);
        Assert.NotNull(own["team_strength"]!["d"]);

        var other = OtherClubs()[0];
        var reply = (await Club((long)other["Id"]!)).Data;
        Assert.False((bool)reply["own_club"]!);
        Assert.True((long)reply["user_id"]! > 0);
        Assert.InRange((int)reply["manager_reputation_level"]!, 1, 20);
        // A second request with the clock unmoved must give the same text, so the computer
        // manager's figures may not be drawn afresh for each reply.
        Assert.Equal(reply.ToString(), (await Club((long)other["Id"]!)).Data.ToString());

        Assert.Equal("club_does_not_exist", (string?)(await Club(999_999_999)).Body["error"]);
    }

    [Fact]
    public async Task AFriendlyKicksOffNowInTheHubsFixturesAfterARestartAndTheFourthOfTheDayIsRefused()
    {
        var opponent = (long)OtherClubs()[0]["Id"]!;
        var matchId = (long)(await Post("match/create-friendly", ("club_id", Text(opponent)))).Data["match_id"]!;

        // Restarting before the hub is read shows that the friendly was stored along with its id.
        await _harness.RestartAsync();
        var hub = (await Post("club/get-manager-hub")).Data;
        var listed = hub["matches"]!.OfType<JObject>().Single(m => (long)m["match_id"]! == matchId);
        Assert.Equal("f", (string)listed["match_type"]!);
        Assert.True((bool)listed["play_info"]!["play_now"]!);

        // Second and third friendly of the day, against the same opponent, which is allowed; the
        // next one passes the limit of three.
        Assert.False((await Post("match/create-friendly", ("club_id", Text(opponent)))).Body.ContainsKey("error"));
        Assert.False((await Post("match/create-friendly", ("club_id", Text(opponent)))).Body.ContainsKey("error"));
        Assert.Equal("too_many_friendlies", (string?)(await Post("match/create-friendly", ("club_id", Text(opponent)))).Body["error"]);
        // Once the limit is reached, even the own club as opponent gets the daily-limit error.
        Assert.Equal("too_many_friendlies", (string?)(await Post("match/create-friendly", ("club_id", Text(OwnClubId)))).Body["error"]);

        // A day on the clock frees the allowance again.
        _harness.Now += TimeSpan.FromDays(1);
        Assert.False((await Post("match/create-friendly", ("club_id", Text(opponent)))).Body.ContainsKey("error"));
    }

    [Fact]
    public async Task BlocksAndFriendsChangeTheUsersSetsShowOnTheClubAndSurviveARestart()
    {
        var other = OtherClubs()[1];
        // Blocks and friends go by the manager's user id, not by the club id used to fetch the
        // club.
        var userId = Text((long)other["UserId"]!);
        Assert.True((bool)(await Post("user/block-user", ("user_id", userId))).Data["success"]!);
        Assert.True((bool)(await Post("user/add-friend", ("user_id", userId))).Data["success"]!);

        await _harness.RestartAsync();
        var club = (await Club((long)other["Id"]!)).Data;
        Assert.True((bool)club["is_blocked"]!);
        // A friend added here has a friend_info with the flag at 0; after the deletion the whole
        // object is gone.
        Assert.Equal(0, (int)club["friend_info"]!["is_facebook_friend"]!);

        await Post("user/unblock-user", ("user_id", userId));
        await Post("user/delete-friend", ("user_id", userId));
        club = (await Club((long)other["Id"]!)).Data;
        Assert.False((bool)club["is_blocked"]!);
        Assert.Null(club["friend_info"]);

        // The own user gets the same answer as an id nobody has, so blocking oneself isn't
        // possible.
        var ownUser = Text((long)_harness.World()["User"]!["Id"]!);
        foreach (var unknown in new[] { "424242", ownUser })
            Assert.Equal("user_not_found", (string?)(await Post("user/block-user", ("user_id", unknown))).Body["error"]);
    }

    /// <summary>
    /// Both rankings follow one contract and differ only in the path and in the key that holds the
    /// list.
    /// </summary>
    [Theory]
    [InlineData("club/get-clubs-ranks", "clubs")]
    [InlineData("user/get-manager-reputation", "managers")]
    public async Task RankingsPageByLimitAndOffsetFilterByCountryAndNameTheOwnClubAndTheCountries(string path, string key)
    {
        // An empty country and a franchise of 0 mean no filter.
        async Task<JObject> Page(string country, long offset, long limit, long franchise = 0) => (await Post(path,
            ("franchise_id", Text(franchise)), ("country", country), ("limit", Text(limit)), ("offset", Text(offset)))).Data;

        var world = await Page("", 0, 100);
        var all = world[key]!.OfType<JObject>().ToList();
        // Goes on while the last page was full. With 130 entries the list grows from 100 to 130,
        // which isn't 200, and the loop ends; with exactly 200 one more, empty page is fetched.
        for (var offset = 100; all.Count == offset; offset += 100) all.AddRange((await Page("", offset, 100))[key]!.OfType<JObject>());
        // The league's clubs and the other careers' clubs are ranked together.
        Assert.Equal(_harness.World()["Clubs"]!.Count() + _harness.World()["OtherManagers"]!.Count(), all.Count);
        // Ranks run from 1 without gaps or shared places, so a rank equals the position in the
        // full list.
        Assert.Equal(Enumerable.Range(1, all.Count), all.Select(c => (int)c["rank"]!));
        var second = (await Page("", 5, 4))[key]!.OfType<JObject>().ToList();
        // An offset of 5 with a limit of 4 must give ranks 6 to 9.
        Assert.Equal(all.Skip(5).Take(4).Select(c => (long)c["id"]!), second.Select(c => (long)c["id"]!));
        Assert.Equal(OwnClubId, (long)world["own"]!["id"]!);
        Assert.Equal(all.FindIndex(c => (long)c["id"]! == OwnClubId) + 1, (int)world["own"]!["rank"]!);
        var countries = world["countries"]!.Select(c => (string)c!).ToList();
        // The country list is distinct, in lower case and sorted, and is drawn from the ranked
        // entries alone.
        Assert.Equal(all.Select(c => ((string)c["country"]!).ToLowerInvariant()).Distinct().Order(), countries);

        var country = countries[0];
        var one = (await Page(country, 0, 100))[key]!.OfType<JObject>().ToList();
        Assert.All(one, c => Assert.Equal(country, ((string)c["country"]!).ToLowerInvariant()));
        Assert.Equal(all.Count(c => ((string)c["country"]!).ToLowerInvariant() == country), one.Count);

        var franchise = (long)all[0]["franchise_id"]!;
        Assert.All((await Page("", 0, 100, franchise))[key]!.OfType<JObject>(), c => Assert.Equal(franchise, (long)c["franchise_id"]!));
        // A negative offset, a limit of zero and a limit one above the maximum of 100 are refused,
        // not clamped.
        foreach (var (offset, limit) in new[] { (-1L, 21L), (0L, 0L), (0L, 101L) })
            Assert.Equal("out_of_range", (string?)(await Post(path, ("country", ""), ("limit", Text(limit)), ("offset", Text(offset)))).Body["error"]);
    }

    [Fact]
    public async Task AWorldFromBeforeComputerManagersAndTiesGivesThemUserIdsOnLoad()
    {
        // Turns the world into the older shape: computer clubs with user id 0 and a user without
        // the blocked and friend lists.
        var world = _harness.World();
        foreach (var club in world["Clubs"]!.OfType<JObject>().Where(c => (long)c["Id"]! != OwnClubId)) club["UserId"] = 0;
        ((JObject)world["User"]!).Remove("BlockedUserIds");
        ((JObject)world["User"]!).Remove("FriendUserIds");
        // The server is stopped first, so the restart loads this edited file.
        await _harness.Server.DisposeAsync();
        File.WriteAllText(_harness.WorldFile, world.ToString());
        await _harness.RestartAsync();

        var other = (await Club((long)OtherClubs()[2]["Id"]!)).Data;
        Assert.True((long)other["user_id"]! > 0);
        Assert.False((bool)other["is_blocked"]!);
        // Adding a friend must work although the list was missing from the file, so loading has to
        // supply an empty one.
        Assert.True((bool)(await Post("user/add-friend", ("user_id", Text((long)other["user_id"]!)))).Data["success"]!);
    }

    [Fact]
    public async Task TheSquadTellsEachPlayersMatches()
    {
        var players = (await Post("player/get-players")).Data["players"]!.OfType<JObject>().ToList();
        // The match count stands in two places in each player's entry, and both must agree.
        Assert.All(players, p => Assert.Equal((int)p["stats"]!["matches"]!, (int)p["player_matches"]!));
    }
}
