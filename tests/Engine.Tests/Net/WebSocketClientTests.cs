/*
 * Exercises WebSocketClient against a shared EchoServer: message order, threads, failed connects,
 * reconnecting and handlers that throw. Handlers run while the test thread goes on, so they record
 * into concurrent queues or interlocked counters. The test thread waits with SpinUntil for a state
 * or count before it asserts or takes the next step. Those waits set the order of the steps;
 * without them a test could reconnect or compare results too early.
 */
using System.Collections.Concurrent;
using Engine.Hosting;
using Engine.Net;

namespace Engine.Tests.Net;

public sealed class WebSocketClientTests : IClassFixture<EchoServer>
{
    private readonly EchoServer _server;

    public WebSocketClientTests(EchoServer server) => _server = server;

    /// <summary>
    /// The Opened handler sends twenty numbered messages and then "close", which makes the server
    /// end the connection with code 1000. The non-ASCII text shows that characters beyond one byte
    /// survive both directions.
    /// </summary>
    [Fact]
    public void MessagesComeBackInOrderOffTheMainThreadAndTheServersCloseIsSeen()
    {
        using var socket = new WebSocketClient(_server.SocketUrl);
        var events = new ConcurrentQueue<string>();
        // The &= in the handlers makes this stick: a single call on the main thread turns it false
        // for good.
        var offMainThread = true;
        socket.Opened += () =>
        {
            offMainThread &= !MainThread.IsMainThread;
            events.Enqueue("open");
            for (var i = 1; i <= 20; i++) Assert.True(socket.Send($"message {i} 中文"));
            Assert.True(socket.Send("close"));
        };
        socket.MessageReceived += text =>
        {
            offMainThread &= !MainThread.IsMainThread;
            events.Enqueue(text);
        };
        socket.Closed += code => events.Enqueue("closed " + code);
        socket.Error += error => events.Enqueue("error " + error);

        using var host = new HeadlessHost();
        socket.Connect();
        // The close is the last event expected, so once it is queued the list can be compared
        // whole: open, twenty messages, closed 1000. An error event would also land in the queue
        // and break the comparison.
        Assert.True(SpinUntil(() => events.Contains("closed 1000")));

        Assert.True(offMainThread);
        Assert.Equal(["open", .. Enumerable.Range(1, 20).Select(i => $"message {i} 中文"), "closed 1000"], events);
        Assert.Equal(SocketReadyState.Closed, socket.State);
    }

    /// <summary>
    /// Nothing is expected to listen on port 1, so the connect is refused. The closes counter must
    /// stay at zero, since a connection that never opened has nothing to close.
    /// </summary>
    [Fact]
    public void FailedConnectRaisesOnlyAnErrorAndCanBeRetried()
    {
        using var socket = new WebSocketClient("ws://127.0.0.1:1/kelvo_prod");
        var errors = 0;
        var closes = 0;
        socket.Error += _ => Interlocked.Increment(ref errors);
        socket.Closed += _ => Interlocked.Increment(ref closes);

        // Sending before any connect reports false and neither throws nor counts as an error.
        Assert.False(socket.Send("early"));
        socket.Connect();
        // Waits for the state as well as the error, because the retry must begin from a closed
        // socket.
        Assert.True(SpinUntil(() => errors == 1 && socket.State == SocketReadyState.Closed));
        socket.Connect();
        Assert.True(SpinUntil(() => errors == 2 && socket.State == SocketReadyState.Closed));
        Assert.Equal(0, closes);
    }

    [Fact]
    public void ReconnectsAfterAClose()
    {
        using var socket = new WebSocketClient(_server.SocketUrl);
        var opens = 0;
        var closes = 0;
        socket.Opened += () => Interlocked.Increment(ref opens);
        socket.Closed += _ => Interlocked.Increment(ref closes);

        socket.Connect();
        Assert.True(SpinUntil(() => socket.State == SocketReadyState.Open));
        socket.Close();
        // The second connect waits until the first close has been reported, so the two connections
        // do not overlap.
        Assert.True(SpinUntil(() => closes == 1));
        socket.Connect();
        // Two opens are needed here: the state alone could not tell that Opened was raised again
        // for the second connection.
        Assert.True(SpinUntil(() => opens == 2 && socket.State == SocketReadyState.Open));
        socket.Close();
        Assert.True(SpinUntil(() => closes == 2));
    }

    [Fact]
    public void ThrowingHandlersAreLoggedAndTheSocketCarriesOn()
    {
        using var log = new LogProbe();
        using var socket = new WebSocketClient(_server.SocketUrl);
        var heard = new ConcurrentQueue<string>();
        var errors = 0;
        var closes = 0;
        // The throwing handler is added before the recording one. A plain event call would stop at
        // the first exception, so hearing "open" proves that later handlers still run.
        socket.Opened += () => throw new InvalidOperationException("open handler broke");
        socket.Opened += () => heard.Enqueue("open");
        socket.MessageReceived += _ => throw new InvalidOperationException("message handler broke");
        socket.MessageReceived += heard.Enqueue;
        socket.Error += _ => Interlocked.Increment(ref errors);
        socket.Closed += _ => Interlocked.Increment(ref closes);

        socket.Connect();
        Assert.True(SpinUntil(() => heard.Contains("open")));
        // The echo sends each message back.
        Assert.True(socket.Send("""{"unsubscribe":"first"}"""));
        // The count includes "open", so the first echo makes two entries and the second makes
        // three.
        Assert.True(SpinUntil(() => heard.Count == 2));
        Assert.True(socket.Send("""{"unsubscribe":"second"}"""));
        Assert.True(SpinUntil(() => heard.Count == 3));

        Assert.Equal(SocketReadyState.Open, socket.State);
        Assert.Contains("first", heard.ElementAt(1));
        Assert.Contains("second", heard.ElementAt(2));
        Assert.Equal(0, errors);
        Assert.Equal(0, closes);
        // One open gives one log entry, and two messages give two. The exceptions go to the log
        // only; Error is not raised for them.
        Assert.Single(log.Errors, e => e.Contains("Opened") && e.Contains("open handler broke"));
        Assert.Equal(2, log.Errors.Count(e => e.Contains("MessageReceived") && e.Contains("message handler broke")));

        socket.Close();
        Assert.True(SpinUntil(() => closes == 1 && socket.State == SocketReadyState.Closed));
    }

    /// <summary>
    /// Polls the condition for up to ten seconds and returns false on timeout, which the callers
    /// turn into a failed assertion.
    /// </summary>
    private static bool SpinUntil(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));
}
