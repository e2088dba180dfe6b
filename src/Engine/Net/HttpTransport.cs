using System.Net.Http.Headers;
using System.Text;

namespace Engine.Net;

/// <summary>
/// The real transport on <see cref="HttpClient"/>. Requests run on the client's own threads; each outcome
/// is handed to the main thread. Nothing is thrown to the caller: a bad address fails the exchange.
/// </summary>
public sealed class HttpTransport : IHttpTransport, IDisposable
{
    private readonly HttpClient _client;

    public HttpTransport() : this(new HttpClient()) { }

    public HttpTransport(HttpClient client)
    {
        _client = client;
    }

    public HttpExchange PostForm(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return Start("POST", url, () => new HttpRequestMessage(HttpMethod.Post, url) { Content = FormContent(form) });
    }

    public HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null)
    {
        var address = QueryString.Append(url, query);
        return Start("GET", address, () => new HttpRequestMessage(HttpMethod.Get, address));
    }

    public HttpExchange PutJson(string url, string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return Start("PUT", url, () => new HttpRequestMessage(HttpMethod.Put, url)
        {
            Content = new StringContent(json, new UTF8Encoding(false), "application/json"),
        });
    }

    public void Dispose() => _client.Dispose();

    private HttpExchange Start(string method, string url, Func<HttpRequestMessage> build)
    {
        var exchange = HttpExchange.Open(method, url);
        _ = SendAsync(exchange, build);
        return exchange;
    }

    private async Task SendAsync(HttpExchange exchange, Func<HttpRequestMessage> build)
    {
        HttpOutcome outcome;
        try
        {
            using var request = build();
            using var response = await _client.SendAsync(request).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            outcome = HttpOutcome.FromReply((int)response.StatusCode, response.ReasonPhrase, body, HeadersOf(response));
        }
        catch (Exception e)
        {
            outcome = HttpOutcome.Failed(e.Message);
        }
        exchange.CompleteLater(outcome);
    }

    private static HttpContent FormContent(WebForm form)
    {
        if (!form.HasFiles) return new FormUrlEncodedContent(form.Fields);
        var multipart = new MultipartFormDataContent();
        foreach (var field in form.Fields)
            multipart.Add(new StringContent(field.Value, new UTF8Encoding(false)), field.Key);
        foreach (var file in form.Files)
        {
            var part = new ByteArrayContent(file.Content);
            part.Headers.ContentType = MediaTypeHeaderValue.Parse(file.ContentType);
            multipart.Add(part, file.Name, file.FileName);
        }
        return multipart;
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var header in response.Headers.Concat(response.Content.Headers))
            headers[header.Key] = string.Join(", ", header.Value);
        return headers;
    }
}
