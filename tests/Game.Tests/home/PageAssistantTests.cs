/*
 * Runs the page assistant's dialog on a harness whose club page is a probe template. Speech builds
 * a content, Open shows it through ModalConfig and lets it settle, and the tests then tap buttons
 * or read texts by path. Advices with server placeholders send a request and keep the dialog
 * loading under the spinner until an answer or failure arrives, while client placeholders are
 * filled without one. Opening also records the page or slide in the static CurrentSave and in a
 * save file; setting CurrentSave to null makes the next check read that file again.
 */
using Engine.Net;
using Engine.Storage;
using Newtonsoft.Json.Linq;
using Content = PageAssistant_ModalContent.Content;
using Topic = PageAssistant_ModalContent.Topic;

/// <summary>The page assistant's dialog over a probe page: its two views, the placeholder words and the record of explained pages.</summary>
public sealed class PageAssistantTests : IDisposable
{
    /// <summary>
    /// Prefix for the paths given to Text and Tap. Renaming an object in the dialog's template
    /// breaks the tests through these paths.
    /// </summary>
    private const string Card = "/TopCameraManager/Modal/Content/PageAssistant_ModalContent/Card/";
    private const string SaveFile = "pageAssistant.kelvo";

    /// <summary>
    /// The keys keep their square brackets, just as they stand in an advice. "[maxskillsum]" is
    /// absent, so the test that uses this reply sees the dialog's default of 2000 for it.
    /// </summary>
    private static readonly string ReplaceReply =
        """{"data":{"replace":{"[sllow]":"sl4","[sllowplus1]":"pd1","[kickofftime]":"20:00","[finalkickofftime]":"21:00","[day]":"7"}}}""";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// The template has to be swapped before the page opens, otherwise Page_Club would be built
    /// from its usual one.
    /// </summary>
    public PageAssistantTests() => _harness.UseTemplate(PageState.Page_Club, ProbePage.LoadPath).Open(PageState.Page_Club);

    public void Dispose() => _harness.Dispose();

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// Each array becomes one topic, with titles numbered from 1, so the second array is "Topic 2".
    /// The spread copies the advices, so words replaced later do not reach the caller's array.
    /// </summary>
    private static Content Speech(params string[][] topics) => new()
    {
        PersonnelType = PersonnelTypes.SECRETARY,
        Topics = [.. topics.Select((advices, i) => new Topic { Title = "Topic " + (i + 1), Advices = [.. advices] })],
    };

    /// <summary>
    /// Lets 0.3 seconds pass before handing back the component. A test that must see the loading
    /// state opens the dialog directly instead, because the reply could arrive within that time.
    /// </summary>
    private PageAssistant_ModalContent Open(Content content)
    {
        Dialogs.OpenPageAssistant(content);
        _harness.Advance(0.3f);
        return Modal.Instance.CurrentContent!.GetComponent<PageAssistant_ModalContent>()!;
    }

    /// <summary>
    /// Evaluated again at each use, so it reflects the requests sent up to that moment.
    /// </summary>
    private IEnumerable<RecordedRequest> AssistantRequests => _harness.Fake!.RequestsTo(PageAssistant_ModalContent.API_CALL_GET_PAGE_ASSISTANT);

    /// <summary>
    /// With a single topic there is nothing to choose, so the dialog skips the topic view and hides
    /// the home button that would lead to it. With a single advice both paging buttons are grey and
    /// inert.
    /// </summary>
    [Fact]
    public void OneTopicOfOneAdviceOpensOnTheAdviceWithGreyPagingAndNoWayHome()
    {
        var assistant = Open(Speech(["Only advice"]));

        Assert.False(assistant.holderTopicView.ActiveSelf);
        Assert.True(assistant.holderInfoView.ActiveSelf);
        Assert.False(assistant.buttonHome.Owner.ActiveSelf);
        Assert.Equal("Only advice", _harness.Text(Card + "Advice/Body/Text"));
        Assert.Equal("1 / 1", _harness.Text(Card + "Advice/Counter"));
        foreach (var paging in new[] { assistant.buttonTextNext, assistant.buttonTextPrevious })
            Assert.Equal((MainButton.ButtonColors.Grey, false), (paging.ButtonColor, paging.IsInteractable));
        // Speech gives the content a SECRETARY, but the title expected here is the one StaffTitle
        // returns for PRESIDENT.
        Assert.Equal(LocalizeHelper.StaffTitle(PersonnelTypes.PRESIDENT), assistant.labelStaffTitle.Text);
        Assert.True(assistant.staffTitleBackground.Owner.ActiveSelf);
    }

    [Fact]
    public void TopicsLeadToTheirAdvicesWhichNextAndPreviousPageRoundAndHomeLeadsBack()
    {
        var assistant = Open(Speech(["a1", "a2", "a3"], ["b1"], ["c1"], ["d1"], ["e1"]));
        Assert.Equal(LocalizeHelper.Translate(PageAssistant_ModalContent.HeaderTerm), _harness.Text(Card + "Topics/Header"));
        // Five topics go in and exactly four buttons come out, so the fifth topic has no button of
        // its own.
        Assert.Equal([true, true, true, true], assistant.buttonsTopic.Select(b => b.Owner.ActiveSelf));
        Assert.Equal("Topic 4", assistant.buttonsTopic[3].labelText!.Text);

        _harness.Tap(Card + "Topics/List/Topic1");
        Assert.True(assistant.holderInfoView.ActiveSelf);
        Assert.Equal((MainButton.ButtonColors.Green, true), (assistant.buttonTextNext.ButtonColor, assistant.buttonTextNext.IsInteractable));
        Assert.Equal(LocalizeHelper.Translate(PageAssistant_ModalContent.NextTerm), assistant.buttonTextNext.labelText!.Text);
        var seen = new List<string>();
        // Starts on a1, so three taps on Next give a2, a3 and then a1 again: paging wraps at the
        // end and does not stop.
        for (var i = 0; i < 3; i++)
        {
            _harness.Tap(Card + "Advice/Buttons/Next").Advance(0.3f);
            seen.Add(_harness.Text(Card + "Advice/Body/Text") + " " + _harness.Text(Card + "Advice/Counter"));
        }
        Assert.Equal(["a2 2 / 3", "a3 3 / 3", "a1 1 / 3"], seen);
        // From 1 / 3, Previous wraps backwards to 3 / 3.
        _harness.Tap(Card + "Advice/Buttons/Previous").Advance(0.3f);
        Assert.Equal("3 / 3", _harness.Text(Card + "Advice/Counter"));
        // The text body's alpha must be back at 1 once the page change is over, or the new advice
        // would stay partly transparent.
        Assert.Equal(1f, assistant.canvasGroupTextBody.Alpha, 0.01f);

        _harness.Tap(Card + "Advice/Buttons/Home");
        Assert.True(assistant.holderTopicView.ActiveSelf);
        Assert.False(assistant.holderInfoView.ActiveSelf);
    }

    [Fact]
    public void ClientPlaceholdersAreFilledWithoutARequestOrOverlay()
    {
        // The name contains "<", which rich text could take for the start of a tag. It must
        // therefore arrive escaped, while the coin sprite is inserted as live markup.
        DataManager.Instance.SetFranchiseNameMed("Bayern <3");
        var assistant = Open(Speech(["Fans of [franchise] pay [credits]"], ["x"]));

        Assert.Empty(AssistantRequests);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal("Fans of " + Engine.Text.RichText.Escape("Bayern <3") + " pay " + SpriteHelper.CREDIT_COIN, assistant.CurrentContent!.Topics[0].Advices[0]);
        // A second topic was passed, so the dialog opens on the topic view.
        Assert.True(assistant.holderTopicView.ActiveSelf);
    }

    [Fact]
    public void ServerPlaceholdersWaitUnderTheOverlayWithTheCloseInertThenFillAndTheSkillCapDefaults()
    {
        _harness.Fake!.ReplyJson(PageAssistant_ModalContent.API_CALL_GET_PAGE_ASSISTANT, ReplaceReply);
        var content = Speech(["From [sllow] to [sllowplus1] on day [day] at [kickofftime], final [finalkickofftime], cap [maxskillsum]"]);

        // Opened without advancing time, so the next lines can observe the wait before the fake
        // transport has answered.
        Dialogs.OpenPageAssistant(content);
        var assistant = Modal.Instance.CurrentContent!.GetComponent<PageAssistant_ModalContent>()!;
        Assert.True(assistant.isLoadingData);
        Assert.True(LoadingSpinner.spinnerIsActive);
        // Calls the close handler while data is loading. It must do nothing, which the IsVisible
        // check after the wait confirms; the tap on Close at the end shows that it works once
        // loading is over.
        assistant.buttonClose.ButtonClick!();
        Assert.True(_harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));

        Assert.True(Modal.Instance.IsVisible);
        Assert.False(assistant.isLoadingData);
        // The two league placeholders arrive as abbreviations and are shown as formatted league
        // names, whereas the day and the times are inserted as sent.
        var league = LocalizeHelper.GetFormattedLeagueNameFromAbbreviation("sl4");
        var premier = LocalizeHelper.GetFormattedLeagueNameFromAbbreviation("pd1");
        Assert.Equal($"From {league} to {premier} on day 7 at 20:00, final 21:00, cap 2000", _harness.Text(Card + "Advice/Body/Text"));
        Assert.Single(AssistantRequests);

        // Showing the same Content a second time sends nothing more, so the request count stays at
        // one.
        Open(content);
        Assert.Single(AssistantRequests);
        _harness.Tap(Card + "Close").Advance(0.3f);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// The flag tells whether the assistant is still the current dialog afterwards. It is true
    /// where an answer arrived but was unusable, and false where the call itself failed. The first
    /// case carries a value for "[day]" beside its error, and that value must be ignored.
    /// </summary>
    public static TheoryData<string, FakeReply, bool> EmptyingReplies => new()
    {
        { "a reply with an error", FakeReply.Json("""{"error":"no_club","data":{"replace":{"[day]":"7"}}}"""), true },
        { "a reply without replace", FakeReply.Json("""{"data":{}}"""), true },
        { "a reply that is no JSON", FakeReply.Json("<html>502</html>"), true },
        { "a failed request", FakeReply.Status(500), false },
        { "no connection", FakeReply.Unreachable(), false },
    };

    /// <summary>A failed call's error dialog takes the shared host; the assistant still ends its wait.</summary>
    [Theory]
    [MemberData(nameof(EmptyingReplies))]
    public void WithoutValuesTheServerPlaceholdersAreRemovedAndTheWaitEnds(string answer, FakeReply reply, bool assistantStays)
    {
        NetAddresses.UseSingleServer("http://fake.test");
        // The health and error log paths get replies too, so follow-up calls made after a failure
        // are also answered.
        _harness.Fake!.Reply(PageAssistant_ModalContent.API_CALL_GET_PAGE_ASSISTANT, reply).Reply(NetAddresses.HealthPath, FakeReply.Status(204))
            .ReplyJson(AppManager.ErrorLogPath, """{"data": {}}""");
        Engine.Device.Network.Override = Engine.Device.Reachability.LocalNetwork;
        _ = AppManager.Instance;
        var content = Speech(["Day [day], cap [maxskillsum]."], ["x"]);
        Dialogs.OpenPageAssistant(content);
        var assistant = Modal.Instance.CurrentContent!.GetComponent<PageAssistant_ModalContent>()!;
        // Both conditions are needed, since the dialog's own loading flag and the shared spinner
        // are separate states.
        Assert.True(_harness.RunUntil(() => !assistant.isLoadingData && !LoadingSpinner.spinnerIsActive), "still waiting after " + answer);

        // Read from the content and not from the screen, because in two cases another dialog has
        // taken the host. Here "[maxskillsum]" is removed like the rest; the default of 2000
        // appears only when the reply brought values.
        Assert.Equal("Day , cap .", content.Topics[0].Advices[0]);
        Assert.Equal(assistantStays, Modal.Instance.CurrentContent?.GetComponent<PageAssistant_ModalContent>() is { holderTopicView.ActiveSelf: true });
    }

    [Fact]
    public void ThePageIsRecordedOnceInTheFileAndASlideOfItsOwnAlone()
    {
        var files = DataFolder.Files;
        Assert.False(PageAssistant_ModalContent.PageAssistantShownBefore(PageState.Page_Club, SlideState.EMPTY_IGNORE));
        Open(Speech(["x"]));
        Assert.True(files.Exists(SaveFile));
        // Deleting the file exposes a second write: opening the already recorded page again must
        // not bring it back.
        files.Delete(SaveFile);
        Open(Speech(["x"]));
        Assert.False(files.Exists(SaveFile));

        // A slide with a state of its own is recorded as that slide, and the page is not added for
        // it.
        _harness.Pages.CurrentSlide!.slideState = SlideState.CLUB_STAFF;
        Open(Speech(["x"]));
        // Drops the record in memory, so the checks below depend on what was written to disk.
        PageAssistant_ModalContent.CurrentSave = null;

        Assert.Equal(JObject.Parse("""{"VisitedPageStates":[25],"VisitedSlideStates":[5]}"""), JObject.Parse(files.ReadAllText(SaveFile)));
        Assert.True(PageAssistant_ModalContent.PageAssistantShownBefore(PageState.Page_Club, SlideState.EMPTY_IGNORE));
        // For a slide with its own state only the slide counts: CLUB_STAFF is known even under
        // Page_Squad, which was never opened, while CLUB_FIXTURES is unknown even under the
        // recorded Page_Club. With EMPTY_IGNORE the page decides.
        Assert.True(PageAssistant_ModalContent.PageAssistantShownBefore(PageState.Page_Squad, SlideState.CLUB_STAFF));
        Assert.False(PageAssistant_ModalContent.PageAssistantShownBefore(PageState.Page_Club, SlideState.CLUB_FIXTURES));
        Assert.False(PageAssistant_ModalContent.PageAssistantShownBefore(PageState.Page_Squad, SlideState.EMPTY_IGNORE));
    }

    /// <summary>
    /// In the third case the pages 50, 50, 999, "8", -1 and 9.5 shrink to 50: the duplicate, the
    /// undefined numbers, the string and the fraction drop out. The slides 4, 77, 4 shrink to 4.
    /// Text that cannot be read as a record gives empty lists and no exception.
    /// </summary>
    [Theory]
    [InlineData("not json at all", new int[0], new int[0])]
    [InlineData("[50]", new int[0], new int[0])]
    [InlineData("""{"VisitedPageStates":[50,50,999,"8",-1,9.5],"VisitedSlideStates":[4,77,4]}""", new[] { 50 }, new[] { 4 })]
    [InlineData("""{"VisitedPageStates":{"a":1},"VisitedSlideStates":null}""", new int[0], new int[0])]
    public void ARecordFileKeepsOnlyDefinedValuesOnceAndAnUnreadableOneCountsAsNone(string text, int[] pages, int[] slides)
    {
        DataFolder.Files.WriteAllText(SaveFile, text);
        // The top bar read the record when the page showed; this file is read anew.
        PageAssistant_ModalContent.CurrentSave = null;

        // Page_ManagerHub has the value 50, so it counts as shown only in the case whose file
        // lists that number.
        Assert.Equal(pages.Contains(50), PageAssistant_ModalContent.PageAssistantShownBefore(PageState.Page_ManagerHub, SlideState.EMPTY_IGNORE));
        Assert.Equal(pages.Select(p => (PageState)p), PageAssistant_ModalContent.CurrentSave!.VisitedPageStates);
        Assert.Equal(slides.Select(s => (SlideState)s), PageAssistant_ModalContent.CurrentSave.VisitedSlideStates);
    }
}
