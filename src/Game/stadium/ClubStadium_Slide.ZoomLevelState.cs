public sealed partial class ClubStadium_Slide
{
    /// <summary>The camera's three distances.</summary>
    public enum ZoomLevelState
    {
        CLOSE = 0,
        MEDIUM = 1,
        FAR = 2,
    }
}
