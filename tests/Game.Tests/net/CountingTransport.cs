/*
 * Records the address of each Get before passing it on, so a request that then fails is listed
 * too; PostForm and PutJson pass through unrecorded.
 */
using Engine.Net;

/// <summary>The real transport, counting the addresses it was asked for.</summary>
public sealed class CountingTransport(IHttpTransport inner) : IHttpTransport
{
    public List<string> Gets { get; } = [];

    public HttpExchange PostForm(string url, WebForm form) => inner.PostForm(url, form);

    public HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null)
    {
        Gets.Add(url);
        return inner.Get(url, query);
    }

    public HttpExchange PutJson(string url, string json) => inner.PutJson(url, json);
}
