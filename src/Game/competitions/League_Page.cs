/// <summary>One group of the normal league: its table, fixtures, ranks, statistics and transfers slides.</summary>
public sealed partial class League_Page : BriskoPage
{
    public Slide? slide1, slide2, slide3, slide4, slide5;

    public override string GetPageName() => LocalizeHelper.Get("Tournaments/TourneyNames/League");

    public override Slide? GetSlide(string name) => LeagueSlides.Pick(name, slide1, slide2, slide3, slide4, slide5);
}
