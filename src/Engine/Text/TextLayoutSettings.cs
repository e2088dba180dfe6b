using Engine.Graphics;

namespace Engine.Text;

/// <summary>Everything a layout depends on besides the parsed text. Sizes are in the label's units.</summary>
public sealed record TextLayoutSettings
{
    public required Font Font { get; init; }
    public float Width { get; init; } = float.PositiveInfinity;
    public float Height { get; init; } = float.PositiveInfinity;
    public bool Wrap { get; init; } = true;
    public HorizontalAlignment Horizontal { get; init; } = HorizontalAlignment.Left;
    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Top;
    public TextOverflow Overflow { get; init; } = TextOverflow.Overflow;

    /// <summary>Extra space between lines in hundredths of the base size (negative pulls lines together).</summary>
    public float LineSpacing { get; init; }

    /// <summary>Finds the picture of an inline sprite; null leaves it out.</summary>
    public Func<InlineSprite, Sprite?>? ResolveSprite { get; init; }
}
