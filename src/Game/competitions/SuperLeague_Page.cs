/// <summary>One group of the upper tiers (super league divisions and the premier division): table, fixtures, ranks, statistics and transfers.</summary>
public sealed class SuperLeague_Page : BriskoPage
{
    public const string OPTS_DIVISION_TYPE = "division_type";
    public const string OPTS_DIVISION_NUM = "division_num";
    public const string OPTS_GROUP = "group";
    public const string OPTS_FORCED_PD = "forced_pd";

    public Slide? slide1, slide2, slide3, slide4, slide5;

    public override string GetPageName() => LocalizeHelper.Get("Tournaments/TourneyNames/Super League");

    public override Slide? GetSlide(string name) => LeagueSlides.Pick(name, slide1, slide2, slide3, slide4, slide5);
}
