public sealed partial class ClubFixtures_Slide
{
    /// <summary>Whether the club plays a league this season.</summary>
    public enum LeagueStatus
    {
        ENTERED = 0,
        NOT_ENTERED = 1,
        PENDING = 2,
    }
}
