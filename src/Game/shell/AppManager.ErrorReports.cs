using System.Globalization;
using Engine.Device;
using Engine.Timing;
using Engine.UI.Building;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

public sealed partial class AppManager
{
    public const string ErrorLogPath = "public/log-error";
    public const string SessionExpiredStatus = "403";

    /// <summary>
    /// The global error handler of calls that are not silent. Offline: the lost-connection dialog. A call that
    /// failed: a session the server no longer knows returns to the connecting page, else the error or the
    /// no-connection dialog, as the connectivity probe decides. A reply that could not be read or handled is
    /// reported to the server with a new error id, which the error dialog shows unless the caller handles it.
    /// </summary>
    public void OnApiCallError(APICallManager.ErrorType type, APICallManager.Request request)
    {
        PageManager.HideLoadingOverlay();
        if (Network.Reachability is not (Reachability.Carrier or Reachability.LocalNetwork))
        {
            Dialogs?.PopLostConnection();
            request.OnFail?.Invoke(request.error);
            return;
        }
        switch (type)
        {
            case APICallManager.ErrorType.CALL_ERROR:
                APICallManager.Instance.CheckInternetConnection(connected => OnCallErrorChecked(connected, request));
                break;
            case APICallManager.ErrorType.PARSE_ERROR or APICallManager.ErrorType.SUCCESS_ERROR:
                ReportUnexpectedError(type, request);
                break;
        }
    }

    /// <summary>Posts the failed call's report to the error log: silent, once, without a token anywhere.</summary>
    public void SendErrorLog(string errorid, APICallManager.ErrorType type, APICallManager.Request request, Exception? ex)
    {
        var store = DataManager.Instance;
        var fields = new Dictionary<string, string>
        {
            ["url"] = TokenFreeReport.Address(request.url),
            ["uuid"] = errorid,
            ["time_utc"] = UtcTimeText(),
        };
        if (ex is not null)
        {
            fields["stack"] = TokenFreeReport.Text(ex.StackTrace ?? "");
            fields["error_message"] = TokenFreeReport.Text(ex.Message);
        }
        fields["data"] = TokenFreeReport.Reply(request.UWRequest?.Text ?? "");
        fields["type"] = type.ToString();
        if (request.UWRequest is { } exchange) fields["headers"] = JsonConvert.SerializeObject(exchange.Headers, Formatting.Indented);
        fields["code"] = request.code.ToString(CultureInfo.InvariantCulture);
        fields["user_id"] = store.USERID.ToString(CultureInfo.InvariantCulture);
        fields["club_id"] = store.CLUBID.ToString(CultureInfo.InvariantCulture);
        APICallManager.Instance.PostSilent(fields, ErrorLogPath);
    }

    /// <summary>A short report for other screens: the values' texts, each followed by a blank.</summary>
    public static void SendErrorLogSimple(string type, params object?[] values)
    {
        var store = DataManager.Instance;
        var message = string.Concat(values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) + " "));
        APICallManager.Instance.PostSilent(new Dictionary<string, string>
        {
            ["type"] = type,
            ["user_id"] = store.USERID.ToString(CultureInfo.InvariantCulture),
            ["club_id"] = store.CLUBID.ToString(CultureInfo.InvariantCulture),
            ["error_message"] = TokenFreeReport.Text(message),
        }, ErrorLogPath);
    }

    /// <summary>The unexpected error's text: what went wrong and, smaller, the id the server got and the time.</summary>
    private static string UnexpectedErrorText(string errorId, string time) =>
        LocalizeHelper.Get("Game/Error/Sorry") + "\n" + LocalizeHelper.Get(DataError_MoadalContent.LoadingErrorTerm) +
        "\n\n<size=" + UiThemeSmallSize() + ">E ID: " + errorId + "\nT: " + time + "</size>";

    private void OnCallErrorChecked(bool connected, APICallManager.Request request)
    {
        if (!connected)
        {
            PopErrorMessage(LocalizeHelper.Get(DataError_MoadalContent.NoConnectionTerm) + "\n" + LocalizeHelper.Get("Game/Error/This game requires connection"), false);
        }
        else if (HasSessionExpired(request))
        {
            LoginManager.Instance.isConnected = false;
            GoToLoginPage();
        }
        else
        {
            PopErrorMessage(LocalizeHelper.Get("Game/Error/Oops") + "\n" + LocalizeHelper.Get(DataError_MoadalContent.LoadingErrorTerm), false);
        }
        request.OnFail?.Invoke(request.error);
    }

    private void ReportUnexpectedError(APICallManager.ErrorType type, APICallManager.Request request)
    {
        var errorId = Guid.NewGuid().ToString();
        var time = UtcTimeText();
        SendErrorLog(errorId, type, request, request.exception);
        Engine.Log.Error($"{request.apiFunction} {type} {errorId}");
        if (request.OnFail is { } onFail)
        {
            onFail(request.error);
            return;
        }
        PageManager.HideLoadingOverlay();
        PopErrorMessage(UnexpectedErrorText(errorId, time), false);
    }

    /// <summary>The reply body says 403 in its "status", as number or text.</summary>
    private static bool HasSessionExpired(APICallManager.Request request)
    {
        try
        {
            return JObject.Parse(request.UWRequest?.Text ?? "")["status"] is JValue { Value: { } status } &&
                   Convert.ToString(status, CultureInfo.InvariantCulture) == SessionExpiredStatus;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string UtcTimeText() => Clock.UtcNow.ToString(CultureInfo.CurrentCulture);

    private static string UiThemeSmallSize() => UiTheme.Current.Text(TextRole.Small).Size.ToString(CultureInfo.InvariantCulture);
}
