using System.Net.WebSockets;
using LocalServer.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalServer.Live;

/// <summary>
/// The live-match socket at "/{app id}" ("kelvo_prod", "kelvo_test"). At most 64 sockets are live at
/// once; the next one is closed at once with "try again later" and a reason. One that subscribes to nothing
/// within <see cref="LocalServerOptions.LiveIdleLimit"/> is dropped.
/// </summary>
public static class LiveMatchRoutes
{
    public const int MaxSockets = 64;
    public const string TooManySockets = "too many live connections";
    private const WebSocketCloseStatus TryAgainLater = (WebSocketCloseStatus)1013;
    private static readonly TimeSpan RefusalLimit = TimeSpan.FromSeconds(5);

    public static void Map(IEndpointRouteBuilder routes, ServerContext server)
    {
        var feed = new LiveMatchFeed(server);
        var stopping = routes.ServiceProvider.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        stopping.Register(server.LiveMatches.StopAll);
        var live = 0;
        routes.Map("/{appId}", async (HttpContext context) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
            {
                context.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            if (Interlocked.Increment(ref live) > MaxSockets)
            {
                Interlocked.Decrement(ref live);
                server.Log($"Live match: refused a socket, {MaxSockets} are live");
                await RefuseAsync(socket);
                return;
            }
            try
            {
                await new LiveMatchSession(socket, feed, server.LiveMatches, server.Log, context.Abort, server.Options.LiveIdleLimit).RunAsync(stopping);
            }
            finally
            {
                Interlocked.Decrement(ref live);
            }
        });
    }

    private static async Task RefuseAsync(WebSocket socket)
    {
        using var limit = new CancellationTokenSource(RefusalLimit);
        try
        {
            await socket.CloseAsync(TryAgainLater, TooManySockets, limit.Token);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            // The client did not answer the close; the connection ends anyway.
        }
    }
}
