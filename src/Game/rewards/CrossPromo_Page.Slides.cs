public sealed partial class CrossPromo_Page
{
    /// <summary>The slides by the names page options give them.</summary>
    public enum Slides
    {
        PromoSlide = 1,
    }
}
