using Engine.Diagnostics;
using Engine.Graphics;
using Raylib_cs;

namespace Engine.Text;

/// <summary>
/// Glyph pages we own. A glyph is rasterised the first time it is drawn (raylib's LoadFontData, CPU only),
/// copied into a free spot of the current page, and kept; a full page is left as it is and a new one opened,
/// so any number of distinct characters fits. Rows are packed as shelves.
/// </summary>
public sealed unsafe class GlyphAtlas
{
    public const int MaxRasterSize = 160;
    private const int Padding = 1;

    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = [];
    private readonly List<Texture> _pages = [];
    private int _cursorX, _cursorY, _shelfHeight;

    public static GlyphAtlas Shared { get; } = new();

    public int PageSize { get; }
    public IReadOnlyList<Texture> Pages => _pages;
    public int GlyphCount => _glyphs.Count;

    public GlyphAtlas(int pageSize = 1024)
    {
        PageSize = pageSize;
        RenderDevice.Replaced += Reset;
    }

    /// <summary>Forgets every glyph and page (their GPU copies went with the renderer); glyphs come back on demand.</summary>
    public void Reset()
    {
        foreach (var page in _pages) page.Dispose();
        _pages.Clear();
        _glyphs.Clear();
        _cursorX = _cursorY = _shelfHeight = 0;
    }

    /// <summary>The glyph for a code point drawn at an em size in screen pixels, rasterising it when new.</summary>
    public AtlasGlyph Get(GlyphSource source, int codepoint, float emSize)
    {
        var raster = Math.Min(MaxRasterSize, source.Face.RasterSizeFor(emSize));
        var key = new GlyphKey(source.Face, raster, source.FauxBold, source.Missing ? 0 : codepoint);
        if (_glyphs.TryGetValue(key, out var glyph)) return glyph;
        glyph = Rasterise(key);
        _glyphs[key] = glyph;
        return glyph;
    }

    private AtlasGlyph Rasterise(GlyphKey key)
    {
        var codepoint = key.Codepoint;
        GlyphInfo* info;
        // raylib warns of glyphs taller than the size asked for; the atlas places them whatever their height.
        RaylibLog.ErrorsOnly();
        fixed (byte* data = key.Face.Data)
            info = Raylib.LoadFontData(data, key.Face.Data.Length, key.RasterSize, &codepoint, 1, FontType.Default);
        RaylibLog.Apply();
        if (info == null) return new AtlasGlyph(null, default, 0, 0, key.RasterSize);
        try
        {
            var image = info->Image;
            var blank = image.Data == null || image.Width <= 0 || image.Height <= 0 || char.IsWhiteSpace((char)Math.Min(codepoint, 0xFFFF));
            if (blank) return new AtlasGlyph(null, default, info->OffsetX, info->OffsetY, key.RasterSize);
            var embolden = key.FauxBold ? Math.Max(1, key.RasterSize / 22) : 0;
            var width = image.Width + embolden;
            var pixels = ToGreyAlpha((byte*)image.Data, image.Width, image.Height, embolden);
            var region = Allocate(width, image.Height);
            var page = _pages[^1];
            page.Write(region, pixels);
            return new AtlasGlyph(page, region, info->OffsetX - embolden * 0.5f, info->OffsetY, key.RasterSize);
        }
        finally
        {
            Raylib.UnloadFontData(info, 1);
        }
    }

    /// <summary>Coverage to white-with-alpha; synthetic bold widens each row by taking the maximum over a few columns.</summary>
    private static byte[] ToGreyAlpha(byte* coverage, int width, int height, int embolden)
    {
        var outWidth = width + embolden;
        var pixels = new byte[outWidth * height * 2];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < outWidth; x++)
        {
            byte alpha = 0;
            for (var k = 0; k <= embolden; k++)
            {
                var sx = x - k;
                if (sx >= 0 && sx < width) alpha = Math.Max(alpha, coverage[y * width + sx]);
            }
            var at = (y * outWidth + x) * 2;
            pixels[at] = 255;
            pixels[at + 1] = alpha;
        }
        return pixels;
    }

    private RectInt Allocate(int width, int height)
    {
        if (width + Padding > PageSize || height + Padding > PageSize)
            throw new InvalidOperationException($"Glyph of {width}x{height} does not fit an atlas page.");
        if (_pages.Count == 0) OpenPage();
        if (_cursorX + width + Padding > PageSize)
        {
            _cursorX = 0;
            _cursorY += _shelfHeight;
            _shelfHeight = 0;
        }
        if (_cursorY + height + Padding > PageSize) OpenPage();
        var region = new RectInt(_cursorX + Padding, _cursorY + Padding, width, height);
        _cursorX += width + Padding;
        _shelfHeight = Math.Max(_shelfHeight, height + Padding);
        return region;
    }

    private void OpenPage()
    {
        _pages.Add(new Texture($"glyphs-{_pages.Count}", PageSize, PageSize, TextureFormat.GreyAlpha));
        _cursorX = 0;
        _cursorY = 0;
        _shelfHeight = 0;
    }
}
