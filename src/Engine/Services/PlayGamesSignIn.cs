namespace Engine.Services;

/// <summary>
/// Stand-in for the play-games sign-in and its cloud token: not available and silent in play, so nothing signs
/// in. Tests set what it answers: whether a sign-in succeeds and which token the cloud holds.
/// </summary>
public sealed class PlayGamesSignIn
{
    public bool IsAvailable { get; set; }

    public string UserName { get; set; } = "";

    public string UserId { get; set; } = "";

    /// <summary>The answer to a sign-in; none means the service never answers.</summary>
    public bool? SignsIn { get; set; }

    /// <summary>The token a load finds; none means the service never answers a load.</summary>
    public string? CloudToken { get; set; }

    public void Authenticate(Action<bool> done)
    {
        if (SignsIn is { } answer) done(answer);
    }

    /// <summary>Tells <paramref name="loaded"/> the cloud's token, when the service answers at all.</summary>
    public void LoadToken(Action<string> loaded)
    {
        if (CloudToken is { } token) loaded(token);
    }

    public void SaveToken(string token) => CloudToken = token;
}
