/// <summary>
/// The time texts under the names the screens use; they behave as their <see cref="DateAndTimeHelper"/> twins, except
/// the count to the end of the day, which follows the server's game day (<see cref="GameDayClock"/>).
/// </summary>
public static partial class KelvoHelper
{
    public static string SecondsToHours(long secondsLeft) => DateAndTimeHelper.SecondsToHours(secondsLeft);

    public static string SecondsToHoursOnly(long secondsLeft) => DateAndTimeHelper.SecondsToHoursOnly(secondsLeft);

    public static string SecondsToMinutesOnly(long secondsLeft) => DateAndTimeHelper.SecondsToMinutesOnly(secondsLeft);

    public static long TimeDifferenceDates(long secondsOfEndDate) => DateAndTimeHelper.TimeDifferenceDates(secondsOfEndDate);

    public static long TimeDifferenceTwoDates(long firstDateInSeconds, bool checkIfNextDay) =>
        DateAndTimeHelper.DaysLapsedSinceDate(firstDateInSeconds, checkIfNextDay);

    /// <summary>Seconds until the game day ends, which on a short career's day is minutes away, not midnight.</summary>
    public static long TimeUntilEndOfToday() => GameDayClock.SecondsLeft();

    public static string TimeConverter(long seconds, TimeConvertOptionsEnum timeConversionSelected, bool capitalizeMonthLetters) =>
        DateAndTimeHelper.TimeConverter(seconds, (DateAndTimeHelper.TimeConvertOptionsEnum)timeConversionSelected, capitalizeMonthLetters);
}
