using System.Numerics;
using Engine.Graphics;

namespace Engine.Text;

/// <summary>
/// A drawable piece of laid-out text: a character at a pen position on its baseline, or a sprite in its box.
/// Positions are in the label's units from the rectangle's top-left, y down.
/// </summary>
public readonly record struct LaidOutGlyph(
    int CharacterIndex,
    int Codepoint,
    GlyphSource Source,
    TextRunStyle Style,
    Vector2 Pen,
    float Advance,
    Sprite? Sprite,
    Rect SpriteBox,
    bool SpriteTinted);
