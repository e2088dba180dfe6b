using System.Text;

namespace Engine.Net;

/// <summary>An answer of the fake transport: a reply with a status and body, or a transport failure.</summary>
public sealed record FakeReply(int StatusCode, string Body, string TransportError = "")
{
    public static FakeReply Json(string json) => new(200, json);

    public static FakeReply Status(int statusCode, string body = "") => new(statusCode, body);

    /// <summary>No reply at all, as when the host cannot be reached.</summary>
    public static FakeReply Unreachable(string error = "Cannot connect to destination host") => new(0, "", error);

    internal HttpOutcome ToOutcome()
    {
        if (TransportError.Length > 0) return HttpOutcome.Failed(TransportError);
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["Content-Type"] = "application/json; charset=utf-8",
        };
        return HttpOutcome.FromReply(StatusCode, null, Encoding.UTF8.GetBytes(Body), headers);
    }
}
