/*
 * Feeds the engine match reports built period by period and records what it plays. ReplayRunner
 * collects minutes with their state, actions and ends, while the tests add handlers for the clock
 * value, start times and clip sequences. Periods may overlap in their minute numbers, since
 * stoppage minutes of one half reappear in the next period, and both must be played. In clip mode
 * the engine waits for its clips, so there the test itself plays the part that ends each sequence
 * and resumes the engine.
 */
using Newtonsoft.Json.Linq;
using static MatchState;

/// <summary>The replay clock: every reported minute plays once, in report order, under its own number and clock minute.</summary>
public sealed class MatchClockTests
{
    /// <summary>
    /// Last minute of the first half, number of minutes in the second half, and whether extra time
    /// follows. The second value is a length: 48 makes the half run from 46 to 93.
    /// </summary>
    public static TheoryData<int, int, bool> Layouts => new()
    {
        { 45, 45, false },
        { 47, 48, false },
        { 47, 48, true },
        { 44, 50, true },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AReplayPlaysEveryReportedMinuteOnceThroughItsPeriodsToOneEnd(int firstHalf, int secondHalf, bool extraTime)
    {
        var report = new JObject { ["half1"] = MatchJson.Period(1, firstHalf), ["half2"] = MatchJson.Period(46, 45 + secondHalf) };
        if (extraTime)
        {
            report["extra_half1"] = MatchJson.Period(91, 105);
            report["extra_half2"] = MatchJson.Period(106, 120);
            report["penalties"] = MatchJson.Period(121, 125);
        }
        using var runner = new ReplayRunner();
        var clock = new List<int>();
        // The cast comes before the division, so whole seconds are divided as integers and the
        // result is the clock's full minute as each reported minute starts.
        runner.Engine.OnNewMinute += _ => clock.Add((int)runner.Engine._timeGoneBy / 60);

        runner.Play(MatchJson.Reply(MatchJson.Match(report)));

        // First-half stoppage keeps the state FIRSTHALF, so 46 and 47 appear once under it and
        // again under SECONDHALF. In the second half the minutes past 90 count as INJURYTIME.
        var expected = Range(FIRSTHALF, 1, firstHalf)
            .Concat(Enumerable.Range(46, secondHalf).Select(m => (m > 90 && secondHalf > 45 ? INJURYTIME : SECONDHALF, m)));
        if (extraTime) expected = expected.Concat(Range(FIRSTEXTRATIME, 91, 105)).Concat(Range(SECONDEXTRATIME, 106, 120)).Concat(Range(PENALTIES, 121, 125));
        Assert.Equal(expected, runner.Minutes);
        Assert.Equal(runner.Minutes.Select(m => m.Minute), clock);
        Assert.Equal(1, runner.Ends);
        Assert.Equal(ENDGAME, runner.Engine.matchState);
        Assert.False(runner.Engine.matchActive);
        Assert.Equal(runner.Minutes.Select(m => m.Minute).ToHashSet(), runner.Engine.matchEvents.Keys.ToHashSet());
        var twice = runner.Minutes.GroupBy(m => m.Minute).Where(g => g.Count() == 2).Select(g => g.Key).ToList();
        // For 47, 48 and extra time, minutes 46 and 47 come twice, and so do 91 to 93: 2 + 3 = 5.
        // Without extra time nothing repeats the second half's stoppage. A first half of 44 adds
        // zero, not minus one.
        Assert.Equal(Math.Max(0, firstHalf - 45) + (extraTime ? Math.Max(0, secondHalf - 45) : 0), twice.Count);
        Assert.All(twice, m => Assert.Equal(2, runner.Engine.matchEvents[m].Count)); // each period's minute keeps its row

        // Ending a match that is already over must not raise the end a second time.
        runner.Engine.EndMatch();
        Assert.Equal(1, runner.Ends);
    }

    [Fact]
    public void ATextMinuteLongerThanAMinuteIsFollowedByTheNextReportedMinute()
    {
        // At two seconds each, thirty goals would fill exactly 60 seconds; the 31st carries the
        // minute past its own length. Minute 3 must still follow and not be skipped.
        var texts = new JArray(Enumerable.Range(1, 31).Select(i => new JObject { ["text"] = $"Goal {i}", ["team"] = "a", ["effect"] = "goal" }));
        var longMinute = MatchJson.Event(MatchJson.HomeId, 1, "", "");
        longMinute["content"]![0]!["texts"] = texts;
        var report = new JObject { ["half1"] = MatchJson.Period(1, 3, m => m == 2 ? [longMinute] : null) };
        using var runner = new ReplayRunner();
        var startedAt = new List<double>();
        runner.Engine.OnNewMinute += _ => startedAt.Add(Engine.Timing.Time.GameTime);

        runner.Play(MatchJson.Reply(MatchJson.Match(report)));

        Assert.Equal([1, 2, 3], runner.Minutes.Select(m => m.Minute));
        Assert.InRange(startedAt[2] - startedAt[1], 62, 64); // 31 goal actions of 0.5 × 4 s each
    }

    [Fact]
    public void InClipModeAMinuteStartsItsSequenceAtOnceAndTheNextFollowsTheFrameAfterItEnds()
    {
        var report = new JObject
        {
            ["half1"] = MatchJson.Period(1, 47),
            ["half2"] = MatchJson.Period(46, 93),
            ["extra_half1"] = MatchJson.Period(91, 92),
        };
        using var runner = new ReplayRunner(speed: 4);
        var engine = runner.Engine;
        var sequences = new List<(int Minute, int Frame, int Lists)>();
        var endedAt = -1;
        engine.OnMatchSequenceMin += (lists, minute) =>
        {
            sequences.Add((minute, Engine.Timing.Time.FrameCount, lists.Count));
            // Pausing inside the handler holds the engine on this minute until the loop below lets
            // it go.
            engine.Pause();
        };
        engine.OnEndMatchAction += _ => endedAt = Engine.Timing.Time.FrameCount;
        engine.SetMatch(MatchJson.Reply(MatchJson.Match(report)), MatchJson.MatchId);

        while (runner.Ends == 0)
        {
            runner.Host.RunFrames(1);
            // Goes on to the next frame unless a sequence has begun and its handler has paused the
            // engine.
            if (!engine.sequenceActive || engine._running) continue;
            engine.sequenceActive = false; // the clips of the minute are over
            engine.Play();
        }

        Assert.True(engine.useMatchSequence);
        Assert.Equal(Enumerable.Range(1, 47).Concat(Enumerable.Range(46, 48)).Concat([91, 92]), sequences.Select(s => s.Minute));
        Assert.All(sequences, s => Assert.Equal(1, s.Lists));
        // A sequence starting in frame n is ended by the loop after that frame, and the next one
        // starts in n + 2. This holds across period changes too, as all neighbouring pairs are
        // checked.
        Assert.All(sequences.Zip(sequences.Skip(1)), pair => Assert.Equal(2, pair.Second.Frame - pair.First.Frame));
        Assert.True(endedAt > sequences[^1].Frame);
        // In clip mode the events travel with the sequences, so no separate action is raised.
        Assert.Empty(runner.Actions);
    }

    private static IEnumerable<(MatchState, int)> Range(MatchState state, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(m => (state, m));
}
