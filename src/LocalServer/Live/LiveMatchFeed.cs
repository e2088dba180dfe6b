using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// The minute messages a live match is played from: for now every match replays the stored fixture
/// report "fixtures/live-match.json" ({"minutes": [...]}, the last one carrying "match_end").
/// </summary>
public sealed class LiveMatchFeed
{
    public const string FixtureName = "live-match.json";
    private readonly JArray _minutes;

    private LiveMatchFeed(JArray minutes) => _minutes = minutes;

    public static LiveMatchFeed FromFixture() =>
        new((JArray)JObject.Parse(ServerFiles.ReadFixture(FixtureName))["minutes"]!);

    /// <summary>Fresh copies of the messages of one match, in playing order.</summary>
    public IReadOnlyList<JObject> MinutesOf(string matchId) => _minutes.Select(m => (JObject)m.DeepClone()).ToList();
}
