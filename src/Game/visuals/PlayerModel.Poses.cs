using Engine.Graphics.Animation;
using Engine.Timing;

public partial class PlayerModel
{
    private const string SpeedMultiplier = "SpeedMultiplier";
    private const string RestPose = "FP_Pose_00";
    private const string BallSuffix = "_ball";
    private const float HeldAtEnd = 99f;
    private const float StillSpeed = 100f;
    private const float KeyFramesPerSecond = 30f;

    public Animator? anim;
    private Animator? animBall;
    private AnimatorController? animBallController;
    private Routine? pendingFreeze;

    /// <summary>Skill thresholds of the pose tiers.</summary>
    private readonly int[] arrayOfPoseValuesStatic = [109, 131, 148, 162, 174, 187, 200];

    /// <summary>Still poses by rarity.</summary>
    private readonly string[] arrayOfPosesStaticOutField =
        ["FP_Pose_00", "FP_Pose_13", "FP_Pose_04", "FP_Pose_10", "FP_Pose_25", "FP_Pose_26", "FP_Pose_31"];

    private readonly string[] arrayOfPosesStaticGK = [.. Enumerable.Repeat("FP_Pose_14", 7)];

    /// <summary>Seconds before a tall pose of the 3D card freezes, by rarity.</summary>
    public float[] arrayOfPoseFreezeTimings = [.. Enumerable.Repeat(8f, 7)];

    public string[] arrayOfPosesTallOutField = [.. Enumerable.Repeat("FP_idle_standing_01", 7)];
    public string[] arrayOfPosesTallGK = [.. Enumerable.Repeat("FP_idle_standing_01", 7)];
    public string[] arrayOfPosesWideDefender = [.. Enumerable.Repeat("FP_tactics_01", 7)];
    public string[] arrayOfPosesWideMidfielder = [.. Enumerable.Repeat("FP_runGoal_01", 7)];
    public string[] arrayOfPosesWideAttack = [.. Enumerable.Repeat("FP_scissor_01", 7)];
    public string[] arrayOfPosesWideGK = [.. Enumerable.Repeat("GK_TakingGoalKick_01", 7)];

    private readonly List<string> homeTeamPoses = ["FP_GK_Pose_23", "FP_Pose_21", "FP_Pose_14"];
    private readonly List<string> awayTeamPoses = ["FP_Pose_26", "FP_Pose_13", "FP_Pose_17"];
    private readonly List<string> coolTorsoPoses = ["FP_GK_Pose_24"];

    /// <summary>The draws of the random poses and looks; a seeded one draws the same every run.</summary>
    public Random random = Random.Shared;

    /// <summary>The rest pose at once; the ball is left as it is.</summary>
    public void StonePose() => Hold(RestPose);

    /// <summary>The rest pose, with the ball stopped and hidden.</summary>
    public void ResetPose()
    {
        StonePose();
        if (playerBall is null || animBall is null) return;
        animBall.SetFloat(SpeedMultiplier, 0f);
        playerBall.SetActive(false);
    }

    /// <summary>The pose's last frame, held.</summary>
    public void PlayerPose(string pose)
    {
        anim?.SetFloat(SpeedMultiplier, StillSpeed);
        BallFollows(pose, 0, 0f, speedOnlyWithClip: false);
        anim?.Play(pose, 0, HeldAtEnd);
    }

    /// <summary>The pose from a normalized time on, playing.</summary>
    public void PlayerPoseFreezeAtTime(string pose, float time)
    {
        anim?.SetFloat(SpeedMultiplier, 1f);
        BallFollows(pose, 0, 0f, speedOnlyWithClip: false);
        anim?.Play(pose, 0, time);
    }

    public void PlayerAnimPose(string pose)
    {
        CancelFreeze();
        BallFollows(pose, 0, 0f, speedOnlyWithClip: true);
        anim?.SetFloat(SpeedMultiplier, 1f);
        anim?.Play(pose, 0, 0f);
    }

    /// <summary>Body and ball from the same normalized time; the ball on its second layer.</summary>
    public void PlayerAnimPoseShifted(string pose, float timeStart)
    {
        CancelFreeze();
        BallFollows(pose, 1, timeStart, speedOnlyWithClip: true);
        anim?.SetFloat(SpeedMultiplier, 1f);
        anim?.Play(pose, 0, timeStart);
    }

    /// <summary>Starts a state at a key frame (30 a second) of its clip; a state the figure lacks plays nothing.</summary>
    public void PlayAnimationStateFromKeyFrame(string animationState, float startKeyframe)
    {
        if (anim is null) return;
        foreach (var clip in anim.Clips)
        {
            if (clip.Name != animationState) continue;
            PlayerAnimPoseShifted(animationState, startKeyframe / KeyFramesPerSecond / clip.Length);
            return;
        }
    }

    /// <summary>Plays the pose and stops it after the given seconds.</summary>
    public void FreezePose(string pose, float invokeTime)
    {
        CancelFreeze();
        BallFollows(pose, 0, 0f, speedOnlyWithClip: false);
        anim?.SetFloat(SpeedMultiplier, 1f);
        anim?.Play(pose, 0, 0f);
        pendingFreeze = CallAfter(invokeTime, FrozenPose);
    }

    public void FrozenPose()
    {
        anim?.SetFloat(SpeedMultiplier, 0f);
        StopBall();
    }

    public void StopPose()
    {
        CancelFreeze();
        FrozenPose();
    }

    public void HomeTeamMatchPose(int i) => Hold(homeTeamPoses[i]);

    public void AwayTeamMatchPose(int i) => Hold(awayTeamPoses[i]);

    /// <summary>A still pose from "FP_Pose_01" to "FP_Pose_20", never 11: a first draw of 2 or 11 is drawn again from 1 to 9.</summary>
    public void RandomPose()
    {
        var n = random.Next(1, 21);
        if (n is 2 or 11) n = random.Next(1, 10);
        Hold($"FP_Pose_{n:00}");
    }

    public void RandomAnim()
    {
        var n = random.Next(1, 6);
        anim?.SetFloat(SpeedMultiplier, 1f);
        anim?.Play($"FP_celebration_0{n}", 0, 0.2f);
    }

    public void TorsoPose() => FreezePose(coolTorsoPoses[(int)(random.NextSingle() * (coolTorsoPoses.Count - 1))], 0f);

    /// <summary>Takes the ball's state player and controller again.</summary>
    public void SetAnimBall()
    {
        if (playerBall is null) return;
        animBall = playerBall.GetComponent<Animator>();
        animBallController = animBall?.Controller;
    }

    /// <summary>The tier of a skill value: the last threshold it reaches, 0 when it reaches none.</summary>
    public int GetPoseTier(int skillValue)
    {
        var tier = 0;
        for (var i = 0; i < arrayOfPoseValuesStatic.Length; i++)
            if (arrayOfPoseValuesStatic[i] <= skillValue) tier = i;
        return tier;
    }

    private void Hold(string pose)
    {
        anim?.SetFloat(SpeedMultiplier, StillSpeed);
        anim?.Play(pose, 0, HeldAtEnd);
    }

    /// <summary>Shows the ball playing the pose's ball clip ("…_ball"), or hides it when the pose has none.</summary>
    private void BallFollows(string pose, int layer, float normalizedTime, bool speedOnlyWithClip)
    {
        if (playerBall is null || animBall is null) return;
        playerBall.SetActive(true);
        var ballState = pose + BallSuffix;
        var hasClip = HasClip(animBallController, ballState);
        if (hasClip || !speedOnlyWithClip) animBall.SetFloat(SpeedMultiplier, 1f);
        if (hasClip) animBall.Play(ballState, layer, normalizedTime);
        else playerBall.SetActive(false);
    }

    private void StopBall()
    {
        if (playerBall is null || animBall is null) return;
        playerBall.SetActive(true);
        animBall.SetFloat(SpeedMultiplier, 0f);
    }

    private void CancelFreeze()
    {
        StopRoutine(pendingFreeze);
        pendingFreeze = null;
    }

    private static bool HasClip(AnimatorController? controller, string name)
    {
        if (controller is null) return false;
        foreach (var layer in controller.Layers)
            foreach (var state in layer.States)
                if (state.Clip.Name == name) return true;
        return false;
    }
}
