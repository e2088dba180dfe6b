using System.Collections.Concurrent;
using LocalServer.Api;
using LocalServer.World;

namespace LocalServer.Routes;

/// <summary>
/// The match-info replies made so far, each with the world version it was made from. A fixture's match
/// is the same while the world is unchanged and takes milliseconds to make, so a page that asks again,
/// or many at once, is answered from here. Holds at most one reply per fixture.
/// </summary>
internal sealed class MatchInfoCache
{
    private readonly ConcurrentDictionary<long, (long Version, ApiReply Reply)> _replies = new();

    public ApiReply Get(WorldStore world, long matchId, Func<ApiReply> make)
    {
        var version = world.Version;
        if (_replies.TryGetValue(matchId, out var kept) && kept.Version == version) return kept.Reply;
        var reply = make();
        if (!reply.IsError) _replies[matchId] = (version, reply);
        return reply;
    }
}
