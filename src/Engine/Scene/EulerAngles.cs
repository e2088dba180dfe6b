/*
 * Converts between Euler angles in degrees and quaternions. FromQuaternion recovers pitch first,
 * because its sine decides which formulas give yaw and roll, and Wrap then brings each angle into
 * range.
 */
using System.Numerics;

namespace Engine.Scene;

/// <summary>Degrees to quaternion and back, in the order z, then x, then y.</summary>
public static class EulerAngles
{
    private const float ToRadians = MathF.PI / 180f;
    private const float ToDegrees = 180f / MathF.PI;

    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    /// <summary>Angles in 0..360, matching what an editor would show.</summary>
    public static Vector3 FromQuaternion(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch, yaw, roll;
        // Close to ±90 degrees of pitch, yaw and roll turn about the same axis, so roll is set to
        // 0 and yaw carries both. Pitch within about 0.8 degrees snaps.
        if (MathF.Abs(sinPitch) >= 0.9999f)
        {
            pitch = MathF.CopySign(MathF.PI / 2f, sinPitch);
            yaw = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            roll = 0f;
        }
        else
        {
            pitch = MathF.Asin(sinPitch);
            yaw = MathF.Atan2(2f * (q.X * q.Z + q.W * q.Y), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            roll = MathF.Atan2(2f * (q.X * q.Y + q.W * q.Z), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        return new Vector3(Wrap(pitch * ToDegrees), Wrap(yaw * ToDegrees), Wrap(roll * ToDegrees));
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps its sign, so -90 becomes 270; a result within rounding of 360
        // becomes 0.
        var wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return MathF.Abs(wrapped - 360f) < 1e-4f ? 0f : wrapped;
    }
}
