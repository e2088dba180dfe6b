public sealed partial class BonusPack
{
    /// <summary>
    /// NONE is the default and covers unknown type text; it shows no group.
    /// </summary>
    public enum Type
    {
        NONE = 0,
        CREDITS = 1,
        CASH = 2,
        PLAYER = 3,
        TRAINING = 4,
    }
}
