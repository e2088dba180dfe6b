using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The first club's page: the real-world clubs to choose from, a name to offer the manager, and the name he keeps.</summary>
public static class OnboardingRoutes
{
    private const int MaxNameLength = 40;

    public static void Map(ApiRouter api)
    {
        api.Open("public/get-franchises", call => call.World.Read(world => ApiReply.Data(AddFranchiseChoice(new JObject(), world))));
        api.Open("public/get-random-manager-name", RandomManagerName);
        api.Session("user/set-manager-name", SetManagerName);
    }

    /// <summary>The clubs by country, the popular ones and the countries listed first, as the connect reply carries them.</summary>
    public static JObject AddFranchiseChoice(JObject data, WorldState world)
    {
        data["franchises"] = WorldJson.FranchisesByCountry(world);
        data["franchises_popular"] = new JArray(world.PopularFranchiseIds);
        data["country_sort"] = new JArray(world.CountrySort);
        return data;
    }

    private static ApiReply RandomManagerName(ApiCall call)
    {
        var country = call.Text("country", 8);
        if (country.Length != 2 || !country.All(char.IsAsciiLetter)) throw new BadInputException("bad_country", "country");
        return ApiReply.Data(new JObject { ["name"] = WorldGenerator.RandomManagerName(country, Random.Shared) });
    }

    /// <summary>The manager's name on the account and on his club, once he has one.</summary>
    private static ApiReply SetManagerName(ApiCall call)
    {
        var name = call.Name("manager_name", MaxNameLength);
        return call.World.Change(world =>
        {
            world.User.ManagerName = name;
            if (world.OwnClub is { } club) club.ManagerName = name;
            return ApiReply.Data(new JObject());
        });
    }
}
