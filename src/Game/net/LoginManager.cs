/// <summary>
/// The sign-in driver, a plain object for the whole run; an account reset replaces it whole, so the next
/// connect is sent again.
/// </summary>
public sealed class LoginManager
{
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

    /// <summary>Replaces the instance by a new one with every field at its default.</summary>
    public static void ResetLoginManager()
    {
        _instance = new LoginManager();
        IsInstantiated = true;
    }
}
