using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Engine.Net;

/// <summary>
/// A text WebSocket on <see cref="ClientWebSocket"/>. Its events are raised one at a time on the client's
/// own threads, never on the main thread: Opened, then MessageReceived in arrival order, then Closed.
/// A failed connect raises only Error; a failure on an open socket raises Error and then Closed.
/// Send is safe from any thread and never waits. Connect may be called again after a close or failure.
/// A handler that throws is logged and the others still hear the event; the socket carries on as if it had not.
/// </summary>
public sealed class WebSocketClient : IDisposable
{
    private const int AbnormalClosure = 1006;
    private static readonly TimeSpan CloseHandshakeLimit = TimeSpan.FromSeconds(5);
    private readonly object _gate = new();
    private ClientWebSocket? _socket;
    private Channel<string>? _outgoing;
    private CancellationTokenSource? _lifetime;
    private volatile SocketReadyState _state = SocketReadyState.Closed;
    private volatile bool _closeRequested;

    public WebSocketClient(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        Url = url;
    }

    public event Action? Opened;
    public event Action<string>? MessageReceived;

    /// <summary>The close status code (1000 for a normal close, 1006 when the socket was lost).</summary>
    public event Action<int>? Closed;

    public event Action<string>? Error;

    public string Url { get; }

    public SocketReadyState State => _state;

    /// <summary>Starts connecting and returns at once; ignored unless the socket is closed.</summary>
    public void Connect()
    {
        ClientWebSocket socket;
        Channel<string> outgoing;
        CancellationTokenSource lifetime;
        lock (_gate)
        {
            if (_state != SocketReadyState.Closed) return;
            _state = SocketReadyState.Connecting;
            _closeRequested = false;
            _socket?.Dispose();
            _lifetime?.Dispose();
            _socket = socket = new ClientWebSocket();
            _outgoing = outgoing = Channel.CreateUnbounded<string>(new UnboundedChannelOptions { SingleReader = true });
            _lifetime = lifetime = new CancellationTokenSource();
        }
        _ = RunAsync(socket, outgoing, lifetime.Token);
    }

    /// <summary>Queues a text frame; false when the socket is not open (the message is dropped).</summary>
    public bool Send(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        lock (_gate)
        {
            if (_state != SocketReadyState.Open || _outgoing is null) return false;
            return _outgoing.Writer.TryWrite(message);
        }
    }

    /// <summary>Closes after the queued messages have gone; Closed follows. A pending connect is abandoned.</summary>
    public void Close()
    {
        lock (_gate)
        {
            if (_state is SocketReadyState.Closed or SocketReadyState.Closing) return;
            _closeRequested = true;
            if (_state == SocketReadyState.Connecting)
            {
                _lifetime?.Cancel();
                return;
            }
            _state = SocketReadyState.Closing;
            _outgoing?.Writer.TryComplete();
            _lifetime?.CancelAfter(CloseHandshakeLimit);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Opened = null;
            MessageReceived = null;
            Closed = null;
            Error = null;
            _lifetime?.Cancel();
            _outgoing?.Writer.TryComplete();
            _socket?.Dispose();
        }
    }

    /// <summary>Counts the socket as open from the connect until its last event has been raised.</summary>
    private async Task RunAsync(ClientWebSocket socket, Channel<string> outgoing, CancellationToken lifetime)
    {
        OpenExchanges.Begin();
        try
        {
            await ConnectAndServeAsync(socket, outgoing, lifetime).ConfigureAwait(false);
        }
        finally
        {
            OpenExchanges.End();
        }
    }

    private async Task ConnectAndServeAsync(ClientWebSocket socket, Channel<string> outgoing, CancellationToken lifetime)
    {
        try
        {
            await socket.ConnectAsync(new Uri(Url), lifetime).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            var abandoned = lifetime.IsCancellationRequested;
            SetState(SocketReadyState.Closed);
            if (abandoned) Raise(Closed, (int)WebSocketCloseStatus.NormalClosure, nameof(Closed));
            else Raise(Error, e.Message, nameof(Error));
            return;
        }

        bool closing;
        lock (_gate)
        {
            closing = _closeRequested;
            _state = closing ? SocketReadyState.Closing : SocketReadyState.Open;
            if (closing) outgoing.Writer.TryComplete();
        }
        if (!closing) Raise(Opened, nameof(Opened));

        var sending = SendLoopAsync(socket, outgoing.Reader, lifetime);
        var status = await ReceiveLoopAsync(socket, lifetime).ConfigureAwait(false);
        outgoing.Writer.TryComplete();
        await sending.ConfigureAwait(false);
        SetState(SocketReadyState.Closed);
        socket.Abort();
        Raise(Closed, status, nameof(Closed));
    }

    private async Task SendLoopAsync(ClientWebSocket socket, ChannelReader<string> reader, CancellationToken lifetime)
    {
        try
        {
            await foreach (var message in reader.ReadAllAsync(lifetime).ConfigureAwait(false))
            {
                var bytes = Encoding.UTF8.GetBytes(message);
                await socket.SendAsync(bytes, WebSocketMessageType.Text, true, lifetime).ConfigureAwait(false);
            }
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                using var limit = CancellationTokenSource.CreateLinkedTokenSource(lifetime);
                limit.CancelAfter(CloseHandshakeLimit);
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", limit.Token).ConfigureAwait(false);
            }
        }
        catch (Exception)
        {
            // A failed send means the socket is going down; the receive loop reports it.
            socket.Abort();
        }
    }

    /// <summary>Reads until the socket closes; returns the close status to report.</summary>
    private async Task<int> ReceiveLoopAsync(ClientWebSocket socket, CancellationToken lifetime)
    {
        var buffer = new byte[8192];
        using var message = new MemoryStream();
        try
        {
            while (true)
            {
                var result = await socket.ReceiveAsync(buffer, lifetime).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                    return (int)(socket.CloseStatus ?? WebSocketCloseStatus.NormalClosure);
                message.Write(buffer, 0, result.Count);
                if (!result.EndOfMessage) continue;
                if (result.MessageType == WebSocketMessageType.Text)
                    Raise(MessageReceived, Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length), nameof(MessageReceived));
                message.SetLength(0);
            }
        }
        catch (Exception e)
        {
            if (_closeRequested) return (int)WebSocketCloseStatus.NormalClosure;
            Raise(Error, e.Message, nameof(Error));
            return AbnormalClosure;
        }
    }

    /// <summary>Calls each handler on its own, so one that throws neither stops the others nor the socket's loops.</summary>
    private static void Raise(Action? handlers, string name)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList()) Guarded(name, () => ((Action)handler)());
    }

    private static void Raise<T>(Action<T>? handlers, T value, string name)
    {
        if (handlers is null) return;
        foreach (var handler in handlers.GetInvocationList()) Guarded(name, () => ((Action<T>)handler)(value));
    }

    private static void Guarded(string name, Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"WebSocket: a {name} handler failed: {e}");
        }
    }

    private void SetState(SocketReadyState state)
    {
        lock (_gate) _state = state;
    }
}
