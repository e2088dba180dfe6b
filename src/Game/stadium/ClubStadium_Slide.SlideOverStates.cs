public sealed partial class ClubStadium_Slide
{
    /// <summary>What a facility's panel shows.</summary>
    public enum SlideOverStates
    {
        READY = 0,
        LOCKED = 1,
        UPGRADING = 2,
        UNAVAILABLE = 3,
        FULLY_UPGRADED = 4,
    }
}
