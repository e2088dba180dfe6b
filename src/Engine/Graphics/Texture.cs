namespace Engine.Graphics;

/// <summary>
/// A picture the renderer can draw. Pixels stay on the CPU until a renderer first draws the texture, so
/// textures can be made, sized and written headless; after upload, writes go straight to the GPU copy.
/// </summary>
public sealed class Texture : IDisposable
{
    private byte[]? _pendingPixels;

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureFormat Format { get; }

    /// <summary>Bilinear filtering; pixel-exact pictures turn it off.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>
    /// Smooth pictures drawn far below their size (a large circle as a small dot) read averaged mip levels,
    /// so their anti-aliased edge stays about a pixel wide on screen instead of stair-stepping.
    /// </summary>
    public bool Mipmapped { get; init; }

    /// <summary>Keeps the CPU pixels after upload so a later renderer (a new window) can upload them again.</summary>
    public bool KeepCpuCopy { get; init; }

    public bool IsDisposed { get; private set; }

    /// <summary>The renderer holding the GPU copy, and its handle for it.</summary>
    internal IRenderer? Owner { get; private set; }
    internal object? NativeHandle { get; private set; }

    /// <summary>The render texture this texture shows, whose picture is resolved before it is read.</summary>
    internal RenderTexture? Picture { get; init; }

    public int BytesPerPixel => BytesPer(Format);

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
        _pendingPixels = pixels ?? new byte[size];
    }

    /// <summary>A texture that exists only on the GPU (a render target's colour), held by a renderer or by nothing yet.</summary>
    internal Texture(string name, int width, int height, IRenderer? owner, object? handle)
    {
        Name = name;
        Width = width;
        Height = height;
        Format = TextureFormat.Rgba32;
        Owner = owner;
        NativeHandle = handle;
    }

    public static int BytesPer(TextureFormat format) => format == TextureFormat.Rgba32 ? 4 : 2;

    /// <summary>Copies pixels into a region, on the GPU once uploaded, otherwise into the waiting CPU copy.</summary>
    public void Write(RectInt region, ReadOnlySpan<byte> pixels)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (region.X < 0 || region.Y < 0 || region.X + region.Width > Width || region.Y + region.Height > Height)
            throw new ArgumentOutOfRangeException(nameof(region), "Region lies outside the texture.");
        var bpp = BytesPerPixel;
        if (pixels.Length < region.Area * bpp) throw new ArgumentException("Not enough pixels for the region.", nameof(pixels));
        if (region.Area == 0) return;
        if (Owner != null)
        {
            Owner.UpdateTexture(this, region, pixels);
            if (_pendingPixels == null) return;
        }
        var rowBytes = region.Width * bpp;
        for (var row = 0; row < region.Height; row++)
            pixels.Slice(row * rowBytes, rowBytes)
                .CopyTo(_pendingPixels.AsSpan(((region.Y + row) * Width + region.X) * bpp, rowBytes));
    }

    /// <summary>Reads a pixel from the CPU copy; only possible before upload (tests and generators).</summary>
    public Color GetPixel(int x, int y)
    {
        if (_pendingPixels == null) throw new InvalidOperationException("The texture lives on the GPU only.");
        var at = (y * Width + x) * BytesPerPixel;
        return Format == TextureFormat.Rgba32
            ? Color.FromBytes(_pendingPixels[at], _pendingPixels[at + 1], _pendingPixels[at + 2], _pendingPixels[at + 3])
            : Color.FromBytes(_pendingPixels[at], _pendingPixels[at], _pendingPixels[at], _pendingPixels[at + 1]);
    }

    /// <summary>The CPU pixels waiting for upload; empty once a renderer holds them.</summary>
    internal ReadOnlySpan<byte> PendingPixels => _pendingPixels;

    /// <summary>Called by a renderer after upload: it keeps the handle and the CPU copy is freed.</summary>
    internal void MarkUploaded(IRenderer owner, object handle)
    {
        Owner = owner;
        NativeHandle = handle;
        if (!KeepCpuCopy) _pendingPixels = null;
    }

    /// <summary>Whether a renderer can still upload this texture (it was never uploaded, or keeps its pixels).</summary>
    internal bool CanUpload => _pendingPixels != null;

    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        Owner?.ReleaseTexture(this);
        Owner = null;
        NativeHandle = null;
        _pendingPixels = null;
    }
}
