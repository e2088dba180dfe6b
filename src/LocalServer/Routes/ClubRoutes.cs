using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// Any club of the world with its manager's level and the user's ties to him, friendlies against computer-run
/// clubs kicking off at once, and the rankings of the world's clubs by squad strength or manager reputation.
/// </summary>
public static class ClubRoutes
{
    public const string ClubPath = "club/get-club";
    public const string FriendlyPath = "match/create-friendly";
    public const string StrengthRanksPath = "club/get-clubs-ranks";
    public const string ReputationRanksPath = "user/get-manager-reputation";
    public const string FriendlyMatchType = "friendly";

    /// <summary>Friendlies a manager may start in a UTC day.</summary>
    public const int FriendliesPerDay = 3;

    public const int MaxRankPage = 100;

    public static void Map(ApiRouter api)
    {
        api.Session(ClubPath, GetClub);
        api.Session(FriendlyPath, CreateFriendly);
        api.Session(StrengthRanksPath, call => Ranks(call, "clubs", (_, strongestFirst) => strongestFirst));
        api.Session(ReputationRanksPath, call => Ranks(call, "managers", ByReputation));
    }

    private static ApiReply GetClub(ApiCall call)
    {
        var id = call.Long("club_id");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return FixtureCalendar.Read(call.Server, calendar =>
        {
            var world = calendar.World;
            if (world.Clubs.Concat(world.OtherManagers).FirstOrDefault(c => c.Id == (id == 0 ? world.OwnClubId : id)) is not { } club)
                return ApiReply.Error("club_does_not_exist", "club_id");
            var json = ClubJson(calendar, club);
            if (club.Id == world.OwnClubId) json["sponsor_expiry"] = SponsorOffers.SecondsLeft(world, now);
            json["is_blocked"] = world.User.BlockedUserIds.Contains(club.UserId);
            if (world.User.FriendUserIds.Contains(club.UserId)) json["friend_info"] = new JObject { ["is_facebook_friend"] = 0 };
            return ApiReply.Data(json);
        });
    }

    /// <summary>A club with its manager's level, also as his reputation.</summary>
    private static JObject ClubJson(FixtureCalendar calendar, ClubRecord club)
    {
        var json = WorldJson.Club(calendar.World, club);
        var level = LevelOf(calendar, club);
        json["manager_level"] = level;
        json["manager_reputation_level"] = level["current"]!["level"]!.DeepClone();
        return json;
    }

    private static JObject LevelOf(FixtureCalendar calendar, ClubRecord club)
    {
        if (club.Id != calendar.OwnClubId) return ManagerLevels.Json(ManagerLevels.ComputerXp(club.Id), 0);
        return ManagerLevels.Json(HubRoutes.Experience(calendar), StaffRoutes.BoostersLeft(calendar));
    }

    private static long XpOf(FixtureCalendar calendar, ClubRecord club) =>
        club.Id == calendar.OwnClubId ? HubRoutes.Experience(calendar) : ManagerLevels.ComputerXp(club.Id);

    /// <summary>A friendly at home against a computer-run club, kicking off now on the fixture calendar.</summary>
    private static ApiReply CreateFriendly(ApiCall call)
    {
        var id = call.Long("club_id");
        var now = call.Server.Options.Clock();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } own) return ApiReply.Error("no_club");
            if (id == own.Id) return ApiReply.Error("too_many_friendlies", "club_id");
            if (world.Clubs.FirstOrDefault(c => c.Id == id) is not { } other) return ApiReply.Error("club_does_not_exist", "club_id");
            var dayStart = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero).ToUnixTimeSeconds();
            var today = world.Fixtures.Count(f => f.MatchType == FriendlyMatchType && f.HomeClubId == own.Id
                                                  && f.MatchTimeUnix >= dayStart && f.MatchTimeUnix < dayStart + 86_400);
            if (today >= FriendliesPerDay) return ApiReply.Error("too_many_friendlies");
            var fixture = new FixtureRecord
            {
                Id = world.AllocateId(),
                MatchId = world.AllocateId(),
                MatchType = FriendlyMatchType,
                HomeClubId = own.Id,
                AwayClubId = other.Id,
                MatchTimeUnix = now.ToUnixTimeSeconds(),
            };
            world.Fixtures.Add(fixture);
            return ApiReply.Data(new JObject { ["match_id"] = fixture.MatchId });
        });
    }

    private static IEnumerable<ClubRecord> ByReputation(FixtureCalendar calendar, IEnumerable<ClubRecord> clubs) =>
        clubs.Select(c => (Club: c, Xp: XpOf(calendar, c)))
            .OrderByDescending(c => ManagerLevels.LevelOf(c.Xp)).ThenByDescending(c => c.Xp).ThenBy(c => c.Club.Id).Select(c => c.Club);

    /// <summary>
    /// One page of the ranking of the world's clubs, in one "country" when given (none: the world), from "offset",
    /// at most "limit" clubs, each with its place as "rank"; the own club under "own" with its place; the
    /// countries the filter offers under "countries". The strength list with a "franchise_id" and no country is
    /// that franchise's fan list (the reputation list keeps that franchise's clubs); with a country the franchise
    /// does not narrow either list, so a place there is the country rank the club's page shows.
    /// </summary>
    private static ApiReply Ranks(ApiCall call, string listKey, Func<FixtureCalendar, IEnumerable<ClubRecord>, IEnumerable<ClubRecord>> order)
    {
        var country = (call.Field("country") ?? "").Trim().ToLowerInvariant();
        var franchise = string.IsNullOrWhiteSpace(call.Field("franchise_id")) ? 0 : call.Long("franchise_id");
        var offset = call.Long("offset");
        var limit = call.Long("limit");
        if (offset < 0) throw new BadInputException("out_of_range", "offset");
        if (limit is < 1 or > MaxRankPage) throw new BadInputException("out_of_range", "limit");
        if (franchise != 0 && country.Length == 0 && listKey == "clubs") return FanRoutes.SupporterRanks(call, franchise, offset, limit);
        return FixtureCalendar.Read(call.Server, calendar =>
        {
            var world = calendar.World;
            var ranking = new ClubRanking(world);
            var ranked = order(calendar, ranking.Clubs.Where(c => country.Length == 0 ? franchise == 0 || c.FranchiseId == franchise : c.Country == country)).ToList();
            JObject Ranked(ClubRecord club, int place)
            {
                var json = ClubJson(calendar, club);
                json["rank"] = place;
                return json;
            }
            var data = new JObject
            {
                [listKey] = new JArray(ranked.Skip((int)Math.Min(offset, int.MaxValue)).Take((int)limit)
                    .Select((club, i) => Ranked(club, (int)offset + i + 1))),
                ["countries"] = new JArray(ranking.Clubs.Select(c => c.Country).Where(c => c.Length > 0).Distinct().Order()),
            };
            if (world.OwnClub is { } own)
            {
                var place = ranked.IndexOf(own);
                if (place < 0) place = order(calendar, ranking.Clubs).ToList().IndexOf(own);
                data["own"] = Ranked(own, place + 1);
            }
            return ApiReply.Data(data);
        });
    }
}
