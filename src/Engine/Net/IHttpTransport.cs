namespace Engine.Net;

/// <summary>
/// The HTTP calls the game makes. Every call returns at once; the exchange completes later on the main
/// thread, so a routine can yield it or a caller can listen to <see cref="HttpExchange.Completed"/>.
/// </summary>
public interface IHttpTransport
{
    /// <summary>Form POST: standard form encoding, or multipart when the form holds a file.</summary>
    HttpExchange PostForm(string url, WebForm form);

    /// <summary>GET with the fields appended as a percent-encoded query, in their order.</summary>
    HttpExchange Get(string url, IEnumerable<KeyValuePair<string, string>>? query = null);

    /// <summary>PUT with a UTF-8 JSON body and "Content-Type" "application/json".</summary>
    HttpExchange PutJson(string url, string json);
}
