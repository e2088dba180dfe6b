/*
 * Drives one tackler by fixed steps, from his first stride to his removal. Each step first checks
 * whether he has left the pitch, then moves him by the game's state: in the tutorial's first part
 * his position follows the tap counter, in a run he strides forward or glides between lanes. A
 * raycast starts the tackle, and a trigger contact marks the runner as hit. Those two flags decide
 * on leaving whether the game gets points, and how many.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Physics;
using Engine.Scene;
using Engine.Timing;
using Kelvo;

/// <summary>
/// A tackler of the dribbling drill: it runs at the runner on the drill's clock, takes his lane while it is in the
/// near half of the pitch, tackles at speed once he is within reach ahead, and is scored when it leaves the pitch.
/// </summary>
public class DoubleDribbleEnemyMovement : Component, ITriggerHandler
{
    public const string PlayerTag = "Player";
    /// <summary>
    /// The runner stands at z 8.31 and switches lanes at z 8, so a tackler beyond this has passed
    /// him.
    /// </summary>
    public const float LeaveZ = 10.3f;

    private const float TackleReach = 4f;
    private const float TutorialLaneX = 1.5f;
    private const float TutorialStartZ = -7f;
    private const float TutorialRunZ = 13f;
    private const float TutorialPastZ = 7f;
    private const float TutorialTapsToRunner = 10.01f;
    private const float TutorialTackleAt = 2f;

    public float howLongItTakesToSwitchLanes = 1f;
    public float LaneSwitchTimerRemember = 1f;
    public bool LaneSwitchTimerOn;
    public float movementSpeed = 3f;
    public float tackleSpeed = 15f;
    public float currentMovement;
    /// <summary>
    /// -1 matches neither lane, so the first FollowLane in the near half always starts a change.
    /// </summary>
    public int CurrentLane = -1;
    /// <summary>
    /// Points are click entries handed to AddPoint and HitObstacle, which feed the pulse rate
    /// rather than the shown score directly.
    /// </summary>
    public int pointsScoredWhenAvoided = 5;
    public int pointsScoredWhenCloseToTackled = 10;
    public int pointsLostWhenHit = 20;
    public bool isTackling;
    public bool tackledPlayer;
    public bool hasRewardedPoints;
    public PlayerModel? tacklerModel;
    public ColorFadeIn? colorFade;
    public ClubKit kit = ClubKit.CreateDefault();

    /// <summary>
    /// Both ends are fixed when a change starts, and each step places him between them afresh
    /// instead of adding up moves.
    /// </summary>
    private Vector3 _laneChangeFrom;
    private Vector3 _laneChangeTo;

    protected override void OnCreate() => tacklerModel?.SetShirtOnActivePlayer(kit, randomizeModel: true, null);

    protected override void OnStart()
    {
        LaneSwitchTimerRemember = howLongItTakesToSwitchLanes;
        currentMovement = movementSpeed;
        if (DoubleDribbleUI.instance is { currentGameState: DoubleDribbleUI.gameState.Tutorial })
            Transform.LocalPosition = Transform.LocalPosition with { X = TutorialLaneX };
    }

    protected override void OnFixedUpdate()
    {
        if (DoubleDribbleUI.instance is not { } game || game.isPaused) return;
        // The drill's clock: a pending skip's zero modifier stands the tackler still too.
        var step = Time.FixedDeltaTime * game.gameTimerModifier;
        // Checked before the state, so he is removed in the tutorial as well as in a run.
        if (Transform.LocalPosition.Z > LeaveZ)
        {
            Leave(game);
            return;
        }
        switch (game.currentGameState)
        {
            case DoubleDribbleUI.gameState.Tutorial:
                TutorialStep(game, step);
                break;
            case DoubleDribbleUI.gameState.Playing:
                RunStep(step);
                break;
        }
    }

    private void Leave(DoubleDribbleUI game)
    {
        // Keeps a second call from scoring the same tackler again.
        if (hasRewardedPoints) return;
        hasRewardedPoints = true;
        if (!tackledPlayer && game.currentGameState == DoubleDribbleUI.gameState.Playing)
        {
            var sounds = SoundManager.Instance.soundConfig;
            // Dodging a tackle under way earns 10 and praise by default, passing one who never
            // tackled earns 5; a tackler who touched the runner earns nothing.
            if (isTackling)
            {
                game.PraisePlayer();
                game.AddPoint(pointsScoredWhenCloseToTackled);
                sounds.miniGameDibblesCloseSuccess.Play();
            }
            else
            {
                game.AddPoint(pointsScoredWhenAvoided);
                sounds.miniGameDribblesEasy.Play();
            }
        }
        // Taken off the game's list before destruction, so the list keeps no destroyed tackler.
        game.enemiesSpawned.Remove(Owner);
        Owner.Destroy();
    }

    private void TutorialStep(DoubleDribbleUI game, float step)
    {
        if (game.tutorialPart1Playing)
        {
            var c = game.tutorialTabCounter;
            var b = (TutorialTapsToRunner - c) / 10f;
            // Fewer taps left bring him nearer: a counter of 10 gives z about -6.99, 5 gives
            // -0.49, 2 gives 3.41 and 0 is capped at 6. Above 10.01 he waits at -7, below 0 he
            // stands at 7.
            var z = c < 0 ? TutorialPastZ : b < 0 ? TutorialStartZ : MathF.Min(b, 1f) * TutorialRunZ + TutorialStartZ;
            Transform.LocalPosition = Transform.LocalPosition with { Z = z };
            if (c == TutorialTackleAt && !isTackling) StartTackle();
            if (c < 1) game.PlayTutorialPart2();
        }
        else if (game.tutorialPart3Playing) Forward(step);
    }

    private void RunStep(float step)
    {
        if (LaneSwitchTimerOn)
        {
            LaneSwitchTimerRemember -= step;
            // Forcing t to 1 at the end lands him exactly on the target despite an overshoot, and
            // skips the division when the switch time is zero. With 0.25 of 1 second left, t is
            // 0.75.
            var done = LaneSwitchTimerRemember <= 0;
            var t = done ? 1f : 1f - LaneSwitchTimerRemember / howLongItTakesToSwitchLanes;
            Transform.LocalPosition = Vector3.Lerp(_laneChangeFrom, _laneChangeTo, t);
            if (done)
            {
                LaneSwitchTimerOn = false;
                LaneSwitchTimerRemember = howLongItTakesToSwitchLanes;
                // The run pose comes before FollowLane, which may start another change at once and
                // set its own pose; the other order would overwrite that.
                LerpDone();
                FollowLane();
            }
        }
        else
        {
            Forward(step);
            FollowLane();
        }
        // Tried during a lane change too, but the change keeps its fixed end, so tackle speed
        // shows only after it.
        TryTackle();
    }

    private void Forward(float step) => Transform.LocalPosition += new Vector3(0, 0, currentMovement * step);

    /// <summary>In the near half it takes the runner's lane, carried forward over the change's second.</summary>
    private void FollowLane()
    {
        if (DoubleDribblePlayerMovement.instance is not { } player) return;
        var at = Transform.LocalPosition;
        // A change can start only up to z 0; past that he holds his lane and the runner can dodge
        // him.
        if (player.currentlane == CurrentLane || at.Z > 0) return;
        CurrentLane = player.currentlane;
        tacklerModel?.PlayerAnimPose(CurrentLane == 0 ? "MG_move_left" : "MG_move_right");
        LaneSwitchTimerOn = true;
        LaneSwitchTimerRemember = howLongItTakesToSwitchLanes;
        _laneChangeFrom = at;
        var x = CurrentLane == 0 ? DoubleDribblePlayerMovement.LaneX : -DoubleDribblePlayerMovement.LaneX;
        // The forward part matches his normal pace: from z -4 at speed 3 over 1 second he ends at
        // z -1.
        _laneChangeTo = new Vector3(x, at.Y, at.Z + currentMovement * howLongItTakesToSwitchLanes);
    }

    private void TryTackle()
    {
        // No tackle starts without a runner or while the runner is switching lanes.
        if (isTackling || DoubleDribblePlayerMovement.instance is not { Lerping: false }) return;
        if (Physics.Raycast(new Ray(Transform.Position, Transform.Forward), out _, TackleReach, PlayerTag)) StartTackle();
    }

    private void StartTackle()
    {
        isTackling = true;
        currentMovement = tackleSpeed;
        if (colorFade is null) return;
        // Stops the fade's own updates, which would otherwise paint over the tackle colour on the
        // next fixed step.
        colorFade.isTackling = true;
        colorFade.setTackleColor();
    }

    public void LerpDone() => tacklerModel?.PlayerAnimPose(DoubleDribblePlayerMovement.RunPose);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != PlayerTag) return;
        // Denies him the reward when he leaves.
        tackledPlayer = true;
        DoubleDribblePlayerMovement.instance?.collisionSpawnScript.trigger();
        DoubleDribbleUI.instance?.HitObstacle(pointsLostWhenHit);
        SoundManager.Instance.soundConfig.miniGameTackled.Play();
    }
}
