/*
 * Turns a clip name into scripted animations for a camera, figures and sometimes a ball. Generate
 * returns the stored clip for the name, or hashes the name into a side of 1 or -1, picks a builder
 * by substring and stores what it returns. A builder lays waypoints and timed poses on actors,
 * ties the ball to their feet or hands, aims a following camera, and hands it all to Cast, which
 * bakes everything over one length in seconds. Builder times share that clock, so moving a shot or
 * contact moment means checking the poses, ball legs and camera cuts set around it.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rig;
using Engine.Hosting;
using Engine.Tweening;

namespace Kelvo.Visuals;

/// <summary>
/// Makes a match clip for any clip name, by the kind its name tells: attacks that end in a goal, a save or a
/// miss (crosses and headers, long shots, penalties), tackles and fouls, celebrations, cards, set pieces and
/// restarts, and touchline scenes (substitutions, injuries, the manager). The pitch runs along z with the
/// attacked goal at z 52.5; the same name always gives the same clip. Clips are made once and kept.
/// </summary>
public static class MatchClipGenerator
{
    /// <summary>
    /// Attack measures its targets from this line: a goal ends 0.6 behind it at z 53.1, a save 1.2
    /// in front at 51.3.
    /// </summary>
    public const float GoalLine = 52.5f;

    /// <summary>Where a player's feet are for the ball: a little ahead of the body.</summary>
    private static readonly Vector3 FootOffset = new(0.12f, 0.11f, 0.35f);

    /// <summary>
    /// Keys are the exact spelling, case included. Callers asking for the same name share one
    /// MatchClip, so adding to its role or camera lists changes it for all of them.
    /// </summary>
    [RunWide("generated clips, made once")]
    private static readonly Dictionary<string, MatchClip> Made = new(StringComparer.Ordinal);

    /// <summary>
    /// A name that matches no rule still gets a clip, an open-play attack with Outcome.None. A null
    /// name throws at the dictionary lookup.
    /// </summary>
    public static MatchClip Generate(string name)
    {
        if (Made.TryGetValue(name, out var clip)) return clip;
        // Only the choice of kind ignores case; the hash, the stored key and the animation names
        // use the name as given.
        var lower = name.ToLowerInvariant();
        // The hash's lowest bit picks the side. For "red" the hash is 619232, which is even, so
        // side is 1.
        var side = (Hash(name) & 1) == 0 ? 1f : -1f;
        // The first matching arm wins, so order matters. A name with both "celebrat" and "goal" is
        // a celebration, "miss" is tested before "goal", and "foulcall" must reach Card before the
        // broader "foul" test sends it to Tackle. A "corner" name that also contains "goal" takes
        // the earlier goal arm and so has no cross.
        clip = lower switch
        {
            _ when lower.Contains("celebrat") => Celebration(name, side),
            _ when lower.StartsWith("save", StringComparison.Ordinal) => Attack(name, Outcome.Save, side, cross: false),
            _ when lower.Contains("miss") => Attack(name, Outcome.Miss, side, cross: false),
            _ when lower.Contains("goal") || lower.StartsWith("finish", StringComparison.Ordinal) || lower.StartsWith("finrun", StringComparison.Ordinal)
                || lower.StartsWith("acrobat", StringComparison.Ordinal) || lower == "penaltyshot" => Attack(name, Outcome.Goal, side, cross: false),
            _ when lower.StartsWith("header", StringComparison.Ordinal) || lower.StartsWith("corner", StringComparison.Ordinal) => Attack(name, Outcome.Goal, side, cross: true),
            _ when lower.StartsWith("wing", StringComparison.Ordinal) => Attack(name, Outcome.None, side, cross: true),
            _ when lower is "yellow" or "red" or "red2" or "no_red_given" || lower.StartsWith("foulcall", StringComparison.Ordinal)
                || lower.StartsWith("foulcomment", StringComparison.Ordinal) => Card(name, side, shown: lower != "no_red_given"),
            _ when lower.Contains("tackle") || lower.StartsWith("defwin", StringComparison.Ordinal) || lower.Contains("foul")
                || lower.StartsWith("brut", StringComparison.Ordinal) || lower.StartsWith("prot", StringComparison.Ordinal)
                || lower == "clashkeeper" => Tackle(name, side, foul: lower.Contains("foul") || lower.StartsWith("brut", StringComparison.Ordinal)),
            _ when lower.StartsWith("sub", StringComparison.Ordinal) || lower.StartsWith("injury", StringComparison.Ordinal)
                || lower.StartsWith("manager", StringComparison.Ordinal) || lower is "physio" or "injury_sub" => Touchline(name, side),
            _ when lower is "kickoff" or "refblow" or "addtime" || lower.StartsWith("intro", StringComparison.Ordinal)
                || lower.StartsWith("gk", StringComparison.Ordinal) || lower.StartsWith("freeplan", StringComparison.Ordinal) => Restart(name, side),
            _ => Attack(name, Outcome.None, side, cross: false),
        };
        Made[name] = clip;
        return clip;
    }

    private enum Outcome
    {
        /// <summary>
        /// The ball is played to z 47, 5.5 short of the goal line, and no figure gets a reaction
        /// pose.
        /// </summary>
        None,
        Goal,
        Save,
        Miss,
    }

    /// <summary>
    /// The build-up up to the shot at 3 s depends only on cross; outcome decides the ball's end
    /// point, the reactions, the length, the speed curve and who gets the close-up.
    /// </summary>
    private static MatchClip Attack(string name, Outcome outcome, float side, bool cross)
    {
        // A goal needs the extra second because its celebration poses only start 1.5 to 1.6 s
        // after the shot.
        var length = outcome == Outcome.Goal ? 6.5f : 5.5f;
        const float shot = 3f;
        // Waypoints are time, x, z. His place at the shot must be set here, since the cross below
        // reads it to know where the ball should arrive.
        var att1 = Actor("att1").At(0, 6 * side, 30).At(2f, 3 * side, 40).At(shot, 2 * side, 44);
        var att2 = cross
            ? Actor("att2").At(0, -22 * side, 36).At(1.3f, -25 * side, 43).At(length, -24 * side, 45)
            : Actor("att2").At(0, -8 * side, 28).At(1.2f, -6 * side, 33).At(length, -4 * side, 38);
        var att3 = Actor("att3").At(0, -12 * side, 36).At(length, -8 * side, 45);
        var def1 = Actor("def1").At(0, 4 * side, 43).At(shot, 3.5f * side, 46).At(length, 3 * side, 47);
        var def2 = Actor("def2").At(0, -3 * side, 45).At(length, -1 * side, 48);
        var def3 = Actor("def3").At(0, -10 * side, 40).At(length, -6 * side, 45);
        var gk = Actor("gk").At(0, 0, 51.5f).At(shot, 1 * side, 51).Act(0, length, Postures.KeeperReady).LookAt(2 * side, 40);
        var referee = Actor("referee").At(0, -16 * side, 33).At(length, -12 * side, 40);

        var ball = new BallFlight().Hold(0, 1.2f, Foot(att2));
        if (cross)
        {
            att1.Act(shot - 0.3f, shot + 0.5f, Postures.HeaderJump);
            // The cross ends at the shot moment, 2.2 above att1's position, inside his header jump
            // from 2.7 to 3.5 s.
            ball.Fly(1.3f, shot, att1.PositionAt(shot) + new Vector3(0, 2.2f, 0), 4f);
        }
        else
        {
            // The pass ends at the same foot point, at 2 s, where the hold begins, so the ball
            // does not jump when att1 takes it over.
            ball.Fly(1.2f, 2f, att1.PointAt(2f, FootOffset), 0.4f).Hold(2f, shot, Foot(att1));
            att1.Act(shot - 0.25f, shot, Postures.KickBack).Act(shot, shot + 0.5f, Postures.KickThrough);
        }
        att2.Act(1f, 1.4f, Postures.KickThrough);
        var target = outcome switch
        {
            Outcome.Goal => new Vector3(-2.2f * side, 1.3f, GoalLine + 0.6f),
            Outcome.Save => new Vector3(2.4f * side, 1f, GoalLine - 1.2f),
            Outcome.Miss => new Vector3(6f * side, 2.2f, GoalLine + 3f),
            _ => new Vector3(0, 0.11f, 47f),
        };
        ball.Fly(shot, shot + 0.6f, target, outcome == Outcome.None ? 0.8f : 0.6f);
        // A second, lower leg drops the ball to the ground behind the line; it starts exactly when
        // the shot's leg ends.
        if (outcome == Outcome.Goal) ball.Fly(shot + 0.6f, shot + 1.1f, new Vector3(-2.6f * side, 0.11f, GoalLine + 1.6f), 0.1f);
        if (outcome == Outcome.Save)
        {
            // The plain dive goes with a ball at negative x and the mirrored one with positive x.
            // A save is aimed at 2.4 * side and a goal at -2.2 * side, hence the opposite choice
            // in the goal branch.
            gk.At(shot + 0.45f, 2.2f * side, 51.3f).Act(shot + 0.1f, length, side > 0 ? Postures.KeeperDive.Mirrored() : Postures.KeeperDive);
            // The ball now follows the keeper. With side 1 he is at x 2.2, z 51.3 from 3.45 s, so
            // the offset gives x 2.4, z 51.1, close to the shot's end at x 2.4, z 51.3, and the
            // catch shows no visible leap.
            ball.Hold(shot + 0.6f, length, t => gk.PositionAt(t) + new Vector3(0.2f * side, 0.9f, -0.2f));
        }
        if (outcome == Outcome.Goal)
        {
            gk.Act(shot + 0.2f, shot + 1f, side > 0 ? Postures.KeeperDive : Postures.KeeperDive.Mirrored());
            att1.At(length, 16 * side, 49).Act(shot + 1.6f, length, Postures.ArmsUp);
            att3.Act(shot + 1.5f, length, Postures.FistPump);
            def1.Act(shot + 1f, length, Postures.Disappointed);
        }
        if (outcome == Outcome.Miss) att1.Act(shot + 0.8f, length, Postures.Disappointed);

        var clip = new MatchClip(name)
        {
            Speed = outcome == Outcome.Goal ? SlowMotion(shot / length) : AnimationCurve.Linear(0, 1, 1, 1),
        };
        // The cut to the close-up waits until the ball's last leg is over: a goal's ends at 4.1 s
        // and the cut comes at 4.2, otherwise 3.6 and 3.8.
        var follow = shot + (outcome == Outcome.Goal ? 1.2f : 0.8f);
        clip.CameraClips.Add(CameraPath.Follow($"{name}_cam1", 0, follow, ball.PositionAt, new Vector3(-9 * side, 6, -13), 40));
        var closeUp = outcome == Outcome.Save ? gk : att1;
        clip.CameraClips.Add(CameraPath.Follow($"{name}_cam2", follow, length, t => closeUp.PositionAt(t) + new Vector3(0, 1.3f, 0),
            new Vector3(2.5f * side, 0.6f, -4.5f), 32));
        // The chain plays instead of the camera's role entry, which only gives the clip its nominal length.
        var whole = CameraPath.Follow($"{name}_cam", 0, length, ball.PositionAt, new Vector3(-9 * side, 6, -13), 40);
        return Cast(clip, whole, ball, length, gk, att1, att2, att3, def1, def2, def3, referee);
    }

    private static MatchClip Tackle(string name, float side, bool foul)
    {
        const float length = 5f;
        const float contact = 2.2f;
        var att1 = Actor("att1").At(0, -2 * side, 30).At(contact, 1 * side, 37).At(length, 2 * side, 38.5f);
        // The slide starts 0.3 s before contact, at 1.9 s, and carries on past att1, who reaches
        // the contact point at 2.2 s.
        var def1 = Actor("def1").At(0, 6 * side, 40).At(contact - 0.3f, 2.5f * side, 37.5f).At(contact + 0.6f, 1.5f * side, 38.5f)
            .Act(contact - 0.3f, length, side > 0 ? Postures.Slide : Postures.Slide.Mirrored());
        var att2 = Actor("att2").At(0, -10 * side, 32).At(length, -8 * side, 38);
        var def2 = Actor("def2").At(0, 2 * side, 45).At(length, 1 * side, 41);
        var gk = Actor("gk").At(0, 0, 51).Act(0, length, Postures.KeeperReady).LookAt(0, 40);
        var referee = Actor("referee").At(0, -14 * side, 30).At(contact + 1, -6 * side, 34).At(length, -3 * side, 35.5f).LookAt(1 * side, 38);
        if (foul)
        {
            // The fouled player goes down 0.1 s after contact, using the opposite mirroring to the
            // defender's slide.
            att1.Act(contact + 0.1f, length, side > 0 ? Postures.Slide.Mirrored() : Postures.Slide);
            referee.Act(contact + 1.4f, length, Postures.Pointing);
        }
        else att1.Act(contact + 0.6f, length, Postures.Disappointed);
        var ball = new BallFlight().Hold(0, contact, Foot(att1)).Fly(contact, contact + 0.8f, new Vector3(9 * side, 0.11f, 41), 0.5f);
        // Eye keys are fractions of the clip. Over 5 s at normal speed the eyes grow from 1.75 s,
        // reach 2.6 at 2.25 s, just after contact, and are gone by 4.5 s. The test ignores case
        // because name is not lowercased here.
        var clip = new MatchClip(name)
        {
            RedEyes = name.StartsWith("brut", StringComparison.OrdinalIgnoreCase)
                ? new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.35f, 0f), new Keyframe(0.45f, 2.6f), new Keyframe(0.8f, 2.6f), new Keyframe(0.9f, 0f))
                : new AnimationCurve(),
        };
        // Aiming halfway between ball and att1 keeps the player in view after the ball is knocked
        // away.
        var camera = CameraPath.Follow($"{name}_cam", 0, length, t => Vector3.Lerp(ball.PositionAt(t), att1.PositionAt(t), 0.5f), new Vector3(-7 * side, 4, -9), 38);
        return Cast(clip, camera, ball, length, gk, att1, def1, att2, def2, referee);
    }

    private static MatchClip Celebration(string name, float side)
    {
        const float length = 5f;
        BodyPose[] joys = [Postures.KneeSlide, Postures.ArmsUp, Postures.PointUp, Postures.FistPump];
        // The remainder is a valid index only because Hash is never negative. Side comes from the
        // same low bit, so side 1 gets KneeSlide or PointUp and side -1 gets ArmsUp or FistPump.
        var joy = joys[Hash(name) % joys.Length];
        var att1 = Actor("att1").At(0, 10 * side, 46).At(2.4f, 24 * side, 50).At(length, 26 * side, 51).Act(2.2f, length, joy);
        // The teammates arrive after att1, at 3.6 and 4 s, start their poses shortly before
        // stopping, and face the spot where he ends.
        var att2 = Actor("att2").At(0, 0, 40).At(3.6f, 22 * side, 49).At(length, 23 * side, 49.5f).Act(3.3f, length, Postures.ArmsUp).LookAt(26 * side, 51);
        var att3 = Actor("att3").At(0, -6 * side, 38).At(4f, 21 * side, 51.5f).At(length, 22 * side, 52).Act(3.8f, length, Postures.FistPump).LookAt(26 * side, 51);
        var camera = CameraPath.Follow($"{name}_cam", 0, length, t => att1.PositionAt(t) + new Vector3(0, 1.2f, 0), new Vector3(-3 * side, 1.2f, -6), 36);
        return Cast(new MatchClip(name), camera, null, length, att1, att2, att3);
    }

    private static MatchClip Card(string name, float side, bool shown)
    {
        const float length = 4.5f;
        var referee = Actor("referee").At(0, -4 * side, 34).At(1.4f, 0, 37.5f).LookAt(1 * side, 39);
        // The referee stops at 1.4 s, so either gesture starts once he stands before the players.
        if (shown) referee.Act(1.6f, length, Postures.CardShown);
        else referee.Act(1.6f, length, Postures.Pointing);
        var def1 = Actor("def1").At(0, 1 * side, 39).LookAt(0, 37.5f).Act(0, length, Postures.Disappointed);
        var att1 = Actor("att1").At(0, 3 * side, 41).LookAt(0, 37.5f).Act(0, length, Postures.HandsOnHips);
        var def2 = Actor("def2").At(0, -3 * side, 40).At(length, -1.5f * side, 39).Act(1, length, Postures.HandToEar);
        var camera = CameraPath.Follow($"{name}_cam", 0, length, t => referee.PositionAt(t) + new Vector3(0, 1.4f, 0), new Vector3(-3 * side, 0.8f, -5), 34);
        return Cast(new MatchClip(name), camera, null, length, referee, def1, att1, def2);
    }

    private static MatchClip Restart(string name, float side)
    {
        const float length = 4f;
        var referee = Actor("referee").At(0, -3, 2).LookAt(0, 0).Act(0.8f, 2.4f, Postures.HandToEar).Act(2.4f, length, Postures.Pointing);
        // Two waypoints at one place keep att1 still until 2.6 s, when the ball leaves the centre
        // spot in the middle of his kick.
        var att1 = Actor("att1").At(0, 0.3f, -0.4f).At(2.6f, 0.3f, -0.4f).At(length, 2 * side, 4).Act(2.3f, 2.8f, Postures.KickThrough);
        var att2 = Actor("att2").At(0, -9, -1).At(length, -9, 3);
        var def1 = Actor("def1").At(0, 1, 9.5f).LookAt(0, 0);
        var def2 = Actor("def2").At(0, -8, 10).LookAt(0, 0);
        var gk = Actor("gk").At(0, 0, 50).Act(0, length, Postures.KeeperReady).LookAt(0, 0);
        var ball = new BallFlight().Hold(0, 2.6f, _ => new Vector3(0, 0.11f, 0)).Fly(2.6f, 3.4f, new Vector3(-8, 0.11f, 1.5f), 0.3f);
        var camera = CameraPath.Follow($"{name}_cam", 0, length, ball.PositionAt, new Vector3(-10 * side, 7, -12), 42);
        return Cast(new MatchClip(name), camera, ball, length, gk, att1, att2, def1, def2, referee);
    }

    private static MatchClip Touchline(string name, float side)
    {
        const float length = 5f;
        const float line = 34.5f;
        // The touchline is at x 34.5; the manager stays beyond it, while physio and medics cross
        // it to att1 at 20, 6.
        var manager = Actor("manager").At(0, line + 2, 2).At(length, line + 1.2f, 3).LookAt(20, 6).Act(0.5f, length, Postures.Pointing);
        var physio = Actor("physio").At(0, line + 1, -2).At(3f, 21.5f, 6).At(length, 21.5f, 6).Act(3.1f, length, Postures.Thinking).LookAt(20, 6);
        var medic1 = Actor("medic1").At(0, line + 1.5f, -4).At(3.4f, 19, 7).At(length, 19, 7).LookAt(20, 6);
        var medic2 = Actor("medic2").At(0, line + 1.5f, -5).At(3.6f, 19, 5).At(length, 19, 5).LookAt(20, 6);
        var att1 = Actor("att1").At(0, 20, 6).Act(0, length, Postures.Slide).LookAt(20, 10);
        var referee = Actor("referee").At(0, 14, 4).At(2, 17, 6).LookAt(20, 6).Act(2.2f, length, Postures.HandsOnHips);
        var camera = CameraPath.Follow($"{name}_cam", 0, length, t => physio.PositionAt(t) + new Vector3(0, 1, 0), new Vector3(-6, 3.5f, -8), 40);
        return Cast(new MatchClip(name), camera, null, length, manager, physio, medic1, medic2, att1, referee);
    }

    /// <summary>A figure of the cast, running on the footballer's rig whenever it moves.</summary>
    private static WaypointActor Actor(string role) => new(role, FigureRig.Skeleton, Postures.Running);

    /// <summary>
    /// The foot point is looked up each time the function is called, so a held ball moves with the
    /// actor's run.
    /// </summary>
    private static Func<float, Vector3> Foot(WaypointActor actor) => time => actor.PointAt(time, FootOffset);

    /// <summary>Adds the roles in staging order: the camera, the ball when there is one, then the figures.</summary>
    private static MatchClip Cast(MatchClip clip, AnimationClip camera, BallFlight? ball, float length, params WaypointActor[] actors)
    {
        // MatchClip expects the camera first and the ball second, so keep this order when adding
        // roles.
        clip.Roles.Add(new RoleClip("camera", camera));
        if (ball is not null) clip.Roles.Add(new RoleClip("ball", ball.ToClip(clip.Name, length)));
        foreach (var actor in actors) clip.Roles.Add(new RoleClip(actor.Name, actor.ToClip(clip.Name, length)));
        return clip;
    }

    /// <summary>Full speed, slowed to 0.45 around the shot, then full again.</summary>
    private static AnimationCurve SlowMotion(float shotAt) =>
        new(new Keyframe(0f, 1f), new Keyframe(shotAt - 0.04f, 1f), new Keyframe(shotAt, 0.45f), new Keyframe(shotAt + 0.1f, 0.45f),
            new Keyframe(shotAt + 0.18f, 1f), new Keyframe(1f, 1f));

    /// <summary>A stable hash of the name (the runtime's string hash changes between runs).</summary>
    private static int Hash(string name)
    {
        var hash = 17;
        // Overflow is meant to wrap, also in a build that checks arithmetic, so long names hash
        // without throwing.
        foreach (var c in name) hash = unchecked(hash * 31 + c);
        // Clearing the sign bit keeps the result at zero or above, as Celebration's index needs,
        // and leaves the low bit that picks the side unchanged.
        return hash & int.MaxValue;
    }
}
