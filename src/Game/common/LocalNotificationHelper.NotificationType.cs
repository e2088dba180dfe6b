public static partial class LocalNotificationHelper
{
    /// <summary>
    /// A value without its own case in GetNotificationInfo gets a null description and landing page
    /// 0.
    /// </summary>
    public enum NotificationType
    {
        DEBUG = 0,
        SPONSOR_EXPIRED = 1,
        STADIUM_UPGRADE_DONE = 2,
        STAFF_READY_TO_HIRE = 3,
        DAY_2_GIFT_READY = 4,
        DAY_3_GIFT_READY = 5,
        DAY_4_GIFT_READY = 6,
        YOUTH_PULL_READY = 7,
    }
}
