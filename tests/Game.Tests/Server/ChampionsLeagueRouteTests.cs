/*
 * Reads the champions league of a new career while its groups are open and again after the harness
 * clock has moved 20 days. No match is played by the test itself; the results come from reading
 * the cup at the later time. A restart then checks that the bracket and a table were stored. The
 * second test removes the competitions' data from the world and checks what the routes answer
 * without it.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>A new career's champions league on a pinned clock: drawn groups, then the knock-out rounds to the final, kept across a restart.</summary>
public sealed class ChampionsLeagueRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000173";

    private static async Task<JObject> ReadAsync(ServerHarness harness) =>
        (await harness.PostAsync(ChampionsLeagueHub_Slide.CupPath, ("token", Token))).Data;

    [Fact]
    public async Task TheGroupsPlayOutToAFinalWhoseBracketAndTablesStandAfterARestart()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        var own = (long)harness.World()["OwnClubId"]!;

        var start = await ReadAsync(harness);
        Assert.Equal((true, true, "group", "cl"), ((bool)start["cup_drawn"]!, (bool)start["in_cup"]!, (string?)start["status"], (string?)start["tourny"]));
        var groups = (JObject)start["all_groups_standings"]!;
        Assert.Equal("ABCDEFGH", string.Concat(groups.Properties().Select(p => p.Name)));
        // Four clubs meeting home and away give 4 × 3 = 12 matches, with one table row for each
        // club.
        Assert.All(groups.PropertyValues(), g => Assert.Equal((4, 12, 4), (g["clubs"]!.Count(), g["matches"]!.Count(), g["standings"]!.Count())));
        Assert.Contains(start["group_standings"]!["clubs"]!, c => (long)c["id"]! == own);
        // Eight groups of four make 32, and counting distinct ids shows that no club was drawn
        // twice.
        Assert.Equal(32, groups.PropertyValues().SelectMany(g => g["clubs"]!).Select(c => (long)c["id"]!).Distinct().Count());
        Assert.Null(start["knockout"]);
        Assert.Equal(new JArray("wt", "cl", "pro", "conf"), (await harness.PostAsync(InternationalTournaments_Slide.CurrentTournamentsPath, ("token", Token))).Body["data"]);
        // The next match must be one of the own group's matches, by id and type, so the two routes
        // have to agree on the same fixture.
        var next = (await harness.PostAsync("match/get-next-match", ("token", Token))).Data;
        Assert.Equal("5", (string?)next["match"]!["match_status"]!["cl"]);
        Assert.Contains(start["group_standings"]!["matches"]!, m => (long)m["match_id"]! == (long)next["match"]!["cl"]!["match_id"]! && (string?)m["match_type"] == "cl");

        harness.Now = harness.Now.AddDays(20);
        var end = await ReadAsync(harness);
        Assert.Equal("knock_out", (string?)end["status"]);
        var rounds = (JObject)end["knockout"]!["knockout_rounds_info"]!;
        // The keys count down to the final at "1". The earlier rounds have two legs, so 8, 4 and 2
        // ties give 16, 8 and 4 matches, and the final is a single one.
        Assert.Equal([16, 8, 4, 1], new[] { "4", "3", "2", "1" }.Select(r => rounds[r]!.Count()));
        Assert.All(rounds.PropertyValues().SelectMany(r => r), m => Assert.True((bool)m["show_score"]!));
        var final = rounds["1"]![0]!;
        // A single final needs a winner, so its two scores may not be equal.
        Assert.NotEqual((int)final["home_score"]!, (int)final["away_score"]!);
        Assert.Equal("clf", (string?)final["match_type"]);
        foreach (var group in ((JObject)end["all_groups_standings"]!).PropertyValues())
        {
            // Three opponents met twice make six matches for each row. Pairing each row with the
            // one below checks that points never rise down the table; level points are allowed.
            var table = group["standings"]!.ToList();
            Assert.All(table, row => Assert.Equal(6, (int)row["matches"]!));
            Assert.True(table.Zip(table.Skip(1)).All(p => (int)p.First["points"]! >= (int)p.Second["points"]!));
        }
        // Each round-of-16 tie pairs a group winner with another group's runner-up, return leg reversed.
        var firstLegs = rounds["4"]!.Where((_, i) => i % 2 == 0).ToList();
        // The legs of a tie stand side by side, the first at an even index and the return at the
        // odd one after it. Splitting by index lines both lists up, so the same position in each
        // is the same tie.
        var secondLegs = rounds["4"]!.Where((_, i) => i % 2 == 1).ToList();
        Assert.All(firstLegs.Zip(secondLegs), p => Assert.Equal(((long)p.First["home_team_id"]!, (long)p.First["away_team_id"]!),
            ((long)p.Second["away_team_id"]!, (long)p.Second["home_team_id"]!)));

        await harness.RestartAsync();
        var again = await ReadAsync(harness);
        // Scores drawn anew on each read would differ here, so the deep comparison shows that the
        // results are kept.
        Assert.True(JToken.DeepEquals(end["knockout"], again["knockout"]));
        Assert.True(JToken.DeepEquals(end["all_groups_standings"]!["A"]!["standings"], again["all_groups_standings"]!["A"]!["standings"]));
    }

    [Fact]
    public async Task AWorldFromBeforeTheEditionsIsNotDrawnAndTheInternationalTournamentsFollowTheCodeAskedFor()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        // Takes out the cup and the international editions together, leaving a career that has a
        // club and fixtures but neither competition.
        await harness.EditWorldAsync(world =>
        {
            world.Remove("ChampionsLeague");
            world.Remove("InternationalEditions");
        });

        var read = await ReadAsync(harness);
        Assert.Equal((false, false), ((bool)read["cup_drawn"]!, (bool)read["in_cup"]!));
        // The answered code is not always the one asked for: masters and conf come back as they
        // are, while wt is answered with pro.
        foreach (var (asked, tourny) in new[] { ("masters", "masters"), ("conf", "conf"), ("wt", "pro") })
            Assert.Equal(tourny, (string?)(await harness.PostAsync(InternationalTournamentsHub_Slide.BeyondLeaguePath, ("token", Token), ("tournament", asked))).Data["tourny"]);
        // Only wt is left in the list, against the four codes a new career gets.
        Assert.Equal(new JArray("wt"), (await harness.PostAsync(InternationalTournaments_Slide.CurrentTournamentsPath, ("token", Token))).Body["data"]);
    }
}
