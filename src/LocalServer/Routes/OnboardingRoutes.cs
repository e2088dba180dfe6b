using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The first club's pages: the real-world clubs to choose from, the countries and a name suggestion for a club of
/// the manager's own design, and a name to offer the manager (he keeps one through the settings' route).
/// </summary>
public static class OnboardingRoutes
{
    public static void Map(ApiRouter api)
    {
        api.Open("public/get-franchises", call => call.World.Read(world => ApiReply.Data(AddFranchiseChoice(new JObject(), world))));
        api.Open("public/get-random-manager-name", RandomManagerName);
        api.Open("public/get-team-create", TeamCreate);
        api.Open("public/get-random-club-name", RandomClubName);
    }

    public const string FirstCountry = "cn";

    /// <summary>The countries in offer order, and the first one's suggestion to start from.</summary>
    private static ApiReply TeamCreate(ApiCall call)
    {
        var (name, city) = WorldGenerator.RandomClubName(FirstCountry, Random.Shared)!.Value;
        return ApiReply.Data(new JObject
        {
            ["countries"] = new JArray(WorldGenerator.CountryCodes),
            ["club_name"] = name,
            ["country"] = FirstCountry,
            ["city"] = city,
        });
    }

    private static ApiReply RandomClubName(ApiCall call)
    {
        if (WorldGenerator.RandomClubName(call.Text("country", 8), Random.Shared) is not var (name, city)) return ApiReply.Error("unknown_country", "country");
        return ApiReply.Data(new JObject { ["club_name"] = name, ["city"] = city });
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
