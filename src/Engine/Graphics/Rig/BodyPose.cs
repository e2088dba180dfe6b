using System.Numerics;

namespace Engine.Graphics.Rig;

/// <summary>
/// A posture of the figure: turns of bones away from their rest (Euler degrees in the bone's own axes) and a
/// shift of the hips. Arms and legs hang along -y, so a negative x turn swings a limb forward, and on the
/// figure's left (-x side) a negative z turn lifts the arm sideways.
/// </summary>
public sealed class BodyPose
{
    private readonly Dictionary<string, Vector3> _turns = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, Vector3> Turns => _turns;

    public Vector3 HipsShift { get; private set; }

    public BodyPose Turn(string bone, float x, float y = 0f, float z = 0f)
    {
        _turns[bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Turns both sides' bones: the right side gets the mirrored angles.</summary>
    public BodyPose Both(string boneWithoutSide, float x, float y = 0f, float z = 0f)
    {
        _turns["Left" + boneWithoutSide] = new Vector3(x, y, z);
        _turns["Right" + boneWithoutSide] = new Vector3(x, -y, -z);
        return this;
    }

    public BodyPose Shift(float x, float y, float z)
    {
        HipsShift = new Vector3(x, y, z);
        return this;
    }

    public Vector3 TurnOf(string bone) => _turns.GetValueOrDefault(bone);

    /// <summary>The same posture with left and right swapped.</summary>
    public BodyPose Mirrored()
    {
        var mirror = new BodyPose { HipsShift = HipsShift with { X = -HipsShift.X } };
        foreach (var (bone, turn) in _turns)
        {
            var other = bone.StartsWith("Left", StringComparison.Ordinal) ? "Right" + bone[4..]
                : bone.StartsWith("Right", StringComparison.Ordinal) ? "Left" + bone[5..] : bone;
            mirror._turns[other] = new Vector3(turn.X, -turn.Y, -turn.Z);
        }
        return mirror;
    }

    /// <summary>A posture between two, by t from 0 (this) to 1 (the other).</summary>
    public BodyPose Blend(BodyPose other, float t)
    {
        var blend = new BodyPose { HipsShift = Vector3.Lerp(HipsShift, other.HipsShift, t) };
        foreach (var bone in _turns.Keys.Union(other._turns.Keys))
            blend._turns[bone] = Vector3.Lerp(TurnOf(bone), other.TurnOf(bone), t);
        return blend;
    }

    /// <summary>This posture with another's turns added on top.</summary>
    public BodyPose With(BodyPose extra)
    {
        var sum = new BodyPose { HipsShift = HipsShift + extra.HipsShift };
        foreach (var bone in _turns.Keys.Union(extra._turns.Keys)) sum._turns[bone] = TurnOf(bone) + extra.TurnOf(bone);
        return sum;
    }
}
