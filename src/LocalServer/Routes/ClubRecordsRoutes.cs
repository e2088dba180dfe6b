/*
 * Works out a club's record book afresh on each request from the world's fixtures, players and
 * sales. GetRecords resolves the club and, once the calendar is settled, calls Records inside one
 * world read. Records gathers its inputs once and hands them to small helpers, each of which turns
 * one record holder, or the lack of one, into JSON. The match and streak records share one list of
 * results, whose order decides streaks and ties.
 */
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// A club's records from its played fixtures (results, goals and streaks with their first and last kick-off),
/// its players' season statistics and its sales, over every season. Every record is always there, zeros when
/// nothing holds it; a season's league totals are the best and worst of the seasons played, this one among them.
/// </summary>
public static class ClubRecordsRoutes
{
    public const string RecordsPath = "club/get-records";
    public static void Map(ApiRouter api) => api.Session(RecordsPath, GetRecords);

    private static ApiReply GetRecords(ApiCall call)
    {
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        FixtureCalendar.Settle(call.Server);
        return call.World.Read(world =>
        {
            var clubId = id == 0 ? world.OwnClubId : id;
            if (world.Clubs.All(c => c.Id != clubId)) return ApiReply.Error("unknown_club", "club_id");
            return ApiReply.Data(new JObject { ["records"] = Records(world, clubId) });
        });
    }

    private static JObject Records(WorldState world, long clubId)
    {
        var season = world.SeasonNumber;
        var results = ClubResult.AllTime(world, clubId);
        // Past seasons without a league match for this club drop out, so their zeros can't take a
        // "fewest" record. The current season always stays, so the list is never empty and MaxBy
        // and MinBy below can't return null. On equal figures both take the first in the list, so
        // a past season goes before the current one.
        var seasons = (world.PastSeasons ?? []).Select(s => (s.Season, League: ClubResult.Of(s.Fixtures, clubId, DailyQuests.LeagueMatchType)))
            .Append((Season: season, League: ClubResult.Of(world, clubId, DailyQuests.LeagueMatchType)))
            .Where(s => s.League.Count > 0 || s.Season == season)
            .Select(s => new SeasonTotals(s.Season, s.League.Sum(r => r.Won ? LeagueStanding.WinPoints : r.Drawn ? 1 : 0), s.League.Sum(r => r.Own), s.League.Sum(r => r.Other)))
            .ToList();
        var squad = world.Players.Where(p => p.ClubId == clubId).ToList();
        // MaxBy gives null when the club has no such sale, and Transfer turns that into an entry
        // of zeros.
        var sale = world.Sales.Where(s => s.ClubId == clubId && !s.Bought).MaxBy(s => s.Price);
        var purchase = world.Sales.Where(s => s.ClubId == clubId && s.Bought).MaxBy(s => s.Price);
        // Losses rank by margin, then by goals conceded: 1-4 goes before 0-3, as both are lost by
        // three but four were let in. Math.Round takes an exact half to the even whole number, so
        // an average rating of 6.5 counts as 6 and 7.5 as 8.
        return new JObject
        {
            ["first_season"] = season == 1,
            ["most_matches_played"] = Best(squad, p => p.Season.Matches, null),
            ["most_goals"] = Best(squad, p => p.Season.Goals, null),
            ["most_assists"] = Best(squad, p => p.Season.Assists, null),
            ["most_goals_in_a_season"] = Best(squad, p => p.Season.Goals, season),
            ["most_assists_in_a_season"] = Best(squad, p => p.Season.Assists, season),
            ["highest_rating_in_a_season"] = Best(squad, p => (long)Math.Round(p.Season.AverageRating), season),
            ["most_expensive_purchase"] = Transfer(purchase, season),
            ["most_expensive_sale"] = Transfer(sale, season),
            ["biggest_win"] = Match(world, ClubResult.BiggestWin(results)),
            ["greatest_loss"] = Match(world, results.Where(r => r.Lost).OrderByDescending(r => r.Other - r.Own).ThenByDescending(r => r.Other).FirstOrDefault()),
            ["most_goals_in_a_match"] = Match(world, results.OrderByDescending(r => r.Own + r.Other).FirstOrDefault()),
            ["most_matches_won_in_a_row"] = Streak(results, r => r.Won),
            ["most_matches_lost_in_a_row"] = Streak(results, r => r.Lost),
            ["longest_streak_without_conceding"] = Streak(results, r => r.Other == 0),
            ["longest_streak_without_scoring"] = Streak(results, r => r.Own == 0),
            ["most_points_season"] = SeasonAmount(seasons.MaxBy(s => s.Points)!, s => s.Points),
            ["fewest_points_season"] = SeasonAmount(seasons.MinBy(s => s.Points)!, s => s.Points),
            ["most_goals_scored_season"] = SeasonAmount(seasons.MaxBy(s => s.Goals)!, s => s.Goals),
            ["fewest_goals_scored_season"] = SeasonAmount(seasons.MinBy(s => s.Goals)!, s => s.Goals),
            ["most_goals_against_season"] = SeasonAmount(seasons.MaxBy(s => s.Against)!, s => s.Against),
            ["fewest_goals_against_season"] = SeasonAmount(seasons.MinBy(s => s.Against)!, s => s.Against),
        };
    }

    private static JObject Transfer(SaleRecord? transfer, int season) => transfer is null
        ? new JObject { ["player_id"] = 0, ["player_name"] = "", ["amount"] = 0, ["season"] = 0 }
        : new JObject { ["player_id"] = transfer.Player.Id, ["player_name"] = NameOf(transfer.Player), ["amount"] = transfer.Price, ["season"] = season };

    /// <summary>
    /// Trim drops the space left over when either name is empty.
    /// </summary>
    private static string NameOf(PlayerRecord player) => (player.FirstName + " " + player.LastName).Trim();

    /// <param name="season">The season the record names, for a record of one season; null for a record of no season.</param>
    private static JObject Best(List<PlayerRecord> squad, Func<PlayerRecord, long> value, int? season)
    {
        // Null for an empty squad, hence the fallbacks below; among equals the first player in the
        // list wins.
        var best = squad.MaxBy(value);
        var json = new JObject
        {
            ["player_id"] = best?.Id ?? 0,
            ["player_name"] = best is null ? "" : NameOf(best),
            ["player_country"] = best?.Country ?? "",
            ["amount"] = best is null ? 0 : value(best),
        };
        // The key is left out altogether when season is null, and is 0 when the squad is empty.
        if (season is { } number) json["season"] = best is null ? 0 : number;
        return json;
    }

    /// <summary>
    /// The asked club's goals come first in the score; the opponent's name is empty when no club in
    /// the world has that id.
    /// </summary>
    private static JObject Match(WorldState world, ClubResult? result) => result is null
        ? new JObject { ["result"] = "", ["opponent"] = "", ["time"] = 0 }
        : new JObject
        {
            ["result"] = $"{result.Own}-{result.Other}",
            ["opponent"] = world.Clubs.FirstOrDefault(c => c.Id == result.OpponentId)?.Name ?? "",
            ["time"] = result.Fixture.MatchTimeUnix,
        };

    /// <summary>The longest run of results that hold, the first such run of equal length, with its first and last kick-off.</summary>
    private static JObject Streak(List<ClubResult> results, Func<ClubResult, bool> holds)
    {
        var (bestStart, bestLength, start) = (0, 0, 0);
        // The loop goes one step past the last result so that a run still open at the end is
        // measured too. For W W L W and wins, i = 2 closes the run from 0 with length 2 and moves
        // start to 3; i = 4 closes the last run with length 1, which doesn't replace it.
        for (var i = 0; i <= results.Count; i++)
        {
            if (i < results.Count && holds(results[i])) continue;
            if (i - start > bestLength) (bestStart, bestLength) = (start, i - start);
            start = i + 1;
        }
        // With length 0 there may be no result to index, so this case is split off before the
        // lookups.
        return bestLength == 0
            ? new JObject { ["amount"] = 0, ["time_from"] = 0, ["time_to"] = 0 }
            : new JObject
            {
                ["amount"] = bestLength,
                ["time_from"] = results[bestStart].Fixture.MatchTimeUnix,
                ["time_to"] = results[bestStart + bestLength - 1].Fixture.MatchTimeUnix,
            };
    }

    private static JObject SeasonAmount(SeasonTotals totals, Func<SeasonTotals, int> amount) => new() { ["amount"] = amount(totals), ["season"] = totals.Season };

    private sealed record SeasonTotals(int Season, int Points, int Goals, int Against);
}
