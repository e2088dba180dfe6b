using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer.Api;

/// <summary>
/// Maps API paths below "/api/v1/". Every path answers form POSTs, GETs and JSON PUTs alike; any other
/// method gets a JSON 405. An oversized body gets a 413 and an unreadable one a 400 before anything else;
/// then session paths check the "token" against the sessions issued, the call is journalled, and the
/// fields every client call carries are checked; a session route's reply gets the "user" block. No
/// exception leaves a route: bad input becomes an "error" reply, a fault a 500.
/// </summary>
public sealed class ApiRouter(IEndpointRouteBuilder routes, ServerContext server)
{
    public const string Prefix = "/api/v1/";
    private static readonly string[] Methods = ["GET", "POST", "PUT"];
    private static readonly string AllowedMethods = string.Join(", ", Methods);

    /// <summary>A path that needs no session ("public/…", "cn-public/…").</summary>
    public void Open(string path, Func<ApiCall, ApiReply> handle) => Map(path, requiresSession: false, handle);

    /// <summary>A path that needs a session token; an unknown token gets the expired-session reply.</summary>
    public void Session(string path, Func<ApiCall, ApiReply> handle) =>
        Map(path, requiresSession: true, call => Routes.UserBlock.AddTo(call, handle(call)));

    private void Map(string path, bool requiresSession, Func<ApiCall, ApiReply> handle) =>
        routes.Map(Prefix + path, async context =>
            await (await AnswerAsync(context, path, requiresSession, handle)).WriteAsync(context));

    private async Task<ApiReply> AnswerAsync(HttpContext context, string path, bool requiresSession, Func<ApiCall, ApiReply> handle)
    {
        var method = context.Request.Method;
        if (!Methods.Contains(method))
        {
            context.Response.Headers.Allow = AllowedMethods;
            server.Log($"{path}: refused the method {LogText.Of(method)}");
            return ApiReply.Refused(StatusCodes.Status405MethodNotAllowed, "method_not_allowed");
        }
        ApiCall? call = null;
        try
        {
            call = new ApiCall(path, await RequestFields.ReadAsync(context.Request), server);
            if (requiresSession && !server.World.Read(world => server.World.Sessions.Use(world, call.Token)))
                return ApiReply.SessionExpired();
            server.Journal.RecordCall(method, path, call.Scrubber.Fields(call.Fields));
            call.Long("APP_VERSION");
            call.Text("DEVICE_PLATFORM");
            return handle(call);
        }
        catch (MalformedRequestException e)
        {
            server.Log($"{path}: refused the body ({LogText.Of(e.Message)})");
            return ApiReply.Refused(e.Status, e.Error);
        }
        catch (BadInputException e)
        {
            return ApiReply.Error(e.Error, e.Field);
        }
        catch (Exception e)
        {
            var fault = $"{path} failed: {e}";
            server.Log(call?.Scrubber.Text(fault) ?? fault);
            return ApiReply.ServerFault();
        }
    }
}
