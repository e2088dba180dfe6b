/*
 * Checks when TimeChecker raises its stadium, youth and staff alerts. The checks read stamps from
 * DataManager, compare them with the clock and add to Alerts.currentAlerts, with a number for the
 * alert in currentAlertsInt. Clock.Override pins the time, so a test reaches an edge by choosing
 * its stamps. Most call one static check directly; those concerned with the start or the timer use
 * StartChecker to run a live component.
 */
using Engine.Scene;
using Engine.Timing;

/// <summary>The time checker: its checks at start and every 300 s of frame time, and each check's edges.</summary>
public sealed class TimeCheckerTests : IDisposable
{
    /// <summary>
    /// Held as UTC and fixed, so edges such as 86399 against 86400 seconds come out exactly.
    /// </summary>
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// A field initialiser runs before the constructor body, so the page manager already exists
    /// when its checker is switched off there.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public TimeCheckerTests()
    {
        Clock.Override = () => Now;
        // The page manager's own checker ran at start-up with nothing stored; these tests start their own.
        _harness.Pages.Owner.GetComponent<TimeChecker>()!.Enabled = false;
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
    }

    public void Dispose() => _harness.Dispose();

    private static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Counts repeats, since the list may hold the same type more than once.
    /// </summary>
    private static int Count(Alerts.AlertType type) => Alerts.currentAlerts.Count(t => t == type);

    /// <summary>
    /// The component does its first checks within the one frame run here, so alerts can be read as
    /// soon as this returns.
    /// </summary>
    private TimeChecker StartChecker()
    {
        var checker = new SceneObject("TimeChecker").AddComponent<TimeChecker>();
        _harness.Frames(1);
        return checker;
    }

    [Fact]
    public void AnOldStadiumStampAlertsAtStartAndAgainEveryFiveMinutesOfFrameTime()
    {
        Store.StadiumLevel = 1;
        Store.SetStadiumAlertTimeStamp(DateAndTimeHelper.ToStamp(Now.AddDays(-2)));

        StartChecker();
        Assert.Equal(1, Count(Alerts.AlertType.Stadium));
        // One second short of the 300 s period nothing is added; the next 1.1 s carry the timer
        // over it. The overridden clock does not move meanwhile, so the timer must run on frame
        // time.
        _harness.Advance(TimeChecker.DEFAULT_TIMER_IN_SECONDS - 1f);
        Assert.Equal(1, Count(Alerts.AlertType.Stadium));
        _harness.Advance(1.1f);
        Assert.Equal(2, Count(Alerts.AlertType.Stadium));
        Assert.Equal([5, 5], Alerts.currentAlertsInt);
    }

    /// <summary>
    /// One second short of a day is too early and exactly a day is enough. At that same age, level
    /// 2 or a running upgrade still prevents the alert.
    /// </summary>
    [Theory]
    [InlineData(86399, 1, false, false)]
    [InlineData(86400, 1, false, true)]
    [InlineData(86400, 2, false, false)]
    [InlineData(86400, 0, true, false)]
    public void TheStadiumWaitsAFullDayOnASmallStadiumWithoutAnUpgrade(int secondsAgo, int level, bool upgrading, bool alerted)
    {
        Store.StadiumLevel = level;
        Store.StadiumDataUpgradeInProgress = upgrading;
        Store.SetStadiumAlertTimeStamp(DateAndTimeHelper.ToStamp(Now.AddSeconds(-secondsAgo)));

        TimeChecker.StadiumAlert();

        Assert.Equal(alerted, Alerts.currentAlerts.Contains(Alerts.AlertType.Stadium));
    }

    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("01/03/2025 12:00:00")]
    public void AnUnreadableStampRaisesNothing(string stamp)
    {
        Store.SetStadiumAlertTimeStamp(stamp);
        Store.SetYouthPullAlertTimeStamp(stamp, 0);
        // A readable, past stamp for tier 1 shows whether the youth check got beyond tier 0.
        Store.SetYouthPullAlertTimeStamp(DateAndTimeHelper.ToStamp(Now.AddDays(-1)), 1);
        // With the forced staff alert marked as shown and 60 seconds left to an unlock, nothing
        // but the unreadable stamp holds the staff alert back.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.FORCED_ALERT_ON_STAFF_SHOWN);
        Store.SetStaffAlertTimeStamp(stamp);
        Store.SetStaffSecondsToNextUnlock(60);

        StartChecker();

        // An empty youth stamp is skipped; an unreadable one ends the youth check before tier 1.
        Assert.Equal(stamp.Length == 0 ? [Alerts.AlertType.Youth_Academy] : [], Alerts.currentAlerts);
    }

    [Fact]
    public void AFutureYouthPullWaitsForItsTimeAndAPastOneAlertsOnceWhileListed()
    {
        Store.SetYouthPullAlertTimeStamp(DateAndTimeHelper.ToStamp(Now.AddMinutes(10)), 3);
        TimeChecker.YouthAcademyAlert();
        Assert.Empty(Alerts.currentAlerts);

        // The clock is moved to exactly the stamped time, which already counts as due. The second
        // call adds nothing while the alert is listed, and the number stored beside it is the
        // tier, 3.
        Clock.Override = () => Now.AddMinutes(10);
        TimeChecker.YouthAcademyAlert();
        TimeChecker.YouthAcademyAlert();
        Assert.Equal([Alerts.AlertType.Youth_Academy], Alerts.currentAlerts);
        Assert.Equal([3], Alerts.currentAlertsInt);
    }

    /// <summary>
    /// The unlock is due at the stamp plus the seconds to wait: 600 after a stamp 700 s old was
    /// reached 100 s ago, while one 500 s old has 100 s left. Zero seconds means nothing to unlock,
    /// although that sum also lies in the past.
    /// </summary>
    [Theory]
    [InlineData(600, 700, true)]
    [InlineData(600, 500, false)]
    [InlineData(0, 500, false)]
    public void AStaffUnlockAlertsWhenItsTimeHasComeAndNeverWithNothingLeftToUnlock(int secondsToUnlock, int secondsSinceStamp, bool alerted)
    {
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.FORCED_ALERT_ON_STAFF_SHOWN);
        Store.SetStaffAlertTimeStamp(DateAndTimeHelper.ToStamp(Now.AddSeconds(-secondsSinceStamp)));
        Store.SetStaffSecondsToNextUnlock(secondsToUnlock);

        TimeChecker.ClubStaffAlert();

        Assert.Equal(alerted ? [Alerts.AlertType.Personnel_LevelUp] : [], Alerts.currentAlerts);
    }

    /// <summary>
    /// Sixty minutes still counts and 61 does not. The check runs twice in each case, so the
    /// expected 1 also proves that the alert is not repeated.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    [InlineData(60, true)]
    [InlineData(61, false)]
    public void ANewAccountIsShownItsStaffOnceBetweenFiveMinutesAndAnHour(int minutesOld, bool alerted)
    {
        Store.SetCreatedDate(DateAndTimeHelper.CurrentDateTimeInSeconds() - minutesOld * 60);

        TimeChecker.ClubStaffAlert();
        TimeChecker.ClubStaffAlert();

        Assert.Equal(alerted ? 1 : 0, Count(Alerts.AlertType.Personnel_LevelUp));
    }

    [Fact]
    public void StampsAreWrittenInTheRoundTripFormAndReadBackAsUtc()
    {
        // Both sides of the comparison convert this local time in the same way, so the result does
        // not hang on the machine's time zone.
        var local = new DateTime(2025, 3, 1, 13, 30, 0, DateTimeKind.Local);
        var stamp = DateAndTimeHelper.ToStamp(local.ToUniversalTime());
        Assert.EndsWith("Z", stamp, StringComparison.Ordinal);
        Assert.Equal(local.ToUniversalTime(), DateAndTimeHelper.FromStamp(stamp));
        // DateTime equality ignores Kind, so it needs a check of its own. The offset form
        // 14:30+01:00 is 13:30 UTC, which is Now plus 1.5 hours.
        Assert.Equal(DateTimeKind.Utc, DateAndTimeHelper.FromStamp("2025-03-01T14:30:00.0000000+01:00")!.Value.Kind);
        Assert.Equal(Now.AddHours(1.5), DateAndTimeHelper.FromStamp("2025-03-01T14:30:00.0000000+01:00"));
    }
}
