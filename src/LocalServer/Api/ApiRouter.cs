using LocalServer.World;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace LocalServer.Api;

/// <summary>
/// Maps API paths below "/api/v1/". Every path answers form POSTs, GETs and JSON PUTs alike, checks the
/// fields every client call carries, and, for session paths, the "token" against the sessions issued.
/// No exception leaves a route: bad input becomes an "error" reply, a fault a 500.
/// </summary>
public sealed class ApiRouter(IEndpointRouteBuilder routes, ServerContext server)
{
    public const string Prefix = "/api/v1/";
    private static readonly string[] Methods = ["GET", "POST", "PUT"];

    /// <summary>A path that needs no session ("public/…", "cn-public/…").</summary>
    public void Open(string path, Func<ApiCall, ApiReply> handle) => Map(path, requiresSession: false, handle);

    /// <summary>A path that needs a session token; an unknown token gets the expired-session reply.</summary>
    public void Session(string path, Func<ApiCall, ApiReply> handle) => Map(path, requiresSession: true, handle);

    private void Map(string path, bool requiresSession, Func<ApiCall, ApiReply> handle) =>
        routes.MapMethods(Prefix + path, Methods, async context =>
            await (await AnswerAsync(context, path, requiresSession, handle)).ToResult().ExecuteAsync(context));

    private async Task<ApiReply> AnswerAsync(HttpContext context, string path, bool requiresSession, Func<ApiCall, ApiReply> handle)
    {
        try
        {
            var fields = await RequestFields.ReadAsync(context.Request);
            server.Journal.RecordCall(context.Request.Method, path, fields.Fields);
            var call = new ApiCall(path, fields, server);
            if (requiresSession && !server.World.Read(world => SessionTokens.IsIssued(world, call.Token)))
                return ApiReply.SessionExpired();
            call.Long("APP_VERSION");
            call.Text("DEVICE_PLATFORM");
            return handle(call);
        }
        catch (BadInputException e)
        {
            return ApiReply.Error(e.Error, e.Field);
        }
        catch (Exception e)
        {
            server.Log($"{path} failed: {e}");
            return ApiReply.ServerFault();
        }
    }
}
