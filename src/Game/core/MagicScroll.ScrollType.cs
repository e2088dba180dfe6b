public sealed partial class MagicScroll
{
    public enum ScrollType
    {
        /// <summary>The header scrolls away with the list.</summary>
        AlwaysFollow = 0,

        /// <summary>The header moves with the list but stops at the list's top inset.</summary>
        Lock = 1,

        /// <summary>The header waits until the list has scrolled <see cref="waitAtY"/>, then moves, stopping there.</summary>
        WaitAndLock = 2,
    }
}
