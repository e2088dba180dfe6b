namespace Engine.Graphics;

/// <summary>
/// A renderer that only counts what it is sent: the UI builds its draw lists as it would for the GPU, so a check or
/// a benchmark headless can measure the UI passes' own time and memory.
/// </summary>
public sealed class QuadCounter(int width, int height) : IRenderer
{
    private readonly ClipStack _clips = new(new Rect(0, 0, width, height));
    private bool _masked;

    public int TargetWidth { get; private set; } = width;
    public int TargetHeight { get; private set; } = height;
    public int Quads { get; private set; }
    public int MaskedQuads { get; private set; }
    public Rect CurrentClip => _clips.Current;

    public void BeginFrame(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        _clips.Reset(new Rect(0, 0, width, height));
        Quads = 0;
        MaskedQuads = 0;
    }

    public void EndFrame() { }
    public void UpdateTexture(Texture texture, RectInt region, ReadOnlySpan<byte> pixels) { }
    public void ReleaseTexture(Texture texture) { }

    public void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft)
    {
        Quads++;
        if (_masked) MaskedQuads++;
    }

    public void PushClip(Rect rect) => _clips.Push(rect);
    public void PopClip() => _clips.Pop();
    public void SetSpriteMask(SpriteMaskState? mask) => _masked = mask != null;
    public void Flush() { }
}
