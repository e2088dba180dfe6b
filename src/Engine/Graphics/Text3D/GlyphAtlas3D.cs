using System.Numerics;
using Raylib_cs;

namespace Engine.Graphics.Text3D;

/// <summary>The glyphs of raylib's built-in font as a texture with each character's place, read once a window exists.</summary>
internal sealed unsafe class GlyphAtlas3D
{
    private static GlyphAtlas3D? _shared;

    private readonly Dictionary<int, (Rect Uv, Vector2 Offset, Vector2 Size, float Advance)> _glyphs = [];

    private GlyphAtlas3D(Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Texture = new Texture("Glyphs", image.Width, image.Height, TextureFormat.Rgba32, pixels) { Smooth = false, KeepCpuCopy = true };
        Raylib.UnloadImage(image);
        LineHeight = font.BaseSize;
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var rect = font.Recs[i];
            var info = font.Glyphs[i];
            var uv = new Rect(rect.X / Texture.Width, rect.Y / Texture.Height, rect.Width / Texture.Width, rect.Height / Texture.Height);
            var advance = info.AdvanceX > 0 ? info.AdvanceX : rect.Width;
            _glyphs[info.Value] = (uv, new Vector2(info.OffsetX, info.OffsetY), new Vector2(rect.Width, rect.Height), advance);
        }
    }

    public Texture Texture { get; }

    /// <summary>Height of a line in the font's pixels.</summary>
    public float LineHeight { get; }

    /// <summary>The atlas, once a window exists; none before.</summary>
    public static GlyphAtlas3D? Shared => _shared ??= Raylib.IsWindowReady() ? new GlyphAtlas3D(Raylib.GetFontDefault()) : null;

    public bool TryGet(int codepoint, out (Rect Uv, Vector2 Offset, Vector2 Size, float Advance) glyph) =>
        _glyphs.TryGetValue(codepoint, out glyph) || _glyphs.TryGetValue('?', out glyph);

    /// <summary>Forgets the atlas when its window goes.</summary>
    public static void Reset() => _shared = null;
}
