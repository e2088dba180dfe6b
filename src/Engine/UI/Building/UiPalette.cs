using Engine.Graphics;

namespace Engine.UI.Building;

/// <summary>
/// Named colours of the theme: the roles below and any colour a game names. The game fills it from its own
/// swatches at start-up; until then these are the engine's defaults, and an unknown name reads as the primary text.
/// </summary>
public sealed class UiPalette
{
    private readonly Dictionary<string, Color> _named = new(StringComparer.OrdinalIgnoreCase);

    public Color Background { get; set; } = Color.FromBytes(0x0E, 0x17, 0x26);
    public Color Surface { get; set; } = Color.FromBytes(0x18, 0x26, 0x3C);
    public Color SurfaceRaised { get; set; } = Color.FromBytes(0x22, 0x35, 0x52);
    public Color Outline { get; set; } = Color.FromBytes(0x32, 0x4A, 0x6E);

    /// <summary>The empty part of sliders, bars and rings: it must still show on the surfaces it lies on.</summary>
    public Color Track { get; set; } = Color.FromBytes(0x5C, 0x72, 0x94);
    public Color Primary { get; set; } = Color.FromBytes(0x27, 0xB8, 0x6A);
    public Color Accent { get; set; } = Color.FromBytes(0xF5, 0xB8, 0x2E);
    public Color Info { get; set; } = Color.FromBytes(0x3B, 0x8E, 0xF0);
    public Color Danger { get; set; } = Color.FromBytes(0xE5, 0x48, 0x4D);
    public Color TextPrimary { get; set; } = Color.FromBytes(0xF4, 0xF7, 0xFB);
    public Color TextSecondary { get; set; } = Color.FromBytes(0x9D, 0xAC, 0xC4);
    public Color TextOnAccent { get; set; } = Color.FromBytes(0x14, 0x1C, 0x2A);
    public Color Shadow { get; set; } = Color.FromBytes(0x02, 0x06, 0x0D, 0xB0);

    public Color this[string name]
    {
        get => _named.TryGetValue(name, out var color) ? color : TextPrimary;
        set => _named[name] = value;
    }

    public bool Has(string name) => _named.ContainsKey(name);
}
