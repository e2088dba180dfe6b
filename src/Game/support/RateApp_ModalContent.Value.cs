public sealed partial class RateApp_ModalContent
{
    /// <summary>The answer kept on the device: stars given, or the dialog closed without one.</summary>
    public enum Value
    {
        NOT_YET_RATED = 0,
        STARS_ONE = 1,
        STARS_TWO = 2,
        STARS_THREE = 3,
        STARS_FOUR = 4,
        STARS_FIVE = 5,
        CLOSED = 6,
    }
}
