/*
 * Answers ray and overlap queries for a ball, working out its world centre and radius from the
 * transform at each read, so nothing here needs refreshing after a move.
 */
using System.Numerics;

namespace Engine.Graphics.Physics;

/// <summary>A ball in its object's space; the object's largest scale sets its size.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override float? Intersect(Ray ray)
    {
        var toCenter = WorldCenter - ray.Origin;
        // Distance along the ray to the point nearest the centre, given a unit-length direction.
        // With radius 0.5 and the centre 5 straight ahead, along is 5, miss 0, inside 0.5 and the
        // hit 4.5.
        var along = Vector3.Dot(toCenter, ray.Direction);
        var radius = WorldRadius;
        var miss = toCenter.LengthSquared() - along * along;
        if (miss > radius * radius) return null;
        var inside = MathF.Sqrt(radius * radius - miss);
        var near = along - inside;
        // A ray starting inside the ball gets null, since its entry point lies behind the origin.
        return near > 0f ? near : null;
    }

    public override Bounds WorldBounds => new(WorldCenter, new Vector3(WorldRadius));

    public override bool Overlaps(Collider other)
    {
        if (other is not SphereCollider sphere) return base.Overlaps(other);
        var reach = WorldRadius + sphere.WorldRadius;
        // Balls that just touch count as overlapping.
        return Vector3.DistanceSquared(WorldCenter, sphere.WorldCenter) <= reach * reach;
    }
}
