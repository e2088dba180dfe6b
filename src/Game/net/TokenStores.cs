namespace BriskoGames;

/// <summary>
/// The one way to the player's token store: it selects the channel's store, forwards every call to it and hands
/// its results to the caller's callbacks. It keeps no token of its own; the caller stores what it is given.
/// </summary>
public sealed partial class TokenStores
{
    private static TokenStores? _instance;

    private ITokenStore? gameService;

    /// <summary>The caller's callback for loads, set before <see cref="LoadToken"/>.</summary>
    public Action<TokenStatus, string>? OnTokenLoaded;

    /// <summary>The caller's callback for saves, set before <see cref="SaveToken"/>.</summary>
    public Action<TokenStatus, string>? OnTokenSaved;

    public static TokenStores Instance => _instance ??= new TokenStores();

    public static bool DEBUG { get; private set; }

    public static bool IsInitiated { get; private set; }

    public Platforms PlatForm { get; private set; } = Platforms.NONE;

    /// <summary>False while no store is selected.</summary>
    public bool IsAuthenticated => gameService?.IsAuthenticated ?? false;

    /// <summary>Selects a new, unauthenticated channel store; the sub-platform changes nothing with it.</summary>
    public void Init(bool debug, Platforms subPlatform)
    {
        var store = new QuickSDKTokenStore();
        gameService = store;
        PlatForm = Platforms.QUICKSDK;
        store.OnPlatformTokenLoaded = OnTokenLoadedLocal;
        store.OnPlatformTokenSaved = OnTokenSavedLocal;
        store.Init();
        store.DEBUG = debug;
        DEBUG = debug;
        IsInitiated = true;
    }

    public void Authenticate(Action<bool> callback) => Selected.Authenticate(callback);

    public string GetUserName() => Selected.GetUserName();

    public void LoadToken() => Selected.LoadToken();

    /// <summary>A new random id in its standard text form, such as "3f2b7c1e-0000-4000-8000-000000000010".</summary>
    public static string GenerateToken() => Guid.NewGuid().ToString();

    public void SetToken(string token) => Selected.SetToken(token);

    /// <summary>An empty token is never saved: a new id takes its place.</summary>
    public void SaveToken(string? token) => Selected.SaveToken(string.IsNullOrEmpty(token) ? GenerateToken() : token);

    public void UnlockAchievement(Achievements ach) => gameService?.UnlockAchievement(ach);

    public void OnTokenLoadedLocal(TokenStatus status, string token)
    {
        Log("Loadedlocal", status, "token of", token.Length, "characters, callback missing:", OnTokenLoaded is null);
        OnTokenLoaded?.Invoke(status, token);
    }

    public void OnTokenSavedLocal(TokenStatus status, string token)
    {
        Log("Savedlocal", status, "token of", token.Length, "characters, callback missing:", OnTokenSaved is null);
        OnTokenSaved?.Invoke(status, token);
    }

    /// <summary>"[GS]" and each value followed by a blank, while <see cref="DEBUG"/> is on.</summary>
    public static void Log(params object?[] values)
    {
        if (DEBUG) Write(values);
    }

    internal static void Write(object?[] values) => Engine.Log.Info("[GS]" + BGUtil.GetLogString(values));

    /// <summary>Forgets the store and the initialised state, as a new process starts; for tests.</summary>
    internal static void Reset()
    {
        _instance = null;
        IsInitiated = false;
        DEBUG = false;
    }

    /// <summary>Calls before <see cref="Init"/> are a caller's fault, so they fail loudly.</summary>
    private ITokenStore Selected => gameService ?? throw new InvalidOperationException("The token stores are used before Init.");
}
