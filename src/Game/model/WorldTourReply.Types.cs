/*
 * Holds the records for the tour, its matches, the campaign and the ticket offers, which
 * WorldTourReply.FromReply builds from the reply's "data". Tour.From builds the matches, and each
 * match reads its club in a second step. Every record fills under a guard of its own, so a bad
 * value ends that fill only and the fields read before it stay.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

public sealed partial class WorldTourReply
{
    /// <summary>"tour": the country's matches, or the travel to the next one.</summary>
    public sealed class Tour
    {
        public bool isComplete;
        public int bonusPoints, number, startIn;
        public string country = "";

        /// <summary>"matches", when it came; a tour without it draws no cell.</summary>
        public List<TourMatch>? matches;

        /// <summary>"start_in" came: the tour waits for the next country.</summary>
        public bool hasStartIn;

        public static Tour From(JObject token)
        {
            var tour = new Tour();
            // Read outside the guard below, so an unreadable tour value does not cost the matches.
            // An empty list gives an empty list, not null.
            if (token["matches"] is JArray matches) tour.matches = matches.Select(TourMatch.From).ToList();
            RecordGuard.Fill(token, tour, static (d, t) =>
            {
                if (d.Present("is_complete", out var v)) t.isComplete = v.Flag();
                // Depends on the line above: the bonus is taken only for a complete tour, so
                // "is_complete": false with "bonus_points": 50 leaves 0.
                if (t.isComplete && d.Present("bonus_points", out v)) t.bonusPoints = v.Whole32();
                if (d.Present("number", out v)) t.number = v.Whole32();
                if (d.Present("country", out v)) t.country = v.Shown();
                // The number is read before either field is assigned, so an unreadable wait leaves
                // hasStartIn false. A wait of 0 still sets it, which startIn alone could not show.
                if (d.Present("start_in", out v)) (t.startIn, t.hasStartIn) = (v.Whole32(), true);
            }, "WorldTourReply.tour");
            return tour;
        }
    }

    /// <summary>One match of the tour; a match not played has no result.</summary>
    public sealed class TourMatch
    {
        /// <summary>
        /// 0 when the entry has no "match_id" or it cannot be read.
        /// </summary>
        public long matchId;
        public string? result, resultText, managerName, clubName;
        public int? points;
        public ClubKit? kit;

        public static TourMatch From(JToken token)
        {
            var match = new TourMatch();
            // An element that is no object still yields a record, so the list keeps the length and
            // order of "matches".
            if (token is not JObject) return match;
            RecordGuard.Fill(token, match, static (d, m) =>
            {
                if (d.Present("match_id", out var v)) m.matchId = v.Whole();
                if (d.Present("result", out v)) m.result = v.Shown();
                if (d.Present("result_text", out v)) m.resultText = v.Shown();
                if (d.Present("points", out v)) m.points = v.Whole32();
            }, "WorldTourReply.match");
            // A separate guard for the club: a match whose "points" cannot be read still gets its
            // manager and club names.
            if (token["club"] is JObject club)
            {
                RecordGuard.Fill(club, match, static (d, m) =>
                {
                    if (d.Present("manager_name", out var v)) m.managerName = v.Shown();
                    if (d.Present("name", out v)) m.clubName = v.Shown();
                }, "WorldTourReply.match.club");
                // Comes after the names' guard, so an unreadable name does not cost the kit.
                if (club["kit"] is JObject kit) match.kit = ClubKit.FromJToken(kit);
            }
            return match;
        }
    }

    /// <summary>"campaign": a running points multiplier.</summary>
    public sealed class Campaign
    {
        public long expiresIn;
        public int multiplier;

        public static Campaign From(JObject token)
        {
            var campaign = new Campaign();
            // Expiry comes first: an unreadable multiplier leaves 0 beside a valid expiresIn,
            // while an unreadable expiry leaves both at 0.
            RecordGuard.Fill(token, campaign, static (d, c) =>
            {
                if (d.Present("expires_in", out var v)) c.expiresIn = v.Whole();
                if (d.Present("multiplier", out v)) c.multiplier = v.Whole32();
            }, "WorldTourReply.campaign");
            return campaign;
        }
    }

    /// <summary>What the tickets dialog reads: prices, today's allowances, the video ticket and the globetrotter pack.</summary>
    public sealed class TicketOffers
    {
        /// <summary>
        /// Null means the key was absent or not reached, which keeps it apart from a real 0 such as
        /// nothing bought today.
        /// </summary>
        public int? ticketCostCredits, ticketCostCash, globetrotterCost, cashMaxPerDay, creditsMaxPerDay, cashToday, creditsToday;
        public int? globetrotterExpiresIn;
        public bool? videoTicketAvailable;

        /// <summary>
        /// Takes the reply's whole "data" object, since the offer keys lie directly in it and not
        /// in a block of their own. The record exists even when none of them came.
        /// </summary>
        public static TicketOffers From(JObject data)
        {
            var offers = new TicketOffers();
            RecordGuard.Fill(data, offers, static (d, o) =>
            {
                // One guard covers the whole run, so the first bad value leaves the later ones
                // null: "video_ticket_available" sent as 1 is no flag and throws, and
                // "globetrotter_expires_in" is then not read. A price past the 32-bit range, such
                // as 3000000000, throws as well instead of wrapping.
                if (d.Present("ticket_cost_credits", out var v)) o.ticketCostCredits = v.Whole32();
                if (d.Present("ticket_cost_cash", out v)) o.ticketCostCash = v.Whole32();
                if (d.Present("globetrotter_cost", out v)) o.globetrotterCost = v.Whole32();
                if (d.Present("tickets_buy_cash_max_per_day", out v)) o.cashMaxPerDay = v.Whole32();
                if (d.Present("tickets_buy_credits_max_per_day", out v)) o.creditsMaxPerDay = v.Whole32();
                if (d.Present("tickets_buy_cash_today", out v)) o.cashToday = v.Whole32();
                if (d.Present("tickets_buy_credits_today", out v)) o.creditsToday = v.Whole32();
                if (d.Present("video_ticket_available", out v)) o.videoTicketAvailable = v.Flag();
                if (d.Present("globetrotter_expires_in", out v)) o.globetrotterExpiresIn = v.Whole32();
            }, "WorldTourReply.offers");
            return offers;
        }
    }
}
