/// <summary>The own-club hub's tiles, badges and guided mode.</summary>
public sealed class ClubOwnHubTests : IDisposable
{
    private const string Frame = "Slides/Hub/Frame/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubOwnHubTests()
    {
        // Signing in and serving the own club's reply happen for every test here, because most
        // tiles lead on to the club page, which asks for it.
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
    }

    public void Dispose() => _harness.Dispose();

    private ClubOwnHub_Slide Open(bool withWayBack, params Alerts.AlertType[] alerts)
    {
        // The alerts go into a static list and must be there before the hub opens, since the
        // badges and the guided arrow are read from it on a fresh page.
        Alerts.currentAlerts.AddRange(alerts);
        // The top bar shows its way back once the transfer lesson is over.
        if (withWayBack) TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        // Another page is visited first, so that there is a history to go back to. Whether the
        // back button shows then depends on the tutorial event alone, which the assert below
        // confirms.
        _harness.Open(PageState.Page_ClubRecords);
        _harness.Open(PageState.Page_Club_Own_Hub).Advance(0.5f);
        var hub = _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<ClubOwnHub_Slide>()!;
        Assert.Equal(withWayBack, _harness.Pages.TopAppBar().buttonBack.Owner.ActiveInHierarchy);
        return hub;
    }

    [Fact]
    public void TheBadgesFollowTheAlertsAndNoAlertBadgesTheHistory()
    {
        var hub = Open(true, Alerts.AlertType.Personnel_LevelUp, Alerts.AlertType.Stadium, Alerts.AlertType.Club_Achievement);

        // The order is overview, staff, stadium, history, achievements. The club achievement alert
        // lights the last badge and not the history's, and the overview stays dark without a
        // sponsor alert.
        Assert.Equal([false, true, true, false, true],
            new[] { hub.notifOverview, hub.notifStaff, hub.notifStadium, hub.notifHistory, hub.notifAchievements }.Select(b => b.ActiveSelf));
        Assert.False(hub.tutorialArrow.ActiveSelf);
    }

    [Fact]
    public void AWaitingSponsorWithoutAWayBackLeadsOnlyToTheOverview()
    {
        // Guided mode needs both a sponsor alert and no way back. The same alert with a way back
        // leaves the tiles free, as the next test shows.
        var hub = Open(false, Alerts.AlertType.Sponsor);
        Assert.True(hub.tutorialArrow.ActiveSelf);

        _harness.Tap(Frame + "Staff").Frames(3);
        Assert.Equal(PageState.Page_Club_Own_Hub, _harness.Pages.CurrentPageState);
        // The refused tile also drops its press animation, so it doesn't look as if it had
        // reacted.
        Assert.False(hub.btnStaff.useTweenOnPress);

        _harness.Tap(Frame + "Overview").Frames(6);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        // The club page must hold the overview as its single slide, so a guided player can't swipe
        // to another part.
        Assert.Equal([nameof(ClubMain_Slide)], _harness.Pages.CurrentUI_Page!.SlideScripts.Select(s => s!.GetType().Name));
    }

    [Theory]
    [InlineData("Staff", PageState.Page_Club, 1, nameof(ClubStaff_Slide))]
    [InlineData("History", PageState.Page_Club, 0, nameof(ClubHistory_Slide))]
    [InlineData("Stadium", PageState.Page_Club_Stadium, 0, null)]
    [InlineData("Achievements", PageState.Page_Achievements, 0, null)]
    public void WithAWayBackEveryTileLeadsOn(string tile, PageState page, int startSlide, string? slide)
    {
        Open(true, Alerts.AlertType.Sponsor);

        _harness.Tap(Frame + tile).Frames(6);
        Assert.Equal(page, _harness.Pages.CurrentPageState);
        // The default of -1 makes a tile that sets no start slide fail. Staff expects 1, the other
        // tiles 0.
        Assert.Equal(startSlide, _harness.Pages.GetPageOptions().GetInt(PageManager.OPTS_START_SLIDE, -1));
        // Stadium and achievements have pages of their own, so their rows pass null and the slide
        // check is skipped.
        if (slide is not null) Assert.Equal([slide], _harness.Pages.CurrentUI_Page!.SlideScripts.Select(s => s!.GetType().Name));
    }

    [Theory]
    [InlineData(PageState.Page_Club_Own_Overview, nameof(ClubMain_Slide))]
    [InlineData(PageState.Page_Club_Own_History, nameof(ClubHistory_Slide))]
    [InlineData(PageState.Page_Club_Own_Staff, nameof(ClubStaff_Slide))]
    public void EachPartsOwnPageOpensTheClubOnThatPartAndBackSkipsIt(PageState part, string slide)
    {
        // A push message names the part's page over whatever shows.
        _harness.UseShippedPage(part);
        _harness.Open(PageState.Page_ClubRecords);
        // The part's page is just a stopover that forwards to the club page; the extra frames let
        // that second page change take place.
        _harness.Open(part).Frames(6);

        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        Assert.Equal([slide], _harness.Pages.CurrentUI_Page!.SlideScripts.Select(s => s!.GetType().Name));
        // Going back must land on the page before the stopover. If the part's page stayed in the
        // history, going back would open it and forward to the club again, trapping the player.
        _harness.Pages.GoBackHistory(force: true);
        _harness.Frames(6);
        Assert.Equal(PageState.Page_ClubRecords, _harness.Pages.CurrentPageState);
    }
}
