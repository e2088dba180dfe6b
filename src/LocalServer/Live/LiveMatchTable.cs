using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// The live matches of the world, each played once for all its subscribers. Only one is played at a time,
/// from its start by "match/play-match-live" until its last minute is out. Safe from any thread.
/// </summary>
public sealed class LiveMatchTable
{
    private readonly object _gate = new();
    private readonly Dictionary<long, LiveBroadcast> _matches = new();
    private readonly CancellationTokenSource _stopping = new();

    /// <summary>The broadcast of a fixture's match, made (not started) when nobody asked for it yet.</summary>
    internal LiveBroadcast Of(FixtureMatch fixture, LiveMatchFeed feed)
    {
        lock (_gate)
        {
            if (!_matches.TryGetValue(fixture.MatchId, out var broadcast))
                _matches[fixture.MatchId] = broadcast = new LiveBroadcast(fixture, feed);
            return broadcast;
        }
    }

    /// <summary>Ends a subscription; a broadcast nobody watches that was never started is dropped.</summary>
    internal void Unsubscribe(LiveBroadcast broadcast, LiveSubscriber subscriber)
    {
        broadcast.Unsubscribe(subscriber);
        lock (_gate)
            if (!broadcast.IsStarted && !broadcast.IsWatched && _matches.GetValueOrDefault(broadcast.MatchId) == broadcast)
                _matches.Remove(broadcast.MatchId);
    }

    /// <summary>
    /// Starts the match unless another one is being played; a match already live plays on as it was started.
    /// Answers the other match's id when it refused, else 0.
    /// </summary>
    internal long TryStart(FixtureMatch fixture, LiveMatchFeed feed, JObject match, TimeSpan pace, DateTimeOffset now, TimeProvider paceClock)
    {
        lock (_gate)
        {
            var other = _matches.Values.FirstOrDefault(m => m.MatchId != fixture.MatchId && m.IsStarted && !m.IsOver && now < m.ScheduledEnd);
            if (other is not null) return other.MatchId;
            Of(fixture, feed).Start(fixture, match, pace, now, paceClock, _stopping.Token);
            return 0;
        }
    }

    /// <summary>Whether the match is being played: started, with minutes still to send before the world clock's end.</summary>
    public bool IsLive(long matchId, DateTimeOffset now)
    {
        lock (_gate)
            return _matches.TryGetValue(matchId, out var broadcast) && broadcast.IsStarted && !broadcast.IsOver && now < broadcast.ScheduledEnd;
    }

    /// <summary>A club's booster joins the next minute of its live match; false when the match is not being played or refuses it.</summary>
    internal bool TryBoost(long matchId, long clubId, string type, DateTimeOffset now)
    {
        lock (_gate)
            return _matches.TryGetValue(matchId, out var broadcast) && broadcast.IsStarted && !broadcast.IsOver && now < broadcast.ScheduledEnd
                   && broadcast.TryBoost(clubId, type);
    }

    /// <summary>A club's live orders join the next minute of its live match; false when the match is not being played or refuses them.</summary>
    internal bool TryOrders(long matchId, long clubId, IReadOnlyList<LiveOrder> orders, DateTimeOffset now)
    {
        lock (_gate)
            return _matches.TryGetValue(matchId, out var broadcast) && broadcast.IsStarted && !broadcast.IsOver && now < broadcast.ScheduledEnd
                   && broadcast.TryOrders(clubId, orders);
    }

    /// <summary>The server stops: no match plays on.</summary>
    internal void StopAll() => _stopping.Cancel();

    /// <summary>Whether <see cref="TakeEnded"/> would take any match out now.</summary>
    internal bool HasEnded(DateTimeOffset now)
    {
        lock (_gate)
            return _matches.Values.Any(m => m.IsOver || now >= m.ScheduledEnd);
    }

    /// <summary>
    /// Takes out the matches whose last minute is out, or is due by the world clock (those send the rest
    /// at once), for their results to be kept.
    /// </summary>
    internal List<LiveBroadcast> TakeEnded(DateTimeOffset now)
    {
        lock (_gate)
        {
            var ended = _matches.Values.Where(m => m.IsOver || now >= m.ScheduledEnd).ToList();
            foreach (var match in ended)
            {
                match.Finish();
                _matches.Remove(match.MatchId);
            }
            return ended;
        }
    }
}
