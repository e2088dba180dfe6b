public static partial class LocalNotificationHelper
{
    /// <summary>The page a tapped reminder opens, with one page option to pass along.</summary>
    public class NotificationIntentData
    {
        /// <summary>A page-state number; 0, the empty page, until set.</summary>
        public int landingPageState;

        public string? pageOptionsKey;

        public string? pageOptionsValue;
    }
}
