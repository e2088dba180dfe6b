/*
 * Drives live matches over a real web socket and the match routes, and checks who is sent which
 * minute, who may pause, resume or skip, and what a late subscriber gets. StartLiveAsync moves
 * harness.Now past the kick-off and posts play-match-live; SubscribeAsync opens a socket and takes
 * the confirmation; NextWithAsync then passes over messages until one has the wanted key. There
 * are two clocks: harness.Now decides whether a fixture is due, while a FakeTimeProvider given as
 * liveTime paces the minutes. Tests that advance the second clock subscribe their first sockets
 * before doing so, or the sockets would miss the opening minutes.
 */
using System.Net.WebSockets;
using Kelvo;
using LocalServer.Api;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The live match as the socket streams it: once, to every subscriber, from its start by the match route.</summary>
public sealed class LiveMatchRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000004";

    [Fact]
    public async Task EverySubscriberGetsTheSameMinutesWithWhoIsOnlineAndTheManagersPauseHoldsThemUntilResumed()
    {
        // The live minutes follow this clock alone, so the test decides when each one is due.
        var live = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        // A match minute lasts 0.2 s on the fake clock, which is where the 200 expected in
        // min_length_ms comes from.
        var minute = TimeSpan.FromSeconds(0.2);
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: minute.TotalSeconds, liveTime: live);
        var (matchId, ownClub) = await StartLiveAsync(harness);
        using var manager = await SubscribeAsync(harness, matchId, Token);
        using var watcher = await SubscribeAsync(harness, matchId, null);
        live.Advance(minute);

        // Who-is-online notices may come between the minutes as the sockets join.
        var first = await NextWithAsync(manager, "half");
        // The whole text is compared, so the two sockets must agree on each field and its order,
        // not only on the minute number.
        Assert.Equal(first.ToString(), (await NextWithAsync(watcher, "half")).ToString());
        Assert.Equal(1, (int)first["min_total"]!);
        Assert.Equal(200, (int)first["min_length_ms"]!);
        Assert.Equal(OwnSideOnline(harness, matchId, ownClub), first["online"]!.ToString());

        // A socket without a session only watches: its pause, whatever club it names, holds nothing.
        await watcher.SendAsync($$"""{"pause":"{{matchId}}","club_id":"{{ownClub}}"}""");
        live.Advance(minute);
        // Reads the very next message instead of searching with NextWithAsync, which would
        // silently pass over a pause that should not have come.
        Assert.False((await ReceiveAsync(manager)).ContainsKey("pause"));

        // The message names club 7, but the notice must carry the own club's id: the session
        // decides which club pauses, not the club_id sent.
        await manager.SendAsync($$"""{"pause":"{{matchId}}","club_id":"7"}""");
        foreach (var socket in new[] { manager, watcher })
        {
            var paused = await NextWithAsync(socket, "pause");
            Assert.Equal(ownClub, (long)paused["club_id"]!);
        }
        // Four minutes fall due on the fake clock while the pause holds. The 0.3 s below is real
        // time, and null means that nothing arrived within it.
        live.Advance(minute * 4);
        Assert.Null(await manager.ReceiveAsync(TimeSpan.FromSeconds(0.3)));

        // A watcher has no say over the pause, so his resume must leave the manager's socket
        // silent even as two more minutes fall due.
        await watcher.SendAsync($$"""{"resume":"{{matchId}}"}""");
        live.Advance(minute * 2);
        Assert.Null(await manager.ReceiveAsync(TimeSpan.FromSeconds(0.3)));
        await manager.SendAsync($$"""{"resume":"{{matchId}}"}""");
        // The number only has to be above 1, because NextMinuteAsync may advance the clock several
        // times before the server has taken the resume.
        Assert.True((int)(await NextMinuteAsync(manager, live, minute))["min_total"]! > 1);

        await manager.SendAsync($$"""{"unsubscribe":"{{matchId}}"}""");
        await NextWithAsync(manager, "unsubscribed");
        // Minutes carry an online field too, so those with "half" are passed over to reach the
        // notice sent when the manager leaves.
        var offline = await NextWithAsync(watcher, "online", without: "half");
        // Both sides are offline although the watcher is still subscribed, as a socket without a
        // session counts for neither club.
        Assert.Equal("""{"home":false,"away":false}""", offline["online"]!.ToString(Newtonsoft.Json.Formatting.None));
        live.Advance(minute * 3);
        Assert.Null(await manager.ReceiveAsync(TimeSpan.FromSeconds(0.3)));
    }

    /// <summary>The next message once the clock has moved on by minutes, as soon as the server has taken what was sent before.</summary>
    private static async Task<JObject> NextMinuteAsync(LiveSocket socket, Microsoft.Extensions.Time.Testing.FakeTimeProvider live, TimeSpan minute)
    {
        // The resume may reach the server after a step of the clock, so one step is not enough.
        // Each try advances one minute and waits 0.2 s of real time, which gives up after about
        // ten seconds.
        for (var tries = 0; tries < 50; tries++)
        {
            live.Advance(minute);
            if (await socket.ReceiveAsync(TimeSpan.FromSeconds(0.2)) is { } message) return message;
        }
        throw new TimeoutException("no minute after the resume");
    }

    [Fact]
    public async Task ALateSubscriberCatchesUpOnTheMinutesSoFarAndOnTheWholeMatchOnceItIsOver()
    {
        // The minutes follow this clock alone, so the late socket joins at a known minute however busy the machine.
        var live = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        var minute = TimeSpan.FromSeconds(0.05);
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: minute.TotalSeconds, liveTime: live);
        var (matchId, _) = await StartLiveAsync(harness);
        using var early = await SubscribeAsync(harness, matchId, Token);
        // Waits for each minute before making the next one due, so the clock stands at minute 5
        // exactly when the late socket joins. The counter comes from the message, not from the
        // loop.
        for (var shown = 0; shown < 5;)
        {
            live.Advance(minute);
            shown = (int)(await NextWithAsync(early, "half"))["min_total"]!;
        }

        using var late = await SubscribeAsync(harness, matchId, null);
        var catchUp = await NextWithAsync(late, "catchup");
        Assert.Equal(5, (int)catchUp["min_total"]!);
        Assert.Null(catchUp["match_end"]);
        // The five minutes shown so far must all be in the first half of the catch-up report.
        Assert.Equal(5, MatchReport.GetMatchReport(catchUp["catchup"]!)!.half1!.Count);
        live.Advance(minute);
        // The first streamed minute after a catch-up of five is the sixth, so none is lost or sent
        // twice at the join.
        Assert.Equal(6, (int)(await NextWithAsync(late, "half"))["min_total"]!);

        JObject end;
        // NextMinuteAsync returns whatever message comes next, so the loop goes on until one
        // carries match_end, which is kept for the comparison below.
        do end = await NextMinuteAsync(early, live, minute);
        while (!end.ContainsKey("match_end"));
        using var after = await SubscribeAsync(harness, matchId, null);
        var whole = await ReceiveAsync(after);
        Assert.Equal(true, (bool?)whole["match_end"]);
        Assert.Equal(end["postmatch"]!.ToString(), whole["postmatch"]!.ToString());
        // At least 90 and not exactly 90, which leaves room for added time.
        Assert.True((int)whole["min_total"]! >= 90);
    }

    [Fact]
    public async Task APlayedFixtureIsToldWholeInItsCatchUp()
    {
        await using var harness = await ServerHarness.StartAsync();
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        // A day past the kick-off, the fixture counts as played, so the request below answers with
        // a full report and a postmatch.
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddDays(1);
        var info = await harness.PostAsync("match/get-match-info", ("match_id", matchId), ("token", Token));
        var whole = new Kelvo.Match(info.Data["match"]!).report!;

        // English is asked for because the last assertion looks for an English sentence;
        // SubscribeAsync would otherwise send zh-CN.
        using var socket = await SubscribeAsync(harness, matchId, null, language: "en");
        var catchUp = await ReceiveAsync(socket);

        var live = MatchReport.GetMatchReport(catchUp["catchup"]!)!;
        Assert.Equal(info.Data["postmatch"]!["score"], catchUp["postmatch"]!["score"]);
        Assert.Equal(true, (bool?)catchUp["match_end"]);
        // The minute numbers of both halves must match those of the full report; of the texts,
        // only the opening line is looked at.
        Assert.Equal(whole.half1!.Keys, live.half1!.Keys);
        Assert.Equal(whole.half2!.Keys, live.half2!.Keys);
        Assert.Contains("The referee gets the match under way.", live.half1[1][0].minuteContent![0].texts!.Select(t => t.text));
    }

    [Fact]
    public async Task OnlyTheSessionOfAPlayingClubMaySkip()
    {
        // At 30 s a minute, 90 minutes would take 45 minutes of real time, so an end that arrives
        // within the ten-second limit of ReceiveAsync can only come from the skip.
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 30);
        var (matchId, ownClub) = await StartLiveAsync(harness);
        using var watcher = await LiveSocket.OpenAsync(harness);
        // Names the playing club and sends a token, but not the one the career was made with, so
        // the skip below must be refused.
        await watcher.SendAsync($$"""{"subscribe":"{{matchId}}","club_id":"{{ownClub}}","token":"3f2b7c1e-0000-4000-8000-00000000dead"}""");
        await NextWithAsync(watcher, "subscribed");
        using var manager = await SubscribeAsync(harness, matchId, Token);

        await watcher.SendAsync($$"""{"skip_match":"{{matchId}}"}""");
        Assert.Equal("skip_block_notstarter", (string?)(await NextWithAsync(watcher, "skip_error"))["skip_error"]);

        // Text that is not JSON and a message with an unknown key come before the skip: neither
        // may close the socket or stop what follows.
        await manager.SendAsync("not json");
        await manager.SendAsync("""{"hello":1}""");
        await manager.SendAsync($$"""{"skip_match":"{{matchId}}"}""");
        var minutes = 0;
        // Reads on until the end arrives. ReceiveAsync throws after ten seconds of silence, so a
        // skip that stalls halfway fails here.
        JObject last;
        while (!(last = await ReceiveAsync(manager)).ContainsKey("match_end")) minutes++;
        Assert.True(minutes >= 90);
        Assert.NotNull(last["postmatch"]);
        Assert.Equal(WebSocketState.Open, manager.State);
    }

    [Fact]
    public async Task ASocketNamingTheRivalsClubWithoutItsSessionIsNotTheRivalOnlineSoTheSkipGoesThrough()
    {
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 30);
        var fixture = await harness.CareerFixtureAsync(Token);
        var world = harness.World();
        // Picks the club that is not the manager's own and plays in this fixture, on whichever
        // side that is.
        var opponent = world["Clubs"]!.First(c => (long)c["Id"]! != (long)world["OwnClubId"]!
            && ((long)c["Id"]! == (long)fixture["AwayClubId"]! || (long)c["Id"]! == (long)fixture["HomeClubId"]!));
        opponent["UserId"] = 424242;
        // The edited world goes into the file, and the restart below makes the server load it.
        await File.WriteAllTextAsync(harness.WorldFile, world.ToString());
        await harness.RestartAsync(minuteSeconds: 30);
        // Passes on the fixture read before the restart, so that StartLiveAsync does not ask for a
        // career again.
        var (matchId, ownClub) = await StartLiveAsync(harness, fixture);
        using var manager = await SubscribeAsync(harness, matchId, Token);
        using var rival = await LiveSocket.OpenAsync(harness);
        // Names the rival's club but sends no token, which is the case under test.
        await rival.SendAsync($$"""{"subscribe":"{{matchId}}","club_id":"{{(long)opponent["Id"]!}}"}""");
        await NextWithAsync(rival, "subscribed");

        await manager.SendAsync($$"""{"skip_match":"{{matchId}}"}""");
        // If the rival counted as online and blocked the skip, the match would stay at 30 s a
        // minute and the wait for match_end would run into the ten-second limit.
        var end = await NextWithAsync(manager, "match_end");
        Assert.Null(end["skip_error"]);
        Assert.Equal(OwnSideOnline(harness, matchId, ownClub), end["online"]!.ToString());
    }

    /// <summary>Clips are on unless the server was started with them off ("--live-clips off").</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheLiveClipsOptionSetsClipsInBothMatchReplies(bool liveClips)
    {
        await using var harness = await ServerHarness.StartAsync(liveClips: liveClips);
        var fixture = await harness.CareerFixtureAsync(Token);
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        var fields = new[] { ("match_id", (string)fixture["MatchId"]!), ("token", Token) };

        // The setting sits at the top of this reply, but inside "match" in the next one.
        Assert.Equal(liveClips, (bool?)(await harness.PostAsync("match/get-match-info", fields)).Data["settings"]!["live_clips_on"]);
        Assert.Equal(liveClips, (bool?)(await harness.PostAsync("match/play-match-live", fields)).Data["match"]!["settings"]!["live_clips_on"]);
    }

    /// <summary>A three-minute game day's two hours are 15 s, far less than a live match lasts: it stays live to its end.</summary>
    [Fact]
    public async Task AMatchStartedLiveOnAShortDayStaysLivePastItsTwoGameHours()
    {
        // Three minutes for 24 game hours make 7.5 s an hour, hence the 15 s. The fake live clock
        // is never advanced, so the match cannot end by itself.
        await using var harness = await ServerHarness.StartAsync(minuteSeconds: 1, liveTime: new Microsoft.Extensions.Time.Testing.FakeTimeProvider(), dayLength: TimeSpan.FromMinutes(3));
        var fixture = await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        var fields = new[] { ("match_id", matchId), ("token", Token) };
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddSeconds(5);
        Assert.Equal(true, (bool?)(await harness.PostAsync("match/play-match-live", fields)).Data["is_live"]);
        // Now 35 s past the kick-off, well beyond the 15 s, while the live match has not moved on.
        harness.Now += TimeSpan.FromSeconds(30);

        var info = (await harness.PostAsync("match/get-match-info", fields)).Data;
        Assert.Equal((true, true), ((bool)info["is_live"]!, (bool)info["play_now"]!));
        Assert.Null(info["postmatch"]);
        // Asking to play again must answer with the match still live instead of settling it.
        Assert.Equal(true, (bool?)(await harness.PostAsync("match/play-match-live", fields)).Data["is_live"]);
        // The stored score must still be -1, so no result was written to the world while the match
        // is live.
        Assert.Equal(-1, (int)harness.World()["Fixtures"]!.Single(f => (string)f["MatchId"]! == matchId)["HomeScore"]!);
    }

    /// <summary>Moves the clock past the kick-off of the career's fixture and starts it live.</summary>
    private static async Task<(string MatchId, long OwnClub)> StartLiveAsync(ServerHarness harness, JObject? fixture = null)
    {
        // Creates the career only when the caller has no fixture yet.
        fixture ??= await harness.CareerFixtureAsync(Token);
        var matchId = (string)fixture["MatchId"]!;
        harness.Now = DateTimeOffset.FromUnixTimeSeconds((long)fixture["MatchTimeUnix"]!).AddMinutes(1);
        var reply = await harness.PostAsync("match/play-match-live", ("match_id", matchId), ("token", Token));
        // Stops the test here if the match did not start, before a socket waits in vain for
        // minutes.
        Assert.Equal(true, (bool?)reply.Data["is_live"]);
        return (matchId, (long)harness.World()["OwnClubId"]!);
    }

    /// <summary>
    /// Builds the text expected in "online" when the manager alone is connected: with his club at
    /// home, home is true and away false. It is compared as text, so home has to come before away.
    /// </summary>
    private static string OwnSideOnline(ServerHarness harness, string matchId, long ownClub)
    {
        var fixture = harness.World()["Fixtures"]!.First(f => (string)f["MatchId"]! == matchId);
        var home = (long)fixture["HomeClubId"]! == ownClub;
        return new JObject { ["home"] = home, ["away"] = !home }.ToString();
    }

    /// <summary>A socket subscribed with the session token (the manager's) or without one (a watcher).</summary>
    private static async Task<LiveSocket> SubscribeAsync(ServerHarness harness, string matchId, string? token, string language = "zh-CN")
    {
        var socket = await LiveSocket.OpenAsync(harness);
        // Without a token the field is left out of the message altogether, not sent empty.
        var session = token is null ? "" : ",\"token\":\"" + token + "\"";
        await socket.SendAsync($$"""{"subscribe":"{{matchId}}","club_id":"7","language":"{{language}}"{{session}}}""");
        // The confirmation must be the first message. Taking it here means that the callers' next
        // read starts with what follows the subscription.
        Assert.Equal(matchId, (string?)(await ReceiveAsync(socket))["subscribed"]);
        return socket;
    }

    private static async Task<JObject> NextWithAsync(LiveSocket socket, string key, string? without = null)
    {
        JObject message;
        // Messages that do not fit are dropped for good, so a later call cannot find them. The
        // ten-second limit holds for each message, not for the whole search.
        do message = await ReceiveAsync(socket);
        while (!message.ContainsKey(key) || (without is not null && message.ContainsKey(without)));
        return message;
    }

    /// <summary>
    /// Turns the null of a timed-out or closed LiveSocket into an exception, so that a test fails
    /// at the wait itself.
    /// </summary>
    private static async Task<JObject> ReceiveAsync(LiveSocket socket) =>
        await socket.ReceiveAsync(TimeSpan.FromSeconds(10)) ?? throw new TimeoutException("no message");
}
