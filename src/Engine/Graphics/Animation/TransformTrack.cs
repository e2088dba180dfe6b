using System.Numerics;
using Engine.Scene;

namespace Engine.Graphics.Animation;

/// <summary>
/// Keys of one object's local placement over time, all channels keyed at the same times. The object is found
/// by its path from the animated root ("" is the root itself, "Rig/Global/Hips" a bone). Channels left null are
/// not animated. Between keys values move straight, or eased in and out when <see cref="Smooth"/> is set.
/// </summary>
public sealed class TransformTrack
{
    public TransformTrack(string path, float[] times, Vector3[]? positions = null, Quaternion[]? rotations = null, Vector3[]? scales = null)
    {
        if (times.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(times));
        if (positions?.Length is { } p && p != times.Length || rotations?.Length is { } r && r != times.Length || scales?.Length is { } s && s != times.Length)
            throw new ArgumentException("Every channel needs one value per key time.");
        Path = path;
        Times = times;
        Positions = positions;
        Rotations = rotations;
        Scales = scales;
    }

    public string Path { get; }

    public float[] Times { get; }

    public Vector3[]? Positions { get; }

    public Quaternion[]? Rotations { get; }

    public Vector3[]? Scales { get; }

    public bool Smooth { get; init; }

    public float EndTime => Times[^1];

    public void Apply(Transform target, float time)
    {
        var (index, t) = Locate(time);
        if (Positions is { } positions) target.LocalPosition = Vector3.Lerp(positions[index], positions[Next(index)], t);
        if (Rotations is { } rotations) target.LocalRotation = Quaternion.Slerp(rotations[index], rotations[Next(index)], t);
        if (Scales is { } scales) target.LocalScale = Vector3.Lerp(scales[index], scales[Next(index)], t);
    }

    private int Next(int index) => Math.Min(index + 1, Times.Length - 1);

    /// <summary>The key at or before the time and how far towards the next one (0..1).</summary>
    private (int Index, float T) Locate(float time)
    {
        if (time <= Times[0] || Times.Length == 1) return (0, 0f);
        if (time >= Times[^1]) return (Times.Length - 1, 0f);
        var index = Array.BinarySearch(Times, time);
        if (index >= 0) return (index, 0f);
        index = ~index - 1;
        var span = Times[index + 1] - Times[index];
        var t = span > 0 ? (time - Times[index]) / span : 0f;
        return (index, Smooth ? t * t * (3f - 2f * t) : t);
    }
}
