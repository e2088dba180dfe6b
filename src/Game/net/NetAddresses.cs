/// <summary>
/// The addresses of the network layer that are no server path: the connectivity probe, which answers 204 while
/// the internet is reachable, the live-match server used when a match names none, and the social network's
/// picture host. Read from the local settings; offline play points them at the one server it talks to.
/// </summary>
public static class NetAddresses
{
    public const string ConnectivityCheckSetting = "CONNECTIVITY_CHECK_URL";
    public const string LiveMatchSetting = "LIVE_MATCH_URL";
    public const string SocialGraphSetting = "SOCIAL_GRAPH_URL";
    public const string HealthPath = "/health";
    public const string SocialGraphPath = "/graph";

    private static string? _connectivityCheckUrl;
    private static string? _liveMatchUrl;
    private static string? _socialGraphUrl;

    public static string ConnectivityCheckUrl => _connectivityCheckUrl ?? LocalSettings.Get(ConnectivityCheckSetting);

    /// <summary>A "ws" or "wss" base address; the live connection appends "/" and its app id.</summary>
    public static string LiveMatchUrl => _liveMatchUrl ?? LocalSettings.Get(LiveMatchSetting);

    /// <summary>The base that a social id and "/picture" are appended to; empty when none is set.</summary>
    public static string SocialGraphUrl => _socialGraphUrl ?? LocalSettings.Get(SocialGraphSetting);

    /// <summary>Points the probe at the server's "/health" and the live base at the server's host, "ws" for "http" and "wss" for "https", the picture host at its "/graph".</summary>
    public static void UseSingleServer(string baseUrl)
    {
        var server = baseUrl.TrimEnd('/');
        _connectivityCheckUrl = server + HealthPath;
        _socialGraphUrl = server + SocialGraphPath;
        _liveMatchUrl = server.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? "wss://" + server["https://".Length..]
            : server.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "ws://" + server["http://".Length..]
            : server;
    }

    /// <summary>Back to the local settings.</summary>
    public static void UseSettings()
    {
        _connectivityCheckUrl = null;
        _liveMatchUrl = null;
        _socialGraphUrl = null;
    }
}
