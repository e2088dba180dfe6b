/*
 * Exercises what the manager hub reports: login gifts, experience, fixtures, the match count
 * achievement and quests. Each test starts a career, moves the harness clock so that gifts fall
 * due or matches get played, and reads the hub again. Expected numbers are worked out from the
 * results in the world file, since the simulated scores are not known beforehand. Claims go
 * through their own routes, and their effect is checked in the reply's user block, in the world
 * file or in a later hub read.
 */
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
        // Eleven steps: DAY_1 to DAY_4 on days 1 to 4, then DAY_11 seven times with its day
        // running from 1 to 7. The queue of kinds below has eleven entries in the same order, so a
        // step added here needs a kind there.
        var steps = new[] { ("DAY_1", 1), ("DAY_2", 2), ("DAY_3", 3), ("DAY_4", 4) }
            .Concat(Enumerable.Range(1, 7).Select(day => ("DAY_11", day)));
        var kinds = new Queue<string>(["cash", "credits", "training", "player", "cash", "credits", "cash", "credits", "cash", "credits", "player"]);
        var readyAt = created + LoginGifts.FirstAfter;
        // One minute in, the first countdown must be 60 seconds short of FirstAfter, which shows
        // that it runs from the career's creation.
        harness.Now = created.AddMinutes(1);
        foreach (var (type, day) in steps)
        {
            var gift = (await HubAsync(harness))["gifts"]!;
            // The countdown is the whole seconds left until readyAt. From the second step on, the
            // clock stands 23 hours after the last claim, so with the 86400 seconds checked below,
            // 3600 are left.
            Assert.Equal((type, day, (long)(readyAt - harness.Now).TotalSeconds), ((string)gift["type"]!, (int)gift["days"]!, (long)gift["countdown"]!));
            Assert.Equal("gift_not_ready", (string?)(await ClaimAsync(harness, type)).Body["error"]);

            harness.Now = readyAt;
            // Even when a gift is due, only the type whose turn it is can be claimed: DAY_2 is
            // refused while DAY_1 is due, and DAY_1 at the later steps.
            Assert.Equal("gift_not_ready", (string?)(await ClaimAsync(harness, type == "DAY_1" ? "DAY_2" : "DAY_1")).Body["error"]);
            // Data is still attached to its reply: the first Parent is the property holding it,
            // the second the whole body, where the user block sits beside it.
            var user = (JObject)(await HubAsync(harness)).Parent!.Parent!["user"]!;
            var (cash, credits) = ((long)user["cash"]!, (long)user["credits"]!);
            // The world may lack this counter before the first camp is given, so a missing value
            // counts as 0.
            var camps = (int?)harness.World()["User"]!["GiftedTrainingCamps"] ?? 0;
            var claimed = await ClaimAsync(harness, type);
            Assert.True((bool)claimed.Data["success"]!);
            Assert.Equal(86400, (long)claimed.Data["gifts"]!["countdown"]!);
            var paid = (JObject)Assert.Single(claimed.Data["claimed"]!);
            var kind = kinds.Dequeue();
            Assert.Equal(kind, (string?)paid["type"]);
            // Training and player gifts may carry no amount. Taking 0 then lets the same checks
            // prove that those kinds leave cash and credits alone.
            var amount = (long?)paid["amount"] ?? 0;
            Assert.Equal(cash + (kind == "cash" ? amount : 0), (long)claimed.Body["user"]!["cash"]!);
            Assert.Equal(credits + (kind == "credits" ? amount : 0), (long)claimed.Body["user"]!["credits"]!);
            Assert.Equal(camps + (kind == "training" ? 1 : 0), (int)harness.World()["User"]!["GiftedTrainingCamps"]!);
            if (kind == "player")
            {
                var squad = (JArray)(await harness.PostAsync("player/get-players", ("token", Token))).Data["players"]!;
                Assert.Contains(squad, p => (long)p["id"]! == (long)paid["player"]!["id"]!);
            }

            // The next wait starts at the moment of the claim, not at a fixed hour, so claiming
            // late pushes the later gifts back too.
            readyAt = harness.Now + LoginGifts.Between;
            harness.Now = harness.Now.AddHours(23);
        }
        // After the eleventh claim the hub has no gift left to offer.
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
        // A win is worth 30, a draw 15 and a defeat 5. One win, two draws and a defeat make 30 +
        // 30 + 5 = 65.
        var expected = OwnResults(harness, clubId).Sum(r => r.Own > r.Other ? 30 : r.Own == r.Other ? 15 : 5);
        // Guards against a hollow pass: with too few results, the sums below would hold for a hub
        // that hardly counts.
        Assert.True(expected >= 50);
        // Levels start at 1 and whole hundreds raise them. 230 points give level 3, 2 boosters, 30
        // percent of the way on, and 300 as the next threshold.
        Assert.Equal((expected, expected / 100 + 1, expected / 100), Manager(hub));
        Assert.Equal(expected % 100, (int)hub["manager_info"]!["percent"]!);
        Assert.Equal((expected / 100 + 1) * 100, (int)hub["manager_info"]!["next"]!["xp"]!);
    }

    [Fact]
    public async Task TheHubListsTheLastPlayedAndNextFourFixturesAndOffersTheMatchCountAchievementUntilItsLevelIsClaimed()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var hub = await HubAsync(harness);
        // Nothing has been played yet, so the list holds just the four coming fixtures, and its
        // first is also the next match.
        Assert.Equal(4, hub["matches"]!.Count());
        Assert.All(hub["matches"]!, f => Assert.False((bool)f["show_score"]!));
        Assert.Equal(("entered", 3, false), ((string)hub["league_status"]!, (int)hub["wt_amount"]!, (bool)hub["season_evaluation_claim"]!));
        Assert.Null(hub["achievement"]);
        Assert.Equal((string?)hub["matches"]![0]!["match_id"], (string?)hub["next_match"]!["match_id"]);
        Assert.Equal(1, (int)(await PageAssistantAsync(harness))["[day]"]!);

        // Asking for the tutorial's match puts fake_match in the reply and leaves next_match out.
        var tutorial = (await harness.PostAsync("club/get-manager-hub", ("fake_match", "1"), ("token", Token))).Data;
        Assert.NotNull(tutorial["fake_match"]!["match"]!["clubs"]!["away"]!["name"]);
        Assert.Null(tutorial["next_match"]);

        harness.Now = harness.Now.AddDays(5);
        hub = await HubAsync(harness);
        var listed = hub["matches"]!.ToList();
        // Once matches have been played, the latest one leads the list with its score shown, and
        // the four to come follow.
        Assert.Equal([true, false, false, false, false], listed.Select(f => (bool)f["show_score"]!));
        var played = OwnResults(harness, (long)harness.World()["OwnClubId"]!).Count;
        var achievement = hub["achievement"]!;
        // The goal is 1 match at level 1 and 10 at level 2. With 3 played, level 1 is on offer at
        // goal 1; with 12, it is level 2 at goal 10.
        Assert.Equal(("play_ball", true, played, played >= 10 ? 2 : 1), ((string)achievement["type"]!, (bool)achievement["claimable"]!,
            (int)achievement["current_value"]!, (int)achievement["current_level"]!));
        Assert.Equal(played >= 10 ? 10 : 1, (int)achievement["goal_value"]!);
        var replace = await PageAssistantAsync(harness);
        // Index 0 is the played match, so the page assistant's day is the round of index 1, the
        // next fixture.
        Assert.Equal((string?)listed[1]["round"], (string?)replace["[day]"]);
        Assert.Equal(("sl4", "sl3", "20:00", "21:00", "2000"), ((string)replace["[sllow]"]!, (string)replace["[sllowplus1]"]!,
            (string)replace["[kickofftime]"]!, (string)replace["[finalkickofftime]"]!, (string)replace["[maxskillsum]"]!));

        var world = harness.World();
        world["User"]!["MatchCountLevelClaimed"] = (int)achievement["current_level"]!;
        // The server is stopped before the file is written, so that the edit is made to a world no
        // running server holds; the restart then loads it.
        await harness.Server.DisposeAsync();
        File.WriteAllText(harness.WorldFile, world.ToString());
        await harness.RestartAsync();
        // With the reached level marked as claimed, and the next one not reached, nothing is
        // offered.
        Assert.Null((await HubAsync(harness))["achievement"]);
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
        var results = OwnResults(harness, clubId).Select(r => (r.Own, r.Other)).ToList();
        // Wins, own goals and matches without a goal against, in the hub's slot order. Results of
        // 2-0, 1-1 and 0-3 give 1, 3 and 1.
        int[] expected = [results.Count(r => r.Item1 > r.Item2), results.Sum(r => r.Item1), results.Count(r => r.Item2 == 0)];
        var quests = hub["quests"]!.ToList();
        for (var slot = 0; slot < 3; slot++)
            Assert.Equal(Math.Min(expected[slot], (int)quests[slot]["goal"]!), (int)quests[slot]["current_amount"]!);

        var claimable = quests.First(q => (bool)q["claimable"]!);
        var cash = (long)harness.World()["Clubs"]!.First(c => (long)c["Id"]! == clubId)["Cash"]!;
        var claimed = await QuestAsync(harness, "club/claim-quest", claimable);
        var paid = (JObject)Assert.Single(claimed.Data["result"]!);
        Assert.Equal(("cash", (long)claimable["reward"]!["cash"]!), ((string)paid["type"]!, (long)paid["amount"]!));
        Assert.Equal(cash + (long)claimable["reward"]!["cash"]!, (long)claimed.Body["user"]!["cash"]!);
        // A claimed quest leaves its slot at once, so a repeat is told that it does not exist.
        Assert.Equal("quest_not_found", (string?)(await QuestAsync(harness, "club/claim-quest", claimable)).Body["error"]);
        // Tokens compare by reference here, so this picks another quest from the same hub reply.
        // One quest is then claimed, one cancelled and one left alone.
        var cancelled = quests.First(q => q != claimable);
        Assert.True((bool)(await QuestAsync(harness, "club/delete-quest", cancelled)).Data["success"]!);

        // UtcDateTime.Date keeps its UTC kind, so converting it to the harness clock gives offset
        // zero, whatever the machine's time zone.
        var midnight = harness.Now.UtcDateTime.Date.AddDays(1);
        // 65 seconds before midnight the two emptied slots are still empty, and the hub counts
        // down those 65 seconds.
        harness.Now = midnight.AddSeconds(-65);
        hub = await HubAsync(harness);
        Assert.Single(hub["quests"]!);
        Assert.Equal(65, (long)hub["to_next_quest"]!);

        // Restarting before midnight shows that the emptied slots and the time of their refill
        // survive in the saved world.
        await harness.RestartAsync();
        harness.Now = midnight;
        hub = await HubAsync(harness);
        Assert.Equal(quests.Select(q => (string)q["type"]!), hub["quests"]!.Select(q => (string)q["type"]!));
        // The quest left alone keeps its progress and is skipped by id. The two refilled ones
        // start at 0, although results that would count already exist.
        Assert.All(hub["quests"]!.Where(q => (long)q["id"]! != (long)quests.Single(o => o != claimable && o != cancelled)["id"]!),
            q => Assert.Equal(0, (int)q["current_amount"]!));
        Assert.Equal(0, (long)hub["to_next_quest"]!);
    }

    /// <summary>The own club's results as the world file keeps them.</summary>
    private static List<(int Own, int Other)> OwnResults(ServerHarness harness, long clubId) =>
        harness.World()["Fixtures"]!.OfType<JObject>()
            .Where(f => (int)f["HomeScore"]! >= 0 && ((long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId))
            .Select(f => (long)f["HomeClubId"]! == clubId
                ? ((int)f["HomeScore"]!, (int)f["AwayScore"]!)
                : ((int)f["AwayScore"]!, (int)f["HomeScore"]!))
            .ToList();

    private static (int Xp, int Level, int Boosters) Manager(JObject hub) =>
        ((int)hub["manager_info"]!["xp"]!, (int)hub["manager_info"]!["current"]!["level"]!, (int)hub["manager_info"]!["available_boosters"]!);

    private static async Task<JObject> HubAsync(ServerHarness harness) =>
        (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;

    private static async Task<JObject> PageAssistantAsync(ServerHarness harness) =>
        (JObject)(await harness.PostAsync("user/get-page-assistant", ("token", Token))).Data["replace"]!;

    private static Task<ServerHarness.Reply> QuestAsync(ServerHarness harness, string path, JToken quest) =>
        harness.PostAsync(path, ("quest_id", (string)quest["id"]!), ("token", Token));

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string giftType) =>
        harness.PostAsync("tutorial/claim-gift2", ("gift_type", giftType), ("token", Token));
}
