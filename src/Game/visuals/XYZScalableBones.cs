/*
 * Sorts rig bones by name into one field per body part, so that code which scales them can address
 * a part directly instead of searching the rig. A caller passes bones one at a time to Take, which
 * compares the name of the bone's owner object with a fixed list. XZScalableBones and
 * YScalableBones work the same way with names that do not overlap these, so a bone offered to all
 * three is kept by at most one.
 */
using Engine.Scene;

/// <summary>Bones scaled on all three axes: the head and face, the whole figure, feet, hands and hips.</summary>
public class XYZScalableBones
{
    /// <summary>
    /// Each field stays null until Take meets a bone of the matching name, so readers must allow
    /// for a rig that lacks one.
    /// </summary>
    public Transform? Head;
    public Transform? LeftEarAdjust;
    public Transform? RightEarAdjust;
    public Transform? LeftLowMaxilarAdjust;
    public Transform? RightLowMaxilarAdjust;
    public Transform? NoseMiddleAdjust;
    public Transform? NoseBaseAdjust;
    public Transform? noseTopAdjust;
    public Transform? RightNoseAdjust;
    public Transform? LeftNoseAdjust;
    public Transform? LipsSuperiorAdjust;
    public Transform? LipsInferiorAdjust;
    public Transform? LeftLipsAdjust;
    public Transform? RightLipsAdjust;
    public Transform? LeftLipsSuperiorMiddleAdjust;
    public Transform? RightLipsSuperiorMiddleAdjust;
    public Transform? LeftLipsInferiorAdjust;
    public Transform? RightLipsInferiorAdjust;
    public Transform? Global;
    public Transform? leftFoot;
    public Transform? rightFoot;
    public Transform? leftHand;
    public Transform? rightHand;
    public Transform? leftGluteus;
    public Transform? rightGluteus;
    public Transform? leftBreast;
    public Transform? rightBreast;

    /// <summary>Stores the bone into the member of its rig name; other names are ignored.</summary>
    public void Take(Transform bone)
    {
        // The match is exact and case-sensitive: "LeftHand" fills leftHand, while "leftHand"
        // matches nothing. A second bone of the same name replaces the first, and an unmatched
        // name leaves the fields as they were.
        switch (bone.Owner.Name)
        {
            case "Head": Head = bone; break;
            case "LeftEarAdjust": LeftEarAdjust = bone; break;
            case "RightEarAdjust": RightEarAdjust = bone; break;
            case "LeftLowMaxilarAdjust": LeftLowMaxilarAdjust = bone; break;
            case "RightLowMaxilarAdjust": RightLowMaxilarAdjust = bone; break;
            case "NoseMiddleAdjust": NoseMiddleAdjust = bone; break;
            case "NoseBaseAdjust": NoseBaseAdjust = bone; break;
            case "NoseTopAdjust": noseTopAdjust = bone; break;
            case "RightNoseAdjust": RightNoseAdjust = bone; break;
            case "LeftNoseAdjust": LeftNoseAdjust = bone; break;
            case "LipsSuperiorAdjust": LipsSuperiorAdjust = bone; break;
            case "LipsInferiorAdjust": LipsInferiorAdjust = bone; break;
            case "LeftLipsAdjust": LeftLipsAdjust = bone; break;
            case "RightLipsAdjust": RightLipsAdjust = bone; break;
            case "LeftLipsSuperiorMiddleAdjust": LeftLipsSuperiorMiddleAdjust = bone; break;
            case "RightLipsSuperiorMiddleAdjust": RightLipsSuperiorMiddleAdjust = bone; break;
            case "LeftLipsInferiorAdjust": LeftLipsInferiorAdjust = bone; break;
            case "RightLipsInferiorAdjust": RightLipsInferiorAdjust = bone; break;
            // The bone named "Global" shares this set with single features, so code that scales
            // all the fields alike would also scale the whole figure.
            case "Global": Global = bone; break;
            case "LeftFoot": leftFoot = bone; break;
            case "RightFoot": rightFoot = bone; break;
            case "LeftHand": leftHand = bone; break;
            case "RightHand": rightHand = bone; break;
            case "LeftGluteus": leftGluteus = bone; break;
            case "RightGluteus": rightGluteus = bone; break;
            // The rig name differs from the field name here: "LeftOuterBreast" fills leftBreast,
            // and a bone named "LeftBreast" would be ignored.
            case "LeftOuterBreast": leftBreast = bone; break;
            case "RightOuterBreast": rightBreast = bone; break;
        }
    }
}
