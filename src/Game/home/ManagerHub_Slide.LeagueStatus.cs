public sealed partial class ManagerHub_Slide
{
    /// <summary>Whether the club plays in a league; its order is not the club page's.</summary>
    public enum LeagueStatus
    {
        NOT_ENTERED = 0,
        ENTERED = 1,
        PENDING = 2,
    }
}
