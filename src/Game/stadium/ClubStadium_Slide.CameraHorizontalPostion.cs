public sealed partial class ClubStadium_Slide
{
    /// <summary>The four turns of the camera round the stadium.</summary>
    public enum CameraHorizontalPostion
    {
        POS1 = 0,
        POS2 = 1,
        POS3 = 2,
        POS4 = 3,
    }
}
