public sealed partial class NextMatch_Slide
{
    /// <summary>What the league tab offers: a league match, a wait for the league, or the world tour still to play first.</summary>
    public enum LeagueAvailability
    {
        NOT_AVAILABLE = 0,
        WAITING = 1,
        AVAILABLE = 2,
    }
}
