/*
 * Sends API calls that fail in different ways and checks what the player sees, what the caller's
 * failure callback gets and what is reported to the server. Faked builds a harness where scripted
 * replies answer, while OnServerWithBroken lets a local server answer all but one path. Both touch
 * AppManager.Instance before a test makes its call. The tests then run frames until the reply has
 * been handled, and read the outcome from the static Modal, DataManager and PageHarness state. The
 * last test calls the token filter directly, without a harness.
 */
using Engine.Device;
using Engine.Net;

/// <summary>Failed calls end in the application manager's error handler; unexpected ones are reported to the server.</summary>
public sealed class ErrorHandlingTests
{
    /// <summary>
    /// The endpoint that is made to fail: the key for the scripted reply and the ending expected in
    /// the reported address. Inside this class the name hides System.IO.Path.
    /// </summary>
    private const string Path = "club/get-club-info";
    private const string FakeServer = "http://fake.test";
    private const string HtmlPage = "<html><body>Bad gateway</body></html>";

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// Null when no dialog is visible, even if old content is still set, and also when the visible
    /// content lacks the component.
    /// </summary>
    private static T? Shown<T>() where T : class => Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<T>() : null;

    /// <summary>
    /// Throws when the error dialog is not showing, so reading it also checks that the dialog is
    /// up.
    /// </summary>
    private static string ErrorText => Shown<DataError_MoadalContent>()!.errorMsg.Text;

    /// <summary>A harness on the fake transport whose connectivity probe answers as told.</summary>
    private static PageHarness Faked(FakeHttpTransport fake, bool probeAnswers = true)
    {
        var harness = PageHarness.WithFakeTransport(fake);
        NetAddresses.UseSingleServer(FakeServer);
        // This answer decides which message a failed call shows: 204 stands for a working
        // connection, unreachable for none.
        fake.Reply(NetAddresses.HealthPath, probeAnswers ? FakeReply.Status(204) : FakeReply.Unreachable());
        fake.ReplyJson(AppManager.ErrorLogPath, """{"data": {}}""");
        // Overwrites any earlier value, so a test that wants to be offline must set its own after
        // calling this method.
        Network.Override = Reachability.LocalNetwork;
        _ = AppManager.Instance;
        return harness;
    }

    /// <summary>A harness on LocalServer that answers <see cref="Path"/> with a reply LocalServer never gives.</summary>
    private static async Task<PageHarness> OnServerWithBroken(string reply)
    {
        var harness = await PageHarness.WithLocalServerAsync();
        Network.Override = Reachability.LocalNetwork;
        var fake = new FakeHttpTransport().ReplyJson(Path, reply);
        // Path goes to the fake and other requests go on to the harness's transport, so signing in
        // and the error report still reach the server.
        APICallManager.Transport = new SplitTransport(fake, harness.Transport, Path);
        await LocalServerSession.SignInAsync(harness);
        // Set after signing in, so these ids replace any that the sign-in stored; the report is
        // checked against them.
        DataManager.Instance.SetUserId(4711);
        DataManager.Instance.SetClubId(815);
        _ = AppManager.Instance;
        return harness;
    }

    [Fact]
    public void OfflineTheLostConnectionDialogShowsBeforeTheScreenHearsOfTheFailure()
    {
        var fake = new FakeHttpTransport().Reply(Path, FakeReply.Unreachable("no route"));
        using var harness = Faked(fake);
        Network.Override = Reachability.None;
        string? failed = null;
        var dialogFirst = false;

        APICallManager.Instance.Post(Path, null, error =>
        {
            failed = error;
            // Read inside the callback because a check after the frames could not tell whether the
            // dialog or the callback came first.
            dialogFirst = Shown<LostConnectionError_ModalContent>() is not null;
        });
        harness.Frames(10);

        Assert.Equal("no route", failed);
        Assert.True(dialogFirst);
    }

    /// <summary>
    /// Both cases get the same 500 reply and differ in the probe's answer alone, which picks the
    /// pair of messages.
    /// </summary>
    [Theory]
    [InlineData(true, "Game/Error/Oops", "Game/Error/An Error occured when loading")]
    [InlineData(false, "Game/Error/No Connection", "Game/Error/This game requires connection")]
    public void AFailedCallShowsTheErrorOrTheNoConnectionMessageAsTheProbeFinds(bool probeAnswers, string first, string second)
    {
        var fake = new FakeHttpTransport().Reply(Path, FakeReply.Status(500, """{"error": "server_error"}"""));
        using var harness = Faked(fake, probeAnswers);
        var failures = 0;

        APICallManager.Instance.Post(Path, null, _ => failures++);
        harness.Frames(10);

        Assert.Equal(LocalizeHelper.Get(first) + "\n" + LocalizeHelper.Get(second), ErrorText);
        Assert.Equal(1, failures);
        // A 500 with a JSON error body counts as an expected failure, so it is shown but not
        // reported.
        Assert.Empty(fake.RequestsTo(AppManager.ErrorLogPath));
    }

    [Fact]
    public async Task ATokenLocalServerNeverIssuedReturnsToTheConnectingPageWithoutADialog()
    {
        using var harness = await PageHarness.WithLocalServerAsync();
        Network.Override = Reachability.LocalNetwork;
        _ = AppManager.Instance;
        harness.UseTemplate(PageState.Page_Squad, ProbePage.LoadPath).Open(PageState.Page_Squad);
        // Well formed but unknown to the server, so the call is refused because of the token.
        DataManager.Instance.ApiToken = Guid.NewGuid().ToString();
        // Set to true first, so that finding it false later proves the refusal reset it.
        LoginManager.Instance.isConnected = true;
        var failures = 0;

        APICallManager.Instance.Post(AppManager.ResumePath, null, _ => failures++);
        Assert.True(harness.RunUntil(() => failures > 0));
        harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Connecting, harness.Pages.CurrentPageState);
        Assert.False(harness.Pages.HistoryExists());
        Assert.False(LoginManager.Instance.isConnected);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public async Task AReplyThatIsNoJsonIsReportedToLocalServerWithTheIdTheDialogShows()
    {
        using var harness = await OnServerWithBroken(HtmlPage);
        using var log = new DebugLogProbe(debug: false);
        var token = DataManager.Instance.ApiToken;

        // No failure callback is passed, which is why the dialog appears here.
        APICallManager.Instance.Get(new Dictionary<string, string> { ["club_id"] = "815" }, Path);
        Assert.True(harness.RunUntil(() => harness.Server!.Journal.ErrorReports.Count == 1));

        var report = harness.Server!.Journal.ErrorReports[0];
        var id = (string)report["uuid"]!;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        Assert.Contains("E ID: " + id + "\nT: ", ErrorText);
        Assert.StartsWith(LocalizeHelper.Get("Game/Error/Sorry") + "\n", ErrorText);
        // Pins the names and their order. The token is missing from this list although the client
        // sends one, as the checks on the sent request show.
        Assert.Equal(["url", "uuid", "time_utc", "stack", "error_message", "data", "type", "headers", "code", "user_id", "club_id"],
            report.Properties().Select(p => p.Name).Where(name => name is not ("APP_VERSION" or "DEVICE_PLATFORM")));
        // The code is 200 because the request itself succeeded and only the parsing of its body
        // failed.
        Assert.Equal(("PARSE_ERROR", HtmlPage, "200", "4711", "815"),
            ((string?)report["type"], (string?)report["data"], (string?)report["code"], (string?)report["user_id"], (string?)report["club_id"]));

        // What left the client: the address without its token, the token only as the call's own field.
        var sent = harness.Sent.Single(r => r.Path.EndsWith(AppManager.ErrorLogPath, StringComparison.Ordinal));
        Assert.EndsWith("/" + Path + "?club_id=815&APP_VERSION=100127&DEVICE_PLATFORM=" + Uri.EscapeDataString(APICallManager.Instance.GetPlatform()),
            sent.Field("url"));
        // Exactly one field may contain the token; the next check shows that it is the token
        // field, so address, data and stack are free of it.
        Assert.Single(sent.Fields, f => f.Value.Contains(token, StringComparison.Ordinal));
        Assert.Equal(token, sent.Field("token"));
        Assert.Equal([$"{Path} PARSE_ERROR {id}"], log.Entries.Where(e => e.Level == Engine.LogLevel.Error).Select(e => e.Text));
    }

    [Fact]
    public async Task AScreenThatFailsOnItsReplyIsReportedWithoutTheTokensTheReplyQuoted()
    {
        // Tokens sit at two depths, beside data and inside club, to show that the filter walks the
        // whole tree.
        using var harness = await OnServerWithBroken("""{"token": "abcdef0123456789", "data": {"club": {"token": "x", "id": 815}}}""");

        APICallManager.Instance.Post(Path, _ => throw new InvalidOperationException("the club record is broken"));
        Assert.True(harness.RunUntil(() => harness.Server!.Journal.ErrorReports.Count == 1));

        var sent = harness.Sent.Single(r => r.Path.EndsWith(AppManager.ErrorLogPath, StringComparison.Ordinal));
        Assert.Equal(("SUCCESS_ERROR", "the club record is broken"), (sent.Field("type"), sent.Field("error_message")));
        Assert.Equal("""{"data":{"club":{"id":815}}}""", sent.Field("data"));
        // The lambda's frame in the trace carries the name of the method it is written in, so the
        // report points at the code that threw.
        Assert.Contains(nameof(AScreenThatFailsOnItsReplyIsReportedWithoutTheTokensTheReplyQuoted), sent.Field("stack"));
        Assert.Contains("E ID: " + sent.Field("uuid"), ErrorText);
    }

    [Fact]
    public void AScreenWithItsOwnFailureHandlingGetsTheParseErrorInsteadOfTheDialog()
    {
        var fake = new FakeHttpTransport().Reply(Path, FakeReply.Json(HtmlPage));
        using var harness = Faked(fake);
        var failures = 0;

        // A failure callback suppresses the dialog for a parse error, though not for the 500
        // tested above. The report is sent all the same.
        APICallManager.Instance.Post(Path, null, _ => failures++);
        harness.Frames(10);

        Assert.Equal(1, failures);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal("PARSE_ERROR", fake.RequestsTo(AppManager.ErrorLogPath).Single().Field("type"));
    }

    [Fact]
    public void AShortReportCarriesTheTypeTheSessionAndTheJoinedValues()
    {
        var fake = new FakeHttpTransport();
        using var harness = Faked(fake);
        DataManager.Instance.SetUserId(12);
        DataManager.Instance.SetClubId(34);

        AppManager.SendErrorLogSimple("live_match_stalled", "match", 99L, null, 1.5);
        harness.Frames(3);

        var report = fake.RequestsTo(AppManager.ErrorLogPath).Single();
        Assert.Equal(["type", "user_id", "club_id", "error_message"], report.FieldNames.Take(4));
        // Each value is followed by a space and null adds nothing but that space, hence two spaces
        // between 99 and 1.5 and one at the end.
        Assert.Equal(["live_match_stalled", "12", "34", "match 99  1.5 "], report.Fields.Select(f => f.Value).Take(4));
    }

    [Fact]
    public void ReportedAddressesAndRepliesKeepEverythingButTheirTokens()
    {
        Assert.Equal("http://x/api/v1/a?club_id=7&APP_VERSION=1", TokenFreeReport.Address("http://x/api/v1/a?club_id=7&token=s3cr3t-t0ken&APP_VERSION=1"));
        // When the token is the sole parameter, the question mark goes with it.
        Assert.Equal("http://x/api/v1/a", TokenFreeReport.Address("http://x/api/v1/a?token=s3cr3t-t0ken"));
        Assert.Equal("http://x/api/v1/a", TokenFreeReport.Address("http://x/api/v1/a"));
        Assert.Equal("""[{"a":1}]""", TokenFreeReport.Reply("""[{"a": 1, "token": "t"}]"""));
        // The space after the colon survives: a reply without a token comes back as it was, while
        // one that had a token is written anew in compact form.
        Assert.Equal("""{"a": 1}""", TokenFreeReport.Reply("""{"a": 1}"""));
        Assert.Equal("not json", TokenFreeReport.Reply("not json"));
        Assert.Equal("\"just text\"", TokenFreeReport.Reply("\"just text\""));
    }
}
