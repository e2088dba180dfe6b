using Engine.UI.Widgets;

/// <summary>
/// The inbox on a new player's road: the side menu's entry shows the career's messages with the first unread one
/// open; another manager's message is answered through the compose page, whose sent message the server keeps.
/// </summary>
public static class InboxRoad
{
    public static void AnswerAManager(RoadPlayer road) => road.Step("inbox", () =>
    {
        var sender = OpenAManagersMessage(road);
        road.PressText(Road.Term("Users/Inbox/Reply"));
        road.ArriveAt(PageState.Page_InboxCompose);
        road.WaitFor("the \"to\" line", () => road.Shows((string)sender["from_name"]! + " / " + (string)sender["from_club_name"]!));
        road.PressNamed("Message");
        var field = PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<ComposeMessage_Slide>()!.inputContent;
        if (!field.IsFocused) road.Fail("the message box took no focus");
        foreach (var key in "See you on the pitch!") field.Type(key.ToString());
        road.Picture("inbox-compose");
        road.PressText(Road.Term("Users/Send Message"));
        road.WaitFor("the sent notice", () => road.Shows(Road.Term("Users/Message sent")));
        road.ArriveAt(PageState.Page_Inbox);
        var sent = road.Server.World()["SentMessages"]!.Last();
        if ((string?)sent["Content"] != "See you on the pitch!" || (long)sent["ToUserId"]! != (long)sender["from"]!)
            road.Fail("the server did not keep the message as sent: " + sent);

        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Home"));
        road.ArriveAt(PageState.Page_ManagerHub);
    });

    /// <summary>The compose page and the inbox, each left by its way back.</summary>
    public static void LeaveTheInboxScreens(RoadPlayer road) => road.Step("inbox ways back", () =>
    {
        OpenAManagersMessage(road);
        road.PressText(Road.Term("Users/Inbox/Reply"));
        road.ArriveAt(PageState.Page_InboxCompose);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Inbox);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>
    /// Opens the inbox from the side menu and, in the first message whose first two buttons lead to the page,
    /// presses that page button with the caption <paramref name="captionTerm"/>; arrives at the page.
    /// </summary>
    public static void OpenAStaffMessagesPage(RoadPlayer road, PageState page, string captionTerm)
    {
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Inbox"));
        road.ArriveAt(PageState.Page_Inbox);
        InboxScrollerController? inbox = null;
        road.WaitFor("the messages", () => !LoadingSpinner.spinnerIsActive
                                           && (inbox = PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<InboxScrollerController>()) is { MessageCount: > 0 });
        road.Wait(2f);
        var index = inbox!.listOfCellData.FindIndex(m => m.buttonsList.Take(2).Any(b => b.type == "page" && b.page == page.ToString()));
        if (index < 0) road.Fail("no message leads to " + page);
        var list = inbox.inboxScroller!;
        list.JumpToDataIndex(index);
        road.Wait(0.5f);
        road.PressOn(list.GetCellViewAtDataIndex(index)!.Owner, "the staff message");
        var caption = Road.Term(captionTerm);
        road.WaitFor("its page button", () => road.Shows(caption));
        road.PressText(caption);
        road.ArriveAt(page);
    }

    /// <summary>The community page from the staff message that leads there, and back to the inbox.</summary>
    public static void VisitTheCommunity(RoadPlayer road) => road.Step("community", () =>
    {
        OpenAStaffMessagesPage(road, PageState.Page_Fan_Community, "Clubs/FanSection/Community");
        road.WaitFor("the community's links", () => !LoadingSpinner.spinnerIsActive
                                                    && PageManager.Instance.CurrentSlide is FanMenuCommunity_Slide);
        road.Wait(1f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the community page is still a stand-in");
        road.Picture("community");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Inbox);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Inbox) && !LoadingSpinner.spinnerIsActive);
    });

    /// <summary>Opens the inbox from the side menu and the first message another manager sent; his message's keys as the server keeps them.</summary>
    private static Newtonsoft.Json.Linq.JToken OpenAManagersMessage(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Menu/Inbox"));
        road.ArriveAt(PageState.Page_Inbox);
        road.WaitFor("the messages", () => !LoadingSpinner.spinnerIsActive
                                           && PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<InboxScrollerController>() is { MessageCount: > 0 });
        road.Wait(2f);
        var sender = road.Server.World()["InboxMessages"]!.Select(m => m["Body"]!).First(b => (long?)b["from"] is > 0 && b["from_club_id"] is not null);
        road.Picture("inbox");
        road.PressText((string)sender["from_name"]!);
        road.WaitFor("his message in the pane", () => road.Shows(Road.Term("Users/Inbox/Reply")));
        return sender;
    }
}
