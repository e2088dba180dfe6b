namespace Engine.Graphics;

/// <summary>
/// Square render textures handed out by side length and given back for reuse. A texture given back is only
/// handed out again for the same size.
/// </summary>
public sealed class RenderTexturePool
{
    private readonly Dictionary<int, Queue<RenderTexture>> _free = [];
    private readonly List<RenderTexture> _created = [];

    /// <summary>The pool screens share (portraits, cards).</summary>
    public static RenderTexturePool Shared { get; } = new();

    public int DepthBits { get; init; } = 16;

    /// <summary>Every texture this pool made since it was last cleared.</summary>
    public IReadOnlyList<RenderTexture> Created => _created;

    public int FreeCount(int size) => _free.TryGetValue(size, out var queue) ? queue.Count : 0;

    public RenderTexture Get(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        if (_free.TryGetValue(size, out var queue) && queue.Count > 0) return queue.Dequeue();
        var texture = new RenderTexture(size, size, DepthBits) { Name = $"Pooled {size}" };
        _created.Add(texture);
        return texture;
    }

    /// <summary>Gives a texture back; one given twice is kept once, and one the pool no longer knows is freed by the next clear.</summary>
    public void Release(RenderTexture texture)
    {
        if (texture.Width != texture.Height) throw new ArgumentException("The pool keeps square textures.", nameof(texture));
        if (!_created.Contains(texture)) _created.Add(texture);
        if (!_free.TryGetValue(texture.Height, out var queue)) _free[texture.Height] = queue = new Queue<RenderTexture>();
        if (!queue.Contains(texture)) queue.Enqueue(texture);
    }

    /// <summary>Frees the GPU memory of every texture made and forgets them all.</summary>
    public void Clear()
    {
        foreach (var texture in _created) texture.Release();
        _created.Clear();
        _free.Clear();
    }
}
