/*
 * Pins down how PageOptions stores values under string keys and reads them back through typed
 * getters. A value is stored as it is and converted only on reading, so the tests separate three
 * cases: a value that converts, one that does not, and a key that is missing. The last test needs
 * a running PageManager, because SetCurrentSlide takes the slide name from the page on show.
 */
using Newtonsoft.Json.Linq;

public class PageOptionsTests
{
    /// <summary>
    /// Each row is one test case. The value 2147483648 is one above int.MaxValue, so GetInt gives
    /// its default while GetLong still reads it.
    /// </summary>
    public static TheoryData<object?, string, int, long, bool> StoredValues => new()
    {
        // stored, GetString, GetInt, GetLong, GetBool (defaults "def", -1, -1)
        { null, "", -1, -1, false },
        { 42, "42", 42, 42, false },
        { 42L, "42", 42, 42, false },
        { "42", "42", 42, 42, false },
        { " -7 ", " -7 ", -7, -7, false },
        { "abc", "abc", -1, -1, false },
        { "4.5", "4.5", -1, -1, false },
        { 4.5, "4.5", -1, -1, false },
        { true, "True", -1, -1, true },
        { "true", "true", -1, -1, false },
        { "2147483648", "2147483648", -1, 2147483648L, false },
        { 2147483648L, "2147483648", -1, 2147483648L, false },
    };

    /// <summary>
    /// The number getters parse the text of the value: 4.5 becomes "4.5", which is no whole number,
    /// so the default comes back, while " -7 " parses despite its spaces. GetBool differs and
    /// accepts a stored bool only, so the string "true" gives false.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoredValues))]
    public void TypedGettersReadThroughTheTextForm(object? stored, string text, int number, long longNumber, bool flag)
    {
        var options = PageOptions.GetSetInstance("club_id", stored);

        // A key stored with null counts as present: the text is empty and not "def".
        Assert.Equal(text, options.GetString("club_id", "def"));
        Assert.Equal(number, options.GetInt("club_id", -1));
        Assert.Equal(longNumber, options.GetLong("club_id", -1));
        Assert.Equal(flag, options.GetBool("club_id"));
        // The stored reference itself comes back, even for boxed numbers, and a stored null stays
        // null instead of becoming the default.
        Assert.Same(stored, options.GetObject("club_id", "def"));
    }

    /// <summary>
    /// The value is stored under "matchId", and every other casing must behave like a missing key
    /// and give the caller's default.
    /// </summary>
    [Fact]
    public void MissingKeysGiveTheDefaultsAndKeysAreCaseSensitive()
    {
        var options = PageOptions.GetInstance().Add("matchId", 5);

        Assert.False(options.Has("matchid"));
        Assert.Equal("def", options.GetString("MatchId", "def"));
        Assert.Equal(-1, options.GetInt("matchid", -1));
        Assert.Equal(-1L, options.GetLong("MATCHID", -1));
        Assert.False(options.GetBool("matchid"));
        Assert.Equal("def", options.GetObject("matchid", "def"));
        Assert.Equal(5, options.GetInt("matchId", -1));
    }

    [Fact]
    public void AddChainsReplacesAndKeepsEmptyValues()
    {
        var data = new JObject { ["players"] = new JArray() };
        var options = PageOptions.GetInstance().Add("a", 1).Add("a", 2).Add("b", null).SetSlide("third").SetData(data);

        Assert.Equal(2, options.GetInt("a", -1));
        // A null value still makes the key present, so Has cannot be used to test for a usable
        // value.
        Assert.True(options.Has("b"));
        Assert.Equal("third", options.Slide);
        Assert.Same(data, options.Data);
        Assert.NotSame(PageOptions.GetSetInstance("a", 1), PageOptions.GetSetInstance("a", 1));
        // A later call must not alter options handed out earlier, or a page kept in history would
        // change its parameters.
        var first = PageOptions.GetSetInstance("a", 1);
        PageOptions.GetSetInstance("a", 9);
        Assert.Equal(1, first.GetInt("a", -1));
    }

    [Fact]
    public void TheCurrentSlideIsNotedOnlyWhenThereIsOne()
    {
        using var harness = PageHarness.WithFakeTransport();
        var options = new PageOptions();
        // The manager exists but no page has been opened, so there is no slide to note and the
        // name stays null.
        options.SetCurrentSlide();
        Assert.Null(options.SlideWithHierarchyName);

        harness.Open(PageState.Page_Club_Own_History);
        options.SetCurrentSlide();
        Assert.Equal("Placeholder", options.SlideWithHierarchyName);

        // With the current slide gone, the call keeps the name noted before instead of clearing
        // it.
        harness.Pages.CurrentSlide = null;
        options.SetCurrentSlide();
        Assert.Equal("Placeholder", options.SlideWithHierarchyName);
    }
}
