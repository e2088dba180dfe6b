/// <summary>The entry to the competitions: one slide of big buttons.</summary>
public sealed class Tournaments_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Tournaments/Tournaments");
}
