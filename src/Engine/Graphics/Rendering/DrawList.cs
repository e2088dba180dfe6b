using System.Numerics;
using Engine.Graphics.Meshes;

namespace Engine.Graphics.Rendering;

/// <summary>What one camera draws this time: opaque items first, then transparent ones back to front.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> _opaque = [];
    private readonly List<(DrawItem Item, float Distance)> _transparent = [];
    private Vector3 _eye;

    public int Count => _opaque.Count + _transparent.Count;

    public void Begin(Vector3 eye)
    {
        _opaque.Clear();
        _transparent.Clear();
        _eye = eye;
    }

    public void Add(Mesh mesh, Material material, Matrix4x4 world, Color tint)
    {
        var item = new DrawItem(mesh, material, world, tint);
        if (material.Transparent) _transparent.Add((item, Vector3.DistanceSquared(world.Translation, _eye)));
        else _opaque.Add(item);
    }

    /// <summary>Puts the items in drawing order: opaque ones grouped by shader and material, then transparent ones farthest first.</summary>
    public void Sort()
    {
        _opaque.Sort(ByShaderAndMaterial);
        _transparent.Sort(FarthestFirst);
    }

    /// <summary>The item at a place in drawing order, after <see cref="Sort"/>.</summary>
    public DrawItem this[int index] => index < _opaque.Count ? _opaque[index] : _transparent[index - _opaque.Count].Item;

    private static int ByShaderAndMaterial(DrawItem a, DrawItem b)
    {
        var byShader = string.CompareOrdinal(a.Material.Shader.Name, b.Material.Shader.Name);
        return byShader != 0 ? byShader : a.Material.GetHashCode().CompareTo(b.Material.GetHashCode());
    }

    private static int FarthestFirst((DrawItem Item, float Distance) a, (DrawItem Item, float Distance) b) => b.Distance.CompareTo(a.Distance);
}
