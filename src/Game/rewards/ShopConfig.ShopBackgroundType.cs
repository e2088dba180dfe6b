public partial class ShopConfig
{
    /// <summary>
    /// AVAILABLE has no case in GetBackgroundColor; it falls through to blue.
    /// </summary>
    public enum ShopBackgroundType
    {
        AVAILABLE = 0,
        OFFER = 1,
        DISABLED = 2,
        FLAT = 3,
    }
}
