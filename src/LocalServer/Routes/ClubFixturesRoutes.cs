/*
 * Answers one session route with the fixtures a club plays at home or away, for the caller's own
 * club when no id is sent. The handler settles the calendar first, then filters, sorts and
 * converts inside a single calendar read, so the list and the live flag describe the same state.
 */
using LocalServer.Api;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>A club's season fixtures, its league matches and friendlies by kick-off, in the hub list's form.</summary>
public static class ClubFixturesRoutes
{
    public const string FixturesPath = "club/get-fixtures-2";

    public static void Map(ApiRouter api) => api.Session(FixturesPath, GetFixtures);

    private static ApiReply GetFixtures(ApiCall call)
    {
        // Zero stands for a missing or blank id; call.Long only sees text that isn't blank.
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        FixtureCalendar.Settle(call.Server);
        return FixtureCalendar.Read(call.Server, calendar =>
        {
            var clubId = id == 0 ? calendar.OwnClubId : id;
            if (calendar.Club(clubId) is null) return ApiReply.Error("unknown_club", "club_id");
            // ToList runs the query once, as both the live check and the JSON array walk the
            // result.
            var fixtures = calendar.World.Fixtures.Where(f => f.HomeClubId == clubId || f.AwayClubId == clubId).OrderBy(f => f.MatchTimeUnix).ToList();
            return ApiReply.Data(new JObject
            {
                ["league_status"] = "entered",
                ["season_update"] = false,
                ["wt_amount"] = HubRoutes.WorldTourMatches,
                ["has_live_match"] = fixtures.Any(f => calendar.StateOf(f) == FixtureState.Live),
                ["fixtures"] = new JArray(fixtures.Select(f =>
                {
                    var json = calendar.Fixture(f);
                    json["match_type_text"] = json["match_type"]!.DeepClone();
                    return json;
                })),
            });
        });
    }
}
