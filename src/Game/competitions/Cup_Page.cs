/// <summary>The signed-in club's national cup, shown as its knock-out bracket.</summary>
public sealed class Cup_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Tournaments/TourneyNames/Cup");
}
