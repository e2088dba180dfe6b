using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class LiveMatchRouteTests
{
    [Fact]
    public async Task PauseHoldsTheMinutesUntilResumeAndUnsubscribeStopsThem()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 0.2);
        using var socket = await OpenAsync(harness);

        await SendAsync(socket, """{"subscribe":"901","club_id":"7","language":"zh-CN"}""");
        Assert.Equal("901", (string?)(await ReceiveAsync(socket))["subscribed"]);
        Assert.Equal(1, (int)(await ReceiveAsync(socket))["min_total"]!);

        await SendAsync(socket, """{"pause":"901","club_id":"7"}""");
        var paused = await ReceiveAsync(socket);
        Assert.Equal(7, (long)paused["club_id"]!);
        Assert.Null(await ReceiveAsync(socket, TimeSpan.FromSeconds(0.8)));

        await SendAsync(socket, """{"resume":"901"}""");
        Assert.Equal(2, (int)(await ReceiveAsync(socket))["min_total"]!);

        await SendAsync(socket, """{"unsubscribe":"901"}""");
        var answer = await ReceiveAsync(socket);
        while (!answer.ContainsKey("unsubscribed")) answer = await ReceiveAsync(socket);
        Assert.Equal("901", (string?)answer["unsubscribed"]);
        Assert.Null(await ReceiveAsync(socket, TimeSpan.FromSeconds(0.6)));
    }

    [Fact]
    public async Task SkipSendsTheRestAtOnceAndNonsenseIsIgnored()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 30);
        using var socket = await OpenAsync(harness);

        await SendAsync(socket, "not json");
        await SendAsync(socket, """{"hello":1}""");
        await SendAsync(socket, """{"subscribe":902,"club_id":"7","language":"en"}""");
        Assert.Equal("902", (string?)(await ReceiveAsync(socket))["subscribed"]);
        await SendAsync(socket, """{"skip_match":"902"}""");

        JObject last;
        do last = await ReceiveAsync(socket); while (!last.ContainsKey("match_end"));
        Assert.Equal(WebSocketState.Open, socket.State);
    }

    private static async Task<LiveSocket> OpenAsync(ServerHarness harness)
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri(harness.Server.LiveBase + "/kelvo_prod"), CancellationToken.None);
        return new LiveSocket(socket);
    }

    private static Task SendAsync(LiveSocket socket, string text) => socket.SendAsync(text);

    private static async Task<JObject> ReceiveAsync(LiveSocket socket) =>
        await socket.ReceiveAsync(TimeSpan.FromSeconds(10)) ?? throw new TimeoutException("no message");

    private static Task<JObject?> ReceiveAsync(LiveSocket socket, TimeSpan wait) => socket.ReceiveAsync(wait);

    /// <summary>A client socket whose messages are read in the background, so a test can wait with a limit.</summary>
    private sealed class LiveSocket : IDisposable
    {
        private readonly ClientWebSocket _socket;
        private readonly Channel<JObject> _messages = Channel.CreateUnbounded<JObject>();

        public LiveSocket(ClientWebSocket socket)
        {
            _socket = socket;
            _ = ReadAsync();
        }

        public WebSocketState State => _socket.State;

        public Task SendAsync(string text) =>
            _socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

        public async Task<JObject?> ReceiveAsync(TimeSpan wait)
        {
            using var limit = new CancellationTokenSource(wait);
            try
            {
                return await _messages.Reader.ReadAsync(limit.Token);
            }
            catch (OperationCanceledException)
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
            _messages.Writer.TryComplete();
        }
    }
}
