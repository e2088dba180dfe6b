/// <summary>
/// Checks how PageManager records visited pages and what a Back step does with them. The manager
/// holds the page being visited as a current element, apart from the stack of pages left behind, so
/// most tests compare both. Some tests only call ShowPage and read the state at once; others open
/// pages through the harness and run frames so that the page really starts. GoBackHistory(true)
/// forces a step, while GoBackHistory(false) first obeys the transfer tutorial, search results and
/// back-button block. Tutorial reports are caught by an analytics sink set in the constructor.
/// </summary>
public sealed class PageHistoryTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly List<(string Name, Dictionary<string, string> Fields)> _attribution = [];

    private PageManager Pages => _harness.Pages;

    public PageHistoryTests()
    {
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath);
        // The sink is static, so each new test instance points it at its own list. The fields are
        // copied, which keeps a record unchanged if the sender reuses its dictionary.
        Brisko_Analytics.Sink = (name, fields) => _attribution.Add((name, new Dictionary<string, string>(fields)));
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Lists the stack from the top and leaves out the current element, so one page shown with
    /// history gives an empty array.
    /// </summary>
    private PageState[] History => Pages._HistoryStack.Select(element => element.GetPageState()).ToArray();

    private void Show(PageState state, bool addHistory = true) => Pages.ShowPage(state, addHistory);

    /// <summary>
    /// Showing a page pushes the element that was current, so the first show pushes nothing.
    /// Showing the same page again depends on the page: Page_Club and Page_Club_Own_Overview are
    /// pushed again, whereas a second Page_Settings adds nothing.
    /// </summary>
    public static TheoryData<PageState[], PageState[], PageState> PushCases => new()
    {
        // pages shown with history, in order → history (top first), current element
        { [PageState.Page_Club_Own_Overview], [], PageState.Page_Club_Own_Overview },
        { [PageState.Page_Club_Own_Overview, PageState.Page_Settings], [PageState.Page_Club_Own_Overview], PageState.Page_Settings },
        { [PageState.Page_Club_Own_Overview, PageState.Page_Club_Own_Overview], [PageState.Page_Club_Own_Overview], PageState.Page_Club_Own_Overview },
        { [PageState.Page_Club_Own_Overview, PageState.Page_Settings, PageState.Page_Settings], [PageState.Page_Club_Own_Overview], PageState.Page_Settings },
        { [PageState.Page_Club_Own_Overview, PageState.Page_Club, PageState.Page_Club], [PageState.Page_Club, PageState.Page_Club_Own_Overview], PageState.Page_Club },
        { [PageState.Page_Club_Own_Overview, PageState.Page_Club, PageState.Page_Club, PageState.Page_Club],
            [PageState.Page_Club, PageState.Page_Club, PageState.Page_Club_Own_Overview], PageState.Page_Club },
    };

    [Theory]
    [MemberData(nameof(PushCases))]
    public void TheHistoryGrowsByThePushRules(PageState[] shown, PageState[] history, PageState current)
    {
        foreach (var state in shown) Show(state);
        Assert.Equal(history, History);
        Assert.Equal(current, Pages._currentHistoryElement!.GetPageState());
    }

    /// <summary>
    /// WithHistory and WithoutHistory become the addHistory argument of ShowPage; AtFullTime goes
    /// through ShowPageAfterMatch instead.
    /// </summary>
    public enum Opened { WithHistory, WithoutHistory, AtFullTime }

    private const Opened Pushed = Opened.WithHistory, Forwarded = Opened.WithoutHistory, FullTime = Opened.AtFullTime;

    /// <summary>
    /// A forwarded page does not become the current element, so the redirect before it stays
    /// current and is what the next push stores. That is why the fourth case goes back to
    /// Page_MatchRedirect and not to Page_PreMatch. A full-time show drops the redirect, so Back
    /// cannot start the match again: in the first case it goes from the ranks to the tour, then to
    /// Page_Next_Match.
    /// </summary>
    public static TheoryData<(PageState Page, Opened Way)[], PageState[]> MatchCases => new()
    {
        // pages shown → the pages each Back then lands on
        // A world-tour match, its full-time button back to the tour, then the season table.
        { [(PageState.Page_Next_Match, Pushed), (PageState.Page_New_World_Tour, Pushed), (PageState.Page_MatchRedirect, Pushed),
            (PageState.Page_MatchCenter, Forwarded), (PageState.Page_New_World_Tour, FullTime), (PageState.Page_Ladder_Ranks, Pushed)],
            [PageState.Page_New_World_Tour, PageState.Page_Next_Match] },
        // Back from the tour the full-time button returned to.
        { [(PageState.Page_Next_Match, Pushed), (PageState.Page_New_World_Tour, Pushed), (PageState.Page_MatchRedirect, Pushed),
            (PageState.Page_MatchCenter, Forwarded), (PageState.Page_New_World_Tour, FullTime)],
            [PageState.Page_Next_Match] },
        // A live match watched from the hub, then another competition's page.
        { [(PageState.Page_Next_Match, Pushed), (PageState.Page_MatchRedirect, Pushed), (PageState.Page_MatchCenter, Forwarded),
            (PageState.Page_Tournaments_Cup, FullTime), (PageState.Page_Settings, Pushed)],
            [PageState.Page_Tournaments_Cup, PageState.Page_Next_Match] },
        // The hub's pre-match page opens the cup: Back goes to the pre-match page (through the redirect), then the hub.
        { [(PageState.Page_Next_Match, Pushed), (PageState.Page_MatchRedirect, Pushed), (PageState.Page_PreMatch, Forwarded),
            (PageState.Page_Tournaments_Cup, Pushed)],
            [PageState.Page_MatchRedirect, PageState.Page_Next_Match] },
        // The same, once the match was played from that pre-match page.
        { [(PageState.Page_Next_Match, Pushed), (PageState.Page_MatchRedirect, Pushed), (PageState.Page_PreMatch, Forwarded),
            (PageState.Page_MatchCenter, Forwarded), (PageState.Page_Tournaments_Cup, FullTime)],
            [PageState.Page_Next_Match] },
    };

    /// <summary>
    /// No frames run between the calls, so each assertion sees the state the manager set in the
    /// call itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(MatchCases))]
    public void BackLandsOnThePagesLeftNeverOnAReplay((PageState Page, Opened Way)[] shown, PageState[] backs)
    {
        foreach (var (page, way) in shown)
        {
            if (way == FullTime) Pages.ShowPageAfterMatch(page, new PageOptions());
            else Show(page, way == Pushed);
        }
        foreach (var page in backs)
        {
            Assert.True(Pages.GoBackHistory(true));
            Assert.Equal(page, Pages.CurrentPageState);
        }
        // An empty history at the end shows that the expected list is complete, with no further
        // page left to step back to.
        Assert.False(Pages.HistoryExists());
    }

    [Fact]
    public void AShowWithoutHistoryLeavesTheCurrentElement()
    {
        Show(PageState.Page_Club_Own_Overview);
        var inbox = Pages._currentHistoryElement;
        Show(PageState.Page_Settings, addHistory: false);
        Assert.Same(inbox, Pages._currentHistoryElement);
        Assert.Empty(History);
        // The push stores the current element, which is still the overview, so the settings page
        // shown without history leaves no trace.
        Show(PageState.Page_Club_Own_History);
        Assert.Equal([PageState.Page_Club_Own_Overview], History);
    }

    /// <summary>
    /// The squad page uses the probe template, whose slide 2 is named "Third". Leaving and
    /// returning must restore both the slide and the options, and must make the squad page current
    /// again instead of leaving it on the stack.
    /// </summary>
    [Fact]
    public void BackReturnsToThePageAndSlideThatWereLeft()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        _harness.Open(PageState.Page_Squad, PageOptions.GetSetInstance("club_id", 5));
        Pages.GoToSlide(2, animate: false);
        _harness.Open(PageState.Page_Club_Own_History);

        Assert.True(Pages.GoBackHistory(true));
        _harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Squad, Pages.CurrentPageState);
        Assert.Equal(2, Pages.CurrentSlideIndex);
        Assert.Equal("Third", Pages.CurrentSlideName);
        Assert.Equal(5, Pages.GetPageOptions().GetInt("club_id", -1));
        Assert.Equal([PageState.Page_Club_Own_Overview], History);
        Assert.Equal(PageState.Page_Squad, Pages._currentHistoryElement!.GetPageState());
    }

    /// <summary>
    /// A reload keeps the slide but opens the page without its options. The history element still
    /// holds them, so club_id is gone right after the reload and is 5 again after leaving and
    /// stepping back.
    /// </summary>
    [Fact]
    public void AReloadKeepsTheOptionsTheBackStepUses()
    {
        _harness.Open(PageState.Page_Squad, PageOptions.GetSetInstance("club_id", 5));
        Pages.GoToSlide(1, animate: false);
        Pages.ReloadPage();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(1, Pages.CurrentSlideIndex);
        Assert.False(Pages.GetPageOptions().Has("club_id"));

        _harness.Open(PageState.Page_Club_Own_Overview);
        Pages.GoBackHistory(true);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(5, Pages.GetPageOptions().GetInt("club_id", -1));
    }

    [Fact]
    public void AForcedBackWithNoHistoryChangesNothing()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        var current = Pages._currentHistoryElement;
        Assert.False(Pages.GoBackHistory(true));
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Same(current, Pages._currentHistoryElement);
        Assert.Equal(PageState.Page_Club_Own_Overview, Pages.CurrentPageState);
    }

    /// <summary>
    /// The rows fix the order of the checks. A tutorial under way consumes the press and stays put,
    /// whatever else is set. Next, search results lead to the transfer page, even when Back is
    /// blocked or there is no history. A block then consumes the press without moving, and only
    /// after that does the history count: with it the step happens, without it the call returns
    /// false.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool, bool, PageState> BackCases => new()
    {
        // transfer tutorial done (false: under way), search results shown, history, back blocked → consumed, page after
        { false, false, true, false, true, PageState.Page_Settings },
        { false, true, true, false, true, PageState.Page_Settings },
        { true, true, true, false, true, PageState.Page_Transfer },
        { true, true, false, true, true, PageState.Page_Transfer },
        { true, false, true, false, true, PageState.Page_Club_Own_Overview },
        { true, false, true, true, true, PageState.Page_Settings },
        { true, false, false, false, false, PageState.Page_Settings },
        { true, false, false, true, true, PageState.Page_Settings },
    };

    /// <summary>
    /// None of the tutorial events is marked here, which differs from a tutorial under way: that
    /// state needs TRANSFER_TUTORIAL_1 completed and TRANSFER_TUTORIAL_4 not.
    /// </summary>
    [Fact]
    public void BeforeTheTransferTutorialBeginsAPlainBackStepsBack()
    {
        _harness.Open(PageState.Page_Club_Own_Overview).Open(PageState.Page_Settings);

        Assert.True(Pages.GoBackHistory(false));
        _harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Club_Own_Overview, Pages.CurrentPageState);
    }

    [Theory]
    [MemberData(nameof(BackCases))]
    public void APlainBackFollowsTheTutorialRules(bool tutorialDone, bool searchResults, bool history, bool blocked, bool consumed, PageState after)
    {
        // Without this first page, Settings is the first one shown and the stack stays empty.
        if (history) _harness.Open(PageState.Page_Club_Own_Overview);
        _harness.Open(PageState.Page_Settings);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
        if (tutorialDone) TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        // A static flag, so it is set in both cases and no value from another test can decide the
        // result.
        Transfer_Slide.searchResultHappend = searchResults;
        Pages.BlockBackButton = blocked;

        Assert.Equal(consumed, Pages.GoBackHistory(false));
        _harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(after, Pages.CurrentPageState);
        // Going to the transfer page uses up the search flag, so the next Back is an ordinary one.
        // The page is shown without history, which is why Settings is still the current element.
        if (after == PageState.Page_Transfer)
        {
            Assert.False(Transfer_Slide.searchResultHappend);
            Assert.Equal(PageState.Page_Settings, Pages._currentHistoryElement!.GetPageState());
        }
    }

    /// <summary>
    /// The tutorial is left unfinished in just one case: retention is switched on but not yet done.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void ABackStepFinishesTheTransferTutorialWhenRetentionAllows(bool retentionOn, bool retentionDone, bool finishes)
    {
        foreach (var step in new[] { TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_4, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A })
            TutorialProgress.MarkEventAsCompleted(step);
        if (retentionOn) TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        if (retentionDone) TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
        _harness.Open(PageState.Page_Club_Own_Overview).Open(PageState.Page_Settings);

        // Two back steps are made, with Settings opened again between them so the second has
        // somewhere to go. The report must still be sent only once.
        Pages.GoBackHistory(false);
        _harness.Open(PageState.Page_Settings);
        Pages.GoBackHistory(false);

        TutorialEvent[] settled = [TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3, TutorialEvent.TRANSFER_SELECT,
            TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B];
        Assert.All(settled, step => Assert.Equal(finishes, TutorialProgress.IsEventCompleted(step)));
        Assert.Equal(finishes ? 1 : 0, _attribution.Count(report => report.Name == "tutorial_done"));
        if (finishes) Assert.Equal(["userId", "clubId"], _attribution.Single(r => r.Name == "tutorial_done").Fields.Keys);
        Assert.Equal(finishes, DataManager.Instance.APPSFLYERTUTORIALDONE);
    }

    /// <summary>
    /// With only TRANSFER_TUTORIAL_1 completed, a plain Back would be consumed without moving. The
    /// forced one steps back, completes no tutorial step and sends no report.
    /// </summary>
    [Fact]
    public void AForcedBackLeavesTheTutorialAlone()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
        _harness.Open(PageState.Page_Club_Own_Overview).Open(PageState.Page_Settings);
        Assert.True(Pages.GoBackHistory(true));
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_2));
        Assert.Empty(_attribution);
    }

    [Fact]
    public void TheHistoryOperationsEditTheStack()
    {
        Show(PageState.Page_Club_Own_Overview);
        Show(PageState.Page_Settings);
        // AddHistory and PushPageIntoHistory each push the current element, so Settings appears
        // twice above the overview; one pop then removes a single copy.
        Pages.AddHistory();
        Pages.PushPageIntoHistory();
        Assert.Equal([PageState.Page_Settings, PageState.Page_Settings, PageState.Page_Club_Own_Overview], History);
        Pages.PopPageOutOfHistory();
        Assert.Equal([PageState.Page_Settings, PageState.Page_Club_Own_Overview], History);
        var ops = PageOptions.GetSetInstance("tab", 2);
        Pages.AddOptionsToCurrentPageHistory(ops);
        Assert.Same(ops, Pages._currentHistoryElement!.GetOptions());
        Pages.ClearHistory();
        Assert.False(Pages.HistoryExists());
        // Popping an empty history must do nothing; an exception here would fail the test.
        Pages.PopPageOutOfHistory();
    }
}
