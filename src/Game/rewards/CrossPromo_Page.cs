/// <summary>The cross-promotion page: rewards for playing the maker's other games, on one slide.</summary>
public sealed partial class CrossPromo_Page : BriskoPage
{
    public const string PageNameTerm = "Game/Shop/playother";

    public CrossPromoCodes_Slide promoSlide = null!;

    public override string GetPageName() => LocalizeHelper.Get(PageNameTerm, "");

    public override Slide? GetSlide(string name) => UtilityFunctions.EnumUtils.Parse<Slides>(name) == Slides.PromoSlide ? promoSlide : null;
}
