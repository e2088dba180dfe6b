/*
 * Checks what get-next-match says about a new career by working out the expected answer from the
 * saved world: fixtures, clubs, players and their skills. One test moves a fixture to make another
 * competition come first, one reads a fresh career together with the club settings, and one sets
 * the clock past the last fixture. The manager hub serves as a second source, since both routes
 * have to name the same next match.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The next-match reply and the settings of a new career: a 14-club league over 13 matchdays of two legs.</summary>
public sealed class NextMatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000048";

    [Fact]
    public async Task TheTabToOpenIsTheCompetitionOfTheMatchTheManagerHubNames()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var ownId = (long)harness.World()["OwnClubId"]!;
        // The edit has to precede both requests, as they must answer from the same changed
        // schedule.
        await harness.EditWorldAsync(world =>
        {
            var own = world["Fixtures"]!.OfType<JObject>().Where(f => (long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId).ToList();
            var first = own.Min(f => (long)f["MatchTimeUnix"]!);
            // Puts a champions league fixture 60 seconds before the club's earliest match: if that
            // was at 1000, this one is now at 940 and becomes the next to play, so the tab must
            // switch from league to "cl".
            own.First(f => (string?)f["MatchType"] == "cl")["MatchTimeUnix"] = first - 60;
        });

        var hub = (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;
        var next = (await harness.PostAsync("match/get-next-match", ("token", Token))).Data;

        Assert.Equal("cl", (string?)hub["next_match"]!["match_type"]);
        Assert.Equal("cl", (string?)next["match"]!["match_status"]!["match_tab"]);
        // Equal tabs are not enough: both replies must point to the same match id.
        Assert.Equal((long)hub["next_match"]!["match_id"]!, (long)next["match"]!["cl"]!["match_id"]!);
    }

    [Fact]
    public async Task TheNextMatchTellsEveryCompetitionTheRoundTheBestPlayersAndTheUnstartedWorldTour()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        var ownId = (long)world["OwnClubId"]!;
        Assert.Equal(14, world["League"]!["ClubIds"]!.Count());
        var own = world["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "league" && ((long)f["HomeClubId"]! == ownId || (long)f["AwayClubId"]! == ownId)).ToList();
        // Sorted, the rounds must read 1, 1, 2, 2 up to 13, 13, which makes 26 league fixtures
        // with two in each round.
        Assert.Equal(Enumerable.Range(1, 13).SelectMany(round => new[] { round, round }), own.Select(f => (int)f["Round"]!).Order());
        // Takes the opponent from whichever side is not the own club; 13 distinct ids means all
        // the other clubs in a league of 14 are met.
        Assert.Equal(13, own.Select(f => (long)f["HomeClubId"]! == ownId ? f["AwayClubId"] : f["HomeClubId"]).Distinct().Count());

        var data = (await harness.PostAsync("match/get-next-match", ("token", Token))).Data;

        var status = (JObject)data["match"]!["match_status"]!;
        // The cup is drawn on the first matchday; the champions league's groups, round 5 to the tab, with the career.
        Assert.Equal(("l", "1", "to_be_drawn", "cl", "5", "dnq"),
            ((string?)status["match_tab"], (string?)status["l"], (string?)status["c"], (string?)status["current_int_tourny"], (string?)status["cl"],
                (string?)status["masters"]));
        var league = data["match"]!["l"]!;
        // Round 1 holds two legs. OrderBy is stable, so the leg stored first in the world is the
        // one expected.
        Assert.Equal((string?)own.OrderBy(f => (int)f["Round"]!).First()["MatchId"], (string?)league["match_id"]);
        foreach (var side in new[] { "home_team", "away_team" })
        {
            var clubId = (long)league[side]!["id"]!;
            var best = league["best_players"]![side]!.Select(p => (long)p["id"]!).ToList();
            // Ranks by the sum of skills, highest first, with the lower id winning a tie. Sums of
            // 300, 290 and 290 for ids 7, 9 and 4 give the order 7, 4, 9, and Assert.Equal checks
            // that order as well.
            var expected = world["Players"]!.Where(p => (long)p["ClubId"]! == clubId)
                .OrderByDescending(p => p["Skills"]!.Sum(s => (int)s)).ThenBy(p => (long)p["Id"]!).Take(3).Select(p => (long)p["Id"]!);
            Assert.Equal(expected, best);
        }
        // The tour is reported before it begins: five tickets in hand and 0 of the 3 required
        // matches.
        Assert.Equal((true, 5, 0, 3), ((bool)data["match"]!["wt2"]!["not_started"]!, (int)data["match"]!["wt2"]!["tickets"]!,
            (int)data["match"]!["wt2"]!["total_matches"]!, (int)data["match"]!["wt2"]!["total_matches_required"]!));

        var settings = (await harness.PostAsync("user/get-settings", ("token", Token))).Data;
        Assert.Equal(LocalServer.Routes.UserRoutes.ClubChangePrice, (long)settings["franchise_change_price"]!);
        // The settings must describe the own club, not merely some club of the league.
        Assert.Equal(ownId, (long)settings["club"]!["id"]!);
    }

    [Fact]
    public async Task OnceTheLastRoundIsPlayedTheLeagueIsInItsSeasonUpdate()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // The latest kick-off over all fixtures in the world, cups included, so a day later
        // nothing is left to play.
        var last = harness.World()["Fixtures"]!.Max(f => (long)f["MatchTimeUnix"]!);
        harness.Now = DateTimeOffset.FromUnixTimeSeconds(last).AddDays(1);

        var data = (await harness.PostAsync("match/get-next-match", ("token", Token))).Data;

        Assert.True((bool)data["match"]!["l"]!["season_update"]!);
        Assert.Equal("season_done", (string?)data["season_day"]);
    }
}
