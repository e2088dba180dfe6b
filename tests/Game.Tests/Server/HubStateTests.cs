using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class HubStateTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000038";

    [Fact]
    public async Task LoginGiftsStepFromDay1ToDay11Day7EachADayAfterTheLastClaimAndEarlyClaimsAreRefused()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var created = harness.Now;
        var steps = new[] { ("DAY_1", 1), ("DAY_2", 2), ("DAY_3", 3), ("DAY_4", 4) }
            .Concat(Enumerable.Range(1, 7).Select(day => ("DAY_11", day)));
        var readyAt = created + LoginGifts.FirstAfter;
        harness.Now = created.AddMinutes(1);
        foreach (var (type, day) in steps)
        {
            var gift = (await HubAsync(harness))["gifts"]!;
            Assert.Equal((type, day, (long)(readyAt - harness.Now).TotalSeconds), ((string)gift["type"]!, (int)gift["days"]!, (long)gift["countdown"]!));
            Assert.Equal("gift_not_ready", (string?)(await ClaimAsync(harness, type)).Body["error"]);

            harness.Now = readyAt;
            Assert.Equal("gift_not_ready", (string?)(await ClaimAsync(harness, type == "DAY_1" ? "DAY_2" : "DAY_1")).Body["error"]);
            var cash = (long)(await HubAsync(harness)).Parent!.Parent!["user"]!["cash"]!;
            var claimed = await ClaimAsync(harness, type);
            Assert.True((bool)claimed.Data["success"]!);
            Assert.Equal(86400, (long)claimed.Data["gifts"]!["countdown"]!);
            var paid = (JObject)Assert.Single(claimed.Data["claimed"]!);
            Assert.Equal(cash + (long)paid["amount"]!, (long)claimed.Body["user"]!["cash"]!);

            readyAt = harness.Now + LoginGifts.Between;
            harness.Now = harness.Now.AddHours(23);
        }
        Assert.Null((await HubAsync(harness))["gifts"]);
    }

    [Fact]
    public async Task ExperienceFollowsTheOwnResultsAtALevelPerHundredAndABoosterPerLevel()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var clubId = (long)harness.World()["OwnClubId"]!;
        Assert.Equal((0, 1, 0), Manager(await HubAsync(harness)));

        harness.Now = harness.Now.AddDays(10);
        var hub = await HubAsync(harness);
        var expected = hub["matches"]!.Where(f => (bool)f["show_score"]!).Sum(f =>
        {
            var home = (long)f["home_team_id"]! == clubId;
            var (own, other) = home ? ((int)f["home_score"]!, (int)f["away_score"]!) : ((int)f["away_score"]!, (int)f["home_score"]!);
            return own > other ? 30 : own == other ? 15 : 5;
        });
        Assert.True(expected >= 50);
        Assert.Equal((expected, expected / 100 + 1, expected / 100), Manager(hub));
        Assert.Equal(expected % 100, (int)hub["manager_info"]!["percent"]!);
        Assert.Equal((expected / 100 + 1) * 100, (int)hub["manager_info"]!["next"]!["xp"]!);
    }

    [Fact]
    public async Task QuestsCountTheResultsSinceTheyWereGivenAndAnEmptiedSlotRefillsAtUtcMidnight()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var clubId = (long)harness.World()["OwnClubId"]!;
        var hub = await HubAsync(harness);
        Assert.Equal(["win_matches", "score_x_goals", "clean_sheets"], hub["quests"]!.Select(q => (string)q["type"]!));
        Assert.Equal("l", (string?)hub["quests"]![1]!["text_replace"]!["[match_type]"]);
        Assert.All(hub["quests"]!, q => Assert.Equal((0, false), ((int)q["current_amount"]!, (bool)q["claimable"]!)));
        Assert.Equal(0, (long)hub["to_next_quest"]!);
        Assert.Equal("quest_not_complete", (string?)(await QuestAsync(harness, "club/claim-quest", hub["quests"]![0]!)).Body["error"]);

        harness.Now = harness.Now.AddDays(10);
        hub = await HubAsync(harness);
        var results = hub["matches"]!.Where(f => (bool)f["show_score"]!).Select(f => (long)f["home_team_id"]! == clubId
            ? ((int)f["home_score"]!, (int)f["away_score"]!)
            : ((int)f["away_score"]!, (int)f["home_score"]!)).ToList();
        int[] expected = [results.Count(r => r.Item1 > r.Item2), results.Sum(r => r.Item1), results.Count(r => r.Item2 == 0)];
        var quests = hub["quests"]!.ToList();
        for (var slot = 0; slot < 3; slot++)
            Assert.Equal(Math.Min(expected[slot], (int)quests[slot]["goal"]!), (int)quests[slot]["current_amount"]!);

        var claimable = quests.First(q => (bool)q["claimable"]!);
        var cash = (long)harness.World()["Clubs"]!.First(c => (long)c["Id"]! == clubId)["Cash"]!;
        var claimed = await QuestAsync(harness, "club/claim-quest", claimable);
        Assert.Equal((long)claimable["reward"]!["cash"]!, (long)claimed.Data["result"]!["cash"]!);
        Assert.Equal(cash + (long)claimable["reward"]!["cash"]!, (long)claimed.Body["user"]!["cash"]!);
        Assert.Equal("quest_not_found", (string?)(await QuestAsync(harness, "club/claim-quest", claimable)).Body["error"]);
        var cancelled = quests.First(q => q != claimable);
        Assert.True((bool)(await QuestAsync(harness, "club/delete-quest", cancelled)).Data["success"]!);

        var midnight = harness.Now.UtcDateTime.Date.AddDays(1);
        harness.Now = midnight.AddSeconds(-65);
        hub = await HubAsync(harness);
        Assert.Single(hub["quests"]!);
        Assert.Equal(65, (long)hub["to_next_quest"]!);

        await harness.RestartAsync();
        harness.Now = midnight;
        hub = await HubAsync(harness);
        Assert.Equal(quests.Select(q => (string)q["type"]!), hub["quests"]!.Select(q => (string)q["type"]!));
        Assert.All(hub["quests"]!.Where(q => (long)q["id"]! != (long)quests.Single(o => o != claimable && o != cancelled)["id"]!),
            q => Assert.Equal(0, (int)q["current_amount"]!));
        Assert.Equal(0, (long)hub["to_next_quest"]!);
    }

    private static (int Xp, int Level, int Boosters) Manager(JObject hub) =>
        ((int)hub["manager_info"]!["xp"]!, (int)hub["manager_info"]!["current"]!["level"]!, (int)hub["manager_info"]!["available_boosters"]!);

    private static async Task<JObject> HubAsync(ServerHarness harness) =>
        (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;

    private static Task<ServerHarness.Reply> QuestAsync(ServerHarness harness, string path, JToken quest) =>
        harness.PostAsync(path, ("quest_id", (string)quest["id"]!), ("token", Token));

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string giftType) =>
        harness.PostAsync("tutorial/claim-gift2", ("gift_type", giftType), ("token", Token));
}
