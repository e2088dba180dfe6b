/// <summary>The own club's money on three slides: the statement, the sponsor contract and the wage list.</summary>
public sealed partial class Finances_Page : BriskoPage
{
    public Slide slide1 = null!, slide2 = null!, slide3 = null!;

    public override string GetPageName() => "";

    public override Slide? GetSlide(string name) => UtilityFunctions.EnumUtils.Parse<Slides>(name) switch
    {
        Slides.firstSlide => slide1,
        Slides.secondSlide => slide2,
        Slides.thirdSlide => slide3,
        _ => null,
    };
}
