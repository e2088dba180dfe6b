/*
 * Hands its centre and half extents to the other shape's box test, so a disc applies its own rule;
 * scale counts, but rotation does not.
 */
using System.Numerics;

namespace Engine.Graphics.Physics;

/// <summary>An upright rectangle in the plane.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = new(100, 100);

    public override Vector2 HalfExtents => Size * WorldScale / 2;

    public override bool Overlaps(Collider2D other) => other.OverlapsBox(WorldCenter, HalfExtents);

    protected override bool Overlaps(Vector2 center, Vector2 halfExtents) => BoxesOverlap(WorldCenter, HalfExtents, center, halfExtents);
}
