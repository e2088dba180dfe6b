using Engine.Graphics;

namespace Engine.Text;

/// <summary>Where one character (or inline sprite) of the text ended up, for reveals and hit tests.</summary>
public readonly record struct TextCharacterInfo(int Codepoint, int SourceIndex, int Line, Rect Bounds, Color Color, bool IsVisible, bool IsSprite);
