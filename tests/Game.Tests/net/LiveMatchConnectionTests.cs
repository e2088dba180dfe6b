/*
 * Exercises the LiveMatchConnection singleton over loopback sockets, against a LocalServer, a
 * ScriptedLiveServer that plays fixed messages, or a port where nothing listens yet. Its events
 * can come from a socket thread or from the main thread, so Recorder gathers them in thread-safe
 * counters and queues while the test runs frames until the expected count is reached. Handlers are
 * attached before Connect, or an early event could be missed. Where a test must show that nothing
 * more happens, it runs on past the one-second retry delay before comparing counts.
 */
using System.Collections.Concurrent;
using BriskoConnection;
using Engine.Hosting;
using Engine.Net;
using Engine.Timing;
using Game.Tests.Server;
using LocalServer;
using Newtonsoft.Json.Linq;

/// <summary>The live connection over real WebSockets: the LocalServer's live route, or a scripted server.</summary>
public sealed class LiveMatchConnectionTests : IDisposable
{
    private const string Token = "1e8b4d2a-6c3f-4a97-b5e0-d9f2c7a1e364";
    private readonly List<string> _folders = [];

    public LiveMatchConnectionTests() => Engine.Log.ToConsole = false;

    public void Dispose()
    {
        // Some tests point NetAddresses at their own server, which would otherwise carry over into
        // the next test. xUnit calls Dispose after the test method, when its servers are already
        // shut down, so their folders can be deleted.
        NetAddresses.UseSettings();
        foreach (var folder in _folders.Where(Directory.Exists)) Directory.Delete(folder, recursive: true);
    }

    private static string StateOf(LiveMatchConnection connection) => connection.LiveMatchGetConnectionState();

    [Fact]
    public async Task AMatchOfTheCareerStreamsToTheMainThreadInOrderUntilClosed()
    {
        await using var server = await ServerHarness.StartAsync(minuteSeconds: 0.01);
        var fixture = await server.CareerFixtureAsync(Token);
        var (matchId, clubId) = ((string)fixture["MatchId"]!, (string)fixture["HomeClubId"]!);
        using var http = new HttpTransport();
        using var app = new ApiClientFixture(http, server.Server.Domain);
        DataManager.Instance.ApiToken = Token;
        // Puts the server's time one minute past the fixture's start before the live match is
        // asked for.
        server.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        JObject? info = null;
        ApiClientFixture.Client.Post(new Dictionary<string, string> { ["match_id"] = matchId }, "match/play-match-live", reply => info = reply);
        app.RunUntil(() => info is not null);

        var connection = LiveMatchConnection.Instance.Init(Config.LIVE_MATCH_APP_ID, (string)info!["data"]!["match"]!["settings"]!["live_url"]!);
        var seen = new Recorder(connection);
        var queue = new LiveMessageQueue();
        var opensOnMainThread = new ConcurrentQueue<bool>();
        var messagesOnMainThread = 0;
        connection.OnOpen += () =>
        {
            opensOnMainThread.Enqueue(MainThread.IsMainThread);
            connection.Subscribe(matchId, clubId, "zh-CN");
        };
        connection.OnMessage += text =>
        {
            // The handler only counts and queues. The messages are parsed later in the RunUntil
            // loop, and the counter must end at 0 because none may be raised on the main thread.
            if (MainThread.IsMainThread) Interlocked.Increment(ref messagesOnMainThread);
            queue.Enqueue(text);
        };
        Assert.Equal("Initialized", StateOf(connection));
        connection.Connect();
        Assert.Equal("Connecting", StateOf(connection));

        var taken = new List<JObject>();
        app.RunUntil(() =>
        {
            // Takes at most one message per check, and stops when the newest one carries
            // match_end; the count test guards the index while nothing has come yet.
            if (queue.TryDequeue(out var message)) taken.Add(JObject.Parse(message));
            return taken.Count > 0 && taken[^1].ContainsKey("match_end");
        }, 30f);
        Assert.Equal("Connected", StateOf(connection));
        Assert.Equal([matchId], seen.Subscribed);
        // The closing match_end message is no minute and is left out. The rest must rise by one
        // without gap or repeat: a stream of 92 messages beginning at 3 has to be exactly 3 to 94.
        var minutes = taken.SkipLast(1).Select(m => (int)m["min_total"]!).ToList();
        Assert.True(minutes[^1] > 90);
        Assert.Equal(Enumerable.Range(minutes[0], minutes.Count), minutes); // a late subscription starts from its catch-up
        Assert.Equal(0, messagesOnMainThread);

        connection.Connect(); // already connected: the open is raised again, here, and the caller subscribes again
        app.RunUntil(() => seen.Subscribed.Count == 2);
        // The first open came from the socket's thread, the second straight from the repeated
        // Connect on the main thread.
        Assert.Equal([false, true], opensOnMainThread);
        Assert.True(connection.Channels[matchId]);

        connection.Unsubscribe(matchId);
        app.RunUntil(() => seen.Unsubscribed.Count == 1);
        Assert.Equal([matchId], seen.Unsubscribed);
        // Unsubscribing leaves the channel's entry in place and turns it to false.
        Assert.False(connection.Channels[matchId]);

        connection.Close();
        Assert.Equal("Disconnecting", StateOf(connection));
        app.RunUntil(() => seen.Closes == 1);
        // Runs past the one-second retry delay, so the single close and single disconnect also
        // show that a requested Close starts no reconnect. The two opens are the real one and the
        // repeated one.
        app.Host.Advance(1.5f);
        Assert.Equal(("Disconnected", 1, 1, 2), (StateOf(connection), seen.Closes, seen.Disconnects, seen.Opens));
    }

    [Theory]
    [InlineData(true, "901||902", "901", """{"min_total":1}""")]
    [InlineData(false, "", "",
        """{"subscribed":901}|{"subscribed":null}|{"unsubscribed":"901"}|{"min_total":1}|{"subscribed":"902"}""")]
    public async Task AnswersGoToTheirHandlersWhenSetAndTheClientMessagesHaveTheirExactForm(
        bool answerHandlers, string subscribed, string unsubscribed, string messages)
    {
        // The two entries that are not JSON objects reach no handler in either row, which leaves
        // five. With answer handlers these split into three subscribed, one unsubscribed and one
        // message; without them the same five come as messages. A null channel is reported as an
        // empty string.
        await using var live = await ScriptedLiveServer.StartAsync(
        [
            """{"subscribed":901}""", """{"subscribed":null}""", "not json", "[1]", """{"unsubscribed":"901"}""",
            """{"min_total":1}""", """{"subscribed":"902"}""",
        ]);
        using var host = new HeadlessHost();
        // Init gets an empty address below, so the connection takes its server from NetAddresses,
        // which is given the HTTP form, and uses the app id as the path.
        NetAddresses.UseSingleServer(live.LiveBase.Replace("ws://", "http://"));
        var connection = LiveMatchConnection.Instance.Init("kelvo_prod", "");
        var seen = new Recorder(connection, answerHandlers);

        // Before the connection is open these calls only mark the channel; nothing is sent or kept
        // for later, as the five texts received at the end show.
        connection.Subscribe("901", "7", "zh-CN").Skip("901");
        Assert.True(connection.Channels["901"]);
        connection.Connect();
        // A Connect while the first is still under way opens no second socket, so the server sees
        // one path.
        connection.Connect();
        Assert.True(host.RunUntil(() => seen.Messages.Count + seen.Subscribed.Count + seen.Unsubscribed.Count == 5));

        connection.Subscribe("901", "7", "zh-CN").Unsubscribe("901").Skip("901");
        connection.SendPause("901", "7");
        connection.SendResume("901");
        // Five calls on the open socket give five texts. They are compared as whole strings, so
        // the order of the fields counts as well.
        Assert.True(host.RunUntil(() => live.Received.Count == 5));

        Assert.Equal(["/kelvo_prod"], live.Paths);
        Assert.Equal(subscribed, string.Join("|", seen.Subscribed));
        Assert.Equal(unsubscribed, string.Join("|", seen.Unsubscribed));
        Assert.Equal(messages, string.Join("|", seen.Messages));
        Assert.Equal(
            [
                """{"subscribe":"901","club_id":"7","language":"zh-CN"}""", """{"unsubscribe":"901"}""", """{"skip_match":"901"}""",
                """{"pause":"901","club_id":"7"}""", """{"resume":"901"}""",
            ],
            live.Received);
    }

    [Fact]
    public async Task ASubscribeWithTheSessionTokenCarriesIt()
    {
        await using var live = await ScriptedLiveServer.StartAsync([]);
        using var host = new HeadlessHost();
        NetAddresses.UseSingleServer(live.LiveBase.Replace("ws://", "http://"));
        var connection = LiveMatchConnection.Instance.Init("kelvo_prod", "");
        // Subscribing from OnOpen is what gets the text sent, as a subscribe made earlier would
        // not go out.
        connection.OnOpen += () => connection.Subscribe("901", "7", "zh-CN", "session-token-of-the-manager");

        connection.Connect();

        Assert.True(host.RunUntil(() => live.Received.Count == 1));
        Assert.Equal("""{"subscribe":"901","token":"session-token-of-the-manager","club_id":"7","language":"zh-CN"}""", live.Received.Single());
    }

    [Fact]
    public async Task AFailedFirstAttemptIsTriedAgainAfterOneSecondWithoutADisconnect()
    {
        using var host = new HeadlessHost();
        var (port, connection, seen) = FailFirstAttempt(host);
        var failedAt = Time.RealTimeSinceStart;

        await using var server = await StartServerAsync(port);
        // The state turns before the open is raised on the socket's thread, so wait for the open itself.
        Assert.True(host.RunUntil(() => seen.Opens == 1));

        // Measured in real time from the failure, so a retry made at once would fail here even
        // though it reached the server.
        Assert.True(Time.RealTimeSinceStart - failedAt >= 1.0, "retried before a second passed");
        host.Advance(1.5f);
        Assert.Equal(("Connected", 1, 0), (StateOf(connection), seen.Opens, seen.Disconnects));
    }

    [Fact]
    public async Task AfterALostConnectionEveryFailedRetryReportsTheLossOneSecondAfterItsError()
    {
        var port = APICallManagerServerTests.FreePort();
        var server = await StartServerAsync(port);
        using var host = new HeadlessHost();
        var connection = LiveMatchConnection.Instance.Init("kelvo_prod", "ws://127.0.0.1:" + port);
        var seen = new Recorder(connection);
        connection.Connect();
        Assert.True(host.RunUntil(() => StateOf(connection) == "Connected"));

        // Stopping the server ends the open connection, which gives one close and the first
        // disconnect; the failures after it raise no further open.
        await server.DisposeAsync();
        Assert.True(host.RunUntil(() => seen.Disconnects == 1));
        Assert.Equal(("Disconnected", 1), (StateOf(connection), seen.Closes));

        connection.Connect();
        Assert.True(host.RunUntil(() => StateOf(connection) == "Failed"));
        var failedAt = Time.RealTimeSinceStart;
        Assert.True(host.RunUntil(() => seen.Disconnects == 2));
        Assert.True(Time.RealTimeSinceStart - failedAt >= 1.0);
        Assert.True(host.RunUntil(() => seen.Disconnects == 3)); // the retry failed as well
        // Drops the retry that is pending by now, so the chain of attempts ends with the test.
        connection.Close();
    }

    [Fact]
    public async Task AReconnectAskedForBeforeCloseIsDropped()
    {
        using var host = new HeadlessHost();
        var (port, connection, seen) = FailFirstAttempt(host);
        host.RunFrames(2); // the retry is waiting its second

        connection.Close();
        await using var server = await StartServerAsync(port);
        // Two seconds outlast the retry delay with a server now listening, so a retry that
        // survived Close would have raised an open. Close leaves the state at Failed.
        host.Advance(2f);

        Assert.Equal(("Failed", 0), (StateOf(connection), seen.Opens));
    }

    [Fact]
    public async Task AnErrorOnAnOpenSocketClosesItAndReportsTheLossTwice()
    {
        await using var live = await ScriptedLiveServer.StartAsync(["""{"online":true}"""], dropAfterScript: true);
        using var host = new HeadlessHost();
        var connection = LiveMatchConnection.Instance.Init("kelvo_prod", live.LiveBase);
        var seen = new Recorder(connection);
        connection.Connect();
        Assert.True(host.RunUntil(() => seen.Opens == 1));
        live.Drop();
        Assert.True(host.RunUntil(() => seen.Disconnects == 1));
        Assert.Equal(("Disconnected", 1), (StateOf(connection), seen.Closes));

        // The second report comes about without a new connection: the server still counts one
        // path, and the extra 1.5 seconds bring no third report.
        Assert.True(host.RunUntil(() => seen.Disconnects == 2));
        host.Advance(1.5f);
        Assert.Equal(("Disconnected", 1, 2), (StateOf(connection), live.Paths.Count, seen.Disconnects));
    }

    [Fact]
    public async Task DestroyingTheConnectionClosesItsSocketSilentlyAndTheNextInstanceIsNew()
    {
        await using var live = await ScriptedLiveServer.StartAsync([]);
        using var host = new HeadlessHost();
        var connection = LiveMatchConnection.Instance.Init("kelvo_prod", live.LiveBase);
        var seen = new Recorder(connection);
        connection.Connect();
        Assert.True(host.RunUntil(() => seen.Opens == 1));

        connection.Owner.Destroy();
        host.RunFrames(1);
        // IsInstantiated has to be read before Instance is touched again, because the access below
        // creates a new connection.
        Assert.Equal(("Disconnected", false), (StateOf(connection), LiveMatchConnection.IsInstantiated));
        host.Advance(1.5f);
        Assert.Equal((0, 0), (seen.Closes, seen.Disconnects));
        Assert.NotSame(connection, LiveMatchConnection.Instance);
        Assert.Equal("Initialized", StateOf(LiveMatchConnection.Instance));
    }

    /// <summary>A connection whose first attempt failed, as nothing listens on its port yet.</summary>
    private static (int Port, LiveMatchConnection Connection, Recorder Seen) FailFirstAttempt(HeadlessHost host)
    {
        // The port is free but unused, so the attempt is refused, and the caller can later start a
        // server on the same number.
        var port = APICallManagerServerTests.FreePort();
        var connection = LiveMatchConnection.Instance.Init("kelvo_prod", "ws://127.0.0.1:" + port);
        var seen = new Recorder(connection);
        connection.Connect();
        // Returns as soon as the state is Failed, which leaves the caller the retry delay in which
        // to start a server or call Close.
        Assert.True(host.RunUntil(() => StateOf(connection) == "Failed"));
        return (port, connection, seen);
    }

    private async Task<LocalGameServer> StartServerAsync(int port)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kelvo-live-" + Guid.NewGuid().ToString("N"));
        // Noted before the server starts, so the folder is removed even if the start fails.
        _folders.Add(folder);
        return await LocalGameServer.StartAsync(new LocalServerOptions { Port = port, DataFolder = folder, Log = _ => { } });
    }

    /// <summary>Counts what the connection raised, from whichever thread raised it.</summary>
    private sealed class Recorder
    {
        private int _opens;
        private int _closes;
        private int _disconnects;

        public Recorder(LiveMatchConnection connection, bool answerHandlers = true)
        {
            connection.OnOpen += () => Interlocked.Increment(ref _opens);
            connection.OnClose += () => Interlocked.Increment(ref _closes);
            connection.OnDisconnected += () => Interlocked.Increment(ref _disconnects);
            connection.OnMessage += Messages.Enqueue;
            // Without these two handlers the connection passes subscribe and unsubscribe answers
            // to OnMessage as raw text, so they land in Messages.
            if (!answerHandlers) return;
            connection.OnSubscribe += Subscribed.Enqueue;
            connection.OnUnsubscribe += Unsubscribed.Enqueue;
        }

        public ConcurrentQueue<string> Messages { get; } = new();

        public ConcurrentQueue<string> Subscribed { get; } = new();

        public ConcurrentQueue<string> Unsubscribed { get; } = new();

        /// <summary>
        /// Volatile reads pair with the Interlocked increments, so the polling main thread sees
        /// counts raised on a socket thread.
        /// </summary>
        public int Opens => Volatile.Read(ref _opens);

        public int Closes => Volatile.Read(ref _closes);

        public int Disconnects => Volatile.Read(ref _disconnects);
    }
}
