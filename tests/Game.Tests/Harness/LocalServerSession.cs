/// <summary>Signs the client in to the harness's LocalServer with a fresh session token, as the connect does.</summary>
public static class LocalServerSession
{
    public const string ChannelUser = "channel-user-1";

    /// <summary>The session token the server adopted, now the client's.</summary>
    public static async Task<string> SignInAsync(PageHarness harness)
    {
        var token = Guid.NewGuid().ToString();
        await ServerCalls.ConnectAsync(harness.Server!.ApiBase, token, ChannelUser);
        DataManager.Instance.ApiToken = token;
        DataManager.Instance.IsLoggedIn = true;
        return token;
    }
}
