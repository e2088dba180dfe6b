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

    private static (int Xp, int Level, int Boosters) Manager(JObject hub) =>
        ((int)hub["manager_info"]!["xp"]!, (int)hub["manager_info"]!["current"]!["level"]!, (int)hub["manager_info"]!["available_boosters"]!);

    private static async Task<JObject> HubAsync(ServerHarness harness) =>
        (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string giftType) =>
        harness.PostAsync("tutorial/claim-gift2", ("gift_type", giftType), ("token", Token));
}
