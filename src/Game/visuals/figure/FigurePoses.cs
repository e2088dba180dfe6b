/*
 * Generates the animation clips for the body, the ball and the lips in code, and wraps them in
 * controllers. The body clips are made from Postures through the shared skeleton on the first read
 * of Clips, the ball clips from plain positions on the first read of BallClips, and both lists are
 * then kept. Each Create call returns a new controller: figure and ball controllers refer to the
 * kept clips, while the face controller makes its own lip clips. A state is named after its clip,
 * so a clip's name is also what callers play.
 */
using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rig;
using Engine.Hosting;
using Engine.Scene;

namespace Kelvo.Visuals;

/// <summary>
/// The figure's generated pose set: still poses ("FP_Pose_00" the rest pose to "FP_Pose_31", "FP_GK_Pose_23",
/// "FP_GK_Pose_24"), moving ones ("FP_idle_standing_01", "FP_tactics_01", "FP_runGoal_01", "FP_scissor_01",
/// "GK_TakingGoalKick_01", "FP_celebration_01" to "…_05", the first club's fist pump "FP_celebration_06", the designed club's kit pose "FP_presentation_01", the match screens' "FP_presentation_02",
/// "FP_dissapointment_01" to "…_04", "new_Dissapointments_b01" and "…_b03", "MG_run_loop", "MG_move_left", "MG_move_right"), ball
/// clips named after their pose with "_ball", and the controllers that play them. Every state's speed follows
/// the float parameter "SpeedMultiplier".
/// </summary>
public static class FigurePoses
{
    /// <summary>
    /// Added to each figure and ball controller with the value 1 and named by each of their states,
    /// so setting it once rescales whatever plays. The face controller does not have it.
    /// </summary>
    public const string SpeedParameter = "SpeedMultiplier";

    private static Skeleton Rig => FigureRig.Skeleton;

    [RunWide("generated clips, made once")]
    private static List<AnimationClip>? _clips;
    [RunWide("generated clips, made once")]
    private static List<AnimationClip>? _ballClips;

    /// <summary>
    /// Every controller plays these same clip objects, so altering a clip's tracks or events
    /// changes it for all figures.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Clips => _clips ??= MakeClips();

    public static IReadOnlyList<AnimationClip> BallClips => _ballClips ??= MakeBallClips();

    /// <summary>
    /// Matches the exact, case-sensitive name among the body clips and gives null for anything
    /// else, ball clips included.
    /// </summary>
    public static AnimationClip? Find(string name) => Clips.FirstOrDefault(c => c.Name == name);

    public static AnimatorController CreateController() => Controller("Figure", Clips);

    public static AnimatorController CreateBallController() => Controller("Ball", BallClips);

    /// <summary>
    /// The face's controller, for a state player on the head bone: a neutral state and one short state per
    /// trigger ("eyeBlink", "Focus", "Laugh", "Rage", "Sad", "Surpise", "around01" to "around05", "Ou") that
    /// moves the lips and returns to neutral.
    /// </summary>
    public static AnimatorController CreateFaceController()
    {
        var controller = new AnimatorController("Face");
        var layer = controller.Layers[0];
        // With no opening and no widening, its keys hold the lips at their rest positions, which
        // undoes any expression that was cut short.
        layer.AddState(new AnimatorState("Neutral", Mouth("Neutral", 0f, 0f, 1f)));
        (string Trigger, float Open, float Wide)[] faces =
        [
            ("eyeBlink", 0f, 0f), ("Focus", 0f, -0.004f), ("Laugh", 0.012f, 0.006f), ("Rage", 0.008f, -0.003f), ("Sad", 0f, -0.006f),
            ("Surpise", 0.014f, -0.004f), ("around01", 0f, 0.002f), ("around02", 0f, -0.002f), ("around03", 0.002f, 0f),
            ("around04", 0f, 0.003f), ("around05", 0.003f, 0.001f), ("Ou", 0.01f, -0.008f),
        ];
        // One string serves as parameter, state and transition target, so a new row needs no other
        // wiring. "eyeBlink" has zeros for both amounts: its trigger works but the lips stay
        // still.
        foreach (var (trigger, open, wide) in faces)
        {
            controller.Parameters.Add(new AnimatorParameter(trigger, AnimatorParameterType.Trigger));
            var state = layer.AddState(new AnimatorState(trigger, Mouth(trigger, open, wide, 0.8f)));
            // No condition is attached, so only the exit time counts: the face goes back to
            // neutral once its 0.8 s clip has played through.
            state.Transitions.Add(new AnimatorTransition("Neutral", [], ExitTime: 1f));
            // Starting from any state lets a new trigger interrupt an expression that is still
            // playing.
            layer.AnyStateTransitions.Add(new AnimatorTransition(trigger, [new AnimatorCondition(trigger, AnimatorConditionMode.If)]));
        }
        return controller;
    }

    private static AnimatorController Controller(string name, IEnumerable<AnimationClip> clips)
    {
        var controller = new AnimatorController(name);
        controller.Parameters.Add(new AnimatorParameter(SpeedParameter, AnimatorParameterType.Float, 1f));
        // Makes sure the second layer exists before the loop below walks the layers; without it
        // the clips would land in the first layer only.
        controller.Layer(1);
        // Both layers get a state for each clip, so any clip can be played on either one under the
        // same name.
        foreach (var clip in clips)
            foreach (var layer in controller.Layers)
                layer.AddState(new AnimatorState(clip.Name, clip) { SpeedParameter = SpeedParameter });
        // The second layer plays only what it is told to.
        controller.Layers[1].DefaultState = null;
        return controller;
    }

    private static List<AnimationClip> MakeClips()
    {
        // The pool for pose numbers that have no fixed meaning; its order decides which number
        // gets which posture.
        BodyPose[] stills =
        [
            Postures.Relaxed, Postures.HandsOnHips, Postures.ArmsCrossed, Postures.ArmsUp, Postures.FistPump, Postures.PointUp,
            Postures.Clap, Postures.Salute, Postures.HandToEar, Postures.Pointing, Postures.Thinking, Postures.Disappointed,
        ];
        var named = new Dictionary<int, BodyPose>
        {
            [0] = Postures.Rest, [4] = Postures.ArmsCrossed, [10] = Postures.HandsOnHips, [13] = Postures.BallUnderFoot,
            [14] = Postures.KeeperReady, [17] = Postures.Salute, [21] = Postures.Clap, [25] = Postures.FistPump,
            [26] = Postures.ArmsUp, [31] = Postures.PointUp,
        };
        var clips = new List<AnimationClip>();
        // Ten numbers are fixed above, and the other 22 are varied from the pool.
        for (var n = 0; n <= 31; n++)
        {
            // Steps of 5 through 12 entries visit each one before any repeats. Pose 5 takes 25 %
            // 12 = 1, hands on hips, then is mirrored for being odd and gets head and spine turns
            // of -12 and 5.
            var pose = named.GetValueOrDefault(n) ?? stills[n * 5 % stills.Length];
            // Mirroring comes before the extra turns so that those keep their own sign.
            if (!named.ContainsKey(n) && n % 2 == 1) pose = pose.Mirrored();
            // Numbers twelve apart share posture and side; these turns tell them apart. Poses 3
            // and 15 both raise the arms, with the head at 6 and -12.
            if (!named.ContainsKey(n)) pose = pose.With(new BodyPose().Turn("Head", 0, (n % 5 - 2) * 6).Turn("Spine1", 0, (n % 3 - 1) * 5));
            clips.Add(Rig.Still($"FP_Pose_{n:00}", pose));
        }
        clips.Add(Rig.Still("FP_GK_Pose_23", Postures.ArmsCrossed.With(new BodyPose().Turn("Head", -4, 10))));
        clips.Add(Rig.Still("FP_GK_Pose_24", Postures.ArmsCrossed.With(new BodyPose().Turn("Spine1", 0, -12).Turn("Head", 0, 18))));

        // The first and last keys are the same posture, so the loop restarts without a jump; the
        // run cycles keep to this too.
        clips.Add(Rig.Keyed("FP_idle_standing_01", true, (0f, Postures.Relaxed),
            (1.5f, Postures.Relaxed.With(new BodyPose().Turn("Spine1", -2).Both("Arm", 0, 0, -2).Turn("Head", 0, 6))), (3f, Postures.Relaxed)));
        clips.Add(Rig.Keyed("FP_tactics_01", false, (0f, Postures.Relaxed), (0.6f, Postures.Pointing), (1.6f, Postures.Pointing.Mirrored()),
            (2.5f, Postures.ArmsCrossed)));
        clips.Add(Rig.Keyed("FP_runGoal_01", true, (0f, Postures.RunA), (0.35f, Postures.RunB), (0.7f, Postures.RunA)));
        // The fourth key keeps the scissor posture but lowers the body by 0.5, which makes the
        // fall after the kick.
        clips.Add(Rig.Keyed("FP_scissor_01", false, (0f, Postures.Relaxed), (0.5f, Postures.HeaderJump), (1.1f, Postures.Scissor),
            (1.7f, Postures.Scissor.With(new BodyPose().Shift(0, -0.5f, 0))), (2.2f, Postures.Disappointed)));
        clips.Add(Rig.Keyed("GK_TakingGoalKick_01", false, (0f, Postures.Relaxed), (0.5f, Postures.RunA), (0.9f, Postures.KickBack),
            (1.2f, Postures.KickThrough), (2f, Postures.Relaxed)));
        // The order sets the celebration numbers: entry 0 becomes "FP_celebration_01".
        // "FP_celebration_04" has a ball clip to go with it, so moving its posture separates the
        // pair.
        BodyPose[] joys = [Postures.ArmsUp, Postures.FistPump, Postures.KneeSlide, Postures.Clap, Postures.PointUp];
        for (var n = 1; n <= 5; n++)
        {
            var joy = joys[n - 1];
            // All five share a 0.9 s run-up, then hold the posture to 3 s with a slight lift at
            // 1.8 s so that it does not freeze.
            clips.Add(Rig.Keyed($"FP_celebration_0{n}", false, (0f, Postures.RunA), (0.4f, Postures.RunB), (0.9f, joy),
                (1.8f, joy.With(new BodyPose().Turn("Spine1", -6).Shift(0, 0.05f, 0))), (3f, joy)));
        }
        // The first club's cheer: the fist drawn down and thrust up twice on the spot.
        var fistDown = Postures.FistPump.With(new BodyPose().Turn("RightArm", 30, 0, -10).Turn("Spine1", 8));
        clips.Add(Rig.Keyed("FP_celebration_06", false, (0f, Postures.Relaxed), (0.35f, fistDown), (0.6f, Postures.FistPump),
            (0.9f, fistDown), (1.2f, Postures.FistPump.With(new BodyPose().Turn("Spine1", -8).Shift(0, 0.06f, 0))), (2.4f, Postures.FistPump)));
        // The new club's kit shown off: a turn to one side, hands on hips, and back.
        clips.Add(Rig.Keyed("FP_presentation_01", false, (0f, Postures.Relaxed), (0.8f, Postures.HandsOnHips.With(new BodyPose().Turn("Hips", 0, 18))),
            (2f, Postures.HandsOnHips.With(new BodyPose().Turn("Head", 0, -10))), (3f, Postures.HandsOnHips)));
        // What the match screens play, started from key frames up to 135 (4.5 s), so each runs 5 s.
        (string Name, (float Time, BodyPose Pose)[] Keys)[] matchScreen =
        [
            ("FP_presentation_02", [(0f, Postures.Relaxed), (1f, Postures.Relaxed.With(new BodyPose().Turn("Head", 0, 15))), (2f, Postures.ArmsCrossed),
                (3.8f, Postures.ArmsCrossed.With(new BodyPose().Turn("Head", 0, -12))), (5f, Postures.HandsOnHips)]),
            ("FP_dissapointment_01", [(0f, Postures.Relaxed), (0.8f, Postures.HandsOnHead),
                (3.5f, Postures.HandsOnHead.With(new BodyPose().Turn("Head", -25))), (5f, Postures.HandsOnHead)]),
            ("FP_dissapointment_02", [(0f, Postures.Relaxed), (1f, Postures.Crouching), (5f, Postures.Crouching.With(new BodyPose().Turn("Head", 15)))]),
            ("FP_dissapointment_03", [(0f, Postures.Relaxed), (1f, Postures.HandsOnHips.With(Postures.HeadDown)), (5f, Postures.HandsOnHips.With(Postures.HeadDown))]),
            ("FP_dissapointment_04", [(0f, Postures.Relaxed), (1f, Postures.Disappointed), (3f, Postures.Disappointed.With(new BodyPose().Turn("Hips", 0, 20))),
                (5f, Postures.Disappointed)]),
            ("new_Dissapointments_b01", [(0f, Postures.HeadDown), (1.5f, Postures.Kneeling), (5f, Postures.Kneeling)]),
            ("new_Dissapointments_b03", [(0f, Postures.Relaxed), (1f, Postures.HandsOnHead), (2.5f, Postures.Crouching), (5f, Postures.Crouching)]),
        ];
        // None of these loops, so each ends in its last posture.
        foreach (var (name, keys) in matchScreen) clips.Add(Rig.Keyed(name, false, keys));
        // Has the same keys as "FP_runGoal_01" but is a clip of its own, because the events added
        // next must not fire in the goal run.
        var run = Rig.Keyed("MG_run_loop", true, (0f, Postures.RunA), (0.35f, Postures.RunB), (0.7f, Postures.RunA));
        // The two kicks lie 0.35 s apart, half the 0.7 s cycle, one for each stride.
        run.Events.Add(new AnimationEvent(0.1f, "KickLeft"));
        run.Events.Add(new AnimationEvent(0.45f, "KickRight"));
        // Each foot strike kicks up a little grass where something listens for it.
        run.Events.Add(new AnimationEvent(0.1f, "triggerEmitter"));
        run.Events.Add(new AnimationEvent(0.45f, "triggerEmitter"));
        clips.Add(run);
        // Runs from one stride posture to the other with a lean between them; the move to the
        // right does the reverse and leans the other way.
        clips.Add(Rig.Keyed("MG_move_left", false, (0f, Postures.RunA), (0.2f, Postures.RunA.With(new BodyPose().Turn("Spine", 0, 0, 10))), (0.4f, Postures.RunB)));
        clips.Add(Rig.Keyed("MG_move_right", false, (0f, Postures.RunB), (0.2f, Postures.RunB.With(new BodyPose().Turn("Spine", 0, 0, -10))), (0.4f, Postures.RunA)));
        return clips;
    }

    private static List<AnimationClip> MakeBallClips()
    {
        // The spot beside the foot where the ball rests in pose 13 and to which it returns between
        // juggles.
        var atFoot = new Vector3(0.16f, 0.11f, 0.22f);
        var clips = new List<AnimationClip>
        {
            BallPath("FP_Pose_13_ball", false, (0f, atFoot), (1f, atFoot)),
            BallPath("FP_Pose_25_ball", false, (0f, new Vector3(-0.3f, 0.11f, 0.15f)), (1f, new Vector3(-0.3f, 0.11f, 0.15f))),
            BallPath("FP_tactics_01_ball", false, (0f, new Vector3(0.25f, 0.11f, 0.3f)), (2.5f, new Vector3(0.25f, 0.11f, 0.3f))),
        };
        // Even steps sit at the foot and odd ones 0.55 higher, one bounce every half second. Step
        // 8 is even, so the 2 s loop ends where it began.
        var juggle = new List<(float, Vector3)>();
        for (var i = 0; i <= 8; i++) juggle.Add((i * 0.25f, i % 2 == 0 ? atFoot : atFoot + new Vector3(-0.05f, 0.55f, 0.05f)));
        clips.Add(BallPath("FP_celebration_04_ball", true, [.. juggle]));
        return clips;
    }

    private static AnimationClip BallPath(string name, bool loop, params (float Time, Vector3 Position)[] keys)
    {
        // The last key's time becomes the clip's length, so keys must be in rising order and there
        // must be at least one. Two equal positions simply hold the ball still.
        var clip = new AnimationClip(name, keys[^1].Time) { Loop = loop };
        clip.Tracks.Add(new TransformTrack("", [.. keys.Select(k => k.Time)], [.. keys.Select(k => k.Position)]) { Smooth = true });
        return clip;
    }

    private static AnimationClip Mouth(string name, float open, float wide, float length)
    {
        var clip = new AnimationClip(name, length);
        // Rest positions come from the rig, so the keys are offsets from it and follow if the face
        // layout changes.
        var lower = Rig.Layout("LipsInferiorAdjust").Position;
        var upper = Rig.Layout("LipsSuperiorAdjust").Position;
        // The expression peaks at 40 percent, 0.32 s into a 0.8 s face, and has faded by the end.
        float[] times = [0f, length * 0.4f, length];
        // Opening is mostly the lower lip's work: "Laugh" drops it by 0.012 and lifts the upper
        // one by only 0.0036.
        clip.Tracks.Add(new TransformTrack("LipsInferiorAdjust", times, [lower, lower - new Vector3(0, open, 0), lower]) { Smooth = true });
        // Widening scales the upper lip alone: 0.006 for "Laugh" gives 1 + 0.24 = 1.24, and -0.008
        // for "Ou" narrows it to 0.68.
        clip.Tracks.Add(new TransformTrack("LipsSuperiorAdjust", times, [upper, upper + new Vector3(0, open * 0.3f, 0), upper],
            scales: [Vector3.One, new Vector3(1f + wide * 40f, 1, 1), Vector3.One]) { Smooth = true });
        return clip;
    }
}
