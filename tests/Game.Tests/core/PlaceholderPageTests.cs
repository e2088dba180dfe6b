/// <summary>
/// Checks the plain card shown for pages that have nothing of their own yet: its title, its Back
/// button and where Back leads. One test opens each page state outside a list of exceptions; the
/// others tap or drag the button and compare the page that follows, with and without history.
/// Changing the page takes some frames, so each tap or drag is followed by FramesToStartAPage
/// before anything is read.
/// </summary>
public sealed class PlaceholderPageTests : IDisposable
{
    /// <summary>
    /// Names an object inside the placeholder card, so finding it also proves that the card is what
    /// the page shows.
    /// </summary>
    private const string BackButton = "Slides/Placeholder/Card/Back";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    private PageManager Pages => _harness.Pages;

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void EveryPageOpensWithItsTitleAndAWayBack()
    {
        // Built pages ask the server as they open; the first club's pages, the server choice and the loading page
        // have no way back.
        PageState[] notPlain =
        [
            PageState.Page_Empty,
            PageState.Page_Loading,
            PageState.Page_Connecting,
            PageState.Page_ClubCreate,
            PageState.Page_Server_Select,
            PageState.Page_Login_Select_Team,
            PageState.Page_Landing_Page,
            PageState.Page_ManagerHub,
            PageState.Page_MatchCenter,
            PageState.Page_Tactics,
            PageState.Page_Squad,
            PageState.Page_Club_Transfers,
            PageState.Page_MatchRedirect,
            PageState.Page_PreMatch,
            PageState.Page_Next_Match,
            PageState.Page_Club,
            PageState.Page_Club_Own_Hub,
            PageState.Page_Club_Own_History,
            PageState.Page_Club_Own_Overview,
            PageState.Page_Club_Own_Staff,
            PageState.Page_Club_Manager_Ranks,
            PageState.Page_Club_HistoryStats,
            PageState.Page_ClubRecords,
            PageState.Page_Club_Finances,
            PageState.Page_Negotiation_Game,
            PageState.Page_Achievements,
            PageState.Page_KitSelecion,
            PageState.Page_Club_Stadium,
            PageState.Page_Club_Own_Stadium,
            PageState.Page_New_World_Tour,
            PageState.Page_World_Tour,
            PageState.Page_Training_Redirect,
            PageState.Page_Training,
            PageState.Page_Training_Report,
            PageState.Page_Training_Camp,
            PageState.Page_Training_Personal,
            PageState.Page_Youth,
            PageState.Page_Tournaments,
            PageState.Page_Tournaments_League,
            PageState.Page_Tournaments_SuperLeague,
            PageState.Page_Tournaments_League_Top_Players,
            PageState.Page_Tournaments_Super_League_Top_Players,
            PageState.Page_League_Redirect,
            PageState.Page_Ladder_Ranks,
            PageState.Page_Ladder_Match,
            PageState.Page_Transfer,
            PageState.Page_TransferSelectSuggestedPlayer,
            PageState.Page_Tournaments_Cup,
            PageState.Page_Tournaments_ChampionsLeagueHub,
            PageState.Page_Tournaments_CL_Knockout,
            PageState.Page_Tournaments_CL_GroupView,
            PageState.Page_Tournaments_CL_NotQualified,
            PageState.Page_International_Tournaments,
            PageState.Page_International_Tournaments_LeagueHub,
            PageState.Page_International_Tournaments_Knockout,
            PageState.Page_International_Tournaments_GroupView,
            PageState.Page_International_Tournaments_NotQualified,
            PageState.Page_Masters_Tournaments_GroupView,
            PageState.Page_Masters_Fixtures,
            PageState.Page_Settings,
            PageState.Page_Inbox,
            PageState.Page_InboxCompose,
            PageState.Page_Offers,
            PageState.Page_Fan_Menu,
            PageState.Page_FanSection,
            PageState.Page_Fan_Franchise_Ranks,
            PageState.Page_Fan_Manager_Ranks,
            PageState.Page_Fan_League,
            PageState.Page_Fan_Community,
            PageState.Page_Friends_Center,
            PageState.Page_New_Managers,
            PageState.Page_Cross_Promo,
        ];
        // Goes over the whole enum, so a new state is tested without being named here. A state
        // that gets a page of its own, without this card, has to join the list above, or the title
        // lookup fails.
        foreach (var state in Enum.GetValues<PageState>().Except(notPlain))
        {
            // Leaves no history behind, so the way back has to be there even for a page opened
            // with nothing before it.
            _harness.Open(state, addHistory: false);
            Assert.Equal(state, Pages.CurrentPageState);
            Assert.Equal(PlaceholderPageTemplate.TitleOf(state), _harness.Text("Slides/Placeholder/Card/Title"));
            // The message carries the state, since one loop covers them all and the failure would
            // not say which page it was.
            Assert.True(_harness.Find(BackButton).ActiveInHierarchy, state + " has no back button");
        }
    }

    /// <summary>
    /// Both pages used here are on the list of exceptions above, yet in this test they show the
    /// placeholder card, and Back works from it.
    /// </summary>
    [Fact]
    public void BackStepsThroughTheHistoryBeforeTheTransferTutorialIsOver()
    {
        // The second Open leaves the overview as the one step to go back to.
        _harness.Open(PageState.Page_Club_Own_Overview).Open(PageState.Page_Club_Own_History, new PageOptions().Add("club_id", 3));

        _harness.Tap(BackButton).Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Club_Own_Overview, Pages.CurrentPageState);
        // Going back uses up that step and does not add the page just left.
        Assert.False(Pages.HistoryExists());
        // The label must hold the translated text and not the bare term, which is what a failed
        // lookup would leave there.
        Assert.NotEqual("Misc/Coming soon", _harness.Text("Slides/Placeholder/Card/ComingSoon"));
    }

    /// <summary>
    /// With an empty history Back still has to lead somewhere, and that is the manager hub.
    /// </summary>
    [Fact]
    public void WithoutHistoryBackGoesToTheHub()
    {
        _harness.Open(PageState.Page_Club_Own_Overview, addHistory: false);
        _harness.Tap(BackButton).Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_ManagerHub, Pages.CurrentPageState);
        // The hub's real slide must be running, not just the page state changed.
        Assert.IsType<ManagerHub_Slide>(Pages.CurrentSlide);
        Assert.False(Pages.HistoryExists());
    }

    /// <summary>
    /// A press counts only when it is released on the button. The drag ends 300 pixels to the right
    /// of where it began, so the page stays although the usual frames for a change have passed.
    /// </summary>
    [Fact]
    public void APressThatSlidesOffTheBackButtonIsNoTap()
    {
        _harness.Open(PageState.Page_Club_Own_Overview).Open(PageState.Page_Club_Own_History);
        _harness.Drag(BackButton, 300, 0).Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club_Own_History, Pages.CurrentPageState);
    }
}
