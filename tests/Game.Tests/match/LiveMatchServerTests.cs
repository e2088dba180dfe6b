using Engine.Scene;
using Game.Tests.Server;
using LocalServer.Api;
using Newtonsoft.Json.Linq;

/// <summary>A bare engine playing the career's fixture live from the LocalServer's socket, as the Match Center does.</summary>
public sealed class LiveMatchServerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ALiveMatchPlaysMinuteByMinuteToItsEndWithWhoIsOnlineFirst(bool clips)
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 0.05);
        app.Server.Server.Switches.Set(ReplySwitches.LiveClipsOn, clips);
        var (engine, seen) = StartLive(app);

        app.RunUntil(() => app.EventNames.Contains("OnEndMatch"), 30f);

        Assert.Equal(clips, engine.useMatchSequence);
        Assert.Equal(app.MatchId.ToString(), engine.loadWSSubscribeReceied);
        Assert.StartsWith("online ", seen[0]);
        var ownHome = engine.homeTeamId == (long)app.Server.World()["OwnClubId"]!;
        Assert.Contains($"online {ownHome} {!ownHome}", seen);
        var caughtUp = seen.Where(s => s.StartsWith("catchup ", StringComparison.Ordinal)).Sum(s => int.Parse(s["catchup ".Length..]));
        Assert.True(app.Events.Count(e => e.Name == "OnNewMinute") + caughtUp >= 90); // a busy machine may subscribe a little late
        Assert.Equal(app.Events.Where(e => e.Name == "OnNewMinute").Select(e => e.Frame).Distinct().Count(), app.Events.Count(e => e.Name == "OnNewMinute"));
        Assert.NotNull(engine.postMatchData);
        Assert.False(engine.matchActive);
    }

    [Fact]
    public async Task AMatchAlreadyOverWhenTheEngineSubscribesEndsFromItsCatchUp()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 0);
        var (engine, seen) = StartLive(app);

        app.RunUntil(() => app.EventNames.Contains("OnEndMatch"), 30f);

        Assert.DoesNotContain(seen, s => s.StartsWith("catchup", StringComparison.Ordinal));
        Assert.DoesNotContain("OnNewMinute", app.EventNames);
        Assert.True(engine.catchup);
        Assert.NotNull(engine.postMatchData);
    }

    [Fact]
    public async Task ALateEngineCatchesUpOnTheMinutesSoFarAndPlaysOnFromTheNext()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 0.2);
        app.Server.Now = app.KickOff.AddMinutes(1);
        // The minutes so far are played while nobody listens; they stay held until the engine has caught up.
        app.HoldLiveMinutes();
        await app.Server.PostAsync("match/play-match-live", ("match_id", app.MatchId.ToString()), ("token", MatchServerApp.Token));
        // In steps shorter than a minute: each minute's wait starts from the moment the one before was played.
        for (var step = 0; step < 11; step++) app.LiveTime.Advance(TimeSpan.FromMilliseconds(100));
        var (engine, seen) = StartLive(app);

        app.RunUntil(() => seen.Any(s => s.StartsWith("catchup", StringComparison.Ordinal)), 30f);
        app.PlayLiveMinutes();
        app.RunUntil(() => app.Events.Count(e => e.Name == "OnNewMinute") >= 2, 30f);

        var caughtUp = int.Parse(seen.First(s => s.StartsWith("catchup ", StringComparison.Ordinal))["catchup ".Length..]);
        Assert.InRange(caughtUp, 4, 7);
        Assert.True(engine.currentMinute > caughtUp);
        Assert.DoesNotContain("OnEndMatch", app.EventNames);
    }

    [Fact]
    public async Task AServerPauseReachesTheEngineWhenTheMinutesActionsEnd()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 0.3);
        var (engine, seen) = StartLive(app);
        app.RunUntil(() => engine.matchActive && app.EventNames.Contains("OnNewMinute"), 30f);
        using var other = await LiveSocket.OpenAsync(app.Server);
        // The pause of the manager's other socket: only a session of a club that plays may hold the match.
        await other.SendAsync($$"""{"subscribe":"{{app.MatchId}}","token":"{{MatchServerApp.Token}}","language":"en"}""");
        await other.SendAsync($$"""{"pause":"{{app.MatchId}}","club_id":"7"}""");
        var paused = $"pause {app.Server.World()["OwnClubId"]}";

        app.RunUntil(() => seen.Contains(paused), 30f);

        Assert.False(engine.waitingForChanges);
    }

    [Fact]
    public async Task InClipModeAServerPauseWaitsForTheRunningSequenceToEnd()
    {
        // Minutes 2 s apart: the pause lands inside the first minute's sequence, and the held stream sends nothing after it.
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 2);
        app.Server.Server.Switches.Set(ReplySwitches.LiveClipsOn, true);
        var (engine, seen) = StartLive(app);
        var sequences = 0;
        engine.OnMatchSequenceMin += (_, _) => sequences++;
        app.RunUntil(() => engine.sequenceActive && sequences > 0, 30f);
        using var other = await LiveSocket.OpenAsync(app.Server);
        // The pause of the manager's other socket: only a session of a club that plays may hold the match.
        await other.SendAsync($$"""{"subscribe":"{{app.MatchId}}","token":"{{MatchServerApp.Token}}","language":"en"}""");
        await other.SendAsync($$"""{"pause":"{{app.MatchId}}","club_id":"7"}""");
        var paused = $"pause {app.Server.World()["OwnClubId"]}";

        app.RunUntil(() => engine.LiveMessages.Paused, 30f);
        app.Client.Host.RunFrames(10);
        Assert.DoesNotContain(paused, seen);
        Assert.True(engine.sequenceActive);

        engine.sequenceActive = false; // the main slide has played the minute's clips
        app.Client.Host.RunFrames(2);

        Assert.Contains(paused, seen);
        Assert.False(engine.waitingForChanges);
    }

    [Fact]
    public async Task TheServerRefusesASkipForAClubThatDoesNotPlay()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 0.5);
        DataManager.Instance.SetClubId(7);
        // The socket subscribes once the match is loaded; by then its token is no session of the career's.
        app.Engine.OnMatchAvailable += (_, _) => DataManager.Instance.ApiToken = "6d1f2a9b-0000-4000-8000-00000000dead";
        var (engine, seen) = StartLive(app);
        app.RunUntil(() => engine.matchActive && seen.Count > 0 && !engine.tacticsLocked, 30f);

        engine.subs = 3;
        engine.SkipdMatch();
        app.RunUntil(() => seen.Contains("skip NOTSTARTER"), 30f);

        Assert.DoesNotContain("OnEndMatch", app.EventNames);
    }

    [Fact]
    public async Task ASocketTheServerDropsShowsTheReconnectPanel()
    {
        await using var app = await MatchServerApp.StartAsync(minuteSeconds: 30);
        var engine = MatchServerApp.WireReconnectPanel(app.Engine);
        StartLive(app);
        app.RunUntil(() => engine.matchActive && engine.webSocketConnectedAndSubscribed, 30f);
        Assert.False(engine.reconnectPanel!.ActiveSelf);

        await app.Server.RestartAsync(minuteSeconds: 30);
        app.RunUntil(() => engine.reconnectPanel.ActiveSelf, 30f);

        Assert.True(engine.tacticsLocked);
    }

    /// <summary>Loads the fixture live the way the Match Center does and notes the live events as they come.</summary>
    private static (MatchController Engine, List<string> Seen) StartLive(MatchServerApp app)
    {
        var engine = app.Engine;
        var seen = new List<string>();
        if (app.Server.Now < app.KickOff) app.Server.Now = app.KickOff.AddMinutes(1);
        engine.OnMatchAvailable += (_, _) => engine.SetMatchData();
        engine.OnMatchStart += engine.Play;
        engine.OnCheckPlayersOnline += (home, away) => seen.Add($"online {home} {away}");
        engine.OnMatchSlideCatchup += minute => seen.Add($"catchup {minute}");
        engine.OnPauseMatch += club => seen.Add($"pause {club}");
        engine.OnLiveActionError += reason => seen.Add($"skip {reason}");
        engine.SetMatch(app.MatchId);
        return (engine, seen);
    }
}
