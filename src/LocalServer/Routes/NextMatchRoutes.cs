using LocalServer.Api;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The next-match hub: the own club's next league fixture, from the fixture calendar.</summary>
public static class NextMatchRoutes
{
    public static void Map(ApiRouter api) => api.Session("match/get-next-match", NextMatch);

    private static ApiReply NextMatch(ApiCall call) => FixtureCalendar.Read(call.Server, calendar =>
    {
        var status = new JObject { ["match_tab"] = "l" };
        var match = new JObject { ["match_status"] = status };
        if (calendar.NextOwn is { } next)
        {
            status["l"] = next.Round.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var league = new JObject
            {
                ["season_update"] = false,
                ["match_id"] = next.MatchId,
                ["play_info"] = calendar.PlayInfo(next),
            };
            var fixture = calendar.Fixture(next);
            league["home_team"] = fixture["home_team_info"];
            league["away_team"] = fixture["away_team_info"];
            match["l"] = league;
        }
        return ApiReply.Data(new JObject { ["match"] = match });
    });
}
