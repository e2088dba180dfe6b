public sealed partial class QuickSDKManager
{
    /// <summary>The result of initialising the SDK.</summary>
    public delegate void InitResult(bool successful, string msg);
}
