/// <summary>The ladder match screen; its one slide does the work.</summary>
public sealed class LadderMatch_Page : BriskoPage
{
    public const string TitleTerm = "Tournaments/TourneyNames/Ladder Match";

    public override string GetPageName() => LocalizeHelper.Get(TitleTerm);
}
