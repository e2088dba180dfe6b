/// <summary>The page for writing to another manager; its one slide, <see cref="ComposeMessage_Slide"/>, does the work.</summary>
public sealed class InboxCompose_Page : BriskoPage
{
    public override string GetPageName() => LocalizeHelper.Get("Users/Inbox/Compose");
}
