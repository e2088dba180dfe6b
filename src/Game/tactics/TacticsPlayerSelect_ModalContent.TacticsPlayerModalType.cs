public sealed partial class TacticsPlayerSelect_ModalContent
{
    /// <summary>
    /// CORNER and CAPTAIN bound the range that InitPlayerSelect accepts; keep them outermost.
    /// </summary>
    public enum TacticsPlayerModalType
    {
        CORNER = 0,
        FREEKICKS = 1,
        PENALTY = 2,
        CAPTAIN = 3,
    }
}
