/*
 * Holds the plain limb and spine bones of a rig, the counterparts of the adjustment bones in
 * XZScalableBones. Take receives one bone per call and files it by the name of its owner object;
 * the last bone of a given name wins.
 */
using Engine.Scene;

/// <summary>Limb and spine bones; collected, never scaled by a dressing.</summary>
public class YScalableBones
{
    /// <summary>
    /// Null for as long as no bone of the matching rig name has been taken.
    /// </summary>
    public Transform? leftArm;
    public Transform? rightArm;
    public Transform? leftShoulder;
    public Transform? rightShoulder;
    public Transform? leftForeArm;
    public Transform? rightForeArm;
    public Transform? leftUpLeg;
    public Transform? rightUpLeg;
    public Transform? leftLeg;
    public Transform? rightLeg;
    public Transform? lowerBack;
    public Transform? spine;
    public Transform? spine1;
    public Transform? neck;

    /// <summary>Stores the bone into the member of its rig name; other names are ignored.</summary>
    public void Take(Transform bone)
    {
        // Whole names are compared, so "Spine" and "Spine1" fill separate fields and "SpineAdjust"
        // fills neither.
        switch (bone.Owner.Name)
        {
            case "LeftArm": leftArm = bone; break;
            case "RightArm": rightArm = bone; break;
            case "LeftShoulder": leftShoulder = bone; break;
            case "RightShoulder": rightShoulder = bone; break;
            case "LeftForeArm": leftForeArm = bone; break;
            case "RightForeArm": rightForeArm = bone; break;
            case "LeftUpLeg": leftUpLeg = bone; break;
            case "RightUpLeg": rightUpLeg = bone; break;
            case "LeftLeg": leftLeg = bone; break;
            case "RightLeg": rightLeg = bone; break;
            case "LowerBack": lowerBack = bone; break;
            case "Spine": spine = bone; break;
            case "Spine1": spine1 = bone; break;
            case "Neck": neck = bone; break;
        }
    }
}
