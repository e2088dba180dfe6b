using System.Globalization;
using Engine.Localization;
using Engine.Timing;

/// <summary>
/// Countdown and date texts and time differences. The server speaks in Unix seconds; differences between
/// server moments are taken in UTC, dates that the user reads in local time. Fractions are cut toward zero.
/// </summary>
public static partial class DateAndTimeHelper
{
    public const int MINUTE_IN_SECONDS = 60;
    public const int HOUR_IN_SECONDS = 3600;
    public const int DAY_IN_SECONDS = 86400;

    private const string MonthTermPrefix = "Misc/Time/Months/";
    private const string AbbreviationSuffix = ".abbr";
    private const string ChineseLanguagePrefix = "zh";
    private const string ChineseYearSign = "年";
    private const string ChineseDaySign = "日";

    /// <summary>Set once <see cref="IsChristmas"/> has looked at the date; the answer then holds for the run.</summary>
    internal static bool hasCheckedForChristmas;

    private static bool _isChristmas;

    /// <summary>Whether the local date was 24 or 25 December when first asked.</summary>
    public static bool IsChristmas
    {
        get
        {
            if (!hasCheckedForChristmas)
            {
                var today = Clock.Now;
                _isChristmas = today.Month == 12 && today.Day is 24 or 25;
                hasCheckedForChristmas = true;
            }
            return _isChristmas;
        }
    }

    /// <summary>Forgets the answer, so the next run looks at the date again.</summary>
    internal static void ResetChristmasCheck()
    {
        hasCheckedForChristmas = false;
        _isChristmas = false;
    }

    /// <summary>"h:mm:ss" from one hour on (hours unbounded), else "m:ss"; "0" below one second.</summary>
    public static string SecondsToHours(long secondsLeft)
    {
        if (secondsLeft < 1) return "0";
        var hours = secondsLeft / HOUR_IN_SECONDS;
        var minutes = secondsLeft % HOUR_IN_SECONDS / MINUTE_IN_SECONDS;
        var seconds = secondsLeft % MINUTE_IN_SECONDS;
        var hourPart = hours >= 1 ? Digits(hours) + ":" : "";
        var minutePart = (hours >= 1 ? minutes.ToString("00", CultureInfo.InvariantCulture) : Digits(minutes)) + ":";
        return hourPart + minutePart + seconds.ToString("00", CultureInfo.InvariantCulture);
    }

    /// <summary>The whole hours; "0" below one second.</summary>
    public static string SecondsToHoursOnly(long secondsLeft) => secondsLeft < 1 ? "0" : Digits(secondsLeft / HOUR_IN_SECONDS);

    /// <summary>The minutes within the hour; "0" below one second.</summary>
    public static string SecondsToMinutesOnly(long secondsLeft) =>
        secondsLeft < 1 ? "0" : Digits(secondsLeft % HOUR_IN_SECONDS / MINUTE_IN_SECONDS);

    /// <summary>Seconds from now until the moment; negative once it has passed.</summary>
    public static long TimeDifferenceDates(long secondsOfEndDate) => WholeSeconds(FromUnixSeconds(secondsOfEndDate) - Clock.UtcNow);

    /// <summary>
    /// Whole days since the moment. With <paramref name="checkIfNextDay"/>, less than a day that crosses into
    /// another calendar day (UTC) counts as 1.
    /// </summary>
    public static long DaysLapsedSinceDate(long firstDateInSeconds, bool checkIfNextDay)
    {
        var now = Clock.UtcNow;
        var moment = FromUnixSeconds(firstDateInSeconds);
        var days = (long)(now - moment).TotalDays;
        if (days > 0 || !checkIfNextDay) return days;
        return now.Day != moment.Day ? 1 : days;
    }

    /// <summary>Seconds from now until 23:59:59 of today, local time.</summary>
    public static long TimeUntilEndOfTodayInSeconds()
    {
        var now = Clock.Now;
        return WholeSeconds(now.Date.AddDays(1).AddSeconds(-1) - now);
    }

    /// <summary>
    /// The moment in local time as the option asks; the empty text for an option outside the enum.
    /// Capitalizing upper-cases the first character and lower-cases all the others.
    /// </summary>
    public static string TimeConverter(long seconds, TimeConvertOptionsEnum timeConversionSelected, bool capitalizeMonthLetters)
    {
        var local = FromUnixSeconds(seconds).ToLocalTime();
        var text = FormatDate(local, timeConversionSelected);
        if (!capitalizeMonthLetters || text.Length == 0) return text;
        return text[..1].ToUpperInvariant() + text[1..].ToLowerInvariant();
    }

    /// <summary>Seconds from <paramref name="fromTime"/> to now in UTC; the given time is taken as it is, without zone conversion.</summary>
    public static long TimeLapsedFromDateTimeInSeconds(DateTime fromTime) => WholeSeconds(Clock.UtcNow - fromTime);

    public static long CurrentDateTimeInSeconds() => WholeSeconds(Clock.UtcNow - DateTime.UnixEpoch);

    /// <summary>Whether the signed-in account (created at Unix seconds) is at most the span old; exactly the span still counts.</summary>
    public static bool IsNewUser(NewUserTimeSpan timeSpan) =>
        GetNewUserTimeSpanInSeconds(timeSpan) >= CurrentDateTimeInSeconds() - DataManager.Instance.CREATED_DATE;

    internal static long GetNewUserTimeSpanInSeconds(NewUserTimeSpan timeSpan) => timeSpan switch
    {
        NewUserTimeSpan.NEWER_THAN_HOUR_1 => HOUR_IN_SECONDS,
        NewUserTimeSpan.NEWER_THAN_HOUR_2 => 2 * HOUR_IN_SECONDS,
        NewUserTimeSpan.NEWER_THAN_DAYS_1 => DAY_IN_SECONDS,
        NewUserTimeSpan.NEWER_THAN_DAYS_7 => 7 * DAY_IN_SECONDS,
        _ => 5 * MINUTE_IN_SECONDS,
    };

    /// <summary>The translated name of the date's month, e.g. the term "Misc/Time/Months/January" or its ".abbr" form.</summary>
    internal static string TranslatedMonthNameFromDateTime(DateTime date, bool isAbbreviated)
    {
        var term = MonthTermPrefix + CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(date.Month);
        return LocalizeHelper.Translate(isAbbreviated ? term + AbbreviationSuffix : term);
    }

    private static string FormatDate(DateTime local, TimeConvertOptionsEnum option)
    {
        var time = local.ToString("HH:mm", CultureInfo.InvariantCulture);
        var day = Digits(local.Day);
        var twoDigitYear = (local.Year % 100).ToString("00", CultureInfo.InvariantCulture);
        var chinese = Localizer.CurrentLanguageCode.StartsWith(ChineseLanguagePrefix, StringComparison.OrdinalIgnoreCase);
        return option switch
        {
            TimeConvertOptionsEnum.TimeToday => time,
            TimeConvertOptionsEnum.DayNumber => day,
            TimeConvertOptionsEnum.MonthOnly => Month(local),
            TimeConvertOptionsEnum.MonthAbbrOnly => MonthAbbr(local),
            _ when chinese => ChineseDate(local, option, time, day, twoDigitYear),
            TimeConvertOptionsEnum.DateMonth => day + ". " + Month(local),
            TimeConvertOptionsEnum.DateMonthAbbr => day + ". " + MonthAbbr(local),
            TimeConvertOptionsEnum.DateMonthAbbrYear => day + ". " + MonthAbbr(local) + " " + Digits(local.Year),
            TimeConvertOptionsEnum.DateMonthAbbrYearAbbar => day + ". " + MonthAbbr(local) + " " + twoDigitYear,
            TimeConvertOptionsEnum.HourMinuteDateMonthYear => time + " - " + day + ". " + MonthAbbr(local) + " 20" + twoDigitYear,
            _ => "",
        };
    }

    /// <summary>
    /// Chinese dates run from the year to the day, each number with its sign, the time after the date:
    /// "2024年1月5日 09:05". The month's term is its number and sign ("1月").
    /// </summary>
    private static string ChineseDate(DateTime local, TimeConvertOptionsEnum option, string time, string day, string twoDigitYear)
    {
        var monthDay = MonthAbbr(local) + day + ChineseDaySign;
        return option switch
        {
            TimeConvertOptionsEnum.DateMonth or TimeConvertOptionsEnum.DateMonthAbbr => monthDay,
            TimeConvertOptionsEnum.DateMonthAbbrYear => Digits(local.Year) + ChineseYearSign + monthDay,
            TimeConvertOptionsEnum.DateMonthAbbrYearAbbar => twoDigitYear + ChineseYearSign + monthDay,
            TimeConvertOptionsEnum.HourMinuteDateMonthYear => Digits(local.Year) + ChineseYearSign + monthDay + " " + time,
            _ => "",
        };
    }

    private static string Month(DateTime date) => TranslatedMonthNameFromDateTime(date, isAbbreviated: false);

    private static string MonthAbbr(DateTime date) => TranslatedMonthNameFromDateTime(date, isAbbreviated: true);

    private static DateTime FromUnixSeconds(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    private static long WholeSeconds(TimeSpan span) => (long)span.TotalSeconds;

    private static string Digits(long value) => value.ToString(CultureInfo.InvariantCulture);
}
