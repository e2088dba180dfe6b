/*
 * Pins how Fixture records are built from a fixture list: match type, times, scores, team info and
 * the live and playable flags. FixturesFromToken builds a whole list and FixtureFromToken a single
 * match. Unlike Club, these builders let a bad value reach the caller, so one faulty entry costs
 * the whole list.
 */
using Kelvo;
using Newtonsoft.Json.Linq;
using static Kelvo.Fixture;

public class FixtureTests
{
    [Fact]
    public void Fixture_list_reply_builds_played_and_coming_matches()
    {
        var fixtures = FixturesFromToken((JArray)Fixtures.Data("fixtures.json", "fixtures"));
        Assert.Equal([81001L, 81002L], fixtures.Select(f => f.id));

        var played = fixtures[0];
        Assert.Equal((910001L, "l", "League", Match_Types.LEAGUE), (played.match_id, played.match_type, played.match_type_text, played.matchType));
        Assert.Equal((1767700000L, 5, 5000001L, 5000002L), (played.match_time, played.season, played.home_team_id, played.away_team_id));
        // Compared in UTC so that the machine's time zone does not matter. It is checked apart
        // from match_time, which is 11:46:40 UTC on the same day, not noon.
        Assert.Equal(new DateTime(2026, 1, 6, 12, 0, 0, DateTimeKind.Utc), played.match_time_formatted.ToUniversalTime());
        Assert.Equal((2, 1, true, false, false), (played.home_score, played.away_score, played.show_score, played.is_live, played.is_playable));
        Assert.True(played.homeTeamExists);
        var home = played.homeTeam_Info!;
        Assert.Equal(("Lin Hao United", "LHU", "LH United", "Lanterns", "logo_5000001"), (home.name, home.name_short, home.name_medium, home.nickname, home.logo));
        Assert.Equal(("Lin Hao", "cn", 5000001L, 301, 9000000001L), (home.manager_name, home.country, home.id, home.clubs_franchise_id, home.user_id));
        Assert.Equal((2, 3, "Lantern Park", "FPlayer_Color_PT03"), (home.group, home.division, home.stadium, home.clubkit!.shirt_pattern));
        Assert.Equal("#1E5AA8", played.awayTeam_Info!.clubkit!.shirt_color_1);

        var coming = fixtures[1];
        // -1 stands for no score yet, so a real 0 stays distinguishable.
        Assert.Equal((-1, -1), (coming.home_score, coming.away_score));
        Assert.Equal((true, true, Match_Types.CUP), (coming.is_playable, coming.is_live, coming.matchType));
        Assert.False(coming.homeTeamExists);
        Assert.Null(coming.homeTeam_Info);
        Assert.True(coming.awayTeamExists);
    }

    /// <summary>
    /// Names match regardless of case. Text that is no member name gives NONE, but a number in text
    /// form is taken as the enum value, so "3" selects a type.
    /// </summary>
    [Theory]
    [InlineData("\"league\"", Match_Types.LEAGUE)]
    [InlineData("\"international_cup_final\"", Match_Types.INTERNATIONAL_CUP_FINAL)]
    [InlineData("\"friendly league\"", Match_Types.NONE)]
    [InlineData("\"3\"", Match_Types.INTERNATIONAL_CUP_GROUP)]
    [InlineData("null", Match_Types.NONE)]
    public void Match_type_from_the_long_text(string text, Match_Types type)
    {
        Assert.Equal(type, FixtureFromToken(JObject.Parse($$"""{ "match_type_text_long": {{text}} }""")).matchType);
    }

    /// <summary>
    /// A flag inside play_info replaces the outer one even when it is false; an empty play_info
    /// leaves the outer one in force.
    /// </summary>
    [Theory]
    [InlineData("""{ "is_live": false, "play_info": { "is_live": true } }""", true)]
    [InlineData("""{ "is_live": true, "play_info": {} }""", true)]
    [InlineData("""{ "is_live": true, "play_info": { "is_live": false } }""", false)]
    public void Live_flag_of_play_info_wins(string json, bool live)
    {
        Assert.Equal(live, FixtureFromToken(JObject.Parse(json)).is_live);
    }

    /// <summary>
    /// A top-level play_now does not make the match playable, and a missing away score stays -1
    /// beside a home score of 0.
    /// </summary>
    [Fact]
    public void Scores_and_play_now_only_from_their_keys()
    {
        var fixture = FixtureFromToken(JObject.Parse("""{ "home_score": 0, "play_now": true }"""));
        Assert.Equal((0, -1, false), (fixture.home_score, fixture.away_score, fixture.is_playable));
        Assert.Null(fixture.match_type_text_long);
    }

    [Fact]
    public void One_bad_fixture_fails_the_whole_list()
    {
        Assert.ThrowsAny<Exception>(() => FixturesFromToken(JArray.Parse("""[{ "id": 1 }, { "id": 2, "home_score": "two" }]""")));
        Assert.ThrowsAny<Exception>(() => FixturesFromToken(JArray.Parse("""[{ "id": 1 }, [1, 2]]""")));
        // A null entry is skipped rather than counted as a bad fixture, so one match remains of
        // two entries.
        Assert.Single(FixturesFromToken(new List<JToken> { new JObject { ["id"] = 3 }, JValue.CreateNull() }));
    }
}
