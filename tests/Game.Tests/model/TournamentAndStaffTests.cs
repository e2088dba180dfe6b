/*
 * Checks the tournament reply, the staff list and the built-in sample player against stored
 * replies and short JSON snippets. Much of it pins how far a failure spreads. A bad group stops
 * only its own record and is logged, a bad knockout round also ends the reads that follow it in
 * the tournament, and a staff member keeps what was read before the failure.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public class TournamentAndStaffTests
{
    private static InternationalTournamentsObject Tournaments(string json) => new(JObject.Parse(json));

    [Fact]
    public void The_tournaments_reply_builds_groups_rounds_and_final()
    {
        var t = new InternationalTournamentsObject(Fixtures.Load("tournaments.json")["data"]!);

        Assert.Equal(("cl_5", true, true, "knockout", 2, false), (t.tourny, t.inCup, t.cupDrawn, t.status, t.clubLastRound, t.hasLiveMatch));
        var own = t.groupStandings!;
        Assert.Equal("B", own.groupName);
        // Collections are compared in order here and below, so the order of clubs, groups and
        // rounds is part of what is checked.
        Assert.Equal([5000001L, 5000007L], own.clubs!.Select(c => c.id));
        Assert.Equal(920001L, own.matchFixtures!.Single().match_id);
        Assert.Equal((5000001L, 3, 1), (own.standings!.Single().clubId, own.standings![0].points, own.standings[0].won));
        Assert.Null(own.matches);
        Assert.Null(own.groupTournament);

        Assert.Equal(["A", "B"], t.allGroupsStandings!.groups!.Keys);
        Assert.Equal(4, t.allGroupsStandings.groups["A"].standings!.Single().points);
        Assert.Equal(("cl_4", "A"), (t.previousTourny!.tourny, t.previousTourny.previousGroupsStandings!.groups!["A"].groupName));

        var knockout = t.knockout!;
        Assert.Equal((2L, "1/4", "Quarter-final", 50000L), (knockout.currentRound!.roundNumber, knockout.currentRound.shortString,
            knockout.currentRound.longString, knockout.currentRound.AdvancePrize));
        Assert.Equal(["1/8", "1/4"], knockout.knockoutRoundsFixtures!.Keys);
        Assert.Equal([11L, 12L], knockout.knockoutRoundsFixtures["1/8"].Select(f => f.id));
        Assert.Equal((5000009L, 5000001L), (t.tournamentResult!.winner!.id, t.tournamentResult.runnerUp!.id));
        Assert.False(t.notThisTouryPage);
    }

    [Fact]
    public void Without_knockout_and_final_both_stay_absent()
    {
        var t = Tournaments("""{ "tourny": "cl_1" }""");
        Assert.Null(t.knockout);
        Assert.Null(t.tournamentResult);
        Assert.False(t.inCup);
    }

    [Fact]
    public void A_bad_round_leaves_the_knockout_absent_and_stops_the_reads_after_it()
    {
        // The value for 1/4 is an object, while the rounds are kept as lists of fixtures. The
        // whole knockout is dropped, and in_cup stays false although the JSON says true, which
        // shows that it and the final are read after the knockout; tourny is read before.
        var t = Tournaments("""
            { "tourny": "cl_2", "knockout": { "knockout_rounds_info": { "1/8": [], "1/4": { "id": 1 } } }, "in_cup": true, "final": {} }
            """);
        Assert.Equal("cl_2", t.tourny);
        Assert.Null(t.knockout);
        Assert.False(t.inCup);
        Assert.Null(t.tournamentResult);
    }

    [Fact]
    public void A_bad_group_keeps_what_it_read_and_the_tournament_reads_on()
    {
        // The probe must be open before the tournament is built, because the log lines are written
        // during construction.
        using var log = new DebugLogProbe(debug: false);

        // Two groups fail: C at a score given as text, and B because it is null. The tourny key
        // checks that the outer read goes on past both.
        var t = Tournaments("""
            {
              "group_standings": { "group_name": "C", "matches": [{ "id": 1, "home_score": "two" }], "standings": [] },
              "all_groups_standings": { "A": { "group_name": "A" }, "B": null },
              "tourny": "x"
            }
            """);

        // The standings are a valid empty array in the JSON, so null here means the read ended at
        // the matches.
        Assert.Equal(("C", null, null), (t.groupStandings!.groupName, t.groupStandings.matchFixtures, t.groupStandings.standings));
        Assert.Equal(["A", "B"], t.allGroupsStandings!.groups!.Keys);
        // A group that is null still gets an entry under its key, with its fields unset.
        Assert.Equal(("A", null), (t.allGroupsStandings.groups["A"].groupName, t.allGroupsStandings.groups["B"].groupName));
        Assert.Equal("x", t.tourny);
        // Only the part before the first comma is compared, so the rest of the log line may change
        // freely. A matching line without a comma would make the slice throw.
        Assert.Equal(["GroupStandings read stopped at \"group_standings.matches[0].home_score\"", "GroupStandings read stopped at \"all_groups_standings.B.group_name\""],
            log.Lines.Where(l => l.Contains("read stopped")).Select(l => l[..l.IndexOf(',')]));
    }

    /// <summary>
    /// The constructors accept an array, a null or a number without throwing and leave their fields
    /// null.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("7")]
    public void Group_records_of_a_wrong_type_stay_empty(string json)
    {
        var value = JToken.Parse(json);
        Assert.Null(new InternationalTournamentsObject.AllGroupsStandings(value).groups);
        Assert.Null(new InternationalTournamentsObject.GroupStandings(value).groupName);
        Assert.Null(new InternationalTournamentsObject.PreviousTourny(value).previousGroupsStandings);
    }

    [Fact]
    public void Staff_by_type_with_perks_when_complete()
    {
        var staff = PersonnelObject.CreateDictFromJArray(Fixtures.Data("staff.json", "personnel"));

        // The keys are compared in order, and 1, 5, 3 is not sorted, so a sorted dictionary would
        // fail here.
        Assert.Equal([1, 5, 3], staff.Keys);
        var physio = staff[5];
        Assert.Equal((5, PersonnelTypes.PHYSIO, 2), (physio.type, physio.personnelType, physio.level));
        Assert.Equal([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f], physio.perkLevels!.levelArray);
        Assert.Equal((0.1f, 0.7f), (physio.perkLevels.level1, physio.perkLevels.level7));
        Assert.Equal((3, 4), (staff[3].type, staff[3].level));
        Assert.Null(staff[3].perkLevels);
        // A null entry in the list throws for the whole list, whereas an unreadable field inside a
        // member does not.
        Assert.ThrowsAny<Exception>(() => PersonnelObject.CreateDictFromJArray(JArray.Parse("""[{ "personnel_type": 2 }, null]""")));
    }

    /// <summary>
    /// An empty object gives type 8 and SECRETARY. A null type leaves 8 but gives NONE, and the
    /// boost of 3 is not taken over, so reading stopped before it. Seven levels_diff values are too
    /// few for perks, though the type and the level from boost survive; eight are enough.
    /// </summary>
    [Theory]
    [InlineData("{}", 8, PersonnelTypes.SECRETARY, 0, false)]
    [InlineData("""{ "personnel_type": null, "boost": 3 }""", 8, PersonnelTypes.NONE, 0, false)]
    [InlineData("""{ "personnel_type": 2, "boost": 1, "levels_diff": [0, 1, 2, 3, 4, 5, 6] }""", 2, PersonnelTypes.SPORTING_DIRECTOR, 1, false)]
    [InlineData("""{ "personnel_type": 7, "levels_diff": [0, 1, 2, 3, 4, 5, 6, 7] }""", 7, PersonnelTypes.YOUTH_ACADEMY_COACH, 0, true)]
    public void Staff_members_and_what_a_failure_leaves(string json, int type, PersonnelTypes kind, int level, bool perks)
    {
        var member = PersonnelObject.CreateFromJObject(JObject.Parse(json));
        Assert.Equal((type, kind, level, perks), (member.type, member.personnelType, member.level, member.perkLevels != null));
    }

    [Fact]
    public void The_sample_player_is_a_fully_dressed_footballer()
    {
        // Fails if the sample text has lost its CRLF line ends, for instance through an editor or
        // checkout that rewrites them.
        Assert.Contains("\r\n", ScriptForDefaultKelvoSelectionModel.jsonKelvo);
        // The sample is a whole reply, so the player is taken from data.player, as in a server
        // answer.
        var player = Player.PlayerFromToken(JObject.Parse(ScriptForDefaultKelvoSelectionModel.jsonKelvo)["data"]!["player"]!);

        Assert.False(player.isGoalkeeper);
        Assert.Equal(10, player.skillsArray!.Length);
        Assert.Equal(1.5f, player.routine);
        Assert.True(player.status!.canPlay);
        Assert.NotNull(player.name!.fullName);
        var looks = player.appearance!;
        Assert.NotNull(looks.face);
        Assert.NotNull(looks.body);
        Assert.Equal("1", looks.boots!.boots_pattern);
        Assert.Equal("#AE0000", looks.kit!.shirt_color_1);
        // The colour in the club kit has no leading #, while the shirt colour of the player's own
        // kit has one.
        Assert.Equal("AE0000", player.club!.kit!.single_color);
        Assert.Empty(player.playerTransfer!.transferList!);
    }
}
