/*
 * Builds the animation clip of one figure from waypoints, timed postures and an optional point to
 * look at. The chained setup calls fill these first; ToClip then samples the whole length at fixed
 * steps. At each step the path gives position, speed and facing, and the speed drives both the
 * blend into running and the phase of the run cycle. The postures become the clip's keys, and the
 * placement becomes one extra track on the root.
 */
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rig;

namespace Engine.Graphics.Clips;

/// <summary>
/// One figure of a generated clip: where it is over time (waypoints on the pitch, eased between), what it
/// does (postures over time windows) and where it looks when it stands. It runs whenever it moves.
/// </summary>
internal sealed class ClipActor(string role)
{
    private const float SampleStep = 1f / 15f;
    private const float Stride = 1.1f;

    private readonly List<(float T, Vector3 P)> _path = [];
    private readonly List<(float Start, float End, BodyPose Pose)> _actions = [];
    private Vector3? _lookAt;

    public string Role { get; } = role;

    public ClipActor At(float time, float x, float z) => At(time, new Vector3(x, 0, z));

    public ClipActor At(float time, Vector3 position)
    {
        _path.Add((time, position));
        // PositionAt relies on ascending times, so waypoints may be added in any order. The sort
        // is not stable: two with the same time can end up either way round.
        _path.Sort((a, b) => a.T.CompareTo(b.T));
        return this;
    }

    public ClipActor Act(float start, float end, BodyPose pose)
    {
        _actions.Add((start, end, pose));
        return this;
    }

    public ClipActor LookAt(float x, float z)
    {
        _lookAt = new Vector3(x, 0, z);
        return this;
    }

    public Vector3 PositionAt(float time)
    {
        // Holds the first waypoint before the path starts and the last one after it ends, and
        // moves at constant speed between. From x = 0 at 1 s to x = 4 at 3 s, 1.5 s gives t = 0.25
        // and x = 1.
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

    /// <summary>Where the actor's feet are at a time, for the ball: a little ahead of the body.</summary>
    public Vector3 FootAt(float time) => PositionAt(time) + Vector3.Transform(new Vector3(0.12f, 0.11f, 0.35f), FacingAt(time));

    public AnimationClip ToClip(string clipName, float length)
    {
        var keys = new List<(float, BodyPose)>();
        var times = new List<float>();
        var positions = new List<Vector3>();
        var rotations = new List<Quaternion>();
        var phase = 0f;
        for (var time = 0f; ; time += SampleStep)
        {
            // Clamping puts the last key exactly on the length: 0.1 s gives keys at 0, 0.067 and
            // 0.1.
            time = MathF.Min(time, length);
            var speed = Vector3.Distance(PositionAt(time + 0.05f), PositionAt(time - 0.05f)) / 0.1f;
            // Phase adds up over the steps, so a change of speed does not make the legs jump. Each
            // Stride of ground covered adds pi, which swings from one run pose to the other.
            phase += speed * SampleStep / Stride * MathF.PI;
            keys.Add((time, Posture(time, speed, phase)));
            times.Add(time);
            positions.Add(PositionAt(time));
            rotations.Add(FacingAt(time));
            if (time >= length) break;
        }
        var clip = FigurePoses.Keyed($"{clipName}_{Role}", false, false, keys);
        clip.Tracks.Add(new TransformTrack("", [.. times], [.. positions], [.. rotations]));
        return clip;
    }

    private BodyPose Posture(float time, float speed, float phase)
    {
        var running = Postures.RunA.Blend(Postures.RunB, (MathF.Sin(phase) + 1f) / 2f);
        var pose = Postures.Relaxed.Blend(running, Math.Clamp(speed / 3.5f, 0f, 1f));
        foreach (var (start, end, action) in _actions)
        {
            // Fades over 0.15 s centred on each edge of the window: half weight at the edge, full
            // 0.075 s inside, none 0.075 s outside. Where windows overlap, the action added later
            // is blended on top.
            var weight = Math.Clamp(MathF.Min(time - start, end - time) / 0.15f + 0.5f, 0f, 1f);
            if (weight > 0f) pose = pose.Blend(action, weight);
        }
        return pose;
    }

    private Quaternion FacingAt(float time)
    {
        var ahead = PositionAt(time + 0.15f) - PositionAt(time - 0.15f);
        // Moving more than 0.1 units within 0.3 s faces the way of travel; slower than that, the
        // look-at point wins, then the path's first real move, then +z.
        var direction = ahead.LengthSquared() > 0.01f ? ahead : (_lookAt ?? PositionAt(time) + Vector3.UnitZ) - PositionAt(time);
        if (ahead.LengthSquared() <= 0.01f && _lookAt is null)
            direction = FirstMove() ?? Vector3.UnitZ;
        direction.Y = 0;
        if (direction.LengthSquared() < 1e-6f) return Quaternion.Identity;
        // Yaw is measured from +z, so a direction of (1, 0, 0) turns the figure 90 degrees.
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
    }

    private Vector3? FirstMove()
    {
        for (var i = 1; i < _path.Count; i++)
            if (Vector3.DistanceSquared(_path[i].P, _path[i - 1].P) > 0.01f) return _path[i].P - _path[i - 1].P;
        return null;
    }
}
