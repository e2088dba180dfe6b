using System.Numerics;

namespace Engine.Graphics.Meshes;

/// <summary>
/// Shapes built in code. Lathed shapes turn a profile of (radius, height) points about the y axis: texture
/// u runs round the axis from the back (-z) through the front (+z) and v from 1 at the profile's first point to 0
/// at its last, so a profile drawn upwards shows a texture upright. A point given twice in a row makes a crease.
/// </summary>
public static class MeshShapes
{
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] BoxFaces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    public static Mesh Box(string name, Vector3 size, Color? color = null) => BoxInto(new MeshBuilder(), size, Vector3.Zero, color).ToMesh(name);

    public static MeshBuilder BoxInto(MeshBuilder builder, Vector3 size, Vector3 center, Color? color = null)
    {
        var half = size * 0.5f;
        foreach (var (normal, u, v) in BoxFaces)
        {
            var faceCenter = center + normal * Vector3.Dot(half, Vector3.Abs(normal));
            var du = u * Vector3.Dot(half, Vector3.Abs(u));
            var dv = v * Vector3.Dot(half, Vector3.Abs(v));
            var a = builder.AddVertex(faceCenter - du - dv, normal, new Vector2(0, 1), color);
            var b = builder.AddVertex(faceCenter + du - dv, normal, new Vector2(1, 1), color);
            var c = builder.AddVertex(faceCenter + du + dv, normal, new Vector2(1, 0), color);
            var d = builder.AddVertex(faceCenter - du + dv, normal, new Vector2(0, 0), color);
            builder.AddQuad(a, b, c, d);
        }
        return builder;
    }

    /// <summary>A flat rectangle in the xy plane facing +z, centred on the origin.</summary>
    public static Mesh Quad(string name, float width, float height)
    {
        var builder = new MeshBuilder();
        var a = builder.AddVertex(new Vector3(-width / 2, -height / 2, 0), Vector3.UnitZ, new Vector2(0, 1));
        var b = builder.AddVertex(new Vector3(width / 2, -height / 2, 0), Vector3.UnitZ, new Vector2(1, 1));
        var c = builder.AddVertex(new Vector3(width / 2, height / 2, 0), Vector3.UnitZ, new Vector2(1, 0));
        var d = builder.AddVertex(new Vector3(-width / 2, height / 2, 0), Vector3.UnitZ, new Vector2(0, 0));
        builder.AddQuad(a, b, c, d);
        return builder.ToMesh(name);
    }

    /// <summary>Turns the profile about the y axis between two angles (radians from -z towards +x).</summary>
    /// <param name="uvArea">Where the shape lies on the texture: u from its left to right edge round the axis, v from its
    /// bottom edge at the profile's first point to its top edge at the last. The whole texture by default.</param>
    public static MeshBuilder LatheInto(MeshBuilder builder, IReadOnlyList<Vector2> profile, int segments,
        Vector3 scale, Vector3 offset, float sweepStart = 0f, float sweepEnd = MathF.Tau, Color? color = null, Rect? uvArea = null)
    {
        var area = uvArea ?? new Rect(0, 0, 1, 1);
        if (profile.Count < 2) throw new ArgumentException("A profile needs two points.", nameof(profile));
        segments = Math.Max(3, segments);
        var length = ProfileLength(profile);
        var rings = new int[profile.Count];
        var travelled = 0f;
        for (var k = 0; k < profile.Count; k++)
        {
            if (k > 0) travelled += Vector2.Distance(profile[k], profile[k - 1]);
            var tangent = ProfileTangent(profile, k);
            var profileNormal = new Vector2(tangent.Y, -tangent.X);
            rings[k] = builder.VertexCount;
            for (var j = 0; j <= segments; j++)
            {
                var angle = sweepStart + (sweepEnd - sweepStart) * j / segments;
                var (sin, cos) = MathF.SinCos(angle);
                var around = new Vector3(sin, 0, -cos);
                var position = new Vector3(around.X * profile[k].X, profile[k].Y, around.Z * profile[k].X) * scale + offset;
                var normal = new Vector3(around.X * profileNormal.X, profileNormal.Y, around.Z * profileNormal.X) / scale;
                normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
                var along = length > 0 ? travelled / length : 0f;
                builder.AddVertex(position, normal, new Vector2(area.X + area.Width * j / segments, area.YMax - area.Height * along), color);
            }
        }
        for (var k = 0; k + 1 < profile.Count; k++)
        {
            if (profile[k] == profile[k + 1]) continue;
            for (var j = 0; j < segments; j++)
                builder.AddQuad(rings[k] + j, rings[k] + j + 1, rings[k + 1] + j + 1, rings[k + 1] + j);
        }
        return builder;
    }

    public static Mesh Lathe(string name, IReadOnlyList<Vector2> profile, int segments, Vector3? scale = null, Color? color = null) =>
        LatheInto(new MeshBuilder(), profile, segments, scale ?? Vector3.One, Vector3.Zero, color: color).ToMesh(name);

    /// <summary>
    /// A shape through ovals stacked bottom to top, with normals taken from the surface itself. Rings of zero size
    /// close the ends. Texture u runs round from the back as in lathes, v from 1 at the first ring to 0 at the last.
    /// </summary>
    public static MeshBuilder LoftInto(MeshBuilder builder, IReadOnlyList<LoftRing> rings, int segments, Vector3 offset, Color? color = null)
    {
        segments = Math.Max(3, segments);
        var grid = new Vector3[rings.Count, segments + 1];
        for (var k = 0; k < rings.Count; k++)
        for (var j = 0; j <= segments; j++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * j / segments);
            var ring = rings[k];
            var depth = -cos >= 0 ? ring.Front : ring.Back;
            grid[k, j] = new Vector3(sin * ring.HalfWidth, ring.Y, ring.CenterZ - cos * depth) + offset;
        }
        var start = builder.VertexCount;
        for (var k = 0; k < rings.Count; k++)
        for (var j = 0; j <= segments; j++)
        {
            var across = grid[k, (j + 1) % segments] - grid[k, (j + segments - 1) % segments];
            var up = grid[Math.Min(k + 1, rings.Count - 1), j] - grid[Math.Max(k - 1, 0), j];
            var normal = Vector3.Cross(up, across);
            var center = new Vector3(offset.X, grid[k, j].Y, rings[k].CenterZ + offset.Z);
            if (Vector3.Dot(normal, grid[k, j] - center) < 0) normal = -normal;
            if (normal.LengthSquared() < 1e-12f) normal = k == 0 ? -Vector3.UnitY : Vector3.UnitY;
            var v = rings.Count > 1 ? 1f - (float)k / (rings.Count - 1) : 0f;
            builder.AddVertex(grid[k, j], Vector3.Normalize(normal), new Vector2((float)j / segments, v), color);
        }
        for (var k = 0; k + 1 < rings.Count; k++)
        for (var j = 0; j < segments; j++)
        {
            var a = start + k * (segments + 1) + j;
            var b = start + (k + 1) * (segments + 1) + j;
            builder.AddQuad(a, a + 1, b + 1, b);
        }
        return builder;
    }

    /// <summary>An ellipsoid with the given radii, poles on the y axis.</summary>
    public static MeshBuilder EllipsoidInto(MeshBuilder builder, Vector3 radii, Vector3 center, int segments = 14, int rings = 9, Color? color = null) =>
        LatheInto(builder, SphereProfile(rings, 0f, MathF.PI), segments, radii, center, color: color);

    public static Mesh Sphere(string name, float radius, int segments = 14, int rings = 9, Color? color = null) =>
        EllipsoidInto(new MeshBuilder(), new Vector3(radius), Vector3.Zero, segments, rings, color).ToMesh(name);

    /// <summary>Points of a unit half circle from the bottom pole upwards, between two polar angles.</summary>
    public static List<Vector2> SphereProfile(int rings, float fromAngle, float toAngle)
    {
        var points = new List<Vector2>(rings + 1);
        for (var i = 0; i <= rings; i++)
        {
            var polar = fromAngle + (toAngle - fromAngle) * i / rings;
            points.Add(new Vector2(MathF.Sin(polar), -MathF.Cos(polar)));
        }
        return points;
    }

    /// <summary>A capsule along y: a cylinder of the given length between two half spheres.</summary>
    public static MeshBuilder CapsuleInto(MeshBuilder builder, float radius, float length, Vector3 center, int segments = 12, Color? color = null)
    {
        var profile = new List<Vector2>();
        foreach (var p in SphereProfile(4, 0f, MathF.PI / 2)) profile.Add(new Vector2(p.X * radius, p.Y * radius - length / 2));
        foreach (var p in SphereProfile(4, MathF.PI / 2, MathF.PI)) profile.Add(new Vector2(p.X * radius, p.Y * radius + length / 2));
        return LatheInto(builder, profile, segments, Vector3.One, center, color: color);
    }

    /// <summary>A closed cylinder or cone frustum along y, centred on the given point.</summary>
    public static MeshBuilder CylinderInto(MeshBuilder builder, float bottomRadius, float topRadius, float height, Vector3 center, int segments = 12, Color? color = null)
    {
        var bottom = -height / 2;
        var top = height / 2;
        Vector2[] profile =
        [
            new(0, bottom), new(bottomRadius, bottom), new(bottomRadius, bottom),
            new(topRadius, top), new(topRadius, top), new(0, top),
        ];
        return LatheInto(builder, profile, segments, Vector3.One, center, color: color);
    }

    /// <summary>A ring round the y axis: a tube of the given thickness at the given radius.</summary>
    public static MeshBuilder TorusInto(MeshBuilder builder, float radius, float thickness, Vector3 center, int segments = 16, Color? color = null)
    {
        var profile = new List<Vector2>();
        for (var i = 0; i <= 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8);
            profile.Add(new Vector2(radius + cos * thickness, sin * thickness));
        }
        return LatheInto(builder, profile, segments, Vector3.One, center, color: color);
    }

    /// <summary>
    /// A flat outline in the xy plane (counter-clockwise, no self crossings) given depth along z. Front and back
    /// take texture coordinates from the outline's box; the sides run u along the outline.
    /// </summary>
    public static MeshBuilder ExtrudeInto(MeshBuilder builder, IReadOnlyList<Vector2> outline, float depth, Vector3 center, Color? color = null)
    {
        var box = OutlineBox(outline);
        var triangles = Triangulate(outline);
        foreach (var side in new[] { 1f, -1f })
        {
            var start = builder.VertexCount;
            foreach (var p in outline)
            {
                var uv = new Vector2((p.X - box.X) / box.Width, 1f - (p.Y - box.Y) / box.Height);
                builder.AddVertex(center + new Vector3(p.X, p.Y, side * depth / 2), new Vector3(0, 0, side), uv, color);
            }
            for (var t = 0; t < triangles.Count; t += 3)
                builder.AddTriangle(start + triangles[t], start + triangles[t + (side > 0 ? 1 : 2)], start + triangles[t + (side > 0 ? 2 : 1)]);
        }
        for (var i = 0; i < outline.Count; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Count];
            var edge = b - a;
            var normal = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0));
            var u0 = (float)i / outline.Count;
            var u1 = (float)(i + 1) / outline.Count;
            var v0 = builder.AddVertex(center + new Vector3(a, -depth / 2), normal, new Vector2(u0, 1), color);
            var v1 = builder.AddVertex(center + new Vector3(b, -depth / 2), normal, new Vector2(u1, 1), color);
            var v2 = builder.AddVertex(center + new Vector3(b, depth / 2), normal, new Vector2(u1, 0), color);
            var v3 = builder.AddVertex(center + new Vector3(a, depth / 2), normal, new Vector2(u0, 0), color);
            builder.AddQuad(v0, v1, v2, v3);
        }
        return builder;
    }

    /// <summary>Ear clipping of a simple counter-clockwise polygon; returns index triples.</summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var result = new List<int>();
        var remaining = Enumerable.Range(0, polygon.Count).ToList();
        if (SignedArea(polygon) < 0) remaining.Reverse();
        var guard = 0;
        while (remaining.Count > 3 && guard++ < polygon.Count * polygon.Count)
        {
            for (var i = 0; i < remaining.Count; i++)
            {
                var prev = remaining[(i + remaining.Count - 1) % remaining.Count];
                var cur = remaining[i];
                var next = remaining[(i + 1) % remaining.Count];
                if (!IsEar(polygon, remaining, prev, cur, next)) continue;
                result.AddRange([prev, cur, next]);
                remaining.RemoveAt(i);
                break;
            }
        }
        if (remaining.Count == 3) result.AddRange(remaining);
        return result;
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> remaining, int prev, int cur, int next)
    {
        var a = polygon[prev];
        var b = polygon[cur];
        var c = polygon[next];
        if (Cross(b - a, c - b) <= 0) return false;
        foreach (var other in remaining)
        {
            if (other == prev || other == cur || other == next) continue;
            if (InTriangle(polygon[other], a, b, c)) return false;
        }
        return true;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float SignedArea(IReadOnlyList<Vector2> polygon)
    {
        var area = 0f;
        for (var i = 0; i < polygon.Count; i++) area += Cross(polygon[i], polygon[(i + 1) % polygon.Count]);
        return area / 2;
    }

    private static Rect OutlineBox(IReadOnlyList<Vector2> outline)
    {
        var min = outline.Aggregate(Vector2.Min);
        var max = outline.Aggregate(Vector2.Max);
        return Rect.FromMinMax(min, max);
    }

    private static float ProfileLength(IReadOnlyList<Vector2> profile)
    {
        var length = 0f;
        for (var k = 1; k < profile.Count; k++) length += Vector2.Distance(profile[k], profile[k - 1]);
        return length;
    }

    private static Vector2 ProfileTangent(IReadOnlyList<Vector2> profile, int k)
    {
        var last = profile.Count - 1;
        Vector2 tangent;
        if (k == 0 || (k < last && profile[k] == profile[k - 1])) tangent = profile[k + 1] - profile[k];
        else if (k == last || profile[k] == profile[k + 1]) tangent = profile[k] - profile[k - 1];
        else tangent = profile[k + 1] - profile[k - 1];
        return tangent.LengthSquared() > 0 ? Vector2.Normalize(tangent) : Vector2.UnitY;
    }
}
