using System.Collections;
using System.Net;
using System.Net.Sockets;
using Engine.Hosting;
using Engine.Net;
using Engine.Scene;
using Engine.Tests.Support;

namespace Engine.Tests.Net;

public sealed class HttpTransportTests : IClassFixture<ServerFixture>, IDisposable
{
    private readonly ServerFixture _fixture;
    private readonly HttpTransport _transport = new();
    private readonly HeadlessHost _host = new();

    public HttpTransportTests(ServerFixture fixture) => _fixture = fixture;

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
        var exchange = _transport.PostForm(_fixture.Api("public/log-error"), form);
        bool? completedOnMainThread = null;
        exchange.Completed += e => completedOnMainThread = MainThread.IsMainThread;

        Assert.True(exchange.KeepWaiting);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.True(completedOnMainThread);
        Assert.Equal(200, exchange.StatusCode);
        Assert.Equal("", exchange.Error);
        Assert.Equal("""{"data":{}}""", exchange.Text);
        Assert.StartsWith("application/json", exchange.Headers["content-type"]);
        var call = _fixture.Server.Journal.Calls.Last();
        Assert.Equal("POST", call.Method);
        Assert.Equal(["type", "url", "APP_VERSION", "DEVICE_PLATFORM"], call.Fields.Select(f => f.Key));
    }

    [Fact]
    public void RoutineWaitsForTheReply()
    {
        var owner = new SceneObject("caller").AddComponent<Probe>();
        string? seen = null;
        IEnumerator Call()
        {
            var exchange = _transport.Get(_fixture.Server.HealthAddress.ToString());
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
        KeyValuePair<string, string>[] fields =
        [
            new("type", "a b&c=d"),
            new("url", "中文 测试?x=1#y"),
            new("APP_VERSION", "100127"),
            new("DEVICE_PLATFORM", "Android"),
        ];
        var exchange = _transport.Get(_fixture.Api("public/log-error"), fields);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        var call = _fixture.Server.Journal.Calls.Last();
        Assert.Equal("GET", call.Method);
        Assert.Equal(fields, call.Fields);
    }

    [Fact]
    public void PutSendsTheJsonBody()
    {
        var json = """{"name":"ratingAnswer","params":{"ratingValue":4},"APP_VERSION":"100127","DEVICE_PLATFORM":"Android"}""";
        var exchange = _transport.PutJson(_fixture.Api("public/send-delta-event"), json);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        Assert.Equal("PUT", _fixture.Server.Journal.Calls.Last().Method);
        var recorded = _fixture.Server.Journal.AnalyticsEvents.Last();
        Assert.Equal("ratingAnswer", (string?)recorded["name"]);
        Assert.Equal(4, (int?)recorded["params"]!["ratingValue"]);
    }

    [Fact]
    public void FormWithAFileGoesAsMultipartWithItsFields()
    {
        var form = new WebForm()
            .AddField("type", "upload")
            .AddField("APP_VERSION", "100127")
            .AddField("DEVICE_PLATFORM", "Android")
            .AddFile("image", [1, 2, 3], "face.png", "image/png");
        var exchange = _transport.PostForm(_fixture.Api("public/log-error"), form);
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        Assert.Equal(["type", "APP_VERSION", "DEVICE_PLATFORM"], _fixture.Server.Journal.Calls.Last().Fields.Select(f => f.Key));
    }

    [Fact]
    public void PictureBytesStayReadable()
    {
        var exchange = _transport.Get(new Uri(_fixture.Server.BaseAddress, "kelvo/shop/ball.png").ToString());
        Assert.True(_host.RunUntil(() => exchange.IsDone));

        Assert.Equal(200, exchange.StatusCode);
        Assert.Equal("image/png", exchange.Headers["Content-Type"]);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, exchange.Bytes.Take(4));
    }

    [Fact]
    public void FailuresCarryAnErrorTextAndNeverThrow()
    {
        var notFound = _transport.Get(new Uri(_fixture.Server.BaseAddress, "kelvo/missing.txt").ToString());
        var unreachable = _transport.Get($"http://127.0.0.1:{FreePort()}/api/v1/x");
        var malformed = _transport.PostForm("not an address", new WebForm());
        Assert.True(_host.RunUntil(() => notFound.IsDone && unreachable.IsDone && malformed.IsDone));

        Assert.Equal(404, notFound.StatusCode);
        Assert.Equal("HTTP/1.1 404 Not Found", notFound.Error);
        Assert.False(notFound.Succeeded);
        Assert.Equal(0, unreachable.StatusCode);
        Assert.NotEqual("", unreachable.Error);
        Assert.Equal(0, malformed.StatusCode);
        Assert.NotEqual("", malformed.Error);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
