public sealed partial class WorldTourNew_Slide
{
    /// <summary>The tiers of the lifetime points.</summary>
    public enum WorldTourTier
    {
        ROOKIE = 1,
        BEGINNER = 2,
        INTERMEDIATE = 3,
        EXPERT = 4,
        MASTER = 5,
    }
}
