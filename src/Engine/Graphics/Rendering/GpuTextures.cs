using Raylib_cs;

namespace Engine.Graphics.Rendering;

/// <summary>GPU copies of textures for 3D drawing, made on first draw; they repeat so scrolled offsets wrap round.</summary>
internal static unsafe class GpuTextures
{
    private static readonly Dictionary<Texture, Texture2D> Uploaded = [];
    private static Texture? _white;

    /// <summary>A one-pixel white texture for materials without one.</summary>
    public static Texture White => _white ??= new Texture("White", 1, 1, TextureFormat.Rgba32, [255, 255, 255, 255]);

    public static uint Resolve(Texture? texture)
    {
        if (texture is null || texture.IsDisposed) texture = White;
        if (Uploaded.TryGetValue(texture, out var existing)) return existing.Id;
        var format = texture.Format == TextureFormat.Rgba32 ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedGrayAlpha;
        uint id;
        fixed (byte* data = texture.Pixels)
            id = Rlgl.LoadTexture(data, texture.Width, texture.Height, format, 1);
        var native = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(native, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(native, TextureWrap.Repeat);
        Uploaded[texture] = native;
        return id;
    }

    public static void Release(Texture texture)
    {
        if (Uploaded.Remove(texture, out var native)) Raylib.UnloadTexture(native);
    }

    /// <summary>Drops the handles of a closed window without freeing them.</summary>
    public static void Forget() => Uploaded.Clear();
}
