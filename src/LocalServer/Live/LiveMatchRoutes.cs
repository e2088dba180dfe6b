using LocalServer.Api;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalServer.Live;

/// <summary>The live-match socket at "/{app id}" ("kelvo_prod", "kelvo_test").</summary>
public static class LiveMatchRoutes
{
    public static void Map(IEndpointRouteBuilder routes, ServerContext server)
    {
        var feed = new LiveMatchFeed(server);
        var pace = TimeSpan.FromSeconds(Math.Max(0, server.Options.LiveMinuteSeconds));
        var stopping = routes.ServiceProvider.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        routes.Map("/{appId}", async (HttpContext context) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
            {
                context.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await new LiveMatchSession(socket, feed, pace, server.Log).RunAsync(stopping);
        });
    }
}
