/*
 * Assembles a whole figure as a tree of scene objects: a root, its rig, one object per piece and a
 * name plate. Build makes the rig first because pieces look up bones by name, then creates each
 * piece through Pieces.Add and chains Piece.On calls that attach meshes to bones. Torso, UpperBody
 * and Sleeves are recipes shared by garments that cover the same bones. Alternative heads, hair
 * and shirts are built side by side and visibility picks among them, so the hide and show steps
 * come after the last piece.
 */
using System.Numerics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Scene;

namespace Engine.Graphics.Rig;

/// <summary>
/// Builds the jointed figure: the rig of <see cref="FigureRig"/> and every piece of <see cref="Figure"/>, with
/// the shared default materials of <see cref="FigureLibrary"/>. A new figure stands in a white kit with the first
/// head and the second hair style; everything else is hidden.
/// </summary>
public static class FigureBuilder
{
    public static Figure Build(SceneObject? parent = null, string name = "Figure")
    {
        var root = new SceneObject(name, parent);
        var bones = FigureRig.Build(root);
        var figure = new Figure(root, bones);
        var pieces = new Pieces(figure, bones);
        var kit = FigureLibrary.DefaultKitMaterial;

        // Names and mesh numbers start at 1 while the lists start at 0, so Heads[0] is "Head_F01"
        // and HairStyles[1] is "Hair_A02".
        for (var n = 1; n <= FigureMeshes.HeadCount; n++)
        {
            // Only the skull and jaw change with n; the neck, ears and nose use the same meshes
            // for every head. Each feature hangs on its own bone, so moving that bone moves the
            // feature without touching the rest of the face.
            var head = pieces.Add($"Head_F{n:00}", FigureLibrary.HeadMaterials[2])
                .On("Head", FigureMeshes.Skull(n)).On("NeckAdjust", FigureMeshes.Neck)
                .On("LeftLowMaxilarAdjust", FigureMeshes.Jaw(n)).On("RightLowMaxilarAdjust", FigureMeshes.Jaw(n))
                .On("LeftEarAdjust", FigureMeshes.Ear).On("RightEarAdjust", FigureMeshes.Ear)
                .On("NoseTopAdjust", FigureMeshes.NoseBridge).On("NoseMiddleAdjust", FigureMeshes.NoseMiddle)
                .On("NoseBaseAdjust", FigureMeshes.NoseTip)
                .On("LeftNoseAdjust", FigureMeshes.Nostril).On("RightNoseAdjust", FigureMeshes.Nostril).Renderer;
            figure.Heads.Add(head);
        }
        for (var n = 1; n <= FigureMeshes.HairCount; n++)
            figure.HairStyles.Add(pieces.Add($"Hair_A{n:00}", FigureLibrary.HairMaterial).On("Head", FigureMeshes.Hair(n)).Renderer);
        for (var n = 1; n <= FigureMeshes.FacialHairCount; n++)
            figure.FacialHairStyles.Add(pieces.Add($"FacialHair_A{n:00}", FigureLibrary.HairMaterial)
                .On("LeftLowMaxilarAdjust", FigureMeshes.FacialHairJaw(n)).On("RightLowMaxilarAdjust", FigureMeshes.FacialHairJaw(n))
                .On("Head", FigureMeshes.FacialHairFace(n)).Renderer);
        // The placement turns the band -0.3 radians (about 17 degrees) around its own origin, then
        // lifts it 0.16. The left factor applies first in System.Numerics, so swapping the two
        // would swing the lift around as well.
        for (var n = 1; n <= FigureMeshes.HairBandCount; n++)
            figure.HairBands.Add(pieces.Add($"HairBand_A{n:00}", FigureLibrary.BraceletMaterial)
                .On("Head", FigureMeshes.HairBand(n), Matrix4x4.CreateRotationX(-0.3f) * Matrix4x4.CreateTranslation(0, 0.16f, -0.005f)).Renderer);

        figure.Eyes = pieces.Add("Eyes", FigureLibrary.EyeMaterial).On("Head", FigureMeshes.Eyes).Renderer;
        figure.Mouth = pieces.Add("Mouth", FigureLibrary.MouthMaterial)
            .On("LipsSuperiorAdjust", FigureMeshes.UpperLip).On("LipsInferiorAdjust", FigureMeshes.LowerLip).Renderer;

        // The two outfield shirts have the same meshes and starting material but separate
        // renderers, so each can be shown or given a material without changing the other.
        figure.Shirt = Torso(pieces.Add("Shirt", kit)).Sleeves(longSleeves: false).Renderer;
        figure.CaptainShirt = Torso(pieces.Add("CaptainShirt", kit)).Sleeves(longSleeves: false).Renderer;
        figure.GkShirt = Torso(pieces.Add("GkShirt", FigureLibrary.DefaultGoalkeeperMaterial)).Sleeves(longSleeves: true).Renderer;
        figure.ShirtUpperBody = UpperBody(pieces.Add("ShirtUpperBody", kit)).Renderer;
        figure.GkShirtUpperBody = UpperBody(pieces.Add("GkShirtUpperBody", FigureLibrary.DefaultGoalkeeperMaterial)).Renderer;
        figure.ShirtHead = pieces.Add("ShirtHead", kit).On("Spine1Adjust", FigureMeshes.CollarPiece).Renderer;
        figure.GkShirtHead = pieces.Add("GkShirtHead", FigureLibrary.DefaultGoalkeeperMaterial).On("Spine1Adjust", FigureMeshes.CollarPiece).Renderer;
        // Naming one bone twice gives it two parts: the collar piece of ShirtHead plus the polo
        // collar that PoloNeck carries alone.
        figure.PoloShirtHead = pieces.Add("PoloShirtHead", kit).On("Spine1Adjust", FigureMeshes.CollarPiece).On("Spine1Adjust", FigureMeshes.PoloCollar).Renderer;
        figure.PoloNeck = pieces.Add("PoloNeck", kit).On("Spine1Adjust", FigureMeshes.PoloCollar).Renderer;
        // The static shirt is one mesh on one bone, so it follows the chest as a rigid whole
        // instead of bending at the waist and arms.
        figure.ShirtStatic = pieces.Add("ShirtStatic", kit).On("Spine1", FigureMeshes.StaticShirt, Matrix4x4.CreateTranslation(0, 0.02f, 0)).Renderer;
        figure.TrainingVest = pieces.Add("TrainingVest", FigureLibrary.TrainingVestMaterial)
            .On("SpineAdjust", FigureMeshes.VestMiddle).On("Spine1Adjust", FigureMeshes.VestChest).Renderer;
        figure.TrainingVestUpperBody = pieces.Add("TrainingVestUpperBody", FigureLibrary.TrainingVestMaterial)
            .On("SpineAdjust", FigureMeshes.VestMiddle).On("Spine1Adjust", FigureMeshes.VestChest).Renderer;
        figure.CaptainBracelet = pieces.Add("CaptainBracelet", FigureLibrary.BraceletMaterial).On("LeftArmAdjust", FigureMeshes.Bracelet).Renderer;

        // Arms, knees and heads start at the same index, 2, of their material lists; change the
        // three together to keep the default skin tone matched.
        figure.Arms = pieces.Add("Arms", FigureLibrary.SkinMaterials[2])
            .On("LeftArmAdjust", FigureMeshes.UpperArm).On("RightArmAdjust", FigureMeshes.UpperArm)
            .On("LeftForeArmAdjust", FigureMeshes.ForeArm).On("RightForeArmAdjust", FigureMeshes.ForeArm)
            .On("LeftHand", FigureMeshes.Hand).On("RightHand", FigureMeshes.Hand).Renderer;
        figure.GkGloves = pieces.Add("GkGloves", FigureLibrary.DefaultGoalkeeperMaterial)
            .On("LeftHand", FigureMeshes.Glove).On("RightHand", FigureMeshes.Glove).Renderer;
        // The flag picks the side of the leg mesh: true goes with the left bone, false with the
        // right, as for sleeves, cuffs and shoulder caps.
        figure.Shorts = pieces.Add("Shorts", kit).On("Hips", FigureMeshes.ShortsPelvis)
            .On("LeftUpLegAdjust", FigureMeshes.ShortsLeg(true)).On("RightUpLegAdjust", FigureMeshes.ShortsLeg(false)).Renderer;
        figure.Knees = pieces.Add("Knees", FigureLibrary.SkinMaterials[2])
            .On("LeftUpLegAdjust", FigureMeshes.Thigh).On("RightUpLegAdjust", FigureMeshes.Thigh)
            .On("LeftLegAdjust", FigureMeshes.Knee).On("RightLegAdjust", FigureMeshes.Knee).Renderer;
        figure.Socks = pieces.Add("Socks", kit).On("LeftLegAdjust", FigureMeshes.Sock).On("RightLegAdjust", FigureMeshes.Sock).Renderer;
        figure.Boots = pieces.Add("Boots", FigureLibrary.DefaultBootsMaterial).On("LeftFoot", FigureMeshes.Boot).On("RightFoot", FigureMeshes.Boot).Renderer;

        // The red eyes bypass Pieces.Add, so code that walks figure.Pieces doesn't meet them; they
        // are reached through this pair.
        figure.RedEyes = (RedEye(bones["Head"], "LeftRedEye", -1), RedEye(bones["Head"], "RightRedEye", 1));

        // The plate hangs on the root and not on the head bone, so it keeps its height while the
        // pose moves the head.
        var plate = new SceneObject("NamePlate", root);
        plate.Transform.LocalPosition = new Vector3(0, 2.414624f, 0);
        figure.NameLabel = plate.AddComponent<Text3D.TextMesh>();

        // Hiding comes first, since the reverse order would blank the default outfit again.
        figure.HideAll();
        // The fixed indexes need at least one head and two hair styles; with fewer, the list
        // indexer throws.
        foreach (var shown in new[] { figure.Shirt, figure.Arms, figure.Knees, figure.Shorts, figure.Socks, figure.Boots, figure.Eyes, figure.Mouth, figure.Heads[0], figure.HairStyles[1] })
            Figure.Show(shown);
        return figure;
    }

    /// <summary>
    /// Covers waist, middle and chest but no arms, so callers add Sleeves to finish a shirt.
    /// </summary>
    private static Pieces.Piece Torso(Pieces.Piece piece) =>
        piece.On("LowerBackAdjust", FigureMeshes.ShirtWaist).On("SpineAdjust", FigureMeshes.ShirtMiddle).On("Spine1Adjust", FigureMeshes.ShirtChest);

    /// <summary>
    /// Leaves out the waist and closes the arm openings with shoulder caps in place of sleeves.
    /// </summary>
    private static Pieces.Piece UpperBody(Pieces.Piece piece) =>
        piece.On("SpineAdjust", FigureMeshes.ShirtMiddle).On("Spine1Adjust", FigureMeshes.ShirtChest)
            .On("LeftArmAdjust", FigureMeshes.ShoulderCap(true)).On("RightArmAdjust", FigureMeshes.ShoulderCap(false));

    /// <summary>
    /// Parents the eye to the head bone's object so that it follows the head. The side mirrors it
    /// across the face: -1 gives x = -0.032 and 1 gives x = 0.032.
    /// </summary>
    private static Transform RedEye(Transform head, string name, float side)
    {
        var eye = new SceneObject(name, head.Owner);
        eye.Transform.LocalPosition = new Vector3(side * 0.032f, 0.116f, 0.073f);
        var renderer = eye.AddComponent<MeshRenderer>();
        renderer.Mesh = FigureMeshes.RedEye;
        renderer.SharedMaterial = FigureLibrary.RedEyeMaterial;
        return eye.Transform;
    }

    /// <summary>Makes piece objects and hangs meshes on bones, undoing the turn of trunk "…Adjust" bones.</summary>
    private sealed class Pieces(Figure figure, Dictionary<string, Transform> bones)
    {
        /// <summary>
        /// Creates the piece's own child object under the root and records its renderer in
        /// figure.Pieces; the piece has no meshes until On is called on the result.
        /// </summary>
        public Piece Add(string name, Material material)
        {
            var renderer = new SceneObject(name, figure.Root).AddComponent<SkinnedMeshRenderer>();
            renderer.SharedMaterial = material;
            figure.Pieces.Add(renderer);
            return new Piece(renderer, bones);
        }

        public sealed class Piece(SkinnedMeshRenderer renderer, Dictionary<string, Transform> bones)
        {
            public SkinnedMeshRenderer Renderer => renderer;

            /// <summary>
            /// Adds one part and returns the same piece, so calls chain and end in Renderer. The
            /// bone name must be a key of the bones dictionary, or the lookup throws.
            /// </summary>
            public Piece On(string bone, Mesh mesh, Matrix4x4? placement = null)
            {
                var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(FigureRig.RestRotation(bone)));
                // The placement applies first and the inverse rest turn second, so the bone's own
                // rest turn cancels it: a bone resting at 90 degrees gets -90 here, and the mesh
                // stands as it was modelled. With a zero rest turn the placement is used alone.
                var offset = FigureRig.Layout(bone).RestEuler == Vector3.Zero ? placement ?? Matrix4x4.Identity : (placement ?? Matrix4x4.Identity) * unturn;
                renderer.AddPart(bones[bone], mesh, offset);
                return this;
            }

            public Piece Sleeves(bool longSleeves)
            {
                On("LeftArmAdjust", FigureMeshes.Sleeve(true, longSleeves)).On("RightArmAdjust", FigureMeshes.Sleeve(false, longSleeves));
                // Long sleeves need a second part on each forearm so that they bend at the elbow;
                // short ones end on the upper arm.
                return longSleeves ? On("LeftForeArmAdjust", FigureMeshes.LongCuff(true)).On("RightForeArmAdjust", FigureMeshes.LongCuff(false)) : this;
            }
        }
    }
}
