using Engine.Hosting;

/// <summary>
/// Values fixed when the client is built: debug switch, game server choice and the addresses derived from it,
/// client version, default language, game variant and the settings of outside services.
/// </summary>
public static class Config
{
    public enum SERVER_SELECT
    {
        LIVE = 0,
        DEV = 1,
        LOCAL = 2,
        TEST = 3,
        CHINA = 4,
    }

    public enum GAMES
    {
        KELVO = 0,
        TRN = 1,
        PINDARA = 2,
    }

    private const string SecureScheme = "https://";
    private const string PlainScheme = "http://";

    /// <summary>Null until the App names one base address for every server (LocalServer or --server).</summary>
    private static string? _singleServer;

    private static ServerDomains _domains = ServerDomains.Unset;

    private static bool _domainSelected;

    [RunWide("fixed for the build")]
    public static string DEFAULT_LANGUAGE = "zh-CN";

    public static SERVER_SELECT selectedServer = SERVER_SELECT.DEV;

    public static string URL_DISCORD => LocalSettings.Get(nameof(URL_DISCORD));

    public const string GAME_NAME = "Kelvo";

    /// <summary>The app's package id in the stores.</summary>
    public const string APP_IDENTIFIER = "com.briskogames.kelvo";

    [RunWide("fixed for the build")]
    public static GAMES GAME = GAMES.KELVO;

    public const int APP_VERSION = 100127;

    public const string API_VERSION = "v1";

    public static string API_DOMAIN = DomainOf(SERVER_SELECT.LIVE);

    public static string CDN_DOMAIN = SecureScheme + ServerDomains.Unset.Content;

    public static string TEST_API_TOKEN => LocalSettings.Get(nameof(TEST_API_TOKEN));

    /// <summary>The social-login token of the start-up's test path.</summary>
    public static string TEST_ACCESS_TOKEN => LocalSettings.Get(nameof(TEST_ACCESS_TOKEN));

    /// <summary>The channel build's health advice and age rating, shown on the splash.</summary>
    public const string PUBLISHING_NOTICE =
        "健康游戏忠告：抵制不良游戏，拒绝盗版游戏。\n注意自我保护，谨防受骗上当。适度游戏益脑，沉迷游戏伤身。\n" +
        "合理安排时间，享受健康生活。\n适龄提示：本游戏适合12周岁以上用户。";

    public static string IOS_APPSTORE_ID => LocalSettings.Get(nameof(IOS_APPSTORE_ID));

    public static string WIN_APP_ID => LocalSettings.Get(nameof(WIN_APP_ID));

    public static string DELTADNA_KEY_LIVE => LocalSettings.Get(nameof(DELTADNA_KEY_LIVE));

    public static string DELTADNA_KEY_DEV => LocalSettings.Get(nameof(DELTADNA_KEY_DEV));

    public static string DELTADNA_COLLECT_URL => ServiceAddress("DELTADNA_COLLECT_HOST", "/collect/api");

    public static string DELTADNA_ENGAGE_URL => ServiceAddress("DELTADNA_ENGAGE_HOST", "");

    /// <summary>The support site's address: the one server when every server is one (offline, LocalServer), else the configured host.</summary>
    public static string SUPPORT_URL => _singleServer ?? ServiceAddress("SUPPORT_HOST", "");

    public const bool DELTADNA_PLATFORM_ANDROID = true;
    public const bool DELTADNA_PLATFORM_IOS = true;
    public const bool DELTADNA_PLATFORM_WINDOWS = true;
    public const bool DELTADNA_PLATFORM_STEAM = true;

    public const bool DELTADNA_ENGAGEMENTS_ANDROID = true;
    public const bool DELTADNA_ENGAGEMENTS_IOS = true;
    public const bool DELTADNA_ENGAGEMENTS_WINDOWS = true;
    public const bool DELTADNA_ENGAGEMENTS_STEAM = true;

    public const string FB_GIFT = "1";

    public static string FB_APP_ID => LocalSettings.Get(nameof(FB_APP_ID));

    public static long STEAM_ID => LocalSettings.GetLong(nameof(STEAM_ID));

    public static string IRONSOURCE_ANDROID_KEY => LocalSettings.Get(nameof(IRONSOURCE_ANDROID_KEY));

    public static string IRONSOURCE_IOS_KEY => LocalSettings.Get(nameof(IRONSOURCE_IOS_KEY));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string APPSFLYER_DEVKEY = LocalSettings.Get(nameof(APPSFLYER_DEVKEY));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string APPSFLYER_ANDROID_PACKAGE_NAME = LocalSettings.Get(nameof(APPSFLYER_ANDROID_PACKAGE_NAME));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string APPSFLYER_IOSAPPID = LocalSettings.Get(nameof(APPSFLYER_IOSAPPID));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string BRISKO_NOTIFICATIONS_API_TOKEN = LocalSettings.Get(nameof(BRISKO_NOTIFICATIONS_API_TOKEN));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string BRISKO_HELPSHIFT_APIKEY = LocalSettings.Get(nameof(BRISKO_HELPSHIFT_APIKEY));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string BRISKO_HELPSHIT_APIID = LocalSettings.Get(nameof(BRISKO_HELPSHIT_APIID));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string BRISKO_HELPSHIFT_ANDROID_APIID = LocalSettings.Get(nameof(BRISKO_HELPSHIFT_ANDROID_APIID));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string BRISKO_HELPSHIFT_IOS_APIID = LocalSettings.Get(nameof(BRISKO_HELPSHIFT_IOS_APIID));

    [RunWide("read once from the local settings when the configuration is first used")]
    public static string BRISKO_HELPSHIFT_DOMAIN = LocalSettings.Get(nameof(BRISKO_HELPSHIFT_DOMAIN));

    /// <summary>Off in this build; tests may switch it on to see the debug lines.</summary>
    public static bool DEBUG { get; internal set; }

    public static ANDROID_STORES ANDROID_STORE => ANDROID_STORES.GOOGLEPLAY;

    public static FACEBOOK_PLATFORMS FACEBOOK_PLATFORM => FACEBOOK_PLATFORMS.FACEBOOK;

    public static string API_URL => API_DOMAIN + "/api/" + API_VERSION;

    public static string CDN_URL => CDN_DOMAIN + "/kelvo";

    public static string LIVE_MATCH_APP_ID => API_DOMAIN == DomainOf(SERVER_SELECT.TEST) ? "kelvo_test" : "kelvo_prod";

    public static string DELTADNA_KEY => DELTADNA_KEY_LIVE;

    /// <summary>
    /// Sets the hosts of the five servers and of the content server, as the App's build settings give them.
    /// The current choice of server is applied again, so the order of the calls at start does not matter.
    /// </summary>
    public static void SetServerDomains(ServerDomains domains)
    {
        _domains = domains;
        _singleServer = null;
        CDN_DOMAIN = SecureScheme + domains.Content;
        ReapplyDomain();
    }

    /// <summary>Points every server and the content server at one base address such as "http://127.0.0.1:5080".</summary>
    public static void UseSingleServer(string baseUrl)
    {
        _singleServer = baseUrl.TrimEnd('/');
        CDN_DOMAIN = _singleServer;
        ReapplyDomain();
    }

    public static void SetDomain(SERVER_SELECT server)
    {
        selectedServer = server;
        _domainSelected = true;
        Engine.Log.Info("SET DOMAIN :" + server);
        if (Enum.IsDefined(server)) API_DOMAIN = DomainOf(server);
        Engine.Log.Info("SET DOMAIN API_DOMAIN: " + API_DOMAIN);
    }

    /// <summary>Back to the start: no server chosen, the build's hosts unset.</summary>
    internal static void ResetServerChoice()
    {
        selectedServer = SERVER_SELECT.DEV;
        _domainSelected = false;
        SetServerDomains(ServerDomains.Unset);
    }

    private static void ReapplyDomain()
    {
        var server = _domainSelected ? selectedServer : SERVER_SELECT.LIVE;
        if (Enum.IsDefined(server)) API_DOMAIN = DomainOf(server);
    }

    private static string DomainOf(SERVER_SELECT server)
    {
        if (_singleServer is not null) return _singleServer;
        return server switch
        {
            SERVER_SELECT.LIVE => SecureScheme + _domains.Live,
            SERVER_SELECT.DEV => SecureScheme + _domains.Dev,
            SERVER_SELECT.LOCAL => PlainScheme + _domains.Local,
            SERVER_SELECT.TEST => SecureScheme + _domains.Test,
            SERVER_SELECT.CHINA => SecureScheme + _domains.China,
            _ => throw new ArgumentOutOfRangeException(nameof(server), server, null),
        };
    }

    private static string ServiceAddress(string hostSetting, string path)
    {
        var host = LocalSettings.Get(hostSetting);
        return host.Length == 0 ? "" : SecureScheme + host + path;
    }
}
