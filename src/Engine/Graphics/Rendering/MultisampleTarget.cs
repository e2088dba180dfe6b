using System.Runtime.InteropServices;
using Engine.Hosting;
using Raylib_cs;

namespace Engine.Graphics.Rendering;

/// <summary>
/// A multisampled framebuffer that is drawn into and then resolved into a plain render texture, so 3D edges
/// and lines come out smooth: raylib's render textures are single-sampled, and the window's own multisampling
/// covers only its back buffer. rlgl cannot make one, so the few GL calls it lacks are taken
/// from the system's GL library (Linux); elsewhere, or when the driver refuses, there is none.
/// </summary>
internal sealed unsafe class MultisampleTarget : IDisposable
{
    private const int WantedSamples = 4;
    private const uint GlRenderbuffer = 0x8D41;
    private const uint GlRgba8 = 0x8058;
    private const uint GlDepthComponent24 = 0x81A6;
    private const uint GlReadFramebuffer = 0x8CA8;
    private const uint GlDrawFramebuffer = 0x8CA9;
    private const uint GlColorBufferBit = 0x4000;
    private const uint GlNearest = 0x2600;
    private const uint GlMaxSamples = 0x8D57;

    [RunWide("GL entry points, looked up once")]
    private static bool _looked;
    [RunWide("GL entry points, looked up once")]
    private static delegate* unmanaged<int, uint*, void> _genRenderbuffers;
    [RunWide("GL entry points, looked up once")]
    private static delegate* unmanaged<int, uint*, void> _deleteRenderbuffers;
    [RunWide("GL entry points, looked up once")]
    private static delegate* unmanaged<uint, uint, void> _bindRenderbuffer;
    [RunWide("GL entry points, looked up once")]
    private static delegate* unmanaged<uint, int, uint, int, int, void> _renderbufferStorageMultisample;
    [RunWide("GL entry points, looked up once")]
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> _blitFramebuffer;
    [RunWide("GL entry points, looked up once")]
    private static delegate* unmanaged<uint, int*, void> _getIntegerv;

    private readonly uint _colour;
    private readonly int _width;
    private readonly int _height;

    private MultisampleTarget(uint framebuffer, uint colour, int width, int height)
    {
        Framebuffer = framebuffer;
        _colour = colour;
        _width = width;
        _height = height;
    }

    /// <summary>A target of the size with up to four samples a pixel; none when the GL calls or samples are missing.</summary>
    public static MultisampleTarget? TryCreate(int width, int height)
    {
        if (!LoadEntryPoints()) return null;
        int most;
        _getIntegerv(GlMaxSamples, &most);
        var samples = Math.Min(WantedSamples, most);
        if (samples < 2) return null;

        var colour = Renderbuffer(samples, GlRgba8, width, height);
        var depth = Renderbuffer(samples, GlDepthComponent24, width, height);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Renderbuffer, 0);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        var target = new MultisampleTarget(framebuffer, colour, width, height);
        if (Rlgl.FramebufferComplete(framebuffer)) return target;
        target.Dispose();
        return null;
    }

    /// <summary>The GL framebuffer to draw into.</summary>
    public uint Framebuffer { get; }

    /// <summary>What to hand to raylib's texture mode: this framebuffer, sized as the texture it resolves into.</summary>
    public RenderTexture2D DrawingInto(RenderTexture2D resolved) => resolved with { Id = Framebuffer };

    /// <summary>Averages the samples into the texture; the default framebuffer is bound afterwards.</summary>
    public void ResolveInto(RenderTexture2D resolved)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, resolved.Id);
        _blitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, GlColorBufferBit, GlNearest);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // rlgl deletes the framebuffer and its depth buffer; the colour buffer is ours to delete.
        Rlgl.UnloadFramebuffer(Framebuffer);
        var colour = _colour;
        _deleteRenderbuffers(1, &colour);
    }

    private static uint Renderbuffer(int samples, uint format, int width, int height)
    {
        uint id;
        _genRenderbuffers(1, &id);
        _bindRenderbuffer(GlRenderbuffer, id);
        _renderbufferStorageMultisample(GlRenderbuffer, samples, format, width, height);
        _bindRenderbuffer(GlRenderbuffer, 0);
        return id;
    }

    private static bool LoadEntryPoints()
    {
        if (_looked) return _blitFramebuffer != null;
        _looked = true;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return false;
        nint Find(string name) => NativeLibrary.TryGetExport(gl, name, out var address) ? address : 0;
        var found = new[]
        {
            Find("glGenRenderbuffers"), Find("glDeleteRenderbuffers"), Find("glBindRenderbuffer"),
            Find("glRenderbufferStorageMultisample"), Find("glBlitFramebuffer"), Find("glGetIntegerv"),
        };
        if (found.Contains(0)) return false;
        _genRenderbuffers = (delegate* unmanaged<int, uint*, void>)found[0];
        _deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)found[1];
        _bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)found[2];
        _renderbufferStorageMultisample = (delegate* unmanaged<uint, int, uint, int, int, void>)found[3];
        _getIntegerv = (delegate* unmanaged<uint, int*, void>)found[5];
        _blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)found[4];
        return true;
    }
}
