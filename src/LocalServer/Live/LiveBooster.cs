using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>A booster a manager played in a live match, told as the minute event the generator writes for one.</summary>
internal sealed record LiveBooster(long ClubId, bool Home, string Type)
{
    /// <summary>How many minutes a booster lasts.</summary>
    public const int Minutes = 10;

    /// <summary>The pitch zone the booster's line lights: the middle of the club's half.</summary>
    private const int Zone = 3;

    public JObject Event(string language, JToken? score) => new()
    {
        ["name"] = "boost",
        ["club"] = ClubId,
        ["priority"] = 1,
        ["score"] = score?.DeepClone(),
        ["min_length_ms"] = 0,
        ["content"] = new JArray(new JObject
        {
            ["highlight"] = (Home ? "h" : "a") + Zone,
            ["ref_text"] = false,
            ["boost"] = true,
            ["texts"] = new JArray(new JObject
            {
                ["text"] = MatchCommentary.Text("Matches/Commentary/Booster", language),
                ["team"] = "a",
                ["effect"] = "boost",
            }),
            ["video"] = new JArray(JValue.CreateNull()),
        }),
        ["parameters"] = new JArray(new JObject { ["boost"] = new JObject { ["team"] = ClubId, ["min"] = Minutes, ["type"] = Type } }),
    };
}
