/// <summary>
/// The stand-in for the device's local notifications: this build shows none, so a scheduled one is only kept in
/// the run's record, which tests read.
/// </summary>
public static class LocalNotifications
{
    public sealed record Scheduled(LocalNotificationHelper.NotificationType Type, long Seconds, int Id);

    private static readonly List<Scheduled> Record = [];

    public static IReadOnlyList<Scheduled> ScheduledSoFar => Record;

    public static void Schedule(LocalNotificationHelper.NotificationType type, long seconds, int id) => Record.Add(new Scheduled(type, seconds, id));

    public static void ResetRunState() => Record.Clear();
}
