/*
 * Builds a scene of three stacked cards that put the text engine through scripts, rich-text tags
 * and layout settings. Build makes the screen first and then hands each card a method that fills
 * its content node. The Chinese and Tags cards place rows through the shared Line helper, while
 * the Layout card sets up its labels itself because alignment, overflow and sizing differ there.
 * Positions are fixed numbers in the content node's own space, so a change to a card's height or a
 * row's size has to be carried through by hand.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.UI;

/// <summary>"ui-text": Chinese text, every rich-text tag the screens use, forgiving parsing, layout options and a reveal.</summary>
public static class TextShowcase
{
    /// <summary>
    /// A const because the attribute on Build needs a compile-time value.
    /// </summary>
    public const string SceneName = "ui-text";

    /// <summary>
    /// Read from the current theme at each use. ShowcaseKit.Screen applies the game's theme, so a
    /// value cached when the type loads could be taken too early.
    /// </summary>
    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Text", "Fonts, rich-text tags and layout");
        // Each top is the previous top plus its height plus a gap of 30: 230 + 280 + 30 = 540,
        // then 540 + 840 + 30 = 1410. Making one card taller means moving the ones after it.
        ShowcaseKit.Card(screen, "Chinese", "简体中文", 230, 280, Chinese);
        ShowcaseKit.Card(screen, "Tags", "Tags", 540, 840, Tags);
        ShowcaseKit.Card(screen, "Layout", "Layout", 1410, 470, LayoutCard);
    }

    private static void Chinese(UiNode content)
    {
        Line(content, "Headline", "联赛 球队 转会 ¥1,234", 0, 80, TextRole.Title, bold: true);
        // ToHex is given no alpha and the # is written in the string, as in the other colour tags
        // built here.
        Line(content, "Mixed", $"本赛季 <color=#{Palette.Accent.ToHex()}>冠军</color> League Champions <sprite=3> 12,500", 92, 60, TextRole.Body);
    }

    private static void Tags(UiNode content)
    {
        // Each entry goes to its own label, so a tag left open, such as size=+8 or the b in the
        // "Forgiving" entry, runs to the end of that row and not into the next. The mismatched and
        // unknown tags in that entry are the sample itself, so tidying them would empty the test.
        string[] lines =
        [
            "<b>Bold</b>  <i>Italic</i>  <u>Underline</u>  <s>Strike</s>",
            // Hex with and without alpha, and the tag's own colour names.
            $"<color=#{Palette.Primary.ToHex()}>primary</color> <color=#{Palette.Info.WithAlpha(0.66f).ToHex(withAlpha: true)}>info 66%</color> <color=orange>orange</color> <color=red>red</color>",
            "<size=26>small</size> normal <size=52>large</size> <size=+8>bigger to the end",
            "H<voffset=-10><size=26>2</size></voffset>O   E=mc<voffset=18><size=26>2</size></voffset>   A<space=80>B",
            "<uppercase>upper case</uppercase> · <AaBb>title case words</AaBb> · <Aabb>SENTENCE CASE</Aabb>",
            $"Cash <sprite=3> 1,500   Credits <sprite=5> 40   <sprite={ShowcaseKit.StarNumber}> <color=#{Palette.Danger.ToHex()}><sprite={ShowcaseKit.StarNumber} tint=1></color>",
            "Flags <sprite=\"FlagSprite\" name=\"cn\"> <sprite=\"FlagSprite\" name=\"fr\"> <sprite=\"FlagSprite\" name=\"de\">  <nobr>never split <sprite=4> 9,999</nobr>",
            "Forgiving: <color=orange>closed</color=orange> <b>bold <unknown> still</i> fine",
            "Escaped: " + RichText.Escape("<color=red>Hacker</color> FC <sprite=3>"),
        ];
        // Rows step by 62 and are 58 high, leaving 4 between them.
        for (var i = 0; i < lines.Length; i++) Line(content, $"Tag{i}", lines[i], i * 62, 58, TextRole.Body);
        // Starts where the next row would, at 9 * 62 = 558, so it moves down when entries are
        // added. It ends at 684, and the card's content is 840 - 116 - 32 = 692 high, which leaves
        // no room for another row unless the card grows.
        Line(content, "Breaks", "Line one<br>Line two\nLine three", lines.Length * 62, 126, TextRole.Caption);
    }

    private static void LayoutCard(UiNode content)
    {
        // A name kept on one line, a Chinese sentence whose stop keeps company, and both scripts in one paragraph.
        (string Name, string Text, HorizontalAlignment Align, float X)[] boxes =
        [
            ("Left", $"Scouts rate {RichText.KeepTogether("Li Wei")} the best keeper", HorizontalAlignment.Left, 0),
            ("Center", "本赛季已进十二球。", HorizontalAlignment.Center, 312),
            ("Right", "Transfer window opens 转会窗口 in two days", HorizontalAlignment.Right, 624),
        ];
        // Boxes are 288 wide and step by 312, a gap of 24, so the last one ends at 624 + 288 =
        // 912.
        foreach (var (name, text, align, x) in boxes)
        {
            content.Child(name, box => box.Place(x, 0, 288, 150).Rounded(Palette.SurfaceRaised, 20)
                .Text("Text", text, TextRole.Caption, t => t.Fill(14).Label(l =>
                {
                    l.HorizontalAlignment = align;
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Color = Palette.TextPrimary;
                })));
        }
        content.Child("Ellipsis", box => box.Place(0, 170, 440, 64).Rounded(Palette.SurfaceRaised, 20)
            .Text("Text", "Manager of the month: a very long club name indeed", TextRole.Body, t => t.Fill(16, 8, 16, 8).Label(l =>
            {
                // With wrapping off the long name stays on one line, so it runs out of width and
                // the ellipsis has something to cut.
                l.Wrap = false;
                l.Overflow = TextOverflow.Ellipsis;
                l.VerticalAlignment = VerticalAlignment.Middle;
            })));
        content.Child("AutoSize", box => box.Place(472, 170, 440, 64).Rounded(Palette.SurfaceRaised, 20)
            .Text("Text", "Auto-size shrinks to fit this box", TextRole.Body, t => t.Fill(16, 6, 16, 6).Label(l =>
            {
                l.Wrap = false;
                // The size is picked between the theme's smallest text and the heading size; with
                // wrapping off the text has to shrink instead of breaking onto a second line.
                l.AutoSize = true;
                l.MinSize = UiTheme.Current.MinTextSize;
                l.MaxSize = UiTheme.Current.Text(TextRole.Heading).Size;
                l.HorizontalAlignment = HorizontalAlignment.Center;
                l.VerticalAlignment = VerticalAlignment.Middle;
            })));
        content.Text("Reveal", "Typewriter reveal: per-character colours 逐字显示", TextRole.Body, t => t.Place(0, 260, 912, 60).Label(l =>
        {
            l.Wrap = false;
            l.Bold = true;
            // Lays the text out before its characters are counted and coloured by index, as the
            // settings above have only just changed.
            l.EnsureLayout();
            var count = l.CharacterCount;
            var shown = count * 3 / 4;
            // Colours run from accent to primary, and the last six shown characters fade out. With
            // a count of 40, shown is 30: indexes up to 24 are opaque, 25 has alpha 5/6, 29 has
            // 1/6, and 30 onwards have 0. Math.Max(1, count - 1) avoids dividing zero by zero when
            // there is one character.
            for (var i = 0; i < count; i++)
                l.SetCharacterColor(i, Color.Lerp(Palette.Accent, Palette.Primary, i / (float)Math.Max(1, count - 1)).WithAlpha(i < shown - 6 ? 1f : Math.Max(0f, (shown - i) / 6f)));
            l.MaxVisibleCharacters = shown;
        }));
    }

    /// <summary>
    /// Wrapping is off, so a row too wide for its band is not broken to fit; the caller picks a
    /// height that holds the text, as "Breaks" does with 126 for three lines.
    /// </summary>
    private static void Line(UiNode content, string name, string text, float top, float height, TextRole role, bool bold = false) =>
        content.Text(name, text, role, t => t.Band(top, height).Label(l =>
        {
            l.Color = Palette.TextPrimary;
            l.Bold = bold;
            l.Wrap = false;
            l.VerticalAlignment = VerticalAlignment.Middle;
        }));
}
