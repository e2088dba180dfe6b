/// <summary>A page without content that opens the league or super league page of a division, never kept in the history.</summary>
public sealed class LeagueRedirect_Page : BriskoPage
{
    public override string GetPageName() => "";
}
