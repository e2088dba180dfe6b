using System.Collections.Concurrent;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The fixtures' generated matches made so far, each with the world version it was made from. A fixture's
/// match is the same while the world is unchanged and takes milliseconds to make, so a page that asks
/// again, or many at once, is answered from here. Holds at most one match per fixture; callers only read it.
/// </summary>
internal sealed class MatchInfoCache
{
    private readonly ConcurrentDictionary<long, (long Version, JObject Match)> _matches = new();

    public JObject Get(WorldStore world, long matchId, Func<JObject> make)
    {
        var version = world.Version;
        if (_matches.TryGetValue(matchId, out var kept) && kept.Version == version) return kept.Match;
        var match = make();
        _matches[matchId] = (version, match);
        return match;
    }
}
