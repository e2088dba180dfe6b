/*
 * Checks what the stadium route reports and what the appearance route stores, against a new
 * designed club for each test. Facility levels are written straight into the saved world as an
 * array of ten, and the route is then read to see the states that follow from them. Upgrades are
 * ended by moving the harness clock and reading the stadium again. Refusals are checked by
 * comparing the world before and after, and saved data by restarting the server.
 */
using LocalServer.Api;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The own club's stadium record and its look: the states a level gives, what is stored, refused and kept over a restart.</summary>
public sealed class StadiumRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000069";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Adds the token to the given fields, so a call names only what its route needs besides the
    /// session.
    /// </summary>
    private Task<ServerHarness.Reply> PostAsync(string path, params (string, string)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> StadiumAsync() => (JObject)(await PostAsync(StadiumRoutes.GetStadiumPath)).Data["stadium"]!;

    /// <summary>
    /// Replaces the whole array, so a caller gives ten levels in the order in which the reply lists
    /// the facilities. The own club is found by its StadiumRecord, which must therefore exist.
    /// </summary>
    private Task SetLevelsAsync(params int[] levels) => _harness.EditWorldAsync(world =>
        world["Clubs"]!.First(c => c["StadiumRecord"] is JObject)["StadiumRecord"]!["Levels"] = new JArray(levels));

    [Fact]
    public async Task ANewClubHasItsFiveBasicFacilitiesAtOneAndNoLook()
    {
        var stadium = await StadiumAsync();
        var facilities = (JObject)stadium["facilities"]!;
        // The order matters as well as the names: it is the index order of the level arrays in
        // these tests, with roof at 0 and medicalcenter at 9.
        Assert.Equal(["roof", "seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "floodlight", "medicalcenter"],
            facilities.Properties().Select(p => p.Name));
        Assert.Equal([0, 1, 1, 1, 1, 1, 0, 0, 0, 0], facilities.Properties().Select(p => (int)p.Value["level"]!));
        // The key is present and holds a JSON null. A missing key would give a C# null here and
        // fail on Type.
        Assert.Equal(JTokenType.Null, stadium["appearance"]!.Type);
        Assert.Equal("ready", (string?)facilities["seats"]!["state"]);
        Assert.True((bool)facilities["seats"]!["can_upgrade"]!);
        Assert.True((bool)facilities["seats"]!["upgrade_requirements"]!["passed"]!);
        Assert.True((long)facilities["seats"]!["upgrade_cost"]! > (long)facilities["roof"]!["upgrade_cost"]!);
        Assert.True((double)facilities["seats"]!["next_level"]!["match_revenue_acc"]! > (double)facilities["seats"]!["curr_level"]!["match_revenue"]!);
        foreach (var locked in new[] { "roof", "vipbooth", "pitch", "floodlight", "medicalcenter" })
        {
            Assert.Equal("unavailable", (string?)facilities[locked]!["state"]);
            Assert.False((bool)facilities[locked]!["can_upgrade"]!);
        }
        // The VIP booth asks for level 5 in five facilities. They all stand at 1 in a new club, so
        // no requirement is passed yet.
        var vip = (JObject)facilities["vipbooth"]!["upgrade_requirements"]!["facilities"]!;
        Assert.Equal(["seats", "food", "toilets", "parking", "merchandise"], vip.Properties().Select(p => p.Name));
        Assert.All(vip.Properties(), p => Assert.Equal((5, 0, false), ((int)p.Value["req_lvl"]!, (int)p.Value["req_min_lvl"]!, (bool)p.Value["passed"]!)));
        Assert.Equal(7, ((JObject)facilities["roof"]!["upgrade_requirements"]!["facilities"]!).Count);
        foreach (var total in new[] { "match_revenue", "home_advantage", "sponsor_revenue", "injury_reduction" }) Assert.NotNull(stadium["boosts"]![total]);
        Assert.Equal("", (string?)stadium["boosts"]!["prev_facility"]);
    }

    /// <summary>
    /// Levels run from roof to medicalcenter. In the first row the 4 at index 5 is merchandise, one
    /// short of the 5 that vipbooth asks; the second row raises it and vipbooth turns ready. In the
    /// fourth row pitch is at 4 and roof stays unavailable. In the last, seats at 25 has no further
    /// level to buy.
    /// </summary>
    public static TheoryData<int[], string, string> Unlocks => new()
    {
        { [0, 5, 5, 5, 5, 4, 0, 0, 0, 0], "vipbooth", "unavailable" },
        { [0, 5, 5, 5, 5, 5, 0, 0, 0, 0], "vipbooth", "ready" },
        { [0, 5, 5, 5, 5, 5, 0, 0, 0, 0], "pitch", "ready" },
        { [0, 10, 10, 10, 10, 10, 5, 4, 0, 0], "roof", "unavailable" },
        { [0, 10, 10, 10, 10, 10, 5, 5, 0, 0], "medicalcenter", "ready" },
        { [0, 25, 10, 10, 10, 10, 5, 5, 0, 0], "seats", "fully_upgraded" },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public async Task LevelsUnlockTheLaterFacilitiesAndTheTopLevelEndsUpgrades(int[] levels, string facility, string state)
    {
        await SetLevelsAsync(levels);
        var entry = (await StadiumAsync())["facilities"]![facility]!;
        Assert.Equal(state, (string?)entry["state"]);
        // Only ready goes with can_upgrade; both unavailable and fully_upgraded must give false.
        Assert.Equal(state == "ready", (bool)entry["can_upgrade"]!);
    }

    [Fact]
    public async Task ARunningUpgradeIsTheOnlyOneAndEndsWithItsLevelAndAsTheLastUpgraded()
    {
        var end = _harness.Now.ToUnixTimeSeconds() + 600;
        await _harness.EditWorldAsync(world =>
        {
            var stadium = world["Clubs"]!.First(c => c["StadiumRecord"] is JObject)["StadiumRecord"]!;
            // Index 4 is parking in the level order, so the reply must show parking as the
            // facility under way.
            stadium["UpgradingFacility"] = 4;
            stadium["UpgradeEndUnix"] = end;
        });
        var facilities = (await StadiumAsync())["facilities"]!;
        Assert.Equal("upgrading", (string?)facilities["parking"]!["state"]);
        // The clock has not moved since the end was set, so the full 600 seconds remain.
        Assert.Equal(600, (long)facilities["parking"]!["upgrade_finished"]!);
        Assert.True((long)facilities["parking"]!["instant_upgrade_cost"]! > 0);
        // Seats could be upgraded in a new club; here the running parking upgrade alone blocks it.
        // The entry also has no upgrade_finished key at all, since a JSON null would not pass
        // Assert.Null.
        Assert.False((bool)facilities["seats"]!["can_upgrade"]!);
        Assert.Null(facilities["seats"]!["upgrade_finished"]);

        // One second past the end. No request finishes the upgrade: reading the stadium is enough
        // to show parking raised from 1 to 2 and named as the last upgraded.
        _harness.Now = _harness.Now.AddSeconds(601);
        var after = await StadiumAsync();
        Assert.Equal(2, (int)after["facilities"]!["parking"]!["level"]!);
        Assert.Equal("ready", (string?)after["facilities"]!["parking"]!["state"]);
        Assert.Equal("parking", (string?)after["boosts"]!["prev_facility"]);
    }

    [Fact]
    public async Task TheLookIsStoredWithTheKitsColoursUntilSentAndKeptOverARestart()
    {
        // No colours are sent, so the reply must fill in both from the club's kit.
        var first = (JObject)(await PostAsync(StadiumRoutes.SetAppearancePath, ("environment", "1"), ("grade", "1"))).Data["stadium"]!["appearance"]!;
        Assert.Equal((1, 1, "#AE0000", "#FFFFFF"), Look(first));

        // The lower-case #ff0000 is read back as #FF0000, so colours are kept in upper case.
        await PostAsync(StadiumRoutes.SetAppearancePath, ("environment", "2"), ("grade", "3"), ("color1", "#ff0000"), ("color2", "#00FF00"));
        await _harness.Server.DisposeAsync();
        await _harness.RestartAsync();
        Assert.Equal((2, 3, "#FF0000", "#00FF00"), Look((JObject)(await StadiumAsync())["appearance"]!));
    }

    /// <summary>
    /// One fault in each row: an environment below 1, a grade above 3, no environment, a colour
    /// that is not a hex code, and a hex code with five digits.
    /// </summary>
    public static TheoryData<(string, string)[]> BadLooks => new()
    {
        new[] { ("environment", "0"), ("grade", "1") },
        new[] { ("environment", "1"), ("grade", "4") },
        new[] { ("grade", "2") },
        new[] { ("environment", "2"), ("grade", "2"), ("color1", "red") },
        new[] { ("environment", "2"), ("grade", "2"), ("color2", "#12345") },
    };

    [Theory]
    [MemberData(nameof(BadLooks))]
    public async Task ABadLookIsAnErrorAndStoresNothing((string, string)[] fields)
    {
        // The text of the whole world is compared, so a change outside the stadium would fail the
        // test as well.
        var untouched = _harness.WorldText();
        Assert.NotNull((await PostAsync(StadiumRoutes.SetAppearancePath, fields)).Body["error"]);
        Assert.Equal(untouched, _harness.WorldText());
    }

    [Fact]
    public async Task TheSwitchRefusesTheLookAndAnOlderWorldGetsItsStadiumOnLoad()
    {
        // The fields sent next are accepted in the test of the stored look, so the error here
        // comes from the switch.
        _harness.Server.Switches.Set(ReplySwitches.StadiumAppearanceRefused, true);
        Assert.NotNull((await PostAsync(StadiumRoutes.SetAppearancePath, ("environment", "1"), ("grade", "1"))).Body["error"]);

        await _harness.EditWorldAsync(world =>
        {
            // With the record gone from the clubs, a seats level of 1 can only come from a stadium
            // made anew when the world is loaded.
            foreach (var club in world["Clubs"]!) ((JObject)club).Remove("StadiumRecord");
        });
        Assert.Equal(1, (int)(await StadiumAsync())["facilities"]!["seats"]!["level"]!);
    }

    /// <summary>
    /// Flattens the look into a tuple, so one assertion compares its four values and a failure
    /// shows them together.
    /// </summary>
    private static (int, int, string?, string?) Look(JObject look) =>
        ((int)look["environment"]!, (int)look["grade"]!, (string?)look["colors"]!["color1"], (string?)look["colors"]!["color2"]);
}
