/*
 * Gathers vertices in four parallel lists, where one position across them describes one vertex.
 * Callers add vertices first, then pass the returned numbers to the triangle and quad methods;
 * appending a mesh does both. ToMesh copies the lists into new arrays.
 */
using System.Numerics;

namespace Engine.Graphics.Meshes;

/// <summary>Collects vertices and triangles, and whole shapes placed by a matrix, into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<ushort> _indices = [];

    public int VertexCount => _positions.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        // Keeps the highest vertex number at 65534, within ushort range.
        if (_positions.Count >= ushort.MaxValue) throw new InvalidOperationException("A mesh holds at most 65535 vertices.");
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        _colors.Add(color ?? Color.White);
        return _positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    /// <summary>
    /// Corners must follow the outline, because the split runs along the diagonal a to c.
    /// </summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a mesh moved by the matrix and painted with the colour (multiplied into its own colours).</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        // The inverse transpose keeps normals perpendicular under uneven scale: doubling x turns
        // (1, 1, 0) into (0.5, 1, 0) before normalizing. Without an inverse, normals keep their
        // direction.
        var normalMatrix = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        // Taken before the loop adds vertices: with 8 already held, the mesh's index 2 becomes 10.
        var start = _positions.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            AddVertex(Vector3.Transform(mesh.Positions[i], placement),
                normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : normal,
                mesh.Uvs[i], tint is { } t ? mesh.Colors[i] * t : mesh.Colors[i]);
        }
        foreach (var index in mesh.Indices) _indices.Add((ushort)(start + index));
        return this;
    }

    public MeshBuilder Append(Mesh mesh, Vector3 offset, Color? tint = null) => Append(mesh, Matrix4x4.CreateTranslation(offset), tint);

    public Mesh ToMesh(string name) =>
        new(name, [.. _positions], [.. _normals], [.. _uvs], [.. _colors], [.. _indices]);
}
