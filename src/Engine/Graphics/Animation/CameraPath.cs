using System.Numerics;
using Engine.Tweening;

namespace Engine.Graphics.Animation;

/// <summary>A generated camera move: it follows a point from an offset, smoothed, with a field of view.</summary>
public static class CameraPath
{
    private const float SampleStep = 1f / 15f;

    /// <summary>A camera clip over [start, end] of the action, its own time starting at 0.</summary>
    public static AnimationClip Follow(string name, float start, float end, Func<float, Vector3> focus, Vector3 offset, float fieldOfView)
    {
        var length = end - start;
        var times = new List<float>();
        var positions = new List<Vector3>();
        var rotations = new List<Quaternion>();
        var look = focus(start);
        var eye = look + offset;
        for (var t = 0f; ; t += SampleStep)
        {
            t = MathF.Min(t, length);
            var target = focus(start + t);
            look = Vector3.Lerp(look, target, 0.6f);
            eye = Vector3.Lerp(eye, target + offset, 0.12f);
            times.Add(t);
            positions.Add(eye);
            rotations.Add(LookRotation(look - eye));
            if (t >= length) break;
        }
        var clip = new AnimationClip(name, length);
        clip.Tracks.Add(new TransformTrack("", [.. times], [.. positions], [.. rotations]));
        clip.PropertyTracks.Add(new PropertyTrack("", PropertyTrack.FieldOfView, AnimationCurve.Linear(0f, fieldOfView, length, fieldOfView * 0.92f)));
        return clip;
    }

    /// <summary>The turn that makes +z point along the direction, keeping up as near world up as it can.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        if (forward.LengthSquared() < 1e-8f) return Quaternion.Identity;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(Vector3.UnitY, forward);
        right = right.LengthSquared() < 1e-8f ? Vector3.UnitX : Vector3.Normalize(right);
        var up = Vector3.Cross(forward, right);
        var basis = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(basis);
    }
}
