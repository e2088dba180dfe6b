using LocalServer.Api;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The matches of the career's fixtures, made up by the match generator.</summary>
public static class MatchRoutes
{
    public static void Map(ApiRouter api)
    {
        var made = new MatchInfoCache();
        api.Session("match/get-match-info", call => MatchInfo(call, made));
    }

    /// <summary>
    /// The whole generated match, so the client tells it as a replay; the same match streams minute by
    /// minute to a live subscriber of that id.
    /// </summary>
    private static ApiReply MatchInfo(ApiCall call, MatchInfoCache made)
    {
        var matchId = call.Long("match_id");
        return made.Get(call.World, matchId, () => MakeMatchInfo(call, matchId));
    }

    private static ApiReply MakeMatchInfo(ApiCall call, long matchId)
    {
        var match = FixtureMatches.Generate(call.World, matchId, language: null, call.Server.Addresses.Live);
        if (match is null) return ApiReply.Error("match_not_found", "match_id");
        return ApiReply.Data(new JObject
        {
            ["settings"] = new JObject { ["live_clips_on"] = match["settings"]!["live_clips_on"]!.DeepClone() },
            ["match_type"] = match["prematch"]!["match_type"]!.DeepClone(),
            ["match"] = match,
            ["postmatch"] = MatchGenerator.PostMatch(match),
            ["is_live"] = false,
            ["can_skip"] = true,
            ["block_skip_on_action"] = false,
        });
    }
}
