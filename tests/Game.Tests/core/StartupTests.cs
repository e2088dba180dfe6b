/*
 * Boots the main scene headless through StartupApp and checks what start-up has built, in which
 * order, and which page it ends on. The first test samples every frame into a Frame record and
 * groups the samples by loader bar fill, so each group stands for one start-up step. The others
 * set switches on the scene's initializer before any frame runs, then run frames and look at the
 * page that is open. The initializer removes itself when it is finished, so a null Initializer
 * marks the end of start-up.
 */
using Engine.Net;
using Engine.Storage;
using Game.Tests.Server;

/// <summary>The main scene's start-up, frame by frame, to the connecting page.</summary>
public sealed class StartupTests
{
    /// <summary>
    /// Caps the sampling loop so a start-up that hangs ends in failed assertions. Nine steps plus a
    /// 2 s wait of about 60 frames fit well within it.
    /// </summary>
    private const int FrameBudget = 200;

    /// <summary>What exists of the start-up's services at one frame, with the loader bar's fill.</summary>
    private sealed record Frame(float Fill, bool Api, bool Pages, bool Holder, bool App, bool Words, bool Sound, bool Studio);

    /// <summary>
    /// The fill is scaled by seven and rounded so that float widths group as whole steps: a bar at
    /// 2/7 of its track gives 2. Call it only while the initializer exists, because LoaderFill
    /// reads the bar through it.
    /// </summary>
    private static Frame Snapshot(StartupApp app) => new(
        MathF.Round(app.LoaderFill * 7f, 3),
        APICallManager.IsInstantiated, PageManager.IsInstantiated, ConfigManager.Instance is not null,
        AppManager.IsInstantiated, AppManager.IsInstantiated && AppManager.Instance.BadBadWordsList is not null,
        app.Host.World.FindLive<SoundManager>().Any(), PhotoShootExists());

    /// <summary>
    /// Asks IsInstantiated before touching Instance, and searches inactive children too, so a
    /// studio that is switched off still counts.
    /// </summary>
    private static bool PhotoShootExists() =>
        PageManager.IsInstantiated && PageManager.Instance.Owner.GetComponentInChildren<PhotoShoot>(includeInactive: true) is not null;

    [Fact]
    public async Task OneStepAFrameWithTheBarAdvancingEachTimeThenTwoSecondsThenTheConnectingPage()
    {
        await using var server = await ServerHarness.StartAsync();
        using var http = new HttpTransport();
        using var app = new StartupApp(http, server.Server.Domain);
        // Kept from before the first frame, because the initializer is gone by the time its text
        // is checked.
        var notice = app.Initializer!._chinaText!;

        var frames = new List<Frame>();
        while (app.Initializer is not null && frames.Count < FrameBudget)
        {
            app.Host.RunFrames(1);
            // Checked again because the frame just run may have removed the initializer, and a
            // snapshot would then fail on null.
            if (app.Initializer is not null) frames.Add(Snapshot(app));
        }

        // Each advance holds for one frame, the full bar past its track for the 2 s wait.
        var runs = frames.GroupBy(f => f.Fill).Select(g => (Sevenths: g.Key, Frames: g.Count(), First: g.First())).ToList();
        // GroupBy keeps the order of first appearance, so this also proves the bar moves forward
        // one step at a time. It also makes each index into runs equal to its fill.
        Assert.Equal([0f, 1, 2, 3, 4, 5, 6, 7, 8, 9], runs.Select(r => r.Sevenths));
        // Leaves out fill 0, the starting state, and the last two fills, 8 and 9. Fills 1 to 7
        // must each last one frame.
        Assert.All(runs.Skip(1).SkipLast(2), run => Assert.Equal(1, run.Frames));
        // Fill 8 is the 2 s wait: 60 frames at 30 a second, with one frame of slack either way.
        Assert.InRange(runs[^2].Frames, 59, 61);

        // The server is chosen before the API client exists, and each service is made in its own step.
        Assert.Equal(new Frame(1, false, false, false, false, false, false, false), runs[1].First);
        Assert.Equal(new Frame(2, true, true, true, false, false, false, false), runs[2].First);
        Assert.Equal(new Frame(3, true, true, true, true, false, false, false), runs[3].First);
        Assert.Equal(new Frame(5, true, true, true, true, true, false, false), runs[5].First);
        Assert.Equal(new Frame(6, true, true, true, true, true, true, true), runs[6].First);
        Assert.Equal(Config.SERVER_SELECT.CHINA, Config.selectedServer);
        Assert.Equal(Config.PUBLISHING_NOTICE, notice.Text);

        app.Host.RunFrames(1);
        Assert.True(app.OnPage(PageState.Page_Connecting));
        Assert.False(PageManager.Instance.HistoryExists());
        // The report travels over real HTTP to the test server, so frames run until it arrives.
        Assert.True(app.Host.RunUntil(() => server.Server.Journal.AppStarts == 1));
        Assert.Equal(1, Settings.GetInt(AppInitializer.PLAYERPREF_LOG_APPSTART));
    }

    [Fact]
    public void TheStartReportGoesOutOncePerInstallationEvenWhenItFailed()
    {
        // The report is answered with status 500, yet the connecting page must still open and
        // neither modal may show.
        var fake = new FakeHttpTransport().Reply(AppInitializer.LogAppStartPath, FakeReply.Status(500));
        using var app = new StartupApp(fake);
        Assert.True(app.Host.RunUntil(() => app.OnPage(PageState.Page_Connecting)));
        Assert.Single(fake.RequestsTo(AppInitializer.LogAppStartPath));
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(Modal_Staff.Instance.IsVisible);

        // The data folder and the fake transport both outlive the restart, so a single recorded
        // request afterwards means the second run sent none.
        app.Restart();
        Assert.True(app.Host.RunUntil(() => app.OnPage(PageState.Page_Connecting)));
        Assert.Single(fake.RequestsTo(AppInitializer.LogAppStartPath));
    }

    [Fact]
    public void InServerSelectModeTheStartEndsOnTheServerChoice()
    {
        using var app = new StartupApp(new FakeHttpTransport());
        app.Initializer!.serverSelectgMode = true;
        Assert.True(app.Host.RunUntil(() => app.OnPage(PageState.Page_Server_Select)));
    }

    [Fact]
    public void TheTestPathShowsItsPageWithoutStartingTheAppOrWaiting()
    {
        using var app = new StartupApp(new FakeHttpTransport());
        // Stored as muted so that the SOUNDMUTED check below can tell whether the setting was read
        // back.
        Settings.SetInt("SoundMuted", 1);
        var initializer = app.Initializer!;
        initializer.isInTestingMode = true;
        initializer.isTestOption_1 = true;
        initializer.LiveTestPage = Engine.Resources.Templates.Find(PageConfig.PagesFolder + ProbePage.LoadPath);
        initializer.liveTestPageState = PageState.Page_Squad;
        initializer.accessToken = "social-test-token";
        initializer.mobileToken = "api-test-token";

        // Twelve frames are far fewer than the 60 of the normal wait, so reaching the page within
        // them shows the wait was skipped.
        app.Host.RunFrames(12);

        Assert.Null(app.Initializer);
        Assert.True(app.OnPage(PageState.Page_Squad));
        Assert.NotNull(PageManager.Instance.CurrentPageObject!.Owner.GetComponent<ProbePage>());
        var store = DataManager.Instance;
        Assert.Equal(("social-test-token", "api-test-token"), (store.FacebookToken, store.ApiToken));
        Assert.True(store.IsIntestingMode && AppManager.Instance.IsIntestingMode);
        // The app was not started: the mute setting was not restored, and starting now still opens its first page.
        Assert.False(store.SOUNDMUTED);
        AppManager.Instance.StartApp(false);
        app.Host.RunFrames(1);
        Assert.True(app.OnPage(PageState.Page_Connecting));
    }

    [Fact]
    public void TheTestPathWithoutATestPageWarnsAndStartsTheApp()
    {
        using var app = new StartupApp(new FakeHttpTransport());
        using var log = new DebugLogProbe(debug: false);
        // Only the testing switch is set, with no option or page, so the run falls back to the
        // normal start and logs the warning.
        app.Initializer!.isInTestingMode = true;

        app.Host.RunFrames(12);

        Assert.True(app.OnPage(PageState.Page_Connecting));
        Assert.Contains(log.Entries, e => e is { Level: Engine.LogLevel.Warning, Text: AppInitializer.NoTestPageWarning });
    }
}
