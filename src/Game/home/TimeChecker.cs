using Engine.Scene;
using Engine.Timing;

/// <summary>
/// Raises the alerts the client decides from moments stored on the device: a stadium reminder, a ready
/// youth-academy pull and a staff member ready to be unlocked. It checks when it starts and then every 300 s of
/// frame time, so time spent paused does not count.
/// </summary>
public sealed partial class TimeChecker : Component
{
    public const float DEFAULT_TIMER_IN_SECONDS = 300f;

    /// <summary>The stadium reminder comes a full day after the stamp.</summary>
    public const long StadiumReminderSeconds = 86399;

    private const int HighestStadiumLevelReminded = 1;

    public float deltaTime;

    public readonly List<ScheduledCheck> checks = [];

    protected override void OnStart()
    {
        checks.Add(new ScheduledCheck(StadiumAlert, DEFAULT_TIMER_IN_SECONDS));
        checks.Add(new ScheduledCheck(YouthAcademyAlert, DEFAULT_TIMER_IN_SECONDS));
        checks.Add(new ScheduledCheck(ClubStaffAlert, DEFAULT_TIMER_IN_SECONDS));
        RunAllChecksNow();
    }

    protected override void OnUpdate()
    {
        deltaTime = Time.DeltaTime;
        foreach (var check in checks) check.CheckTimerAndRun(deltaTime);
    }

    public void RunAllChecksNow()
    {
        foreach (var check in checks) check.Action?.Invoke();
    }

    /// <summary>A small stadium that has waited a day since the stamp; each run adds another reminder.</summary>
    public static void StadiumAlert()
    {
        var store = DataManager.Instance;
        if (store.StadiumDataUpgradeInProgress || store.StadiumLevel > HighestStadiumLevelReminded) return;
        if (DateAndTimeHelper.FromStamp(store.STADIUM_ALERT_TIMESTAMP) is not { } stamp) return;
        if (DateAndTimeHelper.TimeLapsedFromDateTimeInSeconds(stamp) > StadiumReminderSeconds) Alerts.ShowStadiumNotif();
    }

    /// <summary>A tier whose free pull is due; an unreadable stamp ends the check.</summary>
    public static void YouthAcademyAlert()
    {
        if (Alerts.currentAlerts.Contains(Alerts.AlertType.Youth_Academy)) return;
        foreach (var text in DataManager.Instance.YOUTH_PULL_ALERT_TIMESTAMP)
        {
            if (string.IsNullOrEmpty(text)) continue;
            if (DateAndTimeHelper.FromStamp(text) is not { } due) return;
            if (DateAndTimeHelper.TimeLapsedFromDateTimeInSeconds(due) < 0) continue;
            Alerts.ShowYouthAcademyNotification();
            return;
        }
    }

    /// <summary>
    /// Once the staff slide has been seen, the staff unlock when its time has come; before that, an account between
    /// five minutes and an hour old is shown the staff once per check.
    /// </summary>
    public static void ClubStaffAlert()
    {
        var store = DataManager.Instance;
        var listed = Alerts.currentAlerts.Contains(Alerts.AlertType.Personnel_LevelUp);
        if (!listed && PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.FORCED_ALERT_ON_STAFF_SHOWN))
        {
            if (DateAndTimeHelper.FromStamp(store.STAFF_ALERT_TIMESTAMP) is not { } stamp) return;
            var seconds = store.STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK;
            if (seconds != 0 && DateAndTimeHelper.TimeLapsedFromDateTimeInSeconds(stamp.AddSeconds(seconds)) >= 0) Alerts.ShowStaffNotification();
            return;
        }
        if (!DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_MINUTES_5) &&
            DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_HOUR_1) && !listed &&
            PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.FORCED_ALERT_ON_STAFF_SHOWN) && string.IsNullOrEmpty(store.STAFF_ALERT_TIMESTAMP))
            Alerts.ShowStaffNotification();
    }
}
