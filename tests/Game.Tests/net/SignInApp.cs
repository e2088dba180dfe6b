using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.UI;

/// <summary>
/// The app from its first scene, headless, against a game server, on a data folder of its own that outlives a
/// restart, driven like a player. Disposing it resets every single instance and removes the folder.
/// </summary>
public sealed class SignInApp : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"kelvo-signin-{Guid.NewGuid():N}");
    private readonly IHttpTransport _transport;
    private readonly string _domain;

    public SignInApp(IHttpTransport transport, string domain)
    {
        _transport = transport;
        _domain = domain;
        Host = Open();
    }

    public HeadlessHost Host { get; private set; }

    public KelvoQuickSDKManager Scene => KelvoQuickSDKManager.Instance ?? throw new InvalidOperationException("No first scene.");

    public bool OnPage(PageState state) =>
        PageManager.IsInstantiated && PageManager.Instance.CurrentSlide is { IsDestroyed: false } && PageManager.Instance.CurrentPageState == state;

    public void Tap(Component target)
    {
        if (!target.Owner.ActiveInHierarchy) throw new InvalidOperationException($"{target.Owner.Path} is not shown.");
        var centre = ((RectTransform)target.Owner.Transform).ScreenRect.Center;
        Host.Tap(centre.X, centre.Y);
        Host.RunFrames(2);
    }

    /// <summary>Past the splash, both texts accepted, the box ticked and the login pressed.</summary>
    public void SignIn()
    {
        Host.Advance(KelvoQuickSDKManager.SplashSeconds + 0.1f);
        Tap(Scene.acceptPrivacy);
        Tap(Scene.acceptAgreement);
        Tap(Scene.privacyToggle);
        Tap(Scene.loginButton);
    }

    /// <summary>Runs until the page is up; false when it never came.</summary>
    public bool ReachesPage(PageState state, float timeoutSeconds = 15f) => Host.RunUntil(() => OnPage(state), timeoutSeconds);

    /// <summary>A new run on the same data folder: the settings and secrets are read again, everything else starts empty.</summary>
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
        Scenes.LoadNow(KelvoQuickSDKManager.SceneName);
        host.RunFrames(2);
        return host;
    }
}
