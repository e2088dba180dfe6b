/*
 * Compares the club history and club records with the world's fixtures and the season evaluation,
 * before any match and again 400 days later. Moving harness.Now is what plays the season; the next
 * request shows its results. Since the outcome isn't fixed, the tests check relations between the
 * numbers, such as points from wins and draws, instead of set scores. HistoryAsync reads the own
 * club by default and another one when given its id.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The club history's reply before and after the season: the league record, the medal by the final place and the biggest win.</summary>
public sealed class ClubHistoryRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000063";

    private static async Task<JObject> HistoryAsync(ServerHarness harness, long clubId = 0) =>
        (await harness.PostAsync(ClubHistory_Slide.HistoryPath, ("club_id", clubId.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("token", Token))).Data;

    [Fact]
    public async Task ThePlayedSeasonGivesTheRecordTheMedalOfTheFinalPlaceAndTheBiggestWin()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var before = await HistoryAsync(harness);
        Assert.Equal(0, (int)before["performance_history"]!["matches"]!);
        // The medal counts are there as zeros from the start, whereas the achievement and the best
        // match are left out until there is something to show.
        Assert.Equal(new JObject { ["gold"] = 0, ["silver"] = 0, ["bronze"] = 0 }, before["trophies"]!["trophy_count"]!["league"]);
        Assert.True((bool)before["club"]!["entered_league"]!);
        Assert.Null(before["achievement"]);
        Assert.Null(before["records"]!["match"]);

        harness.Now = harness.Now.AddDays(400);
        var after = await HistoryAsync(harness);
        var record = after["performance_history"]!;
        var world = harness.World();
        var ownId = (long)after["club"]!["id"]!;
        // Only league fixtures of the own club count here, home or away; including cup ties would
        // make the total larger than the record's.
        var league = world["Fixtures"]!.Where(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId)).ToList();
        Assert.Equal(league.Count, (int)record["matches"]!);
        Assert.Equal((int)record["matches"]!, (int)record["won"]! + (int)record["drawn"]! + (int)record["lost"]!);
        Assert.Equal((int)record["goals"]! - (int)record["goals_against"]!, (int)record["goals_diff"]!);
        // Three points a win and one a draw: 10 won and 4 drawn give 34.
        Assert.Equal(3 * (int)record["won"]! + (int)record["drawn"]!, (int)record["points"]!);

        var evaluation = (await harness.PostAsync("club/claim-season-evaluation", ("token", Token))).Data["season_evaluation"]!;
        var place = int.Parse((string)evaluation["tournament_status"]!["league"]!["text"]!, System.Globalization.CultureInfo.InvariantCulture);
        var medals = after["trophies"]!["trophy_count"]!["league"]!;
        // One medal at most, by final place: second gives [0, 1, 0], fourth gives [0, 0, 0].
        Assert.Equal([place == 1 ? 1 : 0, place == 2 ? 1 : 0, place == 3 ? 1 : 0], new[] { "gold", "silver", "bronze" }.Select(k => (int)medals[k]!));
        // A season without a win has no biggest win, so the score's form, such as "3-1", is
        // checked only when there is one.
        if ((int)record["won"]! > 0) Assert.Matches(@"^\d+-\d+$", (string)after["records"]!["match"]!["score"]!);
    }

    [Fact]
    public async Task AnotherClubHasItsMostAdvancedAchievementAndNoLastLogin()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        harness.Now = harness.Now.AddDays(400);
        var ownId = (long)(await HistoryAsync(harness))["club"]!["id"]!;
        var other = harness.World()["Clubs"]!.Select(c => (long)c["Id"]!).First(id => id != ownId);

        var history = await HistoryAsync(harness, other);
        // Another club has an empty text here, not a missing key.
        Assert.Equal("", (string?)history["club"]!["last_login_date"]);
        var achievement = history["achievement"]!;
        Assert.Contains((string?)achievement["type"], new[] { "play_ball", "grinder", "champion" });
        Assert.Equal(7, (int)achievement["total"]!);
        // After a season at least one of the seven achievements must have been reached, so zero is
        // out of range.
        Assert.InRange((int)achievement["complete"]!, 1, 7);
        Assert.Equal("unknown_club", (string?)(await harness.PostAsync(ClubHistory_Slide.HistoryPath, ("club_id", "999999999"), ("token", Token))).Body["error"]);
    }

    [Fact]
    public async Task TheRecordsCarryEveryRecordInTheFirstSeasonAndTheirStreaksFitTheResults()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var before = (await harness.PostAsync(ClubRecords_Slide.RecordsPath, ("club_id", "0"), ("token", Token))).Data["records"]!;
        // The set of keys is complete before the first match; unset records hold 0 instead of
        // being absent.
        Assert.Equal(22, ((JObject)before).Count);
        Assert.True((bool)before["first_season"]!);
        Assert.Equal(0, (long)before["biggest_win"]!["time"]!);
        Assert.Equal(0, (int)before["most_matches_won_in_a_row"]!["amount"]!);

        harness.Now = harness.Now.AddDays(400);
        var records = (await harness.PostAsync(ClubRecords_Slide.RecordsPath, ("club_id", "0"), ("token", Token))).Data["records"]!;
        var history = await HistoryAsync(harness);
        // Without a win the history leaves out the match while the records hold an empty result;
        // the fallback to "" makes the two comparable.
        Assert.Equal((string?)history["records"]!["match"]?["score"] ?? "", (string?)records["biggest_win"]!["result"]);
        // Just one season has been played, so its points are both the best season's and the
        // all-time sum.
        Assert.Equal((int)history["performance_history"]!["points"]!, (int)records["most_points_season"]!["amount"]!);
        var wins = records["most_matches_won_in_a_row"]!;
        // The history counts league wins alone, but a streak may run through other competitions
        // too, so the upper bound allows ten more.
        Assert.InRange((int)wins["amount"]!, 0, (int)history["performance_history"]!["won"]! + 10);
        // The start and end times mean something only for a streak that exists.
        if ((int)wins["amount"]! > 0) Assert.True((long)wins["time_to"]! >= (long)wins["time_from"]!);
    }
}
