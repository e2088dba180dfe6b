using Engine.Net;

/// <summary>Answers the listed paths from a fake (replies a server never gives) and sends every other call on.</summary>
public sealed class SplitTransport(FakeHttpTransport fake, IHttpTransport rest, params string[] fakedPaths) : IHttpTransport
{
    public HttpExchange PostForm(string url, WebForm form) => For(url).PostForm(url, form);

    public HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null) => For(url).Get(url, query);

    public HttpExchange PutJson(string url, string json) => For(url).PutJson(url, json);

    private IHttpTransport For(string url) =>
        fakedPaths.Any(path => url.EndsWith("/" + path, StringComparison.Ordinal)) ? fake : rest;
}
