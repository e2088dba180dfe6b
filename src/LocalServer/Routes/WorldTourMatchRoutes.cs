/*
 * Turns world tour tickets into playable fixtures and closes a tour once its matches are played.
 * Both handlers settle the fixture calendar first, then work inside one World.Change, where the
 * stored tour is brought to that same moment before anything is checked. CreateMatch ties the next
 * unplayed tour match to a new fixture, and EndTour pays the bonus and sets the travel time that
 * CreateMatch waits out. Refusals return before a ticket is spent or a bonus is paid.
 */
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The world tour's matches: a ticket makes the next one, kicking off now, and a played tour is ended for the next country.</summary>
public static class WorldTourMatchRoutes
{
    public const string CreateMatchPath = "world-tour/create-match";
    public const string EndTourPath = "world-tour/end-tour";

    public static void Map(ApiRouter api)
    {
        api.Session(CreateMatchPath, CreateMatch);
        api.Session(EndTourPath, EndTour);
    }

    private static ApiReply CreateMatch(ApiCall call)
    {
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            var tour = world.WorldTour = WorldTourRoutes.Settled(world, world.WorldTour, now);
            var at = now.ToUnixTimeSeconds();
            // EndTour sets this moment to its own time plus the travel, so a call during the
            // travel is refused and one at the exact second passes.
            if (tour.NextTourAtUnix > at) return ApiReply.Error("tour_complete");
            var matches = WorldTour.EnsureMatches(world, tour, now);
            if (matches.FirstOrDefault(m => WorldTour.Result(world, m) is null) is not { } next) return ApiReply.Error("tour_complete");
            // A match made and not yet played is answered again rather than paid twice.
            if (WorldTour.FixtureOf(world, next) is { } made) return ApiReply.Data(new JObject { ["match_id"] = made.MatchId });
            // Checked only after the reuse above, so a manager with no tickets left can still get
            // back to the match he has paid for.
            if (tour.Tickets <= 0) return ApiReply.Error("no_tickets");
            Ladder.EnsureInWorld(world, next.Opponent);
            var fixture = new FixtureRecord
            {
                Id = world.AllocateId(),
                MatchId = world.AllocateId(),
                MatchType = WorldTour.MatchType,
                HomeClubId = own.Id,
                AwayClubId = next.Opponent.Id,
                MatchTimeUnix = at,
            };
            world.Fixtures.Add(fixture);
            // The tour match keeps the fixture's MatchId, the number the client receives, and not
            // its separately allocated Id.
            next.MatchId = fixture.MatchId;
            tour.MatchesPlayed++;
            tour.AddTickets(-1, at);
            return ApiReply.Data(new JObject { ["match_id"] = fixture.MatchId });
        });
    }

    /// <summary>Pays the played tour's bonus and draws the next country's tour, open after the travel.</summary>
    private static ApiReply EndTour(ApiCall call)
    {
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            var tour = world.WorldTour = WorldTourRoutes.Settled(world, world.WorldTour, now);
            if (!WorldTour.IsComplete(world, tour)) return ApiReply.Error("tour_not_complete");
            // Worked out while the played matches are still on the tour, since the list is cleared
            // below.
            var bonus = WorldTour.BonusPoints(world, tour);
            tour.PointsTotal += bonus;
            tour.PointsSeason += bonus;
            tour.TourNumber++;
            // The cleared list and the raised number must both be in place before EnsureMatches
            // runs, because the reply takes its country from the tour afterwards.
            tour.Matches = null;
            WorldTour.EnsureMatches(world, tour, now);
            tour.NextTourAtUnix = now.ToUnixTimeSeconds() + WorldTour.TravelSeconds;
            return ApiReply.Data(new JObject { ["next_country"] = tour.Country, ["next_country_in"] = WorldTour.TravelSeconds });
        });
    }
}
