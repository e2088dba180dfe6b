/// <summary>
/// Checks the two ways of reading an enum from text, using two small enums of its own. Parse is
/// lenient about case and answers null for what it cannot match, while ParseNotNull wants the exact
/// name and answers with a default.
/// </summary>
public class EnumParseTests
{
    public enum Page
    {
        Page_Empty = 0,
        Page_Squad = 7,
    }

    public enum Position
    {
        NONE = 0,
        GK = 1,
        DL = 2,
    }

    /// <summary>
    /// Only names count: "7" is the number of Page_Squad and still gives null. Blanks around the
    /// text are dropped, but blanks inside it are not.
    /// </summary>
    [Theory]
    [InlineData("Page_Squad", Page.Page_Squad)]
    [InlineData("  page_squad  ", Page.Page_Squad)]
    [InlineData("PAGE_EMPTY", Page.Page_Empty)]
    [InlineData("Page Squad", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("7", null)]
    public void Parse_matches_names_ignoring_case_and_blanks(string? input, Page? expected)
    {
        Assert.Equal(expected, UtilityFunctions.EnumUtils.Parse<Page>(input));
    }

    [Fact]
    public void Parse_of_a_type_that_is_no_enum_fails()
    {
        var error = Assert.Throws<ArgumentException>(() => UtilityFunctions.EnumUtils.Parse<int>("1"));
        Assert.Equal("Generic Type 'T' must be an Enum", error.Message);
    }

    /// <summary>
    /// Here a number is accepted, so "2" gives DL, unlike in Parse. Without a given default,
    /// unmatched text gives NONE, the value 0.
    /// </summary>
    [Theory]
    [InlineData("GK", Position.GK)]
    [InlineData(" GK ", Position.GK)]
    [InlineData("gk", Position.NONE)]
    [InlineData("2", Position.DL)]
    [InlineData("", Position.NONE)]
    [InlineData(null, Position.NONE)]
    [InlineData("striker", Position.NONE)]
    public void ParseNotNull_needs_the_exact_name(string? text, Position expected)
    {
        Assert.Equal(expected, UtilityFunctions.EnumUtils.ParseNotNull<Position>(text));
    }

    [Theory]
    [InlineData("GK", Position.GK)]
    [InlineData("gk", Position.DL)]
    [InlineData(null, Position.DL)]
    public void ParseNotNull_falls_back_to_the_default_given(string? text, Position expected)
    {
        Assert.Equal(expected, UtilityFunctions.EnumUtils.ParseNotNull(text, Position.DL));
    }
}
