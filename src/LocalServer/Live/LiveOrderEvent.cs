using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>A minute event a live order makes, told in each subscriber's language when its minute goes out.</summary>
internal sealed record LiveOrderEvent(long ClubId, bool Home, string Name, JArray Parameters, string Term, long Player1, long Player2)
{
    /// <summary>The pitch zone the event lights: the middle of the club's half.</summary>
    private const int Zone = 3;

    public JObject Event(string language, JToken? score) => new()
    {
        ["name"] = Name,
        ["club"] = ClubId,
        ["priority"] = 2,
        ["score"] = score?.DeepClone(),
        ["min_length_ms"] = 0,
        ["content"] = new JArray(new JObject
        {
            ["highlight"] = (Home ? "h" : "a") + Zone,
            ["ref_text"] = false,
            ["texts"] = new JArray(new JObject
            {
                ["text"] = MatchCommentary.Text(Term, language, Player1, Player2),
                ["team"] = "a",
                ["effect"] = Name == "sub" ? "sub" : "",
            }),
            ["video"] = new JArray(JValue.CreateNull()),
        }),
        ["parameters"] = Parameters.DeepClone(),
    };
}
