using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// The Euler angles a rotation tween last wrote to each transform. A transform reads its angles back in 0..360, so a
/// turn to (45, -90, -45) would read as (45, 270, 315); starting the next rotation from the remembered angles keeps
/// it from spinning the long way.
/// </summary>
internal static class RotationHints
{
    [RunWide("held weakly by transform: a hint goes with its transform")]
    private static readonly ConditionalWeakTable<Transform, StrongBox<Vector3>> Hints = new();

    public static Vector3 LocalEulerAngles(Transform transform)
    {
        if (Hints.TryGetValue(transform, out var hint) &&
            MathF.Abs(Quaternion.Dot(EulerAngles.ToQuaternion(hint.Value), transform.LocalRotation)) > 0.99999f)
        {
            return hint.Value;
        }
        return transform.LocalEulerAngles;
    }

    public static void SetLocalEulerAngles(Transform transform, Vector3 degrees)
    {
        transform.LocalEulerAngles = degrees;
        // A turning transform keeps its box: a tween writes every frame.
        if (Hints.TryGetValue(transform, out var hint)) hint.Value = degrees;
        else Hints.Add(transform, new StrongBox<Vector3>(degrees));
    }
}
