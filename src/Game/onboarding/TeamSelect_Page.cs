/// <summary>The first-start team selection's page; its one slide does the work.</summary>
public sealed class TeamSelect_Page : BriskoPage
{
    public override string GetPageName() => "";
}
