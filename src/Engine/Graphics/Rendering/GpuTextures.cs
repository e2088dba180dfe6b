using Engine.Hosting;
using Raylib_cs;

namespace Engine.Graphics.Rendering;

/// <summary>
/// GPU copies of textures for 3D drawing, made through the window's renderer so the UI and the 3D layer share
/// them. A texture first uploaded here repeats, so scrolled offsets wrap round.
/// </summary>
internal static class GpuTextures
{
    [RunWide("a shared generated texture, made once")]
    private static Texture? _white;

    /// <summary>A one-pixel white texture for materials without one.</summary>
    public static Texture White => _white ??= new Texture("White", 1, 1, TextureFormat.Rgba32, [255, 255, 255, 255]) { KeepCpuCopy = true };

    public static uint Resolve(Texture? texture)
    {
        if (texture is null || texture.IsDisposed) texture = White;
        if (RenderDevice.Current is not RaylibRenderer renderer) return 0;
        // A camera's picture used by a material of another camera.
        texture.Picture?.ResolveIfDrawn();
        var first = texture.Owner != renderer;
        var native = renderer.EnsureUploaded(texture);
        if (first && native.Id != 0) Raylib.SetTextureWrap(native, TextureWrap.Repeat);
        return native.Id;
    }
}
