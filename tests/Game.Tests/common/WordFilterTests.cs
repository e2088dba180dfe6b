/// <summary>
/// Checks the word filter, which replaces each forbidden word in a text with a single asterisk,
/// ignoring case and word boundaries. Small word lists pin the matching rules, and a last test
/// checks that the shipped list has the form the filter needs.
/// </summary>
public class WordFilterTests
{
    /// <summary>
    /// The shorter word comes first in the list, yet "badword" must win: replacing "bad" first
    /// would leave "my*wordgame". Each hit gets one asterisk whatever its length, so "badbad"
    /// becomes two.
    /// </summary>
    [Theory]
    [InlineData("mybadwordgame", "my*game")]
    [InlineData("BAD", "*")]
    [InlineData("Bad Badword bad", "* * *")]
    [InlineData("good game", "good game")]
    [InlineData("badbad", "**")]
    [InlineData("", "")]
    public void Longest_words_go_first_ignoring_case(string text, string expected)
    {
        Assert.Equal(expected, Censor.CensorText(text, ["bad", "badword"]));
    }

    /// <summary>
    /// Read as patterns, "a.b" would also match "a-b", and "(x)" would match a bare "x".
    /// </summary>
    [Theory]
    [InlineData("a.b", "a.b a-b", "* a-b")]
    [InlineData("(x)", "(x) x", "* x")]
    [InlineData("a b", "a b ab", "* ab")]
    public void Words_are_literal_text_not_patterns(string word, string text, string expected)
    {
        Assert.Equal(expected, Censor.CensorText(text, [word]));
    }

    [Fact]
    public void Empty_words_change_nothing()
    {
        // An empty pattern matches at every position, so unless it is skipped it would put
        // asterisks between all the letters.
        Assert.Equal("club", Censor.CensorText("club", ["", ""]));
    }

    [Fact]
    public void Chinese_words_are_replaced_inside_names()
    {
        // Chinese is written without spaces, so a word has to be found in the middle of a name.
        Assert.Equal("北京*队", Censor.CensorText("北京傻逼队", ["傻逼"]));
    }

    [Fact]
    public void Missing_text_is_an_argument_error()
    {
        var error = Assert.Throws<ArgumentNullException>(() => Censor.CensorText(null!, ["bad"]));
        Assert.Equal("text", error.ParamName);
    }

    [Fact]
    public void Shipped_list_reads_as_comma_separated_words_in_both_languages()
    {
        var list = Engine.Resources.Assets.Load<Engine.Resources.TextAsset>("Kelvo Forbidden words_20220616");
        var words = list!.Text.Split(',').ToList();
        // The words are split at commas without trimming, so a stray space or an empty entry would
        // become part of the list; the pattern rules out both.
        Assert.All(words, word => Assert.Matches(@"^\S+$", word));
        Assert.Contains(words, word => word.Any(character => character > 0x4E00));
        Assert.Contains(words, word => word.All(char.IsAsciiLetter));
        // Upper-casing shows that a shipped word is found whatever its case, and replaced as a
        // whole.
        Assert.Equal("*", Censor.CensorText(words[0].ToUpperInvariant(), words));
    }
}
