/*
 * Picks the rig's adjustment bones for shoulders, arms, legs, back, spine and neck out of the
 * bones passed to Take, one call per bone, and keeps each in its own field. The owner object's
 * name decides the field, and the calls may come in any order as long as names are unique.
 */
using Engine.Scene;

/// <summary>The adjustment bones of limbs and trunk, which shape a piece without stretching the bones below.</summary>
public class XZScalableBones
{
    /// <summary>
    /// Null until a bone of the matching rig name has been taken.
    /// </summary>
    public Transform? leftShoulderAdjust;
    public Transform? rightShoulderAdjust;
    public Transform? leftForeArmAdjust;
    public Transform? rightForeArmAdjust;
    public Transform? leftArmAdjust;
    public Transform? rightArmAdjust;
    public Transform? leftUpLegAdjust;
    public Transform? rightUpLegAdjust;
    public Transform? leftLegAdjust;
    public Transform? rightLegAdjust;
    public Transform? LowerBackAdjust;
    public Transform? LowerBackBellyAdjust;
    public Transform? SpineAdjust;
    public Transform? Spine1Adjust;
    public Transform? neckAdjust;

    /// <summary>Stores the bone into the member of its rig name; other names are ignored.</summary>
    public void Take(Transform bone)
    {
        // "LeftArmAdjust" is kept here, while plain "LeftArm" falls through and belongs to
        // YScalableBones; the suffix is what tells the two bones apart.
        switch (bone.Owner.Name)
        {
            case "LeftShoulderAdjust": leftShoulderAdjust = bone; break;
            case "RightShoulderAdjust": rightShoulderAdjust = bone; break;
            case "LeftForeArmAdjust": leftForeArmAdjust = bone; break;
            case "RightForeArmAdjust": rightForeArmAdjust = bone; break;
            case "LeftArmAdjust": leftArmAdjust = bone; break;
            case "RightArmAdjust": rightArmAdjust = bone; break;
            case "LeftUpLegAdjust": leftUpLegAdjust = bone; break;
            case "RightUpLegAdjust": rightUpLegAdjust = bone; break;
            case "LeftLegAdjust": leftLegAdjust = bone; break;
            case "RightLegAdjust": rightLegAdjust = bone; break;
            case "LowerBackAdjust": LowerBackAdjust = bone; break;
            // This rig name has no "Adjust" ending although the field does; changing the label to
            // match the field would leave the field null.
            case "LowerBackBelly": LowerBackBellyAdjust = bone; break;
            case "SpineAdjust": SpineAdjust = bone; break;
            case "Spine1Adjust": Spine1Adjust = bone; break;
            case "NeckAdjust": neckAdjust = bone; break;
        }
    }
}
