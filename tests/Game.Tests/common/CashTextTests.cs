/*
 * Checks how money amounts become text, in full or abbreviated, in English and Chinese, and how a
 * cash value is rounded for a given format. The tests share static state: the thread's culture,
 * the localizer's language and tables, and the DataManager instance. The constructor sets a known
 * culture and language before each case and Dispose puts the state back, so a test only has to set
 * what it varies. Most cases pass an amount to CashToString and compare the whole text, so
 * separators, decimals and unit suffix are checked together.
 */
using System.Globalization;
using Engine.Localization;

/// <summary>
/// Amounts on a machine whose own culture groups with dots, which must never show: the separators are the
/// language's. Abbreviations from the English terms unless a case says otherwise.
/// </summary>
public sealed class CashTextTests : IDisposable
{
    /// <summary>
    /// Both fields are filled before the constructor body runs, so they hold the values from before
    /// the test changed them.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly string _language = Localizer.CurrentLanguageCode;

    public CashTextTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Localizer.CurrentLanguageCode = "en";
    }

    /// <summary>
    /// Reloads the default tables because one test points the localizer at a folder without tables,
    /// and the tables are static, so later tests would otherwise lose their unit suffixes.
    /// </summary>
    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        Localizer.LoadTables(Localizer.DefaultTablesFolder);
        Localizer.CurrentLanguageCode = _language;
        DataManager.ResetDataManagerInstance();
    }

    /// <summary>
    /// Thousands show no decimals, millions one and billions three. The unit is chosen after
    /// rounding: 999499 gives 999K, but 999500 would round to 1000K and so moves up to 1.0M, just
    /// as 999999999 becomes 1.000B instead of 1000.0M. Below a thousand the amount keeps its own
    /// decimals and gets no suffix. Amounts are strings because an attribute cannot hold a decimal.
    /// </summary>
    [Theory]
    [InlineData("1499", "1K")]
    [InlineData("1500", "2K")]
    [InlineData("3675000", "3.7M")]
    [InlineData("1549999", "1.5M")]
    [InlineData("-1550000", "-1.6M")]
    [InlineData("2345678901", "2.346B")]
    [InlineData("999", "999")]
    [InlineData("12.5", "12.5")]
    [InlineData("-999", "-999")]
    [InlineData("1000", "1K")]
    [InlineData("999499", "999K")]
    [InlineData("999500", "1.0M")]
    [InlineData("-999999", "-1.0M")]
    [InlineData("999999999", "1.000B")]
    [InlineData("9007199254740993", "9,007,199.255B")]
    public void Abbreviated_amounts_round_to_the_nearest_shown_digit(string cash, string expected)
    {
        DataManager.Instance.SetLanguage("en-GB");
        Assert.Equal(expected, UtilityFunctions.CashToString(decimal.Parse(cash, CultureInfo.InvariantCulture), true));
    }

    /// <summary>
    /// Halves round away from zero: 1234.5 gives 1,235 and -2.5 gives -3, where rounding to even
    /// would give 1,234 and -2. 16777217 is 2^24 + 1, the first whole number a float cannot hold,
    /// so a detour through float would show here.
    /// </summary>
    [Theory]
    [InlineData("123456789", "123,456,789")]
    [InlineData("16777217", "16,777,217")]
    [InlineData("1234.5", "1,235")]
    [InlineData("-2.5", "-3")]
    public void Whole_amounts_keep_every_digit(string cash, string expected)
    {
        DataManager.Instance.SetLanguage("en-GB");
        Assert.Equal(expected, UtilityFunctions.CashToString(decimal.Parse(cash, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// The format sets the decimals of the scaled number, in upper or lower case: 1,555,000 is
    /// 1.555 million and gives 1.56M with N2. It also applies below a thousand, where 999 becomes
    /// 999.00 without a suffix.
    /// </summary>
    [Theory]
    [InlineData(1_550_000, "n2", "1.55M")]
    [InlineData(1_554_999, "N2", "1.55M")]
    [InlineData(1_555_000, "N2", "1.56M")]
    [InlineData(1_500, "n1", "1.5K")]
    [InlineData(999, "n2", "999.00")]
    public void A_given_format_replaces_the_default(long cash, string format, string expected)
    {
        DataManager.Instance.SetLanguage("en-GB");
        Assert.Equal(expected, UtilityFunctions.CashToString(cash, true, format));
    }

    /// <summary>
    /// 亿 stands for 100,000,000 and shows two decimals, so 123,500,000 is 1.235 and rounds to
    /// 1.24亿. 万 stands for 10,000 and keeps the decimals it needs, as in 123.4567万. 999,999 is
    /// still written in full although it exceeds 10,000.
    /// </summary>
    [Theory]
    [InlineData(250_000_000, true, "2.50亿")]
    [InlineData(-250_000_000, true, "-2.50亿")]
    [InlineData(123_456_789, true, "1.23亿")]
    [InlineData(123_500_000, true, "1.24亿")]
    [InlineData(2_500_000, true, "250万")]
    [InlineData(1_234_567, true, "123.4567万")]
    [InlineData(999_999, true, "999,999")]
    [InlineData(2_500_000, false, "2,500,000")]
    [InlineData(90_071_992_547_409_930, true, "900,719,925.47亿")]
    public void Chinese_uses_its_own_units(long cash, bool abbreviate, string expected)
    {
        Localizer.CurrentLanguageCode = "zh-CN";
        Assert.Equal(expected, UtilityFunctions.CashToString(cash, abbreviate));
    }

    [Fact]
    public void Abbreviations_follow_the_language_on_screen_and_vanish_without_a_translation()
    {
        // The two language settings are made to disagree on purpose: the result must follow the
        // localizer's language and not the one stored in DataManager. The localizer is set last,
        // so its value is the one in force when the text is built.
        DataManager.Instance.SetLanguage("zh-CN");
        Localizer.CurrentLanguageCode = "en";
        Assert.Equal("1.6M", UtilityFunctions.CashToString(1_550_000, true));
        DataManager.Instance.SetLanguage("en-GB");
        Localizer.CurrentLanguageCode = "zh-CN";
        Assert.Equal("155万", UtilityFunctions.CashToString(1_550_000, true));
        Assert.Equal("2.50亿", UtilityFunctions.CashToString(250_000_000, true));
        Localizer.CurrentLanguageCode = "en";

        // Without tables there is no term for the suffix, but the amount is still scaled and
        // rounded, so 1,550,000 reads 1.6.
        Localizer.LoadTables(Path.Combine(AppContext.BaseDirectory, "no-tables-here"));
        Assert.Equal("1.6", UtilityFunctions.CashToString(1_550_000, true));
    }

    /// <summary>
    /// The digit in the format gives the number of decimals, and a null format leaves the value as
    /// it is. Both sides are compared as decimals, so 1.600 equals 1.6 and trailing zeros are not
    /// checked.
    /// </summary>
    [Theory]
    [InlineData("1.99", "n0", "2")]
    [InlineData("-1.01", "N0", "-1")]
    [InlineData("1.55", "n1", "1.6")]
    [InlineData("-1.55", "n1", "-1.6")]
    [InlineData("1.549", "n1", "1.5")]
    [InlineData("1.5999", "n3", "1.600")]
    [InlineData("1.59", "c2", "1.59")]
    [InlineData("1.59", null, "1.59")]
    public void Rounding_follows_the_format(string cash, string? format, string expected)
    {
        var value = decimal.Parse(cash, CultureInfo.InvariantCulture);
        Assert.Equal(decimal.Parse(expected, CultureInfo.InvariantCulture), UtilityFunctions.RoundCashValue(value, format));
    }

    /// <summary>The same amounts in both languages: the money helper, the plain grouped number and a rating's decimal.</summary>
    [Theory]
    [InlineData(500_000, false, "500,000", "500,000")]
    [InlineData(56_500, true, "57K", "56,500")]
    [InlineData(3_675_000, true, "3.7M", "367.5万")]
    [InlineData(-1_234_567, false, "-1,234,567", "-1,234,567")]
    public void Numbers_read_alike_in_each_language_whatever_the_machine(long cash, bool abbreviate, string english, string chinese)
    {
        foreach (var (code, expected) in new[] { ("en", english), ("zh-CN", chinese) })
        {
            // Set inside the loop because each pass expects the text of another language. The
            // grouped number and the rating must come out the same in both, with a point as
            // decimal sign where the machine's culture would write 7,5.
            Localizer.CurrentLanguageCode = code;
            Assert.Equal(expected, UtilityFunctions.CashToString(cash, abbreviate));
            Assert.Equal(cash.ToString("N0", CultureInfo.InvariantCulture), LocalizeHelper.Grouped(cash));
            Assert.Equal("7.5", 7.5f.ToString("F1", LocalizeHelper.NumberFormat));
        }
    }
}
