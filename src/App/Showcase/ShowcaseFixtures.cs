using Kelvo;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>The shipped reply fixtures the scenes show: the squad of the players reply and the club of the connect reply.</summary>
internal static class ShowcaseFixtures
{
    public static JObject Reply(string name) => JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", name + ".json")));

    public static JToken SquadToken => Reply("players")["data"]!["players"]!;

    public static Club Club => Club.ClubFromToken(Reply("connect")["data"]!["club"]!);
}
