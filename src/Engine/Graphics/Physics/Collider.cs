using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics.Physics;

/// <summary>
/// A shape on a 3D object that rays hit. A trigger also reports other colliders entering it to the
/// <see cref="ITriggerHandler"/> components of both objects.
/// </summary>
public abstract class Collider : Component
{
    private static List<Collider> LiveList => World.Kept<List<Collider>>(typeof(Collider));

    internal static IReadOnlyList<Collider> Live => LiveList;

    public bool IsTrigger { get; set; }

    /// <summary>Distance along the ray to where it meets the shape, or null when it misses (or starts inside).</summary>
    public abstract float? Intersect(Ray ray);

    /// <summary>The shape's box in the world, for overlap tests.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>Whether the two shapes touch; spheres are tested exactly, other pairs by their world boxes.</summary>
    public virtual bool Overlaps(Collider other) => Overlap(WorldBounds, other.WorldBounds);

    protected override void OnEnable()
    {
        LiveList.Add(this);
        Host.Current?.GetSystem<ContactSystem>();
    }

    protected override void OnDisable() => LiveList.Remove(this);

    internal static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y && a.Min.Z <= b.Max.Z && b.Min.Z <= a.Max.Z;
}
