namespace Engine.Graphics;

/// <summary>
/// Nested clip rectangles, each intersected with the one around it. Raylib's scissor mode does not nest,
/// so renderers keep this themselves.
/// </summary>
public sealed class ClipStack
{
    private readonly Stack<Rect> _clips = new();
    private Rect _full;

    public ClipStack(Rect full) => _full = full;

    public Rect Current => _clips.Count > 0 ? _clips.Peek() : _full;

    public bool IsClipping => _clips.Count > 0;

    public int Depth => _clips.Count;

    /// <summary>Resets to no clip over a target of the given size (each frame, or after a resize).</summary>
    public void Reset(Rect full)
    {
        _full = full;
        _clips.Clear();
    }

    public Rect Push(Rect rect)
    {
        var clipped = Current.Intersect(rect);
        _clips.Push(clipped);
        return clipped;
    }

    /// <summary>Pops one clip; popping more than was pushed is ignored so one faulty graphic cannot break the frame.</summary>
    public Rect Pop()
    {
        if (_clips.Count > 0) _clips.Pop();
        return Current;
    }
}
