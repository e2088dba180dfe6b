/*
 * Checks how RichTextParser turns markup into a flat list of elements, in which each character,
 * space or sprite carries its finished style. Opening tags nest, and a closing tag brings back the
 * style that was in force before. A tag the parser does not understand stays visible as text,
 * while a known closing tag with nothing open disappears. Parse shows the styles, and PlainText
 * gives just the text a reader would see.
 */
using Engine.Graphics;
using Engine.Text;

namespace Engine.Tests.Text;

public class RichTextParserTests
{
    /// <summary>
    /// The em values below are reckoned from this size of 40.
    /// </summary>
    private static readonly TextRunStyle Base = new(Color.White, 40);

    private static List<TextElement> Parse(string text) => RichTextParser.Parse(text, Base);

    /// <summary>
    /// &lt;AaBb&gt; and &lt;Aabb&gt; differ only in case but do different things: the first
    /// capitalises each word, the second only the first letter, and both lower the rest. A known
    /// tag with a bad value, such as #GGHHII, is shown as typed like an unknown one.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b>", "a")]
    [InlineData("a<unknown>b", "a<unknown>b")]
    [InlineData("<color=orange>a</color=orange>b", "ab")]
    [InlineData("</b></color>a", "a")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<size=20>a<br>b", "a\nb")]
    [InlineData("<sprite={0}>x", "<sprite={0}>x")]
    [InlineData("<color=#GGHHII>x", "<color=#GGHHII>x")]
    [InlineData("x<", "x<")]
    [InlineData("<uppercase>abc</uppercase>d", "ABCd")]
    [InlineData("<AaBb>hello big world</AaBb>", "Hello Big World")]
    [InlineData("<Aabb>HELLO World</Aabb>", "Hello world")]
    public void TagsAreAppliedAndBrokenOnesShowAsText(string markup, string shown) =>
        Assert.Equal(shown, RichTextParser.PlainText(markup));

    [Fact]
    public void StylesNestAndUnclosedTagsLastToTheEnd()
    {
        var elements = Parse("<color=#FF0000>r<color=#00FF0080>g</color>r</color>w <size=20>s<size=+10>t</size>s <b>bold");

        // Elements 0 to 3 are r, g, r and w: closing the inner colour goes back to red, and
        // closing the outer one to white.
        Assert.Equal(Color.Red, elements[0].Style.Color);
        // The last pair of digits is alpha: hex 80 is 128, so 128 / 255, or about half.
        Assert.Equal(new Color(0, 1, 0, 128 / 255f), elements[1].Style.Color);
        Assert.Equal(Color.Red, elements[2].Style.Color);
        Assert.Equal(Color.White, elements[3].Style.Color);
        Assert.Equal(20, elements.First(e => e.Codepoint == 's').Style.Size);
        // A signed size builds on the enclosing one and not on the base: 20 + 10 = 30, where the
        // base would have given 50.
        Assert.Equal(30, elements.First(e => e.Codepoint == 't').Style.Size);
        Assert.True(elements[^1].Style.Bold);
    }

    [Fact]
    public void SpriteTagsCarryIndexSheetNameAndTint()
    {
        var sprites = Parse("<sprite=3><sprite=10 tint=1><sprite=\"FlagSprite\" name=\"br\"><sprite name=\"star\">")
            .Select(e => e.Sprite).ToList();

        // A sprite given by name alone has index -1, and the sheet is null when the tag names
        // none.
        Assert.Equal(
        [
            new InlineSprite(null, 3, null, false), new InlineSprite(null, 10, null, true),
            new InlineSprite("FlagSprite", -1, "br", false), new InlineSprite(null, -1, "star", false),
        ], sprites);
    }

    [Fact]
    public void EscapedUserTextShowsExactlyAsTyped()
    {
        // Holds a colour, a sprite and a bold tag, so each of the checks below would fail if its
        // tag were still obeyed after escaping.
        const string typed = "<color=red>Hacker</color> <sprite=3> <b>FC";
        var elements = Parse("Club: " + RichText.Escape(typed));

        Assert.All(elements, e => Assert.Equal(TextElementKind.Character, e.Kind));
        Assert.All(elements, e => Assert.Equal(Base.Color, e.Style.Color));
        Assert.DoesNotContain(elements, e => e.Style.Bold);
        // Escape leaves TagBreaker characters in the text, and they have to come out before it can
        // equal what was typed.
        Assert.Equal("Club: " + typed, RichTextParser.PlainText("Club: " + RichText.Escape(typed)).Replace(RichText.TagBreaker.ToString(), ""));
    }

    [Fact]
    public void SpaceAndVerticalOffsetAcceptUnitsAndEms()
    {
        var elements = Parse("a<space=2em>b<voffset=10>c</voffset>d");

        // 2em is twice the base size, 2 * 40 = 80, while the offset of 10 has no unit and is taken
        // as it is.
        Assert.Equal(80, elements.Single(e => e.Kind == TextElementKind.Space).SpaceWidth);
        Assert.Equal(10, elements.First(e => e.Codepoint == 'c').Style.VerticalOffset);
        Assert.Equal(0, elements.First(e => e.Codepoint == 'd').Style.VerticalOffset);
    }

    [Fact]
    public void TaggedTextParsesAgainWithoutAllocating()
    {
        // Every kind of tag but sprites, whose names the elements keep, with broken and upper-case ones among them.
        string[] texts =
        [
            "<b>Bold</b> <i>it</i> <u>u</u> <s>s</s> <nobr>no break</nobr><br><B>upper</B>",
            "<color=#FF8000>a</color> <color=orange>b</color=orange> <color=#F80>c</color> <color=#F808>d</color>",
            "<size=+10>a</size><size=-2em>b</size><size=80%>c</size><size=1.5em>d</size><size=30px>e</size>",
            "a<voffset=0.2em>b</voffset><space=2px>c<space=1em>d <unknown>e</unknown> <color=#GGHHII>f <size=>g",
            "<uppercase>up</uppercase> <smallcaps>Small</smallcaps> <AaBb>title case</AaBb> <Aabb>SENTENCE</Aabb>",
        ];
        // The same list is passed to each call. It can stay free of allocations only if Parse
        // empties it instead of letting it grow.
        var into = new List<TextElement>();
        // This unmeasured pass lets the list and any buffers reach the size they need, so the loop
        // below sees only repeated work.
        foreach (var text in texts) RichTextParser.Parse(text, Base, null, into);

        // The counter covers this thread alone, so tests that run in parallel do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            foreach (var text in texts) RichTextParser.Parse(text, Base, null, into);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Checked after the measurement, because building the string allocates.
        Assert.Equal("UP SMALL Title Case Sentence", RichTextParser.PlainText(texts[^1]));
        Assert.Equal(0L, bytes);
    }
}
