/*
 * Runs the side menu inside a PageHarness with a faked transport, so taps, drags and passing time
 * are simulated and replies come from fixtures. xUnit builds the class anew for each test case:
 * the constructor opens the club overview with the blocking progress already marked, and Dispose
 * tears the harness down. The tests act through the harness and read the outcome from the menu's
 * own objects. The badge and alert tests fill the static alert lists or the stored progress
 * instead and call ShowNotifications themselves. Such state has to be in place before the menu is
 * opened or refreshed.
 */
using System.Globalization;
using System.Numerics;
using Engine.Storage;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The side menu driven like a player: opening and the four ways to close it, its entries and their tutorial guards, the badges and the live look.</summary>
public sealed class BurgerMenuTests : IDisposable
{
    private const string MenuButton = "/_PageManager/PanelTopBar/Menu";
    /// <summary>
    /// Parent path of the tappable parts: the main entries sit under Entries and the smaller
    /// buttons under Row, so the tests append those to it.
    /// </summary>
    private const string Sheet = "/_PageManager/SideMenu/Sheet";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public BurgerMenuTests()
    {
        // The squad entry's page loads its squad.
        _harness.Fake!.ReplyJson(Squad_Slide.GetPlayersPath, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "players.json")));
        // The reply above is registered first, so that it is there whenever a test later leads to
        // the squad page.
        _harness.Open(PageState.Page_Club_Own_Overview);
        // Past the tactics step, so the entries take taps; an old account would also see the settings badge.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Looked up through the page manager on each use instead of being kept in a field.
    /// </summary>
    private BurgerMenu Menu => _harness.Pages.BurgerMenu();

    private RectTransform Panel => (RectTransform)Menu.menuPanel.Transform;

    /// <summary>
    /// The button toggles, so this opens the menu just when it is closed; called on an open menu it
    /// would close it. The extra 0.1 s carries the clock past the end of the slide, so the entries
    /// are at rest when tapped.
    /// </summary>
    private void Open()
    {
        _harness.Tap(MenuButton);
        _harness.Advance(BurgerMenu.OpenSeconds + 0.1f);
    }

    private bool EffectLayerOn => _harness.Pages.effectsLayer.GetComponent<Canvas>()!.Enabled;

    /// <summary>
    /// One run per way out. The opening half is the same for all four, and the checks after the
    /// switch must hold whichever way was taken.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("side")]
    [InlineData("drag")]
    [InlineData("back")]
    public void ItSlidesInFromTheRightAndEachWayOutSlidesItAway(string way)
    {
        Assert.False(Menu.menuPanel.ActiveSelf);
        _harness.Tap(MenuButton);
        Assert.True(Menu.burgerMenuPanelOpen);
        // While the menu is open, sliding between pages is blocked and the effects layer's canvas
        // is off; both are checked again, reversed, after the close.
        Assert.True(PageManager.IsSlidingBlocked());
        Assert.False(EffectLayerOn);
        _harness.Advance(BurgerMenu.OpenSeconds / 2f);
        // Halfway through, the panel must be strictly between its ends, at least 1 unit from both
        // 0 (open) and ClosedX. A menu that jumped straight to its place would fail here.
        Assert.InRange(Panel.AnchoredPosition.X, 1f, BurgerMenu.ClosedX - 1f);
        _harness.Advance(BurgerMenu.OpenSeconds / 2f + 0.05f);
        Assert.Equal(0f, Panel.AnchoredPosition.X, 0.5f);

        // Measured with the panel at rest: the strip beside the sheet that closes the menu. The
        // tap for "side" lands 30 units in from its left edge at mid-height.
        var side = ((RectTransform)_harness.Find("/_PageManager/SideMenu/VoidSpace").Transform).ScreenRect;
        switch (way)
        {
            case "button":
                _harness.Tap(MenuButton);
                break;
            case "side":
                _harness.Host.Tap(side.Min.X + 30f, side.Center.Y);
                break;
            case "drag":
                // A step to the left never closes; one to the right over 1 % of the width does.
                _harness.Drag(Sheet, -300f, 0f, 3);
                Assert.True(Menu.burgerMenuPanelOpen);
                _harness.Drag(Sheet, 60f, 0f, 3);
                break;
            default:
                // The value is discarded; the instance is reached before the back press for the
                // effect of creating or fetching the application manager, and the press is then
                // given one frame to be handled.
                _ = AppManager.Instance;
                _harness.Host.PressBack();
                _harness.Frames(1);
                break;
        }

        // The flag drops as soon as closing starts, while the panel object stays active until the
        // slide is over. That is why ActiveSelf is read after CloseSeconds have passed.
        Assert.False(Menu.burgerMenuPanelOpen);
        _harness.Advance(BurgerMenu.CloseSeconds + 0.05f);
        Assert.False(Menu.menuPanel.ActiveSelf);
        Assert.Equal(BurgerMenu.ClosedX, Panel.AnchoredPosition.X, 0.5f);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.True(EffectLayerOn);
        // Closing must not navigate. This matters most for "back", where the press has to be used
        // up by the menu and not leave the page.
        Assert.Equal(PageState.Page_Club_Own_Overview, _harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// Two steps are marked as begun before the tap. Choosing an entry must then complete the rest
    /// of the transfer steps and report tutorial_done once, however many steps were settled.
    /// </summary>
    [Fact]
    public void AnEntryShowsItsPageClosesTheMenuAndSettlesTheTutorialStepsBegun()
    {
        var events = new List<(string Name, Dictionary<string, string> Parameters)>();
        // The parameters are copied into a new dictionary, so the recorded event keeps its values
        // even if the caller reuses its own.
        Brisko_Analytics.Sink = (name, parameters) => events.Add((name, new Dictionary<string, string>(parameters)));
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        // The squad page is built and loads its players under the overlay.
        _harness.Fake!.ReplyJson(Squad_Slide.GetPlayersPath, Fixtures.Load("players.json").ToString());

        Open();
        _harness.Tap(Sheet + "/Entries/Entry00").Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
        // The page was shown with history, so the player can go back from the squad to the
        // overview.
        Assert.True(_harness.Pages.HistoryExists());
        Assert.False(Menu.burgerMenuPanelOpen);
        Assert.All([TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3, TutorialEvent.TRANSFER_TUTORIAL_4, TutorialEvent.TRANSFER_SELECT],
            e => Assert.True(TutorialProgress.IsEventCompleted(e)));
        var done = Assert.Single(events, e => e.Name == "tutorial_done");
        Assert.Equal(["clubId", "userId"], done.Parameters.Keys.Order());

        // Gives the closing slide time to end before Open taps the button again.
        _harness.Advance(0.5f);
        Open();
        _harness.Tap(Sheet + "/Row/Inbox").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Inbox, _harness.Pages.CurrentPageState);
        // Still a single event after a second entry: the steps are already complete, so nothing is
        // left to report.
        Assert.Single(events, e => e.Name == "tutorial_done");
    }

    /// <summary>
    /// Entry00 has its own test above. Entry02 and Entry22 are missing because they stay locked
    /// until FIRST_MATCH_DONE, which this test does not mark; the next test covers them.
    /// </summary>
    [Theory]
    [InlineData("Entries/Entry10", PageState.Page_Training_Redirect)]
    [InlineData("Entries/Entry20", PageState.Page_Next_Match)]
    [InlineData("Entries/Entry01", PageState.Page_Club_Own_Hub)]
    [InlineData("Entries/Entry11", PageState.Page_Youth)]
    [InlineData("Entries/Entry21", PageState.Page_Tactics)]
    [InlineData("Entries/Entry12", PageState.Page_Transfer)]
    [InlineData("Row/Settings", PageState.Page_Settings)]
    [InlineData("Row/Hub", PageState.Page_ManagerHub)]
    [InlineData("Row/Friends", PageState.Page_Friends_Center)]
    public void EachEntryLeadsToItsPage(string entry, PageState page)
    {
        Open();
        _harness.Tap(Sheet + "/" + entry).Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(page, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void BeforeTheFirstMatchFansAndTournamentsAreLockedAndTheMatchOpensThem()
    {
        Open();
        Assert.False(Menu.buttonMenuTournament.IsInteractable);
        // The locked look has three parts: the tournament button is not interactable, both webs
        // are shown, and the scarf layer is drawn at half alpha.
        Assert.True(Menu.FanClubWeb.ActiveSelf && Menu.tournamentWeb.ActiveSelf);
        Assert.Equal(0.5f, Menu.fanSectionScarfLayerA.Color.A, 0.01f);
        _harness.Tap(Sheet + "/Entries/Entry02").Frames(PageHarness.FramesToStartAPage);
        _harness.Advance(0.3f);
        _harness.Tap(Sheet + "/Entries/Entry22").Frames(PageHarness.FramesToStartAPage);
        // Both locked entries were tapped, yet the page is unchanged and the menu is still open. A
        // tap that got through would have shown another page and closed the menu.
        Assert.Equal(PageState.Page_Club_Own_Overview, _harness.Pages.CurrentPageState);
        Assert.True(Menu.burgerMenuPanelOpen);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
        // The menu is still open, so this tap closes it. After 0.3 s Open taps it in again, and
        // the checks below see the state as it is after a fresh opening.
        _harness.Tap(MenuButton);
        _harness.Advance(0.3f);
        Open();
        Assert.True(Menu.buttonMenuTournament.IsInteractable);
        Assert.False(Menu.FanClubWeb.ActiveSelf || Menu.tournamentWeb.ActiveSelf);
        _harness.Tap(Sheet + "/Entries/Entry22").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Tournaments, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void TheTacticsArrowLeavesOnlyTacticsAndExitTappable()
    {
        // Undoes the mark set in the constructor, which puts the player back at the tactics step.
        // It must come before Open so that the menu opens in its guarded state.
        TutorialProgress.eventDic.Set(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B, false);
        Open();
        Assert.True(Menu.tutorialArrow.ActiveSelf);
        var tactics = ((RectTransform)Menu.buttonMenuTactics.Transform).ScreenRect;
        Assert.True(tactics.Contains(((RectTransform)Menu.tutorialArrow.Transform).ScreenRect.Center), "the arrow is not on the tactics entry");
        // Here the Button component itself is disabled, unlike the tournament lock above, which is
        // read through IsInteractable.
        Assert.False(Menu.buttonMenuSquad.Owner.GetComponent<Button>()!.Enabled);
        Assert.True(Menu.buttonMenuExit.Owner.GetComponent<Button>()!.Enabled);

        // The squad tap has to leave the page alone and keep the menu open, since the next tap
        // goes to the tactics entry of the same opened menu.
        _harness.Tap(Sheet + "/Entries/Entry00").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club_Own_Overview, _harness.Pages.CurrentPageState);
        _harness.Tap(Sheet + "/Entries/Entry21").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Tactics, _harness.Pages.CurrentPageState);
    }

    [Fact]
    public void TheEntriesAndAStandInsTitleFollowEveryChangeOfLanguage()
    {
        // A function and not a stored string, so each comparison reads the label as it is at that
        // moment.
        string Help() => _harness.Text(Sheet + "/Row/Help/Graphics/Label");
        Open();
        Assert.Equal(("Squad", "Help"), (Menu.labelSquad.Text, Help()));

        Engine.Localization.Localizer.TrySetLanguage("zh-CN");
        Assert.Equal(("球队", "帮助"), (Menu.labelSquad.Text, Help()));
        _harness.Open(PageState.Page_Club_Own_History).Frames(PageHarness.FramesToStartAPage);
        Assert.Equal("历史", _harness.Text("Slides/Placeholder/Card/Title"));

        Engine.Localization.Localizer.TrySetLanguage("en");
        Assert.Equal(("Squad", "Help", "History"), (Menu.labelSquad.Text, Help(), _harness.Text("Slides/Placeholder/Card/Title")));
    }

    /// <summary>
    /// Each row holds the badge numbers added, the objects expected to light and whether the mark
    /// shows. Badge 8 also lights object 16. 10 and 11 light their objects without the mark, but in
    /// [10, 11, 4, 4] the 4 raises it, and its duplicate changes nothing.
    /// </summary>
    public static TheoryData<int[], int[], bool> Badges => new()
    {
        { [], [], false },
        { [6], [6], true },
        { [8], [8, 16], true },
        { [10], [10], false },
        { [11], [11], false },
        { [10, 11, 4, 4], [4, 10, 11], true },
    };

    [Theory]
    [MemberData(nameof(Badges))]
    public void BadgesLightTheirObjectsAndAllButCashAndShopRaiseTheMark(int[] badges, int[] shown, bool mark)
    {
        foreach (var badge in badges) Alerts.currentAlertsInt.Add(badge);
        Menu.ShowNotifications();

        // Badges count from 1 and the list from 0, so badge n is object n - 1. The range runs
        // upwards, which is why the expected numbers are sorted: 10, 11, 4, 4 is compared as 4,
        // 10, 11.
        Assert.Equal(shown, Enumerable.Range(1, 16).Where(n => Menu.notificationObjects[n - 1].ActiveSelf));
        Assert.Equal(mark, Menu.exclamationMark.ActiveSelf);
        Assert.Same(mark ? Menu.menu_button_active_sprite : Menu.menu_button_sprite, Menu.buttonMenuImage.Sprite);
        if (shown.Contains(16)) Assert.Equal(BurgerMenu.SecondFansBadgeSize, ((RectTransform)Menu.notificationObjects[15].Transform).Size);
    }

    /// <summary>
    /// A moment in the past in whole seconds, the unit the account date and the league visit are
    /// stored in: 30 hours is now minus 108000.
    /// </summary>
    private static long HoursAgo(double hours) => DateAndTimeHelper.CurrentDateTimeInSeconds() - (long)(hours * 3600);

    /// <summary>
    /// Each rule name picks a case of the switch in the test; null means that no alert may be
    /// raised. "none" has no case, so it checks the starting state alone.
    /// </summary>
    public static TheoryData<string, Alerts.AlertType?> ClientRules => new()
    {
        { "none", null },
        { "shop", Alerts.AlertType.Shop },
        { "settings", Alerts.AlertType.Settings },
        { "next match", Alerts.AlertType.Next_Match },
        { "tournaments", Alerts.AlertType.Tournaments },
        { "league reminder", Alerts.AlertType.Tournaments },
        { "league seen lately", null },
    };

    [Theory]
    [MemberData(nameof(ClientRules))]
    public void TheMenuRaisesItsOwnAlertsFromProgressAndAccountAge(string rule, Alerts.AlertType? raised)
    {
        var store = DataManager.Instance;
        // Every rule starts from an account 30 hours old, which by itself raises nothing. The
        // settings and tournaments cases override the age with 3 hours and 8 days.
        store.SetCreatedDate(HoursAgo(30));
        switch (rule)
        {
            case "shop":
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
                break;
            case "settings":
                // The constructor marked the settings as visited, so the mark is taken back; the
                // rule needs both the missing visit and a young account.
                PlayerPrefsHelper.eventDic.Set(PlayerPrefsEvent.SETTINGS_VISITED, false);
                store.SetCreatedDate(HoursAgo(3));
                break;
            case "next match":
                PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH);
                break;
            case "tournaments":
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
                store.WorldTourPoints = 3;
                store.SetCreatedDate(HoursAgo(24 * 8));
                break;
            case "league reminder" or "league seen lately":
                TutorialProgress.MarkEventAsCompleted(TutorialEvent.LEAGUE_EVENT);
                // The last visit lies 5 hours back for the reminder and 3 for the quiet case, so
                // the limit must fall between them. The invariant culture keeps the stored number
                // independent of the machine's locale.
                Settings.SetString(MenuClientAlerts.LeagueVisitedKey, HoursAgo(rule == "league reminder" ? 5 : 3).ToString(CultureInfo.InvariantCulture));
                break;
        }

        Menu.ShowNotifications();

        // Distinct because only the kind of alert matters here, not how often it was listed; a
        // null rule expects an empty list.
        Assert.Equal(raised is { } type ? [type] : [], Alerts.currentAlerts.Distinct());
    }

    /// <summary>The squad's reply with a "user" block whose notifications say whether an offer waits and light the shop.</summary>
    private static string SquadReplyWithOffer(bool offer)
    {
        var reply = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "players.json")));
        // The shop entry is the same for both values of offer, so a difference in the shop's
        // listing can come from the offer alone.
        reply["user"] = new JObject { ["notifications"] = new JObject { ["offer"] = offer, ["menu"] = new JObject { ["shop3"] = 1 } } };
        return reply.ToString();
    }

    [Fact]
    public void AReplyWithAnOfferShowsTheOfferBadgeOnTheCreditsWhichTakesTheShopBadgeOffTheListsUntilNoOfferWaits()
    {
        const string OfferBadge = "/_PageManager/PanelTopBar/Currencies/Credits/OfferBadge";
        // The application manager's reply filter hands the replies' user blocks on.
        _ = AppManager.Instance;
        Assert.False(_harness.Find(OfferBadge).ActiveSelf);

        _harness.Fake!.ReplyJson(Squad_Slide.GetPlayersPath, SquadReplyWithOffer(true));
        _harness.Open(PageState.Page_Squad);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));

        Assert.True(_harness.Find(OfferBadge).ActiveInHierarchy);
        Assert.Same(Menu.proOfferNotifObj, _harness.Find(OfferBadge));
        // The shop's object is lit on the menu although the shop is absent from both alert lists:
        // the waiting offer affects the lists, not the object.
        Assert.True(Menu.notificationObjects[BurgerMenu.BadgeShop - 1].ActiveSelf);
        Assert.DoesNotContain(Alerts.AlertType.Shop, Alerts.currentAlerts);
        Assert.DoesNotContain(BurgerMenu.BadgeShop, Alerts.currentAlertsInt);

        _harness.Fake.ReplyJson(Squad_Slide.GetPlayersPath, SquadReplyWithOffer(false));
        _harness.Pages.ReloadPage();
        // The request count is part of the condition because right after ReloadPage nothing may be
        // in flight yet, and the wait would end on the first load's state. The second request
        // shows that the reload really went out.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive && _harness.Fake.RequestsTo(Squad_Slide.GetPlayersPath).Count() == 2));
        _harness.Frames(2);
        Assert.False(_harness.Find(OfferBadge).ActiveSelf);
        Assert.Contains(BurgerMenu.BadgeShop, Alerts.currentAlertsInt);
    }

    private static JArray OneLiveMatch() => JArray.Parse("""
        [{"match_id": 41, "shirts": {"home": {"shirt_color_1": "C8102E"}, "away": {"shirt_color_1": "1D428A"}},
          "names": {"home": {"name_short": "Harbour City"}, "away": {"name_short": "ely"}}}]
        """);

    [Fact]
    public void LiveMatchesSpinTheBallOverTheBadgeLookAndTheMatchCenterTurnsItOff()
    {
        // Badge 6 raises the mark on its own, which gives the spinning ball something to replace.
        Alerts.currentAlertsInt.Add(6);
        Menu.ShowNotifications();
        Assert.True(Menu.exclamationMark.ActiveSelf);

        Menu.LiveMatchNotif(true, OneLiveMatch());
        Assert.True(Menu.spinningBallIcon.ActiveSelf);
        Assert.False(Menu.exclamationMark.ActiveSelf);
        // A refresh during a live match must not bring the mark back over the ball, although badge
        // 6 is still listed; the button keeps its active sprite.
        Menu.ShowNotifications();
        Assert.False(Menu.exclamationMark.ActiveSelf);
        Assert.Same(Menu.menu_button_active_sprite, Menu.buttonMenuImage.Sprite);

        Open();
        Assert.True(Menu.liveMatchPanel.ActiveSelf);
        Assert.Equal(1f, Menu.liveMatchPanel.GetComponent<CanvasGroup>()!.Alpha);
        // A single match fills the scroller with two items, so the count is not the number of
        // matches.
        Assert.Equal(2, Menu.liveMatchScroller.listData.Count);

        // Turning off hides the ball and the panel and lets the mark return, but the live state is
        // kept. That state is cleared by LiveMatchNotif(false, null) below, together with the
        // match data.
        Menu.TurnLiveMatchOff();
        Assert.False(Menu.spinningBallIcon.ActiveSelf || Menu.liveMatchPanel.ActiveSelf);
        Assert.True(Menu.exclamationMark.ActiveSelf);
        Assert.True(Menu.currentHasLiveMatches);

        Menu.LiveMatchNotif(false, null);
        Assert.False(Menu.currentHasLiveMatches);
        Assert.Null(Menu.currentLiveMatchData);
    }

    /// <summary>
    /// The ball depends on the page that is open when the reply arrives, the panel in the menu does
    /// not: here the ball stays hidden while the same data still shows the list.
    /// </summary>
    [Fact]
    public void OnTheMatchCenterALiveReplyShowsNoBallButTheMenuStillListsTheMatches()
    {
        _harness.Open(PageState.Page_MatchCenter);
        Menu.LiveMatchNotif(true, OneLiveMatch());
        Assert.False(Menu.spinningBallIcon.ActiveSelf);

        Menu.OpenMenuPanel();
        _harness.Advance(0.2f);
        Assert.True(Menu.liveMatchPanel.ActiveSelf);
    }
}
