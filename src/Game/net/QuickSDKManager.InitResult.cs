public sealed partial class QuickSDKManager
{
    public delegate void InitResult(bool successful, string msg);
}
