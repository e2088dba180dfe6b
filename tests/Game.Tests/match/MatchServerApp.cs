using Engine.Device;
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Building;
using Game.Tests.Server;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

/// <summary>
/// A signed-in client against a LocalServer on loopback with a bare match engine on its headless host. It
/// keeps the engine's events in the order raised, with the frame and game time of each, and the match paths
/// the server was asked. The device counts as online until a test says otherwise.
/// </summary>
public sealed class MatchServerApp : IAsyncDisposable
{
    public const string Token = "6d1f2a9b-0000-4000-8000-000000000031";

    private readonly HttpTransport _http;

    private MatchServerApp(ServerHarness server, JObject fixture, HttpTransport http, ApiClientFixture client, FakeTimeProvider liveTime)
    {
        LiveTime = liveTime;
        Server = server;
        Fixture = fixture;
        _http = http;
        Client = client;
        DataManager.Instance.ApiToken = Token;
        DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
        Network.Override = Reachability.LocalNetwork;
        Engine = new SceneObject("Match").AddComponent<MatchController>();
        Record(Engine);
    }

    public ServerHarness Server { get; }

    /// <summary>The server's live clock, stepped by the client's frames unless held.</summary>
    public FakeTimeProvider LiveTime { get; }

    public ApiClientFixture Client { get; }

    public JObject Fixture { get; }

    public long MatchId => (long)Fixture["MatchId"]!;

    public DateTimeOffset KickOff => DateTimeOffset.FromUnixTimeSeconds((long)Fixture["MatchTimeUnix"]!);

    public MatchController Engine { get; }

    public List<(string Name, int Frame, double Time)> Events { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(e => e.Name);

    /// <summary>The match paths the server was asked, in order.</summary>
    public IEnumerable<string> MatchCalls => Server.Server.Journal.Calls.Select(c => c.Path).Where(p => p.StartsWith("match/", StringComparison.Ordinal));

    /// <param name="changeWorld">Edits the world file before the server serves the client; the server restarts to read it.</param>
    public static async Task<MatchServerApp> StartAsync(double minuteSeconds = 0.01, Action<JObject, JObject>? changeWorld = null)
    {
        var liveTime = new FakeTimeProvider();
        var server = await ServerHarness.StartAsync(minuteSeconds: minuteSeconds, liveTime: liveTime);
        var fixture = await server.CareerFixtureAsync(Token);
        if (changeWorld is not null)
        {
            var world = server.World();
            changeWorld(world, fixture);
            await File.WriteAllTextAsync(server.WorldFile, world.ToString());
            await server.RestartAsync(minuteSeconds: minuteSeconds);
        }
        var http = new HttpTransport();
        var client = new ApiClientFixture(http, server.Server.Domain);
        SteppedLiveClock.Drive(client.Host, liveTime);
        return new MatchServerApp(server, fixture, http, client, liveTime);
    }

    public void RunUntil(Func<bool> condition, float timeoutSeconds = 10f) => Client.RunUntil(condition, timeoutSeconds);

    /// <summary>Stops the client's frames moving the live clock on: no minute comes until <see cref="PlayLiveMinutes"/>.</summary>
    public void HoldLiveMinutes() => SteppedLiveClock.Drive(Client.Host, null);

    public void PlayLiveMinutes() => SteppedLiveClock.Drive(Client.Host, LiveTime);

    public (string Name, int Frame, double Time) Event(string name) => Events.First(e => e.Name == name);

    public async ValueTask DisposeAsync()
    {
        Network.Override = null;
        Client.Dispose();
        _http.Dispose();
        await Server.DisposeAsync();
    }

    /// <summary>The lost-connection panel as the Match Center gives it: a plain panel with a label and a main button.</summary>
    public static MatchController WireReconnectPanel(MatchController engine)
    {
        var panel = UiNode.Create("Reconnect");
        engine.reconnectPanel = panel.Object;
        panel.Text("Text", "", TextRole.Body, text => engine.reconnectText = text.Get<Label>())
            .Child("Refresh", button => MainButtonNode.Build(button, "", MainButton.ButtonColors.Green, b => engine.reconnectButton = b));
        return engine;
    }

    private void Record(MatchController engine)
    {
        void Note(string name) => Events.Add((name, Time.FrameCount, Time.GameTime));
        engine.OnMatchAvailable += (_, _) => Note(nameof(engine.OnMatchAvailable));
        engine.OnFinaleWait += (_, _, _) => Note(nameof(engine.OnFinaleWait));
        engine.OnMatchLoad += (_, _) => Note(nameof(engine.OnMatchLoad));
        engine.OnMatchLoadSkipAnim += (_, _) => Note(nameof(engine.OnMatchLoadSkipAnim));
        engine.OnMatchStart += () => Note(nameof(engine.OnMatchStart));
        engine.OnRelive += () => Note(nameof(engine.OnRelive));
        engine.OnForfeit += () => Note(nameof(engine.OnForfeit));
        engine.OnNodeError += () => Note(nameof(engine.OnNodeError));
        engine.OnNewMinute += _ => Note(nameof(engine.OnNewMinute));
        engine.OnEndMatch += () => Note(nameof(engine.OnEndMatch));
    }
}
