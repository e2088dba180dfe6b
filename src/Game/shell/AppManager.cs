using System.Collections;
using System.Globalization;
using Engine.Device;
using Engine.Hosting;
using Engine.Input;
using Engine.Resources;
using Engine.Scene;
using Engine.Services;
using Engine.Storage;
using Engine.Timing;
using Newtonsoft.Json.Linq;

/// <summary>
/// The single application object, kept for the whole run. It fixes the frame rate, opens the first page,
/// routes the back button, watches the network (while the device is offline it calls the one disconnect
/// handler every 5 s of frame time), asks the server for fresh balances after a long pause, turns push data
/// into a page, and passes every reply through the global filter and every failure through the error handler.
/// </summary>
public sealed partial class AppManager : Component, IApp
{
    public const string PLAYER_PREF_APP_RESUME = "appresumex";

    /// <summary>The manager hub, where the app lands after login and after a wait that gave up.</summary>
    public const PageState HOME_PAGE = PageState.Page_ManagerHub;

    public const PageState LOADING_PAGE = PageState.Page_Loading;

    public const PageState LOGIN_PAGE = PageState.Page_Connecting;

    public const PageState SERVER_SELECT = PageState.Page_Server_Select;

    public const int MEMORY_DEFINITION_FOR_LOW_END = 512;

    public const string Push_I2L_Sheet = "Push/";

    public const int TargetFrameRate = 30;

    /// <summary>Seconds of frame time between two network checks.</summary>
    public const float NetworkCheckSeconds = 5f;

    /// <summary>A resume this long after the stored start or resume asks for fresh balances.</summary>
    public const double ResumeRefreshSeconds = 1800;

    public const string ResumePath = "user/get-resume";

    public const string ForbiddenWordsResource = "Kelvo Forbidden words_20220616";

    public const string QuitFixerObjectName = "_AndroidApplicationQuitFixer";

    /// <summary>One slot, not a list: whoever assigns a handler replaces the one before.</summary>
    public Action? OnCheckNetworkDisconnected { get; set; }

    private bool _appStarted;

    private bool _isIntestingMode;

    private bool _isLowEndDevice;

    /// <summary>The social-login wrapper, reached by its users through the application manager.</summary>
    public readonly Brisko_FBModule faceBookModule = new();

    public Brisko_Steam? steamModule;

    private float _checkNetworkStateTime;

    private Reachability _networkState;

    /// <summary>The forbidden words that filtered text fields censor; none until loaded.</summary>
    public List<string>? BadBadWordsList;

    public static AppManager Instance
    {
        get
        {
            if (SingleInstance.Live<AppManager>() is { } live) return live;
            var manager = new SceneObject("_AppManager").AddComponent<AppManager>();
            new SceneObject(QuitFixerObjectName).AddComponent<IapApplicationQuitTempFix>();
            return manager;
        }
    }

    public static bool IsInstantiated => SingleInstance.Live<AppManager>() is not null;

    public bool IsIntestingMode { get => _isIntestingMode; set => _isIntestingMode = value; }

    public bool IsLowEndDevice => _isLowEndDevice;

    /// <summary>The page to open after login instead of the manager hub: a tapped notification's or onboarding's.</summary>
    public PageState FirstPageAfterLogin { get; set; } = PageState.Page_Empty;

    public PageOptions? FirstPageOptionsAfterLogin { get; set; }

    private static ModalConfig? Dialogs => ConfigManager.Instance?.modalConfig;

    public bool IsNetworkStateConnected() => _networkState != Reachability.None;

    protected override void OnCreate()
    {
        if (Host.Current is { } host) host.TargetFrameRate = TargetFrameRate;
        if (SingleInstance.Claim(this))
        {
            steamModule = Owner.AddComponent<Brisko_Steam>();
            StoreResumeInstant();
            APICallManager.DEBUG = Config.DEBUG;
        }
        var memory = DeviceInfo.MemoryMB;
        _isLowEndDevice = memory != 0 && memory <= MEMORY_DEFINITION_FOR_LOW_END;
    }

    protected override void OnEnable()
    {
        APICallManager.OnApiData += OnApiCallData;
        APICallManager.OnApiError += OnApiCallError;
        if (Config.ANDROID_STORE == ANDROID_STORES.AMAZON) APICallManager.Instance.SetPlatform("Android Amazon");
    }

    protected override void OnDisable()
    {
        APICallManager.OnApiData -= OnApiCallData;
        APICallManager.OnApiError -= OnApiCallError;
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    protected override void OnUpdate()
    {
        if (InputState.BackPressed) BackPressed();
        CheckNetworkState();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) CheckAppResume();
    }

    /// <summary>Opens the first page once: the server choice in developer mode, else the connecting page.</summary>
    public void StartApp(bool serverSelct)
    {
        if (_appStarted) return;
        SoundManager.Instance.SetMutedFromStore();
        if (ConfigManager.Instance?.deaultManagerImage is { } picture) DataManager.Instance.SetDefaultManagerPicture(picture);
        _appStarted = true;
        if (serverSelct) GoToServerSelectPage();
        else GoToLoginPage();
    }

    public void GoToServerSelectPage() => PageManager.Instance.ShowPage(SERVER_SELECT, false);

    public void GoToLoginPage() => PageManager.Instance.ShowPage(LOGIN_PAGE, false);

    public void GoToLoadingPage() => PageManager.Instance.ShowPage(LOADING_PAGE, false);

    /// <summary>
    /// Closes the topmost thing open, in this order: a staff message, the 3D player card, a dialog, the side
    /// menu; else steps back; with nothing to step back to it asks whether to quit. Nothing while the loading
    /// overlay shows.
    /// </summary>
    public void BackPressed()
    {
        if (LoadingSpinner.spinnerIsActive || !PageManager.IsInstantiated) return;
        var pages = PageManager.Instance;
        if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
        else if (PlayerCard.playerCard3DIsActive) PlayerCard.ClosePlayerCard3D();
        else if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        else if (pages.burgerMenu.MenuIsOpen) pages.burgerMenu.CloseMenuPanel(true);
        else if (!pages.GoBackHistory(false)) AskToQuit();
    }

    /// <summary>Leaves through the channel: its own exit dialog when it has one, else at once; the channel role is forgotten.</summary>
    public void QuitApp()
    {
        QuickSDKManager.Instance?.Exit();
        DataManager.Instance.GameRoleInfo = new ChannelRole();
    }

    /// <summary>Opens the error message with the text; with <paramref name="addRedirect"/> its close leads to the next match.</summary>
    public void PopErrorMessage(string error, bool addRedirect) => ModalConfig.PopErrorMessageOrLog(error, addRedirect);

    public void HideErrorMessage() => Dialogs?.HideErrorMessage();

    /// <summary>A missing list leaves the filter empty, and filtering then changes nothing.</summary>
    public void LoadForbiddenWords()
    {
        BadBadWordsList = [];
        var list = Assets.Load<TextAsset>(ForbiddenWordsResource);
        Engine.Log.Debug("The List: " + list?.Text);
        if (list is null) return;
        var words = list.Text.Split(',');
        Engine.Log.Debug("The List length: " + words.Length);
        BadBadWordsList.AddRange(words);
        Engine.Log.Debug("BADBADWORDS: " + BadBadWordsList.Count);
    }

    /// <summary>Starts the analytics wrapper for the signed-in session; the login manager calls it after the connect.</summary>
    public void InitDeltaDNA()
    {
        Brisko_DeltaDNA.DEBUG = Config.DEBUG;
        var store = DataManager.Instance;
        Brisko_DeltaDNA.Init(new Brisko_DeltaDNA.DeltaOptions
        {
            APP_VERSION = Config.APP_VERSION.ToString(CultureInfo.InvariantCulture),
            KEY = Config.DELTADNA_KEY,
            USE_DEV = Config.DEBUG,
            COLLECT_URL = Config.DELTADNA_COLLECT_URL,
            ENGAGE_URL = Config.DELTADNA_ENGAGE_URL,
            REGISTER_PUSH = false,
            OnFirstRunSendNewPlayerEvent = false,
            OnInitSendGameStartedEvent = false,
            USER_ID = store.USERID.ToString(CultureInfo.InvariantCulture),
            ANDROID_ENABLED = Config.DELTADNA_PLATFORM_ANDROID,
            IOS_ENABLED = Config.DELTADNA_PLATFORM_IOS,
            WINDOWS_ENABLED = Config.DELTADNA_PLATFORM_WINDOWS,
            STEAM_ENABLED = Config.DELTADNA_PLATFORM_STEAM,
            ANDROID_ENGAGEMENTS_ENABLED = Config.DELTADNA_ENGAGEMENTS_ANDROID,
            IOS_ENGAGEMENTS_ENABLED = Config.DELTADNA_ENGAGEMENTS_IOS,
            WINDOWS_ENGAGEMENTS_ENABLED = Config.DELTADNA_ENGAGEMENTS_WINDOWS,
            STEAM_ENGAGEMENTS_ENABLED = Config.DELTADNA_ENGAGEMENTS_STEAM,
        });
        Brisko_DeltaDNA.AddGlobalParam("userClubId", store.CLUBID);
    }

    public void InitOffersManager()
    {
        try
        {
            OffersManager.Instance.Init(OffersManager.Providers.IronSource);
        }
        catch (Exception e)
        {
            BGUtil.LogError("init OFFERS error: " + e.Message);
        }
    }

    Brisko_FBModule IApp.SocialModule => faceBookModule;

    List<string>? IApp.ForbiddenWords => BadBadWordsList;

    void IApp.SendErrorLog(string type, params object?[] values) => SendErrorLogSimple(type, values);

    /// <summary>The game's token keys in the secret store; the channel's own account there is left alone.</summary>
    public static readonly string[] GameTokenKeys = ["user_login_token", "token_store_uuid"];

    public void ForgetAccount()
    {
        Settings.DeleteAll();
        foreach (var key in GameTokenKeys) Secrets.Delete(key);
        DataManager.ResetDataManagerInstance();
        LoginManager.ResetLoginManager();
    }

    public void StartSessionServices()
    {
        InitDeltaDNA();
        InitOffersManager();
        RegisterPushNotifications();
    }

    /// <summary>No push service exists in this build, so nothing registers.</summary>
    public void RegisterPushNotifications()
    {
    }

    public void OnAppResume() => CheckAppResume();

    /// <summary>After 1800 s away a signed-in session asks for fresh balances and badges; the answer restarts the count.</summary>
    public void CheckAppResume()
    {
        if (!DataManager.Instance.IsLoggedIn) return;
        if ((Clock.UtcNow - StoredResumeInstant()).TotalSeconds < ResumeRefreshSeconds) return;
        var fields = new Dictionary<string, string> { ["ignore"] = "ignore", ["type"] = "resume" };
        APICallManager.Instance.Post(fields, ResumePath, OnCheckAppResume);
    }

    public void OnCheckAppResume(JObject data) => StoreResumeInstant();

    /// <summary>Checks once a second of game time for the session's club, then calls the action.</summary>
    public IEnumerator WaitForConfigData(Action? callback)
    {
        while (DataManager.Instance.CLUBID == 0) yield return new WaitSeconds(1f);
        callback?.Invoke();
    }

    /// <summary>The action is not called.</summary>
    public void SetLanguage(string newLanguage, Action? onAdded) => DataManager.Instance.SetLanguage(newLanguage);

    public void OnUpdateCampaignId(string id) => DataManager.Instance.CampaignId = id;

    public void ReleaseMemory() => GC.Collect();

    // The reachability is read at each check only: asking the system walks every network interface.
    private void CheckNetworkState()
    {
        _checkNetworkStateTime += Time.DeltaTime;
        if (_checkNetworkStateTime <= NetworkCheckSeconds) return;
        _checkNetworkStateTime = 0f;
        _networkState = Network.Reachability;
        if (_networkState == Reachability.None) OnCheckNetworkDisconnected?.Invoke();
    }

    private static void AskToQuit()
    {
        var channel = OutsideServices.Channel;
        if (channel.HasExitDialog) channel.ShowExitDialog();
        else Dialogs?.PopQuitApp();
    }

    private static void StoreResumeInstant() =>
        Settings.SetString(PLAYER_PREF_APP_RESUME, Clock.UtcNow.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored UTC instant; text that is no file time counts as the earliest one, so the refresh is due.</summary>
    private static DateTime StoredResumeInstant()
    {
        var text = Settings.GetString(PLAYER_PREF_APP_RESUME);
        return long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var fileTime) &&
               fileTime >= 0 && fileTime <= DateTime.MaxValue.ToFileTimeUtc()
            ? DateTime.FromFileTimeUtc(fileTime)
            : DateTime.FromFileTimeUtc(0);
    }
}
