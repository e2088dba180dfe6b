public static partial class DateAndTimeHelper
{
    /// <summary>How young an account must be to count as new.</summary>
    public enum NewUserTimeSpan
    {
        NEWER_THAN_MINUTES_5 = 0,
        NEWER_THAN_HOUR_1 = 1,
        NEWER_THAN_HOUR_2 = 2,
        NEWER_THAN_DAYS_1 = 3,
        NEWER_THAN_DAYS_7 = 4,
    }
}
