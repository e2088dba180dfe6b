using System.Numerics;
using Engine.Scene;
using Engine.Timing;

/// <summary>A globe turning about the downward axis by frame time.</summary>
public sealed class GlobeSpin : Component
{
    /// <summary>Degrees per second.</summary>
    public float spinRatio = 1f;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(-Vector3.UnitY, Time.DeltaTime * spinRatio * MathF.PI / 180f));
}
