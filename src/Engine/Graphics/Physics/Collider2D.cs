using System.Numerics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics.Physics;

/// <summary>
/// A flat shape in the plane of a screen element (x and y of its world placement, scaled with it). When two
/// start touching, the <see cref="ICollisionHandler2D"/> components of both objects hear of it.
/// </summary>
public abstract class Collider2D : Component
{
    private static List<Collider2D> LiveList => World.Kept<List<Collider2D>>(typeof(Collider2D));

    internal static IReadOnlyList<Collider2D> Live => LiveList;

    /// <summary>Shift of the shape from the object's position, in the object's units.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    protected Vector2 WorldScale
    {
        get
        {
            var s = Transform.LossyScale;
            return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    /// <summary>Half width and half height of the shape's box in the plane.</summary>
    public abstract Vector2 HalfExtents { get; }

    public abstract bool Overlaps(Collider2D other);

    public bool OverlapPoint(Vector2 point) => Overlaps(point, Vector2.Zero);

    protected abstract bool Overlaps(Vector2 center, Vector2 halfExtents);

    internal static bool BoxesOverlap(Vector2 a, Vector2 aHalf, Vector2 b, Vector2 bHalf) =>
        MathF.Abs(a.X - b.X) <= aHalf.X + bHalf.X && MathF.Abs(a.Y - b.Y) <= aHalf.Y + bHalf.Y;

    internal bool OverlapsBox(Vector2 center, Vector2 halfExtents) => Overlaps(center, halfExtents);

    protected override void OnEnable()
    {
        LiveList.Add(this);
        Host.Current?.GetSystem<ContactSystem>();
    }

    protected override void OnDisable() => LiveList.Remove(this);
}
