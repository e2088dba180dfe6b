/*
 * Intersects rays in the box's own space, where its sides line up with the axes, and gives overlap
 * tests an axis-aligned box in the world.
 */
using System.Numerics;

namespace Engine.Graphics.Physics;

/// <summary>A box in its object's space, turned and scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override float? Intersect(Ray ray)
    {
        var toLocal = Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var local = new Bounds(Center, Size / 2).IntersectRay(new Ray(origin, direction));
        // A ray starting inside or on the surface counts as a miss.
        if (local is not { } distance || distance <= 0f) return null;
        // A local distance is no world length once the object is scaled, so the hit point is
        // carried back and measured there.
        var hit = Vector3.Transform(new Ray(origin, direction).GetPoint(distance), Transform.LocalToWorld);
        return Vector3.Distance(ray.Origin, hit);
    }

    public override Bounds WorldBounds
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            var half = Size / 2;
            var corners = new List<Vector3>(8);
            // Each bit of i picks a side on one axis: 5 gives +x, -y, +z.
            for (var i = 0; i < 8; i++)
                corners.Add(Vector3.Transform(Center + half * new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1), toWorld));
            return Bounds.Around(corners);
        }
    }
}
