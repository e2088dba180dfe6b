namespace Engine.Net;

/// <summary>
/// A transport for tests: records every request and answers from a table keyed by path. One-off answers
/// are used first, in order, then the standing answer; an unknown path gets 404. Like the real transport,
/// answers arrive on the main thread, never inside the call. A held path keeps its requests unanswered until
/// it is released, as a slow server would.
/// </summary>
public sealed class FakeHttpTransport : IHttpTransport
{
    private readonly List<RecordedRequest> _requests = new();
    private readonly Dictionary<string, FakeReply> _standing = new();
    private readonly Dictionary<string, Queue<FakeReply>> _once = new();
    private readonly Dictionary<string, List<(RecordedRequest Request, HttpExchange Exchange)>> _held = new();

    public IReadOnlyList<RecordedRequest> Requests => _requests;

    /// <summary>Answers every request whose path ends with <paramref name="path"/> ("cn-public/connect").</summary>
    public FakeHttpTransport Reply(string path, FakeReply reply)
    {
        _standing[Key(path)] = reply;
        return this;
    }

    public FakeHttpTransport ReplyJson(string path, string json) => Reply(path, FakeReply.Json(json));

    /// <summary>Answers the next request on the path once, before its standing answer.</summary>
    public FakeHttpTransport ReplyOnce(string path, FakeReply reply)
    {
        if (!_once.TryGetValue(Key(path), out var queue)) _once[Key(path)] = queue = new Queue<FakeReply>();
        queue.Enqueue(reply);
        return this;
    }

    /// <summary>Leaves every later request on the path waiting until <see cref="Release"/>.</summary>
    public FakeHttpTransport Hold(string path)
    {
        _held.TryAdd(Key(path), new());
        return this;
    }

    /// <summary>Answers the path's waiting requests from the table, in the order they came, and stops holding it.</summary>
    public FakeHttpTransport Release(string path)
    {
        if (!_held.Remove(Key(path), out var waiting)) return this;
        foreach (var (request, exchange) in waiting)
        {
            OpenExchanges.Begin();
            exchange.CompleteLater(Lookup(request.Path).ToOutcome());
        }
        return this;
    }

    public IEnumerable<RecordedRequest> RequestsTo(string path) =>
        _requests.Where(r => r.Path.EndsWith(Key(path), StringComparison.Ordinal));

    public HttpExchange PostForm(string url, WebForm form) =>
        Answer(new RecordedRequest("POST", url, PathOf(url), form.Fields.ToList(), form.Files.ToList(), ""));

    public HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null)
    {
        var fields = query?.ToList() ?? new List<KeyValuePair<string, string>>();
        return Answer(new RecordedRequest("GET", QueryString.Append(url, fields), PathOf(url), fields, [], ""));
    }

    public HttpExchange PutJson(string url, string json) =>
        Answer(new RecordedRequest("PUT", url, PathOf(url), [], [], json));

    private HttpExchange Answer(RecordedRequest request)
    {
        _requests.Add(request);
        foreach (var (key, waiting) in _held)
        {
            if (!request.Path.EndsWith(key, StringComparison.Ordinal)) continue;
            // Not counted open: nothing will arrive from another thread until the test releases it.
            var held = new HttpExchange(request.Method, request.Url);
            waiting.Add((request, held));
            return held;
        }
        var outcome = Lookup(request.Path).ToOutcome();
        var exchange = HttpExchange.Open(request.Method, request.Url);
        exchange.CompleteLater(outcome);
        return exchange;
    }

    private FakeReply Lookup(string path)
    {
        foreach (var (key, queue) in _once)
            if (path.EndsWith(key, StringComparison.Ordinal) && queue.Count > 0) return queue.Dequeue();
        foreach (var (key, reply) in _standing)
            if (path.EndsWith(key, StringComparison.Ordinal)) return reply;
        return FakeReply.Status(404);
    }

    private static string Key(string path) => "/" + path.TrimStart('/');

    private static string PathOf(string url)
    {
        var end = url.IndexOfAny(['?', '#']);
        var withoutQuery = end < 0 ? url : url[..end];
        return Uri.TryCreate(withoutQuery, UriKind.Absolute, out var uri) ? uri.AbsolutePath : "/" + withoutQuery.TrimStart('/');
    }
}
