/// <summary>The time texts under the names the screens use; they behave as their <see cref="DateAndTimeHelper"/> twins.</summary>
public static partial class KelvoHelper
{
    public static string SecondsToHours(long secondsLeft) => DateAndTimeHelper.SecondsToHours(secondsLeft);

    public static string SecondsToHoursOnly(long secondsLeft) => DateAndTimeHelper.SecondsToHoursOnly(secondsLeft);

    public static string SecondsToMinutesOnly(long secondsLeft) => DateAndTimeHelper.SecondsToMinutesOnly(secondsLeft);

    public static long TimeDifferenceDates(long secondsOfEndDate) => DateAndTimeHelper.TimeDifferenceDates(secondsOfEndDate);

    public static long TimeDifferenceTwoDates(long firstDateInSeconds, bool checkIfNextDay) =>
        DateAndTimeHelper.DaysLapsedSinceDate(firstDateInSeconds, checkIfNextDay);

    public static long TimeUntilEndOfToday() => DateAndTimeHelper.TimeUntilEndOfTodayInSeconds();

    public static string TimeConverter(long seconds, TimeConvertOptionsEnum timeConversionSelected, bool capitalizeMonthLetters) =>
        DateAndTimeHelper.TimeConverter(seconds, (DateAndTimeHelper.TimeConvertOptionsEnum)timeConversionSelected, capitalizeMonthLetters);
}
