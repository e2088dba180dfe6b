/// <summary>The inbox page; its screen, <see cref="Inbox_Slide"/>, does the work.</summary>
public sealed class Inbox_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Users/Inbox/Inbox");
}
