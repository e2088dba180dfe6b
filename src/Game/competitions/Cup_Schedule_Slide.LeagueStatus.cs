public sealed partial class Cup_Schedule_Slide
{
    /// <summary>
    /// Any value but ENTERED keeps the bracket hidden behind another panel.
    /// </summary>
    public enum LeagueStatus
    {
        NOT_ENTERED = 0,
        ENTERED = 1,
        PENDING = 2,
    }
}
