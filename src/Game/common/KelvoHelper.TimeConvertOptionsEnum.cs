public static partial class KelvoHelper
{
    /// <summary>The same options as <see cref="DateAndTimeHelper.TimeConvertOptionsEnum"/>, for <see cref="TimeConverter"/>.</summary>
    public enum TimeConvertOptionsEnum
    {
        TimeToday = 1,
        DayNumber = 2,
        MonthOnly = 3,
        MonthAbbrOnly = 4,
        DateMonth = 5,
        DateMonthAbbr = 6,
        DateMonthAbbrYear = 7,
        DateMonthAbbrYearAbbar = 8,
        HourMinuteDateMonthYear = 9,
    }
}
