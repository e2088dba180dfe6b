using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// A club's seasons, one row each: there is only the current one, with its league line, its place in the table
/// and no other competition entered.
/// </summary>
public static class ClubSeasonStatsRoutes
{
    public const string StatsPath = "club/get-history-stats-2";
    public const string NotQualified = "not_qualified";

    private static readonly string[] Competitions = ["cup", "cl", "pro", "conf", "masters"];

    public static void Map(ApiRouter api) => api.Session(StatsPath, GetStats);

    private static ApiReply GetStats(ApiCall call)
    {
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        FixtureCalendar.Settle(call.Server);
        return call.World.Read(world =>
        {
            var clubId = id == 0 ? world.OwnClubId : id;
            if (world.Clubs.FirstOrDefault(c => c.Id == clubId) is not { } club) return ApiReply.Error("unknown_club", "club_id");
            var row = ClubHistoryRoutes.Performance(ClubResult.Of(world, clubId, DailyQuests.LeagueMatchType));
            row["season"] = ClubRecordsRoutes.Season;
            row["division"] = club.Division.ToString(CultureInfo.InvariantCulture);
            row["league_type"] = club.LeagueType;
            row["rank"] = ClubStanding.HasLeague(world, clubId) ? ClubStanding.Place(world, clubId).Place : 0;
            foreach (var competition in Competitions)
            {
                row[competition] = 0;
                row[competition + "_round"] = NotQualified;
            }
            return ApiReply.Data(new JObject { ["stats"] = new JArray(row) });
        });
    }
}
