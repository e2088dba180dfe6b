/*
 * Checks the daily team training through its routes: the wait until the next one, the gains, the
 * refusals and what survives a restart. NextAsync reads the wait, TrainAsync runs the training and
 * SquadAsync reads the squad, so a test can set the reported gains against the skills before and
 * after. Time moves only when a test sets the harness clock, which lets the waits be compared to
 * the second. Cases that need another start edit the world file while the server is stopped.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The daily team training: when it is due, what it gains, what it refuses and what the world file keeps.</summary>
public sealed class TrainingRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000078";

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> NextAsync() => (await _harness.PostAsync(TrainingRoutesPaths.Next, ("token", Token))).Body;

    /// <summary>
    /// The skip field is added only when a test passes one; the default rate of 100 is the lowest
    /// that is accepted.
    /// </summary>
    private Task<ServerHarness.Reply> TrainAsync(string minigame = "100", string? skip = null)
    {
        var fields = new List<(string, string)> { ("camp_id", "0"), ("minigame", minigame), ("token", Token) };
        if (skip is not null) fields.Add(("skip", skip));
        return _harness.PostAsync(TrainingRoutesPaths.Train, [.. fields]);
    }

    /// <summary>
    /// Keyed by id, so players can be matched between two replies whatever their order.
    /// </summary>
    private async Task<Dictionary<long, JObject>> SquadAsync() =>
        (await _harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!.OfType<JObject>().ToDictionary(p => (long)p["id"]!);

    private static int[] Skills(JObject player) => player["skills"]!.Select(s => (int)s).ToArray();

    [Fact]
    public async Task ANewClubIsDueAndItsTrainingGainsWhatTheNextSquadShowsWithinTheRulesThenWaitsADay()
    {
        // A new club need not wait for its first training, and while it is due the reply also
        // names the cost of a skip.
        Assert.Equal(0, (long)(await NextAsync())["data"]!["seconds"]!);
        Assert.Equal(TeamTraining.SkipCost, (int)(await NextAsync())["data"]!["skip_cost"]!);
        var before = await SquadAsync();

        var training = (await TrainAsync()).Data;
        var after = await SquadAsync();

        var players = training["players"]!.OfType<JObject>().ToList();
        Assert.Equal(after.Keys.Order(), players.Select(p => (long)p["id"]!).Order());
        // Without this sum a training that gave nobody anything would pass all the comparisons
        // below.
        Assert.True(training["gains"]!.Children<JProperty>().Sum(g => Enumerable.Range(0, 10).Sum(i => (int)g.Value[i.ToString()]!)) > 0, "nobody gained");
        foreach (var player in players)
        {
            var id = (long)player["id"]!;
            var gains = (JObject)training["gains"]![id.ToString()]!;
            // The gains are an object with the skill numbers "0" to "9" as keys, beside
            // "skill_sum_increases", so they are read by key and not in sequence.
            var skillGains = Enumerable.Range(0, 10).Select(i => (int)gains[i.ToString()]!).ToArray();
            Assert.All(skillGains, g => Assert.InRange(g, 0, 3));
            // Skill by skill, the old value plus the gain must be the new one: 12 with a gain of 2
            // must read 14 in the next squad.
            Assert.Equal(Skills(after[id]), Skills(before[id]).Zip(skillGains, (s, g) => s + g));
            Assert.Equal(Skills(after[id]), Skills(player));
            Assert.Equal(skillGains, after[id]["training_gains"]!.Select(g => (int)g));
            foreach (var area in new[] { "a", "m", "d" })
            {
                Assert.Equal((int)after[id]["skill_sum"]![area]! - (int)before[id]["skill_sum"]![area]!, (int)gains["skill_sum_increases"]![area]!);
                Assert.Equal((int)gains["skill_sum_increases"]![area]!, (int)after[id]["training_skillsum_increases"]![area]!);
            }
            // Multiplies before dividing, and the division drops the rest: skills adding up to 173
            // give 692 / 10 = 69. A potential of 75 then leaves 6, and one below the level leaves
            // 0, never a negative number.
            var level = Skills(player).Sum() * 4 / 10;
            Assert.Equal(Math.Max(0, (int)player["potential"]! - level), (int)player["potential_left"]!);
        }
        // The "g" sum is checked on a goalkeeper alone, apart from the three areas compared for
        // all players.
        var keeper = players.First(p => (bool)p["is_gk"]!);
        Assert.Equal((int)after[(long)keeper["id"]!]["skill_sum"]!["g"]! - (int)before[(long)keeper["id"]!]["skill_sum"]!["g"]!,
            (int)training["gains"]![((long)keeper["id"]!).ToString()]!["skill_sum_increases"]!["g"]!);

        // A full day to wait right after training, and no skip cost in this reply. After 23 hours
        // 3600 seconds are left, and one hour later the club is due again.
        Assert.Equal(86_400L, (long)(await NextAsync())["data"]!["seconds"]!);
        Assert.False(((JObject)(await NextAsync())["data"]!).ContainsKey("skip_cost"));
        _harness.Now += TimeSpan.FromHours(23);
        Assert.Equal(3600, (long)(await NextAsync())["data"]!["seconds"]!);
        _harness.Now += TimeSpan.FromHours(1);
        Assert.Equal(0, (long)(await NextAsync())["data"]!["seconds"]!);
    }

    [Fact]
    public async Task APlayerAtHisPotentialGainsNothing()
    {
        await EditWorldAsync(world =>
        {
            // A potential of 1 puts the whole squad at or above its limit, so even the top rate of
            // 120 must add nothing.
            foreach (var player in world["Players"]!) player["Potential"] = 1;
        });

        var training = (await TrainAsync("120")).Data;

        Assert.All(training["gains"]!.Children<JProperty>(), g => Assert.All(Enumerable.Range(0, 10), i => Assert.Equal(0, (int)g.Value[i.ToString()]!)));
        Assert.All(training["players"]!, p => Assert.Equal(0, (int)p["potential_left"]!));
    }

    [Fact]
    public async Task ASecondTrainingTheSameDayAndASkipWithoutCreditsAreRefusedLeavingTheWorldFileAsItWas()
    {
        // One credit short of the cost. The new club is due for training, so the refusal comes
        // from the skip's price and not from the wait.
        await EditWorldAsync(world => world["User"]!["Credits"] = TeamTraining.SkipCost - 1);
        var untouched = _harness.WorldText();

        Assert.Equal("not_enough_credits", (string?)(await TrainAsync("120", skip: "1")).Body["error"]);
        Assert.Equal(untouched, _harness.WorldText());

        await TrainAsync();
        // A new copy is needed here, since the training just run has changed the file
        // legitimately.
        var trained = _harness.WorldText();
        Assert.Equal("training_not_ready", (string?)(await TrainAsync()).Body["error"]);
        Assert.Equal(trained, _harness.WorldText());
    }

    [Fact]
    public async Task ASkipTakesItsCostFromTheCredits()
    {
        // The credits are read from the "user" part that comes with another route's reply, so no
        // starting amount is fixed here.
        var credits = (long)(await _harness.PostAsync("player/get-players", ("token", Token))).Body["user"]!["credits"]!;

        var reply = await TrainAsync("120", skip: "1");

        Assert.Equal(credits - TeamTraining.SkipCost, (long)reply.Body["user"]!["credits"]!);
    }

    /// <summary>
    /// 99 and 121 lie just outside the accepted rates, "lots" is no number, and camp 4 is not one
    /// of the known camps.
    /// </summary>
    public static TheoryData<string, string> BadInputs => new()
    {
        { "0", "99" },
        { "0", "121" },
        { "0", "lots" },
        { "4", "100" },
    };

    [Theory]
    [MemberData(nameof(BadInputs))]
    public async Task OnlyTheDailyCampAtARateOf100To120IsTaken(string camp, string minigame)
    {
        var reply = await _harness.PostAsync(TrainingRoutesPaths.Train, ("camp_id", camp), ("minigame", minigame), ("token", Token));

        Assert.NotNull((string?)reply.Body["error"]);
        // Still due, so the refused request did not use up the day's training.
        Assert.Equal(0, (long)(await NextAsync())["data"]!["seconds"]!);
    }

    [Fact]
    public async Task TheGainsAndTheTrainingTimeOutliveARestartAndAnOlderWorldFileIsDue()
    {
        var gains = (JObject)(await TrainAsync()).Data["gains"]!;

        await _harness.RestartAsync();

        Assert.True((long)(await NextAsync())["data"]!["seconds"]! > 0);
        var squad = await SquadAsync();
        foreach (var (id, entry) in gains)
            Assert.Equal(Enumerable.Range(0, 10).Select(i => (int)entry![i.ToString()]!), squad[long.Parse(id)]["training_gains"]!.Select(g => (int)g));

        // Removes both keys from all clubs and players to imitate an older world file. The club
        // must then be due, and the gains must be missing from the reply, not sent as zeros.
        await EditWorldAsync(world =>
        {
            foreach (var club in world["Clubs"]!) ((JObject)club).Remove("LastTrainingUnix");
            foreach (var player in world["Players"]!) ((JObject)player).Remove("LastGains");
        });
        Assert.Equal(0, (long)(await NextAsync())["data"]!["seconds"]!);
        Assert.All((await SquadAsync()).Values, p => Assert.False(p.ContainsKey("training_gains")));
    }

    private async Task EditWorldAsync(Action<JObject> edit)
    {
        await _harness.Server.DisposeAsync();
        var world = _harness.World();
        edit(world);
        await File.WriteAllTextAsync(_harness.WorldFile, world.ToString());
        await _harness.RestartAsync();
    }

    private static class TrainingRoutesPaths
    {
        public const string Next = LocalServer.Routes.TrainingRoutes.NextTrainingPath;
        public const string Train = LocalServer.Routes.TrainingRoutes.UseTrainingCampPath;
    }
}
