/*
 * Tests how PageManager replaces one page with another, driving it through a PageHarness that runs
 * frames by hand. Part of the state changes inside the ShowPage call itself, while the new page is
 * built, shown and published over the following frames, so the tests assert between calls to
 * Frames or Advance. The rest covers what feeds into a change (options, start slide, preloaded
 * templates, missing definitions) and what a change leaves behind in history, screen-wide flags,
 * the photo studio and the top bar. Much of this is read through Pages, which is looked up on the
 * harness at each use.
 */
using Engine;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;
using static BackgroundConfig;

public sealed class PageManagerShowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case starts with its
    /// own harness and Dispose ends it before the next.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    private PageManager Pages => _harness.Pages;

    /// <summary>
    /// Binds Page_Squad to the ProbePage template with the league background and no top bar. The
    /// frame-by-frame test relies on both settings, because a different background and a bar that
    /// disappears prove that they were applied at once.
    /// </summary>
    public PageManagerShowTests() =>
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath, Backgrounds.LEAGUE, showTopAppBar: false);

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void APageTakesOverFromTheOldOneOverTheFramesAfterItWasAsked()
    {
        _harness.Open(PageState.Page_Club_Own_Overview);
        var oldPage = _harness.Page;
        var updates = new List<int>();
        // Stores the frame number of each event rather than a mere count, so one assertion can
        // check both how often and when it was raised.
        Pages.PageDataUpdated += () => updates.Add(Time.FrameCount);
        // ShowPage is called between frames, so the next frame to run is frame N. With FrameCount
        // at 10, askedAt is 11, the first show falls in frame 12 and the event in frame 13.
        var askedAt = Time.FrameCount + 1;

        // Frame N: state, options, history, top bar and background change at once; the old page stays.
        Pages.ShowPage(PageState.Page_Squad, PageOptions.GetSetInstance("club_id", 7), true, 0);
        Assert.Equal(PageState.Page_Squad, Pages.CurrentPageState);
        Assert.Equal(7, Pages.GetPageOptions().GetInt("club_id", -1));
        Assert.False(Pages.panelTopBar.Owner.ActiveSelf);
        Assert.Same(ConfigManager.Instance!.backgroundConfig.GetBG(Backgrounds.LEAGUE), Pages.pageBackground.Owner.GetComponent<Image>()!.Sprite);
        // The old page must stay until the frame ends, otherwise the screen would be empty for the
        // rest of it.
        Assert.Same(oldPage, _harness.Page);

        // End of frame N: the old page goes, the new one lies first on the panel, hidden.
        _harness.Frames(1);
        Assert.True(oldPage.IsDestroyed);
        var page = _harness.Page.GetComponent<ProbePage>()!;
        Assert.Same(Pages.panelScreen.Owner, page.Owner.Parent);
        Assert.Equal(0, page.Owner.SiblingIndex);
        Assert.Equal(0f, page.Owner.GetComponent<CanvasGroup>()!.Alpha);
        // The page exists but has not been told its state yet. Code that runs this early in a page
        // cannot rely on pageState.
        Assert.Equal(PageState.Page_Empty, page.pageState);

        // Frame N+1: the first slide and the page show once, without the page event; end of N+1: the page learns its state.
        _harness.Frames(1);
        Assert.Equal(askedAt + 1, page.slides[0].lastShownFrame);
        Assert.Equal(1, page.shows);
        Assert.Same(page, Pages.CurrentPage);
        // The slide and page have already shown by now, yet listeners must not hear of the page
        // before it is laid out.
        Assert.Empty(updates);
        Assert.Equal(PageState.Page_Squad, page.pageState);
        Assert.Equal(0f, page.Owner.GetComponent<CanvasGroup>()!.Alpha);

        // Frame N+2: laid out, fading in, published with the event; the fade takes 0.5 s.
        _harness.Frames(1);
        Assert.Equal([askedAt + 2], updates);
        Assert.Equal("Probe", Pages.CurrentPageName);
        Assert.Equal(3, Pages.CurrentNumberOfSlides);
        // Publishing must not show the slide a second time; the count stays at the one show from
        // the frame before.
        Assert.Equal(1, page.slides[0].shows);
        // The fade has only just begun, so a range is checked instead of an exact value.
        Assert.InRange(page.Owner.GetComponent<CanvasGroup>()!.Alpha, 0f, 0.2f);
        _harness.Advance(UI_Page.FadeInSeconds);
        Assert.Equal(1f, page.Owner.GetComponent<CanvasGroup>()!.Alpha);
        // Once the page is at rest, just the current slide is opaque; its neighbours stay hidden
        // until a slide change uncovers them.
        Assert.Equal([1f, 0f, 0f], page.slides.Select(s => s.thisCanvasGroup!.Alpha));
    }

    /// <summary>
    /// A slide named in the options is resolved by the page itself: the probe records the names it
    /// is asked for, and the single entry shows that the lookup runs once per opening. The third
    /// slide has index 2.
    /// </summary>
    [Fact]
    public void ThePageOpensOnTheSlideItsOptionsNameWithTheirData()
    {
        var data = new Newtonsoft.Json.Linq.JObject { ["club_id"] = 5 };
        _harness.Open(PageState.Page_Squad, new PageOptions().SetSlide(ProbePage.ThirdSlideName).SetData(data));
        Assert.Same(data, Pages.GetPageOptions().Data);
        Assert.Equal(2, Pages.CurrentSlideIndex);
        Assert.Equal("Third", Pages.CurrentSlideName);
        Assert.Equal([ProbePage.ThirdSlideName], _harness.Page.GetComponent<ProbePage>()!.slideNamesAsked);
    }

    /// <summary>
    /// The probe page has three slides, so index 2 is the last valid one. Index 3 is out of range
    /// and opens slide 0, but the options still carry the 3 that was asked for.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void EmptyOptionsCarryTheStartSlide(int startAtSlide, int shownSlide)
    {
        _harness.Open(PageState.Page_Squad, options: null, startAtSlide: startAtSlide);
        Assert.Equal(startAtSlide, Pages.GetPageOptions().GetInt(PageManager.OPTS_START_SLIDE, -1));
        // History holds the same options object as the current page, not a copy, so a later change
        // to one is seen through the other.
        Assert.Same(Pages.CurrentPageOptions, Pages._currentHistoryElement!.GetOptions());
        Assert.Equal(shownSlide, Pages.CurrentSlideIndex);
    }

    [Fact]
    public void APreloadedTemplateServesTheFirstShowOnly()
    {
        var stand = new Template(PageConfig.PagesFolder + "Stand-in", root => root.AddComponent<ProbePage>());
        _harness.PageConfig.AddPagePrefabToPreloadList(PageState.Page_Squad, stand);
        // Adding a null template must leave no entry behind, as the last assertion of this test
        // checks.
        _harness.PageConfig.AddPagePrefabToPreloadList(PageState.Page_Tactics, null);

        _harness.Open(PageState.Page_Squad);
        Assert.Equal("Stand-in", _harness.Page.Name);
        _harness.Open(PageState.Page_Squad);
        Assert.Equal("ProbePage", _harness.Page.Name);
        Assert.False(_harness.PageConfig.preLoadedPagePrefabs.ContainsKey(PageState.Page_Tactics));
    }

    /// <summary>
    /// Covers a preload entry that is present but null. The entry is written straight into the
    /// dictionary, because AddPagePrefabToPreloadList does not keep nulls.
    /// </summary>
    [Fact]
    public void APreloadedStateWithoutATemplateShowsNothingOnceThenLoadsIt()
    {
        _harness.PageConfig.PreLoadPagePrefabs([PageState.Page_Tactics, PageState.Page_Squad]);
        Assert.NotNull(_harness.PageConfig.preLoadedPagePrefabs[PageState.Page_Squad]);
        _harness.UseTemplate(PageState.Page_Tactics, "Test/Missing");
        _harness.PageConfig.preLoadedPagePrefabs[PageState.Page_Tactics] = null;

        _harness.Open(PageState.Page_Tactics);
        Assert.NotEqual(PageState.Page_Tactics, Pages.CurrentPageState);
        // Only the definition is repaired here; the test does not remove the null entry, so the
        // second open succeeds only if that entry no longer stands in the way.
        _harness.UseTemplate(PageState.Page_Tactics, ProbePage.LoadPath);
        _harness.Open(PageState.Page_Tactics);
        Assert.Equal(PageState.Page_Tactics, Pages.CurrentPageState);
    }

    /// <summary>
    /// Two ways to fail: no definition for the state at all, or a definition whose template cannot
    /// be loaded. Each has its own message, and the second names the path with the pages folder in
    /// front.
    /// </summary>
    [Theory]
    [InlineData(false, "Page definition doesnt exist. Current State>>Page_Tactics")]
    [InlineData(true, "Page template \"Pages/Test/Missing\" doesnt exist. Current State>>Page_Tactics")]
    public void AMissingDefinitionOrTemplateChangesNothing(bool hasDefinition, string error)
    {
        // Two pages are opened first so that there are options and a history that a failed request
        // could damage.
        _harness.Open(PageState.Page_Squad, PageOptions.GetSetInstance("club_id", 1));
        _harness.Open(PageState.Page_Club_Own_Overview);
        _harness.PageConfig.pages.RemoveAll(page => page.pageState == PageState.Page_Tactics);
        if (hasDefinition) _harness.UseTemplate(PageState.Page_Tactics, "Test/Missing");
        var page = _harness.Page;
        var options = Pages.CurrentPageOptions;
        // Copied to an array because the stack itself is live and would otherwise be compared with
        // itself.
        var history = Pages._HistoryStack.ToArray();
        var current = Pages._currentHistoryElement;
        using var log = new DebugLogProbe(debug: false);

        // Options, history flag and start slide all ask for a change, so a request that is only
        // half undone would show up in one of the assertions below.
        Pages.ShowPage(PageState.Page_Tactics, PageOptions.GetSetInstance("club_id", 2), true, 1);
        _harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Contains((LogLevel.Error, error), log.Entries);
        Assert.Equal(PageState.Page_Club_Own_Overview, Pages.CurrentPageState);
        Assert.Same(options, Pages.CurrentPageOptions);
        Assert.Equal(history, Pages._HistoryStack.ToArray());
        Assert.Same(current, Pages._currentHistoryElement);
        Assert.Same(page, _harness.Page);
        Assert.False(page.IsDestroyed);
    }

    /// <summary>
    /// Two requests arrive before any frame has run. The later one decides the state, and the page
    /// of the earlier one must not survive beside it.
    /// </summary>
    [Fact]
    public void TheLastOfTwoShowsInOneFrameWins()
    {
        _harness.Open(PageState.Page_Club_Own_History);
        Pages.ShowPage(PageState.Page_Squad);
        Pages.ShowPage(PageState.Page_Club_Own_Overview);
        _harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Club_Own_Overview, Pages.CurrentPageState);
        // Destroyed children are skipped, so exactly one living page may remain on the panel.
        Assert.Single(Pages.panelScreen.Owner.Children, child => !child.IsDestroyed);
        Assert.Equal("Club Own Overview", Pages.CurrentPageName);
    }

    /// <summary>
    /// Dirties state that outlives a single page, then changes the page and expects it to be reset.
    /// The search flag is static, so without the reset it would carry over to later pages.
    /// </summary>
    [Fact]
    public void APageChangeClearsTheScreenWideFlagsAndTheOverlay()
    {
        _harness.Open(PageState.Page_Club_Own_History);
        Pages.TopAppBar().HoldCashCount(true);
        Transfer_Slide.searchResultHappend = true;
        PageManager.ShowLoadingOverlay(true);
        var studio = PhotoShoot.Instance;
        // Puts something into the pool, so that the empty texture list at the end is the result of
        // clearing.
        studio.renderTexturePool.Get(8);
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.Same(Pages.Owner, studio.Owner.Parent);

        _harness.Open(PageState.Page_Club_Own_Overview);

        Assert.False(Pages.TopAppBar().CashCountHeld);
        Assert.False(Transfer_Slide.searchResultHappend);
        // The dimmed overlay fades out before it lets go.
        Assert.True(LoadingSpinner.spinnerIsActive);
        _harness.Advance(Pages.loadingSpinner!._time);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.True(studio.cacheIsClear);
        Assert.Empty(studio.allRenderedTextures);
    }

    [Fact]
    public void APageChangeClearsOnlyAStudioThatExists()
    {
        _harness.Open(PageState.Page_Club_Own_History).Open(PageState.Page_Club_Own_Overview);

        // Live is read instead of Instance, which the test above uses to obtain a studio; here a
        // page change must not bring one into being.
        Assert.Null(PhotoShoot.Live);
    }

    /// <summary>
    /// Follows the bar through three stages: no history, history with the button still hidden by
    /// the tutorial, and a working Back.
    /// </summary>
    [Fact]
    public void TheTopBarShowsThePageTitleAndBackOnlyWithHistory()
    {
        _harness.Open(PageState.Page_Club_Own_Overview, addHistory: false);
        Assert.True(Pages.panelTopBar.Owner.ActiveSelf);
        Assert.Equal("CLUB OWN OVERVIEW", _harness.Text("/_PageManager/PanelTopBar/Title"));
        Assert.False(Pages.TopAppBar().buttonBack.IsInteractable);

        // Registers Page_Squad again without the hidden bar set in the constructor, since the
        // title and the Back button are read from the bar.
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);
        _harness.Open(PageState.Page_Club_Own_History);
        _harness.Open(PageState.Page_Squad);
        Assert.Equal("PROBE FIRST", _harness.Text("/_PageManager/PanelTopBar/Title"));
        Assert.True(Pages.TopAppBar().buttonBack.IsInteractable);
        // Until the transfer tutorial is over the bar shows no back button; the next publication brings it.
        Assert.False(Pages.TopAppBar().buttonBack.Owner.ActiveSelf);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        Pages.NotifyPageDataUpdated();
        // Going back is a page change too and needs the same frames to finish. The pages opened
        // last were Squad, Club_Own_History and Squad, so one step back lands on Club_Own_History.
        _harness.Tap("/_PageManager/PanelTopBar/Back").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club_Own_History, Pages.CurrentPageState);
    }
}
