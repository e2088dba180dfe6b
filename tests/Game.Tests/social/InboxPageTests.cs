/*
 * Tests the inbox, and the page for writing a message, over a fake transport and a fixed clock.
 * Staff and Manager build the two kinds of message, Page and Claim build a staff message's
 * buttons, and Reply wraps them with a total; Open registers the replies, opens the page and waits
 * until messages are listed. The controller's listOfCellData also holds day headers and a
 * show-more row, and OpenRow takes an index into those rows: with messages of a single day, row 0
 * is the header and message 1 is row 1. The message to return to is kept in DataManager and so
 * outlives the page.
 */
using Engine.Timing;
using Newtonsoft.Json.Linq;

/// <summary>The inbox over fake replies: day headers, the pane by message kind, the buttons' places and actions, claims and refusals, mark all read.</summary>
public sealed class InboxPageTests : IDisposable
{
    /// <summary>
    /// Fifteen hours into the day in UTC, so midnight lies 0.625 days back. Messages 0.1 to 0.5
    /// days old are from today, and one that is a day old is from yesterday.
    /// </summary>
    private static readonly DateTime Now = new(2025, 6, 10, 15, 0, 0, DateTimeKind.Utc);
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// Day headers depend on the present time, so the clock is fixed before a page is opened.
    /// </summary>
    public InboxPageTests() => Clock.Override = () => Now;

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Gives Unix seconds and cuts fractions off: 0.01 days is 864 seconds, and 0.001 days is 86
    /// instead of 86.4.
    /// </summary>
    private static long Ago(double days) => new DateTimeOffset(Now).ToUnixTimeSeconds() - (long)(days * 86_400);

    /// <summary>
    /// A staff message carries no text of its own, just a type and replacements for it. The bold
    /// tag in the replacement is meant to take effect, unlike tags in another manager's words.
    /// </summary>
    private static JObject Staff(int id, double daysAgo, bool read, params JObject[] buttons) => new()
    {
        ["id"] = id, ["time"] = Ago(daysAgo), ["is_read"] = read, ["personnel_type"] = 1, ["message_type"] = 1,
        ["replace"] = new JObject { ["[club]"] = "<b>Reds</b>" }, ["buttons"] = new JArray(buttons),
    };

    /// <summary>
    /// The sender's ids follow from the message id: message 2 comes from user 902 and club 802. The
    /// tags in the name and the content are there to show whether they are displayed as written.
    /// </summary>
    private static JObject Manager(int id, double daysAgo, bool read, bool shirt = false)
    {
        var message = new JObject
        {
            ["id"] = id, ["time"] = Ago(daysAgo), ["is_read"] = read, ["from"] = 900 + id, ["from_club_id"] = 800 + id,
            ["from_name"] = "Li <b>", ["from_club_name"] = "Dragons", ["content"] = "Hi <sprite=5>",
        };
        if (shirt)
        {
            message["subject"] = "Li";
            message["shirt"] = new JObject { ["color1"] = "#ff0000" };
        }
        return message;
    }

    /// <summary>
    /// The label is left empty, so the button's caption has to come from the page name.
    /// </summary>
    private static JObject Page(string page, string slide = "") => new() { ["type"] = "page", ["page"] = page, ["slide"] = slide, ["label"] = "", ["params"] = new JObject() };

    private static JObject Claim() => new() { ["type"] = "claim_offer", ["offer_type"] = "credits" };

    /// <summary>
    /// The total is independent of the messages given, so a reply can announce further pages.
    /// </summary>
    private static string Reply(int total, params JObject[] messages) =>
        new JObject { ["data"] = new JObject { ["messages"] = new JArray(messages), ["total_count"] = total } }.ToString();

    private InboxScrollerController Open(string reply)
    {
        // The answer for marking a message read is registered as well, because opening the page
        // may open an unread message and send that request.
        _harness.Fake!.ReplyJson(Inbox_Slide.GetMessagesPath, reply).ReplyJson(Inbox_Slide.ReadMessagePath, """{"data": {"success": true}}""");
        _harness.Open(PageState.Page_Inbox);
        InboxScrollerController? list = null;
        // Looks the controller up anew on each pass, since it does not exist until the page is
        // built. It waits for at least one message, so a reply without a readable one cannot be
        // tested through here.
        Assert.True(_harness.RunUntil(() => (list = _harness.Page.GetComponentInChildren<InboxScrollerController>()) is { MessageCount: > 0 } && PageHarness.NothingInFlight));
        _harness.Frames(2);
        return list!;
    }

    /// <summary>
    /// Counts from the start of the test, so a test that wants the requests of one step notes the
    /// number before it.
    /// </summary>
    private int Sent(string path) => _harness.Fake!.RequestsTo(path).Count();

    /// <summary>Waits until the path has been asked so often and every answer is in.</summary>
    private void Answered(string path, int count)
    {
        // Demands the exact count: one request too many keeps the condition false and fails the
        // wait.
        Assert.True(_harness.RunUntil(() => Sent(path) == count && PageHarness.NothingInFlight));
        _harness.Frames(2);
    }

    [Fact]
    public void DayHeadersFollowTheCalendarAndAPageThatStartsInsideADayAddsNone()
    {
        // Two messages are minutes old, two a day, four about 365 days and two 400 days, so four
        // headers are expected. The third group is from 10 June 2024, the same day and month as
        // the fixed present.
        var first = Enumerable.Range(0, 10).Select(i => Staff(i + 1, i < 2 ? 0.01 * (i + 1) : i < 4 ? 1 : i < 8 ? 365 + 0.001 * i : 400, true)).ToArray();
        var list = Open(Reply(12, first));

        // With nothing unread the first message opens.
        Assert.Equal(1, list.currentSelectionID);
        var headers = list.listOfCellData.Where(r => r.showDateInfo).Select(r => r.dateInfo).ToList();
        // The same day and month a year apart is another day.
        Assert.Equal(["Today", "Yesterday", KelvoHelper.TimeConverter(Ago(365), KelvoHelper.TimeConvertOptionsEnum.DateMonth, false),
            KelvoHelper.TimeConverter(Ago(400), KelvoHelper.TimeConvertOptionsEnum.DateMonth, false)], headers);
        Assert.True(list.listOfCellData[^1].isShowMoreButton);

        // Message 11 is from the same day as the last one loaded and must not bring a second
        // header. Message 12, at 500 days, brings the fifth.
        _harness.Fake!.ReplyJson(Inbox_Slide.GetMessagesPath, Reply(12, Staff(11, 400.001, true), Staff(12, 500, true)));
        list.inboxPage.ShowMoreButtonClick(false);
        Answered(Inbox_Slide.GetMessagesPath, 2);
        Assert.Equal(5, list.listOfCellData.Count(r => r.showDateInfo));
        Assert.DoesNotContain(list.listOfCellData, r => r.isShowMoreButton);
        // The offset counts the ten loaded messages, not the rows, which include headers.
        Assert.Equal("10", _harness.Fake.RequestsTo(Inbox_Slide.GetMessagesPath).Last().Field("offset"));
    }

    [Fact]
    public void FurtherPagesStopAtTheOffsetNinety()
    {
        var list = Open(Reply(500, Enumerable.Range(1, 10).Select(i => Staff(i, i, true)).ToArray()));
        for (var i = 0; i < 12; i++)
        {
            // Ids and ages grow with the page, so no message repeats and each page is older than
            // the one before it.
            _harness.Fake!.ReplyJson(Inbox_Slide.GetMessagesPath, Reply(500, Enumerable.Range(1, 10).Select(n => Staff(100 * (i + 1) + n, 20 + i + n * 0.01, true)).ToArray()));
            var asked = Sent(Inbox_Slide.GetMessagesPath);
            list.inboxPage.ShowMoreButtonClick(false);
            // The first nine clicks ask for offsets 10 to 90. The last three must send nothing, so
            // there is no answer to wait for and a few frames are run instead.
            if (i < 9) Answered(Inbox_Slide.GetMessagesPath, asked + 1);
            else _harness.Frames(2);
        }
        Assert.Equal(["0", "10", "20", "30", "40", "50", "60", "70", "80", "90"], _harness.Fake!.RequestsTo(Inbox_Slide.GetMessagesPath).Select(r => r.Field("offset")));
        Assert.Equal(100, list.MessageCount);
    }

    [Fact]
    public void TheFirstUnreadOpensAndIsMarkedReadOnceAndTheNextButtonGreysOnTheLast()
    {
        var list = Open(Reply(3, Staff(1, 0.1, true, Page("Page_Squad")), Manager(2, 0.2, false), Staff(3, 0.3, true)));
        // The first unread message opens after a delay for the scrolling, and the read request is
        // not sent before that.
        _harness.Advance(InboxScrollerController.OpenAfterScrollSeconds + 0.1f);
        Answered(Inbox_Slide.ReadMessagePath, 1);

        Assert.Equal(2, list.currentSelectionID);
        // A manager's message is marked read with an empty type; a staff message is sent with
        // "personnel", as the test for marking all shows.
        Assert.Single(_harness.Fake!.RequestsTo(Inbox_Slide.ReadMessagePath), r => r.Field("message_id") == "2" && r.Field("type") == "");
        Assert.True(list.listOfCellData[2].isRead);
        Assert.Empty(list.unreadList);
        // Another manager's words show as written; his shirt-less message has no club button but a reply.
        Assert.Equal("Hi <\u200Bsprite=5>", list.messageContentBox.Text.Replace("<" + '\u2060', "<\u200B"));
        Assert.True(list.buttonReply.Owner.ActiveSelf);
        Assert.False(list.buttonRight.Owner.ActiveSelf);

        // Opening message 2 again must not send a second read request, as its row already counts
        // as read.
        list.OpenRow(2);
        Assert.Single(_harness.Fake.RequestsTo(Inbox_Slide.ReadMessagePath));
        // With nothing unread left, the button moves on to the following message. That is the last
        // one, so the button greys out.
        list.NextUnreadMessage();
        _harness.RunUntil(() => !list.inboxScroller!.IsTweening);
        Assert.Equal(3, list.currentSelectionID);
        Assert.Contains("<b>Reds</b>", list.messageContentBox.Text);
        Assert.False(list.buttonNextUnread.IsInteractable);
    }

    /// <summary>
    /// With three buttons just two places are shown, and the right one holds the second button, Pop
    /// Shop. A page name that is not known appears as it stands, as "Nowhere" does.
    /// </summary>
    public static TheoryData<string, string[], string> Layouts => new()
    {
        // buttons → the places shown, and the centre's or the right's caption
        { "player", ["button_centre"], "" },
        { "page:Page_Club", ["button_centre"], "Club" },
        { "page:Page_Club,page:Page_Squad", ["button_left", "button_right"], "Squad" },
        { "claim,pop_shop,page:Page_Squad", ["button_left", "button_right"], "Pop Shop" },
        { "page:Page_Cross_Promo", ["button_centre"], "Play our other games" },
        { "page:Page_Offers", ["button_centre"], "Offers" },
        { "page:Nowhere", ["button_centre"], "Nowhere" },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AStaffMessageShowsAtMostTwoButtons(string buttons, string[] shown, string caption)
    {
        // Turns the short notation into button data: "page:Page_Club,page:Page_Squad" gives two
        // page buttons, and a lone word other than claim or player becomes a button of that type.
        var made = buttons.Split(',').Select(b => b.Split(':') switch
        {
            ["page", var page] => Page(page),
            ["claim"] => Claim(),
            ["player"] => new JObject { ["type"] = "player", ["player"] = Fixtures.Load("players.json").SelectToken("data.players[0]")!.DeepClone() },
            [var type] => new JObject { ["type"] = type, ["label"] = "" },
            _ => throw new ArgumentException(b),
        }).ToArray();
        var list = Open(Reply(1, Staff(1, 0.1, true, made)));

        InboxButtonSlot[] slots = [list.buttonLeft, list.buttonRight, list.buttonMultiFunction];
        // The shown places are sorted by name, so the expected arrays must be in alphabetical
        // order too.
        Assert.Equal(shown, slots.Where(s => s.Owner.ActiveSelf).Select(s => s.Owner.Name).Order());
        var last = shown.Length == 1 ? list.buttonMultiFunction : list.buttonRight;
        Assert.Equal(caption, last.button.labelText!.Text);
    }

    public static TheoryData<string, string, PageState, int> PageButtons => new()
    {
        { "Page_Home", "", PageState.Page_Next_Match, 4 },
        { "Page_Club", "Staff", PageState.Page_Club, 1 },
        { "Page_Squad", "", PageState.Page_Squad, 4 },
    };

    [Theory]
    [MemberData(nameof(PageButtons))]
    public void APageButtonOpensItsPageAndTheInboxReopensTheMessage(string page, string slide, PageState opened, int startSlide)
    {
        var messages = Enumerable.Range(1, 10).Select(i => Staff(i, 0.1 * i, true, Page(page, slide))).ToArray();
        var list = Open(Reply(30, messages));
        // The first six messages are from today, so under the single header row 5 is message 5,
        // the id expected at the end.
        list.OpenRow(5);

        list.buttonMultiFunction.button.ButtonClick!();
        // Read before frames run, while the request for a club slide is still as the button left
        // it. The other two rows must leave it empty.
        Assert.Equal(slide == "Staff" ? "Staff" : "", DataManager.Instance.CLUBSLIDETOOPEN);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(opened, _harness.Pages.CurrentPageState);
        // The default of -1 matches none of the expected slides, so a missing option fails here.
        Assert.Equal(startSlide, _harness.Pages.GetPageOptions().GetInt(PageManager.OPTS_START_SLIDE, -1));
        Assert.Equal((5, 5), (DataManager.Instance.InboxMessageID, DataManager.Instance.InboxMessageSelectionID));
    }

    [Fact]
    public void ARememberedMessageFarDownLoadsEnoughAndReopens()
    {
        (DataManager.Instance.InboxMessageID, DataManager.Instance.InboxMessageSelectionID) = (25, 25);
        // The ids to return to were set just above and must be there before the page opens,
        // because the first request is sized by them.
        var list = Open(Reply(40, Enumerable.Range(1, 30).Select(i => Staff(i, 0.01 * i, true)).ToArray()));

        // One request for 30 messages is enough to include the 25th; a first page of ten would not
        // be.
        Assert.Equal("30", _harness.Fake!.RequestsTo(Inbox_Slide.GetMessagesPath).Single().Field("limit"));
        _harness.Advance(0.1f);
        Assert.Equal(25, list.currentSelectionID);
        // Both ids are cleared once used, so a later visit does not jump to the same message
        // again.
        Assert.Equal((0, 0), (DataManager.Instance.InboxMessageID, DataManager.Instance.InboxMessageSelectionID));
    }

    /// <summary>
    /// The shop is remembered although it opens as a modal, while the cash injection and the player
    /// card are not.
    /// </summary>
    public static TheoryData<string, bool> LeavingButtons => new()
    {
        // button → whether the message is remembered for the way back
        { "club", true },
        { "pop_shop", true },
        { "pop_cash_injection", false },
        { "player", false },
    };

    [Theory]
    [MemberData(nameof(LeavingButtons))]
    public void ClubShopBankAndPlayerButtonsOpenTheirScreens(string type, bool remembered)
    {
        var button = type switch
        {
            "club" => new JObject { ["type"] = "club", ["club"] = new JObject { ["name"] = "Dragons", ["country"] = "CN", ["id"] = 777, ["franchise_id"] = 3, ["manager_name"] = "Li", ["user_id"] = 5 } },
            "player" => new JObject { ["type"] = "player", ["player"] = Fixtures.Load("players.json").SelectToken("data.players[0]")!.DeepClone() },
            _ => new JObject { ["type"] = type, ["label"] = "" },
        };
        // The first message has no buttons, so the one pressed can come just from message 2, which
        // is also the id to be remembered.
        var list = Open(Reply(2, Staff(1, 0.1, true), Staff(2, 0.2, true, button)));
        list.OpenRow(2);
        list.buttonMultiFunction.button.ButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);

        // The club opens as a page, the player as a card found in the live scene, and the shop and
        // the cash injection as modal content, so each type needs its own check.
        switch (type)
        {
            case "club":
                Assert.Equal((PageState.Page_Club, 777L), (_harness.Pages.CurrentPageState, _harness.Pages.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0)));
                break;
            case "player":
                Assert.NotEmpty(_harness.Host.World.FindLive<PlayerCardController3D>());
                break;
            case "pop_shop":
                Assert.Equal(SectionType.CREDITS, Modal.Instance.CurrentContent?.GetComponent<Shop_Modal>()?.OpenedAt);
                break;
            default:
                Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<CashInjection_ModalContent>());
                break;
        }
        Assert.Equal(remembered ? (2, 2) : (0, 0), (DataManager.Instance.InboxMessageID, DataManager.Instance.InboxMessageSelectionID));
    }

    [Fact]
    public void AStaffMemberTheClubHasNotHiredWritesAsThePresident()
    {
        // Set before the page opens, because the president already replaces the missing coach in
        // the row data and not just in the opened message.
        DataManager.Instance.SetAvailablePersonnel([(int)PersonnelTypes.PRESIDENT, (int)PersonnelTypes.ASSISTANT_MANAGER]);
        var (hired, unhired) = (Staff(1, 0.1, true), Staff(2, 0.2, true));
        hired["personnel_type"] = (int)PersonnelTypes.ASSISTANT_MANAGER;
        unhired["personnel_type"] = (int)PersonnelTypes.YOUTH_ACADEMY_COACH;
        var list = Open(Reply(2, hired, unhired));

        Assert.Equal([(int)PersonnelTypes.ASSISTANT_MANAGER, (int)PersonnelTypes.PRESIDENT], list.listOfCellData.Where(r => r.IsMessage).Select(r => r.personnelType));
        list.OpenRow(2);
        Assert.Equal(LocalizeHelper.StaffTitle(PersonnelTypes.PRESIDENT), list.textTitle.Text);
    }

    [Fact]
    public void ASendThatIsNotAnsweredWithDataKeepsThePageAndTheText()
    {
        _harness.Open(PageState.Page_InboxCompose, new PageOptions().Add(ComposeMessage_Slide.OptsPlayerId, "41").Add(ComposeMessage_Slide.OptsClubId, 42)
            .Add(ComposeMessage_Slide.OptsClubName, "Li / Dragons"));
        var compose = _harness.Page.GetComponentInChildren<ComposeMessage_Slide>()!;
        compose.inputContent.Text = "Hi";
        // An empty reply and data that is not an object give the general error text, while a known
        // error code gives its own reason. None of them may count as sent.
        foreach (var (reply, reason) in new[] { ("{}", LocalizeHelper.ErrorText(null)), ("""{"data": 5}""", LocalizeHelper.ErrorText(null)),
                     ("""{"error": "unknown_user"}""", "This manager could not be found.") })
        {
            _harness.Fake!.ReplyJson(ComposeMessage_Slide.SendMessagePath, reply);
            // Taken in each round, because requests of the earlier rounds are still counted.
            var sent = Sent(ComposeMessage_Slide.SendMessagePath);
            compose.buttonSendMessage.ButtonClick!();
            Answered(ComposeMessage_Slide.SendMessagePath, sent + 1);
            Assert.Equal(reason, compose.messageStatusText.Text);
            // Waits out the time the sent overlay would last, so that a wrongly shown overlay or a
            // late change of page would be noticed.
            _harness.Advance(ComposeMessage_Slide.OverlaySeconds + 0.1f);
            Assert.Equal((PageState.Page_InboxCompose, false, false, true), (_harness.Pages.CurrentPageState, LoadingSpinner.spinnerIsActive,
                compose.messageSentOverlay.ActiveSelf, compose.buttonSendMessage.IsInteractable));
        }
        var last = _harness.Fake!.RequestsTo(ComposeMessage_Slide.SendMessagePath).Last();
        Assert.Equal(("41", "42", "Hi"), (last.Field("user_id"), last.Field("club_id"), last.Field("content")));
    }

    [Fact]
    public void AnUnknownPageDoesNothing()
    {
        var list = Open(Reply(1, Staff(1, 0.1, true, Page("Page_Nowhere"))));
        list.buttonMultiFunction.button.ButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        // The page must not change, and the message must not be remembered, since the player has
        // not left the inbox.
        Assert.Equal(PageState.Page_Inbox, _harness.Pages.CurrentPageState);
        Assert.Equal(0, DataManager.Instance.InboxMessageSelectionID);
    }

    [Fact]
    public void AClaimCountsOnlyWithoutAnError()
    {
        var list = Open(Reply(1, Staff(1, 0.1, true, Claim())));
        var button = list.buttonMultiFunction.button;
        Assert.Equal(MainButton.ButtonColors.Orange, button.ButtonColor);

        _harness.Fake!.ReplyJson(Inbox_Slide.ClaimMessagePath, """{"error": "already_claimed"}""");
        button.ButtonClick!();
        Answered(Inbox_Slide.ClaimMessagePath, 1);
        // After an error the button keeps its colour and can be pressed again, and the row, at
        // index 1 below the day header, stays unclaimed.
        Assert.Equal((MainButton.ButtonColors.Orange, true), (button.ButtonColor, button.IsInteractable));
        Assert.False(list.listOfCellData[1].claimRecieved);

        _harness.Fake.ReplyJson(Inbox_Slide.ClaimMessagePath, """{"data": {"type": "pro", "amount": 10}}""");
        button.ButtonClick!();
        Answered(Inbox_Slide.ClaimMessagePath, 2);
        Assert.Equal((MainButton.ButtonColors.Grey, false, "Claimed"), (button.ButtonColor, button.IsInteractable, button.labelText!.Text));
        Assert.Equal(Inbox_Slide.ClaimIcons, _harness.Host.World.FindLive<ParticleSpawner>().Single().amountOfIconsSpawned);
        Assert.True(list.listOfCellData[1].claimRecieved);
        // Opens the row again to show that the caption comes from the row's claimed state and not
        // just from the press.
        list.OpenRow(1);
        Assert.Equal("Claimed", button.labelText.Text);
    }

    [Fact]
    public void MarkAllReadSendsOneCallPerLoadedMessageAndNothingWhenAllAreRead()
    {
        var list = Open(Reply(3, Staff(1, 0.1, true), Staff(2, 0.2, false), Staff(3, 0.3, false)));
        // Opening the page may already have marked the first unread message, so the three calls
        // are counted from here.
        var before = Sent(Inbox_Slide.ReadMessagePath);
        // Registered before marking, because the inbox then loads its list again and must find the
        // messages read.
        _harness.Fake!.ReplyJson(Inbox_Slide.GetMessagesPath, Reply(3, Staff(1, 0.1, true), Staff(2, 0.2, true), Staff(3, 0.3, true)));
        list.inboxPage.MarkAllAsRead();
        Answered(Inbox_Slide.ReadMessagePath, before + 3);
        // Message 1 was already read and still gets its call, as one goes out for each loaded
        // message once something is unread.
        Assert.Equal(["1", "2", "3"], _harness.Fake.RequestsTo(Inbox_Slide.ReadMessagePath).Skip(before).Where(r => r.Field("type") == "personnel").Select(r => r.Field("message_id")));

        InboxScrollerController? anew = null;
        // The reload builds a new controller, so waiting on the old one would prove nothing. The
        // new one must hold the three messages before marking is tried again.
        Assert.True(_harness.RunUntil(() => (anew = _harness.Page.GetComponentInChildren<InboxScrollerController>()) is { MessageCount: 3 } && anew != list && PageHarness.NothingInFlight));
        var sent = Sent(Inbox_Slide.ReadMessagePath);
        anew!.inboxPage.MarkAllAsRead();
        _harness.Frames(2);
        Assert.Equal(sent, Sent(Inbox_Slide.ReadMessagePath));
    }

    [Fact]
    public void AnUnreadableReplyEndsOnTheErrorMessage()
    {
        // The one message has just an id, so nothing readable remains and the error modal must
        // appear. Open cannot be used, as it waits for a listed message.
        _harness.Fake!.ReplyJson(Inbox_Slide.GetMessagesPath, """{"data": {"total_count": 1, "messages": [{"id": 1}]}}""");
        using var quiet = new DebugLogProbe(debug: false);
        _harness.Open(PageState.Page_Inbox);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && Modal.Instance.IsVisible));
        _harness.Advance(1f);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }
    /// <summary>
    /// Each entry spoils one message in a single way: a field of the wrong type, a missing sender,
    /// a number beyond the range of a long, or something that is not an object at all.
    /// </summary>
    public static TheoryData<string, JToken> BadMessages => new()
    {
        { "id as text", With(Manager(3, 0.2, false), "id", "three") },
        { "is_read a number", With(Manager(3, 0.2, false), "is_read", 1) },
        { "huge time", With(Manager(3, 0.2, false), "time", JToken.Parse("99999999999999999999999")) },
        { "staff buttons as text", With(Staff(3, 0.2, false), "buttons", "none") },
        { "no sender", Without(Manager(3, 0.2, false), "from") },
        { "a text", "hello" },
        { "an array", new JArray(1, 2) },
    };

    /// <summary>
    /// Changes the message it is given and returns that same object, which is fine for the freshly
    /// built ones passed here. Without works the same way.
    /// </summary>
    private static JObject With(JObject message, string key, JToken value)
    {
        message[key] = value;
        return message;
    }

    private static JObject Without(JObject message, string key)
    {
        message.Remove(key);
        return message;
    }

    [Theory]
    [MemberData(nameof(BadMessages))]
    public void OneBadMessageIsLeftOutWithAWarningAndTheOthersShow(string _, JToken bad)
    {
        using var log = new DebugLogProbe(debug: false);
        // The bad message stands between two good ones, so reading has to go on after it. The
        // total is text as well, and that must not keep the good messages from showing either.
        var reply = new JObject { ["data"] = new JObject { ["messages"] = new JArray(Manager(1, 0.1, true), bad, Manager(2, 0.3, true)), ["total_count"] = "three" } };
        var list = Open(reply.ToString());

        Assert.Equal(2, list.MessageCount);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Contains(log.Lines, l => l.StartsWith("Inbox message read stopped", StringComparison.Ordinal));
    }
}
