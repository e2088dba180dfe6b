/*
 * Answers the ladder page, starts challenges, pays rewards and builds the rank tables that the
 * ladder shares with the world tour. Each handler brings the ladder up to date with Ladder.Settled
 * inside a World.Change before it reads or edits the record. A challenge adds a fixture and keeps
 * its match id in LiveMatchId; that match counts as running while the fixture's HomeScore is below
 * zero. Table serves both kinds of ranking, with a flag that picks the score function, the season
 * and the names of the reply's fields.
 */
using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The ladder: its page (rating, ranks, offered opponents, the match under way, the daily maximum and the season
/// rewards), the challenge, the reward claim, and the rank tables of the ladder and of the world tour's seasons.
/// </summary>
public static class LadderRoutes
{
    public const string MainPath = "tournament/get-ladder-main";
    public const string CreateMatchPath = "tournament/create-ladder-match";
    public const string ClaimRewardPath = "tournament/claim-ladder-reward";
    public const string TablePath = "tournament/get-ladder";
    public const string TourRanksPath = "world-tour/get-ranks";

    /// <summary>
    /// A larger "limit" is lowered to this, not refused.
    /// </summary>
    public const int MaxLimit = 100;

    public static void Map(ApiRouter api)
    {
        api.Session(MainPath, GetMain);
        api.Session(CreateMatchPath, CreateMatch);
        api.Session(ClaimRewardPath, ClaimReward);
        api.Session(TablePath, call => Table(call, tour: false));
        api.Session(TourRanksPath, call => Table(call, tour: true));
    }

    private static ApiReply GetMain(ApiCall call)
    {
        // Called before the change is opened; the time it returns also settles the ladder, so
        // fixtures and ladder are taken at the same moment.
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            var ladder = Ladder.Settled(world, now);
            var data = new JObject
            {
                ["season_update"] = false,
                ["ends_in"] = WeeklySeason.SecondsToEnd(world, now),
                ["rating"] = ladder.Rating,
                ["opponents"] = new JArray(Ladder.Offered(ladder).Select(c => Opponent(world, ladder, c))),
                ["rewards"] = new JArray(ladder.Rewards.Select(r => new JObject { ["type"] = r.Type, ["reward"] = new JObject { ["amount"] = r.Credits } })),
                ["global_rank"] = Ladder.OwnRatingRank(world, ladder, own, Ladder.GlobalScope),
                ["country_rank"] = Ladder.OwnRatingRank(world, ladder, own, Ladder.CountryScope),
                ["franchise_rank"] = Ladder.OwnRatingRank(world, ladder, own, Ladder.FranchiseScope),
                ["division_rank"] = Ladder.OwnRatingRank(world, ladder, own, Ladder.DivisionScope),
            };
            // The own club plays its ladder matches at home, so the away club is the opponent. The
            // entry is left out when that club is no longer among the ladder's clubs.
            if (LiveFixture(world, ladder) is { } live && ladder.Clubs.FirstOrDefault(c => c.Club.Id == live.AwayClubId) is { } opponent)
            {
                var entry = Opponent(world, ladder, opponent);
                entry["match_id"] = live.MatchId;
                data["live_match"] = entry;
            }
            // Present only once the limit is reached, and it carries the limit itself, not the
            // number of challenges made.
            if (Ladder.MaxReached(ladder)) data["ladder_max_reached"] = Ladder.ChallengesPerDay;
            return ApiReply.Data(data);
        });
    }

    /// <summary>
    /// A LiveMatchId of 0 means no match. An id left from a finished match does no harm, as its
    /// fixture has a home score of 0 or more and is passed over.
    /// </summary>
    private static FixtureRecord? LiveFixture(WorldState world, LadderRecord ladder) =>
        ladder.LiveMatchId == 0 ? null : world.Fixtures.FirstOrDefault(f => f.MatchId == ladder.LiveMatchId && f.HomeScore < 0);

    /// <summary>
    /// Win, draw and loss are worked out from the two current ratings, by the same call that
    /// CreateMatch uses for the fixture.
    /// </summary>
    private static JObject Opponent(WorldState world, LadderRecord ladder, LadderClub club)
    {
        var offer = Ladder.OfferAgainst(ladder.Rating, club.Rating);
        return new JObject { ["club"] = Ladder.ClubJson(world, club.Club), ["win"] = offer.Win, ["draw"] = offer.Draw, ["loss"] = offer.Loss };
    }

    /// <summary>A challenge of an offered opponent kicks off now, the own club at home.</summary>
    private static ApiReply CreateMatch(ApiCall call)
    {
        var opponentId = call.Long("opponent_id");
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            var ladder = Ladder.Settled(world, now);
            // Here the error is an object holding the daily limit, not a plain code as in the
            // refusals below.
            if (Ladder.MaxReached(ladder))
                return ApiReply.Of(new JObject { ["error"] = new JObject { ["ladder_max_reached"] = Ladder.ChallengesPerDay } });
            if (LiveFixture(world, ladder) is not null) return ApiReply.Error("match_running");
            // The offers are worked out again from the settled ladder, so an opponent from an
            // older page is refused once he is no longer offered.
            if (Ladder.Offered(ladder).FirstOrDefault(c => c.Club.Id == opponentId) is not { } opponent) return ApiReply.Error("not_offered", "opponent_id");
            // The fixture names its clubs by id only, so the opponent has to be in the world
            // before the fixture is added.
            Ladder.EnsureInWorld(world, opponent.Club);
            var fixture = new FixtureRecord
            {
                Id = world.AllocateId(),
                MatchId = world.AllocateId(),
                MatchType = Ladder.LadderMatchType,
                HomeClubId = own.Id,
                AwayClubId = opponent.Club.Id,
                MatchTimeUnix = now.ToUnixTimeSeconds(),
                Ladder = Ladder.OfferAgainst(ladder.Rating, opponent.Rating),
            };
            world.Fixtures.Add(fixture);
            // These two edits belong with the new fixture: the match id blocks another challenge
            // until a score is in, and the count rises at kick-off, whatever the result.
            ladder.LiveMatchId = fixture.MatchId;
            ladder.ChallengesToday++;
            return ApiReply.Data(new JObject { ["match_id"] = fixture.MatchId });
        });
    }

    private static ApiReply ClaimReward(ApiCall call)
    {
        var type = call.Text("type", 32);
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            var ladder = Ladder.Settled(world, now);
            if (ladder.Rewards.FirstOrDefault(r => r.Type == type) is not { } reward) return ApiReply.Error("no_reward", "type");
            // Removing the reward in the same change that adds the credits keeps it from being
            // paid twice. The reply's type is "credits", while the request's "type" names which
            // reward is claimed.
            ladder.Rewards.Remove(reward);
            world.User.Credits += reward.Credits;
            return ApiReply.Data(new JObject { ["rewards"] = new JArray(new JObject { ["type"] = "credits", ["amount"] = reward.Credits }) });
        });
    }

    /// <summary>
    /// One scope's table at "offset"/"limit", the own ranks in every scope and the rows around the own rank: the
    /// ladder's by rating, the world tour's by season points ("season" names a past one).
    /// </summary>
    private static ApiReply Table(ApiCall call, bool tour)
    {
        // The first scope, in the order of Ladder.Scopes, whose field is "1" wins; with none set
        // the table is the global one.
        var scope = Ladder.Scopes.FirstOrDefault(s => call.Field(s) == "1") ?? Ladder.GlobalScope;
        // Out-of-range paging is pulled into range here, not refused: an "offset" of -5 becomes 0,
        // a "limit" of 0 becomes 1 and one of 500 becomes 100. Absent or empty fields give 0 and
        // 20.
        var offset = (int)Math.Clamp(call.Field("offset") is { Length: > 0 } ? call.Long("offset") : 0, 0, int.MaxValue);
        var limit = (int)Math.Clamp(call.Field("limit") is { Length: > 0 } ? call.Long("limit") : 20, 1, MaxLimit);
        var now = call.Server.Options.Clock();
        var current = call.World.Read(world => WeeklySeason.Number(world, now));
        // "season" is looked at only for the world tour; the ladder takes the current season and
        // so passes the range check below.
        var season = tour && call.Field("season") is { Length: > 0 } ? (int)call.Long("season") : current;
        if (season < 1 || season > current) throw new BadInputException("out_of_range", "season");
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            var ladder = Ladder.Settled(world, now);
            // Both functions share one signature so that the table and the own ranks below are
            // built the same way; the tour's ignores the ladder record.
            Func<WorldState, LadderRecord, ClubRecord, int> score = tour ? (w, _, c) => TourPoints(w, c, season) : Ladder.RatingOf;
            // A season over before the club was made is not one it is ranked in.
            var ranked = !tour || WeeklySeason.EndOf(world, season).ToUnixTimeSeconds() > own.CreatedUnix;
            var table = Ladder.Table(world, ladder, own, scope, score);
            // Without its row the own club has index -1, so the rows around it are empty, and its
            // rank in each scope is given as 0.
            if (!ranked) table.RemoveAll(e => e.Club.Id == own.Id);
            var ownIndex = table.FindIndex(e => e.Club.Id == own.Id);
            // The window holds the own row and AroundOwnRank rows on either side. Near the top it
            // starts at the first row but keeps its full length, so the leader sees twice
            // AroundOwnRank rows below him.
            var around = ownIndex < 0 ? [] : table.Skip(Math.Max(0, ownIndex - Ladder.AroundOwnRank)).Take(2 * Ladder.AroundOwnRank + 1);
            var ownRanks = new JObject();
            foreach (var (key, s) in new[] { ("global", Ladder.GlobalScope), ("country", Ladder.CountryScope), ("franchise", Ladder.FranchiseScope), ("division", Ladder.DivisionScope) })
                ownRanks[key] = ranked ? Ladder.OwnRank(world, ladder, own, s, score) : 0;
            // Ranks come from the place in the whole table, not in the page, so a page at offset
            // 20 starts with rank 21.
            JArray Rows(IEnumerable<Ladder.Entry> entries) => new(entries.Select(e => Row(world, e, table.IndexOf(e) + 1, tour)));
            var data = new JObject { ["own_ranks"] = ownRanks };
            var page = Rows(table.Skip(offset).Take(limit));
            if (tour)
            {
                data["ranks"] = page;
                data["surrounding_ranks"] = Rows(around);
                data["current_season"] = current;
                // Needs a past season and a club made before the current season started; a club
                // made during this season has no earlier one to show.
                data["show_season_tabs"] = current >= 2 && WeeklySeason.Start(world, now).ToUnixTimeSeconds() > own.CreatedUnix;
                data["season_end"] = WeeklySeason.End(world, now).ToUnixTimeSeconds();
            }
            else
            {
                data["ladder"] = page;
                data["own_ladder"] = Rows(around);
            }
            return ApiReply.Data(data);
        });
    }

    /// <summary>The own club's points of its world tour in that season (kept for the season before), a computer club's drawn.</summary>
    public static int TourPoints(WorldState world, ClubRecord club, int season)
    {
        // Another club's points depend on its id and the season alone, so nothing is stored for
        // them.
        if (club.Id != world.OwnClubId) return Ladder.TourPoints(club.Id, season);
        if (world.WorldTour is not { } tour) return 0;
        if (tour.SeasonNumber == season) return tour.PointsSeason;
        // The tour keeps points for its own season and the last one recorded; another season gives
        // 0.
        return tour.LastSeasonNumber == season ? tour.LastSeasonPoints : 0;
    }

    /// <summary>
    /// The same score goes out as "points_season" or "rating", and the reward is looked up from the
    /// rank by the rule of that table.
    /// </summary>
    private static JObject Row(WorldState world, Ladder.Entry entry, int rank, bool tour)
    {
        var row = new JObject { ["club"] = Ladder.ClubJson(world, entry.Club), ["rank"] = rank };
        if (tour)
        {
            row["points_season"] = entry.Score;
            row["reward"] = Ladder.TourReward(rank);
        }
        else
        {
            row["rating"] = entry.Score;
            row["reward_credits"] = Ladder.RankCredits(rank);
        }
        return row;
    }
}
