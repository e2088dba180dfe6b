/*
 * Checks what the server does with its data folder at start, restart and reset: a good world is
 * kept, a broken one is set aside unchanged and a new career begins. The damage tests shut the
 * server down first, then change the files, then restart, because a server still running could
 * write over the change. Whether a career survived is read from the next connect reply, by
 * new_user and by whether it holds a club. Other tests check that idle calls write nothing and
 * which files and permissions are left behind.
 */
using LocalServer;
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
        // Sent before connecting again, so it shows that the session itself outlived the restart
        // and was not opened anew by the connect.
        var resume = await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token));
        var connect = (await harness.ConnectAsync(Token)).Data;

        Assert.Equal(500000, (long)resume.Body["user"]!["cash"]!);
        Assert.False((bool)connect["new_user"]!);
        // Comparing the whole club as text also catches a field that is lost or changed on the way
        // to disk and back.
        Assert.Equal(club.ToString(), connect["club"]!.ToString());
        // The session is recognised after a restart although the token never stands in the world
        // file as plain text.
        Assert.DoesNotContain(Token, harness.WorldText());
    }

    [Fact]
    public async Task TheSeedDecidesTheWorld()
    {
        // Each call has a server of its own, disposed on return, so two calls with 7 have only the
        // seed in common.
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
        // JSON that breaks off in the middle, so it already fails at parsing, unlike most of the
        // damaged worlds below, which parse but break a rule.
        await File.WriteAllTextAsync(harness.WorldFile, "{ \"Format\": 1, \"Clubs\": [ {");

        await harness.RestartAsync();

        var aside = Assert.Single(Directory.GetFiles(harness.DataFolder, "world.corrupt-*.json"));
        // The set-aside file must keep the exact text, so that a player's data can still be looked
        // into or rescued.
        Assert.Equal("{ \"Format\": 1, \"Clubs\": [ {", await File.ReadAllTextAsync(aside));
        Assert.Contains(harness.LogLines, line => line.Contains("could not be read") && line.Contains(aside));
        var connect = (await harness.ConnectAsync(Token)).Data;
        Assert.True((bool)connect["new_user"]!);
        Assert.False(connect.ContainsKey("club"));
    }

    /// <summary>
    /// Each case turns a sound world into the text to be written, mostly by one change, so the
    /// rejection can be put down to that change. Several aim at arithmetic: a skill of int.MaxValue
    /// (2,147,483,647) overflows once the others are added, and 300,000,000,000 seconds lies beyond
    /// 253,402,300,799, the last second of year 9999 that DateTimeOffset can hold. Others break
    /// links between records, such as an own club id of 424242 that no club has. A new rule for
    /// loading should get a case here.
    /// </summary>
    public static TheoryData<string, Func<JObject, string>> DamagedWorlds => new()
    {
        { "empty object", _ => "{}" },
        { "null document", _ => "null" },
        { "an array", _ => "[]" },
        { "null list", world => With(world, w => w["Clubs"] = null) },
        { "missing list", world => With(world, w => w.Remove("Fixtures")) },
        { "null user", world => With(world, w => w["User"] = null) },
        { "null entry in a list", world => With(world, w => ((JArray)w["Players"]!).Add(JValue.CreateNull())) },
        { "player without skills", world => With(world, w => w["Players"]![0]!["Skills"] = new JArray(1, 2)) },
        { "unknown line-up place", world => With(world, w => w["Players"]![0]!["LineupPosition"] = "libero") },
        { "null line-up place", world => With(world, w => w["Players"]![0]!["LineupPosition"] = null) },
        { "club without a kit", world => With(world, w => w["Clubs"]![0]!["Kit"] = null) },
        { "null entry among the other managers", world => With(world, w => ((JArray)w["OtherManagers"]!).Add(JValue.CreateNull())) },
        { "own club id with no club", world => With(world, w => w["OwnClubId"] = 424242) },
        { "unknown format", world => With(world, w => w["Format"] = 2) },
        { "unreadable channel binding", world => With(world, w => w["OwnerChannelTokenSalt"] = "not base64!") },
        { "null sales", world => With(world, w => w["Sales"] = null) },
        { "sale without its player", world => With(world, w => ((JArray)w["Sales"]!).Add(new JObject { ["ClubId"] = w["OwnClubId"], ["Player"] = null })) },
        { "null quests", world => With(world, w => w["Quests"] = null) },
        { "quest in no slot", world => With(world, w => ((JArray)w["Quests"]!).Add(new JObject { ["Id"] = 1, ["Slot"] = 7, ["Type"] = "win_matches" })) },
        { "skills summing past int", world => With(world, w => w["Players"]![0]!["Skills"]![0] = int.MaxValue) },
        { "player without a position", world => With(world, w => w["Players"]![0]!["Position"] = null) },
        { "player without a season", world => With(world, w => w["Players"]![0]!["Season"] = null) },
        { "fixture past the last date", world => With(world, w => w["Fixtures"]![0]!["MatchTimeUnix"] = 300_000_000_000L) },
        { "user without a language", world => With(world, w => w["User"]!["Language"] = null) },
        { "ledger to book from day -9e18", world => With(world, w => w["LedgerBookedDay"] = -9_000_000_000_000_000_000L) },
        { "ledger to book from 1970, long before the career", world => With(world, w => w["LedgerBookedDay"] = 0) },
        { "sponsor days paid below zero", world => With(world, w => w["Sponsor"] = new JObject { ["Days"] = 7, ["DaysPaid"] = int.MinValue, ["SignedUnix"] = w["User"]!["CreatedUnix"] }) },
        { "last connect in year 292e9", world => With(world, w => w["User"]!["LastConnectUnix"] = long.MaxValue) },
        { "stadium upgrade ending before 1970", world => With(world, w => StaffWorld.OwnClub(w)["StadiumRecord"]!["UpgradeEndUnix"] = -1) },
        { "youth pulls of too few tiers", world => With(world, w => StaffWorld.OwnClub(w)["Youth"] = new JObject { ["LastPullUnix"] = new JArray(0) }) },
        { "cup day of no length", world => With(world, w => w["Cup"]!["DaySeconds"] = 0) },
        { "two clubs with one id", world => With(world, w => ((JArray)w["Clubs"]!).Add(StaffWorld.OwnClub(w).DeepClone())) },
        { "null training camps run", world => With(world, w => w["TrainingCampsRun"] = null) },
        { "null training camp run", world => With(world, w => ((JArray)w["TrainingCampsRun"]!).Add(JValue.CreateNull())) },
        { "login gifts claimed below zero", world => With(world, w => w["User"]!["LoginGiftsClaimed"] = -5) },
    };

    [Theory]
    [MemberData(nameof(DamagedWorlds))]
    public async Task AWorldThatBreaksItsInvariantsIsSetAsideAndAFreshCareerStarts(string name, Func<JObject, string> damage)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        // Shutting down first lets the world be read complete and keeps the server from writing
        // over the damaged file.
        await harness.Server.DisposeAsync();
        var damaged = damage(harness.World());
        await File.WriteAllTextAsync(harness.WorldFile, damaged);

        await harness.RestartAsync();

        // Exactly one file may be set aside: none means the damage was accepted, two that the
        // replacement world was rejected as well.
        var aside = Assert.Single(Directory.GetFiles(harness.DataFolder, "world.corrupt-*.json"));
        Assert.Equal(damaged, await File.ReadAllTextAsync(aside));
        Assert.Contains(harness.LogLines, line => line.Contains(aside));
        var connect = (await harness.ConnectAsync(Token)).Data;
        // The case's name is passed as the message, so a failure here tells which damage was let
        // through.
        Assert.True((bool)connect["new_user"]!, name);
        Assert.False(connect.ContainsKey("club"));
    }

    [Fact]
    public async Task ATemporaryFileLeftByACutWriteIsRemovedAtStartAndTheWorldKept()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        await harness.Server.DisposeAsync();
        // A half-written temporary file beside a whole world file. The unfinished text must be
        // neither loaded nor allowed to spoil the good world.
        await File.WriteAllTextAsync(harness.WorldFile + ".tmp", "{\"Format\":");

        await harness.RestartAsync();

        Assert.False(File.Exists(harness.WorldFile + ".tmp"));
        Assert.True((await harness.ConnectAsync(Token)).Data.ContainsKey("club"));
    }

    [Fact]
    public async Task AFolderInTheWorldFilesPlaceIsMovedAsideAndAFreshCareerStarts()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.Server.DisposeAsync();
        File.Delete(harness.WorldFile);
        // A folder with the world file's own name, holding a note, so the test can tell that it
        // was moved with its contents and not deleted.
        Directory.CreateDirectory(harness.WorldFile);
        await File.WriteAllTextAsync(Path.Combine(harness.WorldFile, "note.txt"), "kept");

        await harness.RestartAsync();

        // Looks for directories, not files: the folder keeps its kind and gets the same kind of
        // name as a corrupt world file.
        var aside = Assert.Single(Directory.GetDirectories(harness.DataFolder, "world.corrupt-*.json"));
        Assert.Equal("kept", await File.ReadAllTextAsync(Path.Combine(aside, "note.txt")));
        Assert.Contains(harness.LogLines, line => line.Contains(aside));
        Assert.True((bool)(await harness.ConnectAsync(Token)).Data["new_user"]!);
    }

    [Fact]
    public async Task ADataFolderThatIsAFileIsAClearStartUpError()
    {
        // GetTempFileName also creates the file, so the path exists but cannot serve as a folder.
        var file = Path.GetTempFileName();
        try
        {
            var error = await Assert.ThrowsAsync<ServerStartException>(() => LocalGameServer.StartAsync(new LocalServerOptions { DataFolder = file, Log = _ => { } }));
            // The message must name the path, so whoever starts the server can see which setting
            // is wrong.
            Assert.Contains(file, error.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public async Task TheWorldFileHoldsNoComputedOwnClubAndItAndTheJournalsAreTheOwnersOnly()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        // This call and the next make the server write its .jsonl files, so the permission check
        // below has more than the world file to look at.
        await harness.PostAsync("public/log-error", ("url", "http://x/a"), ("uuid", "e-1"), ("type", "PARSE_ERROR"));
        await harness.PostAsync("delta-dna/send-event", ("name", "tutorialStep"), ("token", Token));

        // The own club is already in the list of clubs and found by OwnClubId; a second copy in
        // the file could come to disagree with it.
        Assert.False(harness.World().ContainsKey("OwnClub"));
        // Unix file modes are not supported on Windows, where GetUnixFileMode throws. Leaving here
        // also skips the file count at the end.
        if (OperatingSystem.IsWindows()) return;
        foreach (var file in new[] { harness.WorldFile }.Concat(Directory.GetFiles(harness.DataFolder, "*.jsonl")))
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        // A fourth file, such as a leftover .tmp or .journal, would fail this.
        Assert.Equal(3, Directory.GetFiles(harness.DataFolder).Length);
    }

    [Fact]
    public async Task CallsThatChangeNothingWriteNothing()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var before = harness.WorldBytes();
        // Set back to an old date so that a rewrite shows even if it produces the same bytes. This
        // has to follow the reading of the bytes above, which must not fall between the date and
        // the calls under test.
        File.SetLastWriteTimeUtc(harness.WorldFile, new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        await harness.ConnectAsync(Token);
        await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token));
        await harness.PostAsync("match/get-match-info", ("match_id", (string)fixture["MatchId"]!), ("token", Token));
        // The manager already has a club, so this request must leave the world as it is.
        await harness.PostAsync("user/create-club-2", ("country", "DE"), ("club_name", "Second"), ("city", "Kiel"), ("manager_name", "M"), ("kit", ServerHarness.DefaultKit), ("token", Token));

        // Checked before the world is read again, because a change can stand in a journal while
        // the world file is still the old one.
        Assert.Empty(Directory.GetFiles(harness.DataFolder, "*.journal"));
        Assert.Equal(before, harness.WorldBytes());
        Assert.Equal(new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc), File.GetLastWriteTimeUtc(harness.WorldFile));
    }

    /// <summary>
    /// Changes the given world in place and returns its text, which lets each case above be written
    /// as one expression.
    /// </summary>
    private static string With(JObject world, Action<JObject> damage)
    {
        damage(world);
        return world.ToString();
    }

    [Fact]
    public async Task ResetStartsANewCareer()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);

        await harness.RestartAsync(reset: true);

        // Asked before connecting, since a connect would open a new session for the same token and
        // hide that the old one is gone.
        Assert.Equal("session_expired", (string?)(await harness.PostAsync("user/get-resume", ("type", "resume"), ("token", Token))).Body["error"]);
        Assert.False((await harness.ConnectAsync(Token)).Data.ContainsKey("club"));
        Assert.Empty(Directory.GetFiles(harness.DataFolder, "*.tmp"));
    }
}
