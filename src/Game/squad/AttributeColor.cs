using Engine.Graphics;

/// <summary>The five tier colours of attribute values.</summary>
public static class AttributeColor
{
    /// <summary>Up to 24 tier 1, to 49 tier 2, to 99 tier 3, to 149 tier 4, from 150 tier 5.</summary>
    public static Color ParseAColor(int value)
    {
        var colours = ConfigManager.Instance?.colorConfig ?? DataAssets.Load<ColorConfig>();
        return value switch
        {
            < 25 => colours.attributeTier1,
            < 50 => colours.attributeTier2,
            < 100 => colours.attributeTier3,
            < 150 => colours.attributeTier4,
            _ => colours.attributeTier5,
        };
    }
}
