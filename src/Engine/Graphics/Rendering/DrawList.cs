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

    /// <summary>Opaque items grouped by shader and material, then transparent items farthest first.</summary>
    public IEnumerable<DrawItem> InDrawingOrder()
    {
        _opaque.Sort((a, b) =>
        {
            var byShader = string.CompareOrdinal(a.Material.Shader.Name, b.Material.Shader.Name);
            return byShader != 0 ? byShader : a.Material.GetHashCode().CompareTo(b.Material.GetHashCode());
        });
        foreach (var item in _opaque) yield return item;
        _transparent.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (item, _) in _transparent) yield return item;
    }
}
