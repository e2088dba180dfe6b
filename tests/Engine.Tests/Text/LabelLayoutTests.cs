/*
 * Lays out Label components on a test screen and checks widths, line breaks, alignment, fitting
 * and colours. Expected widths are not fixed numbers: Advance adds up the advances of the same
 * fonts, and a wrapping box gets the width of a sample text plus one unit, so that the sample just
 * fits. Reading Layout, Characters or PreferredWidth after a change gives the result for the new
 * state, with no frame run in between.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Tests.UI;
using Engine.Text;
using Engine.UI;

namespace Engine.Tests.Text;

public class LabelLayoutTests : IDisposable
{
    private readonly UiTestScreen _screen = new();
    private readonly Sprite _coin = GeneratedSprites.Circle(64);

    /// <summary>
    /// Index 3 is the one that &lt;sprite=3&gt; looks up. Field initialisers run before this body,
    /// so _coin is already made.
    /// </summary>
    public LabelLayoutTests() => SpriteSheets.Default = new SpriteSheet("Default").Add(3, _coin);

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The default width of 2000 keeps short texts on one line, so only tests that pass a width of
    /// their own see wrapping.
    /// </summary>
    private Label LabelOf(string text, float width = 2000, float height = 400, float size = 40)
    {
        var label = UiTestScreen.Box(_screen.Root.Object, "Label", 0, 0, width, height).AddComponent<Label>();
        label.FontSize = size;
        label.Text = text;
        return label;
    }

    /// <summary>
    /// Resolves one char at a time because Latin and Chinese come from different faces. It suits
    /// only characters that fit in a single char, not surrogate pairs, and adds no kerning.
    /// </summary>
    private static float Advance(Font font, string text, float size) =>
        text.Sum(c => font.Resolve(c, false).Face.Advance(c, size));

    [Fact]
    public void PreferredWidthAddsLatinChineseAndSpriteWidths()
    {
        var font = Fonts.Default;
        var latin = LabelOf("Club").PreferredWidth;
        var chinese = LabelOf("球队").PreferredWidth;
        var mixed = LabelOf("Club球队<sprite=3>");

        Assert.Equal(Advance(font, "Club", 40), latin, 2);
        Assert.Equal(Advance(font, "球队", 40), chinese, 2);
        // What remains after both texts is the sprite's share, which may be a little wider than
        // the font size of 40.
        var spriteWidth = mixed.PreferredWidth - latin - chinese;
        Assert.InRange(spriteWidth, 40, 50);
        // Four Latin letters, two Chinese characters and the sprite, which counts as one
        // character, make 7.
        Assert.Equal(7, mixed.CharacterCount);
        Assert.True(mixed.Characters[^1].IsSprite);
    }

    [Fact]
    public void WrappingBreaksAtSpacesAndBetweenChineseCharacters()
    {
        // The extra unit keeps rounding from pushing the sample itself over the edge. "gamma" no
        // longer fits and starts line two.
        var latin = LabelOf("alpha beta gamma", width: Advance(Fonts.Default, "alpha beta", 40) + 1);
        Assert.Equal(2, latin.Layout.Lines.Count);

        // There are no spaces here, so the break falls between characters: three fit, which gives
        // two lines of three.
        var chinese = LabelOf("联赛球队转会", width: Advance(Fonts.Default, "联赛球", 40) + 1);
        Assert.Equal(2, chinese.Layout.Lines.Count);
        Assert.Equal(3, chinese.Layout.Lines[0].GlyphCount);

        // A <nobr> run moves to the next line whole.
        var kept = LabelOf("go <nobr>alpha beta</nobr>", width: Advance(Fonts.Default, "alpha beta", 40) + 1);
        // GlyphCount leaves spaces out: "go" has 2 glyphs and "alpha beta" has 5 + 4 = 9.
        Assert.Equal([2, 9], kept.Layout.Lines.Select(l => l.GlyphCount));
        Assert.Equal(2 * kept.Layout.Lines[0].Height, kept.PreferredHeight, 2);

        // Chinese closing punctuation never starts a line.
        var punctuated = LabelOf("球队，好", width: Advance(Fonts.Default, "球队", 40) + 1);
        Assert.All(punctuated.Layout.Lines, l => Assert.NotEqual('，', (char)punctuated.Layout.Glyphs[l.FirstGlyph].Codepoint));
    }

    /// <summary>Text, the sample whose width (plus a hair) the box gets, and the lines expected.</summary>
    public static TheoryData<string, string, string[]> Breaks => new()
    {
        // One character and its full stop never end up alone when the line above can spare one.
        { "本赛季已进十二球。", "本赛季已", ["本赛季已", "进十", "二球。"] },
        { "本赛季已进十二球！\n好", "本赛季已", ["本赛季已", "进十", "二球！", "好"] },
        { "本赛季已进球。", "本赛季已", ["本赛季已", "进球。"] },
        { "已进球。", "已进", ["已进", "球。"] },
        // A name kept together moves to the next line whole, in Latin and in Chinese.
        { "Keep an eye on Li Wei: 12 goals", "Keep an eye on Li We", ["Keep an eye on Li", "Wei: 12 goals"] },
        { "Keep an eye on " + RichText.KeepTogether("Li Wei") + ": 12 goals", "Keep an eye on Li We", ["Keep an eye on", "Li Wei: 12 goals"] },
        { "注意李小龙的表现", "注意李小", ["注意李小", "龙的表现"] },
        { "注意" + RichText.KeepTogether("李小龙") + "的表现", "注意李小", ["注意", "李小龙的", "表现"] },
        { RichText.Escape("<b>") + RichText.KeepTogether("王 伟"), "<b>王", ["<b>", "王 伟"] },
    };

    /// <summary>
    /// Take "本赛季已进十二球。" in a box four characters wide. Plain filling gives 本赛季已, 进十二球 and a lone
    /// full stop. The stop may not start a line, and 球。 by itself would be too short an ending, so
    /// 二 moves down as well: 进十, then 二球。 In "已进球。" the line above has only two characters and
    /// cannot spare one, so 球。 stays as it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void LinesBreakWhereTypesettingAllows(string text, string sample, string[] lines)
    {
        var label = LabelOf(text, width: Advance(Fonts.Default, sample, 40) + 1);

        // GroupBy keeps groups in order of first appearance, which is line order here. Word
        // joiners are dropped, no-break spaces become plain ones and spaces left at a break are
        // trimmed, so the lines compare as a reader sees them.
        var shown = label.Characters.GroupBy(c => c.Line).Select(line =>
            string.Concat(line.Select(c => char.ConvertFromUtf32(c.Codepoint))).Replace("\u2060", "").Replace('\u00A0', ' ').Trim());
        Assert.Equal(lines, shown);
    }

    [Fact]
    public void UnbalancedTagsDoNotBreakLayout()
    {
        // </color=orange> closes the colour just as </color> would. </i>, </nobr> and the second
        // </size> have nothing to close and vanish without effect.
        var label = LabelOf("<color=orange>Top</color=orange> <b>scorer</i> <size=60>big</nobr></size></size>!");

        Assert.Equal("Top scorer big!", label.ParsedText);
        Assert.Single(label.Layout.Lines);
        Assert.True(label.PreferredWidth > 0);
        // The first </size> returns to the label's own size of 40, and the surplus one cannot go
        // past it.
        Assert.Equal(40, label.Layout.Glyphs[^1].Style.Size);
    }

    [Fact]
    public void CharacterColoursOverrideTheTextUntilItChanges()
    {
        var label = LabelOf("<color=#FF0000>ab</color>c");
        // The index counts shown characters and not markup, so 1 is the "b".
        label.SetCharacterColor(1, Color.Blue);

        Assert.Equal([Color.Red, Color.Blue, Color.White], label.Characters.Select(c => c.Color));
        // A new text drops the override together with the old tags, so the middle character is
        // white again.
        label.Text = "abc";
        Assert.All(label.Characters, c => Assert.Equal(Color.White, c.Color));
    }

    [Fact]
    public void AlignmentOverflowAndAutoSizeFitTheRectangle()
    {
        var centred = LabelOf("Hi", width: 400);
        centred.HorizontalAlignment = HorizontalAlignment.Center;
        var line = centred.Layout.Lines[0];
        // The free width is split evenly, so the line starts at half of it.
        Assert.Equal((400 - line.Width) / 2, line.X, 2);

        var cut = LabelOf("a very long manager name", width: 200, height: 60);
        // With wrapping off, the text stays on one line that is too long for 200 units. The
        // ellipsis takes the last place and has to fit within the 200 as well.
        cut.Wrap = false;
        cut.Overflow = TextOverflow.Ellipsis;
        Assert.True(cut.Layout.Truncated);
        Assert.Equal('…', (char)cut.Layout.Glyphs[^1].Codepoint);
        Assert.True(cut.Layout.Lines[0].Width <= 200);

        var fitted = LabelOf("Auto-size shrinks this", width: 200, height: 60, size: 60);
        fitted.Wrap = false;
        fitted.AutoSize = true;
        fitted.MinSize = 10;
        fitted.MaxSize = 60;
        // The 22 characters share 200 units, about 9 each, so the chosen size ends far below the
        // 60 asked for and still at or above MinSize.
        Assert.InRange(fitted.ShownFontSize, 10, 30);
        Assert.True(fitted.Layout.ContentWidth <= 200.01f);
    }

    [Fact]
    public void RenderedBoundsSitInsideTheRectangleWhereTheTextIs()
    {
        var label = LabelOf("Score", width: 400, height: 100);
        label.VerticalAlignment = VerticalAlignment.Bottom;
        var rect = label.RectTransform.Rect;
        var bounds = label.RenderedBounds;

        Assert.Equal(rect.X, bounds.X, 2);
        // Y is the lower edge of a rectangle here, so bottom-aligned text starts at the same Y as
        // its box.
        Assert.Equal(rect.Y, bounds.Y, 1);
        Assert.Equal(label.PreferredWidth, bounds.Width, 1);
    }
}
