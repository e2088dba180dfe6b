using Engine.Graphics;

namespace Engine.Text;

/// <summary>The look of one character after tags were applied. Sizes and offsets are in the label's units.</summary>
public readonly record struct TextRunStyle(
    Color Color,
    float Size,
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    bool Strikethrough = false,
    float VerticalOffset = 0f,
    bool NoBreak = false);
