namespace Engine.Services;

/// <summary>Stand-in for the social-network login SDK: absent in this build, so its calls do nothing and it never signs in.</summary>
public sealed class SocialLogin
{
    /// <summary>Whether the SDK is there to answer; never in this build.</summary>
    public bool IsAvailable { get; set; }

    public bool IsInitialized { get; set; }

    public bool IsLoggedIn { get; set; }

    public string AccessToken { get; set; } = "";

    public void Initialize(string appId, string? giftRequestId = null) { }

    public void Login() { }

    public void Logout() { }

    public void Activate() { }

    public void RequestFriends(IReadOnlyList<string> userIds, string message) { }

    public void SendGift(IReadOnlyList<string> userIds) { }
}
