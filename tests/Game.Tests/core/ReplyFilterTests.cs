/*
 * Checks what happens to a server reply between the transport and the screen that asked: some
 * replies are stopped, some open a dialog and go on, and balances, badges and messages are taken
 * out on the way. Answer queues a canned reply, posts the request and runs a few frames; _answered
 * then tells whether the reply got through to its callback. The dialogs are read from two separate
 * modals, the shared one and the staff one, since a single reply can open both.
 */
using Engine.Device;
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>Every reply passes the application manager's filter before the screen that asked sees it.</summary>
public sealed class ReplyFilterTests : IDisposable
{
    private const string Path = "club/get-club-info";

    /// <summary>
    /// The error log path gets an answer from the start, so a logged error finds a reply, and a
    /// test can count the requests made to it.
    /// </summary>
    private readonly FakeHttpTransport _fake = new FakeHttpTransport().ReplyJson(AppManager.ErrorLogPath, """{"data": {}}""");
    private readonly PageHarness _harness;
    /// <summary>
    /// Set by the request's callback, so false after Answer means that the filter kept the reply
    /// from the screen.
    /// </summary>
    private bool _answered;

    public ReplyFilterTests()
    {
        _harness = PageHarness.WithFakeTransport(_fake);
        Network.Override = Reachability.LocalNetwork;
        // Read only to bring the manager into being; the harness and its fake transport have to
        // exist before that.
        _ = AppManager.Instance;
        // A staff member the club has not hired leaves the word to the president.
        DataManager.Instance.SetAvailablePersonnel([2, 3, 4, 5, 6, 7, 8]);
    }

    public void Dispose() => _harness.Dispose();

    private static Modal Shared => Modal.Instance;

    private static Modal_Staff Staff => Modal_Staff.Instance;

    /// <summary>
    /// Does not look at visibility, so tests check Shared.IsVisible separately where it matters.
    /// </summary>
    private static T? SharedContent<T>() where T : class => Shared.CurrentContent?.GetComponent<T>();

    /// <summary>
    /// Gives null while the modal is hidden, so content left from an earlier message is not taken
    /// for a new one.
    /// </summary>
    private static T? StaffContent<T>() where T : class => Staff.IsVisible ? Staff.CurrentContent?.GetComponent<T>() : null;

    /// <summary>
    /// Sets the reply before posting and clears _answered, so a test may call it several times. The
    /// frames afterwards give the transport and the dialogs time to run.
    /// </summary>
    private void Answer(string reply, string path = Path, bool silent = false)
    {
        _fake.ReplyJson(path, reply);
        _answered = false;
        if (silent) APICallManager.Instance.PostSilent(path, _ => _answered = true);
        else APICallManager.Instance.Post(path, _ => _answered = true);
        _harness.Frames(3);
    }

    private static void AssertStaffSays(PersonnelTypes staff, string text)
    {
        // A staff message comes with or without a button, as two content types. The cast to their
        // common base lets one check read either.
        var content = (StaffMessageContent?)StaffContent<StaffModal_ModalContent>() ?? StaffContent<StaffModalNoButton_ModalContent>();
        Assert.NotNull(content);
        Assert.Equal(text, content.mainLabel.Text);
        Assert.Equal(LocalizeHelper.StaffTitle(staff), content.staffTitleLabel.Text);
    }

    /// <summary>
    /// The reply carries both flags, which fixes the order: the version is judged first, and the
    /// staff modal with the maintenance text never opens.
    /// </summary>
    [Fact]
    public void ADeprecatedVersionShowsOnlyItsErrorAndStopsTheReplyBeforeMaintenance()
    {
        Answer("""{"version_deprecated": true, "backup": 1}""");

        Assert.False(_answered);
        Assert.True(Shared.IsVisible);
        Assert.Equal(LocalizeHelper.Get(AppManager.DeprecatedTerm), SharedContent<DataError_MoadalContent>()!.errorMsg.Text);
        Assert.False(Staff.IsVisible);
    }

    /// <summary>
    /// Each message is split at the double bar and its terms are looked up one by one. Unknown
    /// terms become empty text: two of them still leave the separator between them, which counts as
    /// a message, while a single unknown term falls back to the standard text. A bare double bar
    /// falls back too.
    /// </summary>
    public static TheoryData<string?, string> MaintenanceMessages => new()
    {
        { null, LocalizeHelper.Get(AppManager.MaintenanceTerm) },
        { "", LocalizeHelper.Get(AppManager.MaintenanceTerm) },
        { "Game/Error/Oops", LocalizeHelper.Get("Game/Error/Oops") },
        { "Game/Error/Oops||Game/Error/Sorry", LocalizeHelper.Get("Game/Error/Oops") + "\n \n" + LocalizeHelper.Get("Game/Error/Sorry") },
        { "no such term||nor this", "\n \n" },
        { "no such term", LocalizeHelper.Get(AppManager.MaintenanceTerm) },
        { "||", LocalizeHelper.Get(AppManager.MaintenanceTerm) },
    };

    [Theory]
    [MemberData(nameof(MaintenanceMessages))]
    public void MaintenanceStopsEvenASilentReplyAndTheSecretaryExplains(string? backupMessage, string shown)
    {
        var reply = new JObject { ["backup"] = 1 };
        // For null the field is left out altogether, which is a different case from the empty
        // string.
        if (backupMessage is not null) reply["backup_message"] = backupMessage;
        Answer(reply.ToString(), silent: true);

        Assert.False(_answered);
        AssertStaffSays(PersonnelTypes.SECRETARY, shown);
        // The kind without a button, so the player has nothing to press it away with.
        Assert.NotNull(StaffContent<StaffModalNoButton_ModalContent>());
    }

    /// <summary>
    /// Only the connect request reports to the login. The second reply has the same content under
    /// another path and must leave OnConnectFail alone.
    /// </summary>
    [Fact]
    public void MaintenanceDuringTheConnectFailsTheLogin()
    {
        string? failure = null;
        LoginManager.Instance.OnConnectFail = text => failure = text;
        Answer("""{"backup": 1}""", "cn-public/connect");
        Assert.Equal("backup", failure);

        failure = null;
        Answer("""{"backup": 1}""");
        Assert.Null(failure);
    }

    /// <summary>
    /// The request path chooses both the speaker and the words, so each row pairs a path with its
    /// staff member and term.
    /// </summary>
    public static TheoryData<string, PersonnelTypes, string> MissingCredits => new()
    {
        { "player/pull-youth", PersonnelTypes.YOUTH_ACADEMY_COACH, "Staff/Staff_modals/We do not have enough credits to do this youth search" },
        { "training/use-training-camp", PersonnelTypes.ASSISTANT_MANAGER, "Staff/Staff_modals/We do not have enough credits to run this traning camp" },
        { "club/buy-cash", PersonnelTypes.FINANCIAL_DIRECTOR, "Staff/Staff_modals/We do not have enough credits to get this cash injection" },
        { "stadium/upgrade", PersonnelTypes.SECRETARY, "Staff/Staff_modals/We do not have credits for this transaction" },
    };

    /// <summary>
    /// Two dialogs open from one reply, the shop at its credits section and the staff message, and
    /// the screen still gets its answer.
    /// </summary>
    [Theory]
    [MemberData(nameof(MissingCredits))]
    public void MissingCreditsOpenTheShopAtItsCreditsWithAWordFromTheRightStaffMember(string path, PersonnelTypes staff, string term)
    {
        Answer("""{"error": "not_enough_credits"}""", path);

        Assert.True(_answered);
        Assert.Equal("Shop_Modal", Shared.CurrentContent!.Name);
        Assert.Equal(SectionType.CREDITS, SharedContent<Shop_Modal>()!.OpenedAt);
        AssertStaffSays(staff, LocalizeHelper.Get(term));
    }

    /// <summary>
    /// This path is an exception: the same error opens nothing here, and the screen has to deal
    /// with it alone.
    /// </summary>
    [Fact]
    public void MissingCreditsForAnExtraTrainingAreLeftToTheScreen()
    {
        Answer("""{"error": "not_enough_credits"}""", "training/extra-train-player");
        Assert.True(_answered);
        Assert.Null(Shared.CurrentContent);
        Assert.False(Staff.IsVisible);
    }

    /// <summary>
    /// An error may be an object, a list or a number. None of them may be read as a known code, not
    /// even the list that contains one, and none is reported to the error log.
    /// </summary>
    [Theory]
    [InlineData("""{"error": {"ladder_max_reached": 5}}""")]
    [InlineData("""{"error": ["not_enough_credits"]}""")]
    [InlineData("""{"error": 7}""")]
    [InlineData("""{"error": {"code": 5}}""")]
    public void AnErrorThatIsNotTextReachesTheScreenWithoutADialog(string reply)
    {
        Answer(reply, "tournament/create-ladder-match");
        Assert.True(_answered);
        Assert.Null(Shared.CurrentContent);
        Assert.False(Staff.IsVisible);
        Assert.Empty(_fake.RequestsTo(AppManager.ErrorLogPath));
    }

    /// <summary>
    /// The cash injection is offered in both cases, but the director speaks only for the player
    /// purchase.
    /// </summary>
    [Theory]
    [InlineData("player/buy-player", true)]
    [InlineData("stadium/upgrade", false)]
    public void MissingCashOffersACashInjectionAfterTheDirectorsWordOnAPurchase(string path, bool directorSpeaks)
    {
        Answer("""{"error": "not_enough_cash"}""", path);

        Assert.True(_answered);
        Assert.Equal("CashInjection_ModalContent", Shared.CurrentContent!.Name);
        Assert.True(Shared.IsVisible);
        if (directorSpeaks) AssertStaffSays(PersonnelTypes.FINANCIAL_DIRECTOR, LocalizeHelper.Get("Staff/Staff_modals/Not enough cash to buy player"));
        else Assert.False(Staff.IsVisible);
    }

    [Fact]
    public void BalancesReachTheSessionAndTheTopBarWhichRefreshesEvenWithoutThem()
    {
        var bar = _harness.Pages.TopAppBar();
        Answer("""{"user": {"cash": 1234567, "credits": 89}}""");
        Assert.True(_answered);
        Assert.Equal((1234567L, 89L), (DataManager.Instance.CASH, DataManager.Instance.PRO));
        Assert.Equal((1234567L, 89L), (bar.currentlyDisplayedCash, bar.currentlyDisplayedPro));

        // Lowering the flag by hand makes the refresh visible: it can be up again only if the top
        // bar was refreshed by a reply without balances.
        bar.currencyCountersInitialized = false;
        Answer("""{"user": {}}""");
        Assert.True(bar.currencyCountersInitialized);
        Assert.Equal(1234567L, DataManager.Instance.CASH);
    }

    /// <summary>
    /// The session starts at 100 cash and 7 credits, and a value that cannot be read keeps its old
    /// number. So "lots" leaves 100 while the 89 credits beside it are taken. A user block that is
    /// only a string leaves both and has no live matches.
    /// </summary>
    public static TheoryData<string, long, long, bool, string> MistypedUserBlocks => new()
    {
        { """{"cash": "lots", "credits": 89, "notifications": {"live_matches": [{"match_id": 7}]}}""", 100, 89, true, "user.cash" },
        { """{"cash": 5000, "credits": 1e12}""", 5000, 7, false, "user.credits" },
        { """{"cash": 5000, "credits": [3], "notifications": {"live_matches": [{"match_id": 7}]}}""", 5000, 7, true, "user.credits" },
        { """{"cash": 5000, "credits": 3, "notifications": "none"}""", 5000, 3, false, "User notifications" },
        { "\"broken\"", 100, 7, false, "User cash" },
    };

    [Theory]
    [MemberData(nameof(MistypedUserBlocks))]
    public void AValueOfTheUserBlockThatCannotBeReadKeepsTheSessionsAndTheRestStillCounts(
        string user, long cash, long credits, bool live, string warned)
    {
        DataManager.Instance.SetCash(100);
        DataManager.Instance.SetPro(7);
        // Collects the log, because a value that is passed over must leave a warning naming it.
        using var log = new DebugLogProbe(debug: false);

        Answer("""{"data": {}, "user": """ + user + "}");

        Assert.True(_answered);
        Assert.Equal((cash, credits), (DataManager.Instance.CASH, DataManager.Instance.PRO));
        Assert.Equal((cash, credits), (_harness.Pages.TopAppBar().currentlyDisplayedCash, _harness.Pages.TopAppBar().currentlyDisplayedPro));
        Assert.Equal(live, _harness.Pages.BurgerMenu().currentHasLiveMatches);
        Assert.Contains(log.Entries, e => e.Level == Engine.LogLevel.Warning && e.Text.Contains(warned, StringComparison.Ordinal));
    }

    /// <summary>
    /// Three replies in a row show that the two parts are kept differently: a reply without a menu
    /// leaves the badges as they were, and an empty menu clears them, while live matches go off
    /// when their list is empty or missing.
    /// </summary>
    [Fact]
    public void NotificationsTellTheSideMenuOfLiveMatchesAndLightTheBadges()
    {
        var menu = _harness.Pages.BurgerMenu();
        // An old account that never opened the settings would get their badge from the menu itself.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
        Answer("""{"user": {"notifications": {"live_matches": [{"match_id": 7}], "menu": {"inbox": 1, "squad": 0}}}}""");
        Assert.True(menu.currentHasLiveMatches);
        Assert.Equal(7, (int)menu.currentLiveMatchData![0]["match_id"]!);
        // A count of 0, like that of the squad, lights no badge.
        Assert.Equal([Alerts.AlertType.Inbox], Alerts.currentAlerts);

        Answer("""{"user": {"notifications": {"live_matches": []}}}""");
        Assert.False(menu.currentHasLiveMatches);
        Assert.Equal([Alerts.AlertType.Inbox], Alerts.currentAlerts);

        Answer("""{"user": {"notifications": {"menu": {}}}}""");
        Assert.False(menu.currentHasLiveMatches);
        Assert.Empty(Alerts.currentAlerts);
    }

    /// <summary>
    /// Numbers out of range, text, a list and an object are all passed over, without an exception
    /// and without stopping the reply.
    /// </summary>
    [Theory]
    [InlineData("123456789012345678901234567890")]
    [InlineData("-1e400")]
    [InlineData("\"1\"")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 1}")]
    public void ABadBadgeValueCountsAsNoBadgeAndTheReplyGoesOn(string badge)
    {
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
        // The bad value stands both before and after the good one, so the inbox badge shows that
        // reading goes on past a bad entry. With two dollar signs only double braces insert a
        // value, and single ones are plain JSON.
        var menu = $$"""{"squad": {{badge}}, "inbox": 1, "friends": {{badge}} }""";
        Answer($$"""{"data": {"club": 4}, "user": {"notifications": {"menu": {{menu}} } } }""");

        Assert.True(_answered);
        Assert.Equal([Alerts.AlertType.Inbox], Alerts.currentAlerts);
        Assert.True(_harness.Pages.BurgerMenu().notificationObjects[5].ActiveSelf);
    }

    /// <summary>
    /// A message is either bare text, spoken by the secretary, or an object that may name its
    /// speaker and button. An unknown term gives way to message_eng, an unknown or missing button
    /// to the standard one, and with no text left nothing is shown, which the two nulls stand for.
    /// </summary>
    public static TheoryData<string, PersonnelTypes, string?, string?> ServerMessages => new()
    {
        { "\"Board meeting at noon\"", PersonnelTypes.SECRETARY, "Board meeting at noon", LocalizeHelper.Get(AppManager.OkayTerm) },
        { """{"message": "Game/Error/Oops", "personnel_type": 3, "button": "Misc/Buttons/Got It"}""", PersonnelTypes.FINANCIAL_DIRECTOR,
            LocalizeHelper.Get("Game/Error/Oops"), LocalizeHelper.Get("Misc/Buttons/Got It") },
        { """{"message": "no such term", "message_eng": "The sponsor called", "button": "no such term"}""", PersonnelTypes.SECRETARY,
            "The sponsor called", LocalizeHelper.Get(AppManager.OkayTerm) },
        { """{"message": "no such term", "message_eng": ""}""", PersonnelTypes.SECRETARY, null, null },
    };

    [Theory]
    [MemberData(nameof(ServerMessages))]
    public void AServerMessageShowsAsAStaffMessageAndTheReplyGoesOn(string message, PersonnelTypes staff, string? text, string? button)
    {
        Answer("{\"message\": " + message + "}");

        // The reply goes on to the screen in each case, with or without a dialog.
        Assert.True(_answered);
        if (text is null)
        {
            Assert.False(Staff.IsVisible);
            return;
        }
        AssertStaffSays(staff, text);
        Assert.Equal(button, StaffContent<StaffModal_ModalContent>()!.buttonLabel.Text);
    }
}
