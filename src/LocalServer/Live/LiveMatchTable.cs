using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// The live matches of the world: one at a time, from its start by "match/play-match-live" until its last
/// minute has been played at the live pace. Safe from any thread.
/// </summary>
public sealed class LiveMatchTable
{
    private readonly object _gate = new();
    private readonly Dictionary<long, LiveMatch> _live = new();

    /// <summary>One live match: the generated match it plays and when its last minute is over.</summary>
    public sealed record LiveMatch(long MatchId, JObject Match, DateTimeOffset EndsAt);

    /// <summary>
    /// Starts the match unless another one is being played; a match already live stays as it was started.
    /// Answers the other match's id when it refused, else 0.
    /// </summary>
    public long TryStart(long matchId, DateTimeOffset now, Func<LiveMatch> start)
    {
        lock (_gate)
        {
            var other = _live.Values.FirstOrDefault(m => m.MatchId != matchId && now < m.EndsAt);
            if (other is not null) return other.MatchId;
            if (!_live.ContainsKey(matchId)) _live[matchId] = start();
            return 0;
        }
    }

    public bool IsLive(long matchId, DateTimeOffset now)
    {
        lock (_gate) return _live.TryGetValue(matchId, out var live) && now < live.EndsAt;
    }

    /// <summary>Takes out the matches whose last minute is over, for their results to be kept.</summary>
    public List<LiveMatch> TakeEnded(DateTimeOffset now)
    {
        lock (_gate)
        {
            var ended = _live.Values.Where(m => now >= m.EndsAt).ToList();
            foreach (var match in ended) _live.Remove(match.MatchId);
            return ended;
        }
    }
}
