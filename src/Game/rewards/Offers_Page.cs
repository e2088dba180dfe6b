/// <summary>The free offers: a rewarded video and the offer wall, on one slide.</summary>
public sealed partial class Offers_Page : BriskoPage
{
    public Offers_Slide offersSlide = null!;

    public override string GetPageName() => "";

    public override Slide? GetSlide(string name) => UtilityFunctions.EnumUtils.Parse<Slides>(name) == Slides.OFFERS ? offersSlide : null;
}
