using Engine.Graphics;
using Engine.Hosting;
using Engine.Text;

namespace Engine.UI.Building;

/// <summary>
/// The one look of the game: palette, fonts, type scale, spacing and corner radii, and the generated sprites
/// built from them. Templates take their colours and sizes from here. Sizes are reference units (1080×1920).
/// </summary>
public sealed class UiTheme
{
    [RunWide("the look, applied at start")]
    public static UiTheme Current { get; set; } = new();

    public UiPalette Palette { get; } = new();

    public Font Font => Fonts.Default;

    public float CornerSmall { get; set; } = 16;
    public float CornerMedium { get; set; } = 28;
    public float CornerLarge { get; set; } = 44;

    public float SpacingSmall { get; set; } = 16;
    public float SpacingMedium { get; set; } = 32;
    public float SpacingLarge { get; set; } = 56;

    /// <summary>How far canvas scalers made by the builder follow the height rather than the width (0 to 1).</summary>
    public float CanvasHeightWeight { get; set; }

    /// <summary>The smallest size labels that fit their text to a box shrink to.</summary>
    public float MinTextSize { get; set; } = 20;

    public TextRoleStyle Text(TextRole role) => role switch
    {
        TextRole.Hero => new(220, true, Palette.TextPrimary),
        TextRole.Display => new(84, true, Palette.TextPrimary),
        TextRole.Title => new(60, true, Palette.TextPrimary),
        TextRole.Heading => new(46, true, Palette.TextPrimary),
        TextRole.Caption => new(32, false, Palette.TextSecondary),
        TextRole.Small => new(26, false, Palette.TextSecondary),
        TextRole.Button => new(44, true, Palette.TextPrimary),
        _ => new(38, false, Palette.TextPrimary),
    };

    /// <summary>A rounded panel sprite for a corner radius (reference units).</summary>
    public Sprite Panel(float radius) => GeneratedSprites.RoundedRect((int)MathF.Round(radius));

    public Sprite Shadow(float radius) => GeneratedSprites.SoftShadow((int)MathF.Round(radius), 28);

    public Sprite Circle => GeneratedSprites.Circle(256);

    public Sprite Ring => GeneratedSprites.Ring(256, 18);
}
