using Kelvo;
using System.Globalization;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

public partial class DoubleDribbleUI
{
    public const string SkipPriceSprite = "<sprite=8>";
    public const string MenuPose = "FP_Pose_00";

    /// <summary>A first play below this end score offers a retry.</summary>
    public const int FirstPlayPassScore = 110;

    public const int SkipScore = 120;

    private const float CameraMoveSeconds = 1.2f;
    private const float StartMusicSeconds = 1.05f;
    private const float TrainingAfterEndSeconds = 2f;
    private const float RetrySeconds = 0.25f;
    private const float ResumeSeconds = 1.3f;

    private static readonly TutorialEvent[] EasyScoreEvents =
        [TutorialEvent.MINIGAME_EASYSCORE1, TutorialEvent.MINIGAME_EASYSCORE2, TutorialEvent.MINIGAME_EASYSCORE3, TutorialEvent.MINIGAME_EASYSCORE4, TutorialEvent.MINIGAME_EASYSCORE5];

    /// <summary>The holder above the top bar the run played in; a resumed run goes back there.</summary>
    private SceneObject? _topViewParent;

    /// <summary>The training's result overlay has taken over; the drill stays as it is behind it.</summary>
    private bool _handedOff;

    private void ShowSkipPrice()
    {
        var cost = PageManager.IsInstantiated ? PageManager.Instance.GetPageOptions().GetInt(TrainingRedirect_Slide.SkipCostOption, 0) : 0;
        skipButtonPrice.Text = cost.ToString(CultureInfo.InvariantCulture) + SkipPriceSprite;
    }

    /// <summary>Start: the play is counted, the camera goes to the pitch and the run (or the tutorial) starts when it is there.</summary>
    public void StartGame()
    {
        var data = DataManager.Instance;
        if (!data.DOUBLEDRIBBLE10) data.SetDoubleDribbleValue();
        if (spawnedPlayer is { } footballer)
        {
            footballer.SetParent(gameModelHolder, keepWorldPlacement: false);
            footballer.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            footballer.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            footballer.Transform.LocalScale = System.Numerics.Vector3.One;
        }
        if (PageManager.IsInstantiated) PageManager.Instance.GetTopBar()?.LiftTopBarUp();
        if (runHolder is { IsDestroyed: false } above) KelvoHelper.SetParent(Owner, above);
        foreach (var shown in (ReadOnlySpan<SceneObject>)[gameStateObj, scoreObj, progressObj]) shown.SetActive(true);
        MoveCam(gameCamPos, startGameWhenDone: true, skipAnimation: false);
        mainMenuUI.SetActive(false);
        mainMenuGameObject.SetActive(false);
        gameMenuUI.SetActive(true);
        spawnedPlayer?.GetComponent<PlayerModel>()?.PlayerAnimPose(MenuPose);
        DoubleDribblePlayerMovement.instance?.StartBallDribble();
        if (tutorialShouldStart)
        {
            conesObject.cones.SetActive(false);
            tutorialStarted = true;
        }
        else
        {
            SpawnGetReadyLabel();
            CallAfter(StartMusicSeconds, PlayStartMusic);
        }
        MarkEasyScorePlay();
    }

    /// <summary>How to play: the tutorial, whether or not the drill was completed before.</summary>
    public void StartTutorial()
    {
        tutorialShouldStart = true;
        StartGame();
    }

    public void PlayStartMusic() => SoundManager.Instance.soundConfig.miniGameStarted.Play();

    /// <summary>The first of the five easy-score plays not yet had becomes this one; the flag holds for the visit's retries.</summary>
    private void MarkEasyScorePlay()
    {
        for (var i = 0; i < EasyScoreEvents.Length; i++)
        {
            if (TutorialProgress.IsEventCompleted(EasyScoreEvents[i])) continue;
            TutorialProgress.MarkEventAsCompleted(EasyScoreEvents[i]);
            switch (i)
            {
                case 0: day1EasyScore = true; break;
                case 1: day2EasyScore = true; break;
                case 2: day3EasyScore = true; break;
                case 3: day4EasyScore = true; break;
                default: day5EasyScore = true; break;
            }
            return;
        }
    }

    /// <summary>The camera to the target's place and angles in 1.2 s, or at once; then the run starts when asked.</summary>
    public void MoveCam(SceneObject target, bool startGameWhenDone, bool skipAnimation)
    {
        var camera = mainCam.Transform;
        Tweens.Kill(camera);
        if (skipAnimation)
        {
            camera.Position = target.Transform.Position;
            camera.Rotation = target.Transform.Rotation;
            if (startGameWhenDone) PlayGame();
            return;
        }
        camera.TweenLocalPosition(target.Transform.LocalPosition, CameraMoveSeconds).SetEase(Ease.InOutCubic);
        var turn = camera.TweenLocalRotation(target.Transform.LocalEulerAngles, CameraMoveSeconds).SetEase(Ease.InOutCubic);
        if (startGameWhenDone) turn.OnComplete(PlayGame);
    }

    /// <summary>
    /// The run is scored: a first play below 110 offers Retry and Proceed; otherwise the training follows 2 s later,
    /// and a first play that got there completes the drill.
    /// </summary>
    private void HandOffAfterRun()
    {
        var sounds = SoundManager.Instance.soundConfig;
        if (firstTimePlayed)
        {
            if (gameScoreCalc < FirstPlayPassScore)
            {
                retryButtonGameObject.SetActive(true);
                proceedButtonGameObject.SetActive(true);
                sounds.miniGameComplete.Play();
                return;
            }
            CompleteTheDrill();
        }
        CallAfter(TrainingAfterEndSeconds, InvokeStartTraining);
        sounds.miniGameComplete.Play();
    }

    private void CompleteTheDrill()
    {
        firstTimePlayed = false;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MINIGAME_DRIBBLE);
        DeltaDNAEventHelper.SendTutorialEvent(UserIdText(), 3, 2, 20, 2);
    }

    public void InvokeStartTraining() => StartDailyTraining(false);

    /// <summary>Another run, without the tutorial, a quarter second after everything is back.</summary>
    public void RetryGame()
    {
        tutorialStarted = tutorialShouldStart = false;
        InitTheGame();
        if (DoubleDribblePlayerMovement.instance is { } runner)
        {
            runner.Lerping = false;
            runner.ResetPos();
        }
        CallAfter(RetrySeconds, StartGame);
    }

    /// <summary>Takes the first play's score to the training as it is.</summary>
    public void ProceedGame()
    {
        CompleteTheDrill();
        StartDailyTraining(false);
    }

    /// <summary>The maximum score for credits: the request goes, and the run freezes until its answer (or the shop's closing).</summary>
    public void SkipGame()
    {
        SoundManager.Instance.soundConfig.miniGameSkipped.Play();
        StartDailyTraining(true);
        isPaused = true;
        gameTimerModifier = 0;
        DoubleDribblePlayerMovement.instance?.HoldSwitch();
    }

    /// <summary>Posts the daily training with the end score (120 when skipping), the drill waiting under the page for the answer.</summary>
    public void StartDailyTraining(bool skip)
    {
        foreach (var label in praiseSpawnHolder.Children.ToList()) label.Destroy();
        var score = (int)gameScoreCalc;
        ShowLoadingOverlay(true);
        if (miniGameHolder is { IsDestroyed: false } holder)
        {
            _topViewParent ??= Owner.Parent;
            KelvoHelper.SetParent(Owner, holder);
        }
        var fields = new Dictionary<string, string> { ["camp_id"] = Training_Slide.DailyCampId };
        if (skip)
        {
            fields["skip"] = "1";
            score = SkipScore;
            gameScoreCalc = SkipScore;
        }
        fields["minigame"] = score.ToString(CultureInfo.InvariantCulture);
        APICallManager.Instance.Post(fields, Training_Slide.TrainingPath, OnMiniGameDataSuccess);
    }

    /// <summary>
    /// The training's answer: the result overlay with the drill's score (none for 100). Missing credits keep the drill
    /// frozen behind the shop the reply filter opened; any other refusal, or no answer object, opens the training report.
    /// </summary>
    public void OnMiniGameDataSuccess(ApiReply? reply)
    {
        if (reply is null || reply.Refused)
        {
            HideLoadingOverlay();
            if (reply?.Error != Training_Slide.NoCreditsError)
                PageManager.Instance.ShowPage(PageState.Page_Training_Report, true, 0);
            return;
        }
        // Hidden first: hiding the loading overlay lets the page swipe again, and the overlay keeps it still.
        HideLoadingOverlay();
        _handedOff = true;
        showGains?.Invoke(reply.Whole, Owner, gameScoreCalc > 100 ? gameScoreCalc : 0);
    }

    /// <summary>The shop closed: a run a skip froze goes on 1.3 s after a get-ready, back in the top view; at any other time nothing moves.</summary>
    public void ResumeGame()
    {
        if (!isPaused || _handedOff) return;
        if (_topViewParent is { IsDestroyed: false } parent)
        {
            KelvoHelper.SetParent(Owner, parent);
            KelvoHelper.SetModalInTopView(parent, true);
        }
        SpawnGetReadyLabel();
        CallAfter(ResumeSeconds, () =>
        {
            gameTimerModifier = 1;
            isPaused = false;
            DoubleDribblePlayerMovement.instance?.GoOnWithSwitch();
        });
    }

    private void SpawnGetReadyLabel() => Templates.Instantiate(getReadyLabelSpawnObject, praiseSpawnHolder);
}
