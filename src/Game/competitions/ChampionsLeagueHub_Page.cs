/// <summary>A page without content that opens the champions league's group view, bracket or not-qualified page.</summary>
public sealed class ChampionsLeagueHub_Page : BriskoPage
{
    public override string GetPageName() => "";
}
