using Engine.Hosting;
using Engine.Net;

namespace Engine.Tests.Net;

/// <summary>
/// A host waits between frames only while a request or socket is open, so the count must never read 0 while an
/// answer is still on its way, and must come back to 0 however the exchange ends.
/// </summary>
public sealed class OpenExchangesTests(EchoServer server) : IClassFixture<EchoServer>
{
    [Fact]
    public void ARequestIsOpenUntilItsReplyIsPostedToTheMainThread()
    {
        using var host = new HeadlessHost();
        using var transport = new HttpTransport();
        var exchanges = new[] { transport.Get(server.Url("health")), transport.Get("http://127.0.0.1:1/refused") };

        // Nothing is pumped here, so a count of 0 means both outcomes wait in the main thread's queue.
        Assert.True(SpinWait.SpinUntil(() => OpenExchanges.Count == 0, TimeSpan.FromSeconds(10)));
        Assert.Equal(2, MainThread.PendingCount);
        host.RunFrames(1);
        Assert.All(exchanges, exchange => Assert.True(exchange.IsDone));
    }

    [Fact]
    public void ASocketIsOpenFromItsConnectUntilItsCloseIsRaisedAndAFailedConnectLeavesNothingOpen()
    {
        using var socket = new WebSocketClient(server.SocketUrl);
        var closed = 0;
        socket.Closed += _ => Interlocked.Increment(ref closed);
        socket.Connect();
        Assert.True(SpinWait.SpinUntil(() => socket.State == SocketReadyState.Open, TimeSpan.FromSeconds(10)));
        Assert.Equal(1, OpenExchanges.Count);

        socket.Close();
        Assert.True(SpinWait.SpinUntil(() => OpenExchanges.Count == 0, TimeSpan.FromSeconds(10)));
        Assert.Equal(1, closed);

        using var refused = new WebSocketClient("ws://127.0.0.1:1/kelvo_prod");
        var failed = 0;
        refused.Error += _ => Interlocked.Increment(ref failed);
        refused.Connect();
        Assert.True(SpinWait.SpinUntil(() => OpenExchanges.Count == 0 && failed == 1, TimeSpan.FromSeconds(10)));
    }
}
