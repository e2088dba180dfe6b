/*
 * Feeds TermTable.Parse one text that mixes well-formed and odd lines, then checks which terms and
 * translations come out.
 */
using Engine.Localization;

namespace Engine.Tests.Localization;

public class TermTableTests
{
    [Fact]
    public void ParsesLinesCommentsEscapesAndRepeats()
    {
        Log.ToConsole = false;
        var table = TermTable.Parse("en",
            "# a comment\r\n" +
            "Game/Two Lines\tfirst\\nsecond\\tand a tab, \\\\ and \\q\r\n" +
            "\n" +
            "Game/No Tab\n" +
            "Game/Repeated\told\n" +
            "Game/Repeated\tnew\n" +
            "\tno term\n");

        // The three are Two Lines, No Tab and Repeated; the comment, the blank line and the line
        // with an empty term add nothing.
        Assert.Equal(3, table.Count);
        Assert.True(table.TryGet("Game/Two Lines", out var text));
        // Known escapes are decoded, while the unknown \q keeps its backslash.
        Assert.Equal("first\nsecond\tand a tab, \\ and \\q", text);
        Assert.True(table.Contains("Game/No Tab"));
        // A line without a tab makes the term known but leaves it without a translation.
        Assert.False(table.TryGet("Game/No Tab", out _));
        Assert.True(table.TryGet("Game/Repeated", out var repeated));
        Assert.Equal("new", repeated);
    }
}
