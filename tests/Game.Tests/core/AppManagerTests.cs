/*
 * Exercises AppManager through a harness with a fake transport and a clock the tests move by hand.
 * The constructor prepares the resume reply, the clock and two page templates, and each test then
 * acts through the host: back presses, pauses, time and push messages. AppManager is a singleton
 * reached through App, and several tests touch it before they change the time or press back,
 * because it must already be running to react. Back and Resume wrap the host events together with
 * the frames needed to handle them.
 */
using System.Globalization;
using Engine.Device;
using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Engine.Services;
using Engine.Storage;
using Engine.Timing;

/// <summary>The application manager: first page, back button, network watch, resume refresh, push messages.</summary>
public sealed class AppManagerTests : IDisposable
{
    private const string StaffMessage = "/TopCameraManager/Modal_Staff/Content/StaffModal_ModalContent/Frames/Frame/";
    private static readonly DateTime Start = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _harness;
    private DateTime _now = Start;

    public AppManagerTests()
    {
        // The empty user object is enough for a resume call to be answered; the tests here look at
        // the request, not at the balances.
        _harness = PageHarness.WithFakeTransport(_fake.ReplyJson(AppManager.ResumePath, "{\"user\":{}}"));
        Clock.Override = () => _now;
        // Page_Squad and Page_Club are loaded from the ProbePage template, so the tests can
        // navigate between them without depending on their real content.
        _harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).UseTemplate(PageState.Page_Club, ProbePage.LoadPath);
    }

    public void Dispose() => _harness.Dispose();

    private static AppManager App => AppManager.Instance;

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// Requires a staff modal that is showing; with no content the lookup fails at once.
    /// </summary>
    private static StaffModal_ModalContent ShownStaffMessage => Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;

    private void Back()
    {
        _harness.Host.PressBack();
        _harness.Frames(1);
    }

    /// <summary>
    /// A resume is a pause followed by its end, so both events are sent before the frames run.
    /// </summary>
    private void Resume()
    {
        _harness.Host.SetPaused(true);
        _harness.Host.SetPaused(false);
        _harness.Frames(2);
    }

    [Fact]
    public void StartingTwiceOpensTheFirstPageOnceWithTheStoredMute()
    {
        // The mute must be stored before StartApp, which copies it into DataManager.
        Settings.SetInt("SoundMuted", 1);
        App.StartApp(false);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Connecting, _harness.Pages.CurrentPageState);
        // The first page leaves no history, so back has nothing to return to from it.
        Assert.False(_harness.Pages.HistoryExists());
        Assert.True(DataManager.Instance.SOUNDMUTED);

        _harness.Open(PageState.Page_Squad);
        // A second start, even with the other argument, must leave the open page alone.
        App.StartApp(true);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// The limit is inclusive: 512 is low-end and 513 is not. A reading of 0 is not low-end either,
    /// although it is below the limit.
    /// </summary>
    [Theory]
    [InlineData(512, true)]
    [InlineData(256, true)]
    [InlineData(513, false)]
    [InlineData(0, false)]
    public void ADeviceWithAtMost512MBIsLowEnd(int memory, bool lowEnd)
    {
        DeviceInfo.MemoryOverride = memory;
        Assert.Equal(lowEnd, App.IsLowEndDevice);
    }

    [Fact]
    public void BackClosesTheTopmostThingFirstAndDoesNothingWhileLoading()
    {
        // Back is swallowed while the transfer tutorial is under way, so it is marked as done
        // before any press.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        _harness.Open(PageState.Page_Squad).Open(PageState.Page_Club);
        _ = App;
        // From here the layers are stacked up: modal, staff modal, player card, burger menu and
        // loading overlay. One press removes one layer, in the order staff modal, card, modal,
        // menu, then the page history, and the exit dialog comes last.
        Dialogs.PopComingSoon();
        Dialogs.PopStaffModal(PersonnelTypes.PRESIDENT, "Welcome", "Okay", PageState.Page_Empty, 0);
        var card = new SceneObject("PlayerCard3D");
        (PlayerCard.playerCard3DIsActive, PlayerCard.activePlayerCard) = (true, card);
        var menu = _harness.Pages.BurgerMenu();
        menu.burgerMenuPanelOpen = true;
        PageManager.ShowLoadingOverlay(true);
        _harness.Advance(1f);

        // With the loading overlay up the press must be ignored and not saved for later.
        Back();
        Assert.True(Modal_Staff.Instance.IsVisible && Modal.Instance.IsVisible && PlayerCard.playerCard3DIsActive);

        PageManager.HideLoadingOverlay();
        // The overlay needs time to go away before back is accepted again.
        _harness.Advance(0.7f);
        Back();
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.True(Modal.Instance.IsVisible && PlayerCard.playerCard3DIsActive);

        Back();
        Assert.False(PlayerCard.playerCard3DIsActive);
        Assert.True(card.IsDestroyed);
        Assert.True(Modal.Instance.IsVisible);

        Back();
        Assert.False(Modal.Instance.IsVisible);
        Assert.True(menu.burgerMenuPanelOpen);

        Back();
        Assert.False(menu.burgerMenuPanelOpen);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);

        Back();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);

        // The history is used up now, so the next press offers to leave the application.
        _harness.Advance(0.3f);
        Back();
        Assert.True(Modal.Instance.IsVisible);
        Assert.NotNull(Modal.Instance.CurrentContent!.GetComponent<ExitApp_ModalContent>());
    }

    [Fact]
    public void WithNothingToStepBackToTheChannelsOwnExitDialogShowsOnceTheTransferTutorialIsDone()
    {
        // With this answer the channel shows its own exit dialog, and the game's modal must stay
        // hidden.
        OutsideServices.Channel.Answers.HasExitDialog = true;
        _harness.Open(PageState.Page_Squad);
        _ = App;

        // While the transfer tutorial is under way a plain back is swallowed.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_1);
        Back();
        Assert.Equal(0, OutsideServices.Channel.ExitDialogsShown);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        Back();
        Assert.Equal(1, OutsideServices.Channel.ExitDialogsShown);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void OfflineTheOneHandlerRunsAtEveryFiveSecondCheckAndOnlineNever()
    {
        Network.Override = Reachability.None;
        var (first, second) = (0, 0);
        // Assigning the property replaces the earlier handler instead of adding to it, so only the
        // second one is counted.
        App.OnCheckNetworkDisconnected = () => first++;
        App.OnCheckNetworkDisconnected = () => second++;

        // Twelve seconds contain the checks at 5 and 10 seconds, hence two calls.
        _harness.Advance(12f);
        Assert.Equal((0, 2), (first, second));
        Assert.False(App.IsNetworkStateConnected());

        // A carrier connection counts as connected, so the count stays at two through another
        // twelve seconds.
        Network.Override = Reachability.Carrier;
        _harness.Advance(12f);
        Assert.Equal(2, second);
        Assert.True(App.IsNetworkStateConnected());
    }

    /// <summary>
    /// The columns are signed in, stored resume time, seconds passed and whether a call is
    /// expected. 1799 seconds are one too few and 1800 are enough; a signed-out player never asks,
    /// however long the pause. A stored text that is not a time leads to a call even after 0
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(true, null, 1799, false)]
    [InlineData(true, null, 1800, true)]
    [InlineData(false, null, 100_000, false)]
    [InlineData(true, "not a time", 0, true)]
    public void AResumeAsksForFreshBalancesOnlyWhenSignedInAndHalfAnHourHasPassed(bool loggedIn, string? stored, int seconds, bool asks)
    {
        // The manager is created at the start time, so the seconds added below are measured from
        // there. The unreadable value is stored afterwards, so that it is what the resume finds.
        _ = App;
        if (stored is not null) Settings.SetString(AppManager.PLAYER_PREF_APP_RESUME, stored);
        DataManager.Instance.IsLoggedIn = loggedIn;
        _now = Start.AddSeconds(seconds);

        Resume();

        var asked = _fake.RequestsTo(AppManager.ResumePath).ToList();
        Assert.Equal(asks ? 1 : 0, asked.Count);
        if (asks) Assert.Equal(("ignore", "resume"), (asked[0].Field("ignore"), asked[0].Field("type")));
    }

    /// <summary>
    /// A page may be given by name or by number, as "8" shows; an unknown name, "999", empty or
    /// missing gives Page_Empty. Options are split at commas and then at colons. "b" has no colon
    /// and is dropped, "k:v:w" keeps only k=v, and ":x" and "a:" are kept with an empty key or
    /// value.
    /// </summary>
    public static TheoryData<string?, string?, string?, PageState, string?> PushData => new()
    {
        { "Page_Squad", "a:1,b", "x", PageState.Page_Squad, "a=1 slide=x" },
        { "8", "k:v:w", null, PageState.Page_Squad, "k=v" },
        { "", null, "x", PageState.Page_Empty, "slide=x" },
        { "Page_Nowhere", null, null, PageState.Page_Empty, "" },
        { "999", ":x,a:", null, PageState.Page_Empty, "a= =x" },
        { null, null, null, PageState.Page_Empty, "" },
    };

    [Theory]
    [MemberData(nameof(PushData))]
    public void PushDataNamesAPageItsOptionsAndItsSlide(string? page, string? options, string? slide, PageState state, string? expected)
    {
        var data = new Dictionary<string, string>();
        // A null leaves the key out of the data, which is a different case from an empty text.
        if (page is not null) data["p"] = page;
        if (options is not null) data["o"] = options;
        if (slide is not null) data["s"] = slide;

        Assert.Equal(state, App.getPageStateFromPushData(data));
        var read = App.getPageOptionsFromPushData(data);
        // The order of this array fixes the order of the result, not the order in the data:
        // ":x,a:" is read as "a=" and then "=x", giving "a= =x".
        var pairs = new[] { "a", "b", "k", "" }.Where(read.Has).Select(key => key + "=" + read.GetString(key, "?"));
        var slideText = read.Slide is { } s ? new[] { "slide=" + s } : [];
        Assert.Equal(expected, string.Join(" ", pairs.Concat(slideText)));
    }

    [Fact]
    public void WithoutPushDataThereIsNoPageAndNoOption()
    {
        Assert.Equal(PageState.Page_Empty, App.getPageStateFromPushData(null));
        var options = App.getPageOptionsFromPushData(null);
        Assert.Null(options.Slide);
        Assert.False(options.Has("o"));
    }

    [Fact]
    public void AMessageArrivingWithoutAPageOnlyThanksAndOneWithAPageLeadsThere()
    {
        _harness.Open(PageState.Page_Club);
        // The first argument tells whether the player tapped the notification. With false the text
        // goes to a staff message, where the filled one of the two texts ends in a line break.
        // Without a page the button only thanks and closes.
        App.ProcessPushMessage(false, "Your stadium is ready", "", new Dictionary<string, string>());
        Assert.Equal("Your stadium is ready\n", ShownStaffMessage.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Misc/Buttons/Thanks"), ShownStaffMessage.buttonLabel.Text);
        _harness.Advance(1f).Tap(StaffMessage + "MainButton").Frames(PageHarness.FramesToStartAPage);
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);

        _harness.Advance(0.5f);
        App.ProcessPushMessage(false, "", "Training is over", new Dictionary<string, string> { ["p"] = "Page_Squad", ["o"] = "player:12" });
        Assert.Equal("Training is over\n", ShownStaffMessage.mainLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Misc/Buttons/Proceed"), ShownStaffMessage.buttonLabel.Text);
        _harness.Advance(1f).Tap(StaffMessage + "MainButton").Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
        Assert.Equal("12", _harness.Pages.CurrentPageOptions!.GetString("player", ""));

        // With both texts empty there is nothing to show, so no message appears even though a page
        // is named.
        App.ProcessPushMessage(false, "", "", new Dictionary<string, string> { ["p"] = "Page_Club" });
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void ATappedNotificationOpensItsPageAfterLoginOrAtOnceWhenTheClubIsLoaded()
    {
        _harness.Open(PageState.Page_Club);
        var data = new Dictionary<string, string> { ["p"] = "Page_Squad", ["s"] = "third" };

        // The club is not loaded yet, so the page and slide are only remembered for after login
        // and the current page stays open.
        App.ProcessPushMessage(true, "", "", data);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        Assert.Equal((PageState.Page_Squad, "third"), (App.FirstPageAfterLogin, App.FirstPageOptionsAfterLogin?.Slide));

        // Cleared so that the next message, which has no page, can be seen to store nothing.
        App.FirstPageAfterLogin = PageState.Page_Empty;
        App.ProcessPushMessage(true, "Title", "Body", new Dictionary<string, string>());
        Assert.Equal(PageState.Page_Empty, App.FirstPageAfterLogin);
        Assert.False(Modal_Staff.Instance.IsVisible);

        // Once the club is loaded a tap opens the page at once, and with history, so the player
        // can go back.
        LoginManager.Instance.isClubLoaded = true;
        App.ProcessPushMessage(true, "", "", data);
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_Squad, _harness.Pages.CurrentPageState);
        Assert.True(_harness.Pages.HistoryExists());
    }

    [Fact]
    public void TheForbiddenWordsAreTheCommaSeparatedPiecesOfTheList()
    {
        var list = Assets.Load<TextAsset>(AppManager.ForbiddenWordsResource)!.Text;
        App.LoadForbiddenWords();
        // The pieces are compared exactly as split, so blanks around a word in the resource would
        // remain part of it.
        Assert.Equal(list.Split(','), App.BadBadWordsList);
        Assert.Contains("傻逼", App.BadBadWordsList!);
    }
}
