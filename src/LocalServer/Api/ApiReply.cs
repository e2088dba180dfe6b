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
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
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

    /// <summary>Sends the reply. JSON is written straight to the response, so a large one (a whole match) is never one big text.</summary>
    public async Task WriteAsync(HttpContext context)
    {
        if (_picture is not null)
        {
            await Results.File(_picture, "image/png").ExecuteAsync(context);
            return;
        }
        context.Response.StatusCode = Status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await using var text = new StreamWriter(context.Response.Body, Utf8, bufferSize: 4 * 1024, leaveOpen: true);
        var json = new JsonTextWriter(text) { Formatting = Formatting.None, CloseOutput = false };
        await Body.WriteToAsync(json);
        await json.FlushAsync();
    }
}
