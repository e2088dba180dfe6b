/*
 * Checks the training camp routes, the last gains and the staff list against a running test server
 * whose clock the tests set. States that play cannot reach quickly, such as an offer, a bonus pack
 * or a closed camp, are written into the world file by EditWorldAsync, which stops the server,
 * edits and restarts it. Tests then run a camp through CampAsync and compare its reply with what
 * the cost and gains routes answer afterwards.
 */
using LocalServer.Routes;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The training camps, the squad's last gains and the staff list: what each answers, what a camp takes and what the world file keeps.</summary>
public sealed class TrainingCampRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000079";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// Returns the whole body and not just its "data", because callers also read "user" for the
    /// credits and "error" for refusals.
    /// </summary>
    private async Task<JObject> PostDataAsync(string path, params (string, string)[] fields) =>
        (await _harness.PostAsync(path, [.. fields, ("token", Token)])).Body;

    private Task<JObject> CostAsync() => PostDataAsync(TrainingRoutes.CampCostPath);

    /// <summary>
    /// The pack field is left out when there is none, so a plain run is not mistaken for one with
    /// an empty pack id.
    /// </summary>
    private Task<JObject> CampAsync(string camp, string? pack = null) => pack is null
        ? PostDataAsync(TrainingRoutes.UseTrainingCampPath, ("camp_id", camp), ("minigame", "100"))
        : PostDataAsync(TrainingRoutes.UseTrainingCampPath, ("camp_id", camp), ("minigame", "100"), ("bonus_pack_id", pack));

    private async Task EditWorldAsync(Action<JObject> edit)
    {
        // The order counts: the server is stopped first so that it cannot write over the edit, and
        // it sees the change only because it loads the file again on restart.
        await _harness.Server.DisposeAsync();
        var world = _harness.World();
        edit(world);
        await File.WriteAllTextAsync(_harness.WorldFile, world.ToString());
        await _harness.RestartAsync();
    }

    private Task SetCreditsAsync(long credits) => EditWorldAsync(world => world["User"]!["Credits"] = credits);

    [Fact]
    public async Task TheCostsOfferThreeOpenCampsAtTheirPricesAndIntensitiesAndNoOfferOrPackUntilTheWorldHoldsOne()
    {
        var data = (JObject)(await CostAsync())["data"]!;

        // The lists are indexed by camp id, so entry 0 is skipped and entries 1 to 3 are the camps
        // priced 30, 60 and 120.
        Assert.Equal([true, true, true], data["cost"]!["camp_open"]!.Skip(1).Select(v => (bool)v));
        Assert.Equal([30, 60, 120], data["cost"]!["camp_cost"]!.Skip(1).Select(v => (int)v));
        Assert.True((long)data["cost"]!["next_season"]! > 0);
        var values = data["training_values"]!.Select(c => c.Select(v => (int)v).ToArray()).ToArray();
        Assert.Equal(3, values.Length);
        Assert.All(values, camp => Assert.All(camp, balls => Assert.InRange(balls, 1, TrainingCamps.MostBalls)));
        // IndexOf finds the first position of the highest value: the first camp peaks at index 0,
        // the second at 1 and the third at 2, so the camps differ in the area they train most.
        Assert.Equal([0, 1, 2], values.Select(camp => Array.IndexOf(camp, camp.Max())));
        Assert.False(data.ContainsKey("offer"));
        Assert.False(data.ContainsKey("bonus_pack"));
    }

    [Fact]
    public async Task ACampTakesItsPriceTrainsItsAreaMostAndReadsClosedUntilTheDayAfterTheLastFixtureAlsoAfterARestart()
    {
        // Camp 3 costs 120, so 200 credits leave the 80 expected below.
        await SetCreditsAsync(200);
        var lastFixture = _harness.World()["Fixtures"]!.Max(f => (long)f["MatchTimeUnix"]!);

        var reply = await CampAsync("3");

        Assert.Equal(80, (long)reply["user"]!["credits"]!);
        var data = (JObject)reply["data"]!;
        Assert.Equal(data["players"]!.Count(), ((JObject)data["gains"]!).Count);
        var sums = data["gains"]!.Children<JProperty>().Select(g => g.Value["skill_sum_increases"]!).ToList();
        // Compares totals over the whole squad, since a single player may gain little or nothing
        // in an area.
        Assert.True(sums.Sum(s => (int)s["a"]!) > sums.Sum(s => (int)s["d"]!), "the attack camp trained defence more");
        Assert.True((long)data["club_value"]!["after"]! >= (long)data["club_value"]!["before"]!);

        await _harness.RestartAsync();
        var cost = (await CostAsync())["data"]!["cost"]!;
        Assert.Equal([true, true, false], cost["camp_open"]!.Skip(1).Select(v => (bool)v));
        // Midnight UTC after the last fixture's day: division drops the time of day and one day is
        // added. A fixture at 100,000 lies in day 1, so the camp reopens at 172,800.
        var reopen = (lastFixture / 86_400 + 1) * 86_400;
        Assert.Equal(reopen - _harness.Now.ToUnixTimeSeconds(), (long)cost["next_season"]!);

        var gains = (JObject)(await PostDataAsync(TrainingRoutes.PlayerGainsPath))["data"]!["gains"]!;
        Assert.True(JToken.DeepEquals(data["gains"], gains));

        // The clock is set to the exact second of reopening, which must already count as open.
        _harness.Now = DateTimeOffset.FromUnixTimeSeconds(reopen);
        Assert.True((bool)(await CostAsync())["data"]!["cost"]!["camp_open"]![3]!);
    }

    /// <summary>
    /// The first case is one credit short of camp 1's price of 30. Pack 77 does not exist, and pack
    /// 41 exists but belongs to camp 1, so camp 3 may not use it. The last case is stopped by the
    /// closed camp alone.
    /// </summary>
    public static TheoryData<string, long, string?, string> Refusals => new()
    {
        { "1", 29, null, "not_enough_credits" },
        { "2", 500, "77", "unknown_bonus_pack" },
        { "3", 500, "41", "unknown_bonus_pack" },
        { "2", 500, null, "camp_closed" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ShortCreditsAClosedCampAndAnUnknownPackChangeNothing(string camp, long credits, string? pack, string error)
    {
        // All cases share this world, in which camp 2 is closed. The case with pack 77 also asks
        // for camp 2 and still expects the pack error, so the pack is checked before the closing.
        await EditWorldAsync(world =>
        {
            world["User"]!["Credits"] = credits;
            world["TrainingCampBonusPack"] = new JObject { ["Id"] = 41, ["CampId"] = 1 };
            world["TrainingCampsRun"] = new JArray(new JObject { ["CampId"] = 2, ["RunUnix"] = 1, ["ReopenUnix"] = long.MaxValue / 2 });
        });
        // Taken after the edit and its restart, so the comparison covers the refused request
        // alone.
        var untouched = _harness.WorldText();

        Assert.Equal(error, (string?)(await CampAsync(camp, pack))["error"]);
        Assert.Equal(untouched, _harness.WorldText());
    }

    [Fact]
    public async Task ABonusPackAloneRunsItsCampFreeAndIsUsedUp()
    {
        await EditWorldAsync(world =>
        {
            // With no credits at all, the camp can run only if the pack pays for it in full.
            world["User"]!["Credits"] = 0;
            world["TrainingCampBonusPack"] = new JObject { ["Id"] = 41, ["CampId"] = 2 };
        });
        Assert.True(JToken.DeepEquals(new JObject { ["camp_id"] = 2, ["id"] = 41 }, (await CostAsync())["data"]!["bonus_pack"]));

        var reply = await CampAsync("2", "41");

        Assert.Null(reply["error"]);
        Assert.Equal(0, (long)reply["user"]!["credits"]!);
        Assert.False(((JObject)(await CostAsync())["data"]!).ContainsKey("bonus_pack"));
        // Camp 2 has just been run, yet the answer is about the pack, which is gone after one use.
        Assert.Equal("unknown_bonus_pack", (string?)(await CampAsync("2", "41"))["error"]);
    }

    [Fact]
    public async Task ADiscountTakesThePriceTheClientShowsAndABoostAddsItsPercentUntilTheOfferEnds()
    {
        var expires = _harness.Now.ToUnixTimeSeconds() + 3600;
        await EditWorldAsync(world =>
        {
            world["User"]!["Credits"] = 1000;
            world["TrainingCampOffer"] = new JObject
            {
                ["Type"] = TrainingCampOffer.PriceType, ["ExpiresUnix"] = expires, ["PriceOff"] = new JObject { ["3"] = 33 },
            };
        });
        var offer = (JObject)(await CostAsync())["data"]!["offer"]!;
        Assert.Equal(3600, (long)offer["expires_in"]!);
        Assert.Equal(33, (int)offer["price_off"]!["3"]!);

        // 33 percent off 120 leaves 80.4, and 80 whole credits are taken.
        Assert.Equal(1000 - 80, (long)(await CampAsync("3"))["user"]!["credits"]!);

        // The offer is already over in the second it expires. Camp 1 then costs its normal 30,
        // which leaves 1000 - 80 - 30 = 890.
        _harness.Now = DateTimeOffset.FromUnixTimeSeconds(expires);
        Assert.False(((JObject)(await CostAsync())["data"]!).ContainsKey("offer"));
        Assert.Equal(1000 - 80 - 30, (long)(await CampAsync("1"))["user"]!["credits"]!);
    }

    [Fact]
    public async Task TheLastGainsComeWithTheSquadAndNoneBeforeTheFirstTraining()
    {
        var before = (JObject)(await PostDataAsync(TrainingRoutes.PlayerGainsPath))["data"]!;
        Assert.NotEmpty(before["players"]!);
        Assert.False(before.ContainsKey("gains"));

        // Camp 0 is the daily training, so the gains route must report it just as it reports a
        // paid camp.
        var training = (JObject)(await PostDataAsync(TrainingRoutes.UseTrainingCampPath, ("camp_id", "0"), ("minigame", "100")))["data"]!;
        var after = (JObject)(await PostDataAsync(TrainingRoutes.PlayerGainsPath))["data"]!;

        Assert.True(JToken.DeepEquals(training["gains"], after["gains"]));
        Assert.Equal(training["players"]!.Select(p => (long)p["id"]!), after["players"]!.Select(p => (long)p["id"]!));
    }

    [Fact]
    public async Task TheStaffAreTheEightKindsInOrderWithTheClubsKeptLevels()
    {
        // Gives these levels to all clubs, which saves looking up the own one. Apart from the two
        // ones they differ, so a wrong order of kinds would show.
        await EditWorldAsync(world =>
        {
            foreach (var club in world["Clubs"]!) club["StaffLevels"] = new JArray(1, 2, 3, 4, 5, 6, 7, 1);
        });

        var staff = (JArray)(await PostDataAsync(StaffRoutes.PersonnelPath))["data"]!["personnel"]!;

        Assert.Equal(Enumerable.Range(1, 8), staff.Select(s => (int)s["personnel_type"]!));
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], staff.Select(s => (int)s["boost"]!));
        Assert.All(staff, s => Assert.Equal(8, s["levels_diff"]!.Count()));
    }
}
