using Engine.Services;

public sealed partial class QuickSDKManager
{
    /// <summary>The result of a login; no user when it failed.</summary>
    public delegate void LoginResult(bool successful, ChannelUser? userInfo, string msg);
}
