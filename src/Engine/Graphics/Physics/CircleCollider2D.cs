using System.Numerics;

namespace Engine.Graphics.Physics;

/// <summary>A disc in the plane; the object's larger scale sets its size.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 50f;

    public float WorldRadius => Radius * MathF.Max(WorldScale.X, WorldScale.Y);

    public override Vector2 HalfExtents => new(WorldRadius);

    public override bool Overlaps(Collider2D other)
    {
        if (other is CircleCollider2D circle)
        {
            var reach = WorldRadius + circle.WorldRadius;
            return Vector2.DistanceSquared(WorldCenter, circle.WorldCenter) <= reach * reach;
        }
        return other.OverlapsBox(WorldCenter, HalfExtents) && Overlaps(other.WorldCenter, other.HalfExtents);
    }

    /// <summary>Disc against a box: the box's nearest point lies within the radius.</summary>
    protected override bool Overlaps(Vector2 center, Vector2 halfExtents)
    {
        var nearest = Vector2.Clamp(WorldCenter, center - halfExtents, center + halfExtents);
        return Vector2.DistanceSquared(nearest, WorldCenter) <= WorldRadius * WorldRadius;
    }
}
