/// <summary>The home page: one slide, the manager hub.</summary>
public sealed class ManagerHub_Page : BriskoPage
{
    public const string TitleTerm = "Game/Overview";

    public override string GetPageName() => LocalizeHelper.Translate(TitleTerm);
}
