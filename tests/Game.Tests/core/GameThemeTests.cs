/*
 * Checks that start-up copies the game's colour swatches into the engine's theme and that the
 * resulting colours can be read on one another. UiTheme.Current is static, so the constructor puts
 * in a fresh theme and Dispose restores the old one. The contrast tests fill a palette of their
 * own through GameTheme.FillPalette and measure colour pairs with Contrast, which builds on
 * Luminance and Linear.
 */
using System.Reflection;
using Engine.Graphics;
using Engine.Text;
using Engine.UI.Building;

public sealed class GameThemeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still holds the theme from
    /// before the test.
    /// </summary>
    private readonly UiTheme _before = UiTheme.Current;

    public GameThemeTests() => UiTheme.Current = new UiTheme();

    public void Dispose() => UiTheme.Current = _before;

    [Fact]
    public void StartUpFillsTheEnginesThemeWithTheSwatches()
    {
        var palette = UiTheme.Current.Palette;
        // Shows that a fresh palette lacks the swatch, so the matches below must come from
        // start-up.
        Assert.NotEqual(ColorSwatches.BGDkDarkGray, palette.Background);

        using var startUp = new ConfigHolderHost();

        (Color Role, Color Swatch)[] roles =
        [
            (palette.Background, ColorSwatches.BGDkDarkGray), (palette.Surface, ColorSwatches.TextBlack),
            (palette.Outline, ColorSwatches.TextSubtleOnLight), (palette.Track, ColorSwatches.TextSubtleOnLight),
            (palette.Primary, ColorSwatches.BGDarkGreenFullAlpha), (palette.Accent, ColorSwatches.BGYellowFullAlpha),
            (palette.Info, ColorSwatches.GetTextColor(TextColorPresets.BLUE)), (palette.Danger, ColorSwatches.TextRed),
            (palette.TextPrimary, ColorSwatches.TextWhite),
            (palette.TextOnAccent, ColorSwatches.TextBlack), (palette.Shadow, ColorSwatches.BGDark),
        ];
        Assert.All(roles, r => Assert.Equal(r.Swatch, r.Role));
        var swatches = typeof(ColorSwatches).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(Color)).ToList();
        // Assert.All passes on an empty list, so this guards against a reflection query that finds
        // nothing.
        Assert.True(swatches.Count > 50);
        // Besides the roles, the palette can be indexed by a swatch's property name.
        Assert.All(swatches, s => Assert.Equal((Color)s.GetValue(null)!, palette[s.Name]));
        Assert.NotNull(SpriteSheets.Find(InlineFlags.SheetName)?.Get("cn"));
        Assert.NotNull(SpriteSheets.Default.Get(4));
    }

    /// <summary>Palette roles laid on one another, and the contrast each pair needs: 4.5:1 for text, 3:1 for large bold captions and for tracks and outlines.</summary>
    public static TheoryData<string, string, double> Pairs => new()
    {
        { "TextPrimary", "Background", 4.5 }, { "TextPrimary", "Surface", 4.5 }, { "TextPrimary", "SurfaceRaised", 4.5 },
        { "TextSecondary", "Background", 4.5 }, { "TextSecondary", "Surface", 4.5 }, { "TextSecondary", "SurfaceRaised", 4.5 },
        { "TextOnAccent", "Accent", 4.5 },
        { "TextPrimary", "Primary", 3 }, { "TextPrimary", "Info", 3 }, { "TextPrimary", "Danger", 3 },
        { "Track", "Background", 3 }, { "Track", "Surface", 3 }, { "Outline", "Surface", 3 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void TheGamesPaletteRolesReadOnOneAnother(string front, string back, double needed)
    {
        // A separate palette, so this test does not depend on start-up or on the current theme.
        var palette = new UiPalette();
        GameTheme.FillPalette(palette);
        var ratio = Contrast(Role(palette, front), Role(palette, back));
        Assert.True(ratio >= needed, $"{front} on {back}: {ratio:0.00}:1, needs {needed}:1");
    }

    /// <summary>
    /// Every colour the match's commentary bar takes, with the text it asks for: the plain, team-less and half-time
    /// lines, both cards, and club lines and goal pulses on kits whose two colours do not read on each other.
    /// </summary>
    public static TheoryData<string, Color, Color> CommentaryBars => new()
    {
        { "normal", ColorSwatches.BGDarkZebraLightOverlay, ColorSwatches.TextWhite },
        { "team-less and half-time", ColorSwatches.BGDkDarkGray, ColorSwatches.TextWhite },
        { "yellow card", ColorSwatches.MatchYellowCardBG, ColorSwatches.TextBlack },
        { "red card", ColorSwatches.MatchRedCardBG, ColorSwatches.TextBlack },
        { "goal pulse at a white kit's end", Hex("FFFFFF"), Hex("FFFFFF") },
        { "olive on purple", Hex("6B2C91"), Hex("808000") },
        { "goal pulse halfway from purple to olive", Color.Lerp(Hex("6B2C91"), Hex("808000"), 0.5f), Hex("808000") },
        { "grey on grey", Hex("777777"), Hex("888888") },
    };

    [Theory]
    [MemberData(nameof(CommentaryBars))]
    public void EveryCommentaryBarColourGetsTextThatReads(string line, Color bar, Color asked)
    {
        var palette = new UiPalette();
        GameTheme.FillPalette(palette);
        // A bar colour may be translucent, so it is laid over the surface first; Contrast is meant
        // for opaque colours.
        var shown = TextContrast.Over(bar, palette.Surface);
        var text = TextContrast.Readable(bar, asked, palette.Surface);
        var ratio = Contrast(text, shown);
        Assert.True(ratio >= 4.5, $"{line}: {ratio:0.00}:1, needs 4.5:1");
        // Text is changed only where needed: a colour that already reaches 4.5 must come back as
        // asked. White asked for on white has 1:1 and so has to change.
        if (Contrast(asked, shown) >= 4.5) Assert.Equal(asked, text);
    }

    private static Color Hex(string hex) => UtilityFunctions.HexToColor(hex);

    /// <summary>
    /// Looks the role up by property name, so a misspelt name in Pairs throws instead of passing.
    /// </summary>
    private static Color Role(UiPalette palette, string name) => (Color)typeof(UiPalette).GetProperty(name)!.GetValue(palette)!;

    /// <summary>The contrast ratio of two opaque colours as accessibility guidelines define it.</summary>
    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        // Taking the larger luminance on top makes the order of arguments irrelevant. White and
        // black give 1.05 / 0.05 = 21, equal colours give 1.
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>
    /// The weights add up to 1, so white has luminance 1 and black 0.
    /// </summary>
    private static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve, with a straight line near black. Grey 777777 has channel 0.467 and
    /// becomes about 0.184, which gives white text on it 1.05 / 0.234, or about 4.48, just short of
    /// 4.5.
    /// </summary>
    private static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
