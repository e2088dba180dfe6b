using System.Text;
using LocalServer.Api;
using LocalServer.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer;

/// <summary>
/// What the server was told, kept for inspection: the last 1,000 API calls, error reports and analytics
/// events, with the calling request's token cut out and their texts cut short (<see cref="JournalCut"/>). Reports and events are also appended, one JSON
/// object a line, to owner-only files in the data folder, so an offline session can be looked at
/// afterwards; a file past 5 MB is renamed to its ".1" name, replacing the older one, and begun anew.
/// </summary>
public sealed class ServerJournal(string dataFolder)
{
    public const string ErrorReportsFile = "error-reports.jsonl";
    public const string AnalyticsEventsFile = "analytics-events.jsonl";
    public const int MaxEntries = 1000;
    public const long MaxFileBytes = 5 * 1024 * 1024;
    private readonly object _gate = new();
    private readonly Queue<ApiCallRecord> _calls = new();
    private readonly Queue<JObject> _errorReports = new();
    private readonly Queue<JObject> _analyticsEvents = new();
    private int _appStarts;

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

    /// <summary>How many start reports came since the server started, however many calls it has dropped since.</summary>
    public int AppStarts
    {
        get { lock (_gate) return _appStarts; }
    }

    /// <summary>The older file of a journal file, which a roll-over replaces.</summary>
    public static string RolledName(string fileName) => Path.ChangeExtension(fileName, ".1" + Path.GetExtension(fileName));

    internal void RecordCall(string method, string path, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        lock (_gate)
        {
            if (path == "public/log-app-start") _appStarts++;
            Bounded(_calls, new ApiCallRecord(method, JournalCut.Text(path), JournalCut.Fields(fields)));
        }
    }

    internal void RecordErrorReport(JObject report, TokenScrubber scrubber) => Keep(_errorReports, report, scrubber, ErrorReportsFile);

    internal void RecordAnalyticsEvent(JObject analyticsEvent, TokenScrubber scrubber) =>
        Keep(_analyticsEvents, analyticsEvent, scrubber, AnalyticsEventsFile);

    private void Keep(Queue<JObject> kept, JObject entry, TokenScrubber scrubber, string fileName)
    {
        var scrubbed = (JObject)scrubber.Json(entry);
        var line = scrubbed.ToString(Formatting.None) + "\n";
        var path = Path.Combine(dataFolder, fileName);
        lock (_gate)
        {
            // The file, bounded by its roll-over, keeps the whole entry; memory keeps it cut.
            Bounded(kept, JournalCut.Json(scrubbed));
            if (File.Exists(path) && new FileInfo(path).Length + Encoding.UTF8.GetByteCount(line) > MaxFileBytes)
                DurableFile.Move(path, Path.Combine(dataFolder, RolledName(fileName)));
            DurableFile.Append(path, line);
        }
    }

    private static void Bounded<T>(Queue<T> queue, T entry)
    {
        queue.Enqueue(entry);
        while (queue.Count > MaxEntries) queue.Dequeue();
    }
}
