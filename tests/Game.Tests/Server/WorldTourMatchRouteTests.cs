/*
 * Drives an in-process game server through its world-tour routes and checks both the JSON replies
 * and the stored world. StartedTourAsync gives a test its own harness with a connected club and a
 * tour under way, and the test then posts requests through Post or Tour. Matches, refills and
 * season changes follow harness.Now, so a test moves that clock forward and asks again instead of
 * waiting. Where play would take too long, EditWorldAsync writes tickets or points straight into
 * the stored world, and RestartAsync shows what outlives the running server.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The world tour's matches, the end of a tour, the lifetime milestones and the season claims on LocalServer.</summary>
public sealed class WorldTourMatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000076";
    private static readonly DateTimeOffset Morning = new(2026, 12, 28, 9, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The clock is set before the club is created and the tour started, so later offsets count
    /// from a known moment. The caller owns the returned harness and disposes it with await using.
    /// </summary>
    private static async Task<ServerHarness> StartedTourAsync()
    {
        var harness = await ServerHarness.StartAsync();
        harness.Now = Morning;
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        await Tour(harness, start: true);
        return harness;
    }

    /// <summary>
    /// Returns only the reply's Data. A refusal is reported in Body["error"], so tests that expect
    /// one go through Post instead. Without start the request carries an empty field and merely
    /// reads the tour.
    /// </summary>
    private static async Task<JObject> Tour(ServerHarness harness, bool start = false) =>
        (await harness.PostAsync("world-tour/get-world-tour", ("token", Token), ("start", start ? "1" : ""))).Data;

    /// <summary>
    /// Puts the token ahead of the given fields, so callers pass only what is particular to the
    /// route.
    /// </summary>
    private static Task<ServerHarness.Reply> Post(ServerHarness harness, string path, params (string, string)[] fields) =>
        harness.PostAsync(path, [("token", Token), .. fields]);

    /// <summary>Makes the next match and lets it be played by the clock.</summary>
    private static async Task<long> PlayNext(ServerHarness harness)
    {
        // The clock has to move on after the match is made: while a match is unplayed,
        // create-match hands back that same one, so a second call without the three hours would
        // not advance the tour.
        var made = await Post(harness, "world-tour/create-match");
        var id = (long)made.Data["match_id"]!;
        harness.Now += TimeSpan.FromHours(3);
        return id;
    }

    [Fact]
    public async Task AMatchSpendsATicketKicksOffNowAsAWorldTourMatchAndItsResultCountsForBothTotals()
    {
        await using var harness = await StartedTourAsync();
        var tour = await Tour(harness);
        var matches = (JArray)tour["tour"]!["matches"]!;
        Assert.Equal(5, matches.Count);
        // A match_id of 0 marks a match that is drawn up but not yet made. The opponent is already
        // known at this stage and is remembered below, to show that playing does not swap it.
        Assert.All(matches, m => Assert.Equal(0L, (long)m["match_id"]!));
        Assert.Equal(WorldTourCountry(1), (string?)tour["tour"]!["country"]);
        var opponent = (string?)matches[0]["club"]!["name"];

        var made = await Post(harness, "world-tour/create-match");
        var id = (long)made.Data["match_id"]!;
        var info = await harness.PostAsync("match/get-match-info", ("token", Token), ("match_id", id.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("min", "0"));
        // The same match carries two type names: "wt2" in the replies and "world_tour" in the
        // stored fixtures. Single also fails if the id is stored twice.
        Assert.Contains(info.Body.SelectTokens("$..match_type"), t => (string?)t == "wt2");
        Assert.Equal("world_tour", (string?)harness.World()["Fixtures"]!.Single(f => (long)f["MatchId"]! == id)["MatchType"]);
        Assert.Equal(4, (int)(await Tour(harness))["tickets"]!);
        // Asked again before it is played, the same match comes back without a second ticket.
        Assert.Equal(id, (long)(await Post(harness, "world-tour/create-match")).Data["match_id"]!);
        Assert.Equal(4, (int)(await Tour(harness))["tickets"]!);

        harness.Now += TimeSpan.FromHours(3);
        var after = await Tour(harness);
        var played = (JObject)after["tour"]!["matches"]![0]!;
        Assert.Equal(id, (long)played["match_id"]!);
        Assert.Equal(opponent, (string?)played["club"]!["name"]);
        // The own goals come first in the result, so "2-1" gives the pair (2, 1), hence "win" and
        // 3 points. The score is not fixed, so the expected text and points are worked out from
        // whatever was played.
        var goals = ((string)played["result"]!).Split('-').Select(int.Parse).ToArray();
        var (text, points) = goals[0] > goals[1] ? ("win", 3) : goals[0] == goals[1] ? ("draw", 1) : ("loss", 0);
        Assert.Equal((text, points), ((string)played["result_text"]!, (int)played["points"]!));
        // This is the club's first tour match, so the lifetime total and the season total both
        // equal its points alone.
        Assert.Equal((points, points), ((int)after["points_total"]!, (int)after["points_season"]!));

        await harness.RestartAsync();
        Assert.Equal(points, (int)(await Tour(harness))["points_total"]!);
    }

    /// <summary>
    /// Takes the expected name from the server's own table, so the tests check which tour number is
    /// shown and do not repeat the names.
    /// </summary>
    private static string WorldTourCountry(int number) => LocalServer.World.WorldTour.CountryOf(number);

    [Fact]
    public async Task WithoutTicketsAMatchIsRefusedAndAFinishedTourIsEndedForTheNextCountryAnHourLater()
    {
        await using var harness = await StartedTourAsync();
        // The clock stands still between this edit and the request, so no hourly ticket can arrive
        // and hide the refusal.
        await harness.EditWorldAsync(w => w["WorldTour"]!["Tickets"] = 0);
        Assert.Equal("no_tickets", (string?)(await Post(harness, "world-tour/create-match")).Body["error"]);
        Assert.Equal("tour_not_complete", (string?)(await Post(harness, "world-tour/end-tour")).Body["error"]);

        await harness.EditWorldAsync(w => w["WorldTour"]!["Tickets"] = 10);
        for (var i = 0; i < 5; i++) await PlayNext(harness);
        var complete = await Tour(harness);
        var tour = (JObject)complete["tour"]!;
        var wins = tour["matches"]!.Count(m => (string?)m["result_text"] == "win");
        Assert.True((bool)tour["is_complete"]!);
        // The bonus is two points for each win, on top of the match points. With three wins, a
        // draw and a loss the matches give 10 points and the bonus is 6.
        Assert.Equal(2 * wins, (int)tour["bonus_points"]!);
        Assert.Equal("tour_complete", (string?)(await Post(harness, "world-tour/create-match")).Body["error"]);
        // Read before the tour is ended, because the bonus is only added to the total by end-tour.
        // In the example above the total goes from 10 to 16.
        var total = (int)complete["points_total"]!;

        var ended = await Post(harness, "world-tour/end-tour");
        Assert.Equal((WorldTourCountry(2), 3600), ((string)ended.Data["next_country"]!, (int)ended.Data["next_country_in"]!));
        var waiting = await Tour(harness);
        Assert.Equal(total + 2 * wins, (int)waiting["points_total"]!);
        Assert.Equal((2, 3600), ((int)waiting["tour"]!["number"]!, (int)waiting["tour"]!["start_in"]!));
        // While the next country is counted down, both routes refuse: the next tour cannot be
        // played yet, and the old one cannot be ended again for a second bonus.
        Assert.Equal("tour_complete", (string?)(await Post(harness, "world-tour/create-match")).Body["error"]);
        Assert.Equal("tour_not_complete", (string?)(await Post(harness, "world-tour/end-tour")).Body["error"]);

        // Exactly 3600 seconds is enough. At that moment start_in is gone from the tour and a
        // match can be made.
        harness.Now += TimeSpan.FromSeconds(3600);
        var next = await Tour(harness);
        Assert.Null(next["tour"]!["start_in"]);
        Assert.Equal(WorldTourCountry(2), (string?)next["tour"]!["country"]);
        Assert.True((await Post(harness, "world-tour/create-match")).Data["match_id"] is not null);
    }

    [Fact]
    public async Task MilestonesArePaidLowestFirstOnceEachAndTheStripAndTiersFollow()
    {
        await using var harness = await StartedTourAsync();
        var strip = (JArray)(await Tour(harness))["lifetime_rewards"]!;
        // The strip shows four milestones at a time, starting with the lowest unclaimed one. With
        // no points yet, none is claimable and a claim is refused.
        Assert.Equal([2, 10, 25, 40], strip.Select(r => (int)r["points"]!));
        Assert.All(strip, r => Assert.False((bool)r["claimable"]!));
        Assert.NotNull((await Post(harness, "world-tour/claim-lifetime-reward")).Body["error"]);

        // With 26 points the milestones at 2, 10 and 25 are reached and the one at 40 is not, so
        // three claims succeed and the fourth is refused. A claim names no milestone; the server
        // picks the lowest one due.
        await harness.EditWorldAsync(w => w["WorldTour"]!["PointsTotal"] = 26);
        // Goes through Post because the balance is in Body["user"], which Tour drops. The later
        // comparison expects exactly the 5 credits of the second milestone on top.
        var credits = (long)(await Post(harness, "world-tour/get-world-tour", ("start", ""))).Body["user"]!["credits"]!;
        var first = await Post(harness, "world-tour/claim-lifetime-reward");
        Assert.Equal("cash", (string?)first.Data["rewards"]![0]!["type"]);
        var second = await Post(harness, "world-tour/claim-lifetime-reward");
        Assert.Equal(("credits", 5L), ((string)second.Data["rewards"]![0]!["type"]!, (long)second.Data["rewards"]![0]!["amount"]!));
        var third = await Post(harness, "world-tour/claim-lifetime-reward");
        Assert.Equal("player", (string?)third.Data["rewards"]![0]!["type"]);
        Assert.NotNull(third.Data["rewards"]![0]!["player"]!["id"]);
        Assert.NotNull((await Post(harness, "world-tour/claim-lifetime-reward")).Body["error"]);

        var after = (JArray)(await Tour(harness))["lifetime_rewards"]!;
        Assert.Equal([40, 60, 75, 90], after.Select(r => (int)r["points"]!));
        Assert.Equal(credits + 5, (long)(await Post(harness, "world-tour/get-world-tour", ("start", ""))).Body["user"]!["credits"]!);

        int[] Tier(JObject data) => [.. data["rewards"]!.Select(r => (int)r["points"]!)];
        // The points field selects a tier of the full list. 0 gives the milestones from 2 to 130,
        // 130 gives the next tier from 200, and 9000, above the highest one listed, still gives
        // the last tier.
        Assert.Equal(new[] { 2, 10, 25, 40, 60, 75, 90, 110, 130 }, Tier((await Post(harness, "world-tour/get-lifetime-rewards", ("points", "0"))).Data));
        var rookie = (await Post(harness, "world-tour/get-lifetime-rewards", ("points", "0"))).Data["rewards"]!;
        Assert.Equal([true, true, true, false], rookie.Take(4).Select(r => (bool)r["claimed"]!));
        Assert.Equal(new[] { 200, 250, 300, 350 }, Tier((await Post(harness, "world-tour/get-lifetime-rewards", ("points", "130"))).Data));
        Assert.Equal(new[] { 2200, 2800, 3400, 4000 }, Tier((await Post(harness, "world-tour/get-lifetime-rewards", ("points", "9000"))).Data));
    }

    [Fact]
    public async Task AfterASeasonEachScopeIsPaidOnceAsBonusPacksAndOtherTypesAreRefused()
    {
        await using var harness = await StartedTourAsync();
        Assert.Empty((JArray)(await Tour(harness))["season_rewards"]!);
        Assert.NotNull((await Post(harness, "world-tour/claim-season-reward", ("type", "world_tour_global"))).Body["error"]);

        // The points must be stored before the clock moves a week on, since they have to belong to
        // the season that ends.
        await harness.EditWorldAsync(w => w["WorldTour"]!["PointsSeason"] = 900);
        harness.Now += TimeSpan.FromDays(7);
        var waiting = (JArray)(await Tour(harness))["season_rewards"]!;
        Assert.Contains(waiting, r => (string?)r["type"] == "world_tour_global");
        Assert.All(waiting, r => Assert.NotNull(r["reward"]!["type"]));

        var paid = await Post(harness, "world-tour/claim-season-reward", ("type", "world_tour_global"));
        Assert.NotEmpty((JArray)paid.Data["rewards"]!);
        Assert.NotNull((await Post(harness, "world-tour/claim-season-reward", ("type", "world_tour_global"))).Body["error"]);
        // A ladder type is refused on this route, and the claimed global reward has left the list
        // of waiting ones.
        Assert.NotNull((await Post(harness, "world-tour/claim-season-reward", ("type", "ladder_global"))).Body["error"]);
        Assert.DoesNotContain((JArray)(await Tour(harness))["season_rewards"]!, r => (string?)r["type"] == "world_tour_global");
    }

    [Fact]
    public async Task ASeasonCampIsGrantedAsABonusPackThatWaitsBehindOneAlreadyHeldAndOutlivesARestart()
    {
        await using var harness = await StartedTourAsync();
        await harness.EditWorldAsync(w =>
        {
            w["WorldTour"]!["PointsSeason"] = 360;
            // The club already holds a pack when the season's camp is won, which sets up the queue
            // that the end of the test walks through.
            w["TrainingCampBonusPack"] = new JObject { ["Id"] = 41, ["CampId"] = 1 };
        });
        harness.Now += TimeSpan.FromDays(7);
        // The division's other clubs draw their points: the season's points are sought that rank below its first three and among its first ten.
        async Task<string?> DivisionReward(int points)
        {
            await harness.EditWorldAsync(w => w["WorldTour"]!["LastSeasonPoints"] = points);
            var waiting = (JArray)(await Tour(harness))["season_rewards"]!;
            return (string?)waiting.Single(r => (string?)r["type"] == "world_tour_division")["reward"]!["type"];
        }
        // A binary search that relies on more points never giving a worse place. "player" means
        // the place is too high, so the upper bound drops; another type than "camp" means it is
        // too low, so the lower bound rises. If 400 gives "player", 200 is tried next, then 100 or
        // 300. The gap of 399 closes after at most nine halvings, and the assertion below fails if
        // no camp was met.
        var (low, high) = (1, 400);
        var reward = await DivisionReward(high);
        while (reward != "camp" && high - low > 1)
        {
            var middle = (low + high) / 2;
            reward = await DivisionReward(middle);
            if (reward == "player") high = middle;
            else if (reward != "camp") low = middle;
        }
        Assert.Equal("camp", reward);

        var paid = await Post(harness, "world-tour/claim-season-reward", ("type", "world_tour_division"));
        // What is listed as "camp" is paid out as a "training" reward for camp 2. DeepEquals also
        // rejects extra properties.
        Assert.True(JToken.DeepEquals(new JObject { ["type"] = "training", ["training"] = 2 }, paid.Data["rewards"]![0]));
        await harness.RestartAsync();

        async Task<JToken?> Offered() => (await Post(harness, "training/get-camp-cost")).Data["bonus_pack"];
        // After the restart the older pack 41 is still the one offered. Only once it is used does
        // the won pack for camp 2 appear, and using that leaves nothing on offer.
        Assert.Equal(41, (long)(await Offered())!["id"]!);
        Assert.Null((await Post(harness, "training/use-training-camp", ("camp_id", "1"), ("minigame", "100"), ("bonus_pack_id", "41"))).Body["error"]);
        var won = (await Offered())!;
        Assert.Equal(2, (int)won["camp_id"]!);
        Assert.Null((await Post(harness, "training/use-training-camp", ("camp_id", "2"), ("minigame", "100"), ("bonus_pack_id", (string)won["id"]!))).Body["error"]);
        Assert.Null(await Offered());
    }
}
