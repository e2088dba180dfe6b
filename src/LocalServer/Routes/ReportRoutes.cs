using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Reports the client sends and nobody answers: start report, error reports, analytics events.</summary>
public static class ReportRoutes
{
    private static readonly HashSet<string> CommonFields = ["token", "APP_VERSION", "DEVICE_PLATFORM"];

    public static void Map(ApiRouter api)
    {
        api.Open("public/log-app-start", _ => Received());
        api.Open("public/log-error", LogError);
        api.Session("delta-dna/send-event", SendEvent);
        api.Open("public/send-delta-event", SendPublicEvent);
    }

    private static ApiReply Received() => ApiReply.Data(new JObject());

    /// <summary>
    /// Keeps the report with its fields in order; the session token it carries is not kept, nor the one in
    /// the query of the failed call's address, where a GET call sends it.
    /// </summary>
    private static ApiReply LogError(ApiCall call)
    {
        call.Text("type");
        var report = new JObject();
        foreach (var (key, value) in call.Fields.Where(f => f.Key != "token"))
            report[key] = key == "url" ? WithoutToken(value) : value;
        call.Server.Journal.RecordErrorReport(report);
        call.Server.Log($"Client error report {report["uuid"]} ({report["type"]}): {report["url"]}");
        return Received();
    }

    private static string WithoutToken(string address)
    {
        var queryStart = address.IndexOf('?');
        if (queryStart < 0) return address;
        var fragmentStart = address.IndexOf('#', queryStart);
        var queryEnd = fragmentStart < 0 ? address.Length : fragmentStart;
        var kept = string.Join('&', address[(queryStart + 1)..queryEnd].Split('&')
            .Where(pair => Uri.UnescapeDataString(pair.Split('=')[0]) != "token"));
        return address[..queryStart] + (kept.Length > 0 ? "?" + kept : "") + address[queryEnd..];
    }

    /// <summary>Form event: "name", "params[key]" fields and extra fields such as "ignore_game_params".</summary>
    private static ApiReply SendEvent(ApiCall call)
    {
        var name = call.Text("name");
        var parameters = new JObject();
        var extra = new JObject();
        foreach (var (key, value) in call.Fields.Where(f => !CommonFields.Contains(f.Key) && f.Key != "name"))
        {
            if (key.StartsWith("params[", StringComparison.Ordinal) && key.EndsWith(']'))
                parameters[key["params[".Length..^1]] = value;
            else
                extra[key] = value;
        }
        call.Server.Journal.RecordAnalyticsEvent(new JObject { ["name"] = name, ["params"] = parameters, ["fields"] = extra });
        return Received();
    }

    /// <summary>JSON event: "name", "params" object and an optional "user_id"; a token in the params is not kept.</summary>
    private static ApiReply SendPublicEvent(ApiCall call)
    {
        var name = call.Text("name");
        var parameters = (JObject)call.JsonObject("params").DeepClone();
        parameters.Remove("token");
        var entry = new JObject { ["name"] = name, ["params"] = parameters };
        if (call.Field("user_id") is { Length: > 0 } userId) entry["user_id"] = userId;
        call.Server.Journal.RecordAnalyticsEvent(entry);
        return Received();
    }
}
