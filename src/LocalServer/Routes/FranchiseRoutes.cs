/*
 * Lists the franchises through the same OnboardingRoutes helper that fills the onboarding choice,
 * adding the price, and stores the chosen id on the own club. Fan pages and standings find the own
 * franchise through that id.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The franchise the career's club supports: the lists to choose from and the change, which costs nothing.</summary>
public static class FranchiseRoutes
{
    public const string ListPath = "club/get-franchises";
    public const string SetPath = "club/set-franchise";

    /// <summary>Supporting another franchise is free.</summary>
    public const long SetPrice = 0;

    public static void Map(ApiRouter api)
    {
        api.Session(ListPath, call => call.World.Read(world =>
        {
            var data = OnboardingRoutes.AddFranchiseChoice(new JObject(), world);
            data["set_franchise_price"] = SetPrice;
            return ApiReply.Data(data);
        }));
        api.Session(SetPath, SetFranchise);
    }

    private static ApiReply SetFranchise(ApiCall call)
    {
        var franchiseId = call.Long("franchise_id");
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club", "franchise_id");
            // All is also true for an empty list, so every id is refused when the world has no
            // franchises. Checking first keeps an unknown id from being stored on the club.
            if (world.Franchises.All(f => f.Id != franchiseId)) return ApiReply.Error("unknown_franchise", "franchise_id");
            club.FranchiseId = franchiseId;
            return ApiReply.Data(new JObject { ["club"] = WorldJson.Club(world, club) });
        });
    }
}
