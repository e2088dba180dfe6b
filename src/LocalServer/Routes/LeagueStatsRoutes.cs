/*
 * Ranks a league group's players by season figures and lists its clubs' purchases. Both handlers
 * check their paging fields first, then let LeagueRoutes.InLeague find the group and call them
 * back with the calendar and the league. Each then gathers the member clubs by id and builds its
 * page from the world's records, without changing them.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The league statistics and transfers of a group (named by "division" and "group", else the own): its players
/// ranked by this season's goals, assists or average rating, and its clubs' purchases newest first.
/// </summary>
public static class LeagueStatsRoutes
{
    public const string StatsPath = "tournament/get-league-stats";
    public const string TransfersPath = "tournament/get-league-transfers";

    private const int MaxLimit = 100;

    /// <summary>
    /// Serves both as the list of accepted "stats_type" values and as the set answered when none is
    /// asked for.
    /// </summary>
    private static readonly string[] StatsTypes = ["goals", "assists", "rating"];

    public static void Map(ApiRouter api)
    {
        api.Session(StatsPath, Stats);
        api.Session(TransfersPath, Transfers);
    }

    private static ApiReply Stats(ApiCall call)
    {
        // Null stands for no type given and leads to all three rankings; an unknown type throws
        // before the league is looked up.
        var type = call.Field("stats_type") is { Length: > 0 } asked
            ? StatsTypes.Contains(asked) ? asked : throw new BadInputException("unknown_stats_type", "stats_type")
            : null;
        var (offset, limit) = (Whole(call, "offset", 0, int.MaxValue), Whole(call, "limit", 10, MaxLimit));
        return LeagueRoutes.InLeague(call, withClub: false, (calendar, league) =>
        {
            var world = calendar.World;
            var members = league.ClubIds.ToHashSet();
            var clubs = world.Clubs.Where(c => members.Contains(c.Id)).ToDictionary(c => c.Id);
            // Players of the member clubs, joined by those in sale records not marked Bought,
            // under the club the sale names. That way a sold player's season figures stay in the
            // ranking.
            var players = world.Players.Where(p => members.Contains(p.ClubId)).Select(p => (Player: p, Club: clubs[p.ClubId], Sold: false))
                .Concat(world.Sales.Where(s => !s.Bought && members.Contains(s.ClubId) && clubs.ContainsKey(s.ClubId)).Select(s => (Player: s.Player, Club: clubs[s.ClubId], Sold: true)))
                .ToList();
            var now = call.Server.Options.Clock().ToUnixTimeSeconds();
            var stats = new JObject();
            foreach (var kind in type is null ? StatsTypes : [type])
            {
                // A kind other than "goals" and "assists" can only be "rating" here, as the type
                // was checked above.
                Func<PlayerRecord, double> value = kind switch
                {
                    "goals" => p => p.Season.Goals,
                    "assists" => p => p.Season.Assists,
                    _ => p => p.Season.AverageRating,
                };
                // Equal values are ordered by player id, so a player does not move between pages
                // while the figures stand still. The same offset and limit apply to each ranking
                // on its own.
                stats[kind] = new JArray(players.OrderByDescending(p => value(p.Player)).ThenBy(p => p.Player.Id).Skip(offset).Take(limit).Select(p =>
                {
                    var json = WorldJson.Player(p.Player, p.Club, now);
                    // A sold player is shown with club id 0, not with the club he was ranked
                    // under.
                    json["club"] = p.Sold ? new JObject { ["id"] = 0 } : WorldJson.Club(world, p.Club, calendar.Ranking);
                    return json;
                }));
            }
            return ApiReply.Data(new JObject { ["stats"] = stats });
        });
    }

    /// <summary>From "offset" to "offset" + "limit", both included: a "limit" of 19 gives a page of 20.</summary>
    private static ApiReply Transfers(ApiCall call)
    {
        var (offset, limit) = (Whole(call, "offset", 0, int.MaxValue), Whole(call, "limit", 19, MaxLimit));
        return LeagueRoutes.InLeague(call, withClub: false, (calendar, league) =>
        {
            var world = calendar.World;
            var members = league.ClubIds.ToHashSet();
            var clubs = world.Clubs.Where(c => members.Contains(c.Id)).ToDictionary(c => c.Id);
            var now = call.Server.Options.Clock().ToUnixTimeSeconds();
            // A world without a purchase list gives an empty page. With offset 20 and limit 19, 20
            // rows are skipped and the next 20 taken; the highest limit, 100, gives 101 rows.
            var page = (world.Purchases ?? []).Where(p => clubs.ContainsKey(p.BuyerClubId))
                .OrderByDescending(p => p.BoughtUnix).ThenByDescending(p => p.Player.Id)
                .Skip(offset).Take(limit + 1);
            return ApiReply.Data(new JObject
            {
                ["transfers"] = new JArray(page.Select(p => new JObject
                {
                    ["player"] = WorldJson.Player(p.Player, clubs[p.BuyerClubId], now),
                    ["club"] = WorldJson.Club(world, clubs[p.BuyerClubId], calendar.Ranking),
                    ["price"] = p.Price,
                    ["time"] = p.BoughtUnix,
                })),
            });
        });
    }

    /// <summary>
    /// Out-of-range numbers are refused, not pulled into range: a "limit" of 101 throws. As max is
    /// an int, the cast cannot lose anything.
    /// </summary>
    private static int Whole(ApiCall call, string name, int fallback, int max)
    {
        if (call.Field(name) is not { Length: > 0 }) return fallback;
        var value = call.Long(name);
        return value >= 0 && value <= max ? (int)value : throw new BadInputException("out_of_range", name);
    }
}
