using LocalServer.Api;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Reports the client sends and nobody answers: start report, error reports, analytics events.</summary>
public static class ReportRoutes
{
    private static readonly HashSet<string> CommonFields = ["APP_VERSION", "DEVICE_PLATFORM"];

    public static void Map(ApiRouter api)
    {
        api.Open("public/log-app-start", _ => Received());
        api.Open("public/log-error", LogError);
        api.Session("delta-dna/send-event", SendEvent);
        api.Open("public/send-delta-event", SendPublicEvent);
    }

    private static ApiReply Received() => ApiReply.Data(new JObject());

    /// <summary>
    /// Keeps the report with its fields in order; the session token it carries is not kept, nor a "token"
    /// pair in the query or fragment of the failed call's address, nor a "token" member of the reply it
    /// quotes, nor the token's value anywhere else.
    /// </summary>
    private static ApiReply LogError(ApiCall call)
    {
        call.Text("type");
        var report = new JObject();
        foreach (var (key, value) in call.Fields.Where(f => !TokenScrubber.IsTokenField(f.Key)))
            report[key] = key switch
            {
                "url" => WithoutTokenPairs(value),
                "data" => WithoutTokenMembers(value, call.Scrubber),
                _ => value,
            };
        call.Server.Journal.RecordErrorReport(report, call.Scrubber);
        call.Server.Log($"Client error report {call.ForLog((string?)report["uuid"])} ({call.ForLog((string?)report["type"])}): {call.ForLog((string?)report["url"])}");
        return Received();
    }

    /// <summary>The address without "token" pairs in its query and its fragment.</summary>
    private static string WithoutTokenPairs(string address)
    {
        var fragmentStart = address.IndexOf('#');
        var beforeFragment = fragmentStart < 0 ? address : address[..fragmentStart];
        var fragment = fragmentStart < 0 ? null : address[(fragmentStart + 1)..];
        var queryStart = beforeFragment.IndexOf('?');
        var kept = queryStart < 0 ? beforeFragment : beforeFragment[..queryStart] + Joined('?', WithoutTokenPair(beforeFragment[(queryStart + 1)..]));
        return fragment is null ? kept : kept + Joined('#', WithoutTokenPair(fragment));
    }

    private static string WithoutTokenPair(string pairs) => string.Join('&', pairs.Split('&')
        .Where(pair => !TokenScrubber.IsTokenField(Uri.UnescapeDataString(pair.Split('=')[0]))));

    private static string Joined(char mark, string rest) => rest.Length > 0 ? mark + rest : "";

    /// <summary>A quoted JSON reply loses every "token" member; text that is not JSON is kept as sent.</summary>
    private static string WithoutTokenMembers(string data, TokenScrubber scrubber)
    {
        JToken quoted;
        try
        {
            quoted = JToken.Parse(data);
        }
        catch (JsonReaderException)
        {
            return data;
        }
        var scrubbed = scrubber.Json(quoted);
        return JToken.DeepEquals(quoted, scrubbed) ? data : scrubbed.ToString(Formatting.None);
    }

    /// <summary>Form event: "name", "params[key]" fields and extra fields such as "ignore_game_params".</summary>
    private static ApiReply SendEvent(ApiCall call)
    {
        var name = call.Text("name");
        var parameters = new JObject();
        var extra = new JObject();
        foreach (var (key, value) in call.Fields.Where(f => !CommonFields.Contains(f.Key) && !TokenScrubber.IsTokenField(f.Key) && f.Key != "name"))
        {
            if (key.StartsWith("params[", StringComparison.Ordinal) && key.EndsWith(']'))
                parameters[key["params[".Length..^1]] = value;
            else
                extra[key] = value;
        }
        call.Server.Journal.RecordAnalyticsEvent(new JObject { ["name"] = name, ["params"] = parameters, ["fields"] = extra }, call.Scrubber);
        return Received();
    }

    /// <summary>JSON event: "name", "params" object and an optional "user_id"; a token in the params is not kept.</summary>
    private static ApiReply SendPublicEvent(ApiCall call)
    {
        var name = call.Text("name");
        var entry = new JObject { ["name"] = name, ["params"] = call.JsonObject("params").DeepClone() };
        if (call.Field("user_id") is { Length: > 0 } userId) entry["user_id"] = userId;
        call.Server.Journal.RecordAnalyticsEvent(entry, call.Scrubber);
        return Received();
    }
}
