/*
 * Answers five session calls about fans and franchises, which Map binds to their handlers. Each
 * handler reads its fields and the clock first, then does the rest inside one World.Read or
 * World.Change, so a reply comes from a single view of the world. FanRanks and Claim use Change
 * because they can write the duel or the claim marks; Standings and League only read. A
 * FranchiseStandings is built from the world for the call and passed on to the helpers.
 * SupporterRanks is public and is not bound by Map, so its caller supplies the franchise and page.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The fan side over the generated managers: a franchise's ranks, supporters and newest managers with the own
/// franchise's duel, the franchise standings, the weekly fan league, its three chests and the community links.
/// </summary>
public static class FanRoutes
{
    public const string FanRanksPath = "club/get-club-fan-ranks2";
    public const string ClaimPath = "tournament/claim-fan-league-reward";
    public const string StandingsPath = "club/get-fan-league-standings";
    public const string FanLeaguePath = "tournament/get-fan-league-2";
    public const string CommunityPath = "user/get-community-links";

    public const int TopSupporters = 7;
    public const int NewestSupporters = 20;
    /// <summary>
    /// The largest page Standings accepts; 100 itself is still allowed.
    /// </summary>
    public const int MaxPage = 100;

    /// <summary>Stand-in ids the client puts after its social network's page and group addresses.</summary>
    public static readonly JObject CommunityLinks = new()
    {
        ["news"] = "kelvo.game",
        ["int"] = "kelvo.international",
        ["national"] = "kelvo.fr",
    };

    public static void Map(ApiRouter api)
    {
        api.Session(FanRanksPath, FanRanks);
        api.Session(ClaimPath, Claim);
        api.Session(StandingsPath, Standings);
        api.Session(FanLeaguePath, League);
        // The reply gets its own copy, so nothing done to it can alter the shared static object.
        api.Session(CommunityPath, _ => ApiReply.Data((JObject)CommunityLinks.DeepClone()));
    }

    /// <summary>
    /// Gives null in three cases: no own club, a franchise id of 0 or less, or an id that is not
    /// among the world's franchises. Callers must handle null before using the result.
    /// </summary>
    private static FranchiseRecord? OwnFranchise(WorldState world) =>
        world.OwnClub is { FranchiseId: > 0 } own ? world.Franchises.FirstOrDefault(f => f.Id == own.FranchiseId) : null;

    /// <summary>A franchise as the fan pages read it: its supporters are its "reputation".</summary>
    private static JObject FranchiseJson(FranchiseStandings standings, FranchiseRecord franchise)
    {
        // The standings build the object and the supporter count is then set on it, replacing a
        // "reputation" that may already be there.
        var json = standings.Json(franchise);
        json["reputation"] = standings.Supporters(franchise.Id);
        return json;
    }

    private static ApiReply FanRanks(ApiCall call)
    {
        // A missing or blank field becomes 0, which stands for the own franchise. An explicit 0 is
        // treated the same way.
        var asked = string.IsNullOrWhiteSpace(call.Field("franchise_id")) ? 0 : call.Long("franchise_id");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        // A first read starts the own franchise's duel, which the world file then keeps.
        return call.World.Change(world =>
        {
            var own = OwnFranchise(world);
            // With own franchise 12, asking for 0 gives 12 and asking for 5 gives 5. Without an
            // own franchise, asking for 0 leaves 0, which is refused on the next line, while
            // asking for 5 still works.
            var id = asked == 0 ? own?.Id ?? 0 : asked;
            if (id == 0) return ApiReply.Error("no_franchise");
            if (world.Franchises.FirstOrDefault(f => f.Id == id) is not { } franchise) return ApiReply.Error("franchise_does_not_exist", "franchise_id");
            var standings = new FranchiseStandings(world);
            // A franchise without supporters has no page to show, so past this point the supporter
            // list should not be empty.
            if (standings.Supporters(id) == 0) return ApiReply.Error("franchise_inactive");
            var ranking = new ClubRanking(world);
            // The list is fixed here because a club's index in it, plus one, is its rank in both
            // lists below.
            var ranked = ranking.Supporters(id).ToList();
            var json = FranchiseJson(standings, franchise);
            // "clubs_ranks" takes the first 7 of the ranked list. "new_clubs" is sorted by
            // creation time, newest first and lower id first on a tie, yet each club keeps its
            // rank from the ranked list: the newest club at index 4 there comes first here with
            // rank 5.
            var data = new JObject
            {
                ["franchise"] = json,
                ["rank_info"] = new JObject
                {
                    ["clubs_count"] = ranked.Count,
                    ["world_rank"] = json["world_rank"]!.DeepClone(),
                    ["country_rank"] = json["country_rank"]!.DeepClone(),
                    ["clubs_ranks"] = new JObject { ["clubs"] = new JArray(ranked.Take(TopSupporters).Select((c, i) => SupporterJson(world, c, i + 1))) },
                },
                ["new_clubs"] = new JArray(ranked.OrderByDescending(c => c.CreatedUnix).ThenBy(c => c.Id).Take(NewestSupporters)
                    .Select(c => SupporterJson(world, c, ranked.IndexOf(c) + 1))),
            };
            // Only the own franchise's page carries "quest_info", so looking at another franchise
            // never reaches the duel.
            if (own is not null && id == own.Id)
                data["quest_info"] = FanDuels.Json(world, FanDuels.Current(world, id, now), now, standings);
            return ApiReply.Data(data);
        });
    }

    /// <summary>
    /// One page of a franchise's supporters by team strength, each with its place as "rank"; the own club under
    /// "own" with its place among them, or in its own franchise's list when it supports another.
    /// </summary>
    public static ApiReply SupporterRanks(ApiCall call, long franchiseId, long offset, long limit) =>
        call.World.Read(world =>
        {
            // Offset and limit are not range checked here, so the caller must pass a page that
            // fits an int.
            if (world.Franchises.FirstOrDefault(f => f.Id == franchiseId) is not { } franchise) return ApiReply.Error("franchise_does_not_exist", "franchise_id");
            var ranking = new ClubRanking(world);
            var ranked = ranking.Supporters(franchiseId).ToList();
            // Ranks count from the whole list, not the page: with offset 20 the first club shown
            // has rank 21. An offset past the end gives an empty page. The countries come from all
            // the supporters, without blanks or repeats, so a page change does not alter them.
            var data = new JObject
            {
                ["clubs"] = new JArray(ranked.Skip((int)Math.Min(offset, int.MaxValue)).Take((int)limit).Select((c, i) => SupporterJson(world, c, (int)offset + i + 1))),
                ["franchise"] = WorldJson.Franchise(franchise),
                ["countries"] = new JArray(ranked.Select(c => c.Country).Where(c => c.Length > 0).Distinct().Order()),
            };
            if (world.OwnClub is { } own)
            {
                // IndexOf gives -1 when the own club does not support this franchise, and the
                // place is then looked up among its own franchise's supporters. If it is in
                // neither list, -1 + 1 makes the rank 0.
                var place = ranked.IndexOf(own);
                if (place < 0) place = ranking.Supporters(own.FranchiseId).ToList().IndexOf(own);
                data["own"] = SupporterJson(world, own, place + 1);
            }
            return ApiReply.Data(data);
        });

    /// <summary>A supporter as the fan lists carry it, with its place in the list as "rank".</summary>
    private static JObject SupporterJson(WorldState world, ClubRecord club, int place)
    {
        var json = WorldJson.Club(world, club);
        json["rank"] = place;
        return json;
    }

    private static ApiReply Standings(ApiCall call)
    {
        // Trimmed and lower-cased, so " FR " matches a stored "fr". A missing or blank field and
        // "world" all end as the empty string, which switches the filter off.
        var country = (call.Field("country") ?? "").Trim().ToLowerInvariant();
        if (country == "world") country = "";
        var offset = call.Long("offset");
        var limit = call.Long("limit");
        // Both page checks come before the world is read, and they throw where the later refusals
        // return an error reply.
        if (offset < 0) throw new BadInputException("out_of_range", "offset");
        if (limit is < 1 or > MaxPage) throw new BadInputException("out_of_range", "limit");
        return call.World.Read(world =>
        {
            var standings = new FranchiseStandings(world);
            // Franchises with supporters come before those without, whatever their scores; then
            // the higher "fan_score" leads, and the lower id settles a tie so that pages stay in a
            // fixed order.
            var listed = world.Franchises.Where(f => country.Length == 0 || f.Country == country)
                .OrderByDescending(f => standings.Supporters(f.Id) > 0).ThenByDescending(f => (float)standings.Json(f)["fan_score"]!).ThenBy(f => f.Id);
            var data = new JObject
            {
                ["franchises"] = new JArray(listed.Skip((int)Math.Min(offset, int.MaxValue)).Take((int)limit).Select(f => FranchiseJson(standings, f))),
                ["countries"] = new JArray(world.Franchises.Select(f => f.Country).Where(c => c.Length > 0).Distinct().Order()),
            };
            // The own franchise is added whatever the country filter or page, so it can appear
            // both here and in the list.
            if (OwnFranchise(world) is { } own) data["own"] = FranchiseJson(standings, own);
            // Without an own franchise the whole call is refused, even though the list could be
            // built.
            return OwnFranchise(world) is null ? ApiReply.Error("no_franchise") : ApiReply.Data(data);
        });
    }

    private static ApiReply League(ApiCall call)
    {
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Read(world =>
        {
            if (OwnFranchise(world) is not { } own) return ApiReply.Error("no_franchise");
            var standings = new FranchiseStandings(world);
            if (standings.Supporters(own.Id) == 0) return ApiReply.Error("franchise_inactive");
            // The week's end in Unix seconds anchors the reply: the countdown is weekEnd - now,
            // and the week's start is weekEnd less WeekSeconds.
            var weekEnd = FanLeague.WeekEnd(world, now);
            // The rarity of 1 must match the one Claim pays for "personal", or the page would
            // promise another chest than the one given.
            var personal = new JObject { ["gift_rarity"] = 1, ["claimable"] = FanLeague.PersonalClaimable(world, weekEnd, now) };
            // Starts as not claimable and without a rarity; it is replaced whole when TeamChest
            // returns one.
            var team = new JObject { ["claimable"] = false };
            if (FanLeague.TeamChest(world, own.Id, weekEnd, standings) is { } chest) team = new JObject { ["claimable"] = true, ["gift_rarity"] = chest };
            return ApiReply.Data(new JObject
            {
                ["tournament_countdown"] = weekEnd - now,
                ["data"] = new JObject { ["standings"] = new JArray(FanLeague.Standings(world, own.Id, weekEnd, now, standings)) },
                ["rewards"] = new JObject { ["personal"] = personal, ["team"] = team },
                ["personal_score"] = new JObject
                {
                    ["points"] = FanLeague.PersonalPoints(world, weekEnd - FanLeague.WeekSeconds(world), now + 1),
                    ["franchise_points"] = FanLeague.FranchisePoints(world, own.Id, weekEnd),
                },
            });
        });
    }

    /// <summary>Pays a claimable "fan", "personal" or "team" chest once; anything else has nothing to claim.</summary>
    private static ApiReply Claim(ApiCall call)
    {
        // The type is read as text and only checked in the switch, after the club and franchise
        // checks, so an unknown type from a manager without a club gets "no_club".
        var type = call.Text("reward_type", 16);
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (OwnFranchise(world) is not { } own) return ApiReply.Error("no_franchise");
            // The record that holds the claim marks is created on first need.
            var fans = world.Fans ??= new FanRecord();
            var weekEnd = FanLeague.WeekEnd(world, now);
            int rarity;
            switch (type)
            {
                case "fan":
                    // Rarity is read from the current duel before fans.Duel is replaced by the
                    // next one. Swapping the two lines' order would leave the finished duel out of
                    // the record before its prize is known.
                    var duel = FanDuels.Current(world, own.Id, now);
                    if (!FanDuels.Claimable(world, duel, now)) return ApiReply.Error("nothing_to_claim");
                    rarity = FanDuels.Rarity(world, duel, now);
                    fans.Duel = FanDuels.Next(world, own.Id, now);
                    break;
                case "personal":
                    if (!FanLeague.PersonalClaimable(world, weekEnd, now)) return ApiReply.Error("nothing_to_claim");
                    rarity = 1;
                    // Marks the running week as claimed, by its end.
                    fans.PersonalClaimedWeekEnd = weekEnd;
                    break;
                case "team":
                    if (FanLeague.TeamChest(world, own.Id, weekEnd, new FranchiseStandings(world)) is not { } chest) return ApiReply.Error("nothing_to_claim");
                    rarity = chest;
                    // The team mark is one week earlier than the personal one: it is the end of
                    // the previous week. With a weekEnd of 1,000,000 and a week of 604,800 seconds
                    // it is 395,200.
                    fans.TeamClaimedWeekEnd = weekEnd - FanLeague.WeekSeconds(world);
                    break;
                default:
                    // Every refusal in the switch returns before the payment below, so only a
                    // chest that has been marked is paid.
                    return ApiReply.Error("nothing_to_claim", "reward_type");
            }
            // Both amounts grow with rarity: rarity 1 pays 100,000 cash and 10 credits, rarity 3
            // pays 200,000 and 20.
            var cash = 50_000L * (rarity + 1);
            var credits = 5L * (rarity + 1);
            // Cash goes through the ledger as PrizeMoney, the line the finance statement sums as
            // "prize_money". Credits belong to the user and are added directly.
            Ledger.Book(world, club, LedgerLine.PrizeMoney, cash);
            world.User.Credits += credits;
            return ApiReply.Data(new JObject
            {
                ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = cash }, new JObject { ["type"] = "credits", ["amount"] = credits }),
            });
        });
    }
}
