using System.Numerics;
using Engine.Scene;

/// <summary>Look-ups and clean-up on the children of a transform.</summary>
public static class TransformExtension
{
    /// <summary>The first object of that name (or path) among the direct children, else in each child in turn, depth first.</summary>
    public static Transform? FindChildDeep(this Transform parent, string childName) => FindChildRecursive(parent, childName);

    /// <summary>
    /// Removes every child: each is detached first, so the parent has no children at once, and destroyed at the
    /// frame's end.
    /// </summary>
    public static void Clear(this Transform parent)
    {
        var children = parent.Owner.Children.ToList();
        foreach (var child in children)
        {
            child.SetParent(null, keepWorldPlacement: true);
            child.Destroy();
        }
    }

    /// <summary>Turns the transform about its forward axis to face the point.</summary>
    public static void LookAt2D(this Transform parent, Vector3 target)
    {
        var towards = target - parent.Position;
        parent.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(towards.Y, towards.X));
    }

    internal static Transform? FindChildRecursive(Transform parent, string childName)
    {
        if (parent.Owner.Find(childName) is { } direct) return direct.Transform;
        foreach (var child in parent.Owner.Children)
        {
            if (child.IsDestroyed) continue;
            if (FindChildRecursive(child.Transform, childName) is { } found) return found;
        }
        return null;
    }
}
