/*
 * Checks the figure from FigureBuilder without drawing it: its named parts and proportions, the
 * scaling of a trunk bone, and the poses from FigurePoses. Each test opens a headless host, builds
 * a fresh figure and reads transforms straight after changing them, without running frames. Bones
 * and poses are found by string, so a renamed one fails here.
 */
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Kelvo.Visuals;

public sealed class FigureTests
{
    /// <summary>
    /// Exact names that must be found below the rig; a single missing one fails the test.
    /// </summary>
    private static readonly string[] BonesTheDressingLooksFor =
    [
        "LeftArm", "RightArm", "LeftShoulder", "RightShoulder", "LeftForeArm", "RightForeArm", "LeftUpLeg", "RightUpLeg",
        "LeftLeg", "RightLeg", "LowerBack", "Spine", "Spine1", "Neck", "Head", "LeftEarAdjust", "RightEarAdjust",
        "LeftLowMaxilarAdjust", "RightLowMaxilarAdjust", "NoseMiddleAdjust", "NoseBaseAdjust", "NoseTopAdjust", "RightNoseAdjust",
        "LeftNoseAdjust", "LipsSuperiorAdjust", "LipsInferiorAdjust", "LeftLipsAdjust", "RightLipsAdjust", "LeftLipsSuperiorMiddleAdjust",
        "RightLipsSuperiorMiddleAdjust", "LeftLipsInferiorAdjust", "RightLipsInferiorAdjust", "Global", "LeftFoot", "RightFoot",
        "LeftHand", "RightHand", "LeftGluteus", "RightGluteus", "LeftOuterBreast", "RightOuterBreast", "LeftShoulderAdjust",
        "RightShoulderAdjust", "LeftForeArmAdjust", "RightForeArmAdjust", "LeftArmAdjust", "RightArmAdjust", "LeftUpLegAdjust",
        "RightUpLegAdjust", "LeftLegAdjust", "RightLegAdjust", "LowerBackAdjust", "LowerBackBelly", "SpineAdjust", "Spine1Adjust", "NeckAdjust",
    ];

    [Fact]
    public void TheFigureHasEveryNamedBoneAndNamedVariantsStandingOnTheGround()
    {
        using var host = new HeadlessHost();
        var figure = FigureBuilder.Build();

        foreach (var bone in BonesTheDressingLooksFor) Assert.NotNull(figure.Rig.Owner.FindDeep(bone));
        // The lists count from 0 and the names from 1, so index 4 is Head_F05.
        Assert.Equal("Head_F05", figure.Heads[4].Owner.Name);
        Assert.Equal("Hair_A12", figure.HairStyles[^1].Owner.Name);
        Assert.Equal("FacialHair_A01", figure.FacialHairStyles[0].Owner.Name);
        Assert.NotNull(figure.Root.FindDeep("LeftRedEye"));
        // The name plate test expects this same height, so the two numbers must change together.
        Assert.Equal(2.414624f, figure.NameLabel.Transform.Position.Y, 4);

        var head = figure.Bones["Head"].Position.Y;
        var foot = figure.Bones["LeftFoot"].Position.Y;
        Assert.InRange(head, 1.5f, 1.7f);
        Assert.InRange(foot, 0.05f, 0.12f);
        Assert.True(figure.Bones["LeftArm"].Position.X < 0, "the figure's left is -x when it faces +z");
        Assert.True(figure.Shirt.Owner.ActiveSelf && !figure.GkShirt.Owner.ActiveSelf);
    }

    [Fact]
    public void ACrossSectionScaleOfATrunkBoneWidensWithoutLengthening()
    {
        using var host = new HeadlessHost();
        var figure = FigureBuilder.Build();
        var spine = figure.Bones["SpineAdjust"];
        // Taken before the scaling, to show afterwards that the scale does not move the bones
        // further up.
        var neckBefore = figure.Bones["Neck"].Position;

        // The x scale stays at 1 because the bone's length runs along x; y and z are its
        // cross-section.
        spine.LocalScale = new Vector3(1, 1.4f, 1.4f);
        var part = figure.Shirt.Parts.First(p => p.Bone == spine);
        // With row vectors the left matrix applies first: the part's offset into the bone, then
        // the bone into the world.
        var world = part.Offset * spine.LocalToWorld;
        // Subtracting two transformed points cancels the translation and leaves the scaled length.
        // Across the part, 0.1 * 1.4 = 0.14; along its y axis, 0.1 stays 0.1.
        var edge = Vector3.Transform(new Vector3(0.1f, 0.05f, 0), world) - Vector3.Transform(new Vector3(0, 0.05f, 0), world);
        var up = Vector3.Transform(new Vector3(0, 0.1f, 0), world) - Vector3.Transform(Vector3.Zero, world);

        Assert.Equal(0.14f, edge.Length(), 3);
        Assert.Equal(0.1f, up.Length(), 3);
        Assert.Equal(neckBefore, figure.Bones["Neck"].Position);
    }

    [Fact]
    public void ThePoseSetHasTheNamedPosesAndHoldsTheirLastFrame()
    {
        using var host = new HeadlessHost();
        var figure = FigureBuilder.Build();
        var animator = figure.Root.AddComponent<Animator>();
        animator.Controller = FigurePoses.CreateController();
        string[] names =
        [
            "FP_Pose_00", "FP_Pose_13", "FP_Pose_31", "FP_Pose_14", "FP_GK_Pose_23", "FP_GK_Pose_24", "FP_idle_standing_01",
            "FP_tactics_01", "FP_runGoal_01", "FP_scissor_01", "GK_TakingGoalKick_01", "FP_celebration_05", "MG_run_loop",
        ];
        foreach (var name in names) Assert.True(animator.HasState(0, name), name);
        // The ball's clips are kept in a list of their own, apart from the figure's animator
        // states.
        Assert.Contains(FigurePoses.BallClips, c => c.Name == "FP_Pose_13_ball");

        var rest = figure.Bones["Hips"].Position;
        // A time of 99 is far past the end, so the pose must hold its last frame instead of
        // wrapping round. Play takes effect at once, which is why the bones can be read without a
        // frame.
        animator.Play("FP_Pose_14", 0, 99f);
        Assert.True(figure.Bones["Hips"].Position.Y < rest.Y - 0.05f, "the keeper crouches");
        animator.Play("FP_Pose_00", 0, 99f);
        // Pose 00 brings the hips back exactly to where they were before any pose was played.
        Assert.Equal(rest, figure.Bones["Hips"].Position);
    }
}
