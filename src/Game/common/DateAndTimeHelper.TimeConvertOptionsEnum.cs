public static partial class DateAndTimeHelper
{
    /// <summary>Date and time texts of <see cref="TimeConverter"/>; Mon is the abbreviated month, Month the full one.</summary>
    public enum TimeConvertOptionsEnum
    {
        /// <summary>09:05</summary>
        TimeToday = 1,

        /// <summary>5</summary>
        DayNumber = 2,

        /// <summary>Month</summary>
        MonthOnly = 3,

        /// <summary>Mon</summary>
        MonthAbbrOnly = 4,

        /// <summary>5. Month</summary>
        DateMonth = 5,

        /// <summary>5. Mon</summary>
        DateMonthAbbr = 6,

        /// <summary>5. Mon 2024</summary>
        DateMonthAbbrYear = 7,

        /// <summary>5. Mon 24</summary>
        DateMonthAbbrYearAbbar = 8,

        /// <summary>09:05 - 5. Mon 2024</summary>
        HourMinuteDateMonthYear = 9,
    }
}
