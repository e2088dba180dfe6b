namespace Engine.Graphics;

public enum TextureFormat
{
    /// <summary>Four bytes per pixel, straight (not premultiplied) alpha.</summary>
    Rgba32,

    /// <summary>Two bytes per pixel: grey then alpha. Glyph pages use it at half the memory of RGBA.</summary>
    GreyAlpha,
}
