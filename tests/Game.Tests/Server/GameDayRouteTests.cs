/*
 * Uses up each daily thing once, checks that its countdown fits a game day of three minutes, then
 * moves the harness clock and checks that it is back. The steps of the test build on each other:
 * the waiting times are read only after training, pulls and quest removal have started them, and
 * the clock moves first to the login gift and then by one full day. Each test instance gets its
 * own server and career from InitializeAsync.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>A career with three-minute game days: the daily training, a youth tier, the login gifts and a quest come back after one game day, not a real one, and the ladder's season lasts seven of them.</summary>
public sealed class GameDayRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000104";
    private static readonly TimeSpan Day = TimeSpan.FromMinutes(3);

    private ServerHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync(dayLength: Day);
        await _harness.ConnectAsync(Token);
        await _harness.CreateDesignedClubAsync(Token);
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> Post(string path, params (string Name, string Value)[] fields) => _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> HubAsync() => (await Post("club/get-manager-hub")).Data;

    /// <summary>
    /// Takes the first tier of the reply, which the test treats as the one it pulls with youth_type
    /// 0.
    /// </summary>
    private async Task<JObject> YouthTierAsync() => (JObject)(await Post("player/get-youth", ("goodwill", "1"))).Data["pulls"]![0]!;

    [Fact]
    public async Task TrainingAYouthTierTheLoginGiftsAndAQuestComeBackAfterOneGameDay()
    {
        Assert.Null((await Post("training/use-training-camp", ("camp_id", "0"), ("minigame", "100"))).Body["error"]);
        // The tier is pulled twice, and the second pull must succeed too; only then is it expected
        // to be unavailable with a wait.
        await Post("player/pull-youth2", ("youth_type", "0"), ("goodwill", "1"));
        Assert.Null((await Post("player/pull-youth2", ("youth_type", "0"), ("goodwill", "1"))).Body["error"]);
        var quest = (await HubAsync())["quests"]![0]!;
        Assert.Equal(true, (bool?)(await Post("club/delete-quest", ("quest_id", (string)quest["id"]!))).Data["success"]);

        var hub = await HubAsync();
        var firstGift = (long)hub["gifts"]!["countdown"]!;
        // The first gift is due within two game hours: 180 seconds * 2 / 24 gives at most 15 real
        // seconds.
        Assert.InRange(firstGift, 1, (long)(Day.TotalSeconds * 2 / 24));
        var training = (long)(await Post("training/get-next-training")).Data["seconds"]!;
        Assert.InRange(training, 1, (long)Day.TotalSeconds);
        var tier = await YouthTierAsync();
        Assert.False((bool)tier["available"]!);
        Assert.InRange((long)tier["free_in"]!, 1, (long)Day.TotalSeconds);
        Assert.InRange((long)hub["to_next_quest"]!, 1, (long)Day.TotalSeconds);
        // Seven game days of 180 seconds make 1260 seconds at most.
        Assert.InRange((long)(await Post("tournament/get-ladder-main")).Data["ends_in"]!, 1, 7 * (long)Day.TotalSeconds);

        // Moves exactly to the end of the countdown, where the gift must already be claimable.
        _harness.Now += TimeSpan.FromSeconds(firstGift);
        var gift = await Post("tutorial/claim-gift2", ("gift_type", "DAY_1"));
        Assert.Equal(true, (bool?)gift.Data["success"]);
        Assert.Equal((long)Day.TotalSeconds, (long)gift.Data["gifts"]!["countdown"]!);

        // The waits read earlier were at most one day, so they have run out by now, and the second
        // gift's countdown ends at this very moment.
        _harness.Now += Day;
        Assert.Equal(0, (long)(await Post("training/get-next-training")).Data["seconds"]!);
        Assert.True((bool)(await YouthTierAsync())["available"]!);
        hub = await HubAsync();
        // The deleted quest has been replaced, which brings the number back to three.
        Assert.Equal(3, hub["quests"]!.Count());
        Assert.Equal("DAY_2", (string?)hub["gifts"]!["type"]);
        Assert.Equal(true, (bool?)(await Post("tutorial/claim-gift2", ("gift_type", "DAY_2"))).Data["success"]);
    }
}
