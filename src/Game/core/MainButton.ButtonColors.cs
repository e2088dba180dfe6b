public sealed partial class MainButton
{
    /// <summary>The button's background pictures, one per colour of the colour configuration.</summary>
    public enum ButtonColors
    {
        Black = 0,
        Blue = 1,
        Green = 2,
        Grey = 3,
        Orange = 4,
        White = 5,
        Yellow = 6,
        Red = 7,
        GreenActive = 8,
        GreenHighlight = 9,
        OrangeActive = 10,
        BlueActive = 11,
    }
}
