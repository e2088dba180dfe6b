/*
 * Describes body postures as turns in degrees about x, y and z on named bones of FigureRig, plus
 * an optional shift of the body. A negative x swings a hanging limb forward and a positive one
 * swings it back, while for the upright trunk and head a positive x bends forward. A negative z
 * lifts the left arm outward, a positive z the right. Every property builds its value anew on each
 * read, so hold on to the result where it is needed often. Some postures build on others, so a
 * change to Relaxed, HandsOnHips or RunA carries over.
 */
using Engine.Graphics.Rig;

namespace Kelvo.Visuals;

/// <summary>The hand-made postures poses and clips are composed from.</summary>
public static class Postures
{
    public static BodyPose Rest => new();

    public static BodyPose Relaxed => new BodyPose().Both("Arm", 0, 0, -4).Both("ForeArm", -12).Turn("Head", 2);

    public static BodyPose HandsOnHips => new BodyPose().Both("Arm", 12, -20, -38).Both("ForeArm", -95, 35).Both("Hand", 0, 0, 20);

    public static BodyPose ArmsCrossed => new BodyPose().Both("Arm", -28, 0, 14).Both("ForeArm", -105, 62).Turn("Head", -3, 0, 0);

    public static BodyPose ArmsUp => new BodyPose().Both("Arm", 0, 0, -150).Both("ForeArm", -12).Turn("Spine1", -10).Turn("Head", -18);

    public static BodyPose FistPump => new BodyPose().Turn("RightArm", -45, 0, 22).Turn("RightForeArm", -125).Turn("LeftArm", 0, 0, -22)
        .Turn("LeftForeArm", -40).Turn("Spine", 10).Both("UpLeg", -18).Both("Leg", 28).Both("Foot", -10).Shift(0, -0.04f, 0);

    public static BodyPose PointUp => new BodyPose().Turn("RightArm", -10, 0, 165).Turn("LeftArm", 0, 0, -14).Turn("Head", -12, 10);

    /// <summary>
    /// The two parts turn no bone in common: the first sets arms and hands, the second legs and
    /// hips, so neither disturbs the other.
    /// </summary>
    public static BodyPose BallUnderFoot => HandsOnHips.With(new BodyPose().Turn("RightUpLeg", -22).Turn("RightLeg", 14).Turn("RightFoot", 20)
        .Turn("LeftUpLeg", 3).Turn("Hips", 0, -8).Shift(0, 0.0f, -0.02f));

    public static BodyPose Clap => new BodyPose().Both("Arm", -55, 18, 8).Both("ForeArm", -62, 30).Turn("Spine", 6);

    public static BodyPose Salute => new BodyPose().Turn("RightArm", -30, 0, 95).Turn("RightForeArm", -125).Turn("LeftArm", 0, 0, -6);

    public static BodyPose HandToEar => new BodyPose().Turn("RightArm", 0, 0, 85).Turn("RightForeArm", -135).Turn("LeftArm", -20, 0, -35)
        .Turn("Head", 0, -15, 8);

    public static BodyPose Pointing => new BodyPose().Turn("RightArm", -82, 0, 8).Turn("RightForeArm", -8).Turn("LeftArm", 0, 0, -8).Turn("Head", 0, 12);

    public static BodyPose Thinking => new BodyPose().Turn("RightArm", -35, 0, 10).Turn("RightForeArm", -140, 20).Turn("LeftArm", -30, 0, 20)
        .Turn("LeftForeArm", -95, 50).Turn("Head", 8, -6);

    /// <summary>
    /// The leg turns cancel out, -48 + 72 - 24 = 0, which keeps the feet level while the knees
    /// bend. Change one and the others must follow; FistPump and Crouching keep the same balance.
    /// </summary>
    public static BodyPose KeeperReady => new BodyPose().Turn("Spine", 22).Turn("Spine1", 8).Both("UpLeg", -48, 0, -8).Both("Leg", 72)
        .Both("Foot", -24).Both("Arm", -42, 0, -26).Both("ForeArm", -45).Turn("Head", -20).Shift(0, -0.13f, -0.05f);

    /// <summary>
    /// The hips' -78 about z tips the whole body over towards its own right, +x, since the other
    /// bones hang from them.
    /// </summary>
    public static BodyPose KeeperDive => new BodyPose().Turn("Hips", 0, 0, -78).Turn("Spine", 0, 0, -8).Both("Arm", 0, 0, -150)
        .Turn("LeftUpLeg", -20).Turn("RightUpLeg", 10).Turn("LeftLeg", 30).Shift(-0.2f, 0.15f, 0);

    public static BodyPose KickBack => new BodyPose().Turn("RightUpLeg", 35).Turn("RightLeg", 80).Turn("LeftUpLeg", -10).Turn("LeftLeg", 15)
        .Turn("LeftArm", -10, 0, -55).Turn("RightArm", 20, 0, 30).Turn("Spine", 10).Turn("Hips", 0, 12);

    /// <summary>
    /// Follows on from KickBack with the same leg: the right thigh goes from 35 behind to 78 in
    /// front, and the hips' twist changes sign.
    /// </summary>
    public static BodyPose KickThrough => new BodyPose().Turn("RightUpLeg", -78).Turn("RightLeg", 8).Turn("RightFoot", 25).Turn("LeftLeg", 12)
        .Turn("LeftArm", -30, 0, -62).Turn("RightArm", 28, 0, 32).Turn("Spine", -12).Turn("Hips", 0, -10);

    public static BodyPose RunA => new BodyPose().Turn("LeftUpLeg", -42).Turn("LeftLeg", 22).Turn("RightUpLeg", 26).Turn("RightLeg", 78)
        .Turn("RightFoot", 15).Turn("LeftArm", 32, 0, -8).Turn("RightArm", -38, 0, 8).Both("ForeArm", -82).Turn("Spine", 12).Shift(0, 0.02f, 0);

    /// <summary>
    /// Derived from RunA so that the two strides stay mirror images; edit RunA only.
    /// </summary>
    public static BodyPose RunB => RunA.Mirrored();

    /// <summary>Relaxed when standing, running at full stride from 3.5 units a second.</summary>
    public static Gait Running => new(Relaxed, RunA, RunB, 1.1f, 3.5f);

    public static BodyPose HeaderJump => new BodyPose().Both("Arm", -20, 0, -60).Both("ForeArm", -30).Turn("Spine", -16).Turn("Head", -26)
        .Both("UpLeg", -20).Both("Leg", 55).Shift(0, 0.35f, 0);

    public static BodyPose Slide => new BodyPose().Turn("Hips", 0, 0, 72).Turn("LeftUpLeg", -62).Turn("LeftLeg", 8).Turn("RightUpLeg", -20)
        .Turn("RightLeg", 70).Turn("RightArm", 0, 0, 50).Turn("LeftArm", -40, 0, -30).Shift(0.25f, -0.65f, 0);

    /// <summary>
    /// Thigh and shin turns add up to 97, so the shins lie almost flat behind. The drop of 0.44
    /// brings the thigh joints from 0.94 to 0.50, and a thigh of 0.43 then puts the knees about
    /// 0.07 above the ground. Kneeling uses the same legs and drop.
    /// </summary>
    public static BodyPose KneeSlide => new BodyPose().Both("UpLeg", 5).Both("Leg", 92).Both("Foot", 30).Both("Arm", -10, 0, -120)
        .Turn("Spine1", -22).Turn("Head", -25).Shift(0, -0.44f, 0);

    /// <summary>
    /// Turning the hips by -115 lays the body on its back in the air with the head below the hips.
    /// </summary>
    public static BodyPose Scissor => new BodyPose().Turn("Hips", -115).Turn("RightUpLeg", -95).Turn("LeftUpLeg", -30).Turn("LeftLeg", 40)
        .Both("Arm", 0, 0, -80).Shift(0, 0.75f, 0);

    public static BodyPose CardShown => new BodyPose().Turn("RightArm", -5, 0, 170).Turn("RightForeArm", -6).Turn("LeftArm", 0, 0, -8).Turn("Head", -6);

    public static BodyPose Disappointed => new BodyPose().Both("Arm", -15, 20, 10).Both("ForeArm", -120, 30).Turn("Spine", 18).Turn("Head", 28);

    /// <summary>
    /// Both parts turn "Head", 2 in Relaxed and 25 here, so the result depends on how With combines
    /// turns of one bone.
    /// </summary>
    public static BodyPose HeadDown => Relaxed.With(new BodyPose().Turn("Neck", 15).Turn("Head", 25).Turn("Spine1", 6));

    public static BodyPose HandsOnHead => new BodyPose().Both("Arm", -35, 0, -125).Both("ForeArm", -125).Turn("Spine", 6).Turn("Head", 15);

    public static BodyPose Crouching => new BodyPose().Both("UpLeg", -75).Both("Leg", 95).Both("Foot", -20).Turn("Spine", 35).Turn("Spine1", 10)
        .Both("Arm", -55).Both("ForeArm", -25).Turn("Head", -25).Shift(0, -0.25f, -0.1f);

    public static BodyPose Kneeling => new BodyPose().Both("UpLeg", 5).Both("Leg", 92).Both("Foot", 30).Both("Arm", -20, 0, -10).Both("ForeArm", -30)
        .Turn("Spine", 25).Turn("Head", 35).Shift(0, -0.44f, 0);
}
