using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>
/// The runner of the dribbling drill: two lanes at x 1.51 (lane 0, left) and −1.51 (lane 1, right), a quick
/// switch with a body turn, and the ball flicked between his feet by the run's kick events.
/// </summary>
public class DoubleDribblePlayerMovement : Component
{
    public const float LaneX = 1.51f;
    public const float RunZ = 8.31f;
    public const string RunPose = "MG_run_loop";

    private const float SwitchZ = 8f;
    private const float TurnDegrees = 45f;
    private const float FacingDegrees = 180f;
    private const float TurnShare = 0.8f;

    public static DoubleDribblePlayerMovement? instance => SingleInstance.Live<DoubleDribblePlayerMovement>();

    public PlayerModel? thisPlayerModel;
    public SceneObject ballToDribble = null!;
    public Vector3 ballPositionOne = new(-0.071f, 0, 0.46f);
    public Vector3 ballPositionThree = new(0.152f, 0, 0.574f);
    public Vector3 ballPositionEnd = new(0.041f, 0.076f, 0.488f);
    public float ballDribbleTimeOne = 0.2f;
    public float ballDribbleTimeTwo = 0.2f;
    public float ballDribbleTimeThree = 0.2f;
    public float ballDribbleTimeFour = 0.2f;
    public bool Lerping;
    public float LaneYPos = -3.02f;
    public Vector3 CurrentPos;
    public int currentlane;
    public float howLongItTakesToSwitchLane = 0.2f;
    public float rotationDirection = 1f;
    public collisionSpawn collisionSpawnScript = null!;

    /// <summary>The grass each foot strike kicks up, and how much.</summary>
    public Engine.Graphics.Particles.ParticleSystem? kickDust;
    public int kickDustCount;

    /// <summary>The flicks' draws; a seeded one flicks the same every run.</summary>
    public Random random = Random.Shared;

    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Owner.Destroy();
            return;
        }
        Owner.World.SetSingle(this);
        thisPlayerModel = DoubleDribbleUI.instance?.spawnedPlayer?.GetComponent<PlayerModel>();
        thisPlayerModel?.Owner.AddComponent<KickBallListener>();
    }

    protected override void OnStart()
    {
        currentlane = 0;
        // Wired here, once the template has handed over the dust.
        if (thisPlayerModel?.Owner.AddComponent<ParticleTrigger>() is not { } dust) return;
        (dust.emitter, dust.emitterCount) = (kickDust, kickDustCount);
    }

    protected override void OnDisable() => StopDribble();

    protected override void OnDestroy() => SingleInstance.Release(this);

    public void ResetPos()
    {
        Transform.LocalPosition = new Vector3(LaneX, 0, RunZ);
        LaneYPos = -3.02f;
        rotationDirection = 1f;
        currentlane = 0;
    }

    public void Left()
    {
        if (DoubleDribbleUI.instance is not { currentGameState: DoubleDribbleUI.gameState.Playing }) return;
        currentlane = 0;
        LerpStart();
    }

    public void Right()
    {
        if (!MaySwitch) return;
        currentlane = 1;
        LerpStart();
    }

    /// <summary>Switching is for the run and for the tutorial's third part.</summary>
    private static bool MaySwitch => DoubleDribbleUI.instance is { } game
        && (game.currentGameState == DoubleDribbleUI.gameState.Playing || game is { currentGameState: DoubleDribbleUI.gameState.Tutorial, tutorialPart3Playing: true });

    /// <summary>A lane switch under way stops where it is while the run is paused.</summary>
    public void HoldSwitch() => Tweens.Pause(Transform);

    public void GoOnWithSwitch() => Tweens.Play(Transform);

    private void LerpStart()
    {
        if (!MaySwitch) return;
        Lerping = true;
        CurrentPos = Transform.LocalPosition;
        var seconds = howLongItTakesToSwitchLane;
        Tweens.Kill(Transform);
        Transform.TweenLocalPosition(new Vector3(CurrentPos.X + LaneYPos, 0, SwitchZ), seconds).SetEase(Ease.OutQuad).OnComplete(LerpDone);
        Transform.TweenLocalRotation(new Vector3(0, rotationDirection * TurnDegrees + FacingDegrees, 0), seconds * TurnShare).SetEase(Ease.OutCubic);
        Transform.TweenLocalRotation(new Vector3(0, FacingDegrees, 0), seconds * (1 - TurnShare)).SetDelay(seconds * TurnShare).SetEase(Ease.OutCubic);
    }

    private void LerpDone()
    {
        if (!MaySwitch) return;
        Lerping = false;
        rotationDirection = -rotationDirection;
        LaneYPos = -LaneYPos;
        thisPlayerModel?.PlayerAnimPose(RunPose);
    }

    public void StartBallDribble()
    {
        ballToDribble.SetActive(true);
        ballToDribble.Transform.LocalPosition = ballPositionOne;
    }

    public void StopBallDribble()
    {
        Tweens.Kill(ballToDribble.Transform);
        ballToDribble.Transform.LocalPosition = ballPositionEnd;
    }

    public void StopDribble()
    {
        Tweens.Kill(ballToDribble.Transform);
        ballToDribble.Transform.LocalPosition = ballPositionOne;
        ballToDribble.SetActive(false);
    }

    /// <summary>Left kick: the ball rolls ahead, then across to the right foot.</summary>
    public void DribbleOne() => Flick(new Vector3(R(40, 50), R(40, 50), -R(10, 20)), Ahead(), ballDribbleTimeOne, DribbleTwo);

    public void DribbleTwo() => Flick(new Vector3(R(40, 50), R(10, 20), R(0, 4)), ballPositionThree, ballDribbleTimeTwo, null);

    /// <summary>Right kick: the ball rolls ahead, then back to the left foot.</summary>
    public void DribbleThree() => Flick(new Vector3(R(40, 50), -R(40, 50), R(10, 20)), Ahead(), ballDribbleTimeThree, DribbleFour);

    public void DribbleFour() => Flick(new Vector3(R(40, 50), -R(10, 20), -R(0, 4)), ballPositionOne, ballDribbleTimeFour, null);

    private void Flick(Vector3 turn, Vector3 to, float seconds, Action? then)
    {
        var ball = ballToDribble.Transform;
        Tweens.Kill(ball);
        ball.TweenLocalRotation(ball.LocalEulerAngles + turn, ballDribbleTimeOne);
        var move = ball.TweenLocalPosition(to, seconds);
        if (then is not null) move.OnComplete(then);
    }

    private Vector3 Ahead() => new(R(-0.15f, 0.15f), 0, R(0.7f, 0.9f));

    private float R(float min, float max) => min + random.NextSingle() * (max - min);
}
