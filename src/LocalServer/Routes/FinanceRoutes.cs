/*
 * Reports and changes the own club's money through four session calls. All of them run in
 * World.Change, even the listings, because Ledger.PassDays may write to the ledger before anything
 * is read. Each handler refuses without an own club, calls PassDays, and only then builds its
 * reply from the ledger, the sponsor deal or the players. Sponsors and SignSponsor depend on each
 * other: the sponsor id and the offer's index given by the first are what the second expects back.
 */
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The own club's money: the statement from the ledger by day and season, the sponsor deal running or the three
/// on offer and its signing, and the squad's wages. Each call first books the days passed.
/// </summary>
public static class FinanceRoutes
{
    public const string FinancesPath = "club/get-finances";
    public const string SponsorsPath = "club/get-sponsors";
    public const string SignSponsorPath = "club/sign-sponsor";
    public const string WagesPath = "club/get-wages";

    public static void Map(ApiRouter api)
    {
        api.Session(FinancesPath, Finances);
        api.Session(SponsorsPath, Sponsors);
        api.Session(SignSponsorPath, SignSponsor);
        api.Session(WagesPath, Wages);
    }

    private static ApiReply Finances(ApiCall call)
    {
        // Fixtures are settled before the change below opens, so the statement is taken after
        // them.
        FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            if (world.OwnClub is null) return ApiReply.Error("no_club");
            Ledger.PassDays(world);
            var today = Ledger.DayOf(world.Now);
            // Periods are first and last day, both included, so today alone is today to today. The
            // season has no lower bound, and the last season's first day lies after its last,
            // which leaves it no days.
            return ApiReply.Data(new JObject
            {
                ["finances"] = new JObject
                {
                    ["today"] = Period(world, today, today),
                    ["yesterday"] = Period(world, today - 1, today - 1),
                    // One season so far: it holds every day, and the last season nothing.
                    ["season"] = Period(world, long.MinValue, today),
                    ["last_season"] = Period(world, 1, 0),
                },
            });
        });
    }

    /// <summary>
    /// Builds one column of the statement by summing each ledger line over the days given.
    /// </summary>
    private static JObject Period(WorldState world, long firstDay, long lastDay)
    {
        long Income(LedgerLine line) => Ledger.Sum(world, line, firstDay, lastDay);
        // Flips the sign so that costs show as positive numbers: a wages sum of -3,000 is reported
        // as 3,000. In "transfer", "in" is therefore money spent and "out" money received.
        long Expense(LedgerLine line) => -Ledger.Sum(world, line, firstDay, lastDay);
        return new JObject
        {
            ["stadium"] = Income(LedgerLine.Stadium),
            ["sponsor"] = Income(LedgerLine.Sponsor),
            ["tv_money"] = Income(LedgerLine.TvMoney),
            ["prize_money"] = Income(LedgerLine.PrizeMoney),
            ["cash_injections"] = Income(LedgerLine.CashInjections),
            ["gifts"] = Income(LedgerLine.Gifts),
            ["maintenance"] = Expense(LedgerLine.Maintenance),
            ["wages"] = Expense(LedgerLine.Wages),
            ["stadium_upgrades"] = Expense(LedgerLine.StadiumUpgrades),
            ["tickets"] = Expense(LedgerLine.Tickets),
            ["transfer"] = new JObject { ["in"] = Expense(LedgerLine.TransferIn), ["out"] = Income(LedgerLine.TransferOut) },
        };
    }

    private static ApiReply Sponsors(ApiCall call) => call.World.Change(world =>
    {
        if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
        Ledger.PassDays(world);
        var now = world.Now.ToUnixTimeSeconds();
        var sponsors = new JObject();
        // A reply holds either the running deal or the offers under "deal_info", never both.
        if (SponsorOffers.Running(world, now) is { } deal)
        {
            sponsors["sponsor_id"] = deal.SponsorId;
            // The seconds left, not a point in time.
            sponsors["sponsor_expiry"] = deal.EndUnix - now;
            sponsors["sponsor_income"] = new JObject { ["total_cash"] = deal.TotalCash, ["cash_per_day"] = deal.CashPerDay, ["credits"] = deal.Credits };
        }
        else
        {
            // SignSponsor compares the id it is sent with this same value and refuses any other.
            sponsors["sponsor_id"] = SponsorOffers.SponsorIdOf(world);
            var offers = new JArray();
            // The position in the list is the "sponsor_type" to send when signing.
            for (var type = 0; type < SponsorOffers.Days.Count; type++)
            {
                // Offers are worked out at the lowest negotiation result; signing works the deal
                // out again with the result actually sent, so the signed amounts can differ from
                // these.
                var offer = SponsorOffers.Deal(world, club, type, SponsorOffers.LowestResult, now);
                offers.Add(new JObject
                {
                    ["days"] = offer.Days, ["total_cash"] = offer.TotalCash, ["cash_per_day"] = offer.CashPerDay,
                    ["bonus_percent"] = 0, ["credits"] = offer.Credits,
                });
            }
            sponsors["deal_info"] = offers;
        }
        return ApiReply.Data(new JObject { ["sponsors"] = sponsors });
    });

    /// <summary>Signs one of the offers at the negotiated result: its credits and first day are paid at once.</summary>
    private static ApiReply SignSponsor(ApiCall call)
    {
        var sponsorId = call.Long("sponsor_id");
        var type = call.Long("sponsor_type");
        var result = call.Long("minigame_result");
        var skip = call.Long("skip");
        // Judged before the world is opened but reported inside, so a missing club is named first.
        // A skipped negotiation must carry exactly SkippedResult, a played one a result from
        // LowestResult to HighestResult, both included. The type is held to 0 to 2 before it is
        // cast to int.
        var fits = type is >= 0 and <= 2 && skip is 0 or 1
                   && (skip == 1 ? result == SponsorOffers.SkippedResult : result is >= SponsorOffers.LowestResult and <= SponsorOffers.HighestResult);
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            Ledger.PassDays(world);
            var now = world.Now.ToUnixTimeSeconds();
            // Bad input, a deal still running and a wrong sponsor id share one error. All are
            // ruled out before any credits are taken.
            if (!fits || SponsorOffers.Running(world, now) is not null || sponsorId != SponsorOffers.SponsorIdOf(world))
                return ApiReply.Error("invalid_deal");
            if (skip == 1)
            {
                // Having exactly SkipCredits is enough. The balance is checked before the deal's
                // own credits are added, so those cannot pay for the skip.
                if (world.User.Credits < SponsorOffers.SkipCredits) return ApiReply.Error("not_enough_credits");
                world.User.Credits -= SponsorOffers.SkipCredits;
            }
            var deal = world.Sponsor = SponsorOffers.Deal(world, club, (int)type, (int)result, now);
            world.User.Credits += deal.Credits;
            // The earlier call ran before this deal existed. Running it again with the deal in
            // place is what books its first day now.
            Ledger.PassDays(world);
            return ApiReply.Data(new JObject
            {
                ["success"] = true,
                ["sponsor_expiry"] = deal.EndUnix - now,
            });
        });
    }

    private static ApiReply Wages(ApiCall call) => call.World.Change(world =>
    {
        if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
        Ledger.PassDays(world);
        var now = world.Now.ToUnixTimeSeconds();
        var seasonDays = SeasonDays(world);
        var players = new JArray();
        foreach (var player in world.Players.Where(p => p.ClubId == club.Id))
        {
            var json = WorldJson.Player(player, club, now);
            // The wage counts per day: 2,000 over a season of 38 days gives 76,000.
            json["wage_season"] = player.Wage * seasonDays;
            players.Add(json);
        }
        return ApiReply.Data(new JObject { ["players"] = players });
    });

    /// <summary>The season's length in days: one matchday a day.</summary>
    private static long SeasonDays(WorldState world)
    {
        // The highest round among the league fixtures. DefaultIfEmpty keeps Max from throwing when
        // there are none, and the floor of 1 then makes the season one day, so "wage_season"
        // equals the plain wage.
        var league = world.Fixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType).Select(f => f.Round).DefaultIfEmpty(0).Max();
        return Math.Max(league, 1);
    }
}
