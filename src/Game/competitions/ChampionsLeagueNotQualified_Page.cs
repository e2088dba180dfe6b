/// <summary>The notice that the club plays no part in this season's champions league.</summary>
public sealed class ChampionsLeagueNotQualified_Page : BriskoPage
{
    public const string Title = "Champions League";

    public override string GetPageName() => Title;
}
