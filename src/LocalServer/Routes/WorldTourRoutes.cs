/*
 * Serves the state of the own club's world tour and sells tickets and the globetrotter pack.
 * Settled is the common entry point: every handler brings the tour to the current moment with it
 * before checking tickets or daily limits, and the match and reward routes call it too. Code that
 * changes the tour runs inside World.Change and stores the settled record, while a plain look at
 * an unstarted tour settles a copy. Purchases check everything first, then charge, count and add
 * tickets in one change. Reply builds the full state and Success the short answer to a purchase.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The world tour of the own club: its state and tickets, and the purchases of tickets and of the globetrotter
/// pack. Prices and allowances are this server's stand-ins. Until the manager starts the tour the reply says
/// "no_matches"; once started it carries the tour, the lifetime milestones and the season rewards waiting.
/// </summary>
public static class WorldTourRoutes
{
    public const string GetPath = "world-tour/get-world-tour";
    public const string BuyTicketsPath = "world-tour/buy-tickets";
    public const string BuyGlobetrotterPath = "world-tour/buy-globetrotter";

    public const long TicketCash = 25_000;
    public const long TicketCredits = 5;
    public const long GlobetrotterCredits = 150;
    /// <summary>
    /// The two daily limits are counted apart, so tickets bought for cash leave the credit
    /// allowance untouched.
    /// </summary>
    public const int CashTicketsPerDay = 3;
    public const int CreditTicketsPerDay = 10;

    /// <summary>Tickets a fill-up adds at most.</summary>
    public const int FillAtMost = 5;

    public static readonly TimeSpan GlobetrotterLasts = TimeSpan.FromHours(24);

    public static void Map(ApiRouter api)
    {
        api.Session(GetPath, GetWorldTour);
        api.Session(BuyTicketsPath, BuyTickets);
        api.Session(BuyGlobetrotterPath, BuyGlobetrotter);
    }

    /// <summary>The tour brought to now; a world without one sees the tour it would start with.</summary>
    public static WorldTourRecord Settled(WorldState world, WorldTourRecord? tour, DateTimeOffset now)
    {
        // Settles the given record in place and returns it; without one it makes a starting record
        // that is kept only if the caller stores it. Callers inside a read must therefore pass a
        // copy, and callers inside a change assign the result to world.WorldTour.
        var at = now.ToUnixTimeSeconds();
        tour ??= WorldTourRecord.StartingAt(at);
        tour.Settle(at, GameDay.Of(world, at), WeeklySeason.Number(world, now));
        return tour;
    }

    private static ApiReply GetWorldTour(ApiCall call)
    {
        var start = call.Field("start") == "1";
        var now = call.Server.Options.Clock();
        // True for a missing tour as well as for one not started. A started tour, or a request to
        // start one, goes on to the change below, because EnsureMatches may have to write matches
        // to it.
        if (!start && call.World.Read(world => world.WorldTour is not { Started: true }))
            // A read settles a copy: the stored world is changed only under the writer's turn.
            return call.World.Read(world => world.OwnClub is null ? ApiReply.Error("no_club") : Reply(world, Settled(world, world.WorldTour?.Copy(), now), now));
        Match.FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            var tour = world.WorldTour = Settled(world, world.WorldTour, now);
            tour.Started = true;
            WorldTour.EnsureMatches(world, tour, now);
            return Reply(world, tour, now);
        });
    }

    /// <summary>"amount" "1" with "pay_cash" "1" buys one ticket for cash; "fill" buys the missing ones, at most five, for credits.</summary>
    private static ApiReply BuyTickets(ApiCall call)
    {
        var amount = call.Text("amount", 8);
        var payCash = call.Field("pay_cash") == "1";
        // A single ticket is sold for cash only, so "1" without "pay_cash" is refused here, before
        // the world is touched.
        if (!(amount == "1" && payCash) && amount != "fill") throw new BadInputException("out_of_range", "amount");
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            var tour = world.WorldTour = Settled(world, world.WorldTour, now);
            var at = now.ToUnixTimeSeconds();
            // The maximum is asked for at this moment, after settling, so tickets gained through
            // waiting are already counted.
            var missing = tour.MaxAt(at) - tour.Tickets;
            if (missing <= 0) return ApiReply.Error("tickets_full");
            if (payCash)
            {
                // The day's limit and the club's cash are both checked before the booking, so a
                // refusal costs nothing and leaves the day's count as it was.
                if (tour.CashTicketsToday >= CashTicketsPerDay) return ApiReply.Error("limit_reached");
                if (club.Cash < TicketCash) return ApiReply.Error("not_enough_cash");
                Ledger.Book(world, club, LedgerLine.Tickets, -TicketCash);
                tour.CashTicketsToday++;
                tour.AddTickets(1, at);
                return Success(tour);
            }
            // The smallest of three bounds wins. With 7 tickets missing and 8 already bought for
            // credits today, min(5, 7) is 5 and 10 - 8 is 2, so 2 tickets are sold for 10 credits.
            var count = Math.Min(Math.Min(FillAtMost, missing), CreditTicketsPerDay - tour.CreditTicketsToday);
            // As something is missing at this point, only a used-up daily allowance can bring the
            // count to zero.
            if (count <= 0) return ApiReply.Error("limit_reached");
            // The fill is all or nothing: credits for 3 tickets do not buy part of a fill of 5.
            if (world.User.Credits < count * TicketCredits) return ApiReply.Error("not_enough_credits");
            world.User.Credits -= count * TicketCredits;
            tour.CreditTicketsToday += count;
            tour.AddTickets(count, at);
            return Success(tour);
        });
    }

    private static ApiReply BuyGlobetrotter(ApiCall call)
    {
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            var tour = world.WorldTour = Settled(world, world.WorldTour, now);
            var at = now.ToUnixTimeSeconds();
            // A running pack can't be extended; the next one can be bought only once this one has
            // ended.
            if (tour.GlobetrotterActive(at)) return ApiReply.Error("already_active");
            if (world.User.Credits < GlobetrotterCredits) return ApiReply.Error("not_enough_credits");
            world.User.Credits -= GlobetrotterCredits;
            tour.GlobetrotterUntilUnix = (now + GlobetrotterLasts).ToUnixTimeSeconds();
            // Adds no ticket, but runs after the new expiry is written, so AddTickets sees the
            // pack as active.
            tour.AddTickets(0, at);
            return Success(tour);
        });
    }

    /// <summary>Pays the day's video ticket; false when it was paid today already.</summary>
    public static bool PayVideoTicket(WorldState world, DateTimeOffset now)
    {
        // Stores the settled tour even when no ticket is paid, so the caller has to be inside a
        // World.Change.
        var tour = world.WorldTour = Settled(world, world.WorldTour, now);
        var at = now.ToUnixTimeSeconds();
        if (!tour.VideoTicketFree(GameDay.Of(world, at))) return false;
        // Marking the game day is what makes a second call on the same day return false.
        tour.VideoTicketDay = GameDay.Of(world, at);
        tour.AddTickets(1, at);
        return true;
    }

    private static ApiReply Success(WorldTourRecord tour) =>
        ApiReply.Data(new JObject { ["success"] = true, ["tickets"] = tour.Tickets });

    /// <summary>
    /// Expects a tour already settled to now and does not settle it itself. Milestones, season
    /// rewards and the "tour" block are filled only for a started tour.
    /// </summary>
    private static ApiReply Reply(WorldState world, WorldTourRecord tour, DateTimeOffset now)
    {
        var at = now.ToUnixTimeSeconds();
        var max = tour.MaxAt(at);
        var data = new JObject
        {
            ["tickets"] = tour.Tickets,
            ["tickets_max"] = max,
            ["wt_amount"] = HubRoutes.WorldTourMatches,
            ["league_status"] = "entered",
            ["points_total"] = tour.PointsTotal,
            ["points_season"] = tour.PointsSeason,
            ["lifetime_rewards"] = tour.Started ? WorldTour.Strip(tour) : new JArray(),
            ["season_rewards"] = tour.Started ? WorldTourRewardRoutes.SeasonRewards(world, tour, now) : new JArray(),
            ["ticket_cost_credits"] = TicketCredits,
            ["ticket_cost_cash"] = TicketCash,
            ["globetrotter_cost"] = GlobetrotterCredits,
            ["tickets_buy_cash_max_per_day"] = CashTicketsPerDay,
            ["tickets_buy_credits_max_per_day"] = CreditTicketsPerDay,
            ["tickets_buy_cash_today"] = tour.CashTicketsToday,
            ["tickets_buy_credits_today"] = tour.CreditTicketsToday,
            ["video_ticket_available"] = tour.VideoTicketFree(GameDay.Of(world, at)),
        };
        // This and the next optional fields are left out when they don't apply, rather than sent
        // as zero. Expiries are sent as seconds left: a pack ending at 5,000 seen at 4,400 gives
        // 600.
        if (tour.NextTicketIn(at) is { } next) data["next_ticket_in"] = next;
        if (tour.GlobetrotterActive(at)) data["globetrotter_expires_in"] = tour.GlobetrotterUntilUnix - at;
        if (tour.Started) data["tour"] = WorldTour.TourJson(world, tour, at);
        if (OfferSchedule.Campaign(world, at) is { } campaign)
            data["campaign"] = new JObject { ["expires_in"] = campaign.EndsUnix - at, ["multiplier"] = campaign.Multiplier };
        var body = new JObject();
        // The error stands beside the data and does not replace it, so the client still gets
        // tickets and prices before the tour starts.
        if (!tour.Started) body["error"] = "no_matches";
        body["data"] = data;
        return ApiReply.Of(body);
    }
}
