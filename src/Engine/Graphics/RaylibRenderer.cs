using System.Numerics;
using Raylib_cs;

namespace Engine.Graphics;

/// <summary>
/// Draws UI quads through rlgl, batched by texture, material and mask: a quad joins the latest batch of its
/// kind when nothing queued after that batch lies under it (to a few pixels), so interleaved labels and panels
/// that do not cover each other still go out in a few draws. A clip or mask change flushes first. Clips use our own nested
/// scissor stack. Colour is blended as usual but alpha accumulates as coverage, so the target holds
/// premultiplied colour and composites without darkening.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IDisposable
{
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlOne = 1;
    private const int GlFuncAdd = 0x8006;
    private const int RlQuads = 0x0007;

    private readonly ClipStack _clips = new(Rect.Empty);
    private readonly CoverageGrid _coverage = new();
    private readonly List<QuadBatch> _pending = [];
    private readonly Stack<QuadBatch> _spare = new();
    private readonly UiShader _shader = new();
    private readonly Func<Texture, Texture2D> _upload;
    private SpriteMaskState? _mask;
    private bool _disposed;

    // Made once: a method group handed over per shaded batch would make a delegate every time.
    public RaylibRenderer() => _upload = EnsureUploaded;

    public int TargetWidth { get; private set; }
    public int TargetHeight { get; private set; }
    public Rect CurrentClip => _clips.Current;

    /// <summary>Batches sent to the GPU since <see cref="BeginFrame"/>; the benchmark prints it.</summary>
    public int BatchCount { get; private set; }

    /// <summary>
    /// Whether a quad since <see cref="BeginFrame"/> was turned or slanted off the pixel grid, whose edges only
    /// multisampling smooths; upright quads take their edges from their textures.
    /// </summary>
    public bool DrewSlantedQuads { get; private set; }

    /// <summary>Starts drawing into the bound target (window or render texture) of the given size.</summary>
    public void BeginFrame(int width, int height)
    {
        // Cameras have drawn for this frame: their pictures are brought over before the UI shows them.
        RenderTexture.ResolveAllDrawn();
        TargetWidth = width;
        TargetHeight = height;
        BatchCount = 0;
        DrewSlantedQuads = false;
        _coverage.Resize(width, height);
        _clips.Reset(new Rect(0, 0, width, height));
        _mask = null;
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void EndFrame()
    {
        Flush();
        Rlgl.DisableScissorTest();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws a render texture whose colour is premultiplied (as this renderer leaves it) onto the bound target.</summary>
    public static void CompositePremultiplied(RenderTexture2D target, Rectangle destination)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var source = new Rectangle(0, 0, target.Texture.Width, -target.Texture.Height);
        Raylib.DrawTexturePro(target.Texture, source, destination, System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    public void UpdateTexture(Texture texture, RectInt region, ReadOnlySpan<byte> pixels)
    {
        if (_disposed || texture.Owner != this || texture.NativeHandle is not Texture2D native) return;
        fixed (byte* data = pixels)
            Raylib.UpdateTextureRec(native, new Rectangle(region.X, region.Y, region.Width, region.Height), data);
        if (native.Mipmaps > 1) Raylib.GenTextureMipmaps(ref native);
    }

    public void ReleaseTexture(Texture texture)
    {
        if (_disposed || texture.Owner != this || texture.NativeHandle is not Texture2D native) return;
        if (_pending.Any(b => b.Texture == texture)) Flush();
        Raylib.UnloadTexture(native);
    }

    public void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft)
    {
        if (texture.IsDisposed || _disposed) return;
        if (topLeft.Position.Y != topRight.Position.Y || topLeft.Position.X != bottomLeft.Position.X) DrewSlantedQuads = true;
        var bounds = Rect.FromMinMax(
            Vector2.Min(Vector2.Min(topLeft.Position, topRight.Position), Vector2.Min(bottomRight.Position, bottomLeft.Position)),
            Vector2.Max(Vector2.Max(topLeft.Position, topRight.Position), Vector2.Max(bottomRight.Position, bottomLeft.Position)));
        var index = FindBatch(texture, material, bounds);
        if (index < 0)
        {
            var batch = _spare.Count > 0 ? _spare.Pop() : new QuadBatch();
            batch.Start(texture, material, _mask);
            index = _pending.Count;
            _pending.Add(batch);
        }
        _pending[index].Add(topLeft, topRight, bottomRight, bottomLeft);
        _coverage.Mark(bounds, index);
    }

    /// <summary>The latest batch of this kind, if the quad can join it without jumping over anything under it; else -1.</summary>
    private int FindBatch(Texture texture, Material material, Rect bounds)
    {
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var batch = _pending[i];
            if (batch.Texture == texture && batch.Material == material && batch.Mask == _mask)
                return _coverage.LatestOver(bounds) <= i ? i : -1;
        }
        return -1;
    }

    public void PushClip(Rect rect)
    {
        Flush();
        ApplyScissor(_clips.Push(rect));
    }

    public void PopClip()
    {
        Flush();
        _clips.Pop();
        if (_clips.IsClipping) ApplyScissor(_clips.Current);
        else Rlgl.DisableScissorTest();
    }

    public void SetSpriteMask(SpriteMaskState? mask) => _mask = mask;

    public void Flush()
    {
        foreach (var batch in _pending)
        {
            Draw(batch);
            _spare.Push(batch);
        }
        _pending.Clear();
        _coverage.Clear();
    }

    private void Draw(QuadBatch batch)
    {
        var native = EnsureUploaded(batch.Texture);
        if (native.Id == 0) return;
        var own = batch.Material.Kind == MaterialKind.Default && batch.Material.Shader.ForUi;
        var shaded = !own && (batch.Material.Kind != MaterialKind.Default || batch.Mask != null);
        if (own) BeginOwnShader(batch.Material);
        else if (shaded) _shader.Begin(batch.Material.Kind == MaterialKind.Greyscale, batch.Mask, TargetHeight, _upload);

        Rlgl.SetTexture(native.Id);
        Rlgl.Begin(RlQuads);
        var vertices = batch.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var (r, g, b, a) = v.Color.ToBytes();
            Rlgl.Color4ub(r, g, b, a);
            Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
            Rlgl.Vertex2f(v.Position.X, v.Position.Y);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);

        if (shaded) _shader.End();
        if (own) Raylib.EndShaderMode();
        BatchCount++;
    }

    /// <summary>A game's UI shader with the material's float properties; it takes no sprite mask.</summary>
    private static void BeginOwnShader(Material material)
    {
        var shader = material.Shader;
        if (shader.Gpu is not { IsCurrent: true }) shader.Gpu = Rendering.GpuShader.Load(shader);
        var gpu = shader.Gpu;
        Raylib.BeginShaderMode(gpu.Native);
        foreach (var property in shader.PropertyValues)
            if (property.Type == ShaderPropertyType.Float)
                Raylib.SetShaderValue(gpu.Native, gpu.Location(property.Name), material.GetFloat(property.Name), ShaderUniformDataType.Float);
    }

    /// <summary>The GPU copy of a texture, uploaded now if this renderer has none; default when it cannot be.</summary>
    internal Texture2D EnsureUploaded(Texture texture)
    {
        if (texture.Owner == this && texture.NativeHandle is Texture2D existing) return existing;
        if (!texture.CanUpload) return default;
        var format = texture.Format == TextureFormat.Rgba32 ? PixelFormat.UncompressedR8G8B8A8 : PixelFormat.UncompressedGrayAlpha;
        uint id;
        fixed (byte* data = texture.PendingPixels)
            id = Rlgl.LoadTexture(data, texture.Width, texture.Height, format, 1);
        var native = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = format };
        if (texture.Smooth && texture.Mipmapped) Raylib.GenTextureMipmaps(ref native);
        Raylib.SetTextureFilter(native, !texture.Smooth ? TextureFilter.Point : native.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(native, TextureWrap.Clamp);
        texture.MarkUploaded(this, native);
        return native;
    }

    private void ApplyScissor(Rect clip)
    {
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        var w = Math.Max(0, (int)MathF.Ceiling(clip.XMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(clip.YMax) - y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, TargetHeight - (y + h), w, h);
    }

    /// <summary>Call before the window closes: GPU copies are dropped with the context, not one by one.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _shader.Dispose();
        _pending.Clear();
        _disposed = true;
        if (RenderDevice.Current == this) RenderDevice.Current = new NullRenderer(TargetWidth, TargetHeight);
    }
}
