/*
 * Reads a match from JSON into a Fixture, with a Team_Info for each side that has content.
 * FixtureFromToken fills either a new fixture or one the caller passes in, and FixturesFromToken
 * does so for a whole list. Nothing here catches a failed conversion, so a caller that wants to
 * survive one must wrap the call, as CupReply does for each round.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>One scheduled or played match as a fixture list shows it; scores are -1 until set.</summary>
public class Fixture
{
    /// <summary>
    /// MatchTypeFromText parses server text against these members, so renaming or renumbering one
    /// changes which texts are recognised.
    /// </summary>
    public enum Match_Types
    {
        NONE = 0,
        LEAGUE = 1,
        CUP = 2,
        INTERNATIONAL_CUP_GROUP = 3,
        INTERNATIONAL_CUP_KNOCKOUT = 4,
        INTERNATIONAL_CUP_FINAL = 5,
        FRIENDLY = 6,
        FRIENDLY_LEAGUE = 7,
    }

    public long id;
    public long match_id;
    /// <summary>
    /// Derived from match_type_text_long, not from match_type; stays NONE on a new fixture when
    /// that text is absent.
    /// </summary>
    public Match_Types matchType;
    public string? match_type;
    public string? match_type_text;
    public string? match_type_text_long;
    public long match_time;
    public DateTime match_time_formatted;
    public int season;
    public long home_team_id;
    public long away_team_id;
    public bool is_playable;
    public bool is_live;
    public bool show_score;
    /// <summary>
    /// A bare new Fixture holds 0 here; the -1 is written by FixtureFromToken.
    /// </summary>
    public int home_score;
    public int away_score;
    public Team_Info? homeTeam_Info;
    /// <summary>
    /// Check this rather than homeTeam_Info for null: refilling a fixture without home team data
    /// clears the flag but leaves the earlier object in place.
    /// </summary>
    public bool homeTeamExists;
    public Team_Info? awayTeam_Info;
    public bool awayTeamExists;

    public class Team_Info
    {
        public string? name;
        public string? name_short;
        public string? name_medium;
        public string? nickname;
        public string? logo;
        public string? manager_name;
        public string? country;
        public long id;
        public int clubs_franchise_id;
        public long user_id;
        public int group;
        public int division;
        public string? stadium;
        public ClubKit? clubkit;
    }

    public static Fixture FixtureFromToken(JToken fixtureData)
    {
        var fixture = new Fixture();
        FixtureFromToken(fixtureData, fixture);
        return fixture;
    }

    /// <summary>No guard: one value that cannot be read fails the fixture, and with it any list it is in.</summary>
    public static void FixtureFromToken(JToken fixtureData, Fixture fixture)
    {
        // Most keys are optional, and an absent one leaves its field untouched. A reused fixture
        // therefore keeps those old values, while a new one shows the type's default.
        var d = fixtureData;
        if (d.Present("id", out var v)) fixture.id = (long)v;
        if (d.Present("match_id", out v)) fixture.match_id = (long)v;
        if (d.Present("match_type", out v)) fixture.match_type = (string?)v;
        if (d.Present("match_type_text", out v)) fixture.match_type_text = (string?)v;
        if (d.Present("match_type_text_long", out v))
        {
            fixture.match_type_text_long = (string?)v;
            // For example, "cup" is upper-cased to "CUP" and gives Match_Types.CUP.
            fixture.matchType = MatchTypeFromText(fixture.match_type_text_long);
        }
        if (d.Present("match_time", out v)) fixture.match_time = (long)v;
        if (d.Present("match_time_formatted", out v)) fixture.match_time_formatted = (DateTime)v;
        if (d.Present("home_team_id", out v)) fixture.home_team_id = (long)v;
        if (d.Present("away_team_id", out v)) fixture.away_team_id = (long)v;
        // Scores are written even when the key is absent, so a refill cannot keep an old result,
        // and -1 stays distinct from a real score of 0.
        fixture.home_score = d.Present("home_score", out v) ? (int)v : -1;
        fixture.away_score = d.Present("away_score", out v) ? (int)v : -1;
        if (d.Present("season", out v)) fixture.season = (int)v;
        var hasPlayInfo = d.Present("play_info", out var playInfo);
        if (hasPlayInfo && playInfo.Present("play_now", out v)) fixture.is_playable = (bool)v;
        if (d.Present("is_live", out v)) fixture.is_live = (bool)v;
        // Read after the top-level "is_live" so that the nested value wins: false outside and true
        // inside "play_info" ends as true.
        if (hasPlayInfo && playInfo.Present("is_live", out v)) fixture.is_live = (bool)v;
        if (d.Present("show_score", out v)) fixture.show_score = (bool)v;

        // A team object that is present but without content counts as no team, so setTeamInfo is
        // not run on it.
        fixture.homeTeamExists = d.Present("home_team_info", out v) && v.HasContent();
        if (fixture.homeTeamExists) fixture.homeTeam_Info = setTeamInfo(v);
        fixture.awayTeamExists = d.Present("away_team_info", out v) && v.HasContent();
        if (fixture.awayTeamExists) fixture.awayTeam_Info = setTeamInfo(v);
    }

    public static List<Fixture> FixturesFromToken(JArray fixturesToken) => FixturesFromToken(fixturesToken.ToList());

    /// <summary>
    /// Entries without content are dropped, so the result can be shorter than the input and
    /// positions need not match. ToList runs the reads at once, so a bad entry throws here and not
    /// later at the caller's loop.
    /// </summary>
    public static List<Fixture> FixturesFromToken(List<JToken> fixtures) =>
        fixtures.Where(JsonRead.HasContent).Select(f => FixtureFromToken(f)).ToList();

    /// <summary>
    /// Starts from a new Team_Info each time, so absent keys leave null or 0 and nothing carries
    /// over from an earlier fill.
    /// </summary>
    public static Team_Info setTeamInfo(JToken teamInfoToken)
    {
        var team = new Team_Info();
        var d = teamInfoToken;
        if (d.Present("country", out var v)) team.country = (string?)v;
        if (d.Present("stadium", out v)) team.stadium = (string?)v;
        if (d.Present("name", out v)) team.name = (string?)v;
        if (d.Present("name_short", out v)) team.name_short = (string?)v;
        if (d.Present("name_medium", out v)) team.name_medium = (string?)v;
        if (d.Present("nickname", out v)) team.nickname = (string?)v;
        if (d.Present("logo", out v)) team.logo = (string?)v;
        if (d.Present("manager_name", out v)) team.manager_name = (string?)v;
        if (d.Present("id", out v)) team.id = (long)v;
        if (d.Present("user_id", out v)) team.user_id = (long)v;
        if (d.Present("franchise_id", out v)) team.clubs_franchise_id = (int)v;
        if (d.Present("group", out v)) team.group = (int)v;
        if (d.Present("division", out v)) team.division = (int)v;
        if (d.Present("kit", out v)) team.clubkit = ClubKit.FromJToken(v);
        return team;
    }

    /// <summary>A match type code or name, upper-cased; text that names no type gives <see cref="Match_Types.NONE"/>.</summary>
    public static Match_Types MatchTypeFromText(string? text) =>
        UtilityFunctions.EnumUtils.ParseNotNull<Match_Types>(text?.ToUpperInvariant());
}
