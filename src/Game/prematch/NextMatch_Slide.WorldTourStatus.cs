public sealed partial class NextMatch_Slide
{
    /// <summary>
    /// SetWorldTour picks the value from the flags in "wt2".
    /// </summary>
    public enum WorldTourStatus
    {
        NOT_STARTED = 0,
        NO_OPPONENT = 1,
        READY = 2,
        LIVE = 3,
        WAITING = 4,
        SEASON_UPDATE = 5,
    }
}
