/*
 * Plays three computer-run international cups through on the harness clock, and checks one
 * champions league match of the own club. The first test reads each edition at the start, moves
 * the clock 20 days, reads the finished bracket, and compares it with what a restarted server
 * returns. The table of editions supplies the group sizes and match counts, so the same checks
 * serve eight small groups and one large one. The second test stops the clock just after kick-off
 * to see that the own match is left for the manager to play.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// A new career's Pro, Conference and Masters Leagues on a pinned clock: computer-run groups drawn with their
/// squads, then the knock-out rounds to a final whose bracket and tables stand after a restart.
/// </summary>
public sealed class InternationalEditionRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000273";

    // Code, groups, clubs a group, group matches a club, matches a group.
    private static readonly (string Code, int Groups, int Size, int Played, int Matches)[] Editions =
        [("pro", 8, 3, 4, 6), ("conf", 8, 3, 4, 6), ("masters", 1, 16, 6, 48)];

    private static async Task<JObject> ReadAsync(ServerHarness harness, string code) =>
        (await harness.PostAsync(InternationalTournamentsHub_Slide.BeyondLeaguePath, ("token", Token), ("tournament", code))).Data;

    /// <summary>
    /// A club counts as having a squad here as soon as one player belongs to it.
    /// </summary>
    private static HashSet<long> ClubsWithPlayers(JObject world) => world["Players"]!.Select(p => (long)p["ClubId"]!).ToHashSet();

    /// <summary>
    /// Flattens the clubs of the groups into one sequence of ids, without removing repeats.
    /// </summary>
    private static IEnumerable<long> ClubIds(JObject reply) =>
        ((JObject)reply["all_groups_standings"]!).PropertyValues().SelectMany(g => g["clubs"]!).Select(c => (long)c["id"]!);

    [Fact]
    public async Task TheComputerRunEditionsPlayFromTheirGroupsToAFinalThatStandsAfterARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var own = (long)harness.World()["OwnClubId"]!;
        // Taken before the first cup is read, so that a squad made up during a read could not pass
        // for one that was already there.
        var squads = ClubsWithPlayers(harness.World());

        // The counts fit together: three clubs meeting home and away play 3 * 2 = 6 matches, 4 for
        // each club, while 16 clubs with 6 matches each make 16 * 6 / 2 = 48.
        foreach (var (code, groupCount, size, _, matches) in Editions)
        {
            var start = await ReadAsync(harness, code);
            Assert.Equal((code, true, false, "group"), ((string?)start["tourny"], (bool)start["cup_drawn"]!, (bool)start["in_cup"]!, (string?)start["status"]));
            var groups = (JObject)start["all_groups_standings"]!;
            // Groups are lettered from A in order, so eight groups read "ABCDEFGH" and a single
            // one "A".
            Assert.Equal("ABCDEFGH"[..groupCount], string.Concat(groups.Properties().Select(p => p.Name)));
            Assert.All(groups.PropertyValues(), g => Assert.Equal((size, size, matches), (g["clubs"]!.Count(), g["standings"]!.Count(), g["matches"]!.Count())));
            // The own club is in none of these groups, so the reply has no group of its own to
            // show, and no bracket exists yet.
            Assert.Null(start["group_standings"]);
            Assert.Null(start["knockout"]);
            Assert.DoesNotContain(own, ClubIds(start));
            // A new career draws the clubs with their squads.
            Assert.All(ClubIds(start), id => Assert.Contains(id, squads));
        }

        harness.Now = harness.Now.AddDays(20);
        var ends = new Dictionary<string, JObject>();
        foreach (var (code, _, _, played, _) in Editions)
        {
            var end = ends[code] = await ReadAsync(harness, code);
            Assert.Equal("knock_out", (string?)end["status"]);
            var rounds = (JObject)end["knockout"]!["knockout_rounds_info"]!;
            // Rounds are keyed downwards to the final at 1. Sixteen matches in round 4 are eight
            // pairings over two legs, then four and two pairings, and the final is a single match.
            Assert.Equal([16, 8, 4, 1], new[] { "4", "3", "2", "1" }.Select(r => rounds[r]!.Count()));
            Assert.All(rounds.PropertyValues().SelectMany(r => r), m => Assert.True((bool)m["show_score"]!));
            var final = rounds["1"]![0]!;
            Assert.Equal(code + "f", (string?)final["match_type"]);
            // One match decides the cup, so the final may not end level; the higher score must
            // name the same winner as the reply.
            Assert.NotEqual((int)final["home_score"]!, (int)final["away_score"]!);
            var winner = (int)final["home_score"]! > (int)final["away_score"]! ? final["home_team_id"] : final["away_team_id"];
            Assert.Equal((long)winner!, (long)end["final"]!["winner"]!["id"]!);
            foreach (var group in ((JObject)end["all_groups_standings"]!).PropertyValues())
            {
                var table = group["standings"]!.ToList();
                Assert.All(table, row => Assert.Equal(played, (int)row["matches"]!));
                // Pairs each row with the one below it: points may stay equal or fall down the
                // table, but not rise.
                Assert.True(table.Zip(table.Skip(1)).All(p => (int)p.First["points"]! >= (int)p.Second["points"]!));
            }
            // Both legs name the same two clubs, so the set brings 16 matches down to 16 clubs,
            // which is also eight groups times their top two.
            var through = rounds["4"]!.SelectMany(m => new[] { (long)m["home_team_id"]!, (long)m["away_team_id"]! }).ToHashSet();
            Assert.Equal(16, through.Count);
            if (code == "masters")
            {
                // The table seeds the round of 16: the last hosts the first in the first leg.
                var table = end["all_groups_standings"]!["A"]!["standings"]!.Select(r => (long)r["club_id"]!).ToList();
                // Counted from 0, index 15 is the last of the 16 clubs and index 0 the first.
                Assert.Equal((table[15], table[0]), ((long)rounds["4"]![0]!["home_team_id"]!, (long)rounds["4"]![0]!["away_team_id"]!));
            }
            else
            {
                // Each group's top two go through.
                foreach (var group in ((JObject)end["all_groups_standings"]!).PropertyValues())
                    Assert.All(group["standings"]!.Take(2), row => Assert.Contains((long)row["club_id"]!, through));
            }
        }
        await harness.RestartAsync();
        foreach (var (code, _, _, _, _) in Editions)
        {
            var again = await ReadAsync(harness, code);
            // Compared as whole trees, so a result, a table or a pairing worked out differently
            // after loading would show up.
            Assert.True(JToken.DeepEquals(ends[code]["knockout"], again["knockout"]));
            Assert.True(JToken.DeepEquals(ends[code]["all_groups_standings"], again["all_groups_standings"]));
            Assert.True(JToken.DeepEquals(ends[code]["final"], again["final"]));
        }
    }

    [Fact]
    public async Task TheOwnGroupMatchIsPlayableAtKickOffAgainstAWholeSquad()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        var own = (long)world["OwnClubId"]!;
        // The earliest champions league fixture of the own club, home or away. Fixtures are not
        // assumed to be stored in order of time.
        var first = world["Fixtures"]!.Where(f => (string?)f["MatchType"] == "cl" && ((long)f["HomeClubId"]! == own || (long)f["AwayClubId"]! == own))
            .MinBy(f => (long)f["MatchTimeUnix"]!)!;
        var opponent = (long)first["HomeClubId"]! == own ? (long)first["AwayClubId"]! : (long)first["HomeClubId"]!;

        // Kicked off: the own match waits to be played rather than going as a forfeit.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)first["MatchTimeUnix"]!).AddMinutes(1);
        // Reading the cup page after kick-off gives the server its chance to settle matches that
        // are due.
        await harness.PostAsync(ChampionsLeagueHub_Slide.CupPath, ("token", Token));
        // A home score of -1 marks a match without a result.
        Assert.Equal(-1, (int)harness.World()["Fixtures"]!.First(f => (long)f["MatchId"]! == (long)first["MatchId"]!)["HomeScore"]!);

        var info = await harness.PostAsync("match/get-match-info", ("token", Token), ("match_id", ((long)first["MatchId"]!).ToString(CultureInfo.InvariantCulture)));
        Assert.Null(info.Body["error"]);
        // The world is read again after the match info request, and the opponent must then have a
        // full 18 players to field.
        Assert.Equal(18, harness.World()["Players"]!.Count(p => (long)p["ClubId"]! == opponent));
    }
}
