/*
 * Checks a showcase that draws one screen in two languages side by side, an English and a Chinese
 * column. The constructor loads the tables, makes English current and builds the scene; each test
 * then reads the labels of a column, keyed by their path inside it, so the same label can be found
 * in both. The tests cover translation, glyphs, fit and line breaking. Language switches are
 * recorded throughout, to prove that showing Chinese does not change the current language.
 */
using App.Showcase.UI;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.UI;

public sealed class LocalizationShowcaseTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<Language> _switches = [];

    public LocalizationShowcaseTests()
    {
        // The order matters: tables before the scene that shows their terms, and the language set
        // before the handler is attached, so this set-up is not recorded as a switch.
        Localizer.LoadTables(Localizer.DefaultTablesFolder);
        Localizer.CurrentLanguageCode = "en";
        Localizer.LanguageChanged += _switches.Add;
        Scenes.LoadNow(LocalizationShowcase.SceneName);
        _host.RunFrames(1);
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance alive and go on adding to its
        // list.
        Localizer.LanguageChanged -= _switches.Add;
        _host.Dispose();
    }

    private Dictionary<string, Label> LabelsOf(string code)
    {
        var column = _host.World.Find($"Showcase/{code}")!;
        // Cuts the column's path and the slash after it, so "Showcase/en/Error/Content/Title"
        // becomes "Error/Content/Title" when the column's path is "Showcase/en". ToDictionary
        // throws if two labels share a path.
        return column.GetComponentsInChildren<Label>().ToDictionary(l => l.Owner.Path[(column.Path.Length + 1)..]);
    }

    [Fact]
    public void BothColumnsShowTheSameScreenInTheirOwnLanguageWithoutSwitchingTheCurrentOne()
    {
        var en = LabelsOf("en");
        var zh = LabelsOf("zh-CN");

        // Sorted on both sides, so only the set of labels counts, not the order they are found in.
        Assert.Equal(en.Keys.Order(), zh.Keys.Order());
        Assert.All(en.Values.Concat(zh.Values), label =>
        {
            // A missing term shows its name; a parameter left unfilled shows its brackets.
            Assert.DoesNotContain('/', label.Text);
            Assert.DoesNotContain('[', label.Text);
        });
        Assert.Contains(zh.Values, l => l.Text.Any(IsCjk));
        Assert.DoesNotContain(en.Values, l => l.Text.Any(IsCjk));
        Assert.NotEqual(en["Error/Content/Title"].Text, zh["Error/Content/Title"].Text);
        Assert.Equal("en", Localizer.CurrentLanguageCode);
        Assert.Empty(_switches);
    }

    [Fact]
    public void EveryCharacterHasAGlyphAndEveryTextFitsItsBox()
    {
        var labels = LabelsOf("en").Values.Concat(LabelsOf("zh-CN").Values).ToList();

        Assert.All(labels, label =>
        {
            // Sprites and white space are left out, as neither needs a glyph from the font.
            var missing = label.Characters.Where(c => !c.IsSprite && !char.IsWhiteSpace((char)c.Codepoint))
                .Where(c => label.Font.Resolve(c.Codepoint, label.Bold).Missing)
                .Select(c => char.ConvertFromUtf32(c.Codepoint));
            Assert.True(!missing.Any(), $"{label.Owner.Path}: no glyph for {string.Concat(missing)}");

            var box = label.RectTransform.Rect;
            var ink = label.RenderedBounds;
            // Allows one unit of overhang on each side.
            Assert.True(ink.X >= box.X - 1 && ink.XMax <= box.XMax + 1 && ink.Y >= box.Y - 1 && ink.YMax <= box.YMax + 1,
                $"{label.Owner.Path}: \"{label.Text}\" spills out of its box ({ink} in {box})");
        });
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void TheKeyPlayersNameStaysOnOneLine(string code)
    {
        var advice = LabelsOf(code)["Advice/Content/Advice"];
        // The name is joined by a no-break space, which makes it six characters long. The index
        // found in ParsedText is used on Characters below, so the two must line up one to one.
        var at = advice.ParsedText.IndexOf("Li\u00A0Wei", StringComparison.Ordinal);

        Assert.True(at >= 0, advice.ParsedText);
        Assert.True(advice.Layout.Lines.Count > 1, "the advice no longer wraps, so it shows nothing");
        // One distinct line number over the six characters means no break falls inside the name.
        Assert.Single(advice.Characters.Skip(at).Take(6).Select(c => c.Line).Distinct());
    }

    /// <summary>
    /// Covers U+4E00 to U+9FFF only; Chinese punctuation such as U+3002 does not count.
    /// </summary>
    private static bool IsCjk(char c) => c is >= '\u4E00' and <= '\u9FFF';
}
