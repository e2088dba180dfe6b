using System.Reflection;
using Engine.Graphics;
using Engine.Text;
using Engine.UI.Building;

public sealed class GameThemeTests : IDisposable
{
    private readonly UiTheme _before = UiTheme.Current;

    public GameThemeTests() => UiTheme.Current = new UiTheme();

    public void Dispose() => UiTheme.Current = _before;

    [Fact]
    public void StartUpFillsTheEnginesThemeWithTheSwatches()
    {
        var palette = UiTheme.Current.Palette;
        Assert.NotEqual(ColorSwatches.BGDkDarkGray, palette.Background);

        using var startUp = new ConfigHolderHost();

        (Color Role, Color Swatch)[] roles =
        [
            (palette.Background, ColorSwatches.BGDkDarkGray), (palette.Surface, ColorSwatches.TextBlack),
            (palette.SurfaceRaised, ColorSwatches.BGDkGray), (palette.Outline, ColorSwatches.TextSubtleOnLight),
            (palette.Primary, ColorSwatches.BGDarkGreenFullAlpha), (palette.Accent, ColorSwatches.BGYellowFullAlpha),
            (palette.Info, ColorSwatches.GetTextColor(TextColorPresets.BLUE)), (palette.Danger, ColorSwatches.TextRed),
            (palette.TextPrimary, ColorSwatches.TextWhite), (palette.TextSecondary, ColorSwatches.TextSubtleOnDark),
            (palette.TextOnAccent, ColorSwatches.TextBlack), (palette.Shadow, ColorSwatches.BGDark),
        ];
        Assert.All(roles, r => Assert.Equal(r.Swatch, r.Role));
        var swatches = typeof(ColorSwatches).GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(Color)).ToList();
        Assert.True(swatches.Count > 50);
        Assert.All(swatches, s => Assert.Equal((Color)s.GetValue(null)!, palette[s.Name]));
        Assert.NotNull(SpriteSheets.Find(InlineFlags.SheetName)?.Get("cn"));
        Assert.NotNull(SpriteSheets.Default.Get(4));
    }
}
