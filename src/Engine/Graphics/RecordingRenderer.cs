/*
 * Stores draw calls in a list instead of sending them to a GPU. Clip and mask calls only change
 * the current state, and each quad takes a snapshot of that state as it arrives, so the order of
 * calls decides what is recorded. BeginFrame must come first for each new frame, as it resets the
 * quads, clips, mask and flush count together.
 */
namespace Engine.Graphics;

/// <summary>Keeps every quad of a frame with its clip, so headless tests can check what would be drawn where.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly ClipStack _clips;
    private readonly List<DrawnQuad> _quads = [];
    private SpriteMaskState? _mask;

    public RecordingRenderer(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        _clips = new ClipStack(new Rect(0, 0, width, height));
    }

    public int TargetWidth { get; private set; }
    public int TargetHeight { get; private set; }
    public Rect CurrentClip => _clips.Current;
    /// <summary>
    /// This is the live list, not a copy: the next BeginFrame empties it under anyone still holding
    /// it.
    /// </summary>
    public IReadOnlyList<DrawnQuad> Quads => _quads;
    public int FlushCount { get; private set; }

    /// <summary>Forgets the previous frame's quads.</summary>
    public void BeginFrame(int width, int height)
    {
        TargetWidth = width;
        TargetHeight = height;
        _quads.Clear();
        _clips.Reset(new Rect(0, 0, width, height));
        _mask = null;
        FlushCount = 0;
    }

    public void EndFrame() => Flush();

    public void UpdateTexture(Texture texture, RectInt region, ReadOnlySpan<byte> pixels) { }
    public void ReleaseTexture(Texture texture) { }

    public void DrawQuad(Texture texture, Material material, in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft) =>
        _quads.Add(new DrawnQuad(texture, material, topLeft, topRight, bottomRight, bottomLeft, _clips.Current, _mask));

    public void PushClip(Rect rect) => _clips.Push(rect);
    public void PopClip() => _clips.Pop();
    public void SetSpriteMask(SpriteMaskState? mask) => _mask = mask;
    /// <summary>
    /// Counts explicit calls plus the one from EndFrame; clip and mask changes add nothing.
    /// </summary>
    public void Flush() => FlushCount++;
}
