namespace BriskoGames;

/// <summary>
/// What every token store shares: authentication succeeds at once and for good, and setting a token only keeps
/// it. A store says how it loads and saves.
/// </summary>
public abstract class TokenStore : ITokenStore
{
    private bool _debug;

    private bool _isAuthenticated;

    public virtual bool DEBUG { get => _debug; set => _debug = value; }

    public virtual Action<TokenStores.TokenStatus, string>? OnPlatformTokenLoaded { get; set; }

    public virtual Action<TokenStores.TokenStatus, string>? OnPlatformTokenSaved { get; set; }

    public virtual string Token { get; set; } = "";

    public virtual bool IsAuthenticated => _isAuthenticated;

    public virtual void Init()
    {
    }

    public virtual void Authenticate(Action<bool> callback)
    {
        _isAuthenticated = true;
        callback(true);
    }

    public virtual string GetUserName() => "";

    public virtual string GetUserId() => "";

    public abstract void LoadToken();

    public virtual void SetToken(string token) => Token = token;

    public abstract void SaveToken(string token);

    public virtual void UnlockAchievement(TokenStores.Achievements ach)
    {
    }

    /// <summary>"[GS]" and each value followed by a blank, while this store's <see cref="DEBUG"/> is on.</summary>
    public void Log(params object?[] values)
    {
        if (_debug) TokenStores.Write(values);
    }

    protected void ReportLoaded(TokenStores.TokenStatus status, string token) => OnPlatformTokenLoaded?.Invoke(status, token);

    protected void ReportSaved(TokenStores.TokenStatus status, string token) => OnPlatformTokenSaved?.Invoke(status, token);
}
