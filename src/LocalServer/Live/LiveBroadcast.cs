using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// One live match, played once for all its subscribers: a minute each pace once started, each subscriber in
/// its own language. A late subscriber catches up on the minutes so far (the whole match once it is over);
/// a pause holds the next minute until resumed or for at most 30 s; a skip sends the rest at once. Every
/// message says which managers are online: a club's is while a socket of that club is subscribed, a
/// computer-run club's never. Safe from any thread; messages go out under one lock, so each subscriber
/// gets them in playing order. A broadcast made for an early subscriber plays the fixture as it stood at the start:
/// with the line-ups and tactics saved last.
/// </summary>
internal sealed class LiveBroadcast(FixtureMatch fixture, LiveMatchFeed feed)
{
    private FixtureMatch _fixture = fixture;
    public static readonly TimeSpan PauseLimit = TimeSpan.FromSeconds(30);
    private readonly object _gate = new();
    private readonly List<LiveSubscriber> _subscribers = [];
    private readonly Dictionary<string, IReadOnlyList<JObject>> _minutesByLanguage = new(StringComparer.Ordinal);
    private readonly CancellationTokenSource _skipped = new();
    private readonly long _homeId = (long?)fixture.Home["id"] ?? 0;
    private readonly long _awayId = (long?)fixture.Away["id"] ?? 0;
    private readonly bool _homeManaged = !World.ComputerManagers.IsComputer((long?)fixture.Home["user_id"]);
    private readonly bool _awayManaged = !World.ComputerManagers.IsComputer((long?)fixture.Away["user_id"]);
    private TaskCompletionSource? _pause;
    private DateTimeOffset _pauseEnds;
    private int _sent;
    private int _count = -1;
    private int _paceMs;
    private TimeProvider _paceClock = TimeProvider.System;
    private DateTimeOffset _scheduledEnd = DateTimeOffset.MaxValue;

    /// <summary>Boosters the managers played, by the index of the minute they join, and the clubs that played one.</summary>
    private readonly Dictionary<int, List<LiveBooster>> _boosters = [];
    private readonly HashSet<long> _boosted = [];

    /// <summary>Events of live orders by the index of the minute they join, the minute each club's last orders join, and
    /// the players they took off with the index from which no minute names them.</summary>
    private readonly Dictionary<int, List<LiveOrderEvent>> _orders = [];
    private readonly Dictionary<long, int> _ordersJoin = [];
    private readonly Dictionary<long, int> _offFrom = [];

    public long MatchId => _fixture.MatchId;

    public FixtureMatch Fixture
    {
        get { lock (_gate) return _fixture; }
    }

    /// <summary>The generated match whose result is kept once it is over; set when it starts.</summary>
    public JObject? Match { get; private set; }

    public bool IsStarted
    {
        get { lock (_gate) return _count >= 0; }
    }

    public bool IsOver
    {
        get { lock (_gate) return _count >= 0 && _sent == _count; }
    }

    /// <summary>When the world clock counts its minutes as played, however the stream went.</summary>
    public DateTimeOffset ScheduledEnd
    {
        get { lock (_gate) return _scheduledEnd; }
    }

    /// <summary>
    /// Starts playing the match of the fixture as it stands now, at the world clock's now, a minute each pace of the
    /// pace clock; a second start changes nothing.
    /// </summary>
    public void Start(FixtureMatch started, JObject match, TimeSpan pace, DateTimeOffset now, TimeProvider paceClock, CancellationToken stopping)
    {
        lock (_gate)
        {
            if (_count >= 0) return;
            _fixture = started;
            _minutesByLanguage.Clear();
            Match = match;
            _paceMs = (int)pace.TotalMilliseconds;
            _paceClock = paceClock;
            _count = MatchGenerator.LiveMessages(match).Count();
            _scheduledEnd = now + pace * (_count - 1);
        }
        _ = RunAsync(pace, stopping);
    }

    /// <summary>Adds a subscriber after its "subscribed": it catches up when anything was played, the others learn it is online.</summary>
    public void Subscribe(LiveSubscriber subscriber)
    {
        lock (_gate)
        {
            var played = feed.IsPlayed(_fixture) && _count < 0;
            var wasOnline = Online();
            _subscribers.Add(subscriber);
            if (played) subscriber.Send(WithOnline(CatchUp(Minutes(subscriber.Language))));
            else if (_sent > 0) subscriber.Send(WithOnline(CatchUp(MinutesSoFar(subscriber.Language, _sent))));
            if (!JToken.DeepEquals(wasOnline, Online())) SendAll(_ => new JObject(), except: subscriber);
        }
    }

    public bool IsWatched
    {
        get { lock (_gate) return _subscribers.Count > 0; }
    }

    public void Unsubscribe(LiveSubscriber subscriber)
    {
        lock (_gate)
        {
            var wasOnline = Online();
            if (!_subscribers.Remove(subscriber) || JToken.DeepEquals(wasOnline, Online())) return;
            SendAll(_ => new JObject());
        }
    }

    /// <summary>Only a club of the match may skip it, and only while its opponent's manager is not watching too.</summary>
    public void Skip(LiveSubscriber subscriber)
    {
        lock (_gate)
        {
            if (subscriber.ClubId != _homeId && subscriber.ClubId != _awayId)
                subscriber.Send(WithOnline(new JObject { ["skip_error"] = "skip_block_notstarter" }));
            else if (Online() is var online && (bool)online["home"]! && (bool)online["away"]!)
                subscriber.Send(WithOnline(new JObject { ["skip_error"] = "skip_block_online" }));
            else SendRest();
        }
        if (IsOver) _skipped.Cancel();
    }

    /// <summary>The world clock says the match is over: its subscribers get the rest at once.</summary>
    public void Finish()
    {
        lock (_gate) SendRest();
        _skipped.Cancel();
    }

    private void SendRest()
    {
        if (_count < 0) return;
        while (_sent < _count) SendNextMinute();
        _pause?.TrySetResult();
    }

    /// <summary>
    /// A manager plays his booster: it joins the next minute with its commentary line. Refused before kick-off,
    /// after the last minute, for a club not in the match, and for a second booster of the same club.
    /// </summary>
    public bool TryBoost(long clubId, string type)
    {
        lock (_gate)
        {
            if (_count < 0 || _sent >= _count - 1 || (clubId != _homeId && clubId != _awayId) || !_boosted.Add(clubId)) return false;
            if (!_boosters.TryGetValue(_sent, out var joining)) _boosters[_sent] = joining = [];
            joining.Add(new LiveBooster(clubId, clubId == _homeId, type));
            return true;
        }
    }

    /// <summary>
    /// A manager's live orders join the next minute. Refused (nothing changes) before kick-off, after the last
    /// minute, for a club not in the match, while its earlier orders wait for their minute, and when any order is bad.
    /// </summary>
    public bool TryOrders(long clubId, IReadOnlyList<LiveOrder> orders)
    {
        lock (_gate)
        {
            if (_count < 0 || _sent >= _count - 1 || (clubId != _homeId && clubId != _awayId)) return false;
            if (_ordersJoin.TryGetValue(clubId, out var waiting) && waiting >= _sent) return false;
            if (orders.Count == 0) return true;
            var home = clubId == _homeId;
            var lineup = LiveLineup.Of(clubId, home, Match?["clubs"]?[home ? "home" : "away"]?["lineup"] as JArray, MinutesSoFar(null, _sent));
            var offBefore = lineup.Off.ToHashSet();
            if (lineup.Apply(orders) is not { } events) return false;
            if (!_orders.TryGetValue(_sent, out var joining)) _orders[_sent] = joining = [];
            joining.AddRange(events);
            _ordersJoin[clubId] = _sent;
            foreach (var player in lineup.Off.Where(p => !offBefore.Contains(p))) _offFrom[player] = _sent;
            return true;
        }
    }

    /// <summary>A club of the match holds the next minute for its changes; anyone else's pause is ignored.</summary>
    public void Pause(LiveSubscriber subscriber)
    {
        var clubId = subscriber.ClubId;
        lock (_gate)
        {
            if (!Plays(clubId) || _pause is not null || _count < 0 || _sent == _count) return;
            _pause = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _pauseEnds = _paceClock.GetUtcNow() + PauseLimit;
            SendAll(_ => new JObject { ["pause"] = true, ["club_id"] = clubId });
        }
    }

    public void Resume(LiveSubscriber subscriber)
    {
        lock (_gate)
            if (Plays(subscriber.ClubId)) _pause?.TrySetResult();
    }

    private bool Plays(long clubId) => clubId != 0 && (clubId == _homeId || clubId == _awayId);

    private async Task RunAsync(TimeSpan pace, CancellationToken stopping)
    {
        using var stopOrSkip = CancellationTokenSource.CreateLinkedTokenSource(stopping, _skipped.Token);
        try
        {
            while (!IsOver)
            {
                await Task.Delay(pace, _paceClock, stopOrSkip.Token);
                await WaitWhilePausedAsync(stopOrSkip.Token);
                lock (_gate)
                    if (_sent < _count) SendNextMinute();
            }
        }
        catch (OperationCanceledException)
        {
            // Skipped to its end, or the server stops.
        }
    }

    /// <summary>Waits out a pause: until resumed or its limit.</summary>
    private async Task WaitWhilePausedAsync(CancellationToken stopOrSkip)
    {
        Task paused;
        TimeSpan left;
        lock (_gate)
        {
            if (_pause is null) return;
            paused = _pause.Task;
            left = _pauseEnds - _paceClock.GetUtcNow();
        }
        if (left > TimeSpan.Zero)
        {
            try
            {
                await paused.WaitAsync(left, _paceClock, stopOrSkip);
            }
            catch (TimeoutException)
            {
                // The pause ran out; play on.
            }
        }
        lock (_gate) _pause = null;
    }

    private void SendNextMinute()
    {
        var index = _sent++;
        SendAll(subscriber =>
        {
            var minute = MinuteAt(subscriber.Language, index);
            if (minute.ContainsKey("min_length_ms")) minute["min_length_ms"] = _paceMs;
            return minute;
        });
    }

    /// <summary>A fresh copy of a minute message with the boosters played into it.</summary>
    private JObject MinuteAt(string? language, int index)
    {
        var minute = (JObject)Minutes(language)[index].DeepClone();
        if (minute["data"] is not JArray events) return minute;
        var score = events.LastOrDefault()?["score"];
        // The generated match still has the players taken off by live orders; their later events are left out.
        foreach (var named in events.OfType<JObject>().Where(e => _offFrom.Any(off => index >= off.Value && Names(e, off.Key))).ToList()) events.Remove(named);
        var told = language ?? _fixture.ManagerLanguage;
        if (_orders.TryGetValue(index, out var ordered))
            foreach (var order in ordered) events.Add(order.Event(told, score));
        if (_boosters.TryGetValue(index, out var joining))
            foreach (var booster in joining) events.Add(booster.Event(told, score));
        return minute;
    }

    /// <summary>Whether an event's parameters, clips or commentary name the player.</summary>
    private static bool Names(JObject ev, long player)
    {
        var placeholder = "[player=" + player.ToString(System.Globalization.CultureInfo.InvariantCulture) + "]";
        return new[] { ev["parameters"], ev["content"] }.OfType<JContainer>().SelectMany(t => t.DescendantsAndSelf()).Any(token =>
            (token.Type == JTokenType.Integer && (long)token == player) || (token.Type == JTokenType.String && ((string?)token ?? "").Contains(placeholder, StringComparison.Ordinal)));
    }

    private IReadOnlyList<JObject> MinutesSoFar(string? language, int count) =>
        Enumerable.Range(0, count).Select(index => MinuteAt(language, index)).ToList();

    private void SendAll(Func<LiveSubscriber, JObject> message, LiveSubscriber? except = null)
    {
        foreach (var subscriber in _subscribers.Where(s => s != except))
            subscriber.Send(WithOnline(message(subscriber)));
    }

    private JObject WithOnline(JObject message)
    {
        message["online"] = Online();
        return message;
    }

    private JObject Online() => new()
    {
        ["home"] = _homeManaged && _subscribers.Any(s => s.ClubId == _homeId),
        ["away"] = _awayManaged && _subscribers.Any(s => s.ClubId == _awayId),
    };

    private IReadOnlyList<JObject> Minutes(string? language)
    {
        var key = FixtureMatches.LanguageOf(_fixture, language);
        if (!_minutesByLanguage.TryGetValue(key, out var minutes))
            _minutesByLanguage[key] = minutes = feed.MinutesOf(_fixture, language);
        return minutes;
    }

    /// <summary>The report of the given messages; with the end among them it ends the match too.</summary>
    private static JObject CatchUp(IReadOnlyList<JObject> messages)
    {
        var report = new JObject();
        var minutes = 0;
        var message = new JObject { ["catchup"] = report };
        foreach (var sent in messages)
        {
            if (sent["half"] is { } half)
            {
                var period = (JObject?)report[(string)half!] ?? (JObject)(report[(string)half!] = new JObject());
                period[(string)sent["min"]!] = sent["data"]!.DeepClone();
                minutes++;
                continue;
            }
            message["match_end"] = true;
            message["postmatch"] = sent["postmatch"]!.DeepClone();
        }
        message["min_total"] = minutes;
        return message;
    }
}
