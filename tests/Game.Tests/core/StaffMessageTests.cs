/*
 * Exercises the staff dialogs on a page harness with a fake transport, so server replies are
 * scripted and requests can be read back. A message is opened through the modal config or as a
 * copy made by hand, time is advanced until it has slid in, a button is tapped by its scene path,
 * and the test then checks the host, the current page, the tutorial events or the requests sent.
 * The slide times matter throughout: a message acts on its page link only once it has slid out.
 */
using Kelvo;
using System.Numerics;
using Engine.Resources;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>Staff messages and the staff notice in the staff host, tapped like a player.</summary>
public sealed class StaffMessageTests : IDisposable
{
    /// <summary>
    /// The scene path down to the frame that holds the buttons; a test adds the button's name, such
    /// as MainButton or Close.
    /// </summary>
    private const string Message = "/TopCameraManager/Modal_Staff/Content/StaffModal_ModalContent/Frames/Frame/";
    private const string Notice = "/TopCameraManager/Modal_Staff/Content/StaffModalNoButton_ModalContent/Frames/Frame/";

    /// <summary>Time for the message to have slid in, and for a slide-out to have ended.</summary>
    private const float SlideIn = 0.75f;
    /// <summary>
    /// A slide-out takes three tenths of a second, so this leaves a small margin, as SlideIn does
    /// over its seven tenths.
    /// </summary>
    private const float SlideOut = 0.35f;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// The three pages get a probe template before any of them is opened. The squad page is opened
    /// last, so it is where each test starts.
    /// </summary>
    public StaffMessageTests() => _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath)
        .UseTemplate(PageState.Page_Inbox, ProbePage.LoadPath).UseTemplate(PageState.Page_Connecting, ProbePage.LoadPath).Open(PageState.Page_Squad);

    public void Dispose() => _harness.Dispose();

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    private static Modal_Staff Host => Modal_Staff.Instance;

    /// <summary>
    /// Looks up the host's content at the moment of the call, so it needs a message on show. Tests
    /// that go on after the message has closed keep the result in a local, since the host may hold
    /// no content by then.
    /// </summary>
    private static StaffModal_ModalContent Shown => Host.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;

    /// <summary>A copy opened by hand, as the screens that make their own do.</summary>
    private static StaffModal_ModalContent OpenOwnCopy(string tutStep, bool claimGift = false)
    {
        var copy = Templates.Instantiate(Dialogs.staffModal!);
        var content = copy.GetComponent<StaffModal_ModalContent>()!;
        content.showCallGiftApi = claimGift;
        // Set runs from the host's OnBeforeShow, so both the claim flag and this handler must be
        // in place before Show is called.
        Host.OnBeforeShow = () => content.Set(PersonnelTypes.PRESIDENT, "Well played", "Thanks", PageState.Page_Empty, 0, tutStep);
        Host.SetContent(copy).Show();
        return content;
    }

    /// <summary>Where the staff member and the frame are and how visible, to a hundredth.</summary>
    private static (float MemberY, float MemberAlpha, float FramesX, float FramesAlpha) Placement(StaffMessageContent content) => (
        Round(content.staffMember.Transform.LocalPosition.Y), Round(content.staffMember.GetComponent<CanvasGroup>()!.Alpha),
        Round(content.frames.Transform.LocalPosition.X), Round(content.frames.GetComponent<CanvasGroup>()!.Alpha));

    /// <summary>
    /// Tweened values seldom land exactly on their target; rounding lets whole placements be
    /// compared as tuples, with 0.9996 counting as 1.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 2);

    [Fact]
    public void AMessageSlidesInOverSevenTenthsOutInThreeTenthsAndThenOpensItsPageLink()
    {
        Dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Check your inbox", "Go", PageState.Page_Inbox, 2);
        var content = Shown;
        // No time has passed yet, so both parts are still at their starting places and fully
        // transparent.
        Assert.Equal((StaffMessageContent.StaffMemberAwayY, 0f, StaffMessageContent.FramesAwayX, 0f), Placement(content));
        // The two parts are staggered: at 0.5 s the staff member has arrived, while the frame is
        // still more than one unit to the right of its resting place. At 0.7 s both are at rest.
        _harness.Advance(0.5f);
        var (memberY, memberAlpha, framesX, _) = Placement(content);
        Assert.Equal((StaffMessageContent.StaffMemberRestY, 1f), (memberY, memberAlpha));
        Assert.True(framesX > Round(StaffMessageContent.FramesRestX) + 1f);
        _harness.Advance(0.2f);
        Assert.Equal((StaffMessageContent.StaffMemberRestY, 1f, Round(StaffMessageContent.FramesRestX), 1f), Placement(content));

        _harness.Tap(Message + "MainButton");
        // At 0.2 s the frame is already away and invisible, yet the host is still up and the page
        // unchanged. The link is followed only when the whole slide-out ends, between here and
        // 0.35 s.
        _harness.Advance(0.2f);
        (_, _, framesX, var framesAlpha) = Placement(content);
        Assert.Equal((StaffMessageContent.FramesAwayX, 0f), (framesX, framesAlpha));
        Assert.True(Host.IsVisible);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
        _harness.Advance(0.15f);
        Assert.False(Host.IsVisible);
        Assert.Equal(PageState.Page_Inbox, _harness.Pages.CurrentPageState);
        // The last number given to PopStaffModal arrives as the page's start slide. The default of
        // -1 makes a missing option fail the check.
        Assert.Equal(2, _harness.Pages.CurrentPageOptions!.GetInt(PageManager.OPTS_START_SLIDE, -1));
        // The link is cleared once it has been used.
        Assert.Equal(PageState.Page_Empty, content.gottenPageStateLink);
    }

    /// <summary>
    /// The numbers are the staff the club has. The president speaks even with an empty list, and he
    /// also stands in for the secretary, whom a list of 2 and 3 does not contain.
    /// </summary>
    [Theory]
    [InlineData(PersonnelTypes.PRESIDENT, new int[0], PersonnelTypes.PRESIDENT)]
    [InlineData(PersonnelTypes.ASSISTANT_MANAGER, new[] { 4 }, PersonnelTypes.ASSISTANT_MANAGER)]
    [InlineData(PersonnelTypes.YOUTH_ACADEMY_COACH, new[] { 2, 7 }, PersonnelTypes.YOUTH_ACADEMY_COACH)]
    [InlineData(PersonnelTypes.SECRETARY, new[] { 2, 3 }, PersonnelTypes.PRESIDENT)]
    public void TheStaffMemberTheClubHasSpeaksElseThePresident(PersonnelTypes asked, int[] available, PersonnelTypes speaking)
    {
        DataManager.Instance.SetAvailablePersonnel([.. available]);
        Dialogs.PopStaffModal(asked, "Hello", "Ok", PageState.Page_Empty, 0);
        var content = Shown;

        // Portraits are stored from index 0, one below the staff type's number.
        Assert.Same(content.staffImages[(int)speaking - 1], content.character.GetComponent<Image>()!.Sprite);
        Assert.NotNull(content.character.GetComponent<Image>()!.Sprite);
        // Of the speakers tried here, the assistant manager is the one whose portrait is shifted
        // sideways.
        Assert.Equal(speaking == PersonnelTypes.ASSISTANT_MANAGER ? StaffMessageContent.AssistantPortraitX : 0f,
            content.character.Transform.LocalPosition.X);
        Assert.Equal(LocalizeHelper.StaffTitle(speaking), content.staffTitleLabel.Text);
        Assert.True(content.staffTitleBackground.Owner.ActiveSelf);
        // The plate behind the title is sized to its text, so its width follows the language and
        // the speaker's title.
        Assert.Equal(content.staffTitleLabel.PreferredWidth + StaffMessageContent.TitlePlatePadding, content.staffTitleBackground.Size.X, 2);
    }

    [Fact]
    public void WithoutAStaffMemberTheMessageAndButtonMoveToTheMiddle()
    {
        // NONE differs from a staff member the club lacks: no president steps in, the portrait and
        // title plate are switched off, and the text and button take the room they leave.
        Dialogs.PopStaffModal(PersonnelTypes.NONE, "Hello", "Ok", PageState.Page_Empty, 0);
        var content = Shown;
        Assert.False(content.character.GetComponent<Image>()!.Enabled);
        Assert.False(content.staffTitleBackground.Owner.ActiveSelf);
        Assert.Equal("", content.staffTitleLabel.Text);
        Assert.Equal(new Vector3(StaffModal_ModalContent.NoStaffMessagePosition, 0f), content.mainLabel.Transform.LocalPosition);
        Assert.Equal(new Vector3(StaffModal_ModalContent.NoStaffButtonPosition, 0f), content.mainButton.Transform.LocalPosition);
        Assert.Equal("Hello", content.mainLabel.Text);
        Assert.Equal("Ok", content.buttonLabel.Text);
    }

    [Theory]
    [InlineData("MainButton", true)]
    [InlineData("Close", false)]
    public void TheTutorialAnswerIsReportedFromTheMainButtonOnly(string button, bool reported)
    {
        // The reply is scripted before the message opens, so the event call has an answer waiting.
        _harness.Fake!.ReplyJson(DeltaDNAEventHelper.SendEventPath, """{"data":{}}""");
        OpenOwnCopy(StaffModal_ModalContent.ReportedTutorialStep);
        _harness.Advance(SlideIn);
        _harness.Tap(Message + button);
        _harness.Frames(2);

        // The path is shared by events of other names, so the requests are narrowed to the
        // tutorial step before counting.
        var sent = _harness.Fake!.RequestsTo(DeltaDNAEventHelper.SendEventPath)
            .Where(request => (string?)JObject.Parse(request.Body)["name"] == DeltaDNAEventHelper.TutorialStepEvent).ToList();
        Assert.Equal(reported ? 1 : 0, sent.Count);
        if (reported)
        {
            var body = JObject.Parse(sent[0].Body);
            // A body without a user id is read as 0, which matches a player whose id is still 0.
            Assert.Equal(DataManager.Instance.USERID.ToString(), (string?)body["user_id"] ?? "0");
            Assert.Equal(("2", "1", "10", "2", ""), ((string?)body["params"]!["tutorialPart"], (string?)body["params"]!["tutorialStep"],
                (string?)body["params"]!["tutorialSubstep"], (string?)body["params"]!["tutorialVersion"], (string?)body["params"]!["token"]));
        }
        _harness.Advance(SlideOut);
        Assert.False(Host.IsVisible);
    }

    [Fact]
    public void ClosingAfterALostMatchMarksTheFirstRespawnThenTheSecond()
    {
        // Both losses are marked beforehand, so the order of the respawn marks comes from the
        // closings alone: the first closing marks the first respawn, the next one the second.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_1);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_2);
        foreach (var expected in new[] { TutorialEvent.MATCH_LOST_RESPAWN1, TutorialEvent.MATCH_LOST_RESPAWN2 })
        {
            Dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Chin up", "Ok", PageState.Page_Empty, 0);
            _harness.Advance(SlideIn);
            _harness.Tap(Message + "Close");
            // A second tap while it leaves changes nothing.
            _harness.Advance(0.1f);
            Shown.AnimationOut();
            _harness.Advance(SlideOut);
            Assert.True(TutorialProgress.IsEventCompleted(expected));
            // On the first turn the second respawn must still be open, which also shows that the
            // repeated AnimationOut did not count as another closing.
            if (expected == TutorialEvent.MATCH_LOST_RESPAWN1) Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_RESPAWN2));
            // Gives the host time to finish closing before the next turn shows a message in it.
            _harness.Advance(0.3f);
        }
    }

    /// <summary>
    /// Three ways of not being paid: an error, a success of false, and a success that is a string
    /// and not a boolean, which does not count as paid either.
    /// </summary>
    [Theory]
    [InlineData("""{"error":"gift_claimed"}""")]
    [InlineData("""{"data":{"success":false}}""")]
    [InlineData("""{"data":{"success":"yes"}}""")]
    public void AGiftThatIsNotPaidLetsTheCounterGoAtOnceAndPlaysNoBurst(string reply)
    {
        _harness.Fake!.ReplyJson(StaffModal_ModalContent.ClaimGiftPath, reply);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT);
        var content = OpenOwnCopy("", claimGift: true);
        // The count is held and the tutorial step marked as soon as the message opens, before the
        // reply is read, so the step stays marked even when the gift is not paid.
        Assert.True(_harness.Pages.topAppBar.CashCountHeld);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE));
        Assert.True(_harness.RunUntil(() => !_harness.Pages.topAppBar.CashCountHeld));
        Assert.Equal(StaffModal_ModalContent.TransferGift, Assert.Single(_harness.Fake.RequestsTo(StaffModal_ModalContent.ClaimGiftPath)).Field("gift_type"));

        _harness.Advance(SlideIn);
        _harness.Tap(Message + "MainButton");
        Assert.False(content.showMoneyExplosion);
        Assert.Empty(_harness.Pages.objectsOnEffectLayer);
    }

    [Fact]
    public void APaidGiftThatArrivesOnceTheMessageIsLeavingPlaysNoBurstAndLetsTheCounterGo()
    {
        // The reply is handed over directly after AnimationOut, which fixes the order without
        // timing the transport. The count is held by hand because this copy makes no claim of its
        // own.
        var content = OpenOwnCopy("");
        _harness.Pages.topAppBar.HoldCashCount(true);
        content.AnimationOut();
        content.StaffGiftSuccess(ApiReply.Of(JObject.Parse("""{"data":{"success":true}}""")));
        Assert.False(content.showMoneyExplosion);
        Assert.False(_harness.Pages.topAppBar.CashCountHeld);
    }

    /// <summary>
    /// Either event being done already is enough to stop the claim. The first copy asks for the
    /// gift and the second does not; neither sends a request nor leaves the cash count held.
    /// </summary>
    [Theory]
    [InlineData(TutorialEvent.TRANSFER_AFTER_TUT_DONE_STEP_1_STAFFMODALDONE)]
    [InlineData(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED)]
    public void TheGiftIsClaimedOnlyWhileItIsDue(TutorialEvent alreadyDone)
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT);
        TutorialProgress.MarkEventAsCompleted(alreadyDone);
        OpenOwnCopy("", claimGift: true);
        OpenOwnCopy("", claimGift: false);
        _harness.Frames(2);
        Assert.Empty(_harness.Fake!.RequestsTo(StaffModal_ModalContent.ClaimGiftPath));
        Assert.False(_harness.Pages.topAppBar.CashCountHeld);
    }

    [Theory]
    [InlineData(PageState.Page_Connecting, false)]
    [InlineData(PageState.Page_Squad, false)]
    [InlineData(PageState.Page_Connecting, true)]
    public void TheNoticeRetriesOnTheConnectingPageReloadsElsewhereAndForADeletedClubOnlyCloses(PageState page, bool clubDeleted)
    {
        _harness.Open(page);
        var retries = 0;
        // The callback is static, so it is set before the notice opens, and the counter shows
        // whether the tap reached it.
        StaffModalNoButton_ModalContent.retryWasClicked = () => retries++;
        // A reload keeps the page state and replaces the page object, so the object has to be
        // remembered to tell a reload from no change.
        var pageBefore = _harness.Pages.CurrentPageObject;
        Dialogs.PopStaffModalNoButton(PersonnelTypes.PRESIDENT, "Down for maintenance", clubDeleted);
        var notice = Host.CurrentContent!.GetComponent<StaffModalNoButton_ModalContent>()!;
        Assert.Equal(!clubDeleted, notice.backgroundIMG.ActiveSelf);
        Assert.Equal(clubDeleted ? LocalizeHelper.Get(StaffModalNoButton_ModalContent.OkayTerm) : LocalizeHelper.Get(LoadingSpinner.RetryTerm),
            notice.retryButton.labelText!.Text);
        Assert.Equal("Down for maintenance", notice.mainLabel.Text);

        _harness.Advance(SlideIn);
        _harness.Tap(Notice + "RetryButton");
        _harness.Advance(0.3f);
        _harness.Frames(1);
        // For a deleted club the host turns invisible first and its object goes inactive up to a
        // quarter of a second later. In the other cases the object is already inactive here and
        // its content gone.
        if (clubDeleted)
        {
            Assert.False(Host.IsVisible);
            Assert.True(Host.Owner.ActiveSelf);
            _harness.Advance(0.25f);
            Assert.False(Host.Owner.ActiveSelf);
        }
        else
        {
            Assert.False(Host.Owner.ActiveSelf);
            Assert.Null(Host.CurrentContent);
        }
        // A reloaded page takes several frames to start, so the page object is compared only after
        // them.
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(!clubDeleted && page == PageState.Page_Connecting ? 1 : 0, retries);
        Assert.Equal(!clubDeleted && page != PageState.Page_Connecting, _harness.Pages.CurrentPageObject != pageBefore);
        Assert.Equal(page, _harness.Pages.CurrentPageState);
    }
}
