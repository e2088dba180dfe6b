using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Scene;

namespace Engine.Graphics.Rig;

/// <summary>
/// The bone hierarchy of a jointed figure by bone name: it builds the bones under a root object in their rest
/// pose, names a bone's path as clips address it, and turns postures into clips over its posable bones.
/// </summary>
public sealed class Skeleton
{
    private readonly Dictionary<string, BoneLayout> _byName;

    /// <param name="rootName">Name of the object that holds the bones, under the figure's root.</param>
    /// <param name="bones">Every bone, parents before their children.</param>
    /// <param name="posable">The bones postures turn; the others stay at rest.</param>
    /// <param name="hips">The bone a posture's <see cref="BodyPose.HipsShift"/> moves.</param>
    public Skeleton(string rootName, IReadOnlyList<BoneLayout> bones, IReadOnlyList<string> posable, string hips)
    {
        RootName = rootName;
        Bones = bones;
        Posable = posable;
        Hips = hips;
        _byName = bones.ToDictionary(b => b.Name, StringComparer.Ordinal);
    }

    public string RootName { get; }

    public IReadOnlyList<BoneLayout> Bones { get; }

    public IReadOnlyList<string> Posable { get; }

    public string Hips { get; }

    public BoneLayout Layout(string bone) => _byName[bone];

    public Quaternion RestRotation(string bone) => EulerAngles.ToQuaternion(_byName[bone].RestEuler);

    /// <summary>The path of a bone from the figure's root object ("Rig/Global/Hips/…"), as clips address it.</summary>
    public string PathOf(string bone)
    {
        var names = new List<string>();
        for (var layout = _byName[bone]; ; layout = _byName[layout.Parent])
        {
            names.Add(layout.Name);
            if (layout.Parent is null) break;
        }
        names.Add(RootName);
        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Makes the bones under the figure's root, in rest pose; returns the bones' holder and the bones by name.</summary>
    public (Transform Rig, Dictionary<string, Transform> Bones) Build(SceneObject figureRoot)
    {
        var rig = new SceneObject(RootName, figureRoot);
        var bones = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var layout in Bones)
        {
            var parent = layout.Parent is null ? rig : bones[layout.Parent].Owner;
            var bone = new SceneObject(layout.Name, parent);
            bone.Transform.LocalPosition = layout.Position;
            bone.Transform.LocalEulerAngles = layout.RestEuler;
            bones[layout.Name] = bone.Transform;
        }
        return (rig.Transform, bones);
    }

    /// <summary>A clip holding one posture (two equal keys a second apart).</summary>
    public AnimationClip Still(string name, BodyPose pose) => Keyed(name, false, (0f, pose), (1f, pose));

    /// <summary>A clip through postures at the given times, eased between keys.</summary>
    public AnimationClip Keyed(string name, bool loop, params (float Time, BodyPose Pose)[] keys) => Keyed(name, loop, true, keys);

    /// <summary>A clip through postures; sampled motion passes <paramref name="smooth"/> false to move straight between keys.</summary>
    public AnimationClip Keyed(string name, bool loop, bool smooth, IReadOnlyList<(float Time, BodyPose Pose)> keys)
    {
        var clip = new AnimationClip(name, keys[^1].Time) { Loop = loop };
        var times = keys.Select(k => k.Time).ToArray();
        foreach (var bone in Posable)
        {
            var rest = RestRotation(bone);
            var rotations = keys.Select(k => rest * EulerAngles.ToQuaternion(k.Pose.TurnOf(bone))).ToArray();
            var positions = bone == Hips ? keys.Select(k => Layout(Hips).Position + k.Pose.HipsShift).ToArray() : null;
            clip.Tracks.Add(new TransformTrack(PathOf(bone), times, positions, rotations) { Smooth = smooth });
        }
        return clip;
    }
}
