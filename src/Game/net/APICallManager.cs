using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Engine.Device;
using Engine.Net;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// The client of the game server's API, a component on the page manager's object. Every call carries the
/// session token, the app version and the platform; a failed call is sent again at once, up to three times
/// (never after 403 or 500); a reply is parsed as a JSON object and shown to the global reply filter before the
/// caller's callback. Failures of calls that are not silent raise the global error event; nothing is thrown.
/// </summary>
public sealed partial class APICallManager : Component
{
    private static readonly IDictionary<string, string> NoFields = new Dictionary<string, string>();
    private static IHttpTransport? _transport;

    /// <summary>The API base with its closing slash; the paths are appended to it.</summary>
    public string APICallurl = "";

    public string APPVersion = Config.APP_VERSION.ToString(CultureInfo.InvariantCulture);

    /// <summary>Resends allowed after the first attempt.</summary>
    public int _maxRepostCount = 3;

    /// <summary>Overrides the platform name sent with every call when not empty.</summary>
    public string _platform = "";

    /// <summary>The global reply filter; false stops the reply before the caller's callback.</summary>
    public static event ApiDataEvent? OnApiData;

    /// <summary>Raised for failures of calls that are not silent.</summary>
    public static event ApiErrorEvent? OnApiError;

    /// <summary>Switches the client's own "[API]" debug lines.</summary>
    public static bool DEBUG { get; internal set; }

    /// <summary>Back to the start of a run: no listeners, debug lines off, the real HTTP client again on next use.</summary>
    internal static void ResetRunState()
    {
        OnApiData = null;
        OnApiError = null;
        DEBUG = false;
        _transport = null;
    }

    public static bool IsInstantiated => SingleInstance.Live<APICallManager>() is not null;

    /// <summary>The client, added to the page manager's object on first use.</summary>
    public static APICallManager Instance
    {
        get
        {
            if (SingleInstance.Live<APICallManager>() is { } live) return live;
            ServiceHost.Object.AddComponent<APICallManager>();
            return SingleInstance.Live<APICallManager>()!;
        }
    }

    /// <summary>How calls are sent; the real HTTP client unless a test puts another in.</summary>
    public static IHttpTransport Transport
    {
        get => _transport ??= new HttpTransport();
        set => _transport = value;
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this)) return;
        APICallurl = Config.API_URL + "/";
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void Post(string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Post(NoFields, url, onSuccess, onFail);

    public void Post(IDictionary<string, string> data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(Method.POST, url, data), onSuccess, onFail, silent: false);

    public void PostSilent(string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        PostSilent(NoFields, url, onSuccess, onFail);

    public void PostSilent(IDictionary<string, string> data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(Method.POST, url, data), onSuccess, onFail, silent: true);

    public void PostNoRepost(IDictionary<string, string> data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(Method.POST, url, data), onSuccess, onFail, silent: false, resend: false);

    /// <summary>A JSON body goes by PUT and, like <see cref="PostSilent(JObject, string, Action{JObject}?, Action{string}?)"/>, silently.</summary>
    public void Post(JObject data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        PostSilent(data, url, onSuccess, onFail);

    public void PostSilent(JObject data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(url, data), onSuccess, onFail, silent: true);

    /// <summary>The caller's own form, multipart when it holds a file.</summary>
    public void Post(WebForm data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(url, data), onSuccess, onFail, silent: false);

    public void Get(string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Get(NoFields, url, onSuccess, onFail);

    public void Get(IDictionary<string, string> data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(Method.GET, url, data), onSuccess, onFail, silent: false);

    /// <summary>The callback gets the request itself; the reply is neither parsed nor filtered.</summary>
    public void Get(IDictionary<string, string> data, string url, Action<Request>? onSuccess, Action<string>? onFail = null) =>
        SendForRequest(Build(Method.GET, url, data, deliversRequest: true), onSuccess, onFail);

    /// <summary>Downloads a picture; the callback gets the request with its <see cref="Request.texture"/> set.</summary>
    public void GetTexture(IDictionary<string, string> data, string url, Action<Request>? onSuccess, Action<string>? onFail = null)
    {
        var request = Build(Method.GET, url, data, deliversRequest: true);
        request.getTexture = true;
        SendForRequest(request, onSuccess, onFail);
    }

    /// <summary>
    /// A picture download that raises no global error: a failure, once the resends are spent, goes to
    /// <paramref name="onFail"/> alone, so a missing picture never pops a message.
    /// </summary>
    public void GetTextureSilent(IDictionary<string, string> data, string url, Action<Request>? onSuccess, Action<string>? onFail)
    {
        var request = Build(Method.GET, url, data, deliversRequest: true);
        request.getTexture = true;
        request.silent = true;
        request.failsToCaller = true;
        SendForRequest(request, onSuccess, onFail);
    }

    public void GetNoReget(IDictionary<string, string> data, string url, Action<JObject>? onSuccess = null, Action<string>? onFail = null) =>
        Send(Build(Method.GET, url, data), onSuccess, onFail, silent: false, resend: false);


    // The same calls, their callback taking the reply's envelope, read once here; a callback that fits both
    // (one that ignores its argument, or none) takes these.

    [OverloadResolutionPriority(1)]
    public void Post(string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Post(NoFields, url, onReply, onFail);

    [OverloadResolutionPriority(1)]
    public void Post(IDictionary<string, string> data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(Method.POST, url, data), onReply, onFail, silent: false);

    [OverloadResolutionPriority(1)]
    public void PostSilent(string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        PostSilent(NoFields, url, onReply, onFail);

    [OverloadResolutionPriority(1)]
    public void PostSilent(IDictionary<string, string> data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(Method.POST, url, data), onReply, onFail, silent: true);

    [OverloadResolutionPriority(1)]
    public void PostNoRepost(IDictionary<string, string> data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(Method.POST, url, data), onReply, onFail, silent: false, resend: false);

    [OverloadResolutionPriority(1)]
    public void PostSilent(JObject data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(url, data), onReply, onFail, silent: true);

    [OverloadResolutionPriority(1)]
    public void Post(WebForm data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(url, data), onReply, onFail, silent: false);

    [OverloadResolutionPriority(1)]
    public void Get(string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Get(NoFields, url, onReply, onFail);

    [OverloadResolutionPriority(1)]
    public void Get(IDictionary<string, string> data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(Method.GET, url, data), onReply, onFail, silent: false);

    [OverloadResolutionPriority(1)]
    public void GetNoReget(IDictionary<string, string> data, string url, Action<ApiReply>? onReply, Action<string>? onFail = null) =>
        Send(Build(Method.GET, url, data), onReply, onFail, silent: false, resend: false);

    public void SetPlatform(string plat) => _platform = plat ?? "";

    public string GetPlatform() => _platform.Length > 0 ? _platform : DeviceInfo.PlatformName;

    /// <summary>Takes the API base of the selected server again, after the server was changed.</summary>
    public void ResetDOMAIN() => APICallurl = Config.API_URL + "/";

    /// <summary>Asks the connectivity probe; true when it answered without error.</summary>
    public void CheckInternetConnection(Action<bool>? onCheck)
    {
        if (onCheck is null) return;
        StartRoutine(Probe(onCheck));
    }

    public static int GetResponseCode(HttpExchange exchange) => exchange.StatusCode;

    /// <summary>"[API]" and each value followed by a blank, while <see cref="DEBUG"/> is on.</summary>
    public static void Log(params object?[] values)
    {
        if (DEBUG) Engine.Log.Info("[API]" + Join(values));
    }

    public static void LogError(params object?[] values)
    {
        if (DEBUG) Engine.Log.Error("[API]" + Join(values));
    }

    private Request Build(Method method, string url, IDictionary<string, string> data, bool deliversRequest = false)
    {
        var request = new Request(this, method, url) { DeliversRequest = deliversRequest };
        request.setData(data);
        return request;
    }

    private Request Build(string url, JObject data)
    {
        var request = new Request(this, Method.POST, url);
        request.setData(data);
        return request;
    }

    private Request Build(string url, WebForm data)
    {
        var request = new Request(this, Method.POST, url);
        request.setData(data);
        return request;
    }

    private void Send(Request request, Action<JObject>? onSuccess, Action<string>? onFail, bool silent, bool resend = true)
    {
        request.OnSuccess = onSuccess;
        request.OnFail = onFail;
        request.silent = silent;
        if (!resend) request.count = _maxRepostCount;
        StartWaitForRequest(request);
    }

    private void Send(Request request, Action<ApiReply>? onReply, Action<string>? onFail, bool silent, bool resend = true)
    {
        request.OnReply = onReply;
        Send(request, (Action<JObject>?)null, onFail, silent, resend);
    }

    private void SendForRequest(Request request, Action<Request>? onSuccess, Action<string>? onFail)
    {
        request.OnSuccessRequest = onSuccess;
        request.OnFail = onFail;
        StartWaitForRequest(request);
    }

    /// <summary>One attempt: a JSON body by PUT, a GET with its fields as the query, anything else as a form POST.</summary>
    private void StartWaitForRequest(Request request)
    {
        request.UWRequest = request.json is { } body ? Transport.PutJson(request.Address, body.ToString(Formatting.None))
            : request.method == Method.GET ? Transport.Get(request.Address, request.dictionary)
            : Transport.PostForm(request.Address, request.form ?? new WebForm());
        StartRoutine(WaitForRequest(request));
    }

    private IEnumerator WaitForRequest(Request request)
    {
        var exchange = request.UWRequest!;
        yield return exchange;
        request.code = exchange.StatusCode;
        if (exchange.Error.Length > 0) OnRequestError(request, exchange);
        else if (request.DeliversRequest) OnRequestSuccessWithRequest(request, exchange);
        else OnRequestSuccess(request, exchange);
    }

    private void OnRequestSuccessWithRequest(Request request, HttpExchange exchange)
    {
        if (!CheckTargetExists(request.OnSuccessRequest)) return;
        if (request.getTexture)
        {
            request.texture = CDNManager.GetTexture(exchange.Bytes);
            if (request.texture is null)
            {
                request.exception = new InvalidDataException("The reply of " + request.apiFunction + " is no picture.");
                Report(ErrorType.PARSE_ERROR, request);
                return;
            }
        }
        try
        {
            request.OnSuccessRequest?.Invoke(request);
        }
        catch (Exception e)
        {
            FailSuccess(request, e, "OnSuccess call error: ", e.StackTrace);
        }
    }

    private void OnRequestSuccess(Request request, HttpExchange exchange)
    {
        Log("On Data:", request.apiFunction, Engine.Log.Verbose ? exchange.Text : exchange.Text.Length + " characters");
        try
        {
            request.response = JObject.Parse(exchange.Text);
            request.reply = Kelvo.ApiReply.Of(request.response);
        }
        catch (JsonException e)
        {
            request.exception = e;
            LogError("JSON pase error");
            Report(ErrorType.PARSE_ERROR, request);
            return;
        }

        bool passed;
        try
        {
            passed = CheckResultContent(request);
        }
        catch (Exception e)
        {
            FailSuccess(request, e, "data succes run error");
            return;
        }
        Delegate? callback = (Delegate?)request.OnSuccess ?? request.OnReply;
        if (!passed || callback is null) return;

        if (!CheckTargetExists(callback))
        {
            Engine.Log.Error("OnSuccess.Target is null");
            PageManager.HideLoadingOverlay();
            return;
        }
        try
        {
            if (request.OnSuccess is { } onSuccess) onSuccess(request.response);
            else request.OnReply!(request.reply!);
        }
        catch (Exception e)
        {
            FailSuccess(request, e, "OnSuccess call error: ", e.StackTrace);
        }
    }

    private static bool CheckResultContent(Request request) => OnApiData?.Invoke(request.response!, request) ?? true;

    private void OnRequestError(Request request, HttpExchange exchange)
    {
        request.error = exchange.Error;
        LogError("WWW Error: ", request.error, "\nUrl:", request.Address, "text:", ReadableReply(exchange.Text));
        if (request.count >= _maxRepostCount || request.code is 403 or 500)
        {
            LogError("ERROR COUNT:", request.count, " E:", request.error, "code:", request.code);
            Report(ErrorType.CALL_ERROR, request);
            return;
        }
        request.count++;
        Log("Recall", request.count);
        StartWaitForRequest(request);
    }

    private static void FailSuccess(Request request, Exception e, params object?[] logLine)
    {
        request.exception = e;
        LogError(logLine);
        Report(ErrorType.SUCCESS_ERROR, request);
    }

    private static void Report(ErrorType type, Request request)
    {
        if (!request.silent) OnApiError?.Invoke(type, request);
        else if (request.failsToCaller && CheckTargetExists(request.OnFail)) request.OnFail?.Invoke(request.error);
    }

    private static IEnumerator Probe(Action<bool> onCheck)
    {
        var probe = Transport.Get(NetAddresses.ConnectivityCheckUrl);
        yield return probe;
        onCheck(probe.Succeeded);
    }

    /// <summary>
    /// A callback runs only while the scene object it belongs to lives: its target, or for a lambda that
    /// captured locals, the object whose method made it. A static callback always runs.
    /// </summary>
    internal static bool CheckTargetExists(Delegate? callback)
    {
        if (callback is null) return true;
        foreach (var single in callback.GetInvocationList())
            if (!IsAlive(single.Target)) return false;
        return true;
    }

    private static bool IsAlive(object? target) => target switch
    {
        null => true,
        Component component => !component.IsDestroyed && component.Owner is not { IsDestroyed: true },
        SceneObject sceneObject => !sceneObject.IsDestroyed,
        _ => !IsClosure(target.GetType()) || OwnerOfClosureAlive(target),
    };

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>The closure's captured "this", or the closure of an outer scope that holds it.</summary>
    private static bool OwnerOfClosureAlive(object closure)
    {
        foreach (var field in closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var isOwner = field.Name == "<>4__this" || IsClosure(field.FieldType);
            if (isOwner && !IsAlive(field.GetValue(closure))) return false;
        }
        return true;
    }

    private static string Join(object?[] values)
    {
        var text = new StringBuilder();
        foreach (var value in values) text.Append(value?.ToString() ?? "null").Append(' ');
        return text.ToString();
    }

    /// <summary>An HTML error page shortened to its text: the head replaced, tags and leading blanks removed.</summary>
    private static string ReadableReply(string text)
    {
        if (!text.Contains("<html", StringComparison.OrdinalIgnoreCase)) return text;
        var withoutHead = HeadPattern().Replace(text, "[HEAD REMOVED]");
        return LeadingBlanksPattern().Replace(TagPattern().Replace(withoutHead, ""), "");
    }

    [GeneratedRegex("<head.*?</head>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex HeadPattern();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex TagPattern();

    [GeneratedRegex(@"^\s+", RegexOptions.Multiline)]
    private static partial Regex LeadingBlanksPattern();
}
