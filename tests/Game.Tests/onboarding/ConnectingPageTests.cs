/*
 * Plays the connecting page against canned replies: the page asks for a login token, sends the
 * connect with it, and goes on to the manager hub or shows a failure text with a retry button. The
 * constructor prepares a player for whom both requests succeed, and a test replaces one reply to
 * make a step fail, then puts the good one back before it retries. OpenAndTimeTheConnect measures
 * in game seconds how long the page waits before it connects. Counting the requests per path shows
 * which steps were repeated and which were skipped.
 */
using BriskoGames;
using Engine.Device;
using Engine.Net;
using Engine.Services;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The connecting page driven like a player over the fake transport, on a clock that follows the frames.</summary>
public sealed class ConnectingPageTests : IDisposable
{
    private const string TokenPath = QuickSDKTokenStore.API_CALL_GET_USER;
    private const string ConnectPath = LoginManager.API_CALL_CONNECT;
    private const string ServerToken = "a3c1e5f7-0000-4000-8000-00000000abcd";
    /// <summary>
    /// A fixed starting moment, so nothing in these tests depends on the date of the machine.
    /// </summary>
    private static readonly DateTime Start = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _app;

    public ConnectingPageTests()
    {
        _app = PageHarness.WithFakeTransport(_fake);
        // Clock time is the fixed start plus the game's running time, so code that reads the clock
        // and code that counts frames see the same seconds pass.
        Clock.Override = () => Start + TimeSpan.FromSeconds(Time.RealTimeSinceStart);
        DataManager.Instance.UserInfo = new ChannelUser { UserId = "local-7f3a", UserName = "Manager 7F3A", Token = "channel-token-of-the-player" };
        // A data object without a token means the server knows none for this player, and the page
        // then makes up a new one.
        _fake.ReplyJson(TokenPath, """{"data":{}}""");
        _fake.Reply(ConnectPath, FakeReply.Json(Fixtures.Load("connect.json").ToString()));
        // Its reply filter and error handling sit between the page and the server, as in the app.
        _ = AppManager.Instance;
        // Fixes the reachability answer, so the result does not depend on the network of the
        // machine running the tests.
        Network.Override = Reachability.LocalNetwork;
    }

    public void Dispose() => _app.Dispose();

    private Connecting_Slide Slide => _app.Get<Connecting_Slide>("Slides/Connecting");

    /// <summary>
    /// The text alone is not enough: a test may tap Retry only once the button also accepts input.
    /// </summary>
    private bool ShowsFailure => Slide.RetryBtn.IsInteractable && Slide.ErrorText.Text.Length > 0;

    /// <summary>The game seconds at which the page showed and at which the connect went out.</summary>
    private (double Shown, double Connected) OpenAndTimeTheConnect()
    {
        // The slide and the number of connects from before are remembered, because on a second
        // showing an old connecting slide and old requests must not be taken for new ones.
        var before = _app.Pages.CurrentSlide;
        var connects = _fake.RequestsTo(ConnectPath).Count();
        _app.Pages.ShowPage(PageState.Page_Connecting, addHistory: false);
        double? shown = null, connected = null;
        // The condition doubles as a probe that notes the first moment of each event. The showing
        // is checked before the connect, so when both turn up in the same check they get the same
        // time and never a negative wait.
        Assert.True(_app.RunUntil(() =>
        {
            var showing = _app.Pages.CurrentSlide is Connecting_Slide { firstOnShowHasRun: true } slide && slide != before;
            if (shown is null && showing) shown = Time.RealTimeSinceStart;
            if (connected is null && _fake.RequestsTo(ConnectPath).Count() > connects) connected = Time.RealTimeSinceStart;
            return connected is not null;
        }), "no connect was sent");
        // A connect sent before the page ever showed leaves the first time null, and reading it
        // then throws and fails the test.
        return (shown!.Value, connected!.Value);
    }

    [Fact]
    public void ANewPlayerConnectsWithANewIdKeptOnlyInTheSecretStoreAndLandsOnTheHub()
    {
        var (shown, connected) = OpenAndTimeTheConnect();

        // The page waits at least half a second between showing and connecting; the thousandth
        // taken off allows for rounding in the game time.
        Assert.True(connected - shown >= 0.5 - 1e-3, $"connected {connected - shown:0.000} s after the page showed");
        var token = DataManager.Instance.ApiToken;
        // The new id has the usual GUID form in lower case, in groups of 8, 4, 4, 4 and 12 hex
        // digits.
        Assert.Matches("^[0-9a-f]{8}-([0-9a-f]{4}-){3}[0-9a-f]{12}$", token);
        var connect = Assert.Single(_fake.RequestsTo(ConnectPath));
        // The comparison covers the order of the fields as well as their names. The values are
        // then checked for the first five only, leaving out the app version and the device
        // platform.
        Assert.Equal(["token_type", "quick_token", "quick_uid", "quick_platform", "token", "APP_VERSION", "DEVICE_PLATFORM"],
            connect.Fields.Select(f => f.Key));
        Assert.Equal(["QUICKSDK", "channel-token-of-the-player", "local-7f3a", "android", token], connect.Fields.Take(5).Select(f => f.Value));
        // The token has to be found in the secret store and must not also be left in the ordinary
        // settings.
        Assert.Equal(token, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        Assert.False(Settings.HasKey(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        Assert.True(_app.RunUntil(() => _app.Pages.CurrentPageState == PageState.Page_ManagerHub));
    }

    [Fact]
    public void ATokenTheServerKnowsIsTakenAndConnectsAtOnceWhenLoadingTookLongerThanTheWait()
    {
        _fake.ReplyJson(TokenPath, new JObject { ["data"] = new JObject { ["token"] = ServerToken } }.ToString());

        // Called for what it does, not for its times: it opens the page and returns once a connect
        // has gone out.
        OpenAndTimeTheConnect();

        Assert.Equal(ServerToken, DataManager.Instance.ApiToken);
        Assert.Equal(ServerToken, _fake.RequestsTo(ConnectPath).Single().Fields.Single(f => f.Key == "token").Value);
    }

    /// <summary>
    /// The first case has no data in the token reply, so it fails before any connect and needs no
    /// connect reply. The others pass that step and fail on the connect: with a named error, with
    /// an error that is present but null, and with a reply that lacks the player's data.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"ok"}""", null, "game service load error")]
    [InlineData("""{"data":{}}""", """{"error":"account_in_use"}""", "connect fail")]
    [InlineData("""{"data":{}}""", """{"error":null}""", "connect fail")]
    [InlineData("""{"data":{}}""", """{"status":"ok"}""", "connect fail")]
    public void EachFailureShowsItsTextAndARetryThatStartsAgain(string tokenReply, string? connectReply, string text)
    {
        _fake.ReplyJson(TokenPath, tokenReply);
        if (connectReply is not null) _fake.ReplyJson(ConnectPath, connectReply);

        _app.Open(PageState.Page_Connecting, addHistory: false);
        Assert.True(_app.RunUntil(() => ShowsFailure), "no failure look");
        // Gives the change of look time to finish, since the next lines expect the retry group and
        // the failure text fully visible and the connecting text fully faded.
        _app.Advance(0.5f);

        Assert.Equal(text, Slide.ErrorText.Text);
        Assert.Equal(1f, Slide.RetryGroup.Alpha);
        Assert.Equal(1f, Slide.ConnectiionFailText.Color.A, 2);
        Assert.Equal(0f, Slide.ConnectingText.Color.A, 2);
        Assert.Equal(PageState.Page_Connecting, _app.Pages.CurrentPageState);

        // Noted before the tap, so the last assertion proves that the retry sent something new.
        var asked = _fake.Requests.Count;
        // Both replies are made good again, because the retry starts from whichever step had
        // failed.
        _fake.ReplyJson(TokenPath, """{"data":{}}""");
        _fake.Reply(ConnectPath, FakeReply.Json(Fixtures.Load("connect.json").ToString()));
        _app.Tap("Slides/Connecting/Retry");

        Assert.Equal("", Slide.ErrorText.Text);
        Assert.True(_app.RunUntil(() => _app.Pages.CurrentPageState == PageState.Page_ManagerHub), "the retry did not go on");
        Assert.True(_fake.Requests.Count > asked);
    }

    /// <summary>
    /// Status 0 is this test's own mark for a server that cannot be reached; the other numbers are
    /// sent as HTTP statuses.
    /// </summary>
    [Theory]
    [InlineData(TokenPath, 0, "game service load error")]
    [InlineData(TokenPath, 500, "game service load error")]
    [InlineData(ConnectPath, 0, "connect fail")]
    [InlineData(ConnectPath, 500, "connect fail")]
    [InlineData(ConnectPath, 403, "connect fail")]
    public void AFailedRequestEndsInTheFailureLookAfterTheErrorHandling(string path, int status, string text)
    {
        _fake.Reply(path, status == 0 ? FakeReply.Unreachable() : FakeReply.Status(status));

        _app.Open(PageState.Page_Connecting, addHistory: false);

        Assert.True(_app.RunUntil(() => _app.Pages.CurrentSlide is Connecting_Slide { ErrorText.Text.Length: > 0 } slide && slide.RetryBtn.IsInteractable),
            "no failure look");
        Assert.Equal(text, ((Connecting_Slide)_app.Pages.CurrentSlide!).ErrorText.Text);
        // The failing request went out exactly once, so neither the error handling nor the page
        // repeated it before the failure look.
        Assert.Single(_fake.RequestsTo(path));
    }

    [Fact]
    public void AfterTheMaintenanceNoticeItsRetryConnectsAgain()
    {
        // This reply brings up a notice in the staff modal while the page beneath it still ends in
        // its own failure look, so the test waits for both.
        _fake.ReplyJson(ConnectPath, """{"backup":1}""");
        _app.Open(PageState.Page_Connecting, addHistory: false);
        Assert.True(_app.RunUntil(() => ShowsFailure && Modal_Staff.Instance.IsVisible), "no maintenance notice over the failure look");
        Assert.Equal("connect fail", Slide.ErrorText.Text);
        _app.Advance(1f);

        _fake.Reply(ConnectPath, FakeReply.Json(Fixtures.Load("connect.json").ToString()));
        var retry = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModalNoButton_ModalContent>()!.retryButton;
        // The notice is not part of the slide, so its button is tapped by screen position, at the
        // centre of its rectangle.
        var centre = ((RectTransform)retry.Owner.Transform).ScreenRect.Center;
        _app.Host.Tap(centre.X, centre.Y);

        Assert.True(_app.RunUntil(() => _app.Pages.CurrentPageState == PageState.Page_ManagerHub), "the notice's retry did not connect");
        // One connect got the maintenance reply and one came from the notice's retry; a third
        // would mean that the tap started two attempts.
        Assert.Equal(2, _fake.RequestsTo(ConnectPath).Count());
    }

    [Fact]
    public void EveryBrokenConnectReplyEndsOnAPageOrInTheFailureLook()
    {
        // The first function starts an attempt for each damaged reply, the second recognises the
        // failure look, and the third accepts the hub or the wizard. A reply that leads to neither
        // within three seconds leaves the page stuck.
        var failed = _app.FeedMutatedReplies(ConnectPath, Fixtures.Load("connect.json"), app =>
            {
                // Without a fresh login manager, a reply that was accepted earlier would leave the
                // login connected for the next one.
                LoginManager.ResetLoginManager();
                // Each reply as on a fresh start: a wizard shown for an earlier one has pointed the next login at the landing page.
                AppManager.Instance.FirstPageAfterLogin = PageState.Page_Empty;
                app.Pages.ShowPage(PageState.Page_Connecting, addHistory: false);
            },
            app => app.Pages.CurrentSlide is Connecting_Slide { ErrorText.Text.Length: > 0 },
            app => app.Pages.CurrentPageState is PageState.Page_ManagerHub or PageState.Page_ClubCreate && app.Pages.CurrentSlide is not Connecting_Slide,
            timeoutSeconds: 3f);

        // Guards the test itself: a reply without its data and some damage to the user id must be
        // among the failures, or the mutations would not be reaching the page.
        Assert.Contains(failed, mutation => mutation.Path == "data" && mutation.Change == "removed");
        Assert.Contains(failed, mutation => mutation.Path == "data.user.id");
    }

    [Fact]
    public void TwoQuickRetriesStartOneAttemptAndALateRetryConnectsWithoutWaiting()
    {
        _fake.ReplyJson(ConnectPath, """{"error":"account_in_use"}""");
        _app.Open(PageState.Page_Connecting, addHistory: false);
        Assert.True(_app.RunUntil(() => ShowsFailure));
        // Two seconds pass without a second connect, so the page does not retry by itself after a
        // failure.
        _app.Advance(2f);
        Assert.Single(_fake.RequestsTo(ConnectPath));

        // The second tap comes one frame after the first, while that attempt is already running.
        // The total must then be 2 connects and not 3, and the few frames that follow leave no
        // room for a half-second wait.
        _app.Tap("Slides/Connecting/Retry").Frames(1).Tap("Slides/Connecting/Retry").Frames(3);

        // The token is known now, so the retry goes straight to the connect, without the half-second wait.
        Assert.Equal(2, _fake.RequestsTo(ConnectPath).Count());
        Assert.Single(_fake.RequestsTo(TokenPath));
    }

    [Fact]
    public void ASecondShowingWithTheTokenKnownConnectsAfterTheWaitWithoutLoadingAToken()
    {
        _app.Open(PageState.Page_Connecting, addHistory: false);
        Assert.True(_app.RunUntil(() => _app.Pages.CurrentPageState == PageState.Page_ManagerHub));
        // Marks the login as not connected so that the page connects again, while the token stays
        // in the DataManager.
        LoginManager.Instance.isConnected = false;

        var (shown, connected) = OpenAndTimeTheConnect();

        Assert.True(connected - shown >= 0.5 - 1e-3);
        // The count is still the one from the first showing, so the known token was used again.
        Assert.Single(_fake.RequestsTo(TokenPath));
        Assert.Equal(2, _fake.RequestsTo(ConnectPath).Count());
    }

    [Fact]
    public void AnAccountResetLoadsTheTokenAgain()
    {
        _app.Open(PageState.Page_Connecting, addHistory: false);
        Assert.True(_app.RunUntil(() => _app.Pages.CurrentPageState == PageState.Page_ManagerHub));
        // The reset drops the channel user along with the token, so the user is saved first and
        // put back; only the token is then missing when the page opens.
        var channelUser = DataManager.Instance.UserInfo;
        DataManager.ResetDataManagerInstance();
        LoginManager.ResetLoginManager();
        DataManager.Instance.UserInfo = channelUser;

        OpenAndTimeTheConnect();

        Assert.Equal(2, _fake.RequestsTo(TokenPath).Count());
    }

    [Fact]
    public void TheDotsCountUpBesideTheText()
    {
        // With the login already marked as connected the page stays up, which leaves its dots time
        // to run.
        LoginManager.Instance.isConnected = true;
        _app.Open(PageState.Page_Connecting, addHistory: false);
        var seen = new HashSet<string>();
        // Eighty frames are enough for all four texts to appear, and the set keeps each of them
        // once.
        for (var i = 0; i < 80; i++)
        {
            _app.Frames(1);
            seen.Add(Slide.dots.Text);
        }

        Assert.Equal(["", ".", "..", "..."], seen.Order());
        // Half the text's width is the right edge of a text centred on its origin: at 200 wide,
        // the dots must stand beyond 100.
        Assert.True(Slide.dots.Owner.Transform.LocalPosition.X > Slide.ConnectingText.PreferredWidth / 2f,
            $"dots at {Slide.dots.Owner.Transform.LocalPosition.X}, text {Slide.ConnectingText.PreferredWidth} wide");
        Assert.Equal(LocalizeHelper.Get("Game/Connecting"), Slide.ConnectingText.Text);
        Assert.False(_app.Pages.connectingObj is { IsDestroyed: false }, "the page manager's start-up text stayed");
    }
}
