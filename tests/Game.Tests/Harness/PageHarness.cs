using System.Numerics;
using Engine.Hosting;
using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using LocalServer;
using LocalServer.Api;
using Newtonsoft.Json.Linq;

/// <summary>
/// Drives the game's pages like a player, headless: open a page by state, tap or drag what a path names,
/// read labels, let time pass, and see the requests the client sent, through the fake transport or to a
/// LocalServer on loopback. The client reaches the server through <see cref="Transport"/>. Disposing it
/// resets every single instance of the game for the next test.
/// A test never waits on the wall clock: it steps the host's clock (<see cref="Frames"/>, <see cref="Advance"/>,
/// one frame a 30th of a second), pins dates through <c>Clock.Override</c> and LocalServer's world clock, and waits
/// for a reply by condition (<see cref="RunUntil"/>), which runs frames back to back and pauses between them only
/// while a request or socket is open. Against LocalServer the frames hold the clock while a request is still open
/// (<see cref="ReplyPacedFrames"/>), so a busy machine never lets a loading overlay run out before the server's reply.
/// Live minutes come on LocalServer's live clock, stepped by the frames (<see cref="SteppedLiveClock"/>).
/// </summary>
public sealed class PageHarness : IDisposable
{
    /// <summary>A page shows its first slide at the second frame after it was asked for, and is laid out at the third.</summary>
    public const int FramesToStartAPage = 3;

    private readonly RecordingTransport? _recorder;
    private readonly ReplyPacedFrames? _paced;
    private readonly IDisposable? _ownedTransport;
    private readonly string? _serverFolder;
    private readonly bool _ownsServer;

    private PageHarness(IHttpTransport transport, FakeHttpTransport? fake, LocalGameServer? server, IDisposable? ownedTransport,
        string? serverFolder, bool ownsServer = true)
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        if (server is not null)
        {
            Config.UseSingleServer(server.Domain);
            NetAddresses.UseSingleServer(server.Domain);
        }
        APICallManager.Transport = transport;
        CDNManager.Transport = transport;
        Transport = transport;
        Fake = fake;
        Server = server;
        _recorder = transport as RecordingTransport;
        _ownedTransport = ownedTransport;
        _serverFolder = serverFolder;
        _ownsServer = ownsServer;
        Host = new HeadlessHost();
        var host = Host;
        if (_recorder is not null) _paced = new ReplyPacedFrames(_recorder, () => host.RunFrames(1), host.TargetFrameRate);
        Templates.Instantiate(ConfigManager.TemplatePath);
        // A copy, so what a test adds to the definitions stays with the test.
        ConfigManager.Instance!.pageConfig = new PageConfig { pages = [.. DataAssets.Load<PageConfig>().pages] };
        foreach (var state in PlainPages) UsePlainPage(state);
        Pages = PageManager.Instance;
        Pages.RemoveConnectingText();
        Host.RunFrames(1);
    }

    public HeadlessHost Host { get; }

    public PageManager Pages { get; }

    public PageConfig PageConfig => ConfigManager.Instance!.pageConfig;

    /// <summary>What the client (the API client and the content cache) talks to the server through.</summary>
    public IHttpTransport Transport { get; }

    public FakeHttpTransport? Fake { get; }

    public LocalGameServer? Server { get; }

    /// <summary>The requests the client sent, in order.</summary>
    public IReadOnlyList<RecordedRequest> Sent => Fake?.Requests ?? _recorder!.Requests;

    /// <summary>The calls LocalServer received (tokens left out); none with the fake transport.</summary>
    public IReadOnlyList<ApiCallRecord> ServerCalls => Server?.Journal.Calls ?? [];

    /// <summary>Whether every request and socket has been answered and its answer handled on the main thread.</summary>
    public static bool NothingInFlight => OpenExchanges.Count == 0 && MainThread.PendingCount == 0;

    /// <summary>The general error message is up, as a reply that cannot be shown ends.</summary>
    public static bool ShowsErrorMessage => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null;

    /// <summary>The live page's object.</summary>
    public SceneObject Page => Pages.CurrentPageObject?.Owner ?? throw new InvalidOperationException("No page is shown.");

    public static PageHarness WithFakeTransport() => WithFakeTransport(new FakeHttpTransport());

    public static PageHarness WithFakeTransport(FakeHttpTransport fake) => new(fake, fake, null, null, null);

    /// <summary>A fresh LocalServer on a free loopback port, which the client's addresses point at.</summary>
    /// <param name="signupVersion">What the server's connect asks of a new player: 1 picks a real-world club, 2 designs one.</param>
    /// <param name="clock">The server's world clock; pinned at noon on 1 March 2025 without one.</param>
    /// <param name="dayLength">The game day of a career made on it, as "--day-minutes" sets it; a standard day without one.</param>
    public static async Task<PageHarness> WithLocalServerAsync(int signupVersion = 2, Func<DateTimeOffset>? clock = null, TimeSpan? dayLength = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "kelvo-harness-" + Guid.NewGuid().ToString("N"));
        var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataFolder = folder,
            Log = _ => { },
            Clock = clock ?? (() => new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero)),
            SignupVersion = signupVersion,
            DayLength = dayLength ?? LocalServer.World.SeasonCalendar.StandardDay,
        });
        var http = new HttpTransport();
        return new PageHarness(new RecordingTransport(http), null, server, http, folder);
    }

    /// <summary>A LocalServer the test runs and stops itself (a career already signed in, a clock of its own).</summary>
    public static PageHarness WithLocalServer(LocalGameServer server)
    {
        var http = new HttpTransport();
        return new PageHarness(new RecordingTransport(http), null, server, http, null, ownsServer: false);
    }

    /// <summary>Points the page's definition at another template, for this test only.</summary>
    public PageHarness UseTemplate(PageState state, string loadPath,
        BackgroundConfig.Backgrounds background = BackgroundConfig.Backgrounds.STADIUM_DEFAULT, bool showTopAppBar = true)
    {
        PageConfig.pages.RemoveAll(page => page.pageState == state);
        PageConfig.pages.Add(new PageUIDefinition { pageState = state, loadPath = loadPath, background = background, showTopAppBar = showTopAppBar });
        return this;
    }

    /// <summary>
    /// Pages the framework's tests show as plain cards with a way back, with no club or reply behind them; the
    /// game opens the own club's parts there, which <see cref="UseShippedPage"/> brings back.
    /// </summary>
    public static readonly PageState[] PlainPages = [PageState.Page_Club_Own_Overview, PageState.Page_Club_Own_History];

    private void UsePlainPage(PageState state)
    {
        var path = "Test/Plain/" + state;
        var definition = PageConfig.pages.Single(page => page.pageState == state);
        if (Templates.Find(PageConfig.PagesFolder + path) is null)
            Templates.Register(PageConfig.PagesFolder + path, root => PlaceholderPageTemplate.Build(root, definition), () => new RectTransform());
        UseTemplate(state, path, definition.background, definition.showTopAppBar);
    }

    /// <summary>Puts back the page's shipped definition.</summary>
    public PageHarness UseShippedPage(PageState state)
    {
        PageConfig.pages.RemoveAll(page => page.pageState == state);
        PageConfig.pages.Add(DataAssets.Load<PageConfig>().pages.Single(page => page.pageState == state));
        return this;
    }

    /// <summary>Shows the page and runs the frames it takes to start.</summary>
    public PageHarness Open(PageState state, PageOptions? options = null, bool addHistory = true, int startAtSlide = 0)
    {
        Pages.ShowPage(state, options ?? new PageOptions(), addHistory, startAtSlide);
        return Frames(FramesToStartAPage);
    }

    public PageHarness Frames(int count)
    {
        if (_paced is { } paced) paced.Run(count);
        else Host.RunFrames(count);
        return this;
    }

    /// <summary>Runs as many frames as it takes for the clock to move on by the given seconds.</summary>
    public PageHarness Advance(float seconds) => Frames((int)MathF.Ceiling(seconds / Host.StepSeconds - 1e-4f));

    /// <summary>
    /// Runs frames until the condition holds, waiting for replies from other threads; false on timeout. The timeout is
    /// real seconds that only end a failing wait; the frames it runs advance the stepped clock.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 30f) =>
        _paced?.Until(condition, timeoutSeconds) ?? Host.RunUntil(condition, timeoutSeconds);

    /// <summary>
    /// The object at a path: below the live page ("Slides/Second/Caption"), or from the world's roots when
    /// it starts with a slash ("/_PageManager/PanelTopBar/Title").
    /// </summary>
    public SceneObject Find(string path)
    {
        var found = path.StartsWith('/') ? Host.World.Find(path[1..]) : Page.Find(path);
        return found ?? throw new InvalidOperationException($"Nothing at \"{path}\".");
    }

    public T Get<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"\"{path}\" has no {typeof(T).Name}.");

    public string Text(string path) => Get<Label>(path).Text;

    /// <summary>Presses and releases on the middle of a shown object, as a finger would.</summary>
    public PageHarness Tap(SceneObject shown)
    {
        var at = ((RectTransform)shown.Transform).ScreenRect.Center;
        Host.Tap(at.X, at.Y);
        return this;
    }

    /// <summary>Presses and releases on the middle of the object, as a finger would.</summary>
    public PageHarness Tap(string path)
    {
        var at = ScreenCentre(path);
        Host.Tap(at.X, at.Y);
        return this;
    }

    /// <summary>Presses on the middle of the object and drags by the distance in screen pixels (y down).</summary>
    public PageHarness Drag(string path, float dx, float dy, int frames = 10)
    {
        var from = ScreenCentre(path);
        Host.Drag(from, from + new Vector2(dx, dy), frames);
        return this;
    }

    public void Dispose()
    {
        GameSingletons.ResetAll();
        if (_ownsServer) Server?.Dispose();
        _ownedTransport?.Dispose();
        if (_serverFolder is not null && Directory.Exists(_serverFolder)) Directory.Delete(_serverFolder, recursive: true);
    }

    /// <summary>
    /// Feeds the screen every mutation of a good reply in turn: the path is answered with it, the screen is
    /// opened and must come to rest, with no loading overlay, on its data or on its failure look. A screen
    /// that shows neither is stuck and fails the test. Answers the mutations that ended in the failure look.
    /// </summary>
    public IReadOnlyList<ReplyMutation> FeedMutatedReplies(string path, JObject goodReply, Action<PageHarness> open,
        Func<PageHarness, bool> showsFailure, Func<PageHarness, bool> showsData, float timeoutSeconds = 30f)
    {
        var fake = Fake ?? throw new InvalidOperationException("Mutated replies need the fake transport.");
        var failed = new List<ReplyMutation>();
        foreach (var mutation in ReplyMutation.AllOf(goodReply))
        {
            fake.Reply(path, FakeReply.Json(mutation.Reply.ToString()));
            var asked = fake.RequestsTo(path).Count();
            var before = Pages.CurrentPageObject;
            open(this);
            var settled = RunUntil(() => Pages.CurrentPageObject != before && fake.RequestsTo(path).Count() > asked
                                         && !LoadingSpinner.spinnerIsActive
                                         && (showsFailure(this) || showsData(this)), timeoutSeconds);
            Assert.True(settled, $"With {mutation} the screen showed neither its data nor its failure look.");
            if (showsFailure(this)) failed.Add(mutation);
        }
        return failed;
    }

    private Vector2 ScreenCentre(string path)
    {
        var target = Find(path);
        if (!target.ActiveInHierarchy) throw new InvalidOperationException($"\"{path}\" is not shown.");
        if (target.Transform is not RectTransform rect) throw new InvalidOperationException($"\"{path}\" is not a UI object.");
        return rect.ScreenRect.Center;
    }
}
