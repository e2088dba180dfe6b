namespace App.Showcase;

/// <summary>A slide of the showcase page, named in the top bar by its title term.</summary>
public class ShowcaseSlide : Slide
{
    public string titleTerm = "";

    public override string GetSlideName() => LocalizeHelper.Get(titleTerm);
}
