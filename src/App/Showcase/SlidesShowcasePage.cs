namespace App.Showcase;

/// <summary>The showcase page of three slides: the squad, the league's form and the club's honours.</summary>
public sealed class SlidesShowcasePage : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Showcase/Slides/Club");
}
