/*
 * Sends the server bodies and HTTP methods it must turn away, and checks that it answers with a
 * JSON error instead of failing. The table pairs a method and a body factory with the status and
 * error code expected; one theory runs the rows against a session route and compares the world
 * bytes and the journal's call count with those taken before the request. A second test covers the
 * Allow header of a refused method. The helpers at the end build the bodies the rows ask for.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Game.Tests.Server;

/// <summary>Requests no client sends: bodies too big or broken, methods no route takes.</summary>
public sealed class HostileRequestTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000020";
    /// <summary>
    /// 2 * 1024 * 1024 = 2,097,152 ASCII letters, so the encoded body has at least that many bytes,
    /// with or without an announced length.
    /// </summary>
    private static readonly string TwoMegabytes = new('x', 2 * 1024 * 1024);

    /// <summary>
    /// Bodies are factories because disposing a request disposes its content, so a run needs a
    /// fresh one. The DELETE row's factory returns null, which sends no body.
    /// </summary>
    public static TheoryData<string, string, Func<HttpContent?>, HttpStatusCode, string> Cases => new()
    {
        { "2 MB form", "POST", () => Form(("type", TwoMegabytes)), HttpStatusCode.RequestEntityTooLarge, "body_too_large" },
        { "2 MB form sent in chunks", "POST", () => new ChunkedContent(Encoding.ASCII.GetBytes("type=" + TwoMegabytes), "application/x-www-form-urlencoded"), HttpStatusCode.RequestEntityTooLarge, "body_too_large" },
        { "multipart without a boundary", "POST", () => Raw("a=1", "multipart/form-data"), HttpStatusCode.BadRequest, "bad_form" },
        { "multipart cut short", "POST", () => Raw("--b\r\nContent-Disposition: form-data; name=\"type\"\r\n\r\nresu", "multipart/form-data; boundary=b"), HttpStatusCode.BadRequest, "bad_form" },
        { "form key past its limit", "POST", () => Form((new string('k', 3000), "1")), HttpStatusCode.BadRequest, "bad_form" },
        { "DELETE", "DELETE", () => null, HttpStatusCode.MethodNotAllowed, "method_not_allowed" },
        { "PATCH with a form", "PATCH", () => Form(("type", "resume")), HttpStatusCode.MethodNotAllowed, "method_not_allowed" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task ASessionRouteRefusesItWithAJsonErrorBeforeTheSessionCheck(
        string name, string method, Func<HttpContent?> content, HttpStatusCode status, string error)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        // The baseline is taken after the connect, so whatever connecting writes or logs is not
        // blamed on the refused request.
        var before = harness.WorldBytes();
        var calls = harness.Server.Journal.Calls.Count;
        harness.LogLines.Clear();

        using var http = new HttpClient();
        // No row sends the token, so getting the row's own error code shows that the refusal comes
        // before the session check.
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(harness.Server.ApiBase, "user/get-resume")) { Content = content() };
        using var response = await http.SendAsync(request);
        var body = await response.Content.ReadAsStringAsync();

        Assert.True(status == response.StatusCode, $"{name}: {response.StatusCode} {body}");
        Assert.Equal("application/json", response.Content.Headers.ContentType?.MediaType);
        Assert.Equal(error, (string?)Newtonsoft.Json.Linq.JObject.Parse(body)["error"]);
        var line = Assert.Single(harness.LogLines);
        Assert.StartsWith("user/get-resume: refused", line);
        // A refusal must stay one log entry, even when the request's own text contains line
        // breaks.
        Assert.DoesNotContain("\n", line);
        Assert.Equal(calls, harness.Server.Journal.Calls.Count);
        Assert.Equal(before, harness.WorldBytes());
    }

    [Fact]
    public async Task AWrongMethodNamesTheMethodsThatAreTaken()
    {
        await using var harness = await ServerHarness.StartAsync();
        using var http = new HttpClient();

        using var response = await http.DeleteAsync(new Uri(harness.Server.ApiBase, "cn-public/connect"));

        Assert.Equal(HttpStatusCode.MethodNotAllowed, response.StatusCode);
        // HttpClient files Allow under the content headers, not the response headers. The
        // comparison also fixes the order of the methods.
        Assert.Equal(["GET", "POST", "PUT"], response.Content.Headers.Allow);
    }

    private static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));

    private static ByteArrayContent Raw(string body, string contentType)
    {
        var content = new ByteArrayContent(Encoding.ASCII.GetBytes(body));
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        return content;
    }

    /// <summary>A body of no announced length, so the server learns its size only while reading it.</summary>
    private sealed class ChunkedContent : HttpContent
    {
        private readonly byte[] _body;

        public ChunkedContent(byte[] body, string contentType)
        {
            _body = body;
            Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) => stream.WriteAsync(_body).AsTask();

        /// <summary>
        /// Returning false leaves out Content-Length, so over HTTP/1.1 the body goes out in chunks;
        /// the zero is not used as a length.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
