using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

/// <summary>
/// A live-match server for what the LocalServer never does: it sends each socket the texts it is given
/// (any text, JSON or not), keeps what the client sends, and can drop a socket without a close.
/// </summary>
public sealed class ScriptedLiveServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private ScriptedLiveServer(WebApplication app) => _app = app;

    public string LiveBase { get; private set; } = "";

    /// <summary>The paths sockets were opened at.</summary>
    public ConcurrentQueue<string> Paths { get; } = new();

    /// <summary>What clients sent, in order.</summary>
    public ConcurrentQueue<string> Received { get; } = new();

    private readonly TaskCompletionSource _drop = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Lets a server started with dropAfterScript cut its sockets.</summary>
    public void Drop() => _drop.TrySetResult();

    public static async Task<ScriptedLiveServer> StartAsync(string[] script, bool dropAfterScript = false)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        var server = new ScriptedLiveServer(app);
        app.UseWebSockets();
        app.Map("/{appId}", async context =>
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            server.Paths.Enqueue(context.Request.Path);
            foreach (var text in script)
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
            if (dropAfterScript)
            {
                // Dropping before the client saw its socket open would fail its connect instead.
                await server._drop.Task;
                context.Abort();
            }
            else await server.ReadAsync(socket);
        });
        await app.StartAsync();
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server.LiveBase = "ws://" + new Uri(address).Authority;
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }

    private async Task ReadAsync(WebSocket socket)
    {
        var buffer = new byte[4096];
        try
        {
            while (true)
            {
                var result = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (result.MessageType == WebSocketMessageType.Close) break;
                Received.Enqueue(Encoding.UTF8.GetString(buffer, 0, result.Count));
            }
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        }
        catch (WebSocketException)
        {
            // The client went away.
        }
    }
}
