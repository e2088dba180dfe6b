/*
 * Shows a chosen message in the reading pane and reports it to the server as read. OpenRow is the
 * way in, from a tapped cell or from ReadMessage: it stores the selection and sender, hides the
 * three action places, fills the pane for a player or a staff sender, and shows the places that
 * message needs. MarkAsRead then posts the change, and its answer updates the row, unreadList and
 * the colours. The list, the selection and unreadList are shared with the other half of the class,
 * and clicks on the action places go to inboxPage.
 */
using Engine.Text;
using System.Globalization;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The reading pane: a message opened into it, its action places filled, and marking it read.</summary>
public sealed partial class InboxScrollerController
{
    public const string PersonnelReadType = "personnel";
    public const string ShopLabelTerm = "Users/Inbox/Pop Shop";
    public const string DeletePath = "user/delete-message";
    public const string DeleteTerm = "Users/Inbox/Delete";

    public Label messageContentBox = null!, messageDate = null!, messageFromName = null!, textTitle = null!;
    public MainButton buttonReply = null!, buttonNextUnread = null!, buttonDelete = null!;
    /// <summary>
    /// The centre place serves a staff message with one button, left and right a pair. The right
    /// one also shows the club kit of a player's message.
    /// </summary>
    public InboxButtonSlot buttonMultiFunction = null!, buttonLeft = null!, buttonRight = null!;
    public Image playerPicture = null!, personnelPicture = null!;

    /// <summary>Page names of page buttons, by the page they open.</summary>
    private static readonly Dictionary<string, string> PageTerms = new()
    {
        ["Page_Club_Finances"] = "Clubs/Finances/Finances",
        ["Page_Transfer"] = "Players/Transfer/Transfer",
        ["Page_Fan_League"] = "Tournaments/TourneyNames/Fan League",
        ["Page_Tournaments_League"] = "Tournaments/TourneyNames/League",
        ["Page_Tactics"] = "Players/Tactics/Tactics",
        ["Page_Club"] = "Clubs/Club",
        ["Page_FanSection"] = "Clubs/FanSection/Fan Section",
        ["Page_Home"] = "Matches/NextMatch/NextMatch",
        ["Page_Achievements"] = "Clubs/Achievements",
        ["Page_Tournaments_ChampionsLeagueHub"] = "Tournaments/TourneyNames/Champions League",
        ["Page_Tournaments_Cup"] = "Tournaments/TourneyNames/Cup",
        ["Page_Squad"] = "Players/Squad",
        // Offline staff messages link these too; their raw page names would be the captions otherwise.
        ["Page_Offers"] = Offers_Slide.SlideNameTerm,
        ["Page_Cross_Promo"] = CrossPromo_Page.PageNameTerm,
        ["Page_Fan_Community"] = "Clubs/FanSection/Community",
        ["Page_Ladder_Match"] = LadderMatch_Page.TitleTerm,
        ["Page_Ladder_Ranks"] = "Tournaments/Table",
        ["Page_World_Tour"] = WorldTour_Page.TitleTerm,
        ["Page_Club_Own_Stadium"] = ClubOwnStadium_Page.TitleTerm,
    };

    /// <summary>A page button's caption: the staff slide of the club page by its own name, a page the game names, else the page's name as it stands.</summary>
    public static string PageNameTranslate(string page, string rowPageSlide)
    {
        // Page_Club with the slide Staff gives the staff caption, while Page_Club with another
        // slide falls through to the table and gives the club caption.
        if (rowPageSlide == "Staff" && page == "Page_Club") return LocalizeHelper.Get("Staff/Staff");
        return PageTerms.TryGetValue(page, out var term) ? LocalizeHelper.Get(term) : page;
    }

    /// <summary>Opens a message row into the pane and marks it read; any other row opens nothing.</summary>
    public void OpenRow(int index)
    {
        // Turns away an index outside the list as well as headers and the show-more row, so
        // callers need not check first.
        if (index < 0 || index >= listOfCellData.Count || listOfCellData[index] is not { IsMessage: true } row) return;
        // Set before the colours are updated below, since cells and the next button compare
        // themselves with it.
        currentSelectionID = index;
        (currentSenderID, currentSenderClubID, fromName, fromClubName) = (row.messageFromID, row.messageFromClubID, row.messageFromName, row.messageFromClubName);
        messageDate.Text = row.messageTime;
        buttonDelete.Owner.SetActive(true);
        // The places may still show the last message's actions, so all three are hidden and the
        // branches below show only what this one needs.
        buttonLeft.Hide();
        buttonRight.Hide();
        buttonMultiFunction.Hide();
        if (row.messageIsFromPlayer)
        {
            personnelPicture.Owner.SetActive(false);
            playerPicture.Owner.SetActive(true);
            playerPicture.Sprite = DataManager.Instance.defaultProfileImage;
            messageFromName.Text = row.Shown(row.messageFromName);
            textTitle.Text = row.msgFromBriskoGames ? row.messageSubjectLine : row.Shown(row.messageFromName);
            messageContentBox.Text = row.Shown(row.messageContent);
            // A reply needs a sender with a club; a club id of 0 hides the button.
            var canReply = !row.msgFromBriskoGames && currentSenderClubID != 0;
            buttonReply.Owner.SetActive(canReply);
            if (canReply) buttonReply.SetLabel(LocalizeHelper.Get("Users/Inbox/Reply"));
            // This place depends on the kit sent with the message, not on buttonsList.
            if (!row.msgFromBriskoGames && row.clubKit is not null) ClubButton(buttonRight, row, isClubKit: true, isPlayerMsg: true);
        }
        else
        {
            var staff = (PersonnelTypes)row.personnelType;
            textTitle.Text = UtilityFunctions.CheckAvailablePersonnelTitel(staff);
            playerPicture.Owner.SetActive(false);
            buttonReply.Owner.SetActive(false);
            personnelPicture.Owner.SetActive(true);
            personnelPicture.Sprite = UtilityFunctions.CheckAvailablePersonnelSprite(staff, false);
            messageContentBox.Text = StaffMessageText.Build(row.messageType, row.replaceTextToken);
            LayOutButtons(row);
        }
        if (!row.isRead) MarkAsRead(row);
        // Moves the highlight to the opened row at once; the read state changes only when
        // MarkAsRead is answered, which updates the colours again.
        ColorUpdater();
    }

    /// <summary>Up to two buttons: one alone in the centre by the first rule it meets, two side by side with every rule they meet.</summary>
    private void LayOutButtons(InboxScrollerData row)
    {
        // Entries after the second are ignored, and an empty list leaves all places hidden.
        var used = row.buttonsList.Take(2).ToList();
        if (used.Count == 1)
        {
            var button = used[0];
            var slot = buttonMultiFunction;
            // Goes by type alone; an unknown type leaves the centre place hidden.
            switch (button.type)
            {
                case "player": PlayerButton(slot, row); break;
                case "claim_offer": ClaimButton(slot, row); break;
                case "pop_cash_injection": CashButton(slot); break;
                case "page": PageButton(slot, row, button); break;
                case "club": ClubButton(slot, row, isClubKit: false, isPlayerMsg: false); break;
                case "pop_shop": ShopButton(slot); break;
            }
            return;
        }
        for (var i = 0; i < used.Count; i++)
        {
            // The checks are not exclusive and each match fills the same slot again, so the last
            // match decides. An entry of type page for Page_Club first becomes a club button, then
            // PageButton replaces its caption and click and hides the portrait. Reordering these
            // lines changes the result.
            var (button, slot) = (used[i], i == 0 ? buttonLeft : buttonRight);
            if (button.type == "player") PlayerButton(slot, row);
            if (button.type == "claim_offer") ClaimButton(slot, row);
            if (button.type == "pop_cash_injection") CashButton(slot);
            if (button.type == "club" || button.page == "Page_Club") ClubButton(slot, row, isClubKit: false, isPlayerMsg: false);
            if (button.type == "page") PageButton(slot, row, button);
            if (button.type == "pop_shop") ShopButton(slot);
        }
    }

    /// <summary>
    /// The player comes from the row's player button; when it has none, the click passes id 0.
    /// </summary>
    private void PlayerButton(InboxButtonSlot slot, InboxScrollerData row)
    {
        var player = row.LastButton("player")?.player;
        var id = player?.id ?? 0;
        slot.Show(MainButton.ButtonColors.Green, "", true, () => inboxPage.PersonnelPlayerButtonClick(id));
        // Set after Show, which empties the portrait's caption. Escaping makes markup characters
        // in a name appear as text.
        slot.portraitLabel.Text = RichText.Escape(player?.name?.fullName);
        slot.portrait.photoType = PlayerModel.ViewModes.HEAD;
        slot.portrait.SetTexture(player, releaseOnDisable: true);
    }

    /// <summary>
    /// isPlayerMsg chooses the club: the sender's, or the one in the row's club button, with id 0
    /// if there is none. isClubKit chooses the picture: the kit sent with the message, or the shirt
    /// view of the row's player.
    /// </summary>
    private void ClubButton(InboxButtonSlot slot, InboxScrollerData row, bool isClubKit, bool isPlayerMsg)
    {
        var club = row.LastButton("club");
        var senderClubId = row.messageFromClubID;
        var clubId = club?.clubId ?? 0;
        slot.Show(MainButton.ButtonColors.Green, "", true, isPlayerMsg
            ? () => inboxPage.PlayerMessageClubButtonClick(senderClubId)
            : () => inboxPage.PersonnelClubButtonClick(clubId));
        slot.portraitLabel.Text = RichText.Escape(isPlayerMsg ? row.messageFromClubName : club?.clubName);
        slot.portrait.photoType = PlayerModel.ViewModes.SHIRT;
        if (isClubKit) slot.portrait.SetTexture(row.clubKit, releaseOnDisable: true);
        else slot.portrait.SetTexture(row.LastButton("player")?.player, releaseOnDisable: true);
    }

    private void PageButton(InboxButtonSlot slot, InboxScrollerData row, InboxButton button)
    {
        var (page, slide) = (button.page, button.slide);
        slot.Show(MainButton.ButtonColors.Green, PageNameTranslate(page, row.LastButton("page")?.slide ?? ""), false,
            () => inboxPage.PageButtonClick(slide, null, page));
    }

    private void ClaimButton(InboxButtonSlot slot, InboxScrollerData row)
    {
        // The slot goes along with the row so that the page can change this very button once the
        // claim is answered.
        slot.Show(MainButton.ButtonColors.Orange, LocalizeHelper.Get("Misc/Buttons/Claim"), false, () =>
        {
            // Held until the answer: a refusal gives the button back, a claim greys it for good.
            slot.button.IsInteractable = false;
            inboxPage.ClaimOfferClick(row, slot);
        });
        // Must follow Show, which makes the button interactable again and would undo the greying.
        if (row.claimRecieved) ShowClaimed(slot);
    }

    /// <summary>
    /// Changes only the button and does not activate the place, so the slot has to be shown
    /// already. A later Show restores colour, caption, press tween and input.
    /// </summary>
    public static void ShowClaimed(InboxButtonSlot slot)
    {
        slot.button.ButtonColor = MainButton.ButtonColors.Grey;
        slot.button.SetLabel(LocalizeHelper.Get("Misc/Claimed"));
        slot.button.useTweenOnPress = false;
        slot.button.IsInteractable = false;
    }

    private void CashButton(InboxButtonSlot slot) =>
        slot.Show(MainButton.ButtonColors.Green, LocalizeHelper.Get("Game/Cash Injection/Cash Injection"), false, inboxPage.PopCashInjectionButtonClick);

    private void ShopButton(InboxButtonSlot slot) => slot.Show(MainButton.ButtonColors.Green, LocalizeHelper.Get(ShopLabelTerm), false, inboxPage.PopShopButtonClick);

    /// <summary>A staff message is read as "personnel"; a refused or failed call leaves it unread, to be sent again on the next opening.</summary>
    private void MarkAsRead(InboxScrollerData row)
    {
        var fields = new Dictionary<string, string>
        {
            ["message_id"] = row.messageID.ToString(CultureInfo.InvariantCulture),
            ["type"] = row.messageFromPersonnel ? PersonnelReadType : "",
        };
        // Nothing changes locally until the server answers, so the row counts as unread meanwhile.
        APICallManager.Instance.Post(fields, Inbox_Slide.ReadMessagePath, (ApiReply reply) =>
        {
            if (reply.DataUnlessRefused is null) return;
            // Set before ColorUpdater, because the cells take their sprite and icon from this
            // flag.
            row.isRead = true;
            // unreadList holds row indices, not message ids; removing one that is already gone
            // does nothing.
            unreadList.Remove(row.messageIndexNumber);
            ColorUpdater();
        });
    }

    /// <summary>Deletes a message on the server; the answer, a refusal too, is what the list is shown anew from, a lost call leaves everything as it was.</summary>
    public void DeleteMessage(int messageID, Action onAnswered, Action onFailed) =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["message_id"] = messageID.ToString(CultureInfo.InvariantCulture) }, DeletePath,
            (ApiReply _) => onAnswered(), _ => onFailed());

    /// <summary>Grey on the last row, or, with the show-more row hidden, on the last message once all are loaded.</summary>
    private void UpdateNextButton()
    {
        var count = listOfCellData.Count;
        // With 12 rows, index 11 is last. With the show-more row hidden, index 10 is last too,
        // provided the messages loaded reach the first message's totalCount. While that row is
        // visible, index 10 keeps the button alive, as the next step there loads a further page.
        // An empty list with selection -1 also counts as last.
        var last = count == currentSelectionID + 1 || (showMoreHidden && count == currentSelectionID + 2 && MessageCount >= (listOfCellData.FirstOrDefault(r => r.IsMessage)?.totalCount ?? 0));
        buttonNextUnread.ButtonColor = last ? MainButton.ButtonColors.Grey : MainButton.ButtonColors.Orange;
        buttonNextUnread.IsInteractable = !last;
    }
}
