/*
 * Checks the scripted transport that answers from registered replies and records what it was
 * asked. Replies are matched by path, and the headless host has to run before an exchange
 * completes.
 */
using Engine.Hosting;
using Engine.Net;

namespace Engine.Tests.Net;

public sealed class FakeHttpTransportTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RecordsRequestsAndAnswersOneOffRepliesBeforeTheStandingOne()
    {
        // The standing reply is registered first, yet the one-off must win for the first request.
        var fake = new FakeHttpTransport()
            .ReplyJson("player/get-players", """{"data":{"players":[]}}""")
            .ReplyOnce("player/get-players", FakeReply.Status(500));
        var form = new WebForm().AddField("club_id", "7").AddField("token", "t");

        var first = fake.PostForm("http://h/api/v1/player/get-players", form);
        var second = fake.Get("http://h/api/v1/player/get-players", [new("club_id", "7")]);
        var unknown = fake.PutJson("http://h/api/v1/other/path", "{}");

        // Even a scripted reply is not delivered inside the call; it needs the host to run.
        Assert.False(first.IsDone);
        Assert.True(_host.RunUntil(() => first.IsDone && second.IsDone && unknown.IsDone));
        // The error for a bare status holds the code without a reason phrase.
        Assert.Equal((500, "HTTP/1.1 500"), (first.StatusCode, first.Error));
        // The one-off is used up by now, so the standing reply answers, for GET as well as POST.
        Assert.Equal((200, """{"data":{"players":[]}}"""), (second.StatusCode, second.Text));
        // A path with no registered reply gives 404 and is still recorded.
        Assert.Equal(404, unknown.StatusCode);

        Assert.Equal(["POST", "GET", "PUT"], fake.Requests.Select(r => r.Method));
        Assert.Equal(["club_id", "token"], fake.Requests[0].FieldNames);
        Assert.Equal("/api/v1/player/get-players", fake.Requests[1].Path);
        // The query appears in Url but not in Path.
        Assert.Equal("http://h/api/v1/player/get-players?club_id=7", fake.Requests[1].Url);
        Assert.Equal("{}", fake.Requests[2].Body);
        Assert.Equal(2, fake.RequestsTo("player/get-players").Count());
    }

    [Fact]
    public void UnreachableReplyHasNoStatus()
    {
        var fake = new FakeHttpTransport().Reply("cn-public/connect", FakeReply.Unreachable());
        var exchange = fake.PostForm("http://h/api/v1/cn-public/connect", new WebForm());
        Assert.True(_host.RunUntil(() => exchange.IsDone));
        // Status 0 together with an error text means that no HTTP reply came.
        Assert.Equal(0, exchange.StatusCode);
        Assert.Equal("Cannot connect to destination host", exchange.Error);
    }
}
