using System.Text;
using Engine.Hosting;
using Engine.Timing;

namespace Engine.Net;

/// <summary>
/// One HTTP request and, once <see cref="IsDone"/>, its reply. It completes on the main thread only, so
/// everything read from it there is consistent; a routine can yield it to wait for the reply.
/// </summary>
public sealed class HttpExchange : IRoutineWait
{
    private static readonly IReadOnlyDictionary<string, string> NoHeaders = new Dictionary<string, string>();
    private string? _text;

    internal HttpExchange(string method, string url)
    {
        Method = method;
        Url = url;
    }

    /// <summary>Raised on the main thread when the reply (or the failure) has arrived.</summary>
    public event Action<HttpExchange>? Completed;

    public string Method { get; }

    /// <summary>The address as sent, query included.</summary>
    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>The reply's status, 0 when no reply came (transport failure).</summary>
    public int StatusCode { get; private set; }

    /// <summary>Empty on success; the transport's failure, or the status line of a reply that is not 2xx.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The raw reply body; pictures stay readable here.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The reply body decoded as UTF-8.</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(Bytes);

    /// <summary>Reply and content headers; names compare without case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; private set; } = NoHeaders;

    public bool Succeeded => IsDone && Error.Length == 0;

    public bool KeepWaiting => !IsDone;

    /// <summary>Counts the exchange as open until <see cref="CompleteLater"/> has handed its outcome on.</summary>
    internal static HttpExchange Open(string method, string url)
    {
        OpenExchanges.Begin();
        return new HttpExchange(method, url);
    }

    /// <summary>Hands the outcome to the main thread; callable from any thread, once.</summary>
    internal void CompleteLater(HttpOutcome outcome)
    {
        MainThread.Post(() => Complete(outcome));
        OpenExchanges.End();
    }

    private void Complete(HttpOutcome outcome)
    {
        StatusCode = outcome.StatusCode;
        Error = outcome.Error;
        Bytes = outcome.Body;
        Headers = outcome.Headers;
        _text = null;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
