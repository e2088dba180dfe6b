using Engine.Device;
using Game.Tests.Server;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

/// <summary>
/// The page harness against a LocalServer whose world clock the test moves, signed in with the career's club,
/// and the career's first fixture. Opens the Match Center the way its openers do.
/// </summary>
public sealed class MatchCenterApp : IAsyncDisposable
{
    public const string Token = "0c6b9e12-34a5-4d7f-9e81-000000000034";

    private MatchCenterApp(ServerHarness server, JObject fixture)
    {
        Server = server;
        Fixture = fixture;
        Pages = PageHarness.WithLocalServer(server.Server);
        DataManager.Instance.ApiToken = Token;
        DataManager.Instance.IsLoggedIn = true;
        DataManager.Instance.SetClubId((long)server.World()["OwnClubId"]!);
        DataManager.Instance.SetUserId((long)server.World()["User"]!["Id"]!);
        Network.Override = Reachability.LocalNetwork;
    }

    public ServerHarness Server { get; }

    public PageHarness Pages { get; }

    public JObject Fixture { get; }

    public long MatchId => (long)Fixture["MatchId"]!;

    public DateTimeOffset KickOff => DateTimeOffset.FromUnixTimeSeconds((long)Fixture["MatchTimeUnix"]!);

    public Match_Page Page => Pages.Page.GetComponent<Match_Page>()!;

    public MatchController Engine => Page._matchController;

    /// <summary>Stops the live minutes where they are, until <see cref="PlayLiveMinutes"/>.</summary>
    public void HoldLiveMinutes() => SteppedLiveClock.Drive(Pages.Host, null);

    public void PlayLiveMinutes() => SteppedLiveClock.Drive(Pages.Host, (FakeTimeProvider)Server.LiveTime);

    public IEnumerable<string> MatchCalls => Server.Server.Journal.Calls.Select(c => c.Path).Where(p => p.StartsWith("match/", StringComparison.Ordinal));

    public static async Task<MatchCenterApp> StartAsync(double minuteSeconds = 0.05, Action<ServerHarness>? before = null)
    {
        var liveTime = new FakeTimeProvider();
        // The Match Center's commentary view, as "--live-clips off" plays it; a test of the clips turns them on in before.
        var server = await ServerHarness.StartAsync(minuteSeconds: minuteSeconds, liveTime: liveTime, liveClips: false);
        var fixture = await server.CareerFixtureAsync(Token);
        before?.Invoke(server);
        var app = new MatchCenterApp(server, fixture);
        SteppedLiveClock.Drive(app.Pages.Host, liveTime);
        return app;
    }

    /// <summary>Opens the page with the match id alone, or with the reply of "match/get-match-info" as its data.</summary>
    public MatchCenterApp Open(bool withReply = false, bool probeSlides = false)
    {
        if (probeSlides) Match_PageTemplate.SlideFolder = ProbeMatchSlide.Folder;
        var options = PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, MatchId);
        if (withReply) options.SetData(MatchInfo());
        Pages.Open(PageState.Page_MatchCenter, options);
        return this;
    }

    public JObject MatchInfo() => Server.PostAsync("match/get-match-info", ("match_id", MatchId.ToString()), ("token", Token)).GetAwaiter().GetResult().Body;

    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10f) => Pages.RunUntil(condition, timeoutSeconds);

    public async ValueTask DisposeAsync()
    {
        Network.Override = null;
        Pages.Dispose();
        await Server.DisposeAsync();
    }
}
