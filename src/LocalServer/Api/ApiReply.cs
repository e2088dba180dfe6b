using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace LocalServer.Api;

/// <summary>
/// A JSON reply. Refusals of bad input are ordinary 200 replies with "error", as the client reads them;
/// they never carry a top-level "message", which the client would show as a staff message.
/// </summary>
public sealed class ApiReply
{
    private string? _text;
    private byte[]? _picture;

    private ApiReply(int status, JObject body)
    {
        Status = status;
        Body = body;
    }

    public int Status { get; }

    public JObject Body { get; }

    /// <summary>A PNG rather than JSON; it carries no "user" block.</summary>
    public bool IsPicture => _picture is not null;

    public bool IsError => Status != StatusCodes.Status200OK || Body.ContainsKey("error");

    public static ApiReply Data(JObject data) => new(StatusCodes.Status200OK, new JObject { ["data"] = data });

    public static ApiReply Of(JObject body) => new(StatusCodes.Status200OK, body);

    public static ApiReply Picture(byte[] png) => new(StatusCodes.Status200OK, new JObject()) { _picture = png };

    public static ApiReply NotFound() => new(StatusCodes.Status404NotFound, new JObject { ["error"] = "not_found" });

    public static ApiReply Error(string error, string? field = null)
    {
        var body = new JObject { ["error"] = error };
        if (field is not null) body["field"] = field;
        return new ApiReply(StatusCodes.Status200OK, body);
    }

    /// <summary>What the client takes for an expired session: status 403 with "status" 403 in the body.</summary>
    public static ApiReply SessionExpired() =>
        new(StatusCodes.Status403Forbidden, new JObject { ["status"] = 403, ["error"] = "session_expired" });

    /// <summary>A request refused before it reached its route (wrong method, unreadable or oversized body).</summary>
    public static ApiReply Refused(int status, string error) => new(status, new JObject { ["error"] = error });

    public static ApiReply ServerFault() =>
        new(StatusCodes.Status500InternalServerError, new JObject { ["error"] = "server_error" });

    /// <summary>The reply to send; its text is made once, so a kept reply is sent again at no cost.</summary>
    public IResult ToResult() => _picture is not null
        ? Results.File(_picture, "image/png")
        : Results.Text(_text ??= Body.ToString(Formatting.None), "application/json; charset=utf-8", Encoding.UTF8, Status);
}
