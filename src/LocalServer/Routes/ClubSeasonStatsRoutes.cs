using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// A club's seasons, one row each, this season first and then the past ones, newest first: its league line, its
/// level and place, and how far it went in the cup and each tournament ("not_qualified" where it was not in it).
/// A past season the club played no part in has no row.
/// </summary>
public static class ClubSeasonStatsRoutes
{
    public const string StatsPath = "club/get-history-stats-2";

    public static void Map(ApiRouter api) => api.Session(StatsPath, GetStats);

    private static ApiReply GetStats(ApiCall call)
    {
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        FixtureCalendar.Settle(call.Server);
        return call.World.Read(world =>
        {
            var clubId = id == 0 ? world.OwnClubId : id;
            if (world.Clubs.FirstOrDefault(c => c.Id == clubId) is not { } club) return ApiReply.Error("unknown_club", "club_id");
            var current = Row(world.SeasonNumber, ClubResult.Of(world, clubId, DailyQuests.LeagueMatchType), club.Division, club.LeagueType,
                ClubStanding.HasLeague(world, clubId) ? ClubStanding.Place(world, clubId).Place : 0, CompetitionStages.Of(world), clubId);
            var rows = new JArray(current);
            foreach (var season in Enumerable.Reverse(world.PastSeasons ?? []))
            {
                var league = season.Leagues.FirstOrDefault(l => l.ClubIds.Contains(clubId));
                if (league is null && season.Competitions.All(c => !c.Stages.ContainsKey(clubId))) continue;
                rows.Add(Row(season.Season, ClubResult.Of(season.Fixtures, clubId, DailyQuests.LeagueMatchType), league?.Division ?? club.Division,
                    league?.LeagueType ?? club.LeagueType, league is null ? 0 : league.ClubIds.IndexOf(clubId) + 1, season.Competitions, clubId));
            }
            return ApiReply.Data(new JObject { ["stats"] = rows });
        });
    }

    private static JObject Row(int season, List<ClubResult> league, int division, string leagueType, int rank, List<CompetitionResult> competitions, long clubId)
    {
        var row = ClubHistoryRoutes.Performance(league);
        row["season"] = season;
        row["division"] = division.ToString(CultureInfo.InvariantCulture);
        row["league_type"] = leagueType;
        row["rank"] = rank;
        foreach (var code in ClubTrophies.Competitions)
        {
            row[code] = 0;
            row[code + "_round"] = competitions.FirstOrDefault(c => c.Code == code)?.Stages.GetValueOrDefault(clubId) ?? CompetitionStages.NotQualified;
        }
        return row;
    }
}
