/// <summary>A way into one part of the own club by a page of its own; its one slide moves on to the club page at once.</summary>
public sealed class OwnClubRedirect_Page : BriskoPage
{
    public override string GetPageName() => "";
}
