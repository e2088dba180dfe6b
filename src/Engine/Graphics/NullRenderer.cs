/*
 * Keeps the target size and the clip stack as real state while the texture, quad, mask and flush
 * calls do nothing. The constructor already sets both, so CurrentClip can be read before the first
 * BeginFrame, which then sets them again for its frame.
 */
namespace Engine.Graphics;

/// <summary>Draws nothing: the renderer of headless runs. Clips are still tracked so callers see consistent state.</summary>
public sealed class NullRenderer : IRenderer
{
    private readonly ClipStack _clips;

    public NullRenderer(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        _clips = new ClipStack(new Rect(0, 0, width, height));
    }

    public int TargetWidth { get; private set; }
    public int TargetHeight { get; private set; }

    public void BeginFrame(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        // The base clip must follow the new size, or CurrentClip would disagree with TargetWidth
        // and TargetHeight after a resize.
        _clips.Reset(new Rect(0, 0, width, height));
    }

    public void EndFrame() { }
    public Rect CurrentClip => _clips.Current;

    public void UpdateTexture(Texture texture, RectInt region, ReadOnlySpan<byte> pixels) { }
    public void ReleaseTexture(Texture texture) { }
    public void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft) { }
    public void PushClip(Rect rect) => _clips.Push(rect);
    public void PopClip() => _clips.Pop();
    public void SetSpriteMask(SpriteMaskState? mask) { }
    public void Flush() { }
}
