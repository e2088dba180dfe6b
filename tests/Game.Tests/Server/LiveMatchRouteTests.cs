using System.Net.WebSockets;
using Kelvo;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

public sealed class LiveMatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000004";

    [Fact]
    public async Task PauseHoldsTheMinutesUntilResumeAndUnsubscribeStopsThem()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 0.2);
        var matchId = (string)(await harness.CareerFixtureAsync(Token))["MatchId"]!;
        using var socket = await OpenAsync(harness);

        await SendAsync(socket, $$"""{"subscribe":"{{matchId}}","club_id":"7","language":"zh-CN"}""");
        Assert.Equal(matchId, (string?)(await ReceiveAsync(socket))["subscribed"]);
        Assert.Equal(1, (int)(await ReceiveAsync(socket))["min_total"]!);

        await SendAsync(socket, $$"""{"pause":"{{matchId}}","club_id":"7"}""");
        var paused = await ReceiveAsync(socket);
        Assert.Equal(7, (long)paused["club_id"]!);
        Assert.Null(await ReceiveAsync(socket, TimeSpan.FromSeconds(0.8)));

        await SendAsync(socket, $$"""{"resume":"{{matchId}}"}""");
        Assert.Equal(2, (int)(await ReceiveAsync(socket))["min_total"]!);

        await SendAsync(socket, $$"""{"unsubscribe":"{{matchId}}"}""");
        var answer = await ReceiveAsync(socket);
        while (!answer.ContainsKey("unsubscribed")) answer = await ReceiveAsync(socket);
        Assert.Equal(matchId, (string?)answer["unsubscribed"]);
        Assert.Null(await ReceiveAsync(socket, TimeSpan.FromSeconds(0.6)));
    }

    [Fact]
    public async Task SkipSendsTheRestAtOnceAndNonsenseAndUnknownMatchesAreIgnored()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 30);
        var matchId = (long)(await harness.CareerFixtureAsync(Token))["MatchId"]!;
        using var socket = await OpenAsync(harness);

        await SendAsync(socket, "not json");
        await SendAsync(socket, """{"hello":1}""");
        await SendAsync(socket, """{"subscribe":"902","club_id":"7","language":"en"}""");
        await SendAsync(socket, """{"subscribe":"abc","club_id":"7","language":"en"}""");
        await SendAsync(socket, $$"""{"subscribe":{{matchId}},"club_id":"7","language":"en"}""");
        Assert.Equal(matchId.ToString(), (string?)(await ReceiveAsync(socket))["subscribed"]);
        await SendAsync(socket, $$"""{"skip_match":"{{matchId}}"}""");

        JObject last;
        do last = await ReceiveAsync(socket); while (!last.ContainsKey("match_end"));
        Assert.Equal(WebSocketState.Open, socket.State);
    }

    [Fact]
    public async Task ASubscriberGetsTheFixturesMatchMinuteByMinuteUpToItsEnd()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddDays(1); // played: the whole match
        var info = await harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token));
        var whole = new Kelvo.Match(info.Data["match"]!).report!;
        using var socket = await OpenAsync(harness);

        await SendAsync(socket, $$"""{"subscribe":"{{matchId}}","club_id":"7","language":"en"}""");
        Assert.Equal(matchId, (string?)(await ReceiveAsync(socket))["subscribed"]);
        var live = new MatchReport();
        var minutes = 0;
        JObject message;
        while (!(message = await ReceiveAsync(socket)).ContainsKey("match_end"))
        {
            minutes++;
            Assert.Equal(minutes, (int)message["min_total"]!);
            Assert.NotNull(MatchReport.AddToLiveReport(message, live));
        }

        Assert.Equal(info.Data["postmatch"]!["score"], message["postmatch"]!["score"]);
        Assert.Equal(whole.half1!.Keys, live.half1!.Keys);
        Assert.Equal(whole.half2!.Keys, live.half2!.Keys);
        Assert.Contains("The referee gets the match under way.", live.half1[1][0].minuteContent![0].texts!.Select(t => t.text));
    }

    private static Task<LiveSocket> OpenAsync(ServerHarness harness) => LiveSocket.OpenAsync(harness);

    private static Task SendAsync(LiveSocket socket, string text) => socket.SendAsync(text);

    private static async Task<JObject> ReceiveAsync(LiveSocket socket) =>
        await socket.ReceiveAsync(TimeSpan.FromSeconds(10)) ?? throw new TimeoutException("no message");

    private static Task<JObject?> ReceiveAsync(LiveSocket socket, TimeSpan wait) => socket.ReceiveAsync(wait);
}
