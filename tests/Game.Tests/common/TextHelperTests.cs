/// <summary>
/// Checks the small text and list helpers: upper-casing a first character, substring search under a
/// chosen comparison, shuffling a list in place and swapping two variables.
/// </summary>
public class TextHelperTests
{
    /// <summary>
    /// Null and empty input give "Unknown" instead of an error. A first character that is already
    /// upper case or is a digit leaves the text as it was.
    /// </summary>
    [Theory]
    [InlineData("", "Unknown")]
    [InlineData(null, "Unknown")]
    [InlineData("a", "A")]
    [InlineData("manager name", "Manager name")]
    [InlineData("Ärzte", "Ärzte")]
    [InlineData("1st", "1st")]
    public void First_character_is_upper_cased(string? input, string expected)
    {
        Assert.Equal(expected, UtilityFunctions.FirstCharToUpper(input));
    }

    /// <summary>
    /// An empty search text is found in any string, and one longer than the source is not found.
    /// </summary>
    [Theory]
    [InlineData("Kelvo United", "kelvo", StringComparison.OrdinalIgnoreCase, true)]
    [InlineData("Kelvo United", "kelvo", StringComparison.Ordinal, false)]
    [InlineData("Kelvo United", "United", StringComparison.Ordinal, true)]
    [InlineData("Kelvo", "", StringComparison.Ordinal, true)]
    [InlineData("Kelvo", "Kelvos", StringComparison.OrdinalIgnoreCase, false)]
    public void Contains_under_a_comparison(string source, string toCheck, StringComparison comparison, bool expected)
    {
        Assert.Equal(expected, source.Contains(toCheck, comparison));
    }

    [Fact]
    public void Shuffle_keeps_the_elements_and_the_list()
    {
        var list = Enumerable.Range(0, 50).ToList();
        var shuffled = list.Shuffle();
        // The same list object comes back, so a caller's own list is reordered and not a copy.
        Assert.Same(list, shuffled);
        // The shuffled order is random and can't be compared, so sorting shows that no element was
        // lost or repeated.
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7 })]
    public void Shuffle_of_short_lists_changes_nothing(int[] items)
    {
        // The copy keeps the expected array untouched by the in-place shuffle.
        var list = items.ToList();
        Assert.Equal(items, list.Shuffle());
    }

    [Fact]
    public void Swap_exchanges_two_variables()
    {
        var one = "a";
        var two = "b";
        UtilityFunctions.Swap(ref one, ref two);
        Assert.Equal(("b", "a"), (one, two));
    }
}
