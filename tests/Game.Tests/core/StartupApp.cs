using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The app booted from its main scene (or the scene given), headless, on a data folder of its own that survives a
/// restart, with the API client talking through the given transport to the given server, driven like a player.
/// Disposing it resets every single instance.
/// </summary>
public sealed class StartupApp : IDisposable
{
    public const string NoServer = "http://127.0.0.1:9";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"kelvo-startup-{Guid.NewGuid():N}");
    private readonly IHttpTransport _transport;
    private readonly string _domain;
    private readonly string _scene;

    public StartupApp(IHttpTransport transport, string domain = NoServer, string scene = AppInitializer.SceneName)
    {
        _transport = transport;
        _domain = domain;
        _scene = scene;
        Host = Open();
    }

    public HeadlessHost Host { get; private set; }

    /// <summary>The scene's initializer until it removes itself.</summary>
    public AppInitializer? Initializer => Host.World.FindRoot(nameof(AppInitializer))?.GetComponent<AppInitializer>();

    /// <summary>The share of its track the loader bar covers.</summary>
    public float LoaderFill
    {
        get
        {
            var bar = Initializer!._loaderBar!;
            return bar.Size.X / bar.ParentRect!.Size.X;
        }
    }

    public bool OnPage(PageState state) =>
        PageManager.IsInstantiated && PageManager.Instance.CurrentPageObject is not null && PageManager.Instance.CurrentPageState == state;

    /// <summary>Runs until the page is up and showing its slide; false when it never came.</summary>
    public bool ReachesPage(PageState state, float timeoutSeconds = 15f) =>
        Host.RunUntil(() => OnPage(state) && PageManager.Instance.CurrentSlide is { IsDestroyed: false }, timeoutSeconds);

    /// <summary>Presses and releases on the middle of the control, as a finger would.</summary>
    public void Tap(Component target)
    {
        if (!target.Owner.ActiveInHierarchy) throw new InvalidOperationException($"{target.Owner.Path} is not shown.");
        var centre = ((RectTransform)target.Owner.Transform).ScreenRect.Center;
        Host.Tap(centre.X, centre.Y);
        Host.RunFrames(2);
    }

    /// <summary>A new run on the same data folder: the settings are read again, everything else starts empty.</summary>
    public void Restart()
    {
        GameSingletons.ResetAll();
        Host = Open();
    }

    public void Dispose()
    {
        GameSingletons.ResetAll();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private HeadlessHost Open()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        Config.UseSingleServer(_domain);
        NetAddresses.UseSingleServer(_domain);
        APICallManager.Transport = _transport;
        var host = new HeadlessHost(dataFolder: _folder);
        Scenes.LoadNow(_scene);
        return host;
    }
}
