using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Live;

/// <summary>
/// One client socket of the live-match route. Client messages: {"subscribe", "club_id", "language"},
/// {"unsubscribe"}, {"skip_match"}, {"pause", "club_id"}, {"resume"}; answers "subscribed" and
/// "unsubscribed" carry the match id; everything else sent is a minute message of a subscribed match,
/// in the subscriber's language. Malformed client messages and unknown matches are logged and ignored.
/// </summary>
internal sealed class LiveMatchSession(WebSocket socket, LiveMatchFeed feed, TimeSpan pace, Action<string> log)
{
    private const int MaxMessageBytes = 64 * 1024;
    private readonly SemaphoreSlim _sending = new(1, 1);
    private readonly Dictionary<string, LiveMatchStream> _streams = new();

    public async Task RunAsync(CancellationToken stopping)
    {
        using var goingAway = stopping.Register(() => _ = CloseAsync(WebSocketCloseStatus.EndpointUnavailable));
        try
        {
            while (await ReceiveAsync() is { } text)
                Handle(text);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The client went away without closing.
        }
        finally
        {
            foreach (var stream in _streams.Values) stream.Stop();
            await CloseAsync(WebSocketCloseStatus.NormalClosure);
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
        if (Parse(text) is not { } message)
        {
            log($"Live match: ignored a message that is not a JSON object: {Shorten(text)}");
            return;
        }
        if (Id(message, "subscribe") is { } subscribed) Subscribe(subscribed, Text(message, "language"));
        else if (Id(message, "unsubscribe") is { } unsubscribed) Unsubscribe(unsubscribed);
        else if (Id(message, "skip_match") is { } skipped) Find(skipped)?.Skip();
        else if (Id(message, "pause") is { } paused && long.TryParse(Id(message, "club_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var clubId)) Pause(paused, clubId);
        else if (Id(message, "resume") is { } resumed) Find(resumed)?.Resume();
        else log($"Live match: ignored an unknown message: {Shorten(text)}");
    }

    /// <summary>A second subscribe to a running match only confirms it; an unknown match is not confirmed.</summary>
    private void Subscribe(string matchId, string? language)
    {
        if (_streams.ContainsKey(matchId))
        {
            _ = SendAsync(new JObject { ["subscribed"] = matchId });
            return;
        }
        if (feed.MinutesOf(matchId, language) is not { } minutes)
        {
            log($"Live match: no match {Shorten(matchId)} to subscribe to");
            return;
        }
        _ = SendAsync(new JObject { ["subscribed"] = matchId });
        var stream = new LiveMatchStream();
        _streams[matchId] = stream;
        _ = stream.RunAsync(minutes, pace, SendAsync);
    }

    private void Unsubscribe(string matchId)
    {
        if (_streams.Remove(matchId, out var stream)) stream.Stop();
        _ = SendAsync(new JObject { ["unsubscribed"] = matchId });
    }

    private void Pause(string matchId, long clubId)
    {
        if (Find(matchId) is not { IsPaused: false } stream) return;
        stream.Pause();
        _ = SendAsync(new JObject { ["pause"] = true, ["club_id"] = clubId });
    }

    private LiveMatchStream? Find(string matchId) => _streams.GetValueOrDefault(matchId);

    /// <summary>Sends one message; the socket allows one send at a time, and a dying socket is not an error.</summary>
    private async Task SendAsync(JObject message)
    {
        var bytes = Encoding.UTF8.GetBytes(message.ToString(Formatting.None));
        await _sending.WaitAsync();
        try
        {
            if (socket.State == WebSocketState.Open)
                await socket.SendAsync(bytes, WebSocketMessageType.Text, true, CancellationToken.None);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException)
        {
            // The receive loop sees the loss and ends the session.
        }
        finally
        {
            _sending.Release();
        }
    }

    private async Task CloseAsync(WebSocketCloseStatus status)
    {
        await _sending.WaitAsync();
        try
        {
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseOutputAsync(status, "", CancellationToken.None);
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException)
        {
            // Already gone.
        }
        finally
        {
            _sending.Release();
        }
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

    private static string Shorten(string text) => text.Length <= 120 ? text : text[..120] + "…";
}
