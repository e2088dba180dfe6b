/*
 * Gives the tests a web socket client that can wait for a message with a time limit. OpenAsync
 * connects, the constructor starts ReadAsync, and that loop parses each message into a channel
 * from which ReceiveAsync takes them in order. The channel is completed when the loop ends on a
 * close or a lost connection, which is what Closed waits for.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>A client socket whose messages are read in the background, so a test can wait with a limit.</summary>
internal sealed class LiveSocket : IDisposable
{
    private readonly ClientWebSocket _socket;
    private readonly Channel<JObject> _messages = Channel.CreateUnbounded<JObject>();

    /// <summary>
    /// The socket must already be connected, because reading starts at once and runs on unawaited.
    /// </summary>
    public LiveSocket(ClientWebSocket socket)
    {
        _socket = socket;
        _ = ReadAsync();
    }

    public WebSocketState State => _socket.State;

    /// <summary>Completes when the server closed the socket or the connection was lost.</summary>
    public Task Closed => _messages.Reader.Completion;

    public WebSocketCloseStatus? CloseStatus => _socket.CloseStatus;

    public string? CloseStatusDescription => _socket.CloseStatusDescription;

    public static async Task<LiveSocket> OpenAsync(ServerHarness harness)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri(harness.Server.LiveBase + "/kelvo_prod"), CancellationToken.None);
        return new LiveSocket(socket);
    }

    public Task SendAsync(string text) =>
        _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>Sends the close; the server's answer ends <see cref="Closed"/>.</summary>
    public Task CloseAsync() => _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);

    /// <summary>
    /// Null means that the time is up or that the socket has ended and its messages are used up.
    /// Messages that came before a close are still handed out.
    /// </summary>
    public async Task<JObject?> ReceiveAsync(TimeSpan wait)
    {
        using var limit = new CancellationTokenSource(wait);
        try
        {
            return await _messages.Reader.ReadAsync(limit.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or ChannelClosedException)
        {
            return null;
        }
    }

    public void Dispose() => _socket.Dispose();

    private async Task ReadAsync()
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while (true)
            {
                var result = await _socket.ReceiveAsync(buffer, CancellationToken.None);
                if (result.MessageType == WebSocketMessageType.Close) break;
                _messages.Writer.TryWrite(JObject.Parse(Encoding.UTF8.GetString(buffer, 0, result.Count)));
            }
        }
        catch (WebSocketException)
        {
            // The test is over.
        }
        // Lets waiting readers end instead of running into their limit. Closed completes only once
        // the messages still in the channel have been read as well.
        _messages.Writer.TryComplete();
    }
}
