/*
 * Checks the countdown and count-up timers and the calendar icon on a headless host whose frames
 * are stepped by hand. A helper builds a small object with a label and the component under test,
 * and can configure it on the way. Some tests call the formatter directly, while others play the
 * timer, advance frames and read its label, events and elapsed time. Frames last a thirtieth of a
 * second, so the exact frame on which something happens can be worked out. Singletons are reset
 * before and after each test.
 */
using Engine.Hosting;
using Engine.Resources;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Building;

public sealed class CountdownTests : IDisposable
{
    private static readonly DateTime Noon = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly HeadlessHost _host;

    public CountdownTests()
    {
        // Reset before the host is built, so that it does not start on singletons left by another
        // test.
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        _host = new HeadlessHost();
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static string DaysAbbr => LocalizeHelper.Get(Countdown.DaysAbbreviationTerm);

    /// <summary>
    /// Builds a timer object on a fresh canvas and returns its component. The settings are handed
    /// over while the object is being built, so they are in place before the first frame; withLabel
    /// false leaves the timer with nowhere to write.
    /// </summary>
    private T OnLabel<T>(Action<T>? configure = null, bool withLabel = true) where T : Engine.Scene.Component, new()
    {
        var made = Templates.Instantiate("Timer", root =>
        {
            var node = UiNode.Of(root).Size(600, 80);
            if (withLabel) node.With<Label>();
            node.With(configure);
        }, UiNode.Canvas("Canvas").Object, new RectTransform());
        return made.GetComponent<T>()!;
    }

    /// <summary>
    /// The columns are seconds, the rule to switch on, and the text. 3725 s is 1 h 2 min 5 s, and
    /// 90061 s is one day, one hour, one minute and one second. 183600 s is two days and three
    /// hours, of which only-days drops the hours. {d} and {days} stand for localized words. Hiding
    /// the seconds keeps the splitter before them.
    /// </summary>
    public static TheoryData<float, string, string> Formats => new()
    {
        { 3725f, "", "1:2:5" },
        { 3725f, "zeros", "01:02:05" },
        { 90061f, "", "1{d}1:1:1" },
        { 90061f, "zeros", "01{d}01:01:01" },
        { 90061f, "zeros-except-days", "1{d}01:01:01" },
        { 59f, "", "59" },
        { 0f, "", "" },
        { 59f, "show-zero", "0{d}0:0:59" },
        { 183600f, "only-days", "2 {days}" },
        { 3600f, "", "1:0:0" },
        { 3725f, "hide-seconds", "1:2:" },
        { 90f, "clock", "00:01:30" },
        { 90061f, "clock", "1{d}01:01:01" },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void RemainingTimesAreWrittenWithTheSplittersAndRules(float seconds, string rule, string expected)
    {
        // The rule name is turned into the timer's switches. The clock rule sets two of them: it
        // shows hours at zero and pads all parts but the days.
        var countdown = OnLabel<Countdown>(c =>
        {
            c.LeadingZeros = rule == "zeros";
            c.LeadingZeroExceptOnDays = rule is "zeros-except-days" or "clock";
            c.ShowHoursOnZero = rule == "clock";
            c.hideOnZero = rule != "show-zero";
            c.showOnlyDays = rule == "only-days";
            c.HideSeconds = rule == "hide-seconds";
        });
        var text = expected.Replace("{d}", DaysAbbr + " ").Replace("{days}", LocalizeHelper.Get(Countdown.DaysTerm));
        Assert.Equal(text, countdown.SecondsToTimeString(seconds));
        // The texts before and after are added even around an empty time, so 0 s gives "Ends in
        // !".
        Assert.Equal("Ends in " + text + "!", countdown.SetPreText("Ends in ").SetPostText("!").SecondsToTimeString(seconds));
    }

    [Fact]
    public void SplittersSetBeforeCreationAreKept()
    {
        // Splitters set during the build must not be overwritten by defaults when the component
        // starts up.
        var countdown = OnLabel<Countdown>(c => c.SetSplitterText("d ", "h ", "m ", "s"));
        Assert.Equal("1d 1h 1m 1s", countdown.SecondsToTimeString(90061f));
    }

    [Fact]
    public void ARunningCountdownRaisesEverySecondAndEndsOnceThenShowsItsZeroText()
    {
        var updates = new List<float>();
        var ends = 0;
        var countdown = OnLabel<Countdown>();
        countdown.OnCountdownUpdate += elapsed => updates.Add(elapsed);
        countdown.OnCountdownEnd += _ => ends++;
        countdown.onZero = "Done 完成";
        countdown.SetSeconds(2.5f).Play();
        var label = countdown._timeText!;

        _host.Advance(1f);
        // 1.5 s are left and the fraction is cut off, so the label shows 1.
        Assert.Equal("1", label.Text);
        // One more frame takes the elapsed time clearly past the full second, so the first update
        // must have been raised by now.
        _host.RunFrames(1);
        Assert.Single(updates);
        Assert.InRange(updates[0], 1f, 1f + HeadlessHost.FrameSeconds);

        // 2.5 s are 75 frames. This stops one frame short of that, so the end must come with the
        // next frame and not earlier.
        _host.Advance(1.42f);
        Assert.Equal(0, ends);
        _host.RunFrames(1);
        Assert.Equal(1, ends);
        Assert.Equal("", label.Text); // the frame that reaches zero still shows the time
        _host.RunFrames(1);
        Assert.Equal("Done 完成", label.Text);
        _host.Advance(2f);
        Assert.Equal(1, ends);
        // Time runs on after the end: about 4.5 s have passed, which makes four full seconds and
        // four updates, but still one end.
        Assert.Equal(4, updates.Count);

        // A new length keeps the elapsed time and arms the end again. The zero text stays for one
        // more frame, then about 100 - 4.6 = 95.4 s are left, shown as 1:35.
        countdown.SetSeconds(100f);
        _host.RunFrames(1);
        Assert.Equal("Done 完成", label.Text);
        _host.RunFrames(1);
        Assert.Equal("1:35", label.Text);
        countdown.SetSeconds(0f);
        _host.RunFrames(1);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void AnHourCountedFrameByFrameEndsOnTheHour()
    {
        var ends = 0;
        var countdown = OnLabel<Countdown>(c => c.LeadingZeros = true);
        countdown.OnCountdownEnd += _ => ends++;
        countdown.SetSeconds(3600f).Play();
        // Adding a thirtieth of a second 108000 times in single precision can drift by more than a
        // frame, so this test pins the exact frame of the end.
        const int framesPerHour = 3600 * 30;

        // 45 frames before the hour 1.5 s are left, shown as 01. After 44 more the end is still
        // one frame away.
        _host.RunFrames(framesPerHour - 45);
        Assert.Equal("01", countdown._timeText!.Text);
        Assert.Equal(0, ends);
        _host.RunFrames(44);
        Assert.Equal(0, ends);
        _host.RunFrames(1);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AnHourCountedUpFrameByFrameReadsTheHour()
    {
        var countup = OnLabel<Countup>();
        countup.Play();

        // The same drift check for counting up: after an hour of frames the label must not lag
        // behind at 59:59.
        _host.RunFrames(3600 * 30);
        Assert.Equal("60:00", countup._timeText!.Text);
    }

    [Fact]
    public void BelowItsThresholdTheLabelShowsTheOverridingText()
    {
        var countdown = OnLabel<Countdown>(c =>
        {
            c.overrideTextWhenTimeLessThanValue = true;
            c.valueToCheck = 60f;
            c.overridingText = "Soon 即将";
        });
        // One frame in, about 60.97 s are left, which is above the limit of 60 and shown as 1:0.
        // Two seconds later the time is below it and the other text takes over.
        countdown.SetSeconds(61f).Play();
        _host.RunFrames(1);
        Assert.Equal("1:0", countdown._timeText!.Text);
        _host.Advance(2f);
        Assert.Equal("Soon 即将", countdown._timeText.Text);
    }

    [Fact]
    public void TimeSpentPausedIsCaughtUpByTheWallClockOnResume()
    {
        var now = Noon;
        // The clock reads the local variable at each call, so assigning to now below moves the
        // wall clock without running a frame.
        Clock.Override = () => now;
        var running = OnLabel<Countdown>();
        var stopped = OnLabel<Countdown>();
        running.SetSeconds(100f).Play();
        stopped.SetSeconds(100f);
        _host.RunFrames(1);

        _host.SetPaused(true);
        now = Noon.AddSeconds(30.5);
        _host.SetPaused(false);
        // The played timer has one frame plus the 30.5 s of the pause. The one never played counts
        // no frames but still gains the pause, so it has exactly 30.5 s.
        Assert.InRange(running._timeGoneBy, 30.5f, 30.6f);
        Assert.Equal(30.5f, stopped._timeGoneBy, 0.001f);
        _host.RunFrames(1);
        // About 30.57 s have gone, so 69.4 s are left: 1:9.
        Assert.Equal("1:9", running._timeText!.Text);

        // One made while the app was paused has no pause time, so the resume adds nothing to it.
        _host.SetPaused(true);
        var madeWhilePaused = OnLabel<Countdown>();
        now = Noon.AddSeconds(90);
        _host.SetPaused(false);
        Assert.Equal(0f, madeWhilePaused._timeGoneBy);
        Assert.Null(madeWhilePaused.dateTimePause);
        Assert.Null(running.dateTimePause);
        // The second pause lasted from 30.5 s to 90 s, so 59.5 s are added to the 30.5 s already
        // there.
        Assert.Equal(90f, stopped._timeGoneBy, 0.001f);
    }

    [Fact]
    public void WithoutALabelItCountsAndStepsButNeverEnds()
    {
        var ends = 0;
        var steps = 0;
        var countdown = OnLabel<Countdown>(withLabel: false);
        countdown.OnCountdownEnd += _ => ends++;
        countdown.OnCountdownUpdate += _ => steps++;
        countdown.SetSeconds(1f).Play();
        // The length of 1 s is passed by more than a second. Updates come at 1 s and 2 s, but
        // without a label the end is not raised.
        _host.Advance(2.1f);
        Assert.Equal(2, steps);
        Assert.Equal(0, ends);
        Assert.InRange(countdown.GetTimePassed(), 2.09f, 2.2f);

        // A reset stops the timer, clears the elapsed time and sets the new length.
        countdown.ResetSeconds(5f);
        Assert.False(countdown._running);
        Assert.Equal(0f, countdown._timeGoneBy);
        Assert.Equal(5f, countdown.seconds);
    }

    /// <summary>
    /// Counting up has no hours by default, so 6000 s reads 100:00. Below a minute the seconds
    /// stand alone, and zero gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(125f, "02:05")]
    [InlineData(45f, "45")]
    [InlineData(6000f, "100:00")]
    [InlineData(0f, "")]
    public void CountUpsRunTheirMinutesPastAnHour(float seconds, string expected)
    {
        var countup = OnLabel<Countup>();
        Assert.Equal(expected, countup.SecondsToTimeString(seconds));
    }

    [Fact]
    public void ACountUpStartsFromItsValueSkipsAFrameAfterAResetAndJumpsToTheNextMinute()
    {
        var updates = new List<float>();
        var countup = OnLabel<Countup>(c =>
        {
            // Starting two seconds short of the hour lets a short run reach 60:00 and raise two
            // updates.
            c.startFromSeconds = 3598f;
            c.OnCountupUpdate = updates.Add;
        });
        countup.Play();
        _host.Advance(2.1f);
        Assert.Equal("60:00", countup._timeText!.Text);
        Assert.Equal(2, updates.Count);

        countup.ResetSeconds(61f).Play();
        _host.RunFrames(1);
        // The first frame after a reset adds no time, so the value is exactly 61. The jump then
        // goes up to the next full minute, 120 s.
        Assert.Equal(61f, countup._timeGoneBy);
        countup.JumpToNextMinute();
        Assert.Equal("02:00", countup._timeText.Text);

        countup.ShowDaysOnZero = countup.ShowHoursOnZero = true;
        Assert.Equal("00 00:02:00", countup.SecondsToTimeString(120f));
    }

    [Fact]
    public void TheCalendarIconShowsItsDayAndMonth()
    {
        var icon = OnLabel<CalendarIcon>(withLabel: false);
        // The icon gets two labels on separate objects, so the day and the month can be told
        // apart.
        icon.dateLabel = OnLabel<Label>();
        icon.monthLabel = OnLabel<Label>();
        icon.SetDate(7);
        icon.SetMonth(LocalizeHelper.Get("Misc/Time/Months/March.abbr"));
        Assert.Equal("7", icon.dateLabel.Text);
        Assert.Equal(LocalizeHelper.Get("Misc/Time/Months/March.abbr"), icon.monthLabel.Text);
        icon.SetDate("Mo 一");
        Assert.Equal("Mo 一", icon.dateLabel.Text);
        // Called without a value, SetDate clears the day.
        icon.SetDate();
        Assert.Equal("", icon.dateLabel.Text);
    }
}
