using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>The minute messages a live match is played from: the generated match of the world's fixture.</summary>
public sealed class LiveMatchFeed(ServerContext server)
{
    /// <summary>Fresh messages of one match in playing order, the end last; null for an id no fixture has.</summary>
    public IReadOnlyList<JObject>? MinutesOf(string matchId, string? language)
    {
        if (!long.TryParse(matchId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) return null;
        var match = FixtureMatches.Generate(server.World, id, language, server.Addresses.Live);
        return match is null ? null : MatchGenerator.LiveMessages(match).ToList();
    }
}
