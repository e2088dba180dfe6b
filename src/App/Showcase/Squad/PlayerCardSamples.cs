using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Squad;

/// <summary>
/// Players of the big card's scenes and tests, made from the players fixture: one on the transfer list, one
/// offered in the shop, one of another club, one with a career of many seasons, and the reply that carries one.
/// </summary>
public static class PlayerCardSamples
{
    /// <summary>A club that is not the fixture's own.</summary>
    public const long OtherClubId = 5000099;

    private static readonly string[] PastClubs = ["Old Port FC", "River Athletic", "North Star", "Harbour City", "Union 1890"];
    private static readonly (string Type, int Division)[] Leagues = [("ll", 3), ("ll", 2), ("sl", 4), ("sl", 2), ("pd", 1)];

    /// <summary>A copy of the fixture's player at the index.</summary>
    public static JObject Player(int index = 0) =>
        (JObject)JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "players.json")))["data"]!["players"]![index]!.DeepClone();

    public static JObject Listed(JObject player, long expiryUnix)
    {
        player["club_id"] = OtherClubId;
        player["transfer"] = new JObject
        {
            ["price"] = 420_000,
            ["min_price"] = 250_000,
            ["drop_per_second"] = 2,
            ["expiry"] = expiryUnix,
        };
        return player;
    }

    public static JObject InShop(JObject player)
    {
        player["free_agent"] = new JObject { ["is_bought"] = false, ["price"] = 120, ["currency"] = "credits", ["type"] = 1 };
        return player;
    }

    public static JObject OfOtherClub(JObject player)
    {
        player["club_id"] = OtherClubId;
        return player;
    }

    /// <summary>The player with a career of that many seasons, each with its club; season i played i + 10 matches at a rating of 6 + i / 10.</summary>
    public static JObject WithSeasons(JObject player, int seasons)
    {
        var history = new JArray();
        for (var i = 0; i < seasons; i++)
        {
            var (type, division) = Leagues[i % Leagues.Length];
            history.Add(new JObject
            {
                ["season"] = i + 1,
                ["club"] = new JObject { ["country"] = i % 2 == 0 ? "cn" : "de", ["league_division"] = division, ["league_type"] = type },
                ["club_name"] = PastClubs[i % PastClubs.Length],
                ["matches"] = i + 10,
                ["goals"] = i,
                ["assists"] = 1,
                ["cards"] = i % 3,
                ["avg_rating"] = 6 + i / 10.0,
            });
        }
        player["history"] = history;
        return player;
    }

    public static JObject Reply(JObject player) => new() { ["data"] = new JObject { ["player"] = player } };
}
