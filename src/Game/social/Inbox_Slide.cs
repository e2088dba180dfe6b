/*
 * Drives the inbox: OnEnable wires the buttons and asks for the first page, and OnDataSuccess
 * passes each readable reply to the InboxScrollerController, which holds the rows and the
 * selection. ShowMoreButtonClick asks for further pages through the same LoadData, and its flags
 * tell OnDataSuccess to append instead of starting over. The handlers for message buttons open
 * pages, clubs, player cards or the shop, or claim a gift. Those that call RememberMessage keep
 * the selection in DataManager past OnDisable, and the next OnEnable reads it from there.
 */
using System.Globalization;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The inbox screen: loads the messages page by page, hands each page to the list, marks everything read, opens
/// the reply, and carries out the message buttons. A button that leaves the inbox remembers the opened message,
/// which the next visit loads enough messages for and reopens.
/// </summary>
public sealed class Inbox_Slide : BriskoPage
{
    public const string GetMessagesPath = "user/get-messages";
    public const string ReadMessagePath = "user/read-message";
    public const string ClaimMessagePath = "user/claim-message";
    public const string HomePage = "Page_Home";
    public const int ClaimIcons = 10;
    public const float ClaimIconSeconds = 0.5f;
    /// <summary>
    /// The highest showMoreIndexer from which another page is still asked for: at 80 the request
    /// has offset 90, and at 90 the button no longer does anything.
    /// </summary>
    public const int MaxShowMoreOffset = 80;
    public const float PanelFadeSeconds = 0.2f;
    public const float PanelMoveSeconds = 0.1f;
    public const float PanelStartX = -150f;

    public InboxScrollerController inboxScroller = null!;
    public CanvasGroup frameWindow = null!, buttonWindow = null!, messageWindow = null!;
    public MainButton buttonReply = null!, buttonMarkAllRead = null!;
    public Label markAllAsReadLabel = null!;

    /// <summary>
    /// Offset of the last page asked for. It moves on when the request is made, not when the answer
    /// arrives.
    /// </summary>
    public int showMoreIndexer;
    /// <summary>
    /// Set when another page is asked for and cleared once that page has been appended; without it
    /// OnDataSuccess does not append.
    /// </summary>
    public bool showMorePressed;
    public bool nextMessagePressed;
    public int totalCount;
    /// <summary>
    /// Number of messages in the latest reply, not the sum over the pages.
    /// </summary>
    public int loadedMessageCount;
    public bool firstLoad = true;
    /// <summary>
    /// Answers counted so far in the running MarkAllAsRead.
    /// </summary>
    public int msgRead;
    public bool rememberMessage;

    public override string GetPageName() => LocalizeHelper.Get("Users/Inbox/Inbox");

    protected override void OnEnable()
    {
        buttonMarkAllRead.ButtonClick = MarkAllAsRead;
        buttonReply.ButtonClick = ComposeMessage;
        inboxScroller.buttonDelete.ButtonClick = DeleteOpenMessage;
        var store = DataManager.Instance;
        // A remembered selection at 14 asks for 14 + 5 = 19 messages, so that its row is among
        // those loaded. Below 11, or with no remembered message, the normal page size is used.
        var limit = store.InboxMessageID != 0 && store.InboxMessageSelectionID >= 11 ? store.InboxMessageSelectionID + 5 : InboxScrollerController.PageSize;
        LoadData(limit.ToString(CultureInfo.InvariantCulture), "0");
        foreach (var panel in (CanvasGroup[])[frameWindow, buttonWindow, messageWindow]) SlideIn(panel);
        markAllAsReadLabel.Text = LocalizeHelper.Get("Users/Inbox/Mark all as read");
    }

    /// <summary>
    /// Leaving by a button that remembered the message keeps the stored ids; any other way out
    /// clears them, so the next visit starts without a selection.
    /// </summary>
    protected override void OnDisable()
    {
        if (rememberMessage) return;
        DataManager.Instance.InboxMessageID = 0;
        DataManager.Instance.InboxMessageSelectionID = 0;
    }

    /// <summary>Fades the panel in while it moves from the left onto its place.</summary>
    private static void SlideIn(CanvasGroup panel)
    {
        panel.Alpha = 0f;
        var rect = (RectTransform)panel.Transform;
        // The resting place is read before the panel is shifted, because the tween needs it as its
        // end value.
        var place = rect.AnchoredPosition;
        rect.AnchoredPosition = place with { X = place.X + PanelStartX };
        Tweens.To(() => panel.Alpha, a => panel.Alpha = a, 1f, PanelFadeSeconds).SetEase(Ease.InCirc).SetTarget(panel);
        // The move waits 0.1 seconds and takes 0.1, so it ends together with the fade of 0.2.
        Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, place.X, PanelMoveSeconds)
            .SetDelay(PanelMoveSeconds).SetTarget(rect);
    }

    /// <summary>Asks for a page, unless one reply already held every message.</summary>
    public void LoadData(string limit, string offset)
    {
        // Before the first reply the count is 0 and the request goes out. After a reply with 7 of
        // 7 messages there is nothing left to ask for, and neither overlay nor callback runs.
        if (loadedMessageCount != 0 && loadedMessageCount == totalCount) return;
        ShowLoadingOverlay();
        APICallManager.Instance.Post(new Dictionary<string, string> { ["limit"] = limit, ["offset"] = offset }, GetMessagesPath, OnDataSuccess,
            _ => HideLoadingOverlay());
    }

    /// <summary>
    /// Picks how the page enters the list. A remembered selection comes first, then the first load,
    /// then a list that is still empty although messages exist, and last an appended page. A reply
    /// that fits none of these changes the counts and leaves the list alone.
    /// </summary>
    public void OnDataSuccess(ApiReply answer)
    {
        HideLoadingOverlay();
        var reply = InboxMessagesReply.FromReply(answer.Whole);
        if (reply.unreadable)
        {
            ReplyFailure.ShowUnreadable(GetMessagesPath);
            return;
        }
        if (answer.HasErrorKey) return;
        // A reply without a message list means there is nothing further to show, so the show-more
        // row goes. The counts keep their former values.
        if (reply.messages is not { } messages)
        {
            inboxScroller.RemoveShowMore();
            return;
        }
        totalCount = reply.totalCount;
        loadedMessageCount = messages.Count;
        var remembered = DataManager.Instance.InboxMessageSelectionID;
        if (remembered != 0) inboxScroller.FillData(reply, false, remembered, totalCount);
        else if (firstLoad)
        {
            inboxScroller.FillData(reply, false, -1, totalCount);
            firstLoad = false;
        }
        else if (totalCount != 0 && inboxScroller.MessageCount == 0) inboxScroller.FillData(reply, showMorePressed, -1, totalCount);
        else if (inboxScroller.MessageCount < totalCount && showMorePressed)
        {
            // Here true appends to the rows already listed, and the current selection is passed
            // along so that it survives the refill.
            inboxScroller.FillData(reply, true, inboxScroller.currentSelectionID, totalCount);
            showMorePressed = false;
            if (!nextMessagePressed) return;
            // The page was asked for by the next button, so its step is repeated on the longer
            // list. The selection first goes back by one, or by two if it now stands on a date
            // header.
            inboxScroller.currentSelectionID -= inboxScroller.IsCurrentSelectionDateHeader() ? 2 : 1;
            inboxScroller.NextUnreadMessage();
        }
    }

    /// <summary>The next ten; at most a hundred messages are ever listed.</summary>
    public void ShowMoreButtonClick(bool nextMessageWasPressed)
    {
        if (showMoreIndexer > MaxShowMoreOffset) return;
        showMorePressed = true;
        // Both flags are set before LoadData because OnDataSuccess reads them when the answer
        // comes.
        nextMessagePressed = nextMessageWasPressed;
        LoadData(InboxScrollerController.PageSize.ToString(CultureInfo.InvariantCulture), (showMoreIndexer + 10).ToString(CultureInfo.InvariantCulture));
        showMoreIndexer += 10;
    }

    /// <summary>One read call per loaded message; the inbox is shown anew once every one has answered.</summary>
    public void MarkAllAsRead()
    {
        if (inboxScroller.unreadList.Count == 0) return;
        ShowLoadingOverlay();
        msgRead = 0;
        // A copy, so the number the answers are counted against stays fixed even if the
        // controller's list changes while calls are under way.
        var ids = inboxScroller.messageIDList.ToList();
        foreach (var id in ids)
        {
            var fields = new Dictionary<string, string> { ["message_id"] = id.ToString(CultureInfo.InvariantCulture), ["type"] = InboxScrollerController.PersonnelReadType };
            APICallManager.Instance.Post(fields, ReadMessagePath, (ApiReply _) =>
            {
                // The content of an answer is not looked at, just its arrival: with 12 ids the
                // first 11 return here and the twelfth reopens the page.
                if (++msgRead != ids.Count) return;
                HideLoadingOverlay();
                PageManager.Instance.ShowPage(PageState.Page_Inbox, true);
            });
        }
    }

    /// <summary>
    /// Takes the recipient from the controller's current sender fields, so they must belong to the
    /// message in the pane. The club name option joins sender and club with a slash.
    /// </summary>
    public void ComposeMessage()
    {
        var list = inboxScroller;
        PageManager.Instance.ShowPage(PageState.Page_InboxCompose, new PageOptions()
            .Add(ComposeMessage_Slide.OptsPlayerId, list.currentSenderID.ToString(CultureInfo.InvariantCulture))
            .Add(ComposeMessage_Slide.OptsClubId, list.currentSenderClubID)
            .Add(ComposeMessage_Slide.OptsClubName, list.fromName + " / " + list.fromClubName), true, 0);
    }

    /// <summary>Deletes the message in the pane and shows the inbox anew without it.</summary>
    public void DeleteOpenMessage()
    {
        var list = inboxScroller;
        // Nothing is deleted when the selection is outside the list or stands on a date header or
        // the show-more row, which have no message of their own.
        if (list.currentSelectionID < 0 || list.currentSelectionID >= list.listOfCellData.Count || list.listOfCellData[list.currentSelectionID] is not { IsMessage: true } row) return;
        ShowLoadingOverlay();
        list.DeleteMessage(row.messageID, () =>
        {
            HideLoadingOverlay();
            PageManager.Instance.ReloadPage();
        }, HideLoadingOverlay);
    }

    public void PersonnelPlayerButtonClick(long playerID) => PlayerCard.GeneratePlayerCard3D(playerID.ToString(CultureInfo.InvariantCulture), null);

    public void PersonnelClubButtonClick(long clubID) => ShowClub(clubID);

    public void PlayerMessageClubButtonClick(long clubID) => ShowClub(clubID);

    private void ShowClub(long clubID)
    {
        PageManager.Instance.ShowPage(PageState.Page_Club, new PageOptions().Add(Club_Page.OPTS_CLUB_ID, clubID), true, 0);
        RememberMessage();
    }

    public void PopShopButtonClick()
    {
        ConfigManager.Instance!.modalConfig.PopShop(SectionType.CREDITS);
        RememberMessage();
    }

    public void PopCashInjectionButtonClick() => ConfigManager.Instance!.modalConfig.PopCashInjection();

    /// <summary>A page by its name: the next-match hub for the home page, the club's staff slide, else the page at its fifth slide; an unknown name does nothing.</summary>
    public void PageButtonClick(string? slideInfo, string? paramsInfo, string pageInfo)
    {
        var pages = PageManager.Instance;
        if (slideInfo == "Staff")
        {
            // The slide is named before the page is opened, so the club page can find it when it
            // starts.
            DataManager.Instance.SetClubSlideToOpen("Staff");
            pages.ShowPage(PageState.Page_Club, true, 1);
            RememberMessage();
            return;
        }
        // The swap happens only when a slide is given; the home page without one is opened under
        // its own name at slide 0.
        if (slideInfo is not null && pageInfo == HomePage) pageInfo = nameof(PageState.Page_Next_Match);
        // Only a page's own name counts: a number would parse too.
        if (!Enum.GetNames<PageState>().Contains(pageInfo)) return;
        pages.ShowPage(Enum.Parse<PageState>(pageInfo), true, slideInfo is null ? 0 : 4);
        RememberMessage();
    }

    /// <summary>
    /// Has the controller note the opened message and its place in the list, and sets the flag that
    /// stops OnDisable from clearing them.
    /// </summary>
    private void RememberMessage()
    {
        inboxScroller.GetSelectedMessageID();
        inboxScroller.GetSelectedMessageSelectionID();
        rememberMessage = true;
    }

    /// <summary>Pays a message's gift; only an answer without "error" counts, and flies its icons to the top bar.</summary>
    public void ClaimOfferClick(InboxScrollerData row, InboxButtonSlot slot)
    {
        var id = row.messageID.ToString(CultureInfo.InvariantCulture);
        // When the call itself fails the button becomes usable again, so the player can repeat the
        // claim.
        APICallManager.Instance.Post(new Dictionary<string, string> { ["message_id"] = id }, ClaimMessagePath, reply => ClaimSuccess(reply, row.messageID, slot),
            _ => slot.button.IsInteractable = true);
    }

    public void ClaimSuccess(ApiReply reply, int messageID, InboxButtonSlot slot)
    {
        if (reply.Unreadable) ReplyFailure.ShowUnreadable(ClaimMessagePath);
        // No data means the claim was refused or could not be read; the row stays unclaimed and
        // the button is given back.
        if (reply.DataUnlessRefused is not { } data)
        {
            slot.button.IsInteractable = true;
            return;
        }
        var bar = PageManager.Instance.topAppBar;
        // Another type flies no icons, but the claim still counts and the steps below run.
        switch ((string?)data["type"])
        {
            case "pro":
                ParticleSpawner.StaticSpawner(slot.button.Transform, bar.CreditsTarget, ParticleSpawner.ParticleType.Pro, ClaimIcons, ClaimIconSeconds,
                    ParticleSpawner.EffectType.Nothing, false);
                break;
            case "cash":
                ParticleSpawner.StaticSpawner(slot.button.Transform, bar.CashTarget, ParticleSpawner.ParticleType.Cash, ClaimIcons, ClaimIconSeconds,
                    ParticleSpawner.EffectType.Nothing, false);
                break;
        }
        PageManager.Instance.RestartCanvases();
        // The mark goes into the row data before the refresh, since cells are drawn from it and
        // rows outside the view pick it up when they scroll in.
        foreach (var claimed in inboxScroller.listOfCellData.Where(r => r.IsMessage && r.messageID == messageID)) claimed.claimRecieved = true;
        inboxScroller.inboxScroller?.RefreshActiveCellViews();
        // The pane's action place is not a list cell, so the refresh above does not reach it and
        // it is switched separately.
        InboxScrollerController.ShowClaimed(slot);
        SoundManager.Instance.soundConfig.inboxClaimCredits.Play();
    }
}
