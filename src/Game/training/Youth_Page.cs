/// <summary>The youth academy: one slide of tiered youth searches and their reveal.</summary>
public sealed partial class Youth_Page : BriskoPage
{
    public const string NameTerm = "Players/Youth/YouthAcademy";

    public Slide youthSlide = null!;

    public override string GetPageName() => LocalizeHelper.Get(NameTerm);

    public override Slide? GetSlide(string name) =>
        UtilityFunctions.EnumUtils.Parse<Slides>(name) == Slides.firstSlide ? youthSlide : null;
}
