using System.Numerics;
using Engine.Scene;

namespace Engine.Graphics.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Owner => Collider.Owner;

    public Transform Transform => Collider.Transform;
}
