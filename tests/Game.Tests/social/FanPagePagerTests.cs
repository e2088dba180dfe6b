/*
 * Opens each page of the Pages table through the page manager and follows its start frame by
 * frame. The language is switched to Chinese before a page opens, so an expected slide name has to
 * come in that language, and Dispose sets the shared code back to English for the tests that
 * follow.
 */
using Engine.Localization;

/// <summary>
/// Each fan page's own slide is the one its pager drives: the page manager names it as the current slide, in
/// the player's language, and its enter work runs at the page's first publication and loads once.
/// </summary>
public sealed class FanPagePagerTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FanPagePagerTests()
    {
        ClubCareer.SignIn();
        DataManager.Instance.SetClubFranchiseID(301);
        Localizer.CurrentLanguageCode = "zh-CN";
    }

    public void Dispose()
    {
        Localizer.CurrentLanguageCode = "en";
        _harness.Dispose();
    }

    /// <summary>
    /// Each row holds the page, its slide type, the expected slide name and the path it loads from.
    /// The path is null for the menu, so no reply is registered and no request counted there.
    /// </summary>
    public static TheoryData<PageState, Type, string, string?> Pages => new()
    {
        { PageState.Page_Fan_Menu, typeof(FanMenu_Slide), "", null },
        { PageState.Page_Fan_Community, typeof(FanMenuCommunity_Slide), "", FanMenuCommunity_Slide.LinksPath },
        { PageState.Page_Fan_League, typeof(FanLeague_Slide), "球迷区", FanLeague_Slide.LeaguePath },
        { PageState.Page_FanSection, typeof(FanSection_Slide), "", FanSection_Slide.RanksPath },
        { PageState.Page_Fan_Manager_Ranks, typeof(FanClubManagerRank_Slide), "", FanClubManagerRank_Slide.RanksPath },
        { PageState.Page_Fan_Franchise_Ranks, typeof(FanSectionClubFranchiseRank_Slide), "", FanSectionClubFranchiseRank_Slide.StandingsPath },
        { PageState.Page_New_Managers, typeof(FanSectionNewManagers_Slide), "", FanSection_Slide.RanksPath },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void ThePagersSlideIsThePagesOwnSlide(PageState page, Type slideType, string slideName, string? loadPath)
    {
        if (loadPath is not null) _harness.Fake!.ReplyJson(loadPath, """{"data": {}}""");
        _harness.Pages.ShowPage(page, new PageOptions(), true, 0);
        // Stops one frame short of the page's start, when the slide must already be current and
        // its enter work done.
        _harness.Frames(PageHarness.FramesToStartAPage - 1);
        var slide = _harness.Pages.CurrentSlide;
        Assert.IsType(slideType, slide);
        Assert.True(slide!.firstOnShowHasRun, "the slide's enter work waited for the page event");

        _harness.Frames(1);
        Assert.Same(slide, _harness.Pages.CurrentSlide);
        Assert.Equal(slideName, _harness.Pages.CurrentSlideName);
        // The extra second gives a repeated load time to appear, which Single would then reject.
        _harness.Advance(1f);
        if (loadPath is not null) Assert.Single(_harness.Fake!.RequestsTo(loadPath));
    }
}
