using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Scene;

namespace Engine.Tests.Graphics;

/// <summary>A root with one child "Arm" and a 2-second clip that turns the arm a quarter turn, with an event at 1 s.</summary>
internal static class AnimationFixture
{
    public static AnimationClip Wave(string name = "Wave", bool loop = false)
    {
        var clip = new AnimationClip(name, 2f) { Loop = loop };
        clip.Tracks.Add(new TransformTrack("Arm", [0f, 2f],
            positions: [Vector3.Zero, new Vector3(0, 2, 0)],
            rotations: [Quaternion.Identity, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)]));
        clip.Events.Add(new AnimationEvent(1f, "OnWave", IntParameter: 7));
        return clip;
    }

    public static (SceneObject Root, Transform Arm, EventProbe Probe) Rig()
    {
        var root = new SceneObject("Root");
        var arm = new SceneObject("Arm", root);
        return (root, arm.Transform, root.AddComponent<EventProbe>());
    }
}
