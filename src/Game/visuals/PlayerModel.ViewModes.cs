public partial class PlayerModel
{
    /// <summary>How much of the figure a dressing shows.</summary>
    public enum ViewModes
    {
        FULL = 0,
        HEAD = 1,
        UPPER_BODY = 2,
        SHIRT = 3,
        SHORTS = 4,
        SOCKS = 5,
    }
}
