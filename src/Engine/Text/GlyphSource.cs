namespace Engine.Text;

/// <summary>Which face draws a code point, and whether bold has to be synthesised because the face has no bold cut.</summary>
public readonly record struct GlyphSource(FontFace Face, bool FauxBold, bool Missing);
