using System.Numerics;
using Engine.Device;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Graphics.Rendering;
using Engine.Graphics.Text3D;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Events;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The dribbling drill's game controller: a run of five tacklers on its own clock (the frame time times
/// <see cref="gameTimerModifier"/>), the taps that feed the pulse score and switch lanes, and the end score of
/// 100 to 120 (in <c>DoubleDribbleUI.Scoring</c>); the first visit's tutorial (<c>.Tutorial</c>) and the menu,
/// retry, skip and the hand-off to the daily training (<c>.Training</c>). The tacklers and the runner reach it
/// through <see cref="instance"/>.
/// </summary>
public partial class DoubleDribbleUI : Slide, IPointerDownHandler
{
    public const string PraiseTermWellDone = "Players/Training/MiniGame/Well Done";
    public const string PraiseTermGreat = "Players/Training/MiniGame/Great";
    public const string PraiseTermAwesome = "Players/Training/MiniGame/Awesome";
    public const string PraiseTermFantastic = "Players/Training/MiniGame/Fantastic";

    private const float BaseScore = 95f;
    private const float SpawnGap = 1.25f;
    private const float SpawnGapBelow = -0.6f;
    private const float SpawnGapAbove = 0.4f;
    private const float RunAfterLastSpawn = 3f;
    private const float FinishLineShownSecondsLeft = 2f;
    private const float FinishLineSpeed = 0.5f;
    private const float MarkerEndZ = -4f;
    private const float FinishLineEndZ = 8.4f;

    /// <summary>The controller of the drill on screen; a newer one takes the place and the older goes.</summary>
    public static DoubleDribbleUI? instance => SingleInstance.Live<DoubleDribbleUI>();

    public gameState currentGameState;

    public int maxPulse = 95;
    public float minClicksPerSecondForMaxScore = 8f;
    public float period = 0.25f;
    public int totalEnemiesToSpawn = 5;
    public float timeGameWillLast = 10f;
    public List<float> SpawnTimers = [];
    public List<bool> clicks = [];
    public int tabCount;
    public int tabCountPerPoint = 1;
    public int clickCount;
    public float intensity;
    public float gameScore;
    public float gameScoreCalc;
    public float gameTimer;
    public float gameTimerTotal;
    public float gameTimerModifier = 1f;
    public bool isPaused;
    public float gameEndTime;
    public float nextActionTime;
    public float enemySpawnDelay;
    public int enemySpawnCounter;
    public List<SceneObject> enemiesSpawned = [];
    public float progressMarkerTimer;
    public float endlineTimer;
    public Vector3 startVectorMarker;
    public Vector3 endVectorMarker;
    public Vector3 finishLineObjectStartVector3;
    public Vector3 finishLineObjectEndVector3;
    public List<string> praiseArray = [PraiseTermWellDone, PraiseTermGreat, PraiseTermAwesome, PraiseTermFantastic];
    public int lastChosenPraise = -1;
    public bool day1EasyScore;
    public bool day2EasyScore;
    public bool day3EasyScore;
    public bool day4EasyScore;
    public bool day5EasyScore;
    public Color startColor;
    public Color endColor;

    public bool firstTimePlayed;
    public bool tutorialShouldStart;
    public bool tutorialStarted;
    public bool tutorialPart1Playing;
    public bool tutorialPart2Playing;
    public bool tutorialPart3Playing;
    public float tutorialTabCounter;

    public TextMesh scoreCountText = null!;
    public Renderer scoreLine = null!;
    public Renderer scoreImg = null!;
    public SceneObject scoreCounter = null!;
    public ParticleSystem psTop = null!;
    public ParticleSystem psTopMid = null!;
    public ParticleSystem psMid = null!;
    public ParticleSystem psBottomMid = null!;
    public ParticleSystem psBottom = null!;
    public Template praiseGameObject = null!;
    public SceneObject praiseSpawnHolder = null!;
    public Template enemyToSpawn = null!;
    public SceneObject enemySpawnPoint = null!;
    public SceneObject progressMarker = null!;
    public SceneObject finishLineObject = null!;
    public CanvasGroup fullScreenImpact = null!;
    public SceneObject mainCam = null!;
    public TexScroll fieldTexScroller = null!;
    public ConeMovement conesObject = null!;
    public SceneObject scoreObj = null!;
    public SceneObject progressObj = null!;
    public SceneObject gameStateObj = null!;
    public SceneObject gameMenuUI = null!;
    public SceneObject endGameOverlay = null!;
    public SceneObject endTextBoxHolder = null!;
    public Template textBoxToSpawn = null!;
    public Template playerModel = null!;
    public SceneObject gameModelHolder = null!;
    public SceneObject mainMenuUI = null!;
    public SceneObject mainMenuGameObject = null!;
    public SceneObject mainMenuModelHolder = null!;
    public SceneObject gameCamPos = null!;
    public Template getReadyLabelSpawnObject = null!;
    public SceneObject skipButtonGameObject = null!;
    public Label skipButtonPrice = null!;
    public SceneObject retryButtonGameObject = null!;
    public SceneObject proceedButtonGameObject = null!;
    public SceneObject tutorial1GameObject = null!;
    public SceneObject tutorial2GameObject = null!;
    public SceneObject tutorial3GameObject = null!;
    public SceneObject tutorial1Textholder = null!;
    public SceneObject tutorial2Textholder = null!;
    public SceneObject tutorial3Textholder = null!;

    /// <summary>Where the drill's menu shows under the top bar, and where it waits while the training's answer and its overlay come; none outside a page.</summary>
    public SceneObject? miniGameHolder;

    /// <summary>The page's part above the top bar, where a run plays while the bar is lifted; none outside a page.</summary>
    public SceneObject? runHolder;

    /// <summary>Opens the training's gains over the drill with the reply, the drill's object and the run's score; none outside a page.</summary>
    public Action<JObject, SceneObject, float>? showGains;

    public SceneObject? spawnedPlayer;
    public RenderTexture? gameViewTexture;

    /// <summary>The spawn gaps' and the praise's draws; a seeded one draws the same every run.</summary>
    public Random random = Random.Shared;

    private readonly List<ParticleSystem> _pulseSystems = [];

    protected override void OnCreate()
    {
        if (instance is { } older && older != this) older.Owner.Destroy();
        Owner.World.SetSingle(this);
        SpawnPlayer();
        gameTimer = Time.DeltaTime;
        tutorialShouldStart = firstTimePlayed = !TutorialProgress.IsEventCompleted(TutorialEvent.MINIGAME_DRIBBLE);
        startVectorMarker = progressMarker.Transform.LocalPosition;
        endVectorMarker = startVectorMarker with { Z = MarkerEndZ };
        finishLineObjectStartVector3 = finishLineObject.Transform.LocalPosition;
        finishLineObjectEndVector3 = finishLineObjectStartVector3 with { Z = FinishLineEndZ };
        conesObject.startPosition = conesObject.cones.Transform.LocalPosition;
        _pulseSystems.AddRange([psTop, psTopMid, psMid, psBottomMid, psBottom]);
        mainMenuUI.SetActive(true);
        ShowSkipPrice();
    }

    // In place of the slide's page data work: a run a skip paused waits for the shop to close.
    protected override void OnEnable() => Shop_Modal.onShopWasClosed += ResumeGame;

    protected override void OnDisable() => Shop_Modal.onShopWasClosed -= ResumeGame;

    protected override void OnStart() => InitTheGame();

    protected override void OnDestroy()
    {
        SingleInstance.Release(this);
        gameViewTexture?.Dispose();
    }

    /// <summary>The footballer in the menu, dressed in the club's kit with a random look, on the drill's layer.</summary>
    private void SpawnPlayer()
    {
        spawnedPlayer = Templates.Instantiate(playerModel, mainMenuModelHolder);
        var model = spawnedPlayer.GetComponent<PlayerModel>()!;
        model.Owner.SetLayerRecursively(mainMenuModelHolder.Layer);
        model.SetShirtOnActivePlayer(DataManager.Instance.CLUBKIT ?? ClubKit.CreateDefault(), randomizeModel: true, null);
    }

    /// <summary>Everything back for a new run; the menu state.</summary>
    public void InitTheGame()
    {
        foreach (var hidden in (ReadOnlySpan<SceneObject>)[retryButtonGameObject, proceedButtonGameObject, skipButtonGameObject, finishLineObject, fullScreenImpact.Owner])
            hidden.SetActive(false);
        tutorialPart1Playing = tutorialPart2Playing = tutorialPart3Playing = false;
        foreach (var hidden in (ReadOnlySpan<SceneObject>)[tutorial1GameObject, tutorial2GameObject, tutorial3GameObject]) hidden.SetActive(false);
        tutorialTabCounter = 0;

        gameTimerTotal = 0;
        gameTimerModifier = 1;
        finishLineObject.Transform.LocalPosition = finishLineObjectStartVector3;
        conesObject.cones.Transform.LocalPosition = conesObject.startPosition;
        progressMarker.Transform.LocalPosition = startVectorMarker;
        conesObject.shouldMove = false;
        conesObject.cones.SetActive(true);
        progressMarkerTimer = 0;
        endlineTimer = 0;
        lastChosenPraise = -1;

        SpawnTimers.Clear();
        for (var i = 0; i < totalEnemiesToSpawn - 1; i++)
            SpawnTimers.Add(SpawnGap + SpawnGapBelow + random.NextSingle() * (SpawnGapAbove - SpawnGapBelow));
        SpawnTimers.Add(0);
        timeGameWillLast = SpawnTimers.Sum() + RunAfterLastSpawn;

        clicks.Clear();
        scoreCountText.Text = "0";
        foreach (var hidden in (ReadOnlySpan<SceneObject>)[gameStateObj, scoreObj, progressObj, endGameOverlay, gameMenuUI]) hidden.SetActive(false);
        currentGameState = gameState.StartScreen;
        fieldTexScroller.shouldAnimate = false;

        foreach (var enemy in enemiesSpawned) enemy.Destroy();
        enemiesSpawned.Clear();
        enemySpawnCounter = 0;
        gameEndTime = 0;
        intensity = 0;
        clickCount = 0;
        gameScore = 0;
        enemySpawnDelay = 0;
        tabCount = 0;
        nextActionTime = 0;
    }

    /// <summary>The run begins (or, when the start asked for it, the tutorial): score cleared, pitch and cones moving, the footballer running.</summary>
    public void PlayGame()
    {
        ResetScoreValues();
        fieldTexScroller.shouldAnimate = true;
        gameEndTime = timeGameWillLast;
        if (tutorialStarted)
        {
            StartTutorialPart1();
            return;
        }
        conesObject.shouldMove = true;
        currentGameState = gameState.Playing;
        spawnedPlayer?.GetComponent<PlayerModel>()?.PlayerAnimPose(DoubleDribblePlayerMovement.RunPose);
        skipButtonGameObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        gameTimer = Time.DeltaTime * gameTimerModifier;
        if (currentGameState == gameState.Tutorial)
        {
            if (!tutorialPart1Playing) return;
            intensity = GetPulseIntensity();
            PulseAnim(intensity);
            SetScoreCount(intensity * maxPulse + BaseScore);
            return;
        }
        if (currentGameState != gameState.Playing) return;
        if (gameEndTime > gameTimerTotal) RunStep();
        else
        {
            currentGameState = gameState.EndScreen;
            EndGame();
        }
    }

    private void RunStep()
    {
        gameTimerTotal += gameTimer;
        enemySpawnDelay -= gameTimer;
        if (enemySpawnDelay <= 0 && enemySpawnCounter < totalEnemiesToSpawn)
        {
            enemySpawnDelay = SpawnTimers[enemySpawnCounter];
            enemySpawnCounter++;
            enemiesSpawned.Add(SpawnTackler());
        }
        intensity = GetPulseIntensity();
        PulseAnim(intensity);
        if (gameTimerTotal > nextActionTime)
        {
            SetScoreCount(intensity * maxPulse + BaseScore);
            nextActionTime += period;
        }
        progressMarkerTimer += gameTimer;
        progressMarker.Transform.LocalPosition = Vector3.Lerp(startVectorMarker, endVectorMarker, Math.Clamp(progressMarkerTimer / timeGameWillLast, 0f, 1f));
        if (finishLineObject.ActiveSelf)
        {
            finishLineObject.Transform.LocalPosition = Vector3.Lerp(finishLineObjectStartVector3, finishLineObjectEndVector3,
                Math.Clamp(endlineTimer * FinishLineSpeed, 0f, 1f));
            endlineTimer += gameTimer;
        }
        else if (gameEndTime <= gameTimerTotal + FinishLineShownSecondsLeft) finishLineObject.SetActive(true);
    }

    /// <summary>A tackler at the spawn point, under its parent, on the drill's layer.</summary>
    private SceneObject SpawnTackler()
    {
        var spawn = enemySpawnPoint.Transform;
        var tackler = Templates.Instantiate(enemyToSpawn, enemySpawnPoint.Parent);
        tackler.Transform.Position = spawn.Position;
        tackler.Transform.Rotation = spawn.Rotation;
        tackler.SetLayerRecursively(enemySpawnPoint.Layer);
        return tackler;
    }

    /// <summary>A text box from the template under the holder, scaled, that goes when it is disabled.</summary>
    public MiniGameTextBoxSystem SpawnTextBox(SceneObject holder, string text1, float boxSize, string text2, bool showSfx)
    {
        var box = Templates.Instantiate(textBoxToSpawn, holder).GetComponent<MiniGameTextBoxSystem>()!;
        box.Transform.LocalScale = new Vector3(boxSize);
        box.SetBoxInfo(text1, text2, showSfx, doNotDestory: false);
        return box;
    }
}
