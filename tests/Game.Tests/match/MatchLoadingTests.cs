/*
 * Loads matches through the real request path, mostly against a LocalServer started by
 * MatchServerApp. The server's clock relative to the kick-off picks the way a match opens: a day
 * later it is a replay, a minute later a live match, two seconds before it a countdown. Handlers
 * must be attached before SetMatch, after which RunUntil runs frames until the expected event,
 * call or message has come. Tests then compare the recorded events with the calls the server
 * received. The last tests use a fake transport, to send replies that lack parts.
 */
using BriskoConnection;
using Engine.Device;
using Engine.Net;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using LocalServer.Api;
using Newtonsoft.Json.Linq;

/// <summary>A bare engine loading the career's matches from the LocalServer on loopback, by the world clock.</summary>
public sealed class MatchLoadingTests
{
    [Fact]
    public async Task APlayedFixtureStartsAtOnceAsAReplayWithoutItsIntro()
    {
        await using var app = await MatchServerApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);
        var engine = app.Engine;

        engine.SetMatch(app.MatchId);
        app.RunUntil(() => app.Events.Count >= 3);

        Assert.Equal(["OnRelive", "OnMatchStart", "OnMatchLoadSkipAnim"], app.EventNames);
        // Collapsing the frame numbers to one proves that all three events were raised in the same
        // frame.
        Assert.Single(app.Events.Select(e => e.Frame).Distinct());
        // A replay needs the one call only. The play-match-live call belongs to the live path, as
        // the next test shows.
        Assert.Equal(["match/get-match-info"], app.MatchCalls);
        Assert.Equal(MatchRunningType.RELIVE, engine.matchRunningType);
        Assert.Equal(LocalizeHelper.Get("Tournaments/TourneyNames/League") + " - " + LocalizeHelper.Get("Tournaments/Matchday") + " "
                     + app.Fixture["Round"], engine.matchTypeAndDescription);
        Assert.True(engine.loadAPICallReturned);
        Assert.True(engine.tacticsLocked);
        Assert.Equal([engine.homeTeamId, engine.awayTeamId], engine.matchStats.Keys);
    }

    [Fact]
    public async Task AKickedOffFixtureGoesLiveKicksOffThreeSecondsLaterAndSubscribesToItsMatch()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 1);
        app.Server.Now = app.KickOff.AddMinutes(1);
        var engine = app.Engine;
        // The engine announces a live match and then waits for SetMatchData, so the test plays the
        // part of the listener. Without this handler OnMatchLoad would not follow.
        engine.OnMatchAvailable += (_, _) => engine.SetMatchData();

        engine.SetMatch(app.MatchId);
        app.RunUntil(() => app.EventNames.Contains("OnMatchStart"));

        Assert.Equal(["OnMatchAvailable", "OnMatchLoad", "OnMatchStart"], app.EventNames);
        Assert.Equal(app.Event("OnMatchAvailable").Frame, app.Event("OnMatchLoad").Frame);
        // The kick-off comes three seconds after loading. The extra tenth leaves room for the
        // length of a frame.
        Assert.InRange(app.Event("OnMatchStart").Time - app.Event("OnMatchLoad").Time, 3.0, 3.1);
        Assert.Equal(["match/get-match-info", "match/play-match-live"], app.MatchCalls);
        Assert.Equal((MatchRunningType.LIVEMATCH, true, true, true),
            (engine.matchRunningType, engine.isLive, engine.canSkip, engine.blockSkipOnAction));
        app.RunUntil(() => engine.webSocketConnectedAndSubscribed && engine.liveStack.Count > 0);
        Assert.Equal(app.MatchId.ToString(), engine.loadWSSubscribeReceied);

        // The connection is kept in a local so that its handlers can still be examined once the
        // engine is destroyed.
        var connection = engine._con!;
        engine.Owner.Destroy();
        app.Client.Host.RunFrames(2);

        // A destroyed engine must have let go of the app-wide network check and of its
        // connection's four callbacks, or they would go on calling into it.
        Assert.Null(AppManager.Instance.OnCheckNetworkDisconnected);
        Assert.Equal((null, null, null, null), (connection.OnMessage, connection.OnOpen, connection.OnSubscribe, connection.OnDisconnected));
        // Closing the socket takes time beyond the two frames above, so the state is waited for
        // and not asserted at once.
        app.RunUntil(() => connection.LiveMatchGetConnectionState() == nameof(ConnectionState.Disconnected));
    }

    [Fact]
    public async Task ALaterFixtureCountsDownToItsKickOffAndReloadsOnce()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 1);
        app.Server.Now = app.KickOff.AddSeconds(-2);
        var engine = app.Engine;
        var finale = new SceneObject("Finale").AddComponent<MatchFinalePreparation>();
        finale.timerLabel = UiNode.Create("Timer").With<Label>().Get<Label>();
        var waits = new List<long>();
        // Two seconds remain at the first load. The finale gets the match id and the engine
        // because it starts the second load itself when its count is over.
        engine.OnFinaleWait += (home, away, seconds) =>
        {
            waits.Add(seconds);
            finale.SetupFinale(home, away, seconds, app.MatchId, engine);
            app.Server.Now = app.KickOff.AddMinutes(1); // by the time the count is over the match may start
        };
        engine.OnMatchAvailable += (_, _) => engine.SetMatchData();

        engine.SetMatch(app.MatchId);
        app.RunUntil(() => app.EventNames.Contains("OnMatchLoad"));
        // Long enough for the three seconds to kick-off, and for a second reload to show up in the
        // calls if the countdown fired again.
        app.Client.Host.Advance(5f);

        Assert.Equal([2L], waits);
        Assert.Equal(["OnFinaleWait", "OnMatchAvailable", "OnMatchLoad", "OnMatchStart"], app.EventNames);
        // One load makes two calls, so four calls in this order mean the first load and exactly
        // one reload.
        Assert.Equal(["match/get-match-info", "match/play-match-live", "match/get-match-info", "match/play-match-live"], app.MatchCalls);
        Assert.InRange(app.Event("OnMatchAvailable").Time - app.Event("OnFinaleWait").Time, 2.0, 3.5); // the count, then two replies
        Assert.False(finale.startCountDown);
    }

    [Fact]
    public async Task AForfeitStartsAtOnceWithoutStatisticsOrAClock()
    {
        await using var app = await MatchServerApp.StartAsync(changeWorld: (world, fixture) =>
        {
            // Cutting the home squad to ten players at most makes the home side forfeit, so the
            // away club wins 3-0. The list is copied first because removing tokens from the array
            // while enumerating it would break the loop.
            var homeId = (long)fixture["HomeClubId"]!;
            foreach (var extra in world["Players"]!.Where(p => (long)p["ClubId"]! == homeId).Skip(10).ToList()) extra.Remove();
        });
        app.Server.Now = app.KickOff.AddMinutes(1);
        var engine = app.Engine;
        // Play is attached as in a normal match, so the unmoved minutes checked at the end show
        // that a forfeit keeps the clock still and not that nobody started it.
        engine.OnMatchStart += engine.Play;

        engine.SetMatch(app.MatchId);
        app.RunUntil(() => app.EventNames.Contains("OnMatchLoadSkipAnim"));
        app.Client.Host.RunFrames(60);

        Assert.Equal(["OnMatchStart", "OnForfeit", "OnMatchLoadSkipAnim"], app.EventNames);
        Assert.Equal((true, (long)app.Fixture["AwayClubId"]!, 0L, 3L),
            (engine.forfeit, engine.forfeitWinner, engine.homeForfeitScore, engine.awayForfeitScore));
        Assert.Empty(engine.matchStats);
        Assert.Equal((1, -1), (engine.currentMinute, engine.lastMinute));
    }

    [Fact]
    public async Task AnUnknownMatchAndASecondLiveMatchOpenTheirErrorMessages()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 1);
        app.Server.Now = app.KickOff.AddMinutes(1);
        // A different fixture with the same kick-off time is needed, so that it too could be live
        // at this moment.
        var other = app.Server.World()["Fixtures"]!.First(f => (long)f["MatchTimeUnix"]! == (long)app.Fixture["MatchTimeUnix"]! && (long)f["MatchId"]! != app.MatchId);
        // Posting directly with the same token makes the career's own match the live one on the
        // server, without the engine under test knowing of it.
        await app.Server.PostAsync("match/play-match-live", ("match_id", app.MatchId.ToString()), ("token", MatchServerApp.Token));
        using var log = new DebugLogProbe(debug: false);
        var engine = app.Engine;

        engine.SetMatch(99_999_999_999);
        // Waiting for the first message before asking for the other match fixes the order of the
        // two log lines.
        app.RunUntil(() => log.Lines.Any());
        engine.SetMatch((long)other["MatchId"]!);
        app.RunUntil(() => log.Lines.Count() == 2);

        Assert.Equal([
            "Error message (to the next match): " + LocalizeHelper.Get(MatchReplyLoader.MatchNotFoundTerm),
            "Error message: " + LocalizeHelper.Get(MatchReplyLoader.AnotherMatchLiveTerm),
        ], log.Lines);
        // Neither refusal may leave a trace: no event is raised and the engine still has no match.
        Assert.Empty(app.Events);
        Assert.Null(engine.match);
    }

    [Fact]
    public async Task WithTheLiveServerDownTheNodeErrorIsRaisedAndTheReplayStartsWithoutItsAnnouncement()
    {
        await using var app = await MatchServerApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);
        // The switch is set after the start and before the load. The day-old fixture would
        // otherwise open as in the first test, but now OnNodeError stands where OnRelive was and
        // loadAPICallReturned stays false.
        app.Server.Server.Switches.Set(ReplySwitches.LiveMatchServerDown, true);

        app.Engine.SetMatch(app.MatchId);
        app.RunUntil(() => app.EventNames.Contains("OnMatchLoadSkipAnim"));

        Assert.Equal(["OnNodeError", "OnMatchStart", "OnMatchLoadSkipAnim"], app.EventNames);
        Assert.True(app.Engine.nodeErrorPopped);
        Assert.False(app.Engine.loadAPICallReturned);
    }

    [Fact]
    public async Task LostReachabilityShowsTheReconnectPanelWhoseButtonReloadsTheMatch()
    {
        await using var app = await MatchServerApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);
        Engine.Resources.Templates.Instantiate(ConfigManager.TemplatePath);
        var pages = PageManager.Instance;
        var engine = MatchServerApp.WireReconnectPanel(app.Engine);
        // The match has to be running, because the engine ignores a network loss before Play.
        engine.OnMatchStart += engine.Play;
        engine.SetMatch(app.MatchId);
        app.RunUntil(() => engine.matchActive);
        // Six seconds with the network up must leave the panel hidden, so that its later
        // appearance can only come from the lost reachability.
        app.Client.Host.Advance(6f);
        Assert.False(engine.reconnectPanel!.ActiveSelf);

        Network.Override = Reachability.None;
        // The loss is not reported at once: the panel has to be up after these 5.2 seconds of
        // frames.
        app.Client.Host.Advance(5.2f);

        Assert.True(engine.reconnectPanel.ActiveSelf);
        Assert.True(engine.tacticsLocked);
        Assert.Equal(LocalizeHelper.Get(MatchConnectionPanels.ConnectionLostTerm), engine.reconnectText!.Text);
        Assert.Equal(LocalizeHelper.Get(MatchConnectionPanels.RefreshTerm), engine.reconnectButton!.labelText!.Text);
        // The click changes the page within the call, and the redirect page receives the match id
        // as an option, so it knows which match to open again.
        engine.reconnectButton.ButtonClick!();
        Assert.Equal(PageState.Page_MatchRedirect, pages.CurrentPageState);
        Assert.Equal(app.MatchId, pages.GetPageOptions().GetLong("matchId", 0));
        // The redirect takes over; once LocalServer answers it, which may come within these frames, it opens the match.
        app.Client.Host.RunFrames(3);
        Assert.Contains(pages.CurrentPageState, new[] { PageState.Page_MatchRedirect, PageState.Page_MatchCenter });
    }

    [Fact]
    public async Task ADroppedLiveConnectionShowsTheReconnectPanelOnTheMainThread()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 1);
        // No minute comes in: one played after the drop would unlock the tactics again.
        app.HoldLiveMinutes();
        app.Server.Now = app.KickOff.AddMinutes(1);
        var engine = MatchServerApp.WireReconnectPanel(app.Engine);
        engine.OnMatchAvailable += (_, _) => engine.SetMatchData();
        engine.OnMatchStart += engine.Play;
        engine.SetMatch(app.MatchId);
        // Both conditions are needed: a drop before the match is active would be ignored, and
        // without the subscription there would be no live connection to lose.
        app.RunUntil(() => engine.matchActive && engine.webSocketConnectedAndSubscribed);

        // The callback is raised on a thread pool thread, as a socket might do. Awaiting it makes
        // sure it has finished, yet the panel must still be hidden, since the scene may only
        // change when the next frame runs on the main thread.
        await Task.Run(() => engine._con!.OnDisconnected!());
        Assert.False(engine.reconnectPanel!.ActiveSelf);
        app.Client.Host.RunFrames(1);

        Assert.True(engine.reconnectPanel.ActiveSelf);
        Assert.True(engine.tacticsLocked);
    }

    [Fact]
    public async Task AReplyForAnEngineThatWasDestroyedMeanwhileIsDropped()
    {
        await using var app = await MatchServerApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);
        var engine = app.Engine;

        engine.SetMatch(app.MatchId);
        // Destroyed before any frame has run, so the reply is bound to arrive after the engine is
        // gone.
        engine.Owner.Destroy();
        // The wait is for the server to have received the call. The 30 frames after it give the
        // reply time to come in and be dropped without an event or an error.
        app.RunUntil(() => app.MatchCalls.Any());
        app.Client.Host.RunFrames(30);

        Assert.Empty(app.Events);
        Assert.Null(engine.match);
        Assert.Null(AppManager.Instance.OnCheckNetworkDisconnected);
        Assert.Empty(app.Client.Errors);
    }

    [Fact]
    public void AReplyWithoutTheMatchOrItsStartIsASuccessHandlerError()
    {
        // The data has a match type but neither a match nor a start time. This must end as an
        // error of the success handler, without going on to play-match-live.
        var fake = new FakeHttpTransport().ReplyJson("match/get-match-info", """{"data":{"match_type":"l"}}""");
        using var client = new ApiClientFixture(fake, "http://127.0.0.1:1");
        var engine = new SceneObject("Match").AddComponent<MatchController>();

        engine.SetMatch(5);
        client.RunUntil(() => client.Errors.Count > 0);

        Assert.Equal([(int)APICallManager.ErrorType.SUCCESS_ERROR], client.ErrorCodes);
        Assert.Empty(fake.RequestsTo("match/play-match-live"));
    }

    [Theory]
    [InlineData("match/get-match-info", "{}")]
    [InlineData("match/get-match-info", """{"data":null}""")]
    [InlineData("match/play-match-live", "{}")]
    public void AReplyWithoutItsDataEndsOnTheErrorMessage(string path, string reply)
    {
        // The complete reply comes first because the third row needs it to get as far as
        // play-match-live, where the empty answer waits. In the first two rows the reply under
        // test is registered for the same path after it.
        var fake = new FakeHttpTransport().ReplyJson("match/get-match-info", """{"data":{"match_type":"l","play_now":true,"play_in":0}}""")
            .ReplyJson(path, reply);
        using var harness = PageHarness.WithFakeTransport(fake);
        var engine = new SceneObject("Match").AddComponent<MatchController>();

        engine.SetMatch(5);

        // RunUntil answers false when its condition does not come true, so a missing dialog fails
        // here with a clear text and not on the content read below.
        Assert.True(harness.RunUntil(() => Modal.Instance.IsVisible), "no error message");
        Assert.Equal(LocalizeHelper.Get(MatchReplyLoader.MatchNotFoundTerm),
            Modal.Instance.CurrentContent!.GetComponent<DataError_MoadalContent>()!.errorMsg.Text);
    }
}
