public sealed partial class QuickSDKManager
{
    /// <summary>The user logged out of the channel.</summary>
    public delegate void LogoutCallBack();
}
