/*
 * Drives the API client over a fake transport, which records each request and answers with replies
 * set per path. A test sets replies, makes calls and then runs frames, since a request goes out
 * within the call but its reply is handled in later frames. Outcomes gather in three places: the
 * recorded requests, the errors caught by the fixture and the list filled by the callbacks. The
 * reply filter and the debug flag are static, so tests that set them must restore them in a
 * finally block.
 */
using Engine.Device;
using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;
using static APICallManager;

/// <summary>The API client over the fake transport: the replies the LocalServer never gives.</summary>
public sealed class APICallManagerTests : IDisposable
{
    private const string Token = "5d1c0f3a-7e2b-4c11-9a66-0b8e5f2d9c41";
    /// <summary>
    /// Must be enough frames for the longest run here, a call with its three resends and the error
    /// that follows.
    /// </summary>
    private const int SettleFrames = 20;
    private readonly FakeHttpTransport _fake = new();
    private readonly ApiClientFixture _app;
    private readonly List<string> _calls = [];

    public APICallManagerTests()
    {
        _app = new ApiClientFixture(_fake, "http://api.test");
    }

    public void Dispose() => _app.Dispose();

    private static APICallManager Client => ApiClientFixture.Client;

    /// <summary>
    /// Runs a fixed number of frames instead of waiting for a condition, so a test can also show
    /// that something did not happen.
    /// </summary>
    private void Settle() => _app.Host.RunFrames(SettleFrames);

    /// <summary>
    /// Records the reply as compact JSON, so that a test can compare it as plain text.
    /// </summary>
    private void Succeeded(JObject reply) => _calls.Add("success " + reply.ToString(Newtonsoft.Json.Formatting.None));

    /// <summary>
    /// Brings both kinds of request to one form, in sending order. The body {"name":"e"} of a PUT
    /// becomes name=e, just like a form or query field.
    /// </summary>
    private static string Fields(RecordedRequest request) =>
        request.Method == "PUT"
            ? string.Join("&", JObject.Parse(request.Body).Properties().Select(p => p.Name + "=" + (string?)p.Value))
            : string.Join("&", request.Fields.Select(f => f.Key + "=" + f.Value));

    /// <summary>
    /// The token, version and platform are added in that order after the caller's fields. A field
    /// the caller already has is overwritten where it stands: APP_VERSION=9 between a and b becomes
    /// 100127 in the same place, and only the token and platform go to the end. An empty session
    /// token adds no token field.
    /// </summary>
    [Theory]
    [InlineData("get", "", Token, "token=T&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("post", "club_id=7", Token, "club_id=7&token=T&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("post", "a=1&APP_VERSION=9&b=", Token, "a=1&APP_VERSION=100127&b=&token=T&DEVICE_PLATFORM=P")]
    [InlineData("get", "q=x&token=old", Token, "q=x&token=T&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("json", "name=e", Token, "name=e&token=T&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("form", "file_kind=avatar", Token, "file_kind=avatar&token=T&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("get", "", "", "APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("post", "club_id=7", "", "club_id=7&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("json", "name=e", "", "name=e&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    [InlineData("form", "file_kind=avatar", "", "file_kind=avatar&APP_VERSION=100127&DEVICE_PLATFORM=P")]
    public void EveryCallCarriesTheCommonFieldsAfterTheCallersOwn(string kind, string given, string token, string expected)
    {
        DataManager.Instance.ApiToken = token;
        // Dropping empty entries makes "" an empty map. Otherwise it would give one piece without
        // a value, and p[1] would throw. The piece "b=" still yields an empty value.
        var map = given.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('='))
            .ToDictionary(p => p[0], p => p[1]);
        switch (kind)
        {
            // A row without fields uses the overload that takes no map, which must add the common
            // fields too.
            case "get" when map.Count == 0: Client.Get("user/get-languages"); break;
            case "get": Client.Get(map, "user/get-languages"); break;
            case "post": Client.Post(map, "player/get-players"); break;
            case "json": Client.PostSilent(JObject.FromObject(map), "public/send-delta-event"); break;
            default:
                var form = new WebForm();
                foreach (var (key, value) in map) form.AddField(key, value);
                Client.Post(form, "user/upload-picture");
                break;
        }

        // Checked before any frame runs, as the request is sent within the call itself.
        var sent = Assert.Single(_fake.Requests);
        Assert.Equal(kind switch { "get" => "GET", "json" => "PUT", _ => "POST" }, sent.Method);
        // T and P in the expected text stand for the token and the running platform, which are
        // filled in here. Rows without a token contain no "token=T" and stay as they are.
        Assert.Equal(expected.Replace("token=T", "token=" + token).Replace("=P", "=" + DeviceInfo.PlatformName), Fields(sent));
        Settle();
    }

    [Fact]
    public void ThePlatformOverrideReplacesTheRunningPlatformAndTheCallersMapIsLeftAlone()
    {
        var map = new Dictionary<string, string> { ["club_id"] = "7" };
        Client.SetPlatform("Android Amazon");
        Client.Post(map, "player/get-players");
        // An empty name ends the override, so the second call reports the running platform again.
        Client.SetPlatform("");
        Client.Post(map, "player/get-players");

        Assert.Equal(["Android Amazon", DeviceInfo.PlatformName], _fake.Requests.Select(r => r.Field("DEVICE_PLATFORM")));
        // The common fields went into the requests but not into the caller's map, so a map can be
        // used again for another call.
        Assert.Equal(["club_id"], map.Keys);
        Settle();
    }

    /// <summary>
    /// The numbers are the expected attempts and the final status code. Four attempts are the first
    /// call plus three resends, and an unreachable server counts as code 0. A 403 or 500 is final
    /// after one attempt, as is each failure of the NoRepost and NoReget calls.
    /// </summary>
    public static TheoryData<string, FakeReply, int, int> FailingCalls => new()
    {
        { "post", FakeReply.Status(404), 4, 404 },
        { "get", FakeReply.Status(502), 4, 502 },
        { "post", FakeReply.Unreachable(), 4, 0 },
        { "post", FakeReply.Status(403, """{"status":403}"""), 1, 403 },
        { "get", FakeReply.Status(500), 1, 500 },
        { "postNoRepost", FakeReply.Status(404), 1, 404 },
        { "getNoReget", FakeReply.Unreachable(), 1, 0 },
    };

    [Theory]
    [MemberData(nameof(FailingCalls))]
    public void AFailingCallIsSentAgainAtOnceUpToThreeTimesButNeverAfter403Or500(string kind, FakeReply reply, int attempts, int code)
    {
        // This reply answers each attempt, so a resend meets the same failure as the first call.
        _fake.Reply("club/get-club", reply);
        var fields = new Dictionary<string, string> { ["club_id"] = "7" };
        Action<string> onFail = _ => _calls.Add("fail");
        switch (kind)
        {
            case "post": Client.Post(fields, "club/get-club", Succeeded, onFail); break;
            case "get": Client.Get(fields, "club/get-club", Succeeded, onFail); break;
            case "postNoRepost": Client.PostNoRepost(fields, "club/get-club", Succeeded, onFail); break;
            default: Client.GetNoReget(fields, "club/get-club", Succeeded, onFail); break;
        }
        Settle();

        Assert.Equal(attempts, _fake.Requests.Count);
        // A resend must carry the same fields in the same order, with nothing added twice.
        Assert.All(_fake.Requests, r => Assert.Equal(Fields(_fake.Requests[0]), Fields(r)));
        // However many attempts were made, one error is raised, after the last of them.
        var (type, request) = Assert.Single(_app.Errors);
        Assert.Equal(10, (int)type);
        Assert.Equal(code, request.code);
        Assert.NotEmpty(request.error);
        Assert.Empty(_calls); // the error handler, not the client, calls the failure callback
    }

    [Fact]
    public void ACallThatSucceedsOnAResendReachesItsCallbackWithoutAnError()
    {
        // The one-time replies are used up in order before the lasting one: unreachable, then 404,
        // then success, which makes three requests.
        _fake.ReplyOnce("club/get-club", FakeReply.Unreachable()).ReplyOnce("club/get-club", FakeReply.Status(404))
            .ReplyJson("club/get-club", """{"data":{"id":7}}""");
        Client.Post("club/get-club", Succeeded);
        Settle();

        Assert.Equal(3, _fake.Requests.Count);
        Assert.Equal(["""success {"data":{"id":7}}"""], _calls);
        Assert.Empty(_app.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFilterAndTheCallerShareOneEnvelopeAndAStoppedReplyReachesNoCaller(bool letThrough)
    {
        // One variable takes what the filter saw and the other what the caller got, so they can be
        // compared by reference.
        Kelvo.ApiReply? filtered = null, handed = null;
        ApiDataEvent filter = (_, request) =>
        {
            filtered = request.reply;
            return letThrough;
        };
        OnApiData += filter;
        try
        {
            // The status is 200 although the body names an error, so the call counts as a success
            // and is neither resent nor raised as an error.
            _fake.Reply("player/get-players", FakeReply.Status(200, """{"error": "not_enough_cash", "data": {"players": []}}"""));
            // The explicit parameter type selects the overload that hands over the reply envelope
            // instead of the JSON object.
            Client.Post("player/get-players", (Kelvo.ApiReply reply) => handed = reply);
            Settle();
        }
        finally
        {
            // The event is static, so a handler left behind would go on filtering the replies of
            // later tests.
            OnApiData -= filter;
        }

        Assert.Equal("not_enough_cash", filtered?.Error);
        // The same instance must arrive, not an equal copy, so the reply is wrapped once for both.
        if (letThrough) Assert.Same(filtered, handed);
        else Assert.Null(handed);
    }

    /// <summary>
    /// The bodies are an array, an HTML page, nothing at all, and a valid object followed by more
    /// text. The last shows that the body is read to its end.
    /// </summary>
    [Theory]
    [InlineData("[1,2]")]
    [InlineData("<html><head><title>502</title></head><body>Bad gateway</body></html>")]
    [InlineData("")]
    [InlineData("{\"data\":1} trailing")]
    public void AReplyThatIsNoJsonObjectIsAParseErrorAndNothingAtAllForASilentCall(string body)
    {
        var filtered = 0;
        // Counts its runs and lets replies through. The count must stay 0, because the body is
        // parsed before the filter is asked.
        ApiDataEvent filter = (_, _) => ++filtered > 0;
        OnApiData += filter;
        try
        {
            _fake.Reply("user/get-languages", FakeReply.Status(200, body));
            Client.Get("user/get-languages", Succeeded);
            Client.PostSilent("user/get-languages", Succeeded);
            Settle();
        }
        finally
        {
            OnApiData -= filter;
        }

        // Two calls failed but one error is raised, and it belongs to the call that is not silent.
        var (type, request) = Assert.Single(_app.Errors);
        Assert.Equal(20, (int)type);
        Assert.False(request.silent);
        Assert.NotNull(request.exception);
        // One request for each call: an unreadable body with status 200 is not resent.
        Assert.Equal(2, _fake.Requests.Count);
        Assert.Empty(_calls);
        Assert.Equal(0, filtered);
    }

    [Fact]
    public void TheReplyFilterSeesSilentCallsTooAndItsLastHandlerDecides()
    {
        var seen = new List<string>();
        ApiDataEvent first = (_, r) => { seen.Add("first " + r.apiFunction); return true; };
        // Lets a reply through only if it has a pass member. A delegate with several handlers
        // returns the value of the last one, so for b the true from the first handler is lost.
        ApiDataEvent last = (data, r) => { seen.Add("last " + r.apiFunction); return data["pass"] is not null; };
        OnApiData += first;
        OnApiData += last;
        try
        {
            _fake.ReplyJson("a", """{"pass":1}""").ReplyJson("b", "{}");
            Client.Post("a", Succeeded);
            Client.PostSilent("b", Succeeded, _ => _calls.Add("fail"));
            Settle();
        }
        finally
        {
            OnApiData -= first;
            OnApiData -= last;
        }

        Assert.Equal(["first a", "last a", "first b", "last b"], seen);
        // The failure callback for b is absent too: a reply stopped by the filter counts neither
        // as success nor as failure.
        Assert.Equal(["""success {"pass":1}"""], _calls);
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void AThrowingFilterOrCallbackRaisesASuccessErrorUnlessTheCallIsSilent()
    {
        // Throws only for the reply that has a boom member, so the other calls get past the filter
        // and reach their own throwing callbacks.
        ApiDataEvent filter = (data, _) => data["boom"] is null ? true : throw new InvalidOperationException("filter");
        OnApiData += filter;
        try
        {
            _fake.ReplyJson("ok", "{}").ReplyJson("boom", """{"boom":1}""");
            Client.Post("ok", _ => throw new InvalidOperationException("callback"));
            Client.Post("boom", Succeeded);
            Client.PostSilent("ok", _ => throw new InvalidOperationException("silent callback"));
            // The parameter type selects the overload that hands over the whole request, whose
            // callback errors are caught in the same way.
            Client.Get(new Dictionary<string, string>(), "ok", (Request _) => throw new InvalidOperationException("request callback"));
            Settle();
        }
        finally
        {
            OnApiData -= filter;
        }

        // Four calls throw, but the silent one raises nothing.
        Assert.Equal([30, 30, 30], _app.ErrorCodes);
        Assert.Equal(["callback", "filter", "request callback"], _app.Errors.Select(e => e.Request.exception!.Message));
        // The filter threw before the callback of the boom call could run.
        Assert.Empty(_calls);
    }

    [Fact]
    public void ACallbackWhoseOwnerWasDestroyedIsSkippedAndTheOverlayHidden()
    {
        // The overlay needs a spinner in the page manager before it can be shown and later found
        // hidden.
        var spinner = new SceneObject("spinner", PageManager.Instance.Owner).AddComponent<LoadingSpinner>();
        PageManager.Instance.loadingSpinner = spinner;
        _fake.ReplyJson("player/get-players", "{}");
        var screen = new SceneObject("squad").AddComponent<CallingScreen>();
        screen.Load();
        // This callback belongs to the test class, which is no scene object, so it must run even
        // though the screen is gone.
        Client.Post("player/get-players", _ => _calls.Add("owned by no scene object"));
        PageManager.ShowLoadingOverlay(true);
        // The screen goes after its four calls were sent but before any frame has delivered a
        // reply.
        screen.Owner.Destroy();

        using var log = new DebugLogProbe(debug: false);
        Settle();

        Assert.Empty(screen.Loaded);
        Assert.Single(_calls);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // Four callbacks are skipped but three of these lines are expected, so the count is not
        // one per callback.
        Assert.Equal(3, log.Entries.Count(e => e is (Engine.LogLevel.Error, "OnSuccess.Target is null")));
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void AJsonCallGoesByPutAndRaisesNoErrorEvent()
    {
        // A 500 raises an error for an ordinary call, as the failing calls above show, so the
        // empty error list is due to the JSON body.
        _fake.Reply("public/send-delta-event", FakeReply.Status(500));
        Client.Post(new JObject { ["name"] = "ratingAnswer", ["params"] = new JObject { ["ratingValue"] = 4 } }, "public/send-delta-event");
        Settle();

        var sent = Assert.Single(_fake.Requests);
        Assert.Equal(("PUT", "http://api.test/api/v1/public/send-delta-event"), (sent.Method, sent.Url));
        // Nested parameters keep their structure and the rating stays a number.
        Assert.Equal(4, (int)JObject.Parse(sent.Body)["params"]!["ratingValue"]!);
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void APictureReplyThatCannotBeDecodedIsAParseErrorAndTheCallbackDoesNotRun()
    {
        // The transport reports success here, so the failure comes from decoding alone. It gets
        // the same code 20 as an unreadable JSON reply and is not resent.
        _fake.Reply("user/get-picture", FakeReply.Status(200, "not a picture"));
        Client.GetTexture(new Dictionary<string, string> { ["user_id"] = "3" }, "user/get-picture", _ => _calls.Add("picture"));
        Settle();

        Assert.Equal("3", Assert.Single(_fake.Requests).Field("user_id"));
        Assert.Equal([20], _app.ErrorCodes);
        Assert.Empty(_calls);
    }

    [Fact]
    public void TheDebugLinesNeverShowTheTokenNorAnAddressCarryingIt()
    {
        DataManager.Instance.ApiToken = Token;
        // The HTML page checks how an error body is shortened for the log: the head gives way to a
        // marker, the tags go and the indentation before "gone" is dropped.
        _fake.Reply("user/get-languages", FakeReply.Status(404, "<html><head><style>x</style></head><body>\n  gone</body></html>"));
        // The reply repeats the token, so printing the body unchanged would put it in the log.
        _fake.ReplyJson("user/echo", $$"""{"token":"{{Token}}"}""");
        using var log = new DebugLogProbe();
        DEBUG = true;
        try
        {
            Client.Get(new Dictionary<string, string> { ["lang"] = "zh-CN" }, "user/get-languages", Succeeded);
            Client.Post("user/echo", Succeeded);
            Settle();
        }
        finally
        {
            // The flag is static and would otherwise keep debug output on for later tests.
            DEBUG = false;
        }

        var lines = log.Lines.Where(l => l.StartsWith("[API]", StringComparison.Ordinal)).ToList();
        Assert.Contains(lines, l => l.StartsWith("[API]WWW Error:  HTTP/1.1 404 \nUrl: http://api.test/api/v1/user/get-languages text: [HEAD REMOVED]\ngone", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("[API]Recall 3", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("[API]On Data: user/echo", StringComparison.Ordinal));
        // Checks all captured lines, not just those with the [API] prefix.
        Assert.All(log.Lines, l => Assert.DoesNotContain(Token, l));
        Assert.All(log.Lines, l => Assert.DoesNotContain("token=", l));
        // Proves that the token really was in a request address; without this the checks above
        // could pass simply because no token was sent.
        Assert.Contains(_fake.Requests, r => r.Url.Contains("token=" + Token));
    }

    [Fact]
    public void TheProbeAsksTheConnectivityAddressAndDoesNothingWithoutACallback()
    {
        NetAddresses.UseSingleServer("http://api.test");
        // A 204 with no body is enough for the probe to answer true.
        _fake.Reply("/health", FakeReply.Status(204));
        var answers = new List<bool>();
        // Without a callback no request is sent, which the single recorded request below confirms.
        Client.CheckInternetConnection(null);
        Client.CheckInternetConnection(answers.Add);
        Settle();

        Assert.Equal([true], answers);
        Assert.Equal("http://api.test/health", Assert.Single(_fake.Requests).Url);
    }

    /// <summary>A screen that asks for data with its own method, a lambda and a closure over a local as callbacks.</summary>
    private sealed class CallingScreen : Component
    {
        public List<string> Loaded { get; } = [];

        public void Load()
        {
            var client = APICallManager.Instance;
            // The local is captured by two of the callbacks, which are therefore closures rather
            // than plain methods of the screen.
            var slide = "squad";
            client.Post("player/get-players", OnPlayers);
            client.Post("player/get-players", reply => Loaded.Add("lambda"));
            client.Post("player/get-players", reply => Loaded.Add("closure " + slide));
            // The fourth callback takes the request instead of the JSON, so the owner check is
            // covered for that overload too.
            client.Get(new Dictionary<string, string>(), "player/get-players", (Request _) => Loaded.Add("request " + slide));
        }

        private void OnPlayers(JObject reply) => Loaded.Add("method");
    }
}
