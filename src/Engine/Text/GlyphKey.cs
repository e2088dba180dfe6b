/*
 * Dictionary key by which GlyphAtlas finds a glyph it already rasterised.
 */
namespace Engine.Text;

internal readonly record struct GlyphKey(FontFace Face, int RasterSize, bool FauxBold, int Codepoint);
