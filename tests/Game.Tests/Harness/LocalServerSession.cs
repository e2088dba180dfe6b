/// <summary>Signs the client in to the harness's LocalServer with a fresh session token, as the connect does.</summary>
public static class LocalServerSession
{
    public const string ChannelUser = "channel-user-1";
    public const string ChannelToken = "qt";

    /// <summary>The session token the server adopted.</summary>
    public static string SignIn(PageHarness harness)
    {
        var token = Guid.NewGuid().ToString();
        DataManager.Instance.ApiToken = token;
        var connected = false;
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string>
        {
            ["token_type"] = "QUICKSDK",
            ["quick_token"] = ChannelToken,
            ["quick_uid"] = ChannelUser,
            ["quick_platform"] = "android",
        }, "cn-public/connect", _ => connected = true);
        Assert.True(harness.RunUntil(() => connected), "the connect was not answered");
        DataManager.Instance.IsLoggedIn = true;
        return token;
    }
}
