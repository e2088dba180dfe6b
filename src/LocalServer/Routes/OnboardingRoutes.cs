using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The first club's page: the real-world clubs to choose from and a name to offer the manager (he keeps one through the settings' route).</summary>
public static class OnboardingRoutes
{
    public static void Map(ApiRouter api)
    {
        api.Open("public/get-franchises", call => call.World.Read(world => ApiReply.Data(AddFranchiseChoice(new JObject(), world))));
        api.Open("public/get-random-manager-name", RandomManagerName);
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
}
