public sealed partial class SuperLeagueTable_Slide
{
    /// <summary>The reply's league status; here not entered comes first, so a reply without one shows the not-entered text.</summary>
    public enum LeagueStatus
    {
        NOT_ENTERED = 0,
        ENTERED = 1,
        PENDING = 2,
    }
}
