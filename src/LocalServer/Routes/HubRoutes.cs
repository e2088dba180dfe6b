using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The manager hub: the next own fixture and the club's fixtures from the fixture calendar, the login gift
/// due and the manager's experience from his results.
/// </summary>
public static class HubRoutes
{
    public static void Map(ApiRouter api) => api.Session("club/get-manager-hub", ManagerHub);

    private static ApiReply ManagerHub(ApiCall call)
    {
        QuestRoutes.Refill(call, FixtureCalendar.Settle(call.Server));
        var fakeMatch = call.Field("fake_match") == "1";
        return FixtureCalendar.Read(call.Server, calendar => ManagerHub(calendar, fakeMatch));
    }

    private static ApiReply ManagerHub(FixtureCalendar calendar, bool fakeMatch)
    {
        var data = new JObject
        {
            ["league_status"] = "entered",
            ["quests"] = QuestRoutes.Quests(calendar.World),
            ["to_next_quest"] = DailyQuests.SecondsToNext(calendar.World, calendar.Now),
            ["matches"] = new JArray(calendar.OwnFixtures.Select(calendar.Fixture)),
        };
        if (calendar.NextOwn is { } next) data["next_match"] = NextMatch(calendar, next);
        if (fakeMatch && FixedFirstMatch.AwayClub(calendar.World) is { } fakeAway)
            data["fake_match"] = new JObject { ["match"] = new JObject { ["clubs"] = new JObject { ["away"] = ClubInfo(fakeAway) } } };
        if (LoginGifts.Next(calendar.World) is { } gift)
            data["gifts"] = new JObject
            {
                ["type"] = gift.Type,
                ["countdown"] = calendar.SecondsTo(gift.ReadyAt),
                ["days"] = gift.Day,
            };
        if (calendar.World.OwnClub is not null) data["manager_info"] = ManagerInfo(Experience(calendar));
        return ApiReply.Data(data);
    }

    public const int XpPerLevel = 100;

    /// <summary>Experience from the own played fixtures: a win 30, a draw 15, a defeat 5.</summary>
    public static int Experience(FixtureCalendar calendar) => calendar.OwnFixtures
        .Where(f => f.HomeScore >= 0 && calendar.StateOf(f) == FixtureState.Played)
        .Sum(f =>
        {
            var (own, other) = f.HomeClubId == calendar.OwnClubId ? (f.HomeScore, f.AwayScore) : (f.AwayScore, f.HomeScore);
            return own > other ? 30 : own == other ? 15 : 5;
        });

    /// <summary>A level per 100 experience, and a booster for every level gained.</summary>
    private static JObject ManagerInfo(int xp)
    {
        var level = xp / XpPerLevel + 1;
        return new JObject
        {
            ["xp"] = xp,
            ["next"] = new JObject { ["xp"] = level * XpPerLevel },
            ["current"] = new JObject { ["level"] = level },
            ["percent"] = xp % XpPerLevel,
            ["available_boosters"] = level - 1,
        };
    }

    private static JObject NextMatch(FixtureCalendar calendar, FixtureRecord next)
    {
        var json = new JObject
        {
            ["match_id"] = next.MatchId,
            ["match_type"] = FixtureMatches.MatchTypeCode(next.MatchType),
            ["play_info"] = calendar.PlayInfo(next),
        };
        var ownClubId = calendar.OwnClubId;
        if (calendar.Club(next.HomeClubId == ownClubId ? next.AwayClubId : next.HomeClubId) is { } opponent)
            json["opponent_info"] = ClubInfo(opponent);
        return json;
    }

    private static JObject ClubInfo(ClubRecord club) => new()
    {
        ["kit"] = WorldJson.Kit(club.Kit),
        ["name"] = club.Name,
        ["manager_name"] = club.ManagerName,
    };
}
