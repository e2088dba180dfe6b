/*
 * Checks what the player reply adds to a plain record: past seasons, development, the split of
 * potential, and the transfer listing with its falling price. A test gets its own connected server
 * with a designed club. Replies from the player routes are held against the raw records of the
 * world, so a wrong calculation on the way out shows. The later tests move the clock, restart the
 * server or strip fields from the world file, to prove that listings renew and that careers and
 * listings are saved or rebuilt alike.
 */
using Newtonsoft.Json.Linq;
using LocalServer.World;

namespace Game.Tests.Server;

/// <summary>The player reply's career, development, potential and listing, and the transfer list behind it.</summary>
public sealed class PlayerCareerRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000059";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private static string Id(long id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private async Task<JObject> PlayerAsync(long id) =>
        (JObject)(await _harness.PostAsync("player/get-player", ("player_id", Id(id)), ("token", Token))).Data["player"]!;

    private async Task<List<JObject>> SquadAsync() =>
        [.. (await _harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!.OfType<JObject>()];

    /// <summary>
    /// Read from the world and not from a route, so it shows the stored state without causing a
    /// renewal as a player read does.
    /// </summary>
    private List<JObject> Listings() => [.. _harness.World()["TransferListings"]!.OfType<JObject>()];

    [Fact]
    public async Task EveryPlayerCarriesHisCareerWithThisSeasonLastAndHisPotentialSplitAtHisLevel()
    {
        var squad = await SquadAsync();
        var records = _harness.World()["Players"]!.ToDictionary(p => (long)p["Id"]!);

        Assert.All(squad, p =>
        {
            var record = records[(long)p["id"]!];
            // The multiplication comes before the integer division: skills adding up to 123 give
            // 492 / 10 = 49. Dividing first would lose part of the sum.
            var level = record["Skills"]!.Sum(s => (int)s) * 4 / 10;
            Assert.InRange((int)p["development"]!, 1, 3);
            Assert.Equal(level, (int)p["potential_current"]!);
            // The rest is held at zero: at level 49 a potential of 60 leaves 11, and one of 45
            // leaves 0, not -4.
            Assert.Equal(Math.Max(0, (int)record["Potential"]! - level), (int)p["potential_left"]!);
            var history = p["history"]!.OfType<JObject>().ToList();
            // Seasons count up from 1 without gaps, which makes the last entry the running season.
            Assert.Equal(Enumerable.Range(1, history.Count), history.Select(s => (int)s["season"]!));
            var now = history[^1];
            // The running season repeats the current stats, so the two parts of the card cannot
            // disagree.
            Assert.Equal((int)p["stats"]!["matches"]!, (int)now["matches"]!);
            Assert.Equal((double)p["stats"]!["avg_rating"]!, (double)now["avg_rating"]!);
            Assert.All(history, s =>
            {
                Assert.False(string.IsNullOrEmpty((string?)s["club_name"]));
                Assert.NotNull(s["club"]!["country"]);
                Assert.Contains((string)s["club"]!["league_type"]!, new[] { "ll", "sl", "pd" });
                Assert.InRange((int)s["club"]!["league_division"]!, 1, 9);
            });
            Assert.Null(p["transfer"]);
        });
        // The squad must span both ends, a player in his first season and one with at least nine,
        // or the checks above would cover little.
        Assert.Contains(squad, p => p["history"]!.Count() == 1);
        Assert.Contains(squad, p => p["history"]!.Count() >= 9);
    }

    [Fact]
    public async Task SixtyListedComputerClubPlayersStayOutOfEverySquadAndComeWithAFallingPrice()
    {
        var listings = Listings();
        var world = _harness.World();
        var ownClub = (long)world["OwnClubId"]!;
        // These are the ids of the world's player records; a listed player is kept inside his
        // listing and must not appear among them as well.
        var squads = world["Players"]!.Select(p => (long)p["Id"]!).ToHashSet();

        Assert.Equal(TransferMarket.Listings, listings.Count);
        Assert.All(listings, l =>
        {
            Assert.DoesNotContain((long)l["Player"]!["Id"]!, squads);
            Assert.NotEqual(ownClub, (long)l["Player"]!["ClubId"]!);
            Assert.Equal("", (string)l["Player"]!["LineupPosition"]!);
        });

        var listing = listings[0];
        var id = (long)listing["Player"]!["Id"]!;
        var first = await PlayerAsync(id);
        var transfer = first["transfer"]!;
        Assert.Equal((long)listing["MinPrice"]!, (long)transfer["min_price"]!);
        Assert.Equal((long)listing["DropPerSecond"]!, (long)transfer["drop_per_second"]!);
        Assert.Equal((long)listing["ExpiryUnix"]!, (long)transfer["expiry"]!);
        // The price starts at Price and falls towards MinPrice, so a read shortly after the start
        // may already be below the first.
        Assert.InRange((long)transfer["price"]!, (long)listing["MinPrice"]!, (long)listing["Price"]!);

        _harness.Now += TimeSpan.FromHours(1);
        var later = await PlayerAsync(id);
        // An hour takes off 3600 times the drop per second, but not below the minimum: 10000 at 1
        // per second gives 6400, and with a minimum of 8000 it stays at 8000.
        Assert.Equal(Math.Max((long)transfer["min_price"]!, (long)transfer["price"]! - 3600 * (long)transfer["drop_per_second"]!),
            (long)later["transfer"]!["price"]!);
        Assert.Equal(first["history"]!.ToString(), later["history"]!.ToString());
        Assert.Equal("unknown_player", (string)(await _harness.PostAsync("player/get-player", ("player_id", "999999999"), ("token", Token))).Body["error"]!);
    }

    [Fact]
    public async Task AnExpiredListingIsPutUpAgainOnTheNextReadAndKeptSo()
    {
        var id = (long)Listings()[0]["Player"]!["Id"]!;
        // Three days take the clock past the expiry; the read that follows is what renews the
        // listing.
        _harness.Now += TimeSpan.FromDays(3);

        var renewed = (await PlayerAsync(id))["transfer"]!;
        var now = _harness.Now.ToUnixTimeSeconds();
        // The new run starts at the moment of the read, not at the old expiry, and so begins at
        // the full price again.
        Assert.Equal(now + TransferMarket.ListingSeconds, (long)renewed["expiry"]!);
        Assert.Equal((long)Listings()[0]["Price"]!, (long)renewed["price"]!);
        Assert.Equal(now, (long)Listings()[0]["ListedUnix"]!);

        await _harness.RestartAsync();
        // No time is added between the two reads, so even the falling price has to match after the
        // restart.
        Assert.Equal(renewed.ToString(), (await PlayerAsync(id))["transfer"]!.ToString());
    }

    [Fact]
    public async Task TheCareerAndTheListReadTheSameAfterARestartAndAnOlderWorldGetsThemOnce()
    {
        var squad = await SquadAsync();
        var listedId = (long)Listings()[5]["Player"]!["Id"]!;
        var listed = await PlayerAsync(listedId);
        await _harness.RestartAsync();
        Assert.Equal(squad.Select(p => p.ToString()), (await SquadAsync()).Select(p => p.ToString()));
        Assert.Equal(listed.ToString(), (await PlayerAsync(listedId)).ToString());

        var older = _harness.World();
        older.Remove("TransferListings");
        // Sold players are kept under Sales with records of their own, so the fields are taken
        // from them too and not just from the squads.
        foreach (var player in older["Players"]!.Concat(older["Sales"]!.Select(s => s["Player"]!)).OfType<JObject>())
        {
            player.Remove("Development");
            player.Remove("PastSeasons");
        }
        File.WriteAllText(_harness.WorldFile, older.ToString());
        await _harness.RestartAsync();
        // Any change writes the prepared world.
        await _harness.PostAsync("tactics/set-mentality", ("mentality", "5"), ("token", Token));

        var prepared = _harness.World();
        Assert.Equal(TransferMarket.Listings, prepared["TransferListings"]!.Count());
        Assert.All(prepared["Players"]!, p => Assert.InRange((int)p["Development"]!, 1, 3));
        var given = await SquadAsync();
        // The rebuilt careers equal the removed ones, so they must follow from what was left in
        // the file, not from fresh chance.
        Assert.Equal(squad.Select(p => p["history"]!.ToString()), given.Select(p => p["history"]!.ToString()));
        var listings = prepared["TransferListings"]!.ToString();
        await _harness.RestartAsync();
        // A list that is already there is kept: the second start must not put up another set.
        Assert.Equal(listings, _harness.World()["TransferListings"]!.ToString());
    }
}
