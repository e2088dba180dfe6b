using Engine.Net;

/// <summary>
/// A real transport that keeps every request the client made through it, as the fake one does, and counts those
/// whose reply has not yet been handled on the main thread.
/// </summary>
public sealed class RecordingTransport(IHttpTransport inner) : IHttpTransport
{
    private readonly List<RecordedRequest> _requests = [];
    private readonly HashSet<HttpExchange> _open = [];

    public IReadOnlyList<RecordedRequest> Requests => _requests;

    /// <summary>Requests sent whose reply the game has not handled yet.</summary>
    public int Open => _open.Count;

    /// <summary>The addresses of the requests still open, for a failure's message.</summary>
    public IEnumerable<string> OpenUrls => _open.Select(exchange => exchange.Url);

    /// <summary>Stops counting the open requests: the run that sent them is gone, and their replies with it.</summary>
    public void Forget() => _open.Clear();

    public HttpExchange PostForm(string url, WebForm form)
    {
        _requests.Add(new RecordedRequest("POST", url, PathOf(url), form.Fields.ToList(), form.Files.ToList(), ""));
        return Counted(inner.PostForm(url, form));
    }

    public HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null)
    {
        var fields = query?.ToList() ?? [];
        _requests.Add(new RecordedRequest("GET", QueryString.Append(url, fields), PathOf(url), fields, [], ""));
        return Counted(inner.Get(url, fields));
    }

    public HttpExchange PutJson(string url, string json)
    {
        _requests.Add(new RecordedRequest("PUT", url, PathOf(url), [], [], json));
        return Counted(inner.PutJson(url, json));
    }

    // Requests go out on the main thread and complete there, so the set needs no lock.
    private HttpExchange Counted(HttpExchange exchange)
    {
        if (exchange.IsDone) return exchange;
        _open.Add(exchange);
        exchange.Completed += done => _open.Remove(done);
        return exchange;
    }

    private static string PathOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url;
}
