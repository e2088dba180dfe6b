/*
 * Turns the face and body values of a player's appearance into local scales on the figure's bones.
 * ShapeFace and ShapeBody pair each value with its range from PlayerModel.Properties and with the
 * bones it drives, then pass them to Uniform or CrossSection, which write the scale. Nothing is
 * kept between calls, and scales are assigned, not multiplied, so shaping the same figure again
 * replaces the earlier result.
 */
using System.Numerics;
using Engine.Scene;
using Kelvo;

/// <summary>A figure's bone scales from the appearance's face and body values, each between its range's ends.</summary>
public static class FigureShape
{
    /// <summary>The head and the parts of the face scale whole.</summary>
    public static void ShapeFace(PlayerAppearance.Face face, XYZScalableBones b)
    {
        var p = PlayerModel.Properties;
        Uniform(face.head, p.xyzHeadScale, b.Head);
        Uniform(face.ears, p.xyzEarsScale, b.LeftEarAdjust, b.RightEarAdjust);
        Uniform(face.nose_top, p.xyzNoseTopScale, b.noseTopAdjust);
        Uniform(face.nose_mid, p.xyzNoseMiddleScale, b.NoseMiddleAdjust);
        Uniform(face.nose_base, p.xyzNoseBaseScale, b.NoseBaseAdjust);
        Uniform(face.nose_sides, p.xyzNoseSidesScale, b.LeftNoseAdjust, b.RightNoseAdjust);
        Uniform(face.maxilars, p.xyzMaxilarScale, b.LeftLowMaxilarAdjust, b.RightLowMaxilarAdjust);
        // One lips_side value drives five bones through one range; it takes three calls because
        // Uniform accepts at most two bones.
        Uniform(face.lips_side, p.xyzSuperiorLipsScale, b.LeftLipsAdjust, b.RightLipsAdjust);
        Uniform(face.lips_side, p.xyzSuperiorLipsScale, b.LeftLipsSuperiorMiddleAdjust, b.RightLipsSuperiorMiddleAdjust);
        Uniform(face.lips_side, p.xyzSuperiorLipsScale, b.LipsSuperiorAdjust);
        Uniform(face.lips_inf, p.xyzLowerLipsScale, b.LipsInferiorAdjust);
        Uniform(face.lips_inf, p.xyzLowerLipsScale, b.LeftLipsInferiorAdjust, b.RightLipsInferiorAdjust);
    }

    /// <summary>Limbs and hands scale whole; trunk bones widen and deepen along their own length axis. The chest value is not used.</summary>
    public static void ShapeBody(PlayerAppearance.Body body, XZScalableBones xz, XYZScalableBones xyz)
    {
        var p = PlayerModel.Properties;
        // Despite the xz in the range and bone names, these limbs get one factor on all three
        // axes, so a thicker forearm is also a longer one.
        Uniform(body.forearms, p.xzForeArmsScale, xz.leftForeArmAdjust, xz.rightForeArmAdjust);
        Uniform(body.arms, p.xzArmsScale, xz.leftArmAdjust, xz.rightArmAdjust);
        Uniform(body.upper_legs, p.xzUpLegsScale, xz.leftUpLegAdjust, xz.rightUpLegAdjust);
        Uniform(body.legs, p.xzLegsScale, xz.leftLegAdjust, xz.rightLegAdjust);
        Uniform(body.shoulders, p.xzShouldersScale, xz.leftShoulderAdjust, xz.rightShoulderAdjust);
        CrossSection(body.lower_back, p.xzLowerBackScale, xz.LowerBackAdjust);
        CrossSection(body.lower_back_belly, p.xzLowerBackBellyScale, xz.LowerBackBellyAdjust);
        CrossSection(body.spine, p.xzSpineScale, xz.SpineAdjust);
        CrossSection(body.spine1, p.xzSpine1Scale, xz.Spine1Adjust);
        CrossSection(body.neck, p.xzNeckScale, xz.neckAdjust);
        // Height changes the width and depth of Global along with its length.
        Uniform(body.height, p.xyzHeightScale, xyz.Global);
        Uniform(body.feet, p.xyzFeetScale, xyz.leftFoot, xyz.rightFoot);
        Uniform(body.hands, p.xyzHandsScale, xyz.leftHand, xyz.rightHand);
        Uniform(body.gluteus, p.xyzGluteusScale, xyz.leftGluteus, xyz.rightGluteus);
    }

    /// <summary>
    /// Either bone may be null and is then skipped, so a figure lacking one side still has the
    /// other scaled.
    /// </summary>
    private static void Uniform(float value, ScaleRange range, Transform? bone, Transform? pair = null)
    {
        var scale = new Vector3(range.At(value));
        if (bone is not null) bone.LocalScale = scale;
        if (pair is not null) pair.LocalScale = scale;
    }

    /// <summary>
    /// X stays at 1 to keep the bone's length, while Y and Z share the factor: 1.2 from the range
    /// gives (1, 1.2, 1.2).
    /// </summary>
    private static void CrossSection(float value, ScaleRange range, Transform? bone)
    {
        var s = range.At(value);
        if (bone is not null) bone.LocalScale = new Vector3(1f, s, s);
    }
}
