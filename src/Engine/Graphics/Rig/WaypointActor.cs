using System.Numerics;
using Engine.Graphics.Animation;

namespace Engine.Graphics.Rig;

/// <summary>
/// A figure following timed waypoints on the ground, baked into one clip: where it is over time (straight
/// between waypoints), what it does (postures over time windows) and where it looks when it stands. Its gait
/// takes over whenever it moves. The clip turns the skeleton's bones and carries place and facing on the root.
/// </summary>
public sealed class WaypointActor(string name, Skeleton skeleton, Gait gait)
{
    private const float SampleStep = 1f / 15f;

    private readonly List<(float T, Vector3 P)> _path = [];
    private readonly List<(float Start, float End, BodyPose Pose)> _actions = [];
    private Vector3? _lookAt;

    public string Name { get; } = name;

    public WaypointActor At(float time, float x, float z) => At(time, new Vector3(x, 0, z));

    public WaypointActor At(float time, Vector3 position)
    {
        _path.Add((time, position));
        _path.Sort((a, b) => a.T.CompareTo(b.T));
        return this;
    }

    public WaypointActor Act(float start, float end, BodyPose pose)
    {
        _actions.Add((start, end, pose));
        return this;
    }

    public WaypointActor LookAt(float x, float z)
    {
        _lookAt = new Vector3(x, 0, z);
        return this;
    }

    public Vector3 PositionAt(float time)
    {
        if (_path.Count == 0) return Vector3.Zero;
        if (time <= _path[0].T) return _path[0].P;
        for (var i = 1; i < _path.Count; i++)
        {
            if (time > _path[i].T) continue;
            var (t0, p0) = _path[i - 1];
            var (t1, p1) = _path[i];
            var t = t1 > t0 ? (time - t0) / (t1 - t0) : 1f;
            return Vector3.Lerp(p0, p1, t);
        }
        return _path[^1].P;
    }

    /// <summary>A point given in the actor's own space (x right, z ahead) where it is at a time.</summary>
    public Vector3 PointAt(float time, Vector3 local) => PositionAt(time) + Vector3.Transform(local, FacingAt(time));

    /// <summary>The way the actor faces at a time: where it goes, or when it stands where it looks or first went.</summary>
    public Quaternion FacingAt(float time)
    {
        var ahead = PositionAt(time + 0.15f) - PositionAt(time - 0.15f);
        var direction = ahead.LengthSquared() > 0.01f ? ahead : (_lookAt ?? PositionAt(time) + Vector3.UnitZ) - PositionAt(time);
        if (ahead.LengthSquared() <= 0.01f && _lookAt is null)
            direction = FirstMove() ?? Vector3.UnitZ;
        direction.Y = 0;
        if (direction.LengthSquared() < 1e-6f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
    }

    public AnimationClip ToClip(string clipName, float length)
    {
        var keys = new List<(float, BodyPose)>();
        var times = new List<float>();
        var positions = new List<Vector3>();
        var rotations = new List<Quaternion>();
        var phase = 0f;
        for (var time = 0f; ; time += SampleStep)
        {
            time = MathF.Min(time, length);
            var speed = Vector3.Distance(PositionAt(time + 0.05f), PositionAt(time - 0.05f)) / 0.1f;
            phase += speed * SampleStep / gait.StrideLength * MathF.PI;
            keys.Add((time, Posture(time, speed, phase)));
            times.Add(time);
            positions.Add(PositionAt(time));
            rotations.Add(FacingAt(time));
            if (time >= length) break;
        }
        var clip = skeleton.Keyed($"{clipName}_{Name}", false, false, keys);
        clip.Tracks.Add(new TransformTrack("", [.. times], [.. positions], [.. rotations]));
        return clip;
    }

    private BodyPose Posture(float time, float speed, float phase)
    {
        var striding = gait.StrideA.Blend(gait.StrideB, (MathF.Sin(phase) + 1f) / 2f);
        var pose = gait.Stand.Blend(striding, Math.Clamp(speed / gait.FullSpeed, 0f, 1f));
        foreach (var (start, end, action) in _actions)
        {
            var weight = Math.Clamp(MathF.Min(time - start, end - time) / 0.15f + 0.5f, 0f, 1f);
            if (weight > 0f) pose = pose.Blend(action, weight);
        }
        return pose;
    }

    private Vector3? FirstMove()
    {
        for (var i = 1; i < _path.Count; i++)
            if (Vector3.DistanceSquared(_path[i].P, _path[i - 1].P) > 0.01f) return _path[i].P - _path[i - 1].P;
        return null;
    }
}
