/*
 * Builds the one shared Skeleton that the figure's poses and clips work on, from two hand-written
 * tables. The first gives each bone its name, its parent, its offset from that parent and its rest
 * rotation in degrees; the second names the bones that may be turned. Both reach the Skeleton
 * constructor once, when the class is initialised, and nothing here changes them afterwards.
 * Postures addresses bones by these names, in full or without the Left or Right, so renaming a
 * bone means changing the table, the posable list and the postures together.
 */
using System.Numerics;
using Engine.Graphics.Rig;

namespace Kelvo.Visuals;

/// <summary>
/// The bone hierarchy of the footballer figure: a person 1.82 units tall standing on y 0 and facing +z, whose
/// own left is -x. Limbs hang along their bones' -y. "…Adjust" bones hold the limb and trunk pieces so that
/// scaling them shapes a piece without stretching the bones below.
/// </summary>
public static class FigureRig
{
    /// <summary>
    /// Passed to the Skeleton apart from the bone table and not itself an entry there. The table's
    /// topmost bone is "Global", the one entry with a null parent.
    /// </summary>
    public const string RootName = "Rig";

    /// <summary>Trunk "…Adjust" bones lie along their local x, so a (1, s, s) scale widens and deepens the trunk.</summary>
    private static readonly Vector3 TrunkAdjust = new(0, 0, 90);

    /// <summary>
    /// Offsets add up down the chain, so moving one bone moves all below it. The hips stand at
    /// 0.98; a leg goes 0.04 down to the thigh, 0.43 to the knee and 0.42 to the foot, which leaves
    /// the foot bone at 0.09 above the ground. Keep parents ahead of their children, as here, and
    /// left and right offsets mirrored in x. The arms' rest turn of 7 degrees, negative on the
    /// left, tips them away from the body. This field must stay below TrunkAdjust, because static
    /// fields are initialised in written order and it would otherwise read a zero rotation.
    /// </summary>
    private static readonly IReadOnlyList<BoneLayout> Bones =
    [
        new("Global", null, Vector3.Zero, Vector3.Zero),
        new("Hips", "Global", new(0, 0.98f, 0), Vector3.Zero),
        new("LeftGluteus", "Hips", new(-0.08f, -0.05f, -0.07f), Vector3.Zero),
        new("RightGluteus", "Hips", new(0.08f, -0.05f, -0.07f), Vector3.Zero),
        new("LowerBack", "Hips", new(0, 0.05f, 0), Vector3.Zero),
        new("LowerBackAdjust", "LowerBack", Vector3.Zero, TrunkAdjust),
        new("LowerBackBelly", "LowerBack", new(0, 0.05f, 0.02f), TrunkAdjust),
        new("Spine", "LowerBack", new(0, 0.13f, 0), Vector3.Zero),
        new("SpineAdjust", "Spine", Vector3.Zero, TrunkAdjust),
        new("Spine1", "Spine", new(0, 0.16f, 0), Vector3.Zero),
        new("Spine1Adjust", "Spine1", Vector3.Zero, TrunkAdjust),
        new("LeftOuterBreast", "Spine1", new(-0.09f, 0.08f, 0.08f), Vector3.Zero),
        new("RightOuterBreast", "Spine1", new(0.09f, 0.08f, 0.08f), Vector3.Zero),
        new("Neck", "Spine1", new(0, 0.19f, 0), Vector3.Zero),
        new("NeckAdjust", "Neck", Vector3.Zero, TrunkAdjust),
        new("Head", "Neck", new(0, 0.09f, 0.01f), Vector3.Zero),
        new("LeftEarAdjust", "Head", new(-0.079f, 0.1f, -0.008f), Vector3.Zero),
        new("RightEarAdjust", "Head", new(0.079f, 0.1f, -0.008f), Vector3.Zero),
        new("NoseTopAdjust", "Head", new(0, 0.111f, 0.089f), Vector3.Zero),
        new("NoseMiddleAdjust", "Head", new(0, 0.09f, 0.095f), Vector3.Zero),
        new("NoseBaseAdjust", "Head", new(0, 0.071f, 0.099f), Vector3.Zero),
        new("LeftNoseAdjust", "Head", new(-0.012f, 0.067f, 0.088f), Vector3.Zero),
        new("RightNoseAdjust", "Head", new(0.012f, 0.067f, 0.088f), Vector3.Zero),
        new("LeftLowMaxilarAdjust", "Head", new(-0.034f, 0.045f, 0.025f), Vector3.Zero),
        new("RightLowMaxilarAdjust", "Head", new(0.034f, 0.045f, 0.025f), Vector3.Zero),
        new("LipsSuperiorAdjust", "Head", new(0, 0.047f, 0.079f), Vector3.Zero),
        new("LipsInferiorAdjust", "Head", new(0, 0.036f, 0.077f), Vector3.Zero),
        new("LeftLipsAdjust", "Head", new(-0.02f, 0.042f, 0.072f), Vector3.Zero),
        new("RightLipsAdjust", "Head", new(0.02f, 0.042f, 0.072f), Vector3.Zero),
        new("LeftLipsSuperiorMiddleAdjust", "Head", new(-0.01f, 0.047f, 0.078f), Vector3.Zero),
        new("RightLipsSuperiorMiddleAdjust", "Head", new(0.01f, 0.047f, 0.078f), Vector3.Zero),
        new("LeftLipsInferiorAdjust", "Head", new(-0.01f, 0.036f, 0.076f), Vector3.Zero),
        new("RightLipsInferiorAdjust", "Head", new(0.01f, 0.036f, 0.076f), Vector3.Zero),
        new("LeftShoulder", "Spine1", new(-0.05f, 0.15f, 0), Vector3.Zero),
        new("LeftShoulderAdjust", "LeftShoulder", Vector3.Zero, Vector3.Zero),
        new("LeftArm", "LeftShoulder", new(-0.135f, -0.01f, 0), new(0, 0, -7)),
        new("LeftArmAdjust", "LeftArm", Vector3.Zero, Vector3.Zero),
        new("LeftForeArm", "LeftArm", new(0, -0.29f, 0), new(4, 0, 0)),
        new("LeftForeArmAdjust", "LeftForeArm", Vector3.Zero, Vector3.Zero),
        new("LeftHand", "LeftForeArm", new(0, -0.255f, 0), Vector3.Zero),
        new("RightShoulder", "Spine1", new(0.05f, 0.15f, 0), Vector3.Zero),
        new("RightShoulderAdjust", "RightShoulder", Vector3.Zero, Vector3.Zero),
        new("RightArm", "RightShoulder", new(0.135f, -0.01f, 0), new(0, 0, 7)),
        new("RightArmAdjust", "RightArm", Vector3.Zero, Vector3.Zero),
        new("RightForeArm", "RightArm", new(0, -0.29f, 0), new(4, 0, 0)),
        new("RightForeArmAdjust", "RightForeArm", Vector3.Zero, Vector3.Zero),
        new("RightHand", "RightForeArm", new(0, -0.255f, 0), Vector3.Zero),
        new("LeftUpLeg", "Hips", new(-0.095f, -0.04f, 0), Vector3.Zero),
        new("LeftUpLegAdjust", "LeftUpLeg", Vector3.Zero, Vector3.Zero),
        new("LeftLeg", "LeftUpLeg", new(0, -0.43f, 0), Vector3.Zero),
        new("LeftLegAdjust", "LeftLeg", Vector3.Zero, Vector3.Zero),
        new("LeftFoot", "LeftLeg", new(0, -0.42f, 0), Vector3.Zero),
        new("RightUpLeg", "Hips", new(0.095f, -0.04f, 0), Vector3.Zero),
        new("RightUpLegAdjust", "RightUpLeg", Vector3.Zero, Vector3.Zero),
        new("RightLeg", "RightUpLeg", new(0, -0.43f, 0), Vector3.Zero),
        new("RightLegAdjust", "RightLeg", Vector3.Zero, Vector3.Zero),
        new("RightFoot", "RightLeg", new(0, -0.42f, 0), Vector3.Zero),
    ];

    /// <summary>The bones that poses and clips turn (the "…Adjust" bones and face bones stay still).</summary>
    private static readonly IReadOnlyList<string> Posable =
    [
        "Hips", "LowerBack", "Spine", "Spine1", "Neck", "Head",
        "LeftShoulder", "LeftArm", "LeftForeArm", "LeftHand", "RightShoulder", "RightArm", "RightForeArm", "RightHand",
        "LeftUpLeg", "LeftLeg", "LeftFoot", "RightUpLeg", "RightLeg", "RightFoot",
    ];

    /// <summary>
    /// Must stay below Bones and Posable: its initialiser runs in written order too, and placed
    /// above them it would hand null lists to the constructor. The last argument names a bone found
    /// in both lists, so a renamed "Hips" has to change here as well.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(RootName, Bones, Posable, "Hips");
}
