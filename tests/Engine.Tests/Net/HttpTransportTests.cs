/*
 * Sends real requests through HttpTransport to the echo server and checks what arrived and what
 * came back. Each test starts an exchange, lets the headless host run until it is done, and then
 * reads status, headers and body. The server is shared by the class, while the transport and host
 * are new for each test. The echoed JSON is compared through Pairs, which keeps the order of
 * fields.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Engine.Tests.Net;

public sealed class HttpTransportTests : IClassFixture<EchoServer>, IDisposable
{
    private readonly EchoServer _server;
    private readonly HttpTransport _transport = new();
    private readonly HeadlessHost _host = new();

    public HttpTransportTests(EchoServer server) => _server = server;

    public void Dispose()
    {
        _transport.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void FormPostArrivesInFieldOrderAndCompletesOnTheMainThread()
    {
        var form = new WebForm()
            .AddField("type", "PARSE_ERROR")
            .AddField("url", "http://x/y")
            .AddField("token", "t-1")
            .AddField("APP_VERSION", "100127")
            .AddField("DEVICE_PLATFORM", "Android");
        var exchange = _transport.PostForm(_server.Url("echo"), form);
        // Null means the event never came and false means it came on another thread; the assertion
        // below rejects both.
        bool? completedOnMainThread = null;
        exchange.Completed += e => completedOnMainThread = MainThread.IsMainThread;

        // The host has not run since the request began, so the exchange cannot have been completed
        // yet.
        Assert.True(exchange.KeepWaiting);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.True(completedOnMainThread);
        Assert.Equal(200, exchange.StatusCode);
        Assert.Equal("", exchange.Error);
        // The key is lower case here and "Content-Type" in the picture test, so header lookup must
        // ignore case. Only the start is compared, as a charset may follow.
        Assert.StartsWith("application/json", exchange.Headers["content-type"]);
        var echo = JObject.Parse(exchange.Text);
        Assert.Equal("POST", (string?)echo["method"]);
        // The comparison is ordered, so fields that arrive in another order fail.
        Assert.Equal(["type=PARSE_ERROR", "url=http://x/y", "token=t-1", "APP_VERSION=100127", "DEVICE_PLATFORM=Android"], Pairs(echo["fields"]));
    }

    [Fact]
    public void RoutineWaitsForTheReply()
    {
        // A routine needs a component to run on, and the probe serves as its owner.
        var owner = new SceneObject("caller").AddComponent<Probe>();
        string? seen = null;
        IEnumerator Call()
        {
            var exchange = _transport.Get(_server.Url("health"));
            // Yielding the exchange suspends the routine until the reply is in. The next line runs
            // only after that, so "204 True" proves that it did not resume early.
            yield return exchange;
            seen = $"{exchange.StatusCode} {exchange.IsDone}";
        }

        owner.StartRoutine(Call());
        _host.RunFrames(1);
        Assert.True(_host.RunUntil(() => seen is not null));
        Assert.Equal("204 True", seen);
    }

    [Fact]
    public void QueryFieldsWithSpacesAmpersandsAndChineseArriveIntact()
    {
        // These values hold characters with a meaning in a URL. Unescaped, "a b&c=d" would split
        // into two fields and everything after # would be dropped.
        KeyValuePair<string, string>[] fields =
        [
            new("type", "a b&c=d"),
            new("url", "中文 测试?x=1#y"),
            new("APP_VERSION", "100127"),
            new("DEVICE_PLATFORM", "Android"),
        ];
        var exchange = _transport.Get(_server.Url("echo"), fields);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        var echo = JObject.Parse(exchange.Text);
        Assert.Equal("GET", (string?)echo["method"]);
        Assert.Equal(fields.Select(f => $"{f.Key}={f.Value}"), Pairs(echo["query"]));
    }

    [Fact]
    public void PutSendsTheJsonBody()
    {
        // Compared below as a raw string, so the body must arrive character for character and not
        // merely as equal JSON.
        var json = """{"name":"ratingAnswer","params":{"ratingValue":4},"APP_VERSION":"100127","DEVICE_PLATFORM":"Android"}""";
        var exchange = _transport.PutJson(_server.Url("echo"), json);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        var echo = JObject.Parse(exchange.Text);
        Assert.Equal("PUT", (string?)echo["method"]);
        Assert.StartsWith("application/json", (string?)echo["contentType"]);
        Assert.Equal(json, (string?)echo["body"]);
    }

    [Fact]
    public void FormWithAFileGoesAsMultipartWithItsFields()
    {
        // Adding a file turns the form into multipart; the plain fields must still arrive, in
        // order and apart from the file.
        var form = new WebForm()
            .AddField("type", "upload")
            .AddField("APP_VERSION", "100127")
            .AddField("DEVICE_PLATFORM", "Android")
            .AddFile("image", [1, 2, 3], "face.png", "image/png");
        var exchange = _transport.PostForm(_server.Url("echo"), form);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        var echo = JObject.Parse(exchange.Text);
        Assert.StartsWith("multipart/form-data", (string?)echo["contentType"]);
        Assert.Equal(["type=upload", "APP_VERSION=100127", "DEVICE_PLATFORM=Android"], Pairs(echo["fields"]));
        // The server reports name, file name, type and size; the size 3 is a JSON number that the
        // cast turns into text.
        Assert.Equal(["image", "face.png", "image/png", "3"], echo["files"]![0]!.Select(v => (string)v!));
    }

    [Fact]
    public void PictureBytesStayReadable()
    {
        var exchange = _transport.Get(_server.Url("picture.png"));
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        Assert.Equal("image/png", exchange.Headers["Content-Type"]);
        // The PNG signature holds bytes that are not valid UTF-8, so a detour through text would
        // alter them.
        Assert.Equal(EchoServer.Picture, exchange.Bytes);
    }

    [Fact]
    public void FailuresCarryAnErrorTextAndNeverThrow()
    {
        // Three different failures: a server that answers with 404, a port where nothing listens,
        // and an address that cannot be parsed. The last must also end as a finished exchange and
        // not as an exception from the call.
        var notFound = _transport.Get(_server.Url("missing.txt"));
        var unreachable = _transport.Get($"http://127.0.0.1:{FreePort()}/api/v1/x");
        var malformed = _transport.PostForm("not an address", new WebForm());
        Assert.True(_host.RunUntil(() => notFound.IsDone && unreachable.IsDone && malformed.IsDone));

        Assert.Equal(404, notFound.StatusCode);
        Assert.Equal("HTTP/1.1 404 Not Found", notFound.Error);
        Assert.False(notFound.Succeeded);
        // Status 0 marks an exchange without an HTTP reply. The wording of the error is left open;
        // it only must not be empty.
        Assert.Equal(0, unreachable.StatusCode);
        Assert.NotEqual("", unreachable.Error);
        Assert.Equal(0, malformed.StatusCode);
        Assert.NotEqual("", malformed.Error);
    }

    /// <summary>
    /// Turns the server's two-item arrays into "name=value" strings, so ["type", "upload"] reads as
    /// type=upload.
    /// </summary>
    private static IEnumerable<string> Pairs(JToken? pairs) => pairs!.Select(p => $"{p[0]}={p[1]}");

    /// <summary>
    /// Binds to port 0 so the system picks a free port. The number is read before the listener is
    /// disposed on return, which leaves nothing of ours listening there.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
