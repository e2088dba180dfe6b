namespace Engine.Net;

/// <summary>What a transport learned about one request, handed to the main thread in one piece.</summary>
internal sealed record HttpOutcome(int StatusCode, string Error, byte[] Body, IReadOnlyDictionary<string, string> Headers)
{
    public static HttpOutcome Failed(string error) =>
        new(0, error, [], new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase));

    /// <summary>A reply outside 2xx is a failure too, reported with its status line as the error text.</summary>
    public static HttpOutcome FromReply(int status, string? reason, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        var error = status is >= 200 and < 300 ? "" : StatusLine(status, reason);
        return new HttpOutcome(status, error, body, headers);
    }

    private static string StatusLine(int status, string? reason) =>
        string.IsNullOrEmpty(reason) ? $"HTTP/1.1 {status}" : $"HTTP/1.1 {status} {reason}";
}
