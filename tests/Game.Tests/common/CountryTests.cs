/// <summary>
/// Checks how a country code becomes a name and a continent. The two come from separate lookups, so
/// either can be Unknown alone: "hk" has a name but no continent, "tm" a continent but no name.
/// Codes are matched by exact case, and an empty or null code gives Unknown for both. A translated
/// term takes precedence over the English table, even for a code that table lacks, such as "ch".
/// TermTables sets the terms for the length of a using scope.
/// </summary>
public sealed class CountryTests
{
    [Theory]
    [InlineData("de", "Germany", "Europe")]
    [InlineData("DE", "Unknown", "Unknown")]
    [InlineData("en", "England", "Europe")]
    [InlineData("ct", "Scotland", "Europe")]
    [InlineData("wa", "Unknown", "Europe")]
    [InlineData("ch", "Unknown", "Europe")]
    [InlineData("cd", "Congo", "Africa")]
    [InlineData("cg", "Congo", "Africa")]
    [InlineData("kh", "Cambodia", "Africa")]
    [InlineData("sx", "Sint Maarten", "Europe")]
    [InlineData("hk", "Hong Kong", "Unknown")]
    [InlineData("mo", "Macao", "Unknown")]
    [InlineData("tw", "Taiwan", "Unknown")]
    [InlineData("aq", "Antarctica", "Antarctic")]
    [InlineData("re", "Réunion", "Africa")]
    [InlineData("tm", "Unknown", "Asia")]
    [InlineData("", "Unknown", "Unknown")]
    public void Untranslated_codes_use_the_english_table_and_the_continent_lists(string code, string name, string continent)
    {
        using var _ = TermTables.English();

        var country = CountryHelper.GetCountry(code);

        Assert.Equal((name, continent, code), (country.name, country.continent, country.countryCode));
    }

    [Fact]
    public void Absent_code_is_unknown()
    {
        Assert.Equal("Unknown", LocalizeHelper.CountryName(null));
        Assert.Equal("Unknown", CountryHelper.getContinent(null));
    }

    [Fact]
    public void A_translation_wins_also_for_codes_without_an_english_name()
    {
        using (TermTables.English(("Countries/Country/ch", "Switzerland"), ("Countries/Country/de", "Deutschland")))
        {
            Assert.Equal("Switzerland", LocalizeHelper.CountryName("ch"));
            Assert.Equal("Deutschland", LocalizeHelper.CountryName("de"));
        }
        using (TermTables.Shipped("zh-CN"))
        {
            Assert.Equal("德国", LocalizeHelper.CountryName("de"));
            Assert.Equal("瑞士", CountryHelper.GetCountry("ch").name);
        }
    }

    /// <summary>
    /// The name is looked up once, when the record is made. A language switch afterwards changes
    /// new records only, so a record that is kept must be fetched again to show the new language.
    /// </summary>
    [Fact]
    public void A_record_keeps_the_name_of_the_language_it_was_made_in()
    {
        using var _ = TermTables.Shipped("zh-CN");
        var before = CountryHelper.GetCountry("fr");

        Engine.Localization.Localizer.CurrentLanguageCode = "en";

        Assert.Equal("法国", before.name);
        Assert.Equal("France", CountryHelper.GetCountry("fr").name);
    }

    /// <summary>
    /// The count catches a lost or added code, and the distinct count catches one entered twice.
    /// Adding a code means raising 248 as well.
    /// </summary>
    [Fact]
    public void Continent_lists_hold_248_codes_each_once()
    {
        var codes = CountryHelper.ContinentCodes.ToList();
        Assert.Equal(248, codes.Count);
        Assert.Equal(codes.Count, codes.Distinct().Count());
    }
}
