using Engine.Services;

public sealed partial class QuickSDKManager
{
    public delegate void LoginResult(bool successful, ChannelUser? userInfo, string msg);
}
