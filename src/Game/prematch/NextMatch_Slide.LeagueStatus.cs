public sealed partial class NextMatch_Slide
{
    /// <summary>Whether the club plays a league yet.</summary>
    public enum LeagueStatus
    {
        NOT_AVAILABLE = 0,
        WAITING = 1,
        AVAILABLE = 2,
    }
}
