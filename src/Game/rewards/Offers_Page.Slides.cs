public sealed partial class Offers_Page
{
    /// <summary>The slides by the names page options give them.</summary>
    public enum Slides
    {
        OFFERS = 1,
    }
}
