/// <summary>The older, flat stadium page: one slide with the facility list; reached only from push data or an inbox message.</summary>
public sealed class ClubOwnStadium_Page : BriskoPage
{
    public const string TitleTerm = "Clubs/Stadiums/stadium";

    public ClubOwnStadium_Slide slide = null!;

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);
}
