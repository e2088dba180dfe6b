/*
 * Checks the two sides of cross-promotion: codes this career hands out for other games, and codes
 * from those games typed in here for credits. xUnit builds a new instance for each test and runs
 * InitializeAsync first, so every test begins with a fresh career of seed 42. The tests then go
 * through Post, which adds the session token, and compare replies with the stored world.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The cross-promotion routes of a new career: the promoted games, codes handed out once, and a promoted game's code paid once.</summary>
public sealed class CrossPromoRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000164";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        // The seed is set because the claim codes depend on it. Restarts pass 42 again, and the
        // expected code is computed from the same number.
        _harness = await ServerHarness.StartAsync(seed: 42);
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> Post(string path, params (string Name, string Value)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> Games() => (await Post("user/get-promo-games")).Data;

    /// <summary>
    /// Reads the world anew at each use, so a balance from before a payment has to be put into a
    /// local first.
    /// </summary>
    private long Credits => (long)_harness.World()["User"]!["Credits"]!;

    [Fact]
    public async Task ANewCareerOffersThreeGamesWithCreditsAndTwoPromotionsWithoutCodes()
    {
        var data = await Games();
        var games = (JObject)data["games"]!;
        Assert.Equal(3, games.Count);
        Assert.All(games.Properties(), g => Assert.True((int)g.Value["reward"]! > 0 && !(bool)g.Value["claimed"]!));
        Assert.Equal(2, data["promos_enabled"]!.Count());
        Assert.Empty((JObject)data["promo_codes"]!);
    }

    [Fact]
    public async Task AnEnabledGamesCodeIsMadeOnceAndKeptAfterARestart()
    {
        var game = (string)(await Games())["promos_enabled"]![0]!;
        var code = (string?)(await Post("user/get-promo-code", ("game", game))).Data["promo"]!["code"];
        Assert.False(string.IsNullOrEmpty(code));
        // Asking again must return the code already made, not a second one.
        Assert.Equal(code, (string?)(await Post("user/get-promo-code", ("game", game))).Data["promo"]!["code"]);

        await _harness.RestartAsync(seed: 42);
        var listed = (await Games())["promo_codes"]![game]!;
        Assert.Equal(code, (string?)listed["code"]);
        Assert.False((bool)listed["claimed"]!);
        Assert.True((bool)listed["show"]!);
    }

    [Fact]
    public async Task AGameWithoutAPromotionHasNoCodeAndTheWorldStaysAsItWas()
    {
        // The whole world is compared as text, so a refused request may not leave even a small
        // trace in it.
        var before = _harness.World().ToString();
        foreach (var game in new[] { "kelvo", "pindara", "nope" })
            Assert.Equal("promo_not_enabled", (string?)(await Post("user/get-promo-code", ("game", game))).Body["error"]);
        Assert.Equal(before, _harness.World().ToString());
    }

    [Fact]
    public async Task TheSeedsCodePaysOnceAndOtherCodesAreInvalid()
    {
        var (game, reward) = CrossPromotion.Rewards.First();
        var right = CrossPromotion.ClaimCode(42, game);
        var credits = Credits;
        var before = _harness.World().ToString();
        // Three ways to be wrong: a made-up text, the right game's code under seed 43, and a seed
        // 42 code for "vsk", a game whose code is not accepted here.
        foreach (var (claimed, typed) in new[] { (game, "WRONG123"), (game, CrossPromotion.ClaimCode(43, game)), ("vsk", CrossPromotion.ClaimCode(42, "vsk")) })
            Assert.Equal("invalid_code", (string?)(await Post("user/claim-promo", ("game", claimed), ("code", typed))).Body["error"]);
        Assert.Equal(before, _harness.World().ToString());

        // Sent in lower case, so the comparison has to ignore case.
        var paid = (await Post("user/claim-promo", ("game", game), ("code", right.ToLowerInvariant()))).Data;
        Assert.True((bool)paid["success"]!);
        Assert.Equal(new JArray(new JObject { ["type"] = "credits", ["amount"] = reward }), paid["rewards"]);
        Assert.Equal(credits + reward, Credits);

        // The correct code is refused the second time with its own error, and the balance stays at
        // one reward above the start.
        Assert.Equal("already_claimed", (string?)(await Post("user/claim-promo", ("game", game), ("code", right))).Body["error"]);
        Assert.Equal(credits + reward, Credits);
        await _harness.RestartAsync(seed: 42);
        Assert.True((bool)(await Games())["games"]![game]!["claimed"]!);
    }

    [Fact]
    public async Task AWorldFromBeforePromotionsLoadsAndAHandEditedUsedCodeIsListed()
    {
        await _harness.EditWorldAsync(world => world.Remove("CrossPromo"));
        Assert.Empty((JObject)(await Games())["promo_codes"]!);

        // Writes a used code straight into the world. It must be listed with its own flags,
        // although no route handed it out in this test.
        await _harness.EditWorldAsync(world => world["CrossPromo"] = new JObject
        {
            ["HandedOut"] = new JObject { ["vsk"] = new JObject { ["Code"] = "USED1234", ["Claimed"] = true, ["Show"] = false } },
        });
        var used = (await Games())["promo_codes"]!["vsk"]!;
        Assert.True((bool)used["claimed"]! && !(bool)used["show"]!);
    }
}
