/// <summary>
/// The sign-in driver, a plain object for the whole run; an account reset replaces it whole, so the next
/// connect is sent again.
/// </summary>
public sealed class LoginManager
{
    public const string API_CALL_UPDATE_FACEBOOK_FRIENDS = "user/update-facebook-friends";

    private static LoginManager? _instance;

    public static bool IsInstantiated { get; private set; }

    public static LoginManager Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            ResetLoginManager();
            return _instance!;
        }
    }

    /// <summary>True once a connect reply's user has been applied; a connect asked for meanwhile is ignored.</summary>
    public bool isConnected { get; set; }

    /// <summary>True once a club record has been applied.</summary>
    public bool isClubLoaded { get; set; }

    /// <summary>Told the failure text of a connect; the connecting screen sets it.</summary>
    public Action<string>? OnConnectFail;

    /// <summary>Replaces the instance by a new one with every field at its default.</summary>
    public static void ResetLoginManager()
    {
        _instance = new LoginManager();
        IsInstantiated = true;
    }

    /// <summary>Asks for a new connect of the session. The request itself is built with the connecting screen; until then nothing is sent.</summary>
    public void Connect()
    {
    }

    /// <summary>A connect that failed: the session is left as it was and the connecting screen is told.</summary>
    public void OnFail(string fail)
    {
        Engine.Log.Info("FAIL " + fail);
        PageManager.HideLoadingOverlay();
        BGUtil.LogError("Connect Error", fail);
        OnConnectFail?.Invoke(fail);
    }

    /// <summary>With a social login held, the server refreshes the social friends from its token.</summary>
    public void UpdateFacebookFriends()
    {
        var store = DataManager.Instance;
        if (!store.FacebookIsLoggedIn) return;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["facebook_token"] = store.FacebookToken }, API_CALL_UPDATE_FACEBOOK_FRIENDS);
    }
}
