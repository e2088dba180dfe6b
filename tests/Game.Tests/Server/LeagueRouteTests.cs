/*
 * Checks the league table and fixture list against the results in the saved world. The clock is
 * set to a minute before a matchday, a league route is asked, and only then is the world read,
 * since the request is what brings the results up to date. The numbers follow from 14 clubs: seven
 * matches a leg, two legs a matchday and 13 matchdays make 182 fixtures and 26 games a club. Other
 * groups of the pyramid are made on request and share the world's fixture list, and one test
 * strips a world down to the older one-leg form.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The league routes over a career: the table from kept results, the two-leg fixture list, upper groups and older one-leg worlds.</summary>
public sealed class LeagueRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000091";

    /// <summary>The world's league fixtures, without its cup matches.</summary>
    private static List<JObject> Fixtures(JObject world) => world["Fixtures"]!.OfType<JObject>().Where(f => (string?)f["MatchType"] == "league").ToList();

    /// <summary>
    /// The world stores kick-offs as Unix seconds, so the result is in UTC.
    /// </summary>
    private static DateTimeOffset KickOff(JObject fixture) => DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!);

    /// <summary>The clock a minute before the first leg of that matchday, every earlier fixture past its window.</summary>
    private static DateTimeOffset BeforeMatchday(JObject world, int matchday) =>
        Fixtures(world).Where(f => (int)f["Round"]! == matchday).Min(KickOff).AddMinutes(-1);

    [Fact]
    public async Task AfterTwoMatchdaysTheTableCountsFourGamesEachInTableOrderWithFormAndKeepsItOverARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // Both legs of matchdays 1 and 2 are over by now, and nothing of the third has begun.
        harness.Now = BeforeMatchday(harness.World(), 3);

        // Must come before the world is read below, because this request is what settles the
        // matches that are due.
        var data = (await harness.PostAsync("tournament/get-league-2", ("token", Token))).Data;

        var world = harness.World();
        // A score below zero marks an unplayed fixture. Two matchdays of 2 × 7 matches make 28,
        // and with the next check those are exactly rounds 1 and 2.
        Assert.Equal(28, Fixtures(world).Count(f => (int)f["HomeScore"]! >= 0));
        Assert.All(Fixtures(world).Where(f => (int)f["Round"]! <= 2), f => Assert.True((int)f["HomeScore"]! >= 0));
        var clubs = data["clubs"]!.OfType<JObject>().ToList();
        Assert.Equal(14, clubs.Count);
        Assert.All(clubs, c => Assert.Equal(4, (int)c["league_info"]!["games_played"]!));
        Assert.All(clubs, c => Assert.Equal(4, c["club_form"]!.Count()));
        // The sort keys of the table: points, then goal difference, then goals scored.
        var order = clubs.Select(c => c["league_info"]!).Select(i => ((int)i["points"]!, (int)i["goals"]! - (int)i["goals_against"]!, (int)i["goals"]!)).ToList();
        // `OrderByDescending` is stable, so clubs equal on all three keys may stand in either
        // order.
        Assert.Equal(order.OrderByDescending(o => o.Item1).ThenByDescending(o => o.Item2).ThenByDescending(o => o.Item3), order);
        Assert.Equal(Enumerable.Range(1, 14), clubs.Select(c => (int)c["league_info"]!["position"]!));
        foreach (var club in clubs)
        {
            var id = (long)club["id"]!;
            // Rebuilds the club's results from the saved fixtures, oldest first, turning away
            // scores round so that the club's own goals come first. An away match that ended 1-2
            // becomes (2, 1).
            var own = Fixtures(world).Where(f => (int)f["HomeScore"]! >= 0 && ((long)f["HomeClubId"]! == id || (long)f["AwayClubId"]! == id))
                .OrderBy(f => (long)f["MatchTimeUnix"]!)
                .Select(f => (long)f["HomeClubId"]! == id ? ((int)f["HomeScore"]!, (int)f["AwayScore"]!) : ((int)f["AwayScore"]!, (int)f["HomeScore"]!)).ToList();
            // The form lists points per match in playing order: a win, a draw and a loss read 3,
            // 1, 0, and the next check expects their sum as the points.
            Assert.Equal(own.Select(s => s.Item1 > s.Item2 ? 3 : s.Item1 == s.Item2 ? 1 : 0), club["club_form"]!.Select(v => (int)v));
            Assert.Equal(own.Sum(s => s.Item1 > s.Item2 ? 3 : s.Item1 == s.Item2 ? 1 : 0), (int)club["league_info"]!["points"]!);
        }
        Assert.Equal(("entered", 3, true, 3), ((string?)data["league_status"], (int)data["wt_amount"]!, (bool)data["sl_enabled"]!, (int)data["season_day"]!));
        Assert.False(data.ContainsKey("season_update"));
        Assert.Equal([("pd", 1, 1), ("sl", 1, 2), ("sl", 2, 4), ("sl", 3, 8), ("sl", 4, 16), ("sl", 5, 40)],
            data["super_league_divisions"]!.Select(d => ((string)d["league_type"]!, (int)d["division"]!, (int)d["groups"]!)));

        await harness.RestartAsync();
        // Naming the division and group must reach the same league that the request without them
        // gave.
        var again = (await harness.PostAsync("tournament/get-league-2", ("token", Token), ("division", "ll1"), ("group", "1"))).Data;
        Assert.Equal(clubs.Select(c => ((long)c["id"]!, c["league_info"]!.ToString())), again["clubs"]!.Select(c => ((long)c["id"]!, c["league_info"]!.ToString())));
    }

    [Fact]
    public async Task EachMatchdayListsItsRoundThenItsReturnLegAGameDayLaterAndTheEndOfTheSeasonIsTold()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // Only matchday 1 is finished, which is why just 14 scores are shown below.
        harness.Now = BeforeMatchday(harness.World(), 2);

        var data = (await harness.PostAsync("tournament/get-league-fixtures-3", ("token", Token))).Data;

        var fixtures = data["fixtures"]!.OfType<JObject>().ToList();
        Assert.Equal(182, fixtures.Count);
        Assert.False(data.ContainsKey("season_update"));
        Assert.False((bool)data["has_live_match"]!);
        for (var matchday = 1; matchday <= 13; matchday++)
        {
            // The list is cut into blocks of 14, so this relies on the reply being ordered by
            // matchday, first legs before return legs.
            var day = fixtures.Skip((matchday - 1) * 14).Take(14).ToList();
            Assert.All(day, f => Assert.Equal(matchday, (int)f["round"]!));
            var (first, back) = (day.Take(7).ToList(), day.Skip(7).ToList());
            // Matches are compared by position: the return leg at the same place has home and away
            // swapped.
            Assert.Equal(first.Select(f => ((long)f["away_team_id"]!, (long)f["home_team_id"]!)), back.Select(f => ((long)f["home_team_id"]!, (long)f["away_team_id"]!)));
            // The return leg kicks off the game day after (round 1's at the first usual kick-off time half a day on).
            var returnLeg = SeasonCalendar.RoundTime(DateTimeOffset.FromUnixTimeSeconds((long)first[0]["match_time"]!), 2, SeasonCalendar.StandardDay);
            Assert.All(back, f => Assert.Equal(returnLeg.ToUnixTimeSeconds(), (long)f["match_time"]!));
            // Matchday 1 is left out because its return leg does not follow a full 24 hours later.
            if (matchday > 1) Assert.Equal(86400, returnLeg.ToUnixTimeSeconds() - (long)first[0]["match_time"]!);
        }
        // Fourteen played fixtures come first, then the 168 that are left of 182.
        Assert.Equal(Enumerable.Repeat(true, 14).Concat(Enumerable.Repeat(false, 168)).ToList(), fixtures.Select(f => (bool)f["show_score"]!));

        // A day after the last kick-off the season is over, which both routes must tell through
        // `season_update`.
        harness.Now = Fixtures(harness.World()).Max(KickOff).AddDays(1);
        var ended = (await harness.PostAsync("tournament/get-league-fixtures-3", ("token", Token))).Data;
        Assert.True((bool)ended["season_update"]!);
        var table = (await harness.PostAsync("tournament/get-league-2", ("token", Token))).Data;
        Assert.True((bool)table["season_update"]!);
        Assert.All(table["clubs"]!, c => Assert.Equal(26, (int)c["league_info"]!["games_played"]!));
        Assert.Equal(14, (await harness.PostAsync("tournament/get-league", ("token", Token))).Data["clubs"]!.Count());
    }

    [Fact]
    public async Task AnUpperGroupIsMadeOnceKeptAndPlayedOnTheOwnCalendarAndUnknownOnesAreErrors()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);

        // The first request for this group creates its clubs, players and fixtures in the world.
        var group = (await harness.PostAsync("tournament/get-league-2", ("token", Token), ("division", "sl2"), ("group", "3"))).Data;
        var clubs = group["clubs"]!.Select(c => (long)c["id"]!).ToList();
        Assert.Equal(14, clubs.Count);
        Assert.All(group["clubs"]!, c => Assert.Equal(("sl", 2, 3), ((string)c["league_type"]!, (int)c["division"]!, (int)c["group"]!)));
        var world = harness.World();
        Assert.All(clubs, id => Assert.Equal(18, world["Players"]!.Count(p => (long)p["ClubId"]! == id)));
        var ownFirst = Fixtures(world).Where(f => (int)f["Round"]! == 1).Min(KickOff);
        // Counted by home club alone, so that a fixture between two of these clubs is not counted
        // twice.
        Assert.Equal(182, Fixtures(world).Count(f => clubs.Contains((long)f["HomeClubId"]!)));
        Assert.Equal(ownFirst, Fixtures(world).Where(f => clubs.Contains((long)f["HomeClubId"]!) && (int)f["Round"]! == 1).Min(KickOff));

        // The clock moves on by one matchday and the server restarts, so the group has to be
        // loaded from storage and then played.
        harness.Now = BeforeMatchday(world, 2);
        await harness.RestartAsync();
        var again = (await harness.PostAsync("tournament/get-league-2", ("token", Token), ("division", "sl2"), ("group", "3"))).Data;
        // Ids are sorted on both sides, because results may have changed the table order.
        Assert.Equal(clubs.Order(), again["clubs"]!.Select(c => (long)c["id"]!).Order());
        // Two games are the two legs of matchday 1.
        Assert.All(again["clubs"]!, c => Assert.Equal(2, (int)c["league_info"]!["games_played"]!));
        // Asking again after the restart must find the kept group, not add another.
        Assert.Single(harness.World()["OtherLeagues"]!);

        // Refused pairs: a sixth `sl` division where there are five, group 5 of the four in `sl2`,
        // group 2 of the single `pd1`, two division names that are not accepted, and groups that
        // are no number or below 1. The odd comparison makes a failure print the division's name.
        foreach (var (division, groupNumber) in new[] { ("sl6", "1"), ("sl2", "5"), ("pd1", "2"), ("ll2", "1"), ("ab", "1"), ("sl2", "x"), ("sl2", "0") })
            Assert.Equal("error", (await harness.PostAsync("tournament/get-league-2", ("token", Token), ("division", division), ("group", groupNumber))).Body.ContainsKey("error") ? "error" : division);
        Assert.True((await harness.PostAsync("tournament/get-league-2", ("token", Token), ("club_id", "424242"))).Body.ContainsKey("error"));
        Assert.True((await harness.PostAsync("tournament/get-league-fixtures-3", ("token", Token), ("division", "sl9"), ("group", "1"))).Body.ContainsKey("error"));
    }

    [Fact]
    public async Task AnOlderOneLegWorldLoadsUnchangedAndListsTwoRoundsAMatchday()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        // Only first legs are kept, and the key is removed so that they look as if return legs
        // were unknown. Json.NET copies a token that already has a parent, so the new array holds
        // its own fixtures.
        var oneLeg = new JArray(Fixtures(world).Where(f => !(bool)f["ReturnLeg"]!).Select(f =>
        {
            f.Remove("ReturnLeg");
            return f;
        }));
        world["Fixtures"] = oneLeg;
        world.Remove("OtherLeagues");
        // A world from before the return legs had no cup either.
        world.Remove("Cup");
        // The server is stopped before the file is written, so it cannot save its own state over
        // the edited world.
        await harness.Server.DisposeAsync();
        File.WriteAllText(harness.WorldFile, world.ToString());
        await harness.RestartAsync();
        harness.Now = BeforeMatchday(world, 1);

        var data = (await harness.PostAsync("tournament/get-league-fixtures-3", ("token", Token))).Data;

        var listed = data["fixtures"]!.OfType<JObject>().ToList();
        // One leg of 13 rounds with seven matches makes 91.
        Assert.Equal(91, listed.Count);
        // Both sides are sorted by time and then id, so this compares which matches exist and when
        // they start, whatever order the route lists them in.
        Assert.Equal(oneLeg.Select(f => ((long)f["MatchId"]!, (long)f["MatchTimeUnix"]!)).OrderBy(f => f.Item2).ThenBy(f => f.Item1),
            listed.Select(f => ((long)f["match_id"]!, (long)f["match_time"]!)).OrderBy(f => f.Item2).ThenBy(f => f.Item1));
        Assert.All(listed, f => Assert.False((bool)f["show_score"]!));
        // The first 14 entries span two rounds, where a two-leg world would show one round and its
        // return.
        Assert.Equal([1, 2], listed.Take(14).Select(f => (int)f["round"]!).Distinct());
        // Loading and listing must not add return legs to the saved world.
        Assert.Equal(91, Fixtures(harness.World()).Count);
        Assert.Equal("1", (string?)(await harness.PostAsync("match/get-next-match", ("token", Token))).Data["match"]!["match_status"]!["l"]);
        Assert.Equal(14, (await harness.PostAsync("tournament/get-league-2", ("token", Token))).Data["clubs"]!.Count());
    }
}
