/*
 * Checks countdown texts, day differences, formatted dates, the Christmas flag and the account age
 * test. Moments are whole seconds since the Unix epoch, and Clock.Override replaces the current
 * time, so results do not depend on when the tests run. DateAndTimeHelper and KelvoHelper offer
 * many of the same operations, and where both are called with one case they must agree. The clock,
 * the game day and the Christmas answer are static, so they are cleared around each test.
 */
using Engine.Timing;

public sealed class DateAndTimeTests : IDisposable
{
    private static readonly DateTime Epoch = DateTime.UnixEpoch;

    /// <summary>
    /// Clears what an earlier test class may have left behind: a stored Christmas answer would make
    /// the date cases meaningless, and a known game day end would replace the local day's end.
    /// </summary>
    public DateAndTimeTests()
    {
        DateAndTimeHelper.hasCheckedForChristmas = false;
        GameDayClock.ResetRunState();
    }

    public void Dispose()
    {
        Clock.Override = null;
        GameDayClock.ResetRunState();
        DateAndTimeHelper.hasCheckedForChristmas = false;
        DataManager.ResetDataManagerInstance();
    }

    /// <summary>
    /// The largest part is not padded and the parts after it have two digits: 3725 = 1 * 3600 + 2 *
    /// 60 + 5 gives 1:02:05. Minutes stay even when they are zero, as in 0:05, and hours run on
    /// past a day, so 90000 gives 25:00:00. Zero and negative input both give a bare 0.
    /// </summary>
    [Theory]
    [InlineData(3725, "1:02:05")]
    [InlineData(3600, "1:00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(65, "1:05")]
    [InlineData(59, "0:59")]
    [InlineData(5, "0:05")]
    [InlineData(600, "10:00")]
    [InlineData(36000, "10:00:00")]
    [InlineData(90000, "25:00:00")]
    [InlineData(0, "0")]
    [InlineData(-7, "0")]
    public void Countdown_texts(long seconds, string expected)
    {
        Assert.Equal(expected, DateAndTimeHelper.SecondsToHours(seconds));
        Assert.Equal(expected, KelvoHelper.SecondsToHours(seconds));
    }

    /// <summary>
    /// Minutes are what remains after the full hours, and leftover seconds are dropped: 7199 is 1
    /// hour, 59 minutes and 59 seconds and gives 1 and 59.
    /// </summary>
    [Theory]
    [InlineData(7199, "1", "59")]
    [InlineData(3600, "1", "0")]
    [InlineData(90000, "25", "0")]
    [InlineData(0, "0", "0")]
    public void Hours_and_minutes_only(long seconds, string hours, string minutes)
    {
        Assert.Equal((hours, minutes), (DateAndTimeHelper.SecondsToHoursOnly(seconds), DateAndTimeHelper.SecondsToMinutesOnly(seconds)));
        Assert.Equal((hours, minutes), (KelvoHelper.SecondsToHoursOnly(seconds), KelvoHelper.SecondsToMinutesOnly(seconds)));
    }

    /// <summary>
    /// The result is positive while the moment lies ahead. 90.7 seconds become 90 and -90.7 become
    /// -90, where rounding down would give -91.
    /// </summary>
    [Fact]
    public void Difference_to_a_moment_is_cut_toward_zero()
    {
        var now = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        var moment = (long)(now - Epoch).TotalSeconds;

        Clock.Override = () => now.AddSeconds(-90.7);
        Assert.Equal(90, DateAndTimeHelper.TimeDifferenceDates(moment));
        Clock.Override = () => now.AddSeconds(90.7);
        Assert.Equal(-90, KelvoHelper.TimeDifferenceDates(moment));
    }

    /// <summary>
    /// Full periods of 24 hours are counted, and the flag only lifts a zero to one when the
    /// calendar day has changed. From 01:00 on 2 March, 30 hours back is 19:00 on 29 February: two
    /// calendar days apart, yet the result is 1 with or without the flag. A moment 30 hours ahead
    /// gives -1.
    /// </summary>
    [Theory]
    [InlineData(-2, false, 0)] // 23:00 yesterday, read at 01:00
    [InlineData(-2, true, 1)]
    [InlineData(-30, false, 1)]
    [InlineData(-30, true, 1)]
    [InlineData(-49, true, 2)]
    [InlineData(-0.5, true, 0)] // 00:30 today, same calendar day
    [InlineData(5, true, 0)] // a moment ahead on the same day
    [InlineData(30, false, -1)]
    public void Days_since_a_moment_follow_the_next_day_rule(double hoursFromNow, bool checkIfNextDay, long expected)
    {
        var now = new DateTime(2024, 3, 2, 1, 0, 0, DateTimeKind.Utc);
        Clock.Override = () => now;
        var moment = (long)(now.AddHours(hoursFromNow) - Epoch).TotalSeconds;

        Assert.Equal(expected, DateAndTimeHelper.DaysLapsedSinceDate(moment, checkIfNextDay));
        Assert.Equal(expected, KelvoHelper.TimeDifferenceTwoDates(moment, checkIfNextDay));
    }

    /// <summary>
    /// The day ends at 23:59:59, so midnight has 86399 seconds left and not 86400, and a time
    /// within that last second gives 0 and never a negative number.
    /// </summary>
    [Theory]
    [InlineData(23, 59, 59, 500, 0)]
    [InlineData(0, 0, 0, 0, 86399)]
    [InlineData(12, 0, 0, 0, 43199)]
    public void Seconds_until_the_end_of_the_local_day(int hour, int minute, int second, int millisecond, long expected)
    {
        var local = new DateTime(2024, 6, 15, hour, minute, second, millisecond, DateTimeKind.Local);
        Clock.Override = () => local.ToUniversalTime();

        Assert.Equal(expected, DateAndTimeHelper.TimeUntilEndOfTodayInSeconds());
        // Until a reply tells the game day's end, the local day stands in for it.
        Assert.Equal(expected, KelvoHelper.TimeUntilEndOfToday());
    }

    /// <summary>
    /// Each row holds the option number, the flag, and the English and Chinese text. Numbers 0 and
    /// 10 lie outside the options and give an empty text. The flag lowers the month in option 7,
    /// from Jan to jan, but leaves January in option 3 as it is; the Chinese texts are the same
    /// either way.
    /// </summary>
    public static TheoryData<int, bool, string, string> ConverterCases => new()
    {
        { 1, false, "09:05", "09:05" },
        { 2, false, "5", "5" },
        { 3, false, "January", "1月" },
        { 4, false, "Jan", "1月" },
        { 5, false, "5. January", "1月5日" },
        { 6, false, "5. Jan", "1月5日" },
        { 7, false, "5. Jan 2024", "2024年1月5日" },
        { 8, false, "5. Jan 24", "24年1月5日" },
        { 9, false, "09:05 - 5. Jan 2024", "2024年1月5日 09:05" },
        { 7, true, "5. jan 2024", "2024年1月5日" },
        { 3, true, "January", "1月" },
        { 0, false, "", "" },
        { 10, true, "", "" },
    };

    [Theory]
    [MemberData(nameof(ConverterCases))]
    public void Converter_options_in_local_time(int option, bool capitalize, string english, string chinese)
    {
        // The moment is built from a local time because the converter shows local time, so the
        // expected 09:05 holds in any time zone.
        var seconds = LocalUnixSeconds(new DateTime(2024, 1, 5, 9, 5, 0, DateTimeKind.Local));

        using (TermTables.Shipped())
        {
            Assert.Equal(english, DateAndTimeHelper.TimeConverter(seconds, (DateAndTimeHelper.TimeConvertOptionsEnum)option, capitalize));
            Assert.Equal(english, KelvoHelper.TimeConverter(seconds, (KelvoHelper.TimeConvertOptionsEnum)option, capitalize));
        }
        using (TermTables.Shipped("zh-CN"))
            Assert.Equal(chinese, KelvoHelper.TimeConverter(seconds, (KelvoHelper.TimeConvertOptionsEnum)option, capitalize));
    }

    /// <summary>
    /// The short year is a two-digit text: 2005 must give 05, where printing the remainder 2005 %
    /// 100 = 5 would lose the zero.
    /// </summary>
    [Fact]
    public void Two_digit_years_keep_their_leading_zero()
    {
        using var _ = TermTables.Shipped();
        var seconds = LocalUnixSeconds(new DateTime(2005, 12, 31, 23, 0, 0, DateTimeKind.Local));

        Assert.Equal("31. Dec 05", KelvoHelper.TimeConverter(seconds, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYearAbbar, false));
        Assert.Equal("23:00 - 31. Dec 2005", KelvoHelper.TimeConverter(seconds, KelvoHelper.TimeConvertOptionsEnum.HourMinuteDateMonthYear, false));
    }

    [Fact]
    public void Time_since_a_date_takes_the_date_as_it_is()
    {
        var now = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        Clock.Override = () => now;

        // The date is marked local while the clock is UTC, yet the difference is exactly one hour
        // in any time zone. Nothing is converted, so the caller must pass a date on the clock's
        // own time base.
        Assert.Equal(3600, DateAndTimeHelper.TimeLapsedFromDateTimeInSeconds(new DateTime(2024, 3, 1, 11, 0, 0, DateTimeKind.Local)));
        Assert.Equal((long)(now - Epoch).TotalSeconds, DateAndTimeHelper.CurrentDateTimeInSeconds());
    }

    [Theory]
    [InlineData(12, 24, true)]
    [InlineData(12, 25, true)]
    [InlineData(12, 23, false)]
    [InlineData(12, 26, false)]
    [InlineData(1, 24, false)]
    public void Christmas_is_the_24th_and_25th_of_december(int month, int day, bool expected)
    {
        // Noon local time is turned into UTC for the clock, and the check turns on the local date,
        // so the day is the same in every time zone.
        Clock.Override = () => new DateTime(2024, month, day, 12, 0, 0, DateTimeKind.Local).ToUniversalTime();
        Assert.Equal(expected, DateAndTimeHelper.IsChristmas);
    }

    /// <summary>
    /// The first read stores its answer, and later reads return it although the clock has moved on
    /// to the 24th. Only clearing hasCheckedForChristmas makes the date count again.
    /// </summary>
    [Fact]
    public void Christmas_answer_holds_for_the_rest_of_the_run()
    {
        Clock.Override = () => new DateTime(2024, 12, 23, 23, 0, 0, DateTimeKind.Local).ToUniversalTime();
        Assert.False(DateAndTimeHelper.IsChristmas);

        Clock.Override = () => new DateTime(2024, 12, 24, 10, 0, 0, DateTimeKind.Local).ToUniversalTime();
        Assert.False(DateAndTimeHelper.IsChristmas);
    }

    /// <summary>
    /// The limit itself still counts as new: 3600 seconds pass for one hour and 3601 do not. A
    /// value outside the enum is treated as five minutes, so 300 passes and 301 fails.
    /// </summary>
    [Theory]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_HOUR_1, 3600, true)]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_HOUR_1, 3601, false)]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_MINUTES_5, 300, true)]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_HOUR_2, 7201, false)]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_DAYS_1, 86400, true)]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_DAYS_7, 604800, true)]
    [InlineData(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_DAYS_7, 604801, false)]
    [InlineData((DateAndTimeHelper.NewUserTimeSpan)9, 300, true)]
    [InlineData((DateAndTimeHelper.NewUserTimeSpan)9, 301, false)]
    [InlineData((DateAndTimeHelper.NewUserTimeSpan)(-1), 301, false)]
    public void New_user_spans(DateAndTimeHelper.NewUserTimeSpan span, long accountAge, bool expected)
    {
        var now = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        // Must be set before the created date is worked out, because that date is the clock's
        // current second minus the account age.
        Clock.Override = () => now;

        DataManager.ResetDataManagerInstance();
        DataManager.Instance.SetCreatedDate(DateAndTimeHelper.CurrentDateTimeInSeconds() - accountAge);

        Assert.Equal(expected, DateAndTimeHelper.IsNewUser(span));
    }

    /// <summary>
    /// Converts to UTC before subtracting, since subtracting DateTime values ignores their kind and
    /// would leave the zone offset in the result.
    /// </summary>
    private static long LocalUnixSeconds(DateTime local) => (long)(local.ToUniversalTime() - Epoch).TotalSeconds;
}
