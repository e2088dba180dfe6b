public sealed partial class ClubStadium_Slide
{
    /// <summary>The camera's three heights.</summary>
    public enum CameraVerticalPostion
    {
        LOW = 0,
        MID = 1,
        HIGH = 2,
    }
}
