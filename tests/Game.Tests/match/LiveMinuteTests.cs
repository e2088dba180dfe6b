/*
 * Live match messages are put as JSON straight into a headless engine's queue, with no server or
 * socket, and the tests check what the engine raises and when. The constructor starts play on a
 * fresh engine and records its events as text in one shared list. Tests then enqueue messages, run
 * frames or advance time, and compare that list with the engine's state. The engine takes one
 * message a frame, so each frame count has to match the messages queued. Skip rules, speed steps
 * and clip timings are checked by direct calls.
 */
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Kelvo;
using Newtonsoft.Json.Linq;
using Wexmoor.Animation;
using static MatchJson;

/// <summary>Live messages fed straight into the engine's queue, the skip rules, the speed button and the clip timings.</summary>
public sealed class LiveMinuteTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly MatchController _engine;
    /// <summary>
    /// Events as text in the order they were raised, so one list can prove both content and order.
    /// </summary>
    private readonly List<string> _raised = [];

    public LiveMinuteTests()
    {
        Engine.Log.ToConsole = false;
        DataManager.ResetDataManagerInstance();
        _host = new HeadlessHost();
        _engine = new SceneObject("Match").AddComponent<MatchController>();
        _engine.isLive = true;
        // The empty report gives the engine no minutes of its own, so the minutes a test sees come
        // from the messages it queues.
        _engine.SetMatch(Match(new JObject()), true);
        _engine.OnNewMinute += m => _raised.Add("minute " + m);
        _engine.OnCheckPlayersOnline += (h, a) => _raised.Add($"online {h} {a}");
        _engine.OnPauseMatch += c => _raised.Add("pause " + c);
        _engine.OnEndMatch += () => _raised.Add("end");
        _engine.OnLiveActionError += e => _raised.Add("error " + e);
        // Play comes after the handlers are attached, so no event it leads to can be missed.
        _engine.Play();
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so the reset here and in the constructor
    /// keeps the DataManager singleton from carrying state between cases.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        DataManager.ResetDataManagerInstance();
    }

    /// <summary>
    /// Without events the minute still gets one quiet action, so its data array is never empty.
    /// </summary>
    private static string Minute(string half, int min, int total, params JObject[] events) =>
        new JObject { ["half"] = half, ["min"] = min, ["min_total"] = total, ["min_length_ms"] = 1000, ["data"] = new JArray(events.Length == 0 ? [Quiet(min)] : events) }.ToString();

    [Fact]
    public void ABurstIsTakenOneMessageAFrameInOrderAndOnlineIsReportedFirst()
    {
        _engine.liveStack.Enqueue(Minute("half1", 1, 1));
        _engine.liveStack.Enqueue(new JObject { ["online"] = new JObject { ["home"] = true, ["away"] = false } }.ToString());
        _engine.liveStack.Enqueue(Minute("half1", 2, 2));

        _host.RunFrames(1);
        // The online report comes before the first minute although the online message is still
        // queued; until that is read, both clubs count as offline.
        Assert.Equal(["online False False", "minute 1"], _raised);
        _host.RunFrames(1);
        Assert.Equal("online True False", _raised[^1]);
        Assert.Equal((1, MatchState.FIRSTHALF), (_engine.currentMinute, _engine.matchState));
        _host.RunFrames(1);
        Assert.Equal("minute 2", _raised[^1]);
        // Holds only when the queue is empty: 0 + 2 = 2.
        Assert.Equal(2, _engine.liveStack.Count + 2);
    }

    /// <summary>
    /// Four messages take four frames. The repeated minute 5 must not count its goal again, the
    /// broken text must not stop the queue, and the skip error only raises its reason and moves the
    /// total from 5 to 9, leaving the current minute at 5.
    /// </summary>
    [Fact]
    public void RepeatsAndControlMessagesChangeNoMinuteAndABrokenTextIsDropped()
    {
        var goal = Goal(HomeId, 110);
        _engine.liveStack.Enqueue(Minute("half1", 5, 5, goal));
        _engine.liveStack.Enqueue(Minute("half1", 5, 5, goal));
        _engine.liveStack.Enqueue("{not json");
        _engine.liveStack.Enqueue(new JObject { ["skip_error"] = "skip_block_online", ["min_total"] = 9 }.ToString());
        _host.RunFrames(4);

        Assert.Equal(1, _engine.matchStats[HomeId].goals);
        Assert.Single(_engine.matchEvents[5]);
        Assert.Equal((5, 5, 9), (_engine.currentMinute, _engine.lastMinute, _engine.LiveMessages.TotalMinutes));
        Assert.Equal(1, _raised.Count(r => r == "minute 5"));
        Assert.Contains("error BOTHONLINE", _raised);
        Assert.DoesNotContain("minute 0", _raised);
    }

    /// <summary>
    /// Two frames take both messages, but the pause is held back while the minute's three actions
    /// are still showing. The ten seconds outlast them, and as the message has no club_id the pause
    /// is reported for club 0.
    /// </summary>
    [Fact]
    public void APauseInTextModeIsReportedWhenTheMinutesActionsEndAndAClublessOneForClubZero()
    {
        _engine.liveStack.Enqueue(Minute("half1", 1, 1, Quiet(1), Quiet(1), Quiet(1)));
        _engine.liveStack.Enqueue(new JObject { ["pause"] = true }.ToString());
        _host.RunFrames(2);
        Assert.DoesNotContain(_raised, r => r.StartsWith("pause", StringComparison.Ordinal));

        _host.Advance(10f);
        _host.RunFrames(3);

        Assert.Contains("pause 0", _raised);
        Assert.True(_engine._mainActionsPlayed);
    }

    /// <summary>
    /// A whole catch-up is worked off in a single frame: twelve minutes, with the away goal of
    /// minute 3 counted. The match ends only when the message also carries match_end, and its
    /// postmatch object then fills postMatchData.
    /// </summary>
    [Fact]
    public void ACatchUpWithoutTheEndShowsEveryMinuteAndOneWithItEndsTheMatch()
    {
        var report = new JObject { ["half1"] = Period(1, 12, m => m == 3 ? [Goal(AwayId, 210)] : null) };
        _engine.liveStack.Enqueue(new JObject { ["catchup"] = report, ["min_total"] = 12 }.ToString());
        _host.RunFrames(1);

        Assert.Equal((12, 1), (_engine.currentMinute, _engine.matchStats[AwayId].goals));
        Assert.Equal("minute 12", _raised[^1]);
        Assert.True(_engine.tacticsLocked);
        Assert.DoesNotContain("end", _raised);

        _engine.liveStack.Enqueue(new JObject { ["catchup"] = report, ["match_end"] = true, ["postmatch"] = new JObject() }.ToString());
        _host.RunFrames(1);
        Assert.Equal("end", _raised[^1]);
        Assert.NotNull(_engine.postMatchData);
    }

    /// <summary>
    /// A blocking action alone does not refuse a skip, as the last row shows; it takes a used
    /// booster or fewer than three subs as well. Reasons add up, so the second row gives two errors
    /// in a fixed order.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 3, true, "error ORDERINPROGRESS")]
    [InlineData(false, true, true, 3, false, "error BOOSTERORSUB error NOTSTARTER")]
    [InlineData(false, true, false, 1, true, "error BOOSTERORSUB")]
    [InlineData(false, false, false, 3, false, "error NOTSTARTER")]
    [InlineData(false, true, false, 3, true, "")]
    public void ASkipIsRefusedForTheReasonsTheEngineKnows(bool locked, bool block, bool boosted, int subs, bool canSkip, string errors)
    {
        (_engine.tacticsLocked, _engine.blockSkipOnAction, _engine.boostUsed, _engine.subs, _engine.canSkip) = (locked, block, boosted, subs, canSkip);

        _engine.SkipdMatch();

        Assert.Equal(errors, string.Join(' ', _raised.Where(r => r.StartsWith("error", StringComparison.Ordinal))));
    }

    [Fact]
    public void TheSpeedButtonStepsDownWrapsToClipsAndStoresEachStep()
    {
        _engine.actionSpeedSetting = 2;
        // The query is lazy, so each press happens as ToList walks it; walking it twice would
        // press the button eight times.
        var steps = Enumerable.Range(0, 4).Select(_ =>
        {
            var speed = _engine.Pace.NextSpeed();
            Assert.Equal(speed, Settings.GetInt(MatchController.PREF_ACTION_SPEED, 0));
            return speed;
        });
        Assert.Equal([1, 4, 3, 2], steps.ToList());
    }

    /// <summary>
    /// Setting 1 steps to 4, which turns clip mode on, and 4 steps to 3, which turns it off.
    /// Neither switch may cut into what is on screen.
    /// </summary>
    [Fact]
    public void ASpeedChangeWaitsForTheMinutesActionsOrItsRunningSequence()
    {
        _engine.liveStack.Enqueue(Minute("half1", 1, 1, Quiet(1), Quiet(1), Quiet(1)));
        _host.RunFrames(2);
        _engine.actionSpeedSetting = 1;

        _engine.Pace.NextSpeed();
        _host.RunFrames(3);
        Assert.False(_engine.useMatchSequence); // three actions of 2.5 s still to show
        // Three actions of 2.5 s need 7.5 s, so 8 s is just past their end.
        _host.Advance(8f);
        Assert.True(_engine.useMatchSequence);

        _engine.sequenceActive = true;
        _engine.Pace.NextSpeed();
        _host.RunFrames(3);
        Assert.True(_engine.useMatchSequence);
        _engine.sequenceActive = false; // the minute's clips are over
        _host.RunFrames(2);
        Assert.False(_engine.useMatchSequence);
    }

    /// <summary>
    /// Names match by exact case: goal_Low_right gets all zeros although the table has a row for
    /// goal_low_right. An unknown name also yields zeros instead of failing, and the clip length
    /// passed in comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("goal_top_right", -1f, -1.2f, 1f, 0f, 0f)]
    [InlineData("goal_top_middle", -1.95f, -2.1f, 1f, 0f, 0f)]
    [InlineData("penalty_foul1", -0.9f, -0.5f, 0.1f, -1.1f, 0.5f)]
    [InlineData("subin", -3f, -4f, 0.5f, -0.7f, 0.5f)]
    [InlineData("player_celebrate2", -0.7f, -0.9f, 0f, 0f, 0f)]
    [InlineData("yellow", -1.8f, -2f, 0.5f, 0f, 0f)]
    [InlineData("penaltyshot", -7f, 0f, 0f, 0f, 0f)]
    [InlineData("subout", 0f, 0f, 0f, 0f, 0f)]
    [InlineData("goal_Low_right", 0f, 0f, 0f, 0f, 0f)]
    [InlineData("nothing", 0f, 0f, 0f, 0f, 0f)]
    public void ClipTimingsComeFromTheExactName(string name, float text, float sound1, float volume1, float sound2, float volume2)
    {
        var timing = ClipViewer.GetClipTiming(name, 6f);

        Assert.Equal((name, 6f), (timing.clipName, timing.clipLenght));
        Assert.Equal([text, sound1, volume1, sound2, volume2],
            new[] { timing.textStart, timing.sound1Start, timing.sound1Volume, timing.sound2Start, timing.sound2Volume }, new ToleranceComparer());
    }

    [Fact]
    public void TheTableHoldsItsNamesAndMinusATenthIsTheMostCommonLine()
    {
        // The table is reached by reflection, so renaming the type or its public Rows field breaks
        // this test at run time, not at compile time.
        var rows = typeof(ClipViewer).Assembly.GetType("Wexmoor.Animation.ClipTimingTable")!.GetField("Rows")!.GetValue(null)
            as IReadOnlyDictionary<string, (float Text, float Sound1, float Volume1, float Sound2, float Volume2)>;
        Assert.Equal(161, rows!.Count);
        var common = rows.Values.Where(r => r.Text != 0).GroupBy(r => MathF.Round(r.Text, 2)).OrderByDescending(g => g.Count()).First();
        Assert.Equal((-0.1f, 14), (common.Key, common.Count()));
        // Counts rows whose only sound starts 0.2 before the text, as in goal_top_right: -1 -
        // (-1.2) = 0.2.
        Assert.Equal(55, rows.Values.Count(r => r.Sound2 == 0 && r.Sound1 != 0 && MathF.Abs(r.Text - r.Sound1 - 0.2f) < 0.001f));
        Assert.Equal(rows["goal_low_right"], rows["Goal_Lower_Right"]);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.0001f;

        /// <summary>
        /// Values that are equal within the tolerance must share a hash code, and a constant is the
        /// simple way to ensure it.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
