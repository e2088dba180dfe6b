namespace Engine.Graphics;

/// <summary>Quads waiting to be drawn with one texture, material and mask.</summary>
internal sealed class QuadBatch
{
    private readonly List<UiVertex> _vertices = new(256);

    public Texture Texture { get; private set; } = null!;
    public Material Material { get; private set; } = Material.Default;
    public SpriteMaskState? Mask { get; private set; }
    public IReadOnlyList<UiVertex> Vertices => _vertices;

    public void Start(Texture texture, Material material, SpriteMaskState? mask)
    {
        Texture = texture;
        Material = material;
        Mask = mask;
        _vertices.Clear();
    }

    /// <summary>Adds a quad in rlgl's corner order (counter-clockwise from the top-left).</summary>
    public void Add(in UiVertex topLeft, in UiVertex topRight, in UiVertex bottomRight, in UiVertex bottomLeft)
    {
        _vertices.Add(topLeft);
        _vertices.Add(bottomLeft);
        _vertices.Add(bottomRight);
        _vertices.Add(topRight);
    }
}
