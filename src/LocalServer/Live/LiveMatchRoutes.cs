using LocalServer.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalServer.Live;

/// <summary>
/// The live-match socket at "/{app id}" ("kelvo_prod", "kelvo_test"). Sockets without a session share 64
/// places (<see cref="LiveSocketPlaces"/>); those that lose theirs are closed with "try again later" and a
/// reason. One that subscribes to nothing within <see cref="LocalServerOptions.LiveIdleLimit"/> is dropped.
/// </summary>
public static class LiveMatchRoutes
{
    public const int MaxSockets = 64;
    public const string TooManySockets = "too many live connections";

    public static void Map(IEndpointRouteBuilder routes, ServerContext server)
    {
        var feed = new LiveMatchFeed(server);
        var stopping = routes.ServiceProvider.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        stopping.Register(server.LiveMatches.StopAll);
        var places = new LiveSocketPlaces(MaxSockets);
        routes.Map("/{appId}", async (HttpContext context) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
            {
                context.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            var session = new LiveMatchSession(socket, feed, server.LiveMatches, places, server.Log, context.Abort, server.Options.LiveIdleLimit);
            if (places.Admit(session) is { } oldest)
            {
                server.Log($"Live match: closed the oldest idle socket, {MaxSockets} places are taken");
                oldest.GiveWay();
            }
            await session.RunAsync(stopping);
        });
    }
}
