/// <summary>
/// The two addresses of the network layer that are no server path: the connectivity probe, which answers
/// 204 while the internet is reachable, and the live-match server used when a match names none. Read from the
/// local settings; offline play points both at the one server it talks to.
/// </summary>
public static class NetAddresses
{
    public const string ConnectivityCheckSetting = "CONNECTIVITY_CHECK_URL";
    public const string LiveMatchSetting = "LIVE_MATCH_URL";
    public const string HealthPath = "/health";

    private static string? _connectivityCheckUrl;
    private static string? _liveMatchUrl;

    public static string ConnectivityCheckUrl => _connectivityCheckUrl ?? LocalSettings.Get(ConnectivityCheckSetting);

    /// <summary>A "ws" or "wss" base address; the live connection appends "/" and its app id.</summary>
    public static string LiveMatchUrl => _liveMatchUrl ?? LocalSettings.Get(LiveMatchSetting);

    /// <summary>Points the probe at the server's "/health" and the live base at the server's host, "ws" for "http" and "wss" for "https".</summary>
    public static void UseSingleServer(string baseUrl)
    {
        var server = baseUrl.TrimEnd('/');
        _connectivityCheckUrl = server + HealthPath;
        _liveMatchUrl = server.StartsWith("https://", StringComparison.OrdinalIgnoreCase) ? "wss://" + server["https://".Length..]
            : server.StartsWith("http://", StringComparison.OrdinalIgnoreCase) ? "ws://" + server["http://".Length..]
            : server;
    }

    /// <summary>Back to the local settings.</summary>
    public static void UseSettings()
    {
        _connectivityCheckUrl = null;
        _liveMatchUrl = null;
    }
}
