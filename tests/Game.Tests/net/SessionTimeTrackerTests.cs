/*
 * Checks when the first-session marks are sent and when the tracker gives up. Two clocks are
 * involved: the host's real time, stepped one second per frame, and the wall clock, which a test
 * can jump ahead. Marks are caught through the static analytics sink, together with the real time
 * they came at.
 */
using Engine.Timing;

public sealed class SessionTimeTrackerTests : IDisposable
{
    private static readonly DateTime Start = new(2025, 6, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly SessionApp _app = new();
    private readonly List<(double At, string Mark)> _marks = [];
    private DateTime _wallClock = Start;

    public SessionTimeTrackerTests()
    {
        Clock.Override = () => _wallClock;
        Brisko_Analytics.Sink = (name, _) => _marks.Add((Time.RealTimeSinceStart, name));
    }

    public void Dispose() => _app.Dispose();

    /// <summary>Steps frames of one second, the wall clock moving with them, and jumps it once when told.</summary>
    private void RunSeconds(int seconds, int jumpAfterSecond = -1, double jumpMinutes = 0)
    {
        for (var second = 1; second <= seconds; second++)
        {
            // The wall clock moves before the step, so the tracker sees the new time in that same
            // frame.
            _wallClock = _wallClock.AddSeconds(1);
            if (second == jumpAfterSecond) _wallClock = _wallClock.AddMinutes(jumpMinutes);
            _app.Host.Step(1f);
        }
    }

    [Fact]
    public void ANewUsersFirstSessionIsMarkedAtThreeFiveAndSevenMinutesAndThenEnds()
    {
        // Game time stands still, so marks that still arrive at 180, 300 and 420 seconds must be
        // counted in real time.
        Time.TimeScale = 0f;
        var startedAt = Time.RealTimeSinceStart;
        Brisko_Analytics.Instance.SetFirstSession();

        RunSeconds(1200);

        Assert.Equal([(180d, "3_min_session"), (300d, "5_min_session"), (420d, "7_min_session")],
            _marks.Select(mark => (Math.Round(mark.At - startedAt), mark.Mark)));
    }

    /// <summary>
    /// Each row is the second of the jump, its minutes and the expected marks. With 50 minutes the
    /// last mark lies 420 + 3000 = 3420 seconds after the start, within 3600; with 55 it lies at
    /// 3720 and is dropped. A jump at second 200 comes after the 180-second mark, which is
    /// therefore kept.
    /// </summary>
    public static TheoryData<int, double, string[]> Away => new()
    {
        { 100, 50, ["3_min_session", "5_min_session", "7_min_session"] },
        // The 5-minute mark then lies exactly an hour after the start, which is not more than an hour.
        { 100, 55, ["3_min_session", "5_min_session"] },
        { 100, 61, [] },
        { 200, 61, ["3_min_session"] },
    };

    [Theory]
    [MemberData(nameof(Away))]
    public void MoreThanAnHourOfWallClockEndsTheTrackerAtTheNextMark(int awayAfterSecond, double awayMinutes, string[] expected)
    {
        Brisko_Analytics.Instance.SetFirstSession();
        RunSeconds(600, awayAfterSecond, awayMinutes);
        Assert.Equal(expected, _marks.Select(mark => mark.Mark));
    }
}
