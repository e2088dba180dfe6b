public sealed partial class QuickSDKManager
{
    /// <summary>A channel function succeeded.</summary>
    public delegate void FuncCallBack(bool isSucceed, string infos);
}
