/*
 * Answers the transfer screen's two session calls, one reading the own squad and one searching the
 * market. A search first turns the request into a Filter, so malformed fields are refused before
 * the world is touched. It then brings the market up to date if needed, and only after that reads,
 * filters, sorts and cuts out the page. A search can therefore change the world, while the squad
 * call only reads it. One time is used throughout a call, so expiry and prices agree.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The transfer market: the own squad weakest first, to measure a signing against, and the search of the
/// transfer list by area sums, ages, rarity, types and price, cheapest first, a page at a time, with the
/// club's wage bill against its wage budget.
/// </summary>
public static class TransferRoutes
{
    public const string SquadPath = "transfer/get-transfer";
    public const string ListPath = "transfer/get-transfer-list";
    /// <summary>
    /// Limits the search only; the squad call skips by its offset but returns all the players that
    /// remain.
    /// </summary>
    public const int PageSize = 16;

    public static void Map(ApiRouter api)
    {
        api.Session(SquadPath, Squad);
        api.Session(ListPath, Search);
    }

    private static ApiReply Squad(ApiCall call)
    {
        var offset = OptionalNumber(call, "offset");
        if (offset < 0) throw new BadInputException("out_of_range", "offset");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // The id settles equal skill sums, so the order stays the same between calls and an
            // offset neither repeats nor misses a player.
            var weakestFirst = world.Players.Where(p => p.ClubId == club.Id).OrderBy(p => p.Skills.Sum()).ThenBy(p => p.Id)
                .Skip((int)Math.Min(offset, int.MaxValue));
            // The best area on the whole transfer list, rounded up to a multiple of 5: 83 gives 87
            // / 5 = 17, then 85, and 85 stays 85. DefaultIfEmpty makes an empty list give 0, where
            // Max would throw.
            var top = (world.TransferListings ?? []).Select(l => SkillAreas.Of(l.Player).Best).DefaultIfEmpty(0).Max();
            return ApiReply.Data(new JObject
            {
                ["transfers"] = new JArray(weakestFirst.Select(p => WorldJson.Player(p, club, now))),
                ["max_potential"] = (top + 4) / 5 * 5,
            });
        });
    }

    private static ApiReply Search(ApiCall call)
    {
        var filter = Filter.Of(call);
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        // A read decides whether there is anything to renew, so most of the work of a write is
        // spared when the market is current. Without a club the change is skipped and the read
        // below answers "no_club".
        if (call.World.Read(world => world.OwnClub is not null && (Due(world, now) || TransferMarket.LacksMidfielders(world))))
            call.World.Change(world =>
            {
                foreach (var listing in (world.TransferListings ?? []).Where(l => TransferMarket.HasExpired(l, now))) TransferMarket.Renew(listing, now);
                TransferMarket.ListMidfielders(world, now);
                // The delegate has to return a reply, but this one is dropped; the caller gets the
                // answer of the read that follows.
                return ApiReply.Of(new JObject());
            });
        return call.World.Read(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // The offset counts listings, not pages, and applies after filtering: 32 skips two
            // full pages of matches. Skip takes an int, so a larger offset is capped, giving an
            // empty page instead of a wrapped number.
            var found = (world.TransferListings ?? []).Where(l => filter.Takes(l, club, now))
                .OrderBy(l => l.PriceAt(now)).ThenBy(l => l.Player.Id)
                .Skip((int)Math.Min(filter.Offset, int.MaxValue)).Take(PageSize);
            // Club ids must be unique, or ToDictionary throws. A listed player whose club is not
            // found is shown with the own club.
            var sellers = world.Clubs.ToDictionary(c => c.Id);
            return ApiReply.Data(new JObject
            {
                ["transfers"] = new JArray(found.Select(l => WorldJson.Player(l.Player, sellers.GetValueOrDefault(l.Player.ClubId, club), now, l, club))),
                ["current_budget"] = world.Players.Where(p => p.ClubId == club.Id).Sum(p => p.Wage),
                ["maximum_budget"] = club.WageBudget,
            });
        });
    }

    private static bool Due(WorldState world, long now) => (world.TransferListings ?? []).Any(l => TransferMarket.HasExpired(l, now));

    /// <summary>A field that may be left out or empty (0 then); anything else must be a whole number.</summary>
    private static long OptionalNumber(ApiCall call, string name) => string.IsNullOrWhiteSpace(call.Field(name)) ? 0 : call.Long(name);

    /// <summary>What a search asks for: area sums above the values sent, 0 meaning no limit.</summary>
    private sealed record Filter(long Attack, long Midfield, long Defence, long Keeper, long MinAge, long MaxAge, long MinRarity,
        HashSet<int> Types, bool Affordable, long MaxPrice, long Offset)
    {
        public static Filter Of(ApiCall call)
        {
            var types = new HashSet<int>();
            // Empty parts are dropped, so "1, 2,,3" gives 1, 2 and 3, and a missing field gives an
            // empty set, which Takes reads as no limit on type. One part that is not a number
            // refuses the whole search.
            foreach (var part in (call.Field("player_types") ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                types.Add(int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var type)
                    ? type : throw new BadInputException("not_a_number", "player_types"));
            var offset = OptionalNumber(call, "offset");
            if (offset < 0) throw new BadInputException("out_of_range", "offset");
            return new Filter(OptionalNumber(call, "att_skill"), OptionalNumber(call, "mid_skill"), OptionalNumber(call, "def_skill"),
                OptionalNumber(call, "gk_skill"), OptionalNumber(call, "min_age"), OptionalNumber(call, "max_age"), OptionalNumber(call, "min_rarity"),
                types, OptionalNumber(call, "affordable") == 1, OptionalNumber(call, "max_price"), offset);
        }

        public bool Takes(TransferListing listing, ClubRecord buyer, long now)
        {
            var player = listing.Player;
            var areas = SkillAreas.Of(player);
            // With a keeper limit, only players with a keeper value above it pass. Without one,
            // players with a keeper value drop out as soon as the outfield limits add up to more
            // than 0.
            if (Keeper > 0 ? areas.Keeper is not { } keeper || keeper <= Keeper : areas.Keeper is not null && Attack + Midfield + Defence > 0) return false;
            // Area limits are exclusive: a limit of 60 drops 60 and takes 61. The age, rarity and
            // price limits below include the value sent.
            if (areas.Attack <= Attack || areas.Midfield <= Midfield || areas.Defence <= Defence) return false;
            if ((MinAge > 0 && player.Age < MinAge) || (MaxAge > 0 && player.Age > MaxAge) || player.Rarity < MinRarity) return false;
            if (Types.Count > 0 && !Types.Contains(player.Type)) return false;
            // The cash and price limits are tested against what this buyer would pay by
            // StaffPerks, whereas Search sorts by the listing's own price.
            var price = StaffPerks.TransferPrice(buyer, listing.PriceAt(now));
            return (!Affordable || price <= buyer.Cash) && (MaxPrice <= 0 || price <= MaxPrice);
        }
    }
}
