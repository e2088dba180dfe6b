using Engine.Graphics;

namespace Engine.Text;

/// <summary>
/// A rasterised glyph in an atlas page. <see cref="Offset"/> is from the line's top (the ascent) to the bitmap's
/// top-left, in raster pixels; <see cref="Page"/> is null for blank glyphs such as spaces.
/// </summary>
public readonly record struct AtlasGlyph(Texture? Page, RectInt Region, float OffsetX, float OffsetY, int RasterSize);
