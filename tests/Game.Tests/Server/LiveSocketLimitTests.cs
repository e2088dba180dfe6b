/*
 * Checks the limits on live sockets: the messages that may wait for one, the places for watchers,
 * and the time a socket may stay without a subscription. The tests open real connections, mostly
 * through LiveSocket, and recognise a drop by its Closed task and close status or by
 * harness.LogLines. The socket that must not read is a bare ClientWebSocket, since a LiveSocket
 * reads in the background all the time.
 */
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using LocalServer.Live;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>What live sockets may take of the server: a bounded queue each, and a bounded number of them.</summary>
public sealed class LiveSocketLimitTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000050";

    [Fact]
    public async Task ASocketThatNeverReadsIsDroppedWhileAnotherKeepsStreaming()
    {
        // At 5 ms a minute, 90 minutes take about half a second, so the match can end while the
        // other socket is still being flooded.
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 0.005);
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        // The ids of all fixtures, so that each round of the flood asks for as much as the world
        // can offer.
        var allMatches = harness.World()["Fixtures"]!.Select(f => (string)f["MatchId"]!).ToList();
        using var deaf = await OpenDeafAsync(harness);
        using var listener = await LiveSocket.OpenAsync(harness);
        await listener.SendAsync($$"""{"subscribe":"{{matchId}}","club_id":"7","language":"en"}""");
        Assert.NotNull((await listener.ReceiveAsync(TimeSpan.FromSeconds(10)))?["subscribed"]); // subscribed before the start: every minute comes
        await harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token));

        // Not awaited here, so the flood runs while the listener reads its minutes; its result is
        // collected after the match.
        var flood = FloodAsync(deaf, allMatches);
        var minutes = 0;
        JObject? message;
        while ((message = await listener.ReceiveAsync(TimeSpan.FromSeconds(10))) is not null && !message.ContainsKey("match_end"))
            if (message.ContainsKey("min_total")) minutes++;

        // The loop also ends on null, after ten seconds of silence or a closed socket. This tells
        // that apart from a match that reached its end.
        Assert.NotNull(message);
        Assert.True(minutes > 90, $"{minutes} minutes");
        // False means that the flood went on for its full 20 seconds without a failed send.
        Assert.True(await flood, "the deaf socket was never dropped");
        // The log line shows that the drop came from the full queue and not from some other
        // failure.
        Assert.Contains(harness.LogLines, line => line.Contains("256 messages waiting"));
    }

    [Fact]
    public async Task IdleSocketsGiveWayOldestFirstSoANewSocketSubscribesAtOnce()
    {
        // Idle sockets stay until the test lets them go, however slowly a loaded machine opens them.
        await using var harness = await ServerHarness.StartAsync(liveIdleLimit: TimeSpan.FromMinutes(10));
        var fixture = await harness.CareerFixtureAsync(Token);
        var idle = new List<LiveSocket>();
        try
        {
            // Takes all the places with sockets that subscribe to nothing. They are opened one
            // after another, so idle[0] is the oldest.
            for (var i = 0; i < LiveMatchRoutes.MaxSockets; i++) idle.Add(await LiveSocket.OpenAsync(harness));

            using var manager = await LiveSocket.OpenAsync(harness);
            await manager.SendAsync($$"""{"subscribe":"{{fixture["MatchId"]}}"}""");

            Assert.NotNull((await manager.ReceiveAsync(TimeSpan.FromSeconds(10)))?["subscribed"]);
            // Waits for the close to arrive before its status is read, as the manager may get his
            // confirmation first.
            await idle[0].Closed.WaitAsync(TimeSpan.FromSeconds(10));
            // Compared as a number because WebSocketCloseStatus has no named member for 1013.
            Assert.Equal(1013, (int?)idle[0].CloseStatus);
            Assert.Equal(LiveMatchRoutes.TooManySockets, idle[0].CloseStatusDescription);
            // One new socket may cost one place only: all but the oldest must still be open.
            Assert.All(idle.Skip(1), socket => Assert.Equal(WebSocketState.Open, socket.State));
        }
        finally
        {
            // Runs after a failed assertion too, so the many connections do not outlive the test.
            foreach (var socket in idle) socket.Dispose();
        }
    }

    [Fact]
    public async Task PastTheWatchersPlacesASocketWithoutASessionIsClosedWhileTheSessionsSocketGetsIn()
    {
        // The long idle limit keeps the wait for a subscription from closing a socket, which would
        // blur what is tested here.
        await using var harness = await ServerHarness.StartAsync(liveIdleLimit: TimeSpan.FromMinutes(10));
        var fixture = await harness.CareerFixtureAsync(Token);
        var subscribe = $$"""{"subscribe":"{{fixture["MatchId"]}}"}""";
        var watchers = new List<LiveSocket>();
        try
        {
            // Each watcher is confirmed before the next one opens, so in the end all of them are
            // subscribed and no idle socket is left to give way.
            for (var i = 0; i < LiveMatchRoutes.MaxSockets; i++)
            {
                var watcher = await LiveSocket.OpenAsync(harness);
                watchers.Add(watcher);
                await watcher.SendAsync(subscribe);
                Assert.NotNull((await watcher.ReceiveAsync(TimeSpan.FromSeconds(10)))?["subscribed"]);
            }

            using var stranger = await LiveSocket.OpenAsync(harness);
            await stranger.SendAsync(subscribe);
            // Waiting for this close first makes sure that the watchers' places were full before
            // the manager comes.
            await stranger.Closed.WaitAsync(TimeSpan.FromSeconds(10));
            using var manager = await LiveSocket.OpenAsync(harness);
            // Differs from the stranger's message only by the token, so the session alone explains
            // why this socket gets in.
            await manager.SendAsync($$"""{"subscribe":"{{fixture["MatchId"]}}","token":"{{Token}}"}""");

            Assert.Equal(1013, (int?)stranger.CloseStatus);
            Assert.NotNull((await manager.ReceiveAsync(TimeSpan.FromSeconds(10)))?["subscribed"]);
            // The manager's place must not be taken from a watcher who is already subscribed.
            Assert.All(watchers, socket => Assert.Equal(WebSocketState.Open, socket.State));
        }
        finally
        {
            foreach (var socket in watchers) socket.Dispose();
        }
    }

    [Fact]
    public async Task ASocketThatSubscribesToNothingIsDroppedWhileASubscribedOneStays()
    {
        // The short limit makes the idle socket's end come within the ten seconds waited below.
        await using var harness = await ServerHarness.StartAsync(liveIdleLimit: TimeSpan.FromSeconds(1));
        var fixture = await harness.CareerFixtureAsync(Token);
        using var idle = await LiveSocket.OpenAsync(harness);
        using var watcher = await LiveSocket.OpenAsync(harness);
        await watcher.SendAsync($$"""{"subscribe":"{{fixture["MatchId"]}}"}""");
        // The subscription is confirmed before the wait, so the watcher is known to be exempt from
        // the idle limit while the other socket runs into it.
        Assert.NotNull((await watcher.ReceiveAsync(TimeSpan.FromSeconds(10)))?["subscribed"]);

        await idle.Closed.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains(harness.LogLines, line => line.Contains("subscribed to nothing"));
        Assert.Equal(WebSocketState.Open, watcher.State);
    }

    /// <summary>A socket with a tiny receive window that is never read, so what the server sends piles up.</summary>
    private static async Task<ClientWebSocket> OpenDeafAsync(ServerHarness harness)
    {
        // The handler opens the TCP connection itself, because the receive buffer has to be set on
        // the socket before it connects.
        var handler = new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                // With a buffer of 1024 bytes little fits on the client's side, so the server's
                // sends soon stall and its queue for this socket grows.
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 1024 };
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                // The stream owns the socket, so closing the stream closes the connection as well.
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        var deaf = new ClientWebSocket();
        await deaf.ConnectAsync(new Uri(harness.Server.LiveBase + "/kelvo_prod"), new HttpMessageInvoker(handler), CancellationToken.None);
        return deaf;
    }

    /// <summary>Asks for every match at once, again and again, without reading; true once the server drops the connection.</summary>
    private static async Task<bool> FloodAsync(ClientWebSocket deaf, IReadOnlyList<string> matchIds)
    {
        // An upper bound, so that a server that never drops the socket gives a failed test and not
        // an endless one.
        var until = DateTime.UtcNow.AddSeconds(20);
        try
        {
            while (DateTime.UtcNow < until)
            {
                foreach (var id in matchIds)
                {
                    // Subscribing and then skipping asks for a match's messages at once instead of
                    // minute by minute.
                    await SendAsync(deaf, $$"""{"subscribe":"{{id}}"}""");
                    await SendAsync(deaf, $$"""{"skip_match":"{{id}}"}""");
                }
                await Task.Delay(100);
                // Ends the subscriptions so that the next round can subscribe to the same matches
                // anew.
                foreach (var id in matchIds) await SendAsync(deaf, $$"""{"unsubscribe":"{{id}}"}""");
            }
        }
        catch (Exception e) when (e is WebSocketException or IOException or OperationCanceledException)
        {
            // Nothing is ever read from this socket, so the drop shows only in a send that fails.
            return true;
        }
        return false;
    }

    private static Task SendAsync(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
}
