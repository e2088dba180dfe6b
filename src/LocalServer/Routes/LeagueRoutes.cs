/*
 * Answers the league's table, fixtures and club list. Table and Fixtures hand a callback to
 * InLeague, which works out the league meant, has an upper group made if need be, and runs the
 * callback on a FixtureCalendar; LeagueStatsRoutes uses the same entry. Clubs goes straight to the
 * own club's league. How far the season has come is read from the league's fixtures by
 * NextMatchday, whose null becomes "season_update" in the replies.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The league pages: a group's table from its kept results, its fixtures by kick-off, and the own group's clubs.
/// A division is named by its tier code and number ("ll1", "sl2", "pd1") with a group; without one, the club's
/// own group. An upper group is made on the first ask for it.
/// </summary>
public static partial class LeagueRoutes
{
    public const string TablePath = "tournament/get-league-2";
    public const string FixturesPath = "tournament/get-league-fixtures-3";
    public const string ClubsPath = "tournament/get-league";

    public static void Map(ApiRouter api)
    {
        api.Session(TablePath, Table);
        api.Session(FixturesPath, Fixtures);
        api.Session(ClubsPath, Clubs);
    }

    private static ApiReply Table(ApiCall call) => InLeague(call, withClub: true, (calendar, league) =>
    {
        var world = calendar.World;
        var clubs = new JArray();
        // Places are numbered before clubs are looked up, so a club that is not found leaves a
        // gap: without the third, the places run 1, 2, 4.
        foreach (var (standing, place) in LeagueTable.Of(world, league.ClubIds).Select((s, i) => (s, i + 1)))
        {
            if (calendar.Club(standing.ClubId) is not { } club) continue;
            var json = WorldJson.Club(world, club);
            json["league_info"] = new JObject
            {
                ["position"] = place,
                ["games_played"] = standing.Played,
                ["won"] = standing.Won,
                ["drawn"] = standing.Drawn,
                ["lost"] = standing.Lost,
                ["goals"] = standing.Goals,
                ["goals_against"] = standing.Against,
                ["points"] = standing.Points,
            };
            json["club_form"] = new JArray(standing.Form);
            clubs.Add(json);
        }
        var data = new JObject
        {
            ["league_status"] = "entered",
            ["wt_amount"] = HubRoutes.WorldTourMatches,
            ["sl_enabled"] = true,
            ["super_league_divisions"] = LeagueGroups.Divisions(),
            ["clubs"] = clubs,
        };
        // The reply has either the next matchday or "season_update", not both.
        if (NextMatchday(calendar, league) is { } day) data["season_day"] = day;
        else data["season_update"] = true;
        return ApiReply.Data(data);
    });

    private static ApiReply Fixtures(ApiCall call) => InLeague(call, withClub: false, (calendar, league) =>
    {
        // Made into a list because it is gone through twice below, and each pass over the query
        // would filter and sort the world's fixtures again.
        var fixtures = LeagueFixtures(calendar, league).ToList();
        var data = new JObject
        {
            ["fixtures"] = new JArray(fixtures.Select(calendar.Fixture)),
            ["has_live_match"] = fixtures.Any(f => calendar.StateOf(f) == FixtureState.Live),
        };
        if (NextMatchday(calendar, league) is null) data["season_update"] = true;
        return ApiReply.Data(data);
    });

    private static ApiReply Clubs(ApiCall call) => FixtureCalendar.Read(call.Server, calendar =>
    {
        if (LeagueGroups.OfClub(calendar.World, calendar.OwnClubId) is not { } league) return ApiReply.Error("no_league");
        return ApiReply.Data(new JObject
        {
            ["clubs"] = new JArray(league.ClubIds.Select(calendar.Club).OfType<ClubRecord>().Select(c => WorldJson.Club(calendar.World, c, calendar.Ranking))),
        });
    });

    /// <summary>Answers for the named division and group, else the club's ("club_id" when asked for, else the own), else "error".</summary>
    internal static ApiReply InLeague(ApiCall call, bool withClub, Func<FixtureCalendar, LeagueRecord, ApiReply> answer)
    {
        var named = NamedDivision(call);
        // Making a group needs a change, while the answer below only reads, so it is done
        // beforehand. The reply of this change is dropped; whether the league exists is decided by
        // the lookup that follows.
        if (named is { } upper && LeagueGroups.IsUpperGroup(upper.Type, upper.Division, upper.Group))
        {
            var now = call.Server.Options.Clock();
            call.World.Change(world => LeagueGroups.Ensure(world, upper.Type, upper.Division, upper.Group, now)
                ? ApiReply.Of(new JObject())
                : ApiReply.Error("group_made"));
        }
        // 0 stands for no club asked for, which makes the lookup fall back to the own club.
        var clubId = withClub && call.Field("club_id") is { Length: > 0 } ? call.Long("club_id") : 0;
        return FixtureCalendar.Read(call.Server, calendar =>
        {
            var world = calendar.World;
            // A named division goes before "club_id", but a club id that was sent is still checked
            // below, so an unknown club is an error even beside a valid division.
            var league = named is { } n
                ? LeagueGroups.Find(world, n.Type, n.Division, n.Group)
                : LeagueGroups.OfClub(world, clubId != 0 ? clubId : calendar.OwnClubId);
            if (clubId != 0 && calendar.Club(clubId) is null) return ApiReply.Error("unknown_club", "club_id");
            // The error points at the field that chose the league: "club_id" when no division was
            // named, otherwise "division".
            return league is null ? ApiReply.Error("unknown_league", named is null ? "club_id" : "division") : answer(calendar, league);
        });
    }

    /// <summary>
    /// Null means no division was asked for. Once one is, the group must come with it: "sl2" with
    /// group "3" gives ("sl", 2, 3), while "sl2" alone throws. NumberStyles.None refuses signs and
    /// spaces in the group.
    /// </summary>
    private static (string Type, int Division, int Group)? NamedDivision(ApiCall call)
    {
        if (call.Field("division") is not { Length: > 0 } division) return null;
        var match = DivisionCode().Match(division);
        if (!match.Success || !int.TryParse(call.Field("group"), NumberStyles.None, CultureInfo.InvariantCulture, out var group))
            throw new BadInputException("unknown_league", "division");
        // The pattern lets through three digits at most, so this parse cannot overflow.
        return (match.Groups[1].Value, int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture), group);
    }

    /// <summary>The league's fixtures in kick-off order, each matchday's first legs before its return legs.</summary>
    private static IEnumerable<FixtureRecord> LeagueFixtures(FixtureCalendar calendar, LeagueRecord league)
    {
        // Both clubs must be members and the match type the league's, so other matches between or
        // against these clubs stay out. A set keeps the two tests per fixture quick.
        var members = league.ClubIds.ToHashSet();
        return calendar.World.Fixtures
            .Where(f => f.MatchType == DailyQuests.LeagueMatchType && members.Contains(f.HomeClubId) && members.Contains(f.AwayClubId))
            .OrderBy(f => f.MatchTimeUnix);
    }

    /// <summary>The matchday of the league's first fixture not played yet; null once the season is over.</summary>
    private static int? NextMatchday(FixtureCalendar calendar, LeagueRecord league) =>
        LeagueFixtures(calendar, league).FirstOrDefault(f => calendar.StateOf(f) != FixtureState.Played)?.Round;

    /// <summary>
    /// "pd999" matches and "pd1000" does not. The pattern is case-sensitive, so "SL2" is refused.
    /// </summary>
    [GeneratedRegex("^(ll|sl|pd)([0-9]{1,3})$")]
    private static partial Regex DivisionCode();
}
