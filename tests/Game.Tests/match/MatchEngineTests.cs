/*
 * Exercises a MatchController on a HeadlessHost with matches built by MatchJson, so no server
 * takes part. The constructor puts a new engine in a scene, a test then sets its fields or hands
 * it a match, and the outcome is read from the engine's state, its events or the helpers around
 * it. MatchClipCast, MatchLiveFeed and MatchFinalePreparation are checked here too, partly through
 * their static methods. DataManager, Clock and the log switch are static, so Dispose has to undo
 * what would reach the next test.
 */
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;
using static MatchJson;

/// <summary>The engine's set-up, header, intro, timings and countdown, headless and without a server.</summary>
public sealed class MatchEngineTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly MatchController _engine;

    /// <summary>
    /// xUnit builds a new instance for a test method and for a row of a theory, so no engine state
    /// carries over between cases. The DataManager singleton is dropped before the host and the
    /// engine exist, so that neither starts on data left by an earlier test.
    /// </summary>
    public MatchEngineTests()
    {
        Engine.Log.ToConsole = false;
        DataManager.ResetDataManagerInstance();
        _host = new HeadlessHost();
        _engine = new SceneObject("Match").AddComponent<MatchController>();
    }

    /// <summary>
    /// Clock.Override is static: if it stayed set, later tests would read the frozen time of the
    /// wall clock test below.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        DataManager.ResetDataManagerInstance();
        Clock.Override = null;
    }

    [Fact]
    public void AFreshEngineStartsInTheFirstHalfAtMinuteOneWithItsDefaults()
    {
        Assert.Equal((1, -1, MatchState.FIRSTHALF, -1f), (_engine.currentMinute, _engine.lastMinute, _engine.matchState, _engine._timer));
        Assert.Equal((3, 3, 5), (_engine.subs, _engine.tempSubs, _engine.movesLeft));
        Assert.Equal((1.5f, 0.5f, 0.2f), (_engine.Pace.SecondsAt(1), _engine.Pace.SecondsAt(2), _engine.Pace.SecondsAt(3)));
        Assert.True(new MatchAction().vid.empty);
        Assert.Equal(Engine.Device.ScreenSleep.NeverSleep, Engine.Device.ScreenSleep.Timeout);
        // Raising the end and then disabling the engine must hand the screen's sleep setting back
        // to the system. The null check allows for an event without handlers.
        _engine.OnEndMatch?.Invoke();
        _engine.Enabled = false;
        Assert.Equal(Engine.Device.ScreenSleep.SystemSetting, Engine.Device.ScreenSleep.Timeout);
    }

    /// <summary>
    /// A null detail means the competition's name stands alone, while an empty one means the " - "
    /// separator still follows with nothing behind it. The league row gives the name, then the
    /// matchday with its 7, then the first-leg text with 2-1 put in for [match_result].
    /// </summary>
    [Theory]
    [InlineData("cl", """{"round_name":"final"}""", "Tournaments/TourneyNames/Champions League", "")]
    [InlineData("clknl", """{"round_name":"final"}""", "Tournaments/TourneyNames/Champions League", "final")]
    [InlineData("wt2", "{}", "Tournaments/TourneyNames/World Tour", "")]
    [InlineData("zz", null, "Tournaments/TourneyNames/Friendly", null)]
    [InlineData("l", """{"match_day":7,"legged_result":"2-1"}""", "Tournaments/TourneyNames/League", "day")]
    [InlineData("tutorial", """{"match_day":1}""", "Tournaments/TourneyNames/Pre-Season Tournament", "tutorial")]
    public void TheHeaderNamesTheCompetitionAndTheTournamentsDetails(string type, string? info, string term, string? detail)
    {
        // "tutorial" is only a marker of this test: the engine gets the league type "l" and the
        // isTut flag instead, and the flag alone turns the name into the pre-season tournament and
        // the round into the final.
        _engine.isTut = type == "tutorial";
        _engine.matchType = _engine.isTut ? "l" : type;

        _engine.SetMatchDescription(info is null ? null : JObject.Parse(info));

        var expected = LocalizeHelper.Get(term) + detail switch
        {
            null => "",
            "tutorial" => " - " + LocalizeHelper.Get("Tournaments/RoundNames/Final"),
            "final" => " - " + KelvoHelper.SetCupRoundHeader("final"),
            "day" => " - " + LocalizeHelper.Get("Tournaments/Matchday") + " 7 - " + LocalizeHelper.Get("Matches/first_leg_result").Replace("[match_result]", "2-1"),
            _ => " - ",
        };
        Assert.Equal(expected, _engine.matchTypeAndDescription);
    }

    /// <summary>
    /// In the tutorial the stored minute decides: 3 resumes the match without the intro, 2 only
    /// announces it as available. In a replay the skipIntro argument decides between the same
    /// two-event start and OnMatchLoad.
    /// </summary>
    [Theory]
    [InlineData(3, false, MatchRunningType.TUTORIALMATCH, "OnMatchStart OnMatchLoadSkipAnim")]
    [InlineData(2, false, MatchRunningType.TUTORIALMATCH, "OnMatchAvailable")]
    [InlineData(0, true, MatchRunningType.RELIVE, "OnMatchStart OnMatchLoadSkipAnim")]
    [InlineData(0, false, MatchRunningType.RELIVE, "OnMatchLoad")]
    public void TheMatchIsAnnouncedByItsTypeAndTheStoredTutorialMinute(int tutorialMinute, bool skipIntro, MatchRunningType type, string events)
    {
        // The stored minute has to be in place before SetMatch, which picks the events to raise
        // during the call itself: no frame is run before the list is checked.
        Settings.SetInt(MatchController.PLAYER_PREF_TUT_MATCH_TIME, tutorialMinute);
        _engine.isTut = type == MatchRunningType.TUTORIALMATCH;
        var raised = new List<string>();
        _engine.OnMatchStart += () => raised.Add("OnMatchStart");
        _engine.OnMatchAvailable += (_, _) => raised.Add("OnMatchAvailable");
        _engine.OnMatchLoad += (_, _) => raised.Add("OnMatchLoad");
        _engine.OnMatchLoadSkipAnim += (_, _) => raised.Add("OnMatchLoadSkipAnim");

        _engine.SetMatch(Match(new JObject { ["half1"] = Period(1, 3) }), skipIntro);

        Assert.Equal(type, _engine.matchRunningType);
        Assert.Equal(events, string.Join(' ', raised));
        Assert.Equal(type != MatchRunningType.TUTORIALMATCH, _engine.tacticsLocked);
    }

    /// <summary>
    /// Outside a live match the stored speed decides, 4 giving clips and 2 none. In a live match at
    /// speed 2 the result follows live_clips_on from the match's settings.
    /// </summary>
    [Theory]
    [InlineData(4, false, false, true)]
    [InlineData(2, false, false, false)]
    [InlineData(2, true, true, true)]
    [InlineData(2, true, false, false)]
    public void ClipSequencesComeFromTheStoredSpeedOrTheLiveClipsSwitch(int speed, bool live, bool liveClips, bool clips)
    {
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, speed);
        _engine.isLive = live;
        var match = Match(new JObject());
        match["settings"]!["live_clips_on"] = liveClips;

        _engine.SetMatch(match, true);
        _host.RunFrames(2);

        Assert.Equal(clips, _engine.useMatchSequence);
    }

    /// <summary>
    /// Some rows can be traced to their source: 0.1 is the x2 value given below for speed 2, and
    /// 2.5 and 0.8 are the 2500 and 800 of MatchJson's timeout and timeout_empty in seconds. With
    /// clips on, a goal at speed 3 stays 5 seconds instead of 2.
    /// </summary>
    [Theory]
    [InlineData(MatchRunningType.RELIVE, 3, false, MatchEffect.GOAL, 2f)]
    [InlineData(MatchRunningType.RELIVE, 3, true, MatchEffect.GOAL, 5f)]
    [InlineData(MatchRunningType.RELIVE, 2, false, MatchEffect.YELLOWRED, 0.1f)]
    [InlineData(MatchRunningType.RELIVE, 1, false, MatchEffect.REFBLOW, 1f)]
    [InlineData(MatchRunningType.LIVEMATCH, 3, false, MatchEffect.SHOTON, 2.5f)]
    [InlineData(MatchRunningType.TUTORIALMATCH, 3, false, MatchEffect.NONE, 0.8f)]
    public void AnActionStaysByItsEffectTypeAndSpeed(MatchRunningType type, int speed, bool clips, MatchEffect effect, float seconds)
    {
        // The inner Match is MatchJson's method that builds the JSON, the outer one the type that
        // reads it. Setting the fields directly leaves SetMatch out, so type, speed and clips are
        // exactly those of the row.
        _engine.match = new Match(Match(new JObject()));
        _engine.matchRunningType = type;
        _engine.actionSpeedSetting = speed;
        _engine.useMatchSequence = clips;
        _engine.Pace.TakeReplayTimes(new Match.ReliveTimeouts { x1 = 1.5f, x2 = 0.1f, x3 = 0.2f, baseValue = 1000 });

        Assert.Equal(seconds, _engine.Pace.Timeout(effect, new MatchAction()), 3);
    }

    /// <summary>
    /// LiveAddress hands an accepted address back unchanged and answers null otherwise. The scheme
    /// alone is not enough: "ws:/broken" has the right one but names no host.
    /// </summary>
    [Theory]
    [InlineData("ws://127.0.0.1:7780/live", true)]
    [InlineData("wss://live.example.com", true)]
    [InlineData("http://live.example.com", false)]
    [InlineData("ws:/broken", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyAWellFormedWebSocketAddressIsUsedForTheLiveMatch(string? address, bool used)
    {
        Assert.Equal(used ? address : null, MatchLiveFeed.LiveAddress(address));
    }

    [Fact]
    public void TheIntroCastsTheFirstFiveOutfieldPlayersAndTheHomeKeeper()
    {
        _engine.SetMatch(Match(new JObject()), true);
        var clubs = _engine.match!.clubs!;
        // Reversing the home list shows that the cast follows list order and not ids or positions:
        // 116 down to 112 are picked, although they are substitutes. The keeper, now last, must
        // still be found as 101, and the away side starts at 202 because its keeper 201 is passed
        // over.
        clubs.home!.players!.Reverse();

        var intro = Assert.Single(MatchClipCast.IntroClips(clubs.home, clubs.away!));

        Assert.Equal(["intro1", "intro2", "intro3", "intro5"], intro.Select(a => a.vid.id));
        var clip = intro[0].vid;
        Assert.False(clip.empty);
        Assert.Equal([116L, 115, 114, 113, 112], Enumerable.Range(1, 5).Select(i => clip.att["att" + i]));
        Assert.Equal([202L, 203, 204, 205, 206], Enumerable.Range(1, 5).Select(i => clip.def["def" + i]));
        Assert.Equal(101, clip.goalkeeper);
    }

    [Fact]
    public void TheSevenFixedFiguresReadAsMatchPlayersInTheirKits()
    {
        var figures = MatchClipCast.Figures.Select(json => MatchPlayer.PlayerFromToken(JObject.Parse(json))).ToList();

        Assert.Equal([-1001L, -1006, -1007, -1004, -1005, -1002, -1003], figures.Select(f => f.id));
        Assert.All(figures, f => Assert.Equal((false, 6, "AC5D20", "FPlayer_Color_PT01"),
            (f.isGoalkeeper, f.appearance!.skin_color, f.appearance.eye_color, f.appearance.kit!.shirt_pattern)));
        // Distinct keeps the order of first appearance, so this also fixes which of the three
        // shirt colours comes first among the seven figures.
        Assert.Equal(["#000000", "#FFFFFF", "#00128E"], figures.Select(f => f.appearance!.kit!.shirt_color_1).Distinct());
        Assert.Equal("#000000", figures[5].appearance!.kit!.shorts_color_1);
    }

    [Fact]
    public void NetworkLossIsIgnoredBeforeTheMatchRunsAfterItEndsAndWithoutAPanel()
    {
        // Without a panel the call must simply return. With a hidden panel but no running match it
        // must leave the panel hidden, and only after Play may it show it.
        _engine.OnDeviceNetworkDisconnect();
        _engine.reconnectPanel = new SceneObject("Reconnect");
        _engine.reconnectPanel.SetActive(false);
        _engine.OnDeviceNetworkDisconnect();
        Assert.False(_engine.reconnectPanel.ActiveSelf);

        _engine.Play();
        _engine.OnDeviceNetworkDisconnect();
        Assert.True(_engine.reconnectPanel.ActiveSelf);

        // The panel is hidden by hand so that the last check can tell whether a loss after the end
        // would open it again.
        _engine.reconnectPanel.SetActive(false);
        _engine.EndMatch();
        _engine.OnDeviceNetworkDisconnect();
        Assert.False(_engine.reconnectPanel.ActiveSelf);
    }

    [Fact]
    public void EndingEarlyCountsEveryMinuteLeftOnceAndSetsUpTheBoosterCardsOnce()
    {
        var setUps = 0;
        var ends = 0;
        _engine.OnSetUpBoosterCards += () => setUps++;
        _engine.OnEndMatch += () => ends++;
        // Minute 46 occurs in both halves with one goal in each. Both must be counted although
        // they share a minute number, which is why matchEvents[46] holds two events at the end.
        var report = new JObject
        {
            ["half1"] = Period(1, 46, m => m == 46 ? [Goal(HomeId, 110)] : null),
            ["half2"] = Period(46, 90, m => m == 46 ? [Goal(AwayId, 210)] : null),
        };
        _engine.SetMatch(Match(report), true);

        _engine.EndMatch();
        // The second call must change nothing: goals stay at one each, both events have fired
        // once, and the booster card handlers are gone.
        _engine.EndMatch();

        Assert.Equal((1, 1), (_engine.matchStats[HomeId].goals, _engine.matchStats[AwayId].goals));
        Assert.Equal((1, 1), (setUps, ends));
        Assert.Equal(MatchState.ENDGAME, _engine.matchState);
        Assert.Equal(2, _engine.matchEvents[46].Count);
        Assert.Null(_engine.OnSetUpBoosterCards);
    }

    /// <summary>
    /// Minutes are padded to two digits only behind an hour: 425 is 7 times 60 plus 5 and reads
    /// 7:05, while 4025 is 3600 plus 425 and reads 1:07:05.
    /// </summary>
    [Theory]
    [InlineData(59, "0:59")]
    [InlineData(425, "7:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(4025, "1:07:05")]
    [InlineData(36000, "10:00:00")]
    public void TheCountdownShowsHoursOnlyFromAnHourOn(long seconds, string shown)
    {
        var finale = new SceneObject("Finale").AddComponent<MatchFinalePreparation>();
        finale.timerLabel = UiNode.Create("Timer").With<Label>().Get<Label>();
        finale.SetupFinale(new MatchClub(), new MatchClub(), seconds, MatchId, _engine);

        _host.RunFrames(1);

        Assert.Equal(shown, finale.timerLabel.Text);
        Assert.Equal(shown, MatchFinalePreparation.FormatTimeLeft(seconds));
    }

    [Fact]
    public void TimeAwayFromTheAppCountsOnTheWallClockAndTheFramesMeanwhileDoNot()
    {
        var now = new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        // The lambda reads the local variable at the time of the call, so assigning now further
        // down moves the clock.
        Clock.Override = () => now;
        var finale = new SceneObject("Finale").AddComponent<MatchFinalePreparation>();
        finale.SetupFinale(new MatchClub(), new MatchClub(), 120, MatchId, _engine);
        _host.RunFrames(1);

        _host.SetPaused(true);
        // These ten seconds of frames fall within the pause and must not count. Only the 30
        // seconds added to the wall clock may be taken off.
        _host.Advance(10f);
        now = now.AddSeconds(30);
        _host.SetPaused(false);
        _host.RunFrames(1);

        // 120 less 30 leaves 90, and the few frames outside the pause take a little more, so the
        // text is already 1:29. Had the paused frames counted as well, about 80 would be left.
        Assert.InRange(finale.timeToStartFromSetup, 89.9, 90.0);
        Assert.Equal("1:29", finale.totalTimeLeft);
        Assert.True(finale.startCountDown);
    }
}
