using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Match;

/// <summary>
/// A played cup match for the slide scenes, told by the stand-in server's match generator from the fixture club
/// and squad at home against a second club in its franchise's kit with the tactics fixture's squad.
/// </summary>
public static class MatchSlideFixture
{
    public const long MatchId = 910035;
    public const long AwayId = 5000002;

    /// <summary>The reply of "match/get-match-info" for the played match.</summary>
    public static JObject Reply()
    {
        var home = (JObject)ShowcaseFixtures.Reply("connect")["data"]!["club"]!.DeepClone();
        home["players"] = ShowcaseFixtures.SquadToken.DeepClone();
        var away = (JObject)home.DeepClone();
        away["id"] = AwayId;
        away["name"] = "Harbour Town 海港";
        away["name_medium"] = "Harbour 海港";
        away["manager_name"] = "Marco Antonio de la Cruz";
        away["manager_reputation_level"] = 12;
        away["kit"] = home["franchise"]!["kit"]!.DeepClone();
        var squad = (JArray)ShowcaseFixtures.Reply("tactics")["data"]!["players"]!.DeepClone();
        foreach (var player in squad) player["id"] = (long)player["id"]! + 100_000;
        away["players"] = squad;
        var match = MatchGenerator.Generate(MatchId, home, away, new MatchOptions(Language: "en", Knockout: true, MatchType: "c"));
        return new JObject { ["data"] = new JObject { ["match_type"] = "c", ["match"] = match, ["is_live"] = false } };
    }
}
