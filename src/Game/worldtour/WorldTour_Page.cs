/// <summary>The country-by-country world tour; its one slide does the work.</summary>
public sealed class WorldTour_Page : BriskoPage
{
    public const string TitleTerm = "Tournaments/TourneyNames/World Tour";

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);
}
