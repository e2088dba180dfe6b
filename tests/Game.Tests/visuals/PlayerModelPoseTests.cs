/*
 * Checks how PlayerModel turns pose names, rarities, skill values and times into animator states.
 * A test calls a pose method on the stage's model, moves the headless host's clock where time
 * matters, then reads back the state name, normalized time and SpeedMultiplier. A held pose shows
 * up as normalized time 99 with speed 100, a playing one as speed 1 and a stopped one as speed 0.
 * The ball has an animator of its own, which is checked beside the body's.
 */
using Kelvo.Visuals;
using static ModelStage;

public sealed class PlayerModelPoseTests : IDisposable
{
    private readonly ModelStage _stage = new();

    private PlayerModel Model => _stage.Model;

    /// <summary>
    /// Read afresh from layer 0 at each use, so it reflects the latest pose call and must not be
    /// cached across one.
    /// </summary>
    private Engine.Graphics.Animation.AnimatorStateInfo Body => Model.anim!.GetCurrentStateInfo(0);

    private float Speed => Model.anim!.GetFloat("SpeedMultiplier");

    private Engine.Graphics.Animation.Animator Ball => Model.playerBall!.GetComponent<Engine.Graphics.Animation.Animator>()!;

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The limit is inclusive: 0.05 still gives the held pair 99 and 100, while 0.06 is passed
    /// through as the normalized time at speed 1.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 99f, 100f)]
    [InlineData(0.06f, 0.06f, 1f)]
    [InlineData(0f, 99f, 100f)]
    public void A_named_pose_is_still_up_to_005_and_plays_on_from_its_time_beyond(float time, float normalized, float speed)
    {
        Model.SetPlayer(Player(), PlayerModel.ViewModes.FULL, "FP_celebration_02", time);

        Assert.Equal(("FP_celebration_02", normalized, speed), (Body.Name, Body.NormalizedTime, Speed));
    }

    /// <summary>
    /// Rarities outside the table are clamped, not rejected: -2 gives the pose of 0, and 7 that of
    /// 6. A goalkeeper gets his pose from different values, so 3 and 12 both end at FP_Pose_14.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "FP_Pose_00")]
    [InlineData(false, 1, "FP_Pose_13")]
    [InlineData(false, 6, "FP_Pose_31")]
    [InlineData(false, 7, "FP_Pose_31")]
    [InlineData(false, -2, "FP_Pose_00")]
    [InlineData(true, 3, "FP_Pose_14")]
    [InlineData(true, 12, "FP_Pose_14")]
    public void Without_a_name_the_still_pose_of_his_rarity_the_nearest_past_the_tables_ends(bool goalkeeper, int rarity, string pose)
    {
        Model.SetPlayer(Player(goalkeeper, rarity), PlayerModel.ViewModes.FULL, null, 0f);

        Assert.Equal((pose, 99f), (Body.Name, Body.NormalizedTime));
    }

    [Fact]
    public void The_ball_shows_only_with_a_ball_clip_of_the_pose()
    {
        Model.PlayerPose("FP_Pose_13");
        Assert.True(Model.playerBall!.ActiveSelf);
        Assert.Equal(("FP_Pose_13_ball", 1f), (Ball.GetCurrentStateInfo(0).Name, Ball.GetFloat("SpeedMultiplier")));

        Model.PlayerPose("FP_Pose_10");
        Assert.False(Model.playerBall.ActiveSelf);

        // A shifted pose plays its ball clip on layer 1, not on layer 0 as PlayerPose does, and
        // the ball starts at the body's 0.4 so the two stay in step.
        Model.PlayerAnimPoseShifted("FP_tactics_01", 0.4f);
        Assert.True(Model.playerBall.ActiveSelf);
        Assert.Equal(("FP_tactics_01_ball", 0.4f), (Ball.GetCurrentStateInfo(1).Name, Ball.GetCurrentStateInfo(1).NormalizedTime));

        // Stopping zeroes both speeds but leaves the ball visible; only the reset hides it and
        // returns the body to FP_Pose_00.
        Model.StopPose();
        Assert.Equal((0f, 0f, true), (Speed, Ball.GetFloat("SpeedMultiplier"), Model.playerBall.ActiveSelf));
        Model.ResetPose();
        Assert.Equal(("FP_Pose_00", false), (Body.Name, Model.playerBall.ActiveSelf));
    }

    /// <summary>
    /// The rows sit on the edges of the tiers: 130 is still tier 0 and 131 is tier 1, 199 is tier 5
    /// and 200 is tier 6, where the tiers end.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(108, 0)]
    [InlineData(130, 0)]
    [InlineData(131, 1)]
    [InlineData(147, 1)]
    [InlineData(199, 5)]
    [InlineData(200, 6)]
    [InlineData(250, 6)]
    public void Pose_tiers_by_skill(int skill, int tier) => Assert.Equal(tier, Model.GetPoseTier(skill));

    [Fact]
    public void A_frozen_pose_stops_after_its_time_unless_another_pose_comes_first()
    {
        // The checks fall on either side of the 8 seconds: at 7.9 the pose still plays, at 8.1 it
        // has stopped.
        Model.FreezePose("FP_idle_standing_01", 8f);
        _stage.Host.Advance(7.9f);
        Assert.Equal(1f, Speed);
        _stage.Host.Advance(0.2f);
        Assert.Equal(0f, Speed);

        // The second pose comes at 5 seconds and the check at 10, past the first freeze's end. A
        // freeze left pending would stop the new pose here.
        Model.FreezePose("FP_idle_standing_01", 8f);
        _stage.Host.Advance(5f);
        Model.PlayerAnimPose("FP_runGoal_01");
        _stage.Host.Advance(5f);
        Assert.Equal(("FP_runGoal_01", 1f), (Body.Name, Speed));
    }

    [Theory]
    [InlineData("FP_presentation_02")]
    [InlineData("FP_dissapointment_01")]
    [InlineData("FP_dissapointment_04")]
    [InlineData("new_Dissapointments_b01")]
    [InlineData("new_Dissapointments_b03")]
    [InlineData("FP_celebration_03")]
    public void A_state_starts_at_its_key_frame_at_30_a_second(string state)
    {
        // The start is a fraction of the clip, so the length is needed: frame 15 at 30 a second is
        // 0.5 s, which in a 2 s clip would be 0.25.
        var length = FigurePoses.Find(state)!.Length;

        Model.PlayAnimationStateFromKeyFrame(state, 15);

        Assert.Equal((state, 15f / 30f / length, 1f), (Body.Name, Body.NormalizedTime, Speed));

        // An unknown state is ignored and the previous one stays on the animator.
        Model.PlayAnimationStateFromKeyFrame("FP_no_such_state", 15);
        Assert.Equal(state, Body.Name);
    }

    [Fact]
    public void Every_state_the_match_screens_play_runs_past_key_frame_135()
    {
        string[] states = ["FP_presentation_02", "FP_dissapointment_01", "FP_dissapointment_02", "FP_dissapointment_03", "FP_dissapointment_04",
            "new_Dissapointments_b01", "new_Dissapointments_b03"];
        // Frame 135 is at 4.5 s. A state that is not found gives a null length, which compares as
        // false and so fails here too.
        Assert.All(states, s => Assert.True(FigurePoses.Find(s)?.Length > 135f / 30f, s));
    }

    [Fact]
    public void Random_poses_never_draw_eleven_and_reach_every_other_still_pose()
    {
        // A fixed seed makes the draws repeatable, and 2000 draws over 19 poses leave practically
        // no chance of missing one.
        Model.random = new Random(7);
        var drawn = new HashSet<string>();
        for (var i = 0; i < 2000; i++)
        {
            Model.RandomPose();
            drawn.Add(Body.Name);
        }

        Assert.DoesNotContain("FP_Pose_11", drawn);
        Assert.Equal(Enumerable.Range(1, 20).Where(n => n != 11).Select(n => $"FP_Pose_{n:00}").ToHashSet(), drawn);
    }

    [Fact]
    public void Team_torso_and_celebration_poses()
    {
        Model.HomeTeamMatchPose(0);
        Assert.Equal(("FP_GK_Pose_23", 99f, 100f), (Body.Name, Body.NormalizedTime, Speed));
        Model.AwayTeamMatchPose(2);
        Assert.Equal("FP_Pose_17", Body.Name);
        Model.TorsoPose();
        Assert.Equal("FP_GK_Pose_24", Body.Name);
        // The torso pose's stop is checked after two frames, not straight after the call.
        _stage.Host.RunFrames(2);
        Assert.Equal(0f, Speed);
        // The clip is drawn at random, so only the shared start of the name can be checked, along
        // with the fixed start time of 0.2.
        Model.RandomAnim();
        Assert.StartsWith("FP_celebration_0", Body.Name);
        Assert.Equal(0.2f, Body.NormalizedTime);
    }
}
