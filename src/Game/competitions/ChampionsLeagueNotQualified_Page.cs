/// <summary>The notice that the club plays no part in this season's champions league.</summary>
public sealed class ChampionsLeagueNotQualified_Page : BriskoPage
{
    public const string TitleTerm = "Tournaments/TourneyNames/Champions League";

    public static string Title => LocalizeHelper.Get(TitleTerm);

    public override string GetPageName() => Title;
}
