using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using LocalServer.Match;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// One client socket of the live-match route. Client messages: {"subscribe", "token", "club_id", "language"},
/// {"unsubscribe"}, {"skip_match"}, {"pause", "club_id"}, {"resume"}; answers "subscribed" and
/// "unsubscribed" carry the match id; everything else sent is a message of a subscribed match's broadcast,
/// in the subscriber's language. A subscription plays for the club of the session its "token" names (the
/// "club_id" sent is not believed); without a session it only watches. Malformed client messages and
/// unknown matches are logged and ignored. A socket that subscribes to nothing within a few seconds is dropped;
/// one that gives way to a newer socket, or finds no place for a subscribe without a session, is closed with
/// "try again later".
/// Messages wait in a queue of their own for the one sender; a client that lets 256 of them wait is
/// not reading and loses its connection, so it cannot hold the server's memory.
/// </summary>
internal sealed class LiveMatchSession(WebSocket socket, LiveMatchFeed feed, LiveMatchTable matches, LiveSocketPlaces places, Action<string> log,
    Action dropConnection, TimeSpan idleLimit)
{
    public const int MaxWaitingMessages = 256;
    private const WebSocketCloseStatus TryAgainLater = (WebSocketCloseStatus)1013;
    private const int MaxMessageBytes = 64 * 1024;
    private static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(5);
    private readonly Channel<JObject> _outgoing = Channel.CreateBounded<JObject>(
        new BoundedChannelOptions(MaxWaitingMessages) { SingleReader = true, FullMode = BoundedChannelFullMode.Wait });
    private readonly Dictionary<string, (LiveBroadcast Broadcast, LiveSubscriber Subscriber)> _subscriptions = new();
    private WebSocketCloseStatus _closeStatus = WebSocketCloseStatus.NormalClosure;
    private string _closeReason = "";
    private int _ended;
    private int _dropped;
    private int _everSubscribed;

    public async Task RunAsync(CancellationToken stopping)
    {
        var sending = SendAllAsync();
        using var goingAway = stopping.Register(() => End(WebSocketCloseStatus.EndpointUnavailable));
        using var idle = new Timer(_ =>
        {
            if (Volatile.Read(ref _everSubscribed) == 1) return;
            log("Live match: dropped a socket that subscribed to nothing");
            Drop();
        }, null, idleLimit, Timeout.InfiniteTimeSpan);
        try
        {
            while (await ReceiveAsync() is { } text)
                Handle(text);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The client went away without closing, or the connection was dropped.
        }
        finally
        {
            foreach (var (broadcast, subscriber) in _subscriptions.Values) matches.Unsubscribe(broadcast, subscriber);
            places.Leave(this);
            End(WebSocketCloseStatus.NormalClosure);
            try
            {
                await sending.WaitAsync(CloseLimit);
            }
            catch (TimeoutException)
            {
                Drop();
            }
        }
    }

    private async Task<string?> ReceiveAsync()
    {
        var buffer = new byte[4096];
        using var message = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, CancellationToken.None);
            if (result.MessageType == WebSocketMessageType.Close) return null;
            message.Write(buffer, 0, result.Count);
            if (message.Length > MaxMessageBytes) throw new WebSocketException("client message too large");
            if (result.EndOfMessage) return Encoding.UTF8.GetString(message.ToArray());
        }
    }

    private void Handle(string text)
    {
        if (Volatile.Read(ref _ended) == 1) return;
        if (Parse(text) is not { } message)
        {
            log($"Live match: ignored a message that is not a JSON object: {LogText.Of(text)}");
            return;
        }
        if (Id(message, "subscribe") is { } subscribed) Subscribe(subscribed, Text(message, "token"), Text(message, "language"));
        else if (Id(message, "unsubscribe") is { } unsubscribed) Unsubscribe(unsubscribed);
        else if (Find(Id(message, "skip_match")) is { } skipped) skipped.Broadcast.Skip(skipped.Subscriber);
        else if (Find(Id(message, "pause")) is { } paused) paused.Broadcast.Pause(paused.Subscriber);
        else if (Find(Id(message, "resume")) is { } resumed) resumed.Broadcast.Resume(resumed.Subscriber);
        else log($"Live match: ignored an unknown message: {LogText.Of(text)}");
    }

    /// <summary>A second subscribe to the same match only confirms it; an unknown match is not confirmed.</summary>
    private void Subscribe(string matchId, string? token, string? language)
    {
        if (_subscriptions.ContainsKey(matchId))
        {
            Send(new JObject { ["subscribed"] = matchId });
            return;
        }
        if (!long.TryParse(matchId, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || feed.Fixture(id) is not { } fixture)
        {
            log($"Live match: no match {LogText.Of(matchId)} to subscribe to");
            return;
        }
        var clubId = feed.ClubOfSession(token);
        if (!places.Subscribe(this, withSession: clubId != 0))
        {
            log($"Live match: closed a socket without a session, {LiveMatchRoutes.MaxSockets} places are taken");
            GiveWay();
            return;
        }
        Volatile.Write(ref _everSubscribed, 1);
        Send(new JObject { ["subscribed"] = matchId });
        var broadcast = matches.Of(fixture, feed);
        var subscriber = new LiveSubscriber(clubId, FixtureMatches.LanguageOf(fixture, language), Send);
        _subscriptions[matchId] = (broadcast, subscriber);
        broadcast.Subscribe(subscriber);
    }

    private void Unsubscribe(string matchId)
    {
        if (_subscriptions.Remove(matchId, out var subscription)) matches.Unsubscribe(subscription.Broadcast, subscription.Subscriber);
        Send(new JObject { ["unsubscribed"] = matchId });
    }

    private (LiveBroadcast Broadcast, LiveSubscriber Subscriber)? Find(string? matchId) =>
        matchId is not null && _subscriptions.TryGetValue(matchId, out var subscription) ? subscription : null;

    /// <summary>Closes the socket with "try again later": it holds no place any more.</summary>
    public void GiveWay() => End(TryAgainLater, LiveMatchRoutes.TooManySockets);

    /// <summary>Queues one message for the sender; a full queue drops the connection.</summary>
    private void Send(JObject message)
    {
        if (_outgoing.Writer.TryWrite(message) || Volatile.Read(ref _ended) == 1) return;
        log($"Live match: dropped a client that reads nothing ({MaxWaitingMessages} messages waiting)");
        Drop();
    }

    /// <summary>The one sender: the queued messages in order, then the close once the queue is ended.</summary>
    private async Task SendAllAsync()
    {
        try
        {
            await foreach (var message in _outgoing.Reader.ReadAllAsync())
            {
                if (socket.State != WebSocketState.Open) continue;
                await socket.SendAsync(Encoding.UTF8.GetBytes(message.ToString(Formatting.None)), WebSocketMessageType.Text, true, CancellationToken.None);
            }
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseOutputAsync(_closeStatus, _closeReason, CancellationToken.None);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The receive loop sees the loss and ends the session.
        }
    }

    /// <summary>No further messages; the sender sends what waits and then the close.</summary>
    private void End(WebSocketCloseStatus status, string reason = "")
    {
        if (Interlocked.Exchange(ref _ended, 1) == 1) return;
        _closeStatus = status;
        _closeReason = reason;
        _outgoing.Writer.TryComplete();
    }

    private void Drop()
    {
        if (Interlocked.Exchange(ref _dropped, 1) == 0) dropConnection();
    }

    private static JObject? Parse(string text)
    {
        try
        {
            return JToken.Parse(text) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A member holding an id, as a string or a number; null when absent or of another kind.</summary>
    private static string? Id(JObject message, string name) =>
        message[name] is JValue { Type: JTokenType.String or JTokenType.Integer } value ? value.ToString(CultureInfo.InvariantCulture) : null;

    private static string? Text(JObject message, string name) =>
        message[name] is JValue { Type: JTokenType.String } value ? (string?)value : null;
}
