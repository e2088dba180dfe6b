public sealed partial class LeagueTable_Slide
{
    /// <summary>The reply's league status; the server sends it as text.</summary>
    public enum LeagueStatus
    {
        ENTERED = 0,
        NOT_ENTERED = 1,
        PENDING = 2,
    }
}
