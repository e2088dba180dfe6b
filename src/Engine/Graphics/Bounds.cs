/*
 * Stores a box as centre and half size and works out its corners on each read. The factories go
 * the other way, from two corners or a set of points, and the containment and ray tests compare
 * against the derived corners.
 */
using System.Numerics;

namespace Engine.Graphics;

/// <summary>An axis-aligned box given by its centre and half size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2f;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    public static Bounds Around(IReadOnlyList<Vector3> points)
    {
        // No points give a zero-size box at the origin.
        if (points.Count == 0) return default;
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return FromMinMax(min, max);
    }

    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>Distance along the ray to where it enters the box (0 when it starts inside), or null when it misses.</summary>
    public float? IntersectRay(Ray ray)
    {
        // The span of the ray inside the box, narrowed axis by axis; starting at 0 leaves out what
        // lies behind the origin. It counts in lengths of the direction, so it is a distance only
        // when that is a unit vector.
        var tMin = 0f;
        var tMax = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var origin = ray.Origin[axis];
            var direction = ray.Direction[axis];
            var lo = Min[axis];
            var hi = Max[axis];
            if (MathF.Abs(direction) < 1e-8f)
            {
                // Parallel to this pair of faces the ray never crosses them, so only its origin
                // decides, and the division by nearly zero is skipped.
                if (origin < lo || origin > hi) return null;
                continue;
            }
            var t1 = (lo - origin) / direction;
            var t2 = (hi - origin) / direction;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return null;
        }
        return tMin;
    }
}
