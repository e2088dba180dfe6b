public sealed partial class Finances_Page
{
    /// <summary>The slides by the names page options give them.</summary>
    public enum Slides
    {
        firstSlide = 1,
        secondSlide = 2,
        thirdSlide = 3,
    }
}
