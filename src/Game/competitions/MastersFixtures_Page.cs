/// <summary>All fixtures of the Masters League's group.</summary>
public sealed class MastersFixtures_Page : BriskoPage
{
    public enum Slides
    {
        firstSlide = 1,
    }

    public Slide slide1 = null!;

    public override string GetPageName() => LocalizeHelper.Get("Tournaments/Fixtures");

    /// <summary>
    /// The slide is found by the enum member's name, so "firstSlide" gives slide1 and another name
    /// gives null.
    /// </summary>
    public override Slide? GetSlide(string name) => name == nameof(Slides.firstSlide) ? slide1 : null;
}
