using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The account's own calls: its settings, closing or restarting it, and its balances after a match.</summary>
public static class UserRoutes
{
    /// <summary>Credits a change of club costs: the career starts again with the new club, the account and its balances stay.</summary>
    public const long ClubChangePrice = 30;

    public static void Map(ApiRouter api)
    {
        api.Session("user/delete-user", DeleteUser);
        api.Session("user/get-settings", Settings);
        // The balances ride in the "user" block every session reply carries.
        api.Session("user/session-info", _ => ApiReply.Data(new JObject()));
    }

    private static ApiReply Settings(ApiCall call) => call.World.Read(world =>
    {
        var data = new JObject
        {
            ["franchise_change_price"] = ClubChangePrice,
            ["set_franchise_price"] = FranchiseRoutes.SetPrice,
            ["email"] = world.User.Email ?? "",
            ["languages"] = Languages.List(),
        };
        data["countries"] = new JArray(ClubDetailRoutes.Countries(world));
        if (world.OwnClub is { } club)
        {
            data["club"] = WorldJson.Club(world, club);
            data["set_country_price"] = ClubDetailRoutes.CountryPrice(club);
        }
        return ApiReply.Data(data);
    });

    /// <summary>The career goes and its sessions with it; the channel account's next connect starts a new one.</summary>
    private static ApiReply DeleteUser(ApiCall call)
    {
        var reply = call.World.Change(world =>
        {
            WorldGenerator.DeleteCareer(world, call.Server.Options.Clock());
            return ApiReply.Data(new JObject());
        });
        call.Server.Log("The career was deleted; the next connect starts a new one.");
        return reply;
    }
}
