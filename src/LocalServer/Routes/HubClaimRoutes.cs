using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The hub's two claims: the welcome back of a returning manager and the season's evaluation.</summary>
public static class HubClaimRoutes
{
    public static void Map(ApiRouter api)
    {
        api.Session("club/claim-gifts", ClaimGifts);
        api.Session("club/claim-season-evaluation", ClaimSeasonEvaluation);
    }

    /// <summary>Only the welcome back is claimed here; anything else, or one already claimed, is no success.</summary>
    private static ApiReply ClaimGifts(ApiCall call)
    {
        var type = call.Text("type", 32);
        return call.World.Change(world =>
        {
            if (type != WelcomeBack.GiftType || !WelcomeBack.Claim(world)) return ApiReply.Data(new JObject { ["success"] = false });
            return ApiReply.Data(new JObject
            {
                ["success"] = true,
                ["rarity"] = WelcomeBack.Rarity,
                ["rewards"] = new JArray(
                    new JObject { ["type"] = "cash", ["amount"] = WelcomeBack.Cash },
                    new JObject { ["type"] = "credits", ["amount"] = WelcomeBack.Credits }),
            });
        });
    }

    /// <summary>The evaluation once, when it waits; after that an empty "data".</summary>
    private static ApiReply ClaimSeasonEvaluation(ApiCall call)
    {
        FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            var evaluation = FixtureCalendar.Within(call.Server, world, SeasonEvaluation.Claim);
            return ApiReply.Data(evaluation is null ? new JObject() : new JObject { ["season_evaluation"] = evaluation });
        });
    }
}
