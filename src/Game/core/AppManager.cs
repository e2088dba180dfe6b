using Engine.Device;
using Engine.Scene;
using Engine.Timing;

/// <summary>
/// The single application object, kept for the whole run. It watches the network: while the device is
/// offline it calls the one disconnect handler every 5 s of frame time. Until the error dialogs exist, an
/// error message is written to the log instead of shown.
/// </summary>
public sealed class AppManager : Component
{
    /// <summary>The manager hub, where the app lands after login and after a wait that gave up.</summary>
    public const PageState HOME_PAGE = PageState.Page_ManagerHub;

    /// <summary>Seconds of frame time between two network checks.</summary>
    public const float NetworkCheckSeconds = 5f;

    private static AppManager? _instance;

    /// <summary>A handler without arguments for the offline check.</summary>
    public delegate void OnCheckNetworkStateDisconnected();

    /// <summary>One slot, not a list: whoever assigns a handler replaces the one before.</summary>
    public OnCheckNetworkStateDisconnected? OnCheckNetworkDisconnected;

    private float _checkNetworkStateTime;

    private Reachability _networkState;

    public static AppManager Instance
    {
        get
        {
            if (SingleInstance.Live(_instance) is { } live) return live;
            return new SceneObject("_AppManager").AddComponent<AppManager>();
        }
    }

    public static bool IsInstantiated => SingleInstance.Live(_instance) is not null;

    /// <summary>The page to open after login instead of the manager hub.</summary>
    public PageState FirstPageAfterLogin { get; set; }

    public PageOptions? FirstPageOptionsAfterLogin { get; set; }

    public bool IsNetworkStateConnected() => _networkState != Reachability.None;

    protected override void OnCreate() => SingleInstance.Claim(ref _instance, this);

    protected override void OnDestroy() => SingleInstance.Release(ref _instance, this);

    protected override void OnUpdate() => CheckNetworkState();

    public void InitDeltaDNA()
    {
    }

    public void InitOffersManager()
    {
    }

    public void RegisterPushNotifications()
    {
    }

    /// <summary>Opens the error message with the text; with <paramref name="addRedirect"/> its close leads to the next match.</summary>
    public void PopErrorMessage(string error, bool addRedirect) =>
        Engine.Log.Warning($"Error message{(addRedirect ? " (to the next match)" : "")}: {error}");

    // The reachability is read at each check only: asking the system walks every network interface.
    private void CheckNetworkState()
    {
        _checkNetworkStateTime += Time.DeltaTime;
        if (_checkNetworkStateTime <= NetworkCheckSeconds) return;
        _checkNetworkStateTime = 0f;
        _networkState = Network.Reachability;
        if (_networkState == Reachability.None) OnCheckNetworkDisconnected?.Invoke();
    }
}
