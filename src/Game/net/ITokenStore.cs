namespace BriskoGames;

/// <summary>A platform's place for the player's API token: it authenticates, loads and saves, and reports each result.</summary>
public interface ITokenStore
{
    bool DEBUG { get; set; }

    void Init();

    void Authenticate(Action<bool> callback);

    string GetUserName();

    string GetUserId();

    /// <summary>The result goes to <see cref="OnPlatformTokenLoaded"/>.</summary>
    void LoadToken();

    void SetToken(string token);

    /// <summary>The result goes to <see cref="OnPlatformTokenSaved"/>.</summary>
    void SaveToken(string token);

    void UnlockAchievement(TokenStores.Achievements ach);

    Action<TokenStores.TokenStatus, string>? OnPlatformTokenLoaded { get; set; }

    Action<TokenStores.TokenStatus, string>? OnPlatformTokenSaved { get; set; }

    string Token { get; set; }

    bool IsAuthenticated { get; }
}
