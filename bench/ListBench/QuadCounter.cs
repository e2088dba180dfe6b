using Engine.Graphics;

/// <summary>
/// A renderer that only counts quads: the UI builds its draw lists as it would for the GPU, while the bench adds
/// no records of its own to what a frame allocates.
/// </summary>
sealed class QuadCounter(int width, int height) : IRenderer
{
    private readonly ClipStack _clips = new(new Rect(0, 0, width, height));

    public int TargetWidth { get; private set; } = width;
    public int TargetHeight { get; private set; } = height;
    public Rect CurrentClip => _clips.Current;

    /// <summary>Quads of the last frame.</summary>
    public int Quads { get; private set; }

    public void BeginFrame(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        _clips.Reset(new Rect(0, 0, width, height));
        Quads = 0;
    }

    public void EndFrame() { }
    public void UpdateTexture(Texture texture, RectInt region, ReadOnlySpan<byte> pixels) { }
    public void ReleaseTexture(Texture texture) { }
    public void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft) => Quads++;
    public void PushClip(Rect rect) => _clips.Push(rect);
    public void PopClip() => _clips.Pop();
    public void SetSpriteMask(SpriteMaskState? mask) { }
    public void Flush() { }
}
