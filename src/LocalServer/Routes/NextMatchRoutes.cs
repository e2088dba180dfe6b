using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The next-match hub: the own club's next league fixture from the fixture calendar, with both sides' three best
/// players, its cup's and its tournament's round and match (the others "dnq"), and the world tour as the world
/// keeps it.
/// </summary>
public static class NextMatchRoutes
{
    public const string NotQualified = "dnq";
    public const string SeasonDone = "season_done";
    public const int BestPlayersShown = 3;

    /// <summary>League matches the world tour asks for before it opens.</summary>
    public const int WorldTourMatchesRequired = 3;

    public static void Map(ApiRouter api) => api.Session("match/get-next-match", NextMatch);

    private static ApiReply NextMatch(ApiCall call) => FixtureCalendar.Read(call.Server, calendar =>
    {
        var status = new JObject
        {
            ["match_tab"] = TabOf(calendar.NextOwn),
            ["current_int_tourny"] = "cl",
            ["cl"] = NotQualified,
            ["masters"] = NotQualified,
        };
        var match = new JObject { ["match_status"] = status };
        var data = new JObject { ["match"] = match };
        CupRoutes.AddNextMatch(calendar, status, match);
        ChampionsLeagueRoutes.AddNextMatch(calendar, status, match);
        var next = calendar.NextOwnLeague;
        if (next is not null)
        {
            var round = next.Round.ToString(CultureInfo.InvariantCulture);
            status["l"] = round;
            match["l"] = League(calendar, next);
            data["season_day"] = WeeklySeason.Day(calendar.World, calendar.Now).ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            data["season_day"] = SeasonDone;
            if (calendar.OwnLeagueFixtures.Any()) match["l"] = new JObject { ["season_update"] = true };
        }
        var tour = WorldTourRoutes.Settled(calendar.World, calendar.World.WorldTour?.Copy(), calendar.Now);
        match["wt2"] = new JObject
        {
            ["not_started"] = !tour.Started,
            ["tickets"] = tour.Tickets,
            ["total_matches"] = tour.MatchesPlayed,
            ["total_matches_required"] = WorldTourMatchesRequired,
        };
        return ApiReply.Data(data);
    });

    /// <summary>The tab of the own club's next match, the one the manager hub names; the league's for any other.</summary>
    private static string TabOf(FixtureRecord? next) => next?.MatchType switch
    {
        NationalCup.MatchType => "c",
        { } type when EditionFormat.Masters.Types.Contains(type) => "masters",
        { } type when EditionFormat.OfMatchType(type) is not null => "cl",
        _ => "l",
    };

    /// <summary>The block of a competition's next own match: its id, play info, both clubs and their best players.</summary>
    internal static JObject League(FixtureCalendar calendar, FixtureRecord next)
    {
        var fixture = calendar.Fixture(next);
        return new JObject
        {
            ["season_update"] = false,
            ["match_id"] = next.MatchId,
            ["play_info"] = calendar.PlayInfo(next),
            ["home_team"] = fixture["home_team_info"],
            ["away_team"] = fixture["away_team_info"],
            ["best_players"] = new JObject
            {
                ["home_team"] = BestPlayers(calendar, next.HomeClubId),
                ["away_team"] = BestPlayers(calendar, next.AwayClubId),
            },
        };
    }

    /// <summary>The club's strongest players by the sum of their skills, strongest first.</summary>
    private static JArray BestPlayers(FixtureCalendar calendar, long clubId)
    {
        if (calendar.Club(clubId) is not { } club) return [];
        var at = calendar.Now.ToUnixTimeSeconds();
        return new JArray(calendar.World.Players.Where(p => p.ClubId == clubId)
            .OrderByDescending(p => p.Skills.Sum()).ThenBy(p => p.Id)
            .Take(BestPlayersShown)
            .Select(p => WorldJson.Player(p, club, at)));
    }
}
