namespace Engine.Services;

/// <summary>Stand-in for the play-games sign-in and its cloud token: not available, so nothing signs in.</summary>
public sealed class PlayGamesSignIn
{
    public bool IsAvailable { get; set; }

    public string UserName { get; set; } = "";

    public string UserId { get; set; } = "";

    /// <summary>Never answers: without the service there is no sign-in to report.</summary>
    public void Authenticate(Action<bool> done) { }

    public void LoadToken() { }

    public void SaveToken(string token) { }
}
