namespace Engine.Services;

/// <summary>
/// The stand-ins for outside SDKs, one each. Tests replace one or switch its answers, and
/// <see cref="Reset"/> brings back fresh defaults.
/// </summary>
public static class OutsideServices
{
    private static ChannelSdk? _channel;

    /// <summary>The publishing channel, signing in against the app's secret store.</summary>
    public static ChannelSdk Channel
    {
        get => _channel ??= new ChannelSdk();
        set => _channel = value;
    }

    public static SocialLogin SocialLogin { get; set; } = new();

    public static PlayGamesSignIn PlayGames { get; set; } = new();

    public static AdMediation Ads { get; set; } = new();

    public static Attribution Attribution { get; set; } = new();

    public static SupportClient Support { get; set; } = new();

    public static DynamicLinks DynamicLinks { get; set; } = new();

    public static StoreReview StoreReview { get; set; } = new();

    public static LocalNotifications Notifications { get; set; } = new();

    public static PurchaseSheet Purchases { get; set; } = new();

    public static void Reset()
    {
        _channel = null;
        SocialLogin = new();
        PlayGames = new();
        Ads = new();
        Attribution = new();
        Support = new();
        DynamicLinks = new();
        StoreReview = new();
        Notifications = new();
        Purchases = new();
    }
}
