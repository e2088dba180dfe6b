using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Tweening;

/// <summary>
/// The sponsor's handshake negotiation, a 20-second game: the negotiator's hand (left) creeps towards the manager's
/// (right) while the manager keeps his hand within luring distance, and backs off when it is too far or when a
/// distraction has his attention. Where the negotiator's hand has come when the hands meet, or the time runs out,
/// is the deal: 100 to 120. The menu, the tutorial and the hand-off are in <c>MinigameHandshake.Tutorial</c>.
/// </summary>
public sealed partial class MinigameHandshake : Slide
{
    public const float NegotiatorRestX = -411.9f, PlayerRestX = 411.9f, IntroInX = 331f, OutOfViewX = 700f;
    public const float ClosestByDragging = 400f, PlayerHandMaxX = 412f, PlayerHandMinX = -8f, WarningReleaseDistance = 460f;
    public const int MaxDeal = 20, SkippedScore = 110, EarlyDeal = 5, DistractingDeal = 7, RetryAtOrBelow = 109;
    public const float HandOffDelay = 2f, HandOffDelayWithConfetti = 4f;
    public const string WarningTerm = "Clubs/Sponsor/tut_txt13";

    private const float DealPerUnit = 0.048543688f;
    private const float CameraSeconds = 0.75f, DealBarSeconds = 0.83f;

    public bool playing;
    public bool gameEnded;
    public bool allowedToDragHand;
    public Vector3 mouseDragOffset;
    public float timeLeftAtStartOfMiniGame = 20f;
    public float timePassedOfMiniGame;
    public int dealScore;
    public int finalDealScore;
    public float currentDistanceBetweenHands = 1000f;

    /// <summary>Base luring distance; above the 400 dragging keeps the hands apart.</summary>
    public float distanceToLure = 430f;

    public float currentDistanceToLure;
    public float distanceToRetreat;

    /// <summary>Base advance and retreat per physics step: a hand kept within luring distance reaches the full deal well inside 20 s.</summary>
    public float lureSpeed = 0.3f;

    public float currentLureSpeed;
    public float retreatSpeed = 1.2f;
    public float currentRetreatSpeed;
    public bool isDistracted;
    public float timeUntilNextDistraction;
    public float distractionMinTimer = 4f;
    public float distractionMaxTimer = 8f;
    public NegotationDistractionScript[] distractions = [];
    public Color normalHandOutlineColor = Color.FromBytes(255, 121, 0);
    public Color distractedHandColor = Color.FromBytes(255, 148, 148);
    public Color distractedHandOutlineColor = Color.FromBytes(255, 0, 0);
    public bool warningModeOn;
    public bool warningModeCompleted;

    public SceneObject playerHand = null!, negotiatorHand = null!;
    public Image playerHandImage = null!, negotiatorHandImage = null!, negotiatorOutlineImage = null!;
    public SceneObject gameHands = null!, gameScore = null!, timerBarObj = null!;
    public Label dealScoreLabel = null!;

    /// <summary>The stage's zoom stands for the camera: in for a game, out for the menu.</summary>
    public SceneObject gameCamera = null!, gameCameraHolder = null!, gameBackground = null!;

    public SceneObject goStartGameObj = null!, goArrow = null!, distractionUIObjects = null!, warningArrow = null!;
    public CanvasGroup fullScreenImpact = null!;
    public SceneObject finalDealHandshake = null!;
    public MiniGameTextBoxSystem finalDealTextBox = null!;
    public ConfettiController confettiMachine = null!;
    public NegotiationHandCollider handCollider = null!;
    public OnDragEventComponent handDrag = null!;

    /// <summary>Draws the distraction delays and picks; a seeded one draws the same every game.</summary>
    public Random random = Random.Shared;

    public static readonly Vector3 CameraOut = new(0.86f, 0.86f, 1f), CameraIn = Vector3.One;
    public static readonly Vector3 BackgroundOut = Vector3.One, BackgroundIn = new(1.12f, 1.12f, 1f);

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    private float NegotiatorX
    {
        get => negotiatorHand.Transform.LocalPosition.X;
        set => SetX(negotiatorHand, value);
    }

    private float PlayerX
    {
        get => playerHand.Transform.LocalPosition.X;
        set => SetX(playerHand, value);
    }

    private bool RetryOffered => retryOnce && finalDealScore <= RetryAtOrBelow;

    /// <summary>Prepares a new game; unless starting again, the top bar comes back down.</summary>
    public void ResetGameState(bool startAgain)
    {
        if (!startAgain && TopBar() is { IsTopBarUp: true } bar) bar.LiftTopBarDown(null);
        warningModeOn = false;
        warningModeCompleted = false;
        foreach (var hidden in new[]
                 {
                     warningArrow, fullScreenImpact.Owner, tutorialTextBoxSmall.Owner, tutorialTextBoxBig.Owner, finalDealHandshake, gameHands,
                     finalDealTextBox.Owner, tutorialHolderObj, goArrow, distractionUIObjects, handPointerClick, retryHolder,
                 })
            hidden.SetActive(false);
        goStartGameObj.Transform.LocalScale = Vector3.Zero;
        goStartGameObj.SetActive(false);
        currentTutorialStep = 0;
        canProgressTutorial = false;
        timerBarObj.SetActive(true);
        timerBarObj.Transform.LocalScale = Vector3.One;
        dealScoreLabel.Owner.SetActive(true);
        dealScoreLabel.Text = Percent(100);
        currentDistanceBetweenHands = 1000f;
        finalDealScore = dealScore = 0;
        playerHandImage.RaycastTarget = true;
        playing = gameEnded = tutorialModeOn = isDistracted = false;
        NormalNegotiatorHand();
        timePassedOfMiniGame = 0f;
        timeUntilNextDistraction = NextDistractionDelay();
        ResetDistraction();
    }

    /// <summary>The camera moves in and the hands come; the go sign starts the game, or the tutorial starts when it is due.</summary>
    public void GameIntro()
    {
        ShowStage();
        if (turnTutorialModeOn)
        {
            playerHandImage.RaycastTarget = false;
            tutorialModeOn = true;
            MoveCamera(true, () =>
            {
                tutorialHolderObj.SetActive(true);
                canProgressTutorial = true;
                turnTutorialModeOn = false;
                GoToNextTutorialStep();
            });
            return;
        }
        playerHandImage.RaycastTarget = true;
        MoveCamera(true, () =>
        {
            HandsIn(negotiatorHand, -1f, null);
            HandsIn(playerHand, 1f, GoSign);
            gameScore.Transform.TweenScaleX(1f, DealBarSeconds).SetEase(Ease.OutCubic);
        });
    }

    private void ShowStage()
    {
        if (TopBar() is { IsTopBarUp: false } bar) bar.LiftTopBarUp();
        howToPlayButton.Owner.SetActive(false);
        startNegotiationButton.Owner.SetActive(false);
        gameScore.SetActive(true);
        gameHands.SetActive(true);
    }

    /// <summary>The go sign grows and shrinks; then the skip buttons come and the game runs.</summary>
    private void GoSign()
    {
        var sign = goStartGameObj.Transform;
        goStartGameObj.SetActive(true);
        Tweens.DelayedCall(0.25f, () => Sounds.miniGameStarted.Play()).SetTarget(this);
        sign.TweenScale(1.8f, 0.5f).SetEase(Ease.InOutElastic).OnComplete(() =>
            sign.TweenScale(0f, 0.15f).SetDelay(0.5f).OnComplete(StartPlaying));
    }

    private void StartPlaying()
    {
        ShowSkipButtons();
        goStartGameObj.SetActive(false);
        goArrow.SetActive(true);
        distractionUIObjects.SetActive(true);
        playing = true;
        allowedToDragHand = true;
    }

    /// <summary>Takes the scene back; starting again, a new intro follows, else the menu buttons return.</summary>
    public void GameResetAnimation(bool startAgain)
    {
        skipNegotiation.Owner.SetActive(false);
        skipNegotiationTut.Owner.SetActive(false);
        skipHowTo.Owner.SetActive(false);
        ResetGameState(startAgain);
        finalDealTextBox.Owner.SetActive(false);
        MoveCamera(false, null);
        negotiatorHand.Transform.TweenLocalPositionX(-OutOfViewX, 0.25f).SetEase(Ease.OutCubic);
        playerHand.Transform.TweenLocalPositionX(OutOfViewX, 0.25f).SetEase(Ease.OutCubic);
        gameScore.Transform.TweenScaleX(0f, DealBarSeconds).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            if (startAgain) GameIntro();
            else
            {
                howToPlayButton.Owner.SetActive(true);
                startNegotiationButton.Owner.SetActive(true);
            }
        });
    }

    private void MoveCamera(bool inwards, Action? arrived)
    {
        gameBackground.Transform.TweenScale(inwards ? BackgroundIn : BackgroundOut, CameraSeconds).SetEase(Ease.OutCubic);
        var move = gameCamera.Transform.TweenScale(inwards ? CameraIn : CameraOut, CameraSeconds).SetEase(Ease.OutCubic);
        if (arrived is not null) move.OnComplete(arrived);
    }

    /// <summary>A hand comes to the intro's near point and settles back at rest; the side is -1 for the negotiator.</summary>
    private static void HandsIn(SceneObject hand, float side, Action? atNearPoint) =>
        hand.Transform.TweenLocalPositionX(side * IntroInX, 0.25f).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            hand.Transform.TweenLocalPositionX(side * PlayerRestX, 0.58f).SetEase(Ease.OutCubic);
            atNearPoint?.Invoke();
        });

    private bool CanDrag => allowedToDragHand && (playing || tutorialModeOn);

    public void OnBeginDragHand(PointerEventData eventData)
    {
        if (!CanDrag || PointerX(eventData.PressPosition) is not { } pressed) return;
        mouseDragOffset = new Vector3(PlayerX - pressed, 0f, 0f);
    }

    /// <summary>The hand follows the pointer, never nearer than 400 to the negotiator's and within -8 to 412.</summary>
    public void OnDragHand(PointerEventData eventData)
    {
        if (!CanDrag) return;
        goArrow.SetActive(false);
        if (PointerX(eventData.Position) is not { } pointer) return;
        var x = pointer + mouseDragOffset.X;
        if (warningModeOn && x - NegotiatorX > WarningReleaseDistance)
        {
            tutorialTextBoxSmall.Owner.SetActive(false);
            tutorialHolderObj.SetActive(false);
            warningModeOn = false;
            warningModeCompleted = true;
            warningArrow.SetActive(false);
        }
        if (x < NegotiatorX + ClosestByDragging) x = NegotiatorX + ClosestByDragging;
        if (x > PlayerHandMaxX) x = PlayerHandMaxX;
        else if (x < PlayerHandMinX) x = PlayerHandMinX;
        PlayerX = x;
        if (tutorialModeOn && currentTutorialStep == 5 && x < StepFiveDragTo) EndStepFiveDrag();
    }

    /// <summary>The pointer's x in the hands' common parent.</summary>
    private float? PointerX(Vector2 screen) => ((RectTransform)gameHands.Transform).ScreenToLocal(screen)?.X;

    protected override void OnFixedUpdate()
    {
        if (tutorialModeOn && !playing)
        {
            if (currentTutorialStep is >= 6 and <= 10) UpdateDeal();
            return;
        }
        if (!playing || gameEnded) return;
        var step = Time.FixedDeltaTime;
        var nx = NegotiatorX;
        var d = currentDistanceBetweenHands = PlayerX - nx;
        var nearness = (6f - nx) / 412f;
        currentDistanceToLure = distanceToLure + nearness * nearness * 100f;
        distanceToRetreat = currentDistanceToLure + 20f;
        currentLureSpeed = d <= distanceToLure ? lureSpeed * (1f + 20f / Math.Clamp(MathF.Abs(d - 405f), 1f, 35f)) : lureSpeed;
        if (nx < -200f) currentLureSpeed += 0.2f;
        currentLureSpeed = MathF.Min(currentLureSpeed, 1.5f);
        if (!warningModeOn && !isDistracted && d <= currentDistanceToLure) nx += currentLureSpeed;
        currentRetreatSpeed = nx < -200f ? retreatSpeed / 2f : retreatSpeed;
        if (nx > NegotiatorRestX && (isDistracted || d >= distanceToRetreat)) nx -= currentRetreatSpeed;
        NegotiatorX = nx;
        UpdateDeal();
        timerBarObj.Transform.LocalScale = new Vector3(1f, MathF.Max(0f, (timeLeftAtStartOfMiniGame - timePassedOfMiniGame) / timeLeftAtStartOfMiniGame), 1f);
        if (timeUntilNextDistraction <= 0f) StartADistraction(false);
        if (timePassedOfMiniGame >= timeLeftAtStartOfMiniGame) DealStruck(false, false);
        timeUntilNextDistraction -= step;
        timePassedOfMiniGame += step;
    }

    /// <summary>The deal from where the negotiator's hand has come: 0 at rest, 20 from about x -1 on.</summary>
    private void UpdateDeal()
    {
        var deal = Math.Clamp((int)((NegotiatorX + 412f) * DealPerUnit + 0.05f), 0, MaxDeal);
        // The label's text is made only when the deal changes, not on every physics step.
        if (deal == dealScore && dealScoreLabel.Text.Length > 0) return;
        dealScore = deal;
        dealScoreLabel.Text = Percent(dealScore + 100);
    }

    /// <summary>Only once the deal is worth something (or in the tutorial); a distraction due before is dropped, not postponed.</summary>
    public void StartADistraction(bool tutorial)
    {
        if ((dealScore > DistractingDeal || tutorial) && distractions.Length > 0)
        {
            Sounds.miniGameTackled.Play();
            isDistracted = true;
            DistractedNegotiatorHand();
            (tutorial ? distractions[Math.Min(2, distractions.Length - 1)] : distractions[random.Next(distractions.Length)]).ActivateDistraction();
        }
        timeUntilNextDistraction = NextDistractionDelay();
    }

    /// <summary>A distraction was tapped away: the negotiator looks back once none is left.</summary>
    public void DisableDistraction()
    {
        Sounds.reportPointsAddedOnField.Play();
        if (tutorialModeOn && currentTutorialStep == 7)
        {
            canProgressTutorial = true;
            GoToNextTutorialStep();
        }
        isDistracted = distractions.Any(d => d.isDistracting);
        if (!isDistracted) NormalNegotiatorHand();
    }

    public void ResetDistraction()
    {
        foreach (var distraction in distractions) distraction.DeativateDistractionAnimation();
    }

    private float NextDistractionDelay() => distractionMinTimer + random.NextSingle() * (distractionMaxTimer - distractionMinTimer);

    /// <summary>
    /// The hands met, the time ran out or a skip was pressed. A meeting at 5 or less with time left is refused once
    /// with a warning; a skip gives 110, and only the paid one is remembered as skipped.
    /// </summary>
    public void DealStruck(bool skip, bool tutorialSkip)
    {
        if (gameEnded || !playing) return;
        goArrow.SetActive(false);
        var timeLeft = timePassedOfMiniGame < timeLeftAtStartOfMiniGame;
        if (!warningModeOn && !warningModeCompleted && dealScore <= EarlyDeal && !skip && timeLeft)
        {
            Warn();
            return;
        }
        if (warningModeOn && !skip && timeLeft) return;
        finalDealScore = skip ? SkippedScore : dealScore + 100;
        if (skip && !tutorialSkip) Settings.SetInt(Sponsor_Slide.SkippedKey, 1);
        if (finalDealScore > 118)
        {
            Sounds.reportTotalTiAppears.Play();
            confettiMachine.StartEmission();
        }
        else Sounds.trainingExplosion.Play();
        Settings.SetInt(Sponsor_Slide.ScoreKey, finalDealScore);
        gameHands.SetActive(false);
        finalDealHandshake.SetActive(true);
        finalDealTextBox.Owner.SetActive(true);
        finalDealTextBox.SetBoxInfo(LocalizeHelper.Get(FinalDealTerm(finalDealScore)), "+" + (finalDealScore - 100).ToString(CultureInfo.InvariantCulture) + "%",
            true, true);
        Endgame();
        if (RetryOffered) retryHolder.SetActive(true);
    }

    public static string FinalDealTerm(int finalDeal) => finalDeal switch
    {
        <= 100 => "Players/Training/MiniGame/More Practice Needed",
        <= 109 => "Players/Training/MiniGame/Well Done",
        <= 115 => "Players/Training/MiniGame/Great",
        <= 119 => "Players/Training/MiniGame/Awesome",
        _ => "Players/Training/MiniGame/Fantastic",
    };

    private void Warn()
    {
        Sounds.miniGameTackled.Play();
        tutorialHolderObj.SetActive(true);
        KelvoHelper.ScreenShake(gameCameraHolder, 0.5f);
        warningModeOn = true;
        Engine.Device.Vibration.Vibrate();
        fullScreenImpact.Owner.SetActive(true);
        fullScreenImpact.Alpha = 0f;
        Tweens.Kill(fullScreenImpact);
        fullScreenImpact.TweenAlpha(0.8f, 0.2f).OnComplete(() => fullScreenImpact.TweenAlpha(0f, 0.3f).SetDelay(0.5f)
            .OnComplete(() => fullScreenImpact.Owner.SetActive(false)).SetTarget(fullScreenImpact)).SetTarget(fullScreenImpact);
        SpawnTextBox(false, LocalizeHelper.Get(WarningTerm), 0f, null, false);
        warningArrow.SetActive(true);
    }

    /// <summary>The play is over: everything of the game goes, and unless a retry is offered the result goes to the sponsor.</summary>
    public void Endgame()
    {
        skipHowTo.Owner.SetActive(false);
        warningModeOn = false;
        warningModeCompleted = true;
        foreach (var hidden in new[]
                 {
                     warningArrow, goArrow, tutorialTextBoxSmall.Owner, tutorialTextBoxBig.Owner, skipNegotiation.Owner, skipNegotiationTut.Owner,
                     dealScoreLabel.Owner, timerBarObj, tutorialHolderObj,
                 })
            hidden.SetActive(false);
        ResetDistraction();
        NormalNegotiatorHand();
        allowedToDragHand = false;
        playing = false;
        gameEnded = true;
        tutorialModeOn = false;
        canProgressTutorial = false;
        if (!RetryOffered) Tweens.DelayedCall(confettiMachine.isEmitting ? HandOffDelayWithConfetti : HandOffDelay, ChangeToSponsor).SetTarget(this);
    }

    public void NormalNegotiatorHand()
    {
        negotiatorHandImage.Color = Color.White;
        negotiatorOutlineImage.Color = normalHandOutlineColor;
    }

    public void DistractedNegotiatorHand()
    {
        negotiatorHandImage.Color = distractedHandColor;
        negotiatorOutlineImage.Color = distractedHandOutlineColor;
    }

    private static ITopBar? TopBar() => PageManager.IsInstantiated ? PageManager.Instance.GetTopBar() : null;

    private static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";

    private static void SetX(SceneObject hand, float x)
    {
        var p = hand.Transform.LocalPosition;
        hand.Transform.LocalPosition = p with { X = x };
    }
}
