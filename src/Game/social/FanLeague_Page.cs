/// <summary>The week's fan league of the own franchise; its one slide does the work.</summary>
public sealed class FanLeague_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Tournaments/TourneyNames/Fan League");
}
