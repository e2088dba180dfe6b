using Engine.Net;

/// <summary>A real transport that keeps every request the client made through it, as the fake one does.</summary>
public sealed class RecordingTransport(IHttpTransport inner) : IHttpTransport
{
    private readonly List<RecordedRequest> _requests = [];

    public IReadOnlyList<RecordedRequest> Requests => _requests;

    public HttpExchange PostForm(string url, WebForm form)
    {
        _requests.Add(new RecordedRequest("POST", url, PathOf(url), form.Fields.ToList(), form.Files.ToList(), ""));
        return inner.PostForm(url, form);
    }

    public HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null)
    {
        var fields = query?.ToList() ?? [];
        _requests.Add(new RecordedRequest("GET", QueryString.Append(url, fields), PathOf(url), fields, [], ""));
        return inner.Get(url, fields);
    }

    public HttpExchange PutJson(string url, string json)
    {
        _requests.Add(new RecordedRequest("PUT", url, PathOf(url), [], [], json));
        return inner.PutJson(url, json);
    }

    private static string PathOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url;
}
