using System.Reflection;
using Engine.Graphics;
using Engine.Text;
using Engine.UI.Building;

/// <summary>
/// The game's look lent to the engine: the theme's palette from <see cref="ColorSwatches"/> (its roles, and every
/// swatch under its own name) and the pictures of the labels' sprite tags. The configuration holder applies it
/// when start-up makes it; the app applies it before its first scene.
/// </summary>
public static class GameTheme
{
    private static readonly PropertyInfo[] Swatches =
        [.. typeof(ColorSwatches).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(Color))];

    /// <summary>Applies the look with the flags and inline pictures of the shipped data assets.</summary>
    public static void Apply() => Apply(DataAssets.Load<FlagConfig>(), DataAssets.Load<InlineSpriteConfig>());

    public static void Apply(FlagConfig flags, InlineSpriteConfig inlineSprites)
    {
        FillPalette(UiTheme.Current.Palette);
        SpriteSheets.Register(flags.ToSpriteSheet(InlineFlags.SheetName));
        SpriteSheets.Default = inlineSprites.ToSpriteSheet(SpriteSheets.Default.Name);
    }

    public static void FillPalette(UiPalette palette)
    {
        palette.Background = ColorSwatches.BGDkDarkGray;
        palette.Surface = ColorSwatches.TextBlack;
        // Halfway down to the background, so secondary text still reads on raised rows and cards.
        palette.SurfaceRaised = Color.Lerp(ColorSwatches.BGDkGray, ColorSwatches.BGDkDarkGray, 0.5f);
        palette.Outline = ColorSwatches.TextSubtleOnLight;
        palette.Track = ColorSwatches.TextSubtleOnLight;
        palette.Primary = ColorSwatches.BGDarkGreenFullAlpha;
        palette.Accent = ColorSwatches.BGYellowFullAlpha;
        palette.Info = ColorSwatches.GetTextColor(TextColorPresets.BLUE);
        palette.Danger = ColorSwatches.TextRed;
        palette.TextPrimary = ColorSwatches.TextWhite;
        // The subtle grey lifted a third of the way to white: 4.5:1 on every surface, still a step below the white.
        palette.TextSecondary = Color.Lerp(ColorSwatches.TextSubtleOnDark, ColorSwatches.TextWhite, 0.35f);
        palette.TextOnAccent = ColorSwatches.TextBlack;
        palette.Shadow = ColorSwatches.BGDark;
        foreach (var swatch in Swatches) palette[swatch.Name] = (Color)swatch.GetValue(null)!;
    }
}
