/*
 * Compares figures that the server gives in several places: a club's ranks with its places in the
 * full lists, season records with stored results, and the world-tour day with the season's end.
 * CareerAsync starts the server and creates the club, and each test then takes over disposing of
 * the harness. WholeList collects a list page by page and PlaceIn looks a club up in it, so ranks
 * are checked against complete lists rather than one page. Where the clock moves, a request is
 * sent before the stored world is read.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// The world's generated figures agree wherever they show: a club's ranks on its page and in each list, a league
/// of one country, season records from the matches played, no last season for a new club, and a world-tour
/// season of seven game days whose day and countdown tell the same time.
/// </summary>
public sealed class GeneratedFiguresTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000404";

    /// <summary>
    /// Hands back a running harness that the caller must dispose of. The club follows the first
    /// franchise of the world, whose id is returned so that tests can tell their own franchise from
    /// others.
    /// </summary>
    private static async Task<(ServerHarness Harness, long Franchise)> CareerAsync(TimeSpan? dayLength = null)
    {
        var harness = await ServerHarness.StartAsync(signupVersion: 1, dayLength: dayLength);
        await harness.ConnectAsync(Token);
        await harness.PostAsync("user/set-manager-name", ("manager_name", "Chen Hao"), ("token", Token));
        var franchise = (long)harness.World()["Franchises"]![0]!["Id"]!;
        await harness.PostAsync("user/create-club", ("franchise_id", Text(franchise)), ("language", "en"), ("token", Token));
        return (harness, franchise);
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static Task<ServerHarness.Reply> Post(ServerHarness harness, string path, params (string, string)[] fields) =>
        harness.PostAsync(path, [.. fields, ("token", Token)]);

    /// <summary>Every row of a club-strength list, page by page as the client asks for them.</summary>
    private static async Task<List<JObject>> WholeList(ServerHarness harness, params (string, string)[] filter)
    {
        // The rows gathered so far are the next offset, and a page of fewer than 100 ends the
        // loop. 250 rows take offsets 0, 100 and 200; exactly 200 rows need a third, empty page.
        // The 100 in the request and in the check must stay equal, or the loop stops early or
        // never ends.
        var rows = new List<JObject>();
        while (true)
        {
            var page = (await Post(harness, "club/get-clubs-ranks", [.. filter, ("limit", "100"), ("offset", Text(rows.Count))])).Data["clubs"]!.OfType<JObject>().ToList();
            rows.AddRange(page);
            if (page.Count < 100) return rows;
        }
    }

    /// <summary>
    /// Null means the club is not in the list, which callers either treat as a failure or turn into
    /// 0.
    /// </summary>
    private static int? PlaceIn(List<JObject> rows, long clubId) => rows.FirstOrDefault(r => (long)r["id"]! == clubId) is { } row ? (int)row["rank"]! : null;

    [Fact]
    public async Task AClubsRanksOnItsPageAreItsPlacesInTheWorldCountryFanAndFranchiseLists()
    {
        var (harness, franchise) = await CareerAsync();
        await using var _ = harness;
        var world = harness.World();
        var own = (long)world["OwnClubId"]!;
        var managers = world["OtherManagers"]!.OfType<JObject>().ToList();
        var computerClub = (long)world["League"]!["ClubIds"]!.First(id => (long)id! != own)!;
        var otherFranchiseManager = (long)managers.First(m => (long)m["FranchiseId"]! != franchise)["Id"]!;
        var fanTop = (await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", Text(franchise)))).Data["rank_info"]!["clubs_ranks"]!["clubs"]!
            .Select(c => (long)c["id"]!).ToList();
        // The sample below uses the first and the last of these by index, so there must be seven.
        Assert.Equal(7, fanTop.Count);

        var worldList = await WholeList(harness);
        // Ranks must run 1, 2, 3 and on without gap or repeat, which also shows that the pages
        // join without overlap.
        Assert.Equal(Enumerable.Range(1, worldList.Count), worldList.Select(r => (int)r["rank"]!));
        // The sample mixes the own club, a computer club, managers of the same and of another
        // franchise, and the last manager. Distinct is needed because one club may fill several of
        // these roles.
        foreach (var clubId in new[] { own, computerClub, otherFranchiseManager, fanTop[0], fanTop[6], (long)managers[^1]["Id"]! }.Distinct())
        {
            var page = (await Post(harness, "club/get-club", ("club_id", Text(clubId)))).Data;
            var ranks = page["ranks"]!;
            var (country, clubFranchise) = ((string)page["country"]!, (long)page["franchise_id"]!);
            Assert.All(((JObject)page["team_strength"]!).Properties(), line => Assert.True((int)line.Value > 0, $"{clubId} {line.Name}"));
            // A club missing from the world list gives null here and fails, so each sampled club
            // has to be listed.
            Assert.Equal(PlaceIn(worldList, clubId), (int)ranks["world"]!);

            // The country button sends the club's franchise too; the list is still the whole country.
            var countryList = await WholeList(harness, ("country", country), ("franchise_id", Text(clubFranchise)));
            Assert.Equal(PlaceIn(countryList, clubId), (int)ranks["country"]!);
            // The country list must be as long as that country's share of the world list and, on
            // the next line, hold more than one franchise; a server that also filtered by the
            // franchise sent would fail both.
            Assert.Equal(worldList.Count(r => (string?)r["country"] == country), countryList.Count);
            Assert.True(countryList.Select(r => (long)r["franchise_id"]!).Distinct().Count() > 1);

            var fanList = await WholeList(harness, ("franchise_id", Text(clubFranchise)));
            // A club that is not in its franchise's list must show 0 on its page.
            Assert.Equal(PlaceIn(fanList, clubId) ?? 0, (int)ranks["club"]!);
            // With no listed clubs there is no top list to compare with, so the rest is skipped
            // for this club.
            if (fanList.Count == 0) continue;
            var franchiseTop = (await Post(harness, "club/get-club-fan-ranks2", ("franchise_id", Text(clubFranchise)))).Data["rank_info"]!["clubs_ranks"]!["clubs"]!;
            if (franchiseTop.FirstOrDefault(c => (long)c["id"]! == clubId) is { } listed) Assert.Equal((int)listed["rank"]!, (int)ranks["club"]!);
        }
        // Two fixed points beside the comparisons above: a computer club has no place among the
        // fans, and the top club has place 1.
        Assert.Equal(0, (int)(await Post(harness, "club/get-club", ("club_id", Text(computerClub)))).Data["ranks"]!["club"]!);
        Assert.Equal(1, (int)(await Post(harness, "club/get-club", ("club_id", Text(fanTop[0])))).Data["ranks"]!["club"]!);
    }

    [Fact]
    public async Task ALeagueIsOfOneCountryAndItsSeasonRecordsCountOnlyTheMatchesPlayed()
    {
        var (harness, _) = await CareerAsync();
        await using var __ = harness;
        var league = harness.World()["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "league").ToList();
        // Just before the second round: the first is played.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds(league.Where(f => (int)f["Round"]! == 2).Min(f => (long)f["MatchTimeUnix"]!)).AddMinutes(-1);
        // Sent after the clock has moved and before the world is read again, so that the snapshot
        // below holds the results of the first round.
        var top = (await Post(harness, "tournament/get-league-stats", ("stats_type", "goals"), ("limit", "1"))).Data["stats"]!["goals"]![0]!;
        var world = harness.World();
        var members = world["League"]!["ClubIds"]!.Select(id => (long)id!).ToHashSet();
        var clubs = world["Clubs"]!.OfType<JObject>().Where(c => members.Contains((long)c["Id"]!)).ToList();
        Assert.Single(clubs.Select(c => (string?)c["Country"]).Distinct());
        var squads = world["Players"]!.OfType<JObject>().Where(p => members.Contains((long)p["ClubId"]!)).ToList();

        // A score of 0 or more marks a league match as played. Testing the home club alone is
        // enough, because it is a member of the league in its own league matches.
        var played = world["Fixtures"]!.OfType<JObject>()
            .Where(f => (string?)f["MatchType"] == "league" && members.Contains((long)f["HomeClubId"]!) && (int)f["HomeScore"]! >= 0).ToList();
        Assert.NotEmpty(played);
        // Adds the goals of one club from whichever side it played: a 2-1 at home and a 0-3 away
        // give 2 + 3 = 5.
        int GoalsOf(long clubId) => played.Sum(f => (long)f["HomeClubId"]! == clubId ? (int)f["HomeScore"]! : (long)f["AwayClubId"]! == clubId ? (int)f["AwayScore"]! : 0);
        // Every goal in the results must appear once in the members' season records, so the two
        // totals are equal.
        Assert.Equal(played.Sum(f => (int)f["HomeScore"]! + (int)f["AwayScore"]!), squads.Sum(p => (int)p["Season"]!["Goals"]!));
        int PlayedBy(long clubId) => played.Count(f => (long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId);
        // No player can have more matches than his club has played; those left out may have fewer.
        Assert.All(squads, p => Assert.InRange((int)p["Season"]!["Matches"]!, 0, PlayedBy((long)p["ClubId"]!)));
        Assert.InRange((int)top["stats"]!["goals"]!, 0, GoalsOf((long)top["club"]!["id"]!));
    }

    [Fact]
    public async Task ANewClubHasNoLastWorldTourSeasonAndTheSeasonsDayAndCountdownTellSevenGameDays()
    {
        var day = TimeSpan.FromMinutes(3);
        var (harness, _) = await CareerAsync(day);
        await using var __ = harness;

        var ranks = (await Post(harness, "world-tour/get-ranks", ("global", "1"), ("limit", "21"), ("offset", "0"), ("season", ""))).Data;
        // The tabs stay hidden until a season has ended, and the last line of the test expects
        // them after eight game days.
        Assert.False((bool)ranks["show_season_tabs"]!);
        var season = (int)ranks["current_season"]!;
        var last = (await Post(harness, "world-tour/get-ranks", ("global", "1"), ("limit", "21"), ("offset", "0"), ("season", Text(season - 1)))).Data;
        // The season before the club existed can still be asked for, but the own ranks must be 0
        // and no row may be the own club.
        Assert.All(((JObject)last["own_ranks"]!).Properties(), rank => Assert.Equal(0, (int)rank.Value));
        Assert.DoesNotContain(last["ranks"]!.Concat(last["surrounding_ranks"]!), r => (bool)r["club"]!["own_club"]!);

        // Eight steps of one day are more than a season of seven, so the loop crosses into a new
        // season whatever day it starts on.
        for (var step = 0; step < 8; step++)
        {
            var seasonDay = int.Parse((string)(await Post(harness, "match/get-next-match")).Data["season_day"]!, CultureInfo.InvariantCulture);
            var end = DateTimeOffset.FromUnixTimeSeconds((long)(await Post(harness, "world-tour/get-ranks", ("global", "1"))).Data["season_end"]!);
            Assert.InRange(seasonDay, 1, 7);
            // The day under way counts as a whole one, hence the rounding up: with 2.4 days left
            // the result is 3, which must be day 5. Day 1 has 7 left and day 7 has 1.
            Assert.Equal(8 - seasonDay, (int)Math.Ceiling((end - harness.Now) / day));
            harness.Now += day;
        }
        Assert.True((bool)(await Post(harness, "world-tour/get-ranks", ("global", "1"))).Data["show_season_tabs"]!);
    }
}
