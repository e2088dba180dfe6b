using LocalServer.Api;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer;

/// <summary>
/// What the server was told, kept for inspection: every API call (tokens left out), the client's error
/// reports and its analytics events. Reports and events are also appended, one JSON object a line, to
/// files in the data folder, so an offline session can be looked at afterwards.
/// </summary>
public sealed class ServerJournal(string dataFolder)
{
    public const string ErrorReportsFile = "error-reports.jsonl";
    public const string AnalyticsEventsFile = "analytics-events.jsonl";
    private readonly object _gate = new();
    private readonly List<ApiCallRecord> _calls = new();
    private readonly List<JObject> _errorReports = new();
    private readonly List<JObject> _analyticsEvents = new();

    public IReadOnlyList<ApiCallRecord> Calls
    {
        get { lock (_gate) return _calls.ToList(); }
    }

    public IReadOnlyList<JObject> ErrorReports
    {
        get { lock (_gate) return _errorReports.Select(r => (JObject)r.DeepClone()).ToList(); }
    }

    public IReadOnlyList<JObject> AnalyticsEvents
    {
        get { lock (_gate) return _analyticsEvents.Select(r => (JObject)r.DeepClone()).ToList(); }
    }

    public int AppStarts
    {
        get { lock (_gate) return _calls.Count(c => c.Path == "public/log-app-start"); }
    }

    internal void RecordCall(string method, string path, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var kept = fields.Where(f => f.Key != "token").ToList();
        lock (_gate) _calls.Add(new ApiCallRecord(method, path, kept));
    }

    internal void RecordErrorReport(JObject report) => Keep(_errorReports, report, ErrorReportsFile);

    internal void RecordAnalyticsEvent(JObject analyticsEvent) => Keep(_analyticsEvents, analyticsEvent, AnalyticsEventsFile);

    private void Keep(List<JObject> list, JObject entry, string fileName)
    {
        lock (_gate)
        {
            list.Add(entry);
            File.AppendAllText(Path.Combine(dataFolder, fileName), entry.ToString(Formatting.None) + "\n");
        }
    }
}
