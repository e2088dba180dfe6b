/*
 * Checks that a Match is built from a JSON match reply and that its clubs answer player lookups.
 * The first tests use the match fixture, and the later ones pass small inline objects to the
 * constructor to isolate a single rule. The parts depend on reading order: start id, settings,
 * match data, clubs, then report. A part that cannot be read stays null together with those after
 * it, and the constructor does not throw. Changing that order changes which parts survive a bad
 * reply.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static Kelvo.MatchPlayer;

public class MatchTests
{
    private static JToken MatchJson => Fixtures.Data("match-info.json", "match");

    private static Match Build(string json) => new(JObject.Parse(json));

    [Fact]
    public void The_full_match_reply_builds_every_part()
    {
        var match = new Match(MatchJson);

        Assert.Equal(9000000001L, match.startedBy);
        var s = match.settings!;
        Assert.Equal(("ws://127.0.0.1:7780/live", 2500, 800, 2, true), (s.nodeURL, s.timeout, s.timeout_empty, s.priorityLevel, s.liveClipsOn));
        Assert.Equal((1500, 3000, 2000, 2500, 2000, 2000, 2500, 2000, 3000, 2000),
            (s.effects!.whistle, s.effects.goal, s.effects.yellow, s.effects.red, s.effects.injury, s.effects.sub,
             s.effects.pen_given, s.effects.pen_miss, s.effects.halftime, s.effects.boost));
        Assert.Equal((1f, 0.5f, 0.25f, 1500), (s.reliveTimes!.x1, s.reliveTimes.x2, s.reliveTimes.x3, s.reliveTimes.baseValue));

        var post = match.data!.postMatch!;
        Assert.Equal(2, match.data.injuryTime);
        Assert.Equal((54, 46, 103L), (post.possesion!.home, post.possesion.away, post.manOfMatch));
        // Ratings are keyed by the player id as text, and the comparison also fixes their order.
        Assert.Equal([("101", 7.5f), ("102", 6f), ("103", 8.1f)], post.ratings!.home!.Select(r => (r.Key, r.Value)));
        Assert.Equal(2, post.ratings.away!.Count);
        // The raw code c is kept in matchType even though it matches no enum name, so
        // matchTypeEnum falls back to NONE.
        Assert.Equal(("c", Fixture.Match_Types.NONE), (match.data.preMatch!.matchType, match.data.preMatch.matchTypeEnum));

        var home = match.clubs!.home!;
        var away = match.clubs.away!;
        Assert.Equal(("Lin Hao United", "cn", Club.LeaguelLevelType.silver), (home.name, home.country, home.league_type));
        var lineup = home.players!;
        Assert.Equal([101L, 102L, 103L, 104L, 105L], lineup.Select(p => p.id));
        Assert.Equal((FieldPositions.OMCL, FieldPositions.OMCL), (lineup[2].fieldPositionEnum, lineup[2].matchPositionEnum));
        Assert.Equal(FieldPositions.DMCL, away.players![1].fieldPositionEnum);
        Assert.Equal((5, 2, 3), (home.matchData!.mentality, home.matchData.attackingStyle, home.matchData.focus));
        Assert.Equal("1E5AA8", away.kit!.two_colors_1);

        var report = match.report!;
        // Minute 46 appears in both half1 and half2. A minute identifies an entry only within its
        // period, so the periods cannot be merged into one dictionary.
        Assert.Equal([1, 2, 12, 30, 45, 46], report.half1!.Keys);
        Assert.Equal([46, 60, 70, 88, 90], report.half2!.Keys);
        Assert.Equal([91, 105], report.extra1!.Keys);
        Assert.Equal([106, 120], report.extra2!.Keys);
        Assert.Equal([121], report.penalties!.Keys);
        // One minute can hold several events, here two under 121.
        Assert.Equal(2, report.penalties[121].Count);
    }

    [Fact]
    public void Clips_stay_aligned_with_their_commentary_lines()
    {
        var goal = new Match(MatchJson).report!.half1![12].Single();
        var block = goal.minuteContent!.Single();

        Assert.Equal(("goal", 5000001L, 0, "1-0", 6000), (goal.name, goal.club, goal.priority, goal.score, goal.ms));
        Assert.Equal(block.texts!.Count, block.clips!.Count);
        Assert.True(block.clips[0].empty);
        Assert.Null(block.clips[0].id);
        var clip = block.clips[1];
        Assert.Equal(("goal3", 12, 201L, false), (clip.id, clip.property, clip.goalkeeper, clip.empty));
        Assert.Equal([("att1", 104L), ("att2", 103L)], clip.att.Select(a => (a.Key, a.Value)));
        Assert.Equal([("def1", 202L)], clip.def.Select(d => (d.Key, d.Value)));
        Assert.Equal(("goal", "a"), (block.texts[1].effect, block.texts[1].team));
        Assert.Equal((true, 104L, 103L, 5000001L), (goal.parameters![0].shot!.goal, goal.parameters[0].shot!.player, goal.parameters[0].shot!.assist, goal.parameters[0].shot!.team));
    }

    [Fact]
    public void Player_lookups_over_both_sides()
    {
        var clubs = new Match(MatchJson).clubs!;

        Assert.Equal(203L, clubs.FindPlayer(203)!.id);
        Assert.Null(clubs.FindPlayer(7));
        Assert.Equal(201L, clubs.FindPlayerByPos(5000002, FieldPositions.GK)!.id);
        Assert.Equal(101L, clubs.FindPlayerByPos(5000001, FieldPositions.GK)!.id);
        // Club 42 is on neither side, and the lookup falls back to the home side, giving
        // goalkeeper 101 instead of null.
        Assert.Equal(101L, clubs.FindPlayerByPos(42, FieldPositions.GK)!.id);
        Assert.Equal(5000001L, clubs.FindPlayerClubId(104));
        Assert.Equal(5000002L, clubs.FindPlayerClubId(203));
        // Player 7 is in neither line-up, yet the away club's id is returned. The result therefore
        // does not prove that the player was found; FindPlayer returns null for the same id.
        Assert.Equal(5000002L, clubs.FindPlayerClubId(7));
    }

    [Fact]
    public void Match_type_needs_match_data_and_post_match_is_optional()
    {
        // prematch alone is not enough: without match_data the whole data part stays null and the
        // match type is lost with it.
        Assert.Null(Build("""{ "prematch": { "match_type": "l" } }""").data);

        var noPost = Build("""{ "match_data": {}, "prematch": { "match_type": "FRIENDLY_league" } }""").data!;
        Assert.Null(noPost.postMatch);
        // The JSON has no injury time, so the 2 is a default and not a value that was read.
        Assert.Equal(2, noPost.injuryTime);
        // The mixed-case text still finds FRIENDLY_LEAGUE, so letter case is ignored when the name
        // is matched.
        Assert.Equal(Fixture.Match_Types.FRIENDLY_LEAGUE, noPost.preMatch!.matchTypeEnum);

        Assert.Equal(Fixture.Match_Types.NONE, Build("""{ "match_data": {}, "prematch": { "match_type": "l" } }""").data!.preMatch!.matchTypeEnum);
    }

    [Fact]
    public void Null_effects_leave_the_rest_of_the_settings()
    {
        // live_clips_on comes after the null effects and must still be read, which shows that a
        // null block is skipped and does not count as a failure.
        var settings = Build("""{ "settings": { "timeout": 10, "effects": null, "live_clips_on": true } }""").settings!;
        Assert.Null(settings.effects);
        Assert.Equal((10, true), (settings.timeout, settings.liveClipsOn));
    }

    [Fact]
    public void A_part_that_cannot_be_read_is_left_absent_with_the_parts_after_it()
    {
        // The clubs array is the unreadable part. The report after it is well formed but stays
        // null, while the three parts before it are kept.
        var clubsAsArray = Build("""
            { "started_by": 3, "settings": { "timeout": 1 }, "match_data": {}, "clubs": [], "report": { "half1": {} } }
            """);
        Assert.Equal(3L, clubsAsArray.startedBy);
        Assert.NotNull(clubsAsArray.settings);
        Assert.NotNull(clubsAsArray.data);
        Assert.Null(clubsAsArray.clubs);
        Assert.Null(clubsAsArray.report);

        // Text in timeout loses the settings object, and the valid match_data after it is not
        // reached.
        var badSettings = Build("""{ "settings": { "timeout": "soon" }, "match_data": {} }""");
        Assert.Null(badSettings.settings);
        Assert.Null(badSettings.data);

        var onlyHome = Build("""{ "clubs": { "home": { "id": 1 } } }""").clubs!;
        Assert.Null(onlyHome.away);
        // The home club has no line-up here, so the position lookup must cope with a null player
        // list and return null.
        Assert.Null(onlyHome.FindPlayerByPos(1, FieldPositions.GK));
        // With no away club to fall back on, the id for an unknown player is 0.
        Assert.Equal(0L, onlyHome.FindPlayerClubId(5));

        // A club keeps what it read before a bad line-up, so the match keeps its clubs and report.
        var badLineup = Build("""{ "clubs": { "home": { "id": 1, "lineup": {} } }, "report": {} }""");
        Assert.Equal(1L, badLineup.clubs!.home!.id);
        Assert.Null(badLineup.clubs.home.players);
        Assert.NotNull(badLineup.report);
    }

    [Fact]
    public void Match_lists_skip_entries_without_content()
    {
        // A null, an empty object and an empty array are left out instead of becoming blank
        // matches, so positions in the result need not match those in the JSON.
        Assert.Equal([4L], Match.MatchesFromToken(JArray.Parse("""[null, {}, [], { "started_by": 4 }]""")).Select(m => m.startedBy));
    }
}
