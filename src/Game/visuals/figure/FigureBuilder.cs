/*
 * Assembles a footballer by hanging named meshes on the bones of one rig. Build makes a new root
 * object and hands it to BuildOn, which creates the Figure, adds each piece with AddPiece and On,
 * and stores its renderer in the matching Figure property or variant list. Shirt and UpperBody add
 * the meshes that several garments have in common, and RedEye makes the two plain eye objects on
 * the head bone. All variants are built up front, and only at the end is everything hidden and a
 * default outfit shown. Dressing a figure later is thus a matter of swapping materials and
 * visibility.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
using Engine.Graphics.Rig;
using Engine.Graphics.Text3D;
using Engine.Scene;

namespace Kelvo.Visuals;

/// <summary>
/// Builds the footballer: the rig of <see cref="FigureRig"/> and every piece of <see cref="Figure"/>, with
/// the shared default materials of <see cref="FigureLibrary"/>. A new figure stands in a white kit with the first
/// head and the second hair style; everything else is hidden.
/// </summary>
public static class FigureBuilder
{
    public static Figure Build(SceneObject? parent = null, string name = "Figure") => BuildOn(new SceneObject(name, parent));

    /// <summary>Builds the rig and the pieces under an object that becomes the figure's root.</summary>
    public static Figure BuildOn(SceneObject root)
    {
        // The piece properties of Figure start out null behind null!, so each one has to be
        // assigned below before the figure is returned.
        var figure = new Figure(root);
        var kit = FigureLibrary.DefaultKitMaterial;

        // Variants are numbered from 1 but stored from 0, so Head_F01 is Heads[0]. FigureDresser
        // subtracts 1 on that basis, which makes the order of adding part of the contract for all
        // the variant lists.
        for (var n = 1; n <= FigureMeshes.HeadCount; n++)
        {
            // One head is spread over many adjust bones, so that moving or scaling a bone reshapes
            // the jaw, ears or nose without another mesh. Material index 2 matches the one used
            // for Arms and Knees, which keeps the default skin consistent.
            var head = figure.AddPiece($"Head_F{n:00}", FigureLibrary.HeadMaterials[2])
                .On("Head", FigureMeshes.Skull(n)).On("NeckAdjust", FigureMeshes.Neck)
                .On("LeftLowMaxilarAdjust", FigureMeshes.Jaw(n)).On("RightLowMaxilarAdjust", FigureMeshes.Jaw(n))
                .On("LeftEarAdjust", FigureMeshes.Ear).On("RightEarAdjust", FigureMeshes.Ear)
                .On("NoseTopAdjust", FigureMeshes.NoseBridge).On("NoseMiddleAdjust", FigureMeshes.NoseMiddle)
                .On("NoseBaseAdjust", FigureMeshes.NoseTip)
                .On("LeftNoseAdjust", FigureMeshes.Nostril).On("RightNoseAdjust", FigureMeshes.Nostril).Renderer;
            figure.Heads.Add(head);
        }
        for (var n = 1; n <= FigureMeshes.HairCount; n++)
            figure.HairStyles.Add(figure.AddPiece($"Hair_A{n:00}", FigureLibrary.HairMaterial).On("Head", FigureMeshes.Hair(n)).Renderer);
        // The beard hangs on the same two jaw bones as the head's jaw meshes, so it follows when
        // they are adjusted; the rest sits on Head.
        for (var n = 1; n <= FigureMeshes.FacialHairCount; n++)
            figure.FacialHairStyles.Add(figure.AddPiece($"FacialHair_A{n:00}", FigureLibrary.HairMaterial)
                .On("LeftLowMaxilarAdjust", FigureMeshes.FacialHairJaw(n)).On("RightLowMaxilarAdjust", FigureMeshes.FacialHairJaw(n))
                .On("Head", FigureMeshes.FacialHairFace(n)).Renderer);
        // The left matrix applies first: the band tilts by 0.3 radians about its own origin and is
        // then lifted 0.16. In the reverse order the lift would be rotated too, leaving the band
        // about 0.05 further back.
        for (var n = 1; n <= FigureMeshes.HairBandCount; n++)
            figure.HairBands.Add(figure.AddPiece($"HairBand_A{n:00}", FigureLibrary.BraceletMaterial)
                .On("Head", FigureMeshes.HairBand(n), Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(0, 0.16f, -0.005f)).Renderer);

        figure.Eyes = figure.AddPiece("Eyes", FigureLibrary.EyeMaterial).On("Head", FigureMeshes.Eyes).Renderer;
        figure.Mouth = figure.AddPiece("Mouth", FigureLibrary.MouthMaterial)
            .On("LipsSuperiorAdjust", FigureMeshes.UpperLip).On("LipsInferiorAdjust", FigureMeshes.LowerLip).Renderer;

        // Shirt and CaptainShirt have identical geometry and starting material but separate
        // renderers, so each can be shown and painted on its own. They fill the same space, so
        // only one should be visible at a time.
        figure.Shirt = Shirt(figure.AddPiece("Shirt", kit), longSleeves: false).Renderer;
        figure.CaptainShirt = Shirt(figure.AddPiece("CaptainShirt", kit), longSleeves: false).Renderer;
        figure.GkShirt = Shirt(figure.AddPiece("GkShirt", FigureLibrary.DefaultGoalkeeperMaterial), longSleeves: true).Renderer;
        figure.ShirtUpperBody = UpperBody(figure.AddPiece("ShirtUpperBody", kit)).Renderer;
        figure.GkShirtUpperBody = UpperBody(figure.AddPiece("GkShirtUpperBody", FigureLibrary.DefaultGoalkeeperMaterial)).Renderer;
        figure.ShirtHead = figure.AddPiece("ShirtHead", kit).On("Spine1Adjust", FigureMeshes.CollarPiece).Renderer;
        figure.GkShirtHead = figure.AddPiece("GkShirtHead", FigureLibrary.DefaultGoalkeeperMaterial).On("Spine1Adjust", FigureMeshes.CollarPiece).Renderer;
        // Two meshes on the same bone form one piece here, while PoloNeck below holds the collar
        // alone, so that it can be added over another shirt.
        figure.PoloShirtHead = figure.AddPiece("PoloShirtHead", kit).On("Spine1Adjust", FigureMeshes.CollarPiece).On("Spine1Adjust", FigureMeshes.PoloCollar).Renderer;
        figure.PoloNeck = figure.AddPiece("PoloNeck", kit).On("Spine1Adjust", FigureMeshes.PoloCollar).Renderer;
        // The whole shirt hangs on the single bone Spine1, so it keeps its shape whatever the arm
        // bones do.
        figure.ShirtStatic = figure.AddPiece("ShirtStatic", kit).On("Spine1", FigureMeshes.StaticShirt, Matrix4x4.CreateTranslation(0, 0.02f, 0)).Renderer;
        figure.TrainingVest = figure.AddPiece("TrainingVest", FigureLibrary.TrainingVestMaterial)
            .On("SpineAdjust", FigureMeshes.VestMiddle).On("Spine1Adjust", FigureMeshes.VestChest).Renderer;
        figure.TrainingVestUpperBody = figure.AddPiece("TrainingVestUpperBody", FigureLibrary.TrainingVestMaterial)
            .On("SpineAdjust", FigureMeshes.VestMiddle).On("Spine1Adjust", FigureMeshes.VestChest).Renderer;
        figure.CaptainBracelet = figure.AddPiece("CaptainBracelet", FigureLibrary.BraceletMaterial).On("LeftArmAdjust", FigureMeshes.Bracelet).Renderer;

        figure.Arms = figure.AddPiece("Arms", FigureLibrary.SkinMaterials[2])
            .On("LeftArmAdjust", FigureMeshes.UpperArm).On("RightArmAdjust", FigureMeshes.UpperArm)
            .On("LeftForeArmAdjust", FigureMeshes.ForeArm).On("RightForeArmAdjust", FigureMeshes.ForeArm)
            .On("LeftHand", FigureMeshes.Hand).On("RightHand", FigureMeshes.Hand).Renderer;
        figure.GkGloves = figure.AddPiece("GkGloves", FigureLibrary.DefaultGoalkeeperMaterial)
            .On("LeftHand", FigureMeshes.Glove).On("RightHand", FigureMeshes.Glove).Renderer;
        // The flag picks the side, true for left. Thighs, knees and socks use one mesh for both
        // legs instead.
        figure.Shorts = figure.AddPiece("Shorts", kit).On("Hips", FigureMeshes.ShortsPelvis)
            .On("LeftUpLegAdjust", FigureMeshes.ShortsLeg(true)).On("RightUpLegAdjust", FigureMeshes.ShortsLeg(false)).Renderer;
        figure.Knees = figure.AddPiece("Knees", FigureLibrary.SkinMaterials[2])
            .On("LeftUpLegAdjust", FigureMeshes.Thigh).On("RightUpLegAdjust", FigureMeshes.Thigh)
            .On("LeftLegAdjust", FigureMeshes.Knee).On("RightLegAdjust", FigureMeshes.Knee).Renderer;
        figure.Socks = figure.AddPiece("Socks", kit).On("LeftLegAdjust", FigureMeshes.Sock).On("RightLegAdjust", FigureMeshes.Sock).Renderer;
        figure.Boots = figure.AddPiece("Boots", FigureLibrary.DefaultBootsMaterial).On("LeftFoot", FigureMeshes.Boot).On("RightFoot", FigureMeshes.Boot).Renderer;

        // The side factor mirrors the eye across the head: -1 puts the left one at x = -0.032 and
        // 1 puts the right one at 0.032.
        figure.RedEyes = (RedEye(figure.Bones["Head"], "LeftRedEye", -1), RedEye(figure.Bones["Head"], "RightRedEye", 1));

        // Parented to the root and not to the head bone, so the plate keeps its height while the
        // head moves in an animation.
        var plate = new SceneObject("NamePlate", figure.Root);
        plate.Transform.LocalPosition = new Vector3(0, 2.414624f, 0);
        figure.NameLabel = plate.AddComponent<TextMesh>();

        // Hiding comes after the last AddPiece so that no piece escapes it. The list then needs at
        // least one head and two hair styles, because it reads Heads[0] and HairStyles[1].
        figure.HideAll();
        foreach (var shown in new[] { figure.Shirt, figure.Arms, figure.Knees, figure.Shorts, figure.Socks, figure.Boots, figure.Eyes, figure.Mouth, figure.Heads[0], figure.HairStyles[1] })
            Figure.Show(shown);
        return figure;
    }

    /// <summary>A shirt: waist, middle and chest round the trunk, with short sleeves or long ones cuffed on the forearms.</summary>
    private static SkinnedPiece Shirt(SkinnedPiece piece, bool longSleeves)
    {
        // The result of this chain is dropped because On adds to the piece itself; the return
        // below hands back that same piece, with forearm cuffs only for long sleeves.
        piece.On("LowerBackAdjust", FigureMeshes.ShirtWaist).On("SpineAdjust", FigureMeshes.ShirtMiddle).On("Spine1Adjust", FigureMeshes.ShirtChest)
            .On("LeftArmAdjust", FigureMeshes.Sleeve(true, longSleeves)).On("RightArmAdjust", FigureMeshes.Sleeve(false, longSleeves));
        return longSleeves ? piece.On("LeftForeArmAdjust", FigureMeshes.LongCuff(true)).On("RightForeArmAdjust", FigureMeshes.LongCuff(false)) : piece;
    }

    /// <summary>
    /// Leaves out the waist and uses shoulder caps in place of sleeves, for pictures framed on the
    /// chest and head.
    /// </summary>
    private static SkinnedPiece UpperBody(SkinnedPiece piece) =>
        piece.On("SpineAdjust", FigureMeshes.ShirtMiddle).On("Spine1Adjust", FigureMeshes.ShirtChest)
            .On("LeftArmAdjust", FigureMeshes.ShoulderCap(true)).On("RightArmAdjust", FigureMeshes.ShoulderCap(false));

    private static Transform RedEye(Transform head, string name, float side)
    {
        // Made a child of the head bone's object, so the eye moves with the head while its own
        // scale stays free for clips to change.
        var eye = new SceneObject(name, head.Owner);
        eye.Transform.LocalPosition = new Vector3(side * 0.032f, 0.116f, 0.073f);
        var renderer = eye.AddComponent<MeshRenderer>();
        renderer.Mesh = FigureMeshes.RedEye;
        renderer.SharedMaterial = FigureLibrary.RedEyeMaterial;
        return eye.Transform;
    }
}
