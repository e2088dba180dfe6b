public static partial class LocalNotificationHelper
{
    /// <summary>What a reminder shows and where tapping it leads.</summary>
    public class NotificationInfo
    {
        public string? Title { get; set; }

        public string? Description { get; set; }

        public NotificationIntentData IntentData { get; set; } = new();
    }
}
