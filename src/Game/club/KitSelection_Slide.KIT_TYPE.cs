public sealed partial class KitSelection_Slide
{
    /// <summary>The kit being edited; on the wire its name in lower case.</summary>
    public enum KIT_TYPE
    {
        PRIMARY = 0,
        SECONDARY = 1,
        KEEPERARY = 2,
    }
}
