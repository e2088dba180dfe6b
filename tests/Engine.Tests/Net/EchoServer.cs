/*
 * Runs a real Kestrel server inside the test process, so the transports are tested over actual
 * sockets. The constructor maps the routes, starts the server and only then reads the address it
 * was given, from which Url and SocketUrl are built. Echo turns a request into JSON, handing form
 * data to ReadMultipart or Pairs, and Socket runs one receive loop per connection. Dispose stops
 * the server.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;
using Newtonsoft.Json.Linq;

namespace Engine.Tests.Net;

/// <summary>
/// A neutral peer for the transport tests on a free loopback port. "echo" answers any method with what it was
/// sent, in order: {"method", "query": [[name, value]…], "fields": […], "files": [[field, file name, type, size]…],
/// "contentType", "body"}. "health" answers 204, "picture.png" a PNG header, anything else 404. The socket at
/// "socket" sends every text back and closes normally when it gets "close".
/// </summary>
public sealed class EchoServer : IDisposable
{
    public static readonly byte[] Picture = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly WebApplication _app;

    public EchoServer()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so the real number is known only after the
        // start.
        builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        // Adds the WebSocket support that Socket relies on; without it no request would count as a
        // WebSocket request.
        _app.UseWebSockets();
        _app.MapGet("/health", () => Results.NoContent());
        _app.MapGet("/picture.png", () => Results.Bytes(Picture, "image/png"));
        // Map without a verb accepts any method, so GET, POST and PUT all reach the same handler.
        _app.Map("/echo", Echo);
        _app.Map("/socket", Socket);
        _app.Start();
        // Read after Start, because only then does the address hold the bound port instead of 0.
        var address = _app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        BaseAddress = new Uri(address.TrimEnd('/') + "/");
    }

    public Uri BaseAddress { get; }

    public string Url(string path) => new Uri(BaseAddress, path).ToString();

    public string SocketUrl => "ws" + Url("socket")[4..];

    private static async Task Echo(HttpContext context)
    {
        var request = context.Request;
        // All keys are set up front, so a test can read any of them whichever branch below runs.
        // The query goes through the form reader, without its question mark, which keeps order and
        // repeated names.
        var reply = new JObject
        {
            ["method"] = request.Method,
            ["query"] = await Pairs(new FormReader(request.QueryString.Value?.TrimStart('?') ?? "")),
            ["fields"] = new JArray(),
            ["files"] = new JArray(),
            ["contentType"] = request.ContentType ?? "",
            ["body"] = "",
        };
        // The body is a stream that is read once, so exactly one branch may consume it: multipart
        // when a boundary is given, then other forms as name and value pairs, then anything else
        // as plain text.
        if (request.HasFormContentType && MediaTypeHeaderValue.Parse(request.ContentType).Boundary is { Length: > 0 } boundary)
            await ReadMultipart(request, HeaderUtilities.RemoveQuotes(boundary).Value!, reply);
        else if (request.HasFormContentType)
            reply["fields"] = await Pairs(new FormReader(request.Body));
        else
            reply["body"] = await new StreamReader(request.Body, Encoding.UTF8).ReadToEndAsync();
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(reply.ToString(Newtonsoft.Json.Formatting.None));
    }

    private static async Task ReadMultipart(HttpRequest request, string boundary, JObject reply)
    {
        var reader = new MultipartReader(boundary, request.Body);
        while (await reader.ReadNextSectionAsync() is { } section)
        {
            var disposition = ContentDispositionHeaderValue.Parse(section.ContentDisposition);
            // Names may arrive in quotes, which are not part of the value.
            var name = HeaderUtilities.RemoveQuotes(disposition.Name).Value ?? "";
            // The section is copied out before the next one is read, since sections share the
            // request stream; the copy also gives the file size.
            using var content = new MemoryStream();
            await section.Body.CopyToAsync(content);
            // A file name is what separates a file from a plain field. Three bytes sent as
            // face.png under "image" become ["image", "face.png", "image/png", 3].
            if (disposition.FileName.HasValue)
                ((JArray)reply["files"]!).Add(new JArray(name, HeaderUtilities.RemoveQuotes(disposition.FileName).Value ?? "", section.ContentType ?? "", content.Length));
            else
                ((JArray)reply["fields"]!).Add(new JArray(name, Encoding.UTF8.GetString(content.ToArray())));
        }
    }

    /// <summary>Name and value pairs in the order they came.</summary>
    private static async Task<JArray> Pairs(FormReader reader)
    {
        var pairs = new JArray();
        while (await reader.ReadNextPairAsync() is { } pair) pairs.Add(new JArray(pair.Key, pair.Value));
        return pairs;
    }

    private static async Task Socket(HttpContext context)
    {
        // An ordinary HTTP request to this path gets a 400 instead of a failed handshake.
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = 400;
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[4096];
        while (socket.State == WebSocketState.Open)
        {
            var text = new StringBuilder();
            WebSocketReceiveResult received;
            do
            {
                // A message longer than the buffer arrives in several pieces, so text is gathered
                // until EndOfMessage.
                received = await socket.ReceiveAsync(buffer, CancellationToken.None);
                text.Append(Encoding.UTF8.GetString(buffer, 0, received.Count));
            } while (!received.EndOfMessage);
            // A close from the client only needs the answering frame, whereas the "close" text
            // makes the server start the handshake and wait for the client's part. Either way the
            // socket is no longer Open and the loop ends.
            if (received.MessageType == WebSocketMessageType.Close)
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
            else if (text.ToString() == "close")
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "bye", CancellationToken.None);
            else
                await socket.SendAsync(Encoding.UTF8.GetBytes(text.ToString()), WebSocketMessageType.Text, true, CancellationToken.None);
        }
    }

    public void Dispose()
    {
        // Blocks until the server has stopped, so it no longer listens once Dispose returns.
        _app.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)_app).Dispose();
    }
}
