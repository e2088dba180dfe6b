using Engine.Services;

public sealed partial class QuickSDKManager
{
    /// <summary>The user switched to another channel account.</summary>
    public delegate void SwitchAccountCallBack(ChannelUser userInfo);
}
