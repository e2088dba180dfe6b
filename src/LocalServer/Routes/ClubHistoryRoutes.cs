using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// A club's past: its sales, its trophies over every season (<see cref="ClubTrophies"/>), its founding and the
/// manager's last login, its all-time league record, its biggest win and, for another club, its most advanced
/// achievement.
/// </summary>
public static class ClubHistoryRoutes
{
    public const string HistoryPath = "club/get-history2";

    public static void Map(ApiRouter api) => api.Session(HistoryPath, GetHistory);

    private static ApiReply GetHistory(ApiCall call)
    {
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Read(world =>
        {
            var clubId = id == 0 ? world.OwnClubId : id;
            if (world.Clubs.FirstOrDefault(c => c.Id == clubId) is not { } club) return ApiReply.Error("unknown_club", "club_id");
            var own = clubId == world.OwnClubId;
            var league = ClubResult.AllTime(world, clubId, DailyQuests.LeagueMatchType);
            var data = new JObject
            {
                ["transfers"] = PlayerRoutes.Sales(world, club, now.ToUnixTimeSeconds()),
                ["trophies"] = new JObject { ["trophy_count"] = TrophyCount(world, clubId) },
                ["club"] = new JObject
                {
                    ["entered_league"] = ClubStanding.HasLeague(world, clubId),
                    ["created_date"] = DateTimeOffset.FromUnixTimeSeconds(club.CreatedUnix).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                    ["id"] = club.Id,
                    // Only the user signs in; computer-run clubs have no last login.
                    ["last_login_date"] = own ? now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "",
                },
                ["performance_history"] = Performance(league),
                ["records"] = new JObject(),
            };
            if (BiggestWin(world, ClubResult.AllTime(world, clubId)) is { } win) data["records"]!["match"] = win;
            if (!own) data["achievement"] = MostAdvanced(world, clubId);
            return ApiReply.Data(data);
        });
    }

    /// <summary>The league and the cup always; a tournament once the club has entered it.</summary>
    private static JObject TrophyCount(WorldState world, long clubId)
    {
        var places = ClubTrophies.LeaguePlaces(world, clubId);
        var count = new JObject
        {
            ["league"] = new JObject { ["gold"] = places.Count(p => p == 1), ["silver"] = places.Count(p => p == 2), ["bronze"] = places.Count(p => p == 3) },
        };
        foreach (var code in ClubTrophies.Competitions)
        {
            var stages = ClubTrophies.Stages(world, clubId, code);
            if (stages.Count == 0 && code != CompetitionStages.CupCode) continue;
            count[code] = new JObject { ["gold"] = stages.Count(s => s == CompetitionStages.Won), ["silver"] = stages.Count(s => s == CompetitionStages.RunnerUp) };
        }
        return count;
    }

    /// <summary>A club's league line from its played league fixtures, as the history and the season stats send it.</summary>
    public static JObject Performance(List<ClubResult> league)
    {
        var (goals, against) = (league.Sum(r => r.Own), league.Sum(r => r.Other));
        var (won, drawn) = (league.Count(r => r.Won), league.Count(r => r.Drawn));
        return new JObject
        {
            ["matches"] = league.Count,
            ["won"] = won,
            ["drawn"] = drawn,
            ["lost"] = league.Count(r => r.Lost),
            ["goals"] = goals,
            ["goals_against"] = against,
            ["goals_diff"] = goals - against,
            ["points"] = won * LeagueStanding.WinPoints + drawn,
        };
    }

    private static JObject? BiggestWin(WorldState world, List<ClubResult> results) =>
        ClubResult.BiggestWin(results) is { } win
            ? new JObject
            {
                ["score"] = $"{win.Own}-{win.Other}",
                ["opponent"] = world.Clubs.FirstOrDefault(c => c.Id == win.OpponentId)?.Name ?? "",
                ["time"] = win.Fixture.MatchTimeUnix,
            }
            : null;

    /// <summary>The achievement furthest on by level, then by share of its next goal; with the club's levels in all.</summary>
    private static JObject MostAdvanced(WorldState world, long clubId)
    {
        var all = ClubAchievement.Of(world, clubId);
        var best = all.OrderByDescending(a => a.Level).ThenByDescending(a => (double)a.Value / a.Goals[Math.Min(a.Level, a.MaxLevel - 1)]).First();
        return new JObject
        {
            ["complete"] = all.Sum(a => a.Level),
            ["total"] = all.Sum(a => a.MaxLevel),
            ["max_level"] = best.MaxLevel,
            ["type"] = best.Type,
            ["claimed_level"] = 0,
        };
    }
}
