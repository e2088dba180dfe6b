using Engine.Graphics.Rendering;
using Engine.Hosting;
using Raylib_cs;

namespace Engine.Graphics;

/// <summary>
/// A picture cameras draw into, multisampled where the driver allows. The samples are resolved into the texture
/// when the picture is first read after a draw (the UI's frame, a material, reading the pixels), not after every
/// draw: resolving reads what was just drawn, which makes the CPU wait for the GPU, and a picture drawn again
/// before it is shown needs no resolve. The GPU memory is taken on first use and can be given back with
/// <see cref="Release"/>; the object stays usable and takes new memory when drawn into again. Its pixels are
/// stored upright, the same way round as loaded textures.
/// </summary>
public sealed class RenderTexture : IDisposable
{
    private static readonly List<RenderTexture> Unresolved = [];

    private RenderTexture2D _native;
    private MultisampleTarget? _multisampled;
    private int _generation;
    private Texture? _texture;
    private bool _unresolved;

    public RenderTexture(int width, int height, int depthBits = 16)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        DepthBits = depthBits;
        Name = $"RenderTexture {width}x{height}";
    }

    public string Name { get; set; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bits of the depth buffer asked for; the GL driver may give more.</summary>
    public int DepthBits { get; }

    /// <summary>Whether GPU memory is held now.</summary>
    public bool IsCreated => _native.Id != 0 && _generation == GpuContext.Generation;

    /// <summary>How often a camera drew into it (also headless, where nothing is drawn).</summary>
    public int RenderCount { get; internal set; }

    /// <summary>Takes the GPU memory now; does nothing without a window.</summary>
    public void Create()
    {
        if (IsCreated || Host.Current is not { IsHeadless: false }) return;
        _native = Raylib.LoadRenderTexture(Width, Height);
        _multisampled = MultisampleTarget.TryCreate(Width, Height);
        _generation = GpuContext.Generation;
        _texture = new Texture(Name, Width, Height, RenderDevice.Current, _native.Texture) { Picture = this };
    }

    /// <summary>
    /// The picture as a texture the UI can show (a raw image's texture). A new one stands for it after the
    /// memory was given back and taken again; the old one then draws nothing.
    /// </summary>
    public Texture Texture
    {
        get
        {
            Create();
            return _texture ??= new Texture(Name, Width, Height, null, null);
        }
    }

    /// <summary>Gives the GPU memory back.</summary>
    public void Release()
    {
        if (_unresolved) Unresolved.Remove(this);
        _unresolved = false;
        if (IsCreated)
        {
            _texture?.Dispose();
            _multisampled?.Dispose();
            Raylib.UnloadRenderTexture(_native);
        }
        _multisampled = null;
        _native = default;
        _texture = null;
    }

    public void Dispose() => Release();

    internal uint FramebufferId
    {
        get
        {
            Create();
            return IsCreated ? _multisampled?.Framebuffer ?? _native.Id : 0;
        }
    }

    /// <summary>Notes a draw into the framebuffer, to be brought over to the texture when the picture is read.</summary>
    internal void MarkDrawn()
    {
        if (_unresolved || !IsCreated || _multisampled is null) return;
        _unresolved = true;
        Unresolved.Add(this);
    }

    /// <summary>Brings the last draw over to the texture if it was not yet; the bound framebuffer stays bound (the scissor test must be off).</summary>
    internal void ResolveIfDrawn()
    {
        if (!_unresolved) return;
        Unresolved.Remove(this);
        Resolve();
    }

    /// <summary>Forgets the pictures waiting for a resolve: a new host has a new GL context, or none.</summary>
    internal static void ForgetDrawn()
    {
        foreach (var texture in Unresolved) texture._unresolved = false;
        Unresolved.Clear();
    }

    /// <summary>Resolves every picture drawn since it was last read; the UI calls it as its frame begins.</summary>
    internal static void ResolveAllDrawn()
    {
        if (Unresolved.Count == 0) return;
        foreach (var texture in Unresolved) texture.Resolve();
        Unresolved.Clear();
    }

    private void Resolve()
    {
        _unresolved = false;
        if (!IsCreated || _multisampled is null) return;
        var bound = Rlgl.GetActiveFramebuffer();
        _multisampled.ResolveInto(_native);
        Rlgl.EnableFramebuffer(bound);
    }

    /// <summary>Makes this the drawing target for a moment and fills it with a colour (depth is reset too); nothing without a window.</summary>
    public void Clear(Color color)
    {
        if (FramebufferId is not (> 0 and var id)) return;
        Rlgl.DrawRenderBatchActive();
        var previous = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableFramebuffer(id);
        var (r, g, b, a) = color.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableFramebuffer(previous);
        MarkDrawn();
    }

    /// <summary>Reads the pixels back from the GPU, top row first; empty without a window.</summary>
    public Color[] ReadPixels()
    {
        if (!IsCreated) return [];
        ResolveIfDrawn();
        var image = Raylib.LoadImageFromTexture(_native.Texture);
        try
        {
            var pixels = new Color[Width * Height];
            for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                pixels[y * Width + x] = Color.FromBytes(c.R, c.G, c.B, c.A);
            }
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
