using System.Collections;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;

/// <summary>
/// The main scene's start-up: behind its splash it makes the client's single services one frame at a time,
/// in an order that matters (the server choice before the API client, the configuration holder before anything
/// that reads templates, the page manager before the portrait studio and the preloaded pages), sends the
/// start report once per installation, waits 2 s, hands over to the application manager and removes itself.
/// </summary>
public sealed class AppInitializer : Component
{
    /// <summary>The main scene, which holds the initializer and its splash.</summary>
    public const string SceneName = "MainSceneKelvo";

    public const string PLAYERPREF_LOG_APPSTART = "app_start_logged";

    public const string LogAppStartPath = "public/log-app-start";

    /// <summary>Seconds of game time the full loader bar stays before the app starts.</summary>
    public const float SplashHoldSeconds = 2f;

    public const string NoTestPageWarning =
        "No PageState has been defined yet for this TestPage, check UI_Page/PageState... Or there is no TestPage";

    public PageState[] pagesToPreload = [];

    /// <summary>Test path only: the social-login token the session starts with.</summary>
    public string accessToken = Config.TEST_ACCESS_TOKEN;

    /// <summary>Test path only: the API token the session starts with.</summary>
    public string mobileToken = Config.TEST_API_TOKEN;

    /// <summary>Test path: a page template that stands in for the template of <see cref="liveTestPageState"/>.</summary>
    public Template? LiveTestPage;

    /// <summary>A page manager kept in the scene for editing; switched off when the initializer starts.</summary>
    public SceneObject? LivePageManager;

    /// <summary>The page state <see cref="LiveTestPage"/> is shown as; pages learn their state from the page manager, so the scene names it.</summary>
    public PageState liveTestPageState = PageState.Page_Empty;

    /// <summary>Opens the server-select page instead of the connecting page.</summary>
    public bool serverSelectgMode;

    public bool isInTestingMode;

    /// <summary>Test path: show the test page itself instead of starting the app.</summary>
    public bool isTestOption_1;

    /// <summary>The loader bar: it fills its parent's width in <see cref="_loadItems"/> advances.</summary>
    internal RectTransform? _loaderBar;

    /// <summary>Where the channel's publishing notice is written.</summary>
    internal Label? _chinaText;

    private DataManager? dataManager;

    private ConfigManager? configManager;

    private AppManager? appManager;

    private PageManager? pageManager;

    private float _loadCounter;

    private float _loadItems = 7f;

    protected override void OnEnable()
    {
        if (Owner.Children.Count > 0) Owner.GetChild(0).SetActive(true);
        LivePageManager?.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Initialize());

    /// <summary>One advance of the loader bar; the bar is not held to its parent's width.</summary>
    public void UpdateLoader()
    {
        _loadCounter++;
        if (_loaderBar?.ParentRect is not { } track) return;
        _loaderBar.SetSize(new Vector2(track.Size.X * _loadCounter / _loadItems, _loaderBar.Size.Y));
    }

    private IEnumerator Initialize()
    {
        yield return null;

        dataManager = DataManager.Instance;
        UpdateLoader();
        yield return null;

        if (_chinaText is not null) _chinaText.Text = Config.PUBLISHING_NOTICE;
        Config.SetDomain(Config.SERVER_SELECT.CHINA);
        var apiCallManager = APICallManager.Instance;
        if (Settings.GetInt(PLAYERPREF_LOG_APPSTART) == 0)
        {
            // Stored before any reply: a start whose report failed is not reported again.
            apiCallManager.PostSilent(LogAppStartPath);
            Settings.SetInt(PLAYERPREF_LOG_APPSTART, 1);
        }
        Templates.Instantiate(ConfigManager.TemplatePath);
        configManager = ConfigManager.Instance;
        UpdateLoader();
        yield return null;

        appManager = AppManager.Instance;
        UpdateLoader();
        yield return null;

        appManager.LoadForbiddenWords();
        UpdateLoader();
        yield return null;

        if (isInTestingMode)
        {
            yield return StartTestPath();
            yield break;
        }
        appManager.IsIntestingMode = false;
        dataManager.IsIntestingMode = false;
        dataManager.FacebookToken = "";
        pageManager = PageManager.Instance;
        UpdateLoader();
        yield return null;

        _ = PhotoShoot.Instance;
        _ = SoundManager.Instance;
        UpdateLoader();
        yield return null;

        PreloadPages();
        UpdateLoader();
        yield return null;

        UpdateLoader();
        yield return new WaitSeconds(SplashHoldSeconds);

        UpdateLoader();
        yield return null;

        appManager.StartApp(serverSelectgMode);
        Owner.Destroy();
    }

    /// <summary>Tokens come from the test fields, the scene's cameras are switched on, and there is no wait.</summary>
    private IEnumerator StartTestPath()
    {
        appManager!.IsIntestingMode = true;
        dataManager!.IsIntestingMode = true;
        dataManager.FacebookToken = accessToken;
        dataManager.ApiToken = mobileToken;
        _ = APICallManager.Instance;
        LivePageManager?.SetActive(false);
        pageManager = PageManager.Instance;
        foreach (var camera in pageManager.Owner.GetComponentsInChildren<Camera>(includeInactive: true)) camera.Enabled = true;
        UpdateLoader();
        yield return null;

        _ = PhotoShoot.Instance;
        UpdateLoader();
        yield return null;

        _ = SoundManager.Instance;
        UpdateLoader();
        yield return null;

        PreloadPages();
        if (LiveTestPage is not null && liveTestPageState != PageState.Page_Empty)
        {
            configManager!.pageConfig.AddPagePrefabToPreloadList(liveTestPageState, LiveTestPage);
            if (isTestOption_1) pageManager.ShowPage(liveTestPageState, true, 0);
            else appManager.StartApp(serverSelectgMode);
        }
        else
        {
            Engine.Log.Warning(NoTestPageWarning);
            appManager.StartApp(serverSelectgMode);
        }
        Owner.Destroy();
    }

    private void PreloadPages() => configManager!.pageConfig.PreLoadPagePrefabs(pagesToPreload);
}
