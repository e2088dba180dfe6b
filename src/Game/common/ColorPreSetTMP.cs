using Engine.Graphics;

/// <summary>One named text colour that screens pick by <see cref="TextColorPresets"/>.</summary>
public sealed class ColorPreSetTMP(string colorName, Color color)
{
    public readonly string colorName = colorName;

    public readonly Color color = color;
}
