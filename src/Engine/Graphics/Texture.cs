using Engine.Graphics.Rendering;

namespace Engine.Graphics;

/// <summary>
/// A picture the GPU can sample. Pixels stay on the CPU, so textures can be made and read headless; the first
/// draw with a window uploads them.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly byte[] _pixels;

    public Texture(string name, int width, int height, TextureFormat format, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var size = width * height * BytesPer(format);
        if (pixels != null && pixels.Length != size)
            throw new ArgumentException($"Expected {size} bytes of pixels, got {pixels.Length}.", nameof(pixels));
        Name = name;
        Width = width;
        Height = height;
        Format = format;
        _pixels = pixels ?? new byte[size];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }

    /// <summary>Bilinear filtering; pixel-exact pictures turn it off.</summary>
    public bool Smooth { get; init; } = true;

    public bool IsDisposed { get; private set; }

    public int BytesPerPixel => BytesPer(Format);

    internal ReadOnlySpan<byte> Pixels => _pixels;

    public static int BytesPer(TextureFormat format) => format == TextureFormat.Rgba32 ? 4 : 2;

    public Color GetPixel(int x, int y)
    {
        var at = (y * Width + x) * BytesPerPixel;
        return Format == TextureFormat.Rgba32
            ? Color.FromBytes(_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3])
            : Color.FromBytes(_pixels[at], _pixels[at], _pixels[at], _pixels[at + 1]);
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        GpuTextures.Release(this);
    }
}
