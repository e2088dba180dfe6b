/*
 * Drives the inbox and compose pages through a page harness against a started career, and checks
 * outcomes both in the page's rows and in the server's world JSON. OpenInbox hands a test a
 * settled list, while World parses the server state anew on every call, so a value needed from
 * before an action must be read before it. Requests finish later than the click that starts them,
 * so a test runs frames until the visible result is there and nothing is in flight, and then
 * asserts.
 */
using Newtonsoft.Json.Linq;

/// <summary>The inbox and the compose page against a LocalServer career: its messages, a gift paid once, messages read and sent kept.</summary>
public sealed class InboxServerTests
{
    private static JObject World(PageHarness harness) => JObject.Parse(harness.Server!.WorldText());

    /// <summary>
    /// Pass the list of an earlier opening as before when reopening: that old controller still
    /// holds messages and could satisfy the wait at once, so the condition also demands a different
    /// instance. The predicate assigns list as it polls, which is why the result is not null once
    /// the wait succeeds.
    /// </summary>
    private static InboxScrollerController OpenInbox(PageHarness harness, InboxScrollerController? before = null)
    {
        harness.Open(PageState.Page_Inbox);
        InboxScrollerController? list = null;
        Assert.True(harness.RunUntil(() => (list = harness.Page.GetComponentInChildren<InboxScrollerController>()) is { MessageCount: > 0 } && list != before
                                           && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // Moving the clock on by this delay lets a message open by itself; the next wait then
        // covers the request that marks it as read.
        harness.Advance(InboxScrollerController.OpenAfterReadSeconds);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight));
        harness.Frames(2);
        return list!;
    }

    [Fact]
    public async Task TheCareersMessagesComeInPagesAndAGiftIsPaidOnceAndStaysClaimed()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var list = OpenInbox(harness);

        Assert.Equal("Today", list.listOfCellData[0].dateInfo);
        Assert.Equal(10, list.MessageCount);
        Assert.True(list.listOfCellData[^1].isShowMoreButton);
        // The first unread message opened by itself and is read on the server.
        Assert.Equal(1, list.currentSelectionID);
        // currentSelectionID is an index into listOfCellData, not a message id. Here it is 1,
        // because row 0 carries the date caption.
        var opened = list.listOfCellData[list.currentSelectionID];
        Assert.True(opened.isRead);
        list.inboxPage.ShowMoreButtonClick(false);
        Assert.True(harness.RunUntil(() => list.MessageCount == 12 && PageHarness.NothingInFlight));
        Assert.DoesNotContain(list.listOfCellData, r => r.isShowMoreButton);

        // The search calls Any on the buttons of each row up to the match, so rows without buttons
        // need an empty list, not null.
        var gift = list.listOfCellData.FindIndex(r => r.buttonsList.Any(b => b.offerType == "credits"));
        list.OpenRow(gift);
        // The balance is taken from the server before the click, so the later comparison measures
        // exactly one CreditsGift.
        var credits = (long)World(harness)["User"]!["Credits"]!;
        var button = list.buttonMultiFunction.button;
        button.ButtonClick!();
        Assert.True(harness.RunUntil(() => !button.IsInteractable && button.ButtonColor == MainButton.ButtonColors.Grey && PageHarness.NothingInFlight));
        Assert.Equal(credits + LocalServer.World.InboxMessages.CreditsGift, (long)World(harness)["User"]!["Credits"]!);

        var anew = OpenInbox(harness, list);
        anew.inboxPage.ShowMoreButtonClick(false);
        Assert.True(harness.RunUntil(() => anew.MessageCount == 12 && PageHarness.NothingInFlight));
        // Rows are matched by messageID because indexes belong to one list instance; gift is valid
        // only for the old list.
        var again = anew.listOfCellData.Single(r => r.messageID == list.listOfCellData[gift].messageID);
        Assert.Empty(again.buttonsList);
        Assert.True(anew.listOfCellData.Single(r => r.messageID == opened.messageID).isRead);
        // The balance is compared again after reopening and paging, so a second payment caused by
        // loading the messages would show up here.
        Assert.Equal(credits + LocalServer.World.InboxMessages.CreditsGift, (long)World(harness)["User"]!["Credits"]!);
    }

    [Fact]
    public async Task AMessageIsSentOnlyWithTextAndToAManagerTheServerKnows()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var manager = World(harness)["OtherManagers"]![0]!;
        var to = (string)manager["ManagerName"]! + " / " + (string)manager["NameMedium"]!;
        ComposeMessage_Slide Open(string userId)
        {
            harness.Open(PageState.Page_InboxCompose, new PageOptions().Add(ComposeMessage_Slide.OptsPlayerId, userId)
                .Add(ComposeMessage_Slide.OptsClubId, (long)manager["Id"]!).Add(ComposeMessage_Slide.OptsClubName, to));
            return harness.Page.GetComponentInChildren<ComposeMessage_Slide>()!;
        }
        // Counts sends over the harness's whole call record, so the empty attempt and the real
        // ones add up in the same number.
        int Sends() => harness.ServerCalls.Count(c => c.Path.EndsWith(ComposeMessage_Slide.SendMessagePath, StringComparison.Ordinal));

        var compose = Open((string)manager["UserId"]!);
        Assert.Equal(to, compose.inputFieldTextRecipent.Text);
        // With no text the click produces a status message but no request: after the overlay has
        // timed out, Sends is still 0.
        compose.buttonSendMessage.ButtonClick!();
        Assert.Equal("Write a message before you send it.", compose.messageStatusText.Text);
        harness.Advance(ComposeMessage_Slide.OverlaySeconds + 0.1f);
        Assert.False(compose.messageSentOverlay.ActiveSelf);
        Assert.Equal(0, Sends());

        // The tags in the text check that the content reaches the world unchanged, neither
        // stripped nor escaped.
        compose.inputContent.Text = "Good luck <b>this</b> season";
        compose.buttonSendMessage.ButtonClick!();
        Assert.True(harness.RunUntil(() => compose.messageSentOverlay.ActiveSelf && PageHarness.NothingInFlight));
        Assert.Equal("Message sent", compose.messageStatusText.Text);
        Assert.False(compose.buttonSendMessage.IsInteractable);
        // The return to the inbox happens once the overlay's time is over, and the extra frames
        // let the new page start before its state is read.
        harness.Advance(ComposeMessage_Slide.OverlaySeconds + 0.1f).Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Inbox, harness.Pages.CurrentPageState);
        Assert.Equal("Good luck <b>this</b> season", (string?)World(harness)["SentMessages"]![0]!["Content"]);

        // Club id and club name still belong to the known manager, so the user id alone makes the
        // server refuse.
        var stranger = Open("12345");
        stranger.inputContent.Text = "Hello";
        stranger.buttonSendMessage.ButtonClick!();
        Assert.True(harness.RunUntil(() => stranger.messageSentOverlay.ActiveSelf && PageHarness.NothingInFlight));
        Assert.Equal("This manager could not be found.", stranger.messageStatusText.Text);
        harness.Advance(ComposeMessage_Slide.OverlaySeconds + 0.1f);
        // After a refusal the compose page stays open with its text and an active button, so the
        // user can try again.
        Assert.Equal((PageState.Page_InboxCompose, false, true, "Hello"),
            (harness.Pages.CurrentPageState, LoadingSpinner.spinnerIsActive, stranger.buttonSendMessage.IsInteractable, stranger.inputContent.Text));
        Assert.Single(World(harness)["SentMessages"]!);
    }

    [Fact]
    public async Task TheOpenMessageIsDeletedAfterAConfirmingSecondTapAndIsGoneFromTheWorld()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        var list = OpenInbox(harness);
        var opened = list.listOfCellData[list.currentSelectionID].messageID;
        var delete = list.buttonDelete;
        Assert.True(delete.Owner.ActiveInHierarchy);
        int Deletes() => harness.ServerCalls.Count(c => c.Path.EndsWith(InboxScrollerController.DeletePath, StringComparison.Ordinal));

        // The first tap merely arms the deletion: ten frames later no request has gone out. The
        // second tap sends it.
        harness.Tap(delete.Owner).Frames(10);
        Assert.Equal(0, Deletes());
        harness.Tap(delete.Owner);
        Assert.True(harness.RunUntil(() => Deletes() == 1 && PageHarness.NothingInFlight));
        Assert.DoesNotContain(World(harness)["InboxMessages"]!, m => (int)m["Id"]! == opened);

        var anew = OpenInbox(harness, list);
        // IsMessage is tested first so that caption and button rows are left out of the id
        // comparison.
        Assert.DoesNotContain(anew.listOfCellData, r => r.IsMessage && r.messageID == opened);
    }
}
