using Engine.Services;

namespace BriskoGames;

/// <summary>
/// The play-games sign-in and cloud-token wrapper. The service is not available in this build, so every screen
/// skips its branch behind <see cref="IsAvailable"/>.
/// </summary>
public sealed partial class GooglePlayGames
{
    private static GooglePlayGames? _instance;

    public static bool DEBUG { get; private set; }

    /// <summary>Told the result of a token load; the token stores assign it.</summary>
    public Action<TokenStatus, string>? OnTokenLoaded;

    public Action<TokenStatus, string>? OnTokenSaved;

    public string Token { get; private set; } = "";

    public bool IsAuthenticated { get; private set; }

    public bool IsInitiated { get; private set; }

    public static bool IsAvailable => Service.IsAvailable;

    public static bool IsPlayServicesAvailable => Service.IsAvailable;

    public static GooglePlayGames Instance => _instance ??= new GooglePlayGames();

    /// <summary>Forgets the instance, so the next use starts a fresh one.</summary>
    internal static void ResetInstance()
    {
        _instance = null;
        DEBUG = false;
    }

    private static PlayGamesSignIn Service => OutsideServices.PlayGames;

    public void Init(bool debug)
    {
        DEBUG = debug;
        Log("INIT GOOGLE PLAY GAMES", IsInitiated);
        IsInitiated = true;
    }

    public void SetNotAuthenticated()
    {
        IsAuthenticated = false;
        IsInitiated = false;
    }

    /// <summary>Without the service there is no sign-in to report, so the callback is never called.</summary>
    public void Authenticate(Action<bool> callback) => Service.Authenticate(signedIn =>
    {
        IsAuthenticated = signedIn;
        callback(signedIn);
    });

    public string GetUserName() => Service.UserName;

    public string GetUserId() => Service.UserId;

    /// <summary>The cloud's token goes to <see cref="OnTokenLoaded"/>; an empty one is no token.</summary>
    public void LoadToken() => Service.LoadToken(token =>
    {
        Token = token;
        OnTokenLoaded?.Invoke(token.Length > 0 ? TokenStatus.SUCCESS : TokenStatus.NO_TOKEN, token);
    });

    public void SaveToken(string token) => Service.SaveToken(token);

    public void SetToken(string token) => Token = token ?? "";

    public static void Log(params object?[] values) => WrapperLog.Write(DEBUG, "[GS]", values);
}
