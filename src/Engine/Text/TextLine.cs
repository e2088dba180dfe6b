namespace Engine.Text;

/// <summary>One line of laid-out text: its glyph range, top, baseline, height and width without trailing blanks.</summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Top, float Baseline, float Height, float X, float Width);
