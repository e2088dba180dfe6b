using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;

namespace Kelvo.Visuals;

/// <summary>The ball of a generated clip: held at a foot, or flying between two points over an arc.</summary>
internal sealed class BallFlight
{
    private const float SampleStep = 1f / 20f;
    private const float Radius = 0.11f;

    private readonly List<(float Start, float End, Func<float, Vector3> Where)> _legs = [];

    /// <summary>Keeps the ball at a position that moves (a player's feet) between two times.</summary>
    public BallFlight Hold(float start, float end, Func<float, Vector3> where)
    {
        _legs.Add((start, end, where));
        return this;
    }

    /// <summary>Flies from where it is at the start to a point, peaking the given height above the straight line.</summary>
    public BallFlight Fly(float start, float end, Vector3 to, float height)
    {
        var from = PositionAt(start);
        _legs.Add((start, end, time =>
        {
            var t = Math.Clamp((time - start) / (end - start), 0f, 1f);
            return Vector3.Lerp(from, to, t) + new Vector3(0, 4f * height * t * (1f - t), 0);
        }));
        return this;
    }

    public Vector3 PositionAt(float time)
    {
        Vector3? last = null;
        foreach (var (start, end, where) in _legs)
        {
            if (time < start) break;
            last = where(MathF.Min(time, end));
        }
        var position = last ?? (_legs.Count > 0 ? _legs[0].Where(_legs[0].Start) : new Vector3(0, Radius, 0));
        return position with { Y = MathF.Max(position.Y, Radius) };
    }

    public AnimationClip ToClip(string clipName, float length)
    {
        var times = new List<float>();
        var positions = new List<Vector3>();
        var rotations = new List<Quaternion>();
        var spin = Quaternion.Identity;
        for (var time = 0f; ; time += SampleStep)
        {
            time = MathF.Min(time, length);
            var moved = PositionAt(time) - PositionAt(time - SampleStep);
            if (moved.LengthSquared() > 1e-6f)
                spin = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, moved) + new Vector3(1e-4f, 0, 0)), moved.Length() / Radius) * spin;
            times.Add(time);
            positions.Add(PositionAt(time));
            rotations.Add(Quaternion.Normalize(spin));
            if (time >= length) break;
        }
        var clip = new AnimationClip($"{clipName}_ball", length);
        clip.Tracks.Add(new TransformTrack("", [.. times], [.. positions], [.. rotations]));
        return clip;
    }
}
