using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The manager hub: the next own fixture and the club's fixtures, from the fixture calendar.</summary>
public static class HubRoutes
{
    public static void Map(ApiRouter api) => api.Session("club/get-manager-hub", ManagerHub);

    private static ApiReply ManagerHub(ApiCall call) => FixtureCalendar.Read(call.Server, calendar =>
    {
        var data = new JObject
        {
            ["league_status"] = "entered",
            ["quests"] = new JArray(),
            ["matches"] = new JArray(calendar.OwnFixtures.Select(calendar.Fixture)),
        };
        if (calendar.NextOwn is { } next) data["next_match"] = NextMatch(calendar, next);
        return ApiReply.Data(data);
    });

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
            json["opponent_info"] = new JObject
            {
                ["kit"] = WorldJson.Kit(opponent.Kit),
                ["name"] = opponent.Name,
                ["manager_name"] = opponent.ManagerName,
            };
        return json;
    }
}
