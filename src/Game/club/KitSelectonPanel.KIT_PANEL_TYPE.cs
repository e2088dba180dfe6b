public sealed partial class KitSelectonPanel
{
    /// <summary>
    /// The panel's switches name SHIRT and SHORTS and let every other value fall through to socks.
    /// </summary>
    public enum KIT_PANEL_TYPE
    {
        SHIRT = 0,
        SHORTS = 1,
        SOCKS = 2,
    }
}
